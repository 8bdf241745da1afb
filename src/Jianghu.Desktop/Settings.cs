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

    private static string DefaultFolder()
    {
        // A relative home names no place, only one under whatever folder the game was started from; the system's folders are
        // then found as without a home, from the user's account.
        if (!OperatingSystem.IsWindows() && Variable("HOME") is { } home && !Path.IsPathRooted(home))
            Environment.SetEnvironmentVariable("HOME", null);
        var data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(data, "JianghuSuishiji");
    }

    /// <summary>Of a bad value, as much as the message shows: a long one would push the card off the window.</summary>
    private const int LongestShown = 24;

    private static int ParseSeed(string text)
    {
        if (int.TryParse(text, out var seed))
            return seed;
        var shown = text.Length <= LongestShown ? text
            // Not between the halves of a character that takes two.
            : text[..(char.IsHighSurrogate(text[LongestShown - 1]) ? LongestShown - 1 : LongestShown)] + "…";
        throw new StartException(
            $"JIANGHU_SEED 须是整数，而不是“{shown}”。JIANGHU_SEED must be a whole number, not \"{shown}\".");
    }
}
