/*
 * Tests recipes for consistent keys, materials, quantities and ranges, then tests that the pools
 * drawn from them are filled. Row rules go through Each; the pools use Need, or Expect where the
 * game's own Catalog.BasicRecipe does the selecting. Gifts that name a life skill and level are
 * checked last.
 */
namespace Jianghu.Tools;

/// <summary>Recipes roll sound pieces, and NPCs, missions and events find a basic one of each kind and grade.</summary>
public sealed class RecipeCheck : RowCheck
{
    protected override void Check()
    {
        var recipes = M_PeiFang.All;
        // The next rule finds a piece's recipe by the item's name, which works only while recipe
        // and product share a key.
        Each(recipes, recipe => recipe.f_name == recipe.f_chanwuname, "a recipe is keyed like its product");
        Each(M_GItem.All.Where(item => item.f_type.isZhuangBei()), item => M_PeiFang.GetEntity(item.f_name) != null,
            "a piece of equipment is rolled from a recipe of its own key, and there is none");
        // An empty second material passes, since it differs from the first.
        Each(recipes, recipe => recipe.f_cailiao1qty >= 1 && recipe.f_cailiao1 != recipe.f_cailiao2,
            "needs one or two different materials");
        Each(recipes, recipe => recipe.f_chanwutype.isZhuangBei() ? recipe.f_chanwuqty == 1 : recipe.f_chanwuqty >= 1,
            "makes one piece of equipment, or at least one pill");
        Each(recipes, recipe => recipe.f_needlv is >= 0 and <= 20, "no party reaches this level");
        // Equal ends are allowed and give a fixed value.
        Each(recipes, recipe => recipe.f_zhushuxingmin <= recipe.f_zhushuxingmax && recipe.f_fujiaqtymin <= recipe.f_fujiaqtymax
            && recipe.f_fujiavaluemin <= recipe.f_fujiavaluemax, "a range ends below its start");
        Each(recipes.Where(recipe => recipe is { f_isbasic: true, f_islearned: false }),
            recipe => M_GItem.All.Any(item => item.f_type == ItemType.图纸 && item.f_usestring == recipe.f_name),
            "a mission may ask for it, and needs a blueprint to hand out");
        // Calling the lookup itself, rather than repeating its conditions, keeps this check true
        // if its way of choosing changes.
        foreach (var (kind, grade) in Pairs(Equipment.Append(ItemType.丹药), Grades))
            Expect<M_PeiFang>(Catalog.BasicRecipe(kind, grade) != null, $"needs a basic recipe for a {grade} {kind}");
        // The weapon range follows the declared order of ItemType, so a kind inserted between 拳套
        // and 暗器 becomes a weapon here.
        ForBeginners("weapon", kind => kind is >= ItemType.拳套 and <= ItemType.暗器);
        ForBeginners("armour", kind => kind == ItemType.防具);
        ForBeginners("pill", kind => kind == ItemType.丹药);
        // The skill is stored as text and must equal a LifeSkill name exactly, including case.
        Each(M_GQingJiaoPeiFang.All,
            gift => Enum.GetNames<LifeSkill>().Contains(gift.f_type) && gift.f_lv is >= 1 and <= LifeSkills.MaxLevel,
            "names no life skill and level");
    }

    private void ForBeginners(string what, Func<ItemType, bool> isKind) => Need<M_PeiFang>(
        $"a basic 一阶 {what} recipe of level 0",
        recipe => recipe is { f_isbasic: true, f_chanwurare: ItemRare.一阶, f_needlv: 0 } && isKind(recipe.f_chanwutype));
}
