namespace Jianghu.Game;

public sealed partial class JueSe
{
    // Age plays no part in a fight, so every NPC enters one in its prime.
    private const int NpcAge = 30;
    private const int NpcLifespan = 65;

    public JueSe(M_Npc npc)
    {
        (firstName, lastName, sex, touXiang) = (npc.f_xing, npc.f_ming, npc.f_sex, npc.FaceKey());
        (old, maxOld) = (NpcAge, NpcLifespan);
        (menPai, diWei, dengJi, gongLi) = (npc.f_menpai, npc.f_diwei, npc.f_dengji, npc.f_gongli);
        setAttribute(
            Effective(npc.f_lvli, npc.f_lvli_plus),
            Effective(npc.f_gengu, npc.f_gengu_plus),
            Effective(npc.f_tipo, npc.f_tipo_plus),
            Effective(npc.f_shenfa, npc.f_shenfa_plus));
        setWuGongSkill(npc.f_neigong, npc.f_quanzhang, npc.f_daojian, npc.f_qiangbang, npc.f_anqi);
        wuQi = WornWeapon(npc.f_wuqingid) ?? NominalWeapon(npc);
        fangJu = WornArmour(npc.f_fangjuid) ?? new FangJu(npc.f_fangjuname, 0);
        TakeArts(npc.f_name);
    }

    public JueSe(M_ZhuJue zhujue)
    {
        (firstName, lastName, sex, touXiang) = (zhujue.f_xing, zhujue.f_ming, zhujue.f_sex, Hero.Key);
        (old, maxOld) = (zhujue.f_old, zhujue.f_maxold);
        (menPai, diWei, dengJi, gongLi) = (zhujue.f_menpai, zhujue.f_diwei, zhujue.f_dengji, zhujue.f_gongli);
        (money, xingDongLi, maxXingDongLi) = (zhujue.f_gold, zhujue.f_xingdongli, zhujue.f_maxxingdongli);
        setAttribute(
            Effective(zhujue.f_lvli, zhujue.f_lvli_plus),
            Effective(zhujue.f_gengu, zhujue.f_genfu_plus),
            Effective(zhujue.f_tipo, zhujue.f_tipo_plus),
            Effective(zhujue.f_shenfa, zhujue.f_shenfa_plus));
        setWuGongSkill(zhujue.f_neigong, zhujue.f_quanzhang, zhujue.f_daojian, zhujue.f_qiangbang, zhujue.f_anqi);
        wuQi = WornWeapon(zhujue.f_wuqiid) ?? wuQi;
        fangJu = WornArmour(zhujue.f_fangjuid) ?? fangJu;
        TakeArts(Hero.Key);
    }

    private static int Effective(int value, int bonus) => Math.Max(0, value + bonus);

    private static WuQi? WornWeapon(long id) =>
        Bag.Piece(id) is { } piece ? new WuQi(piece.f_name, piece.f_type.GetBingQiType(), piece.f_zhushuxing) : null;

    private static FangJu? WornArmour(long id) =>
        Bag.Piece(id) is { } piece ? new FangJu(piece.f_name, piece.f_zhushuxing) : null;

    /// <summary>An NPC with nothing in hand fights with the poorest example of the weapon it is known for.</summary>
    private static WuQi NominalWeapon(M_Npc npc)
    {
        var recipe = Catalog.Recipe(npc.f_wuqiname)
            ?? throw new InvalidDataException($"No recipe makes '{npc.f_wuqiname}', the weapon of '{npc.f_name}'.");
        return new WuQi(npc.f_wuqiname, npc.f_bingqitype, recipe.f_zhushuxingmin);
    }

    private void TakeArts(string owner)
    {
        var arts = KnownArts.Of(owner);
        wuGongs = [.. arts.Select(art => new WuGong(art))];
        initLianSuo(arts);
    }
}
