"""Arms and poses. An arm runs from her shoulder to the elbow and on to the wrist, thick at the
shoulder and tapering to the wrist, with a hand in one of the grips of hands.py. A pose says where
each elbow and wrist go and which grip each hand takes; an arm left out hangs at her side. Sleeves
come from the outfit (Sleeve), so the same pose dresses in every outfit.
"""
import math
from geom import *
from hands import hand

# Her shoulder joints on the 800 x 1000 frame at body width 1 (the viewer's left, then mirrored).
SHOULDER = (210, 692)
HANG = ((190, 985), (182, 1240), "flat", 180)


class Sleeve:
    """What covers her arms: kind is none, cap, short, puff or long."""

    def __init__(self, kind="none", col=None, stripe=None, cuff=None):
        if kind not in ("none", "cap", "short", "puff", "long"):
            raise ValueError("unknown sleeve " + kind)
        self.kind, self.col, self.stripe, self.cuff = kind, col, stripe, cuff


BARE = Sleeve()

# pose: {"l": (elbow, wrist, grip, hand angle), "r": ...}; "r" is the viewer's right. A missing arm hangs.
# Arms are drawn left first unless "order" says otherwise; what a pose holds is in held.py.
POSES = {
    "down": {},
    "clasp": {"l": ((200, 968), (366, 806), "flat", 28), "r": ((600, 968), (434, 806), "flat", -28)},
    "wave": {"r": ((690, 880), (704, 640), "open", 8)},
    "cross": {"l": ((196, 950), (520, 872), "fist", 80), "r": ((604, 930), (282, 858), "fist", -84),
              "order": "lr"},
    "cheek": {"l": ((206, 990), (262, 566), "flat", 14), "r": ((594, 990), (538, 566), "flat", -14)},
    "yay": {"l": ((128, 880), (168, 650), "fist", -6), "r": ((672, 880), (632, 650), "fist", 6)},
    "point": {"r": ((668, 920), (650, 710), "point", 2)},
    "hips": {"l": ((96, 870), (196, 1010), "fist", 196), "r": ((704, 870), (604, 1010), "fist", -196)},
    "hold": {"l": ((206, 972), (324, 846), "hold", 58), "r": ((594, 972), (476, 846), "hold", -58)},
    "hug": {"l": ((206, 972), (336, 866), "flat", 64), "r": ((594, 972), (464, 830), "flat", -70)},
    "peek": {"l": ((226, 936), (316, 606), "flat", 36), "r": ((574, 936), (484, 606), "flat", -36)},
    "peace": {"r": ((662, 884), (610, 640), "peace", -12)},
    "chin": {"l": ((214, 966), (520, 940), "flat", 96), "r": ((560, 944), (468, 582), "point", -22),
             "order": "rl"},
    "hair": {"r": ((666, 850), (606, 500), "flat", -16)},
    "cover": {"r": ((606, 976), (464, 576), "flat", -34)},
    "shrug": {"l": ((166, 936), (110, 770), "open", -62), "r": ((634, 936), (690, 770), "open", 62)},
    "offer": {"r": ((660, 960), (598, 790), "hold", -8)},
    "raise": {"r": ((700, 820), (636, 640), "hold", 4)},
    "reach": {"r": ((640, 960), (566, 770), "open", -40)},
    "heart": {"l": ((200, 960), (358, 780), "flat", 40), "r": ((600, 960), (442, 780), "flat", -40)},
}


def _tube(a, b, wa, wb, swell=0.0, n=8):
    """A straight tapering limb from a (half width wa) to b (wb), swelling in its upper part: the two
    sides, each from a to b."""
    dx, dy = b[0] - a[0], b[1] - a[1]
    ln = math.hypot(dx, dy) or 1
    nx, ny = dy / ln, -dx / ln
    left, right = [], []
    for i in range(n + 1):
        t = i / n
        w = wa + (wb - wa) * t + swell * math.sin(math.pi * min(1.0, t * 1.5))
        x, y = a[0] + dx * t, a[1] + dy * t
        left.append((x + nx * w, y + ny * w))
        right.append((x - nx * w, y - ny * w))
    return left, right


def _shade_strip(left, right):
    """The side of a limb away from the light (upper left), a third of its width."""
    k = len(left) // 2
    dx, dy = left[k][0] - right[k][0], left[k][1] - right[k][1]
    far, near = (left, right) if dx * 0.8 + dy * 0.6 > 0 else (right, left)
    inner = [(f[0] * 0.62 + q[0] * 0.38, f[1] * 0.62 + q[1] * 0.38) for f, q in zip(far, near)]
    return far + inner[::-1]


def _light_strip(left, right):
    """A thin strip of the light tone along the lit side."""
    k = len(left) // 2
    dx, dy = left[k][0] - right[k][0], left[k][1] - right[k][1]
    near, far = (left, right) if dx * 0.8 + dy * 0.6 < 0 else (right, left)
    inner = [(n[0] * 0.72 + f[0] * 0.28, n[1] * 0.72 + f[1] * 0.28) for n, f in zip(near, far)]
    edge = [(n[0] * 0.94 + f[0] * 0.06, n[1] * 0.94 + f[1] * 0.06) for n, f in zip(near, far)]
    return edge[1:-1] + inner[1:-1][::-1]


UPPER = (43, 30, 2.5)      # half widths at the shoulder and the elbow, and the muscle's swell
FORE = (29, 17.5, 4.5)     # at the elbow and the wrist, and the forearm's swell


