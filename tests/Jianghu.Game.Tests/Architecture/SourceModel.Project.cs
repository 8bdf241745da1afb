using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Jianghu.Game.Tests;

/// <summary>
/// What the build compiles for a project, as the SDK's own evaluation of the project file and the props above it gives it:
/// every file (a linked one by the place that it is linked to), the symbols that <c>#if</c> reads, the unsafe setting,
/// the global usings, the language and the nullable context. A model compiled from a list of its own would miss a file
/// that the build compiles, or read the same file otherwise.
/// </summary>
public sealed record ProjectBuild(
    string Name,
    IReadOnlyList<(string Path, string Place)> Files,
    IReadOnlyList<string> Symbols,
    bool AllowsUnsafe,
    string Language,
    string Nullable,
    string GlobalUsings)
{
    // The implicit symbols (NET, NET10_0 and the like) join the project's only in this target of the SDK's, which writes
    // nothing.
    private const string DefinesTarget = "AddImplicitDefineConstants";

    /// <summary>The project as the build that these tests run against evaluated it, in its configuration.</summary>
    public static ProjectBuild Evaluate(string project)
    {
        var configuration = typeof(GameApp).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList =
            {
                "msbuild", project, $"-p:Configuration={configuration}", $"-t:{DefinesTarget}", "-nologo",
                "-getProperty:AssemblyName,DefineConstants,AllowUnsafeBlocks,LangVersion,Nullable",
                "-getItem:Compile,Using",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var msbuild = Process.Start(start)!;
        var errors = msbuild.StandardError.ReadToEndAsync();
        var written = msbuild.StandardOutput.ReadToEnd();
        msbuild.WaitForExit();
        if (msbuild.ExitCode != 0)
            throw new InvalidOperationException($"{project} cannot be evaluated:\n{written}\n{errors.Result}");
        using var json = JsonDocument.Parse(written);
        var properties = json.RootElement.GetProperty("Properties");
        string Property(string name) => properties.GetProperty(name).GetString() ?? "";
        var items = json.RootElement.GetProperty("Items");
        IEnumerable<JsonElement> Items(string kind) =>
            items.TryGetProperty(kind, out var listed) ? listed.EnumerateArray() : [];
        string Metadata(JsonElement item, string name) =>
            item.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
        return new ProjectBuild(
            Property("AssemblyName"),
            [.. Items("Compile").Select(item => (Metadata(item, "FullPath"),
                (Metadata(item, "Link") is { Length: > 0 } link ? link : Metadata(item, "Identity")).Replace('\\', '/')))],
            Property("DefineConstants").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
            bool.TryParse(Property("AllowUnsafeBlocks"), out var unsafeBlocks) && unsafeBlocks,
            Property("LangVersion"),
            Property("Nullable"),
            string.Concat(Items("Using").Select(item => UsingOf(Metadata(item, "Identity"), Metadata(item, "Static"),
                Metadata(item, "Alias")))));
    }

    // A using as the SDK writes it into the build's global usings.
    private static string UsingOf(string name, string isStatic, string alias) =>
        alias != "" ? $"global using {alias} = global::{name};\n"
        : string.Equals(isStatic, "true", StringComparison.OrdinalIgnoreCase) ? $"global using static global::{name};\n"
        : $"global using global::{name};\n";

    /// <summary>The same build, of other files, each at its place in the project.</summary>
    public ProjectBuild Of(IReadOnlyList<(string Path, string Place)> files) => this with { Files = files };

    public CSharpParseOptions ParseOptions =>
        new(LanguageVersionFacts.TryParse(Language, out var version) ? version : LanguageVersion.Default,
            preprocessorSymbols: Symbols);

    public CSharpCompilationOptions CompilationOptions =>
        new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithAllowUnsafe(AllowsUnsafe)
            .WithNullableContextOptions(Enum.TryParse<NullableContextOptions>(Nullable, ignoreCase: true, out var nullable)
                ? nullable : NullableContextOptions.Disable);
}
