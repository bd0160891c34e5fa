"""Clothes for the portraits: every outfit is her skin base plus pieces over it."""
from geom import *
from common import body_point_at_x, body_from_x, ARM_L, draw_body_skin, star4, heart
from arms import Sleeve

NECKS = {
    # name: (centre y, x where it meets the shoulder, control point)
    "crew": (630, 344, (364, 628)),
    "high": (612, 356, (374, 612)),
    "scoop": (684, 318, (342, 684)),
    "v": (712, 336, (352, 680)),
    "boat": (642, 284, (334, 648)),
    "square": (690, 320, None),
    "deepv": (730, 330, (346, 700)),
}


# the side of her body away from the light (upper left), and the lit edge of the other side
SHADE_BAND = [(536, 640), (720, 640), (720, 1010), (528, 1010)]
LIGHT_BAND = [(80, 600), (268, 600), (258, 1010), (80, 1010)]


def neckline(neck):
    ny, xn, c = NECKS[neck]
    yb = body_point_at_x(xn)[1] - 3
    if c is None:
        return [(400, ny), (xn + 2, ny), (xn, yb)]
    return quad((400, ny), c, (xn, yb), 20)


def torso_side(y0):
    pts = [p for p in ARM_L if p[1] >= y0]
    return pts


def top_half(neck, sleeve, strap_w=46):
    """Half a top's outline (the sleeves themselves go on the arms)."""
    nl = neckline(neck)
    xn = nl[-1][0]
    if sleeve == "none":
        sx = xn - strap_w
        sp = body_point_at_x(sx)
        hole = chain([(sx, sp[1] - 3), (232, 800, 22)])
        return nl + [(sx, sp[1] - 3)] + hole[1:] + torso_side(805) + [(400, 1002)]
    return nl + body_from_x(xn - 1) + [(400, 1002)]


def top_poly(neck, sleeve, **kw):
    return sym(top_half(neck, sleeve, **kw))


