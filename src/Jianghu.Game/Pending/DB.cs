namespace Jianghu.Game;

public static partial class DB
{
    public static void Save() { }
}
