namespace Jianghu.Game;

/// <summary>What sets one of the seven sects that take disciples apart.</summary>
/// <param name="Home">The region that its people live in.</param>
/// <param name="FirstBonus">With <paramref name="SecondBonus"/>, the attributes that carry the sect bonus.</param>
/// <param name="Mastery">What its instructor drills.</param>
public sealed record Sect(DiDian Home, ShuXingType FirstBonus, ShuXingType SecondBonus, Mastery Mastery);

/// <summary>The sects that the protagonist can join.</summary>
public static class Sects
{
    private static readonly Dictionary<MenPai, Sect> All = new()
    {
        [MenPai.少林寺] = new(DiDian.少室山, ShuXingType.膂力, ShuXingType.根骨, Mastery.拳掌),
        [MenPai.武当派] = new(DiDian.武当山, ShuXingType.根骨, ShuXingType.体魄, Mastery.刀剑),
        [MenPai.丐帮] = new(DiDian.丐帮总坛, ShuXingType.膂力, ShuXingType.体魄, Mastery.枪棒),
        [MenPai.逍遥派] = new(DiDian.缥缈峰, ShuXingType.根骨, ShuXingType.身法, Mastery.暗器),
        [MenPai.古墓派] = new(DiDian.活死人墓, ShuXingType.体魄, ShuXingType.身法, Mastery.拳掌),
        [MenPai.日月神教] = new(DiDian.黑木岭, ShuXingType.膂力, ShuXingType.身法, Mastery.刀剑),
        [MenPai.五毒教] = new(DiDian.苗疆, ShuXingType.体魄, ShuXingType.根骨, Mastery.暗器),
    };

    public static IReadOnlyCollection<MenPai> Joinable => All.Keys;

    /// <summary>Null for a sect that takes no disciples.</summary>
    public static Sect? Of(MenPai menPai) => All.GetValueOrDefault(menPai);

    /// <summary>The part of a joinable sect's uniform in the names of clothes pictures; null for any other sect.</summary>
    public static string? Outfit(MenPai menPai) => Of(menPai) is null ? null : PortraitCatalogue.Outfit(menPai);

    /// <summary>The region that the sect button opens: the home village for anyone without a sect of the seven.</summary>
    public static DiDian Home(this MenPai menPai) => Of(menPai)?.Home ?? DiDian.牛家村;
}
