"""Layers every girl shares the shape of: head, body, eyes, mouths, blush, sparkles."""
import math
from geom import *

CX = 400
# eyes
EL, ER, EY = 330, 470, 368
MOUTH_Y = 452


class Face:
    """What makes one girl's face her own, around the shared frame (skull, eye and mouth places).

    jaw pushes the jaw corners out (+) or in (-); chin moves the chin down (+) and chin_round widens it;
    eye_k is the eye size, eye_h the eye height, eye_tilt lifts the outer corners (degrees), lash the
    lash weight; brow_w, brow_arch, brow_tilt (inner end lower when +) and brow_len shape the brows;
    nose is one of line, dot, button, bridge; mouth_w scales the mouth width; lips adds a fuller lower lip.
    """

    def __init__(self, **kw):
        self.jaw, self.chin, self.chin_round = 0.0, 0.0, 0.5
        self.eye_k, self.eye_h, self.eye_tilt, self.lash = 1.1, 1.0, 0.0, 1.0
        self.brow_w, self.brow_arch, self.brow_tilt, self.brow_len = 1.0, 0.0, 0.0, 1.0
        self.nose, self.mouth_w, self.lips = "line", 1.0, False
        for k, v in kw.items():
            if not hasattr(self, k):
                raise ValueError("unknown face setting " + k)
            setattr(self, k, v)


PLAIN = Face()


# ---------------- head ----------------
def head_outline(f=PLAIN):
    j, c, r = f.jaw, f.chin, f.chin_round
    jx, jy = 522 + j, 432 + c * 0.4
    cw = 18 + 52 * r          # how far the chin's roundness reaches sideways
    pts = []
    pts += cubic((250, 312), (250, 200), (320, 163), (400, 163))
    pts += cubic((400, 163), (480, 163), (550, 200), (550, 312))[1:]
    pts += cubic((550, 312), (550, 370), (542 + j * 0.5, 404), (jx, jy))[1:]
    pts += cubic((jx, jy), (490 + j * 0.6, 470 + c * 0.7), (400 + cw, 492 + c), (400, 494 + c))[1:]
    pts += cubic((400, 494 + c), (400 - cw, 492 + c), (310 - j * 0.6, 470 + c * 0.7), (W - jx, jy))[1:]
    pts += cubic((W - jx, jy), (258 - j * 0.5, 404), (250, 370), (250, 312))[1:-1]
    return pts


def ear_left():
    pts = cubic((258, 344), (236, 326), (220, 352), (230, 378))
    pts += cubic((230, 378), (236, 396), (250, 404), (266, 400))[1:]
    return pts


def neck_poly():
    return [(366, 440)] + cubic((366, 440), (364, 500), (360, 530), (358, 562))[1:] + \
        [(357, 600), (443, 600)] + cubic((442, 562), (440, 530), (436, 500), (434, 440))


def draw_nose(s, skin, kind):
    sh = shade(skin)
    if kind == "line":
        s.line(chain([(403, 418), (400, 427, 2)]), stroke=sh, sw=4)
    elif kind == "dot":
        s.ellipse(401, 424, 4, 3, fill=sh)
    elif kind == "button":
        s.line(chain([(392, 424), (408, 424, 6)]), stroke=sh, sw=3.5)
        s.circle(397, 408, 3.5, fill="#FFFFFF", op=0.7)
    elif kind == "bridge":
        s.line(chain([(406, 384), (410, 418, -3), (398, 428, -4)]), stroke=sh, sw=3.5)
    else:
        raise ValueError("unknown nose " + kind)


