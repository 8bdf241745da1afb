/*
 * Plays the wishes of M_QingYuan from the sparring match that brings them up to the reward. Hear
 * picks the rule under test, makes it the next one due and opens it; the test then carries it out
 * through visits, fights or messages, and AssertGranted checks the outcome. Lover, Send,
 * PickTheFight and AssertGranted read _rule, so Hear has to run first. Tests with a restarts flag
 * repeat the same steps with the game saved and reloaded at each Pause, so nothing may depend on
 * state held outside the save.
 */
namespace Jianghu.Game.Tests;

public sealed class WishTests : QuestPlay
{
    private const string Entry = "的心愿";

    private M_QingYuan _rule = null!;

    /// <summary>
    /// Looked up anew on each read, so it follows the table through a restart. Once the wish is
    /// over the lookup gives null in spite of the operator, so copy what is needed before that.
    /// </summary>
    private static M_RenWu Task => TaskOf(MissionType.情缘任务)!;

    private string Lover => _rule.f_juesename;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheThingLongedForIsHandedOverOnceItIsInTheBag(bool restarts)
    {
        Hear(QuestType.情缘_求物, restarts);
        Assert.Equal("", EntryAt(Lover));
        // The reward keyword arrives while the bag still lacks the thing, and must not finish the
        // wish.
        Send("情缘寻物奖励");
        Assert.False(_rule.f_isfinish);

        // Three are given where one is wanted: the journal shows 3/1, and the handover must take
        // one and leave 2.
        Bag.Give(_rule.f_missiontarget, 3);
        Send("购买");
        Assert.Contains("（3/1）", Task.f_detail);
        Pause();
        Game.Visit(Lover, Entry, "取出");
        Assert.Equal(2, Bag.Count(Hero.Key, _rule.f_missiontarget));
        AssertGranted();
    }

