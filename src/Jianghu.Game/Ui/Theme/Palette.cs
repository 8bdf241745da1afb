namespace Jianghu.Game;

/// <summary>Ink wash on rice paper. Light text colours that the rules fix belong on <see cref="Ink"/>.</summary>
public static class Palette
{
    public static readonly SKColor Paper = new(0xffefe6d2);
    public static readonly SKColor Card = new(0xfff8f2e3);
    public static readonly SKColor Ink = new(0xff2b2724);
    public static readonly SKColor Mountain = new(0xff2f4a4c);
    public static readonly SKColor Cinnabar = new(0xffa0373a);
    public static readonly SKColor Jade = new(0xff578454);
    public static readonly SKColor Gold = new(0xffb8914a);
    public static readonly SKColor Muted = new(0xff71675a);

    /// <summary>Hairlines, and the empty part of a bar.</summary>
    public static readonly SKColor Faint = new(0xffd9d0bc);

    /// <summary>Laid over whatever a window or a conversation covers.</summary>
    public static readonly SKColor Shade = new(0x782b2724);

    // The five item grades, then stress and reward.
    private static readonly SKColor[] EmphasisOnPaper =
        [new(0xff7a756c), Jade, new(0xff45779e), new(0xff8a4fc2), new(0xff9d7a11), Cinnabar, new(0xff2b7a72)];

    private static readonly SKColor[] EmphasisOnInk =
        [new(0xffc4beb2), new(0xff8fc78a), new(0xff9cc7e9), new(0xffc5a0ee), new(0xffe6c04e), new(0xfff0988c), new(0xff84d4c6)];

    /// <summary>A name's colour, lifted so that a red, a blue or a grey does not sink into an ink plate.</summary>
    public static SKColor OnInk(SKColor color) => color.Mixed(SKColors.White, 0.3f);

    /// <summary>The colour of [em1] to [em7]: deep within dark text, bright within light text.</summary>
    public static SKColor Emphasis(int number, SKColor text) =>
        (Math.Max(text.Red, text.Green) > 200 ? EmphasisOnInk : EmphasisOnPaper)[number - 1];
}
