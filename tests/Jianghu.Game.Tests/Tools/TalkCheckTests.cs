/*
 * Checks that talk scripts are searched for variables that nothing else writes or reads. Each case
 * wraps a snippet in a one-topic library, runs the check against the shipped tables and compares
 * the findings in order.
 */
namespace Jianghu.Game.Tests;

public sealed class TalkCheckTests
{
    [Theory]
    [InlineData("{my_name}在{didian}遇见{npc_name}，得了{caijiname2}。", "")]
    [InlineData("* 学 | need canteachcaifeng : 已不比你高明", "")]
    [InlineData("set face = npc_key\n@ShowTouXiangByVariable face", "")]
    [InlineData("得了{kind}。", "writes the variable kind")]
    [InlineData("set fcae = npc_key\n@ShowTouXiangByVariable face", "writes the variable face/reads the variable fcae")]
    public void AScriptUsesOnlyTheVariablesThatCodeOrAScriptWritesAndReads(string script, string misspelt)
    {
        TestWorld.Start(GameTables.Shipped, new());
        var library = new TalkLibrary([("new.talk", "== Test\n" + script)]);

        var findings = new TalkCheck(library).Run().Where(finding => finding.Message.StartsWith("Nothing ever "));

        // Cuts the common opening and the last character off each message. A misspelt name yields
        // two findings, one for each side, joined by a slash; an empty string means there were
        // none.
        Assert.Equal(misspelt, string.Join('/', findings.Select(finding => finding.Message["Nothing ever ".Length..^1])));
    }
}
