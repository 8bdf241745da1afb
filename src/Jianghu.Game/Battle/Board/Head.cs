namespace Jianghu.Game;

/// <summary>A combatant's face at any small size. It is its piece's face scaled, because a new size is slow to paint.</summary>
public sealed class Head : Node
{
    private readonly TouXiangKuang _face;

    public Head(BattleJueSe fighter, float diameter)
    {
        _face = Add(new TouXiangKuang(fighter, QiZi.Diameter).At(Anchor.Centre));
        (ID, Diameter, Cached) = (fighter.ID, diameter, true);
        this.Sized(QiZi.Diameter, QiZi.Diameter);
    }

    public int ID { get; }

    /// <summary>As drawn; the node keeps the size of a piece.</summary>
    public float Diameter
    {
        get;
        set => (field, _face.Scale) = (value, value / QiZi.Diameter);
    }
}
