#!/usr/bin/env python3
"""Writes the city's growing art into assets/Art/City/: each building at its later stages (built on
from assets/Art/GUI/build_N.svg), the passers-by, the cars and the decorations that come with progress,
and the outskirts beside the map that a very wide window shows: its streets going on past the edge,
between houses and trees.

Usage: python3 tools/ArtGen/city.py
Deterministic: the same sources give the same files, byte for byte.
"""
import os
import random
import re

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.abspath(os.path.join(HERE, "..", "..", "assets", "Art"))
GUI = os.path.join(ART, "GUI")
STAGES = os.path.join(ART, "City", "stages")
LIFE = os.path.join(ART, "City", "life")
OUTSKIRTS = os.path.join(ART, "City", "outskirts")

OUTLINE = 'stroke="#3A1F3D" stroke-opacity="0.8" stroke-linejoin="round" stroke-linecap="round"'
PINK, PURPLE, GOLD, GOLD_DARK, GREEN = "#E8336F", "#7A4BD8", "#FFC93C", "#C98A00", "#3DBE7A"
SHIRTS = ["#E8336F", "#7A4BD8", "#43CFF2", "#3DBE7A", "#FF9F43", "#F48FB1"]
HAIR = ["#5A3A2E", "#2E2233", "#E0A33A", "#8E4A2F", "#3A2A4A", "#C2643B"]
SKIN = ["#FFE0C8", "#F2C29E", "#D9A27A", "#FFD7BA", "#C58B62", "#FBD3B5"]
CARS = ["#F06292", "#7E57C2", "#4FC3F7", "#FFB74D"]

# Building canvas 400 x 440, foot at (200, 414); the stage canvas adds this much on every side.
MARGIN = 40
SW, SH = 400 + 2 * MARGIN, 440 + 2 * MARGIN
FOOT = (200 + MARGIN, 414 + MARGIN)
# The levels at which a building grows; the game reads the same list.
MILESTONES = [25, 50, 100, 250]


def f(v):
    s = "%.1f" % v
    return s[:-2] if s.endswith(".0") else s


def pts(ps):
    return " ".join(f(x) + "," + f(y) for x, y in ps)


def hex2rgb(c):
    c = c.lstrip("#")
    return [int(c[i:i + 2], 16) for i in (0, 2, 4)]


def mix(a, b, t):
    ra, rb = hex2rgb(a), hex2rgb(b)
    return "#%02X%02X%02X" % tuple(int(round(x + (y - x) * t)) for x, y in zip(ra, rb))


def darker(c, t=0.2):
    return mix(c, "#3A1F3D", t)


def lighter(c, t=0.35):
    return mix(c, "#FFFFFF", t)


def svg(w, h, body, defs=""):
    d = "<defs>\n%s</defs>\n" % defs if defs else ""
    return ('<?xml version="1.0" encoding="UTF-8"?>\n'
            '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n%s%s</svg>\n'
            % (w, h, w, h, d, "".join(body)))


def rect(x, y, w, h, fill, sw=5, rx=0, extra=""):
    stroke = ' %s stroke-width="%s"' % (OUTLINE, f(sw)) if sw else ""
    return '<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s"%s%s/>\n' % (
        f(x), f(y), f(w), f(h), f(rx), fill, stroke, extra)


def poly(ps, fill, sw=5, extra=""):
    stroke = ' %s stroke-width="%s"' % (OUTLINE, f(sw)) if sw else ""
    return '<polygon points="%s" fill="%s"%s%s/>\n' % (pts(ps), fill, stroke, extra)


def circle(cx, cy, r, fill, sw=4, extra=""):
    stroke = ' %s stroke-width="%s"' % (OUTLINE, f(sw)) if sw else ""
    return '<circle cx="%s" cy="%s" r="%s" fill="%s"%s%s/>\n' % (f(cx), f(cy), f(r), fill, stroke, extra)


