namespace Jianghu.Game;

// The order in which the pieces are drawn, from the top: those struck while a strike plays, the last struck uppermost;
// whoever acts; the foes lit by the aim; the rest, in the order in which they lay.
public sealed partial class BattleContent
{
    /// <summary>Every piece, the lowest drawn first.</summary>
    public IEnumerable<QiZi> Stack() =>
        _pieceLayer.Children.Cast<QiZi>().OrderBy(Rank).ThenBy(_struck.IndexOf);

    private int Rank(QiZi piece) =>
        _struck.Contains(piece) ? 3
        : piece == _acting ? 2
        : piece.shine ? 1
        : 0;

    private void Restack()
    {
        foreach (var piece in Stack().ToList())
            piece.SetAsLastSibling();
    }
}
