# Shared by ./play, ./test and ./tool: what a fresh machine lacks, and building only when something has changed.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The typeface, and what Skia and SDL load at run time.
game_packages=(fonts-lxgw-wenkai libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
# The cross compiler that builds the program which a Windows player opens, for the packages.
launcher_packages=(gcc-mingw-w64-x86-64-win32 binutils-mingw-w64-x86-64)

require_dotnet() {
    if ! command -v dotnet >/dev/null || ! dotnet --list-sdks | grep -q '^1[0-9]\.'; then
        echo "The .NET 10 SDK is needed: see https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
}

# Installs the named Debian packages that are missing. Other Linux systems are told what to look for.
require_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "This needs your system's equivalents of these Debian packages: $*" >&2
        return 0
    fi
    local installed missing=() package sudo=
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qx "$package installed" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing what is missing: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=sudo
    { $sudo apt-get update -qq && $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null ||
        echo "Could not install them; going on without." >&2
}

# is_stale STAMP: whether any source, picture or sound is newer than the stamp. Folders count, so deletions do.
is_stale() {
    [ ! -e "$1" ] || [ -n "$(find "$root/src" "$root/content/art" "$root/content/sound" "$root"/Directory.*.props \
        -newer "$1" -print -quit 2>/dev/null)" ]
}

# build_if_stale NAME PRODUCT DOTNET-ARGUMENTS...: silent unless it fails. A build that says it succeeded but left no
# PRODUCT behind is a failure too, so that the stamp never vouches for a program that is not there.
build_if_stale() {
    local stamp="$root/artifacts/$1.stamp" product=$2 output
    [ -e "$product" ] && ! is_stale "$stamp" && return 0
    require_dotnet
    require_packages "${game_packages[@]}"
    echo "Building (the first time takes a minute or two)..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    output=$(dotnet "${@:3}" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
    if [ ! -e "$product" ]; then
        printf '%s\nThe build finished without writing %s. Run the command again.\n' "$output" "$product" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
}

game_program="$root/artifacts/publish/Jianghu.Desktop/release/Jianghu.Desktop.dll"
tool_program="$root/artifacts/bin/Jianghu.Tools/release/Jianghu.Tools.dll"

# Compiled ahead of time, so that the title screen does not wait for the just-in-time compiler.
build_game() {
    build_if_stale play "$game_program" publish "$root/src/Jianghu.Desktop" -p:PublishReadyToRun=true --no-self-contained
}
