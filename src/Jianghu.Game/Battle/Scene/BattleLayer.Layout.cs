namespace Jianghu.Game;

public sealed partial class BattleLayer
{
    public const string UndoCaption = "撤销";

    /// <summary>Spelt out: a bare "skip" reads as passing one turn, and it can lose a life.</summary>
    public const string SkipCaption = "略过此战，立判胜负";

    private const float PanelWidth = 1040;

    /// <summary>How long a fight that may not be lost says so over the board before it gives the board back.</summary>
    private const float OpeningSeconds = 3.5f;

    private const float OpeningFadeSeconds = 0.6f;

    private readonly InkButton chexiao_button = new InkButton(UndoCaption).Sized(220, 96).Hidden();
    private readonly InkButton skip_button = new InkButton(SkipCaption).Sized(420, 96).Hidden();
    private readonly BoardPlane _stakes = new() { IgnoresPointer = true };
    private Card? _opening;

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

            // Over the effects, so that a word that rises from a piece in the first seconds does not cross the warning.
            _stakes,
            jueSeHintLayer,
            zhaoShiHintLayer,
            resultLayer,
        ];
    }

    // Said as the board opens, then kept in a corner of it for the whole fight; the skip button says it too.
    private void WarnOfStakes()
    {
        skip_button.Text = $"{SkipCaption}，{Stakes.SkipWarning}";
        skip_button.Width = 720;
        _stakes.Put(new Heading(Stakes.Reminder, Ui.SmallSize, Palette.Cinnabar), new(0, 528));
        _opening = _stakes.Put(new Card(28) { Align = Align.Centre }.With(
            new Heading(Stakes.Title, Ui.TitleSize * 1.4f, Palette.Cinnabar), Ui.Line(Stakes.Warning, Ui.LargeSize)), new(0, 60));
    }

    /// <summary>Takes the warning away, if there is one, and then lets the fight begin.</summary>
    private void GiveBoardBack(Action begin)
    {
        if (_opening is not { } opening)
        {
            begin();
            return;
        }
        opening.After(OpeningSeconds, () => opening.FadeTo(0, OpeningFadeSeconds).Then(() =>
        {
            opening.Destroy();
            begin();
        }));
    }
}
