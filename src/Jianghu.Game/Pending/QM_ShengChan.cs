/*
 * Gets its menu text from MissionMenu.Label, passing 生产 and 50.
 */
namespace Jianghu.Game;

public sealed partial class QM_ShengChan
{
    public static string getRenWu() => MissionMenu.Label("生产", 50);
}
