#!/usr/bin/env bash
# Starts the game in a window. Extra arguments go to the game (for example: --level 4).
# The first start, and the first one after a source changed, publishes the game compiled ahead of time
# (ReadyToRun, which starts faster) into .play/; every other start runs it at once, with no build check.
set -euo pipefail
cd "$(dirname "$0")"
out=.play
stamp="$out/.built"
changed() {
  [ ! -f "$stamp" ] && return 0
  [ -n "$(find src Directory.Build.props Directory.Packages.props \( -name bin -o -name obj \) -prune -o -type f -newer "$stamp" -print -quit)" ]
}
if changed; then
  case "$(uname -m)" in aarch64|arm64) rid=linux-arm64 ;; *) rid=linux-x64 ;; esac
  echo "Building the game (on the first start and after a change)..." >&2
  mkdir -p "$out"
  touch "$stamp.new" # sources changed while building are seen at the next start
  log=$(mktemp)
  if ! dotnet publish src/Catwalk.Desktop -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -o "$out" >"$log" 2>&1; then
    cat "$log" >&2
    rm -f "$log" "$stamp.new"
    exit 1
  fi
  rm -f "$log"
  mv "$stamp.new" "$stamp"
fi
exec dotnet "$out/Catwalk.Desktop.dll" "$@"
