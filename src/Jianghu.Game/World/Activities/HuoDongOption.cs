/*
 * Builds one clickable row from a HuoDongOptionParam: an icon or face, a title, a detail, a
 * progress bar and a remark. The constructor settles what stays for the row's life, namely name,
 * action, picture and layout, then hands over to update for the words, the bar and the lock. The
 * page calls update again after training, so a row changes in place.
 */
namespace Jianghu.Game;

/// <summary>One row of the activities page: wide in a long list, upright like a hanging scroll in a short one.</summary>
public sealed class HuoDongOption : Tile
{
    private const float LargeTitle = 58;
    private const float SmallTitle = 50;

    private static readonly SKColor LockedText = new(50, 50, 50, 128);
    private static readonly SKColor LockedIcon = new(200, 200, 200, 120);

    private readonly Label Title = Ui.Title();
    private readonly Label Detail = Ui.Text();
    private readonly Label _remark = new(size: 34, color: Palette.Muted);
    private readonly Bar _bar = Ui.Bar();
    private readonly Node Icon = new();

    public HuoDongOption(HuoDongOptionParam param, bool isUpright, float iconSize)
    {
        Name = TutorTargets.Activity(param.title);
        Clicked = param.action;
        Padding = new Insets(44, 20);
        Icon.Sized(iconSize, iconSize).With(PictureOf(param, iconSize));
        var words = new Column(isUpright ? 18 : 6).With(Title, Detail, _bar, _remark);
        Title.Align = Detail.Align = _remark.Align = isUpright ? Align.Centre : Align.Start;
        if (isUpright)
        {
            // Replaces the padding set above, so that the hills reach almost to the tile's edge;
            // the scroll brings its own padding for the words.
            Padding = 3;
            var scroll = new Column(52).Padded(new(40, 90, 40, 0)).With(new Node().With(Icon.At(Anchor.Top)), words);
            this.With(Ui.Hills(), scroll.Filling());
        }
        else
        {
            Add(new Row(40).Filling().With(Icon, words.Growing()));
        }
        update(param);
    }

    /// <summary>Shows other words, and keeps the action.</summary>
    public void update(HuoDongOptionParam param)
    {
        (Title.Text, Detail.Text, _remark.Text) = (param.title, param.detail, param.Remark);
        // With no detail line to share the room, the title is set at 58 instead of 50.
        Title.FontSize = param.detail == "" ? LargeTitle : SmallTitle;
        Detail.Visible = param.detail != "";
        _remark.Visible = param.Remark != "";
        (_bar.Visible, _bar.Value) = (param.Progress != null, param.Progress ?? 0);
        // Locking goes one way: a later call with interactable true changes the words but leaves
        // Enabled and the colours as they are.
        if (param.interactable)
            return;
        Enabled = false;
        Title.Color = Detail.Color = _remark.Color = LockedText;
        Icon.Tint = LockedIcon;
    }

    private static Node?[] PictureOf(HuoDongOptionParam param, float size)
    {
        var disc = new Box(Palette.Paper, size) { Border = Palette.Gold, Padding = size * 0.1f };
        // Training rows find their picture through the title, which must therefore be the exact
        // name of a ShuXingType value. They also carry the price tag.
        if (param.icon == HuoDongIcon.行动力)
        {
            var trained = new Picture(ActivityIcons.KeyOf(param.title.ToEnum<ShuXingType>())).Filling();
            return [disc.Filling().With(trained), XingDongLiNode()];
        }

        disc.Add(new Picture(ActivityIcons.KeyOf(param.icon)).Filling());
        if (param.Face == "")
            return [disc.Filling()];
        // With a face, the disc shrinks to a badge in the corner. At a size of 380 the badge is
        // 136.8 wide, with its padding cut from 38 to 13.68 to match.
        var badge = size * 0.36f;
        return [new FaceView(param.Face, size), disc.Padded(badge * 0.1f).Sized(badge, badge).At(Anchor.BottomRight, 10)];
    }

    private static Box XingDongLiNode() => XingDongLi.PriceTag().At(Anchor.Bottom, 0, 22);
}
