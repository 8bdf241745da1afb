namespace Jianghu.Game;

public sealed partial class ZhuJue : Page
{
    public static void UpdateInfo() { }
    public static void showXingNangButton() { }
    public static void ToNextYear() { }
    public static void NextYear2() { }
    public static void NextYearDialogue(int step) { }
    public static void SelectMenPai(MenPai menPai) { }
    public static bool CheckMianBi() => false;
    public static void GetFengLu() { }
    public static string GetMenPaiInfo() => "";
    public static QuestDialogueInfo SelectFangZhen(FangZhen fangZhen) => new();
}
