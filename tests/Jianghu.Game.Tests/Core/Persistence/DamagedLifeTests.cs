using System.Text;

namespace Jianghu.Game.Tests;

/// <summary>
/// The meridian points are granted once a life, keyed on the life's name; the store and the save hold the points and the
/// names of lives both. A byte changed in either, under a sound seal, must neither grant a life twice nor lose its grant.
/// </summary>
public sealed class DamagedLifeTests
{
    private const int LastYear = 40;

    private readonly MemoryFiles _files = new();

    /// <summary>
    /// At the obituary the save holds the life, ended, and its copy of the store names it as counted: a digit of the life's
    /// own name changed makes a life that the store never counted, which no order of the writes leaves.
    /// </summary>
    [Fact]
    public void ADigitOfTheLifesNameChangedAtTheObituaryGrantsNothingAgain()
    {
        var game = new GameDriver(files: _files);
        EndTheLife(game);
        var granted = DB.LoadKVToInt(DBKey.JingMaiPoint);
        Assert.True(granted > 0);
        Rewrite(content =>
        {
            var name = Encoding.ASCII.GetBytes(M_Life.FindEntity()!.f_name);
            var at = content.AsSpan().IndexOf("M_Life"u8);
            at += content.AsSpan(at).IndexOf(name) + name.Length - 1;
            content[at] = (byte)('0' + ((content[at] - '0' + 1) % 10));
            return content;
        });

        foreach (var told in new[] { true, false })
        {
            game.Restart();
            game.Click(StartLayer.StartCaption);
            game.Settle();
            Assert.True(Situation.IsObituary);
            Assert.Equal((granted, told), (DB.LoadKVToInt(DBKey.JingMaiPoint), game.Shows(SaveReport.SaveFellBack)));
        }
    }

    /// <summary>
    /// A save of another build whose column of the life's name is garbled is read past it, and the life would read
    /// without a name, as the store names no life before its first grant.
    /// </summary>
    [Fact]
    public void ALifeWhoseNameReadsEmptyIsGrantedAtItsRealDeath()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(LastYear).f_maxold = LastYear + 1;
        DB.Save();
        Rewrite(content =>
        {
            var at = content.AsSpan().IndexOf("M_Life"u8);
            at += content.AsSpan(at).IndexOf("\u0006f_name"u8) + 2;
            content[at] ^= 1;
            return Unmarked(content);
        });

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();
        Assert.Equal(LastYear, M_ZhuJue.Current.f_old);
        game.TurnYear();
        Assert.Equal([TalkTitles.GameOver], game.TalkThrough());
        game.Settle();

        Assert.True(Situation.IsObituary);
        Assert.NotEqual("", M_Life.FindEntity()!.f_name);
        Assert.Equal(LifeSummary.ZhenYuan(M_ZhuJue.Current.f_gongli), DB.LoadKVToInt(DBKey.JingMaiPoint));
    }

    /// <summary>
    /// The same at the obituary, with both of the life's names read past: the life is the one that the store counted with
    /// the same end, and is granted nothing again.
    /// </summary>
    [Fact]
    public void AnEndedLifeWhoseNamesReadEmptyIsTheOneCountedWithItsEnd()
    {
        var game = new GameDriver(files: _files);
        EndTheLife(game);
        var (granted, name) = (DB.LoadKVToInt(DBKey.JingMaiPoint), M_Life.FindEntity()!.f_name);
        Rewrite(content =>
        {
            var at = content.AsSpan().IndexOf("M_Life"u8);
            content[at + content.AsSpan(at).IndexOf("\u0006f_name"u8) + 2] ^= 1;
            content[at + content.AsSpan(at).IndexOf("\u000af_namecopy"u8) + 2] ^= 1;
            return Unmarked(content);
        });

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.True(Situation.IsObituary);
        Assert.Equal((granted, name), (DB.LoadKVToInt(DBKey.JingMaiPoint), M_Life.FindEntity()!.f_name));
    }

    private static void EndTheLife(GameDriver game)
    {
        game.GrowUp(LastYear).f_maxold = LastYear + 1;
        game.TurnYear();
        Assert.Equal([TalkTitles.GameOver], game.TalkThrough());
        game.Settle();
        Assert.True(Situation.IsObituary);
    }

    /// <summary>Writes the save again, changed, under a sound seal: the sound save becomes its previous copy.</summary>
    private void Rewrite(Func<byte[], byte[]> change)
    {
        var save = new SafeFile(_files, DB.LoadKVToString(DBKey.SavePath));
        byte[] content = [];
        save.Read(bytes => content = bytes);
        save.Write(change(content));
    }

    // As a build before blocks were marked wrote it: the first format's number in place of this one's, and no mark.
    private static byte[] Unmarked(byte[] content)
    {
        const int LabelSize = 13;
        const int MarkedHead = 4 + (2 * sizeof(ulong));
        return [.. content[..LabelSize], 1, 0, 0, 0, .. content[(LabelSize + MarkedHead)..]];
    }
}
