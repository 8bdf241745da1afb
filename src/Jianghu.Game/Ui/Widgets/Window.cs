namespace Jianghu.Game;

/// <summary>A popup: a card on a shaded screen, with a heading and a close button. Fill <see cref="Body"/>.</summary>
public abstract class Window : Box
{
    public const string CloseCaption = "关闭";

    /// <param name="height">Null for as tall as the content, up to nearly the whole screen.</param>
    protected Window(string title, float width, float? height = null) : base(Palette.Shade)
    {
        Anchor = Anchor.Fill;
        Modal = true;
        Title = new Heading(title, Ui.LargeSize);
        CloseButton = new InkButton(CloseCaption, close) { MinWidth = 150, MinHeight = 76 };
        Header = new Row(24).With(Title);
        Body = new Card(24) { Width = width, Height = height, MaxHeight = Stage.Height - 100, Anchor = Anchor.Centre };
        Add(Body.With(new Row(24).With(Header.Growing(), CloseButton)));
    }

    public Heading Title { get; }

    /// <summary>The row that holds the heading; tabs and remarks go beside it.</summary>
    protected Row Header { get; }

    /// <summary>Hide it in a window that must be answered.</summary>
    protected InkButton CloseButton { get; }

    protected Card Body { get; }

    public virtual void close() => Destroy();
}
