using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Jianghu.Game.Tests;

/// <summary>One name in a file of the game that leads to a declaration in another of its files.</summary>
public sealed record Use(string File, int Line, string Room, ISymbol Symbol, string TargetFile, string TargetRoom)
{
    public override string ToString() => $"{File}:{Line} {Room} → {TargetRoom} ({Symbol.ToDisplayString()} in {TargetFile})";
}

/// <summary>
/// A place in a file of the game that hands code down to a hook: a delegate, interface or port that it sets or plugs, an
/// event that it subscribes to, or a method that keeps what it is given, each where others than the code at hand reach it.
/// The hook's room is Engine for one that the engine or the tables hold.
/// </summary>
public sealed record HookSetting(string File, string Room, ISymbol? Within, ISymbol Hook, string HookRoom)
{
    public string HookName => $"{Hook.ContainingType.Name}.{Hook.Name}";

    /// <summary>The member that the code stands in, by its type's name and its own.</summary>
    public string Member => Within is null ? "" : $"{Within.ContainingType?.Name}.{Within.Name}";
}

/// <summary>
/// The game's sources compiled anew, so that every name can be followed to the file that declares it: the compiled
/// assembly no longer knows which folder a member of a partial class came from.
/// </summary>
public sealed partial class SourceModel
{
    private static readonly Lazy<ProjectBuild> GameBuild =
        new(() => ProjectBuild.Evaluate(ContentFolder.PathOf("..", "src", "Jianghu.Game", "Jianghu.Game.csproj")));

    private static readonly Lazy<SourceModel> Shared = new(() => new SourceModel(GameBuild.Value));

    // Each file that the model compiles, by its place in the project: a linked file stands where it is linked to.
    private readonly Dictionary<string, string> _places;

    private readonly CSharpCompilation _compilation;

