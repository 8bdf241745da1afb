namespace Jianghu.Tables;

/// <summary>The pool of given names; the key is the name.</summary>
public sealed class M_Ming : Row<M_Ming>
{
    public Sex f_sex { get; set => field = Changed(value); }
}
