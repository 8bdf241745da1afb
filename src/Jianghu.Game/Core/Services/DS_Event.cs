namespace Jianghu.Game;

/// <summary>What the statistics count. A report carries the member's name.</summary>
public enum DS_Event
{
    xinshou,
    suishu,
    siwang,
    duiyou,
    xinrensheng,
    menpai,
    wugong,
    yunbiao,
    xuanshang,
    miling,
    chongxue,
    wakuang,
    caiyao,
    dalie,
    duanzao,
    liandan,
    caifeng,
    jinsheng,
    mijing,
    xingdongli,
    tongqian,
    zhenqi,
    zaizhan,
    xisuidan,
    baoxiang,
    xiaochu,
    hejie,
}
