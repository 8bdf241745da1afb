#!/usr/bin/env bash
# Runs a developer tool: ./tool --help lists them.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
dotnet build "$root/src/Jianghu.Tools" -c Release --nologo -v q -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Jianghu.Tools/release/Jianghu.Tools.dll" "$@"
