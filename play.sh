#!/usr/bin/env bash
# Starts the game in a window. Extra arguments go to the game (for example: --level 4).
set -euo pipefail
cd "$(dirname "$0")"
exec dotnet run --project src/Catwalk.Desktop -c Release -- "$@"
