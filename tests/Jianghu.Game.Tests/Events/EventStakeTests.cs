/*
 * Starts single events in a prepared life and checks what they weigh, take and give at their
 * limits. xUnit builds the class anew for each case, so the constructor brings the hero to the
 * same point before every one. A test then shapes the rows that the event draws from, calls
 * GameEvent.Start, answers through Send, and reads the outcome from the rows and from
 * GameDialogue's variables.
 */
namespace Jianghu.Game.Tests;

/// <summary>Where the friendships, stacks and chances that events play with run out at their edges.</summary>
public sealed class EventStakeTests
{
    private const int Party = 3;

    private readonly GameDriver _game = new();

    public EventStakeTests() => _game.LiveEventfully(MenPai.古墓派, 6000, chivalry: 20);

    private static M_ZhuJue Me => M_ZhuJue.Current;

    private static bool OffersUndo => GameDialogue.Variables["showads"].Bool;

    [Theory]
    [InlineData(Events.请求物品, 49, 0)]
    [InlineData(Events.请求物品, 50, 24)]
    [InlineData(Events.请求物品, 250, 24)]
    [InlineData(Events.请求物品, 251, 0)]
    [InlineData(Events.送礼, 209, 0)]
    [InlineData(Events.送礼, 300, 30)]
    [InlineData(Events.矛盾, 0, 0)]
    [InlineData(Events.矛盾, 1, 60)]
    public void TeammatesCountForAnEventByHowCloseTheyAre(Events kind, int intimacy, int weight)
    {
        var party = Npcs.Teammates();
        Assert.Equal(Party, party.Count);
        // All three get the same intimacy, so the weight is that of the whole party: 24 for 请求物品
        // from 50 to 250, both included, and 0 one step outside.
        party.ForEach(npc => npc.f_qinmidu = intimacy);

        Assert.Equal(weight, kind.GetPetcent());
    }

    [Theory]
    [InlineData("请求物品同意", ItemRare.一阶, 150, false)]
    [InlineData("请求物品同意", ItemRare.四阶, 100, false)]
    [InlineData("请求物品拒绝", ItemRare.一阶, 0, true)]
    public void AGiftAboveTheLikedGradeCountsForMoreAndARefusalCanBeTakenBack(
        string answer, ItemRare liked, int intimacy, bool offersUndo)
    {
        // Set to true first, so that the false expected after an agreement has to come from the
        // event.
        GameDialogue.Variables["showads"] = true;
        // From 50, a gift above the liked grade adds 100, one below it adds 50, and a refusal ends
        // at 0.
        Npcs.Teammates().ForEach(npc => npc.f_qinmidu = 50);
        Bag.Of(Hero.Key).ForEach(row => row.f_rare = ItemRare.三阶);
        GameEvent.Start(Events.请求物品);
        var asker = GameDialogue.Npc!;
        asker.f_likerare = liked;

        Send(answer);

        Assert.Equal((intimacy, offersUndo), (asker.f_qinmidu, OffersUndo));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void ABuyerTakesASmallStackWholeAndNeverTheLastOfALargerOne(int stack, int left)
    {
        // With the other materials gone, the stack given below is what the buyer has to choose.
        Bag.Of(Hero.Key).FindAll(row => row.f_type is >= ItemType.矿石 and <= ItemType.皮毛).ForEach(row => row.Delete());
        var ore = M_GItem.All.First(item => item.f_type == ItemType.矿石);
        Bag.Give(ore.f_name, stack);
        var purse = Me.f_gold;
        GameEvent.Start(Events.收材料);

        Send("卖出");

        var paid = Me.f_gold - purse;
        Assert.Equal(left, Bag.Count(Hero.Key, ore.f_name));
        // Five are sold in both cases, at 1.1 to 1.3 times the cost, with 1 either way for
        // rounding: a cost of 10 allows 54 to 66.
        Assert.InRange(paid, ore.f_ccost * 5 * 1.1f - 1, ore.f_ccost * 5 * 1.3f + 1);
    }

    [Fact]
    public void AHuntThatTurnsUpNothingStillCostsTheDayAndAnUndoGivesItBack()
    {
        M_Shop.ForEachEntity(rule => rule.f_chuxianjilv = 0);
        var points = Me.f_xingdongli;
        for (var hunt = 0; hunt < 4; hunt++)
        {
            // Cleared for each round, so that the offer seen afterwards is the one this hunt made.
            GameDialogue.Variables["showads"] = false;
            GameEvent.Start(Events.宝藏);

            Send("寻宝");

            Assert.Equal((2, points - 1, true), (GameDialogue.Variables["step"].Int, Me.f_xingdongli, OffersUndo));
            GameEvent.CancelResult();
            Assert.Equal((points, false), (Me.f_xingdongli, GameEvent.IsRunning));
        }
    }

    [Theory]
    [InlineData(280, false, 300)]
    [InlineData(300, false, 300)]
    [InlineData(280, true, 280)]
    public void APupilWhoWinsGrowsCloserUpToFullUnlessAWishStandsBetween(int intimacy, bool hasWish, int after)
    {
        GameEvent.Start(Events.队友升级);
        var pupil = GameDialogue.Npc!;
        pupil.f_qinmidu = intimacy;
        if (hasWish)
        {
            var wish = M_RenWu.NewEntity();
            (wish.f_faqijuese, wish.f_missiontype) = (pupil.f_name, MissionType.情缘任务);
        }

        Send("请教战斗", won: true);

        Assert.Equal(after, pupil.f_qinmidu);
        // The line is expected at 300 too, where the number has no room to rise.
        Assert.Equal(!hasWish, GameResult.Lines.Contains($"你与{pupil.FullName()}的关系变得更为亲密了"));
    }

    private static void Send(string message, bool won = false) =>
        GameDialogue.SetVariables(GameEvent.ReceiveMsg(new(message, won)));
}
