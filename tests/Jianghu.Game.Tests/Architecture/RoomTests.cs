namespace Jianghu.Game.Tests;

/// <summary>
/// The rooms of the game, the top folders of its project, stand in an order: a room uses only the rooms below it, and a call
/// that must go up goes through an interface or a registration in the lower room.
/// </summary>
public sealed class RoomTests
{
    /// <summary>Bottom first.</summary>
    public static readonly string[] Rooms =
        ["Ui", "Core", "Characters", "Battle", "World", "Quests", "SectMissions", "Events", "Lifecycle"];

    // The uses that still go up, by file: this list only ever shrinks.
    private static readonly Lazy<string[]> Awaiting = new(() =>
        [.. File.ReadLines(ContentFolder.PathOf("..", "tests", "Jianghu.Game.Tests", "Architecture", "UpwardUses.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))]);

    // A hook of a room below, or an event that it raises, calls up into the code that is handed down to it, and no use shows
    // that: the program hands each down once, as it starts, in GameApp.Connect. The few that a widget above sets while it
    // is on the screen stand here, each told in the architecture's table of the calls that go up.
    private static readonly string[] SetWhileOnScreen = ["GameDialogue.Showing by Lifecycle/Middle/GameMiddle.cs"];

    [Fact]
    public void EveryFolderIsARoom() => Assert.Empty(
        from use in SourceModel.Game.Uses
        from room in new[] { use.Room, use.TargetRoom }
        where !Rooms.Contains(room)
        select room);

    [Fact]
    public void NoRoomUsesOneAboveIt() => AssertNone(UpwardUses().Except(Awaiting.Value), "uses a room above its own");

    [Fact]
    public void EveryUseAwaitingItsTurnIsStillThere() =>
        AssertNone(Awaiting.Value.Except(UpwardUses()), "is gone: take it off UpwardUses.txt");

    // A partial member is declared in one file and written in another, and a call runs the one that is written: a room
    // below could otherwise call up through a declaration of its own.
    [Fact]
    public void APartialMemberBelongsToTheRoomOfItsBody()
    {
        var game = SourceModel.Of(
            ("Core/Helper.cs", "static partial class Helper { public static void Run() => Turn(); static partial void Turn(); }"),
            ("Lifecycle/Helper.Turn.cs", "static partial class Helper { static partial void Turn() { } }"));
        Assert.Contains("Core → Lifecycle Turn", game.Uses.Select(use => $"{use.Room} → {use.TargetRoom} {use.Symbol.Name}"));
    }

    [Fact]
    public void OnlyTheProgramHandsAHookDownARoom()
    {
        var found = HooksSetFromAbove(SourceModel.Game).ToList();
        AssertNone(found.Except(SetWhileOnScreen), "outside GameApp.Connect");
        AssertNone(SetWhileOnScreen.Except(found), "is gone: take it off SetWhileOnScreen");
        var architecture = File.ReadAllText(ContentFolder.PathOf("..", "docs", "architecture.md"));
        AssertNone(SetWhileOnScreen.Select(setting => setting.Split(' ')[0]).Where(hook => !architecture.Contains($"`{hook}`")),
            "is not told in docs/architecture.md");
    }

    [Fact]
    public void AHookSetOrAnEventSubscribedFromAboveIsFound()
    {
        const string shell = """
            namespace Jianghu.Game;
            public static class Shell
            {
                public static Action? Ended { get; set; }
                public static event Action? Opened;
                public static readonly Port<Action> Next = new("Shell.Next");
                public static IDisposable? Board;
                public static int Count;
                public static void Show() { Ended = Show; Opened?.Invoke(); }
            }
            """;
        var game = SourceModel.Of(
            ("Core/Shell.cs", shell),
            ("Lifecycle/GameApp.cs", """
                namespace Jianghu.Game;
                static class GameApp { static void Connect() { Shell.Ended = () => Shell.Next.Plug(Shell.Show); } }
                """),
            ("Lifecycle/Page.cs", """
                namespace Jianghu.Game;
                class Page
                {
                    static void Show() => Shell.Next.Plug(Show);
                    void Open() { Shell.Ended += Show; Shell.Opened += Show; Shell.Board = null; Shell.Count = 1; }
                    void Close() => Label.EmphasisColor = (_, color) => color;
                }
                """));
        Assert.Equal(
            ["Label.EmphasisColor", "Shell.Board", "Shell.Ended", "Shell.Next", "Shell.Opened"],
            HooksSetFromAbove(game).Select(setting => setting.Split(' ')[0]).Distinct().Order(StringComparer.Ordinal));
    }

    // The engine's hooks stand below every room: their room is none of the list.
    private static IEnumerable<string> HooksSetFromAbove(SourceModel game) =>
        (from setting in game.HookSettings
         where Array.IndexOf(Rooms, setting.HookRoom) < Array.IndexOf(Rooms, setting.Room) && setting.Member != "GameApp.Connect"
         select $"{setting.HookName} by {setting.File}").Distinct();

    private static void AssertNone(IEnumerable<string> faults, string what)
    {
        var found = faults.Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found.Select(fault => $"{fault} {what}")));
    }

    private static IEnumerable<string> UpwardUses() =>
        from use in SourceModel.Game.Uses
        where Array.IndexOf(Rooms, use.TargetRoom) > Array.IndexOf(Rooms, use.Room)
        select $"{use.File} → {use.TargetFile}";
}
