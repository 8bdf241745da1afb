namespace Jianghu.Game;

/// <summary>A tutorial page's mask: its hole closes in from the whole screen onto the node of a given name.</summary>
public sealed class Guide(string targetName, bool letsPressThrough) : Spotlight(Palette.Ink.Faded(0.62f))
{
    /// <summary>Long enough for a drawer or a window that the last page opened to come to rest.</summary>
    public const float SettleSeconds = 0.7f;

    private const float SmoothSeconds = 0.1f;
    private const float Margin = 14;

    /// <summary>Null when the page lights nothing, or the screen lacks what it would light.</summary>
    public Node? Target { get; private set; }

    /// <summary>Raised when the target is found, and whenever it has moved.</summary>
    public Action<SKRect>? Aimed { get; set; }

    /// <summary>Whether a press in the hole would reach a control that works.</summary>
    public bool CanBePressed =>
        Target is { Enabled: true, IsShown: true } && Stage?.HitTest(Opening.Centre())?.Ancestors().Contains(Target) == true;

    private SKRect Lit { get; set; }

    protected override void OnStart()
    {
        Modal = true;
        Follow(0);
        this.Tween(SettleSeconds, share => Follow(share * SettleSeconds), Ease.Linear);
    }

    protected override void OnDrawOver(SKCanvas canvas)
    {
        if (!Hole.IsEmpty)
            canvas.DrawRoundRect(Hole, HoleRadius, HoleRadius, Paints.Stroke(Palette.Gold, 5));
    }

    private void Follow(float elapsed)
    {
        Target = Stage?.Scene?.Descendants(visibleOnly: true).Find(node => node.Name == targetName);
        if (Target == null)
        {
            Hole = Opening = SKRect.Empty;
            return;
        }
        Target.Ancestors().Skip(1).OfType<ScrollView>().FirstOrDefault()?.Reveal(Target);
        var bounds = Target.StageBounds;
        Opening = letsPressThrough ? bounds : SKRect.Empty;

        // What is left of the way under critical damping: fast at first, and never overshooting.
        var time = 2 * elapsed / SmoothSeconds;
        Hole = bounds.Inset(-Margin - (Engine.Stage.Width * (1 + time) * MathF.Exp(-time)));
        if (bounds == Lit)
            return;
        Lit = bounds;
        Aimed?.Invoke(bounds);
    }
}