def line(x1, y1, x2, y2, sw=4, colour=None):
    col = 'stroke="%s" stroke-linecap="round"' % colour if colour else OUTLINE
    return '<line x1="%s" y1="%s" x2="%s" y2="%s" %s stroke-width="%s"/>\n' % (f(x1), f(y1), f(x2), f(y2), col, f(sw))


def path(d, fill="none", sw=4, colour=None, extra=""):
    col = 'stroke="%s" stroke-linecap="round" stroke-linejoin="round"' % colour if colour else OUTLINE
    return '<path d="%s" fill="%s" %s stroke-width="%s"%s/>\n' % (d, fill, col, f(sw), extra)


def shadow(cx, cy, rx, ry, op=0.16):
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#3A1F3D" opacity="%s"/>\n' % (f(cx), f(cy), f(rx), f(ry), op)


def box(x, bottom, w, h, wall, depth=(26, -17), sw=5):
    """A block in the buildings' oblique view: lit front, side about 20 % darker going right and up, light roof."""
    dx, dy = depth
    top = bottom - h
    return (poly([(x + w, bottom), (x + w + dx, bottom + dy), (x + w + dx, top + dy), (x + w, top)], darker(wall), sw)
            + poly([(x, top), (x + w, top), (x + w + dx, top + dy), (x + dx, top + dy)], lighter(wall), sw)
            + rect(x, top, w, h, wall, sw))


# ---------- reading a building ----------
class Building:
    """A building's drawing without its ground shadow, with its outline box and wall colour."""

    def __init__(self, n):
        text = open(os.path.join(GUI, "build_%d.svg" % n)).read()
        inner = re.sub(r"(?s)^.*?<svg[^>]*>", "", text)
        inner = re.sub(r"(?s)</svg>\s*$", "", inner)
        defs = re.search(r"(?s)<defs>(.*?)</defs>", inner)
        self.defs = defs.group(1) if defs else ""
        inner = re.sub(r"(?s)<defs>.*?</defs>", "", inner)
        # the ground shadow is drawn anew under the grown building
        inner = re.sub(r'<ellipse[^>]*opacity="0\.1\d*"[^>]*/>\s*', "", inner, count=1)
        self.body = inner.strip() + "\n"
        xs, ys, walls = [], [], []
        for m in re.finditer(r'<rect x="([-\d.]+)" y="([-\d.]+)" width="([\d.]+)" height="([\d.]+)"[^>]*fill="(#[0-9A-Fa-f]{6})', inner):
            x, y, w, h = map(float, m.groups()[:4])
            xs += [x, x + w]
            ys += [y, y + h]
            walls.append((w * h, m.group(5)))
        for m in re.finditer(r'<polygon points="([^"]+)"', inner):
            for p in m.group(1).split():
                x, y = map(float, p.split(","))
                xs.append(x)
                ys.append(y)
        self.left, self.right, self.top = min(xs) + MARGIN, max(xs) + MARGIN, min(ys) + MARGIN
        self.wall = max(walls)[1]


# ---------- pieces ----------
def person(cx, foot, shirt, hair, skin, step=0, scale=1.0):
    """A passer-by seen from the front, about 60 px tall at scale 1; step 0/1 swaps the legs."""
    s = scale
    out = [shadow(cx, foot, 12 * s, 4 * s, 0.18)]
    lx, rx = (-5, 5) if step == 0 else (-3, 3)
    la, ra = (0, -4) if step == 0 else (-4, 0)
    out.append(line(cx + lx * s, foot - 18 * s, cx + (lx - 1) * s, foot + (la - 1) * s, 5 * s, "#4A3A5A"))
    out.append(line(cx + rx * s, foot - 18 * s, cx + (rx + 1) * s, foot + (ra - 1) * s, 5 * s, "#4A3A5A"))
    out.append(rect(cx - 9 * s, foot - 40 * s, 18 * s, 24 * s, shirt, 3 * s, rx=7 * s))
    out.append(circle(cx, foot - 49 * s, 9 * s, skin, 3 * s))
    out.append(path("M%s %s A%s %s 0 0 1 %s %s Z" % (f(cx - 9.5 * s), f(foot - 49 * s), f(9.5 * s), f(9.5 * s),
                                                    f(cx + 9.5 * s), f(foot - 49 * s)), hair, 3 * s))
    return "".join(out)


