namespace Jianghu.Game;

/// <summary>A companion's card. It follows the intimacy, and goes when the companion does.</summary>
public sealed class DuiYouOption : Tile
{
    private const float FaceHeight = 400;

    private readonly M_Npc _npc;
    private readonly Hearts xins = new();
    private readonly Label _bond = Ui.Small();

    public DuiYouOption(M_Npc duiyou)
    {
        _npc = duiyou;
        Clicked = talkWithDuiyou;
        Padding = 22;
        var grade = duiyou.f_rare.GetColor();
        var border = new Box(Palette.Paper.Mixed(grade, 0.16f), 6) { Border = grade, BorderWidth = 5, Padding = 5 };
        var weapon = new Picture(ArtText.Badge(duiyou.f_bingqitype)).Sized(60, 60);
        Add(new Row(28) { Align = Align.Stretch }.Filling().With(
            border.With(new FaceView(duiyou.FaceKey(), FaceHeight, FaceCrop.Bust).At(Anchor.Bottom)),
            new Column(18) { Align = Align.Start, Justify = Align.Centre }.Growing().With(
                Ui.Title(duiyou.FullName()),
                Ui.Small(duiyou.f_menpai.ToShowString()),
                new Row(18).With(Ui.Chip($"{duiyou.f_rare}", grade), weapon),
                xins,
                _bond)));
        Add(new Watcher(Follow));
        Follow();
    }

    public void talkWithDuiyou() => GameDialogue.TalkStart(_npc);

    private void Follow()
    {
        xins.Intimacy = _npc.f_qinmidu;
        _bond.Text = _npc.f_qinmidu.GetJiaoQing();
        Visible = _npc.f_isteammate;
    }
}
