namespace Jianghu.Game;

// What people sell: their own things (jiaoyi), a shop's stock (maimai), the use of a workshop (shengchan) and cures (zhiliao).
public sealed partial class GameDialogue
{
    public void JiaoYi() => StopFor(npc => GameWindow.ShowJiaoYiWindow().initJiaoYi(npc));

    public void MaiMai() => StopFor(npc => GameWindow.ShowJiaoYiWindow().initMaiMai(npc));

    public void ShengChan() => StopFor(npc => GameWindow.ShowShengchanWindow().init(npc.f_shengchantype));

    /// <summary>The examination.</summary>
    public void zhiliao1()
    {
        var curable = Clinic.Curable();
        var fee = Clinic.Fee(curable);
        Variables["isjiankang"] = Clinic.IsHealthy;
        Variables["canzhiliao"] = curable.Count > 0;
        Variables["cost"] = fee.Money();
        Variables["enoughgold"] = Protagonist.f_gold >= fee;
    }

    /// <summary>The treatment.</summary>
    public void zhiliao3()
    {
        GameResult.Begin();
        if (Clinic.Curable() is not [_, ..] curable)
            return;
        Clinic.Treat(curable);
        // Before the save, or a restart would bring back the journal's reminders of injuries that are gone.
        OpenQuests.ReceiveMsg(new QuestMsg("治疗"));
        PayAndSave();
        Variables["canzhiliao"] = true;
        Variables["isjiankang"] = Clinic.IsHealthy;
    }

    private void AddTradeHandlers(TalkHandlers handlers)
    {
        handlers.Add(JiaoYi);
        handlers.Add(MaiMai);
        handlers.Add(ShengChan);
        handlers.Add(zhiliao1);
        handlers.Add(zhiliao3);
    }
}