def awning(x, y, w, colour, stripes=5):
    out = []
    sw = w / stripes
    for i in range(stripes):
        out.append(poly([(x + i * sw, y), (x + (i + 1) * sw, y), (x + (i + 1) * sw + 2, y + 16), (x + i * sw - 2, y + 16)],
                        colour if i % 2 == 0 else "#FFFFFF", 3))
    return "".join(out)


def planter(cx, foot):
    return (rect(cx - 14, foot - 16, 28, 16, "#C98A5A", 3.5, rx=3)
            + circle(cx - 7, foot - 20, 8, "#7ACB6B", 3) + circle(cx + 6, foot - 22, 9, "#8FD67E", 3)
            + circle(cx - 2, foot - 27, 4, PINK, 2.5))


def fairy_lights(x0, y0, x1, y1, sag=14):
    out = [path("M%s %s Q%s %s %s %s" % (f(x0), f(y0), f((x0 + x1) / 2), f(max(y0, y1) + 2 * sag), f(x1), f(y1)), sw=2.5)]
    n = max(3, int((x1 - x0) / 22))
    for i in range(1, n):
        t = i / n
        x = (1 - t) ** 2 * x0 + 2 * t * (1 - t) * (x0 + x1) / 2 + t * t * x1
        y = (1 - t) ** 2 * y0 + 2 * t * (1 - t) * (max(y0, y1) + 2 * sag) + t * t * y1
        out.append(circle(x, y + 5, 6, ["#FFE14D", "#FF8FB8", "#8FE3FF"][i % 3], 2.5))
    return "".join(out)


def flag(x, y, height, colour):
    return (line(x, y, x, y - height, 4)
            + path("M%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z" % (
                f(x + 2), f(y - height), f(x + 20), f(y - height - 8), f(x + 38), f(y - height + 2),
                f(x + 38), f(y - height + 24), f(x + 20), f(y - height + 16), f(x + 2), f(y - height + 22)), colour, 3.5)
            + circle(x, y - height - 3, 4, GOLD, 2.5))


def star(cx, cy, r, fill=GOLD):
    import math
    ps = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.45
        ps.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return poly(ps, fill, 3)


def bunting(x0, y0, x1, y1, sag=12, size=12):
    out = [path("M%s %s Q%s %s %s %s" % (f(x0), f(y0), f((x0 + x1) / 2), f(max(y0, y1) + 2 * sag), f(x1), f(y1)), sw=2.5)]
    n = max(3, int(abs(x1 - x0) / (size * 1.6)))
    for i in range(n):
        t = (i + 0.5) / n
        x = (1 - t) ** 2 * x0 + 2 * t * (1 - t) * (x0 + x1) / 2 + t * t * x1
        y = (1 - t) ** 2 * y0 + 2 * t * (1 - t) * (max(y0, y1) + 2 * sag) + t * t * y1
        out.append(poly([(x - size / 2, y), (x + size / 2, y), (x, y + size * 1.2)],
                        [PINK, GOLD, "#43CFF2", GREEN, PURPLE][i % 5], 2))
    return "".join(out)


