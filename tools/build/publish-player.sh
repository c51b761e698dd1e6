#!/usr/bin/env bash
# Publishes the player's build of the game for RID (linux-x64, linux-arm64, ...) into OUT.
# Native AOT (one native program: quicker to start, lighter) where this machine can link one for RID;
# else ReadyToRun on the .NET runtime, with one line saying why. Each step is printed with its seconds.
# OUT holds either the program Catwalk.Desktop (native) or Catwalk.Desktop.dll (ReadyToRun), and the file
# .kind says which ("native" or "readytorun"). OUT is replaced only by a build that succeeded.
# CATWALK_BUILD=readytorun asks for the ReadyToRun build even where the native one could be made.
# "$0 --decide RID" only says which build it would make: "native", or "readytorun: why".
set -euo pipefail
decide=
if [ "${1:-}" = --decide ]; then decide=1; shift; set -- "${1:-}" -; fi
if [ $# -ne 2 ] || [ -z "$1" ]; then echo "usage: $0 RID OUT, or $0 --decide RID" >&2; exit 2; fi
rid=$1
out=$2
root=$(cd "$(dirname "$0")/../.." && pwd)
started=$SECONDS

say() { echo "  [$((SECONDS - started)) s] $*" >&2; }

# Why a native build cannot be made here for $rid, or nothing when it can.
native_problem() {
  [ "${CATWALK_BUILD:-}" = readytorun ] && { echo "CATWALK_BUILD=readytorun asks for it"; return; }
  local host_os host_arch
  host_os=$(uname -s); host_arch=$(uname -m)
  case "$rid" in
    linux-x64) [ "$host_os" = Linux ] && [ "$host_arch" = x86_64 ] || { echo "a native $rid build is linked on a $rid machine"; return; } ;;
    linux-arm64) [ "$host_os" = Linux ] && { [ "$host_arch" = aarch64 ] || [ "$host_arch" = arm64 ]; } || { echo "a native $rid build is linked on a $rid machine"; return; } ;;
    *) echo "the native build is made for Linux here"; return ;;
  esac
  local linker
  linker=$(command -v clang || command -v gcc || command -v cc || true)
  [ -n "$linker" ] || { echo "there is no C compiler (gcc or clang) to link it with"; return; }
  echo 'int main(void) { return 0; }' | "$linker" -x c - -o /dev/null >/dev/null 2>&1 \
    || { echo "$linker cannot link a program (the C library's development files are missing)"; return; }
}

# Runs dotnet publish with the given options into $1, printing each project and stage as it comes.
publish() {
  local into=$1; shift
  local log
  log=$(mktemp)
  say "restoring packages and compiling"
  set +e
  dotnet publish "$root/src/Catwalk.Desktop" -c Release -r "$rid" -o "$into" -nologo -v:minimal "$@" 2>&1 | tee "$log" | {
    restored=
    while IFS= read -r line; do
      line="${line#"${line%%[![:space:]]*}"}"
      case "$line" in
        "Restored "* | "All projects are up-to-date"*) [ -z "$restored" ] && say "packages restored"; restored=1 ;;
        *" -> "*/bin/*) say "compiled ${line%% -> *}" ;;
        "Generating native code"*) say "generating native code (the longest step, most of a minute)" ;;
        *" -> "*) say "published" ;;
      esac
    done
  }
  local status=${PIPESTATUS[0]}
  set -e
  if [ "$status" -ne 0 ]; then cat "$log" >&2; fi
  rm -f "$log"
  return "$status"
}

if [ -n "$decide" ]; then
  problem=$(native_problem)
  if [ -z "$problem" ]; then echo native; else echo "readytorun: $problem"; fi
  exit 0
fi

# OUT is replaced whole: never a folder that is not an earlier build of this script.
if [ -e "$out" ] && [ ! -f "$out/.kind" ] && [ -n "$(ls -A "$out" 2>/dev/null)" ]; then
  echo "$out is not an earlier player build (it has no .kind): choose an empty or new folder" >&2
  exit 2
fi
mkdir -p "$(dirname "$out")"
staging="$out.new"
rm -rf "$staging"
problem=$(native_problem)
kind=native
if [ -z "$problem" ]; then
  say "building the native program for $rid"
  if ! publish "$staging" -p:PublishAot=true; then
    problem="the native build failed (its output is above)"
    rm -rf "$staging"
  fi
fi
if [ -n "$problem" ]; then
  kind=readytorun
  echo "Building on the .NET runtime (ReadyToRun) instead of a native program: $problem." >&2
  publish "$staging" --self-contained false -p:PublishReadyToRun=true
fi
# Debug symbols and documentation are not part of the player's build.
find "$staging" -maxdepth 1 \( -name '*.dbg' -o -name '*.pdb' -o -name '*.xml' \) -delete
echo "$kind" > "$staging/.kind"
rm -rf "$out"
mv "$staging" "$out"
say "done: the $kind build is in $out"
