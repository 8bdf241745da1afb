/*
 * Plays a penniless hero through talk menus and checks that no choice costs anything. Walk starts
 * a talk, repeats a path of menu choices, checks purse, action points and fights, then calls
 * itself with the path one choice longer for each open entry. A separate test only starts a talk
 * with each placed commoner and looks for a line and a menu.
 */
namespace Jianghu.Game.Tests;

/// <summary>
/// Handlers check nothing, so this walks the scripts that must: every open entry of every menu, with nothing to pay with.
/// </summary>
public sealed class PaupersWalkTests : Traveller
{
    [Theory]
    [InlineData("包小碗", 0, false)]
    [InlineData("包小碗", -200, false)]
    [InlineData("包小碗", 300, true)]
    [InlineData("晁守一", 0, false)]
    [InlineData("木兰舟", 0, false)]
    [InlineData(NpcKeys.Doctor, 0, false)]
    [InlineData("北邙矿坑", 0, false)]
    [InlineData("太极石球", 0, false)]
    [InlineData("拦路泼皮", 0, false)]
    [InlineData(NpcKeys.ArtDealer, 0, false)]
    [InlineData(NpcKeys.Smith, 0, false)]
    [InlineData(NpcKeys.EscortInstructor, 0, false)]
    public void NoMenuTakesWhatThePlayerLacks(string key, int intimacy, bool isCompanion) =>
        Walk(M_Npc.Get(key), intimacy, isCompanion, []);

    [Fact]
    public void NorDoesAChore()
    {
        // The chore is put in a known area and marked as not gone, so that Walk can find it there.
        var chore = M_Npc.All.First(npc => npc.f_type == JueSeType.打扫);
        (chore.f_area, chore.f_isescape) = (AreaKeys.WuDangWoods, false);
        Walk(chore, 0, false, []);
    }

    [Fact]
    public void EverybodyHasSomethingToSayOverTheirMenu()
    {
        foreach (var npc in M_Npc.FindEntities(npc => npc.IsCommoner() && npc.f_area != ""))
        {
            GameDialogue.TalkStart(npc);
            Game.Settle();
            Assert.True(Game.Talk is { Line: not null, Menu.Count: > 0 }, npc.f_name);
        }
    }

    /// <summary>
    /// A choice may change the world, so each path sets the hero and the NPC up again and is
    /// replayed from the first line: [0, 2] means the first entry, then the third of the menu that
    /// follows.
    /// </summary>
    private void Walk(M_Npc npc, int intimacy, bool isCompanion, int[] path)
    {
        // Menus can lead back to themselves, so the walk needs an end. After three choices the
        // outcome is still checked but no entry is followed further.
        const int Deepest = 3;
        (Me.f_gold, Me.f_xingdongli, Me.f_wuxuexiuwei) = (0, 0, 50);
        (npc.f_qinmidu, npc.f_isteammate, npc.f_wakuang) = (intimacy, isCompanion, 3);
        // An injury gives healing something to work on; it is added only to a healthy hero, so
        // replays don't pile them up.
        if (Clinic.IsHealthy)
            ShangBing.AddShangBing();
        // The path before may have ended in a window, which is closed before the next talk.
        GameWindow.Current?.Destroy();
        GamePage.ShowDiQuByInfo(new DiQuInfo(M_Area.Get(npc.f_area).f_didian, npc.f_area, npc.f_name));
        Game.ReadOn();
        foreach (var index in path)
        {
            Game.Choose(Game.Talk.Menu[index]);
            Game.ReadOn();
        }
        // Both stood at 0 from the start, so a debt fails here, and so does a gain.
        Assert.Equal((0, 0, false), (Me.f_gold, Me.f_xingdongli, FightDriver.IsLaunched));
        // A closed entry must tell the player why it is closed.
        Assert.All(Game.Talk.Menu, entry => Assert.True(entry.Enabled || entry.Reason != "", entry.Text));

        // The pedlar's help is free, and would hold the screen for the rest of the walk.
        var open = Game.Talk.Menu.Index().Where(entry => entry.Item.Enabled && !entry.Item.Text.Contains("货郎")).ToList();
        // The indexes were taken before the filter and so still point into the full menu. The list
        // was also made beforehand, because the walks inside the loop replace the menu on screen.
        foreach (var (index, _) in path.Length < Deepest ? open : [])
            Walk(npc, intimacy, isCompanion, [.. path, index]);
    }
}
