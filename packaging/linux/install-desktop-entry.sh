#!/bin/sh
# Adds Catwalk to your desktop's menu of programs, pointing at this folder (run it again after moving
# the folder; ./install-desktop-entry.sh --remove takes the entry away). Nothing outside your own home
# folder is touched.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
if [ "${1:-}" = "--remove" ]; then
  rm -f "$apps/catwalk.desktop" "$icons/catwalk.png"
  echo "Catwalk's menu entry is removed."
  exit 0
fi
mkdir -p "$apps" "$icons"
cp "$here/catwalk.png" "$icons/catwalk.png"
# The program's path, quoted as an entry's Exec line wants it, whatever characters the folder's name holds.
quoted=$(printf '%s' "$here/catwalk" | sed -e 's/[\\"`$]/\\\\&/g' -e 's/%/%%/g')
{
  grep -v '^Exec=' "$here/catwalk.desktop"
  printf 'Exec="%s"\n' "$quoted"
} > "$apps/catwalk.desktop"
chmod 644 "$apps/catwalk.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$apps" >/dev/null 2>&1 || true
echo "Catwalk is in your menu of programs (it starts $here/catwalk)."
