/*
 * In about a quarter of the calls, Pursue takes the recipe with the rarest product among those
 * that are learned, within the party's level and of the character's trade by their first material.
 * It gathers what that needs and then crafts. Gather and Craft check action points themselves and
 * give up quietly, so SectWork can call them directly, without the dice.
 */
namespace Jianghu.Playtest;

/// <summary>Gathers and crafts: for the sect when it asks, and now and then for the love of it.</summary>
internal sealed class Handiwork(Hands hands) : Pursuit(hands)
{
    private const int Pastime = 25;

    public override void Pursue()
    {
        if (!FeelsLike(Pastime))
            return;
        var recipe = M_PeiFang.All.Where(recipe => recipe.f_islearned && LevelFor(recipe) >= recipe.f_needlv)
            .Where(recipe => M_GItem.Get(recipe.f_cailiao1).f_type == Character.Trade).MaxBy(recipe => recipe.f_chanwurare);
        if (recipe == null)
            return;
        foreach (var (material, qty) in Crafting.MaterialsOf(recipe))
            Gather(material, qty);
        Craft(recipe);
    }

    /// <summary>Until the bag holds that many, or there is no more to be had this year.</summary>
    public void Gather(string material, int qty)
    {
        // Bag and source are looked up again each round, so a source whose f_caijinum has run out
        // gives way to another that yields the same material.
        while (HasTime && Bag.Count(Hero.Key, material) < qty
            && M_CaiJi.FindEntity(row => row.f_itemname == material && Yields(row)) is { } source)
        {
            var spot = M_Npc.Get(source.f_npcname);
            // The dialogue takes a slot counted from one in order of rarity: the commonest
            // material is 1, the third is 3.
            var slot = Gathering.SourcesOf(spot).OrderBy(other => other.f_itemrare).ToList().IndexOf(source) + 1;
            Hands.Visit(spot, Intent.Of(nameof(GameDialogue.SelectCaiLiao), slot), nameof(GameDialogue.ConfirmCaiJi));
        }
    }

    public void Craft(M_PeiFang recipe)
    {
        // Gather may have stopped short or spent the last action point, so everything is checked
        // again here.
        if (!HasTime || !recipe.f_islearned || !Crafting.CanMake(recipe, LevelFor(recipe)))
            return;
        Hands.OpenActivity(HuoDongType.生产, CraftOf(recipe));
        Hands.Pick(recipe);
        Hands.Confirm();
    }

    /// <summary>
    /// A spot whose type has no skill gives null, and the comparison is then false.
    /// </summary>
    private static bool Yields(M_CaiJi source) =>
        M_Npc.Get(source.f_npcname) is var spot && source.f_caijinum > 0 && Hands.CanReach(spot)
        && spot.f_type.Skill()?.PartyLevel() >= source.f_yaoqiulv;

    private static int LevelFor(M_PeiFang recipe) => CraftOf(recipe).PartyLevel();

    private static LifeSkill CraftOf(M_PeiFang recipe) => recipe.f_chanwutype switch
    {
        ItemType.丹药 => LifeSkill.炼丹,
        ItemType.防具 => LifeSkill.裁缝,
        _ => LifeSkill.锻造,
    };
}
