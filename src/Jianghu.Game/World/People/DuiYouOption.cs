/*
 * Shows one companion as a clickable card that opens a talk. Name, face, sect, grade and weapon
 * are laid out once by the constructor, while Follow copies intimacy and membership from the row,
 * and is also handed to a Watcher to keep them current.
 */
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
        Build(
            name: duiyou.FullName(),
            face: duiyou.FaceKey(),
            sect: duiyou.f_menpai.ToShowString(),
            grade: $"{duiyou.f_rare}",
            gradeColor: duiyou.f_rare.GetColor(),
            weapon: ArtText.Badge(duiyou.f_bingqitype));
        // Fills the hearts, the bond text and the visibility at once, so the card does not depend
        // on the watcher's first run.
        Follow();
    }

    private void Build(string name, string face, string sect, string grade, SKColor gradeColor, string weapon)
    {
        var border = new Box(Palette.Paper.Mixed(gradeColor, 0.16f), 6) { Border = gradeColor, BorderWidth = 5, Padding = 5 };
        Add(new Row(28) { Align = Align.Stretch }.Filling().With(
            border.With(new FaceView(face, FaceHeight, FaceCrop.Bust).At(Anchor.Bottom)),
            new Column(18) { Align = Align.Start, Justify = Align.Centre }.Growing().With(
                Ui.Title(name),
                Ui.Small(sect),
                new Row(18).With(Ui.Chip(grade, gradeColor), new Picture(weapon).Sized(60, 60)),
                xins,
                _bond)));
        Add(new Watcher(Follow));
    }

    public void talkWithDuiyou() => GameDialogue.TalkStart(_npc);

    private void Follow()
    {
        xins.Intimacy = _npc.f_qinmidu;
        _bond.Text = _npc.f_qinmidu.GetJiaoQing();
        // The card is only hidden when Party.Leave clears this flag; it stays in the tree with its
        // watcher.
        Visible = _npc.f_isteammate;
    }
}
