/*
 * Turns play events into calls on the statistics service. An event's number comes from Count,
 * either out of the game's rows or out of a stored counter, and Report joins it to the date and
 * the event's name. Tutorial steps bring their own number and skip Count.
 */
namespace Jianghu.Game;

/// <summary>Reports play events and spending to the host's statistics service, which by default is the local log.</summary>
public static class DS
{
    private const int HundredthsPerCoin = 100;

    /// <summary>
    /// Count falls back on this table, so an event with no case there must have an entry here, or
    /// the lookup throws.
    /// </summary>
    private static readonly Dictionary<DS_Event, DBKey> DailyCounters = new()
    {
        [DS_Event.menpai] = DBKey.门派未完成,
        [DS_Event.wugong] = DBKey.武功数,
        [DS_Event.yunbiao] = DBKey.运镖,
        [DS_Event.xuanshang] = DBKey.悬赏,
        [DS_Event.miling] = DBKey.密令,
        [DS_Event.wakuang] = DBKey.挖矿,
        [DS_Event.caiyao] = DBKey.采药,
        [DS_Event.dalie] = DBKey.打猎,
        [DS_Event.duanzao] = DBKey.锻造,
        [DS_Event.liandan] = DBKey.炼丹,
        [DS_Event.caifeng] = DBKey.裁缝,
        [DS_Event.mijing] = DBKey.秘境,
        [DS_Event.xingdongli] = DBKey.广告_行动力,
        [DS_Event.tongqian] = DBKey.广告_钱,
        [DS_Event.zhenqi] = DBKey.广告_真气,
        [DS_Event.zaizhan] = DBKey.广告_高手,
        [DS_Event.xisuidan] = DBKey.广告_洗髓丹,
        [DS_Event.baoxiang] = DBKey.广告_丹药,
        [DS_Event.xiaochu] = DBKey.广告_负面,
        [DS_Event.hejie] = DBKey.广告_和解,
    };

    public static void register() => Call("register", "test");

    public static void login()
    {
        // An empty id means none was made yet. It is stored before registering, so that register
        // and login send the same one.
        if (DB.LoadKVToString(DBKey.PlayID).Length == 0)
        {
            DB.SaveKV(DBKey.PlayID, ID.create().ToString());
            Call("register", DB.LoadKVToString(DBKey.PlayID));
        }
        Call("login", DB.LoadKVToString(DBKey.PlayID));
    }

    /// <summary>
    /// Widened to long before multiplying: 30,000,000 coins become 3,000,000,000, beyond an int.
    /// </summary>
    public static void setCost(DS_Cost cost, int value) =>
        Call("setCost", ((int)cost).ToString(), cost.ToString(), (long)value * HundredthsPerCoin);

    /// <summary>Each step is reported once an installation.</summary>
    public static void setTutorEvent(int i)
    {
        if (!DB.LaKVToDictionary(DBKey.引导, i))
            Report(i, nameof(DS_Event.xinshou));
    }

    public static void setEvent(DS_Event dS_Event)
    {
        // Only suishu carries the life's number, so age 30 in life 2 ends in "_30_suishu2".
        var life = dS_Event == DS_Event.suishu ? DB.LoadKVToInt(DBKey.人生).ToString() : "";
        Report(Count(dS_Event), dS_Event + life);
    }

    /// <summary>
    /// Rank is sent one higher than its enum value, so a rank of 0 counts as 1.
    /// </summary>
    private static int Count(DS_Event happening) => happening switch
    {
        DS_Event.xinshou => 0,
        DS_Event.suishu or DS_Event.siwang => M_ZhuJue.Current.f_old,
        DS_Event.duiyou => M_Npc.All.Count(npc => npc.f_isteammate),
        DS_Event.jinsheng => (int)M_ZhuJue.Current.f_diwei + 1,
        DS_Event.xinrensheng => DB.LaKVToInt(DBKey.人生),
        DS_Event.chongxue => DB.LaKVToInt(DBKey.冲穴),
        _ => DB.LaKVToInfo(DailyCounters[happening]),
    };

    private static void Report(int count, string name) => Call("setEvent", $"{Host.Current.Now():yyyyMMdd}_{count}_{name}");

    private static void Call(string method, params object[] arguments) => Host.Current.Statistics.TryCall(method, arguments);
}
