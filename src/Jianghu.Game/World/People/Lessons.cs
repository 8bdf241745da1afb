/*
 * Decides which manuals a teacher still offers, what is asked for them and what a lesson brings.
 * Progress is kept in tenths on the course row: Take draws the tenths, Advance adds them and hands
 * over the manual at ten, and Take then raises the mastery and charges gold or chivalry. Take does
 * not consult TermsOf, so the caller has to do that beforehand.
 */
namespace Jianghu.Game;

/// <summary>Learning a manual from its teacher, a few tenths at a time.</summary>
public static class Lessons
{
    public const int Complete = 10;

    private const int SecrecyChivalry = 5;

    // For a manual of the first grade; one of the second teaches twice as much, and so on.
    private const float TenthsPerMasteryPoint = 3;

    /// <summary>
    /// Both ends can be drawn, which is why Take passes the upper one plus one.
    /// </summary>
    private static readonly (int Least, int Most) PaidTenths = (2, 5);
    private static readonly (int Least, int Most) SecretTenths = (0, 3);

    /// <summary>What the teacher has left to teach, without the volumes whose forerunner is still unlearned.</summary>
    public static List<M_JiaoXue> OfferedBy(M_Npc teacher) => M_JiaoXue.FindEntities(course =>
        course.f_juesename == teacher.f_name && !course.f_islearn
            && (course.f_qianzhi == "" || Course(course.f_qianzhi).f_islearn));

    /// <summary>
    /// Throws when no course teaches the manual, so a forerunner named by a course must itself have
    /// a course.
    /// </summary>
    public static M_JiaoXue Course(string manual) => M_JiaoXue.All.First(course => course.f_mijiname == manual);

    public static M_GItem Manual(this M_JiaoXue course) => M_GItem.Get(course.f_mijiname);

    public static Terms TermsOf(M_JiaoXue course, M_Npc teacher)
    {
        var hero = M_ZhuJue.Current;
        var terms = new Terms($"你只有满足了以下的要求，我才能将这{course.Manual().f_chnname}传授与你。");
        var mastery = course.f_mijitype.GetMastery();
        if (course.f_wuyi >= 1)
            terms.Add($"{mastery}精通达到{course.f_wuyi}", hero.Level(mastery) >= course.f_wuyi);
        foreach (var type in Attributes.All)
        {
            if (course.Attr(type) is >= 1 and var needed)
                terms.Add($"{type}达到{needed}", hero.Total(type) >= needed);
        }
        // An organisation without a commission counter yields null, which drops the demand even
        // when the course sets a number.
        if (course.f_jigoulv >= 1 && CommissionsFor(teacher.f_menpai) is { } done)
            terms.Add($"完成{course.f_jigoulv}次{teacher.f_menpai}的委托", done >= course.f_jigoulv, $"[{done}/{course.f_jigoulv}]");
        return terms;
    }

    /// <summary>One lesson, paid for or spied on, with its report. True when it went well for its kind.</summary>
    public static bool Take(M_JiaoXue course, bool inSecret)
    {
        var hero = M_ZhuJue.Current;
        var (least, most) = inSecret ? SecretTenths : PaidTenths;
        var tenths = Rng.Range(least, most + 1);
        // Opens the report before Advance, which already appends to it.
        GameResult.Begin();
        Advance(course, tenths);

        var mastery = course.f_mijitype.GetMastery();
        // The grade counts from zero, hence the plus one: 3 tenths of a manual with grade value 1
        // give 2 * 3 / 3 = 2 points. The divisor is a float, so the fraction survives until the
        // rounding.
        var taught = Num.Round(((int)course.Manual().f_rare + 1) * tenths / TenthsPerMasteryPoint);
        if (hero.RaiseMastery(mastery, taught) is >= 1 and var gain)
            GameResult.Append($"{mastery}精通 +{gain}", ResultType.GOOD);

        if (inSecret)
        {
            // A thief's name has no floor.
            hero.f_xiayi -= SecrecyChivalry;
            GameResult.Append($"侠义值 -{SecrecyChivalry}", ResultType.BAD);
        }
        else
        {
            hero.f_gold -= course.f_cost;
            DS.setCost(DS_Cost.学习武功, course.f_cost);
        }
        // The integer division puts the bar at 3 for a paid lesson and 1 for a secret one, so 4 or
        // 5 tenths count as good when paid, 2 or 3 when spied.
        return tenths > (least + most) / 2;
    }

    private static void Advance(M_JiaoXue course, int tenths)
    {
        var manual = course.Manual();
        // The cap makes the equality test below reliable: 8 tenths plus 5 stop at 10 and complete
        // the manual.
        course.f_jindu = Math.Min(Complete, course.f_jindu + tenths);
        if (course.f_jindu == Complete)
        {
            course.f_islearn = true;
            manual.CreateXingNang(Hero.Key, 1);
            GameResult.Append($"获得了「{manual.f_chnname}」", ResultType.GOOD);
        }
        else if (tenths > 0)
        {
            GameResult.Append($"领悟了{manual.f_chnname}的{tenths.ToChnNum()}成要决", ResultType.NORMAL);
        }
        else
        {
            GameResult.Append($"没有领悟到{manual.f_chnname}的任何要诀", ResultType.BAD);
        }
    }

    private static int? CommissionsFor(MenPai organisation) => organisation switch
    {
        MenPai.六扇门 => M_JiGou.Current.f_liushanmenexp,
        MenPai.追魂阁 => M_JiGou.Current.f_zhuihungeexp,
        MenPai.长风镖局 => M_JiGou.Current.f_biaojuexp,
        _ => null,
    };
}
