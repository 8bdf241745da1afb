/*
 * Checks the small helpers that turn values into words and keep numbers in range: money, ages,
 * chivalry, policy names, shuffling and the parsing of enum names. The theories give inputs beside
 * exact results, chosen at the edges where a rule changes. Only the shuffle test sets up a world
 * first; the others call the helpers directly.
 */
namespace Jianghu.Game.Tests;

public sealed class VocabularyTests
{
    [Theory]
    [InlineData(-5, "-5  文", "-5文")]
    [InlineData(999, "999  文", "999文")]
    [InlineData(1000, "1  贯   0   文", "1贯0文")]
    public void MoneyTurnsIntoStringsOfAThousand(int gold, string label, string inSentence) =>
        Assert.Equal((label, inSentence), (gold.ToGoldString(), gold.Money()));

    /// <summary>
    /// Ten carries no leading 一, and from a hundred on the digits are read one by one.
    /// </summary>
    [Theory]
    [InlineData(10, "十")]
    [InlineData(14, "十四")]
    [InlineData(30, "三十")]
    [InlineData(65, "六十五")]
    [InlineData(102, "一零二")]
    public void AnAgeIsSaidInWords(int age, string words) => Assert.Equal(words, age.InChineseWords());

    /// <summary>
    /// The results fit a quarter of the way to 100, counted from no lower than 0, at least 8, then
    /// cut to the room left: 60 gives 10, 90 gives 2.5 raised to 8, and -90 gives 25, or 10 when
    /// falling to -100.
    /// </summary>
    [Theory]
    [InlineData(60, false, 10)]
    [InlineData(-90, false, 10)]
    [InlineData(-90, true, 25)]
    [InlineData(90, false, 8)]
    [InlineData(100, true, 0)]
    [InlineData(-100, false, 0)]
    [InlineData(-110, false, 0)]
    public void AChangeOfChivalryShrinksWithAGoodNameAndStaysInRange(int current, bool isAdd, int expected) =>
        Assert.Equal(expected, new M_ZhuJue { f_xiayi = current }.XiaYi(isAdd, 8, 0.25f));

    /// <summary>
    /// At -105 a plain clamp to -100 would turn a loss of 3 into a gain of 5; the answer must be 0.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 5)]
    [InlineData(-105, -3, 0)]
    [InlineData(-105, 3, 3)]
    public void CappedChivalryNeverMovesTheWrongWay(int current, int amount, int change) =>
        Assert.Equal(change, new M_ZhuJue { f_xiayi = current }.AddXiaYi(amount));

    [Fact]
    public void EverySectThatCanBeLedNamesAllItsPolicies()
    {
        foreach (var sect in Sects.Joinable)
            Assert.All(Enum.GetValues<FangZhen>(), policy => Assert.NotEmpty(policy.GetShowName(sect)));
        // Both checks can hold only while 华山派 is not in Sects.Joinable.
        Assert.Empty(FangZhen.战2凝1.GetShowName(MenPai.华山派));
    }

    [Fact]
    public void AShuffleCanPutAnyAnswerLastAndEmptiesItsInput()
    {
        TestWorld.Empty();
        var orders = new HashSet<string>();
        for (var i = 0; i < 100; i++)
        {
            // A new list each round, because SortRandom empties the one it is given.
            List<string> answers = ["甲", "乙", "丙"];
            orders.Add(string.Concat(answers.SortRandom()));
            Assert.Empty(answers);
        }
        // Three answers have 3! = 6 orders; a fair shuffle misses a given one in 100 rounds with a
        // chance of about one in 80 million.
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void OnlyAMemberNameBecomesAMember()
    {
        Assert.Equal(AttackAreaType.Square, "sQuArE".ToEnum<AttackAreaType>());
        // Enum.Parse would accept a number such as "3".
        Assert.Throws<ArgumentException>(() => "3".ToEnum<MenPai>());
    }
}
