"""Hair styles: each girl's hair behind the head and in front of the face."""
import math
from geom import *


def crown(l=(232, 400), r=(568, 400), top=140, part=400, lift=0):
    """Outer edge of the hair over the skull, from the left side up and down to the right."""
    pts = cubic(l, (l[0] - 14, 200 + lift), (part - 100, top), (part, top), 28)
    pts += cubic((part, top), (part + 100, top), (r[0] + 14, 200 + lift), r, 28)[1:]
    return locks(pts)


def locks(pts, n=8, depth=5.0):
    """The edge of a mass of hair swelling lock by lock: n soft bulges outward along it."""
    out = []
    m = len(pts) - 1
    for i, (x, y) in enumerate(pts):
        a, b = pts[max(0, i - 1)], pts[min(m, i + 1)]
        dx, dy = b[0] - a[0], b[1] - a[1]
        ln = math.hypot(dx, dy) or 1
        bulge = depth * abs(math.sin(math.pi * n * i / m)) ** 0.6 * math.sin(math.pi * i / m) ** 0.5
        out.append((x - dy / ln * bulge, y + dx / ln * bulge))
    return out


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
    """The light on her hair: a band round the crown in the light tone, following the head's curve,
    its lower edge running down into a point on each lock (span degrees each side of the top, rot
    turns it, sx squeezes it sideways, teeth locks)."""
    n = max(3, teeth // 2 + 1)
    top, bot = [], []
    steps = n * 8
    for i in range(steps + 1):
        t = i / steps
        a = math.radians(-90 - span + 2 * span * t + rot)
        taper = math.sin(math.pi * t) ** 0.6
        lock = abs(math.sin(math.pi * n * t)) ** 3
        r_up = R + thick * 0.45 * taper
        r_dn = R - thick * 0.55 * taper - depth * 0.9 * lock * taper
        top.append((cx + r_up * math.cos(a) * sx, cy + r_up * math.sin(a)))
        bot.append((cx + r_dn * math.cos(a) * sx, cy + r_dn * math.sin(a)))
    s.poly(top + bot[::-1], fill=light(col, 0.45), op=min(1.0, op + 0.3))


def strands(s, col, lines, sw=3.2, op=0.9):
    """The partings between locks: each a stroke that tapers away to nothing, in the shadow tone."""
    for ln in lines:
        pts = chain(ln)
        if len(pts) < 3:
            pts = [pts[0], ((pts[0][0] + pts[-1][0]) / 2, (pts[0][1] + pts[-1][1]) / 2), pts[-1]]
        s.poly(offset_curve(pts, lambda t: (sw * 0.9 * (1 - t) + 0.3, sw * 0.5 * (1 - t) + 0.3)), fill=col, op=op)


# the part of her face the fringe can shade
FOREHEAD = [(262, 236), (538, 236), (552, 420), (248, 420)]


def draw_hair_poly(s, pts, col, sw=4.5, back=False):
    """A mass of hair in its colour with its outline. Hair in front also shades the forehead under
    it and, away from the light, itself; hair behind the head is already in its shadow tone."""
    if not back:
        s.poly(clip_convex(translate(pts, 5, 15), FOREHEAD), fill="#6A2E55", op=0.2)
        # the layer of locks under this one, showing a little below its tips
        under = translate(pts, 4, 9)
        s.poly(under, fill=shade(col, 1.3))
        s.poly(under, fill=None, outline=True, sw=sw * 0.7)
    s.poly(pts, fill=col)
    if not back:
        s.poly(clip_halfplane(pts, -0.8, -0.6, -(0.8 * 500 + 0.6 * 330)), fill=shade(col))
    s.poly(pts, fill=None, outline=True, sw=sw)
