namespace Jianghu.Tables;

/// <summary>The kind of a joining condition. None is defined: invitations use <see cref="YaoQingType"/>.</summary>
public enum TiaoJianType
{
}