def _limb(s, parts, col):
    """Fills limb parts [(left, right)] in col, shaded away from the light, with one outline round
    them all (each is stroked first, then all are filled over the strokes)."""
    s.open_group(op=OUT_OP)
    for l, r in parts:
        s.poly(l + r[::-1], fill=None, stroke=OUTLINE, sw=9)
    s.close_group()
    for l, r in parts:
        s.poly(l + r[::-1], fill=col)
        s.poly(_shade_strip(l, r), fill=shade(col))
        s.poly(_light_strip(l, r), fill=light(col, 0.3))


def _disc(c, r, n=12):
    pts = ellipse_pts(c[0], c[1], r, r, n)[:-1]
    half = len(pts) // 2
    return pts[:half + 1], pts[half:] + pts[:1]


def arm(s, shoulder, elbow, wrist, grip, ang, skin, sleeve=BARE, flip=False, with_hand=True):
    """One arm, shoulder to wrist, and its hand unless with_hand is False (to draw it later, over
    something held)."""
    # the round of the shoulder, over the torso's
    top = _disc(shoulder, UPPER[0] + 1)
    upper = _tube(shoulder, elbow, UPPER[0], UPPER[1], UPPER[2])
    joint = _disc(elbow, UPPER[1] + 0.5)
    fore = _tube(elbow, wrist, FORE[0], FORE[1], FORE[2])
    _limb(s, [top, upper, joint, fore], skin)
    if sleeve.kind != "none":
        grow = {"cap": 1.1, "short": 1.1, "puff": 1.15, "long": 1.1}[sleeve.kind]
        if sleeve.kind == "long":
            end = (wrist[0] + (elbow[0] - wrist[0]) * 0.1, wrist[1] + (elbow[1] - wrist[1]) * 0.1)
            parts = [_disc(shoulder, UPPER[0] * grow + 1),
                     _tube(shoulder, elbow, UPPER[0] * grow, UPPER[1] * grow, UPPER[2]),
                     _disc(elbow, UPPER[1] * grow + 0.5),
                     _tube(elbow, end, FORE[0] * grow, FORE[1] * grow + 2, FORE[2])]
        else:
            f = {"cap": 0.26, "short": 0.58, "puff": 0.36}[sleeve.kind]
            end = (shoulder[0] + (elbow[0] - shoulder[0]) * f, shoulder[1] + (elbow[1] - shoulder[1]) * f)
            wa = UPPER[0] * grow
            parts = [_disc(shoulder, wa + 1), _tube(shoulder, end, wa, wa - (UPPER[0] - UPPER[1]) * f, UPPER[2])]
            if sleeve.kind == "puff":
                mid = (shoulder[0] + (end[0] - shoulder[0]) * 0.45, shoulder[1] + (end[1] - shoulder[1]) * 0.45)
                parts.append(_disc(mid, wa * 1.12, 20))
        _limb(s, parts, sleeve.col)
        l, r = parts[-1] if sleeve.kind != "puff" else parts[1]
        if sleeve.stripe:
            for (l_, r_) in parts[1::2]:
                for i in range(2, len(l_) - 1, 4):
                    s.line([l_[i], r_[i]], stroke=sleeve.stripe, sw=9)
        s.line([l[-1], r[-1]], stroke=sleeve.cuff or shade(sleeve.col, 1.5), sw=7)
    # the crease inside a bent elbow
    a1 = math.atan2(elbow[1] - shoulder[1], elbow[0] - shoulder[0])
    a2 = math.atan2(wrist[1] - elbow[1], wrist[0] - elbow[0])
    bend = (a2 - a1 + math.pi) % (2 * math.pi) - math.pi
    if abs(bend) > 0.6 and sleeve.kind != "long":
        l, r = fore
        side = r if bend > 0 else l
        s.line(side[1:4], stroke=shade(skin, 1.5), sw=3)
    if with_hand:
        hand(s, wrist[0], wrist[1], ang, grip, skin, flip)


def shoulders(width=1.0):
    """Her two shoulder joints for a body width."""
    x = 400 - (400 - SHOULDER[0]) * width
    return (x, SHOULDER[1]), (W - x, SHOULDER[1])


def draw_pose(s, pose, skin, sleeve=BARE, width=1.0, prop=None, cuff=None):
    """Both arms of a pose (a name of POSES); prop(s) draws what she holds, over her arms and under
    her hands. sleeve may also be a colour (long sleeves, e.g. gloves, with that cuff) or None (bare)."""
    if isinstance(sleeve, str) or sleeve is None:
        sleeve = Sleeve("long", sleeve, cuff=cuff) if sleeve else BARE
    p = POSES[pose]
    ls, rs = shoulders(width)
    hands = []
    for side in p.get("order", "lr"):
        sh = ls if side == "l" else rs
        if side in p:
            elbow, wrist, grip, ang = p[side]
        else:
            (ex, ey), (wx, wy), grip, ang = HANG
            elbow, wrist = ((ex, ey), (wx, wy)) if side == "l" else ((W - ex, ey), (W - wx, wy))
            ang = ang if side == "l" else -ang
        # the thumbs point inward, toward her middle
        arm(s, sh, elbow, wrist, grip, ang, skin, sleeve, flip=(side == "r"), with_hand=prop is None)
        hands.append((wrist, ang, grip, side == "r"))
    if prop is not None:
        prop(s)
        for wrist, ang, grip, flip in hands:
            hand(s, wrist[0], wrist[1], ang, grip, skin, flip)
