namespace Jianghu.Game;

/// <summary>The second in which a year goes by: the four seasons pass, and the new age is written up.</summary>
public sealed class YearCurtain : Box
{
    private const float FadeSeconds = 0.22f;

    private static readonly (string Name, SKColor Color)[] Seasons =
        [("春", Palette.Jade), ("夏", Palette.Cinnabar), ("秋", Palette.Gold), ("冬", Palette.Mountain)];

    private readonly Label _age = new(size: 170, color: Palette.Ink) { Wrap = false, Bold = true };
    private readonly Row _seasons = new(36);

    public YearCurtain() : base(Palette.Paper)
    {
        Anchor = Anchor.Fill;
        Visible = false;
        // One bitmap, which takes the fade as it is copied: a layer the size of the screen over the page behind costs more
        // than a frame may. Cut to its edge, the backdrop paints every pixel of it.
        (Cached, Clip) = (true, true);
        var moon = new Box(Palette.Card.Faded(0.9f), radius: 400) { Border = Palette.Gold, BorderWidth = 3 }.Sized(800, 800);
        var words = new Column(20) { Align = Align.Centre }.With(Ui.Line("又是一年", Ui.LargeSize, Palette.Muted), _age, _seasons);
        this.With(Ui.Backdrop(Backdrops.Year), moon.At(Anchor.Centre).With(words.At(Anchor.Centre)));
    }

    public void Play(int age)
    {
        this.StopTweens();
        (Visible, Modal, IgnoresPointer, Alpha) = (true, true, false, 0);
        this.FadeTo(1, FadeSeconds);
        _age.Text = age.InChineseWords() + "岁";
        _seasons.Refill(Seasons.Select(season => Ui.Stamp(season.Name, 48, season.Color)));
        foreach (var (index, stamp) in _seasons.Children.Index())
        {
            stamp.Scale = 0;
            stamp.ScaleTo(1, FadeSeconds, Ease.OutBack).Delayed((index + 0.5f) * YearTurn.Seconds / (Seasons.Length + 2));
        }
    }

    /// <summary>Gives the screen back at once, and fades from over it.</summary>
    public void Lift()
    {
        (Modal, IgnoresPointer) = (false, true);
        this.FadeTo(0, FadeSeconds).Then(() => Visible = false);
    }
}
