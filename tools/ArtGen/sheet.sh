#!/bin/sh
# Contact sheets: sheet.sh DIR [GIRL...] writes DIR/all_idle.png (the ten girls in their idle look)
# and for each girl (all ten by default) DIR/girl_G.png: her nine moods, every pose she takes in
# both views, her three outfits in both views (sheet.py), then her five story slides and her
# four dates as the game shows them.
set -e
H="$(dirname "$0")"; O=${1:-/tmp/render}; shift || true
G=${*:-0 1 2 3 4 5 6 7 8 9}
mkdir -p "$O"
python3 "$H/sheet.py" --all "$O/all_idle.svg" && rsvg-convert "$O/all_idle.svg" -o "$O/all_idle.png"
for g in $G; do
  python3 "$H/sheet.py" $g "$O/figure_$g.svg" && rsvg-convert "$O/figure_$g.svg" -o "$O/figure_$g.png"
  rm -f "$O"/c_*.png
  for k in 0 1 2 3 4; do PW=200 PH=250 "$H/comic.sh" $g $k "$O/c_$k.png"; done
  for d in 0 1 2 3; do PW=200 PH=250 "$H/date.sh" $g $d "$O/d_$d.png"; done
  convert "$O"/c_*.png "$O"/d_0.png "$O"/d_1.png "$O"/d_2.png "$O"/d_3.png +append "$O/story_$g.png"
  convert "$O/figure_$g.png" "$O/story_$g.png" -background "#FFE6F0" -gravity west -append "$O/girl_$g.png"
done
