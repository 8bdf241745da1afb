using Microsoft.CodeAnalysis;

namespace Jianghu.Game.Tests;

/// <summary>
/// The rooms of the game, the top folders of its project, stand in an order: a room uses only the rooms below it, and a call
/// that must go up goes through an interface or a registration in the lower room.
/// </summary>
public sealed partial class RoomTests
{
    /// <summary>Bottom first.</summary>
    public static readonly string[] Rooms =
        ["Ui", "Core", "Characters", "Battle", "World", "Quests", "SectMissions", "Events", "Lifecycle"];

    // The uses that still go up, by file: this list only ever shrinks.
    private static readonly Lazy<string[]> Awaiting = new(() =>
        [.. File.ReadLines(ContentFolder.PathOf("..", "tests", "Jianghu.Game.Tests", "Architecture", "UpwardUses.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))]);

    // A member of the game, by its type's name in the game's namespace (with its count of type parameters, as in
    // "Accessor`2") and its own name. It is matched by its symbol: a type of the same name that is nested in another or
    // local to a file is another type, and another member of the same type is another member.
    private readonly record struct Named(string Type, string Member)
    {
        public ISymbol? In(SourceModel game) => game.Member($"Jianghu.Game.{Type}", Member);

        public bool Is(SourceModel game, ISymbol? symbol) =>
            In(game) is { } named && SymbolEqualityComparer.Default.Equals(named, symbol?.OriginalDefinition);

        public override string ToString() => $"{Type}.{Member}";
    }

    // A hook of a room below, or an event that it raises, calls up into the code that is handed down to it, and no use shows
    // that: the program hands each down once, as it starts, in GameApp.Connect. The few that a widget above sets while it
    // is on the screen stand here, each with the member that sets it and told in the architecture's table of the calls
    // that go up.
    private static readonly (Named Hook, Named By)[] SetWhileOnScreen =
        [(new("GameDialogue", "Showing"), new("GameMiddle", "OnCreated"))];

    // The composition root, and the list of the offers' follow-ups that it has made.
    private static readonly Named[] CompositionRoot = [new("GameApp", "Connect"), new("AdFollowUps", "Connect")];

    // What the model of the sources cannot follow, where the game needs it, each in the one member that needs it: the
    // accessors of a row's columns are named by a lambda and compiled from it, and the quest registry finds each quest's
    // class by its mark, since the sect's missions stand above it.
    private static readonly (Named Member, string Kind)[] BlindWhereNeeded =
        [(new("Accessor`2", ".ctor"), "reflection"), (new("QuestFactory", "Discover"), "reflection")];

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

    // What a project may say of how its files are built, each with a file of Core that uses the room above through it.
    private static readonly (string Way, string Project, string Path, string Code)[] BuildsOfAUseUp =
    [
        ("LinkedFile", """<ItemGroup><Compile Include="../Shared/Linked.cs" Link="Core/Linked.cs" /></ItemGroup>""",
            "Shared/Linked.cs", "static class Linked { static void M() => Up.Call(); }"),
        ("FolderNamedLikeTheOutput", "", "Game/objects/Hidden.cs", "static class Hidden { static void M() => Up.Call(); }"),
        ("DefinedSymbol", "<PropertyGroup><DefineConstants>$(DefineConstants);SHELVED</DefineConstants></PropertyGroup>",
            "Game/Core/Defined.cs", "static class Defined {\n#if SHELVED\n    static void M() => Up.Call();\n#endif\n}"),
        ("UnsafeBlock", "<PropertyGroup><AllowUnsafeBlocks>true</AllowUnsafeBlocks></PropertyGroup>",
            "Game/Core/Unsafe.cs", "static class Unsafe { static unsafe void M() { int x = 0; int* at = &x; Up.Call(); } }"),
        ("GlobalUsing", """<ItemGroup><Using Include="Jianghu.Game.Up" Static="true" /></ItemGroup>""",
            "Game/Core/GlobalUsing.cs", "static class GlobalUsing { static void M() => Call(); }"),
    ];

    public static TheoryData<string> WaysOfBuilding => [.. BuildsOfAUseUp.Select(plant => plant.Way)];

    // The model reads the project as the build does, and so sees what the build compiles, as it compiles it: a model that
    // kept a list of its own would miss the use, or fail to compile what the build compiles.
    [Theory]
    [MemberData(nameof(WaysOfBuilding))]
    public void TheModelCompilesWhatTheBuildCompiles(string way)
    {
        var plant = BuildsOfAUseUp.Single(plant => plant.Way == way);
        var game = SourceModel.Of(
            ("Game/Directory.Build.props",
                "<Project><PropertyGroup><UseArtifactsOutput>true</UseArtifactsOutput></PropertyGroup></Project>"),
            ("Game/Game.csproj", $"""
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup>
                    <TargetFramework>net10.0</TargetFramework>
                    <ImplicitUsings>enable</ImplicitUsings>
                    <Nullable>enable</Nullable>
                  </PropertyGroup>
                  {plant.Project}
                </Project>
                """),
            ("Game/Lifecycle/Up.cs", "namespace Jianghu.Game;\npublic static class Up { public static void Call() { } }"),
            (plant.Path, "namespace Jianghu.Game;\n" + plant.Code));
        var place = plant.Path.StartsWith("Shared/", StringComparison.Ordinal) ? "Core/Linked.cs" : plant.Path["Game/".Length..];
        Assert.Equal([$"{place} → Lifecycle/Up.cs"], UpwardUses(game).Distinct());
    }

    [Fact]
    public void OnlyTheProgramHandsAHookDownARoom()
    {
        var game = SourceModel.Game;
        AssertNone(HookedOutsideTheRoot(game), "outside GameApp.Connect");
        AssertNone(
            from exempt in SetWhileOnScreen
            where !game.HookSettings.Any(setting => exempt.Hook.Is(game, setting.Hook) && exempt.By.Is(game, setting.Within))
            select $"{exempt.Hook} by {exempt.By}",
            "is gone: take it off SetWhileOnScreen");
        var architecture = File.ReadAllText(ContentFolder.PathOf("..", "docs", "architecture.md"));
        AssertNone(SetWhileOnScreen.Select(setting => $"{setting.Hook}").Where(hook => !architecture.Contains($"`{hook}`")),
            "is not told in docs/architecture.md");
    }

    // The root and the exemptions are the members that they name, and no other of the same name: a class named GameApp
    // that is nested in a page or local to a file, the event subscribed to by another member of the exempt widget, and
    // another kind of blind spot, or another member, in the file of an exempt one.
    [Fact]
    public void TheRootAndTheExemptionsAreTheirOwnMembersAlone()
    {
        var game = SourceModel.Of(
            ("Core/Shell.cs", """
                namespace Jianghu.Game;
                public static class Shell { public static Action? Ended; }
                public static class GameDialogue { public static event Action? Showing; }
                """),
            ("Core/Rows/Accessor.cs", """
                namespace Jianghu.Game;
                public sealed class Accessor<TRow, TValue>
                {
                    public Accessor() => _ = typeof(TRow).GetProperties();
                    public static object Late(dynamic late) => late.Anything();
                }
                public static class Accessor
                {
                    public static int Count() => typeof(Accessor).GetMethods().Length;
                }
                """),
            ("Quests/QuestFactory.cs", """
                namespace Jianghu.Game;
                static class QuestFactory
                {
                    static int Discover() => typeof(QuestFactory).GetMethods().Length;
                    static int Seek() => typeof(QuestFactory).GetFields().Length;
                }
                """),
            ("Lifecycle/GameApp.cs", """
                namespace Jianghu.Game;
                static class GameApp { static void Connect() => Shell.Ended = Connect; }
                file static class AdFollowUps { static void Connect() => Shell.Ended = Connect; }
                """),
            ("Lifecycle/Page.cs", """
                namespace Jianghu.Game;
                sealed class Page { static class GameApp { static void Connect() => Shell.Ended = Connect; } }
                file static class GameApp { static void Connect() => Shell.Ended = Connect; }
                """),
            ("Lifecycle/Middle/GameMiddle.cs", """
                namespace Jianghu.Game;
                sealed class GameMiddle
                {
                    static void Give() { }
                    void OnCreated() => GameDialogue.Showing += Give;
                    void OnShown() => GameDialogue.Showing += Give;
                }
                """));
        Assert.Equal(
            ["GameDialogue.Showing by GameMiddle.OnShown in Lifecycle/Middle/GameMiddle.cs",
             "Shell.Ended by AdFollowUps.Connect in Lifecycle/GameApp.cs", "Shell.Ended by GameApp.Connect in Lifecycle/Page.cs"],
            HookedOutsideTheRoot(game).Order(StringComparer.Ordinal));
        Assert.Equal(
            ["Core/Rows/Accessor.cs:5 dynamic", "Core/Rows/Accessor.cs:9 reflection", "Quests/QuestFactory.cs:5 reflection"],
            HiddenFromTheModel(game).Select(spot => string.Join(' ', spot.Split(' ').Take(2))).Distinct()
                .Order(StringComparer.Ordinal));
    }

    // Each form of a reference up a room, alone in a file of the room below: the members that it leads to are written in
    // the room above, in a part of a class of the room below.
    [Fact]
    public void EveryFormOfAUseUpIsFound()
    {
        (string Form, string Code)[] plants =
        [
            ("Call", "Shelf.Call();"),
            ("Member", "_ = Shelf.instance.Count;"),
            ("MethodGroup", "Func<Action> run = () => Shelf.instance.Run;"),
            ("Event", "Shelf.instance.Moved += () => { };"),
            ("Indexer", "_ = Shelf.instance[1];"),
            ("ImplicitConversion", "int count = Shelf.instance;"),
            ("ExplicitConversion", "_ = (string)Shelf.instance;"),
            ("Operator", "_ = Shelf.instance + Shelf.instance;"),
            ("Deconstruction", "var (first, second) = Shelf.instance;"),
            ("Pattern", "_ = Shelf.instance is (1, 2);"),
            ("Loop", "foreach (var item in Shelf.instance) { }"),
            ("CollectionInitializer", "_ = new Shelf { 1 };"),
            ("Query", "_ = from item in Shelf.instance select item;"),
        ];
        var game = SourceModel.Of(
        [
            ("Core/Shelf.cs", """
                namespace Jianghu.Game;
                public sealed partial class Shelf : IEnumerable<int>
                {
                    public static readonly Shelf instance = new();
                    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
                }
                """),
            ("Lifecycle/Shelf.Above.cs", """
                namespace Jianghu.Game;
                public sealed partial class Shelf
                {
                    public static void Call() { }
                    public int Count => 0;
                    public void Run() { }
                    public event Action? Moved;
                    public int this[int at] => at;
                    public static implicit operator int(Shelf shelf) => 0;
                    public static explicit operator string(Shelf shelf) => "";
                    public static Shelf operator +(Shelf one, Shelf other) => one;
                    public void Deconstruct(out int first, out int second) => (first, second) = (1, 2);
                    public IEnumerator<int> GetEnumerator() { yield break; }
                    public void Add(int item) => Moved?.Invoke();
                    public Shelf Select(Func<int, int> pick) => this;
                }
                """),
            .. plants.Select(plant => ($"Core/{plant.Form}.cs",
                $"namespace Jianghu.Game;\nstatic class {plant.Form} {{ static void Plant() {{ {plant.Code} }} }}")),
        ]);
        Assert.Equal(
            plants.Select(plant => $"Core/{plant.Form}.cs").Order(StringComparer.Ordinal),
            UpwardUses(game).Select(use => use.Split(' ')[0]).Where(file => file != "Core/Shelf.cs").Distinct()
                .Order(StringComparer.Ordinal));
    }

    // Each way of handing code down to a room below from above, one member each (Swap writes the place that ByRef hands
    // it); and the two that hand nothing down: a hook of a widget that the page made itself, and a copy of a hook in a
    // local.
    [Fact]
    public void EveryWayOfHandingAHookDownIsFound()
    {
        var game = SourceModel.Of(
            ("Core/Shell.cs", """
                namespace Jianghu.Game;
                public sealed class Shell
                {
                    public static readonly Shell instance = new();
                    public static Action? Ended { get; set; }
                    public static event Action? Opened;
                    public static readonly Port<Action> Next = new("Shell.Next");
                    public static IDisposable? Board;
                    public static int Count;
                    public static Action? Closed;
                    private static readonly List<Action> Waiting = [];
                    private static readonly Dictionary<int, Action> ByKind = [];
                    public Action? Left { get; set; }
                    public event Action? Shown;
                    public readonly Port<Action> After = new("Shell.After");
                    private Action? _then;
                    public static void Keep(Action then) => Waiting.Add(then);
                    public static void KeepByKind(int kind, Action then) => ByKind[kind] = () => then();
                    public static void Forward(Action then) => Keep(then);
                    [Registration] public static void Mark(Action then) => then.ToString();
                    public void Hold(Action then) => _then = then;
                    public static void Show() { Ended = Show; Opened?.Invoke(); instance.Shown?.Invoke(); }
                    public void Close() => _then?.Invoke();
                }
                """),
            ("Lifecycle/GameApp.cs", """
                namespace Jianghu.Game;
                static class GameApp
                {
                    static void Connect() { Shell.Ended = () => Shell.Next.Plug(Shell.Show); Shell.Keep(Shell.Show); }
                }
                """),
            ("Lifecycle/Page.cs", """
                namespace Jianghu.Game;
                class Page
                {
                    static void Show() { }
                    static void Swap(ref Action? hook, Action to) => hook = to;
                    void StaticPort() => Shell.Next.Plug(Show);
                    void StaticDelegate() => Shell.Ended += Show;
                    void StaticEvent() => Shell.Opened += Show;
                    void StaticInterface() => Shell.Board = null;
                    void EnginesHook() => Label.EmphasisColor = (_, color) => color;
                    void InstanceMember() => Shell.instance.Left = Show;
                    void InstanceEvent() => Shell.instance.Shown += Show;
                    void InstancePort() => Shell.instance.After.Plug(Show);
                    void ThroughARef() { ref var closed = ref Shell.Closed; closed = Show; }
                    void PortThroughALocal() { var next = Shell.Next; next.Plug(Show); }
                    void InstanceThroughALocal() { var shell = Shell.instance; shell.Left = Show; }
                    void ByRef() => Swap(ref Shell.Closed, Show);
                    void Keeper() => Shell.Keep(Show);
                    void KeeperOfACopy() => Shell.KeepByKind(1, Show);
                    void Forwarder() => Shell.Forward(Show);
                    void Marked() => Shell.Mark(Show);
                    void KeeperOfItsOwn() => Shell.instance.Hold(Show);
                    void Owned() { var own = new Shell(); own.Left = Show; own.Hold(Show); own.After.Plug(Show); }
                    void Copied() { var closed = Shell.Closed; closed = Show; Shell.Count = 1; }
                }
                """));
        Assert.Equal(
            ["ByRef", "EnginesHook", "Forwarder", "InstanceEvent", "InstanceMember", "InstancePort", "InstanceThroughALocal",
             "Keeper", "KeeperOfACopy", "KeeperOfItsOwn", "Marked", "PortThroughALocal", "StaticDelegate", "StaticEvent",
             "StaticInterface", "StaticPort", "Swap", "ThroughARef"],
            HookSettingsFromAbove(game).Where(setting => setting.Member.StartsWith("Page.", StringComparison.Ordinal))
                .Select(setting => setting.Member["Page.".Length..]).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(["Shell.Forward", "Shell.Hold", "Shell.Keep", "Shell.KeepByKind"], UnmarkedRegistrations(game));
    }

    // A method that keeps what it is given is a hook like any other, and says so, so that a reader knows that only the
    // composition root may call it.
    [Fact]
    public void AMethodThatKeepsWhatItIsGivenIsMarked() =>
        AssertNone(UnmarkedRegistrations(SourceModel.Game), "keeps what a room above gives it: mark it [Registration]");

    [Fact]
    public void TheModelSeesAllThatTheGameRuns()
    {
        AssertNone(HiddenFromTheModel(SourceModel.Game), "hides its code from the model");
        var spots = SourceModel.Game.BlindSpots().ToList();
        AssertNone(
            from needed in BlindWhereNeeded
            where !spots.Any(spot => spot.Kind == needed.Kind && needed.Member.Is(SourceModel.Game, spot.Within))
            select $"{needed.Member} {needed.Kind}",
            "is gone: take it off BlindWhereNeeded");
    }

    private static IEnumerable<string> HiddenFromTheModel(SourceModel game) =>
        from spot in game.BlindSpots()
        where !BlindWhereNeeded.Any(needed => spot.Kind == needed.Kind && needed.Member.Is(game, spot.Within))
        select $"{spot}";

    [Fact]
    public void AnIfAReflectionAndADynamicAreBlindSpots()
    {
        var game = SourceModel.Of(("Core/Hidden.cs", """
            namespace Jianghu.Game;
            static class Hidden
            {
            #if DEBUG
                static void Shown() { }
            #endif
                static int Count() => typeof(Hidden).GetMethods().Length + typeof(Hidden).Name.Length;
                static object Late(dynamic late) => late.Anything();
            }
            """));
        Assert.Equal(["#if", "dynamic", "reflection"], game.BlindSpots().Select(spot => spot.Kind).Distinct().Order());
    }

    // Each hook handed down a room outside the composition root and the settings made while on the screen.
    private static IEnumerable<string> HookedOutsideTheRoot(SourceModel game) =>
        (from setting in HookSettingsFromAbove(game)
         where !CompositionRoot.Any(root => root.Is(game, setting.Within))
             && !SetWhileOnScreen.Any(exempt => exempt.Hook.Is(game, setting.Hook) && exempt.By.Is(game, setting.Within))
         select $"{setting.HookName} by {setting.Member} in {setting.File}").Distinct();

    private static IEnumerable<HookSetting> HookSettingsFromAbove(SourceModel game) =>
        game.HookSettings.Where(setting => Array.IndexOf(Rooms, setting.HookRoom) < Array.IndexOf(Rooms, setting.Room));

    private static IEnumerable<string> UnmarkedRegistrations(SourceModel game) =>
        (from setting in HookSettingsFromAbove(game)
         where setting.Hook is IMethodSymbol method && !SourceModel.IsMarked(method)
         select setting.HookName).Distinct().Order(StringComparer.Ordinal);

    private static void AssertNone(IEnumerable<string> faults, string what)
    {
        var found = faults.Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found.Select(fault => $"{fault} {what}")));
    }

    private static IEnumerable<string> UpwardUses() => UpwardUses(SourceModel.Game);

    private static IEnumerable<string> UpwardUses(SourceModel game) =>
        from use in game.Uses
        where Array.IndexOf(Rooms, use.TargetRoom) > Array.IndexOf(Rooms, use.Room)
        select $"{use.File} → {use.TargetFile}";
}
