namespace Jianghu.Game;

// After the third trial: the last report, and the changing of the seats.
public sealed partial class QMZ_ZhangMenShiLian
{
    /// <summary>It was enough when the trial began, but missions may have failed since.</summary>
    private static bool HasContribution => Protagonist.f_gongxian >= Protagonist.f_diwei.getMaxGongXian();

    private void Report(QuestDialogueInfo info)
    {
        info["enoughgongxian"] = HasContribution;
        if (HasContribution)
        {
            Succeed(info);
            return;
        }
        Advance(ShortOfContribution, $"现在的门派贡献尚有不足，完成了足够的门派任务之后再向{Npcs.SectManager.FullName()}报告。");
        Retitle();
        ReleaseSlot(info);
        SaveAndRefresh();
    }

    private void Succeed(QuestDialogueInfo info)
    {
        var (sect, second) = (Protagonist.f_menpai, M_Npc.Get(People.Second));
        Protagonist.f_diwei = DiWei.掌门;
        M_Npc.FindEntity(npc => npc.f_menpai == sect && npc.f_diwei == DiWei.掌门)?.f_diwei = DiWei.护法;
        Npcs.SectManager.f_isguanshiren = false;
        second.f_isguanshiren = true;
        End();

        info["menpai"] = sect.ToShowString();
        info["erbashou"] = second.FullName();
        GoalProgress.Set(MuBiaoType.地位, 1, DiWei.掌门.ToShowString());
        DS.setEvent(DS_Event.jinsheng);
        ReleaseSlot(info);
        SaveAndRefresh();
    }
}
