using System.Linq.Expressions;

namespace Jianghu.Engine;

/// <summary>Lists the numbers of the columns in which two rows of one table differ, and returns how many there are.</summary>
internal delegate int FindDifferences(TableRow one, TableRow other, int[] columns);

/// <summary>Every save compares every row with its original, so the comparison is compiled, a line for each column.</summary>
internal static class RowComparer
{
    public static FindDifferences Compile(Type rowClass, IEnumerable<TableColumn> columns)
    {
        var (one, other) = (Expression.Parameter(typeof(TableRow)), Expression.Parameter(typeof(TableRow)));
        var (left, right) = (Expression.Variable(rowClass), Expression.Variable(rowClass));
        var (found, count) = (Expression.Parameter(typeof(int[])), Expression.Variable(typeof(int)));

        // if (left.Column != right.Column) found[count++] = number;
        var tests = columns.Select((column, number) => Expression.IfThen(
            Expression.NotEqual(Expression.Property(left, column.Property), Expression.Property(right, column.Property)),
            Expression.Assign(
                Expression.ArrayAccess(found, Expression.PostIncrementAssign(count)), Expression.Constant(number))));

        var body = Expression.Block([left, right, count],
        [
            Expression.Assign(left, Expression.Convert(one, rowClass)),
            Expression.Assign(right, Expression.Convert(other, rowClass)),
            .. tests,
            count,
        ]);
        return Expression.Lambda<FindDifferences>(body, one, other, found).Compile();
    }
}