def draw_face(s, skin, freckles=False, ears=True, ear_cuff_side=None, nose=True, f=PLAIN):
    sh = shade(skin)
    # neck
    s.poly(neck_poly(), fill=skin)
    s.line(cubic((366, 450), (364, 500), (360, 530), (358, 566)), sw=4)
    s.line(cubic((434, 450), (436, 500), (440, 530), (442, 566)), sw=4)
    # shadow under the jaw
    s.poly(chain([(364, 450), (400, 508, -18), (436, 450, -18), (438, 500), (400, 526, 12), (362, 500, 12)]),
           fill=sh)
    # ears
    if ears:
        e = ear_left()
        s.poly(e, fill=skin, outline=True, sw=4)
        s.line(cubic((252, 356), (240, 352), (238, 372), (250, 384)), stroke=sh, sw=5)
        s.poly(mirror(e), fill=skin, outline=True, sw=4)
        s.line(mirror(cubic((252, 356), (240, 352), (238, 372), (250, 384))), stroke=sh, sw=5)
    # head
    s.poly(head_outline(f), fill=skin, outline=True, sw=4.5)
    if nose:
        draw_nose(s, skin, f.nose)
    if freckles:
        for (x, y, r) in [(300, 412, 3), (314, 404, 2.6), (322, 418, 2.8), (288, 424, 2.4), (332, 408, 2.2),
                          (308, 428, 2.2)]:
            s.circle(x, y, r, fill="#B86B4B", op=0.75)
            s.circle(W - x + 4, y + 2, r, fill="#B86B4B", op=0.75)
        for (x, y) in [(392, 418), (410, 414), (400, 405)]:
            s.circle(x, y, 2, fill="#B86B4B", op=0.6)


# ---------------- body (skin base inside each outfit) ----------------
BODY_L = [((358, 562), (356, 600), (318, 614), (262, 628)),
          ((262, 628), (205, 642), (172, 672), (163, 730)),
          ((163, 730), (156, 800), (150, 900), (146, 1002))]


def body_left(n=24):
    pts = []
    for seg in BODY_L:
        p = cubic(*seg, n=n)
        pts += p if not pts else p[1:]
    return pts


def body_poly():
    half = [(400, 562)] + body_left() + [(400, 1002)]
    return sym(half)


ARM_L = cubic((236, 740), (238, 820), (242, 900), (244, 1002), n=16)   # arm / torso boundary


def draw_body_skin(s, skin):
    sh = shade(skin)
    s.poly(body_poly(), fill=skin, outline=True, sw=4.5)
    for arm in (ARM_L, mirror(ARM_L)):
        s.line(arm, sw=4)
    # soft shadow under the neck and collarbones
    s.poly(chain([(356, 592), (400, 618, -14), (444, 592, -14), (446, 610), (400, 640, 10), (354, 610, 10)]),
           fill=sh, op=0.9)
    s.line(chain([(300, 650), (356, 658, -4)]), stroke=sh, sw=4)
    s.line(chain([(500, 650), (444, 658, 4)]), stroke=sh, sw=4)


def body_point_at_x(x):
    """Point on the left shoulder line with the given x (for necklines)."""
    pts = body_left(60)
    for a, b in zip(pts, pts[1:]):
        if (a[0] - x) * (b[0] - x) <= 0 and a[0] != b[0]:
            t = (x - a[0]) / (b[0] - a[0])
            return (x, a[1] + (b[1] - a[1]) * t)
    return pts[-1]


def body_from_x(x, y_end=1002, out=3.0):
    """Left body outline from the shoulder point at x down to y_end, pushed outward a little."""
    pts = body_left(60)
    res = []
    started = False
    for p in pts:
        if not started and p[0] <= x:
            started = True
        if started and p[1] <= y_end:
            res.append(p)
    # push outward
    o = []
    for px, py in res:
        o.append((px - out * (1 if px < 400 else -1), py - out * 0.8))
    return o


def arm_y_x(y):
    """x of the outer left arm at height y."""
    pts = body_left(60)
    for a, b in zip(pts, pts[1:]):
        if a[1] <= y <= b[1]:
            t = (y - a[1]) / ((b[1] - a[1]) or 1)
            return a[0] + (b[0] - a[0]) * t
    return pts[-1][0]


