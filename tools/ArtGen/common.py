"""Layers every girl shares the shape of: head, body, eyes, mouths, blush, sparkles."""
import math
from geom import *

CX = 400
# eyes
EL, ER, EY = 330, 470, 368
MOUTH_Y = 452


class Face:
    """What makes one girl's face her own, around the shared frame (skull, eye and mouth places).

    head_w scales the skull's width; jaw pushes the jaw corners out (+) or in (-); chin moves the chin
    down (+) and chin_round widens it; eye_k is the eye size, eye_h the eye height, eye_tilt lifts the
    outer corners (degrees); eye_shape is round, almond, cat, droop or narrow; lash the lash weight and
    lashes their style (soft, flick, full, lower); iris is gem, ring, star or deep, iris_k its size;
    brow_w, brow_arch, brow_tilt (inner end lower when +) and brow_len shape the brows; nose is one of
    line, dot, button, bridge; mouth_w scales the mouth width, lips adds a fuller lower lip and smile is
    her resting smile (soft, cat, smirk).
    """

    def __init__(self, **kw):
        self.head_w, self.jaw, self.chin, self.chin_round = 1.0, 0.0, 0.0, 0.5
        self.eye_k, self.eye_h, self.eye_tilt, self.lash = 1.1, 1.0, 0.0, 1.0
        self.eye_shape, self.lashes, self.iris, self.iris_k = "round", "soft", "gem", 1.0
        self.brow_w, self.brow_arch, self.brow_tilt, self.brow_len = 1.0, 0.0, 0.0, 1.0
        self.nose, self.mouth_w, self.lips, self.smile = "line", 1.0, False, "soft"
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
    k = f.head_w
    return [(CX + (x - CX) * (k if y < 420 else 1 + (k - 1) * max(0.0, (480 - y) / 60)), y) for x, y in pts]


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
    # the light tone on the cheek nearer the light
    s.ellipse(292, 398, 18, 8, fill=light(skin, 0.3), op=0.7)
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
# The torso, from the neck over the shoulder cap and down her side; the arms are drawn on their own
# (arms.py), from the shoulder joints inside the caps.
BODY_L = [((358, 562), (356, 600), (318, 614), (262, 628)),
          ((262, 628), (214, 638), (184, 664), (182, 706)),
          ((182, 706), (180, 748), (212, 772), (232, 800)),
          ((232, 800), (226, 870), (230, 940), (238, 1002))]


def body_left(n=24):
    pts = []
    for seg in BODY_L:
        p = cubic(*seg, n=n)
        pts += p if not pts else p[1:]
    return pts


def body_poly():
    half = [(400, 562)] + body_left() + [(400, 1002)]
    return sym(half)


ARM_L = cubic(*BODY_L[3], n=16)   # her side under the arm


def draw_body_skin(s, skin):
    sh = shade(skin)
    s.poly(body_poly(), fill=skin, outline=True, sw=4.5)
    # soft shadow under the neck and collarbones
    s.poly(chain([(356, 592), (400, 618, -14), (444, 592, -14), (446, 610), (400, 640, 10), (354, 610, 10)]),
           fill=sh, op=0.9)
    s.line(chain([(300, 650), (356, 658, -4)]), stroke=sh, sw=4)
    s.line(chain([(500, 650), (444, 658, 4)]), stroke=sh, sw=4)
    # the side away from the light, and the lit edge
    s.poly(clip_convex(body_poly(), [(520, 700), (640, 700), (640, 1010), (540, 1010)]), fill=sh)
    s.poly(clip_convex(body_poly(), [(80, 640), (262, 640), (256, 1010), (80, 1010)]), fill=light(skin, 0.3))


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


# ---------------- eyes ----------------
# The moods a caption or an action needs. Each row: lid drop, lid flattening, brows (outer, inner, arch),
# iris size, where she looks (dx, dy).
MOODS = ["idle", "talk", "gift", "shy", "poke", "sad", "cross", "surprised", "date"]
EYE_MOOD = {
    "idle": (0, 0, (0, 0, 4), 1.0, (0, 0)),
    "talk": (0, 0, (-9, -8, 7), 1.0, (0, 0)),
    "gift": (-4, 0, (-12, -14, 9), 1.0, (0, 0)),
    "shy": (9, 2, (-2, -10, 1), 0.96, (-9, 7)),
    "poke": (11, 8, (2, 9, 2), 1.0, (5, 0)),
    "sad": (8, -2, (5, -14, -3), 1.0, (0, 5)),
    "cross": (13, 12, (-5, 15, -4), 0.9, (0, 0)),
    "surprised": (-9, 0, (-18, -18, 12), 0.78, (0, 0)),
    "date": (21, -4, (-2, -6, 3), 1.0, (0, 0)),
}
# Eye shapes: outer corner, inner corner, upper lid and lower lid moved down (+) or up (-).
EYE_SHAPES = {
    "round": (4, 0, -5, 4),
    "almond": (-6, 0, 6, -3),
    "cat": (-13, 4, 3, -4),
    "droop": (10, -2, 2, 2),
    "narrow": (-2, 2, 11, -9),
}


