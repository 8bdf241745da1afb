namespace Jianghu.Playtest;

/// <summary>Who a sensible player sets out to be. Consecutive seeds go round the seven sects.</summary>
public sealed class Character
{
    public Character(int seed, Dice dice)
    {
        Sect = Sects.Joinable.ElementAt(seed % Sects.Joinable.Count);
        Sex = Sect switch { MenPai.少林寺 => Sex.男, MenPai.古墓派 => Sex.女, _ => dice.Pick([Sex.男, Sex.女]) };
        Weapon = M_ChuanShou.All.Where(row => row.f_menpai == Sect).Select(row => ArtOf(M_GItem.Get(row.f_mijiname)).f_type)
            .First(kind => kind != BingQiType.内功);
        IsRuthless = Sect is MenPai.日月神教 or MenPai.五毒教 && dice.Percent(70);
        Trade = dice.Pick([ItemType.矿石, ItemType.草药, ItemType.皮毛]);
    }

    public MenPai Sect { get; }

    public Sex Sex { get; }

    /// <summary>The class of the arts that the sect hands down.</summary>
    public BingQiType Weapon { get; }

    /// <summary>Works for the assassins, and does not mind a bad name.</summary>
    public bool IsRuthless { get; }

    /// <summary>The material that it gathers and works in its spare time.</summary>
    public ItemType Trade { get; }

    public static M_GWuGong ArtOf(M_GItem manual) => M_GWuGong.Get(manual.f_usestring);

    /// <summary>Whether arts of this class count towards its power.</summary>
    public bool Uses(BingQiType kind) => kind == Weapon || kind == BingQiType.内功;
}
