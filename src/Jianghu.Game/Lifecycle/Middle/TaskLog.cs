/*
 * Reads and marks the tasks in force. Invalid tasks are passed over by MarkRead too, so one that
 * is still new lights the dot once it becomes valid.
 */
namespace Jianghu.Game;

/// <summary>The task log as the player reads it.</summary>
public static class TaskLog
{
    public static bool HasNews => M_RenWu.All.Any(task => task.f_valid && task.f_isnew);

    public static List<M_RenWu> Tasks() => [.. M_RenWu.All.Where(task => task.f_valid).OrderBy(task => task.f_missiontype)];

    public static void MarkRead() => M_RenWu.ForEachEntity(task => task.f_isnew = false, task => task.f_valid);

    public static string Deadline(M_RenWu task) => "期限：" + (task.f_qixian > 0 ? $"{task.f_qixian}年" : "无");
}
