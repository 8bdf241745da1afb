namespace Jianghu.Game;

/// <summary>Rolls a piece of equipment from its recipe.</summary>
public static class GearRoll
{
    /// <param name="fixedOnTop">Whether fixed bonuses come on top of the rolled number of bonuses, or count within it.</param>
    public static M_XingNang Roll(M_PeiFang recipe, bool fixedOnTop)
    {
        var piece = ExtensionMethods.NewBagRow(recipe.f_chanwuname, recipe.f_chanwutype, recipe.f_chanwurare, recipe.f_chanwuqty);
        piece.f_zhuangbeiid = ID.create();
        piece.f_zhushuxing = Rng.Range(recipe.f_zhushuxingmin, recipe.f_zhushuxingmax + 1);

        var promised = Attributes.All.Where(type => IsFixed(recipe, type)).ToList();
        foreach (var type in promised)
            RollBonus(type);

        var open = Attributes.All.Except(promised).ToList();
        var further = Rng.Range(recipe.f_fujiaqtymin, recipe.f_fujiaqtymax + 1) - (fixedOnTop ? 0 : promised.Count);
        for (; further > 0 && open.Count > 0; further--)
            RollBonus(Rng.Take(open));
        return piece;

        void RollBonus(ShuXingType type) => piece.AddAttr(type, Rng.Range(recipe.f_fujiavaluemin, recipe.f_fujiavaluemax + 1));
    }

    private static bool IsFixed(M_PeiFang recipe, ShuXingType type) =>
        type.Choose(recipe.f_guding_lv, recipe.f_guding_gengu, recipe.f_guding_tipo, recipe.f_guding_shenfa);
}
