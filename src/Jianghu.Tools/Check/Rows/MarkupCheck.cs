namespace Jianghu.Tools;

/// <summary>No cell of any table holds markup that the rich text would show as written.</summary>
public sealed class MarkupCheck : RowCheck
{
    protected override void Check()
    {
        foreach (var table in GameTables.Database.Tables)
        {
            foreach (var (row, column) in Pairs(table.Rows, table.Columns))
            {
                if (RichText.IsBroken(column.Format(row)))
                    Report(row.Fault($"{column.Name}: a markup tag is not closed, or is closed by another"));
            }
        }
    }
}
