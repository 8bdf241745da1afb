namespace Jianghu.Game;

/// <summary>Gives people their own words, each in its turn. Empty words leave the script to its general wordings.</summary>
public static class Voices
{
    private const int FriendIntimacy = 100;
    private const int OldCustomerAge = 30;

    /// <summary>Greetings are heard so often that someone who has fewer fills the round with general ones.</summary>
    private const int ShortestRoundOfGreetings = 3;

    private static readonly Dictionary<(string Person, Cue Cue), int> Turns = [];

    static Voices() => ProcessState.OnReset(Turns.Clear);

    public static string Greeting(M_Npc npc)
    {
        var cue = KnowsWell(npc) ? Cue.相熟 : Cue.初见;
        return Next(npc, cue, [.. WordsOf(npc, cue), .. WordsOf(npc, Cue.闲话)], ShortestRoundOfGreetings);
    }

    public static string Reaction(M_Npc npc, Cue cue) => Next(npc, cue, [.. WordsOf(npc, cue)], shortestRound: 1);

    /// <summary>Merchants and instructors take no gifts and fight no bouts, so their intimacy never moves.</summary>
    private static bool KnowsWell(M_Npc npc) => npc.f_type switch
    {
        JueSeType.商人 => M_ZhuJue.Current.f_old >= OldCustomerAge,
        JueSeType.教头 => M_JiaoXue.All.Any(course => course.f_juesename == npc.f_name && course.f_jindu == Lessons.Complete),
        _ => npc.f_isteammate || npc.f_qinmidu >= FriendIntimacy,
    };

    private static IEnumerable<string> WordsOf(M_Npc npc, Cue cue) =>
        from saying in VoiceBook.Shipped.ByPerson[npc.f_name]
        where saying.Cue == cue && (saying.To == null || saying.To == M_ZhuJue.Current.f_sex)
        select saying.Words;

    private static string Next(M_Npc npc, Cue cue, List<string> words, int shortestRound)
    {
        var turn = Turns.GetValueOrDefault((npc.f_name, cue));
        Turns[(npc.f_name, cue)] = turn + 1;
        return words.ElementAtOrDefault(turn % Math.Max(shortestRound, words.Count)) ?? "";
    }
}
