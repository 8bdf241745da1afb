namespace Jianghu.Game;

// Making, copying and removing NPCs. Nothing here saves.
public static partial class ExtensionMethods
{
    public static M_Npc createNPC(this M_NpcGongLi npcGongLi) => npcGongLi.createNPC(ID.create().ToString());

    /// <summary>A stranger after the template that the row names, grown to the row's level and standing nowhere.</summary>
    public static M_Npc createNPC(this M_NpcGongLi npcGongLi, string id) =>
        NpcBuilder.FromTemplate(M_Npc.Get(npcGongLi.f_juesename), npcGongLi.f_lv, id);

    /// <summary>A copy with its own known arts. It owns no bag rows, and fights with the original's gear.</summary>
    public static M_Npc Duplicate(this M_Npc npc, string f_name)
    {
        foreach (var art in KnownArts.Of(npc.f_name))
            art.Duplicate().f_juesename = f_name;
        var copy = npc.Duplicate();
        copy.f_name = f_name;
        return copy;
    }

    /// <summary>
    /// The key of the face to show: someone who wears another's composed face is a copy, and looks a little different.
    /// A whole picture, such as a mine or a clue, is the same for every copy.
    /// </summary>
    public static string FaceKey(this M_Npc npc) =>
        npc.f_touxiang == npc.f_name || !FaceBook.Shipped.Has(npc.f_touxiang)
            ? npc.f_touxiang
            : FaceVariety.CopyOf(npc.f_touxiang, npc.f_name);

    public static void Delete(this M_Npc npc, bool isDeleteWugong)
    {
        if (isDeleteWugong)
            KnownArts.Clear(npc.f_name);
        M_Npc.GetEntity(npc.f_name)?.Delete();
    }

    /// <summary>Moves the bonuses of worn gear. The caller sets the equipment id and recounts the power.</summary>
    public static void ChangeZhuangBei(this M_Npc npc, M_XingNang? oldZhuangBei, M_XingNang? newZhuangBei)
    {
        foreach (var type in Attributes.All)
            npc.AddBonus(type, (newZhuangBei?.Attr(type) ?? 0) - (oldZhuangBei?.Attr(type) ?? 0));
    }

    /// <summary>Gives the NPC a piece and puts it on, in place of the old one. The caller recounts the power.</summary>
    public static void Wear(this M_Npc npc, M_XingNang piece, M_XingNang? old)
    {
        piece.f_juesename = npc.f_name;
        if (piece.f_type == ItemType.防具)
            npc.f_fangjuid = piece.f_zhuangbeiid;
        else
            npc.f_wuqingid = piece.f_zhuangbeiid;
        npc.ChangeZhuangBei(old, piece);
    }

    public static void RandomName(this M_Npc npc) => (npc.f_xing, npc.f_ming) = DrawName(npc.f_sex);

    public static (string Xing, string Ming) DrawName(Sex sex) => (
        Rng.Pick(M_Xing.FindEntities(row => row.f_name != "")).f_name,
        Rng.Pick(M_Ming.FindEntities(row => row.f_sex == sex)).f_name);
}
