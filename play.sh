#!/usr/bin/env bash
# Builds the game and runs it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

install_missing "${WINDOW_PACKAGES[@]}"
exec dotnet run -c Release --project src/desktop -- "$@"
