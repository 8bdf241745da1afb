namespace Jianghu.Game;

public sealed partial class BattleLayer
{
    public const string UndoCaption = "撤销";

    /// <summary>Spelt out: a bare "skip" reads as passing one turn, and it can lose a life.</summary>
    public const string SkipCaption = "略过此战，立判胜负";

    private const float PanelWidth = 1040;

    private readonly InkButton chexiao_button = new InkButton(UndoCaption).Sized(220, 96).Hidden();
    private readonly InkButton skip_button = new InkButton(SkipCaption).Sized(420, 96).Hidden();
    private readonly BoardPlane _stakes = new() { IgnoresPointer = true };

    public static string GroundKey(BattleBackGround ground) => ground == BattleBackGround.室内 ? "Battle/hall" : "Battle/field";

    private Node[] Layout(ScenesParam.BattleParams setUp)
    {
        chexiao_button.Clicked = Fight.cheXiao;
        chexiao_button.Hotkey = Key.Escape;
        skip_button.Clicked = Fight.tiaoGuo;
        if (LossEndsLife)
            WarnOfStakes();
        return
        [
            new BattleBoard(setUp.backGround, setUp.place),
            contentLayer,
            new Column(28).Sized(PanelWidth, Stage.Height).Padded(new(0, 48)).At(Anchor.TopRight, -48).With(
                topLayer,
                timeline,
                new Spacer(),
                new Row().With(chexiao_button, new Spacer(), skip_button),
                skillLayer),
            effectLayer,
            _stakes,
            jueSeHintLayer,
            zhaoShiHintLayer,
            resultLayer,
        ];
    }

    // The warning itself stands in the line-up and on the loader; the board keeps it in a corner for the whole fight, and
    // the skip button says it too.
    private void WarnOfStakes()
    {
        skip_button.Text = $"{SkipCaption}，{Stakes.SkipWarning}";
        skip_button.Width = 720;
        _stakes.Put(new Heading(Stakes.Reminder, Ui.SmallSize, Palette.Cinnabar), new(0, 528));
    }
}
