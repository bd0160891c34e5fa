"""The places of the story comics, drawn behind her (the back layer of a slide) in the portrait frame.

The girl covers the middle (x 150-650 from the shoulders down, the head at 230-570), so every place
shows itself at the sides and across the top: skies, walls, shop fronts, water, trees. Each piece a
slide's caption names is wrapped in a group with an id (see tagged), which the content test reads.
"""
import math
import random
from geom import *
from common import star4, heart

SKIES = {
    "morning": ("#CDEBFA", "#FFF1DC"),
    "day": ("#A9DDF7", "#E8F6FF"),
    "rain": ("#8E97B4", "#CBD0E0"),
    "dusk": ("#8C6BC8", "#FFB08A"),
    "evening": ("#4B3F8C", "#E98AAE"),
    "night": ("#1E1A4A", "#4B3F8C"),
}


class tagged:
    """with tagged(s, "rain"): ... wraps what is drawn in <g id="rain">; a second use gets id rain_2."""

    def __init__(self, s, tag):
        self.s, self.tag = s, tag

    def __enter__(self):
        used = getattr(self.s, "tags", {})
        n = used.get(self.tag, 0) + 1
        used[self.tag] = n
        self.s.tags = used
        self.s.raw('<g id="%s">' % (self.tag if n == 1 else "%s_%d" % (self.tag, n)))
        return self.s

    def __exit__(self, *a):
        self.s.raw("</g>")


def sky(s, time):
    top, bottom = SKIES[time]
    s.rect(0, 0, W, H, s.lingrad([(0, top), (1, bottom)]))
    if time == "night":
        for (x, y, r) in [(60, 60, 5), (170, 130, 3), (300, 40, 4), (520, 70, 3), (650, 40, 5), (740, 150, 3),
                          (90, 260, 3), (720, 300, 4), (40, 420, 3), (760, 440, 3)]:
            s.poly(star4(x, y, r * 2.4), fill="#FFF3C4", op=0.85)


def sun(s, x, y, r=56, low=False):
    col = "#FFB86B" if low else "#FFE08A"
    s.circle(x, y, r * 2.2, fill=s.radgrad([(0, col, 0.7), (1, col, 0)]))
    s.circle(x, y, r, fill=col)
    s.circle(x, y, r, fill=None, stroke="#F6A04A" if low else "#F2C24A", sw=4)


def moon(s, x, y, r=40):
    s.circle(x, y, r * 2, fill=s.radgrad([(0, "#FFF3C4", 0.45), (1, "#FFF3C4", 0)]))
    s.circle(x, y, r, fill="#FFF3C4")
    s.circle(x + r * 0.45, y - r * 0.25, r * 0.85, fill=mix(SKIES["night"][0], "#4B3F8C", 0.5))


def cloud(s, x, y, k=1.0, col="#FFFFFF", op=0.9):
    for dx, dy, r in [(-50, 10, 34), (-10, -14, 44), (40, 0, 36), (76, 16, 24), (0, 20, 40)]:
        s.circle(x + dx * k, y + dy * k, r * k, fill=col, op=op)


def rain_clouds(s):
    for x, y, k in [(90, 40, 1.3), (330, 10, 1.5), (600, 36, 1.4), (760, 70, 1.0)]:
        cloud(s, x, y, k, "#6E7594", 0.95)
        cloud(s, x + 10, y + 12, k * 0.8, "#7E86A6", 0.9)


def ground(s, y, col, edge=None):
    s.rect(0, y, W, H - y, col)
    if edge:
        s.rect(0, y, W, 10, edge)


def pavement(s, y=780, col="#D9D2E9"):
    ground(s, y, col, "#FFFFFF")
    for x in range(-40, W, 120):
        s.line([(x, y + 60), (x + 60, y + 60)], stroke="#FFFFFF", sw=6, op=0.7)


def house(s, x, y, w, h, col, roof=None, windows=(2, 3), lit=False, door=False):
    """A city front, lit from the upper left."""
    s.poly([(x, y), (x + w, y), (x + w, y + h), (x, y + h)], fill=col, outline=True, sw=4)
    s.poly([(x + w - 16, y), (x + w, y), (x + w, y + h), (x + w - 16, y + h)], fill=shade(col), op=0.8)
    if roof:
        s.poly([(x - 10, y + 4), (x + w / 2, y - 46), (x + w + 10, y + 4)], fill=roof, outline=True, sw=4)
    cols, rows = windows
    gw, gh = w / (cols + 1), min(h / (rows + 1.3), 90)
    for i in range(cols):
        for j in range(rows):
            wx = x + gw * (i + 0.6)
            wy = y + 24 + j * gh * 1.15
            s.poly([(wx, wy), (wx + gw * 0.6, wy), (wx + gw * 0.6, wy + gh * 0.7), (wx, wy + gh * 0.7)],
                   fill="#FFE9A8" if lit and (i + j) % 3 != 1 else "#BFE3F5", outline=True, sw=3)
    if door:
        dx = x + w * 0.3
        s.poly([(dx, y + h - 110), (dx + 60, y + h - 110), (dx + 60, y + h), (dx, y + h)], fill=shade(col, 1.6),
               outline=True, sw=3.5)


