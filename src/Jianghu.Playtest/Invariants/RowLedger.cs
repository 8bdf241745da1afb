/*
 * Checks the live tables for rows that no longer fit together and returns one message for each
 * fault, or an empty list. Three groups of checks are joined into one array, so all of them have
 * run by the time the caller gets it. Watchman's audit throws if the list holds anything, and it
 * asks only while the game is at rest.
 */
namespace Jianghu.Playtest;

/// <summary>Rows name each other by key, and nothing cascades: whoever deletes a row must see to those that name it.</summary>
public static class RowLedger
{
    private const int LastChapterAge = 55;

    /// <summary>A line for each row that has lost its owner or its purpose. It holds only while nothing is under way.</summary>
    public static IEnumerable<string> Discrepancies() => [.. Orphans(), .. Leftovers(), .. Absurdities()];

    /// <summary>
    /// A shop's stock counts as its keeper's: "abc_shop" is cut to "abc" before the lookup, and a
    /// key without that suffix stays whole. An empty giver is allowed.
    /// </summary>
    private static IEnumerable<string> Orphans() =>
    [
        .. M_JSWugong.All.Where(art => !IsOwner(art.f_juesename))
            .Select(art => $"{art.f_wugongname} is known by {art.f_juesename}"),
        .. M_XingNang.All.Where(row => !row.Id.IsShipped && !IsOwner(row.f_juesename.Split("_shop")[0]))
            .Select(row => $"{row.f_daojuname} belongs to \"{row.f_juesename}\", who does not exist."),
        .. M_RenWu.All.Where(task => task.f_faqijuese != "" && !IsOwner(task.f_faqijuese))
            .Select(task => $"The giver of {task.f_questtype} is gone."),
        .. M_RenWu.All.Where(task => task.f_questtype == QuestType.伤病 && M_ShangBing.GetEntity(task.f_missiontarget) == null)
            .Select(_ => "The journal asks for the cure of an injury that is gone."),
    ];

    private static IEnumerable<string> Leftovers()
    {
        // The bar keeps neighbouring fields from running together into a name that neither holds,
        // as "ab" and "c" would into "abc".
        var claims =
            string.Join('|', M_RenWu.All.Select(task => $"{task.f_missiontarget}|{task.f_strparam1}|{task.f_strparam2}"));
        // A name found anywhere in the claims is enough; otherwise a quest that is still valid
        // must own the NPC.
        return M_Npc.All.Where(npc => !npc.Id.IsShipped && !claims.Contains(npc.f_name, StringComparison.Ordinal))
            .Where(npc => !GameQuest.questList.OfType<QuestBase>().Any(quest => quest.isValid && quest.Owns(npc)))
            .Select(npc => $"The temporary NPC {npc.f_name} ({npc.FullName()}, {npc.f_type}) belongs to no task.");
    }

    private static IEnumerable<string> Absurdities()
    {
        var hero = M_ZhuJue.Current;
        if (hero.f_gold < 0 || hero.f_xingdongli < 0)
            yield return $"The protagonist has {hero.f_gold} 文 and {hero.f_xingdongli} action points.";
        // Both bounds are exclusive, so at 55 the count is no longer checked; before that, no open
        // chapter is as wrong as two.
        if (hero.f_old is > Ages.Start and < LastChapterAge && TasksOf(MissionType.主线任务) != 1)
            yield return $"{TasksOf(MissionType.主线任务)} chapters of the story are open.";
        if (TasksOf(MissionType.门派任务) > 1 || Npcs.Teammates().Count > Party.Places)
            yield return $"There are {TasksOf(MissionType.门派任务)} sect missions and {Npcs.Teammates().Count} companions.";
        if (hero.f_old >= Ages.Disciple && Sects.Of(hero.f_menpai) == null)
            yield return "The protagonist has grown up without a sect.";
        // A stack that is used up must lose its row, so a quantity of 0 is reported too.
        foreach (var row in Bag.Of(Hero.Key).Where(row => row.f_qty < 1))
            yield return $"The bag holds {row.f_qty} of {row.f_daojuname}.";
    }

    private static int TasksOf(MissionType kind) => M_RenWu.All.Count(task => task.f_missiontype == kind);

    private static bool IsOwner(string key) => key == Hero.Key || M_Npc.GetEntity(key) != null;
}
