namespace Jianghu.Game;

/// <summary>What money was spent on, for the statistics.</summary>
public enum DS_Cost { 收买 = 1, 学习武功, 买卖, 和解, 随机事件, 治疗 }
