/*
 * Applies the answers to the childhood questions and sums them up at the year's end. Select looks
 * the answer up in a table of actions, changes the hero at once and counts the answer. End changes
 * none of the traits it lists: it multiplies the counts by the constants the actions used, so both
 * must go on sharing them. Start empties the counts, and has to run before a new year of questions
 * or the last year's answers are told again.
 */
namespace Jianghu.Game;

/// <summary>The questions of ages 11 to 13. Each answer takes effect at once; the year's gains are told at the end.</summary>
public static class StartQuestion
{
    private const int Trait = 15;
    private const int Drill = 5;
    private const int Purse = 500;

    // How often each answer has been given this year, from which the report works out the gains.
    private static readonly Dictionary<string, int> Given = [];

    private static readonly Dictionary<string, Mastery> Drills = new()
    {
        ["拳法"] = Mastery.拳掌, ["剑法"] = Mastery.刀剑, ["棍法"] = Mastery.枪棒, ["暗器"] = Mastery.暗器,
    };

    /// <summary>
    /// Built from Drills, so it must stay below it: static fields are filled in the order they are
    /// written.
    /// </summary>
    private static readonly Dictionary<string, Action<M_ZhuJue>> Answers = ListAnswers();

    static StartQuestion() => ProcessState.OnReset(Start);

    public static void Start() => Given.Clear();

    public static void Select(string name)
    {
        // An unknown name leaves both the hero and the counts alone.
        if (!Answers.TryGetValue(name, out var apply))
            return;
        apply(M_ZhuJue.Current);
        Given[name] = Times(name) + 1;
    }

    public static void End()
    {
        GameResult.Show("你感到一股暖意自丹田而生", ResultType.GOOD);
        foreach (var type in Attributes.All)
            Report($"{type} +", Times(type.ToString()) * Trait);
        Report("名声 +", Times("名声") * Trait);

        // Three 正 and one 邪 give (3 - 1) * 15 = 30. Report drops amounts of zero or less, so at
        // most one of the two lines below appears.
        var xiayi = (Times("正") - Times("邪")) * Trait;
        Report("侠义值 +", xiayi);
        Report("侠义值 -", -xiayi, ResultType.BAD);
        foreach (var skill in LifeSkills.All)
            Report($"{skill}等级 +", Times(skill.ToString()));
        foreach (var (key, mastery) in Drills)
        {
            // Stands inside the loop, so two different drills give two lines of 武学修为, each with
            // its own share.
            Report("武学修为 +", Times(key) * Drill);
            Report($"{mastery}精通 +", Times(key) * Drill);
        }
        if (Times("钱") > 0)
            GameResult.Append("获得了 " + (Times("钱") * Purse).Money(), ResultType.GOOD);
        GongLi.Count(M_ZhuJue.Current);
    }

    private static int Times(string key) => Given.GetValueOrDefault(key);

    private static void Report(string label, int amount, ResultType type = ResultType.GOOD)
    {
        if (amount > 0)
            GameResult.Append(label + amount, type);
    }

    private static Dictionary<string, Action<M_ZhuJue>> ListAnswers()
    {
        var answers = new Dictionary<string, Action<M_ZhuJue>>
        {
            ["名声"] = hero => hero.f_mingsheng += Trait,
            ["正"] = hero => hero.f_xiayi += Trait,
            ["邪"] = hero => hero.f_xiayi -= Trait,
            ["钱"] = hero => hero.f_gold += Purse,
        };
        foreach (var type in Attributes.All)
            answers[type.ToString()] = hero => hero.AddAttr(type, Trait);
        foreach (var skill in LifeSkills.All)
            answers[skill.ToString()] = hero => hero.SetLevel(skill, hero.Level(skill) + 1);
        foreach (var (key, mastery) in Drills)
            answers[key] = hero => Practise(hero, mastery);
        return answers;
    }

    private static void Practise(M_ZhuJue hero, Mastery mastery)
    {
        hero.f_wuxuexiuwei += Drill;
        hero.SetLevel(mastery, hero.Level(mastery) + Drill);
    }
}
