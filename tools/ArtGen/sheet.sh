#!/bin/sh
# Contact sheets for a look: sheet.sh DIR GIRL writes DIR/all_idle.png (all ten girls idle in outfit_0)
# and DIR/girl_GIRL.png: her five moods, her three outfits, her five story slides and her four dates.
set -e
H="$(dirname "$0")"; O=${1:-/tmp/render}; G=${2:-0}
mkdir -p "$O"
for i in 0 1 2 3 4 5 6 7 8 9; do "$H/preview.sh" $i idle 0 "$O/idle_$i.png"; done
convert "$O"/idle_0.png "$O"/idle_1.png "$O"/idle_2.png "$O"/idle_3.png "$O"/idle_4.png +append "$O/r1.png"
convert "$O"/idle_5.png "$O"/idle_6.png "$O"/idle_7.png "$O"/idle_8.png "$O"/idle_9.png +append "$O/r2.png"
convert "$O/r1.png" "$O/r2.png" -append "$O/all_idle.png"
for m in idle talk gift poke date; do "$H/preview.sh" $G $m 0 "$O/m_$m.png"; done
convert "$O"/m_idle.png "$O"/m_talk.png "$O"/m_gift.png "$O"/m_poke.png "$O"/m_date.png +append "$O/moods.png"
for k in 0 1 2; do "$H/preview.sh" $G idle $k "$O/o_$k.png"; done
convert "$O"/o_0.png "$O"/o_1.png "$O"/o_2.png +append "$O/outfits.png"
# the slides in the moods her record gives them
MOODS=$(sed -n 's/.*"girl_[0-9]*_comic_[0-9]*_\([a-z]*\)".*/\1/p' "$H/../../assets/GirlStats/Girl_0$G.json" | tr '\n' ' ')
k=0; for m in $MOODS; do "$H/comic.sh" $G $k $m "$O/c_$k.png"; k=$((k+1)); done
convert "$O"/c_[0-9].png +append "$O/comics.png"
for d in 0 1 2 3; do "$H/date.sh" $G $d "$O/d_$d.png"; done
convert "$O"/d_0.png "$O"/d_1.png "$O"/d_2.png "$O"/d_3.png +append "$O/dates.png"
convert "$O/moods.png" "$O/outfits.png" "$O/comics.png" "$O/dates.png" -background "#FFE6F0" -gravity west -append "$O/girl_$G.png"
