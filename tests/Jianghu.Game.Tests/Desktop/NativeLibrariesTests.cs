/*
 * Feeds NativeLibraries.Explain the loader's messages and checks that the Chinese and the English
 * explanation both name the cause. The cases are a missing file, a C library that is too old, a
 * missing system library, and a failure of no known kind, where the loader's own line is passed
 * on.
 */
using Jianghu.Desktop;

namespace Jianghu.Game.Tests;

public sealed class NativeLibrariesTests
{
    /// <summary>What the loader says, as .NET passes it on, and the words that the player must be given for it.</summary>
    [Theory]
    [InlineData(
        false, "The specified module could not be found. (0x8007007E)", "游戏的文件不全，少了 lib.so",
        "unpack the whole archive")]
    [InlineData(
        true, "/game/lib.so: /lib/x86_64-linux-gnu/libc.so.6: version `GLIBC_2.34' not found (required by /game/lib.so)",
        "需要 2.34 或更新版本的 GNU C 库", "glibc) 2.34 or later")]
    [InlineData(
        true, "lib.so: cannot open shared object file: No such file or directory\n"
            + "/game/lib.so: libfontconfig.so.1: cannot open shared object file: No such file or directory",
        "要用到系统的 libfontconfig.so.1", "install the package that provides it")]
    [InlineData(
        true, "Unable to load shared library 'lib' or one of its dependencies.\n/game/lib.so: invalid ELF header\n",
        "lib.so 载入不了", "/game/lib.so: invalid ELF header")]
    public void ALibraryThatCannotBeLoadedIsExplainedInPlainWords(
        bool isBesideTheProgram, string systemSays, string chinese, string english)
    {
        var told = NativeLibraries.Explain("lib.so", isBesideTheProgram, systemSays);

        Assert.Contains(chinese, told);
        Assert.Contains(english, told);
        // The last case ends in a line break, which must not leave an empty line in what the
        // player reads.
        Assert.DoesNotContain("\n\n", told);
    }
}
