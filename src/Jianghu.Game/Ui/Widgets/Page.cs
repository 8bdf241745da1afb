namespace Jianghu.Game;

/// <summary>One of the main scene's pages. It covers the whole canvas, under the top bar and the buttons on the right.</summary>
public abstract class Page : Node
{
    /// <summary>The room that the top bar and the buttons on the right leave to a page.</summary>
    public static readonly Insets Margins = new(56, 196, 210, 44);

    private Picture? _talkPainting;

    protected Page() => Anchor = Anchor.Fill;

    /// <summary>The heading that <see cref="Frame"/> shows.</summary>
    protected Heading Title { get; } = new(size: Ui.TitleSize);

    /// <summary>What stands in for the page behind a conversation; null for a page that is a painting itself.</summary>
    protected virtual string? TalkPainting => Backdrops.Home;

    /// <summary>Puts away the widgets that would clutter a conversation, while one is on show.</summary>
    public virtual void MakeRoomForTalk(bool isTalking) => _talkPainting?.Visible = isTalking;

    /// <summary>The usual page: a heading, with tabs or remarks beside it, over a body that takes the rest.</summary>
    protected Node Frame(string title, Node body, params IEnumerable<Node?> besideTitle)
    {
        Title.Text = title;
        _talkPainting = TalkPainting is { } key ? Ui.Backdrop(key).Hidden() : null;
        var frame = new Column(22).Filling().Padded(Margins).With(new Row(32).With(Title).With(besideTitle), body.Growing());
        return new Node().Filling().With(frame, _talkPainting);
    }
}
