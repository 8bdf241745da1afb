/*
 * Lives through twelve years and checks that the manager's usual lines do not repeat within five.
 * UsualWords takes the expected stretches of text from the talk files, and a listener on the
 * runner collects what is said each year. Heard lines containing such a stretch are then compared
 * between years.
 */
using System.Text.RegularExpressions;

namespace Jianghu.Game.Tests;

public sealed partial class YearlyWordsTests
{
    private const int Years = 12;
    private const int Apart = 5;

    [Theory]
    [InlineData(MenPai.五毒教)]
    [InlineData(MenPai.武当派)]
    public void NoneOfTheManagersUsualWordsComesBackWithinFiveYears(MenPai sect)
    {
        var game = new GameDriver();
        game.GrowUp(Ages.Missions, sect);
        var usual = UsualWords().ToList();
        var years = new List<List<string>>();
        for (var year = 0; year < Years; year++)
        {
            var heard = new HashSet<string>();
            var runner = game.Talk;
            void Listen()
            {
                if (runner.Line is { } line)
                    heard.Add(RichText.Strip(line.Text));
            }
            // The listener is removed from the same runner at the year's end, so each set holds
            // one year's lines.
            runner.Changed += Listen;
            game.TurnYear();
            game.LiveThrough("不管了，过年", "弟子领命");
            runner.Changed -= Listen;
            years.Add([.. heard.Where(line => usual.Exists(line.Contains))]);
        }

        // Without this, hearing no usual line at all would pass the comparison below.
        Assert.True(years.Sum(year => year.Count) >= Years, "The greetings and send-offs were not heard.");
        for (var first = 0; first < Years; first++)
        {
            // Year 0 is compared with years 1 to 5; near the end Take simply yields fewer.
            foreach (var later in years.Skip(first + 1).Take(Apart))
                Assert.Empty(years[first].Intersect(later));
        }
    }

    /// <summary>The longest stretch of Chinese in each line of a group that is turned by the year.</summary>
    private static IEnumerable<string> UsualWords()
    {
        foreach (var (_, lines) in ContentFolder.ReadAll("talk", "*.talk"))
        {
            for (var i = 0; i < lines.Length; i++)
            {
                if (lines[i].Trim() != "turn by my_year_turn")
                    continue;
                var indent = lines[i].Length - lines[i].TrimStart().Length;
                for (var j = i + 1; j < lines.Length && !IsOutside(lines[j], indent); j++)
                {
                    // Text after " | " is ignored. A placeholder in ASCII splits a line, and its
                    // longest piece is kept because it is spoken unchanged; a line without any
                    // match gives null and is skipped.
                    if (Chinese().Matches(lines[j].Split(" | ")[0]).MaxBy(match => match.Length) is { } words)
                        yield return words.Value;
                }
            }
        }
    }

    /// <summary>
    /// For a group at indent 4, deeper lines and "~" lines at 4 belong to it; any other line at 4
    /// or less, or an empty one, ends it.
    /// </summary>
    private static bool IsOutside(string line, int indent)
    {
        var depth = line.Length - line.TrimStart().Length;
        return depth < indent || (depth == indent && !line.TrimStart().StartsWith('~'));
    }

    [GeneratedRegex(@"[^\x00-\x7F{}]+")]
    private static partial Regex Chinese();
}
