using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Jianghu.Game.Tests;

// The ways that code is handed down to a room below, to be called later: a hook that is set, a port that is plugged, an
// event that is subscribed to, and a method that keeps what it is given. Each counts where the place that keeps the code
// is shared, so that what it holds is called by others than the code that set it: a static, or a member of a static,
// reached directly or through a local or a ref. A callback handed to a widget that the code made itself is no way up.
public sealed partial class SourceModel
{
    private const string Registration = "Jianghu.Engine.RegistrationAttribute";

    // Where a place is kept: in a static, in the object whose method runs, or in nothing beyond the code at hand.
    private enum Keeper { None, Itself, Static }

    private readonly Dictionary<IMethodSymbol, Keeper> _keeps = new(SymbolEqualityComparer.Default);

    /// <summary>A method that is marked as a registration.</summary>
    public static bool IsMarked(IMethodSymbol method) =>
        method.OriginalDefinition.GetAttributes().Any(mark => mark.AttributeClass?.ToDisplayString() == Registration);

    private IEnumerable<HookSetting> HookSettingsIn(SemanticModel model)
    {
        var file = model.SyntaxTree.FilePath;
        foreach (var operation in OperationsIn(model))
        {
            var hook = operation switch
            {
                IEventAssignmentOperation subscription => Kept(subscription.EventReference),
                IAssignmentOperation assignment => Written(assignment.Target),
                IArgumentOperation { Parameter.RefKind: RefKind.Ref or RefKind.Out } passed => Written(passed.Value),
                IInvocationOperation call => HandedDown(call),
                _ => null,
            };
            if (hook is null || HookRoomOf(hook) is not { } hookRoom)
                continue;
            yield return new HookSetting(RelativeOf(file), RoomOf(file), MemberAround(model, operation.Syntax), hook, hookRoom);
        }
    }

    private static IEnumerable<IOperation> OperationsIn(SemanticModel model) =>
        from node in model.SyntaxTree.GetRoot().DescendantNodes()
        where node is AssignmentExpressionSyntax or ArgumentSyntax or InvocationExpressionSyntax
        let operation = model.GetOperation(node)
        where operation is IEventAssignmentOperation or IAssignmentOperation or IArgumentOperation or IInvocationOperation
            && operation.Syntax == node
        select operation;

    // A place that is written: a local is a place of its own unless it refers to another.
    private ISymbol? Written(IOperation place) =>
        place is ILocalReferenceOperation { Local.IsRef: false } || !IsHookType(place.Type) ? null : Kept(place);

    // A port plugged, a method that keeps what it is given, or a list of the framework's that code is added to.
    private ISymbol? HandedDown(IInvocationOperation call)
    {
        var method = call.TargetMethod;
        if (method.Name == "Plug" && IsPort(method.ContainingType))
            return Kept(call.Instance);
        if (IsMarked(method))
            return method.OriginalDefinition;
        if (DeclaringFile(method) != null)
        {
            var keeper = KeeperOf(method);
            return keeper == Keeper.Static || keeper == Keeper.Itself && Kept(call.Instance) != null
                ? method.OriginalDefinition : null;
        }
        return IsCollection(method.ContainingType) && call.Arguments.Any(argument => IsCarrier(argument.Value.Type))
            ? Kept(call.Instance) : null;
    }

    // The member of the game or of the engine that keeps a place, if the place is shared: a list's element belongs to
    // the member that holds the list.
    private ISymbol? Kept(IOperation? place)
    {
        var (member, keeper) = Trace(place);
        return keeper == Keeper.Static ? member : null;
    }

    private (ISymbol? Member, Keeper Keeper) Trace(IOperation? place)
    {
        switch (place)
        {
            case IMemberReferenceOperation { Member.IsStatic: true } reference:
                return (reference.Member, Keeper.Static);
            case IMemberReferenceOperation reference:
                var (holder, keeper) = Trace(reference.Instance);
                return (IsOurs(reference.Member) ? reference.Member : holder, keeper);
            case IInstanceReferenceOperation:
                return (null, Keeper.Itself);
            case IArrayElementReferenceOperation element:
                return Trace(element.ArrayReference);
            case IConversionOperation conversion:
                return Trace(conversion.Operand);
            case IConditionalAccessInstanceOperation receiver:
                var access = receiver.Parent;
                while (access is not (null or IConditionalAccessOperation))
                    access = access.Parent;
                return Trace((access as IConditionalAccessOperation)?.Operation);
            case ILocalReferenceOperation local:
                return Trace(InitialValueOf(local.Local));
            default:
                return (null, Keeper.None);
        }
    }

