namespace Jianghu.Game;

public sealed partial class JueSe
{
    // Age plays no part in a fight, so every NPC enters one in its prime.
    private const int NpcAge = 30;
    private const int NpcLifespan = 65;

    public JueSe(M_Npc npc) : this(npc, npc.FaceKey(), npc.Total, npc.f_name)
    {
        (old, maxOld) = (NpcAge, NpcLifespan);
        wuQi = WornWeapon(npc.f_wuqingid) ?? NominalWeapon(npc);
        fangJu = WornArmour(npc.f_fangjuid) ?? new FangJu(npc.f_fangjuname, 0);
    }

    public JueSe(M_ZhuJue zhujue) : this(zhujue, Hero.Key, zhujue.Total, Hero.Key)
    {
        (old, maxOld) = (zhujue.f_old, zhujue.f_maxold);
        (money, xingDongLi, maxXingDongLi) = (zhujue.f_gold, zhujue.f_xingdongli, zhujue.f_maxxingdongli);
        wuQi = WornWeapon(zhujue.f_wuqiid) ?? wuQi;
        fangJu = WornArmour(zhujue.f_fangjuid) ?? fangJu;
    }

    // What the protagonist and an NPC share: who they are, attributes with bonuses, masteries and known arts.
    private JueSe(IPerson person, string face, Func<ShuXingType, int> total, string owner)
    {
        (firstName, lastName, sex, touXiang) = (person.f_xing, person.f_ming, person.f_sex, face);
        (menPai, diWei, dengJi, gongLi) = (person.f_menpai, person.f_diwei, person.f_dengji, person.f_gongli);
        setAttribute(
            Effective(total(ShuXingType.膂力)),
            Effective(total(ShuXingType.根骨)),
            Effective(total(ShuXingType.体魄)),
            Effective(total(ShuXingType.身法)));
        setWuGongSkill(person.f_neigong, person.f_quanzhang, person.f_daojian, person.f_qiangbang, person.f_anqi);
        TakeArts(owner);
    }

    private static int Effective(int total) => Math.Max(0, total);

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
