/*
 * Builds the advertisement cover once and restarts it for each view through Begin. Ads keeps the
 * instance and hides it again when the service answers.
 */
namespace Jianghu.Game;

/// <summary>The cover that shows while an advertisement plays: the pedlar on his road, and one of his cries.</summary>
public sealed class AdInterlude : Box
{
    private static readonly string[] Cries =
    [
        "针头线脑胭脂粉，换你半日不出门。",
        "磨剪子，不磨剑。剑磨快了，主顾就少了。",
        "草鞋三文一双。走回头路的，也是三文。",
        "后悔药卖完了。昨天还有的。",
        "伞是晴天便宜，人是落难时候贵。",
        "不卖秘笈。卖秘笈的那位，去年叫买主打了。",
        "灯油添一添。等人的人家，多给半勺。",
        "天下第一年年换，麦芽糖还是这个价。",
        "山高不碍事，担子两头一样沉就好走。",
        "金创药买二送一。盼您一包也用不上。",
        "旧刀换新锅。换过的都说，日子香了。",
        "黄历一本，宜忌都在里头。照不照办，随您。",
    ];

    private readonly Label _cry = Ui.Line(size: 64).Centred();
    private readonly Bar _progress = Ui.Bar(Palette.Gold, height: 8);
    /// <summary>
    /// Starts from the clock's minute, then steps through the list in order: minute 37 gives 37 %
    /// 12 = 1, the second cry, and the next view shows the third.
    /// </summary>
    private int _nextCry = Host.Current.Now().Minute;

    public AdInterlude() : base(Palette.Ink)
    {
        Modal = true;
        this.Filling().Add(new Card(36).Sized(1904).At(Anchor.Centre).With(
            new Picture(PictureKeys.Road, PictureFit.Cover).Sized(1800, 860).With(
                new FaceView(NpcKeys.AdHost, 720, FaceCrop.Bust).At(Anchor.BottomLeft, 90)),
            _cry,
            new Row(32).With(_progress.Growing(), Ui.Chip(NpcKeys.AdHost, Palette.Cinnabar))));
    }

    public void Begin()
    {
        Visible = true;
        _cry.Text = Cries[_nextCry++ % Cries.Length];
        _progress.Value = 0;
        // Only moves the bar. The end of the tween neither hides the cover nor reports a result.
        this.Tween(LocalAdService.InterludeSeconds, share => _progress.Value = share, Ease.Linear);
    }
}