# ---------------- eyes ----------------
def lid_curve(cx, cy, d=0.0, flat=0.0):
    o = (cx - 46, cy - 12 + d * 0.5)
    i = (cx + 38, cy - 4 + d * 0.35)
    c1 = (cx - 34, cy - 44 + d + flat)
    c2 = (cx + 20, cy - 50 + d + flat * 1.2)
    return cubic(o, c1, c2, i, 28)


def sclera(cx, cy, d=0.0):
    top = lid_curve(cx, cy, min(d, 0))
    bot = cubic((cx + 38, cy - 4), (cx + 36, cy + 26), (cx + 12, cy + 45), (cx - 10, cy + 44), 20)[1:]
    bot += cubic((cx - 10, cy + 44), (cx - 34, cy + 42), (cx - 50, cy + 16), (cx - 46, cy - 12), 20)[1:-1]
    return top + bot


def star4(cx, cy, r, r2=None, rot=0):
    r2 = r * 0.28 if r2 is None else r2
    pts = []
    for k in range(8):
        a = math.radians(rot + k * 45 - 90)
        rr = r if k % 2 == 0 else r2
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts


def heart(cx, cy, s):
    return chain([(cx, cy + s * 0.9), (cx - s, cy - s * 0.05, -s * 0.25), (cx, cy - s * 0.45, -s * 0.55),
                  (cx + s, cy - s * 0.05, -s * 0.55), (cx, cy + s * 0.9, -s * 0.25)], n=10)


def one_eye(s, cx, cy, iris, skin, mood, gradid, lash=1.0):
    """Draw the left eye at cx (the right eye is drawn mirrored)."""
    d = {"idle": 0, "talk": 0, "gift": -4, "poke": 11, "date": 21}[mood]
    flat = {"poke": 8, "date": -4}.get(mood, 0)
    s.poly(sclera(cx, cy, d), fill="#FFFFFF")
    # shadow of the lid on the white
    s.poly(lid_curve(cx, cy, max(d, 0)) + translate(lid_curve(cx, cy, max(d, 0)), 0, 9)[::-1],
           fill=shade("#FFFFFF", 0.9), op=0.8)
    irx, iry = 27, 38
    icx, icy = cx - 3, cy + 4
    s.ellipse(icx, icy, irx, iry, fill=gradid)
    s.ellipse(icx, icy, irx, iry, fill=None, stroke=shade(iris, 1.0) if False else mix(iris, "#2A1030", 0.55),
              sw=3)
    s.ellipse(icx, icy + 2, 13, 18, fill=mix(iris, "#1E0A26", 0.7))
    # lower lighter arc in the iris
    s.poly(chain([(icx - 20, icy + 14), (icx + 20, icy + 14, 16)]) + chain([(icx + 20, icy + 14), (icx - 20, icy + 14, 8)])[1:],
           fill=light(iris, 0.45), op=0.7)
    # the lid (skin) when half closed
    if d > 0:
        lid = lid_curve(cx, cy, d, flat)
        top = translate(lid_curve(cx, cy, -6), 0, -6)
        s.poly(lid + top[::-1], fill=skin)
    # upper lash line
    lid = lid_curve(cx, cy, max(d, -4), flat)
    lash_col = "#2E1630"

    def th(t):
        return ((2 + 6.5 * math.sin(math.pi * min(1, t * 1.25)) ** 0.6 * (1 - 0.6 * t)) * lash, 2.2)

    s.poly(offset_curve(lid, th), fill=lash_col)
    # outer flick
    ox, oy = lid[0]
    s.poly([(ox + 10, oy - 6), (ox - 10, oy - 10), (ox - 2, oy + 2), (ox + 4, oy + 4)], fill=lash_col)
    s.poly([(ox + 4, oy + 6), (ox - 8, oy + 6), (ox + 2, oy + 12)], fill=lash_col)
    # lower lash: a short soft line
    low = cubic((cx - 38, cy + 26), (cx - 26, cy + 44), (cx - 4, cy + 47), (cx + 14, cy + 43), 12)
    s.line(low, stroke=mix(lash_col, skin, 0.35), sw=3)
    if mood == "date":
        # the cheek pushes a happy lower lid up
        s.line(cubic((cx - 30, cy + 50), (cx - 14, cy + 58), (cx + 8, cy + 58), (cx + 22, cy + 50), 12),
               stroke=shade(skin), sw=3.5)


