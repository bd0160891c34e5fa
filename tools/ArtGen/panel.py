"""A story slide composed as one comic panel from its row in assets/Comics: the place behind, her
figure framed close, medium or wide, what she holds, and in front the weather and the player (a hand,
a shoulder or a silhouette) where the caption speaks to "you".

The figure is drawn in the portrait frame (800 x 1000, head near (400, 330)) and placed in the panel
by the row's framing; the panel's own foreground is drawn in panel coordinates over her.
"""
import json
import math
import os
import re
from geom import *
from arms import arm, draw_pose, Sleeve
from figure import draw_figure, sleeve_of
from scenes import tagged

TABLE = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", "assets", "Comics"))

# The portrait mood that draws each expression a row can name.
MOOD_OF = {"idle": "idle", "talk": "talk", "happy": "gift", "shy": "shy", "pout": "poke", "sad": "sad",
           "cross": "cross", "surprised": "surprised", "dreamy": "date"}
UNDER_ARMS = ["hair_back", "outfit", "face", "blush", "eyes", "mouth"]
FRONT_HAIR = ["hair_front", "accessory"]

PLAYER_SKIN, PLAYER_HAIR, PLAYER_JACKET = "#F2C9B0", "#5E3A2E", "#7A4BD8"
PLAYER_SLEEVE = Sleeve("long", PLAYER_JACKET)


def rows(girl_id):
    """The slide rows of one girl, in slide order."""
    with open(os.path.join(TABLE, "Comic_%02d.json" % girl_id), encoding="utf-8") as f:
        return json.load(f)["slides"]


def inline(s, text, prefix):
    """Draws a whole SVG layer into s, the ids its paints refer to renamed so that layers never share one."""
    defs = re.findall(r"(?s)<defs>(.*?)</defs>", text)
    body = re.sub(r"(?s)^.*?<svg[^>]*>", "", text)
    body = re.sub(r"(?s)<defs>.*?</defs>", "", body)
    body = re.sub(r"(?s)</svg>\s*$", "", body).strip()

    refs = set(re.findall(r"url\(#([^)]+)\)", text))

    def rename(t):
        t = re.sub(r'id="([^"]+)"', lambda m: 'id="%s%s"' % (prefix if m.group(1) in refs else "", m.group(1)), t)
        return re.sub(r"url\(#([^)]+)\)", lambda m: "url(#%s%s)" % (prefix, m.group(1)), t)

    for d in defs:
        s.defs.append(rename(d))
    s.raw(rename(body))


def placement(row):
    """(scale, dx, dy) taking the portrait frame to the panel for the row's framing, her centre at row["at"]."""
    at = row.get("at", 400)
    if row["framing"] == "close":
        k = 1.45
        return k, at - 400 * k, 420 - 390 * k      # her face, large, just above the middle
    # medium and wide keep her waist on the panel's lower edge; wide leaves the place around her
    k = row.get("scale", 0.6 if row["framing"] == "wide" else 1.0)
    return k, at - 400 * k, H - H * k


def figure(s, girl, row, front, outfit=0):
    """Her figure at the row's framing in outfit K; front(s, arms) draws what she holds in the same frame
    and calls arms() where her arms go. A row's "view" of "three" turns her a little toward the player's
    side."""
    k, dx, dy = placement(row)
    mood = MOOD_OF[row["expression"]]
    view = "three" if row.get("view") == "three" else "front"
    # the three-quarter view turns to the viewer's right; to face a player at the left she is mirrored
    turn = " translate(800 0) scale(-1 1)" if view == "three" and row.get("at", 400) >= 400 else ""
    s.raw('<g id="framing-%s">' % row["framing"])
    s.raw('<g id="figure" transform="translate(%s %s) scale(%s)%s">' % (fmt(dx), fmt(dy), fmt2(k), turn))
    s.raw('<g id="expression-%s">' % row["expression"])
    draw_figure(s, girl, view, row["pose"], mood, outfit, parts=UNDER_ARMS)
    s.raw("</g>")
    # what she holds tells the story, so her arms and it go over her hair here
    draw_figure(s, girl, view, row["pose"], mood, outfit, parts=FRONT_HAIR)
    s.raw('<g id="pose-%s">' % row["pose"])
    front(s, lambda: draw_arms_of(s, girl, row["pose"], outfit))
    s.raw("</g>")
    s.raw("</g>")
    s.raw("</g>")


def draw_arms_of(s, girl, pose, outfit):
    draw_pose(s, pose, girl.skin, sleeve_of(girl, outfit), girl.width)