def lid_curve(cx, cy, d=0.0, flat=0.0, shape="round"):
    od, idd, td, _ = EYE_SHAPES[shape]
    o = (cx - 46, cy - 12 + od + d * 0.5)
    i = (cx + 38, cy - 4 + idd + d * 0.35)
    c1 = (cx - 34, cy - 44 + td + d + flat)
    c2 = (cx + 20, cy - 50 + td + d + flat * 1.2)
    return cubic(o, c1, c2, i, 28)


def sclera(cx, cy, d=0.0, shape="round"):
    od, idd, _, bd = EYE_SHAPES[shape]
    top = lid_curve(cx, cy, min(d, 0), 0, shape)
    bot = cubic((cx + 38, cy - 4 + idd), (cx + 36, cy + 26 + bd), (cx + 12, cy + 45 + bd), (cx - 10, cy + 44 + bd),
                20)[1:]
    bot += cubic((cx - 10, cy + 44 + bd), (cx - 34, cy + 42 + bd), (cx - 50, cy + 16 + od * 0.5),
                 (cx - 46, cy - 12 + od), 20)[1:-1]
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


def iris(s, x, y, rx, ry, col, gradid, style):
    dark = mix(col, "#1E0A26", 0.7)
    if style == "ring":
        s.ellipse(x, y, rx, ry, fill=col)
        s.ellipse(x, y + 2, rx * 0.7, ry * 0.72, fill=light(col, 0.3))
        s.ellipse(x, y + 2, rx * 0.42, ry * 0.46, fill=dark)
    elif style == "deep":
        s.ellipse(x, y, rx, ry, fill=gradid)
        s.ellipse(x, y + 1, rx * 0.62, ry * 0.7, fill=dark)
        s.ellipse(x, y + 1, rx * 0.62, ry * 0.7, fill=None, stroke=light(col, 0.45), sw=2.5, op=0.8)
    else:
        s.ellipse(x, y, rx, ry, fill=gradid)
        s.ellipse(x, y + 2, rx * 0.48, ry * 0.47, fill=dark)
    s.ellipse(x, y, rx, ry, fill=None, stroke=mix(col, "#2A1030", 0.55), sw=3)
    # the lit lower rim of the iris
    s.poly(chain([(x - rx * 0.74, y + ry * 0.37), (x + rx * 0.74, y + ry * 0.37, ry * 0.42)]) +
           chain([(x + rx * 0.74, y + ry * 0.37), (x - rx * 0.74, y + ry * 0.37, ry * 0.2)])[1:],
           fill=light(col, 0.45), op=0.7)
    if style == "star":
        s.poly(star4(x + rx * 0.3, y + ry * 0.25, rx * 0.42), fill=light(col, 0.7), op=0.9)


