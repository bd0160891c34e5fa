#!/bin/sh
# Draws one date picture for a look: date.sh GIRL DATE OUT.png (each date picture is one composed picture)
set -e
rsvg-convert -w ${PW:-400} -h ${PH:-500} "$(dirname "$0")/../../assets/Art/Girls/girl_$1/date_$2.svg" -o "$3"
