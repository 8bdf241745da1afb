using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Jianghu.Game.Tests;

// The three kinds of file, told apart by what their code does rather than by their names. A widget is a node of the scene
// tree. A file that declares a part of one, or makes one, is a controller or a layout; any other file is a rule.
public sealed partial class ArchitectureTests
{
    // What a rule may call although it is a widget: the shell's entry points, which take no widget and do nothing without a
    // screen.
    private static readonly string[] EntryPoints =
        ["GameResult", "Top", "GameWindow", "GamePage", "LoadScene", "Ads", "GameTutor"];

    // The conversation is a widget too, and a rule may start one.
    private static readonly string[] Starters =
        ["StartConversation", "GameOver", "TalkStart", "QuestNPCStart", "JiGouStart", "JiaoTouStart", "ShangRenStart"];

    [Fact]
    public void NoRuleTouchesAWidgetButTheShellsEntryPoints() =>
        AssertOnlyAwaiting(RuleWidgetUses(SourceModel.Game), "RuleWidgetUses.txt", "touches a widget");

    // A rule written beside a member that makes a widget is still a rule.
    [Fact]
    public void EachMemberIsJudgedNotItsFile()
    {
        var game = SourceModel.Of(("Characters/Training.cs", """
            public sealed class Page : Node { public static void UpdateInfo() { } }
            public static class Training
            {
                public static void Refresh() => Page.UpdateInfo();
                public static Node Show() => new Page();
            }
            """));
        Assert.Equal(["Characters/Training.cs Refresh → Page.UpdateInfo"], RuleWidgetUses(game));
    }

    [Fact]
    public void NoLayoutTouchesATableInAnyFileThatBuildsWidgets() =>
        AssertOnlyAwaiting(LayoutTableUses(SourceModel.Game), "LayoutTableUses.txt", "touches a table");

    /// <summary>Each member of a rule and the widget member that it names, once.</summary>
    public static IEnumerable<string> RuleWidgetUses(SourceModel game) =>
        (from model in game.Models
         from use in game.WidgetNames(model, model.SyntaxTree.GetRoot())
         where !IsControllerOrLayout(game, model, use.Node)
             && !IsStagehandsWork(game, model, use.Node) && !IsEntryPoint(use.Symbol) && !IsCompositionRoot(model, use.Node)
         select $"{game.RelativeOf(model.SyntaxTree.FilePath)} {MemberOf(model, use.Node)} → {NameOf(use.Symbol)}").Distinct();

    /// <summary>Each member that builds widgets and the table that it reads or writes, once.</summary>
    public static IEnumerable<string> LayoutTableUses(SourceModel game) =>
        (from model in game.Models
         from member in model.SyntaxTree.GetRoot().DescendantNodes().OfType<MemberDeclarationSyntax>()
         where member is not (BaseTypeDeclarationSyntax or BaseNamespaceDeclarationSyntax)
             && game.WidgetsBuilt(model, member).Any() && !IsCompositionRoot(model, member)
         from name in member.DescendantNodes().OfType<SimpleNameSyntax>()
         let symbol = model.GetSymbolInfo(name).Symbol
         where symbol != null && game.IsTable(symbol)
         select $"{game.RelativeOf(model.SyntaxTree.FilePath)} {MemberOf(model, name)} → {TableOf(symbol)}").Distinct();

    // The composition root is of none of the three kinds: as the program starts it hands each room what the others offer,
    // a scene's maker to the loader and the save's repair to the store alike, and neither lays out nor rules. Besides
    // GameApp it is the list of what follows each offer (AdFollowUps.Connect), which GameApp has hand to the offers as it
    // connects the rest; the rest of that class is rules like any other.
    private static bool IsCompositionRoot(SemanticModel model, SyntaxNode node) =>
        node.FirstAncestorOrSelf<BaseTypeDeclarationSyntax>() is { } type
            && model.GetDeclaredSymbol(type)?.Name is { } name
            && (name == nameof(GameApp)
                || name == "AdFollowUps" && node.FirstAncestorOrSelf<MethodDeclarationSyntax>()?.Identifier.Text == "Connect");

