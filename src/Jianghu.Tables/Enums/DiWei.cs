namespace Jianghu.Tables;

/// <summary>A rank within a sect.</summary>
public enum DiWei
{
    记名弟子 = 0,
    入门弟子 = 1,
    入室弟子 = 2,
    嫡传弟子 = 3,
    长老 = 4,
    护法 = 5,
    掌门 = 6,
}
