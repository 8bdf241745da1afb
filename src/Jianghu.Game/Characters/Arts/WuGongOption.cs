namespace Jianghu.Game;

/// <summary>One known art in the list of the martial-arts page.</summary>
public sealed class WuGongOption : Tile
{
    public WuGongOption(M_JSWugong wugong, Action<M_JSWugong> showWugongDetail) : base(() => showWugongDetail(wugong))
    {
        var art = wugong.Art();
        var progress = new ArtProgress(wugong);
        var plate = new GradePlate(160);
        plate.Show(art);
        var weapon = new Picture(ArtText.Badge(wugong.f_wugongtype)).Sized(40, 40);
        var nameLabel = new Heading(art.f_chnname);
        nameLabel.Label.Color = art.f_rare.getRareTextColor();
        var chains = ChainRule.ChainsOf(wugong.f_liansuo_mp, wugong.f_liansuo_fg1, wugong.f_liansuo_fg2);

        Name = TutorTargets.Art;
        Add(new Row(36).Filling().With(plate, new Column(6).Growing().With(
            new Row(10).With(nameLabel.Growing()).With(chains.Select(chain => LianSuo.Icon(chain, 64))),
            new Row(8).With(
                weapon,
                Ui.Line($"境界：{ArtText.LevelName(wugong.f_currentlv)}", 32).Growing(),
                Ui.Line(progress.Text, Ui.SmallSize, Palette.Muted)),
            new ExpBar(progress))));
    }
}