    /// <summary>
    /// A few sources of a game written for a test, by their places in the game's project, built as the game is built; or,
    /// if a project file stands among them, as that project builds what it names.
    /// </summary>
    public static SourceModel Of(params (string Path, string Code)[] files)
    {
        var folder = Directory.CreateTempSubdirectory("jianghu-sources-");
        try
        {
            foreach (var (path, code) in files)
            {
                var file = System.IO.Path.Combine(folder.FullName, path);
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
                File.WriteAllText(file, code);
            }
            var project = files.Select(file => file.Path)
                .FirstOrDefault(path => path.EndsWith(".csproj", StringComparison.Ordinal));
            var placed = files.Select(file => (System.IO.Path.Combine(folder.FullName, file.Path), file.Path)).ToList();
            return new SourceModel(project != null
                ? ProjectBuild.Evaluate(System.IO.Path.Combine(folder.FullName, project))
                : GameBuild.Value.Of(placed));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private SourceModel(ProjectBuild build)
    {
        _places = build.Files.ToDictionary(file => file.Path, file => file.Place);
        var options = build.ParseOptions;
        var trees = build.Files.OrderBy(file => file.Place, StringComparer.Ordinal)
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file.Path), options, file.Path)).ToList();
        trees.Add(CSharpSyntaxTree.ParseText(build.GlobalUsings, options));
        var compilation = CSharpCompilation.Create(build.Name, trees, References, build.CompilationOptions);
        if (compilation.GetDiagnostics().FirstOrDefault(found => found.Severity == DiagnosticSeverity.Error) is { } error)
            throw new InvalidOperationException($"The game's sources do not compile here: {error}");
        _compilation = compilation;
        _node = compilation.GetTypeByMetadataName("Jianghu.Engine.Node")!;
        _types = new(() => [.. TypesIn(compilation.Assembly.GlobalNamespace)]);
        Models = [.. trees.Where(tree => tree.FilePath != "").Select(tree => compilation.GetSemanticModel(tree))];
        _models = Models.ToDictionary(model => model.SyntaxTree);
        Uses = [.. Models.SelectMany(UsesIn)];
        HookSettings = [.. Models.SelectMany(HookSettingsIn)];
    }

    private readonly INamedTypeSymbol _node;

    // Every type that the game's sources declare, nested ones too.
    private readonly Lazy<List<INamedTypeSymbol>> _types;

    private static IEnumerable<INamedTypeSymbol> TypesIn(INamespaceOrTypeSymbol space) =>
        space.GetMembers().OfType<INamespaceOrTypeSymbol>()
            .SelectMany(member => member is INamedTypeSymbol type ? [type, .. TypesIn(type)] : TypesIn(member));
    private readonly Dictionary<SyntaxTree, SemanticModel> _models;

    /// <summary>Each file of the game, compiled.</summary>
    public IReadOnlyList<SemanticModel> Models { get; }

    /// <summary>A node of the scene tree, or a type within one.</summary>
    public bool IsWidget(ITypeSymbol? type)
    {
        for (var outer = type; outer != null; outer = outer.ContainingType)
        {
            if (IsNode(outer))
                return true;
        }
        return false;
    }

    private bool IsNode(ITypeSymbol? type)
    {
        for (var kind = type; kind != null; kind = kind.BaseType)
            if (SymbolEqualityComparer.Default.Equals(kind.OriginalDefinition, _node))
                return true;
        return false;
    }

    /// <summary>A widget, or a member of one.</summary>
    public bool IsOfWidget(ISymbol symbol) => symbol switch
    {
        ITypeSymbol type => IsWidget(type),
        IMethodSymbol { MethodKind: MethodKind.Constructor } constructor => IsWidget(constructor.ContainingType),
        _ => symbol.ContainingType is { } owner && IsWidget(owner),
    };

    /// <summary>A table, a column or row of one, the store of the saves, or the rules' randomness.</summary>
    public bool IsTable(ISymbol symbol)
    {
        var type = symbol as ITypeSymbol ?? symbol.ContainingType;
        if (type is null)
            return false;
        if (type.ToDisplayString() is "Jianghu.Game.DB" or "Jianghu.Engine.Rng")
            return true;
        for (var kind = type; kind != null; kind = kind.BaseType)
            if (kind.OriginalDefinition.ToDisplayString() == "Jianghu.Engine.Row<T>")
                return symbol is ITypeSymbol || !symbol.IsStatic || symbol.Name != "Equals";
        return false;
    }

    /// <summary>
    /// The places in a piece of code that make a node of the scene tree. A record that a widget's class holds within it
    /// (what is left of a journey, say) is made without building anything on screen.
    /// </summary>
    public IEnumerable<SyntaxNode> WidgetsBuilt(SemanticModel model, SyntaxNode code) =>
        code.DescendantNodesAndSelf().OfType<BaseObjectCreationExpressionSyntax>()
            .Where(creation => IsNode(model.GetTypeInfo(creation).Type));

    /// <summary>
    /// The names in a piece of code that lead to a widget or a member of one, wherever it is declared, and a member of a
    /// widget's base class (<c>Node.Add</c>) too. A type named only to reach one of its members counts once, as the member.
    /// </summary>
    public IEnumerable<(SyntaxNode Node, ISymbol Symbol)> WidgetNames(SemanticModel model, SyntaxNode code) =>
        from node in code.DescendantNodesAndSelf()
        where node is SimpleNameSyntax && !IsQualifier(node)
        let symbol = model.GetSymbolInfo(node).Symbol
        where symbol is not (null or INamespaceSymbol or ILocalSymbol or IParameterSymbol or IRangeVariableSymbol)
            && IsOfWidget(symbol)
        select (node, symbol);

    private static bool IsQualifier(SyntaxNode name) =>
        name.Parent is MemberAccessExpressionSyntax access && access.Expression == name
        || name.Parent is QualifiedNameSyntax qualified && qualified.Left == name;

    public static SourceModel Game => Shared.Value;

    /// <summary>
    /// A member of the game, by the full name of its type and its own name: a type of that name that is nested or local to
    /// a file is another type.
    /// </summary>
    public ISymbol? Member(string type, string member) =>
        _compilation.GetTypeByMetadataName(type)?.GetMembers(member).SingleOrDefault();

    /// <summary>Every name that leads from one file of the game to another.</summary>
    public IReadOnlyList<Use> Uses { get; }

    /// <summary>Every place that sets a static hook or subscribes to a static event, of the game or of the engine.</summary>
    public IReadOnlyList<HookSetting> HookSettings { get; }

    /// <summary>The top folder of a file of the game: the room that it belongs in.</summary>
    public string RoomOf(string file) => RelativeOf(file).Split('/')[0];

    /// <summary>Where a file of the game stands in its project.</summary>
    public string RelativeOf(string file) => _places.GetValueOrDefault(file, file);

    /// <summary>
    /// What the game is built against: the framework, and the engine, the tables and the libraries that they bring, but
    /// not the game itself, whose types come from the sources, nor anything that only the tests load.
    /// </summary>
    public static IReadOnlyList<MetadataReference> References => LazyReferences.Value;

    private static readonly Lazy<IReadOnlyList<MetadataReference>> LazyReferences = new(() =>
    {
        var framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var libraries = new Dictionary<string, string>();
        var waiting = new Queue<System.Reflection.AssemblyName>(typeof(GameApp).Assembly.GetReferencedAssemblies());
        while (waiting.TryDequeue(out var name))
        {
            var library = System.Reflection.Assembly.Load(name);
            if (Path.GetDirectoryName(library.Location) == framework || !libraries.TryAdd(name.Name!, library.Location))
                continue;
            foreach (var reference in library.GetReferencedAssemblies())
                waiting.Enqueue(reference);
        }
        return [.. Directory.EnumerateFiles(framework, "*.dll").Concat(libraries.Values).Where(IsManaged)
            .Select(path => MetadataReference.CreateFromFile(path))];
    });

    private static bool IsManaged(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new System.Reflection.PortableExecutable.PEReader(file);
        return reader.HasMetadata;
    }

    private IEnumerable<Use> UsesIn(SemanticModel model)
    {
        var file = model.SyntaxTree.FilePath;
        foreach (var (node, symbol, home) in RunByTheType(model))
            yield return new Use(RelativeOf(home), LineOf(node.GetLocation()), RoomOf(home), symbol, RelativeOf(file),
                RoomOf(file));
        foreach (var (node, symbol) in SymbolsIn(model).Concat(MadeWithoutAConstructor(model)))
        {
            if (symbol is INamespaceSymbol || DeclaringFile(symbol) is not { } target || target == file)
                continue;
            yield return new Use(RelativeOf(file), node.GetLocation().GetLineSpan().StartLinePosition.Line + 1, RoomOf(file),
                symbol, RelativeOf(target), RoomOf(target));
        }
    }

    // What a part of a type written away from the type's own file adds that runs without being named: a base type or an
    // interface, an initializer, a static constructor, a finalizer, an override, the implementation of an interface.
    // The type's own file uses it, as the type's own code runs it.
    private IEnumerable<(SyntaxNode Node, ISymbol Symbol, string Home)> RunByTheType(SemanticModel model)
    {
        foreach (var part in model.SyntaxTree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>())
        {
            if (model.GetDeclaredSymbol(part) is not { } type || DeclaringFile(type) is not { } home
                || home == model.SyntaxTree.FilePath)
                continue;
            foreach (var listed in part.BaseList?.Types ?? [])
                if (model.GetSymbolInfo(listed.Type).Symbol is { } named)
                    yield return (listed, named, home);
            foreach (var member in part.Members)
            {
                var declared = member is BaseFieldDeclarationSyntax field
                    ? field.Declaration.Variables.Select(variable => model.GetDeclaredSymbol(variable)).FirstOrDefault()
                    : model.GetDeclaredSymbol(member);
                if (declared != null && RunsUnnamed(member, declared, type))
                    yield return (member, declared, home);
            }
        }
    }

    // A class without a constructor of its own has one that the compiler writes, which runs the base class's constructor
    // without a name: the class's own file uses it.
    private IEnumerable<(SyntaxNode Node, ISymbol Symbol)> MadeWithoutAConstructor(SemanticModel model)
    {
        foreach (var part in model.SyntaxTree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>())
        {
            if (model.GetDeclaredSymbol(part) is not { } type || DeclaringFile(type) != model.SyntaxTree.FilePath
                || !type.InstanceConstructors.Any(made => made is { IsImplicitlyDeclared: true, Parameters: [] })
                || BaseConstructorOf(type) is not { } constructor)
                continue;
            yield return (part, constructor);
        }
    }

    // The constructor of a class's base that runs without being named: the one that takes no argument.
    private static IMethodSymbol? BaseConstructorOf(INamedTypeSymbol? type) =>
        type is { TypeKind: TypeKind.Class, BaseType: { } below }
            ? below.InstanceConstructors.Where(made => made.Parameters.All(given => given.IsOptional || given.IsParams))
                .OrderBy(made => made.Parameters.Length).FirstOrDefault()
            : null;

    private static bool RunsUnnamed(MemberDeclarationSyntax member, ISymbol declared, INamedTypeSymbol type) =>
        member is DestructorDeclarationSyntax
        || member is ConstructorDeclarationSyntax && declared.IsStatic
        || member is BaseFieldDeclarationSyntax field && field.Declaration.Variables.Any(variable => variable.Initializer != null)
        || member is PropertyDeclarationSyntax { Initializer: not null }
        || declared.IsOverride
        || type.AllInterfaces.SelectMany(face => face.GetMembers()).Any(wanted =>
            SymbolEqualityComparer.Default.Equals(type.FindImplementationForInterfaceMember(wanted), declared));

    /// <summary>
    /// Every symbol that a file's code leads to, named or not: besides the names, the operator, conversion, indexer and
    /// constructor that an expression calls, the methods that a deconstruction, a loop, an await, a query, a collection,
    /// a pattern or a <c>with</c> calls without naming them, and the base constructor that a constructor runs unnamed.
    /// </summary>
    public static IEnumerable<(SyntaxNode Node, ISymbol Symbol)> SymbolsIn(SemanticModel model) =>
        from node in model.SyntaxTree.GetRoot().DescendantNodes()
        from symbol in SymbolsAt(model, node)
        where symbol != null
        select (node, symbol);

    private static IEnumerable<ISymbol?> SymbolsAt(SemanticModel model, SyntaxNode node)
    {
        if (node is ExpressionSyntax or ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax or AttributeSyntax
            or QueryClauseSyntax or SelectOrGroupClauseSyntax or OrderingSyntax or SubpatternSyntax)
        {
            var info = model.GetSymbolInfo(node);
            yield return info.Symbol;
            foreach (var candidate in info.CandidateSymbols)
                yield return candidate;
        }
        if (node is ExpressionSyntax expression)
        {
            yield return model.GetConversion(expression).MethodSymbol;
            if (expression.Parent is InitializerExpressionSyntax initializer
                && initializer.IsKind(SyntaxKind.CollectionInitializerExpression))
                yield return model.GetCollectionInitializerSymbolInfo(expression).Symbol;
        }
        var hidden = node switch
        {
            AssignmentExpressionSyntax { Left: TupleExpressionSyntax or DeclarationExpressionSyntax } deconstruction =>
                Deconstructed(model.GetDeconstructionInfo(deconstruction)),
            ForEachVariableStatementSyntax loop => Deconstructed(model.GetDeconstructionInfo(loop)),
            _ => [],
        };
        foreach (var symbol in hidden)
            yield return symbol;
        switch (node)
        {
            case CommonForEachStatementSyntax loop:
                var each = model.GetForEachStatementInfo(loop);
                yield return each.GetEnumeratorMethod;
                yield return each.MoveNextMethod;
                yield return each.CurrentProperty;
                yield return each.DisposeMethod;
                yield return each.ElementConversion.MethodSymbol;
                break;
            case AwaitExpressionSyntax wait:
                var awaited = model.GetAwaitExpressionInfo(wait);
                yield return awaited.GetAwaiterMethod;
                yield return awaited.IsCompletedProperty;
                yield return awaited.GetResultMethod;
                break;
            case QueryClauseSyntax clause:
                var query = model.GetQueryClauseInfo(clause);
                yield return query.CastInfo.Symbol;
                yield return query.OperationInfo.Symbol;
                break;
            case RecursivePatternSyntax pattern:
                yield return (model.GetOperation(pattern) as IRecursivePatternOperation)?.DeconstructSymbol;
                break;
            case ListPatternSyntax pattern when model.GetOperation(pattern) is IListPatternOperation list:
                yield return list.LengthSymbol;
                yield return list.IndexerSymbol;
                break;
            case SlicePatternSyntax pattern:
                yield return (model.GetOperation(pattern) as ISlicePatternOperation)?.SliceSymbol;
                break;
            case WithExpressionSyntax copy when model.GetOperation(copy) is IWithOperation { Type: { } copied } with:
                // A record's copy is made by its clone, which runs its copy constructor, written or not.
                yield return with.CloneMethod;
                foreach (var constructor in (copied as INamedTypeSymbol)?.InstanceConstructors ?? [])
                    if (constructor.Parameters is [{ } original]
                        && SymbolEqualityComparer.Default.Equals(original.Type.OriginalDefinition, copied.OriginalDefinition))
                        yield return constructor;
                break;
            case ConstructorDeclarationSyntax { Initializer: null } constructor
                when model.GetDeclaredSymbol(constructor) is { IsStatic: false } made:
                yield return BaseConstructorOf(made.ContainingType);
                break;
            case TypeDeclarationSyntax { ParameterList: not null } type
                when type.BaseList?.Types.FirstOrDefault() is not PrimaryConstructorBaseTypeSyntax:
                yield return BaseConstructorOf(model.GetDeclaredSymbol(type));
                break;
            case CollectionExpressionSyntax collection:
                yield return (model.GetOperation(collection) as ICollectionExpressionOperation)?.ConstructMethod;
                foreach (var add in model.GetTypeInfo(collection).ConvertedType?.GetMembers("Add") ?? [])
                    yield return add;
                break;
            case ConditionalExpressionSyntax or IfStatementSyntax or WhileStatementSyntax or DoStatementSyntax
                or ForStatementSyntax:
                var condition = model.GetOperation(node) switch
                {
                    IConditionalOperation choice => choice.Condition,
                    IWhileLoopOperation loop => loop.Condition,
                    IForLoopOperation loop => loop.Condition,
                    _ => null,
                };
                yield return (condition as IUnaryOperation)?.OperatorMethod;
                break;
            case ElementAccessExpressionSyntax access when model.GetOperation(access) is IImplicitIndexerReferenceOperation at:
                yield return at.LengthSymbol;
                yield return at.IndexerSymbol;
                break;
            case InterpolatedStringExpressionSyntax text:
                var written = model.GetOperation(text);
                var handler = written as IInterpolatedStringHandlerCreationOperation
                    ?? written?.Parent as IInterpolatedStringHandlerCreationOperation;
                foreach (var part in handler?.Content.DescendantsAndSelf() ?? [])
                    yield return ((part as IInterpolatedStringAppendOperation)?.AppendCall as IInvocationOperation)?.TargetMethod;
                break;
            case SpreadElementSyntax spread:
                foreach (var enumerator in model.GetTypeInfo(spread.Expression).Type?.GetMembers("GetEnumerator") ?? [])
                    yield return enumerator;
                break;
            case UsingStatementSyntax or LocalDeclarationStatementSyntax { UsingKeyword.RawKind: not 0 }:
                var resources = node is UsingStatementSyntax { Expression: { } resource }
                    ? [model.GetTypeInfo(resource).Type]
                    : ((node as UsingStatementSyntax)?.Declaration ?? ((LocalDeclarationStatementSyntax)node).Declaration)
                        is { } declaration ? new[] { model.GetTypeInfo(declaration.Type).Type } : [];
                foreach (var disposal in resources.SelectMany(type => type?.GetMembers() ?? []))
                    if (disposal.Name is "Dispose" or "DisposeAsync")
                        yield return disposal;
                break;
        }
    }

    private static IEnumerable<ISymbol?> Deconstructed(DeconstructionInfo info) =>
        [info.Method, info.Conversion?.MethodSymbol, .. info.Nested.SelectMany(Deconstructed)];

    // A lambda or a local function is written for the member that holds it.
    private static ISymbol? MemberAround(SemanticModel model, int position)
    {
        var member = model.GetEnclosingSymbol(position);
        while (member is IMethodSymbol { MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction })
            member = member.ContainingSymbol;
        return member?.OriginalDefinition;
    }

    // A member belongs where it is written, and a partial member where its body is, since that is the code that a call
    // runs. A type written in several files (a partial class) belongs where its own name is the file's name, so that ZhuJue
    // lives in ZhuJue.cs whatever folders its other parts stand in.
    private string? DeclaringFile(ISymbol symbol)
    {
        if (symbol is IMethodSymbol { MethodKind: MethodKind.Constructor, IsImplicitlyDeclared: true } constructor)
            symbol = constructor.ContainingType;
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        symbol = symbol.OriginalDefinition;
        symbol = symbol switch
        {
            IMethodSymbol { PartialImplementationPart: { } body } => body,
            IPropertySymbol { PartialImplementationPart: { } body } => body,
            IEventSymbol { PartialImplementationPart: { } body } => body,
            _ => symbol,
        };
        var files = symbol.DeclaringSyntaxReferences.Select(reference => reference.SyntaxTree.FilePath)
            .Where(_places.ContainsKey).Distinct().ToList();
        return files.Count <= 1
            ? files.FirstOrDefault()
            : files.FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == symbol.Name) ?? files.Order().First();
    }
}
