using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Jianghu.Game.Tests;

/// <summary>A place where the model of the sources sees less than the program does: a #if, a reflection or a dynamic.</summary>
public sealed record BlindSpot(string File, int Line, string Kind, string What, ISymbol? Within)
{
    public override string ToString() => $"{File}:{Line} {Kind}{(What == "" ? "" : $" ({What})")}";
}

// What the compiled sources cannot show: code that #if leaves out of the build that is read here, a member reached by
// reflection, which no name leads to, and a dynamic call, which is bound only as it runs.
public sealed partial class SourceModel
{
    // A type's name, and whether two are the same, tell nothing that a name would not.
    private static readonly string[] PlainTypeMembers =
        ["Name", "FullName", "Namespace", "Equals", "GetHashCode", "ToString", "op_Equality", "op_Inequality"];

    /// <summary>Each place where the model of the sources sees less than the program does.</summary>
    public IEnumerable<BlindSpot> BlindSpots() => Spots().Distinct();

    private IEnumerable<BlindSpot> Spots()
    {
        foreach (var model in Models)
        {
            var file = RelativeOf(model.SyntaxTree.FilePath);
            var directives = model.SyntaxTree.GetRoot().DescendantTrivia()
                .Where(trivia => trivia.IsKind(SyntaxKind.IfDirectiveTrivia) || trivia.IsKind(SyntaxKind.ElifDirectiveTrivia));
            foreach (var directive in directives)
                yield return new(file, LineOf(directive.GetLocation()), "#if", "", MemberAround(model, directive.SpanStart));
            foreach (var (node, symbol) in SymbolsIn(model))
            {
                var within = MemberAround(model, node.SpanStart);
                if (IsReflection(symbol))
                    yield return new(file, LineOf(node.GetLocation()), "reflection", symbol.ToDisplayString(), within);
                else if (symbol is IDynamicTypeSymbol || symbol is IMethodSymbol { ReturnType: IDynamicTypeSymbol })
                    yield return new(file, LineOf(node.GetLocation()), "dynamic", "", within);
            }
        }
    }

    private static int LineOf(Location location) => location.GetLineSpan().StartLinePosition.Line + 1;

    private static bool IsReflection(ISymbol symbol)
    {
        var type = symbol as ITypeSymbol ?? symbol.ContainingType;
        if (symbol is not ITypeSymbol && PlainTypeMembers.Contains(symbol.Name)
            && type?.ToDisplayString() is "System.Type" or "System.Reflection.MemberInfo")
            return false;
        var space = type?.ContainingNamespace?.ToDisplayString() ?? "";
        return space.StartsWith("System.Reflection", StringComparison.Ordinal) || space == "System.Runtime.Loader"
            || type?.ToDisplayString() is "System.Activator" or "System.AppDomain"
            || type?.ToDisplayString() == "System.Type" && symbol is not ITypeSymbol
            || type?.ToDisplayString() == "System.Delegate" && symbol.Name is "Method" or "DynamicInvoke" or "CreateDelegate";
    }
}
