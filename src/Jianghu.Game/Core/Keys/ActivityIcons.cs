namespace Jianghu.Game;

/// <summary>A picture of a row of the activities page. The last marks a row that costs an action point.</summary>
public enum HuoDongIcon { 练功, 练武, 生产, 买卖, 采集, 委托, 挖矿, 采药, 打猎, 锻造, 炼丹, 裁缝, 前往, 行动力 }

/// <summary>The pictures of the activities, which other pages borrow too.</summary>
public static class ActivityIcons
{
    public static string KeyOf(HuoDongIcon icon) => $"Texture/huodong/{icon}";

    /// <summary>The row that costs an action point shows the attribute that it trains.</summary>
    public static string KeyOf(ShuXingType trained) => $"Texture/huodong/{trained}";
}
