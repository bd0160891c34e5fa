#!/bin/sh
# Composes one date picture for a look: date.sh GIRL DATE OUT.png (the layer order of the game)
set -e
H="$(dirname "$0")"; D="$H/../../assets/Art/Girls/girl_$1"
K=$2; OUT=$3
set -- park_walk cafe_evening concert grand_evening
eval SCENE=\${$((K+1))}
O=2; [ "$K" = 0 ] && O=1
L="$D/hair_back_front.svg $D/outfit_${O}_front.svg $D/face_front.svg $D/blush_front.svg $D/eyes_date_front.svg $D/mouth_date_front.svg $D/hair_front_front.svg"
[ -f "$D/accessory_front.svg" ] && L="$L $D/accessory_front.svg"
"$H/layers.sh" "$OUT" "$H/../../assets/Art/Dates/$SCENE.svg" $L "$D/date_$K.svg"
