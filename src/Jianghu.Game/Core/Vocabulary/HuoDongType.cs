namespace Jianghu.Game;

/// <summary>The lists of the activities page (huodong). A member's name is its title.</summary>
public enum HuoDongType { 活动, 练功, 生产, 委托, 采集, 买卖, 挖矿, 采药, 打猎 }
