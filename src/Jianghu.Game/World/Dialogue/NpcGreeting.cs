/*
 * Builds the "StartWord" text that NpcVariables puts into an everyday conversation. Full and Short
 * join clauses made by the private helpers, and Full adds the weapon, the talent and a teammate's
 * bond. OfInstructor and OfMerchant pick a fixed line by who the NPC is.
 */
namespace Jianghu.Game;

/// <summary>The first line of an everyday conversation: a description of a person, or a tradesman's patter.</summary>
internal static class NpcGreeting
{
    private static readonly ItemType[] Collectibles =
        [ItemType.琴谱, ItemType.棋谱, ItemType.书法, ItemType.绘画, ItemType.茶类, ItemType.酒类];

    public static string Full(M_Npc npc)
    {
        // Brings its own leading comma, so the sentence still closes properly when there is no
        // bond.
        var bond = npc.f_isteammate ? $"，与你是{Stress(npc.f_qinmidu.GetJiaoQing())}" : "";
        return $"{Standing(npc)}，善用{Stress(npc.f_bingqitype.ToShowString())}，{Talent(npc)}{Skill(npc)}{bond}。{Likes(npc)}。";
    }

    public static string Short(M_Npc npc) => $"{Standing(npc)}，{Skill(npc)}。{Likes(npc)}。";

    public static string OfInstructor(M_Npc npc) => npc.f_name switch
    {
        NpcKeys.ConstableInstructor => "想要学我们六扇门的武功，就先好好完成六扇门的工作。",
        NpcKeys.EscortInstructor => "想要学我们长风镖局的武功，就先好好完成镖局的工作。",
        NpcKeys.AssassinInstructor => "想要学我们追魂阁的武功，就先好好完成追魂阁的工作。",
        _ => "想要学武功？那你可找对地方了。",
    };

    /// <summary>
    /// The arms are tried in order, so a match on f_ming wins over the steward's line.
    /// </summary>
    public static string OfMerchant(M_Npc npc) => npc switch
    {
        { f_ming: "小二" or "柜" } => "客官，要来点什么吗？",
        { f_name: NpcKeys.StorehouseSteward } => "这里会供应的各种基础装备和丹药以方便本派弟子行走江湖。当你在门派里的地位提高时，供应的东西也会变得更加丰富。",
        _ => "欢迎，有什么事吗？",
    };

    private static string Standing(M_Npc npc)
    {
        var sect = npc.f_menpai.ToShowString();
        // For 江湖 the rank is left out and 一名 put before the name; other sects are followed by the
        // NPC's rank.
        var standing = npc.f_menpai == MenPai.江湖 ? "一名" + sect : sect + npc.f_diwei.ToShowString();
        return $"这位{npc.f_sex.ToTalkString()}身为{Stress(standing)}";
    }

    private static string Talent(M_Npc npc) =>
        npc.f_type == JueSeType.普通 ? $"拥有{Graded(npc.f_rare)}的{(npc.f_rare == NPC_Rare.特殊 ? "才华" : "资质")}，" : "";

    private static string Skill(M_Npc npc) => "武功" + Stress(npc.f_dengji.ToWuGongDesc());

    private static string Likes(M_Npc npc)
    {
        // Intersect keeps the order of Collectibles, so likes of 酒类 and 琴谱 read as 琴谱、酒类, and
        // other kinds drop out.
        var liked = Collectibles.Intersect(npc.Likes()).Select(kind => Stress(kind.ToString()));
        return $"喜好收集各种{Graded(npc.f_likerare)}或以上{string.Join('、', liked)}";
    }

    private static string Stress(string text) => Markup.Warning(text);

    /// <summary>
    /// Shifts the grade by one for the markup: a grade of value 0 takes emphasis 1.
    /// </summary>
    private static string Graded(Enum grade) => Markup.Em(Convert.ToInt32(grade) + 1, grade.ToString());
}
