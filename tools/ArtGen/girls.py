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
    draw_hair_poly(s, pts, c, back=True)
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


def scatter(seed, n, box=(20, 20, 780, 980), min_d=70):
    rnd = random.Random(seed)
    pts = []
    tries = 0
    while len(pts) < n and tries < 4000:
        tries += 1
        x = rnd.uniform(box[0], box[2])
        y = rnd.uniform(box[1], box[3])
        if all((x - a) ** 2 + (y - b) ** 2 > min_d ** 2 for a, b, _ in pts):
            pts.append((x, y, rnd.random()))
    return pts


def lock(s, pts, col, sw=4):
    p = chain(pts)
    s.poly(p, fill=col)
    s.poly(p, fill=None, outline=True, sw=sw)


# =====================================================================
# 1  sporty lifeguard
# =====================================================================
G1_HAIR = "#F3D98C"


def g1_bg(s):
    glow_bg(s, "#E4FBF8", "#7FDCD6")
    s.circle(640, 150, 70, fill="#FFF3B0", op=0.8)
    s.circle(640, 150, 100, fill="#FFF3B0", op=0.25)
    for k, (y, col, op) in enumerate([(760, "#BFF1EC", 0.7), (830, "#8FE3DC", 0.8), (900, "#5FCFCB", 0.8),
                                      (960, "#3FB8BB", 0.7)]):
        pts = [(-10, H + 10)]
        for i in range(0, 17):
            x = -10 + i * 52
            pts.append((x, y + (14 if i % 2 else -14) + (k % 2) * 10))
        pts.append((W + 10, H + 10))
        wave = [pts[0]] + chain([(p[0], p[1], 12 if j % 2 else -12) for j, p in enumerate(pts[1:-1])])[0:] + [pts[-1]]
        s.poly(wave, fill=col, op=op)
    for (x, y, r) in scatter(11, 10, (30, 300, 770, 720), 90):
        s.circle(x, y, 6 + r * 10, fill="#FFFFFF", op=0.35)
        s.circle(x, y, 6 + r * 10, fill=None, stroke="#FFFFFF", sw=3, op=0.5)


def g1_hair_back(s):
    c = shade(G1_HAIR, 0.6)
    pony = chain([(470, 150), (540, 84, -16), (622, 132, -18), (664, 290, -10), (660, 460, 2), (640, 580, 10),
                  (626, 540), (612, 600, 6), (600, 520), (580, 560, 4), (588, 420, -6), (560, 250, -6),
                  (470, 200, 8)])
    draw_hair_poly(s, pony, c, back=True)
    strands(s, shade(c), [[(560, 120), (640, 300, -16), (630, 500, -4)], [(600, 200), (620, 420, -8)]])
    cap = crown((226, 400), (574, 400), top=136) + [(400, 420)]
    draw_hair_poly(s, cap, c, back=True)
    s.ellipse(478, 132, 30, 20, fill="#E8474C", outline=True, sw=4)
    s.line(chain([(456, 128), (500, 126, -6)]), stroke=shade("#E8474C"), sw=3)


