namespace Jianghu.Engine;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>A control that can be clicked. It has no look: the theme's subclasses draw it from <see cref="State"/>.</summary>
public class Button : Node
{
    /// <summary>A key that clicks the button, as long as the pointer could too.</summary>
    public Key Hotkey { get; set; }

    public ButtonState State =>
        !Enabled ? ButtonState.Disabled : IsPressed ? ButtonState.Pressed : IsHovered ? ButtonState.Hovered : ButtonState.Normal;

    protected override bool CatchesPointer => true;

    protected override void OnStateChanged() => Redraw();

    protected internal override bool OnKey(Key key)
    {
        if (key != Hotkey || !Enabled || Stage?.HitTest(StageBounds.Centre())?.Ancestors().Contains(this) != true)
            return false;
        Clicked?.Invoke();
        return true;
    }
}
