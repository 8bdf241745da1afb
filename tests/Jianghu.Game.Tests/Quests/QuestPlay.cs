namespace Jianghu.Game.Tests;

/// <summary>Plays a quest by clicks over the map, through its real script and real returns from the battle scene.</summary>
public abstract class QuestPlay
{
    private List<string> _people = [];
    private List<string> _owners = [];

    protected GameDriver Game { get; } = new();

    protected static M_ZhuJue Me => M_ZhuJue.Current;

    /// <summary>Whether <see cref="Pause"/> saves and starts the program again.</summary>
    protected bool Restarts { get; set; }

    protected static M_RenWu? TaskOf(MissionType family) => M_RenWu.FindEntity(task => task.f_missiontype == family);

    protected void Begin(int age = 25, MenPai sect = MenPai.武当派)
    {
        Game.GrowUp(age, sect).f_gold = 10_000;
        (_people, _owners) = (People(), Owners());
    }

    /// <summary>A point at which the player might quit, cutting short whatever is being said.</summary>
    protected void Pause()
    {
        if (!Restarts)
            return;
        DB.Save();
        Game.Restart();
        Game.Click(StartLayer.StartCaption);
    }

    protected void Fight(bool won) => new FightDriver(Game).Finish(won);

    /// <summary>A player has only the journal to go by, so it must name the NPC's region or area.</summary>
    protected static void AssertJournalLeadsTo(M_Npc npc, M_RenWu task)
    {
        var area = M_Area.Get(npc.f_area);
        Assert.Matches($"{area.f_didian}|{area.f_chnname}", task.f_detail);
    }

    protected void AssertNothingLeft(MissionType family)
    {
        Assert.Null(TaskOf(family));
        Assert.DoesNotContain(GameQuest.questList, quest => quest.isDelete);
        Assert.Equal(_people, People());
        Assert.Empty(Owners().Except(_owners));
        Assert.Empty(Game.Warnings);
    }

    private static List<string> People() => [.. M_Npc.All.Select(npc => $"{npc.f_name} {npc.f_type} {npc.f_area}")];

    private static List<string> Owners() =>
        [.. M_JSWugong.All.Select(art => art.f_juesename).Union(M_XingNang.All.Select(row => row.f_juesename)).Append(Hero.Key)];
}
