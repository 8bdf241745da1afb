/*
 * Tries two detectors, UpwardUses and HookSettingsFromAbove, on small planted programs instead of
 * on the game, so that a form of code which they miss shows up as a failed case. Two tables pair
 * the name of a form with its source text; each table feeds a list of test cases and a lazily
 * built SourceModel that holds all its plants together. A case carries only the form's name and
 * looks among the findings for the path or member built from it. The name is thus the link between
 * a row, its code and its test, and must be a valid identifier, used once in its table.
 */
namespace Jianghu.Game.Tests;

// The forms that a way up can take, each planted alone in a game of a few files: a use of the room above from a file of
// Core, and a hook of Core handed code from a page of Lifecycle.
public sealed partial class RoomTests
{
    // What the plants of uses lean on in the room above.
    private const string Above = """
        namespace Jianghu.Game;
        public class Up { public const int Ten = 10; public static void Call() { } }
        public interface IUp { void Go(); }
        public enum UpKind { One, Two }
        public struct UpValue { public int X; }
        public sealed class UpAttribute : System.Attribute { public int Level { get; set; } }
        public sealed class UpException : System.Exception { }
        public static class UpExtensions
        {
            public static void Shout(this int x) { }
            extension(int x) { public int Twice => x * 2; }
        }
        """;

