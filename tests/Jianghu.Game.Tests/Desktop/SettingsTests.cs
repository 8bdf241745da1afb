/*
 * Checks that a relative HOME gives the same data folder as no HOME at all, by clearing the
 * variables the settings may read, taking that folder as the baseline and reading again with HOME
 * set.
 */
namespace Jianghu.Game.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("relative/home")]
    [InlineData(".")]
    public void ARelativeHomeLeavesTheSavesOutOfTheWorkingFolder(string home)
    {
        // Environment variables belong to the whole process, so they are put back at the end; an
        // unset one is kept as null, which unsets it again.
        var kept = new[] { "HOME", "XDG_DATA_HOME", "JIANGHU_DATA", "JIANGHU_SEED" }
            .ToDictionary(name => name, Environment.GetEnvironmentVariable);
        try
        {
            foreach (var name in kept.Keys)
                Environment.SetEnvironmentVariable(name, null);
            var homeless = Desktop.Settings.Read(devMode: false).DataFolder;
            Environment.SetEnvironmentVariable("HOME", home);

            var folder = Desktop.Settings.Read(devMode: false).DataFolder;
            Assert.False(folder.StartsWith(Environment.CurrentDirectory, StringComparison.Ordinal), folder);
            Assert.Equal(homeless, folder);
        }
        finally
        {
            foreach (var (name, value) in kept)
                Environment.SetEnvironmentVariable(name, value);
        }
    }
}
