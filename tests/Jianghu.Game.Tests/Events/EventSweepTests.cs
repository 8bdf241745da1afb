/*
 * Plays the events through their scripts and compares what was said and what changed with what the
 * scripts and KeptByUndo call for. The sweep gives each event two walks in every life that offers
 * it, then returns to the last such life for as many more as its rarer branches need. Play is the
 * step that both tests share: it takes readings, starts the event, lets the walker finish it,
 * checks the world and loads the snapshot again, so that walks do not build on each other. What
 * does carry over is _walker, with the lines heard and the ways taken, and _kept, with what undone
 * events left behind.
 */
using System.Text.RegularExpressions;

namespace Jianghu.Game.Tests;

/// <summary>Every event, in a life of every sect, down every branch of its script.</summary>
public partial class EventSweepTests
{
    private const int WalksInEachLife = 2;
    /// <summary>
    /// A ceiling for each event in the second pass; one still unfinished then fails the closing
    /// assertions instead of looping on.
    /// </summary>
    private const int MostWalks = 300;

    /// <summary>
    /// Power is also the seed of the driver in Live, so changing it changes the luck of that life
    /// as well.
    /// </summary>
    private static readonly (MenPai Sect, int Power, int Chivalry)[] Lives =
    [
        (MenPai.少林寺, 1200, 30), (MenPai.武当派, 2500, -40), (MenPai.丐帮, 6000, 60), (MenPai.逍遥派, 12000, -20),
        (MenPai.古墓派, 25000, 0), (MenPai.日月神教, 40000, -60), (MenPai.五毒教, 60000, 80),
    ];

    /// <summary>What an undo leaves behind. For any other event it leaves nothing.</summary>
    private static readonly Dictionary<Events, string> KeptByUndo = new()
    {
        [Events.报仇] = "intimacy+",
        [Events.矛盾] = "intimacy+",
        [Events.欺压良民] = "chivalry+",
        [Events.劫镖1] = "chivalry+",
        [Events.乞讨] = "chivalry+",
        [Events.劫镖2] = "chivalry-",
        [Events.偷秘笈] = "chivalry-",
        [Events.捡包袱] = "gold+",
        [Events.求助] = "bag+",
        [Events.宝藏] = "bag+",
        [Events.帮忙采集] = "bag+",
        [Events.帮忙生产] = "bag+",
        [Events.草药换装备] = "bag+ chivalry+ fame+",
    };

    private static readonly string[] NextInTheChain =
        [TalkTitles.MenPaiShengJi, TalkTitles.MianBi, TalkTitles.MenPaiRenWu];

    private readonly EventWalker _walker = new();
    /// <summary>
    /// Gathered over all walks and joined in sorted order, so an entry of KeptByUndo must list its
    /// aspects alphabetically with single spaces, as "bag+ chivalry+ fame+" does.
    /// </summary>
    private readonly Dictionary<Events, SortedSet<string>> _kept = [];

    [Fact]
    public void EveryEventComesUpEndsCleanlyOnEveryBranchAndUndoesWhatItShould()
    {
        var kinds = Enum.GetValues<Events>();
        var lastLife = new Dictionary<Events, int>();
        foreach (var (index, life) in Lives.Index())
        {
            var (game, world) = Live(life);
            foreach (var kind in kinds.Where(kind => kind.GetPetcent() > 0).ToList())
            {
                // Overwritten by each later life, so an event offered in lives 0, 2 and 5 ends up
                // with 5.
                lastLife[kind] = index;
                for (var walk = 0; walk < WalksInEachLife; walk++)
                    Play(game, world, kind);
            }
        }

        // Has to come before the grouping below, where an event that no life offered would throw
        // for want of a key.
        Assert.Empty(kinds.Except(lastLife.Keys));

        // The rarer turns of luck take more tries.
        foreach (var group in kinds.GroupBy(kind => lastLife[kind]))
        {
            var (game, world) = Live(Lives[group.Key]);
            foreach (var kind in group)
            {
                for (var walk = 0; walk < MostWalks && IsUnfinished(kind); walk++)
                    Play(game, world, kind);
            }
        }

        Assert.Empty(kinds.SelectMany(Unheard));
        Assert.All(kinds, kind => Assert.Equal(KeptByUndo.GetValueOrDefault(kind, ""), Kept(kind)));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(700)]
    [InlineData(9000)]
    [InlineData(200000)]
    public void NoWeightPromisesWhatAThinnedOutWorldCannotCast(int power)
    {
        var (game, _) = Live((MenPai.丐帮, 9000, 50));
        var me = M_ZhuJue.Current;
        (me.f_gongli, me.f_dengji) = (power, GongLi.TierOf(power));
        for (var round = 0; round < 8; round++)
        {
            me.f_xiayi = -me.f_xiayi;
            // Each row that may go has an even chance of going, and the snapshot is taken after
            // the thinning, so losses add up over the rounds: after eight, about one such row in
            // 256 is left.
            Thin<M_Npc>(npc => !npc.f_isguanshiren && !npc.f_isteammate && npc.f_name != NpcKeys.AdHost);
            Thin<M_Shop>(_ => true);
            Thin<M_PeiFang>(_ => true);
            Thin<M_CaiJi>(_ => true);
            Thin<M_ChengHao>(_ => true);
            var world = GameTables.Database.Save();
            foreach (var kind in Enum.GetValues<Events>().Where(kind => kind.GetPetcent() > 0))
                Play(game, world, kind);
        }

        static void Thin<T>(Predicate<T> mayGo) where T : Row<T>, new() =>
            Row<T>.ForEachEntity(row => row.Delete(), row => mayGo(row) && Rng.Percent(50));
    }

