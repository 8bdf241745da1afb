/*
 * Holds the sect's yearly council and packs its outcome into the variables of a conversation. Hold
 * first settles the accounts, turning the sect's three powers into an attribute bonus and a salary
 * rate, both swayed by a drawn incident. It then has Report describe the new figures, and adds the
 * policies on offer.
 */
namespace Jianghu.Game;

/// <summary>The yearly council of a sect's head: the accounts are settled, and next year's policies proposed.</summary>
public static class SectCouncil
{
    // Each bonus comes mostly from a power of its own, and for the rest from cohesion.
    private const float OwnShare = 0.8f;
    private const float CohesionShare = 0.2f;

    private const float FullWorth = 0.1f;
    private const float LesserWorth = 0.01f;

    // Past this, a point of power is worth a tenth as much.
    private const int FullWorthUpTo = 1000;

    /// <summary>Settles the year, and returns the conversation that reports it.</summary>
    public static QuestDialogueInfo Hold()
    {
        var sect = M_MenPaiInfo.Current;
        var menPai = M_ZhuJue.Current.f_menpai;
        // Must come before Report, which reads the bonus, the salary and their trends from the
        // sect as Settle leaves them.
        var incident = Settle(sect);
        var council = new QuestDialogueInfo(TalkTitles.ZhangMenFangZhen)
        {
            ["tufashijian"] = incident.Text,
            ["menpaiinfo"] = Report(),
        };

        var offers = SectPolicy.DrawOffers(sect);
        for (var slot = 0; slot < SectPolicy.Slots; slot++)
        {
            // Slots beyond the offers are still written, with an empty name and index 0, so every
            // slot has its variables.
            council[$"fangzhen{slot}"] = slot < offers.Count ? offers[slot].GetShowName(menPai) : "";
            council[$"fangzhen_index{slot}"] = (int)offers.ElementAtOrDefault(slot);
        }
        council["fangzhendetail"] = string.Join("\n", offers.Select(
            (policy, slot) => $"{(slot + 1).ToChnNum()}·{policy.GetShowName(menPai)}：<size=40>{policy.GetDesc()}</size>"));
        return council;
    }

    public static string Report()
    {
        var sect = M_MenPaiInfo.Current;
        // At the top level no limit is shown.
        var cap = sect.f_lv < SectPolicy.TopLevel ? $"/{sect.f_lv.GetMenPaiMaxAttr()}" : "";
        var text = $"门派规模：{sect.f_lv}级\n战斗力：{sect.f_zhandouli}{cap}\n生产力：{sect.f_shengchanli}{cap}\n凝聚力：{sect.f_ningjuli}{cap}";
        if (Sects.Of(M_ZhuJue.Current.f_menpai) is { } own)
            text += "\n门派增益：" + Marked(sect.f_zengyitufa, $"{own.FirstBonus}+{sect.f_zengyi}，{own.SecondBonus}+{sect.f_zengyi}");
        return text + "\n俸禄加成：" + Marked(sect.f_fenglutufa, $"+{sect.f_fenglu * 100:0.00}%");
    }

    /// <summary>
    /// With 战斗力 1500, 生产力 800 and 凝聚力 1000, the worths are 105, 80 and 100. Before the incident's
    /// factors the bonus is 84 + 20 = 104, and the salary (64 + 20) / 100 = 0.84, which Report
    /// shows as 84.00%.
    /// </summary>
    private static SectIncident Settle(M_MenPaiInfo sect)
    {
        var fromCohesion = Worth(sect.f_ningjuli) * CohesionShare;
        var bonus = Num.Round(Worth(sect.f_zhandouli) * OwnShare) + Num.Round(fromCohesion);
        var salary = ((Worth(sect.f_shengchanli) * OwnShare) + fromCohesion) / 100;

        var incident = SectIncident.Draw(sect);
        sect.f_zengyitufa = incident.Bonus;
        sect.f_fenglutufa = incident.Salary;
        sect.f_fenglu = salary * SectIncident.Factor(incident.Salary);
        ExchangeBonus(sect, Num.Round(bonus * SectIncident.Factor(incident.Bonus)));
        return incident;
    }

    private static float Worth(int power) =>
        (Math.Min(power, FullWorthUpTo) * FullWorth) + (Math.Max(0, power - FullWorthUpTo) * LesserWorth);

    /// <summary>
    /// Only the difference from last year's bonus is handed out, so bonuses don't pile up: going
    /// from 104 to 110 adds 6, and a fall takes points away. The old value must therefore be read
    /// before it is overwritten.
    /// </summary>
    private static void ExchangeBonus(M_MenPaiInfo sect, int bonus)
    {
        var hero = M_ZhuJue.Current;
        var change = bonus - sect.f_zengyi;
        sect.f_zengyi = bonus;
        if (Sects.Of(hero.f_menpai) is not { } own)
            return;
        foreach (var type in new[] { own.FirstBonus, own.SecondBonus })
        {
            // Reaches the commoners of the hero's own sect; the hero gets the same change
            // separately.
            M_Npc.ForEachEntity(npc => npc.AddBonus(type, change), npc => npc.f_menpai == hero.f_menpai && npc.IsCommoner());
            hero.AddBonus(type, change);
        }
    }

    private static string Marked(MenPaiTuFa trend, string text) => trend switch
    {
        MenPaiTuFa.上升 => Markup.Em(2, text),
        MenPaiTuFa.下降 => Markup.Warning(text),
        _ => text,
    };
}
