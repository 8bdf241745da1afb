namespace Jianghu.Tools;

/// <summary>Every key that one table holds of another names a row.</summary>
public sealed class ReferenceCheck : RowCheck
{
    protected override void Check() => References.Broken().ForEach(broken => Report(broken.Finding));
}