def eye_highlights(s, cx, cy, mood):
    d = {"idle": 0, "talk": 0, "gift": -4, "poke": 11, "date": 21}[mood]
    if mood == "gift":
        s.poly(star4(cx - 12, cy - 8, 15), fill="#FFFFFF")
        s.circle(cx + 10, cy + 20, 5, fill="#FFFFFF")
        s.poly(star4(cx + 12, cy - 4, 6), fill="#FFFFFF", op=0.9)
    elif mood == "date":
        s.ellipse(cx - 12, cy + 12, 7, 6, fill="#FFFFFF")
        s.circle(cx + 9, cy + 24, 3.5, fill="#FFFFFF", op=0.9)
    else:
        s.ellipse(cx - 12, cy - 12 + d * 0.6, 10, 12, fill="#FFFFFF")
        s.circle(cx + 11, cy + 20, 4.5, fill="#FFFFFF", op=0.95)
        s.circle(cx - 15, cy + 10, 2.5, fill="#FFFFFF", op=0.8)


def brow(s, cx, cy, col, mood, f=PLAIN):
    # base: left brow from outer to inner
    by = cy - 64
    o = {"idle": (0, 0, 4), "talk": (-9, -8, 7), "gift": (-12, -14, 9), "poke": (2, 9, 2),
         "date": (-2, -6, 3)}[mood]
    outer = (cx - 40 * f.brow_len, by + 8 + o[0])
    inner = (cx + 30 * f.brow_len, by + 2 + o[1] + f.brow_tilt)
    if mood == "poke":
        curve = quad(outer, (cx - 6, by - 4 + o[0] - f.brow_arch * 0.5), inner, 18)
    else:
        curve = quad(outer, (cx - 8, by - 6 - o[2] + min(o[0], o[1]) - f.brow_arch), inner, 18)

    def th(t):
        w = (2.2 + 6.4 * math.sin(math.pi * (0.15 + 0.7 * t)) * (0.5 + 0.5 * t)) * f.brow_w
        return (w * 0.6, w * 0.6)

    s.poly(offset_curve(curve, th), fill=col)


def eye_frame(cx, f, tilt):
    """The eye's own transform: her eye size and height about the eye centre, then her tilt."""
    k, kh = f.eye_k, f.eye_k * f.eye_h
    scale = "matrix(%s 0 0 %s %s %s)" % (fmt2(k), fmt2(kh), fmt(cx * (1 - k)), fmt(EY * (1 - kh)))
    return ("rotate(%s %s %s) " % (fmt2(tilt), fmt(cx), fmt(EY)) if tilt else "") + scale


def draw_eyes(s, iris, skin, brow_col, mood, f=PLAIN):
    g = s.lingrad([(0, mix(iris, "#1E0A26", 0.55)), (0.55, iris), (1, light(iris, 0.35))])
    for mirror_it in (False, True):
        if mirror_it:
            s.open_group("matrix(-1 0 0 1 %d 0)" % W)
        s.open_group(eye_frame(EL, f, f.eye_tilt))
        one_eye(s, EL, EY, iris, skin, mood, g, f.lash)
        s.close_group()
        brow(s, EL, EY, brow_col, mood, f)
        if mirror_it:
            s.close_group()
    for cx, tilt in ((EL, f.eye_tilt), (ER - 6, -f.eye_tilt)):
        s.open_group(eye_frame(cx, f, tilt))
        eye_highlights(s, cx, EY, mood)
        s.close_group()