# ---------- building stages ----------
def stage(n, b, level_index):
    """The building at the level_index-th milestone (0 = level 25): each stage keeps what came before."""
    k = level_index
    fx, fy = FOOT
    grow = 1.12 if k >= 2 else 1.0
    left, right = fx + (b.left - fx) * grow, fx + (b.right - fx) * grow
    half = (right - left) / 2
    back, front = [], []
    # an extension beside the building, in its own colours, on the side with room; a second storey from level 100
    aw, storeys = 70, 2 if k >= 2 else 1
    on_right = fx + (b.right - fx) * 1.12 + aw + 6 <= SW
    ax = right - 14 if on_right else left - aw + 4
    ah = 84 * storeys
    abottom = fy - 8
    back.append(shadow(ax + aw / 2 + 8, abottom + 2, aw * 0.8, 12, 0.14))
    back.append(box(ax, abottom, aw, ah, lighter(b.wall, 0.15)))
    for s in range(storeys):
        wy = abottom - 70 - 84 * s
        wx = ax + (22 if on_right else 10)
        back.append(rect(wx, wy, 38, 30, "#FFE9A0" if k >= 3 else "#BFE6F7", 3.5, rx=4))
        back.append(line(wx + 19, wy, wx + 19, wy + 30, 3))
    back.append(awning(ax - 4, abottom - 34, aw + 8, PINK if k % 2 == 0 else PURPLE, 5))
    if k >= 2:
        back.append(flag(ax + aw / 2, abottom - ah - 12, 60, PINK))
    if k >= 3:
        back.append(flag(left - 26 if on_right else right + 8, fy + 4, 150, PURPLE))
        back.append(star(ax + aw / 2 + 14, abottom - 56, 16))
    front.append(shadow((left + right) / 2, fy - 2, half + 34, 20, 0.16))
    out = back + front
    out.append('<g transform="translate(%s %s) scale(%s) translate(%s %s)">\n' % (f(fx), f(fy), f(grow), f(-200), f(-414)))
    out.append(b.body)
    out.append("</g>\n")
    top = fy - (fy - b.top) * grow
    out.append(planter(left - 12, fy + 2))
    out.append(planter(min(right + 8, SW - 18), fy + 4))
    if k >= 1:
        # a queue of customers at the door, longer at the later stages
        for i in range(3 if k < 3 else 5):
            x = left + 4 - 24 * i
            if x < 14:
                x = right + 30 + 24 * (i - 2)
            out.append(person(x, fy + 10 - (i % 2) * 3, SHIRTS[(i + n + k) % len(SHIRTS)],
                              HAIR[i % len(HAIR)], SKIN[(i * 2) % len(SKIN)], step=i % 2, scale=0.9))
        out.append(fairy_lights(left + 6, top + (fy - top) * 0.42, right - 6, top + (fy - top) * 0.42, 10))
    return svg(SW, SH, out, b.defs)


# ---------- life: passers-by and cars ----------
def person_svg(k, step):
    return svg(40, 68, [person(20, 64, SHIRTS[k], HAIR[k], SKIN[k], step)])


def car_side(colour, facing_east):
    body = [shadow(45, 52, 40, 6, 0.2),
            path("M8 44 L8 30 Q10 24 18 24 L26 24 L34 12 Q36 9 41 9 L62 9 Q67 9 70 13 L78 24 Q86 25 86 32 L86 44 Z",
                 colour, 4),
            poly([(38, 14), (48, 14), (48, 24), (32, 24)], "#D7F1FF", 3),
            poly([(52, 14), (62, 14), (70, 24), (52, 24)], "#D7F1FF", 3),
            rect(14, 30, 10, 5, "#FFFFFF", 0, rx=2, extra=' opacity="0.7"'),
            circle(24, 45, 8, "#4A3A5A", 3.5) + circle(24, 45, 3, "#D9D2E9", 0),
            circle(68, 45, 8, "#4A3A5A", 3.5) + circle(68, 45, 3, "#D9D2E9", 0),
            circle(84, 34, 3, "#FFF1A8", 2)]
    if facing_east:
        return svg(94, 58, body)
    return svg(94, 58, ['<g transform="translate(94 0) scale(-1 1)">\n'] + body + ["</g>\n"])


