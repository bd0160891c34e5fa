#!/bin/sh
# Adds Quorbelline to the desktop's application menu, started from this folder (run it again after moving the folder).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/quorbelline.png" "$icons/quorbelline.png"
sed "s|^Exec=.*|Exec=\"$here/Quorbelline\"|" "$here/quorbelline.desktop" > "$apps/quorbelline.desktop"
echo "Quorbelline is in the application menu ($apps/quorbelline.desktop)."
