#!/bin/sh
# Draws SVG layers over each other into one PNG: layers.sh OUT.png FIRST.svg [MORE.svg ...]
set -e
OUT=$1; shift
T=$(mktemp -d)
i=0; args=""
for f in "$@"; do i=$((i+1)); rsvg-convert -w ${PW:-400} -h ${PH:-500} "$f" -o "$T/$i.png"; args="$args $T/$i.png"; done
set -- $args
cmd="convert $1"; shift
for a in "$@"; do cmd="$cmd $a -composite"; done
$cmd "$OUT"
rm -rf "$T"
