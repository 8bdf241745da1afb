/*
 * Checks that a walk by type goes through children in the order they were added, parents' subtrees
 * in turn, and leaves out what stands under a hidden node only when asked.
 */
namespace Jianghu.Engine.Tests;

public sealed class TreeTests
{
    [Fact]
    public void AWalkByTypeKeepsTheDrawingOrderAndPassesOverWhatIsHiddenOnlyIfAsked()
    {
        var (top, bottom, underHidden) = (new Label("上", 10), new Label("下", 10), new Label("藏", 10));
        var hidden = new Node { Visible = false }.With(underHidden);
        var root = new Row().With(new Node().With(bottom), hidden, top);

        Assert.Equal([bottom, top], root.Descendants<Label>(visibleOnly: true));
        Assert.Equal([bottom, underHidden, top], root.Descendants<Label>());
        // The walk includes the node it starts from.
        Assert.Equal([root], root.Descendants<Row>());
        Assert.Equal(root.Descendants(visibleOnly: true).OfType<Label>(), root.Descendants<Label>(visibleOnly: true));
    }
}