def one_eye(s, cx, cy, col, skin, mood, gradid, f):
    """Draw the left eye at cx (the right eye is drawn mirrored)."""
    d, flat, _, ik, (lx, ly) = EYE_MOOD[mood]
    shape = f.eye_shape
    s.poly(sclera(cx, cy, d, shape), fill="#FFFFFF")
    # shadow of the lid on the white
    lid0 = lid_curve(cx, cy, max(d, 0), 0, shape)
    s.poly(lid0 + translate(lid0, 0, 9)[::-1], fill=shade("#FFFFFF", 0.9), op=0.8)
    k = ik * f.iris_k
    iris(s, cx - 3 + lx, cy + 4 + ly, 27 * k, 38 * k, col, gradid, f.iris)
    # the lid (skin) when half closed, with its own fold
    if d > 0:
        lid = lid_curve(cx, cy, d, flat, shape)
        top = translate(lid_curve(cx, cy, -6, 0, shape), 0, -6)
        s.poly(lid + top[::-1], fill=skin)
        s.line(translate(lid_curve(cx, cy, d * 0.4 - 6, 0, shape), 0, -8)[4:-4], stroke=shade(skin), sw=3)
    # the crease above an open eye
    else:
        s.line(translate(lid_curve(cx, cy, -6, 0, shape), 2, -10)[6:-8], stroke=shade(skin, 1.3), sw=3)
    lid = lid_curve(cx, cy, max(d, -4), flat, shape)
    lash_col = "#2E1630"

    def th(t):
        return ((2 + 6.5 * math.sin(math.pi * min(1, t * 1.25)) ** 0.6 * (1 - 0.6 * t)) * f.lash, 2.2)

    s.poly(offset_curve(lid, th), fill=lash_col)
    ox, oy = lid[0]
    s.poly([(ox + 10, oy - 6), (ox - 10, oy - 10), (ox - 2, oy + 2), (ox + 4, oy + 4)], fill=lash_col)
    if f.lashes in ("flick", "full"):
        s.poly([(ox + 8, oy - 2), (ox - 20, oy - 14), (ox - 4, oy + 4)], fill=lash_col)
    if f.lashes == "full":
        for (px, py) in lid[4:13:4]:
            s.poly([(px - 4, py - 4), (px - 14, py - 20), (px + 4, py - 6)], fill=lash_col)
    s.poly([(ox + 4, oy + 6), (ox - 8, oy + 6), (ox + 2, oy + 12)], fill=lash_col)
    low = cubic((cx - 38, cy + 26), (cx - 26, cy + 44), (cx - 4, cy + 47), (cx + 14, cy + 43), 12)
    s.line(low, stroke=mix(lash_col, skin, 0.35), sw=3)
    if f.lashes == "lower":
        for (px, py) in low[2:10:3]:
            s.line([(px, py), (px - 4, py + 9)], stroke=mix(lash_col, skin, 0.3), sw=2.6)
    if mood == "date":
        # the cheek pushes a happy lower lid up
        s.line(cubic((cx - 30, cy + 50), (cx - 14, cy + 58), (cx + 8, cy + 58), (cx + 22, cy + 50), 12),
               stroke=shade(skin), sw=3.5)


def eye_highlights(s, cx, cy, mood):
    d, _, _, ik, (lx, ly) = EYE_MOOD[mood]
    cx, cy = cx + lx, cy + ly
    if mood == "gift":
        s.poly(star4(cx - 12, cy - 8, 15), fill="#FFFFFF")
        s.circle(cx + 10, cy + 20, 5, fill="#FFFFFF")
        s.poly(star4(cx + 12, cy - 4, 6), fill="#FFFFFF", op=0.9)
    elif mood == "date":
        s.ellipse(cx - 12, cy + 12, 7, 6, fill="#FFFFFF")
        s.circle(cx + 9, cy + 24, 3.5, fill="#FFFFFF", op=0.9)
    elif mood == "sad":
        s.ellipse(cx - 12, cy - 4, 10, 11, fill="#FFFFFF")
        s.ellipse(cx + 6, cy + 20, 12, 5, fill="#FFFFFF", op=0.8)
        # a tear on the lower lid
        s.poly(chain([(cx - 30, cy + 40), (cx - 36, cy + 62, 6), (cx - 24, cy + 62, -8), (cx - 30, cy + 40, 6)]),
               fill="#BFEFFF", stroke="#5FB8E0", sw=2.5)
    elif mood == "surprised":
        s.circle(cx - 9, cy - 6, 6, fill="#FFFFFF")
        s.circle(cx + 7, cy + 14, 3, fill="#FFFFFF", op=0.9)
    else:
        s.ellipse(cx - 12, cy - 12 + d * 0.6, 10 * ik, 12 * ik, fill="#FFFFFF")
        s.circle(cx + 11, cy + 20, 4.5, fill="#FFFFFF", op=0.95)
        s.circle(cx - 15, cy + 10, 2.5, fill="#FFFFFF", op=0.8)


def brow(s, cx, cy, col, mood, f=PLAIN):
    by = cy - 64
    o = EYE_MOOD[mood][2]
    outer = (cx - 40 * f.brow_len, by + 8 + o[0])
    inner = (cx + 30 * f.brow_len, by + 2 + o[1] + f.brow_tilt)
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


