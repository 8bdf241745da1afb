/*
 * Draws a rim in the side's colour, with an ink line round it, over a round face. A portrait built
 * from a fighter gets its colour at once; one built from a face key alone keeps a null colour and
 * is drawn without either line.
 */
namespace Jianghu.Game;

/// <summary>A round portrait, framed in the colour of its side when it has one.</summary>
public sealed class TouXiangKuang(string touXiang, float diameter) : FaceView(touXiang, diameter)
{
    /// <summary>
    /// Indexed by the side's enum value, so the order here must follow the enum.
    /// </summary>
    private static readonly SKColor[] _backColors = [new(22, 128, 247), new(4, 205, 0), new(255, 73, 77)];

    private SKColor? _sideColor;

    public TouXiangKuang(BattleJueSe fighter, float diameter) : this(fighter.jueSe.touXiang, diameter) =>
        setBattleJueSeType(fighter.jueSeType);

    public static SKColor ColorOf(BattleJueSeType side) => _backColors[(int)side];

    public void setBattleJueSeType(BattleJueSeType side) => SetLook(ref _sideColor, ColorOf(side));

    protected override void OnDrawOver(SKCanvas canvas)
    {
        if (_sideColor is not { } color)
            return;
        canvas.DrawOval(Bounds.Inset(3), Paints.Stroke(color, 6));
        canvas.DrawOval(Bounds, Paints.Stroke(Palette.Ink, 2));
    }
}
