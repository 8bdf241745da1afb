namespace Jianghu.Game;

/// <summary>What the doctor can cure, and what he asks for it.</summary>
public static class Clinic
{
    public static bool IsHealthy => M_ShangBing.All.All(injury => injury.f_iscure);

    /// <summary>An injury that has been left too long is beyond him.</summary>
    public static List<M_ShangBing> Curable() => M_ShangBing.FindEntities(injury => !injury.f_iscure && injury.f_nianxian > 0);

    public static int Fee(IEnumerable<M_ShangBing> injuries) => injuries.Sum(injury => injury.f_chengdu switch
    {
        ShangBingChengDu.轻伤 => 500,
        ShangBingChengDu.重伤 => 1200,
        ShangBingChengDu.致命伤 => 2000,
        _ => 0,
    });

    /// <summary>Cures the injuries and takes the fee, with a line for each in the open results popup.</summary>
    public static void Treat(List<M_ShangBing> injuries)
    {
        var fee = Fee(injuries);
        foreach (var injury in injuries)
        {
            GameResult.Append($"{injury.f_buwei}的{injury.f_type}治好了", ResultType.GOOD);
            ShangBing.ZhiYu(injury);
        }
        M_ZhuJue.Current.f_gold -= fee;
        GameResult.Append("失去了" + fee.Money(), ResultType.BAD);
        DS.setCost(DS_Cost.治疗, fee);
    }
}
