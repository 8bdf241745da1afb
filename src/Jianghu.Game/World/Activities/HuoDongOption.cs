namespace Jianghu.Game;

/// <summary>One row of the activities page: wide in a long list, upright like a hanging scroll in a short one.</summary>
public sealed class HuoDongOption : Tile
{
    private const float LargeTitle = 48;

    private static readonly SKColor LockedText = new(50, 50, 50, 128);
    private static readonly SKColor LockedIcon = new(200, 200, 200, 120);

    private readonly Label Title = Ui.Title();
    private readonly Label Detail = Ui.Text();
    private readonly Label _remark = Ui.Small();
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
        Add<Node>(isUpright
            ? new Column(48).Filling().With(new Node().Growing(3).With(Icon.At(Anchor.Bottom)), words.Growing(2))
            : new Row(40).Filling().With(Icon, words.Growing()));
        update(param);
    }

    public static string KeyOf(HuoDongIcon icon) => $"Texture/huodong/{icon}";

    /// <summary>Shows other words, and keeps the action.</summary>
    public void update(HuoDongOptionParam param)
    {
        (Title.Text, Detail.Text, _remark.Text) = (param.title, param.detail, param.Remark);
        Title.FontSize = param.detail == "" ? LargeTitle : Ui.LargeSize;
        Detail.Visible = param.detail != "";
        _remark.Visible = param.Remark != "";
        (_bar.Visible, _bar.Value) = (param.Progress != null, param.Progress ?? 0);
        if (param.interactable)
            return;
        Enabled = false;
        Title.Color = Detail.Color = _remark.Color = LockedText;
        Icon.Tint = LockedIcon;
    }

    private static Node?[] PictureOf(HuoDongOptionParam param, float size)
    {
        var disc = new Box(Palette.Paper, size) { Border = Palette.Gold, Padding = size * 0.1f };
        if (param.icon == HuoDongIcon.行动力)
        {
            var initial = Ui.Line(param.title[..1], size * 0.5f, Palette.Mountain).At(Anchor.Centre);
            return [disc.Filling().With(initial), XingDongLiNode()];
        }

        disc.Add(new Picture(KeyOf(param.icon)).Filling());
        if (param.Face == "")
            return [disc.Filling()];
        var badge = size * 0.36f;
        return [new FaceView(param.Face, size), disc.Padded(badge * 0.1f).Sized(badge, badge).At(Anchor.BottomRight, 10)];
    }

    private static Box XingDongLiNode() => XingDongLi.PriceTag().At(Anchor.Bottom, 0, 22);
}
