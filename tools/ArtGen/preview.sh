#!/bin/sh
# Composes a portrait as the game does: preview.sh GIRL MOOD OUTFIT OUT.png [LOOK]
# Layer order: background, hair_back, outfit_K, face, blush (gift, date, shy, poke), eyes, mouth,
# arms of her LOOK-th look for the mood (in that look's view), hair_front, accessory, sparkles (gift)
set -e
D="$(dirname "$0")/../../assets/Art/Girls/girl_$1"
M=$2; K=$3; OUT=$4; I=${5:-0}
V=front; [ -f "$D/arms_${K}_${M}_${I}_front.svg" ] || V=three
L="background hair_back_$V outfit_${K}_$V face_$V"
case $M in gift|date|shy|poke) L="$L blush_$V";; esac
L="$L eyes_${M}_$V mouth_${M}_$V arms_${K}_${M}_${I}_$V hair_front_$V"
[ -f "$D/accessory_$V.svg" ] && L="$L accessory_$V"
[ "$M" = gift ] && L="$L sparkles"
args=""
for l in $L; do args="$args $D/$l.svg"; done
"$(dirname "$0")/layers.sh" "$OUT" $args
