/*
 * What a Windows player opens: a small program of the system's own that needs nothing beside it. Copied out of the archive
 * alone (as Explorer does with a file double-clicked inside a zip), it says in a box that the whole folder must be
 * unpacked; in its folder it starts the game in "game" and hands back the game's exit code. The game itself cannot say so,
 * since without its runtime beside it the runtime's own starter fails on a console that a player never sees.
 *
 * Built by `./tool package` with the MinGW-w64 cross compiler; it needs only what every Windows has.
 */
#define WIN32_LEAN_AND_MEAN
#include <windows.h>
#include <wchar.h>

/* The package tool names both, as its layout of the folder has them. */
#if !defined(GAME_FOLDER) || !defined(PROGRAM)
#error "Build with -DGAME_FOLDER=L\"...\" -DPROGRAM=L\"...\""
#endif
#define TITLE L"江湖岁时记"
#define LONGEST 32768

/* What must be beside the game before the runtime's starter can run it, as it would otherwise fail unseen. */
static const wchar_t *const needed[] = {
    PROGRAM, L"Jianghu.Desktop.dll", L"hostfxr.dll", L"hostpolicy.dll", L"coreclr.dll",
    L"System.Private.CoreLib.dll",
};

static wchar_t own[LONGEST], game[LONGEST], path[LONGEST], line[LONGEST], said[2 * LONGEST];

static int tell(const wchar_t *text)
{
    MessageBoxW(NULL, text, TITLE, MB_OK | MB_ICONERROR | MB_SETFOREGROUND);
    return 1;
}

/* The command line after the program's own name, which may be quoted and holds no escapes. */
static const wchar_t *arguments(const wchar_t *command)
{
    int quoted = 0;
    for (; *command && (quoted || (*command != L' ' && *command != L'\t')); command++)
        if (*command == L'"')
            quoted = !quoted;
    return command;
}

/*
 * Under Wine the runtime's write-xor-execute mapping of the code that it makes at run time fails as that code is freed, and
 * the game ends with an internal error of the runtime (as when an advertisement's second try at a fight begins). Windows
 * itself keeps it on, and so does a player who has set it.
 */
static void spare_wine(void)
{
    static const wchar_t setting[] = L"DOTNET_EnableWriteXorExecute";
    HMODULE system = GetModuleHandleW(L"ntdll.dll");
    if (system != NULL && GetProcAddress(system, "wine_get_version") != NULL
        && GetEnvironmentVariableW(setting, NULL, 0) == 0)
        SetEnvironmentVariableW(setting, L"0");
}

int WINAPI wWinMain(HINSTANCE instance, HINSTANCE previous, PWSTR ignored, int show)
{
    (void)instance, (void)previous, (void)ignored, (void)show;
    DWORD length = GetModuleFileNameW(NULL, own, LONGEST);
    wchar_t *name = wcsrchr(own, L'\\');
    if (length == 0 || length >= LONGEST || name == NULL)
        return tell(L"游戏找不到自己所在的文件夹。\nThe game cannot find the folder that it is in.");
    *name = 0;
    _snwprintf(game, LONGEST, L"%ls\\" GAME_FOLDER, own);
    game[LONGEST - 1] = 0;

    for (size_t i = 0; i < sizeof needed / sizeof *needed; i++)
    {
        _snwprintf(path, LONGEST, L"%ls\\%ls", game, needed[i]);
        path[LONGEST - 1] = 0;
        if (GetFileAttributesW(path) != INVALID_FILE_ATTRIBUTES)
            continue;
        _snwprintf(said, 2 * LONGEST,
            L"游戏的文件不全，少了 " GAME_FOLDER L"\\%ls。请把下载的压缩包整个解压，再从解压出来的文件夹里启动游戏。\n"
            L"The game's files are incomplete (" GAME_FOLDER L"\\%ls is missing): unpack the whole archive, and start "
            L"the game from the folder that it makes.\n\n%ls",
            needed[i], needed[i], own);
        said[2 * LONGEST - 1] = 0;
        return tell(said);
    }

    _snwprintf(path, LONGEST, L"%ls\\%ls", game, needed[0]);
    _snwprintf(line, LONGEST, L"\"%ls\"%ls", path, arguments(GetCommandLineW()));
    path[LONGEST - 1] = line[LONGEST - 1] = 0;
    spare_wine();
    STARTUPINFOW start = {.cb = sizeof start};
    PROCESS_INFORMATION started;
    if (!CreateProcessW(path, line, NULL, NULL, FALSE, 0, NULL, game, &start, &started))
    {
        DWORD error = GetLastError();
        wchar_t reason[1024] = L"";
        FormatMessageW(FORMAT_MESSAGE_FROM_SYSTEM | FORMAT_MESSAGE_IGNORE_INSERTS, NULL, error, 0, reason, 1024, NULL);
        _snwprintf(said, 2 * LONGEST, L"游戏启动不了，系统说：\n%ls\nThe game could not be started (error %lu).", reason,
            error);
        said[2 * LONGEST - 1] = 0;
        return tell(said);
    }
    CloseHandle(started.hThread);
    WaitForSingleObject(started.hProcess, INFINITE);
    DWORD code = 1;
    GetExitCodeProcess(started.hProcess, &code);
    CloseHandle(started.hProcess);
    return (int)code;
}