class Outfit:
    def __init__(self, skin, width=1.0, s=None):
        self.s = Svg() if s is None else s
        self.skin = skin
        self.sleeve = Sleeve()   # the outermost garment's sleeves, which her arms wear
        # the body sits a little higher than drawn (y 562 -> 540, the bottom edge stays), as wide as she is
        self.s.open_group("matrix(%s 0 0 1.05 %s -50.1)" % (fmt2(width), fmt(400 * (1 - width))))
        draw_body_skin(self.s, skin)

    # a basic top, optionally striped
    def top(self, col, neck="crew", sleeve="short", stripes=None, dots=None, shadow=True, strap_w=46):
        s = self.s
        if sleeve != "none":
            self.sleeve = Sleeve(sleeve, col, stripes[0] if stripes else None)
        poly = top_poly(neck, sleeve, strap_w=strap_w)
        s.poly(poly, fill=col)
        if stripes:
            scol, y0, step, w = stripes
            y = y0
            while y < 1002:
                s.poly(clip_convex(poly, band_y(y, y + w)), fill=scol)
                y += step
        if dots:
            dcol, step, r = dots
            for j, y in enumerate(range(660, 1000, step)):
                for x in range(100 + (j % 2) * step // 2, 700, step):
                    if inside(poly, x, y) and inside(poly, x + r + 2, y) and inside(poly, x - r - 2, y) and \
                            inside(poly, x, y - r - 2) and inside(poly, x, y + r + 2):
                        s.circle(x, y, r, fill=dcol)
        if shadow:
            self.shade_sides(poly, col)
            if stripes:
                y = y0
                while y < 1002:
                    s.poly(clip_convex(clip_convex(poly, band_y(y, y + w)), SHADE_BAND), fill=shade(scol))
                    y += step
            nl = neckline(neck)
            band = nl + translate(nl, 0, 16)[::-1]
            band = [p for p in band]
            m = [p for p in nl if p[0] > nl[-1][0] + 8]
            if len(m) > 2:
                half = m + translate(m, 0, 14)[::-1]
                s.poly(half, fill=shade(col), op=0.9)
                s.poly(mirror(half), fill=shade(col), op=0.9)
        s.poly(poly, fill=None, outline=True, sw=4.5)
        return poly

    def shade_sides(self, poly, col):
        s = self.s
        sh = shade(col)
        # light from the upper left
        s.poly(clip_convex(poly, SHADE_BAND), fill=sh)
        s.poly(clip_convex(poly, LIGHT_BAND), fill=light(col, 0.22))

    def jacket(self, col, gap=70, neck_x=344, lapel=True, sleeve="long", collar_up=False, bottom_in=0,
               lapel_col=None, round_front=False):
        """An open jacket / cardigan / coat: two front panels leaving the centre open."""
        s = self.s
        self.sleeve = Sleeve(sleeve, col)
        polys = []
        for side in (0, 1):
            sp = body_point_at_x(neck_x)
            b = body_from_x(neck_x - 1, out=6)
            if sleeve == "short":
                b = body_from_x(neck_x - 1, 800, out=6)
                panel = [(neck_x + 6, sp[1] - 8)] + b + [(238, 812)] + torso_side(812) + \
                    [(400 - gap + bottom_in, 1002), (400 - gap, 760)]
            else:
                panel = [(neck_x + 6, sp[1] - 8)] + b + [(400 - gap + bottom_in, 1002)]
                if round_front:
                    panel += chain([(400 - gap + bottom_in, 1002), (400 - gap, 700, -10)])[1:]
                else:
                    panel += [(400 - gap, 700)]
            panel += chain([(400 - gap, 700), (neck_x + 6, sp[1] - 8, -12)])[1:-1]
            if side:
                panel = mirror(panel)
            polys.append(panel)
            s.poly(panel, fill=col)
            self.shade_sides(panel, col)
            # front edge shadow
            e = clip_convex(panel, band_x(400 - gap - 26, 400 - gap + 2) if not side else
                            band_x(400 + gap - 2, 400 + gap + 26))
            s.poly(e, fill=shade(col), op=0.55)
            s.poly(panel, fill=None, outline=True, sw=4.5)
        if lapel:
            lc = lapel_col or light(col, 0.12)
            for side in (0, 1):
                sp = body_point_at_x(neck_x)
                lp = [(neck_x + 6, sp[1] - 8), (neck_x - 30, sp[1] + 30), (400 - gap - 8, 745), (400 - gap, 700)] + \
                    chain([(400 - gap, 700), (neck_x + 6, sp[1] - 8, -12)])[1:]
                lp = lp if side == 0 else mirror(lp)
                s.poly(lp, fill=lc)
                s.poly(lp, fill=None, outline=True, sw=3.5)
        if collar_up:
            for side in (0, 1):
                sp = body_point_at_x(neck_x)
                c = chain([(neck_x + 6, sp[1] - 8), (362, 560, -6), (372, 540), (350, 600, 4)])
                c = c if side == 0 else mirror(c)
                s.poly(c, fill=col, outline=True, sw=4)
        return polys

    def shirt_collar(self, col, neck="high", spread=1.0, round_tip=False):
        s = self.s
        ny, xn, c = NECKS[neck]
        for side in (0, 1):
            tip = (372 - 6 * spread, ny + 44) if not round_tip else (362, ny + 34)
            if round_tip:
                pts = chain([(398, ny + 4), (358, 594), (326, 612, 6), (tip[0], tip[1], 20), (398, ny + 10, 14)])
            else:
                pts = [(398, ny + 6), (360, 596), (330 - 10 * spread, 620), tip]
            pts = pts if side == 0 else mirror(pts)
            s.poly(pts, fill=col)
            s.poly(pts, fill=None, outline=True, sw=3.5)

    def peter_pan(self, col, ny=640):
        s = self.s
        for side in (0, 1):
            pts = chain([(398, ny - 4), (352, 596), (316, 620, 10), (340, ny + 34, 22), (398, ny + 4, 18)])
            pts = pts if side == 0 else mirror(pts)
            s.poly(pts, fill=col)
            s.poly(pts, fill=None, outline=True, sw=3.5)

    def buttons(self, col, x=400, y0=680, step=60, n=5, r=6):
        for k in range(n):
            self.s.circle(x, y0 + k * step, r, fill=col, outline=True, sw=2.5)

    def bib(self, col, y_top=720, half_w=98, strap_col=None, pocket=True, strap_x=300):
        """An apron or overall bib with straps over the shoulders."""
        s = self.s
        sc = strap_col or col
        for side in (0, 1):
            sp = body_point_at_x(strap_x)
            st = [(strap_x - 14, sp[1] - 4), (strap_x + 18, sp[1] - 6), (400 - half_w + 28, y_top + 4),
                  (400 - half_w + 2, y_top + 4)]
            st = st if side == 0 else mirror(st)
            s.poly(st, fill=sc)
            s.poly(st, fill=None, outline=True, sw=3.5)
        body = [(400 - half_w, y_top), (400 + half_w, y_top), (400 + half_w + 22, 1002), (400 - half_w - 22, 1002)]
        s.poly(body, fill=col)
        s.poly([(400 - half_w, y_top), (400 - half_w + 16, y_top), (400 - half_w - 4, 1002),
                (400 - half_w - 22, 1002)], fill=shade(col))
        s.poly(body, fill=None, outline=True, sw=4)
        if pocket:
            pk = [(346, 800), (454, 800), (450, 880), (350, 880)]
            s.poly(pk, fill=shade(col, 0.6), outline=True, sw=3.5)
            s.line([(400, 800), (400, 880)], sw=3)
        return body

    def necklace(self, col, kind="drop", y=690, spread=50):
        s = self.s
        s.line(chain([(348, 600), (400, y, 18 + spread * 0.2), (452, 600, 18 + spread * 0.2)]), stroke=col, sw=3)
        if kind == "drop":
            s.poly(chain([(400, y - 2), (410, y + 14, -4), (400, y + 24, -4), (390, y + 14, -4), (400, y - 2, -4)]),
                   fill=col, outline=True, sw=2.5)
        elif kind == "pearls":
            for k in range(-5, 6):
                t = k / 5
                x = 400 + t * 52
                yy = y - (t * t) * (y - 604) * 0.95
                s.circle(x, yy, 6, fill="#FFF8F0", outline=True, sw=2)
        elif kind == "star":
            s.poly(star4(400, y + 10, 14), fill=col, outline=True, sw=2.5)
        elif kind == "heart":
            s.poly(heart(400, y + 10, 11), fill=col, outline=True, sw=2.5)
        elif kind == "shell":
            s.poly(chain([(388, y + 18), (400, y - 4, -10), (412, y + 18, -10), (388, y + 18, 4)]), fill=col,
                   outline=True, sw=2.5)
        elif kind == "molecule":
            for (dx, dy) in [(-10, 8), (10, 8), (0, 24)]:
                s.line([(400, y + 12), (400 + dx, y + dy)], stroke="#3A1F3D", sw=2.5)
            for (dx, dy, c) in [(0, 12, col), (-10, 8, "#FFFFFF"), (10, 8, "#FFFFFF"), (0, 24, "#FFFFFF")]:
                s.circle(400 + dx, y + dy, 5 if c == col else 4, fill=c, outline=True, sw=2)

    def choker(self, col, charm=None):
        """A short collar necklace just under the neck (a real choker would hide under the neck layer)."""
        s = self.s
        band = chain([(346, 618), (400, 646, 8), (454, 618, 8), (454, 628), (400, 658, -8), (346, 628, -8)])
        s.poly(band, fill=col, outline=True, sw=2.5)
        if charm:
            s.poly(chain([(400, 654), (410, 668, -4), (400, 682, -4), (390, 668, -4), (400, 654, -4)]),
                   fill=charm, outline=True, sw=2.5)

    def emblem_cross(self, x, y, col="#FFFFFF", r=22):
        s = self.s
        p = [(x - r * 0.35, y - r), (x + r * 0.35, y - r), (x + r * 0.35, y - r * 0.35), (x + r, y - r * 0.35),
             (x + r, y + r * 0.35), (x + r * 0.35, y + r * 0.35), (x + r * 0.35, y + r), (x - r * 0.35, y + r),
             (x - r * 0.35, y + r * 0.35), (x - r, y + r * 0.35), (x - r, y - r * 0.35), (x - r * 0.35, y - r * 0.35)]
        s.poly(p, fill=col, outline=True, sw=3)

    def pixel_heart(self, x, y, col, u=10):
        rows = ["0110110", "1111111", "1111111", "0111110", "0011100", "0001000"]
        for j, r in enumerate(rows):
            for i, ch in enumerate(r):
                if ch == "1":
                    self.s.rect(x + (i - 3.5) * u, y + j * u, u, u, col)

    def drawstrings(self, col, y0=640):
        for x in (380, 420):
            self.s.line([(x, y0), (x - (4 if x < 400 else -4), y0 + 110)], stroke=col, sw=5)
            self.s.ellipse(x - (4 if x < 400 else -4), y0 + 116, 5, 8, fill=col, outline=True, sw=2)

    def hood(self, col):
        """A hood lying behind the neck and around the collar."""
        s = self.s
        p = chain([(300, 640), (330, 574, -10), (400, 556, -6), (470, 574, -6), (500, 640, -10), (452, 630, 10),
                   (400, 652, 10), (348, 630, 10), (300, 640, 10)])
        s.poly(p, fill=col)
        s.poly(chain([(320, 630), (400, 600, -10), (480, 630, -10), (452, 630), (400, 652, 10), (348, 630, 10)]),
               fill=shade(col))
        s.poly(p, fill=None, outline=True, sw=4)

    def scarf(self, col, col2=None):
        s = self.s
        wrap = chain([(346, 580), (400, 606, -10), (454, 580, -10), (470, 612), (400, 650, 12), (330, 612, 12)])
        s.poly(wrap, fill=col, outline=True, sw=4)
        tail = chain([(420, 630), (460, 640), (470, 760, -8), (436, 770), (412, 640, 8)])
        s.poly(tail, fill=col, outline=True, sw=4)
        if col2:
            for y in (690, 730):
                s.line([(444, y), (466, y - 2)], stroke=col2, sw=6)
        s.poly(chain([(356, 600), (400, 622, -8), (444, 600, -8)]), fill=None, stroke=shade(col), sw=4)

    def pocket(self, x, y, w, h, col):
        self.s.poly([(x, y), (x + w, y), (x + w, y + h), (x, y + h)], fill=col, outline=True, sw=3)
        self.s.line([(x, y + 10), (x + w, y + 10)], stroke=shade(col), sw=3)

    def done(self):
        self.s.close_group()

    def text(self):
        self.done()
        return self.s.text()
