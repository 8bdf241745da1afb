/*
 * Claims every goal that is ready, then uses or wears items one at a time, the greatest Gain
 * first, until IsOfUse accepts none. The bag is filtered anew after each item, so the loop ends
 * only because using a row changes it or the hero. SensiblePlayer runs the same instance several
 * times a year, and SectWork runs it before crafting.
 */
namespace Jianghu.Playtest;

/// <summary>What costs nothing: claiming goals, wearing the best gear, reading manuals and swallowing pills.</summary>
internal sealed class Housekeeping(Hands hands) : Pursuit(hands)
{
    public override int FromAge => Ages.Disciple;

    public override void Pursue()
    {
        ClaimGoals();
        while (MyBag.Where(IsOfUse).MaxBy(Character.Gain) is { } row)
        {
            if (GamePage.Current is not XingNang)
                Hands.Open(TutorTargets.Bag);
            Hands.Pick(row);
            Game.Click(TutorTargets.ItemAction);
        }
    }

    /// <summary>
    /// A pill for action points counts at 3 of 10, but not at 10 of 10, nor at 0, where HasTime is
    /// false.
    /// </summary>
    private static bool IsTonic(M_GItem pill) => pill.f_usetype switch
    {
        UseType.提升属性 or UseType.延长寿命 => true,
        UseType.回复行动力 => Me.f_xingdongli < Me.f_maxxingdongli && HasTime,
        _ => Remedy.Of(pill)?.Candidates().Count > 0,
    };

    private bool IsOfUse(M_XingNang row) => row.f_type switch
    {
        ItemType.秘笈 => Character.Wants(row.Item()) && Appraisal.CanRead(row.Item()),
        ItemType.图纸 => !M_PeiFang.Get(row.Item().f_usestring).f_islearned && Appraisal.CanRead(row.Item()),
        ItemType.丹药 => IsTonic(row.Item()),
        _ => Character.Gain(row) > 0,
    };

    private void ClaimGoals()
    {
        while (Goals.Current().Exists(goal => goal.f_canget))
        {
            if (GamePage.Current is not MuBiaoPage)
                Hands.Open("目标");
            Game.Click(MuBiaoOption.ClaimCaption);
            Hands.SeeThrough();
        }
    }
}
