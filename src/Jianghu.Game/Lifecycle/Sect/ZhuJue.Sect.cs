namespace Jianghu.Game;

// The design names the sect's ceremonies on the home page; they are SectRites'.
public sealed partial class ZhuJue
{
    public static void SelectMenPai(MenPai menPai) => SectRites.Join(menPai);

    public static void MenPaiShengJi() => SectRites.Invest();

    public static void ZhangMenShiLian() => SectRites.StartTrial();

    public static void GetFengLu() => SectRites.PaySalary();

    public static string GetMenPaiInfo() => SectCouncil.Report();

    public static QuestDialogueInfo SelectFangZhen(FangZhen fangZhen) => SectRites.ChoosePolicy(fangZhen);

    public void showMenPaiChengGuo() => SectRites.ShowResults();
}
