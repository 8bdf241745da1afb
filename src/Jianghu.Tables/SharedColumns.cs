namespace Jianghu.Tables;

/// <summary>A number for each attribute: a person's own, what gear or an acupoint adds, or what a lesson needs.</summary>
public interface IAttributes
{
    int f_lvli { get; set; }
    int f_gengu { get; set; }
    int f_tipo { get; set; }
    int f_shenfa { get; set; }
}

/// <summary>What the protagonist and the NPCs have in common: who they are, attributes, masteries and life skills.</summary>
public interface IPerson : IAttributes
{
    string f_xing { get; set; }
    string f_ming { get; set; }
    Sex f_sex { get; set; }
    MenPai f_menpai { get; set; }
    DiWei f_diwei { get; set; }
    Dengji f_dengji { get; set; }
    int f_gongli { get; set; }

    int f_quanzhang { get; set; }
    int f_daojian { get; set; }
    int f_qiangbang { get; set; }
    int f_anqi { get; set; }
    int f_neigong { get; set; }

    int f_wakuang { get; set; }
    int f_caiyao { get; set; }
    int f_dalie { get; set; }
    int f_duanzao { get; set; }
    int f_liandan { get; set; }
    int f_caifeng { get; set; }
}
