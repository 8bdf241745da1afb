namespace Jianghu.Playtest;

/// <summary>One of the things that a sensible player sees to every year.</summary>
internal abstract class Pursuit(Hands hands)
{
    public virtual int FromAge => Ages.Adult;

    protected static M_ZhuJue Me => M_ZhuJue.Current;

    protected static List<M_XingNang> MyBag => Bag.Of(Hero.Key);

    protected static bool HasTime => Me.f_xingdongli > 0;

    protected Hands Hands => hands;

    protected GameDriver Game => hands.Game;

    protected Character Character => hands.Character;

    /// <summary>Does this year's share, and leaves nothing under way.</summary>
    public abstract void Pursue();

    /// <summary>So many in a hundred years.</summary>
    protected bool FeelsLike(int percent) => hands.Dice.Percent(percent);
}
