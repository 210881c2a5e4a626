#!/usr/bin/env bash
# Builds and runs the developer tools: bots, screenshots, benchmarks, fuzzers. Try --help.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${graphics_packages[@]}" xvfb xauth xdotool espeak-ng sox
build tools/dev
# The benchmarks time a start from here, after the build.
export QUORVANE_LAUNCHED="$EPOCHREALTIME"
exec dotnet "$root/artifacts/bin/Quorvane.Dev/release/quorvane-dev.dll" "$@"
