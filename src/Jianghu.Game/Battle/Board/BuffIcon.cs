namespace Jianghu.Game;

/// <summary>The picture of a kind of buff.</summary>
public sealed class BuffIcon : Picture
{
    private const int PerRow = 4;

    public BuffIcon(BuffType kind, float size) : base($"Texture/buff/{kind}") => (Width, Height) = (size, size);

    /// <summary>Its place over a piece: rows of four, stacked upwards like bricks.</summary>
    public BuffIcon setPositionByIndex(int index)
    {
        var (row, column) = Math.DivRem(index, PerRow);
        return this.At(Anchor.Centre, (column * 26) - (row % 2 * 13) - 12, -row * 22);
    }
}
