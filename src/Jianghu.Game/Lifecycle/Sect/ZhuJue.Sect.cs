namespace Jianghu.Game;

// The ceremonies of the protagonist's sect, which its manager holds. None of them saves.
public sealed partial class ZhuJue
{
    public static void SelectMenPai(MenPai menPai)
    {
        SectStanding.Join(menPai);
        MenPaiShengJi();
    }

    /// <summary>The ceremony for the rank that the protagonist has just reached.</summary>
    public static void MenPaiShengJi()
    {
        TalkToManager(SectStanding.Invest(M_ZhuJue.Current));
        Top.UpdateTop();
        Top.UpdateTouXiang();
        DS.setEvent(DS_Event.jinsheng);
    }

    public static void ZhangMenShiLian() => TalkToManager(GameQuest.CreateQuest(new QuestInfo { questType = QuestType.掌门试炼 }));

    public static void GetFengLu()
    {
        var salary = SectStanding.Salary(M_ZhuJue.Current);
        if (salary <= 0)
            return;
        M_ZhuJue.Current.f_gold += salary;
        GameResult.Show("获得了" + salary.Money(), ResultType.GOOD);
        Top.UpdateTop();
    }

    public static string GetMenPaiInfo() => SectCouncil.Report();

    public static QuestDialogueInfo SelectFangZhen(FangZhen fangZhen)
    {
        var menPai = M_ZhuJue.Current.f_menpai;
        var name = fangZhen.GetShowName(menPai);
        M_MenPaiInfo.Current.f_fangzhen = fangZhen;
        GameResult.Show($"{menPai.ToShowString()}今年的方针定为「{name}」", ResultType.NORMAL);
        return new QuestDialogueInfo { ["fangzhen"] = name };
    }

    public void showMenPaiChengGuo() =>
        TalkToManager(new(TalkTitles.MenPaiChengGuo) { ["chengguo"] = SectPolicy.CarryOut(M_MenPaiInfo.Current) });
}
