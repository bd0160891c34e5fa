#!/bin/sh
# Draws one story slide for a look: comic.sh GIRL SLIDE OUT.png (each slide is one composed picture)
set -e
rsvg-convert -w ${PW:-400} -h ${PH:-500} "$(dirname "$0")/../../assets/Art/Girls/girl_$1/comic_$2.svg" -o "$3"
