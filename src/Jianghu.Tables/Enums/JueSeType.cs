namespace Jianghu.Tables;

/// <summary>What an NPC row is in the world, and so what talking to it does.</summary>
public enum JueSeType
{
    任务NPC红 = 0,
    任务互动红 = 1,
    任务NPC橙 = 2,
    任务互动橙 = 3,
    野怪 = 5,
    宝箱 = 10,
    练功 = 21,
    练武 = 22,
    砍柴 = 23,
    挑水 = 24,
    打扫 = 25,
    挖矿 = 26,
    采药 = 27,
    打猎 = 28,
    商人 = 41,
    医生 = 42,
    委托人 = 43,
    百晓生 = 44,
    教头 = 45,
    普通 = 60,
    龙套 = 70,
}
