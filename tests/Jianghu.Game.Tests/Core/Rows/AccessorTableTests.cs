/*
 * Checks the lookups that lead from an attribute, mastery or life skill to one column of a
 * protagonist or NPC row. AssertOwnColumns takes a pair of delegates for one such table and does a
 * whole round of writes before a round of reads. The other tests cover numbers outside the enum
 * and tables that leave a member out or name it twice.
 */
namespace Jianghu.Game.Tests;

/// <summary>The tables that reach a row's columns by attribute, mastery or life skill.</summary>
public sealed class AccessorTableTests
{
    // Each member written with its own number must read back that number, whatever was written after it: two members
    // that shared a column would read the later one's.
    [Fact]
    public void EveryMemberReachesAColumnOfItsOwn()
    {
        TestWorld.Empty();
        var hero = M_ZhuJue.Current;
        var npc = new M_Npc();
        // The offset keeps an unwritten column from passing: member 0 writes 10, so a column still
        // at zero would read back as -10.
        AssertOwnColumns(LifeSkills.All, skill => hero.SetLevel(skill, 10 + (int)skill), skill => hero.Level(skill) - 10);
        AssertOwnColumns(LifeSkills.All, skill => hero.SetExp(skill, 20 + (int)skill), skill => hero.Exp(skill) - 20);
        AssertOwnColumns(Masteries.All, mastery => npc.SetLevel(mastery, 30 + (int)mastery), mastery => npc.Level(mastery) - 30);
        // What is read back is exactly the amount added, which rests on these columns standing at
        // zero beforehand.
        AssertOwnColumns(Attributes.All, type => hero.AddAttr(type, 1 + (int)type), type => hero.Attr(type) - 1);
        AssertOwnColumns(Attributes.All, type => hero.AddBonus(type, 1 + (int)type), type => hero.Bonus(type) - 1);
        AssertOwnColumns(Attributes.All, type => hero.AddCapShift(type, 1 + (int)type), type => hero.CapShift(type) - 1);
        AssertOwnColumns(Attributes.All, type => npc.AddBonus(type, 1 + (int)type), type => npc.Bonus(type) - 1);
    }

    [Fact]
    public void AValueOutsideTheKindIsAnErrorNotTheLastColumn()
    {
        TestWorld.Empty();
        Assert.Throws<ArgumentOutOfRangeException>(() => M_ZhuJue.Current.Level((LifeSkill)99));
        Assert.Throws<ArgumentOutOfRangeException>(() => new M_Npc().SetLevel((Mastery)(-1), 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => ((ShuXingType)7).Choose(1, 2, 3, 4));
    }

    [Fact]
    public void ATableMustNameEveryMemberOnce()
    {
        // One case for each half of the rule: a table with a single mastery leaves others unnamed,
        // and the second names 男 twice.
        Assert.Throws<ArgumentException>(() => new ByMember<Mastery, int>((Mastery.拳掌, 1)));
        Assert.Throws<ArgumentException>(() => new ByMember<Sex, int>((Sex.男, 1), (Sex.男, 2), (Sex.女, 3)));
    }

    private static void AssertOwnColumns<T>(IReadOnlyList<T> members, Action<T> write, Func<T, int> read) where T : struct, Enum
    {
        foreach (var member in members)
            write(member);
        Assert.All(members, member => Assert.Equal(Convert.ToInt32(member), read(member)));
    }
}
