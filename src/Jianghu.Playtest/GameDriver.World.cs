namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Walks from home over the world map to someone, speaks to them, and gives these answers.</summary>
    public List<string> Visit(string npcKey, params string[] entries)
    {
        var npc = M_Npc.Get(npcKey);
        var area = M_Area.Get(npc.f_area);
        TakeLeave();
        Click(TutorTargets.Portrait);
        Click(TutorTargets.World);
        Click(area.f_didian.ToString());
        Click(TutorTargets.Area(area.f_name));
        if (!GameDialogue.isShowing() || GameDialogue.Npc != npc)
        {
            TakeLeave();
            Click(All<DiQuNPC>().Single(button => button.Npc == npc));
        }
        return Answer(entries);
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
