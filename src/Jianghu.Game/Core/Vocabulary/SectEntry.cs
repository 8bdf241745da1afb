namespace Jianghu.Game;

/// <summary>Whom a sect takes, and what a newcomer is given to wear and to wield.</summary>
public static class SectEntry
{
    /// <summary>The sect's condition in words, empty when it has none, and whether the protagonist meets it.</summary>
    public static (string Condition, bool IsMet) ConditionOf(MenPai sect, M_ZhuJue hero) => sect switch
    {
        MenPai.古墓派 => ("古墓派只收女弟子", hero.f_sex != Sex.男),
        MenPai.少林寺 => ("少林寺只收男弟子", hero.f_sex != Sex.女),
        MenPai.武当派 => ("加入武当派要求侠义值>=0", hero.f_xiayi >= 0),
        _ => ("", true),
    };

    /// <summary>The pieces ship as bag rows without an owner, so handing them over twice changes nothing.</summary>
    public static M_XingNang[] HandOverStarterGear(MenPai sect)
    {
        M_XingNang[] pieces = [StarterWeapon(sect), M_XingNang.Get(BagKeys.StarterArmour)];
        foreach (var piece in pieces)
            piece.f_juesename = Hero.Key;
        return pieces;
    }

    public static M_XingNang StarterWeapon(MenPai sect) => M_XingNang.Get(sect switch
    {
        MenPai.武当派 or MenPai.日月神教 => BagKeys.StarterSword,
        MenPai.丐帮 => BagKeys.StarterStaff,
        MenPai.逍遥派 or MenPai.五毒教 => BagKeys.StarterDarts,
        _ => BagKeys.StarterGloves,
    });
}
