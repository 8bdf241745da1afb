namespace Jianghu.Game;

/// <summary>How the service and the statistics know a kind of advertisement, and what the pedlar promises for it.</summary>
internal sealed record AdOffer(string Code, DS_Event Event, string Promise = "", string Hint = "")
{
    public static int Gold => M_ZhuJue.Current.f_diwei.GetAdsGold();

    public static string MoneyText => Gold.Money();

    public static AdOffer Of(AdsType type) => type switch
    {
        AdsType.银两 => new("2", DS_Event.tongqian, "获得" + MoneyText, "（提示：你的门派地位越高，可以获得的银两越多。）"),
        AdsType.真气 => new("3", DS_Event.zhenqi, "令真气在战斗开始时便达到最高上限"),
        AdsType.高手 => new("4", DS_Event.zaizhan),
        AdsType.丹药 => new("6", DS_Event.baoxiang, "获得一颗「十全大补丸」，服用后将永久增加10点四项基础属性"),
        AdsType.洗髓丹 => new("5", DS_Event.xisuidan, "获得一颗「洗髓丹」"),
        AdsType.事件负面 or AdsType.面壁 => new("7", DS_Event.xiaochu),
        AdsType.和解 => new("8", DS_Event.hejie),
        _ => new("1", DS_Event.xingdongli, "恢复2点行动力"),
    };
}
