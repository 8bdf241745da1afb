/*
 * Picks an unlearned lesson taught in another sect, then an accomplice from outside that sect and
 * a guard from inside it. Stealing alone is settled by one roll; the fight beside the accomplice
 * needs a victory and then a second roll. Succeed hands over the manual and marks the lesson
 * learned, while Fail costs a smaller share of chivalry. Targets does the checking for both the
 * weight and Init, so the later draws find someone.
 */
namespace Jianghu.Game;

/// <summary>A tip on where another sect keeps a manual (偷秘笈): steal in alone, or fall on the guard together.</summary>
public sealed class E_TouMiJi : Episode, IWeighted
{
    private const int StepStolen = 1;
    private const int StepSeen = 2;
    private const int StepFoundNothing = 3;
    private const int StepWonManual = 4;
    private const int StepWonNothing = 5;
    private const int StepLost = 6;

    private static readonly MenPai[] WithoutLibrary = [MenPai.江湖, MenPai.追魂阁, MenPai.长风镖局, MenPai.六扇门];

    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;
    private M_JiaoXue _JiaoXue = null!;

    /// <summary>
    /// Looked up from the chosen lesson on each use, so it can be read only after Init has set
    /// _JiaoXue.
    /// </summary>
    private M_GItem Manual => M_GItem.Get(_JiaoXue.f_mijiname);

    /// <summary>
    /// Both the number of lessons within reach and a bad name raise the weight: 6 lessons and a
    /// chivalry of -100 give 3 + 31 = 34.
    /// </summary>
    public static int GetPercent() =>
        Me.f_xiayi < 0 && Targets().Count is > 0 and var count ? Num.Round(0.5f * count) + Num.Round(0.31f * -Me.f_xiayi) : 0;

    public override void Init()
    {
        _JiaoXue = Targets().Draw();
        var teacher = M_Npc.Get(_JiaoXue.f_juesename);
        _Npc1 = Accomplices(teacher.f_menpai).Draw();
        _Npc2 = Guards(teacher.f_menpai).Draw();
        On("偷秘笈", Steal);
        OnFightBeside("制服", "制服战斗", ally: _Npc1, foe: _Npc2, Won, Lost);
        Open(_Npc1, new()
        {
            ["menpai"] = teacher.f_menpai.ToShowString(),
            ["didian"] = M_Area.Get(teacher.f_area).f_didian.ToString(),
            ["npcname"] = _Npc2.f_name,
            ["miji"] = Manual.f_chnname,
        });
    }

    private static List<M_JiaoXue> Targets()
    {
        var sects = Enum.GetValues<MenPai>().Except([.. WithoutLibrary, Me.f_menpai])
            .Where(sect => Accomplices(sect).AtLeast(4) && Guards(sect).Any())
            .ToList();
        // The teacher must have an area, because Init looks that area up to name the place in the
        // conversation.
        return M_JiaoXue.FindEntities(lesson => !lesson.f_islearn
            && M_Npc.GetEntity(lesson.f_juesename) is { f_area: not "" } teacher
            && sects.Contains(teacher.f_menpai));
    }

    private static IEnumerable<M_Npc> Accomplices(MenPai sect) =>
        Casting.PassersBy.WithPower(0.8f, 1.1f).WithoutGrudge().Where(npc => npc.f_xiayi < 20 && npc.f_menpai != sect);

    private static IEnumerable<M_Npc> Guards(MenPai sect) =>
        Casting.PassersBy.WithPower(0.9f, 1.5f).Where(npc => npc.f_menpai == sect);

    private void Steal()
    {
        // One roll decides among three results: 0 to 29 steals the manual, 30 to 59 is being seen,
        // and the remaining 40 percent finds nothing and costs no chivalry.
        var luck = Rng.Range(0, 100);
        if (luck < 30)
            Succeed(StepStolen);
        else if (luck < 60)
            Fail(StepSeen);
        else
            Tell(StepFoundNothing);
    }

    private void Won()
    {
        Beat(_Npc2);
        // Beating the guard does not secure the manual; half of the victories still end in Fail.
        if (Rng.Percent(50))
            Succeed(StepWonManual);
        else
            Fail(StepWonNothing);
    }

    private void Lost()
    {
        LostTo(_Npc2);
        // Fail takes the chivalry before the backup, which leaves only the risk of injury after
        // it.
        Fail(StepLost);
        BackUp(UndoOffer.IfAnythingIsLost);
        RiskInjury();
    }

    private void Succeed(int step)
    {
        Receive(Manual, $"获得了{Manual.f_chnname}");
        // Takes the lesson out of Targets, so the same one cannot be stolen again.
        _JiaoXue.f_islearn = true;
        LoseChivalry(least: 20, share: 0.35f);
        Tell(step);
    }

    private void Fail(int step)
    {
        LoseChivalry(least: 10, share: 0.16f);
        Tell(step);
    }
}
