/*
 * Shows one art in a window that is filled in steps. The constructor only lays out the widgets, so
 * a caller must next run one of the init overloads, then the show methods for the extra sections
 * it wants. UpdateInfo redraws the level, the training and the button's state from the same row
 * after a training has changed it.
 */
namespace Jianghu.Game;

/// <summary>Describes one art: a known one at its level with its training, or one from the encyclopedia at full power.</summary>
public sealed partial class WuGongDetailWindow : Window
{
    public WuGongDetailWindow() : base("", width: 1220) => Layout();

    public void init(M_GWuGong gWuGong)
    {
        ShowArt(gWuGong, gWuGong.f_type, ChainRule.ChainsOf(gWuGong.f_liansuo_mp, gWuGong.f_liansuo_fg1, gWuGong.f_liansuo_fg2));
        // Level throws InvalidDataException when the art has no row for the top level, so an
        // encyclopedia art needs its full set of rows.
        var level = ArtLevels.Level(gWuGong.f_name, KnownArts.MaxLevel);
        ShowLevel(ArtText.LevelName(level.f_lv), ArtText.Effects(gWuGong, level));
    }

    /// <summary>
    /// Kind and chains come from the known row, not from the catalogue; name, grade and emblem
    /// still come from the catalogue.
    /// </summary>
    public void init(M_JSWugong wugong)
    {
        var chains = ChainRule.ChainsOf(wugong.f_liansuo_mp, wugong.f_liansuo_fg1, wugong.f_liansuo_fg2);
        ShowArt(wugong.Art(), wugong.f_wugongtype, chains);
        ShowLevel(wugong);
    }

    public void showHuoDeFangFa(M_GWuGong gWuGong)
    {
        huodelabel.Text = $"入手方法：{gWuGong.f_huodefangfa}。";
        tujiannode.Visible = true;
    }

    public void showXiuLianInfo(M_JSWugong wugong) =>
        ShowTraining(new ArtProgress(wugong), ArtText.TrainingGains(wugong.CurrentLevel()));

    public void showXiuLianButton(Action action, bool interatable)
    {
        xiulianButton.Clicked = action;
        xiulianButton.Enabled = interatable;
        _buttons.Visible = true;
    }

    public void showYiWangButton(Action action, string text, string buttontext)
    {
        // The action runs first, while the window is still open, and close then also moves the
        // tutorial on.
        yiwangButton.Clicked = () =>
        {
            action();
            close();
        };
        (xisuidanlabel.Text, yiwangButton.Text, yiwangButton.Visible) = (text, buttontext, true);
    }

    /// <summary>After a training.</summary>
    public void UpdateInfo(M_JSWugong wugong)
    {
        ShowLevel(wugong);
        showXiuLianInfo(wugong);
        // At the ceiling, say level 3 with manuals read up to 3, CanRise is false: the button goes
        // dead and the cost hint disappears.
        xiulianButton.Enabled = hint.Visible = wugong.CanRise();
    }

    public override void close()
    {
        GameTutor.Next();
        base.close();
    }

    /// <summary>
    /// The number in brackets is the ceiling set by the manuals read, not the art's top level.
    /// </summary>
    private void ShowLevel(M_JSWugong wugong) => ShowLevel(
        $"{ArtText.LevelName(wugong.f_currentlv)}（{wugong.f_maxlv.ToChnNum()}）",
        ArtText.Effects(wugong.Art(), wugong.CurrentLevel()));

    private void ShowArt(M_GWuGong art, BingQiType kind, IEnumerable<M_GLianSuo> chains)
    {
        _plate.Show(art);
        var tags = chains.Select(chain => ChainTag(LianSuo.Icon(ArtText.Icon(chain), ChainIconSize), chain.f_chnname));
        ShowHeading(art.f_chnname, art.f_rare, kind, tags);
    }
}
