namespace Jianghu.Game;

/// <summary>The entries of the key-value store. An entry is filed by its name: renaming a member loses it.</summary>
public enum DBKey
{
    JingMaiPoint = 0,
    SavePath = 1,
    BackUpPath = 2,
    BGM = 3,
    SE = 4,
    引导 = 5,
    人生 = 6,
    门派未完成 = 7,
    武功数 = 8,
    运镖 = 9,
    悬赏 = 10,
    密令 = 11,
    冲穴 = 12,
    挖矿 = 13,
    采药 = 14,
    打猎 = 15,
    锻造 = 16,
    炼丹 = 17,
    裁缝 = 18,
    秘境 = 19,
    广告_行动力 = 20,
    广告_钱 = 21,
    广告_真气 = 22,
    广告_高手 = 23,
    广告_洗髓丹 = 24,
    广告_丹药 = 25,
    广告_负面 = 26,
    广告_和解 = 27,
    PlayID = 28,
    CDKEY = 29,
    IsClear = 30,

    /// <summary>The life record whose meridian points <see cref="JingMaiPoint"/> was the last to count.</summary>
    JingMaiLife = 31,

    /// <summary>
    /// The end of the life that <see cref="JingMaiLife"/> names: its age, power and obituary. Written with the grant, so that
    /// a save which missed the end is given it back.
    /// </summary>
    LifeEnd = 32,
}