# ---------------------------------------------------------------- the player
def shoulder(s, side="left"):
    """Over the player's shoulder: the back of the head and a shoulder, large, cut by the panel's edge."""
    f = (lambda p: p) if side == "left" else mirror
    body = chain([(-30, H + 20), (-30, 830), (40, 790, -10), (170, 800, -16), (300, 880, -14), (350, H + 20, -10)])
    s.poly(f(body), fill=PLAYER_JACKET, outline=True, sw=5)
    s.poly(f(clip_convex(body, band_x(180, 400))), fill=shade(PLAYER_JACKET), op=0.7)
    s.poly(f(chain([(60, 800), (110, 760, -6), (170, 800, -6)])), fill=PLAYER_SKIN, outline=True, sw=4)
    head = ellipse_pts(100, 680, 128, 140, 40)
    s.poly(f(head), fill=PLAYER_HAIR, outline=True, sw=5)
    s.poly(f(clip_convex(head, band_x(150, 300))), fill=shade(PLAYER_HAIR), op=0.8)
    s.poly(f(ellipse_pts(218, 700, 18, 28, 16)), fill=PLAYER_SKIN, outline=True, sw=3)
    for k in range(3):
        s.line(f(chain([(40 + k * 40, 560 + k * 6), (70 + k * 40, 640, 10), (60 + k * 44, 740, 8)])),
               stroke=light(PLAYER_HAIR, 0.25), sw=4)


def silhouette(s, x, base=H, k=1.0):
    """The player seen from behind in the foreground, cut by the lower edge: shoulders, neck and the back
    of the head, a shade darker than in a close shot, being against the light."""
    jacket, hair = shade(PLAYER_JACKET, 1.25), shade(PLAYER_HAIR, 1.15)
    body = chain([(x - 150 * k, base + 20), (x - 140 * k, base - 150 * k, -16), (x - 60 * k, base - 200 * k, -10),
                  (x + 60 * k, base - 200 * k, -6), (x + 140 * k, base - 150 * k, -10), (x + 150 * k, base + 20, -16)])
    s.poly(body, fill=jacket, outline=True, sw=4)
    s.poly(clip_convex(body, band_x(x + 40 * k, x + 160 * k)), fill=shade(jacket), op=0.6)
    s.poly([(x - 28 * k, base - 196 * k), (x + 28 * k, base - 196 * k), (x + 24 * k, base - 240 * k),
            (x - 24 * k, base - 240 * k)], fill=shade(PLAYER_SKIN, 1.2), outline=True, sw=3)
    head = ellipse_pts(x, base - 290 * k, 78 * k, 86 * k, 32)
    s.poly(head, fill=hair, outline=True, sw=4)
    s.poly(clip_convex(head, band_x(x + 30 * k, x + 90 * k)), fill=shade(hair), op=0.7)
    for j in (-1, 1):
        s.poly(ellipse_pts(x + j * 80 * k, base - 282 * k, 12 * k, 20 * k, 12), fill=shade(PLAYER_SKIN, 1.2),
               outline=True, sw=3)
    s.line(chain([(x - 40 * k, base - 360 * k), (x - 20 * k, base - 300 * k, 8), (x - 30 * k, base - 226 * k, 6)]),
           stroke=light(hair, 0.25), sw=4)


def hand(s, x, y, angle, grip):
    """The player's arm and hand reaching in from the lower edge to the wrist (x, y), pointing along angle
    (degrees, 0 up, clockwise); a little larger than hers, being nearer."""
    a = math.radians(angle)
    ux, uy = math.sin(a), -math.cos(a)

    def one(wx, wy, kind, ang):
        elbow = (wx - ux * 260, wy - uy * 260)
        shoulder = (elbow[0] - ux * 260, elbow[1] - uy * 260)
        s.raw('<g transform="translate(%s %s) scale(1.4) translate(%s %s)">' % (fmt(wx), fmt(wy), fmt(-wx), fmt(-wy)))
        arm(s, shoulder, elbow, (wx, wy), kind, ang, PLAYER_SKIN, PLAYER_SLEEVE, flip=angle > 0)
        s.raw("</g>")

    if grip == "clap":
        one(x - 50, y + 30, "open", angle + 28)
        one(x + 50, y, "open", angle - 28)
        for j in range(3):
            s.line([(x - 30 + j * 30, y - 120 - abs(j - 1) * 10), (x - 40 + j * 40, y - 160 - abs(j - 1) * 14)],
                   stroke="#FFFFFF", sw=6)
    else:
        one(x, y, grip, angle)


def player(s, row):
    kind = row["player"]
    if kind == "none":
        return
    with tagged(s, "player-" + kind):
        if kind == "shoulder":
            shoulder(s, "left" if row.get("at", 400) >= 400 else "right")
        elif kind == "silhouette":
            silhouette(s, 110 if row.get("at", 400) >= 400 else W - 110, k=0.9)
        else:
            h = row["playerHand"]
            hand(s, h["x"], h["y"], h["angle"], h["grip"])


def compose(girl, row, back, front, fore, weather):
    """The slide as one picture: back(s) the place, her figure with front(s, arms), then in front of her
    fore(s, me), which calls me() where the player comes in its order, and weather(s) over all."""
    s = Svg()
    back(s)
    s.rect(0, 0, W, H, girl.sig, op=0.12)
    figure(s, girl, row, front)
    fore(s, lambda: player(s, row))
    weather(s)
    return s.text()
