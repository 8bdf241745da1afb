namespace Jianghu.Tools;

/// <summary>One thing that must be true of the content. The shipped rows are loaded before it runs.</summary>
public interface IContentCheck
{
    IEnumerable<Finding> Run();
}
