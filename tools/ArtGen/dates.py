"""The four date pictures of every girl, each composed as one picture: the date's place
(assets/Art/Dates), her figure placed in it in her date mood, what she holds in both hands and the
touch she adds to her outfit, in her own colours, and what is in front of her (the café table, the
crowd, the player). date_0 park walk, date_1 café evening, date_2 concert, date_3 grand evening.
Each picture has a group "pose" (her arms and what they hold) and a group "touch".
"""
import math
import os
from geom import *
from common import star4, heart
from arms import POSES, draw_pose
from scenes import tagged
import panel

SCENES = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", "assets", "Art", "Dates"))


class scaled:
    """with scaled(s, x, y, k): what is drawn inside is scaled by k about (x, y)."""

    def __init__(self, s, x, y, k):
        self.s, self.x, self.y, self.k = s, x, y, k

    def __enter__(self):
        self.s.raw('<g transform="translate(%s %s) scale(%s) translate(%s %s)">'
                   % (fmt(self.x), fmt(self.y), fmt2(self.k), fmt(-self.x), fmt(-self.y)))

    def __exit__(self, *a):
        self.s.raw("</g>")


def grip_of(pose, side):
    """Where a pose's hand closes: a point a little past the wrist along the hand."""
    _, (x, y), _, ang = POSES[pose][side]
    a = math.radians(ang)
    return x + 42 * math.sin(a), y - 42 * math.cos(a)


def flower(s, x, y, col, r=16, petals=5):
    for k in range(petals):
        a = math.radians(k * 360 / petals - 90)
        s.circle(x + r * 0.9 * math.cos(a), y + r * 0.9 * math.sin(a), r * 0.75, fill=col, outline=True, sw=2.5)
    s.circle(x, y, r * 0.5, fill="#FFE08A", outline=True, sw=2.5)


def ice_cream(s, x, y, col):
    """A cone with two scoops, hers in her colour over a mint one, a cherry on top."""
    s.poly([(x - 30, y - 20), (x + 30, y - 20), (x, y + 70)], fill="#E9B87A", outline=True, sw=3.5)
    for k in range(3):
        s.line([(x - 24 + k * 16, y - 16), (x - 6 + k * 12, y + 40)], stroke=shade("#E9B87A", 1.6), sw=2.5)
    s.circle(x, y - 34, 32, fill="#9EE6C4", outline=True, sw=3.5)
    s.circle(x, y - 78, 30, fill=col, outline=True, sw=3.5)
    s.circle(x - 11, y - 88, 8, fill="#FFFFFF", op=0.6)
    s.circle(x + 6, y - 112, 9, fill="#E8474C", outline=True, sw=2.5)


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
    """A soft wrap over both shoulders: it falls over the upper arms, folds, and its two ends cross at the chest."""
    for side in (0, 1):
        p = chain([(330, 590), (250, 612, -8), (176, 660, -10), (150, 760, -8), (176, 860, -6), (236, 900, 8),
                   (300, 840, 10), (372, 780, 6), (420, 700, -8), (372, 640, -6), (330, 590, 4)])
        f = (lambda q: q) if side == 0 else mirror
        p = f(p)
        s.poly(p, fill=col)
        s.poly(clip_convex(p, band_y(780, 920)), fill=shade(col), op=0.55)
        for fold in ([(200, 660), (186, 760, 10), (214, 860, 8)], [(262, 640), (252, 740, 10), (276, 840, 8)],
                     [(330, 650), (340, 740, -6), (320, 810, -6)]):
            s.line(f(chain(fold)), stroke=shade(col, 1.3), sw=4)
        s.line(f(chain([(330, 596), (260, 616, -8), (190, 656, -10)])), stroke=light(col, 0.5), sw=5)
        s.poly(p, fill=None, outline=True, sw=4)
        if pattern:
            for (x, y) in [(220, 700), (280, 780), (200, 820)]:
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


