namespace Jianghu.Tables;

/// <summary>Who receives a move's status.</summary>
public enum BuffTarget
{
    Self = 0,
    Target = 1,
}
