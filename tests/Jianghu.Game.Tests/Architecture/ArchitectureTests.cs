/*
 * Holds conventions in two ways: some tests read the source under src and tests line by line, and
 * one reflects over the compiled game assembly. Each gathers the places that break its rule and
 * expects none, so a failure lists where to look.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Jianghu.Game.Tests;

/// <summary>The house rules that neither the compiler nor BannedSymbols.txt can hold.</summary>
public sealed partial class ArchitectureTests
{
    private const int LongestLine = 130;

    /// <summary>
    /// Inherited members are left out, so a fault is reported only at the type that declares it.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Not nodes themselves, but their whole business is with nodes.
    private static readonly Type[] Stagehands =
        [typeof(Ui), typeof(GameApp), typeof(Scenes), typeof(IMainScreen), typeof(MainScreen)];

    [Fact]
    public void NoLayoutFileTouchesATable() => Assert.Empty(LinesWhere("*.Layout.cs", TableAccess().IsMatch));

    [Fact]
    public void NoLineIsTooLong() => Assert.Empty(LinesWhere("*.cs", line => line.Length > LongestLine));

    /// <summary>
    /// Judging by the outermost type excuses what is nested in a widget, closures included.
    /// Property getters are found as methods, so TypesIn needs no case for properties.
    /// </summary>
    [Fact]
    public void NoRuleKeepsOrReturnsAWidget() => Assert.Empty(
        from type in typeof(GameApp).Assembly.GetTypes()
        where !IsWidget(Outermost(type)) && !Stagehands.Contains(Outermost(type))
        from member in type.GetMembers(Declared)
        where TypesIn(member).Any(IsWidget)
        select $"{type.FullName}.{member.Name}");

    /// <summary>
    /// This matches plain text, comments included: "M_" before a capital, ".f_" before a small
    /// letter, or a call on DB or Rng.
    /// </summary>
    [GeneratedRegex(@"\bM_[A-Z]|\.f_[a-z]|\b(DB|Rng)\.")]
    private static partial Regex TableAccess();

    private static IEnumerable<string> LinesWhere(string pattern, Func<string, bool> isFaulty) =>
        from folder in new[] { "src", "tests" }
        from file in Directory.EnumerateFiles(ContentFolder.PathOf("..", folder), pattern, SearchOption.AllDirectories)
        from line in File.ReadLines(file).Index()
        where isFaulty(line.Item)
        select $"{Path.GetFileName(file)}:{line.Index + 1}";

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// Type arguments are searched to any depth, so a Dictionary&lt;int, List&lt;Node&gt;&gt;
    /// counts as a widget too.
    /// </summary>
    private static bool IsWidget(Type type) => type.IsAssignableTo(typeof(Node)) || type.GenericTypeArguments.Any(IsWidget);

    private static IEnumerable<Type> TypesIn(MemberInfo member) => member switch
    {
        FieldInfo field => [field.FieldType],
        MethodInfo method => [method.ReturnType],
        _ => [],
    };
}