def crowd(s, base=H, col="#1E1240"):
    """Heads and raised hands of the audience in front of the stage."""
    for k, x in enumerate(range(-20, W + 60, 110)):
        y = base - 90 - (k % 2) * 26
        s.circle(x, y, 52, fill=col)
        s.poly([(x - 70, base + 10), (x - 60, y + 40), (x + 60, y + 40), (x + 70, base + 10)], fill=col)
    for x, y in [(130, 800), (560, 780), (720, 820)]:
        s.poly(ellipse_pts(x, y, 16, 26, 14), fill=col)
        s.line([(x, y + 20), (x + 6, y + 120)], stroke=col, sw=22)


def cafe_table(s, mine):
    """The table she sits at, and the player's own cup on it across from her."""
    s.poly([(-10, 910), (W + 10, 910), (W + 10, H + 10), (-10, H + 10)], fill="#8A5A3C", outline=True, sw=4.5)
    s.poly([(-10, 910), (W + 10, 910), (W + 10, 932), (-10, 932)], fill=light("#8A5A3C", 0.3))
    mug(s, 120, 950, mine)


def build_dates(g):
    """{"date_D": svg} for girl g."""
    sig = g.sig
    deep = mix(sig, "#7A4BD8", 0.35)
    glove = mix(sig, "#FFFFFF", 0.55)

    def park_pose(s, arms):
        # an ice cream in the hand she holds out, its cone in her fist, the other arm easy at her side
        x, y = grip_of("offer", "r")
        with scaled(s, x, y - 84, 1.4):
            ice_cream(s, x, y - 84, mix(sig, "#E8336F", 0.3))
        arms()

    def park_touch(s):
        flower(s, 552, 300, light(sig, 0.1) if g.id % 2 else "#FFFFFF", 18, 5 + g.id % 3)

    def cafe_pose(s, arms):
        # the mug's handle in her right fist, her left hand under its side
        x, y = grip_of("hold", "r")
        with scaled(s, x - 90, y - 24, 1.4):
            mug(s, x - 90, y - 24, deep)
        arms()

    def cafe_touch(s):
        shawl(s, mix(sig, "#FFFFFF", 0.35), pattern=deep if g.id % 2 == 0 else None)

    def concert_pose(s, arms):
        # both fists up with the crowd, a glow stick in one
        x, y = grip_of("yay", "r")
        glow_stick(s, x, y + 20, sig)
        arms()

    def concert_touch(s):
        cheek_heart(s, "#E8336F")
        hair_stars(s, light(sig, 0.2))

    def grand_pose(s, arms):
        # a rose held in long gloves
        rose(s, 400, 690, "#E8336F")
        draw_pose(s, "clasp", g.skin, glove, g.width, cuff=deep)

    def grand_touch(s):
        drop_earrings(s, deep)

    dates = [
        ("park_walk", 1, {"framing": "medium", "at": 430, "scale": 0.9, "pose": "offer", "view": "three"}, park_pose, park_touch, None),
        ("cafe_evening", 2, {"framing": "medium", "at": 440, "scale": 0.86, "pose": "hold"}, cafe_pose, cafe_touch,
         lambda s: cafe_table(s, mix(sig, "#FFFFFF", 0.5))),
        ("concert", 2, {"framing": "medium", "at": 410, "scale": 0.9, "pose": "yay"}, concert_pose, concert_touch,
         crowd),
        ("grand_evening", 2, {"framing": "medium", "at": 480, "scale": 0.78, "pose": "clasp"}, grand_pose, grand_touch,
         lambda s: (s.raw('<g id="player-shoulder">'), panel.shoulder(s), s.raw("</g>"))),
    ]
    out = {}
    for d, (scene, outfit, place, pose, touch, fore) in enumerate(dates):
        s = Svg()
        with tagged(s, "place-" + scene), open(os.path.join(SCENES, scene + ".svg"), encoding="utf-8") as f:
            panel.inline(s, f.read(), "scene_")
        row = dict(place, expression="dreamy")

        def front(s, arms, pose=pose, touch=touch):
            # the touch first: a wrap lies under the hands that hold the mug
            with tagged(s, "touch"):
                touch(s)
            with tagged(s, "pose"):
                pose(s, arms)

        panel.figure(s, g, row, front, outfit)
        if fore:
            fore(s)
        out["date_%d" % d] = s.text()
    return out
