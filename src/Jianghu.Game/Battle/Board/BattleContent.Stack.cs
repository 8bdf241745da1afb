namespace Jianghu.Game;

// The order in which the pieces are drawn, from the top: those that a strike reaches, from the moment the striker turns on
// them until the strike is over, the last struck uppermost, so that no striker's arrow lies over a face it strikes; whoever
// acts, while it acts; the foes lit by the aim; the player's own piece, which each of his turns raises; the rest, in the
// order in which they were laid out. Between actions, then, nothing lies over the player's piece once his first turn has
// come.
public sealed partial class BattleContent
{
    private bool _hasMainRisen;

    /// <summary>Every piece, the lowest drawn first.</summary>
    public IEnumerable<QiZi> Stack() =>
        _pieceLayer.Children.Cast<QiZi>().OrderBy(Rank).ThenBy(_struck.IndexOf).ThenBy(piece => piece.JueSe.ID);

    private int Rank(QiZi piece) =>
        _struck.Contains(piece) ? 4
        : piece == _acting ? 3
        : piece.shine ? 2
        : piece == MainPiece && _hasMainRisen ? 1
        : 0;

    private void Restack()
    {
        foreach (var piece in Stack().ToList())
            piece.SetAsLastSibling();
    }
}
