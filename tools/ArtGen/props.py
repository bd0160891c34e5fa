"""Things she holds or that happen in front of her in a story slide or on a date (the front layer).

Positions follow the hands of the poses in arms.py: hold (hands at about (318, 850) and (482, 850)),
offer (a fist at about (590, 760)), raise (a fist at about (630, 610)), wave, point, clasp.
"""
import math
import random
from geom import *
from common import star4, heart
from scenes import lemon, coffee_cup, glass

HOLD = (400, 740)       # just above the hands of "hold", which grip its lower edge
OFFER = (598, 706)      # on top of the fist of "offer"
RAISE = (636, 590)      # in the fist of "raise"


def rain(s, seed=1, n=70, heavy=True):
    rnd = random.Random(seed)
    for _ in range(n):
        x, y = rnd.uniform(-20, W + 20), rnd.uniform(-20, H)
        ln = rnd.uniform(40, 80) if heavy else rnd.uniform(20, 40)
        s.line([(x, y), (x - ln * 0.25, y + ln)], stroke="#E8F6FF", sw=4 if heavy else 3, op=0.75)
    for _ in range(n // 7):
        x = rnd.uniform(0, W)
        s.poly(chain([(x - 14, 996), (x, 976, -6), (x + 14, 996, -6)]), fill=None, stroke="#E8F6FF", sw=3, op=0.8)


def books(s, x=HOLD[0], y=HOLD[1] + 70, cols=("#7A4BD8", "#E8336F", "#3DBE7A")):
    """A stack of library books hugged against the chest."""
    for k, c in enumerate(cols):
        bw, bh = 190 - k * 16, 40
        yy = y - k * bh
        r = rotate([(x - bw / 2, yy - bh), (x + bw / 2, yy - bh), (x + bw / 2, yy), (x - bw / 2, yy)], x, yy, (k - 1) * 3)
        s.poly(r, fill=c, outline=True, sw=4)
        s.line(rotate([(x - bw / 2 + 14, yy - bh + 10), (x - bw / 2 + 14, yy - 10)], x, yy, (k - 1) * 3),
               stroke="#FFFFFF", sw=4, op=0.8)
        s.poly(rotate([(x + 10, yy - bh + 8), (x + 40, yy - bh + 8), (x + 40, yy - 8), (x + 10, yy - 8)], x, yy,
                      (k - 1) * 3), fill="#FFFFFF", op=0.7)


def pencil(s, x, y, ang=-20, ln=110):
    pts = rotate([(x - 7, y), (x + 7, y), (x + 7, y - ln), (x - 7, y - ln)], x, y, ang)
    s.poly(pts, fill="#FFC93C", outline=True, sw=3)
    tip = rotate([(x - 7, y - ln), (x + 7, y - ln), (x, y - ln - 24)], x, y, ang)
    s.poly(tip, fill="#F9D9C4", outline=True, sw=3)
    s.poly(rotate([(x - 7, y + 14), (x + 7, y + 14), (x + 7, y), (x - 7, y)], x, y, ang), fill="#F48FB1",
           outline=True, sw=3)


def umbrella(s, hx, hy, col="#E8336F", open_=True, tip=(540, 140)):
    """An umbrella whose handle is in the hand at (hx, hy)."""
    s.line([(hx, hy + 30), tip], stroke="#5E4A78", sw=8)
    s.line(chain([(hx, hy + 30), (hx - 20, hy + 60, -14)]), stroke="#5E4A78", sw=8)
    if open_:
        cx, cy = tip
        canopy = chain([(cx - 300, cy + 70), (cx, cy - 70, -40), (cx + 240, cy + 70, -40)])
        scal = []
        for k in range(6):
            a = cx - 300 + k * 90
            scal += chain([(a, cy + 70), (a + 90, cy + 70, -16)])[1:]
        s.poly(canopy + scal[::-1], fill=col)
        for k in range(1, 6):
            s.line(chain([(cx - 300 + k * 90, cy + 70), (cx, cy - 70, 10 if k < 3 else -10)]), stroke=shade(col, 1.6),
                   sw=3)
        s.poly(canopy + scal[::-1], fill=None, outline=True, sw=4.5)
        s.circle(cx, cy - 74, 8, fill=col, outline=True, sw=3)
    else:
        s.poly([(tip[0] - 26, tip[1] + 70), tip, (tip[0] + 26, tip[1] + 70), (hx + 18, hy - 20), (hx - 18, hy - 20)],
               fill=col, outline=True, sw=4)
        s.line([(tip[0] - 6, tip[1] + 60), (hx, hy - 24)], stroke=shade(col, 1.6), sw=3)


def flyer(s, x, y, ang, col="#FFFFFF", k=1.0):
    pts = rotate([(x - 40 * k, y - 52 * k), (x + 40 * k, y - 52 * k), (x + 40 * k, y + 52 * k), (x - 40 * k, y + 52 * k)],
                 x, y, ang)
    s.poly(pts, fill=col, outline=True, sw=3)
    s.poly(rotate(heart(x, y - 18 * k, 14 * k), x, y, ang), fill="#E8336F")
    for dy in (14, 28):
        s.line(rotate([(x - 26 * k, y + dy * k), (x + 26 * k, y + dy * k)], x, y, ang), stroke="#7A4BD8", sw=3)


def gust(s, pts):
    for (x, y, ln) in pts:
        s.line(chain([(x, y), (x + ln, y - 14, -18), (x + ln * 1.4, y + 6, -18)]), stroke="#FFFFFF", sw=6, op=0.85)


def whistle(s, x, y):
    """A whistle at her lips, its cord falling to her collar."""
    s.line(chain([(x - 20, y + 6), (x - 40, y + 60, 10), (x - 70, y + 120, 6)]), stroke="#E8474C", sw=4)
    s.poly(chain([(x - 24, y - 12), (x + 16, y - 12), (x + 26, y, -8), (x + 16, y + 14, -8), (x - 24, y + 8)]),
           fill="#FFC93C", outline=True, sw=3)
    for k in range(3):
        s.line([(x + 34 + k * 8, y - 24 - k * 10), (x + 48 + k * 8, y - 34 - k * 10)], sw=4)


def splash(s, x, y):
    for k in range(7):
        a = math.radians(-160 + k * 23)
        s.poly(ellipse_pts(x + 70 * math.cos(a), y + 50 * math.sin(a), 12, 18, 12), fill="#9ED8F0", outline=True, sw=3)


def drips(s, pts):
    for (x, y) in pts:
        s.poly(chain([(x, y - 16), (x + 9, y + 4, -6), (x, y + 12, -6), (x - 9, y + 4, -6), (x, y - 16, -6)]),
               fill="#9ED8F0", outline=True, sw=2.5)


def crate(s, x, y, w=220, h=110, fill="flowers"):
    """A wooden crate carried in front, full of flowers or lemons."""
    if fill == "flowers":
        rnd = random.Random(4)
        for k in range(9):
            fx, fy = x - w / 2 + 20 + k * (w - 40) / 8, y - h / 2 - 20 - rnd.uniform(0, 40)
            s.line([(fx, fy), (fx + rnd.uniform(-8, 8), y - h / 2 + 10)], stroke="#3DBE7A", sw=4)
            c = rnd.choice(["#E8336F", "#FFC93C", "#F6B4CC", "#7A4BD8"])
            for a in range(0, 360, 72):
                s.circle(fx + 10 * math.cos(math.radians(a)), fy + 10 * math.sin(math.radians(a)), 9, fill=c)
            s.circle(fx, fy, 6, fill="#FFF3C4")
    else:
        for k in range(6):
            lemon(s, x - w / 2 + 30 + k * (w - 60) / 5, y - h / 2 - 6 - (k % 2) * 14, 20)
    box = [(x - w / 2, y - h / 2), (x + w / 2, y - h / 2), (x + w / 2, y + h / 2), (x - w / 2, y + h / 2)]
    s.poly(box, fill="#D9A066", outline=True, sw=4)
    for dy in (-h / 6, h / 6):
        s.line([(x - w / 2 + 6, y + dy), (x + w / 2 - 6, y + dy)], stroke=shade("#D9A066", 1.6), sw=4)


def easel(s, x=150, base=1000, figure=False, sky="#FFB08A"):
    """Her easel and canvas at the side; with figure, the canvas shows a tiny person at sunset."""
    for dx in (-50, 50):
        s.line([(x, base - 420), (x + dx, base)], stroke="#B07A56", sw=12)
    can = [(x - 110, base - 430), (x + 110, base - 430), (x + 110, base - 230), (x - 110, base - 230)]
    s.poly(can, fill="#FFFFFF", outline=True, sw=4)
    inner = [(x - 98, base - 418), (x + 98, base - 418), (x + 98, base - 242), (x - 98, base - 242)]
    s.poly(inner, fill=s.lingrad([(0, "#8C6BC8"), (1, sky)]))
    s.circle(x + 40, base - 300, 22, fill="#FFB86B")
    s.rect(x - 98, base - 280, 196, 38, "#A8DC98")
    if figure:
        s.circle(x - 30, base - 300, 7, fill="#3A1F3D")
        s.poly([(x - 38, base - 292), (x - 22, base - 292), (x - 20, base - 262), (x - 40, base - 262)], fill="#3A1F3D")
    s.line([(x - 130, base - 226), (x + 130, base - 226)], stroke="#B07A56", sw=10)


def brush(s, x, y, ang=20, col="#7A4BD8"):
    pts = rotate([(x - 5, y), (x + 5, y), (x + 5, y - 120), (x - 5, y - 120)], x, y, ang)
    s.poly(pts, fill="#B07A56", outline=True, sw=3)
    tip = rotate(chain([(x - 8, y - 120), (x, y - 160, -8), (x + 8, y - 120, -8)]), x, y, ang)
    s.poly(tip, fill=col, outline=True, sw=3)


def palette(s, x, y):
    s.poly(ellipse_pts(x, y, 80, 50, 30), fill="#F3D9C4", outline=True, sw=4)
    for (dx, dy, c) in [(-46, -10, "#E8336F"), (-20, -28, "#FFC93C"), (12, -30, "#3DBE7A"), (40, -14, "#7A4BD8"),
                        (34, 16, "#43CFF2")]:
        s.circle(x + dx, y + dy, 11, fill=c)
    s.circle(x - 20, y + 14, 12, fill="#FFFFFF", outline=True, sw=3)


def price_board(s, x=120, y=380, prices=3, scribble=False):
    """A price board of pictures and coin marks (no letters): a lemon, a cup and coins."""
    b = [(x - 100, y - 130), (x + 100, y - 130), (x + 100, y + 130), (x - 100, y + 130)]
    s.poly(b, fill="#4E3A5E", outline=True, sw=5)
    s.poly(scale_about(b, x, y, 0.9), fill=None, stroke="#B07A56", sw=6)
    for k in range(prices):
        yy = y - 80 + k * 80
        lemon(s, x - 50, yy, 16)
        for c in range(3 - k % 2):
            s.circle(x + 10 + c * 26, yy, 11, fill="#FFC93C", stroke="#C98A00", sw=3)
        if scribble:
            s.line([(x - 80, yy + 20), (x + 84, yy - 20)], stroke="#E8336F", sw=5)
    for dx in (-60, 60):
        s.line([(x + dx, y + 130), (x + dx, y + 300)], stroke="#B07A56", sw=10)


def sign_board(s, x=130, y=300, fixed=False):
    """The stand's lemon sign with its misspelt end: a lemon, a glass and a crossed-out squiggle (or its fix)."""
    b = [(x - 110, y - 80), (x + 110, y - 80), (x + 110, y + 80), (x - 110, y + 80)]
    s.poly(b, fill="#FFF3C4", outline=True, sw=5)
    lemon(s, x - 60, y - 10, 26)
    glass(s, x + 10, y + 40)
    s.line(chain([(x + 44, y - 30), (x + 60, y - 50, -8), (x + 76, y - 26, -8), (x + 92, y - 46, -8)]),
           stroke="#3A1F3D", sw=5)
    s.line([(x + 40, y - 60), (x + 98, y - 12)], stroke="#E8336F", sw=5)
    if fixed:
        s.line(chain([(x + 44, y + 10), (x + 64, y - 6, -8), (x + 84, y + 14, -8)]), stroke="#7A4BD8", sw=5)
    s.line([(x, y - 80), (x, y - 140)], stroke="#5E4A78", sw=5)


def napkin(s, x, y, ang=-8):
    pts = rotate([(x - 90, y - 70), (x + 90, y - 70), (x + 90, y + 70), (x - 90, y + 70)], x, y, ang)
    s.poly(pts, fill="#FFFFFF", outline=True, sw=4)
    for k in range(5):
        s.line(rotate([(x - 70, y - 44 + k * 22), (x + 20 + (k % 2) * 40, y - 44 + k * 22)], x, y, ang),
               stroke="#7A4BD8", sw=4)
    s.line(rotate(chain([(x - 60, y + 50), (x - 20, y + 20, -6), (x + 20, y + 40, -6), (x + 70, y), ]), x, y, ang),
           stroke="#3DBE7A", sw=4)


def card(s, x, y, ang=-10, back=False):
    pts = rotate([(x - 70, y - 42), (x + 70, y - 42), (x + 70, y + 42), (x - 70, y + 42)], x, y, ang)
    s.poly(pts, fill="#FFFFFF", outline=True, sw=4)
    s.poly(rotate([(x - 70, y - 42), (x + 70, y - 42), (x + 70, y - 28), (x - 70, y - 28)], x, y, ang), fill="#C27A9A")
    if back:
        s.line(rotate(chain([(x - 50, y + 4), (x - 20, y - 10, -6), (x + 10, y + 6, -6), (x + 44, y - 8, -6)]), x, y, ang),
               stroke="#3A1F3D", sw=3)
        coffee_cup(s, x + 40, y + 36, 0.35, steam=False)
    else:
        for k in range(2):
            s.line(rotate([(x - 50, y + k * 18), (x + 30, y + k * 18)], x, y, ang), stroke="#7C6A80", sw=3)


def queue(s, n=5, base=760):
    """A queue of small customers round the corner at the side."""
    cols = ["#7A4BD8", "#43CFF2", "#F48FB1", "#3DBE7A", "#FFC93C", "#E8474C"]
    for k in range(n):
        x = 40 + k * 44 if k < 3 else 690 + (k - 3) * 50
        y = base - 200 - k * 6
        from scenes import pedestrian
        pedestrian(s, x, y, cols[k % len(cols)], 0.7)


def laptop(s, x=400, base=1000, boss=True, health=1.0, offline=False, won=False):
    """Her laptop on the table in front: a boss on screen and her health bar."""
    scr = [(x - 170, base - 190), (x + 170, base - 190), (x + 170, base - 40), (x - 170, base - 40)]
    s.poly([(x - 220, base - 40), (x + 220, base - 40), (x + 240, base), (x - 240, base)], fill="#D9D2E9", outline=True,
           sw=4)
    s.poly(scr, fill="#3A1F3D", outline=True, sw=4)
    inner = scale_about(scr, x, base - 115, 0.92, 0.86)
    s.poly(inner, fill="#2E2A6B")
    if boss and not won:
        s.poly(chain([(x - 40, base - 60), (x - 50, base - 140, -10), (x, base - 170, -20), (x + 50, base - 140, -20),
                      (x + 40, base - 60, -10)]), fill="#E8474C")
        for dx in (-18, 18):
            s.circle(x + dx, base - 130, 8, fill="#FFF3A0")
    if won:
        s.poly(star4(x, base - 115, 50), fill="#FFC93C")
        for dx in (-100, 100):
            s.poly(star4(x + dx, base - 130, 18), fill="#FFFFFF")
    s.poly([(x - 150, base - 178), (x - 150 + 120 * health, base - 178), (x - 150 + 120 * health, base - 164),
            (x - 150, base - 164)], fill="#3DBE7A" if health > 0.3 else "#E8474C")
    s.poly([(x - 150, base - 178), (x - 30, base - 178), (x - 30, base - 164), (x - 150, base - 164)], fill=None,
           stroke="#FFFFFF", sw=2)
    if offline:
        wifi(s, x + 110, base - 120, broken=True)


def wifi(s, x, y, broken=False, col="#FFFFFF"):
    for r in (14, 30, 46):
        s.line([(x + r * math.cos(math.radians(a)), y + r * math.sin(math.radians(a))) for a in range(-135, -40, 8)],
               stroke=col, sw=6)
    s.circle(x, y, 6, fill=col)
    if broken:
        s.line([(x - 34, y - 50), (x + 34, y + 10)], stroke="#E8474C", sw=8)


def router(s, x, y, lights="#3DBE7A"):
    s.poly([(x - 70, y - 24), (x + 70, y - 24), (x + 70, y + 24), (x - 70, y + 24)], fill="#F4EEE2", outline=True, sw=4)
    for dx in (-50, 50):
        s.line([(x + dx, y - 24), (x + dx * 1.2, y - 90)], stroke="#3A1F3D", sw=6)
    for k in range(4):
        s.circle(x - 36 + k * 24, y, 6, fill=lights)
    wifi(s, x, y - 50, col="#3DBE7A")


def gamepad(s, x, y):
    s.poly(chain([(x - 60, y - 20), (x + 60, y - 20, -6), (x + 80, y + 30, -20), (x + 40, y + 30, -10), (x, y + 10, -6),
                  (x - 40, y + 30, -6), (x - 80, y + 30, -10), (x - 60, y - 20, -20)]), fill="#5E4A78", outline=True, sw=4)
    s.poly([(x - 46, y - 2), (x - 30, y - 2), (x - 30, y + 4), (x - 46, y + 4)], fill="#FFFFFF")
    s.poly([(x - 41, y - 8), (x - 35, y - 8), (x - 35, y + 10), (x - 41, y + 10)], fill="#FFFFFF")
    for (dx, dy, c) in [(34, -6, "#E8336F"), (48, 6, "#43CFF2")]:
        s.circle(x + dx, y + dy, 6, fill=c)


def shout(s, x, y, k=1.0, col="#FFC93C"):
    """A burst of joy or alarm: a spiky star with short lines around it."""
    pts = []
    for i in range(16):
        a = math.radians(i * 22.5)
        r = (60 if i % 2 == 0 else 34) * k
        pts.append((x + r * math.cos(a), y + r * math.sin(a)))
    s.poly(pts, fill=col, outline=True, sw=4)
    s.poly(heart(x, y, 16 * k), fill="#E8336F")


def bowl(s, x, y, steam=True):
    s.poly(chain([(x - 110, y - 20), (x + 110, y - 20), (x, y + 70, -80), (x - 110, y - 20, -80)])[:-1], fill="#FFFFFF",
           outline=True, sw=4)
    s.poly(ellipse_pts(x, y - 20, 110, 22, 30), fill="#F6A04A", outline=True, sw=4)
    for (dx, c) in [(-40, "#3DBE7A"), (10, "#E8474C"), (50, "#FFE04A")]:
        s.circle(x + dx, y - 22, 9, fill=c)
    if steam:
        for dx in (-40, 0, 40):
            s.line(chain([(x + dx, y - 50), (x + dx + 10, y - 110, 12), (x + dx, y - 170, -12)]), stroke="#FFFFFF",
                   sw=7, op=0.85)


def spoon(s, x, y, ang=20):
    s.poly(rotate(ellipse_pts(x, y - 90, 16, 22, 16), x, y, ang), fill="#D9D2E9", outline=True, sw=3)
    s.line(rotate([(x, y - 70), (x, y + 10)], x, y, ang), stroke="#9C90A3", sw=7)


def guitar(s, x=520, y=880, ang=-30, snapped=False, col="#E8336F"):
    """An acoustic guitar slung across her, the neck up to the right."""
    body = rotate(chain([(x - 90, y), (x - 70, y - 110, -30), (x, y - 90, 10), (x + 70, y - 110, 10), (x + 90, y, -30),
                         (x, y + 110, -50), (x - 90, y, -50)]), x, y, ang)
    neck_a, neck_b = rotate([(x, y - 60), (x, y - 420)], x, y, ang)
    s.line([neck_a, neck_b], stroke="#8A5A3C", sw=30)
    s.line([neck_a, neck_b], stroke="#B07A56", sw=22)
    s.poly(body, fill=col, outline=True, sw=4.5)
    hx, hy = rotate([(x, y - 10)], x, y, ang)[0]
    s.circle(hx, hy, 30, fill="#3A1F3D")
    for k in range(-2, 4):
        a, b = rotate([(x + k * 6, y + 60), (x + k * 6, y - 410)], x, y, ang)
        if snapped and k == 3:
            mid = ((a[0] + b[0]) / 2, (a[1] + b[1]) / 2)
            s.line(chain([b, (mid[0] + 30, mid[1] - 40), (mid[0] + 70, mid[1] - 10, 30)]), stroke="#FFFFFF", sw=2.5)
            continue
        s.line([a, b], stroke="#FFFFFF", sw=2.5, op=0.9)


def notes(s, pts, col="#FFFFFF"):
    for (x, y, k) in pts:
        s.circle(x, y, 12 * k, fill=col, outline=True, sw=3)
        s.line([(x + 11 * k, y), (x + 11 * k, y - 50 * k)], sw=4)
        s.line(chain([(x + 11 * k, y - 50 * k), (x + 30 * k, y - 34 * k, -6)]), sw=4)


def snap_mark(s, x, y):
    for k in range(6):
        a = math.radians(k * 60)
        s.line([(x + 20 * math.cos(a), y + 20 * math.sin(a)), (x + 44 * math.cos(a), y + 44 * math.sin(a))], sw=5)


def gadget(s, x, y, needle=0.15, ping=False, k=1.3):
    """Her homemade mood meter: a box with a dial, an antenna and a needle (0 at rest, 1 at the end stop)."""
    s.open_group("matrix(%s 0 0 %s %s %s)" % (fmt2(k), fmt2(k), fmt(x * (1 - k)), fmt(y * (1 - k))))
    _gadget(s, x, y, needle, ping)
    s.close_group()


def _gadget(s, x, y, needle, ping):
    s.poly([(x - 70, y - 60), (x + 70, y - 60), (x + 70, y + 60), (x - 70, y + 60)], fill="#C6EB6A", outline=True,
           sw=4)
    s.line([(x + 40, y - 60), (x + 60, y - 140)], stroke="#3A1F3D", sw=5)
    s.circle(x + 60, y - 144, 10, fill="#E8336F", outline=True, sw=3)
    dial = ellipse_pts(x, y + 10, 54, 54, 24, math.pi, 2 * math.pi)
    s.poly(dial, fill="#FFFFFF", outline=True, sw=3)
    for k in range(5):
        a = math.pi + k * math.pi / 4
        s.line([(x + 44 * math.cos(a), y + 10 + 44 * math.sin(a)), (x + 54 * math.cos(a), y + 10 + 54 * math.sin(a))],
               sw=3)
    s.poly([(x + 36, y - 36), (x + 52, y - 18), (x + 52, y + 10), (x + 36, y + 10)], fill="#E8336F", op=0.8)
    a = math.pi + needle * math.pi
    s.line([(x, y + 10), (x + 50 * math.cos(a), y + 10 + 50 * math.sin(a))], stroke="#E8336F", sw=5)
    s.circle(x, y + 10, 6, fill="#3A1F3D")
    if ping:
        for k in range(3):
            s.line([(x + 60 + k * 14, y - 50 - k * 16), (x + 80 + k * 14, y - 70 - k * 16)], sw=5)
        s.poly(star4(x + 110, y - 110, 30), fill="#FFF3A0", outline=True, sw=3)


def clipboard(s, x, y):
    s.poly([(x - 70, y - 90), (x + 70, y - 90), (x + 70, y + 90), (x - 70, y + 90)], fill="#D9A066", outline=True, sw=4)
    s.poly([(x - 58, y - 74), (x + 58, y - 74), (x + 58, y + 80), (x - 58, y + 80)], fill="#FFFFFF")
    s.rect(x - 26, y - 100, 52, 22, "#9C90A3")
    s.line([(x - 44, y + 60), (x - 20, y + 20), (x, y + 40), (x + 24, y - 10), (x + 46, y - 50)], stroke="#E8336F", sw=4)


def coin(s, x, y, r=30):
    s.circle(x, y, r, fill="#FFC93C", stroke="#C98A00", sw=5)
    s.poly(star4(x, y, r * 0.6), fill="#FFF3A0", outline=True, sw=2)
    for a in range(0, 360, 45):
        s.circle(x + r * 0.8 * math.cos(math.radians(a)), y + r * 0.8 * math.sin(math.radians(a)), 2.5, fill="#C98A00")


def story_book(s, x, y):
    """An open book of stories with a tiny ship drawn on one page."""
    s.poly([(x - 110, y - 60), (x, y - 46), (x, y + 60), (x - 110, y + 46)], fill="#FFF8F0", outline=True, sw=4)
    s.poly([(x, y - 46), (x + 110, y - 60), (x + 110, y + 46), (x, y + 60)], fill="#FFF8F0", outline=True, sw=4)
    s.poly([(x - 80, y + 10), (x - 30, y + 14), (x - 40, y + 30), (x - 74, y + 28)], fill="#B07A56")
    s.poly([(x - 56, y + 10), (x - 56, y - 30), (x - 34, y + 8)], fill="#FFFFFF", outline=True, sw=2)
    for k in range(3):
        s.line([(x + 20, y - 26 + k * 22), (x + 90, y - 30 + k * 22)], stroke="#7C6A80", sw=3)


def map_scroll(s, x, y, star=True, glow=False):
    """Her hand-drawn map: hills, a river, a dotted path to a star."""
    m = [(x - 150, y - 90), (x + 150, y - 90), (x + 150, y + 90), (x - 150, y + 90)]
    s.poly(m, fill="#F4E2BE", outline=True, sw=4)
    for dx in (-150, 150):
        s.poly(ellipse_pts(x + dx, y, 16, 96, 20), fill="#E9CFA0", outline=True, sw=3)
    s.line(chain([(x - 140, y + 40), (x - 60, y + 10, 20), (x + 20, y + 50, -20), (x + 140, y + 20, 20)]),
           stroke="#9ED8F0", sw=8)
    for (hx, hy) in [(x - 90, y - 30), (x - 50, y - 44), (x + 60, y - 20)]:
        s.poly([(hx - 24, hy + 20), (hx, hy - 16), (hx + 24, hy + 20)], fill="#A8DC98", outline=True, sw=2.5)
    path = chain([(x - 120, y + 70), (x - 30, y - 10, -30), (x + 70, y - 40, 20)])
    for k in range(0, len(path), 3):
        s.circle(path[k][0], path[k][1], 3, fill="#E8336F")
    if star:
        if glow:
            s.circle(x + 90, y - 50, 50, fill=s.radgrad([(0, "#FFF3A0", 0.9), (1, "#FFF3A0", 0)]))
        s.poly(star4(x + 90, y - 50, 26), fill="#FFC93C", outline=True, sw=3)


def desk(s, col="#8A5A3C", top=860, bell=True):
    """The hotel's reception desk in front of her."""
    s.poly([(-10, top), (W + 10, top), (W + 10, H + 10), (-10, H + 10)], fill=col, outline=True, sw=4.5)
    s.poly([(-10, top), (W + 10, top), (W + 10, top + 24), (-10, top + 24)], fill="#E3AE2F", outline=True, sw=4)
    for x in range(40, W, 160):
        s.poly([(x, top + 50), (x + 100, top + 50), (x + 100, H - 20), (x, H - 20)], fill=None, stroke=light(col, 0.2),
               sw=5)
    if bell:
        s.poly(chain([(640, top), (660, top - 50, -20), (700, top - 50, -10), (720, top, -20)]), fill="#E3AE2F",
               outline=True, sw=3)
        s.circle(680, top - 58, 7, fill="#E3AE2F", outline=True, sw=2)