def g1_hair_front(s):
    c = G1_HAIR
    pts = crown((236, 390), (564, 390), top=142, part=420)
    pts += chain([(564, 390), (570, 440, -4), (558, 486, -4), (544, 440, 4), (538, 340, 2)])[1:]
    pts += chain([(538, 340), (520, 270, 2), (508, 300, 4), (486, 256, 4), (462, 296, 6), (440, 250, 4),
                  (410, 294, 8), (384, 254, 4), (350, 290, 8), (326, 256, 4), (296, 296, 8), (284, 280),
                  (270, 340, 2)])[1:]
    pts += chain([(270, 340), (258, 440, 4), (244, 486, 4), (232, 440, -4), (236, 390, -4)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [[(420, 150), (400, 250, 10)], [(440, 160), (470, 250, -8)], [(380, 168), (330, 250, 10)],
                          [(470, 170), (520, 250, -10)]])
    shine(s, c, op=0.55)


def g1_outfit0(o):   # casual: red lifeguard tank with a whistle
    o.top("#E8474C", "scoop", "none", strap_w=58)
    o.emblem_cross(470, 770)
    o.s.line(chain([(356, 590), (394, 700, 10)]), stroke="#FFFFFF", sw=4)
    o.s.line(chain([(444, 590), (406, 700, -10)]), stroke="#FFFFFF", sw=4)
    o.s.poly([(386, 698), (414, 698), (418, 726), (382, 726)], fill="#FFC93C", outline=True, sw=3)
    o.s.circle(400, 712, 4, fill="#C98A00")


def g1_outfit1(o):   # everyday: aqua and white striped tee
    o.top("#FFFFFF", "crew", "short", stripes=("#58C9CF", 660, 44, 20))
    o.s.line(chain([(346, 604), (400, 632, 14), (454, 604, 14)]), stroke="#3AA6B0", sw=8)


def g1_outfit2(o):   # date: sky dress with cap sleeves and a shell pendant
    o.top("#8ECFF5", "v", "cap", dots=("#FFFFFF", 46, 4))
    o.necklace("#FFE2EC", "shell", y=676)
    o.s.poly([(240, 900), (560, 900), (561, 922), (239, 922)], fill="#FFFFFF", outline=True, sw=3)


def g1_face(s):
    # a few sun freckles on the nose
    for (x, y) in [(384, 412), (392, 406), (410, 406), (418, 412)]:
        s.circle(x, y, 2.2, fill="#B06A45", op=0.6)


G1 = Girl(1, skin="#E8B995", iris="#3D8FE0", brow="#B58B4C", sig="#7FE0DA", lip="#E0847A",
          background=g1_bg, hair_back=g1_hair_back, hair_front=g1_hair_front,
          outfits=[g1_outfit0, g1_outfit1, g1_outfit2])
G1.face_extra = g1_face


# =====================================================================
# 2  sharp-tongued barista
# =====================================================================
G2_HAIR = "#3B3346"
G2_STREAK = "#3FC9C9"


def bean(s, x, y, r, rot, col):
    e = rotate(ellipse_pts(x, y, r, r * 0.7, 24), x, y, rot)
    s.poly(e, fill=col, op=0.55)
    s.line(rotate(chain([(x - r * 0.8, y), (x + r * 0.8, y, r * 0.3)]), x, y, rot), stroke="#FFFFFF", sw=3, op=0.45)


def g2_bg(s):
    glow_bg(s, "#FBEBD9", "#D8A56F")
    for (x, y, r) in scatter(22, 26, min_d=80):
        bean(s, x, y, 16 + r * 10, r * 360, "#9C6238")
    for (x, y) in [(110, 860), (690, 820)]:
        s.poly([(x - 50, y - 60), (x + 50, y - 60), (x + 40, y + 40), (x - 40, y + 40)], fill="#FFFFFF", op=0.45)
        s.poly(chain([(x + 48, y - 40), (x + 56, y + 6, -30)]), fill=None, stroke="#FFFFFF", sw=10, op=0.45)
        for k in (-20, 0, 20):
            s.line(chain([(x + k, y - 80), (x + k + 6, y - 110, 8), (x + k, y - 140, -8)]), stroke="#FFFFFF", sw=5,
                   op=0.5)


def g2_hair_back(s):
    c = shade(G2_HAIR, 0.8)
    pts = crown((220, 420), (580, 400), top=134, part=440)
    pts += chain([(580, 400), (590, 460, -4), (574, 486), (400, 520), (232, 540), (212, 480, -4), (220, 420, -4)])[1:-1]
    draw_hair_poly(s, pts, c, back=True)


def g2_hair_front(s):
    c = G2_HAIR
    pts = crown((226, 430), (574, 400), top=140, part=450)
    pts += chain([(574, 400), (582, 452, -4), (570, 476), (552, 464), (546, 400, 2), (538, 330, 2)])[1:]
    pts += chain([(538, 330), (514, 262, 4), (500, 294, 6), (474, 248, 4), (446, 292, 8), (414, 254, 4),
                  (378, 298, 10), (352, 262, 4), (320, 300, 10), (300, 282, 4), (278, 346, 6)])[1:]
    pts += chain([(278, 346), (268, 440, -4), (266, 520, -2), (242, 534), (218, 508, 4), (226, 430, 4)])[1:-1]
    draw_hair_poly(s, pts, c)
    lock(s, [(438, 152), (462, 156), (470, 230, -6), (446, 292, -6), (428, 240, 4), (424, 190, 4), (438, 152)],
         G2_STREAK, sw=3.5)
    strands(s, light(c, 0.25), [[(440, 160), (360, 290, 20)], [(420, 170), (300, 290, 24)], [(470, 170), (520, 260, -8)],
                                [(268, 400), (250, 510, 4)]])
    shine(s, c, op=0.35, rot=4)


def g2_outfit0(o):   # casual: black tee and the caramel barista apron
    o.top("#3A3440", "crew", "short")
    o.bib("#C98A4E", y_top=700, half_w=96, strap_col="#8E5A2E", strap_x=318)
    bean(o.s, 400, 746, 12, 30, "#5A3520")


def g2_outfit1(o):   # everyday: denim jacket over a striped top
    o.top("#FFFFFF", "crew", "long", stripes=("#3A3440", 660, 34, 12))
    o.jacket("#5E7FB8", gap=56, neck_x=342, lapel=True)
    for side in (0, 1):
        p = [(280, 740), (330, 740), (330, 780), (280, 780)]
        o.pocket(*((280, 740, 50, 40) if side == 0 else (470, 740, 50, 40)), col="#6F90C8")


def g2_outfit2(o):   # date: a burgundy blouse and a choker
    o.top("#8E2D4A", "v", "long")
    o.choker("#2B2233", charm=G2_STREAK)
    o.buttons("#F2C7D4", y0=740, step=58, n=4, r=5)


G2 = Girl(2, skin="#F7DCC8", iris="#E0982A", brow="#2B2233", sig="#D9A066", lip="#D9707E",
          background=g2_bg, hair_back=g2_hair_back, hair_front=g2_hair_front,
          outfits=[g2_outfit0, g2_outfit1, g2_outfit2])


# =====================================================================
# 3  dreamy artist
# =====================================================================
G3_HAIR = "#F6B4CC"


def g3_bg(s):
    glow_bg(s, "#FFF1E6", "#FFBE98")
    cols = ["#FF8FA3", "#FFD166", "#8FD6E8", "#B79CF2", "#9BE3A6", "#FF9E6B"]
    for i, (x, y, r) in enumerate(scatter(33, 16, min_d=110)):
        rr = 26 + r * 26
        pts = []
        rnd = random.Random(i)
        for k in range(10):
            a = k / 10 * 2 * math.pi
            q = rr * (0.8 + 0.35 * rnd.random())
            pts.append((x + q * math.cos(a), y + q * math.sin(a), 10))
        pts.append(pts[0])
        s.poly(chain(pts), fill=cols[i % len(cols)], op=0.5)
    s.line(chain([(40, 600), (200, 560, 30), (320, 640, -30)]), stroke="#FFFFFF", sw=14, op=0.35)
    s.line(chain([(520, 180), (700, 140, -30), (780, 220, -20)]), stroke="#FFFFFF", sw=14, op=0.35)


def g3_hair_back(s):
    c = shade(G3_HAIR)
    pts = crown((218, 400), (582, 400), top=134, part=390)
    wav_r = [(582, 400), (610, 520, -14), (596, 620, 14), (620, 720, -14), (606, 800, 10), (590, 830)]
    pts += chain(wav_r)[1:]
    pts += [(540, 812), (500, 830), (300, 830), (260, 812)]
    pts += chain([(210, 830), (194, 800), (180, 720, 10), (204, 620, -14), (190, 520, 14), (218, 400, -14)])[1:-1]
    draw_hair_poly(s, pts, c, back=True)
    strands(s, shade(c), [[(590, 500), (600, 700, -12)], [(210, 500), (196, 700, 12)]])


def g3_hair_front(s):
    c = G3_HAIR
    pts = crown((226, 430), (574, 430), top=140, part=390)
    pts += chain([(574, 430), (598, 520, -10), (578, 596, 10), (600, 670, -10), (584, 716), (560, 664, 6),
                  (568, 592, -8), (544, 506, 8), (538, 420, -4), (530, 330, 4)])[1:]
    pts += chain([(530, 330), (512, 268), (494, 300, 8), (470, 262, 2), (442, 298, 8), (414, 256, 2), (392, 250),
                  (372, 292, -8), (346, 262, -2), (318, 296, -8), (294, 270, -2), (272, 330, -4)])[1:]
    pts += chain([(272, 330), (264, 420, 4), (258, 506, -8), (234, 588, 8), (246, 664, -8), (220, 716),
                  (200, 670, 10), (222, 596, -10), (202, 520, 10), (226, 430, 10)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [[(392, 160), (360, 250, 12)], [(398, 160), (440, 250, -12)], [(350, 176), (300, 260, 14)],
                          [(450, 176), (500, 260, -14)], [(252, 520), (226, 660, 10)], [(552, 520), (578, 660, -10)]])
    shine(s, c, op=0.5)


def g3_beret(s):
    col = "#B8436E"
    s.open_group("matrix(1.04 0 0 1.04 -16.7 8.3)")
    body = rotate(ellipse_pts(418, 142, 178, 72, 60), 418, 142, 9)
    s.poly(body, fill=col)
    s.poly(rotate(ellipse_pts(418, 160, 160, 44, 40, 0, math.pi), 418, 142, 9), fill=shade(col), op=0.9)
    s.poly(body, fill=None, outline=True, sw=4.5)
    band = rotate(chain([(262, 166), (418, 222, 24), (574, 166, 24), (574, 184), (418, 238, -24), (262, 184, -24),
                         (262, 166)]), 418, 142, 9)
    s.poly(band, fill=shade(col, 1.5), outline=True, sw=3.5)
    s.poly([(404, 74), (420, 48), (430, 52), (418, 78)], fill=col, outline=True, sw=3.5)
    s.poly(rotate(chain([(330, 110), (430, 84, -10), (500, 96, -6)]), 418, 142, 9), fill=None, stroke=light(col, 0.4),
           sw=8, op=0.7)
    # a tiny paint-brush pin
    s.line([(520, 196), (572, 140)], stroke="#FFD166", sw=7)
    s.line([(566, 146), (580, 130)], stroke="#5A3A2A", sw=8)
    s.close_group()


def g3_outfit0(o):   # casual: paint-splashed overalls over a white tee
    o.top("#FFFFFF", "crew", "short")
    o.bib("#8FB5E0", y_top=720, half_w=104, strap_col="#7FA4D4", strap_x=310)
    for (x, y, c) in [(360, 780, "#FF8FA3"), (440, 900, "#FFD166"), (372, 940, "#B79CF2"), (452, 760, "#9BE3A6")]:
        o.s.circle(x, y, 9, fill=c)
        o.s.circle(x + 12, y + 8, 4, fill=c)
    for x in (308, 492):
        o.s.circle(x, 726, 7, fill="#FFD166", outline=True, sw=2.5)


def g3_outfit1(o):   # everyday: a soft mint boat-neck jumper
    o.top("#A8E6CF", "boat", "long")
    for y in (930, 950):
        o.s.line([(244, y), (556, y)], stroke=shade("#A8E6CF", 1.4), sw=3)


def g3_outfit2(o):   # date: lavender dress with a round white collar
    o.top("#C7B2F0", "crew", "puff")
    o.peter_pan("#FFFFFF", ny=640)
    o.s.poly(heart(400, 700, 12), fill="#E8336F", outline=True, sw=2.5)


G3 = Girl(3, skin="#FFE7DA", iris="#9A6BD8", brow="#D98AA8", sig="#FFC9A8", lip="#F08FA0",
          background=g3_bg, hair_back=g3_hair_back, hair_front=g3_hair_front, accessory=g3_beret,
          outfits=[g3_outfit0, g3_outfit1, g3_outfit2])


# =====================================================================
# 4  ambitious office star
# =====================================================================
G4_HAIR = "#A0432C"


def g4_bg(s):
    glow_bg(s, "#3E4C86", "#E9A6BA", glow="#FFE6F0", glow_op=0.35)
    rnd = random.Random(4)
    x = -20
    while x < W:
        w = rnd.randint(60, 120)
        h = rnd.randint(180, 420)
        s.rect(x, H - h, w, h, "#2C3566", op=0.55)
        for wy in range(H - h + 20, H - 10, 34):
            for wx in range(int(x) + 12, int(x + w) - 12, 24):
                if rnd.random() < 0.45:
                    s.rect(wx, wy, 10, 14, "#FFE2A8", op=0.7)
        x += w + rnd.randint(4, 20)
    for (bx, by, r) in scatter(44, 14, (0, 0, 800, 560), 90):
        s.circle(bx, by, 12 + r * 22, fill=rnd.choice(["#FFD6E4", "#FFE9B8", "#FFFFFF"]), op=0.22)


def g4_hair_back(s):
    c = shade(G4_HAIR)
    pts = crown((216, 400), (584, 400), top=134, part=340)
    pts += chain([(584, 400), (604, 560, -6), (596, 624, -4), (540, 620)])[1:]
    pts += [(400, 600), (270, 620)]
    pts += chain([(270, 620), (214, 630), (200, 560, -6), (216, 400, -6)])[1:-1]
    draw_hair_poly(s, pts, c, back=True)
    strands(s, shade(c), [[(212, 460), (208, 600, 4)], [(590, 460), (596, 600, -4)]])


def g4_hair_front(s):
    c = G4_HAIR
    pts = crown((246, 336), (572, 420), top=140, part=340)
    pts += chain([(572, 420), (590, 540, -6), (588, 604, 0), (562, 622, 6), (548, 590, 2), (542, 470, 4),
                  (538, 350, 0)])[1:]
    pts += chain([(538, 350), (520, 296, 6), (470, 268, 10), (400, 258, 8), (340, 262, 4), (290, 282, 4),
                  (262, 318, 2), (250, 330)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [[(340, 150), (440, 200, -10), (530, 300, -10)], [(340, 150), (300, 200, 6), (262, 300, 4)],
                          [(360, 160), (480, 230, -10)], [(556, 420), (570, 590, -4)]])
    # the tucked lock behind the ear
    s.line(chain([(250, 330), (236, 330, 0), (226, 360, 4)]), sw=4)
    shine(s, c, op=0.45, rot=-6)


def g4_outfit0(o):   # casual first meeting at work: blouse and navy blazer
    o.top("#FFFFFF", "high", "long")
    o.shirt_collar("#FFFFFF")
    o.jacket("#2F3B6E", gap=62, neck_x=336, lapel=True, lapel_col="#3A4880")
    o.s.poly([(270, 780), (320, 780), (320, 790), (270, 790)], fill="#E9A6BA")


def g4_outfit1(o):   # everyday: a rose knit with a gold drop
    o.top("#E9A6BA", "crew", "long")
    for y in range(930, 1002, 16):
        o.s.line([(244, y), (556, y)], stroke=shade("#E9A6BA", 1.3), sw=3)
    o.necklace("#FFC93C", "drop", y=700)


def g4_outfit2(o):   # date: a navy evening dress and pearls
    o.top("#2A3266", "scoop", "none", strap_w=50)
    o.necklace("#FFF8F0", "pearls", y=668)
    o.s.poly([(240, 900), (560, 900), (561, 920), (239, 920)], fill="#E9A6BA", outline=True, sw=3)


G4 = Girl(4, skin="#F3D0BA", iris="#7C8799", brow="#7A2E20", sig="#C27A9A", lip="#D9707E",
          background=g4_bg, hair_back=g4_hair_back, hair_front=g4_hair_front,
          outfits=[g4_outfit0, g4_outfit1, g4_outfit2])


def g4_earring(s):
    s.circle(236, 410, 6, fill="#FFC93C", outline=True, sw=2.5)


G4.accessory = g4_earring


# =====================================================================
# 5  gamer
# =====================================================================
G5_HAIR = "#3C7CFF"


def g5_bg(s):
    glow_bg(s, "#E8FFF5", "#74F0C4")
    rnd = random.Random(5)
    for (x, y, r) in scatter(55, 40, min_d=60):
        u = 14 + int(r * 3) * 8
        s.rect(x, y, u, u, rnd.choice(["#33D6A0", "#FFFFFF", "#5AA8FF", "#B8FFE4"]), op=0.45)
    for (x, y) in [(110, 140), (680, 780)]:
        for j, row in enumerate(["0100010", "0011100", "0111110", "1101011", "1111111", "1011101", "0010100"]):
            for i, ch in enumerate(row):
                if ch == "1":
                    s.rect(x + i * 12, y + j * 12, 12, 12, "#2BB888", op=0.4)


def g5_hair_back(s):
    c = shade(G5_HAIR)
    for (x, y, sd) in [(262, 150, -1), (538, 150, 1)]:
        bun = rotate(ellipse_pts(x, y, 62, 56, 48), x, y, sd * 20)
        s.poly(bun, fill=c, outline=True, sw=4.5)
        s.line(chain([(x - 40, y + 6), (x - 10, y - 36, -22), (x + 34, y - 20, -16), (x + 30, y + 20, -14)]),
               stroke=shade(c), sw=4)
        s.line(chain([(x - 28, y + 26), (x + 4, y - 10, -10), (x + 18, y + 24, -8)]), stroke=shade(c), sw=4)
        s.line(chain([(x - 30, y - 20), (x, y - 44, -10)]), stroke=light(c, 0.35), sw=5)
    pts = crown((222, 400), (578, 400), top=136)
    pts += chain([(578, 400), (588, 500, -4), (566, 530), (540, 510), (400, 540), (260, 510), (234, 530),
                  (212, 500), (222, 400, -4)])[1:-1]
    draw_hair_poly(s, pts, c, back=True)


def g5_hair_front(s):
    c = G5_HAIR
    pts = crown((232, 420), (568, 420), top=142)
    pts += chain([(568, 420), (576, 480, -4), (562, 508), (550, 470), (538, 500), (530, 420, 4), (528, 336)])[1:]
    pts += chain([(528, 336)] + fringe(516, 284, 298, 262, 7, bend=4, jitter=[0, 8, -6, 4, -4, 10, 0]) +
                 [(272, 336)])[1:]
    pts += chain([(272, 336), (270, 420, 4), (262, 500), (250, 470), (238, 508), (224, 480, 4), (232, 420, -4)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [[(400, 170), (380, 260, 8)], [(430, 170), (460, 260, -8)], [(350, 180), (320, 260, 8)],
                          [(470, 190), (500, 266, -8)]])
    shine(s, c, op=0.55)
    for (x, y, r) in [(286, 196, -35), (514, 196, 35)]:
        tie = rotate([(x - 26, y - 8), (x + 26, y - 8), (x + 22, y + 8), (x - 22, y + 8)], x, y, r)
        s.poly(tie, fill="#FF7FB0", outline=True, sw=3)
        s.circle(*rotate([(x, y - 2)], x, y, r)[0], r=5, fill="#FFFFFF")


def g5_headphones(s):
    band = "#3A3D5C"
    for side in (0, 1):
        arc = chain([(318, 600), (300, 560, 10), (352, 528, 16)])
        s.line(arc if side == 0 else mirror(arc), stroke=band, sw=14)
        s.line(arc if side == 0 else mirror(arc), stroke=light(band, 0.3), sw=5)
    for side in (0, 1):
        cup = rotate(ellipse_pts(320, 612, 34, 42, 40), 320, 612, -25)
        cup2 = rotate(ellipse_pts(326, 616, 22, 30, 30), 326, 616, -25)
        if side:
            cup, cup2 = mirror(cup), mirror(cup2)
        s.poly(cup, fill=band, outline=True, sw=4)
        s.poly(cup2, fill="#6BFFC8", outline=True, sw=3)


def g5_outfit0(o):   # casual: a big comfy hoodie
    o.top("#4A4E78", "high", "long")
    o.hood("#4A4E78")
    o.drawstrings("#6BFFC8", 640)
    o.s.poly([(300, 900), (500, 900), (510, 1002), (290, 1002)], fill=shade("#4A4E78"), outline=True, sw=3.5)


def g5_outfit1(o):   # everyday: pixel-heart tee under an open shirt
    o.top("#FFFFFF", "crew", "short")
    o.pixel_heart(400, 690, "#FF5C8A", u=12)
    o.jacket("#2BB888", gap=96, neck_x=340, lapel=True, lapel_col="#36C996", sleeve="short")


def g5_outfit2(o):   # date: a mint dress with a white collar
    o.top("#7FEFC2", "high", "puff")
    o.shirt_collar("#FFFFFF", round_tip=True)
    o.buttons("#FFFFFF", y0=700, step=56, n=4, r=6)


G5 = Girl(5, skin="#FBE0CF", iris="#8B5A3C", brow="#2C5BC8", sig="#6BFFC8", lip="#EC8C9A",
          background=g5_bg, hair_back=g5_hair_back, hair_front=g5_hair_front, accessory=g5_headphones,
          outfits=[g5_outfit0, g5_outfit1, g5_outfit2])


# =====================================================================
# 6  chef
# =====================================================================
G6_HAIR = "#34262A"


def sprig(s, x, y, ln, rot, col, op=0.5):
    stem = rotate(chain([(x, y), (x, y - ln, 10)]), x, y, rot)
    s.line(stem, stroke=col, sw=4, op=op)
    for k in range(1, 5):
        t = k / 5
        px, py = stem[int(t * (len(stem) - 1))]
        for sd in (-1, 1):
            leaf = rotate(ellipse_pts(px + sd * 14, py, 15, 7, 16), px, py, rot + sd * 30)
            s.poly(leaf, fill=col, op=op)


def g6_bg(s):
    glow_bg(s, "#FFE9E2", "#F5897A")
    for i, (x, y, r) in enumerate(scatter(66, 14, min_d=120)):
        sprig(s, x, y + 40, 70 + r * 40, r * 80 - 40, ["#6FB57A", "#FFFFFF", "#3E9B5C"][i % 3])
    for (x, y, r) in scatter(67, 8, min_d=140):
        s.circle(x, y, 16 + r * 10, fill="#E0493A", op=0.35)
        s.poly([(x - 8, y - 14 - r * 10), (x + 8, y - 14 - r * 10), (x, y - 24 - r * 10)], fill="#3E9B5C", op=0.45)


def g6_hair_back(s):
    c = shade(G6_HAIR, 0.7)
    # the low bun sits at her nape; from the front only the gathered hair shows beside the neck
    pts = crown((224, 400), (576, 400), top=138) + chain([(576, 400), (566, 470, -6), (520, 520, -8), (400, 540),
                                                          (280, 520), (234, 470, -8), (224, 400, -6)])[1:-1]
    draw_hair_poly(s, pts, c, back=True)


def g6_hair_front(s):
    c = G6_HAIR
    pts = crown((236, 400), (564, 400), top=142)
    pts += chain([(564, 400), (570, 446, -4), (558, 496, -6), (548, 440, 4), (542, 360, 2), (530, 300)])[1:]
    pts += chain([(530, 300), (500, 252, 10), (440, 236, 6), (404, 250, 2), (396, 250), (360, 236, 2),
                  (300, 252, 6), (270, 300, 10)])[1:]
    pts += chain([(270, 300), (258, 360, 2), (252, 440, 4), (242, 496, -6), (230, 446, -4), (236, 400, -4)])[1:-1]
    draw_hair_poly(s, pts, c)
    lock(s, [(500, 246), (526, 262), (530, 320, -8), (512, 372, -8), (514, 316, 6), (500, 246, 4)], c, sw=3.5)
    strands(s, light(c, 0.25), [[(400, 246), (330, 170, 10)], [(400, 246), (470, 170, -10)],
                                [(262, 380), (248, 480, 4)], [(546, 380), (556, 480, -4)]])


def g6_bandana(s):
    col = "#E0493A"
    cap = crown((238, 262), (562, 262), top=132) + chain([(562, 262), (400, 214, 28), (238, 262, 28)])[1:-1]
    s.poly(cap, fill=col)
    s.poly(chain([(238, 262), (400, 214, -28), (562, 262, -28), (558, 242), (400, 194, 28), (242, 242, 28)]),
           fill=shade(col))
    for (x, y) in [(300, 190), (360, 166), (440, 166), (500, 190), (400, 186), (264, 226), (536, 226), (400, 146),
                   (330, 208), (470, 208)]:
        s.circle(x, y, 6, fill="#FFFFFF")
    s.poly(cap, fill=None, outline=True, sw=4.5)
    # the knot and tails at her side
    s.poly(chain([(550, 232), (594, 210, -6), (606, 236), (584, 256, 6), (554, 256)]), fill=col, outline=True, sw=4)
    s.poly(chain([(590, 234), (634, 274, -8), (612, 294), (588, 256, 6)]), fill=shade(col), outline=True, sw=4)
    s.poly(chain([(582, 244), (610, 304, -6), (586, 316), (572, 258, 6)]), fill=col, outline=True, sw=4)


def g6_outfit0(o):   # casual: her white chef jacket
    o.top("#FFFFFF", "high", "long")
    o.s.poly(chain([(352, 570), (400, 600, -4), (448, 570, -4), (452, 612), (400, 630, 6), (348, 612, 6)]),
             fill="#FFFFFF", outline=True, sw=3.5)
    o.s.line(chain([(400, 630), (470, 700, -10), (462, 1002, 0)]), sw=3.5)
    for y in (700, 780, 860, 940):
        o.s.circle(364, y, 7, fill="#E0493A", outline=True, sw=2.5)
        o.s.circle(430, y, 7, fill="#E0493A", outline=True, sw=2.5)
    o.s.poly([(470, 700), (520, 700), (516, 720), (470, 720)], fill="#E0493A", outline=True, sw=2.5)


def g6_outfit1(o):   # everyday: a navy-and-white striped boat-neck top
    o.top("#FFFFFF", "boat", "long", stripes=("#2F3B6E", 666, 36, 14))


def g6_outfit2(o):   # date: a tomato-red wrap dress
    o.top("#D94436", "v", "long")
    o.s.line(chain([(338, 610), (460, 880, 0)]), stroke=shade("#D94436", 1.5), sw=4)
    o.s.poly([(240, 880), (560, 880), (561, 904), (239, 904)], fill=shade("#D94436", 1.3), outline=True, sw=3)
    o.necklace("#FFC93C", "heart", y=690)


G6 = Girl(6, skin="#DCA17B", iris="#8A4B26", brow="#2A1E20", sig="#F26B5B", lip="#C96A6A",
          background=g6_bg, hair_back=g6_hair_back, hair_front=g6_hair_front, accessory=g6_bandana,
          outfits=[g6_outfit0, g6_outfit1, g6_outfit2])


# =====================================================================
# 7  musician
# =====================================================================
G7_HAIR = "#74407F"


def note(s, x, y, sz, col, op, double=False):
    s.ellipse(x, y, sz * 0.55, sz * 0.4, fill=col, op=op)
    s.line([(x + sz * 0.5, y), (x + sz * 0.5, y - sz * 1.6)], stroke=col, sw=5, op=op)
    if double:
        s.ellipse(x + sz * 1.2, y - sz * 0.2, sz * 0.55, sz * 0.4, fill=col, op=op)
        s.line([(x + sz * 1.7, y - sz * 0.2), (x + sz * 1.7, y - sz * 1.8)], stroke=col, sw=5, op=op)
        s.line([(x + sz * 0.5, y - sz * 1.6), (x + sz * 1.7, y - sz * 1.8)], stroke=col, sw=9, op=op)
    else:
        s.line(chain([(x + sz * 0.5, y - sz * 1.6), (x + sz * 1.1, y - sz * 0.9, -6)]), stroke=col, sw=5, op=op)


def g7_bg(s):
    glow_bg(s, "#3E9AA3", "#134B54", glow="#BFF5F0", glow_op=0.35)
    for y0 in (220, 700):
        for k in range(5):
            s.line(chain([(-10, y0 + k * 16), (400, y0 + k * 16 - 40, -30), (810, y0 + k * 16, -30)]),
                   stroke="#BFF5F0", sw=2, op=0.3)
    for i, (x, y, r) in enumerate(scatter(77, 14, min_d=120)):
        note(s, x, y, 22 + r * 14, "#D6FFF9", 0.4, double=i % 3 == 0)


def g7_hair_back(s):
    c = shade(G7_HAIR)
    pts = crown((214, 380), (586, 380), top=128)
    pts += chain([(586, 380), (606, 470, -6), (592, 500), (612, 560, -4), (580, 560), (590, 620), (550, 590),
                  (520, 630), (500, 560), (300, 560), (280, 630), (250, 590), (210, 620), (220, 560),
                  (188, 560, -4), (208, 500), (194, 470), (214, 380, -6)])[1:-1]
    draw_hair_poly(s, pts, c, back=True)


def g7_hair_front(s):
    c = G7_HAIR
    pts = chain([(240, 360), (222, 300, -4), (212, 240), (240, 240), (254, 186, -6), (290, 150, -10), (300, 120),
                 (340, 142), (380, 118, -6), (420, 140), (470, 126), (480, 154), (528, 150, -8), (556, 190, -6),
                 (584, 192), (574, 240), (588, 300, -4), (570, 320)])
    pts += chain([(570, 320), (586, 400, -4), (576, 440), (590, 500), (562, 486), (566, 540), (540, 500, 4),
                  (538, 420, 2), (532, 330)])[1:]
    pts += chain([(532, 330), (520, 276), (508, 302, 4), (488, 250, 2), (468, 310, 8), (446, 256, 2),
                  (420, 300, 8), (396, 248), (372, 312, 8), (346, 262), (318, 304, 8), (300, 268), (276, 330, 2)])[1:]
    pts += chain([(276, 330), (266, 350), (240, 360)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [[(330, 160), (360, 250, -8)], [(420, 150), (430, 250, -4)], [(480, 170), (510, 250, -6)],
                          [(270, 200), (290, 270, -4)], [(556, 360), (566, 480, -4)]])
    shine(s, c, op=0.45)


def g7_ear_cuff(s):
    for (cx, cy, r) in [(234, 352, 9), (230, 372, 9)]:
        s.poly(chain([(cx + 2, cy - r), (cx - r, cy, 6), (cx + 2, cy + r, 6)]), fill=None, stroke="#D9D9E6", sw=5)
        s.poly(chain([(cx + 2, cy - r), (cx - r, cy, 6), (cx + 2, cy + r, 6)]), fill=None, outline=True, sw=1.5)
    s.line([(236, 336), (250, 344)], stroke="#D9D9E6", sw=5)
    s.circle(248, 394, 5, fill="#3FC9C9", outline=True, sw=2)


def g7_outfit0(o):   # casual: band tee and a black leather jacket
    o.top("#2B2631", "crew", "long")
    o.s.poly(star4(400, 760, 36, 12), fill="#3FC9C9")
    o.s.circle(400, 760, 48, fill=None, stroke="#3FC9C9", sw=5)
    o.jacket("#1F1B24", gap=86, neck_x=342, lapel=True, lapel_col="#2E2835")
    for x in (296, 504):
        o.s.circle(x, 740, 5, fill="#D9D9E6")


def g7_outfit1(o):   # everyday: open plum shirt over a black tee
    o.top("#2B2631", "crew", "short")
    o.jacket("#A44A5E", gap=76, neck_x=342, lapel=True, lapel_col="#B85A6E", sleeve="short")
    for y in (700, 780, 860):
        for x in (260, 540):
            o.s.line([(x - 20, y), (x + 20, y)], stroke=shade("#A44A5E", 1.5), sw=5)


def g7_outfit2(o):   # date: a deep teal velvet dress and a choker
    o.top("#1F6F78", "square", "long")
    o.s.line([(322, 690), (478, 690)], stroke="#4FB5BD", sw=5)
    o.choker("#2B2631", charm="#D9D9E6")


G7 = Girl(7, skin="#F5D4C2", iris="#9A8A3A", brow="#4E2A58", sig="#1F6F78", lip="#D4707E",
          background=g7_bg, hair_back=g7_hair_back, hair_front=g7_hair_front, accessory=g7_ear_cuff,
          outfits=[g7_outfit0, g7_outfit1, g7_outfit2])


# =====================================================================
# 8  scientist
# =====================================================================
G8_HAIR = "#E2783A"


def bumpy(pts, bulge=10):
    """Curly edge: every segment bulges outward, big and small in turn."""
    out = [pts[0]]
    for i, p in enumerate(pts[1:]):
        out.append((p[0], p[1], bulge * (1.25 if i % 2 else 0.8)))
    return chain(out, n=8)


def curl_mark(s, x, y, col, r=11, flip=1):
    s.line(chain([(x - r * flip, y - r * 0.2), (x, y - r, r * 0.7 * flip), (x + r * flip, y, r * 0.7 * flip),
                  (x + r * 0.2 * flip, y + r * 0.6, r * 0.4 * flip)]), stroke=col, sw=3.5)


def g8_bg(s):
    glow_bg(s, "#F6FFE0", "#BCE66A")
    for i, (x, y, r) in enumerate(scatter(88, 7, min_d=190)):
        ats = [(x, y)] + [(x + 60 * math.cos(a), y + 60 * math.sin(a)) for a in
                          [r * 6, r * 6 + 2.1, r * 6 + 4.2]]
        for a in ats[1:]:
            s.line([ats[0], a], stroke="#7FA62E", sw=6, op=0.45)
        for j, a in enumerate(ats):
            s.circle(a[0], a[1], 18 if j == 0 else 12, fill="#FFFFFF" if j else "#8FC23A", op=0.6)
    for (x, y, r) in scatter(89, 20, min_d=60):
        s.circle(x, y, 4 + r * 4, fill="#FFFFFF", op=0.5)


def g8_hair_back(s):
    c = shade(G8_HAIR)
    cr = crown((206, 420), (594, 420), top=124)
    pts = bumpy(cr[::7] + [cr[-1]], 16)
    pts += bumpy([(586, 420), (600, 470), (580, 520), (400, 540), (220, 520), (200, 470), (214, 420)], 14)[1:-1]
    draw_hair_poly(s, pts, c, back=True)


def g8_hair_front(s):
    c = G8_HAIR
    cr = crown((222, 430), (578, 430), top=132)
    pts = bumpy(cr[::7] + [cr[-1]], 14)
    pts += bumpy([(578, 430), (586, 480), (562, 526), (540, 480), (536, 420), (532, 340)], 10)[1:]
    pts += bumpy([(532, 340), (506, 300), (474, 298), (442, 294), (410, 300), (378, 294), (346, 298), (316, 300),
                  (290, 300), (268, 340)], 10)[1:]
    pts += bumpy([(268, 340), (264, 420), (260, 480), (238, 526), (214, 480), (222, 430)], 10)[1:-1]
    draw_hair_poly(s, pts, c)
    for k, (x, y) in enumerate([(330, 206), (440, 188), (284, 262), (516, 256), (380, 262), (470, 268), (246, 350),
                                (556, 344), (246, 440), (556, 440)]):
        curl_mark(s, x, y, shade(c), flip=1 if k % 2 else -1)
    shine(s, c, op=0.4, depth=10)
    # the loose curly ponytail over her shoulder
    pony = bumpy([(262, 470), (300, 520), (290, 580), (300, 640), (282, 700), (290, 760), (262, 820), (230, 790),
                  (214, 730), (224, 670), (208, 610), (224, 550), (222, 500), (262, 470)], 12)
    s.poly(pony, fill=c)
    s.poly(pony, fill=None, outline=True, sw=4.5)
    for k, (x, y) in enumerate([(256, 560), (262, 640), (250, 720), (240, 780)]):
        curl_mark(s, x, y, shade(c), flip=1 if k % 2 else -1)
    s.ellipse(262, 486, 24, 14, fill="#8FC23A", outline=True, sw=3.5)


def g8_outfit0(o):   # casual: lime tee under her lab coat
    o.top("#C6EB6A", "crew", "long")
    o.s.poly(rotate(ellipse_pts(400, 740, 30, 12, 24), 400, 740, 30), fill=None, stroke="#5E8A1E", sw=4)
    o.s.poly(rotate(ellipse_pts(400, 740, 30, 12, 24), 400, 740, -30), fill=None, stroke="#5E8A1E", sw=4)
    o.s.circle(400, 740, 6, fill="#5E8A1E")
    o.jacket("#FFFFFF", gap=70, neck_x=334, lapel=True, lapel_col="#F4F4FA")
    o.pocket(470, 780, 56, 60, "#F4F4FA")
    for k, c in enumerate(["#3D8FE0", "#E8336F"]):
        o.s.rect(482 + k * 16, 756, 8, 34, c, rx=3)


def g8_outfit1(o):   # everyday: a mustard cable jumper
    o.top("#E8B84A", "crew", "long")
    for x in (330, 400, 470):
        for y in range(680, 1000, 40):
            o.s.poly(chain([(x - 12, y), (x, y + 20, -6), (x + 12, y, -6)]), fill=None,
                     stroke=shade("#E8B84A", 1.3), sw=4)


def g8_outfit2(o):   # date: an emerald dress with a molecule pendant
    o.top("#2E9A6A", "boat", "cap")
    o.necklace("#C6EB6A", "molecule", y=680)
    o.s.poly([(240, 890), (560, 890), (561, 912), (239, 912)], fill="#C6EB6A", outline=True, sw=3)


G8 = Girl(8, skin="#FFE3D2", iris="#6E8CA6", brow="#B8582A", sig="#C6EB6A", lip="#EE8C8C", freckles=True,
          background=g8_bg, hair_back=g8_hair_back, hair_front=g8_hair_front,
          outfits=[g8_outfit0, g8_outfit1, g8_outfit2])


def g8_goggles(s):
    pass


# =====================================================================
# 9  mysterious traveller
# =====================================================================
G9_HAIR = "#E9E5F2"


def g9_bg(s):
    glow_bg(s, "#2E2A66", "#B27FC6", glow="#FFE6F0", glow_op=0.3)
    for (x, y, r) in scatter(99, 30, min_d=70):
        if r > 0.7:
            s.poly(star4(x, y, 10 + r * 10), fill="#FFF3C4", op=0.8)
        else:
            s.circle(x, y, 2 + r * 3, fill="#FFFFFF", op=0.7)
    moon = ellipse_pts(660, 140, 56, 56, 40)
    s.poly(moon, fill="#FFF3C4", op=0.9)
    s.circle(690, 120, 50, fill="#3A3574")
    s.line(chain([(0, 900), (200, 840, -20), (420, 880, 20), (800, 820, -30)]), stroke="#2A2558", sw=120, op=0.45)


def braid(s, pts, w, col):
    """A braid: overlapping lobes down a curve (drawn from the bottom up so the upper ones sit on top)."""
    segs = []
    for i in range(len(pts) - 1):
        a, b = pts[i], pts[i + 1]
        segs.append((a, b, i))
    for a, b, i in segs[::-1]:
        mx, my = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
        ang = math.degrees(math.atan2(b[1] - a[1], b[0] - a[0]))
        side = 1 if i % 2 else -1
        lobe = rotate(ellipse_pts(mx + side * w * 0.18, my, math.hypot(b[0] - a[0], b[1] - a[1]) * 0.72, w * 0.42, 30),
                      mx, my, ang + side * 18)
        s.poly(lobe, fill=col)
        s.poly(lobe, fill=None, outline=True, sw=3.5)
        s.line(rotate(chain([(mx - 10, my), (mx + 14, my, 4)]), mx, my, ang + side * 18), stroke=shade(col), sw=3)


def g9_hair_back(s):
    c = shade(G9_HAIR)
    pts = crown((218, 400), (582, 400), top=134)
    pts += chain([(582, 400), (590, 520, -4), (560, 560), (400, 560), (240, 600), (204, 640), (196, 520, -4),
                  (218, 400, -4)])[1:-1]
    draw_hair_poly(s, pts, c, back=True)


def g9_hair_front(s):
    c = G9_HAIR
    pts = crown((230, 430), (570, 430), top=140)
    pts += chain([(570, 430), (574, 480, -4), (552, 500), (540, 420, 2), (534, 330, 2)])[1:]
    pts += chain([(534, 330), (514, 268, 6), (470, 250, 4), (404, 270, 8), (396, 270), (330, 250, 8),
                  (286, 268, 4), (266, 330, 6)])[1:]
    pts += chain([(266, 330), (262, 420, 4), (250, 540, 4), (236, 600), (216, 560, -4), (230, 430, -6)])[1:-1]
    draw_hair_poly(s, pts, c)
    strands(s, shade(c), [[(400, 270), (330, 180, 10)], [(400, 270), (470, 180, -10)], [(262, 440), (240, 570, 4)],
                          [(550, 420), (560, 490, -4)]])
    braid_pts = [(548, 480), (560, 540), (556, 600), (540, 660), (524, 720), (512, 780), (506, 840)]
    braid(s, braid_pts, 70, c)
    s.ellipse(506, 860, 20, 12, fill="#E3AE2F", outline=True, sw=3)
    lock(s, [(490, 866), (522, 866), (534, 930, -6), (506, 916), (478, 930), (490, 866, -6)], c, sw=3.5)


def g9_hat(s):
    col = "#4B3F78"
    brim = rotate(ellipse_pts(400, 206, 262, 62, 60), 400, 206, -4)
    s.poly(brim, fill=col)
    s.poly(rotate(ellipse_pts(400, 214, 240, 40, 40, 0, math.pi), 400, 206, -4), fill=shade(col, 1.5), op=0.8)
    s.poly(brim, fill=None, outline=True, sw=4.5)
    hat = chain([(284, 204), (298, 110, -10), (400, 76, -14), (502, 100, -14), (514, 196, -10), (400, 214, -16),
                 (284, 204, -6)])
    s.poly(hat, fill=col)
    s.poly(hat, fill=None, outline=True, sw=4.5)
    band = chain([(288, 172), (400, 186, 8), (512, 164, 8), (514, 196), (400, 214, -10), (284, 204, -6)])
    s.poly(band, fill="#E3AE2F", outline=True, sw=3.5)
    s.poly(star4(340, 188, 16), fill="#FFF3C4", outline=True, sw=2.5)
    s.line(chain([(320, 120), (400, 96, -6), (470, 108, -4)]), stroke=light(col, 0.3), sw=8, op=0.7)


def g9_outfit0(o):   # casual: a travelling cape with a clasp
    o.top("#F1E6D2", "crew", "long")
    o.jacket("#3E3A7A", gap=40, neck_x=348, lapel=False, collar_up=True)
    o.s.circle(360, 640, 12, fill="#E3AE2F", outline=True, sw=3)
    o.s.circle(440, 640, 12, fill="#E3AE2F", outline=True, sw=3)
    o.s.line([(372, 640), (428, 640)], stroke="#E3AE2F", sw=4)


def g9_outfit1(o):   # everyday: linen shirt, a suede vest and a scarf
    o.top("#F4EEE2", "high", "long")
    o.top("#8A5A3C", "v", "none", strap_w=92)
    o.buttons("#E3AE2F", y0=760, step=60, n=4, r=5)
    o.scarf("#7A5BB0", "#E3AE2F")


def g9_outfit2(o):   # date: a midnight dress scattered with tiny stars
    o.top("#26245A", "boat", "long", dots=("#FFF3C4", 52, 3))
    o.necklace("#E3AE2F", "star", y=680)


G9 = Girl(9, skin="#C68A66", iris="#E3AE2F", brow="#8C86A0", sig="#4B3F8C", lip="#B86070",
          background=g9_bg, hair_back=g9_hair_back, hair_front=g9_hair_front, accessory=g9_hat,
          outfits=[g9_outfit0, g9_outfit1, g9_outfit2])

ALL = [G0, G1, G2, G3, G4, G5, G6, G7, G8, G9]


# Faces, builds, poses and what each holds: faces.py.
from faces import dress  # noqa: E402
for _g in ALL:
    dress(_g)
