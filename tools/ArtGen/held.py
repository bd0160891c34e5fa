"""What a girl holds in her own poses (her book, her cup, her gamepad), drawn before her hands so
they close over it. Each thing is drawn round (0, 0) and placed at the pose's spot."""
from geom import *
from common import star4, heart

# where the thing sits for a pose that holds one: (x, y, rotation, scale)
PROP_AT = {
    "hold": (400, 772, 0, 1.0),
    "peek": (400, 520, 0, 1.15),
    "hug": (392, 846, -14, 1.0),
    "offer": (602, 690, 6, 1.35),
    "raise": (640, 540, 4, 1.35),
}


def _cel(s, pts, col):
    s.poly(pts, fill=col)
    s.poly(clip_convex(pts, [(0, -400), (400, -400), (400, 400), (20, 400)]), fill=shade(col))
    s.poly(pts, fill=None, outline=True, sw=4)


def book(s, col):
    _cel(s, [(-86, -64), (86, -64), (86, 64), (-86, 64)], col)
    s.poly([(-78, -56), (-6, -56), (-6, 56), (-78, 56)], fill=light(col, 0.3), op=0.6)
    s.line([(0, -64), (0, 64)], sw=4)
    s.poly(heart(-42, -6, 14), fill="#FFFFFF", op=0.85)
    s.line([(-70, 40), (-16, 40)], stroke="#FFFFFF", sw=4, op=0.7)


def cup(s, col):
    body = [(-34, -50), (34, -50), (26, 58), (-26, 58)]
    _cel(s, body, "#FFFFFF")
    s.poly([(-31, -14), (31, -14), (28, 22), (-28, 22)], fill=col, outline=True, sw=3)
    s.poly([(-40, -66), (40, -66), (36, -50), (-36, -50)], fill=shade(col, 1.3), outline=True, sw=3.5)
    for dx in (-10, 12):
        s.line(chain([(dx, -78), (dx + 8, -104, 8), (dx, -128, -8)]), stroke="#FFFFFF", sw=5, op=0.85)


def palette(s, col):
    p = chain([(-90, 0), (-40, -56, -20), (60, -50, -24), (96, 6, -20), (40, 50, -20), (-10, 30, 10),
               (-60, 50, -14), (-90, 0, -14)])
    _cel(s, p, "#F2D2A0")
    for (x, y, c) in [(-50, -14, "#FF8FA3"), (-8, -30, "#FFD166"), (36, -26, "#8FD6E8"), (60, 8, "#B79CF2"),
                      (-44, 22, col)]:
        s.circle(x, y, 12, fill=c, outline=True, sw=2.5)


def brush(s, col):
    s.poly([(-6, 40), (6, 40), (5, -70), (-5, -70)], fill="#B07A4C", outline=True, sw=3)
    s.poly([(-7, -70), (7, -70), (6, -90), (-6, -90)], fill="#D9D9E6", outline=True, sw=3)
    s.poly(chain([(-8, -90), (0, -130, -8), (8, -90, -8)]), fill=col, outline=True, sw=3)


def planner(s, col):
    _cel(s, [(-70, -84), (70, -84), (70, 84), (-70, 84)], col)
    for y in (-50, -20, 10, 40):
        s.line([(-46, y), (46, y)], stroke="#FFFFFF", sw=5, op=0.8)
    s.poly([(30, -84), (46, -84), (46, -48), (38, -56), (30, -48)], fill="#E8336F", outline=True, sw=2.5)


def gamepad(s, col):
    p = chain([(-90, -30), (90, -30, -6), (110, 34, -20), (70, 52, -20), (40, 22, 6), (-40, 22), (-70, 52, 6),
               (-110, 34, -20), (-90, -30, -20)])
    _cel(s, p, col)
    s.poly([(-66, -6), (-56, -6), (-56, -16), (-46, -16), (-46, -6), (-36, -6), (-36, 4), (-46, 4), (-46, 14),
            (-56, 14), (-56, 4), (-66, 4)], fill="#3A1F3D", op=0.8)
    for (x, y, c) in [(50, -12, "#E8336F"), (70, 4, "#FFC93C"), (30, 4, "#3DBE7A")]:
        s.circle(x, y, 8, fill=c, outline=True, sw=2)


def spoon(s, col):
    s.poly([(-6, 60), (6, 60), (5, -40), (-5, -40)], fill="#C98A4E", outline=True, sw=3)
    s.ellipse(0, -66, 22, 30, fill="#D9A066", outline=True, sw=3.5)
    s.ellipse(-4, -72, 12, 16, fill=shade("#D9A066"))


def record(s, col):
    _cel(s, [(-80, -80), (80, -80), (80, 80), (-80, 80)], col)
    s.circle(30, -10, 62, fill="#2B2631", outline=True, sw=3)
    s.circle(30, -10, 40, fill=None, stroke="#4A4450", sw=3)
    s.circle(30, -10, 18, fill="#FFC93C", outline=True, sw=2.5)


def flask(s, col):
    body = chain([(-12, -70), (12, -70), (12, -30), (44, 40, 6), (30, 58, -8), (-30, 58), (-44, 40, -8),
                  (-12, -30, 6), (-12, -70)])
    s.poly(body, fill="#FFFFFF", op=0.8)
    s.poly(chain([(-30, 14), (30, 14, -4), (44, 40, 4), (30, 58, -8), (-30, 58), (-44, 40, -8), (-30, 14, 4)]),
           fill=col)
    s.poly(body, fill=None, outline=True, sw=4)
    for (x, y, r) in [(-8, 30, 6), (10, 40, 4), (0, -6, 4)]:
        s.circle(x, y, r, fill="#FFFFFF", op=0.9)


def map_case(s, col):
    _cel(s, [(-96, -60), (96, -60), (96, 60), (-96, 60)], "#F1E6D2")
    for x in (-32, 32):
        s.line([(x, -60), (x, 60)], stroke=shade("#F1E6D2", 1.4), sw=3)
    s.line(chain([(-70, 30), (-20, -10, 10), (30, 20, -10), (70, -30, 10)]), stroke="#E8336F", sw=4)
    s.poly(star4(70, -30, 12), fill=col, outline=True, sw=2)


def ball(s, col):
    s.circle(0, 0, 70, fill="#FFFFFF", outline=True, sw=4)
    for b in (30, -30):
        s.line(chain([(-50, -48), (50, 48, b)]), stroke=col, sw=10)
    s.poly(clip_convex(ellipse_pts(0, 0, 70, 70, 40)[:-1], [(10, -100), (100, -100), (100, 100), (-60, 100)]),
           fill=shade("#FFFFFF"), op=0.7)
    s.circle(0, 0, 70, fill=None, outline=True, sw=4)


def held(s, pose, thing, col):
    """Draws thing (a function above) at the spot pose holds it."""
    x, y, rot, k = PROP_AT[pose]
    s.open_group("translate(%s %s) rotate(%s) scale(%s)" % (fmt(x), fmt(y), fmt2(rot), fmt2(k)))
    thing(s, col)
    s.close_group()