    // Each: its form, the code in Core (a file named after the form, in which "Plant" stands for the form's own name),
    // and what the form's type has written in Lifecycle, if anything.
    private static readonly (string Form, string Below, string Above)[] UsesUp =
    [
        ("BaseType", "class Plant : Up { }", ""),
        ("Interface", "class Plant : IUp { public void Go() { } }", ""),
        ("GenericArgument", "static class Plant { static List<Up>? Kept; }", ""),
        ("Constraint", "static class Plant { static void M<T>() where T : Up { } }", ""),
        ("Attribute", "[Up] class Plant { }", ""),
        ("AttributeTypeof", "[System.ComponentModel.TypeConverter(typeof(Up))] class Plant { }", ""),
        ("AttributeConstant", "[System.ComponentModel.DefaultValue(Up.Ten)] class Plant { }", ""),
        ("Typeof", "static class Plant { static Type M() => typeof(Up); }", ""),
        ("Nameof", "static class Plant { static string M() => nameof(Up); }", ""),
        ("Default", "static class Plant { static object M() => default(UpValue); }", ""),
        ("Cast", "static class Plant { static object M(object o) => (Up)o; }", ""),
        ("IsType", "static class Plant { static bool M(object o) => o is Up; }", ""),
        ("As", "static class Plant { static object? M(object o) => o as Up; }", ""),
        ("SwitchPattern", "static class Plant { static int M(object o) => o switch { Up => 1, _ => 0 }; }", ""),
        ("Catch", "static class Plant { static void M() { try { } catch (UpException) { } } }", ""),
        ("ArrayElement", "static class Plant { static Up[]? Kept; }", ""),
        ("Nullable", "static class Plant { static UpValue? Kept; }", ""),
        ("TupleElement", "static class Plant { static (Up, int)? Kept; }", ""),
        ("UsingStatic", "using static Jianghu.Game.Up;\nstatic class Plant { static void M() => Call(); }", ""),
        ("UsingAlias", "using Lifted = Jianghu.Game.Up;\nstatic class Plant { static Lifted? Kept; }", ""),
        ("GlobalUsing", "global using static Jianghu.Game.UpExtensions;", ""),
        ("ExtensionCall", "static class Plant { static void M() => 1.Shout(); }", ""),
        ("ExtensionProperty", "static class Plant { static int M() => 1.Twice; }", ""),
        ("CaseConstant", "static class Plant { static int M(int n) { switch (n) { case Up.Ten: return 1; } return 0; } }", ""),
        ("DefaultParameter", "static class Plant { static void M(int n = Up.Ten) { } }", ""),
        ("EnumMember", "static class Plant { static object M() => UpKind.Two; }", ""),
        ("PropertyPattern", "partial class Plant { static bool M(Plant p) => p is { Size: 1 }; }",
            "partial class Plant { public int Size => 0; }"),
        ("With", "partial record Plant { static Plant M(Plant p) => p with { Size = 1 }; }",
            "partial record Plant { public int Size { get; init; } }"),
        ("TrueOperator", "partial class Plant { static int M(Plant p) => p ? 1 : 0; }",
            """
            partial class Plant
            {
                public static bool operator true(Plant p) => true;
                public static bool operator false(Plant p) => false;
            }
            """),
        ("Increment", "partial class Plant { static Plant M(Plant p) => ++p; }",
            "partial class Plant { public static Plant operator ++(Plant p) => p; }"),
        ("CompoundOperator", "partial class Plant { static void M(Plant p) => p += p; }",
            "partial class Plant { public static Plant operator +(Plant p, Plant q) => p; }"),
        ("FromTheEnd", "partial class Plant { static int M(Plant p) => p[^1]; public int this[int at] => at; }",
            "partial class Plant { public int Count => 1; }"),
        ("Range", "partial class Plant { static Plant M(Plant p) => p[1..]; public int Count => 1; }",
            "partial class Plant { public Plant Slice(int start, int length) => this; }"),
        ("Using", "partial class Plant : IDisposable { static void M() { using var p = new Plant(); } }",
            "partial class Plant { public void Dispose() { } }"),
        ("AwaitUsing", "partial class Plant : IAsyncDisposable { static async Task M() { await using var p = new Plant(); } }",
            "partial class Plant { public ValueTask DisposeAsync() => default; }"),
        ("Spread", "partial class Plant : Listed { static int[] M(Plant p) => [.. p]; }",
            "partial class Plant { public IEnumerator<int> GetEnumerator() { yield break; } }"),
        ("CollectionAdd", "partial class Plant : Listed { static Plant M() => [1]; }",
            "partial class Plant { public void Add(int item) { } }"),
        ("InterpolatedHandler", """
            [System.Runtime.CompilerServices.InterpolatedStringHandler]
            ref partial struct Plant
            {
                public Plant(int literalLength, int formattedCount) { }
                public void AppendLiteral(string text) { }
                static void Log(Plant lines) { }
                static void M() => Log($"at {1}");
            }
            """, "ref partial struct Plant { public void AppendFormatted<T>(T value) { } }"),
        ("TupleConversion", "partial class Plant { static (int, int) M(Plant p) => (p, p); }",
            "partial class Plant { public static implicit operator int(Plant p) => 0; }"),
        ("LoopConversion", "partial class Plant { static void M(Plant[] all) { foreach (int n in all) { } } }",
            "partial class Plant { public static explicit operator int(Plant p) => 0; }"),
        ("InterfaceOfAPart", "partial class Plant { static IComparable<Plant> M() => new Plant(); }",
            "partial class Plant : IComparable<Plant> { public int CompareTo(Plant? other) => 0; }"),
        ("ImplementationInAPart",
            "partial class Plant : IDisposable { static void M() => ((IDisposable)new Plant()).Dispose(); }",
            "partial class Plant { public void Dispose() => Up.Call(); }"),
        ("OverrideInAPart", "partial class Plant { static string M() => $\"{new Plant()}\"; }",
            "partial class Plant { public override string ToString() => nameof(Up); }"),
        ("InitializerInAPart", "partial class Plant { static Plant M() => new(); }",
            "partial class Plant { private readonly int _seed = Up.Ten; }"),
        ("StaticConstructorInAPart", "partial class Plant { static Plant M() => new(); }",
            "partial class Plant { static Plant() => Up.Call(); }"),
        ("FinalizerInAPart", "partial class Plant { static Plant M() => new(); }",
            "partial class Plant { ~Plant() => Up.Call(); }"),
        ("BaseOfAPart", "partial class Plant { static Plant M() => new(); }",
            "partial class Plant : Up { }"),
        ("NestedInAPart", "partial class Plant { static object M() => new Inner(); }",
            "partial class Plant { public sealed class Inner { } }"),
        ("ListPattern", "partial class Plant { static bool M(Plant p) => p is [1, ..]; public int this[int at] => at; }",
            "partial class Plant { public int Count => 1; }"),
        ("SlicePattern", """
            partial class Plant
            {
                static bool M(Plant p) => p is [_, .. var rest];
                public int this[int at] => at;
                public int Count => 1;
            }
            """, "partial class Plant { public Plant Slice(int start, int length) => this; }"),
        ("WithCopyConstructor", "partial record Plant { static Plant M(Plant p) => p with { }; }",
            "partial record Plant { protected Plant(Plant original) => Up.Call(); }"),
        ("ImplicitBase", "partial class Plant { } sealed class PlantChild : Plant { public PlantChild() { } }",
            "partial class Plant { public Plant() => Up.Call(); }"),
        ("ImplicitConstructor", "partial class Plant { } sealed class PlantChild : Plant;",
            "partial class Plant { public Plant() => Up.Call(); }"),
    ];

