/*
 * Plays short talk scripts through a TalkRunner and compares what a player would see, stop by
 * stop. Start parses a script as conversation A and only queues it; Run carries it to its first
 * stop, and Play then answers each stop with Continue or Choose until the runner is no longer
 * active. The variables, the log and the handlers belong to the test instance, which xUnit makes
 * anew for each case. The handlers reach the runner through a field, so nothing may call them
 * before Start has filled it.
 */
namespace Jianghu.Engine.Tests;

public sealed class TalkRunnerTests
{
    private readonly TalkVariables _variables = new();
    private readonly TalkHandlers _handlers = new();
    private readonly List<string> _log = [];
    private TalkRunner _runner = null!;

    public TalkRunnerTests()
    {
        // Host.Current is static, so each test points it at its own list; what an earlier test
        // logged cannot turn up here.
        Host.Current = new Host { WriteLog = (_, line) => _log.Add(line) };
        _handlers.Add((int amount) => _variables["gold"] = _variables["gold"].Int - amount, "Pay");
        // The lambda reads _runner when the script calls it, not now, while the field is still
        // null.
        _handlers.Add((string title) => _runner.Start(title), "Replace");
        _handlers.Add(() => _runner.Stop(), "Stop");
    }

    /// <summary>
    /// "and" binds tighter than "or", and "not" takes in the whole comparison after it. Subtraction
    /// runs from the left: 5 - 3 - 3 is -1, where 5 - (3 - 3) would be 5. Names keep their case, so
    /// Gold is unset and equals 0 although gold is 5.
    /// </summary>
    [Theory]
    [InlineData("unset == 0 and unset == \"\" and unset == false and not unset", true)]
    [InlineData("gold == 5 and Gold == 0", true)]
    [InlineData("true or false and false", true)]
    [InlineData("(true or false) and false", false)]
    [InlineData("not gold > 9", true)]
    [InlineData("gold - 3 - 3 == -1", true)]
    [InlineData("sect == 少林寺 and sect != \"武当派\" and sect", true)]
    [InlineData("sect == 0", false)]
    public void Conditions(string condition, bool holds)
    {
        _variables["gold"] = 5;
        _variables["sect"] = "少林寺";
        Assert.Equal(holds ? "是" : "否", Play($"if {condition}\n  是\nelse\n  否"));
    }

    [Theory]
    [InlineData("if false\n  甲\nelif true\n  乙\nelif true\n  丙\n丁", "乙/丁")]
    [InlineData("label top\nset n = n + 1\n第{n}遍\nif n < 3\n  goto top", "第1遍/第2遍/第3遍")]
    [InlineData("{unset}\n甲", "甲")]
    [InlineData("set gap = \"  \"\n{gap}\n{unset} {unset}\n甲", "甲")]
    [InlineData("set gold = 9\nset price = 4\n@Pay {price}\n@Pay 2\n余{gold}", "余3")]
    [InlineData("call _b\n丙\n== _b\n甲\nif true\n  return\n乙", "甲/丙")]
    [InlineData("call _b\n丙\n== _b\n甲\nend", "甲")]
    [InlineData("set next = \"C\"\ncall _b\n丙\n== _b\njump {next}\n== C\n乙", "乙")]
    [InlineData("~ 甲 | if false\n--\n~ 乙 | if false\n~\n  丙\n丁", "丙/丁")]
    [InlineData("@Stop\n甲", "")]
    [InlineData("if seen\n  乙\n  丙\nelse\n  set seen = true\n  @Replace A\n  甲", "乙/丙")]
    public void Flow(string script, string transcript)
    {
        Assert.Equal(transcript, Play(script));
        Assert.Empty(_log);
    }

