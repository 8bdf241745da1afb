namespace Jianghu.Game;

/// <summary>One chain in the index of the encyclopedia.</summary>
public sealed class TuJianButton : Tile
{
    public TuJianButton(ChainLook chain)
    {
        Padding = new Insets(10, 12);
        Add(new Row(8).Filling().With(LianSuo.Icon(chain.Icon, 56), Ui.Line(chain.Name, Ui.SmallSize).Centred().Growing()));
    }
}
