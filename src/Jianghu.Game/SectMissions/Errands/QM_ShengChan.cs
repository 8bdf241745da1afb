/*
 * Hands out a recipe's materials and later takes the finished product back. getRenWu draws the
 * recipe for the menu and keeps it in the static _peiFang, which Arrange reads afterwards, so the
 * menu entry has to be made first. Once enough is held, OfferReport adds a topic to the talk; the
 * script's messages then reach Hear, which opens the gift window and, on confirmation, goes
 * through Report to the sect manager's closing talk.
 */
namespace Jianghu.Game;

/// <summary>Crafting (shengchan) from the sect's own materials, which is why failing it costs the whole value.</summary>
[Plays(QuestType.门派_生产)]
public sealed class QM_ShengChan : BagMission
{
    /// <summary>Made but not yet handed in, which is a step of its own here.</summary>
    private const int Made = 2;

    private static readonly ShengChanType[] Crafts = [ShengChanType.锻造, ShengChanType.裁缝, ShengChanType.炼丹];

    // By grade.
    private static readonly int[] Contributions = [50, 70, 100, 150, 250];

    /// <summary>
    /// Static because the menu draws it before the mission is arranged. Null means that no recipe
    /// was found or the process state was reset; the contribution is then 0 and Arrange gives no
    /// mission.
    /// </summary>
    private static M_PeiFang? _peiFang;

    static QM_ShengChan() => ProcessState.OnReset(() => _peiFang = null);

    protected override string Conversation => TalkTitles.MenPai_ShengChan;

    protected override int Contribution => _peiFang == null ? 0 : getReward(_peiFang.f_chanwurare);

    protected override int Penalty => RenWu.f_rewardvalue;

    protected override int EnoughStep => Made;

    protected override bool CanDeliver => true;

    /// <summary>Draws this year's recipe among those the party can work, and returns its entry in the menu.</summary>
    public static string getRenWu()
    {
        // The craft is drawn before the recipes are searched, so the menu can show no production
        // even when another craft would have had a fitting recipe.
        var craft = Rng.Pick(Crafts);
        var level = getCurrentlv(craft);
        // A recipe must be basic, within the party's level and the grade cap, and yield something
        // that the drawn craft makes. A sword recipe, for instance, passes only when 锻造 was drawn.
        _peiFang = Rng.PickOrNull(M_PeiFang.FindEntities(recipe => recipe.f_isbasic && recipe.f_needlv <= level
            && recipe.f_chanwurare <= GradeCap && Ware.Of(recipe.f_chanwutype).Craft == craft));
        if (_peiFang == null)
            return "生产（无）";
        var product = M_GItem.Get(_peiFang.f_chanwuname);
        return MissionMenu.Label($"生产「{product.f_chnname}」", getReward(product.f_rare));
    }

    /// <summary>
    /// A craft without a skill counts as level 0.
    /// </summary>
    public static int getCurrentlv(ShengChanType type) => type.Skill()?.PartyLevel() ?? 0;

    /// <summary>
    /// The grade is the index: value 1 pays 70, and a value past the end of the table pays 0
    /// instead of throwing.
    /// </summary>
    public static int getReward(ItemRare rare) => Contributions.ElementAtOrDefault((int)rare);

    protected override Assignment? Arrange()
    {
        if (_peiFang is not { } recipe)
            return null;
        var product = M_GItem.Get(recipe.f_chanwuname);
        var ware = Ware.Of(product.f_type);
        // The materials go into the bag as soon as the mission is given, so this comes after the
        // last point at which Arrange can still give up.
        Supply(recipe);
        return new(
            $"门派内的{ware.Noun}储备不足，你领了这些材料，去生产一{ware.Measure}{product.f_chnname}回来交给我。",
            Order(product, recipe.f_chanwuqty));
    }

