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
