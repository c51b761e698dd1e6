#!/usr/bin/env bash
# Makes the player's packages in dist/: a Linux x64 archive, a Windows x64 zip and macOS arm64 and x64
# apps (unsigned), each self-contained (no .NET needed on the player's machine) and with no debug files
# or XML docs. ./package.sh linux-x64 (or win-x64, osx-arm64, osx-x64) makes only the ones named.
set -euo pipefail
cd "$(dirname "$0")"
targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(linux-x64 win-x64 osx-arm64 osx-x64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' packaging/Desktop.props)
work=obj/package
dist=dist
mkdir -p "$work" "$dist"

say() { echo "package: $*" >&2; }
quietly() { # runs a build step, showing its output only when it fails
  local log; log=$(mktemp)
  if ! "$@" >"$log" 2>&1; then cat "$log" >&2; rm -f "$log"; exit 1; fi
  rm -f "$log"
}
zip_folder() { # zip_folder FOLDER_PARENT NAME OUT.zip (keeps the executable bits)
  local out; out=$(realpath -m "$3")
  rm -f "$out"
  if command -v zip >/dev/null 2>&1; then (cd "$1" && zip -qry "$out" "$2")
  elif ! command -v python3 >/dev/null 2>&1; then say "zip (or python3) is needed to make $3"; exit 1
  else python3 - "$1" "$2" "$out" <<'PY'
import os, sys, zipfile
parent, name, out = sys.argv[1:]
with zipfile.ZipFile(out, "w", zipfile.ZIP_DEFLATED) as z:
    for root, _, files in os.walk(os.path.join(parent, name)):
        for f in sorted(files):
            path = os.path.join(root, f)
            z.write(path, os.path.relpath(path, parent))
PY
  fi
}
strip_extras() { # what a player never needs: debug files and XML docs
  find "$1" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.xml' -o -name '*.dSYM' \) -prune -exec rm -rf {} +
}

say "drawing the icon"
quietly dotnet run -c Release --project packaging/IconMaker -- src/Catwalk.Game/content/art/ui/splash_logo.svg "$work/icon"

publish() { # publish RID OUT: the game compiled ahead of time for RID, self-contained
  local rid=$1 out; out=$(realpath -m "$2")
  rm -rf "$out"
  # The player's native program where this machine can link one (the same build ./play.sh starts); a
  # package never depends on an installed .NET, so every other build is a self-contained ReadyToRun one.
  local player=tools/build/publish-player.sh
  if [ "${rid%%-*}" = linux ] && [ -x "$player" ] && [ "$("$player" --decide "$rid")" = native ]; then
    quietly "$player" "$rid" "$out"
    [ "$(cat "$out/.kind" 2>/dev/null)" = native ] || { say "no native program for $rid: a ReadyToRun build instead"; rm -rf "$out"; }
    rm -f "$out/.kind"
  fi
  if [ ! -d "$out" ]; then
    quietly dotnet publish src/Catwalk.Desktop -c Release -r "$rid" --self-contained true \
      -p:PublishReadyToRun=true -p:CatwalkIcon="$(realpath "$work/icon/catwalk.ico")" -o "$out"
  fi
  strip_extras "$out"
}

for rid in "${targets[@]}"; do
  say "building $rid"
  stage="$work/$rid"
  rm -rf "$stage"
  case "$rid" in
    linux-*)
      folder="$stage/Catwalk"
      publish "$rid" "$folder"
      mv "$folder/Catwalk.Desktop" "$folder/catwalk"
      cp packaging/linux/catwalk.desktop packaging/linux/install-desktop-entry.sh "$work/icon/catwalk.png" "$folder/"
      cp src/Catwalk.Desktop/fonts/LICENSE.txt "$folder/fonts-LICENSE.txt"
      out="$dist/Catwalk-$version-$rid.tar.gz"
      tar -C "$stage" -czf "$out" Catwalk ;;
    win-*)
      folder="$stage/Catwalk"
      publish "$rid" "$folder"
      mv "$folder/Catwalk.Desktop.exe" "$folder/Catwalk.exe"
      cp src/Catwalk.Desktop/fonts/LICENSE.txt "$folder/fonts-LICENSE.txt"
      out="$dist/Catwalk-$version-$rid.zip"
      zip_folder "$stage" Catwalk "$out" ;;
    osx-*)
      app="$stage/Catwalk.app/Contents"
      publish "$rid" "$app/MacOS"
      mv "$app/MacOS/Catwalk.Desktop" "$app/MacOS/Catwalk"
      mkdir -p "$app/Resources"
      sed "s/@VERSION@/$version/g" packaging/macos/Info.plist > "$app/Info.plist"
      printf 'APPL????' > "$app/PkgInfo"
      cp "$work/icon/catwalk.icns" "$app/Resources/catwalk.icns"
      cp src/Catwalk.Desktop/fonts/LICENSE.txt "$app/Resources/fonts-LICENSE.txt"
      out="$dist/Catwalk-$version-$rid.zip"
      zip_folder "$stage" Catwalk.app "$out" ;;
    *) say "no package is made for $rid (linux-x64, win-x64, osx-arm64, osx-x64)"; exit 2 ;;
  esac
  say "$out: $(du -h "$out" | cut -f1) ($(du -sh "$stage" | cut -f1) unpacked)"
done
