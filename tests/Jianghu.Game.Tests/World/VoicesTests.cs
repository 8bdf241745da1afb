/*
 * Checks that people speak their own lines at the right moment and that faulty voice files are
 * found. The spoken lines are compared with VoiceBook.Shipped through Own, so rewording the
 * shipped text does not break the tests, while the check itself runs on a small book built in
 * place.
 */
namespace Jianghu.Game.Tests;

public sealed class VoicesTests : Traveller
{
    [Theory]
    [InlineData("彭打更")]
    [InlineData("木兰舟")]
    [InlineData(NpcKeys.Smith)]
    public void AStrangerIsToldWhoIsSpeakingAndAnOldFriendIsNot(string key)
    {
        // ToList makes the three visits happen here, in order and before intimacy is raised below.
        var greetings = Enumerable.Range(0, 3).Select(_ => Game.Visit(key)[^1]).ToList();
        Assert.Contains(Own(key, Cue.初见), greetings[0]);
        Assert.Distinct(greetings);

        (M_Npc.Get(key).f_qinmidu, Me.f_old) = (100, 30);
        Lessons.OfferedBy(M_Npc.Get(key)).ForEach(course => course.f_jindu = Lessons.Complete);
        Assert.Contains(Own(key, Cue.相熟), Game.Visit(key)[^1]);
    }

    /// <summary>
    /// The cue is seen from the other side: when the player wins, Friend speaks the words for 落败.
    /// </summary>
    [Theory]
    [InlineData(true, Cue.落败)]
    [InlineData(false, Cue.得胜)]
    public void OwnWordsReplaceTheGeneralOnes(bool won, Cue cue)
    {
        Game.Visit(Friend.f_name, "切磋");
        Fight(won);
        Assert.Equal([Own(Friend.f_name, cue)], Game.ReadOn());
    }

    /// <summary>
    /// A line without a name continues 某甲 above it. 相熟 is missing in the first case and said only
    /// to 女 in the second, which leaves others without words.
    /// </summary>
    [Theory]
    [InlineData(",闲话,又来了", "nothing to say for 相熟")]
    [InlineData(",相熟,阿妹来啦,女", "nothing to say for 相熟")]
    [InlineData(",相识,又来了", "A saying reads")]
    [InlineData(",相熟,又来了,坐", "A saying reads")]
    [InlineData("某乙,相熟,又来了", "no NPC")]
    public void TheCheckFindsAFaultyVoice(string line, string finding)
    {
        var book = new VoiceBook([("test.csv", ["Person,Cue,Words,To", "某甲,初见,幸会", line])]);
        var person = new M_Npc { f_name = "某甲", f_type = JueSeType.普通, f_area = AreaKeys.Smithy };
        Assert.Contains(VoiceCheck.Check(book, [person]), found => found.Message.Contains(finding));
    }

    /// <summary>
    /// First throws when the person has no saying for the cue, so a test cannot pass on missing
    /// words.
    /// </summary>
    private static string Own(string key, Cue cue) => VoiceBook.Shipped.ByPerson[key].First(saying => saying.Cue == cue).Words;
}
