namespace Jianghu.Tables;

/// <summary>A region of the world map.</summary>
public enum DiDian
{
    洛阳 = 0,
    姑苏 = 1,
    大理 = 2,
    少室山 = 3,
    武当山 = 4,
    华山 = 5,
    终南山 = 6,
    活死人墓 = 7,
    缥缈峰 = 8,
    光明顶 = 9,
    苗疆 = 10,
    黑木岭 = 11,
    丐帮总坛 = 12,
    桃花岛 = 13,
    牛家村 = 14,
}