    /// <summary>
    /// A new row becomes a test case by itself. Rows with an empty third part name something from
    /// the Above text, such as Up or UpKind. The others split one partial type between the rooms,
    /// so that the code in Core names no type from above and still binds to a member written there:
    /// in PropertyPattern, "p is { Size: 1 }" stands in Core while Size is declared in Lifecycle.
    /// Some name no member at all, as ImplicitConstructor, where a child class without a written
    /// constructor still runs the one its base has above.
    /// </summary>
    public static TheoryData<string> FormsOfUsesUp => [.. UsesUp.Select(plant => plant.Form)];

    /// <summary>
    /// The first word of a finding is the path of the file that makes the use, so the form Cast
    /// passes only if Core/Cast.cs is reported. A finding in the form's upper file cannot stand in
    /// for it, as that path begins with Lifecycle and ends in .Above.cs. Further findings do not
    /// matter here, neither a second one in the same file nor those of the other plants: the test
    /// tells what is missed, not what is reported too often.
    /// </summary>
    [Theory]
    [MemberData(nameof(FormsOfUsesUp))]
    public void AUseUpInAnyFormIsFound(string form) =>
        Assert.Contains($"Core/{form}.cs", UpwardUses(Planted.Value).Select(use => use.Split(' ')[0]));

    /// <summary>
    /// The model is built when the first case asks for it and then shared by all cases, so the
    /// plants are analysed together. The delay also means that UsesUp is filled by then, in
    /// whatever order the static fields are initialised. All files share the namespace
    /// Jianghu.Game, which leaves the folder in the path to tell Core from Lifecycle. Listed stands
    /// in Core because Spread and CollectionAdd need a base that can be enumerated without itself
    /// being a use of the room above. A row with an empty third part still gets its upper file,
    /// with nothing but the namespace in it.
    /// </summary>
    private static readonly Lazy<SourceModel> Planted = new(() => SourceModel.Of(
    [
        ("Lifecycle/Up.cs", Above),
        ("Core/Listed.cs", """
            namespace Jianghu.Game;
            public abstract class Listed : IEnumerable<int>
            {
                public IEnumerator<int> GetEnumerator() { yield break; }
                System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
            }
            """),
        .. UsesUp.SelectMany(plant => new[]
        {
            ($"Core/{plant.Form}.cs", Planting(plant.Below, plant.Form)),
            ($"Lifecycle/{plant.Form}.Above.cs", Planting(plant.Above, plant.Form)),
        }),
    ]));

    // A form's code in a file of its own, its usings first.
    private static string Planting(string code, string form)
    {
        // The form's name takes the place of "Plant" wherever it occurs, also inside a longer
        // word: in ImplicitBase, PlantChild becomes ImplicitBaseChild. Without this the plants
        // would all declare the same type in one namespace. The new types are visible to every
        // plant and go before imported ones of the same name, so the form Attribute hides
        // System.Attribute for code that writes the short name; the base of UpAttribute is
        // therefore written in full. Mind this when naming a form after a common type.
        var lines = code.Replace("Plant", form).Split('\n');
        // Only the lines at the very top are taken, up to the first that is not a using directive;
        // the "using var" in the rows Using and AwaitUsing stands inside a class on a line that
        // begins otherwise, and stays there. The query is lazy and runs twice below, over the same
        // array and so with the same result.
        var usings = lines.TakeWhile(line => line.StartsWith("using ") || line.StartsWith("global using "));
        // The namespace line goes between the directives and the rest, since a global using may
        // not stand inside a namespace. UsingStatic, for example, comes out as its using line, the
        // namespace, then its class. GlobalUsing has no other line, so its file ends with the
        // namespace, and the directive itself is all there is to find. An empty text gives the
        // namespace and a blank line.
        return string.Join('\n', [.. usings, "namespace Jianghu.Game;", .. lines.Skip(usings.Count())]);
    }

