namespace Jianghu.Game;

/// <summary>
/// Who can play a role in an event. An event names each role once, as a query built from these; its weight counts that
/// query and its Init draws from it, so the two cannot disagree.
/// </summary>
internal static class Casting
{
    public static IEnumerable<M_Npc> Anyone => M_Npc.All.Where(npc => npc.f_type == JueSeType.普通);

    public static IEnumerable<M_Npc> Residents => Anyone.Where(npc => npc.f_area != "");

    /// <summary>People who can be met by chance, because they live somewhere and do not travel with the protagonist.</summary>
    public static IEnumerable<M_Npc> PassersBy => Residents.Where(npc => !npc.f_isteammate);

    public static IEnumerable<M_Npc> Outsiders => PassersBy.OfOtherSects();

    public static IEnumerable<M_Npc> Ruffians =>
        Outsiders.WithPower(0.7f, 1.5f).Where(npc => npc.f_xiayi < -30 && npc.f_qinmidu <= 0);

    public static IEnumerable<M_Npc> Shopkeepers => M_Npc.All.Where(npc => npc is { f_xing: "掌", f_ming: "柜" });

    public static IEnumerable<M_Npc> OfOtherSects(this IEnumerable<M_Npc> npcs) =>
        npcs.Where(npc => npc.f_menpai != M_ZhuJue.Current.f_menpai);

    public static IEnumerable<M_Npc> WithoutGrudge(this IEnumerable<M_Npc> npcs) => npcs.Where(npc => npc.f_qinmidu >= 0);

    /// <summary>Strictly between these multiples of the protagonist's power.</summary>
    public static IEnumerable<M_Npc> WithPower(this IEnumerable<M_Npc> npcs, float above, float below) =>
        npcs.Where(npc => IsInBand(npc.f_gongli, M_ZhuJue.Current.f_gongli, above, below));

    public static bool IsInBand(int value, int own, float above, float below) =>
        value > Num.Floor(own * above) && value < Num.Floor(own * below);

    /// <summary>Whether the teammate has a wish under way, or one that is waiting to be asked about.</summary>
    public static bool IsBusyWithRomance(this M_Npc npc) =>
        M_RenWu.All.Any(task => task.f_faqijuese == npc.f_name && task.f_missiontype == MissionType.情缘任务)
        || Friendship.NextWish(npc) != null;

    public static bool AtLeast<T>(this IEnumerable<T> candidates, int count) => candidates.Skip(count - 1).Any();

    public static T Draw<T>(this IEnumerable<T> candidates) => Rng.Pick([.. candidates]);
}