    protected override string Request(M_GItem item, int needed)
    {
        var ware = Ware.Of(item.f_type);
        return $"门派内的{ware.Noun}储备不足，你去生产{needed}{ware.Measure}{Red(item.f_chnname)}回来。";
    }

    /// <summary>
    /// Equipped pieces do not count as held, and neither the lack of a row nor an empty find is an
    /// error: the result is then 0.
    /// </summary>
    protected override int Held(M_GItem item) =>
        Bag.Of(Hero.Key).Find(row => row.f_daojuname == item.f_name && !row.f_iseuipped)?.f_qty ?? 0;

    protected override void OfferReport(QuestDialogueInfo info)
    {
        // HasEnough is tested first, so the topic is not offered before the goods are there.
        if (HasEnough && OfferSlot(info, Title, step: null))
            info["wupin"] = Wanted.f_chnname;
    }

    /// <summary>
    /// Only the two keywords of the gift window are handled here. Everything else must still reach
    /// the base class, which this override would otherwise cut off.
    /// </summary>
    protected override void Hear(QuestMsg msg, QuestDialogueInfo info)
    {
        if (msg.message == "门派生产选择")
            GameWindow.ShowSongLiWindow(Catalog.Recipe(Wanted.f_name)!);
        else if (msg.message == "门派生产选择确认")
            Report(info);
        else
            base.Hear(msg, info);
    }

    // No two pieces of gear are alike, so the player has already picked one out in the gift window, which took it.
    protected override void TakeGoods()
    {
    }

    private static void Supply(M_PeiFang recipe)
    {
        GameResult.Begin();
        var drawing = M_GItem.FindEntity(item => item.f_type == ItemType.图纸 && item.f_usestring == recipe.f_chanwuname);
        // The drawing is added only if the recipe is not yet learned, such a drawing exists and
        // the hero has none in the bag, so repeated missions do not pile up copies.
        if (!recipe.f_islearned && drawing != null && Bag.Find(Hero.Key, drawing.f_name) == null)
        {
            drawing.CreateXingNang(Hero.Key, 1);
            GameResult.Append("获得了" + drawing.f_chnname, ResultType.GOOD);
        }
        SupplyMaterial(recipe.f_cailiao1, recipe.f_cailiao1qty);
        SupplyMaterial(recipe.f_cailiao2, recipe.f_cailiao2qty);
    }

    private static void SupplyMaterial(string material, int qty)
    {
        // An empty name means that the recipe does not use this material slot, so nothing is given
        // or announced.
        if (material != "")
            GameResult.Append($"获得了 「{Bag.Give(material, qty).Item().f_chnname}」×{qty}", ResultType.GOOD);
    }

    private void Report(QuestDialogueInfo info)
    {
        // The mission's step and the script's variable are set to the same value, and the talk is
        // switched from the crafting conversation to the general mission one before it starts.
        Step = Done;
        info.conversation = TalkTitles.MenPaiRenWu;
        info[StepVariable] = Done;
        GameDialogue.StartConversation(Npcs.SectManager, info);
    }

    /// <summary>Who makes a type of product, and how the storehouse speaks of it.</summary>
    private sealed record Ware(ShengChanType Craft, string Noun, string Measure)
    {
        /// <summary>
        /// Links a product type to its craft and wording. Types not listed get 无, which is not
        /// among Crafts, so their recipes are never drawn for the menu.
        /// </summary>
        public static Ware Of(ItemType type) => type switch
        {
            ItemType.丹药 => new(ShengChanType.炼丹, "丹药", "份"),
            ItemType.拳套 => new(ShengChanType.锻造, "武器", "个"),
            ItemType.剑 or ItemType.刀 or ItemType.枪 or ItemType.暗器 => new(ShengChanType.锻造, "武器", "把"),
            ItemType.棍 => new(ShengChanType.锻造, "武器", "根"),
            ItemType.防具 => new(ShengChanType.裁缝, "防具", "件"),
            _ => new(ShengChanType.无, "", ""),
        };
    }
}
