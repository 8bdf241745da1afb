using System.Text;

namespace Jianghu.Engine;

/// <summary>
/// The content's CSV dialect: one row a line, # opens a comment line, \n in a cell is a line break,
/// and a cell that holds a comma is quoted, with its own quotes doubled.
/// </summary>
public static class Csv
{
    public static bool IsRow(string line) => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#');

    /// <summary>
    /// Fills <paramref name="cells"/>; false, with the cells before the fault, when a quoted cell is malformed.
    /// </summary>
    public static bool TrySplit(string line, List<string> cells)
    {
        cells.Clear();
        for (var at = 0; at <= line.Length; at++)
        {
            var cell = at < line.Length && line[at] == '"' ? ReadQuoted(line, ref at) : ReadBare(line, ref at);
            if (cell == null)
                return false;
            cells.Add(cell.Contains('\\') ? cell.Replace("\\n", "\n") : cell);
        }
        return true;
    }

    public static string Join(IEnumerable<string> cells) => string.Join(',', cells.Select(Escape));

    private static string ReadBare(string line, ref int at)
    {
        var start = at;
        at = line.IndexOf(',', start) is >= 0 and var comma ? comma : line.Length;
        return line[start..at].Trim(' ');
    }

    private static string? ReadQuoted(string line, ref int at)
    {
        var cell = new StringBuilder();
        while (++at < line.Length)
        {
            if (line[at] == '"' && (++at == line.Length || line[at] != '"'))
                return at == line.Length || line[at] == ',' ? cell.ToString() : null;
            cell.Append(line[at]);
        }
        return null;
    }

    private static string Escape(string cell)
    {
        cell = cell.Replace("\n", "\\n");
        var plain = cell.AsSpan().IndexOfAny(",\"#") < 0 && cell.Trim(' ') == cell;
        return plain ? cell : $"\"{cell.Replace("\"", "\"\"")}\"";
    }
}
