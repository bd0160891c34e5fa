"""Hair styles: each girl's hair behind the head and in front of the face."""
import math
from geom import *


def crown(l=(232, 400), r=(568, 400), top=140, part=400, lift=0):
    """Outer edge of the hair over the skull, from the left side up and down to the right."""
    pts = cubic(l, (l[0] - 14, 200 + lift), (part - 100, top), (part, top), 28)
    pts += cubic((part, top), (part + 100, top), (r[0] + 14, 200 + lift), r, 28)[1:]
    return pts


def fringe(xr, xl, y_tip, y_notch, n, bend=3, sweep=0.0, jitter=None):
    """Tips and notches from right to left across the forehead. sweep leans the tips sideways."""
    pts = []
    for k in range(n * 2 + 1):
        t = k / (n * 2)
        x = xr + (xl - xr) * t
        if k % 2 == 1:
            y = y_tip if jitter is None else y_tip + jitter[(k // 2) % len(jitter)]
            pts.append((x + sweep, y, bend))
        else:
            pts.append((x, y_notch, bend))
    return pts


def shine(s, col, cx=400, cy=330, R=132, span=52, thick=10, depth=16, teeth=9, op=0.45, rot=0, sx=1.0):
    """The anime hair gloss: a thin band around the crown with small spikes up and down."""
    top, bot = [], []
    n = teeth * 2
    for k in range(n + 1):
        t = k / n
        a = math.radians(-90 - span + 2 * span * t + rot)
        taper = math.sin(math.pi * t) ** 0.7
        r_up = R + thick * 0.5 * taper + (depth * 0.45 * taper if k % 2 else 0)
        r_dn = R - thick * 0.5 * taper - (depth * taper if k % 2 == 0 and 0 < k < n else 0)
        top.append((cx + r_up * math.cos(a) * sx, cy + r_up * math.sin(a)))
        bot.append((cx + r_dn * math.cos(a) * sx, cy + r_dn * math.sin(a)))
    s.poly(top + bot[::-1], fill=light(col, 0.5), op=op)


def strands(s, col, lines, sw=3.2, op=0.9):
    for ln in lines:
        s.line(chain(ln), stroke=col, sw=sw, op=op)


def draw_hair_poly(s, pts, col, sw=4.5):
    s.poly(pts, fill=col)
    s.poly(pts, fill=None, outline=True, sw=sw)
