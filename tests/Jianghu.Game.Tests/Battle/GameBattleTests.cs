/*
 * Launches fights through GameBattle and checks what they leave on the hero, the foe, the talk and
 * the saved data. The constructor enters a life and fixes the hero's starting numbers, so the
 * expected values below are offsets from those. A typical test launches a fight against _foe, lets
 * Finish play it to a chosen result through FightDriver, then reads the records. Some tests skip
 * the playing and put a finished result in ScenesParam.battleInfo, or call FightGains and Spoils
 * directly. State passes through statics such as ScenesParam, GameResult and GameDialogue, so a
 * launch must come before the checks that read them.
 */
namespace Jianghu.Game.Tests;

public sealed class GameBattleTests
{
    private readonly GameDriver _game = new();
    private readonly M_ZhuJue _hero;
    private readonly M_Npc _foe;

    public GameBattleTests()
    {
        // The tests count from these numbers: 5 action points become 4 after one paid fight, and a
        // renown of 10 becomes 11 after a gain of 1.
        _hero = _game.EnterLife(age: 20);
        (_hero.f_wuxuexiuwei, _hero.f_xingdongli, _hero.f_mingsheng) = (50, 5, 10);
        _foe = SampleFights.Fighters()[0];
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void AMonsterPackHasOneToThree(int size, int foes)
    {
        // For a monster f_exp sets the pack size, held between 1 and 3: 5 gives 3, 2 gives 2 and 0
        // still gives 1.
        _foe.f_exp = size;
        GameBattle.YeGuai(_foe);

        // Distinct keeps one fighter listed several times from passing as a pack.
        Assert.Equal(foes, ScenesParam.battleParams!.duiShou.Distinct().Count());
    }

    [Fact]
    public void AnAmbushedNpcBringsTheFriendsItHas()
    {
        // Only the second friend's name belongs to somebody, so the first must be skipped without
        // leaving a gap. The ambushed NPC has to come first in the list.
        var friend = SampleFights.Fighters()[9];
        (_foe.f_friend1, _foe.f_friend2, _foe.f_area) = ("nobody", friend.f_name, "nowhere");
        GameBattle.XiJi(_foe);

        Assert.Equal([_foe.FullName(), friend.FullName()], ScenesParam.battleParams!.duiShou.Select(foe => foe.name));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 25)]
    public void SparringMakesFriendsAndTeachesThePartnersWeaponOnce(bool won, int intimacy)
    {
        (_foe.f_qinmidu, _foe.f_wuqingid, _hero.f_quanzhang) = (0, -1, 48);
        // The foe holds no weapon (id -1), so the lesson is in fists: 48 + 2 = 50.
        GameBattle.QieCuo(_foe);
        Finish(won);
        Assert.Contains("拳掌精通 +2", GameResult.Lines);
        // A second Start after the fight is settled must change nothing. Teaching or charging
        // again would move the 50 or the 4 expected below.
        GameBattle.Start();

        Assert.Equal((intimacy, 50, 4, true), (_foe.f_qinmidu, _hero.f_quanzhang, _hero.f_xingdongli, _foe.f_hasqiecuo));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyBeatenMonstersPayAndLeave(bool won)
    {
        (_foe.f_gold, _hero.f_gold) = (3, 0);
        // Of the foe's 3 gold a win brings 2 and a loss nothing, while the action point is spent
        // either way.
        GameBattle.YeGuai(_foe);
        Finish(won);

        Assert.Equal((won ? 2 : 0, won, 4), (_hero.f_gold, _foe.f_isescape, _hero.f_xingdongli));
    }

    [Theory]
    [InlineData(BattleType.切磋, TalkTitles.QieCuo)]
    [InlineData(BattleType.袭击, TalkTitles.XiJi)]
    [InlineData(BattleType.野怪, TalkTitles.YeGuaiBack)]
    public void APickedFightEndsInItsOwnTalkAndIsSaved(BattleType type, string title)
    {
        Action<M_Npc> launch = type switch
        {
            BattleType.切磋 => GameBattle.QieCuo,
            BattleType.袭击 => GameBattle.XiJi,
            _ => GameBattle.YeGuai,
        };
        // The loss comes first, then the win, against the same foe. Together they cost two action
        // points, 5 down to 3, which the reloaded save must show.
        foreach (var won in (bool[])[false, true])
        {
            // Ends the talk opened by the previous round, so that the title checked below can only
            // come from this one.
            _game.Talk.Stop();
            launch(_foe);
            Finish(won);

            Assert.Equal((title, won, _foe), (_game.Talk.Title, GameDialogue.Variables["iswin"].Bool, GameDialogue.Npc));
        }
        _game.Restart();
        DB.Load();
        // Read through Current, because _hero was fetched before the restart.
        Assert.Equal(3, M_ZhuJue.Current.f_xingdongli);
    }

    [Fact]
    public void ARobbedNpcKeepsItsPurseAndTheBonusesOfWhatItWore()
    {
        // With the bag emptied, the worn armour is the only thing left to rob.
        Bag.Of(_foe.f_name).ForEach(row => row.Delete());
        var worn = M_GItem.Get(ItemKeys.BenchArmour).CreateXingNang(_foe.f_name, 0);
        (worn.f_zhuangbeiid, worn.f_lvli) = (ID.create(), 40);
        _foe.Wear(worn, null);
        (_foe.f_qinmidu, _hero.f_xiayi) = (-150, -95);
        // Taken after Wear, so the bonus of 40 that the armour carries is already counted when the
        // two states are compared.
        var before = (_foe.f_gold, _foe.f_lvli_plus);

        GameBattle.XiJi(_foe);
        Finish(won: true);

        // The robbery moves the armour to the hero's bag, lowers intimacy by 100 (-150 to -250)
        // and xiayi by 5 (-95 to -100).
        Assert.Equal((Hero.Key, -250, -100), (worn.f_juesename, _foe.f_qinmidu, _hero.f_xiayi));
        Assert.Equal(before, (_foe.f_gold, _foe.f_lvli_plus));
    }

    [Fact]
    public void RobbingAStackNeitherMakesNorLosesAny()
    {
        Bag.Of(_foe.f_name).ForEach(row => row.Delete());
        var herb = M_GItem.All.First(item => item.f_type == ItemType.草药).AddToXingNang(_foe.f_name, 30);

        // The loop ends only if the robberies go on taking something until the bag is empty.
        while (Bag.Of(_foe.f_name).Count > 0)
            Spoils.Rob(_foe);

        // Summed over rows, so the total holds however the robberies divide the 30.
        Assert.Equal(30, Bag.Of(Hero.Key).Where(row => row.f_daojuname == herb.f_daojuname).Sum(row => row.f_qty));
    }

    [Theory]
    [InlineData("行刺战斗", true)]
    [InlineData("门派挑战", false)]
    public void OnlyAQuestFightInEarnestWoundsButEveryOneSeasonsTheCompanions(string tag, bool wounds)
    {
        const int Fights = 20;
        // This companion takes no part in the fights, yet must gain one point from each: 0 to 20.
        var absent = SampleFights.Fighters()[5];
        (absent.f_isteammate, absent.f_exp) = (true, 0);

        for (var fight = 0; fight < Fights; fight++)
        {
            // A fresh, already lost result is set for each round, and Start settles it without a
            // battle being played. Twenty losses need to leave just one wound for the first tag,
            // and none for the second.
            ScenesParam.battleInfo = new(BattleType.任务, _foe, tag) { isWin = false };
            GameBattle.Start();
        }

        Assert.Equal((wounds, Fights), (M_ShangBing.CountEntities > 0, absent.f_exp));
    }

    [Fact]
    public void ASparringPartnerTeachesTheWeaponInHisHand()
    {
        _foe.Wear(Dojo.Piece(ItemType.枪), null);
        (_hero.f_qiangbang, _hero.f_quanzhang) = (0, 0);

        FightGains.LearnFrom(_foe);

        Assert.Equal(0, _hero.f_quanzhang);
        // A range, because the gain is not pinned to one number. The fists stay at 0 since the
        // partner holds a spear.
        Assert.InRange(_hero.f_qiangbang, 10, 14);
    }

    [Theory]
    [InlineData(2500, true, 11)]
    [InlineData(2500, false, 7)]
    [InlineData(15000, true, 12)]
    [InlineData(15000, false, 9)]
    [InlineData(9000, true, 10)]
    [InlineData(9000, false, 9)]
    public void RenownFollowsTheSizeOfTheUpset(int foePower, bool won, int renown)
    {
        (_hero.f_gongli, _foe.f_gongli) = (9000, foePower);
        // Renown starts at 10 and the hero's power is 9000. Beating 2500 adds 1 and losing to it
        // costs 3; beating 15000 adds 2 and losing costs 1; an equal foe gives 0 or -1.
        FightGains.zhuJueMingSheng(new(BattleType.任务, _foe) { isWin = won });

        Assert.Equal(renown, _hero.f_mingsheng);
    }

    [Fact]
    public void AQuestHearsOfItsFightUnderTheNpcWhoseTalkStartedIt()
    {
        var (quest, standIn) = (new Listener(), SampleFights.Fighters()[5]);
        ((List<Quest>)GameQuest.questList).Add(quest);
        // The order matters: the talk belongs to standIn when the fight is launched and to _foe
        // when it ends. The quest must still be told standIn, so the name has to be kept from the
        // launch.
        GameDialogue.SetNPC(standIn);
        GameBattle.Quest_1v1(standIn, _foe, "duel");
        GameDialogue.SetNPC(_foe);
        Finish(won: true);

        Assert.Equal((standIn, "duel", true), Assert.Single(quest.Heard));
        Assert.Contains($"战胜了{_foe.FullName()}", GameResult.Lines);
        Assert.Contains(GameResult.Lines, line => line.StartsWith("内功精通 +"));
        // Unlike the picked fights above, a quest fight costs no action point, and the beaten foe
        // does not leave.
        Assert.Equal((5, false), (_hero.f_xingdongli, _foe.f_isescape));
    }

    [Fact]
    public void ADeclinedAdvertisementStillLeadsToTheFight()
    {
        SampleFights.SetUp([_foe], [_foe]);
        Ads.ShowDialogue(AdsType.真气);
        new FightDriver(_game).Enter();

        Assert.False(ScenesParam.battleParams!.isMaxZhenQi);
    }

    private void Finish(bool won) => new FightDriver(_game).Finish(won);

    /// <summary>
    /// Records each message it receives and ignores the other calls. It reports itself valid and
    /// not deletable throughout.
    /// </summary>
    private sealed class Listener : Quest
    {
        public List<(M_Npc?, string, bool)> Heard { get; } = [];

        public bool isValid => true;

        public bool isDelete => false;

        public void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info) => Heard.Add((msg.npc, msg.message, msg.boolParam));

        public void Create(QuestInfo questInfo, QuestDialogueInfo info) { }

        public void Init(M_RenWu renwu) { }

        public void Check(M_Npc npc, QuestDialogueInfo info) { }

        public bool NextYear() => false;
    }
}