    // The hooks of Core that the plants of hooks hand code down to.
    private const string Hooks = """
        namespace Jianghu.Game;
        public sealed partial class Shell
        {
            public static readonly Shell instance = new();
            public static Action? Closed;
            public static readonly Action? Fixed;
            public static object? Anything;
            public static readonly List<Action> Waiting = [];
            public static List<Action> Swapped = [];
            public static readonly Dictionary<int, Action> ByKind = [];
            public static readonly Action[] Slots = new Action[2];
            public static readonly List<Shell> All = [instance];
            public static Board? Current;
            public static Lazy<int>? Late;
            public static Settings Config = new(null);
            public static (Action? Then, int Count) Pair;
            public static readonly Port<Action> Next = new("Shell.Next");
            public static IKeeper Keeper = new StaticKeeper();
            public static readonly Node Stage = new();
            public Action? Left { get; set; }
            public event Action? Shown;
            public Shell Child => instance;
            public Shell() { }
            public Shell(Action then) => Waiting.Add(then);
            public static ref Action? Slot() => ref Closed;
            public static Shell Now() => instance;
            public static void KeepAny<T>(T what) => Anything = what;
            public static Port<Action> NextPort() => Next;
            public void Raise() => Shown?.Invoke();
        }
        public abstract class Board { public abstract void Draw(); }
        public sealed record Settings(Action? Then);
        public interface IKeeper { void Keep(Action then); }
        sealed class StaticKeeper : IKeeper { public void Keep(Action then) => Shell.Waiting.Add(then); }
        public sealed class Drawer : Node { public Action? Closed { get; set; } }
        public sealed class Gate { public static readonly Gate Open = new(); public Waiter GetAwaiter() => new(); }
        public readonly struct Waiter : System.Runtime.CompilerServices.INotifyCompletion
        {
            public bool IsCompleted => false;
            public void OnCompleted(Action then) => Shell.Waiting.Add(then);
            public void GetResult() { }
        }
        """;

    // Each: its form, and the code of a page of Lifecycle whose method "Plant" (By and the form's name) hands code down.
    private static readonly (string Form, string Page)[] HooksHandedDown =
    [
        ("Deconstruction", "void Plant() => (Shell.Closed, _) = (Show, 1);"),
        ("Interlocked", "void Plant() => Interlocked.Exchange(ref Shell.Closed, Show);"),
        ("Volatile", "void Plant() => Volatile.Write(ref Shell.Closed, Show);"),
        ("UnsafeRef", "void Plant() => System.Runtime.CompilerServices.Unsafe.AsRef(in Shell.Fixed) = Show;"),
        ("RefReturn", "void Plant() => Shell.Slot() = Show;"),
        ("Coalescing", "void Plant() => Shell.Closed ??= Show;"),
        ("OutArgument", "static void Fill(out Action? hook) => hook = Show; void Plant() => Fill(out Shell.Closed);"),
        ("AddRange", "void Plant() => Shell.Waiting.AddRange([Show]);"),
        ("Insert", "void Plant() => Shell.Waiting.Insert(0, Show);"),
        ("Indexer", "void Plant() => Shell.ByKind[1] = Show;"),
        ("TryAdd", "void Plant() => Shell.ByKind.TryAdd(1, Show);"),
        ("ArrayElement", "void Plant() => Shell.Slots[0] = Show;"),
        ("ArrayFill", "void Plant() => Array.Fill(Shell.Slots, Show);"),
        ("Span", "void Plant() => Shell.Slots.AsSpan()[0] = Show;"),
        ("GenericKeeper", "void Plant() => Shell.KeepAny<Action>(Show);"),
        ("ObjectField", "void Plant() => Shell.Anything = (Action)Show;"),
        ("Constructor", "void Plant() => _ = new Shell(Show);"),
        ("AbstractClass",
            "sealed class Own : Board { public override void Draw() { } } void Plant() => Shell.Current = new Own();"),
        ("LazyFactory", "void Plant() => Shell.Late = new Lazy<int>(() => 1);"),
        ("ReturnedObject", "void Plant() => Shell.Now().Left = Show;"),
        ("PropertyChain", "void Plant() => Shell.instance.Child.Left = Show;"),
        ("ReturnedEvent", "void Plant() => Shell.Now().Shown += Show;"),
        ("ReturnedPort", "void Plant() => Shell.NextPort().Plug(Show);"),
        ("LaterLocal", "void Plant() { Shell shell; shell = Shell.instance; shell.Left = Show; }"),
        ("LoopLocal", "void Plant() { foreach (var shell in Shell.All) shell.Left = Show; }"),
        ("PatternLocal", "void Plant() { if (Shell.instance is { } shell) shell.Left = Show; }"),
        ("LambdaParameter", "void Plant() => Shell.All.ForEach(shell => shell.Left = Show);"),
        ("RefLocal", "void Plant() { ref var closed = ref Shell.Closed; closed = Show; }"),
        ("With", "void Plant() => Shell.Config = Shell.Config with { Then = Show };"),
        ("NewRecord", "void Plant() => Shell.Config = new(Show);"),
        ("CollectionExpression", "void Plant() => Shell.Swapped = [Show];"),
        ("Tuple", "void Plant() => Shell.Pair = (Show, 1);"),
        ("TupleElement", "void Plant() => Shell.Pair.Then = Show;"),
        ("ThroughAnInterface", "void Plant() => Shell.Keeper.Keep(Show);"),
        ("Generic", "void Plant() => Held<Action>.Value = Show;"),
        ("GenericObject", "void Plant() => Held<object>.Value = (Action)Show;"),
        ("PlugInALocal", "void Plant() { Action<Action> plug = Shell.Next.Plug; plug(Show); }"),
        ("KeeperInALocal", "void Plant() { Action<Action> add = Shell.Waiting.Add; add(Show); }"),
        ("HelperParameter", "void Plant(Shell shell) => shell.Left = Show; void PlantCaller() => Plant(Shell.instance);"),
        ("FoundOnTheStage", "void Plant() { if (Shell.Stage.Find(\"drawer\") is Drawer drawer) drawer.Closed = Show; }"),
        ("Await", "async Task Plant() => await Gate.Open;"),
    ];