    private static (GameDriver, byte[]) Live((MenPai Sect, int Power, int Chivalry) life)
    {
        var game = new GameDriver(seed: life.Power);
        game.LiveEventfully(life.Sect, life.Power, life.Chivalry);
        return (game, GameTables.Database.Save());
    }

    /// <summary>The longest stretch of plain Chinese in each line that the event's script can say or offer.</summary>
    private static IEnumerable<string> WrittenFor(Events kind)
    {
        // The skip must land past the title's own header, because a line that begins with == ends
        // the reading.
        var script = Conversations.Library.Find(((Episode)kind.GetInstance()!).Title)!;
        return File.ReadLines(ContentFolder.PathOf("..", script.File)).Skip(script.Line)
            .TakeWhile(line => !line.StartsWith("==", StringComparison.Ordinal))
            .Select(line => Unspoken().Replace(line, ""))
            .Select(line => Chinese().Matches(line).MaxBy(match => match.Length)?.Value ?? "")
            .Where(text => text != "");
    }

    /// <summary>
    /// Drops a whole line that begins with @, / or a small letter, except "set pitch", and cuts
    /// speaker marks, 【】 notes and whatever follows " | ". So "我：好啊 | x" leaves "好啊".
    /// </summary>
    [GeneratedRegex(@"^\s*(?!set pitch)[@/a-z].*|我：|【.*】| \| .*")]
    private static partial Regex Unspoken();

    /// <summary>
    /// Chinese punctuation counts as part of a run, while braces and Latin letters break it. Of
    /// "你有{x}两银子" the longest run is "两银子", which can be looked for whatever value is filled in.
    /// </summary>
    [GeneratedRegex(@"\P{IsBasicLatin}+")]
    private static partial Regex Chinese();

    private IEnumerable<string> Unheard(Events kind) =>
        WrittenFor(kind).Where(text => !_walker.Heard.Any(line => line.Contains(text, StringComparison.Ordinal)));

    private string Kept(Events kind) => string.Join(' ', _kept.GetValueOrDefault(kind, []));

    private bool IsUnfinished(Events kind) => Unheard(kind).Any() || Kept(kind) != KeptByUndo.GetValueOrDefault(kind, "");

    private void Play(GameDriver game, byte[] world, Events kind)
    {
        // Read before the start, so that whatever the event changes as it opens is counted too.
        var (before, people) = (new Ledger(), M_Npc.CountEntities);
        var artOwners = M_JSWugong.All.Select(art => art.f_juesename).ToHashSet();
        var resumed = 0;
        void CountResumption(string title) => resumed += NextInTheChain.Contains(title) ? 1 : 0;
        game.TalkEntered += CountResumption;
        GameEvent.Start(kind);

        // Walk is true just for an undone event, so the changes of a normal ending are not
        // recorded.
        if (_walker.Walk(game, kind.ToString()))
            _kept[kind] = [.. _kept.GetValueOrDefault(kind, []), .. before.Changes()];
        game.TalkEntered -= CountResumption;

        Assert.False(GameEvent.IsRunning);
        Assert.Contains(game.Talk.Title, NextInTheChain);
        // The year must resume exactly once; the event is paired with the count so that a failure
        // names it.
        Assert.Equal((kind, 1), (kind, resumed));
        Assert.Equal((kind, people), (kind, M_Npc.CountEntities));
        // No art may be left with an owner who had none before, such as someone the event brought
        // in for a fight.
        Assert.Subset(artOwners, M_JSWugong.All.Select(art => art.f_juesename).ToHashSet());
        Assert.DoesNotContain(Bag.Of(Hero.Key), row => row.f_qty <= 0);
        // The rows come back first, since quests rebuilt before the load would rest on the world
        // that the walk left.
        GameTables.Database.Load(world);
        GameQuest.Rebuild();
    }
}
