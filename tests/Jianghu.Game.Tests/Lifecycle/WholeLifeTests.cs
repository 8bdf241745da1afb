namespace Jianghu.Game.Tests;

/// <summary>Lives played by clicking, through the real scripts.</summary>
public class WholeLifeTests
{
    private readonly GameDriver _game = new();

    private static M_ZhuJue Me => M_ZhuJue.Current;

    [Fact]
    public void A_life_runs_from_creation_to_the_obituary_and_leaves_its_meridians_to_the_next()
    {
        _game.CreateHero("沈砚秋", Sex.男);
        Assert.Contains(TalkTitles.ZhuXian1, _game.TalkThrough());
        var born = Attributes.All.Sum(type => Me.Attr(type));
        for (var year = 0; year < 3; year++)
            Assert.Equal([TalkTitles.KaiJuWenDa], PassYear());
        Assert.Equal(born + 45, Attributes.All.Sum(type => Me.Attr(type)));
        PassYear("武当派", "就是这一碗");
        Assert.Equal((14, MenPai.武当派), (Me.f_old, Me.f_menpai));

        (Me.f_gongxian, Me.f_xiayi) = (100, -30);
        Assert.Equal([TalkTitles.MenPaiShengJi, TalkTitles.MianBi, TalkTitles.MenPaiRenWu], PassYear("弟子领罚"));
        Assert.Equal((DiWei.入门弟子, 10, Me.f_maxxingdongli - 2), (Me.f_diwei, Me.f_xiayi, Me.f_xingdongli));

        Me.f_gongli = 1000;
        while (!Me.IsOutOfYears())
            PassYear();
        Assert.False(_game.CanClick(GameOverWindow.CloseCaption));
        _game.Wait(8);
        Assert.True(_game.Shows($"享年{Me.f_maxold}岁"));
        _game.Click(GameOverWindow.CloseCaption);
        Assert.Equal(["经脉系统开放", "真元 +12"], GameResult.Lines);

        _game.CreateHero("陆小满", Sex.女);
        while (_game.CanClick("冲穴"))
            _game.Click("冲穴");
        var opened = Attributes.All.Sum(Meridians.Total);
        _game.Click("开始");
        Assert.True(opened > 0);
        Assert.Equal((10, "陆小满", born + opened), (Me.f_old, Me.FullName(), Attributes.All.Sum(type => Me.Attr(type))));
        Assert.Equal((12, TalkTitles.ZhuXian1), (DB.LoadKVToInt(DBKey.JingMaiPoint), _game.Talk.Title));
    }

    public static TheoryData<MenPai> AllSects() => [.. Sects.Joinable];

    [Theory]
    [MemberData(nameof(AllSects))]
    public void Every_sect_can_be_joined_climbed_and_led(MenPai sect)
    {
        _game.GrowUp(Ages.LastAtHome, sect);
        PassYear(sect.ToShowString(), "就是这一碗");
        Assert.Equal((14, sect, false), (Me.f_old, Me.f_menpai, Childhood.Teacher.f_isteammate));
        Assert.Equal(2, Bag.Of(Hero.Key).Count(row => row.f_type.isZhuangBei()));

        while (Me.f_diwei < DiWei.护法)
        {
            var rank = Me.f_diwei;
            Me.f_gongxian = rank.getMaxGongXian() + 200;
            Assert.Contains(TalkTitles.MenPaiShengJi, PassYear());
            Assert.Equal(rank + 1, Me.f_diwei);
        }

        Me.f_diwei = DiWei.掌门;
        Assert.Contains(TalkTitles.ZhangMenFangZhen, PassYear());
        var purse = Me.f_gold;
        Assert.Equal([TalkTitles.MenPaiChengGuo, TalkTitles.ZhangMenFangZhen], PassYear());
        Assert.Equal(purse + SectStanding.Salary(Me), Me.f_gold);
    }

    [Fact]
    public void A_sect_that_will_not_have_the_child_cannot_be_chosen()
    {
        _game.GrowUp(Ages.LastAtHome);
        _game.TurnYear();
        _game.Answer("幽墓派");
        Assert.True(_game.Shows("只收女弟子"));
        Assert.False(_game.CanClick("就是这一碗"));
    }

    [Fact]
    public void Hearing_the_pedlar_out_lifts_the_penance_and_the_year_goes_on()
    {
        _game.GrowUp(age: 21, MenPai.少林寺).f_xiayi = -50;
        PassYear("货郎");
        _game.WaitUntil(GameDialogue.isShowing);
        Assert.Equal((TalkTitles.MenPaiRenWu, 0, Me.f_maxxingdongli), (_game.Talk.Title, Me.f_xiayi, Me.f_xingdongli));
    }

    [Fact]
    public void Quitting_in_the_middle_of_any_year_resumes_from_the_last_save()
    {
        _game.CreateHero();
        _game.TalkThrough();
        PassYear();
        while (Me.f_old < Me.f_maxold - 1)
        {
            var age = Me.f_old;
            _game.TurnYear();
            _game.Restart();
            _game.Click(StartLayer.StartCaption);
            Assert.Equal((age, "沈砚秋"), (Me.f_old, Me.FullName()));
            PassYear("丐帮", "就是这一碗");
            Assert.True(Me.f_old > age);
        }
    }

    // The story, the random events and the battle lesson all lead to fights, and have tests of their own.
    private List<string> PassYear(params string[] answers)
    {
        if (Me.f_old == Ages.BattleLesson - 1)
            Me.f_old++;
        KeepThePeace();
        _game.TurnYear();
        var titles = _game.TalkThrough([.. answers, "不管了"]);
        KeepThePeace();
        return titles;
    }

    private static void KeepThePeace()
    {
        Me.f_event_percent = -1000;
        M_RenWu.ForEachEntity(task => task.f_qixian = 50, task => task.f_missiontype == MissionType.主线任务);
    }
}
