namespace Jianghu.Desktop;

/// <summary>What the command line and the environment say.</summary>
internal sealed record Settings(string DataFolder, int? Seed, bool DevMode, string PrivacyUrl, string AgreementUrl)
{
    public static Settings Read(bool devMode) => new(
        ReadDataFolder(),
        Variable("JIANGHU_SEED") is { } seed ? ParseSeed(seed) : null,
        devMode,
        Variable("JIANGHU_PRIVACY_URL") ?? "",
        Variable("JIANGHU_AGREEMENT_URL") ?? "");

    /// <summary>The folder for saves, settings and the log, which a failure to start is logged in too.</summary>
    public static string ReadDataFolder() => Path.GetFullPath(Variable("JIANGHU_DATA") ?? DefaultFolder());

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "JianghuSuishiji");

    private static int ParseSeed(string text) =>
        int.TryParse(text, out var seed)
            ? seed
            : throw new StartException(
                $"JIANGHU_SEED 须是整数，而不是“{text}”。JIANGHU_SEED must be a whole number, not \"{text}\".");
}
