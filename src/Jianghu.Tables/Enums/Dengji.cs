namespace Jianghu.Tables;

/// <summary>The renown tier that follows from power.</summary>
public enum Dengji
{
    江湖新秀 = 0,
    江湖少侠 = 1,
    江湖大侠 = 2,
    一代宗师 = 3,
    绝世高人 = 4,
}
