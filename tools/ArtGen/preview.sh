#!/bin/sh
# Composes portraits for a look: preview.sh GIRL MOOD OUTFIT OUT.png
# Layer order: background, hair_back, outfit_K, face, blush (gift/date), eyes, mouth, hair_front, accessory,
# arms_K_POSE (calm for idle/date, lively for talk/gift, pout for poke), sparkles (gift)
set -e
D="$(dirname "$0")/../../assets/Art/Girls/girl_$1"
M=$2; K=$3; OUT=$4
case $M in idle|date) P=calm;; talk|gift) P=lively;; *) P=pout;; esac
L="background hair_back outfit_$K face"
case $M in gift|date) L="$L blush";; esac
L="$L eyes_$M mouth_$M hair_front"
[ -f "$D/accessory.svg" ] && L="$L accessory"
L="$L arms_${K}_$P"
[ "$M" = gift ] && L="$L sparkles"
args=""
for l in $L; do args="$args $D/$l.svg"; done
"$(dirname "$0")/layers.sh" "$OUT" $args
