namespace Jianghu.Game;

/// <summary>Rolls a piece of equipment from its recipe.</summary>
public static class GearRoll
{
    /// <param name="fixedOnTop">Whether fixed bonuses come on top of the rolled number, or count within it.</param>
    public static M_XingNang Roll(M_PeiFang recipe, bool fixedOnTop) => Roll(
        recipe,
        main: () => MainValue(recipe),
        bonus: () => BonusValue(recipe),
        further: promised => Rng.Range(recipe.f_fujiaqtymin, recipe.f_fujiaqtymax + 1) - (fixedOnTop ? 0 : promised));

    /// <summary>A piece that nobody owns yet, with values drawn as the caller likes.</summary>
    /// <param name="further">How many bonuses there are besides the fixed ones, given the number of those.</param>
    public static M_XingNang Roll(M_PeiFang recipe, Func<int> main, Func<int> bonus, Func<int, int> further)
    {
        var piece = ExtensionMethods.NewBagRow(recipe.f_chanwuname, recipe.f_chanwutype, recipe.f_chanwurare, recipe.f_chanwuqty);
        piece.f_zhuangbeiid = ID.create();
        piece.f_zhushuxing = main();

        var promised = Attributes.All.Where(type => IsFixed(recipe, type)).ToList();
        foreach (var type in promised)
            piece.AddAttr(type, bonus());

        var open = Attributes.All.Except(promised).ToList();
        for (var left = further(promised.Count); left > 0 && open.Count > 0; left--)
            piece.AddAttr(Rng.Take(open), bonus());
        return piece;
    }

    public static int MainValue(M_PeiFang recipe) => Rng.Range(recipe.f_zhushuxingmin, recipe.f_zhushuxingmax + 1);

    public static int BonusValue(M_PeiFang recipe) => Rng.Range(recipe.f_fujiavaluemin, recipe.f_fujiavaluemax + 1);

    /// <summary>Whether every piece made from the recipe has this bonus.</summary>
    public static bool IsFixed(M_PeiFang recipe, ShuXingType type) =>
        type.Choose(recipe.f_guding_lv, recipe.f_guding_gengu, recipe.f_guding_tipo, recipe.f_guding_shenfa);
}
