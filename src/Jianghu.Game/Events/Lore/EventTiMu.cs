namespace Jianghu.Game;

/// <summary>A question (题目) as it is put. The right answer comes first, and is known by its text after a shuffle.</summary>
public sealed class EventTiMu(string question, IReadOnlyList<string> answers)
{
    public string Q { get; } = question;

    public List<string> As { get; set; } = [.. answers];

    public string RA { get; } = answers[0];
}
