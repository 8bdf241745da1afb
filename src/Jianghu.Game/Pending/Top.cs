namespace Jianghu.Game;

public sealed partial class Top
{
    public static void UpdateTop() { }
}