    // Each member is judged, not its file, so that a rule cannot hide beside a widget. A member of a widget's class is the
    // widget's controller or layout, and so is a member that makes a widget, or one of a class that keeps what two widgets
    // agree on (an interface that a widget declares, such as GameTutor.ITutorBoard); any other member is a rule.
    private static bool IsControllerOrLayout(SourceModel game, SemanticModel model, SyntaxNode node)
    {
        if (node.FirstAncestorOrSelf<BaseTypeDeclarationSyntax>() is { } type
            && model.GetDeclaredSymbol(type) is ITypeSymbol owner
            && (game.IsWidget(owner) || AnswersScripts(Outermost(owner)) || owner.AllInterfaces.Any(game.IsWidget)))
            return true;
        return node.FirstAncestorOrSelf<MemberDeclarationSyntax>(member => member is not BaseTypeDeclarationSyntax) is { } member
            && game.WidgetsBuilt(model, member).Any();
    }

    // What a script calls inside a conversation is what a controller does, "what a click or a script call does", though it
    // makes no widget: a class that hands its methods to a conversation's TalkHandlers is the conversation's controller.
    private static bool AnswersScripts(ITypeSymbol type) =>
        type.GetMembers().OfType<IMethodSymbol>()
            .Any(method => method.Parameters.Any(parameter => parameter.Type.Name == nameof(TalkHandlers)));

    private static bool IsEntryPoint(ISymbol symbol)
    {
        var owner = Outermost(symbol as ITypeSymbol ?? symbol.ContainingType);
        return EntryPoints.Contains(owner.Name) || (owner.Name == "GameDialogue" && Starters.Contains(symbol.Name));
    }

    // The scene loader and whatever extends a widget work with widgets by trade.
    private static bool IsStagehandsWork(SourceModel game, SemanticModel model, SyntaxNode node) =>
        node.FirstAncestorOrSelf<BaseTypeDeclarationSyntax>() is { } type
            && Stagehands.Any(hand => hand.Name == Outermost((ITypeSymbol)model.GetDeclaredSymbol(type)!).Name)
        || node.FirstAncestorOrSelf<MethodDeclarationSyntax>() is { } method
            && model.GetDeclaredSymbol(method) is IMethodSymbol { IsExtensionMethod: true } extension
            && game.IsWidget(extension.Parameters[0].Type);

    private static ITypeSymbol Outermost(ITypeSymbol type) => type.ContainingType is { } outer ? Outermost(outer) : type;

    private static string NameOf(ISymbol symbol) => symbol is ITypeSymbol type
        ? type.Name
        : $"{Outermost(symbol.ContainingType).Name}.{symbol.Name}";

    private static string TableOf(ISymbol symbol) => symbol is ITypeSymbol type ? type.Name : symbol.ContainingType.Name;

    private static string MemberOf(SemanticModel model, SyntaxNode node) =>
        node.FirstAncestorOrSelf<MemberDeclarationSyntax>(member => member is not BaseTypeDeclarationSyntax) switch
        {
            BaseFieldDeclarationSyntax field => field.Declaration.Variables[0].Identifier.Text,
            { } member => model.GetDeclaredSymbol(member)?.Name ?? "?",
            null => "?",
        };

    // The uses that wait to be mended are listed, and the list only shrinks.
    private static void AssertOnlyAwaiting(IEnumerable<string> found, string list, string what)
    {
        var awaiting = File.ReadLines(ContentFolder.PathOf("..", "tests", "Jianghu.Game.Tests", "Architecture", list))
            .Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet();
        var uses = found.ToHashSet();
        var faults = uses.Except(awaiting).Select(use => $"{use}: {what}")
            .Concat(awaiting.Except(uses).Select(use => $"{use}: is gone, take it off {list}"))
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
