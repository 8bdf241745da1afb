/*
 * Goes through the teammates from the strongest down, then may take up one open wish. Treat gives
 * the presents first, and Favour reads the mate's closeness only afterwards, so it judges by the
 * value that the gifts left. Favour returns at most one dialogue for each mate, and needs an
 * action point. Wishes go to the shared Errands, one at random and only in about half of the
 * calls.
 */
namespace Jianghu.Playtest;

/// <summary>Gives presents to companions, grants their wishes, and learns what they have to teach.</summary>
internal sealed class Friendships(Hands hands, Errands errands) : Pursuit(hands)
{
    private const int Drills = 100;
    private const int Lessons = 200;
    private const int Closest = 300;

    /// <summary>A drill gives at least this much mastery, if there is room for it.</summary>
    private const int DrillGain = 15;

    public override void Pursue()
    {
        foreach (var mate in Npcs.Teammates().OrderByDescending(mate => mate.f_gongli))
        {
            Treat(mate);
            if (HasTime && Favour(mate) is { } favour)
                Hands.Visit(mate, favour);
        }
        var wishes = M_RenWu.FindEntities(task => task is { f_missiontype: MissionType.情缘任务, f_valid: true });
        if (wishes.Count > 0 && FeelsLike(50))
            Grant(Hands.Dice.Pick(wishes));
    }

    /// <summary>
    /// Keeps back whatever a task names as its target, whether or not that task is still valid.
    /// </summary>
    private static bool IsAskedFor(M_XingNang row) => M_RenWu.All.Any(task => task.f_missiontarget == row.f_daojuname);

    private void Treat(M_Npc mate)
    {
        // Closeness and bag are read afresh after each present, so giving stops at 300, at a
        // negative value, or when no liked item is left to spare.
        while (mate.f_qinmidu is >= 0 and < Closest && MyBag.Find(row => mate.Likes(row) && !IsAskedFor(row)) is { } gift)
        {
            Hands.Visit(mate, nameof(GameDialogue.SongLi));
            Hands.Pick(gift);
            Hands.SeeThrough(nameof(GameDialogue.SongLiConfirm));
        }
    }

    /// <summary>
    /// The arms are tried from the top, and one whose condition fails passes the mate on to those
    /// below. A mate at 250 who has nothing to teach may still drill, if the hero's level is at
    /// least 15 below f_wuxuexiuwei.
    /// </summary>
    private Intent? Favour(M_Npc mate) => mate.f_qinmidu switch
    {
        >= Closest when !mate.f_hastupo => nameof(GameDialogue.ConfirmTuPo),
        >= Lessons when LifeSkills.All.Any(skill => Coaching.CanTeach(mate, skill)) && FeelsLike(10) =>
            nameof(GameDialogue.ConfiemQingJiao),
        >= Drills when mate.f_bingqitype.GetMastery() == Character.Weapon.GetMastery()
            && Me.Level(Character.Weapon.GetMastery()) + DrillGain <= Me.f_wuxuexiuwei => nameof(GameDialogue.ConfirmXunLian),
        >= 0 and < Closest when FeelsLike(4) => nameof(GameDialogue.QieCuo),
        _ => (Intent?)null,
    };

    private void Grant(M_RenWu wish)
    {
        // Bought before the errand so that the visits find it in the bag; the errand runs even
        // when nothing was bought.
        var sought = Shopping.OnSale().FirstOrDefault(goods => goods.f_daojuname == wish.f_missiontarget);
        if (sought != null && Shopping.IsCheap(sought) && Bag.Count(Hero.Key, sought.f_daojuname) == 0)
            new Shopping(Hands).Buy(sought);
        errands.Run(wish);
    }
}
