namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Walks from home over the world map to someone, speaks to them, and gives these answers.</summary>
    public List<string> Visit(string npcKey, params string[] entries)
    {
        var npc = M_Npc.Get(npcKey);
        var area = M_Area.Get(npc.f_area);
        TravelTo(area.f_didian);
        TakeLeave();
        Click(TutorTargets.Area(area.f_name));
        if (!GameDialogue.isShowing() || GameDialogue.Npc != npc)
        {
            TakeLeave();
            Click(All<DiQuNPC>().Single(button => button.Npc == npc));
        }
        return Answer(entries);
    }

    /// <summary>Walks from home over the world map into a region. The young have no map, and only their sect's region.</summary>
    public void TravelTo(DiDian region)
    {
        TakeLeave();
        Click(TutorTargets.Portrait);
        if (M_ZhuJue.Current.f_old < Ages.Adult)
        {
            Click(TutorTargets.Sect);
            return;
        }
        Click(TutorTargets.World);
        Click(region.ToString());
    }

    /// <summary>Backs out of an everyday conversation, whose menus all keep their way out last.</summary>
    public void TakeLeave()
    {
        const int DeepestMenu = 8;
        ReadOn();
        for (var menus = 0; GameDialogue.isShowing(); menus++)
        {
            if (menus > DeepestMenu)
                throw new PlaytestException($"There is no way out of \"{Talk.Title}\": {Describe()}");
            Choose(Talk.Menu[^1]);
            ReadOn();
        }
    }
}
