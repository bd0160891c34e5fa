#!/bin/sh
# Composes portraits for a look: preview.sh GIRL MOOD OUTFIT OUT.png
# Layer order: background, hair_back, outfit_K, face, blush (gift/date), eyes, mouth, hair_front, accessory, sparkles (gift)
set -e
D="$(dirname "$0")/../../assets/Art/Girls/girl_$1"
M=$2; K=$3; OUT=$4
T=$(mktemp -d)
L="background hair_back outfit_$K face"
case $M in gift|date) L="$L blush";; esac
L="$L eyes_$M mouth_$M hair_front"
[ -f "$D/accessory.svg" ] && L="$L accessory"
[ "$M" = gift ] && L="$L sparkles"
args=""
for l in $L; do rsvg-convert -w ${PW:-400} -h ${PH:-500} "$D/$l.svg" -o "$T/$l.png"; args="$args $T/$l.png"; done
set -- $args
first=$1; shift
cmd="convert $first"
for a in "$@"; do cmd="$cmd $a -composite"; done
$cmd "$OUT"
rm -rf "$T"
