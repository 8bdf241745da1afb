namespace Jianghu.Tables;

/// <summary>The grade of a title.</summary>
public enum ChengHaoRare
{
    初级 = 0,
    中级 = 1,
    高级 = 2,
}
