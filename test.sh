#!/usr/bin/env bash
# Runs every test on a fresh machine: restores packages, installs the virtual display the window
# tests need (when allowed to), builds and tests the whole solution.
set -euo pipefail
cd "$(dirname "$0")"

if ! command -v xvfb-run >/dev/null 2>&1; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing the virtual display (xvfb) for the window tests..."
    apt-get update -qq >/dev/null && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth libgl1-mesa-dri libgl1 libxtst6 >/dev/null
  else
    echo "xvfb-run is not installed: the window smoke tests will be skipped."
  fi
fi

dotnet restore Catwalk.sln
log=$(mktemp)
set +e
dotnet test Catwalk.sln --no-restore -c Release 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
set -e
count() { grep -oE "$1: +[0-9]+" "$log" | awk '{ n += $2 } END { print n + 0 }'; }
passed=$(count Passed)
failed=$(count Failed)
skipped=$(count Skipped)
rm -f "$log"
echo "$passed passed, $failed failed, $skipped skipped"
exit "$status"
