namespace Jianghu.Game.Tests;

/// <summary>
/// A quest's title in the task log is made from what its row and the content hold, never by the player: as a save loads it
/// is given afresh, so that a letter which a changed byte turned into another, under a sound seal, loses nothing and tells
/// nothing, and a person whom a later content renames is named anew.
/// </summary>
public sealed class QuestTitleTests
{
    private readonly MemoryFiles _files = new();

    /// <summary>
    /// Each kind of title (a wish's, a chapter's, a commission's, a sect mission's, an injury's and the trial's) in a save of
    /// this build, and two in a save of an earlier build.
    /// </summary>
    public static TheoryData<QuestType, bool> Kinds => new()
    {
        { QuestType.情缘_求物, false }, { QuestType.主线_4, false }, { QuestType.运镖, false }, { QuestType.门派_剿匪, false },
        { QuestType.伤病, false }, { QuestType.掌门试炼, false }, { QuestType.情缘_求物, true }, { QuestType.掌门试炼, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ALetterChangedInATitleIsGivenAfreshAsTheSaveLoadsWithoutAWord(QuestType kind, bool isEarlierBuild)
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 25, MenPai.武当派, DiWei.护法);
        var task = Open(kind);
        var title = task.f_renwuname;
        DB.Save();
        var sound = Standing.Now();
        task.f_renwuname = Garbled(title);
        DB.Save();
        if (isEarlierBuild)
            EarlierBuild.Unmark(_files);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.NotEqual(title, Garbled(title));
        Assert.Equal(title, M_RenWu.Get(task.f_name).f_renwuname);
        Assert.Equal((sound, false), (Standing.Now(), game.All<SaveNotices>().Exists(board => board.HasNews)));
    }

    [Fact]
    public void ATitleNamesItsPersonAsALaterContentNamesThem()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 25);
        var (wish, chapter) = (Open(QuestType.情缘_求物), Open(QuestType.主线_4));
        DB.Save();
        var (lover, invader) = (M_Npc.Get(wish.f_faqijuese), M_Npc.Get(NpcKeys.Invader));
        string[] renamed = [lover.FullName() + "新的心愿", "迎战" + invader.FullName() + "新"];

        game.Restart();
        GameTables.Database.Reset(GameTables.Parse(Renaming(lover.f_name, invader.f_name)));
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal(renamed, new[] { wish, chapter }.Select(task => M_RenWu.Get(task.f_name).f_renwuname));
    }

    /// <summary>Opens a quest of the kind as play does, and returns its row.</summary>
    private static M_RenWu Open(QuestType kind)
    {
        var opened = M_RenWu.All.Select(task => task.f_name).ToHashSet();
        var wish = M_QingYuan.All.First(rule => rule.f_questtype == QuestType.情缘_求物);
        QuestInfo? request = kind switch
        {
            QuestType.情缘_求物 => new() { questType = kind, npc = M_Npc.Get(wish.f_juesename), stringParam = wish.f_name },
            QuestType.运镖 => new() { questType = kind, npc = M_Npc.Get(NpcKeys.EscortAgent) },
            QuestType.门派_剿匪 => new() { questType = kind, npc = Npcs.SectManager },
            QuestType.伤病 => null,
            _ => new() { questType = kind },
        };
        if (request != null)
            GameQuest.CreateQuest(request);
        while (request == null && !M_RenWu.All.Any(task => task.f_questtype == kind))
            ShangBing.GetShangBing();
        return Assert.Single(M_RenWu.All, task => !opened.Contains(task.f_name));
    }

    /// <summary>The first Chinese letter one code point on, as one changed byte of its last makes it.</summary>
    private static string Garbled(string title)
    {
        var at = title.IndexOf(title.First(letter => letter >= '\u4e00'));
        return title[..at] + (char)(title[at] ^ 1) + title[(at + 1)..];
    }

    /// <summary>The shipped table files with the given names of these people lengthened, as a later content might.</summary>
    private static Dictionary<string, string[]> Renaming(params string[] people) =>
        GameTables.ReadFiles().ToDictionary(file => file.Key, file => file.Key != "M_Npc.csv" ? file.Value
            : Array.ConvertAll(file.Value, line => line.Split(',') is var cells && people.Contains(cells[0])
                ? string.Join(',', [.. cells[..2], cells[2] + "新", .. cells[3..]]) : line));
}
