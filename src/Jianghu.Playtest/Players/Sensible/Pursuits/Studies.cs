/*
 * Chooses a single course and pays for up to three lessons in it. Courses lists what reachable,
 * well-disposed teachers offer on acceptable terms; Pursue narrows and ranks that list, and Attend
 * takes each lesson. The known arts are read once and passed along, so all the comparisons rest on
 * the same list.
 */
namespace Jianghu.Playtest;

/// <summary>
/// Pays a teacher for a better art than the sect has handed down, or for any at all when nothing is left to drill.
/// </summary>
internal sealed class Studies(Hands hands) : Pursuit(hands)
{
    private const int MenuLength = 3;
    private const int MostLessonsAYear = 3;

    public override void Pursue()
    {
        var known = KnownArts.Of(Hero.Key);
        var hasRunOut = !known.Exists(art => art.CanRise());
        // With nothing left to drill any course will do; otherwise it must be a step up that the
        // next rank does not hand down. Step-ups rank first, then the course furthest along in
        // f_jindu, then the rarest.
        var course = Courses(known)
            .Where(course => hasRunOut || Character.IsStepUp(course.Manual(), known) && IsBeyondSect(course))
            .OrderByDescending(course => Character.IsStepUp(course.Manual(), known)).ThenByDescending(course => course.f_jindu)
            .ThenByDescending(course => course.f_mijirare).FirstOrDefault();
        // The pattern also fails on null, so having no course means no lesson, and f_islearn is
        // read again after each one.
        for (var lessons = 0; course is { f_islearn: false } && lessons < MostLessonsAYear; lessons++)
            Attend(course);
    }

    // What the next rank brings for nothing is not worth a fee.
    private static bool IsBeyondSect(M_JiaoXue course) =>
        !M_ChuanShou.All.Any(row =>
            row.f_menpai == Me.f_menpai && row.f_diwei == Me.f_diwei + 1 && row.f_mijiname == course.f_mijiname);

    private void Attend(M_JiaoXue course)
    {
        if (!HasTime || Me.f_gold < course.f_cost)
            return;
        var teacher = M_Npc.Get(course.f_juesename);
        // The menu counts from one, so the teacher's first course is choice 1.
        Hands.Visit(
            teacher,
            Intent.Of(nameof(GameDialogue.SelectWuGong), Lessons.OfferedBy(teacher).IndexOf(course) + 1),
            Intent.Of(nameof(GameDialogue.ConfirmXueXiWuGong), false));
    }

    /// <summary>
    /// Take comes before the other conditions, so a course beyond the third place never moves up,
    /// and the choice stays within 1 to 3.
    /// </summary>
    private IEnumerable<M_JiaoXue> Courses(List<M_JSWugong> known) =>
        from teacher in M_JiaoXue.All.Select(course => M_Npc.Get(course.f_juesename)).Distinct()
        where Hands.CanReach(teacher) && teacher.f_qinmidu >= 0
        from course in Lessons.OfferedBy(teacher).Take(MenuLength)
        where Bag.Find(Hero.Key, course.f_mijiname) == null && Character.Wants(course.Manual(), known)
        where Appraisal.CanRead(course.Manual()) && Lessons.TermsOf(course, teacher).AreMet
        select course;
}
