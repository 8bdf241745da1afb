namespace Jianghu.Game;

public sealed partial class DiQuPage
{
    private const int PeoplePerRow = 11;

    private readonly Node diquNode = new Node().Filling();
    private readonly Column npcNode = new(8) { Align = Align.Start };
    private readonly Heading _note = new("要去哪一处？", Ui.BodySize, Palette.Mountain);

    private Node[] Layout() =>
    [
        diquNode,
        Frame("", new Node()),
        new Column { Align = Align.Start }.At(Anchor.BottomLeft, Margins.Left, -36).With(npcNode, _note),
        new Watcher(FollowPeople),
    ];

    private void ShowPeople(List<DiQuNPC> buttons)
    {
        npcNode.Refill(buttons.Chunk(PeoplePerRow).Select(row => new Row(14).With(row)));
        _note.Text = "四下无人，只有风声。";
        FollowPeople();
    }

    private void FollowPeople()
    {
        var buttons = npcNode.Children.SelectMany(row => row.Children).OfType<DiQuNPC>().ToList();
        buttons.ForEach(button => button.Follow());
        _note.Visible = !buttons.Exists(button => button.Visible);
    }
}
