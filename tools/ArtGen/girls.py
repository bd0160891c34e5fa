"""The ten girls: colours, hair, backgrounds, outfits and accessories."""
import math
import random
from geom import *
from common import star4, heart, EL, ER, EY
from hair import crown, fringe, shine, strands, draw_hair_poly


class Girl:
    def __init__(self, id, **kw):
        self.id = id
        self.freckles = False
        self.lip = "#E58A9A"
        self.accessory = None
        self.__dict__.update(kw)

    def face_extra(self, s):
        pass


def glow_bg(s, top, bottom, glow="#FFFFFF", glow_op=0.55):
    g = s.lingrad([(0, top), (1, bottom)])
    s.rect(0, 0, W, H, g)
    r = s.radgrad([(0, glow, glow_op), (1, glow, 0)])
    s.ellipse(400, 360, 380, 380, fill=r)


# =====================================================================
# 0  shy bookworm
# =====================================================================
def g0_bg(s):
    glow_bg(s, "#F1E8FC", "#CDB8EC")
    rnd = random.Random(0)
    cols = ["#B79BE0", "#A487D6", "#D9C6F2", "#9E86C8", "#C4A9E8", "#E8DAF8"]
    for shelf_y in (300, 640, 980):
        x = -10
        while x < W + 10:
            w = rnd.randint(26, 44)
            h = rnd.randint(150, 210)
            c = rnd.choice(cols)
            tilt = rnd.random() < 0.12
            pts = [(x, shelf_y), (x + w, shelf_y), (x + w, shelf_y - h), (x, shelf_y - h)]
            if tilt:
                pts = rotate(pts, x + w, shelf_y, 10)
                x += 10
            s.poly(pts, fill=c, op=0.55)
            s.rect(x + 6, shelf_y - h + 22, w - 12, 6, "#FFFFFF", op=0.35)
            s.rect(x + 6, shelf_y - 34, w - 12, 6, "#FFFFFF", op=0.35)
            x += w + 4
        s.rect(0, shelf_y, W, 18, "#9C82C4", op=0.55)
    r = s.radgrad([(0, "#FFFFFF", 0.6), (1, "#FFFFFF", 0)])
    s.ellipse(400, 380, 360, 380, fill=r)


G0_HAIR = "#5A3324"


def g0_hair_back(s):
    c = shade(G0_HAIR)
    pts = crown((222, 360), (578, 360), top=136)
    pts += chain([(578, 360), (604, 620, -10), (612, 900, -6), (586, 930), (566, 905), (540, 936), (520, 900)])[1:]
    pts += [(280, 900), (260, 936), (234, 905), (214, 930), (188, 900)]
    pts += chain([(188, 900), (196, 620, -6), (222, 360, -10)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [[(560, 560), (580, 860, -6)], [(240, 560), (220, 860, 6)]])


def g0_hair_front(s):
    c = G0_HAIR
    pts = crown((230, 420), (570, 420), top=138)
    pts += chain([(570, 420), (586, 640, -8), (566, 712, -6), (546, 690, 0), (540, 620, 0), (528, 470, 4),
                  (524, 336, 4)])[1:]
    pts += chain([(524, 336)] + fringe(514, 286, 300, 270, 7, bend=4, jitter=[0, 6, -2, 5, -1, 7, 2]))[1:]
    pts += chain([(286, 270), (276, 336, 4), (272, 470, 4), (260, 620, 0), (254, 690, 0), (234, 712, 0),
                  (214, 640, -6), (230, 420, -8)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [
        [(400, 176), (372, 262, 6)], [(430, 178), (450, 262, -6)], [(350, 192), (316, 270, 8)],
        [(468, 196), (494, 276, -6)], [(262, 360), (248, 620, 6)], [(540, 360), (556, 640, -6)],
        [(250, 440), (236, 600, 4)], [(556, 450), (570, 640, -4)]])
    shine(s, c)


def g0_glasses(s):
    fr = "#6E4A7E"
    for cx in (EL - 2, ER + 2):
        s.ellipse(cx, EY + 4, 58, 54, fill="#FFFFFF", op=0.12)
        s.ellipse(cx, EY + 4, 58, 54, fill=None, stroke=fr, sw=6)
        s.ellipse(cx, EY + 4, 58, 54, fill=None, outline=True, sw=2)
        s.line([(cx - 30, EY - 26), (cx - 12, EY - 40)], stroke="#FFFFFF", sw=5, op=0.8)
        s.line([(cx - 38, EY - 8), (cx - 34, EY - 16)], stroke="#FFFFFF", sw=4, op=0.7)
    s.line(chain([(386, EY - 4), (414, EY - 4, -8)]), stroke=fr, sw=6)
    s.line([(270, EY - 10), (252, EY - 16)], stroke=fr, sw=6)
    s.line([(530, EY - 10), (548, EY - 16)], stroke=fr, sw=6)


def g0_outfit0(o):   # casual: cream tee under an oversized lilac cardigan
    o.top("#FFF6E8", "crew", "long")
    o.jacket("#B9A0E6", gap=58, neck_x=340, lapel=False, round_front=True)
    o.buttons("#FFF6E8", x=338, y0=760, step=70, n=3, r=7)
    for side in (0, 1):
        p = [(180, 960), (232, 960), (232, 1002), (178, 1002)]
        o.s.poly(p if side == 0 else mirror(p), fill=shade("#B9A0E6"), outline=True, sw=3)


def g0_outfit1(o):   # everyday: white blouse with a green knitted vest
    o.top("#FFFFFF", "high", "long")
    o.top("#6FA67A", "v", "none", strap_w=86, stripes=("#66996F", 660, 22, 8))
    o.shirt_collar("#FFFFFF")
    o.s.poly(chain([(400, 640), (386, 630), (386, 652), (400, 642), (414, 630), (414, 652), (400, 640)]),
             fill="#A35A6E", outline=True, sw=2.5)


def g0_outfit2(o):   # date night: plum dress with puff sleeves and a small pendant
    o.top("#7E4A9E", "square", "puff")
    o.s.line([(322, 690), (478, 690)], stroke="#C9A8E8", sw=5)
    o.necklace("#FFC93C", "drop", y=664)
    o.s.poly([(240, 900), (560, 900), (561, 926), (239, 926)], fill="#C9A8E8", outline=True, sw=3)


G0 = Girl(0, skin="#FCE3D4", iris="#3E9B5C", brow="#4A2A1E", sig="#C9B3E8", lip="#E8909C",
          background=g0_bg, hair_back=g0_hair_back, hair_front=g0_hair_front, accessory=g0_glasses,
          outfits=[g0_outfit0, g0_outfit1, g0_outfit2])

ALL = [G0]
