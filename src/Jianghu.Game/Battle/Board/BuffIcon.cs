namespace Jianghu.Game;

/// <summary>The picture of a kind of buff.</summary>
public sealed class BuffIcon : Picture
{
    private const int PerRow = 4;
    private const float Side = 38;
    private const float RowPitch = 32;

    public BuffIcon(BuffType kind, float size = Side) : base(KeyOf(kind)) => (Width, Height) = (size, size);

    public static string KeyOf(BuffType kind) => $"Texture/buff/{kind}";

    /// <summary>The room that so many icons take under a life bar.</summary>
    public static Vector2 RoomFor(int count) => count == 0
        ? Vector2.Zero
        : new((Math.Min(count, PerRow) + (count >= 2 * PerRow ? 0.5f : 0)) * Side, Side + ((count - 1) / PerRow * RowPitch));

    /// <summary>Its place under a life bar: rows of four, laid like bricks.</summary>
    public BuffIcon setPositionByIndex(int index)
    {
        var (row, column) = Math.DivRem(index, PerRow);
        return this.At(Anchor.TopLeft, (column + (row % 2 / 2f)) * Side, row * RowPitch);
    }
}
