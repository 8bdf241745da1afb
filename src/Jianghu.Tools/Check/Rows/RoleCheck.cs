/*
 * Makes sure that the NPC table can fill the roles that are cast by description. CheckSect runs
 * for each joinable sect, CheckExtras covers bystanders and a few other sects, and CheckEventCast
 * covers ordinary NPCs with particular traits. Most rules end in Need, which counts matches and
 * reports the whole table when there are too few. Rules on a named person filter by key first, so
 * an absent person yields no finding here.
 */
namespace Jianghu.Tools;

/// <summary>The people whom missions and events pick by their role, rather than by key, are there to be picked.</summary>
public sealed class RoleCheck : RowCheck
{
    protected override void Check()
    {
        foreach (var sect in Sects.Joinable)
            CheckSect(sect);
        // Together with the placed manager that CheckSect asks for, this leaves a joinable sect
        // with exactly one.
        Unique(M_Npc.All.Where(npc => npc.f_isguanshiren), npc => npc.f_menpai, "sect to manage");
        Each(M_Npc.All.Where(npc => npc.f_name == NpcKeys.InstructorGuo), npc => npc.f_isteammate, "starts in the party");
        Each(M_Npc.All.Where(npc => npc.f_name == NpcKeys.Doctor), npc => npc.f_type == JueSeType.商人, "only a 商人 can heal");
        // The range follows the declared order of JueSeType and includes both ends.
        Each(M_Npc.All.Where(npc => npc.f_area != "" && npc.f_type is >= JueSeType.野怪 and <= JueSeType.商人),
            npc => !Sects.Joinable.Contains(npc.f_menpai), "joining its sect would hide it until the age of twenty");
        CheckExtras();
        CheckEventCast();
    }

    private void CheckSect(MenPai sect)
    {
        // Adds the sect to both the condition and the message, so the calls below state only the
        // role.
        void Member(string who, Func<M_Npc, bool> match, int least = 1) =>
            Need<M_Npc>($"{who} in {sect}", npc => npc.f_menpai == sect && match(npc), least);

        Member("a placed manager", npc => npc.f_isguanshiren && ShowsQuests(npc));
        Member("a placed 掌门", npc => npc.f_diwei == DiWei.掌门 && ShowsQuests(npc));
        Member("a 龙套 named 弟子", npc => npc is { f_type: JueSeType.龙套, f_ming: "弟子" });
        // Two are needed in total, of either rank: two 长老 and no 护法 will do.
        Member("普通 of rank 长老 or 护法", npc => npc is { f_type: JueSeType.普通, f_diwei: DiWei.长老 or DiWei.护法 }, 2);
        foreach (var rank in Enum.GetValues<DiWei>().Where(rank => rank <= DiWei.长老))
            Member($"an ordinary {rank}", npc => npc.f_diwei == rank && Generator.IsOrdinary(npc));
        // The people differ by sect, so both keys come from the sect's own entry.
        var people = NpcKeys.BySect[sect];
        Each(M_Npc.All.Where(npc => npc.f_name == people.TrialElder || npc.f_name == people.Second), ShowsQuests,
            "takes part in the trial, so must be a placed 普通 or 龙套");
        var lair = AreaKeys.BySect[sect].Monsters;
        Need<M_Npc>($"a 野怪 of 江湖 in {lair}", npc => npc is { f_type: JueSeType.野怪, f_menpai: MenPai.江湖 } && npc.f_area == lair);
    }

    private void CheckExtras()
    {
        // An empty f_area is required here, the opposite of the placed roles above.
        foreach (var chore in new[] { JueSeType.打扫, JueSeType.挑水, JueSeType.砍柴 })
            Need<M_Npc>($"a {chore} that stands nowhere", npc => npc.f_type == chore && npc.f_area == "");
        foreach (var sect in new[] { MenPai.六扇门, MenPai.长风镖局 })
            Need<M_Npc>($"a 龙套 of {sect}", npc => npc.f_type == JueSeType.龙套 && npc.f_menpai == sect);
        foreach (var cult in new[] { MenPai.五毒教, MenPai.日月神教, MenPai.明教 })
            Need<M_Npc>($"龙套 of {cult} named 长老",
                npc => npc is { f_type: JueSeType.龙套, f_ming: "长老" } && npc.f_menpai == cult, 2);
        // Surname and given name are separate columns, so 掌柜 is matched as 掌 and 柜.
        Need<M_Npc>("a shopkeeper named 掌柜", npc => npc is { f_xing: "掌", f_ming: "柜" });
    }

    private void CheckEventCast()
    {
        // The rank limit is strict, so a 掌门 does not count.
        Ordinary("man below 掌门 outside 少林寺", npc => npc is { f_sex: Sex.男, f_diwei: < DiWei.掌门, f_menpai: not MenPai.少林寺 });
        Ordinary("women below 长老 outside 古墓派", npc => npc is { f_sex: Sex.女, f_diwei: < DiWei.长老, f_menpai: not MenPai.古墓派 }, 2);
        Ordinary("man of 丐帮, 出众 at most", npc => npc is { f_sex: Sex.男, f_menpai: MenPai.丐帮, f_rare: <= NPC_Rare.出众 });
        Ordinary("woman who knows 炼丹", npc => npc is { f_sex: Sex.女, f_liandan: >= 1 });
        Ordinary("NPC of aptitude 特殊", npc => npc.f_rare == NPC_Rare.特殊);
        foreach (var kind in Collectibles)
            Ordinary($"collector of {kind} from 二阶 up", npc => npc.f_likerare >= ItemRare.二阶 && npc.Likes().Contains(kind));
        foreach (var skill in LifeSkills.All)
        {
            // Skills declared up to 打猎 must reach level 4 and later ones level 3, so reordering
            // LifeSkill changes what is demanded.
            var level = skill <= LifeSkill.打猎 ? 4 : 3;
            Ordinary($"NPC with {skill} {level}", npc => npc.Level(skill) >= level);
        }
    }

    /// <summary>
    /// The article is added for a single NPC only; for two the message reads "needs 2 ordinary
    /// women ..., and has 1".
    /// </summary>
    private void Ordinary(string who, Func<M_Npc, bool> match, int least = 1) =>
        Need<M_Npc>($"{(least == 1 ? "an " : "")}ordinary {who}", npc => Generator.IsOrdinary(npc) && match(npc), least);

    // Merchants and instructors never ask the quests what to say.
    private static bool ShowsQuests(M_Npc npc) => npc.IsCommoner() && npc.f_area != "";
}