def draw_eyes(s, col, skin, brow_col, mood, f=PLAIN):
    g = s.lingrad([(0, mix(col, "#1E0A26", 0.55)), (0.55, col), (1, light(col, 0.35))])
    for mirror_it in (False, True):
        if mirror_it:
            s.open_group("matrix(-1 0 0 1 %d 0)" % W)
        s.open_group(eye_frame(EL, f, f.eye_tilt))
        one_eye(s, EL, EY, col, skin, mood, g, f)
        s.close_group()
        brow(s, EL, EY, brow_col, mood, f)
        if mirror_it:
            s.close_group()
    # the glints stay where the light is (upper left) in both eyes
    for cx, tilt in ((EL, f.eye_tilt), (ER - 6, -f.eye_tilt)):
        s.open_group(eye_frame(cx, f, tilt))
        eye_highlights(s, cx, EY, mood)
        s.close_group()


# ---------------- mouths ----------------
def draw_mouth(s, skin, mood, lip="#E58A9A", f=PLAIN):
    m = MOUTH_Y + f.chin * 0.3
    s.open_group("matrix(%s 0 0 1 %s 0)" % (fmt2(f.mouth_w), fmt(CX * (1 - f.mouth_w))))
    inner = "#9E3550"
    tongue = "#EE8A98"
    if mood == "idle":
        if f.smile == "cat":
            s.line(chain([(380, m - 6), (390, m - 1, 5), (400, m - 6, 5), (410, m - 1, 5), (420, m - 6, 5)]), sw=4)
        elif f.smile == "smirk":
            s.line(chain([(384, m - 1), (420, m - 7, 5)]), sw=4)
            s.line([(420, m - 7), (424, m - 12)], sw=3.5)
        else:
            s.line(chain([(382, m - 3), (418, m - 3, 8)]), sw=4)
    elif mood in ("talk", "surprised", "sad"):
        if mood == "talk":
            shape = chain([(382, m - 4), (418, m - 4, -3), (400, m + 20, -11), (382, m - 4, -11)])
        elif mood == "surprised":
            shape = ellipse_pts(400, m + 6, 11, 15, 24)
        else:
            shape = chain([(386, m + 6), (400, m - 2, -5), (414, m + 6, -5), (400, m + 11, -3), (386, m + 6, -3)])
        s.poly(shape, fill=inner)
        if mood == "talk":
            s.poly(chain([(388, m + 12), (412, m + 12, -4), (400, m + 19, -6), (388, m + 12, -6)]), fill=tongue)
        s.poly(shape, fill=None, outline=True, sw=3.5)
    elif mood == "gift":
        shape = chain([(374, m - 6), (426, m - 6, -6), (400, m + 26, -18), (374, m - 6, -18)])
        s.poly(shape, fill=inner)
        s.poly(chain([(377, m - 5), (423, m - 5, -5), (422, m), (400, m + 3, 6), (378, m, 6)]), fill="#FFFFFF")
        s.poly(chain([(386, m + 15), (414, m + 15, -5), (400, m + 24, -8), (386, m + 15, -8)]), fill=tongue)
        s.poly(shape, fill=None, outline=True, sw=3.5)
    elif mood == "shy":
        s.line(chain([(386, m), (394, m - 3, 3), (402, m, 3), (410, m - 3, 3), (416, m, 3)]), sw=3.6)
    elif mood == "poke":
        s.poly(chain([(388, m + 2), (400, m - 3, -3), (412, m + 2, -3), (400, m + 8, -4), (388, m + 2, -4)]),
               fill=lip, op=0.85)
        s.line(chain([(386, m + 3), (400, m - 4, -4), (414, m + 3, -4)]), sw=3.8)
    elif mood == "cross":
        s.line(chain([(380, m + 4), (400, m - 2, -6), (420, m + 4, -6)]), sw=4.2)
        s.line([(376, m + 6), (380, m + 4)], sw=3)
    elif mood == "date":
        s.poly(chain([(388, m + 2), (412, m + 2, -3), (400, m + 10, -5), (388, m + 2, -5)]), fill=lip, op=0.7)
        s.line(chain([(379, m - 4), (421, m - 4, 11)]), sw=4)
    if f.lips and mood in ("idle", "date", "shy"):
        s.line(chain([(392, m + 11), (408, m + 11, 3)]), stroke=lip, sw=4, op=0.8)
    s.close_group()


BLUSH_MOODS = ("gift", "date", "shy", "poke")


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
