/*
 * Fills the window from an NPC's row and switches its pages. The constructor builds the empty
 * layout, so init can be called right after it; init writes the identity column, then the
 * attribute page, then the arts and items gathered by NpcBelongings. The tab handlers change
 * visibility only and load nothing.
 */
namespace Jianghu.Game;

/// <summary>Everything that can be learnt about an NPC by looking: standing, skills, arts and belongings.</summary>
public sealed partial class NPCDetailWindow : Window
{
    public NPCDetailWindow() : base("", width: 1860, height: 1220) => Layout();

    public void init(M_Npc npc)
    {
        Title.Text = npc.FullName();
        touxiangkuang.Show(npc.FaceKey());
        // 江湖 stands for having no sect, so no rank follows it; any other sect is shown with the
        // rank after a space.
        menpailabel.Text = npc.f_menpai.ToShowString() + (npc.f_menpai == MenPai.江湖 ? "" : $" {npc.f_diwei.ToShowString()}");
        gonglilabel.Text = $"{npc.f_gongli} 功力";
        mingshenglabel.Text = $"名声：{npc.f_mingsheng}";
        xiayilabel.Text = $"侠义：{npc.f_xiayi}";
        dengjilabel.Text = npc.f_dengji.ToShowString();
        if (npc.f_type == JueSeType.普通)
            ShowTalent(npc.f_rare);

        shuxingtab.Show(npc);
        ShowBelongings(NpcBelongings.Of(npc));
    }

    private void ShowBelongings(NpcBelongings belongings)
    {
        // The closing text is passed along for an NPC who has no arts; the item shelf gets its
        // own.
        wugongtab.Show(belongings.Arts.Select(art => new Item().init(art)), "看不出练过什么功夫。");
        itemtab.Show(belongings.Items.Select(row => new Item().init(row)), "两袖清风，身无长物。");
    }

    private static void ExplainTalent()
    {
        var window = GameWindow.ShowCommonWindow();
        window.TitleText = "特殊资质";
        window.DescText = "此人练武的天分平平，手艺却是一绝。邀来同行，采集、生产都能借上一把力；想学手艺，也不妨上门请教。";
    }

    private void showShuxing(bool isOn) => shuxingtab.Visible = isOn;

    private void showWugong(bool isOn) => wugongtab.Visible = isOn;

    private void showItem(bool isOn) => itemtab.Visible = isOn;
}
