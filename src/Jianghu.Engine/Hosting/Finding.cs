namespace Jianghu.Engine;

/// <summary>Something wrong with the content, and where. Line and column count from 1; 0 means the whole file.</summary>
public sealed record Finding(string File, int Line, string Message, int Column = 0)
{
    public override string ToString() =>
        File + (Line > 0 ? $":{Line}" : "") + (Column > 0 ? $":{Column}" : "") + $": {Message}";
}
