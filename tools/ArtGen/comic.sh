#!/bin/sh
# Composes one story slide for a look: comic.sh GIRL SLIDE MOOD OUT.png (the layer order of the game)
set -e
D="$(dirname "$0")/../../assets/Art/Girls/girl_$1"
K=$2; M=$3; OUT=$4
L="comic_${K}_back hair_back_front outfit_0_front face_front"
case $M in gift|date|shy|poke) L="$L blush_front";; esac
L="$L eyes_${M}_front mouth_${M}_front hair_front_front"
[ -f "$D/accessory_front.svg" ] && L="$L accessory_front"
L="$L comic_${K}_front"
[ "$M" = gift ] && L="$L sparkles"
args=""
for l in $L; do args="$args $D/$l.svg"; done
"$(dirname "$0")/layers.sh" "$OUT" $args
