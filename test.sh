#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Arguments go to the test runner.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${graphics_packages[@]}" xvfb xauth xdotool
cd "$root"
dotnet tool restore >/dev/null
dotnet csharpier check .
build Quorvane.slnx
dotnet test --solution Quorvane.slnx -c Release --no-build --no-progress --no-ansi "$@"
