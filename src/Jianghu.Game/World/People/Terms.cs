namespace Jianghu.Game;

/// <summary>A numbered list of what someone asks of the protagonist, with whatever is not met marked.</summary>
public sealed class Terms(string opening)
{
    public int Count { get; private set; }

    public string Text { get; private set; } = opening;

    public bool AreMet { get; private set; } = true;

    /// <param name="progress">Shown after the demand while it is not met.</param>
    public void Add(string demand, bool isMet, string progress = "")
    {
        var line = $"{(++Count).ToChnNum()}、{demand}。";
        Text += "\n" + (isMet ? line : Markup.Warning(line + progress));
        AreMet &= isMet;
    }
}
