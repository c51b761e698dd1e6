#!/usr/bin/env bash
# Starts the game in a window. Extra arguments go to the game (for example: --level 4).
# The first start, and the first one after a source changed, publishes the player's build into .play/:
# a native program where this machine can link one, else the ReadyToRun build on the .NET runtime
# (tools/build/publish-player.sh says which, and why). Every other start runs it at once, with no build check.
set -euo pipefail
cd "$(dirname "$0")"
out=.play
stamp="$out/.built"
changed() {
  { [ ! -f "$stamp" ] || [ ! -f "$out/.kind" ]; } && return 0
  [ -n "$(find src tools/build Directory.Build.props Directory.Packages.props \( -name bin -o -name obj \) -prune -o -type f -newer "$stamp" -print -quit)" ]
}
if changed; then
  case "$(uname -m)" in aarch64|arm64) rid=linux-arm64 ;; *) rid=linux-x64 ;; esac
  echo "Building the game (on the first start and after a change)..." >&2
  # A folder left by an older play.sh holds no .kind: it is this script's own, and is made again.
  if [ -d "$out" ] && [ ! -f "$out/.kind" ]; then rm -rf "$out"; fi
  touch .play.built.new # sources changed while building are seen at the next start
  if ! tools/build/publish-player.sh "$rid" "$out"; then
    rm -f .play.built.new
    exit 1
  fi
  mv .play.built.new "$stamp"
fi
# The game keeps this script's process; its start-up counts from here, not from the build above.
CATWALK_HANDED_OVER_MS=$(date +%s%3N) && export CATWALK_HANDED_OVER_MS
if [ "$(cat "$out/.kind")" = native ]; then exec "$out/Catwalk.Desktop" "$@"; fi
exec dotnet "$out/Catwalk.Desktop.dll" "$@"