def city(s, base=780, lit=False, seed=3):
    rnd = random.Random(seed)
    cols = ["#F6C6D8", "#CDB8EC", "#FFE2B8", "#BFE3D8", "#F9D9C4"]
    for x, w in [(-20, 150), (120, 130), (560, 120), (670, 150)]:
        h = rnd.randint(380, 560)
        house(s, x, base - h, w, h, rnd.choice(cols), windows=(2, 4), lit=lit)


def street_lamp(s, x, base=800, lit=False):
    if lit:
        s.circle(x + 30, base - 380, 90, fill=s.radgrad([(0, "#FFE9A8", 0.75), (1, "#FFE9A8", 0)]))
    s.poly([(x - 6, base), (x + 6, base), (x + 6, base - 370), (x - 6, base - 370)], fill="#5E4A78", outline=True,
           sw=3)
    s.line(chain([(x, base - 368), (x + 30, base - 380, -12)]), stroke="#5E4A78", sw=10)
    s.poly([(x + 14, base - 384), (x + 46, base - 384), (x + 40, base - 356), (x + 20, base - 356)],
           fill="#FFE9A8" if lit else "#EFE6F7", outline=True, sw=3)


def tree(s, x, y, r=90, col="#8FD08A"):
    s.poly([(x - 12, y + r * 0.6), (x + 12, y + r * 0.6), (x + 16, y + r * 1.9), (x - 16, y + r * 1.9)],
           fill="#B07A56", outline=True, sw=3.5)
    s.circle(x + 8, y + 8, r, fill=shade(col, 1.4))
    s.circle(x, y, r * 0.96, fill=col)
    s.circle(x - r * 0.35, y - r * 0.35, r * 0.35, fill=light(col, 0.35), op=0.8)
    s.circle(x, y, r * 0.96, fill=None, outline=True, sw=4)


def pedestrian(s, x, y, col, k=1.0, step=0):
    """A passer-by seen small and far, walking past (a rounded capsule with a head)."""
    s.poly(ellipse_pts(x, y + 70 * k, 22 * k, 60 * k, 24), fill=col, op=0.9)
    s.circle(x, y, 18 * k, fill=mix(col, "#3A1F3D", 0.25), op=0.9)
    s.line([(x - 8 * k, y + 120 * k), (x - 14 * k - step, y + 170 * k)], stroke=mix(col, "#3A1F3D", 0.4), sw=8 * k)
    s.line([(x + 8 * k, y + 120 * k), (x + 14 * k + step, y + 170 * k)], stroke=mix(col, "#3A1F3D", 0.4), sw=8 * k)


