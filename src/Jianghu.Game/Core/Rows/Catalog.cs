namespace Jianghu.Game;

/// <summary>Content rows that are found by something other than their key.</summary>
public static class Catalog
{
    /// <summary>What an art of this grade amounts to at this level.</summary>
    public static M_GWeiLi Curve(WuGongRare rare, int lv) =>
        M_GWeiLi.FindEntity(row => row.f_rare == rare && row.f_lv == lv)
        ?? throw new KeyNotFoundException($"The power curve has no row for {rare} at level {lv}.");

    /// <summary>The recipe that makes this item, or null.</summary>
    public static M_PeiFang? Recipe(string product) => M_PeiFang.FindEntity(recipe => recipe.f_chanwuname == product);

    /// <summary>The recipe of an item that must have one.</summary>
    public static M_PeiFang RecipeOf(string product) =>
        Recipe(product) ?? throw new KeyNotFoundException($"no recipe makes \"{product}\"");

    /// <summary>The plain recipe for gear of this kind and grade, or null.</summary>
    public static M_PeiFang? BasicRecipe(ItemType type, ItemRare rare) =>
        M_PeiFang.FindEntity(recipe => recipe.f_isbasic && recipe.f_chanwutype == type && recipe.f_chanwurare == rare);
}
