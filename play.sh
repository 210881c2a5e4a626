#!/usr/bin/env bash
# Builds and starts the game. Try --help.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${graphics_packages[@]}"
build src/app
exec dotnet "$root/artifacts/bin/Quorvane.App/release/quorvane.dll" "$@"
