/*
 * Gets its menu text from MissionMenu.Label, passing 采集 and 40.
 */
namespace Jianghu.Game;

public sealed partial class QM_CaiJi
{
    public static string getRenWu() => MissionMenu.Label("采集", 40);
}
