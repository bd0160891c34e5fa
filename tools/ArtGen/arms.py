"""Forearms and hands over the portrait frame: the elbows sit at the bottom edge, so every pose
raises the forearms into the picture. A pose is a list of arms; each arm runs from its elbow to
its wrist and ends in a hand of a kind (open, fist, point, hold)."""
import math
from geom import *

# How each girl stands in a mood: three poses each, by mood group (calm: idle and date,
# lively: talk and gift, pout: poke).
POSE_OF_MOOD = {"idle": "calm", "date": "calm", "talk": "lively", "gift": "lively", "poke": "pout"}
POSES = ["calm", "lively", "pout"]


def _hand_shape(kind):
    """Outline of a left hand (the viewer's left) pointing up, the wrist at (0, 0), thumb to the right."""
    if kind == "open":
        return chain([(-15, 0), (-19, -30, -2), (-20, -50), (-14, -74, -6), (-8, -52, -4), (-4, -80, -6),
                      (1, -54, -4), (7, -78, -6), (11, -52, -4), (17, -68, -5), (19, -44, -3), (34, -52, -4),
                      (37, -42, -6), (22, -20, 4), (15, 0, 2)], n=6)
    if kind == "point":
        # the index finger up on the thumb side, the thumb folded over the other fingers
        return chain([(-16, 0), (-21, -30, -3), (-18, -52, -8), (2, -58, -6), (3, -94, -3), (15, -94, -6),
                      (15, -56, -3), (22, -48, -4), (30, -34, -4), (24, -16, 4), (16, 0, -2)], n=6)
    # fist and hold: a closed rounded hand
    return chain([(-16, 0), (-22, -26, -4), (-18, -52, -8), (0, -58, -8), (18, -52, -8), (24, -30, -6),
                  (16, 0, -4)], n=6)


def _hand_lines(kind):
    if kind in ("fist", "hold"):
        return [chain([(-14, -38), (14, -38, -4)]), chain([(-12, -26), (14, -26, -4)]),
                chain([(16, -48), (4, -28, 6)])]
    if kind == "point":
        return [chain([(-14, -40), (2, -42, -3)]), chain([(-14, -28), (14, -28, -4)]),
                chain([(26, -30), (-2, -30, 4)])]
    return [chain([(12, -18), (2, -40, 6)])]


def hand(s, x, y, ang, kind, skin, flip=False):
    """A hand at the wrist (x, y), pointing along ang degrees (0 = up, clockwise), thumb inward."""
    k = 1.45
    shape = [(-px * k if flip else px * k, py * k) for px, py in _hand_shape(kind)]
    pts = translate(rotate(shape, 0, 0, ang), x, y)
    s.poly(pts, fill=skin)
    s.poly(pts, fill=None, outline=True, sw=4)
    for ln in _hand_lines(kind):
        ln = [(-px * k if flip else px * k, py * k) for px, py in ln]
        s.line(translate(rotate(ln, 0, 0, ang), x, y), stroke=shade(skin, 1.4), sw=3)


def forearm(s, elbow, wrist, bend, skin, sleeve, cuff=None, stripe=None):
    """The forearm as a soft tapering tube; a long sleeve covers it up to a cuff short of the wrist."""
    pts = quad(elbow, bend_ctrl(elbow, wrist, bend), wrist, 24)
    tube = offset_curve(pts, lambda t: (31 - 9 * t, 31 - 9 * t))
    s.poly(tube, fill=skin)
    s.poly(tube, fill=None, outline=True, sw=4.5)
    if sleeve:
        cut = pts[:21]
        sl = offset_curve(cut, lambda t: (35 - 8 * t, 35 - 8 * t))
        s.poly(sl, fill=sleeve)
        s.poly(clip_convex(sl, band_x(-10, W + 10)), fill=shade(sleeve), op=0.35)
        if stripe:
            for i in range(2, len(cut) - 1, 4):
                a, b = cut[i - 1], cut[i + 1]
                dx, dy = b[0] - a[0], b[1] - a[1]
                ln = math.hypot(dx, dy) or 1
                w = 33 - 8 * i / len(cut)
                nx, ny = -dy / ln * w, dx / ln * w
                c = cut[i]
                s.line([(c[0] + nx, c[1] + ny), (c[0] - nx, c[1] - ny)], stroke=stripe, sw=9)
        s.poly(sl, fill=None, outline=True, sw=4.5)
        a, b = cut[-2], cut[-1]
        dx, dy = b[0] - a[0], b[1] - a[1]
        ln = math.hypot(dx, dy) or 1
        nx, ny = -dy / ln * 27, dx / ln * 27
        s.line([(b[0] + nx, b[1] + ny), (b[0] - nx, b[1] - ny)], stroke=cuff or shade(sleeve, 1.5), sw=7)
    return pts


def _angle(a, b):
    return math.degrees(math.atan2(b[0] - a[0], a[1] - b[1]))


def arm(s, elbow, wrist, bend, kind, skin, sleeve, cuff=None, flip=False, turn=0, stripe=None):
    pts = forearm(s, elbow, wrist, bend, skin, sleeve, cuff, stripe)
    hand(s, wrist[0], wrist[1], _angle(pts[-3], pts[-1]) + turn, kind, skin, flip)


# ---- the poses: (elbow, wrist, bend, hand kind, turn) for the viewer's left arm, then the right ----
L_EL, R_EL = (196, 1030), (604, 1030)
# The girl screen lays her line over the picture below y 790, so calm and pouting hands stay above it.

SHAPES = {
    # both hands together at the chest, fingers up
    "clasp": [((188, 960), (356, 752), 36, "open", 34), ((612, 960), (444, 752), -36, "open", -34)],
    # one open hand raised beside her shoulder, the other arm down
    "wave": [(R_EL, (612, 736), -18, "open", 14)],
    # arms folded across the chest, fists tucked
    "cross": [((186, 920), (524, 764), 22, "fist", 62), ((614, 920), (276, 754), -22, "fist", -62)],
    # hands up at her cheeks
    "cheek": [(L_EL, (282, 600), 40, "open", 24), (R_EL, (518, 600), -40, "open", -24)],
    # both fists up: yay
    "yay": [(L_EL, (214, 746), 22, "fist", -8), (R_EL, (586, 746), -22, "fist", 8)],
    # a finger raised to make a point
    "point": [(R_EL, (606, 760), -16, "point", 6)],
    # both hands holding something up in front of the chest (a book, a card, a bowl)
    "hold": [(L_EL, (318, 850), 26, "hold", 52), (R_EL, (482, 850), -26, "hold", -52)],
    # one hand held out at her side with something in it, the other arm down
    "offer": [(R_EL, (590, 800), -20, "hold", -4)],
    # one fist raised high beside her head (an umbrella handle, a gadget, a cheer)
    "raise": [(R_EL, (630, 650), -10, "hold", 4)],
}


def draw_pose(s, shape, skin, sleeve, stripe=None, cuff=None):
    """sleeve: the colour of a long sleeve over the forearms (None for bare forearms), stripe its stripes."""
    for elbow, wrist, bend, kind, turn in SHAPES[shape]:
        arm(s, elbow, wrist, bend, kind, skin, sleeve, cuff, flip=elbow[0] > 400, turn=turn, stripe=stripe)
