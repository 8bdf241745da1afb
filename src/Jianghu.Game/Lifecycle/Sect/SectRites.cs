namespace Jianghu.Game;

/// <summary>The ceremonies of the protagonist's sect, which its manager holds. None of them saves.</summary>
public static class SectRites
{
    public static void Join(MenPai menPai)
    {
        SectStanding.Join(menPai);
        Invest();
    }

    /// <summary>The ceremony for the rank that the protagonist has just reached.</summary>
    public static void Invest()
    {
        TalkToManager(SectStanding.Invest(M_ZhuJue.Current));
        Top.UpdateTop();
        Top.UpdateTouXiang();
        DS.setEvent(DS_Event.jinsheng);
    }

    /// <summary>The trial for the headship.</summary>
    public static void StartTrial() => TalkToManager(GameQuest.CreateQuest(new QuestInfo { questType = QuestType.掌门试炼 }));

    public static void PaySalary()
    {
        var salary = SectStanding.Salary(M_ZhuJue.Current);
        if (salary <= 0)
            return;
        M_ZhuJue.Current.f_gold += salary;
        GameResult.Show("获得了" + salary.Money(), ResultType.GOOD);
        Top.UpdateTop();
    }

    public static QuestDialogueInfo ChoosePolicy(FangZhen fangZhen)
    {
        var menPai = M_ZhuJue.Current.f_menpai;
        var name = fangZhen.GetShowName(menPai);
        M_MenPaiInfo.Current.f_fangzhen = fangZhen;
        GameResult.Show($"{menPai.ToShowString()}今年的方针定为「{name}」", ResultType.NORMAL);
        return new QuestDialogueInfo { ["fangzhen"] = name };
    }

    /// <summary>What a head's policy has brought the sect this year.</summary>
    public static void ShowResults() =>
        TalkToManager(new(TalkTitles.MenPaiChengGuo) { ["chengguo"] = SectPolicy.CarryOut(M_MenPaiInfo.Current) });

    public static void TalkToManager(QuestDialogueInfo info) => GameDialogue.StartConversation(Npcs.SectManager, info);
}
