#!/bin/sh
# Composes one date picture for a look: date.sh GIRL DATE OUT.png (the layer order of the game)
set -e
H="$(dirname "$0")"; D="$H/../../assets/Art/Girls/girl_$1"
K=$2; OUT=$3
set -- park_walk cafe_evening concert grand_evening
eval SCENE=\${$((K+1))}
O=2; [ "$K" = 0 ] && O=1
L="$D/hair_back.svg $D/outfit_$O.svg $D/face.svg $D/blush.svg $D/eyes_date.svg $D/mouth_date.svg $D/hair_front.svg"
[ -f "$D/accessory.svg" ] && L="$L $D/accessory.svg"
"$H/layers.sh" "$OUT" "$H/../../assets/Art/Dates/$SCENE.svg" $L "$D/date_$K.svg"