    [Theory]
    [InlineData(QuestType.情缘_教训, false)]
    [InlineData(QuestType.情缘_教训, true)]
    [InlineData(QuestType.情缘_传家宝, false)]
    [InlineData(QuestType.情缘_传家宝, true)]
    [InlineData(QuestType.情缘_决战, false)]
    [InlineData(QuestType.情缘_决战, true)]
    public void AWishsFightCanBeLostAndThenWon(QuestType kind, bool restarts)
    {
        Hear(kind, restarts);
        var bonus = M_Npc.Get(Lover).f_tipo_plus;
        // The loss comes first, so the win also proves that a lost fight leaves the wish open and
        // can be picked again.
        foreach (var won in new[] { false, true })
        {
            PickTheFight();
            Fight(won);
            Pause();
            Game.ReadOn();
        }
        // A restart cuts short the talk that follows the win, so the lover has to be visited once
        // more to reach the reward.
        if (restarts)
            Game.Visit(Lover, Entry);

        // Two fights cost two action points, one each; the visits in between and the closing talk
        // must cost nothing.
        Assert.Equal(Me.f_maxxingdongli - 2, Me.f_xingdongli);
        Assert.Equal(kind == QuestType.情缘_决战, M_Npc.Get(Lover).f_tipo_plus > bonus);
        AssertGranted();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLetterIsCarriedThereAndTheAnswerBack(bool restarts)
    {
        Hear(QuestType.情缘_挑战书, restarts);
        // The lover's entry is absent while the letter is under way and returns only after
        // delivery; the recipient's entry goes the other way.
        Assert.Equal("", EntryAt(Lover));
        Game.Visit(_rule.f_missiontarget, "挑战书");
        Assert.Equal("", EntryAt(_rule.f_missiontarget));
        Pause();
        Game.Visit(Lover, Entry, "看了两遍");
        AssertGranted();
    }

    [Fact]
    public void LettersToTheSamePersonShareOneEntryAndAreAllAccepted()
    {
        Hear(QuestType.情缘_挑战书);
        var other = M_QingYuan.All.First(rule => rule.f_questtype == _rule.f_questtype && rule != _rule);
        // Redirecting the second rule makes two open letters meet at one recipient. They must fill
        // one slot, with the plural 他们 as sender, and a single visit must move both lovers on to
        // their closing entry.
        other.f_missiontarget = _rule.f_missiontarget;
        Open(other);

        var offer = GameQuest.CheckNPC(M_Npc.Get(_rule.f_missiontarget));
        Assert.Equal(("他们", ""), (offer["tzsfaqiren"].Text, offer["mission2"].Text));
        Game.Visit(_rule.f_missiontarget, "挑战书");
        Assert.All([Lover, other.f_juesename], lover => Assert.EndsWith(Entry, EntryAt(lover)));
    }

    [Fact]
    public void AKeywordFromNobodyFromADeletedRowOrOfAnothersQuarrelIsIgnored()
    {
        Hear(QuestType.情缘_教训);
        // Three messages that must not touch the wish: one from a deleted copy of the lover's row,
        // one with no sender, and one from the right lover but carrying another name in
        // stringParam.
        var gone = M_Npc.Get(Lover).Duplicate();
        gone.Delete();

        GameQuest.ReceiveMsg(new QuestMsg(gone, "离队"));
        GameQuest.ReceiveMsg(new QuestMsg("离队"));
        GameQuest.ReceiveMsg(new QuestMsg(M_Npc.Get(Lover), "情缘教训奖励") { stringParam = "别人" });

        Assert.True(Task.f_valid);
    }

    [Fact]
    public void AWishSleepsWhileTheLoverIsAwayAndIsNeverOpenedTwice()
    {
        Hear(QuestType.情缘_决战);
        // Counted after the wish is open, so that a repeated opening which put another person into
        // the world would show up at the end, as a second task row would.
        var people = M_Npc.CountEntities;
        Send("离队");
        Assert.Equal((false, ""), (Task.f_valid, EntryAt(Lover)));
        GameDialogue.QieCuoBack(isWin: true, M_Npc.Get(Lover));
        Assert.False(GameDialogue.Variables["beginqingyuan"].Bool);
        Open(_rule);
        Assert.False(GameQuest.nextYear());
        Assert.Equal((1, people), (M_RenWu.CountEntities, M_Npc.CountEntities));

        // Cleared beforehand, so that the check below proves that rejoining sets it again.
        Task.f_isnew = false;
        Assert.EndsWith(Entry, Send("入队")["mission1"].Text);
        Assert.True(Task is { f_valid: true, f_isnew: true });
    }

    [Fact]
    public void AWishBeingSeenToIsPassedOverForTheNextOneReached()
    {
        Hear(QuestType.情缘_求物);
        var later = M_QingYuan.All
            .Where(rule => rule.f_juesename == Lover && rule.f_youhaodu > _rule.f_youhaodu)
            .MinBy(rule => rule.f_youhaodu)!;
        // Closeness now meets both thresholds, so the match has to skip the wish already open and
        // choose the later one. Order sorts by name, so the expected list relies on the first
        // rule's name sorting before the later one's.
        M_Npc.Get(Lover).f_qinmidu = later.f_youhaodu;

        GameDialogue.QieCuoBack(isWin: true, M_Npc.Get(Lover));

        Assert.True(GameDialogue.Variables["beginqingyuan"].Bool);
        var asked = M_RenWu.FindEntities(task => task.f_missiontype == MissionType.情缘任务).Select(task => task.f_strparam2);
        Assert.Equal([_rule.f_name, later.f_name], asked.Order());
    }

    [Fact]
    public void TheHeirloomShowsOnlyWhileItCanBeFoughtFor()
    {
        Hear(QuestType.情缘_传家宝);
        Send("离队");
        Assert.False(IsShownNextYear());
        Send("入队");
        Assert.True(IsShownNextYear());

        PickTheFight();
        Fight(won: true);
        Send("离队");
        Send("入队");
        // Here the lover is back, as in the second check, yet the heirloom stays hidden because
        // its fight has been won.
        Assert.False(IsShownNextYear());

        bool IsShownNextYear()
        {
            WorldStep.Run();
            // For this kind the rule's f_missiontarget holds an area, while the task's
            // f_missiontarget holds the person to be fought there. Each call also runs a world
            // step, so the checks are not repeatable without effect.
            return M_Npc.Get(Task.f_missiontarget) is { f_isescape: false } heirloom && heirloom.f_area == _rule.f_missiontarget;
        }
    }

    [Fact]
    public void EveryShippedWishCanBeAskedAndItsJournalLeadsToSomeoneWhoAnswersIt()
    {
        Begin();
        var visited = new HashSet<string>();
        foreach (var rule in M_QingYuan.All)
        {
            Assert.NotEqual("", Open(rule)["quest_entrance"].Text);
            var target = M_Npc.GetEntity(Task.f_missiontarget);
            // Add comes last in the condition, so a target is marked as visited only if it can be
            // met on the map; rules sharing a target visit it once.
            if (target is { f_isescape: false } && visited.Add(rule.f_missiontarget))
            {
                AssertJournalLeadsTo(target, Task);
                Game.Visit(target.f_name);
                Assert.Matches("的心愿|挑战书|江湖规矩", Game.Talk.Menu[0].Text);
                Game.TakeLeave();
            }
            // People who are not part of the shipped world are removed along with the task, so the
            // next rule starts clean and Task finds only its own row.
            if (target is { Id.IsShipped: false })
                target.Delete();
            Task.Delete();
        }
    }

    [Fact]
    public void NoShippedWishSetsItsLoverAgainstThemselvesOrSharesAFightWithAnother()
    {
        TestWorld.Shipped();
        var heirlooms = M_QingYuan.FindEntities(rule => rule.f_questtype == QuestType.情缘_传家宝);
        Assert.Distinct(heirlooms.Select(rule => rule.f_strparam1));
        // The opponent's friends are checked too, since the lover could otherwise turn up on the
        // other side.
        Assert.DoesNotContain(heirlooms,
            rule => M_Npc.Get(rule.f_strparam1).WithFriends().Any(foe => foe.f_name == rule.f_juesename));
        Assert.DoesNotContain(M_QingYuan.All, rule => rule.f_missiontarget == rule.f_juesename);
    }

    private static QuestDialogueInfo Open(M_QingYuan rule) => GameQuest.CreateQuest(
        new() { questType = rule.f_questtype, npc = M_Npc.Get(rule.f_juesename), stringParam = rule.f_name });

    private static string EntryAt(string npc) => GameQuest.CheckNPC(M_Npc.Get(npc))["mission1"].Text;

    private QuestDialogueInfo Send(string keyword) => GameQuest.ReceiveMsg(new QuestMsg(M_Npc.Get(Lover), keyword));

    /// <summary>The lover's earlier wishes have been granted, and a sparring match brings up the next.</summary>
    private void Hear(QuestType kind, bool restarts = false)
    {
        Begin();
        Restarts = restarts;
        _rule = M_QingYuan.All.First(rule => rule.f_questtype == kind);
        // Rules below the threshold count as granted, whoever the lover is, and the rest are reset
        // to open. With a threshold of 60, a rule at 40 is finished while those at 60 and 80 are
        // not, and closeness of exactly 60 then makes this wish the one due.
        M_QingYuan.ForEachEntity(rule => rule.f_isfinish = rule.f_youhaodu < _rule.f_youhaodu);
        M_Npc.Get(Lover).f_qinmidu = _rule.f_youhaodu;
        GameDialogue.QieCuoBack(isWin: true, M_Npc.Get(Lover));
        Game.ReadOn();
        Assert.Equal(kind, Task.f_questtype);
        Game.TalkThrough("告辞");
        Pause();
    }

    private void PickTheFight()
    {
        switch (_rule.f_questtype)
        {
            case QuestType.情缘_教训:
                Game.Visit(_rule.f_missiontarget, Entry, "认个错");
                break;
            case QuestType.情缘_决战:
                Game.Visit(Lover, Entry, "压阵");
                break;
            // The heirloom's opponent is found through the task, because the rule gives only the
            // area.
            default:
                Game.Visit(Task.f_missiontarget, "江湖规矩");
                break;
        }
    }

    private void AssertGranted()
    {
        Assert.True(M_QingYuan.Get(_rule.f_name).f_isfinish);
        Assert.NotEqual("", Bag.Find(Hero.Key, _rule.f_reward)!.f_name);
        Assert.Contains($"获得了 「{M_GItem.Get(_rule.f_reward).f_chnname}」", GameResult.Lines);
        Assert.True(GameResult.instance!.Children[0].Visible, "The reward was told in a popup that was never begun.");
        // The reward popup must not carry over the victory lines of the fight before it.
        Assert.DoesNotContain(GameResult.Lines, line => line.StartsWith("战胜了", StringComparison.Ordinal));
        Assert.Equal("", GameDialogue.Variables["mission1"].Text);
        // Compares people and owners with the lists taken in Begin, so anyone added for the wish
        // must be gone by now.
        AssertNothingLeft(MissionType.情缘任务);
    }
}
