namespace Jianghu.Game;

/// <summary>Gifts, wishes and grudges: what moves an NPC's intimacy, and what it sets moving.</summary>
public static class Friendship
{
    private const int SmallFavour = 25;
    private const int LikedGift = 50;
    private const int CloseFriend = 300;
    private const int GrudgeStep = 100;
    private const int PursesPerGrudge = 7;

    public static bool Likes(this M_Npc npc, M_XingNang gift) =>
        gift.f_rare >= npc.f_likerare && npc.Likes().Contains(gift.f_type);

    /// <summary>Hands over one piece. True when it was to the NPC's taste.</summary>
    public static bool Give(M_Npc npc, M_XingNang gift)
    {
        var isLiked = npc.Likes(gift);
        npc.f_qinmidu += isLiked ? LikedGift + ((gift.f_rare - npc.f_likerare) * SmallFavour) : SmallFavour;
        Bag.Remove(gift);
        return isLiked;
    }

    public static void CountCloseFriends() =>
        GoalProgress.Set(MuBiaoType.亲密度, M_Npc.All.Count(npc => npc is { f_qinmidu: >= CloseFriend, f_type: JueSeType.普通 }));

    /// <summary>
    /// The least wish that the NPC is fond enough to voice. One already being seen to, asleep or not, is passed over,
    /// so that a gift or a bout never asks it a second time.
    /// </summary>
    public static M_QingYuan? NextWish(M_Npc npc) =>
        M_QingYuan.All
            .Where(wish => wish.f_juesename == npc.f_name && wish.f_youhaodu <= npc.f_qinmidu && !wish.f_isfinish)
            .Where(wish => !IsWishOpen(wish.f_name))
            .MinBy(wish => wish.f_youhaodu);

    /// <summary>Whether the wish of this rule has been asked and not yet granted, asleep or not.</summary>
    public static bool IsWishOpen(string ruleKey) =>
        M_RenWu.All.Any(row => row.f_missiontype == MissionType.情缘任务 && row.f_strparam2 == ruleKey);

    public static int PriceOfPeace(M_Npc npc) => npc.f_gold * Math.Max(1, Math.Abs(npc.f_qinmidu / GrudgeStep)) * PursesPerGrudge;
}
