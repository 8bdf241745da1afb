namespace Jianghu.Game;

// Work at a spot: gathering (caiji), chores (daza) and training (liangong).
public sealed partial class GameDialogue
{
    private const int MaterialSlots = 4;
    private const int PoorOutcome = 1;
    private const int GoodOutcome = 2;

    /// <summary>The NPC for whom a handler acts.</summary>
    private M_Npc Partner => _npc ?? throw new InvalidOperationException("Nobody is being spoken to.");

    public static void CaiJiStart(M_Npc npc)
    {
        var info = new QuestDialogueInfo(TalkTitles.CaiJiStart) { ["spot_skill"] = npc.f_type.ToString() };
        for (var slot = 1; slot <= MaterialSlots; slot++)
            info[$"caiji{slot}"] = info[$"caijiname{slot}"] = "";

        var tags = new List<string>();
        foreach (var source in Gathering.SourcesOf(npc).OrderBy(source => source.f_itemrare))
        {
            tags.Add(Markup.Graded(source.f_itemrare, M_GItem.Get(source.f_itemname).f_chnname));
            info[$"caiji{tags.Count}"] = source.f_itemname;
            info[$"caijiname{tags.Count}"] = tags[^1];
        }
        var verb = Gathering.Verb(npc);
        // The question ends the greeting: a full stop after it would read as a slip of the brush.
        info["StartWord"] = $"这里能够{verb}得到材料有{string.Join('、', tags)}。我该{verb}哪一种呢？";
        StartAtSpot(npc, info);
    }

    public static void DaZaStart(M_Npc npc) =>
        StartAtSpot(npc, new QuestDialogueInfo(TalkTitles.DaZa) { ["dazatype"] = npc.f_type.ToString() });

    public static void LianGongStart(M_Npc npc)
    {
        WriteAttributes();
        StartAtSpot(npc, new QuestDialogueInfo(TalkTitles.LianGong));
    }

    public int getCaijilv() => Partner.f_type.Skill()?.PartyLevel() ?? 0;

    public void SelectCaiLiao(int i)
    {
        var source = Gathering.Source(Partner, Variables[$"caiji{i}"].Text);
        var level = getCaijilv();
        Variables["cailiao"] = source.f_itemname;
        Variables["caijizizhi"] = Gathering.Prospect(Partner, source, level);
        Variables["fuhecaijizizhi"] = level >= source.f_yaoqiulv;
        Variables["lastcaijitimes"] = source.f_caijinum;
    }

    public void ConfirmCaiJi()
    {
        Variables["caijijieguo"] = SoundOutcome(Gathering.Gather(Gathering.Source(Partner, Variables["cailiao"].Text)));
        PayAndSave();
        SetVariables(OpenQuests.ReceiveMsg(new QuestMsg(Partner, "采集")));
    }

    /// <summary>Only the cost: the script tells the mission what was done.</summary>
    public void ConfirmDaZa() => PayAndSave();

    /// <summary>Unlike the activities page, a training spot knows no cap.</summary>
    public void ConfirmLianGong()
    {
        GameResult.Begin();
        foreach (var type in Attributes.All.Where(type => type.ToString() == Variables["liangong"].Text))
        {
            var gain = Exercise.getShuXingUp(Protagonist.Attr(type));
            Protagonist.AddAttr(type, gain);
            GameResult.Append($"{type} +{gain}", ResultType.GOOD);
        }
        WriteAttributes();
        GongLi.Count(Protagonist);
        PayAndSave();
    }

    private static void StartAtSpot(M_Npc spot, QuestDialogueInfo info)
    {
        clearMisson();
        StartConversation(spot, info);
    }

    private static void WriteAttributes()
    {
        foreach (var type in Attributes.All)
            Variables[type.Choose("lvli", "gengu", "tipo", "shenfa")] = Protagonist.Attr(type);
    }

    /// <summary>Plays the chime of a good or a poor outcome, and returns the number by which scripts know it.</summary>
    private static int SoundOutcome(bool isGood)
    {
        (isGood ? SE.OK2 : SE.OK1).Play();
        return isGood ? GoodOutcome : PoorOutcome;
    }

    /// <summary>How every action that costs an action point ends. The script has made sure that there is one.</summary>
    private static void PayAndSave()
    {
        Protagonist.f_xingdongli--;
        WriteActionPoints();
        DB.Save();
        Top.UpdateTop();
    }

    private void AddSpotHandlers(TalkHandlers handlers)
    {
        handlers.Add(SelectCaiLiao);
        handlers.Add(ConfirmCaiJi);
        handlers.Add(ConfirmDaZa);
        handlers.Add(ConfirmLianGong);
    }
}
