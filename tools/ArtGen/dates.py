"""What she adds for each of the four dates, in front of her portrait: a pose with something in her
hands and a touch to her outfit, in her own colours. date_0 park walk, date_1 café evening,
date_2 concert, date_3 grand evening. Each picture has a group "pose" and a group "touch".
"""
import math
from geom import *
from common import star4, heart
from arms import draw_pose
from props import HOLD, OFFER, RAISE
from scenes import tagged


def flower(s, x, y, col, r=16, petals=5):
    for k in range(petals):
        a = math.radians(k * 360 / petals - 90)
        s.circle(x + r * 0.9 * math.cos(a), y + r * 0.9 * math.sin(a), r * 0.75, fill=col, outline=True, sw=2.5)
    s.circle(x, y, r * 0.5, fill="#FFE08A", outline=True, sw=2.5)


def ice_cream(s, x, y, col):
    s.poly([(x - 30, y - 20), (x + 30, y - 20), (x, y + 70)], fill="#E9B87A", outline=True, sw=3.5)
    for k in range(3):
        s.line([(x - 24 + k * 16, y - 16), (x - 6 + k * 12, y + 40)], stroke=shade("#E9B87A", 1.6), sw=2.5)
    s.circle(x, y - 40, 34, fill=col, outline=True, sw=3.5)
    s.circle(x - 12, y - 52, 8, fill="#FFFFFF", op=0.6)
    s.circle(x + 6, y - 78, 9, fill="#E8474C", outline=True, sw=2.5)


def mug(s, x, y, col):
    s.poly([(x - 50, y - 60), (x + 50, y - 60), (x + 44, y + 40), (x - 44, y + 40)], fill=col, outline=True, sw=4)
    s.poly(heart(x, y - 12, 18), fill="#FFFFFF", op=0.85)
    s.line(chain([(x + 48, y - 40), (x + 80, y - 20, -20), (x + 46, y + 16, -20)]), stroke=col, sw=12)
    s.line(chain([(x + 48, y - 40), (x + 80, y - 20, -20), (x + 46, y + 16, -20)]), sw=3)
    for dx in (-16, 14):
        s.line(chain([(x + dx, y - 76), (x + dx + 8, y - 120, 10), (x + dx, y - 160, -10)]), stroke="#FFFFFF", sw=5,
               op=0.85)


def glow_stick(s, x, y, col):
    s.circle(x, y - 80, 80, fill=s.radgrad([(0, col, 0.6), (1, col, 0)]))
    p = rotate([(x - 10, y + 10), (x + 10, y + 10), (x + 10, y - 150), (x - 10, y - 150)], x, y, 12)
    s.poly(p, fill=light(col, 0.4), outline=True, sw=3.5)
    s.poly(rotate([(x - 4, y - 10), (x + 2, y - 10), (x + 2, y - 140), (x - 4, y - 140)], x, y, 12), fill="#FFFFFF",
           op=0.8)
    for k in range(3):
        a = math.radians(-60 + k * 40)
        s.poly(star4(x + 120 * math.sin(a) + 20, y - 150 - 60 * math.cos(a), 14), fill="#FFFFFF", op=0.9)


def rose(s, x, y, col):
    s.line([(x, y + 120), (x + 6, y)], stroke="#3DBE7A", sw=6)
    s.poly(chain([(x + 3, y + 60), (x + 36, y + 40, -10), (x + 4, y + 70, -10)]), fill="#3DBE7A", outline=True, sw=2.5)
    s.circle(x + 6, y - 10, 30, fill=col, outline=True, sw=3.5)
    s.line(chain([(x - 10, y - 14), (x + 6, y - 28, -8), (x + 20, y - 10, -8), (x + 4, y + 4, -8)]),
           stroke=shade(col, 1.7), sw=3)


def shawl(s, col, pattern=None):
    """A soft wrap over both shoulders, knotted loosely in front."""
    for side in (0, 1):
        p = chain([(150, 700), (250, 590, -16), (350, 600, -6), (380, 680, 6), (330, 760, -10), (200, 800, -16),
                   (150, 700, -10)])
        p = p if side == 0 else mirror(p)
        s.poly(p, fill=col)
        s.poly(clip_convex(p, band_y(720, 820)), fill=shade(col), op=0.6)
        s.poly(p, fill=None, outline=True, sw=4)
        if pattern:
            for (x, y) in [(220, 660), (280, 720), (190, 750)]:
                s.poly(star4(x if side == 0 else W - x, y, 10), fill=pattern, op=0.9)


def cheek_heart(s, col):
    s.poly(heart(300, 436, 13), fill=col, outline=True, sw=2)


def hair_stars(s, col):
    for (x, y, r) in [(540, 262, 16), (556, 306, 11)]:
        s.poly(star4(x, y, r), fill=col, outline=True, sw=2.5)


def drop_earrings(s, col):
    for x in (236, 564):
        s.line([(x, 390), (x, 424)], stroke="#E3AE2F", sw=3)
        s.poly(chain([(x, 420), (x + 10, 438, -4), (x, 452, -4), (x - 10, 438, -4), (x, 420, -4)]), fill=col,
               outline=True, sw=2.5)


def build_dates(g, sleeves):
    """The four date pictures' front layers of one girl: sleeves[k] is outfit k's (sleeve colour, stripe colour)."""
    sig = g.sig
    deep = mix(sig, "#7A4BD8", 0.35)
    out = []
    # 0: a park walk in her everyday clothes: an ice cream in hand and a flower in her hair
    s = Svg()
    with tagged(s, "pose"):
        ice_cream(s, OFFER[0], OFFER[1] - 10, light(sig, 0.25))
        draw_pose(s, "offer", g.skin, *sleeves[1])
    with tagged(s, "touch"):
        flower(s, 552, 300, light(sig, 0.1) if g.id % 2 else "#FFFFFF", 18, 5 + g.id % 3)
    out.append(s.text())
    # 1: a café evening: both hands round a warm mug, a wrap over her shoulders
    s = Svg()
    with tagged(s, "touch"):
        shawl(s, mix(sig, "#FFFFFF", 0.35), pattern=deep if g.id % 2 == 0 else None)
    with tagged(s, "pose"):
        mug(s, HOLD[0], HOLD[1] + 10, deep)
        draw_pose(s, "hold", g.skin, *sleeves[2])
    out.append(s.text())
    # 2: a concert: a glow stick up high, a heart on her cheek and stars in her hair
    s = Svg()
    with tagged(s, "pose"):
        glow_stick(s, RAISE[0], RAISE[1] + 10, sig)
        draw_pose(s, "raise", g.skin, *sleeves[2])
    with tagged(s, "touch"):
        cheek_heart(s, "#E8336F")
        hair_stars(s, light(sig, 0.2))
    out.append(s.text())
    # 3: a grand evening: a rose held in long gloves, drop earrings
    s = Svg()
    glove = mix(sig, "#FFFFFF", 0.55)
    with tagged(s, "pose"):
        rose(s, 400, 650, "#E8336F")
        draw_pose(s, "clasp", glove, glove, cuff=deep)
    with tagged(s, "touch"):
        drop_earrings(s, deep)
    out.append(s.text())
    return out
