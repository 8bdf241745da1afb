namespace Jianghu.Playtest;

/// <summary>How a sensible player answers a menu that it did not go looking for.</summary>
internal sealed class Judgement(GameDriver game, Dice dice, Character character)
{
    private static readonly string[] Advertisements =
    [
        nameof(YearDialogue.PlayAds), nameof(SectDialogue.MianBiAds), nameof(GameDialogue.PlayHeJieAds),
        nameof(QuestDialogue.PlayEventAds),
    ];

    /// <param name="entries">The entries that can be chosen, without those that have been tried in vain.</param>
    /// <param name="outlook">What an entry may lead to, as the open conversation's outlook tells it.</param>
    public TalkEntry Choose(List<TalkEntry> entries, Func<TalkEntry, List<TalkProspect>> outlook)
    {
        var choices = entries.ConvertAll(entry => new Choice(entry, outlook(entry))).ToArray();
        dice.Shuffle(choices);
        return choices.OrderBy(choice => choice.Leads(call => Advertisements.Contains(call.Handler)))
            .ThenByDescending(Appeal).First().Entry;
    }

    private float Appeal(Choice choice) => game.Talk.Title switch
    {
        TalkTitles.KaiJuWenDa => AppealAsChild(choice.Outlook.FirstOrDefault()?.Argument),
        TalkTitles.XuanZeMenPai => choice.Entry.Text.Contains(character.Sect.ToShowString()) ? 2 : choice.Leads(Joins) ? 1 : 0,
        TalkTitles.MenPaiRenWu => MissionChoice.Appeal(choice),
        TalkTitles.ZhuXian2 => choice.Leads(call => call.Argument == $"主线2{character.Weapon.GetItemType()}") ? 1 : 0,
        TalkTitles.ZhuXian1 or TalkTitles.ZhuXian3 or TalkTitles.ZhuXian4 => 0,
        _ when GameEvent.IsRunning => 0,
        _ => AppealOfLeaving(choice),
    };

    private static bool Joins(TalkProspect call) => call.Handler == nameof(SectDialogue.SelectMenPai);

    // Whatever does least is the way out, unless a quest is owed an answer.
    private static float AppealOfLeaving(Choice choice) =>
        -choice.Outlook.Sum(call => call.Menus == 0 && !Intent.Progress.IsMetBy(call) ? 1000 : 1);

    private float AppealAsChild(string? answer) => answer switch
    {
        "邪" => character.IsRuthless ? 1 : -1,
        "拳法" or "剑法" or "棍法" or "暗器" => answer.StartsWith($"{character.Weapon}", StringComparison.Ordinal) ? 1 : 0,
        _ => 0,
    };
}

/// <summary>A menu entry, and what may come of it.</summary>
internal sealed record Choice(TalkEntry Entry, List<TalkProspect> Outlook)
{
    /// <summary>Whether such a call may follow before the next menu.</summary>
    public bool Leads(Predicate<TalkProspect> match) => Outlook.Exists(call => call.Menus == 0 && match(call));
}
