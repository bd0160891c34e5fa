#!/usr/bin/env python3
"""A contact sheet of one girl as an SVG: her moods (each in its own look), every pose she takes in
both views, her three outfits in both views; with --all, the ten girls side by side.

Usage: python3 tools/ArtGen/sheet.py GIRL OUT.svg   |   python3 tools/ArtGen/sheet.py --all OUT.svg
(rsvg-convert OUT.svg -o OUT.png makes the picture; sheet.sh does both for every girl.)
"""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from geom import Svg, fmt2  # noqa: E402
from common import MOODS  # noqa: E402
from figure import draw_figure, VIEWS  # noqa: E402
import girls  # noqa: E402

CELL = 0.25


def cell(s, g, col, row, **kw):
    """One portrait, cut to its frame (the sheet is a tool's picture, so it may clip)."""
    t = "translate(%d %d) scale(%s)" % (col * 800 * CELL, row * 1000 * CELL, fmt2(CELL))
    s.gid += 1
    s.defs.append('<clipPath id="c%d"><rect x="0" y="0" width="800" height="1000"/></clipPath>' % s.gid)
    s.raw('<g transform="%s"><g clip-path="url(#c%d)">' % (t, s.gid))
    g.background(s)
    draw_figure(s, g, **kw)
    s.raw("</g></g>")


def girl_sheet(g):
    s = Svg()
    for i, m in enumerate(MOODS):
        pose, view = g.looks[m][0]
        cell(s, g, i, 0, view=view, pose=pose, mood=m)
    poses = []
    for m in MOODS:
        for pose, _ in g.looks[m]:
            if pose not in poses:
                poses.append(pose)
    for i, pose in enumerate(poses):
        for r, view in enumerate(VIEWS):
            cell(s, g, i, 1 + r, view=view, pose=pose, mood="talk" if r else "idle")
    for k in range(3):
        for r, view in enumerate(VIEWS):
            cell(s, g, k * 2 + r, 3, view=view, pose=g.looks["idle"][0][0], mood="idle", outfit=k)
    return s, max(len(MOODS), len(poses)), 4


def all_sheet():
    s = Svg()
    for g in girls.ALL:
        cell(s, g, g.id % 5, g.id // 5, pose=g.looks["idle"][0][0], view=g.looks["idle"][0][1])
    return s, 5, 2


def main():
    what, out = sys.argv[1], sys.argv[2]
    s, cols, rows = all_sheet() if what == "--all" else girl_sheet(girls.ALL[int(what)])
    text = s.text()
    w, h = int(cols * 800 * CELL), int(rows * 1000 * CELL)
    text = text.replace('width="800" height="1000" viewBox="0 0 800 1000"',
                        'width="%d" height="%d" viewBox="0 0 %d %d"' % (w, h, w, h), 1)
    with open(out, "w") as f:
        f.write(text)


if __name__ == "__main__":
    main()
