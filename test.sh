#!/usr/bin/env bash
# Runs every test on a fresh machine: restores packages, installs the virtual display the window
# tests need and Wine for the Windows smoke test (when allowed to), builds the whole solution and the
# four packages, and tests.
set -euo pipefail
cd "$(dirname "$0")"

can_install() { [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; }
updated=
apt_install() {
  [ -n "$updated" ] || { apt-get update -qq >/dev/null; updated=1; }
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@" >/dev/null
}

if ! command -v xvfb-run >/dev/null 2>&1; then
  if can_install; then
    echo "Installing the virtual display (xvfb) for the window tests..."
    apt_install xvfb xauth libgl1-mesa-dri libgl1 libxtst6
  else
    echo "xvfb-run is not installed: the window smoke tests will be skipped."
  fi
fi
if ! command -v wine >/dev/null 2>&1; then
  if can_install; then
    echo "Installing Wine for the Windows smoke test..."
    apt_install wine wine64 zip || echo "Wine could not be installed: the Windows smoke test will be skipped."
  else
    echo "Wine is not installed: the Windows smoke test will be skipped."
  fi
fi

dotnet restore Catwalk.sln
dotnet build Catwalk.sln --no-restore -c Release
# The packages' own tests look inside dist/, and the Windows smoke test starts the Windows one under Wine.
echo "Building the four packages for their tests..."
./package.sh
log=$(mktemp)
set +e
dotnet test Catwalk.sln --no-build -c Release 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
set -e
count() { grep -oE "$1: +[0-9]+" "$log" | awk '{ n += $2 } END { print n + 0 }'; }
passed=$(count Passed)
failed=$(count Failed)
skipped=$(count Skipped)
rm -f "$log"
echo "$passed passed, $failed failed, $skipped skipped"
exit "$status"
