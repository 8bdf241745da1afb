namespace Jianghu.Tables;

/// <summary>The family of a task, in the journal's order.</summary>
public enum MissionType
{
    主线任务 = 0,
    门派任务 = 1,
    情缘任务 = 2,
    委托任务 = 3,
    伤病 = 4,
    掌门任务 = 5,
}
