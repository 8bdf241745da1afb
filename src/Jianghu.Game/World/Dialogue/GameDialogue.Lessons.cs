/*
 * Serves the script calls by which the player learns. QingJiao, XueXiWuGong and SelectWuGong write
 * what a menu reads; the confirming handlers take the choice back from the same Variables, apply
 * it and end in PayAndSave, which spends an action point and saves. Manuals need a fixed order:
 * XueXiWuGong fills the numbered slots, SelectWuGong reads one slot and writes "xuexiwugong", and
 * ConfirmXueXiWuGong reads that.
 */
namespace Jianghu.Game;

// Learning from others: manuals from a teacher; skills (qingjiao), drills (xunlian) and breakthroughs (tupo) from a companion.
public sealed partial class GameDialogue
{
    private const int ManualSlots = 3;
    /// <summary>
    /// Follows the 1 and 2 that SoundOutcome returns, so "xuexijieguo" can tell a mastered manual
    /// from a good or a poor attempt.
    /// </summary>
    private const int ManualLearned = 3;

    // By the value of LifeSkill.
    private static readonly string[] TeachFlags =
        ["canteachwakuang", "canteachcaiyao", "canteachdalie", "canteachduanzao", "canteachliandan", "canteachcaifeng"];

    public void QingJiao()
    {
        foreach (var skill in LifeSkills.All)
            Variables[TeachFlags[(int)skill]] = Coaching.CanTeach(Partner, skill);
    }

    public void ConfiemQingJiao()
    {
        GameResult.Begin();
        // Comparing names instead of parsing means that a text naming no skill teaches nothing and
        // does not throw.
        foreach (var skill in LifeSkills.All.Where(skill => skill.ToString() == Variables["qijiaojineng"].Text))
            Coaching.Teach(skill);
        PayAndSave();
    }

    public void ConfirmXunLian()
    {
        GameResult.Begin();
        Coaching.Drill(Partner);
        PayAndSave();
        // The menu's variables were written before the drill, so they are worked out again.
        setNPCInfo(Partner);
    }

    public void ConfirmTuPo()
    {
        GameResult.Begin();
        Coaching.BreakThrough(Partner);
        // No setNPCInfo follows here, so the menu's copy of this flag is set by hand.
        Variables["hastupo"] = true;
        PayAndSave();
    }

    public void XueXiWuGong()
    {
        var courses = Lessons.OfferedBy(Partner);
        // At least three slots are written, to blank what an earlier teacher left: one course
        // fills slot 1 and empties 2 and 3, while five courses fill five.
        for (var slot = 1; slot <= Math.Max(ManualSlots, courses.Count); slot++)
        {
            var course = courses.ElementAtOrDefault(slot - 1);
            Variables[$"jiaoxuewugong{slot}"] = course == null ? "" : Markup.Graded(course.f_mijirare, course.Manual().f_chnname);
            Variables[$"wugongname{slot}"] = course?.f_mijiname;
        }
        Variables["backdialogue"] = Partner.f_menpai switch
        {
            MenPai.长风镖局 => "YunBiao",
            MenPai.追魂阁 => "ShaShou",
            MenPai.六扇门 => "LiuShanMen",
            _ => TalkTitles.Start,
        };
    }

    public void SelectWuGong(int i)
    {
        var course = Lessons.Course(Variables[$"wugongname{i}"].Text);
        var terms = Lessons.TermsOf(course, Partner);
        Variables["xuexizizhi"] = terms.Text;
        Variables["has_terms"] = terms.Count > 0;
        Variables["fuhezizhi"] = terms.AreMet;
        Variables["enoughgold"] = Protagonist.f_gold >= course.f_cost;
        Variables["xuexicost"] = course.f_cost.Money();
        Variables["xuexiwugong"] = course.f_mijiname;
        Variables["xuexiwugongname"] = course.Manual().f_chnname;
        Variables["xuexipercent"] = course.f_jindu > 0 ? $"你当前已经领悟了[em6]{course.f_jindu.ToChnNum()}成[/em6]要诀。" : "";
    }

    public void TouShiWuGong(int i) => SelectWuGong(i);

    public void ConfirmXueXiWuGong(bool isTouShi)
    {
        var course = Lessons.Course(Variables["xuexiwugong"].Text);
        var outcome = SoundOutcome(Lessons.Take(course, isTouShi));
        // Read after Take, so a manual completed by this very attempt already gives 3.
        Variables["xuexijieguo"] = course.f_islearn ? ManualLearned : outcome;
        PayAndSave();
        // Lists the courses again, since the attempt may have changed what is on offer.
        XueXiWuGong();
    }

    private void AddLessonHandlers(TalkHandlers handlers)
    {
        handlers.Add(QingJiao);
        handlers.Add(ConfiemQingJiao);
        handlers.Add(ConfirmXunLian);
        handlers.Add(ConfirmTuPo);
        handlers.Add(XueXiWuGong);
        handlers.Add(SelectWuGong);
        handlers.Add(TouShiWuGong);
        handlers.Add(ConfirmXueXiWuGong);
    }
}
