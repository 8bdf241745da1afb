using System.Text;

namespace Jianghu.Engine;

/// <summary>One line of text that the player types, also through the input method. The theme draws its frame.</summary>
public class TextField(float fontSize, SKColor color) : Node
{
    private readonly List<Rune> _characters = [];
    private int _caret;

    public string Text
    {
        get => string.Concat(_characters);
        set
        {
            _characters.Clear();
            _caret = 0;
            Insert(value);
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Hint { get; set => SetLook(ref field, value); } = "";

    /// <summary>In characters.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>What the input method has not confirmed yet, shown underlined at the caret.</summary>
    public string Composition { get; internal set => SetLook(ref field, value); } = "";

    public Action? Changed { get; set; }

    /// <summary>Enter was pressed, and not to confirm a composition.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => Stage?.Input.Focus == this;

    public void Focus() => Stage?.Input.Focus = this;

    protected override void OnCreated() => Clicked = Focus;

    protected override Vector2 MeasureContent(Vector2 room) => new(fontSize * 6, fontSize * 1.4f);

    protected override void OnDraw(SKCanvas canvas)
    {
        var font = Fonts.Font(fontSize);
        var before = string.Concat(_characters[.._caret]);
        var composing = HasFocus ? Composition : "";
        var shown = before + composing + string.Concat(_characters[_caret..]);
        var caret = font.MeasureText(before + composing);
        var baseline = (Size.Y / 2) + (fontSize * 0.36f);
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(Bounds, -Padding.Left / 2, 0));
        canvas.Translate(Padding.Left - Math.Max(0, caret - (Size.X - Padding.Total.X)), 0);
        var (text, ink) = shown == "" ? (Hint, color.Faded(0.35f)) : (shown, color);
        canvas.DrawText(text, 0, baseline, SKTextAlign.Left, font, Paints.Fill(ink));
        if (composing != "")
            canvas.DrawLine(font.MeasureText(before), baseline + 8, caret, baseline + 8, Paints.Stroke(color, 2));
        // The caret does not blink, so that an idle window can sleep.
        if (HasFocus)
            canvas.DrawLine(caret + 2, (Size.Y - fontSize) / 2, caret + 2, (Size.Y + fontSize) / 2, Paints.Stroke(color, 3));
        canvas.Restore();
    }

    internal void Insert(string text)
    {
        Composition = "";
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && _characters.Count < MaxLength)
                _characters.Insert(_caret++, character);
        }
        Redraw();
        Changed?.Invoke();
    }

    /// <summary>Returns whether the field used the key.</summary>
    internal bool Edit(Key key)
    {
        // While composing, every key belongs to the input method.
        if (Composition != "")
            return true;
        switch (key)
        {
            case Key.Enter when Submitted != null:
                Submitted();
                return true;
            case Key.Backspace or Key.Delete:
                Remove(key == Key.Backspace ? _caret - 1 : _caret);
                return true;
            case Key.Left or Key.Right or Key.Home or Key.End:
                var end = _characters.Count;
                var wanted = key switch { Key.Left => _caret - 1, Key.Right => _caret + 1, Key.Home => 0, _ => end };
                SetLook(ref _caret, Math.Clamp(wanted, 0, end));
                return true;
            default:
                return key == Key.Space;
        }
    }

    private void Remove(int index)
    {
        if (index < 0 || index >= _characters.Count)
            return;
        _characters.RemoveAt(index);
        _caret = index;
        Redraw();
        Changed?.Invoke();
    }
}
