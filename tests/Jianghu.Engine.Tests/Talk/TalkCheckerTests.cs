/*
 * Runs short scripts through the checkers of conversations and compares the lines of the findings.
 * Check builds a library of two files and a few handlers for TalkChecker, which looks at form,
 * jumps, handlers and promised closings. TalkSpelling and TalkMarkup are given a library directly,
 * as they need no handlers.
 */
namespace Jianghu.Engine.Tests;

public sealed class TalkCheckerTests
{
    // The heading that is put before each sample is line 1.
    [Theory]
    [InlineData("iff x", 2, "not a statement")]
    [InlineData("if x = 1\n  甲", 2, "\"=\" does not belong")]
    [InlineData("if (x\n  甲", 2, "closing bracket")]
    [InlineData("if x\n甲", 2, "block must follow")]
    [InlineData("甲\nelse", 3, "has no if")]
    [InlineData("if x\n    甲\n  乙", 4, "indentation")]
    [InlineData("甲\n  乙", 3, "have a block")]
    [InlineData("你好，{name", 2, "Braces")]
    [InlineData("甲 | if x", 2, "take a condition")]
    [InlineData("again", 2, "inside a menu")]
    [InlineData("turn by n\n甲", 2, "follows turn by")]
    [InlineData("turn n\n~ 甲", 2, "turn by number")]
    [InlineData("goto nowhere", 2, "no label")]
    [InlineData("jump Nowhere", 2, "no conversation")]
    [InlineData("call _theirs", 2, "no conversation")]
    [InlineData("甲\n== A\n乙", 3, "already written")]
    [InlineData("scene Scenery/nowhere", 2, "no picture")]
    [InlineData("@Nothing", 2, "no handler")]
    [InlineData("@Pay 三", 2, "a number")]
    [InlineData("@Send", 2, "a text")]
    [InlineData("@Done 1", 2, "no argument")]
    [InlineData("if x\n  end\nelse\n  jump B\n甲\n乙", 6, "Nothing leads")]
    [InlineData("甲\n== _spare\n乙", 3, "Nothing leads")]
    [InlineData("* 甲 | if x\n* 乙 | need y", 2, "no way out")]
    [InlineData("call A", 2, "call itself")]
    [InlineData("closes Done\n* 甲\n  @Done\n* 乙\n  丙", 6, "without a closing")]
    [InlineData("closes Done\nif step == 0\n  @Done", 3, "without a closing")]
    [InlineData("closes Send 结束\n@Send 开始", 3, "without a closing")]
    [InlineData("closes Done\ncall _b\n@Done\n== _b\n@Done", 4, "must be the last")]
    [InlineData("closes Done\n* 甲\n  @Done\n  again", 3, "must be the last")]
    [InlineData("closes Done\njump {next}", 3, "cannot be followed")]
    [InlineData("closes Done\n@Done\n== C\n@Send 过年", 5, "needs a closes")]
    public void EachMistakeIsFoundOnItsLine(string script, int line, string message)
    {
        // Exactly one finding is allowed, so a mistake must not bring others in its wake.
        var finding = Assert.Single(Check(script));
        Assert.Equal(("a.talk", line), (finding.File, finding.Line));
        Assert.Contains(message, finding.Message);
    }

    /// <summary>
    /// The first branch ends before the closes line and owes nothing. After it, 乙 returns to the
    /// menu, 丙 pays and 丁 jumps to the closing Send. Pay is promised without an argument, so Pay 2
    /// keeps it, while Send counts only with 结束.
    /// </summary>
    [Fact]
    public void APromiseBindsOnlyThePathsThatPassIt() => Assert.Empty(Check("""
        if step == 10
            甲
            end
        closes Send 结束, Pay
        * 乙
            @Send 查看
            again
        * 丙
            call _ask
            @Pay 2
        * 丁
            jump _leave
        == _ask
        戊
        == _leave
        @Send 结束
        """));

    [Fact]
    public void AVariableThatNobodyWritesIsAMisspelling()
    {
        var library = new TalkLibrary([("a.talk", "== A\nset mine = step\n{mine}{mission3}\n* 甲 | need stpe > 0\n{duishuo}")]);
        var findings = TalkSpelling.Check(library, new HashSet<string> { "step", "mission", "duishou" });
        Assert.Equal([4, 5], findings.Select(finding => finding.Line));
    }

    [Fact]
    public void MarkupThatWouldShowAsWrittenIsFound()
    {
        var library = new TalkLibrary([("a.talk", string.Join('\n',
            "== A",
            "[em6]{mine}[/em6] and <color=#c03020>red</color>, <b>bold</b>",
            "[em6]open",
            "<color=#c03020>open",
            "[em1]crossed <b>tags[/em1]</b>",
            "* <size=40>fine</size>",
            "* [em2]short[/em2] | need mine > 0 : <b>why",
            "甲"))]);
        Assert.Equal([3, 4, 5, 6], TalkMarkup.Check(library).Select(finding => finding.Line));
    }

    [Fact]
    public void AVariableThatNobodyReadsIsAMisspelling()
    {
        var library = new TalkLibrary([("a.talk", "== A\nset mine = 1\nset yours = 2\nset step3 = 1\n{yours}")]);
        var findings = TalkSpelling.Check(library, new HashSet<string>(), new HashSet<string> { "step" });
        Assert.Equal("a.talk:2: Nothing ever reads the variable mine.", findings.Single().ToString());
    }

    private static List<Finding> Check(string script)
    {
        var handlers = new TalkHandlers();
        // One handler for each kind of argument, none, a number and a text, which the samples then
        // get wrong.
        handlers.Add(() => { }, "Done");
        handlers.Add((int _) => { }, "Pay");
        handlers.Add((string _) => { }, "Send");
        // _theirs is there to be called from B, yet a call from A must not find it: a name with a
        // leading underscore is known only in its own file.
        var library = new TalkLibrary([("a.talk", "== A\n" + script), ("b.talk", "== B\ncall _theirs\n== _theirs\n甲")]);
        // Only the keyword 过年 counts as handing on, which is what makes the sample that sends it
        // without a closes line a mistake.
        return [.. new TalkChecker(library, handlers) { HandsOn = (_, keyword) => keyword == "过年" }.Run()];
    }
}