    /// <summary>
    /// With 3 gold both needs of 酒 hold. Picking it pays 2, and "again" shows the menu with 1 left,
    /// where the second need fails and gives its reason. The second pick of 酒 falls on the grey
    /// entry and changes nothing, hence two equal screens. The entry with a false "if" and the one
    /// with empty text stay hidden.
    /// </summary>
    [Fact]
    public void MenusHideGreyAndKeepTheQuestionOnScreen()
    {
        const string Script = """
            set gold = 3
            买什么？
            * 酒 | need gold >= 1 : 没钱 | need gold >= 2 : 只剩{gold}文
                @Pay 2
                again
            * 剑 | if false
            * {unset}
            * 不买
            慢走。
            """;
        Assert.Equal("买什么？[酒,不买]/买什么？[酒(只剩1文),不买]/买什么？[酒(只剩1文),不买]/慢走。", Play(Script, "酒", "酒", "不买"));
    }

    /// <summary>
    /// The first screen has no menu, because Pay may change what the menu says. After Continue it
    /// runs, 0 - 1, and the menu joins the line that is still on screen.
    /// </summary>
    [Fact]
    public void AHandlerBeforeAMenuWaitsUntilTheLineIsRead() =>
        Assert.Equal("甲/甲[余-1]", Play("甲\n@Pay 1\n* 余{gold}", "余-1"));

    /// <summary>
    /// Only the exact opening 我： makes the protagonist speak; 我说： stays part of the text. A
    /// backslash and n in the script become a line break, and the mark &gt; also counts inside a ~
    /// wording.
    /// </summary>
    [Theory]
    [InlineData("我说：好", TalkVoice.Speaker, "", "我说：好")]
    [InlineData("我：好\\n走", TalkVoice.Protagonist, "", "好\n走")]
    [InlineData("【船家】好", TalkVoice.Bystander, "船家", "好")]
    [InlineData("~ > 好", TalkVoice.Narrator, "", "好")]
    public void Voices(string line, TalkVoice voice, string name, string text)
    {
        Start(line);
        _runner.Run();
        Assert.Equal(new TalkLine(voice, text, name), _runner.Line);
    }

