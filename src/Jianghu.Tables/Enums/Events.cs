namespace Jianghu.Tables;

/// <summary>The kinds of random event. The list of recent events stores these names.</summary>
public enum Events
{
    切磋, 请求物品, 行商人, 门派比试, 送礼, 教训, 抢劫, 帮忙采集, 帮忙生产, 算命,
    考文学, 考武学, 求助, 草药换装备, 宝藏, 帮手, 收材料, 劫镖1, 劫镖2, 捡包袱,
    擂台, 挑战, 劝诫, 矛盾, 私语, 小换大, 生产道具, 赌场, 报仇, 比试轻功,
    寻求庇护, 欺压良民, 乞讨, 疯子, 考音乐, 考棋艺, 考画画, 考茶艺, 考酒艺, 杀手,
    抓捕, 队友升级, 队友装备, 偷秘笈, 赠药, 试药, 同门问答, 队友问答, 破庙, 投资,
}