def car_end(colour, front):
    body = [shadow(28, 56, 26, 5, 0.2),
            rect(6, 22, 44, 24, colour, 4, rx=8),
            path("M12 22 L16 8 Q17 5 21 5 L35 5 Q39 5 40 8 L44 22 Z", darker(colour, 0.08), 4),
            poly([(17, 10), (39, 10), (42, 21), (14, 21)], "#D7F1FF" if front else "#B9DDF0", 3),
            rect(8, 46, 9, 8, "#4A3A5A", 3, rx=2), rect(39, 46, 9, 8, "#4A3A5A", 3, rx=2)]
    lamp = "#FFF1A8" if front else "#FF6B6B"
    body += [circle(14, 33, 4, lamp, 2), circle(42, 33, 4, lamp, 2), rect(20, 36, 16, 5, "#FFFFFF", 2, rx=2)]
    return svg(56, 60, body)


# ---------- decorations ----------
def bench():
    return svg(80, 50, [shadow(40, 44, 36, 5), rect(8, 10, 64, 14, "#C98A5A", 4, rx=4), rect(6, 24, 68, 9, "#E0A070", 4, rx=3),
                        line(14, 33, 14, 44, 5), line(66, 33, 66, 44, 5)])


def lamp():
    return svg(30, 100, [shadow(15, 96, 10, 3), line(15, 24, 15, 94, 5), rect(9, 88, 12, 8, "#7A4BD8", 3, rx=2),
                         '<circle cx="15" cy="16" r="14" fill="#FFF6C9" opacity="0.55"/>\n',
                         circle(15, 16, 8, "#FFE88A", 3.5), rect(8, 22, 14, 5, PURPLE, 3, rx=2)])


def flowerbed():
    out = [shadow(50, 40, 46, 6), path("M6 34 Q6 18 50 16 Q94 18 94 34 Q94 44 50 44 Q6 44 6 34 Z", "#8FD67E", 4)]
    cols = [PINK, GOLD, "#FFFFFF", PURPLE, "#FF8FB8"]
    for i in range(9):
        x = 16 + i * 8.5
        y = 28 + (6 if i % 2 else 0) - (4 if i in (3, 4, 5) else 0)
        out.append(circle(x, y, 5, cols[i % len(cols)], 2))
    return svg(100, 48, out)


def bunting_svg():
    return svg(200, 80, [line(6, 12, 6, 78, 5), line(194, 12, 194, 78, 5), circle(6, 10, 5, GOLD, 3), circle(194, 10, 5, GOLD, 3),
                         bunting(6, 16, 194, 16, 10, 16)])


def fountain_jet(frame):
    """Water over the basin: three frames of a rise, played in turn."""
    h = [58, 66, 62][frame]
    spread = [30, 34, 38][frame]
    out = []
    for side in (-1, 1):
        for j, (dx, top) in enumerate([(spread, h), (spread * 0.55, h + 10)]):
            x1 = 60 + side * dx
            out.append(path("M60 %s Q%s %s %s 96" % (f(100 - top * 0.35), f(60 + side * dx * 0.5), f(100 - top - 6), f(x1)),
                            sw=8 - j * 2, colour="#43CFF2"))
            out.append(path("M60 %s Q%s %s %s 96" % (f(100 - top * 0.35), f(60 + side * dx * 0.5), f(100 - top - 6), f(x1)),
                            sw=4.5 - j, colour="#FFFFFF"))
    out.append(path("M60 98 L60 %s" % f(100 - h - 14), sw=9, colour="#43CFF2"))
    out.append(path("M60 98 L60 %s" % f(100 - h - 14), sw=5, colour="#FFFFFF"))
    for i in range(5):
        x = 24 + i * 18 + (frame * 5) % 9
        out.append(circle(x, 92 - ((i + frame) % 3) * 5, 4, "#FFFFFF", 2))
    return svg(120, 100, out)