    /// <summary>
    /// Names such as With, ArrayElement and TupleElement occur in both tables, which does no harm
    /// because each table has a model of its own. What a row hands down is mostly the method Show,
    /// but not always: AbstractClass gives an object whose override is the code, LazyFactory a
    /// lambda, and Await gives the rest of the method itself, which Waiter.OnCompleted puts into
    /// Shell.Waiting without any delegate being written in the page.
    /// </summary>
    public static TheoryData<string> FormsOfHooks => [.. HooksHandedDown.Select(plant => plant.Form)];

    /// <summary>
    /// The finding has to name the method in which the hook is set or the code handed over. For
    /// HelperParameter that is ByHelperParameter, which sets Left on a shell it was given, and not
    /// merely ByHelperParameterCaller, which passes the shell in. For OutArgument it is the method
    /// that passes Shell.Closed, not Fill, which only sees its own parameter. As with the uses
    /// above, findings beyond the expected one do not fail the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(FormsOfHooks))]
    public void AHookHandedDownInAnyFormIsFound(string form) =>
        Assert.Contains($"Page.By{form}", HookSettingsFromAbove(PlantedHooks.Value).Select(setting => setting.Member));

    /// <summary>
    /// Each row becomes a part of the one class Page, in a file of its own, and shares the method
    /// Show. The prefix "By" is needed: a method called Interlocked or Volatile in Page would hide
    /// the class of that name from the very row that calls it. Helpers whose names do not contain
    /// "Plant", such as Fill and Own, are members of the same Page, so another row may not declare
    /// them again. A row is set between the braces of the class and so can hold no using
    /// directives, which is why the row UnsafeRef spells out its namespace.
    /// </summary>
    private static readonly Lazy<SourceModel> PlantedHooks = new(() => SourceModel.Of(
    [
        ("Core/Shell.cs", Hooks),
        ("Core/Held.cs", "namespace Jianghu.Game;\npublic static class Held<T> { public static T? Value; }"),
        ("Lifecycle/Page.cs", "namespace Jianghu.Game;\nsealed partial class Page { static void Show() { } }"),
        .. HooksHandedDown.Select(plant => ($"Lifecycle/Page.{plant.Form}.cs",
            $"namespace Jianghu.Game;\nsealed partial class Page {{ {plant.Page.Replace("Plant", "By" + plant.Form)} }}")),
    ]));
}
