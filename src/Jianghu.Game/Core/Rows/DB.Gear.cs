namespace Jianghu.Game;

public static partial class DB
{
    /// <summary>Rolls a piece whose fixed bonuses come on top of its number of bonuses. The caller sets the owner.</summary>
    public static M_XingNang newItem(M_PeiFang peiFang) => GearRoll.Roll(peiFang, fixedOnTop: true);
}