# The outskirts: drawn like city_ground.svg (10 px a map unit, 2000 px from north to south), as wide
# as the widest window shows past the map, with the streets that leave the map's west and east edges.
OUTSKIRTS_W, OUTSKIRTS_H = 1500, 2000
GRASS, GRASS_PATCH = "#BFE8B0", "#B3E0A3"
KERB, ROAD = "#C7BEDB", "#D9D2E9"
WEST_STREETS, EAST_STREETS = [767, 1327], [1047]
TREES = [("#74B97A", "#93D08D"), ("#8ACB7F", "#A8DE96"), ("#F3AFCB", "#FBCFE0")]
ROOFS = [("#F6A6A0", "#E2837F"), ("#8ED8D0", "#6CC0B6"), ("#C9A8F5", "#A886DE"), ("#FFD08A", "#EFAF5E")]
SOFT = 'stroke="#3A1F3D" stroke-opacity="0.55" stroke-width="3" stroke-linejoin="round"'


def street(y, w):
    """A street across the outskirts at the map's height y, with the map's kerb and dashes."""
    out = ['<rect x="0" y="%d" width="%d" height="66" fill="%s"/>\n' % (y, w, KERB),
           '<rect x="0" y="%d" width="%d" height="60" fill="%s"/>\n' % (y + 3, w, ROAD)]
    out.append('<line x1="6" y1="%d" x2="%d" y2="%d" stroke="#FFFFFF" stroke-width="4" stroke-dasharray="22 18" '
               'stroke-linecap="round"/>\n' % (y + 33, w - 6, y + 33))
    return out


def house(x, y, w, roof):
    """A house seen from above like the map's: its roof, a darker eave and the front wall with a door below."""
    top, eave = roof
    h = 40
    return [
        '<rect x="%s" y="%s" width="%s" height="%s" rx="6" fill="#3A1F3D" opacity="0.14"/>\n' % (f(x + 8), f(y + 12), f(w), f(h + 40)),
        '<rect x="%s" y="%s" width="%s" height="22" rx="3" fill="#FFF6EA" %s/>\n' % (f(x + 6), f(y + h + 30), f(w - 12), SOFT),
        '<rect x="%s" y="%s" width="20" height="16" rx="3" fill="#C99772"/>\n' % (f(x + w / 2 - 10), f(y + h + 36)),
        '<rect x="%s" y="%s" width="14" height="10" rx="2" fill="#BFE3F5"/>\n' % (f(x + 14), f(y + h + 36)),
        '<rect x="%s" y="%s" width="14" height="10" rx="2" fill="#BFE3F5"/>\n' % (f(x + w - 28), f(y + h + 36)),
        '<rect x="%s" y="%s" width="%s" height="%s" rx="4" fill="%s" %s/>\n' % (f(x), f(y), f(w), h, top, SOFT),
        '<rect x="%s" y="%s" width="%s" height="34" fill="%s" %s/>\n' % (f(x), f(y + h), f(w), eave, SOFT),
        '<line x1="%s" y1="%s" x2="%s" y2="%s" stroke="#FFFFFF" stroke-width="3" opacity="0.6"/>\n' % (f(x + 3), f(y + h), f(x + w - 3), f(y + h)),
        '<rect x="%s" y="%s" width="16" height="20" rx="3" fill="#E9DDE8" %s/>\n' % (f(x + w * 0.72), f(y + 6), SOFT),
    ]


def tree(x, y, r, colours):
    body, light = colours
    return [
        '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#3A1F3D" opacity="0.13"/>\n' % (f(x + 9), f(y + 12), f(r + 1), f(r * 0.85)),
        '<circle cx="%s" cy="%s" r="%s" fill="%s" stroke="#3A1F3D" stroke-opacity="0.35" stroke-width="3"/>\n' % (f(x), f(y), f(r), body),
        '<circle cx="%s" cy="%s" r="%s" fill="%s"/>\n' % (f(x - r * 0.22), f(y - r * 0.24), f(r * 0.62), light),
        '<circle cx="%s" cy="%s" r="%s" fill="#FFFFFF" opacity="0.35"/>\n' % (f(x - r * 0.38), f(y - r * 0.4), f(r * 0.18)),
    ]


