/*
 * Turns an NPC into the set of values that the everyday menu reads. OfAnyone lays the base,
 * OfPerson and OfRole extend it for people and for tradesmen, and the public methods then add or
 * overwrite entries. Later writes win, so a forced flag must come after the base. The result
 * reaches the running conversation only when GameDialogue copies it in through SetVariables.
 */
namespace Jianghu.Game;

/// <summary>The variables by which the everyday conversation decides what an NPC can be asked.</summary>
internal static class NpcVariables
{
    /// <summary>
    /// The three thresholds are inclusive: at an f_qinmidu of exactly 200, training and lessons are
    /// open and the breakthrough is still locked.
    /// </summary>
    private const int TrainingIntimacy = 100;
    private const int LessonIntimacy = 200;
    private const int BreakthroughIntimacy = 300;

    /// <summary>What the sect's council reports to its head; the program connects it.</summary>
    public static readonly Port<Func<string>> SectReport = new("NpcVariables.SectReport");

    public static QuestDialogueInfo OfAcquaintance(M_Npc npc)
    {
        var info = OfPerson(npc, NpcGreeting.Full(npc));
        info["hastupo"] = npc.f_hastupo;
        // Runs for every acquaintance, because copying an answer clears nothing: the empty texts
        // wipe the report left by an earlier NPC.
        AddSectReport(info, npc);
        if (npc.f_isteammate)
            AddTeammateOptions(info, npc);
        return info;
    }

    /// <summary>The short form, for the first teammate whom the tutorial introduces.</summary>
    public static QuestDialogueInfo OfNewcomer(M_Npc npc) => OfPerson(npc, NpcGreeting.Short(npc));

    public static QuestDialogueInfo OfInstructor(M_Npc npc)
    {
        var info = OfRole(npc, NpcGreeting.OfInstructor(npc));
        // Overwrites what OfAnyone read from the NPC, so the instructor's menu appears whatever
        // f_isjiaotou holds.
        info["f_isjiaotou"] = true;
        info["isyisheng"] = false;
        return info;
    }

    public static QuestDialogueInfo OfMerchant(M_Npc npc)
    {
        var info = OfRole(npc, NpcGreeting.OfMerchant(npc));
        info["f_isshangren"] = true;
        info["f_isjiaotou"] = false;
        info["isyisheng"] = npc.f_name == NpcKeys.Doctor;
        return info;
    }

    private static QuestDialogueInfo OfAnyone(M_Npc npc, string greeting) => new(TalkTitles.Start)
    {
        ["StartWord"] = greeting,
        ["f_isteammate"] = npc.f_isteammate,
        ["f_qinmidu"] = npc.f_qinmidu,
        ["f_isshangren"] = npc.f_isshangren,
        ["f_isjiaotou"] = npc.f_isjiaotou,
        ["shengchantype"] = npc.f_shengchantype.ToString(),
        ["hasqiecuo"] = npc.f_hasqiecuo,
    };

    private static QuestDialogueInfo OfPerson(M_Npc npc, string greeting)
    {
        var info = OfAnyone(npc, greeting);
        info["isnpc"] = !npc.IsCommoner();
        info["canbeteammate"] = npc.f_type == JueSeType.普通;
        // True while at least one valid, unfinished task of this type names the NPC as its giver.
        info["hasqingyuan"] = M_RenWu.All.Any(task =>
            task.f_faqijuese == npc.f_name && task is { f_missiontype: MissionType.情缘任务, f_isfinish: false, f_valid: true });
        return info;
    }

    private static QuestDialogueInfo OfRole(M_Npc npc, string greeting)
    {
        var info = OfAnyone(npc, greeting);
        info["isnpc"] = true;
        info["canbeteammate"] = false;
        // Blanked here because AddSectReport is not called for tradesmen.
        info["menpaiinfo"] = "";
        return info;
    }

    private static void AddSectReport(QuestDialogueInfo info, M_Npc npc)
    {
        var hero = M_ZhuJue.Current;
        // Needs all three: the hero heads a sect, the NPC belongs to it, and the NPC is its
        // steward. Only then is SectReport called.
        var reports = hero.f_diwei == DiWei.掌门 && npc.f_menpai == hero.f_menpai && npc.f_isguanshiren;
        info["fangzhen"] = reports ? M_MenPaiInfo.Current.f_fangzhen.GetShowName(hero.f_menpai) : "";
        info["menpaiinfo"] = reports ? SectReport.Plugged() : "";
    }

    private static void AddTeammateOptions(QuestDialogueInfo info, M_Npc npc)
    {
        var hero = M_ZhuJue.Current;
        var mastery = npc.f_bingqitype.GetWuYi();
        var attribute = npc.f_tupotype.ToString();
        info["xunlianoption"] = Option(mastery + "训练", npc, TrainingIntimacy);
        info["qingjiaooption"] = Option("技艺请教", npc, LessonIntimacy);
        info["tupooption"] = Option(attribute + "突破", npc, BreakthroughIntimacy);
        // Below the threshold these two keys are left out, so the variables keep their former
        // values and the locked option text has to tell the player.
        if (npc.f_qinmidu >= TrainingIntimacy)
        {
            info["wuyi"] = mastery;
            // Strictly below: a mastery of 40 can be trained under an f_wuxuexiuwei of 41, but not
            // under one of 40.
            info["canxunlian"] = hero.Level(npc.f_bingqitype.GetMastery()) < hero.f_wuxuexiuwei;
        }
        if (npc.f_qinmidu >= BreakthroughIntimacy)
            info["tuposhuxing"] = attribute;
    }

    /// <summary>An option that is still locked names the bond that would open it.</summary>
    private static string Option(string text, M_Npc npc, int intimacy) =>
        npc.f_qinmidu >= intimacy ? text : $"[em1]{text}[/em1] [em6]<size=30>{intimacy.GetJiaoQing()}</size>[/em6]";
}
