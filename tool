#!/usr/bin/env bash
# Runs a developer tool. ./tool --help lists them.
source "$(dirname "$0")/scripts/common.sh"
[ "${1:-}" != package ] || require_packages "${launcher_packages[@]}"
build_if_stale tool "$tool_program" build "$root/src/Jianghu.Tools"
exec dotnet "$tool_program" "$@"
