/*
 * Lays the skill bar out as a clipped window with a paging tab on either side. The constructor
 * calls Layout before initLayer puts the buttons into zhaoshi_node; paging then slides that node
 * behind the still mask.
 */
namespace Jianghu.Game;

public sealed partial class BattleSkills
{
    public const string PreviousName = "Battle.Moves.Previous";
    public const string NextName = "Battle.Moves.Next";

    private const float RowHeight = 250;

    /// <summary>Between a paging tab and the slot beside it, all of which the tab takes a press in.</summary>
    private const float TabGap = 8;

    /// <summary>
    /// Half the window (5 * 167 / 2 = 417.5), the gap of 8 and half a tab (36) put a tab's centre
    /// 461.5 from the middle.
    /// </summary>
    private static readonly float TabOffset = (Slots * Pitch / 2) + TabGap + (PageTurner.TabWidth / 2);

    private readonly Node zhaoshi_node = new Node().Filling();
    private readonly PageTurner button_pre = new(PreviousName, towards: -1, inward: TabGap);
    private readonly PageTurner button_next = new(NextName, towards: +1, inward: TabGap);

    private void Layout()
    {
        (Name, Cached) = (TutorTargets.Moves, true);
        (button_pre.Clicked, button_next.Clicked) = (previousZhaoShi, nextZhaoShi);
        (button_pre.Position, button_next.Position) = (new(-TabOffset, 0), new(TabOffset, 0));
        // The tabs are siblings of the mask, since inside it they would be clipped away.
        var mask = new Node { Clip = true }.Sized(Slots * Pitch, RowHeight).At(Anchor.Centre).With(zhaoshi_node);
        this.With(
            new Row(24).With(new Heading("招式"), Ui.Small("右键或长按招式、棋子，可看底细")),
            new Node().Sized(null, RowHeight).With(mask, button_pre, button_next));
    }
}
