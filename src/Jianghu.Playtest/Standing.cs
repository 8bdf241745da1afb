namespace Jianghu.Playtest;

/// <summary>
/// Where a load leaves the player, as the player would see it: the page it opens on, and the protagonist's age, money,
/// arts, bag, quests, rank and sect. Two loads that the player cannot tell apart have equal standings.
/// </summary>
public sealed record Standing(string Page, int Age, int Gold, string Arts, string Bag, string Quests, DiWei Rank, MenPai Sect)
{
    public static Standing Now()
    {
        var page = Situation.IsObituary ? "the obituary" : GamePage.instance != null ? "the main pages" : "another page";
        if (M_ZhuJue.FindEntity() is not { } hero)
            return new(page, 0, 0, "", "", "", DiWei.记名弟子, MenPai.江湖);
        var arts = KnownArts.Of(Hero.Key).Select(known => $"{known.f_wugongname} {known.f_currentlv}/{known.f_maxlv}");
        var bag = M_XingNang.FindEntities(row => row.f_juesename == Hero.Key).Select(row => $"{row.f_daojuname}×{row.f_qty}");
        var quests = M_RenWu.All.Select(quest => $"{quest.f_renwuname} {quest.f_questtype} {quest.f_missiontarget}");
        return new(page, hero.f_old, hero.f_gold, Listed(arts), Listed(bag), Listed(quests), hero.f_diwei, hero.f_menpai);
    }

    private static string Listed(IEnumerable<string> things) => string.Join("、", things.Order(StringComparer.Ordinal));
}
