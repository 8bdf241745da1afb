/*
 * Pins how marked-up text is stripped, styled and broken into lines. RichText is tested on its
 * own, and TextBlock with widths one unit wider than a whole number of characters of size 10.
 */
namespace Jianghu.Engine.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// Where two pairs cross, the one that opened first counts and both halves of the other stay as
    /// text.
    /// </summary>
    [Theory]
    [InlineData("[em3]剑[/em3]<b>法</b>", "剑法")]
    [InlineData("进度[2/3]，侠义>=0，a<b", "进度[2/3]，侠义>=0，a<b")]
    [InlineData("<b>没有结尾", "<b>没有结尾")]
    [InlineData("没有开头[/em1]", "没有开头[/em1]")]
    [InlineData("<color=#zz>色</color>", "<color=#zz>色</color>")]
    [InlineData("<size=-4>小</size>", "<size=-4>小</size>")]
    [InlineData("<b>[em1]交叉</b>[/em1]", "[em1]交叉[/em1]")]
    [InlineData("[em8]八[/em8]", "[em8]八[/em8]")]
    public void OnlyWellFormedTagsAreMarkup(string markup, string shown) => Assert.Equal(shown, RichText.Strip(markup));

    /// <summary>
    /// The inner em6 sets the colour aside but keeps the size of 50; closing it brings the red
    /// back.
    /// </summary>
    [Fact]
    public void InnerTagsWinAndThenGiveWay()
    {
        var red = new SKColor(255, 0, 0, 128);
        TextStyle[] expected = [new(red, 50), new(null, 50, Emphasis: 6), new(red, 50), default];

        var spans = RichText.Parse("<size=50><color=#ff000080>甲[em6]乙[/em6]丙</color></size>丁");
        Assert.Equal(expected, spans.Select(span => span.Style));
    }

    /// <summary>
    /// A width of 41 holds four characters. 四 moves down because a comma may not begin a line, and
    /// 「 may not end one; a row of nothing but stops breaks at the width all the same.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五六", "一二三|四，五六")]
    [InlineData("一二三「四五」", "一二三|「四五」")]
    [InlineData("一二三1234五", "一二三|1234五")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("。。。。。。", "。。。。|。。")]
    public void LinesBreakAsChineseDoes(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(text, fontSize: 10, bold: false, lineHeight: 1, maxWidth: 41).Lines));

    /// <summary>
    /// Twelve characters fit. Thirteen would leave 丙 alone with its stop, so 乙 goes down with it;
    /// with fourteen, two are left anyway and nothing moves.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十甲乙丙。", "一二三四五六七八九十甲|乙丙。")]
    [InlineData("一二三四五六七八九十甲乙丙\n丁戊", "一二三四五六七八九十甲|乙丙|丁戊")]
    [InlineData("一二三四五六七八九十甲乙丙丁。", "一二三四五六七八九十甲乙|丙丁。")]
    public void ALongParagraphsLastCharacterNeverStandsAlone(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(text, fontSize: 10, bold: false, lineHeight: 1, maxWidth: 121).Lines));
}
