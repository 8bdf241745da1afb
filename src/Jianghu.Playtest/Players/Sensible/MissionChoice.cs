using System.Text.RegularExpressions;

namespace Jianghu.Playtest;

/// <summary>Weighs the sect's offers: the contribution promised, against the action points and the risk.</summary>
internal static partial class MissionChoice
{
    /// <summary>What an action point is worth elsewhere, in contribution.</summary>
    private const int PointPrice = 12;

    public static float Appeal(Choice choice)
    {
        if (choice.Outlook.Find(call => call is { Menus: 0, Handler: nameof(QuestDialogue.SelectMenPaiQuest) }) is not { } call)
            return choice.Leads(call => call.Argument == "结束门派任务") ? -1 : 0;
        var promise = Promise().Match(RichText.Strip(choice.Entry.Text));
        var promised = promise.Success ? int.Parse(promise.Groups[1].Value) : 0;
        var (points, power) = Demands(GameDialogue.Variables[$"menpai_renwu_index{call.Argument}"].Int);
        return (M_ZhuJue.Current.f_gongli >= power ? promised : 0) - (points * PointPrice);
    }

    // By the number of the offer: the action points that it takes, and the power at which its fight looks safe.
    private static (int Points, int Power) Demands(int offer) => offer switch
    {
        1 => (2, 0),
        2 => (3, 0),
        3 => (2, 500),
        4 => (1, 0),
        5 => (1, 3500),
        6 => (1, 8000),
        7 => (1, 13000),
        8 => (1, 24000),
        _ => (0, 0),
    };

    [GeneratedRegex(@"(\d+)贡献")]
    private static partial Regex Promise();
}
