using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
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

    private readonly Dictionary<IParameterSymbol, Keeper> _keeps = new(SymbolEqualityComparer.Default);

    /// <summary>A method that is marked as a registration.</summary>
    public static bool IsMarked(IMethodSymbol method) =>
        method.OriginalDefinition.GetAttributes().Any(mark => mark.AttributeClass?.ToDisplayString() == Registration);

    private IEnumerable<HookSetting> HookSettingsIn(SemanticModel model)
    {
        var file = model.SyntaxTree.FilePath;
        foreach (var operation in OperationsIn(model))
        {
            IEnumerable<ISymbol?> hooks = operation switch
            {
                IEventAssignmentOperation { Adds: true } subscription => [Kept(subscription.EventReference)],
                IDeconstructionAssignmentOperation deconstruction => Pairs(deconstruction.Target, deconstruction.Value)
                    .Select(pair => Stored(pair.Target, pair.Value)),
                IAssignmentOperation assignment => [Stored(assignment.Target, assignment.Value)],
                IArgumentOperation { Parameter.RefKind: RefKind.Ref or RefKind.Out } passed => [Written(passed.Value)],
                IInvocationOperation call => [HandedDown(call)],
                IAwaitOperation wait => [Continued(wait)],
                IObjectCreationOperation { Constructor: { } constructor } creation =>
                    [KeptBy(GivenTo(constructor, creation.Arguments)) == Keeper.Static ? constructor.OriginalDefinition : null],
                _ => [],
            };
            foreach (var hook in hooks)
            {
                if (hook is null || HookRoomOf(hook) is not { } hookRoom)
                    continue;
                yield return new HookSetting(RelativeOf(file), RoomOf(file), MemberAround(model, operation.Syntax.SpanStart),
                    hook, hookRoom);
            }
        }
    }

    private static IEnumerable<IOperation> OperationsIn(SemanticModel model) =>
        from node in model.SyntaxTree.GetRoot().DescendantNodes()
        where node is AssignmentExpressionSyntax or ArgumentSyntax or InvocationExpressionSyntax
            or BaseObjectCreationExpressionSyntax or AwaitExpressionSyntax
        let operation = model.GetOperation(node)
        where operation is IEventAssignmentOperation or IAssignmentOperation or IArgumentOperation or IInvocationOperation
            or IObjectCreationOperation or IAwaitOperation
            && operation.Syntax == node
        select operation;

    // The places of a deconstruction, each with what it is given: the matching element of a tuple, or the whole value.
    private static IEnumerable<(IOperation Target, IOperation Value)> Pairs(IOperation target, IOperation value)
    {
        while (value is IConversionOperation { IsImplicit: true } conversion)
            value = conversion.Operand;
        if (target is not ITupleOperation places)
            return [(target, value)];
        return value is ITupleOperation values && values.Elements.Length == places.Elements.Length
            ? places.Elements.Zip(values.Elements).SelectMany(pair => Pairs(pair.First, pair.Second))
            : places.Elements.SelectMany(place => Pairs(place, value));
    }

    // A shared place that is written: a hook whatever is put in it, or any other place that is handed code.
    private ISymbol? Stored(IOperation place, IOperation value) =>
        place is ILocalReferenceOperation { Local.IsRef: false } or IDiscardOperation ? null
        : Written(place) ?? (Kept(place) is { } member && CarriesCode(value, member) ? member : null);

    // A place that is written: a local is a place of its own unless it refers to another.
    private ISymbol? Written(IOperation place) =>
        place is ILocalReferenceOperation { Local.IsRef: false } || !IsHookType(place.Type) ? null : Kept(place);

    // Whether a value is code, holds code, or is an object of a room above the place that keeps it, whose methods run
    // wherever it is called. A value that the framework computes keeps nothing of what it was computed from.
    private bool CarriesCode(IOperation? value, ISymbol keeper)
    {
        if (value is null || value.Type is { TypeKind: TypeKind.Enum }
            || value.Type is { } && value.Type.SpecialType is not (SpecialType.None or SpecialType.System_Object
                or SpecialType.System_Delegate or SpecialType.System_MulticastDelegate))
            return false;
        if (value.Type is { TypeKind: TypeKind.Delegate or TypeKind.FunctionPointer } || IsPort(value.Type)
            || value.Type is { TypeKind: not TypeKind.Enum } type && IsAbove(type, keeper))
            return true;
        return value switch
        {
            IInvocationOperation call when DeclaringFile(call.TargetMethod) is null => false,
            IInvocationOperation call => call.Arguments.Any(argument => CarriesCode(argument.Value, keeper)),
            IConversionOperation or IObjectCreationOperation or ITupleOperation or ICollectionExpressionOperation
                or IWithOperation or IConditionalOperation or ICoalesceOperation or IArrayCreationOperation
                or IArrayInitializerOperation or IObjectOrCollectionInitializerOperation or IMemberInitializerOperation
                or IArgumentOperation or ISpreadOperation or ISimpleAssignmentOperation or IAnonymousObjectCreationOperation
                => value.ChildOperations.Any(child => CarriesCode(child, keeper)),
            _ => false,
        };
    }

    private bool IsAbove(ITypeSymbol type, ISymbol keeper) =>
        DeclaringFile(type) is { } file && HookRoomOf(keeper) is { } room
        && Array.IndexOf(RoomTests.Rooms, RoomOf(file)) > Array.IndexOf(RoomTests.Rooms, room);

    // What a call hands a parameter: an argument's value, and the parameter of the method that runs it, which for a call
    // of a delegate made from a method group is the method's own.
    private readonly record struct Given(IOperation Value, IParameterSymbol? Parameter);

    private static List<Given> GivenTo(IMethodSymbol method, IEnumerable<IArgumentOperation> arguments) =>
        [.. arguments.Select(argument => new Given(argument.Value,
            argument.Parameter is { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.DelegateInvoke } } invoked
                ? method.Parameters.ElementAtOrDefault(invoked.Ordinal) : argument.Parameter))];

    // A port plugged, a method that keeps what it is given, or a shared object of the framework's that code is handed;
    // directly, or through a delegate made from the method's group (a port's Plug kept in a local, and called).
    private ISymbol? HandedDown(IInvocationOperation call) =>
        call.TargetMethod.MethodKind == MethodKind.DelegateInvoke
            ? GroupsBehind(call.Instance).Select(group => HandedDown(group.Method, group.Instance, call.Arguments))
                .FirstOrDefault(hook => hook != null)
            : HandedDown(call.TargetMethod, call.Instance, call.Arguments);

    private ISymbol? HandedDown(IMethodSymbol method, IOperation? instance, IEnumerable<IArgumentOperation> arguments)
    {
        if (method.Name == "Plug" && IsPort(method.ContainingType))
            return Kept(instance);
        if (IsMarked(method))
            return method.OriginalDefinition;
        var given = GivenTo(method, arguments);
        if (DeclaringFile(method) != null)
        {
            var keeper = KeptBy(given);
            return keeper == Keeper.Static || keeper == Keeper.Itself && Kept(instance) != null
                ? method.OriginalDefinition : null;
        }
        var code = given.Where(argument => IsCarrier(argument.Value.Type) || CarriesCode(argument.Value, method)).ToList();
        if (code.Count == 0)
            return null;
        // A list keeps what it is given as an element, and runs at once what it is given to sort or search by.
        if (!method.IsStatic)
            return !IsCollection(method.ContainingType) || code.Any(argument => StoresAsElement(argument.Parameter))
                ? Kept(instance) : null;
        // A static of the framework's that stores its argument in another: Array.Fill(slots, then).
        return code.Any(argument => StoresAsElement(argument.Parameter))
            ? given.Except(code).Where(argument => IsStore(argument.Value.Type))
                .Select(argument => Kept(argument.Value)).FirstOrDefault(kept => kept != null)
            : null;
    }

    // The method groups that a delegate may have been made from: where it is made, or the values of a local that holds it.
    private List<IMethodReferenceOperation> GroupsBehind(IOperation? value)
    {
        switch (value)
        {
            case IMethodReferenceOperation group:
                return [group];
            case IDelegateCreationOperation made:
                return GroupsBehind(made.Target);
            case IConversionOperation conversion:
                return GroupsBehind(conversion.Operand);
            case IConditionalOperation either:
                return [.. GroupsBehind(either.WhenTrue), .. GroupsBehind(either.WhenFalse)];
            case ICoalesceOperation either:
                return [.. GroupsBehind(either.Value), .. GroupsBehind(either.WhenNull)];
            case ILocalReferenceOperation local when _tracing.Add(local.Local):
                try
                {
                    return [.. ValuesOf(local.Local).SelectMany(GroupsBehind)];
                }
                finally
                {
                    _tracing.Remove(local.Local);
                }
            default:
                return [];
        }
    }

    // An await hands the code that follows it to the awaiter's OnCompleted, which a lower room's awaiter may keep to run
    // later: in a static, or in itself when the awaiter is shared.
    private ISymbol? Continued(IAwaitOperation wait)
    {
        var info = _models[wait.Syntax.SyntaxTree].GetAwaitExpressionInfo((AwaitExpressionSyntax)wait.Syntax);
        if (info.GetAwaiterMethod is not { } getAwaiter || DeclaringFile(getAwaiter.ReturnType) is null)
            return null;
        var continuations = getAwaiter.ReturnType.GetMembers().OfType<IMethodSymbol>()
            .Where(method => method.Name is "OnCompleted" or "UnsafeOnCompleted" && method.Parameters.Length == 1);
        foreach (var onCompleted in continuations)
        {
            var keeper = KeeperOf(onCompleted.Parameters[0]);
            if (keeper == Keeper.Static
                || keeper == Keeper.Itself && ReturnedBy(getAwaiter, getAwaiter.IsStatic ? null : wait.Operation).Keeper
                    == Keeper.Static)
                return onCompleted.OriginalDefinition;
        }
        return null;
    }

    private static bool StoresAsElement(IParameterSymbol? parameter) =>
        MentionsTypeParameter(parameter?.OriginalDefinition.Type);

    private static bool MentionsTypeParameter(ITypeSymbol? type) => type switch
    {
        ITypeParameterSymbol => true,
        IArrayTypeSymbol array => MentionsTypeParameter(array.ElementType),
        INamedTypeSymbol { TypeKind: not TypeKind.Delegate } named => named.TypeArguments.Any(MentionsTypeParameter),
        _ => false,
    };

    // Where a method of the game keeps what a call hands it in code.
    private Keeper KeptBy(IEnumerable<Given> given) =>
        (from argument in given
         where argument.Parameter is { } parameter
             && (IsCarrier(parameter.Type) || CarriesCode(argument.Value, parameter.ContainingSymbol))
         select KeeperOf(argument.Parameter!)).DefaultIfEmpty(Keeper.None).Max();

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
            case IImplicitIndexerReferenceOperation element:
                return Trace(element.Instance);
            case IConversionOperation conversion:
                return Trace(conversion.Operand);
            case IConditionalOperation either:
                return Widest([either.WhenTrue, either.WhenFalse]);
            case ICoalesceOperation either:
                return Widest([either.Value, either.WhenNull]);
            case IConditionalAccessInstanceOperation receiver:
                // The receiver stands for the value of the access whose branch it is in, not of one that it is tested in.
                var (within, access) = ((IOperation)receiver, receiver.Parent);
                while (access is not (null or IConditionalAccessOperation) || access is IConditionalAccessOperation tested
                    && tested.Operation == within)
                    (within, access) = (access, access.Parent);
                return Trace((access as IConditionalAccessOperation)?.Operation);
            case ILocalReferenceOperation local when _tracing.Add(local.Local):
                try
                {
                    return Widest(ValuesOf(local.Local));
                }
                finally
                {
                    _tracing.Remove(local.Local);
                }
            case IInvocationOperation call:
                return ResultOf(call);
            case IParameterReferenceOperation { Parameter.ContainingSymbol: IMethodSymbol
                { MethodKind: MethodKind.AnonymousFunction } } parameter:
                return DrawnFrom(parameter);
            case IParameterReferenceOperation parameter when _tracing.Add(parameter.Parameter):
                try
                {
                    return HandedBy(parameter.Parameter);
                }
                finally
                {
                    _tracing.Remove(parameter.Parameter);
                }
            default:
                return (null, Keeper.None);
        }
    }

    // A lambda's parameter that a list or a query hands it is an element of what the list or the query is drawn from.
    private (ISymbol? Member, Keeper Keeper) DrawnFrom(IParameterReferenceOperation parameter)
    {
        var lambda = parameter.Parent;
        while (lambda is not (null or IAnonymousFunctionOperation))
            lambda = lambda.Parent;
        var argument = lambda?.Parent is IDelegateCreationOperation made ? made.Parent : lambda?.Parent;
        if (argument is not IArgumentOperation { Parent: IInvocationOperation call } || DeclaringFile(call.TargetMethod) != null
            || !IsCollection(call.TargetMethod.ContainingType)
            && call.TargetMethod.ContainingNamespace?.ToDisplayString() != "System.Linq")
            return (null, Keeper.None);
        return Widest([call.Instance, .. call.Arguments.Where(other => other != argument).Select(other => other.Value)]);
    }

    private readonly HashSet<ISymbol> _tracing = new(SymbolEqualityComparer.Default);

    private (ISymbol? Member, Keeper Keeper) Widest(IEnumerable<IOperation?> places) =>
        places.Aggregate(((ISymbol?)null, Keeper.None), (widest, place) => Trace(place) is var traced
            && traced.Keeper > widest.Item2 ? traced : widest);

    // What a call gives back: what a method of the game returns, or what the framework was handed (a span of a list, the
    // ref that Unsafe.AsRef gives back).
    // The node that the engine finds in a tree (Find, a parent) is a part of the tree that it is asked of.
    private (ISymbol? Member, Keeper Keeper) ResultOf(IInvocationOperation call)
    {
        var method = call.TargetMethod.OriginalDefinition;
        if (DeclaringFile(method) is null)
            return method.RefKind != RefKind.None || IsStore(method.ReturnType) || IsCollection(method.ContainingType)
                || method.ContainingNamespace?.ToDisplayString() == "System.Linq"
                || IsNode(method.ContainingType) && IsNode(method.ReturnType)
                ? Widest([call.Instance, .. call.Arguments.Select(argument => argument.Value)])
                : (null, Keeper.None);
        return ReturnedBy(method, call.Instance);
    }

    // What a method of the game returns, called on an instance: what it returns of its own is the instance's.
    private (ISymbol? Member, Keeper Keeper) ReturnedBy(IMethodSymbol method, IOperation? instance)
    {
        method = method.OriginalDefinition;
        if (!_tracing.Add(method))
            return (null, Keeper.None);
        try
        {
            var returned = Widest(ImplementationsOf(method).SelectMany(BodiesOf).SelectMany(body => body.DescendantsAndSelf())
                .OfType<IReturnOperation>().Select(done => done.ReturnedValue));
            return returned.Keeper == Keeper.Itself ? Trace(instance) : returned;
        }
        finally
        {
            _tracing.Remove(method);
        }
    }

    // What the callers of a method of the game hand one of its parameters: an instance handed to a helper is as shared as
    // it was where it was handed. What a caller hands of its own object tells nothing of the helper's.
    private (ISymbol? Member, Keeper Keeper) HandedBy(IParameterSymbol parameter)
    {
        var handed = Widest(
            from argument in CallsOf(parameter.ContainingSymbol)
            where argument.Parameter?.Ordinal == parameter.Ordinal
            select argument.Value);
        return handed.Keeper == Keeper.Itself ? (null, Keeper.None) : handed;
    }

    private ILookup<ISymbol, IArgumentOperation>? _calls;

    // Every argument that the game's code hands a method or a constructor of its own, by the method.
    private IEnumerable<IArgumentOperation> CallsOf(ISymbol method)
    {
        _calls ??= (
            from model in Models
            from node in model.SyntaxTree.GetRoot().DescendantNodes()
            where node is ArgumentSyntax
            let argument = model.GetOperation(node) as IArgumentOperation
            let called = argument?.Parent switch
            {
                IInvocationOperation call => call.TargetMethod,
                IObjectCreationOperation creation => creation.Constructor,
                _ => null,
            }
            where called != null
            select (Called: (ISymbol)called.OriginalDefinition, Argument: argument!))
            .ToLookup(pair => pair.Called, pair => pair.Argument, SymbolEqualityComparer.Default);
        return _calls[method.OriginalDefinition];
    }

    // Every value that a local is given: where it is declared (a loop's or a pattern's local, by what it is drawn from),
    // and wherever it is assigned after.
    private IEnumerable<IOperation?> ValuesOf(ILocalSymbol local)
    {
        foreach (var reference in local.DeclaringSyntaxReferences)
        {
            var declared = reference.GetSyntax();
            if (!_models.TryGetValue(declared.SyntaxTree, out var model))
                continue;
            yield return declared switch
            {
                VariableDeclaratorSyntax => (model.GetOperation(declared) as IVariableDeclaratorOperation)?.Initializer?.Value,
                ForEachStatementSyntax loop => model.GetOperation(loop.Expression),
                _ => declared.Ancestors().Select(around => around switch
                {
                    IsPatternExpressionSyntax pattern => pattern.Expression,
                    SwitchExpressionSyntax choice => choice.GoverningExpression,
                    SwitchStatementSyntax choice => choice.Expression,
                    ForEachVariableStatementSyntax loop => loop.Expression,
                    ArgumentSyntax { Parent.Parent: ExpressionSyntax call } => call,
                    _ => null,
                }).FirstOrDefault(found => found != null) is { } from ? model.GetOperation(from) : null,
            };
            var body = declared.Ancestors().FirstOrDefault(around => around is MemberDeclarationSyntax) ?? declared;
            foreach (var assignment in body.DescendantNodes().OfType<AssignmentExpressionSyntax>())
                if (model.GetOperation(assignment) is ISimpleAssignmentOperation { Target: ILocalReferenceOperation target } set
                    && SymbolEqualityComparer.Default.Equals(target.Local, local))
                    yield return set.Value;
        }
    }

    private IEnumerable<IOperation> BodiesOf(IMethodSymbol method) =>
        from reference in method.DeclaringSyntaxReferences
        let syntax = reference.GetSyntax()
        where _models.ContainsKey(syntax.SyntaxTree)
        let body = _models[syntax.SyntaxTree].GetOperation(syntax)
        where body != null
        select body;

    // A method and every method that a call to it may run: what implements or overrides it in the game.
    private IEnumerable<IMethodSymbol> ImplementationsOf(IMethodSymbol method)
    {
        yield return method;
        if (!(method.IsAbstract || method.IsVirtual || method.ContainingType.TypeKind == TypeKind.Interface))
            yield break;
        foreach (var type in _types.Value)
        {
            var written = method.ContainingType.TypeKind == TypeKind.Interface
                ? type.FindImplementationForInterfaceMember(method) as IMethodSymbol
                : type.GetMembers(method.Name).OfType<IMethodSymbol>().FirstOrDefault(candidate => Overrides(candidate, method));
            if (written != null && !SymbolEqualityComparer.Default.Equals(written.OriginalDefinition, method))
                yield return written.OriginalDefinition;
        }
    }

    private static bool Overrides(IMethodSymbol candidate, IMethodSymbol method)
    {
        for (var overridden = candidate.OverriddenMethod; overridden != null; overridden = overridden.OverriddenMethod)
            if (SymbolEqualityComparer.Default.Equals(overridden.OriginalDefinition, method))
                return true;
        return false;
    }

    // Whether a method of the game keeps a parameter, and where: a store into a static or a member of the object itself,
    // a port plugged, a list added to, or another such method called with it.
    private Keeper KeeperOf(IParameterSymbol parameter)
    {
        parameter = parameter.OriginalDefinition;
        if (_keeps.TryGetValue(parameter, out var known))
            return known;
        _keeps[parameter] = Keeper.None;
        var written = parameter.ContainingSymbol is IMethodSymbol method
            ? ImplementationsOf(method.OriginalDefinition).ToHashSet<ISymbol>(SymbolEqualityComparer.Default) : [];
        var keeper = (
            from body in written.OfType<IMethodSymbol>().SelectMany(BodiesOf)
            from use in body.Descendants().OfType<IParameterReferenceOperation>()
            where use.Parameter.Ordinal == parameter.Ordinal
                && written.Contains(use.Parameter.ContainingSymbol.OriginalDefinition)
            select KeeperOfUse(use)).DefaultIfEmpty(Keeper.None).Max();
        _keeps[parameter] = keeper;
        return keeper;
    }

    // The store that a use of a parameter is a part of, looking out from the use to the body of its method.
    private Keeper KeeperOfUse(IOperation use)
    {
        for (var (inner, outer) = (use, use.Parent); outer != null; (inner, outer) = (outer, outer.Parent))
        {
            var keeper = outer switch
            {
                IAssignmentOperation assignment when inner == assignment.Value => Trace(assignment.Target).Keeper,
                IEventAssignmentOperation { Adds: true } subscription when inner == subscription.HandlerValue =>
                    Trace(subscription.EventReference).Keeper,
                IInvocationOperation call when inner is IArgumentOperation argument => KeeperOfCall(call, argument),
                IObjectCreationOperation { Constructor: { } constructor } when inner is IArgumentOperation argument
                    && DeclaringFile(constructor) != null && argument.Parameter is { } parameter =>
                    KeeperOf(parameter) == Keeper.Static ? Keeper.Static : Keeper.None,
                _ => Keeper.None,
            };
            if (keeper != Keeper.None)
                return keeper;
        }
        return Keeper.None;
    }

    private Keeper KeeperOfCall(IInvocationOperation call, IArgumentOperation argument)
    {
        var method = call.TargetMethod;
        if (method.Name == "Plug" && IsPort(method.ContainingType) || IsCollection(method.ContainingType))
            return Trace(call.Instance).Keeper;
        if (DeclaringFile(method) == null && method.IsStatic && StoresAsElement(argument.Parameter))
            return call.Arguments.Where(other => other != argument && IsStore(other.Value.Type))
                .Select(other => Trace(other.Value).Keeper)
                .DefaultIfEmpty(Keeper.None).Max();
        var keeper = DeclaringFile(method) != null && argument.Parameter is { } parameter ? KeeperOf(parameter) : Keeper.None;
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

    // What holds other values in place: an array, a span, a list.
    private static bool IsStore(ITypeSymbol? type) =>
        type is IArrayTypeSymbol || IsCollection(type)
        || type?.OriginalDefinition.ToDisplayString() is "System.Span<T>" or "System.Memory<T>";

    private static bool IsPort(ITypeSymbol? type) => type?.OriginalDefinition.ToDisplayString() == "Jianghu.Engine.Port<T>";

    private static bool IsCollection(ITypeSymbol? type) =>
        type?.ContainingNamespace?.ToDisplayString().StartsWith("System.Collections", StringComparison.Ordinal) == true;

    // The engine and the tables stand below every room, and know nothing of the game but what it hands them.
    private string? HookRoomOf(ISymbol hook) =>
        DeclaringFile(hook) is { } file ? RoomOf(file)
        : IsEngines(hook) ? "Engine"
        : null;
}
