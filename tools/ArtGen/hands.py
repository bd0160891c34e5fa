"""Hands: a palm, four fingers and a thumb, in a handful of grips.

A hand is drawn in its own frame, the wrist at (0, 0) and the fingers pointing up (-y), the thumb on
the +x side; hand() turns, mirrors and places it. The parts are stroked first in one half-transparent
group and filled over, so only the hand's outer edge keeps its outline; the creases between the
fingers are drawn in the shadow tone, and the side away from the light (upper left) is shaded.
"""
import math
from geom import *

SCALE = 1.42


def capsule(p0, p1, r0, r1, n=4):
    """A rounded, tapering finger from p0 (radius r0) to p1 (radius r1)."""
    dx, dy = p1[0] - p0[0], p1[1] - p0[1]
    a = math.atan2(dy, dx)
    pts = []
    for i in range(n + 1):
        t = a + math.pi / 2 + math.pi * i / n
        pts.append((p1[0] + r1 * math.cos(t - math.pi), p1[1] + r1 * math.sin(t - math.pi)))
    for i in range(n + 1):
        t = a + math.pi / 2 + math.pi * i / n
        pts.append((p0[0] + r0 * math.cos(t), p0[1] + r0 * math.sin(t)))
    return pts


def finger(bx, by, ang, length, r):
    a = math.radians(ang)
    tip = (bx + length * math.sin(a), by - length * math.cos(a))
    return capsule((bx, by), tip, r, r * 0.86)


PALM = chain([(-15, 2), (15, 2, -2), (23, -22, -3), (21, -44, -2), (-21, -44, -4), (-21, -20, -3), (-15, 2, -2)], n=5)
FIST = chain([(-16, 2), (16, 2, -2), (24, -22, -4), (22, -40, -2), (-22, -40, -4), (-23, -20, -3), (-16, 2, -2)], n=5)


def _knuckles(xs):
    return [capsule((x, -30), (x, -47), 6.2, 6.4) for x in xs]


def _thumb_over():
    return capsule((23, -8), (-2, -28), 7.4, 6.4)


GRIPS = {
    # palm to the viewer, fingers spread a little
    "open": lambda: [PALM] + [finger(*f) for f in ((-15, -38, -14, 25, 5.2), (-5, -42, -5, 32, 5.6),
                                                    (5, -43, 3, 35, 5.8), (15, -40, 12, 31, 5.6))]
    + [finger(19, -14, 52, 28, 6.6)],
    # fingers together (a hand laid on a cheek, a wave, a salute)
    "flat": lambda: [PALM] + [finger(*f) for f in ((-14, -38, -5, 24, 5.4), (-4.6, -42, -1, 31, 5.8),
                                                    (4.6, -43, 1, 34, 5.8), (14, -40, 4, 30, 5.6))]
    + [finger(19, -16, 34, 26, 6.6)],
    # a closed fist, the thumb across the fingers
    "fist": lambda: [FIST] + _knuckles((-15.5, -5.2, 5.2, 15.5)) + [_thumb_over()],
    # the index finger up
    "point": lambda: [FIST] + _knuckles((-15.5, -5.2, 5.2)) + [finger(15.5, -34, 2, 44, 5.8), _thumb_over()],
    # index and middle fingers up in a V
    "peace": lambda: [FIST] + _knuckles((-15.5, -5.2)) + [finger(5.2, -36, -9, 44, 5.8),
                                                           finger(15.5, -34, 11, 42, 5.8), _thumb_over()],
    # fingers curled round a handle; the thumb on top
    "hold": lambda: [FIST] + _knuckles((-15.5, -5.2, 5.2, 15.5)) + [capsule((20, -22), (10, -52), 7, 6.2)],
}


def _creases(kind):
    if kind in ("open", "flat"):
        return [[(-10, -40), (-10, -34)], [(0, -42), (0, -36)], [(10, -42), (10, -36)], [(14, -12), (4, -30)]]
    n = {"fist": 3, "hold": 3, "point": 2, "peace": 1}[kind]
    xs = (-10.4, 0, 10.4)[:n]
    return [[(x, -44), (x, -32)] for x in xs]


def hand(s, x, y, ang, kind, skin, flip=False, k=SCALE):
    """A hand at the wrist (x, y), fingers along ang degrees (0 = up, clockwise)."""
    if kind not in GRIPS:
        raise ValueError("unknown grip " + kind)
    a = math.radians(ang)
    c, sn = math.cos(a), math.sin(a)

    def place(pts):
        out = []
        for px, py in pts:
            px, py = (-px if flip else px) * k, py * k
            out.append((x + px * c - py * sn, y + px * sn + py * c))
        return out

    parts = [place(p) for p in GRIPS[kind]()]
    s.open_group(op=OUT_OP)
    for p in parts:
        s.poly(p, fill=None, stroke=OUTLINE, sw=7.5)
    s.close_group()
    sh = shade(skin)
    for p in parts:
        s.poly(p, fill=skin)
        cel = clip_halfplane(p, -0.8, -0.6, -(0.8 * centroid(p)[0] + 0.6 * centroid(p)[1]) - 2.5 * k)
        s.poly(cel, fill=sh)
    for ln in _creases(kind):
        s.line(place(ln), stroke=shade(skin, 1.6), sw=2.6)


def centroid(pts):
    return (sum(p[0] for p in pts) / len(pts), sum(p[1] for p in pts) / len(pts))
