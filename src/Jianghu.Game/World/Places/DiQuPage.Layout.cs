namespace Jianghu.Game;

public sealed partial class DiQuPage
{
    private const float PeopleGap = 14;

    private readonly Node diquNode = new Node().Filling();
    private readonly Row npcNode = new(PeopleGap);
    private readonly Heading _note = new("要去哪一处？", Ui.BodySize, Palette.Mountain);
    private Node? _signs;

    protected override string? TalkPainting => null;

    private Node[] Layout() =>
    [
        diquNode,
        Frame("", new Node()),
        new Column { Align = Align.Start }.At(Anchor.BottomLeft, Margins.Left, -36).With(npcNode, _note),
        new Watcher(FollowPeople),
    ];

    /// <summary>A crowd stands closer together rather than in a second row, which would hide the nearest areas.</summary>
    private static float RoomForEachOf(int people) =>
        Math.Min(DiQuNPC.FullWidth, ((Stage.Width - Margins.Total.X) / Math.Max(1, people)) - PeopleGap);

    private void ClearPeople()
    {
        npcNode.DestroyChildren();
        _note.Text = "四下无人，只有风声。";
    }

    private DiQuNPC AddPerson(DiQuNPC button) => npcNode.Add(button);

    private void FollowPeople()
    {
        var buttons = npcNode.Children.OfType<DiQuNPC>().ToList();
        buttons.ForEach(button => button.Follow());
        _note.Visible = !buttons.Exists(button => button.Visible);

        // The conversation's sheet would cover all of the row but its edges, and its menu would stand among the signs.
        npcNode.Alpha = _note.Alpha = GameDialogue.isShowing() ? 0 : 1;
        _signs?.Alpha = npcNode.Alpha;
    }
}
