namespace Jianghu.Game.Tests;

/// <summary>A grown disciple of 武当 with a full purse, in the shipped world.</summary>
public abstract class Traveller
{
    protected const int Purse = 100_000;

    /// <param name="audio">Where the sounds go; by default nowhere.</param>
    protected Traveller(IAudioOutput? audio = null)
    {
        Game = new(audio: audio);
        Me = Game.GrowUp(age: 24);
        Me.f_gold = Purse;
        Points = Me.f_xingdongli;
    }

    protected GameDriver Game { get; }

    protected M_ZhuJue Me { get; }

    protected int Points { get; }

    protected int PointsSpent => Points - Me.f_xingdongli;

    /// <summary>Someone who would join at once.</summary>
    protected static M_Npc Friend => M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.丐帮));

    protected static List<string> Popup => [.. GameResult.Lines];

    /// <summary>Why the open menu's entry is greyed; empty when it is not.</summary>
    protected string ReasonAgainst(string entry) => Game.Talk.Menu.First(other => other.Text.Contains(entry)).Reason;

    protected void Fight(bool won) => new FightDriver(Game).Finish(won);

    protected void ClickItem(string key) => Game.Click(M_GItem.Get(key).f_chnname);
}