    private IOperation? InitialValueOf(ILocalSymbol local) =>
        (from reference in local.DeclaringSyntaxReferences
         let declarator = reference.GetSyntax()
         where _models.ContainsKey(declarator.SyntaxTree)
         let declared = _models[declarator.SyntaxTree].GetOperation(declarator) as IVariableDeclaratorOperation
         select declared?.Initializer?.Value).FirstOrDefault();

    // Whether a method of the game keeps a parameter that carries code, and where: a store into a static or a member of
    // the object itself, a port plugged, a list added to, or another such method called with it.
    private Keeper KeeperOf(IMethodSymbol method)
    {
        method = method.OriginalDefinition;
        if (_keeps.TryGetValue(method, out var known))
            return known;
        _keeps[method] = Keeper.None;
        var carried = method.Parameters.Where(parameter => IsCarrier(parameter.Type)).ToList();
        var keeper = carried.Count == 0 ? Keeper.None : (
            from body in BodiesOf(method)
            from use in body.Descendants().OfType<IParameterReferenceOperation>()
            where carried.Contains(use.Parameter.OriginalDefinition, SymbolEqualityComparer.Default)
            select KeeperOfUse(use)).DefaultIfEmpty(Keeper.None).Max();
        _keeps[method] = keeper;
        return keeper;
    }

    private IEnumerable<IOperation> BodiesOf(IMethodSymbol method) =>
        from reference in method.DeclaringSyntaxReferences
        let syntax = reference.GetSyntax()
        where _models.ContainsKey(syntax.SyntaxTree)
        let body = _models[syntax.SyntaxTree].GetOperation(syntax)
        where body != null
        select body;

    // The store that a use of a parameter is a part of, looking out from the use to the body of its method.
    private Keeper KeeperOfUse(IOperation use)
    {
        for (var (inner, outer) = (use, use.Parent); outer != null; (inner, outer) = (outer, outer.Parent))
        {
            var keeper = outer switch
            {
                IAssignmentOperation assignment when inner == assignment.Value => Trace(assignment.Target).Keeper,
                IEventAssignmentOperation subscription when inner == subscription.HandlerValue =>
                    Trace(subscription.EventReference).Keeper,
                IInvocationOperation call when inner is IArgumentOperation => KeeperOfCall(call),
                _ => Keeper.None,
            };
            if (keeper != Keeper.None)
                return keeper;
        }
        return Keeper.None;
    }

    private Keeper KeeperOfCall(IInvocationOperation call)
    {
        var method = call.TargetMethod;
        if (method.Name == "Plug" && IsPort(method.ContainingType) || IsCollection(method.ContainingType))
            return Trace(call.Instance).Keeper;
        var keeper = DeclaringFile(method) != null ? KeeperOf(method) : Keeper.None;
        if (keeper == Keeper.None && IsMarked(method))
            keeper = method.IsStatic ? Keeper.Static : Keeper.Itself;
        return keeper == Keeper.Itself ? Trace(call.Instance).Keeper : keeper;
    }

    private bool IsOurs(ISymbol member) => DeclaringFile(member) != null || IsEngines(member);

    private static bool IsEngines(ISymbol member) => member.ContainingAssembly?.Name is "Jianghu.Engine" or "Jianghu.Tables";

    // A list behind an interface holds data, not code.
    private static bool IsHookType(ITypeSymbol? type) =>
        type is { TypeKind: TypeKind.Delegate } || IsPort(type)
        || type is { TypeKind: TypeKind.Interface } && !IsCollection(type);

    // What a parameter carries code in: a hook, or a record of the game's whose members are hooks.
    private static bool IsCarrier(ITypeSymbol? type) =>
        IsHookType(type) || type is INamedTypeSymbol { IsRecord: true } named && !IsEngines(named)
            && named.ContainingNamespace?.ToDisplayString() == "Jianghu.Game"
            && named.GetMembers().Any(member => member is IPropertySymbol { Type.TypeKind: TypeKind.Delegate });

    private static bool IsPort(ITypeSymbol? type) => type?.OriginalDefinition.ToDisplayString() == "Jianghu.Engine.Port<T>";

    private static bool IsCollection(ITypeSymbol? type) =>
        type?.ContainingNamespace?.ToDisplayString().StartsWith("System.Collections", StringComparison.Ordinal) == true;

    // The engine and the tables stand below every room, and know nothing of the game but what it hands them.
    private string? HookRoomOf(ISymbol hook) =>
        DeclaringFile(hook) is { } file ? RoomOf(file)
        : IsEngines(hook) ? "Engine"
        : null;
}
