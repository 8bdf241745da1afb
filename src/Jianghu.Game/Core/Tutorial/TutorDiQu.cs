namespace Jianghu.Game;

/// <summary>Where the spotlight falls on the region page, which is another place in each of the seven sects.</summary>
internal static class TutorDiQu
{
    public static string ChorePlace =>
        TutorTargets.Area(AreaKeys.BySect.GetValueOrDefault(M_ZhuJue.Current.f_menpai)?.FirstChore ?? "");

    public static string ManagerPlace => TutorTargets.Area(Npcs.ManagerOf(M_ZhuJue.Current.f_menpai)?.f_area ?? "");
}
