/*
 * Draws a life share as a fill over a paler stretch of recent loss. Refresh reads the fighter's
 * share and starts two slides, the fill's at once and the loss's after a pause; OnDraw paints
 * whatever the two values are at that moment.
 */
namespace Jianghu.Game;

/// <summary>A combatant's life, sliding to each new value. What a blow took stays lit a moment, to show its size.</summary>
public sealed class LifeBar : Bar
{
    private const float SlideSeconds = 0.25f;
    private const float LingerSeconds = 0.55f;

    private static readonly SKColor Loss = new(0xffffe9a8);

    private readonly BattleJueSe _fighter;
    private readonly SKColor _track;
    private float _before;

    public LifeBar(BattleJueSe fighter, SKColor fill, SKColor track) : base(fill, SKColors.Empty) =>
        (_fighter, _track, Value, _before) = (fighter, track, fighter.LifeShare, fighter.LifeShare);

    public void Refresh()
    {
        // Both slides start from what is shown now, so a blow in mid-slide causes no jump. From
        // 0.8 to 0.5, the fill arrives after 0.25 s, while the loss holds 0.8 until 0.55 s.
        var (from, before, to) = (Value, _before, _fighter.LifeShare);
        if (from == to && before == to)
            return;
        this.StopTweens();
        this.Tween(SlideSeconds, share => Value = float.Lerp(from, to, share));
        this.Tween(SlideSeconds, share => SetLook(ref _before, float.Lerp(before, to, share))).Delayed(LingerSeconds);
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var radius = Size.Y / 2;
        canvas.DrawRoundRect(Bounds, radius, radius, Paints.Fill(_track));
        if (_before > Value)
            canvas.DrawRoundRect(0, 0, Size.X * _before, Size.Y, radius, radius, Paints.Fill(Loss));
        base.OnDraw(canvas);
    }
}
