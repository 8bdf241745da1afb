namespace Jianghu.Game;

/// <summary>What every button of the game shares: it gives under the finger, sounds, and may show a hint while hovered.</summary>
public class ButtonEvent(Action? clicked = null) : Button
{
    private const float PressedScale = 0.95f;

    /// <summary>A wide row gives by at most this many units, or it would shrink from under the pointer.</summary>
    private const float DeepestPress = 12;

    private float? _normalScale;

    /// <summary>
    /// The sound of a press. The sounds are the game's, and may be switched off, so it plugs this in as it starts
    /// (<c>GameApp</c>); a button pressed before that fails.
    /// </summary>
    public static readonly Port<Action> PressSound = new("ButtonEvent.PressSound");

    /// <summary>Shown while the pointer is over the button.</summary>
    public Node? hintObject { get; set => field = value?.Hidden(); }

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public bool Silent { get; set; }

    /// <summary>Grows a little while hovered: for pictures, which have no fill to change.</summary>
    public bool isBiggerHightlight { get; set; }

    protected override void OnCreated() => Clicked ??= clicked;

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        hintObject?.Visible = State == ButtonState.Hovered;
        if (State == ButtonState.Pressed && !Silent)
            PressSound.Plugged();
        var factor = State switch
        {
            ButtonState.Pressed => Math.Max(PressedScale, 1 - (DeepestPress / Math.Max(Size.X, 1))),
            ButtonState.Hovered when isBiggerHightlight => 1.1f,
            _ => 1,
        };
        Scale = (_normalScale ??= Scale) * factor;
        if (factor == 1)
            _normalScale = null;
    }
}