    [Fact]
    public void AWordingIsNeverPickedTwiceRunning()
    {
        // The loop shows 40 lines, so 39 neighbouring pairs are compared.
        var lines = Play("label top\n~ 甲\n~ 乙\n~ 丙\nset n = n + 1\nif n < 40\n  goto top").Split('/');
        Assert.Equal(3, lines.Distinct().Count());
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// The plain lines go by n modulo 3, counted upwards for negatives too: -2 gives 1, which is 乙.
    /// From n = 4 the line 丁 is timely and takes the even turns 4, 6 and 8, while 5, 7 and 9 still
    /// give 丙, 乙 and 甲. 戊 would need n = 100, and said counts the ten rounds whatever n starts
    /// from.
    /// </summary>
    [Theory]
    [InlineData(0, "甲/乙/丙/甲/丁/丙/丁/乙/丁/甲")]
    [InlineData(-2, "乙/丙/甲/乙/丙/甲/丁/丙/丁/乙")]
    public void AGroupTurnedByANumberTakesItsLinesInTurnAndATimelyOneInItsOwn(int first, string transcript)
    {
        const string Script = """
            label top
            turn by n
            ~ 甲
            ~ 乙
            ~ 丙
            ~ 丁 | if n >= 4
            ~ 戊 | if n >= 100
            set n = n + 1
            set said = said + 1
            if said < 10
                goto top
            """;
        _variables["n"] = first;
        Assert.Equal(transcript, Play(Script));
    }

    /// <summary>
    /// The text is expanded in Run, so a variable set after Start still shows. Starting an unknown
    /// title logs one line and leaves the waiting conversation in place.
    /// </summary>
    [Fact]
    public void AConversationIsActiveAtOnceButRunsLater()
    {
        Start("{late}");
        Assert.True(_runner.IsActive);
        _variables["late"] = "迟";
        _runner.Start("Missing");
        _runner.Run();
        Assert.Equal("迟", _runner.Line?.Text);
        Assert.Contains("Missing", Assert.Single(_log));
    }

    /// <summary>
    /// These scripts parse without findings, as Start asserts, and fail only as they run: a loop
    /// without a stop, a menu with no entry to pick, a jump to an empty title, and a text where Pay
    /// takes a number.
    /// </summary>
    [Theory]
    [InlineData("label top\ngoto top")]
    [InlineData("* 甲 | need false")]
    [InlineData("jump {unset}")]
    [InlineData("@Pay 许多")]
    public void ABrokenScriptIsLoggedAndLetsThePlayerGo(string script)
    {
        Assert.Equal("", Play(script));
        Assert.StartsWith("a.talk:", Assert.Single(_log));
    }

    /// <summary>
    /// The look ahead follows the entry's own "set", so n is 3 in the first case. In the second,
    /// Stop is named although gold still reads 0, since the Pay before it is not run and could
    /// change the outcome. In the third, the call behind the inner menu counts +1, the hidden 丁
    /// adds nothing, and "again" does not send the look round for ever.
    /// </summary>
    [Theory]
    [InlineData("* 甲\n  set n = 3\n* 乙\nif n == 3\n  @Pay {n}\nelse\n  @Stop", "Pay 3 +0")]
    [InlineData("* 甲\n  @Pay 1\nif gold < 0\n  @Stop", "Pay 1 +0/Stop  +0")]
    [InlineData("* 甲\n  * 丙\n    @Pay 2\n  * 丁 | if false\n    @Pay 9\n  again\n* 乙\n  @Stop", "Pay 2 +1")]
    public void TheOutlookOfAnEntryNamesTheCallsBehindItAndRunsNone(string script, string calls)
    {
        Start(script);
        _runner.Run();

        // A look from another entry in between must not colour the next.
        var outlooks = _runner.Menu.Append(_runner.Menu[0]).Select(_runner.Outlook)
            .Select(outlook => string.Join('/', outlook.Select(call => $"{call.Handler} {call.Argument} +{call.Menus}")))
            .ToList();

        Assert.Equal((calls, calls), (outlooks[0], outlooks[^1]));
        // Neither Pay nor the script's own "set n = 3" has reached the real variables.
        Assert.Equal((0, 0), (_variables["gold"].Int, _variables["n"].Int));
    }

    /// <summary>
    /// Scenery outlasts a return and a jump, but not a replaced or finished conversation. The third
    /// case stops at 甲, before "scene inn" is reached.
    /// </summary>
    [Theory]
    [InlineData("call _b\n甲\n== _b\nscene ferry", "ferry")]
    [InlineData("scene ferry\njump B\n== B\n甲", "ferry")]
    [InlineData("scene ferry\n甲\nscene inn\n* 乙", "ferry")]
    [InlineData("scene ferry\n@Replace B\n== B\n甲", "")]
    [InlineData("scene ferry", "")]
    public void SceneryLastsAsLongAsItsConversation(string script, string atFirstStop)
    {
        Start(script);
        _runner.Run();
        Assert.Equal(atFirstStop, _runner.Scenery);
    }

    /// <summary>
    /// The heading "== A" goes in front, so a script may add sections of its own after it.
    /// Variables set before this call are kept, and the fixed seed makes the choice of wordings
    /// repeatable.
    /// </summary>
    private void Start(string script)
    {
        var library = new TalkLibrary([("a.talk", "== A\n" + script)]);
        Assert.Empty(library.Findings);
        _runner = new TalkRunner(library, _variables, _handlers, new Random(1));
        _runner.Start("A");
    }

    private string Play(string script, params string[] picks)
    {
        Start(script);
        var screens = new List<string>();
        var remaining = new Queue<string>(picks);
        for (_runner.Run(); _runner.IsActive;)
        {
            var entries = _runner.Menu.Select(entry => entry.Enabled ? entry.Text : $"{entry.Text}({entry.Reason})").ToList();
            screens.Add(_runner.Line?.Text + (entries.Count > 0 ? $"[{string.Join(',', entries)}]" : ""));
            // A menu beyond the planned picks makes Dequeue throw, and Single throws unless
            // exactly one entry has the picked text, so a wrong menu fails the test instead of
            // looping.
            if (entries.Count == 0)
                _runner.Continue();
            else if (remaining.Dequeue() is var pick)
                _runner.Choose(_runner.Menu.Single(entry => entry.Text == pick));
        }
        return string.Join('/', screens);
    }
}