# ---------------- mouths ----------------
def draw_mouth(s, skin, mood, lip="#E58A9A", f=PLAIN):
    m = MOUTH_Y + f.chin * 0.3
    if f.mouth_w != 1:
        s.open_group("matrix(%s 0 0 1 %s 0)" % (fmt2(f.mouth_w), fmt(CX * (1 - f.mouth_w))))
    sh = shade(skin)
    inner = "#9E3550"
    tongue = "#EE8A98"
    if mood == "idle":
        s.line(chain([(382, m - 3), (418, m - 3, 8)]), sw=4)
    elif mood == "talk":
        shape = chain([(382, m - 4), (418, m - 4, -3), (400, m + 20, -11), (382, m - 4, -11)])
        s.poly(shape, fill=inner)
        s.poly(chain([(388, m + 12), (412, m + 12, -4), (400, m + 19, -6), (388, m + 12, -6)]), fill=tongue)
        s.poly(shape, fill=None, outline=True, sw=3.5)
    elif mood == "gift":
        shape = chain([(374, m - 6), (426, m - 6, -6), (400, m + 26, -18), (374, m - 6, -18)])
        s.poly(shape, fill=inner)
        s.poly(chain([(377, m - 5), (423, m - 5, -5), (422, m), (400, m + 3, 6), (378, m, 6)]), fill="#FFFFFF")
        s.poly(chain([(386, m + 15), (414, m + 15, -5), (400, m + 24, -8), (386, m + 15, -8)]), fill=tongue)
        s.poly(shape, fill=None, outline=True, sw=3.5)
    elif mood == "poke":
        # a small pout, and one puffed cheek
        s.poly(chain([(388, m + 2), (400, m - 3, -3), (412, m + 2, -3), (400, m + 8, -4), (388, m + 2, -4)]),
               fill=lip, op=0.85)
        s.line(chain([(386, m + 3), (400, m - 4, -4), (414, m + 3, -4)]), sw=3.8)
    elif mood == "date":
        s.poly(chain([(388, m + 2), (412, m + 2, -3), (400, m + 10, -5), (388, m + 2, -5)]), fill=lip, op=0.7)
        s.line(chain([(379, m - 4), (421, m - 4, 11)]), sw=4)
    if f.lips and mood in ("idle", "date"):
        s.line(chain([(392, m + 11), (408, m + 11, 3)]), stroke=lip, sw=4, op=0.8)
    if f.mouth_w != 1:
        s.close_group()


def draw_blush(s):
    g = s.radgrad([(0, "#FF6F96", 0.55), (0.6, "#FF86A6", 0.35), (1, "#FF9DB6", 0)])
    for x in (298, 502):
        s.ellipse(x, 424, 46, 24, fill=g)
        for k in range(3):
            s.line([(x - 16 + k * 12, 428), (x - 10 + k * 12, 417)], stroke="#E8507A", sw=3, op=0.7)


def draw_sparkles(s, col):
    dark = mix(col, "#3A1F3D", 0.45)
    for (x, y, r, rot) in [(186, 222, 30, 0), (614, 176, 24, 10), (662, 372, 34, 0), (150, 430, 18, 15),
                           (560, 96, 14, 0), (244, 120, 16, 0), (690, 250, 12, 0)]:
        st = star4(x, y, r)
        s.poly(st, fill="#FFFFFF", stroke=dark, sw=3, op=0.95)
        s.poly(star4(x, y, r * 0.45), fill=light(col, 0.2), op=0.9)
    for (x, y, sz) in [(120, 300, 16), (680, 470, 18), (620, 600, 12)]:
        s.poly(heart(x, y, sz), fill="#E8336F", stroke="#FFFFFF", sw=3)
