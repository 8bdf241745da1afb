namespace Jianghu.Game;

public sealed partial class BattleSkills
{
    public const string PreviousCaption = "◀";
    public const string NextCaption = "▶";

    private readonly Node zhaoshi_node = new Node().Filling();
    private readonly InkButton button_pre = Pager(PreviousCaption).At(Anchor.Left, -26);
    private readonly InkButton button_next = Pager(NextCaption).At(Anchor.Right, 26);

    private static InkButton Pager(string caption)
    {
        var button = new InkButton(caption).Sized(68, 150);
        button.Label.Padding = 0;
        return button;
    }

    private void Layout()
    {
        (Name, Cached) = (TutorTargets.Moves, true);
        (button_pre.Clicked, button_next.Clicked) = (previousZhaoShi, nextZhaoShi);
        var mask = new Node { Clip = true }.Sized(Slots * Pitch, 250).At(Anchor.Centre).With(zhaoshi_node.With(_buttons));
        this.With(
            new Row(24).With(new Heading("招式"), Ui.Small("右键或长按招式、棋子，可看底细")),
            new Node().With(mask, button_pre, button_next));
    }
}
