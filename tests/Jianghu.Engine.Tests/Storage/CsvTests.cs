/*
 * Runs the CSV code from lines to typed rows, from cells to a line and back, and from faulty files
 * to findings that name file, line and cell.
 */
namespace Jianghu.Engine.Tests;

public sealed class CsvTests
{
    [Fact]
    public void CellsAreReadByHeadingAndAnEmptyOneKeepsItsDefault()
    {
        // The comment and the blank line give no rows. The last row stops after two cells, so its
        // mood and weight keep their defaults.
        Guest.Ship("# who is in", "f_note,f_name,f_mood,f_weight", "", "\"一, \"\"二\"\"\\n三\",a,Angry,-1.5", ",b");

        Assert.Equal([("一, \"二\"\n三", Mood.Angry, -1.5f), ("", Mood.Calm, 0f)],
            Guest.All.Select(guest => (guest.f_note, guest.f_mood, guest.f_weight)));
    }

    [Fact]
    public void WhatIsWrittenReadsBack()
    {
        // Each cell is one that plain joining would spoil: a leading # would make the line a
        // comment, and a comma would split the cell.
        string[] cells = ["#1", "a,b", "say \"no\"", " padded ", "two\nlines", ""];
        var (line, read) = (Csv.Join(cells), new List<string>());

        Assert.True(Csv.IsRow(line) && Csv.TrySplit(line, read));
        Assert.Equal(cells, read);
    }

    [Theory]
    [InlineData("Guest.csv", "f_name,f_coin", "a,1", "Guest.csv:2:2: Guest has no column \"f_coin\"")]
    [InlineData("Guest.csv", "f_name,f_coins", "a,1.5", "Guest.csv:3:2: f_coins: \"1.5\" is not a whole number")]
    [InlineData("Guest.csv", "f_name,f_weight", "a,\"1,5\"", "Guest.csv:3:2: f_weight: \"1,5\" is not a number")]
    [InlineData("Guest.csv", "f_name,f_note,f_mood", "a,,7", "Guest.csv:3:3: f_mood: \"7\" is not a member of Mood")]
    [InlineData("Guest.csv", "f_name,f_note", "a,one,two", "Guest.csv:3:3: 3 cells under 2 headings")]
    [InlineData("Guest.csv", "f_name,f_coins,f_weight,f_note", "a,1.5,note",
        "Guest.csv:3:4: 3 cells under 4 headings, and they do not fit: is one missing?")]
    [InlineData("Guest.csv", "f_name,f_note", "a,\"open", "Guest.csv:3:2: a quoted cell must end with a quote")]
    [InlineData("Guest.extra.csv", "f_name,f_coins", "a,1", "Guest.extra.csv:3:1: no authored row is keyed \"a\"")]
    [InlineData("Guests.csv", "f_name", "a", "Guests.csv: no table has this name")]
    public void AFaultIsReportedWhereItStands(string file, string header, string row, string expected)
    {
        var rows = RowSet.Read([Guest.MetaDefault], new Dictionary<string, string[]> { [file] = ["# comment", header, row] });

        Assert.Equal(expected, Assert.Single(rows.Findings).ToString());
    }
}
