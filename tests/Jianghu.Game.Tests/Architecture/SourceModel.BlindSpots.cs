using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Jianghu.Game.Tests;

// What the compiled sources cannot show: code that #if leaves out of the build that is read here, a member reached by
// reflection, which no name leads to, and a dynamic call, which is bound only as it runs.
public sealed partial class SourceModel
{
    // A type's name, and whether two are the same, tell nothing that a name would not.
    private static readonly string[] PlainTypeMembers =
        ["Name", "FullName", "Namespace", "Equals", "GetHashCode", "ToString", "op_Equality", "op_Inequality"];

    /// <summary>Each place, as "file:line what", where the model of the sources sees less than the program does.</summary>
    public IEnumerable<string> BlindSpots() => Spots().Distinct();

    private IEnumerable<string> Spots()
    {
        foreach (var model in Models)
        {
            var file = RelativeOf(model.SyntaxTree.FilePath);
            var directives = model.SyntaxTree.GetRoot().DescendantTrivia()
                .Where(trivia => trivia.IsKind(SyntaxKind.IfDirectiveTrivia) || trivia.IsKind(SyntaxKind.ElifDirectiveTrivia));
            foreach (var directive in directives)
                yield return $"{file}:{LineOf(directive.GetLocation())} #if";
            foreach (var (node, symbol) in SymbolsIn(model))
            {
                if (IsReflection(symbol))
                    yield return $"{file}:{LineOf(node.GetLocation())} reflection ({symbol.ToDisplayString()})";
                else if (symbol is IDynamicTypeSymbol || symbol is IMethodSymbol { ReturnType: IDynamicTypeSymbol })
                    yield return $"{file}:{LineOf(node.GetLocation())} dynamic";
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
