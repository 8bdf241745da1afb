/*
 * Holds the state of one combatant as plain settable values. It can be filled from an NPC's or the
 * protagonist's row, from explicit arguments, or from the defaults and then the setters. The row
 * constructors also work out the chains from the known arts; with the other two, lianSuos stays
 * empty until initLianSuo is called.
 */
namespace Jianghu.Game;

/// <summary>A character as a fight sees it: copied from the tables when the fight is launched, and never written back.</summary>
public sealed partial class JueSe
{
    public JueSe()
    {
    }

    /// <summary>
    /// Leaves sex, touXiang and lianSuos at their defaults, and keeps the given arts array itself,
    /// not a copy.
    /// </summary>
    public JueSe(
        string firstName, string lastName, int old, int maxOld, MenPai menpai, DiWei diWei, Dengji dengji,
        int money, int gongli, int xingdongli, int maxxingdongli, int lvli, int jingu, int tipo, int shenfa,
        int neigong, int quanzhang, int daojian, int qiangbang, int anqi, WuGong[] wugongs, WuQi wuqi, FangJu fangju)
    {
        (this.firstName, this.lastName, this.old, this.maxOld) = (firstName, lastName, old, maxOld);
        (menPai, this.diWei, dengJi, gongLi) = (menpai, diWei, dengji, gongli);
        (this.money, xingDongLi, maxXingDongLi) = (money, xingdongli, maxxingdongli);
        (wuGongs, wuQi, fangJu) = (wugongs, wuqi, fangju);
        // Attributes are taken as given here, whereas the row constructors raise a negative total
        // to 0 first, so -5 becomes 0.
        setAttribute(lvli, jingu, tipo, shenfa);
        setWuGongSkill(neigong, quanzhang, daojian, qiangbang, anqi);
    }

    public string firstName { get; set; } = "";
    public string lastName { get; set; } = "";
    public string name => firstName + lastName;
    public int old { get; set; }
    public int maxOld { get; set; }

    /// <summary>The name of the face.</summary>
    public string touXiang { get; set; } = "";

    public MenPai menPai { get; set; }
    public DiWei diWei { get; set; }
    public Dengji dengJi { get; set; }
    /// <summary>
    /// An NPC's row leaves this and both xingDongLi values at 0; the protagonist's row fills them.
    /// </summary>
    public int money { get; set; }
    public int gongLi { get; set; }
    public int xingDongLi { get; set; }
    public int maxXingDongLi { get; set; }

    public int lvLi { get; set; }
    public int jinGu { get; set; }
    public int tiPo { get; set; }
    public int shenFa { get; set; }

    public int neiGong { get; set; }
    public int quanZhang { get; set; }
    public int daoJian { get; set; }
    public int qiangBang { get; set; }
    public int anQi { get; set; }

    public WuGong[] wuGongs { get; set; } = [];
    /// <summary>
    /// Bare fists and empty armour are set before any constructor body runs, so a protagonist
    /// wearing nothing keeps them.
    /// </summary>
    public WuQi wuQi { get; set; } = new("", BingQiType.拳, 0);
    public FangJu fangJu { get; set; } = new("", 0);
    public Sex sex { get; set; }

    /// <summary>The chain levels reached: sect chains first, each family in the order its tags were first met.</summary>
    public List<M_GLianSuo> lianSuos { get; set; } = [];

    /// <summary>
    /// The four values share one type, so a swapped pair would compile unnoticed; keep the order of
    /// the parameters.
    /// </summary>
    public void setAttribute(int lvli, int jingu, int tipo, int shenfa) =>
        (lvLi, jinGu, tiPo, shenFa) = (lvli, jingu, tipo, shenfa);

    public void setWuGongSkill(int neigong, int quanzhang, int daojian, int qiangbang, int anqi) =>
        (neiGong, quanZhang, daoJian, qiangBang, anQi) = (neigong, quanzhang, daojian, qiangbang, anqi);
}
