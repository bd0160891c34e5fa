#!/bin/sh
# Adds Quorbelline to the desktop's application menu, started from this folder (run it again after moving the folder).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
# Exec holds the path in double quotes; rather than escape the few characters special there, refuse them.
case "$here" in
  *[\\\"\`\$%]*) echo "The folder's path ($here) has one of \\ \" \` \$ %: move the folder to a plainer path." >&2; exit 1 ;;
esac
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/quorbelline.png" "$icons/quorbelline.png"
QUORBELLINE_EXEC="$here/Quorbelline" awk '/^Exec=/ { print "Exec=\"" ENVIRON["QUORBELLINE_EXEC"] "\""; next } { print }' \
  "$here/quorbelline.desktop" > "$apps/quorbelline.desktop"
echo "Quorbelline is in the application menu ($apps/quorbelline.desktop)."
