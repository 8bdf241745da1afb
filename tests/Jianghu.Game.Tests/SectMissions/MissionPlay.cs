namespace Jianghu.Game.Tests;

/// <summary>Takes a mission from the real menu, and walks to its people over the map.</summary>
public abstract class MissionPlay : QuestPlay
{
    protected const int Chores = 1;
    protected const int Gathering = 2;
    protected const int Bandits = 3;
    protected const int Crafting = 4;
    protected const int Challenger = 5;
    protected const int OwnErrand = 6;
    protected const int Traitor = 7;
    protected const int OwnCampaign = 8;

    protected static M_RenWu Mission => TaskOf(MissionType.门派任务) ?? throw new InvalidOperationException("No mission is open.");

    protected static M_Npc Target => M_Npc.Get(Mission.f_missiontarget);

    protected static string Journal => RichText.Strip(Mission.f_detail);

    protected void BeginAs(MenPai sect, DiWei rank, int age = 40)
    {
        Begin(age, sect);
        (Me.f_diwei, Me.f_gongxian) = (rank, 1000);
    }

    /// <summary>Opens the year's menu with this offer at its top, and picks it.</summary>
    /// <param name="meddle">Runs after the menu has made its draws.</param>
    protected void Pick(int offer, Action? meddle = null)
    {
        var menu = MissionMenu.Draw(Me);
        (menu["menpai_renwu0"], menu["menpai_renwu_index0"]) = ("这一桩", offer);
        meddle?.Invoke();
        GameDialogue.StartConversation(Npcs.SectManager, menu);
        Game.Answer(Me.f_diwei == DiWei.记名弟子 ? [] : ["这一桩"]);
    }

    protected void Take(int offer)
    {
        Pick(offer);
        Game.Answer("弟子领命");
        Pause();
    }

    protected void GoTo(M_Npc npc, params string[] entries) =>
        Assert.True(Game.Visit(npc.f_name, entries).Count > 0, $"{npc.FullName()} has nothing to say.");

    /// <summary>Gives the first answer to every menu, until the talk ends or a fight begins.</summary>
    protected void Agree()
    {
        // A fight launched by the last line may bring up the pedlar's offer, which is not this talk's menu.
        while (Game.ReadOn().Count > 0 && !FightDriver.IsLaunched && Game.Talk.Menu is [var first, ..])
            Game.Choose(first);
    }

    /// <summary>Reports to the giver, and checks the reward and that nothing of the mission is left.</summary>
    protected void Report(int contribution, params ItemRare[] prizeGrades)
    {
        var (before, kind) = (Me.f_gongxian, Mission.f_questtype);
        GoTo(M_Npc.Get(Mission.f_faqijuese), "门派任务");
        Assert.Equal(kind.ToString(), GameDialogue.Variables["mission_kind"].Text);
        AssertPaid(before, contribution, prizeGrades);
    }

    protected void AssertPaid(int before, int contribution, params ItemRare[] prizeGrades)
    {
        Assert.Equal(before + contribution, Me.f_gongxian);
        var prize = Assert.Single(Bag.Of(Hero.Key), row => row.f_type.IsCollectible());
        Assert.Contains(prize.f_rare, prizeGrades);
        Assert.Contains($"获得了 {contribution} 点门派贡献|获得了「{prize.Item().f_chnname}」×{prize.f_qty}",
            string.Join('|', GameResult.Lines));
        Assert.Equal("", GameDialogue.Variables["mission1"].Text);
        AssertOver();
    }

    /// <summary>Nothing is left, now or in the save.</summary>
    protected void AssertOver()
    {
        Assert.False(GameDialogue.isShowing());
        AssertNothingLeft(MissionType.门派任务);
        Game.Restart();
        Game.Click(StartLayer.StartCaption);
        AssertNothingLeft(MissionType.门派任务);
    }
}
