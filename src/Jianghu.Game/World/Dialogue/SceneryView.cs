namespace Jianghu.Game;

/// <summary>The painting behind a conversation. A new one is laid over the old, which is dropped once it is covered.</summary>
public sealed class SceneryView : Node
{
    private const float FadeSeconds = 0.7f;

    private string _key = "";

    /// <param name="key">A picture's key; empty to clear the view, which is always done at once.</param>
    public void Show(string key, bool fades)
    {
        if (key == _key)
            return;
        _key = key;
        var covered = Children.ToList();
        if (key == "")
        {
            Drop(covered);
            return;
        }
        var painting = Add(Ui.Backdrop(key));
        if (!fades)
        {
            Drop(covered);
            return;
        }
        painting.Alpha = 0;
        painting.FadeTo(1, FadeSeconds, Ease.InOut).Then(() => Drop(covered));
    }

    private static void Drop(List<Node> paintings) => paintings.ForEach(painting => painting.Destroy());
}