# ---------------- the player's own trades, as the city shows them ----------------
def awning(s, col="#FFD84A", col2="#FFFFFF", y=0, depth=130):
    """The stand's striped awning across the top: she stands under it."""
    stripe = 100
    for k, x in enumerate(range(-40, W + 40, stripe)):
        pts = [(x, y), (x + stripe, y), (x + stripe, y + depth), (x, y + depth)]
        s.poly(pts, fill=col if k % 2 == 0 else col2)
    for x in range(-40, W + 40, stripe // 2):
        s.poly(chain([(x, y + depth), (x + stripe // 2, y + depth, -18)]) + [(x, y + depth)],
               fill=col if (x // (stripe // 2)) % 2 == 0 else col2)
    s.line([(0, y + depth)], sw=0)
    s.poly([(-10, y), (W + 10, y), (W + 10, y + depth), (-10, y + depth)], fill=None, outline=True, sw=4)
    s.rect(0, y + depth - 8, W, 8, shade(col), op=0.5)


def lemon(s, x, y, r=18):
    s.poly(rotate(ellipse_pts(x, y, r * 1.25, r, 24), x, y, -20), fill="#FFE04A", outline=True, sw=3)
    s.circle(x - r * 0.4, y - r * 0.3, r * 0.25, fill="#FFFFFF", op=0.7)
    s.poly([(x + r * 1.1, y - r * 0.5), (x + r * 1.6, y - r * 1.1), (x + r * 1.5, y - r * 0.4)], fill="#7BC86C",
           outline=True, sw=2.5)


def stand_cart(s, x=10, base=900, w=200):
    """The lemonade cart at her side: a yellow box on pink wheels with a jug and a lemon sign."""
    s.poly([(x, base - 180), (x + w, base - 180), (x + w, base - 30), (x, base - 30)], fill="#FFE48A", outline=True,
           sw=4)
    s.poly([(x + w - 20, base - 180), (x + w, base - 180), (x + w, base - 30), (x + w - 20, base - 30)],
           fill=shade("#FFE48A"))
    for k in range(4):
        s.rect(x + 10 + k * (w - 20) / 4, base - 160, (w - 20) / 8, 110, "#FFFFFF", op=0.6)
    for wx in (x + 40, x + w - 40):
        s.circle(wx, base - 20, 30, fill="#F48FB1", outline=True, sw=4)
        s.circle(wx, base - 20, 8, fill="#FFFFFF")
    jug(s, x + 60, base - 180)
    lemon(s, x + 150, base - 206, 20)


def jug(s, x, base, col="#FFF3A0"):
    body = chain([(x - 30, base), (x - 36, base - 70, -6), (x - 24, base - 96), (x + 24, base - 96),
                  (x + 36, base - 70), (x + 30, base, -6)])
    s.poly(body, fill="#EAF7FF", outline=True, sw=3.5)
    s.poly([(x - 32, base - 8), (x - 35, base - 60), (x + 35, base - 60), (x + 32, base - 8)], fill=col, op=0.9)
    s.line(chain([(x + 34, base - 80), (x + 54, base - 50, -14), (x + 32, base - 20, -14)]), sw=5)


def counter(s, col="#FFE48A", top=846, stripes="#FFFFFF", cups=True):
    """A stand or shop counter in front of her lower body."""
    s.poly([(-10, top), (W + 10, top), (W + 10, H + 10), (-10, H + 10)], fill=col, outline=True, sw=4.5)
    s.poly([(-10, top), (W + 10, top), (W + 10, top + 26), (-10, top + 26)], fill=light(col, 0.4), outline=True,
           sw=4)
    if stripes:
        for x in range(20, W, 110):
            s.rect(x, top + 40, 50, H - top - 40, stripes, op=0.5)
    if cups:
        for x in (90, 700):
            glass(s, x, top + 2)


def glass(s, x, base, col="#FFE04A"):
    s.poly([(x - 20, base - 60), (x + 20, base - 60), (x + 15, base), (x - 15, base)], fill="#EAF7FF", outline=True,
           sw=3)
    s.poly([(x - 18, base - 44), (x + 18, base - 44), (x + 15, base - 2), (x - 15, base - 2)], fill=col, op=0.9)
    s.line([(x + 6, base - 60), (x + 16, base - 86)], stroke="#E8336F", sw=4)


def coffee_cup(s, x, base, k=1.0, col="#FFFFFF", sleeve="#C98A5A", steam=True, mark=None):
    w, h = 34 * k, 74 * k
    s.poly([(x - w, base - h), (x + w, base - h), (x + w * 0.75, base), (x - w * 0.75, base)], fill=col,
           outline=True, sw=3.5)
    s.poly([(x - w * 0.94, base - h * 0.68), (x + w * 0.94, base - h * 0.68), (x + w * 0.85, base - h * 0.3),
            (x - w * 0.85, base - h * 0.3)], fill=sleeve, outline=True, sw=3)
    s.poly([(x - w * 1.1, base - h - 14 * k), (x + w * 1.1, base - h - 14 * k), (x + w * 1.05, base - h),
            (x - w * 1.05, base - h)], fill=shade(col, 1.4), outline=True, sw=3)
    if mark == "lemon":
        lemon(s, x - 4 * k, base - h * 0.5, 12 * k)
    if steam:
        for dx in (-12, 8):
            s.line(chain([(x + dx * k, base - h - 24 * k), (x + dx * k + 6, base - h - 60 * k, 10),
                          (x + dx * k, base - h - 96 * k, -10)]), stroke="#FFFFFF", sw=5, op=0.8)


def cafe_inside(s, night=False, wall="#F3D9C4"):
    """The player's coffee shop from inside: a warm wall, a window on the street, shelves of cups."""
    s.rect(0, 0, W, H, s.lingrad([(0, light(wall, 0.2)), (1, wall)]))
    # window to the left: the street outside
    win = [(20, 90), (240, 90), (240, 520), (20, 520)]
    s.poly(win, fill=SKIES["night"][1] if night else "#BFE6FA")
    if night:
        for (x, y) in [(60, 140), (120, 220), (200, 160), (90, 330)]:
            s.poly(star4(x, y, 8), fill="#FFF3C4")
        s.circle(190, 250, 24, fill="#FFF3C4")
    s.poly(win, fill=None, outline=True, sw=6)
    s.line([(130, 90), (130, 520)], stroke="#FFFFFF", sw=8)
    s.line([(20, 300), (240, 300)], stroke="#FFFFFF", sw=8)
    # shelves to the right
    for y in (230, 400):
        s.rect(570, y, 230, 14, "#B07A56")
        for x in range(600, 800, 56):
            coffee_cup(s, x, y, 0.5, col="#FFFFFF", sleeve="#D9A066", steam=False)
    # hanging lamps
    for x in (120, 680):
        s.line([(x, 0), (x, 50)], stroke="#5E4A78", sw=4)
        s.poly([(x - 34, 80), (x + 34, 80), (x + 18, 50), (x - 18, 50)], fill="#FFC93C", outline=True, sw=3)
        s.circle(x, 94, 40, fill=s.radgrad([(0, "#FFE9A8", 0.7), (1, "#FFE9A8", 0)]))


def espresso_bar(s, x=560, base=780):
    """A neighbour's espresso cart: brown, a chrome machine, a steaming cup."""
    s.poly([(x, base - 200), (x + 240, base - 200), (x + 240, base), (x, base)], fill="#B07A56", outline=True, sw=4)
    s.poly([(x + 30, base - 320), (x + 150, base - 320), (x + 150, base - 200), (x + 30, base - 200)],
           fill="#D9D2E9", outline=True, sw=4)
    s.rect(x + 50, base - 300, 80, 30, "#9C90A3")
    s.poly([(x - 10, base - 220), (x + 250, base - 220), (x + 250, base - 196), (x - 10, base - 196)], fill="#8A5A3C",
           outline=True, sw=3.5)
    coffee_cup(s, x + 200, base - 222, 0.6)


def brick_wall(s, col="#E9A48A", y0=0, y1=H):
    s.rect(0, y0, W, y1 - y0, col)
    for j, y in enumerate(range(y0, y1, 44)):
        s.line([(0, y), (W, y)], stroke=shade(col, 1.5), sw=3)
        for x in range(-60 + (j % 2) * 50, W, 100):
            s.line([(x, y), (x, y + 44)], stroke=shade(col, 1.5), sw=3)


def back_door(s, x=560, base=820, shaking=False):
    d = [(x, base - 380), (x + 200, base - 380), (x + 200, base), (x, base)]
    if shaking:
        d = rotate(d, x + 100, base, 3)
    s.poly(d, fill="#7A4BD8", outline=True, sw=5)
    s.poly(translate(scale_about(d, x + 100, base - 190, 0.78, 0.86), 0, 0), fill="#8E63E0", outline=True, sw=3)
    s.circle(x + 170, base - 190, 10, fill="#FFC93C", outline=True, sw=3)
    if shaking:
        for (ax, ay) in [(x - 20, base - 300), (x - 30, base - 200), (x + 220, base - 340)]:
            s.line([(ax, ay), (ax - 18, ay - 10)], sw=5)
            s.line([(ax, ay + 20), (ax - 20, ay + 24)], sw=5)


def steam_puffs(s, pts, op=0.85):
    for (x, y, r) in pts:
        s.circle(x, y, r, fill="#FFFFFF", op=op)
        s.circle(x + r * 0.6, y - r * 0.5, r * 0.7, fill="#FFFFFF", op=op)


def sea(s, y=620):
    s.rect(0, y, W, H - y, s.lingrad([(0, "#9ED8F0"), (1, "#5FBCE0")]))
    for k in range(5):
        yy = y + 30 + k * 70
        s.line([(x, yy + (8 if (x // 60) % 2 else 0)) for x in range(0, W + 60, 60)], stroke="#FFFFFF", sw=4,
               op=0.55)


def pier(s, y=760):
    s.poly([(-10, y), (W + 10, y), (W + 10, H + 10), (-10, H + 10)], fill="#D9B48A", outline=True, sw=4)
    for x in range(-40, W, 80):
        s.line([(x, y), (x - 30, H)], stroke=shade("#D9B48A", 1.5), sw=4)
    for x in (40, 760):
        s.poly([(x - 14, y - 120), (x + 14, y - 120), (x + 14, y + 10), (x - 14, y + 10)], fill="#B07A56",
               outline=True, sw=3.5)
    s.line([(40, y - 100), (760, y - 100)], stroke="#FFFFFF", sw=7)
    s.line([(40, y - 100), (760, y - 100)], sw=2)


def lifebuoy(s, x, y, r=46):
    s.circle(x, y, r, fill="#FFFFFF", outline=True, sw=4)
    for a in range(0, 360, 90):
        p = [(x + r * math.cos(math.radians(a + d)), y + r * math.sin(math.radians(a + d))) for d in (-20, 20)]
        q = [(x + r * 0.55 * math.cos(math.radians(a + d)), y + r * 0.55 * math.sin(math.radians(a + d)))
             for d in (20, -20)]
        s.poly(p + q, fill="#E8474C")
    s.circle(x, y, r * 0.5, fill=mix("#9ED8F0", "#FFFFFF", 0.2), outline=True, sw=3)


def park(s, time="evening"):
    sky(s, time)
    ground(s, 700, "#BFE8B0")
    s.poly(chain([(-10, 720), (400, 690, -20), (W + 10, 720, -20)]) + [(W + 10, H), (-10, H)], fill="#A8DC98")
    tree(s, 90, 420, 110, "#8FD08A")
    tree(s, 720, 380, 120, "#F6B4CC")
    tree(s, 640, 560, 70, "#8FD08A")
    for x, y in [(60, 760), (140, 820), (700, 780), (760, 860)]:
        for k in range(5):
            a = math.radians(k * 72)
            s.circle(x + 9 * math.cos(a), y + 9 * math.sin(a), 7, fill="#FFFFFF")
        s.circle(x, y, 6, fill="#FFC93C")


def hotel_lobby(s):
    """The grand hotel's lobby at night: marble, gold, a chandelier, glass doors on the storm."""
    s.rect(0, 0, W, H, s.lingrad([(0, "#6B4FA8"), (1, "#C9A8E8")]))
    for x in (60, 740):
        s.poly([(x - 34, 0), (x + 34, 0), (x + 34, 820), (x - 34, 820)], fill="#F4EEE2", outline=True, sw=4)
        s.poly([(x + 16, 0), (x + 34, 0), (x + 34, 820), (x + 16, 820)], fill=shade("#F4EEE2"))
        s.rect(x - 44, 40, 88, 20, "#E3AE2F")
    ground(s, 820, "#F4EEE2", "#E3AE2F")
    for x in range(-40, W, 120):
        s.line([(x, 830), (x + 80, H)], stroke="#E9DDEA", sw=6)
    # chandelier
    s.line([(400, 0), (400, 40)], stroke="#E3AE2F", sw=5)
    s.poly(chain([(300, 60), (400, 96, 10), (500, 60, 10)]), fill=None, stroke="#E3AE2F", sw=6)
    for x in (300, 350, 400, 450, 500):
        s.circle(x, 74 + (20 if x == 400 else 10 if x in (350, 450) else 0), 9, fill="#FFF3C4", outline=True, sw=2)
    s.circle(400, 80, 120, fill=s.radgrad([(0, "#FFF3C4", 0.5), (1, "#FFF3C4", 0)]))


def glass_doors(s, open_=True, y0=140, y1=820):
    """Tall doors on a stormy night, flung open behind her."""
    for x0, x1, sway in ((110, 250, -40 if open_ else 0), (550, 690, 40 if open_ else 0)):
        out = x0 if x0 < 400 else x1
        inn = x1 if x0 < 400 else x0
        d = [(inn, y0), (out + sway, y0 - 20), (out + sway, y1 + 20), (inn, y1)]
        s.poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], fill="#2E2A6B")
        for (rx, ry) in [(x0 + 20, y0 + 60), (x0 + 70, y0 + 200), (x0 + 30, y0 + 380), (x0 + 100, y0 + 500)]:
            s.line([(rx, ry), (rx - 12, ry + 46)], stroke="#9ED8F0", sw=3, op=0.8)
        s.poly(d, fill="#9ED8F0", op=0.35)
        s.poly(d, fill=None, stroke="#E3AE2F", sw=8)
    s.poly([(100, y0 - 10), (700, y0 - 10), (700, y0 + 4), (100, y0 + 4)], fill="#E3AE2F", outline=True, sw=3)


def lightning(s, x, y, k=1.0):
    pts = [(x, y), (x - 30 * k, y + 90 * k), (x - 6 * k, y + 90 * k), (x - 34 * k, y + 190 * k), (x + 30 * k, y + 70 * k),
           (x + 4 * k, y + 70 * k), (x + 24 * k, y)]
    s.poly(pts, fill="#FFF3A0", stroke="#FFFFFF", sw=3)
