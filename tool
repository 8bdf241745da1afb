#!/usr/bin/env bash
# Runs a developer tool. ./tool --help lists them.
source "$(dirname "$0")/scripts/common.sh"
build_if_stale tool build "$root/src/Jianghu.Tools"
exec dotnet "$root/artifacts/bin/Jianghu.Tools/release/Jianghu.Tools.dll" "$@"
