namespace Jianghu.Tables;

/// <summary>The pool of surnames; the key is the surname.</summary>
public sealed class M_Xing : Row<M_Xing>;
