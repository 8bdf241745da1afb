/*
 * Arranges a practice bout with a fellow disciple. Arrange draws a woman of the sect, places her
 * as a friend and makes her the mission's target; the inherited methods open the talk with her,
 * start the bout on the script's keyword and handle its result.
 */
namespace Jianghu.Game;

/// <summary>幽墓: practising in pairs (tongxiu gongjin) with a sister whose art has come to a standstill.</summary>
[Plays(QuestType.门派_古墓_同修共进)]
public sealed class QM_TongXiuGongJin() : FightingMission("同修共进战斗开始", "同修共进战斗")
{
    protected override string Conversation => TalkTitles.TongXiuGongJin;

    protected override int Contribution => MissionPay.SectErrand;

    protected override string Deed => $"已顺利帮助{Target.FullName()}突破武学瓶颈";

    protected override ItemRare DrawPrizeGrade() => ItemRare.三阶;

    protected override Assignment? Arrange()
    {
        // Both sect and sex are fixed here, because the briefing speaks of her as a disciple of
        // the same sect.
        var power = QuestPools.DrawPower(least: 5001, most: 9999, row => row is { f_menpai: MenPai.古墓派, f_sex: Sex.女 });
        if (power == null)
            return null;
        // She must have her area before the next line, which reads the place name from it for the
        // briefing and the journal.
        var sister = power.createNPC().Renamed().AsFriend(Rng.Pick(AreaKeys.TombPracticePlaces));
        var (place, name) = (PlaceOf(sister), sister.FullName());
        var briefing = $"本派武功讲求二人同练，互为臂助。位于{Em(place)}的本门弟子{Em(name)}的武功现在陷入了瓶颈，你去助她一臂之力吧。";
        return new(briefing, new()
        {
            f_detail = $"前往{Red(place)}帮助{Red(name)}突破武学瓶颈。",
            f_missiontarget = sister.f_name,
        });
    }

    /// <summary>
    /// The target is the opponent here, although she was placed as a friend.
    /// </summary>
    protected override void StartFight(string tag) => GameBattle.Quest_1v1(Target, tag);
}
