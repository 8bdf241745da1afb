namespace Jianghu.Tools;

/// <summary>Gear without luck in it, for measuring an NPC's power: a chosen main value and no bonuses.</summary>
internal static class PlainGear
{
    public static int Midpoint(M_PeiFang recipe) => (recipe.f_zhushuxingmin + recipe.f_zhushuxingmax) / 2;

    public static M_XingNang Make(M_PeiFang recipe, int mainValue)
    {
        var piece = ExtensionMethods.NewBagRow(recipe.f_chanwuname, recipe.f_chanwutype, recipe.f_chanwurare, recipe.f_chanwuqty);
        piece.f_zhuangbeiid = ID.create();
        piece.f_zhushuxing = mainValue;
        return piece;
    }

    /// <summary>Puts on a piece of this product, and throws away the piece that an earlier call put in its slot.</summary>
    public static M_XingNang Wear(M_Npc npc, string product, Func<M_PeiFang, M_XingNang> make)
    {
        var piece = make(Catalog.RecipeOf(product));
        var old = Bag.Piece(piece.f_type == ItemType.防具 ? npc.f_fangjuid : npc.f_wuqingid);
        npc.Wear(piece, old);
        old?.Delete();
        return piece;
    }
}
