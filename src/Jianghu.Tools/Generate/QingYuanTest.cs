/*
 * Completes the companions' wishes in passes over the wish table. Ordinary NPCs without a wish
 * first get a letter and a duel, then empty targets are filled by quest type, and last the empty
 * rewards. Targets and rewards that already stand are left alone, as each pass selects just the
 * empty ones.
 */
namespace Jianghu.Tools;

/// <summary>Gives ordinary NPCs their wishes, and fills the targets and rewards that a wish leaves empty.</summary>
public sealed class QingYuanTest : Generator
{
    private const int FirstWish = 100;
    private const int LetterWish = 200;
    private const int DuelWish = 300;
    private const int MostWishes = 3;

    public override string Verb => "wishes";

    public override string Description => "Derive the companions' wishes, their targets and their rewards.";

    public override IReadOnlyList<Output> Outputs => [Output.Rows<M_QingYuan>(), Output.Columns<M_QingYuan>("filled")];

    public override void Run()
    {
        // p2 must run first, since p3 and p5 fill the rows it adds. The three target passes handle
        // different quest types, so none depends on another's targets.
        p2();
        p1();
        p3();
        p4();
        p5();
    }

    /// <summary>
    /// The key ends in the wish's number, by integer division: 200 gives the NPC's name followed by
    /// 2, and 300 gives 3. A qinmidu other than FirstWish or LetterWish makes a duel.
    /// </summary>
    public static void createQingYuan(M_Npc npc, int qinmidu) => M_QingYuan.Add(new()
    {
        f_name = npc.f_name + (qinmidu / FirstWish),
        f_juesename = npc.f_name,
        f_youhaodu = qinmidu,
        f_questtype = qinmidu switch { FirstWish => QuestType.情缘_求物, LetterWish => QuestType.情缘_挑战书, _ => QuestType.情缘_决战 },
    });

    /// <summary>A challenge letter and a duel for whoever has no wish at all.</summary>
    public void p2() => Each(OrdinaryNpcs(), npc =>
    {
        var authored = WishesOf(npc);
        if (authored.Count > MostWishes)
            Log.Warning(npc.f_name);
        // One authored wish is enough to keep the generated pair away; too many bring only a
        // warning.
        if (authored.Count > 0)
            return;
        createQingYuan(npc, LetterWish);
        createQingYuan(npc, DuelWish);
    });

    /// <summary>An heirloom lies where its holder stands.</summary>
    public void p1() => Each(WithoutTarget(QuestType.情缘_传家宝), wish => wish.f_missiontarget = M_Npc.Get(wish.f_strparam1).f_area);

    /// <summary>The letter and the duel concern the NPC's rival.</summary>
    public void p3() => Each(
        WithoutTarget(QuestType.情缘_挑战书, QuestType.情缘_决战), wish => wish.f_missiontarget = M_QYTemp.Get(wish.f_juesename).f_target);

    /// <summary>What is wished for can always be bought.</summary>
    public void p4() => Each(WithoutTarget(QuestType.情缘_求物), wish =>
    {
        var demanding = M_Npc.Get(wish.f_juesename).f_rare is NPC_Rare.超凡 or NPC_Rare.特殊;
        wish.f_missiontarget = DrawCollectible(demanding ? ItemRare.五阶 : ItemRare.四阶, staple: true);
    });

    /// <summary>The rewards: rare stones and herbs from two pools, or a collectible that shops seldom have.</summary>
    public void p5()
    {
        // With six stones and a herb, the fine pool holds 6 * 11 + 9 = 75 tokens and the plain one
        // 6 * 3 + 10 = 28. Both are shared by all wishes of this pass, which keeps the shares
        // exact.
        var fine = Pool(ItemKeys.GreaterKeepsakes, eachStone: 11, herbs: 9);
        var plain = Pool(ItemKeys.LesserKeepsakes, eachStone: 3, herbs: 10);
        Each(M_QingYuan.FindEntities(wish => wish.f_reward == ""), wish =>
        {
            var npc = M_Npc.Get(wish.f_juesename);
            // The order of the arms matters: the two with a condition must precede the general
            // collectible arm. A 良好 NPC with just the generated pair gets a 四阶 collectible for the
            // letter and a draw from the fine pool for the duel. Other quest types keep an empty
            // reward.
            wish.f_reward = wish.f_questtype switch
            {
                QuestType.情缘_决战 => npc.f_rare == NPC_Rare.平庸 ? plain.Draw() : fine.Draw(),
                QuestType.情缘_求物 when npc.f_rare == NPC_Rare.特殊 => plain.Draw(),
                QuestType.情缘_挑战书 when WishesOf(npc).Any(other => other.f_youhaodu == FirstWish) => fine.Draw(),
                QuestType.情缘_求物 or QuestType.情缘_挑战书 => DrawCollectible(RewardGrade(npc.f_rare), staple: false),
                _ => "",
            };
        });
        // A bag refills only when drawn from while empty, so after 76 draws the fine pool reports
        // 74.
        Log.Info($"Left in the reward pools: {fine.Count}, {plain.Count}");
    }

    // Each list of keepsakes is six stones and then a herb.
    private static TokenBag<string> Pool(IReadOnlyList<string> keepsakes, int eachStone, int herbs) =>
        new([.. keepsakes.SkipLast(1).Select(stone => (stone, eachStone)), (keepsakes[^1], herbs)]);

    /// <summary>
    /// 平庸 and 特殊 both fall to 三阶; a 特殊 NPC gets here only through a letter, as its 求物 wish draws
    /// from the plain pool.
    /// </summary>
    private static ItemRare RewardGrade(NPC_Rare aptitude) => aptitude switch
    {
        NPC_Rare.良好 or NPC_Rare.出众 => ItemRare.四阶,
        NPC_Rare.卓越 or NPC_Rare.超凡 => ItemRare.五阶,
        _ => ItemRare.三阶,
    };

    /// <summary>
    /// The kind is drawn before the shops are searched, and the first matching good wins, so chance
    /// decides the kind but not the item. A kind without a match throws instead of trying another.
    /// The cast relies on the collectible kinds being consecutive from 琴谱 to 酒类.
    /// </summary>
    private static string DrawCollectible(ItemRare rare, bool staple)
    {
        var kind = (ItemType)Rng.Range((int)ItemType.琴谱, (int)ItemType.酒类 + 1);
        var goods = M_Shop.All.Where(good => good.f_type == kind && good.f_rare == rare);
        return goods.FirstOrDefault(good => staple ? good.f_chuxianjilv >= 1 : good.f_chuxianjilv < 1)?.f_daojuname
            ?? throw new KeyNotFoundException($"no shop has a {rare} {kind} with a chance {(staple ? "of" : "below")} 1");
    }

    /// <summary>
    /// Searches the live table, so wishes added by p2 count as well as authored ones.
    /// </summary>
    private static List<M_QingYuan> WishesOf(M_Npc npc) => M_QingYuan.FindEntities(wish => wish.f_juesename == npc.f_name);

    private static List<M_QingYuan> WithoutTarget(params QuestType[] kinds) =>
        M_QingYuan.FindEntities(wish => wish.f_missiontarget == "" && kinds.Contains(wish.f_questtype));
}