def outskirts(streets, seed, mirrored):
    """Grass, the streets going on, a row of houses along each side of a street and trees between them."""
    rnd = random.Random(seed)
    w, h = OUTSKIRTS_W, OUTSKIRTS_H
    out = ['<rect x="0" y="0" width="%d" height="%d" fill="%s"/>\n' % (w, h, GRASS)]
    for _ in range(40):
        out.append('<ellipse cx="%d" cy="%d" rx="%d" ry="%d" fill="%s" opacity="0.45"/>\n' % (
            rnd.randrange(w), rnd.randrange(h), rnd.randrange(60, 160), rnd.randrange(30, 80), GRASS_PATCH))
    for y in streets:
        out += street(y, w)
    # Houses face the street south of them and back onto the one north of them, keeping clear of both.
    taken = []
    for y in streets:
        for row_y in (y - 130, y + 90):
            x = 60 + rnd.randrange(40)
            while x < w - 160:
                width = rnd.choice([100, 110, 120])
                hx = w - x - width if mirrored else x
                out += house(hx, row_y, width, ROOFS[rnd.randrange(len(ROOFS))])
                taken.append((hx - 20, row_y - 20, hx + width + 30, row_y + 120))
                x += width + rnd.randrange(50, 130)
    trees = []
    for _ in range(700):
        if len(trees) >= 150:
            break
        x, y, r = rnd.randrange(30, w - 30), rnd.randrange(30, h - 30), rnd.randrange(20, 34)
        if any(sy - r - 20 < y < sy + 66 + r + 10 for sy in streets):
            continue
        if any(x0 - r < x < x1 + r and y0 - r < y < y1 + r for x0, y0, x1, y1 in taken):
            continue
        if any((x - tx) ** 2 + (y - ty) ** 2 < (r + tr + 6) ** 2 for tx, ty, tr in trees):
            continue
        trees.append((x, y, r))
    # Far to near, as the map draws them, so a lower tree overlaps the one above it.
    for x, y, r in sorted(trees, key=lambda t: t[1]):
        out += tree(x, y, r, TREES[rnd.randrange(len(TREES))])
    return svg(w, h, out)


def write(folder, name, text):
    os.makedirs(folder, exist_ok=True)
    with open(os.path.join(folder, name + ".svg"), "w") as fh:
        fh.write(text)


def main():
    for n in range(12):
        b = Building(n)
        for k in range(len(MILESTONES)):
            write(STAGES, "build_%d_%d" % (n, MILESTONES[k]), stage(n, b, k))
    for k in range(len(SHIRTS)):
        for step in (0, 1):
            write(LIFE, "person_%d_%d" % (k, step), person_svg(k, step))
    for k, colour in enumerate(CARS):
        write(LIFE, "car_%d_east" % k, car_side(colour, True))
        write(LIFE, "car_%d_west" % k, car_side(colour, False))
        write(LIFE, "car_%d_south" % k, car_end(colour, True))
        write(LIFE, "car_%d_north" % k, car_end(colour, False))
    write(LIFE, "bench", bench())
    write(LIFE, "lamp", lamp())
    write(LIFE, "flowerbed", flowerbed())
    write(LIFE, "bunting", bunting_svg())
    for frame in range(3):
        write(LIFE, "fountain_%d" % frame, fountain_jet(frame))
    write(OUTSKIRTS, "outskirts_west", outskirts(WEST_STREETS, 1, mirrored=True))
    write(OUTSKIRTS, "outskirts_east", outskirts(EAST_STREETS, 2, mirrored=False))


if __name__ == "__main__":
    main()
