/*
 * Lays out the main screen's controls and the task drawer that slides in from the right. The home
 * controls sit in MainNode, so that they are shown and hidden together, while the way back and the
 * journal button stand outside it. The drawer rests hidden in JiYaoNode, and PlaceDrawer sets its
 * position and the dimming behind it on each step of a slide.
 */
namespace Jianghu.Game;

public sealed partial class GameMiddle
{
    private const string ClosedCaption = "纪要";
    private const string OpenCaption = "收起";
    private const float DrawerWidth = 1280;
    private const float RailRight = -48;
    private const float RailTop = 200;
    private const float RailPitch = 132;
    private const float BackBottom = -48;
    private const float BackSize = 112;

    // The seal stands clear above the place of the way back, so that a second click on 返回 lands on nothing once home.
    private const float SealBottom = BackBottom - BackSize - 40;

    private static readonly SKColor Dimmed = SKColors.Black.WithAlpha(100);

    private readonly Node MainNode = new Node().Filling().Hidden();
    private readonly InkButton BackButton = new("返回", GoBack, ButtonLook.Round);
    /// <summary>
    /// Made in the constructor, since its click handler is an instance method that a field
    /// initialiser can't name. It must be set before Layout runs, which hangs the red dot on it.
    /// </summary>
    private readonly InkButton JiYaoButtonImage;
    private readonly Box RedPoint = Ui.RedDot();
    private readonly Box muBiaoRedPoint = Ui.RedDot();
    private readonly Node JiYaoNode = new Node { Modal = true }.Filling().Hidden();
    private readonly Box Black = new Box().Filling();
    private readonly Box ScrollNode = new(Palette.Paper) { Solid = true };
    private readonly Column JiYaoContent = new(24);
    private readonly Label _taskCount = Ui.Text(color: Palette.Muted);

    /// <summary>
    /// The journal button comes after the drawer so that it lies on top and can still be pressed to
    /// close it.
    /// </summary>
    private Node[] Layout() =>
    [
        MainNode.With(
            OnRail(new InkButton("目标", ShowGoals, ButtonLook.Round).With(muBiaoRedPoint, new Watcher(WatchGoals)), 1),
            OnRail(new InkButton("图鉴", GamePage.ShowTuJian, ButtonLook.Round), 2),
            OnRail(new InkButton("设置", () => GameOption.instance?.ShowOption(), ButtonLook.Round), 3),
            new InkButton("下一年", ZhuJue.NextYear, ButtonLook.Seal) { Name = TutorTargets.NextYear, Label = { FontSize = 58 } }
                .Sized(260, 260).At(Anchor.BottomRight, -56, SealBottom)),
        BackButton.Sized(BackSize, BackSize).At(Anchor.BottomRight, RailRight, BackBottom),
        Drawer(),
        OnRail(JiYaoButtonImage.With(RedPoint, new Watcher(JiYaoAlert)), 0),
    ];

    /// <summary>
    /// Place 0 sits at 200 and place 3 at 200 + 3 * 132 = 596; buttons 112 high leave gaps of 20.
    /// </summary>
    private static InkButton OnRail(InkButton button, int place) =>
        button.Sized(112, 112).At(Anchor.TopRight, RailRight, RailTop + (place * RailPitch));

    /// <summary>
    /// The right padding of 176 keeps the text clear of the rail, which takes up 48 + 112 = 160.
    /// </summary>
    private Node Drawer()
    {
        Black.Clicked = ShowHideJiYao;
        ScrollNode.Sized(DrawerWidth, Stage.Height).At(Anchor.TopRight).With(
            Ui.Hills(),
            new Box(Palette.Ink).Sized(6, Stage.Height),
            new Box(Palette.Gold).Sized(2, Stage.Height).At(Anchor.TopLeft, 16),
            new Column(24).Filling().Padded(new(64, RailTop, 176, 44)).With(
                new Row(32).With(new Heading("江湖纪要", Ui.TitleSize), _taskCount),
                Ui.Scroll(JiYaoContent, Palette.Paper).Named(TutorTargets.JournalSheet).Growing()));
        return JiYaoNode.With(Black, ScrollNode);
    }

    /// <summary>
    /// An x of 0 is fully open and DrawerWidth fully closed; at 640 half of the dimming is left.
    /// </summary>
    private void PlaceDrawer(float x)
    {
        ScrollNode.Position = new Vector2(x, 0);
        Black.Color = Dimmed.Faded(1 - (x / DrawerWidth));
    }
}
