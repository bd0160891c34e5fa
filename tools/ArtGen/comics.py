"""The five story slides of every girl: what each caption tells, drawn behind and in front of her.

SLIDES[girl][k] = (back, front): back(s) draws the place, weather and time of day; front(s, arms)
draws what she holds and what happens in front of her, calling arms(shape) where her forearms go
(props she grips are drawn first, so the hands close over them). Pieces a caption names are
wrapped with tagged(s, name); tests/Quorbelline.Tests/Girls/ComicSlideTests.cs ties them to the
captions.
"""
from geom import *
from scenes import *
from props import *


def you(s, x=120, clap=False):
    """The player, seen from behind at the lower left corner."""
    s.poly(chain([(x - 150, H + 10), (x - 130, 900, -20), (x, 860, -20), (x + 130, 900, -20), (x + 150, H + 10, -20)]),
           fill="#7A4BD8", outline=True, sw=4)
    s.circle(x, 820, 70, fill="#5E3A2E", outline=True, sw=4)
    if clap:
        for dx in (-30, 30):
            s.poly(ellipse_pts(x + 120 + dx * 0.4, 760, 22, 34, 16), fill="#F6D5C3", outline=True, sw=3)
        for k in range(3):
            s.line([(x + 160 + k * 14, 700 - k * 12), (x + 176 + k * 14, 680 - k * 12)], sw=5)


def bubble(s, x, y, r=80):
    """A thought bubble she points at."""
    s.circle(x, y, r, fill="#FFFFFF", outline=True, sw=4)
    s.circle(x - r * 0.7, y + r * 1.1, r * 0.22, fill="#FFFFFF", outline=True, sw=3)
    s.circle(x - r * 0.95, y + r * 1.45, r * 0.12, fill="#FFFFFF", outline=True, sw=3)


# ---------------------------------------------------------------- 0 Vera: the rain at your stand
def rainy_street(s, time="rain"):
    sky(s, time)
    rain_clouds(s)
    city(s, 800, lit=True, seed=1)
    pavement(s, 800, "#B9B3CC")


def g0_back(k):
    def back(s):
        rainy_street(s, "rain" if k < 4 else "dusk")
        with tagged(s, "stand"):
            stand_cart(s, 0, 930)
            awning(s)
        if k == 2:
            with tagged(s, "sign"):
                sign_board(s, 130, 330, fixed=False)
    return back


def g0_0(s, arms):
    books(s)
    arms("hold")
    with tagged(s, "rain"):
        rain(s, 1)


def g0_1(s, arms):
    with tagged(s, "books"):
        books(s)
    arms("hold")
    rain(s, 2)


def g0_2(s, arms):
    with tagged(s, "pencil"):
        pencil(s, RAISE[0], RAISE[1] + 20, -10)
    arms("raise")
    rain(s, 3, 40)


def g0_3(s, arms):
    with tagged(s, "umbrella"):
        umbrella(s, RAISE[0], RAISE[1], tip=(470, 70))
    arms("raise")
    with tagged(s, "rain"):
        rain(s, 4, 50)


def g0_4(s, arms):
    with tagged(s, "umbrella"):
        umbrella(s, HOLD[0], HOLD[1] + 90, open_=False, tip=(470, 560))
    arms("hold")
    drips(s, [(130, 880), (680, 900)])


# ---------------------------------------------------------------- 1 Nika: flyers off the pier
def pier_back(time="morning"):
    def back(s):
        sky(s, time)
        with tagged(s, "sun"):
            sun(s, 660, 120)
        cloud(s, 120, 120, 0.9)
        with tagged(s, "water"):
            sea(s, 560)
        with tagged(s, "pier"):
            pier(s, 780)
        lifebuoy(s, 90, 620)
    return back


def g1_0(s, arms):
    arms("wave")
    with tagged(s, "wind"):
        gust(s, [(40, 300, 120), (560, 420, 150), (80, 640, 100)])
    with tagged(s, "flyers"):
        for (x, y, a) in [(120, 220, -20), (680, 300, 25), (200, 500, 40), (620, 560, -35), (90, 420, 10)]:
            flyer(s, x, y, a)


def g1_1(s, arms):
    with tagged(s, "whistle"):
        whistle(s, 436, 660)
    arms("point")
    flyer(s, 110, 700, 70, k=0.8)


def g1_2(s, arms):
    with tagged(s, "flyers"):
        for k in range(4):
            flyer(s, HOLD[0] + k * 6 - 10, HOLD[1] - k * 8, -6 + k * 4)
    arms("hold")
    with tagged(s, "water"):
        drips(s, [(300, 180), (520, 220), (250, 520), (560, 560), (400, 980)])
        splash(s, 110, 700)


def g1_3(s, arms):
    with tagged(s, "flyers"):
        flyer(s, OFFER[0], OFFER[1] - 40, 14, col="#D9ECF5")
    arms("offer")
    drips(s, [(560, 690), (620, 880)])
    bubble(s, 140, 300, 90)
    with tagged(s, "lemonade"):
        glass(s, 140, 340)


def g1_4(s, arms):
    with tagged(s, "flyers"):
        flyer(s, RAISE[0], RAISE[1] - 50, -8)
    arms("raise")


# ---------------------------------------------------------------- 2 the barista next door
def g2_back(k):
    def back(s):
        sky(s, "morning")
        if k in (0, 3):
            with tagged(s, "morning"):
                sun(s, 120, 90, 44)
        city(s, 780, seed=2)
        pavement(s, 780)
        with tagged(s, "stand"):
            stand_cart(s, 0, 900)
        with tagged(s, "coffee"):
            espresso_bar(s, 580, 780)
    return back


def g2_0(s, arms):
    with tagged(s, "lemons"):
        for x in (60, 110, 160):
            lemon(s, x, 716, 18)
    arms("cross")


def g2_1(s, arms):
    arms("point")
    with tagged(s, "lemonade"):
        glass(s, 110, 720)


def g2_2(s, arms):
    with tagged(s, "cup"):
        glass(s, OFFER[0], OFFER[1] + 20)
    arms("offer")


def g2_3(s, arms):
    arms("cross")
    with tagged(s, "counter"):
        counter(s, "#B07A56", 870, None, cups=False)
    with tagged(s, "cup"):
        coffee_cup(s, 640, 872, 1.0, mark="lemon")


def g2_4(s, arms):
    with tagged(s, "coffee"):
        coffee_cup(s, OFFER[0], OFFER[1] + 30, 0.8)
    arms("offer")
    with tagged(s, "rivals"):
        coffee_cup(s, 150, 722, 0.7, mark="lemon")


# ---------------------------------------------------------------- 3 Mila: the painter in the park
def g3_back(k):
    def back(s):
        with tagged(s, "park"):
            park(s, "evening" if k < 2 else "dusk")
        if k >= 1:
            with tagged(s, "sun"):
                sun(s, 640, 640, 60, low=True)
        if k >= 2:
            with tagged(s, "painting"):
                easel(s, 140, 1000, figure=k == 3)
    return back


def g3_0(s, arms):
    arms("clasp")
    with tagged(s, "flowers"):
        crate(s, 130, 930, 240, 120)


def g3_1(s, arms):
    with tagged(s, "light"):
        s.poly([(560, 0), (760, 0), (520, 1000), (300, 1000)], fill="#FFF3C4", op=0.22)
    brush(s, RAISE[0], RAISE[1] + 10, 10)
    arms("raise")


def g3_2(s, arms):
    brush(s, RAISE[0], RAISE[1] + 10, -20)
    arms("raise")
    with tagged(s, "flowers"):
        crate(s, 660, 950, 200, 100)


def g3_3(s, arms):
    with tagged(s, "tiny_you"):
        easel_small = [(HOLD[0] - 120, HOLD[1] - 90), (HOLD[0] + 120, HOLD[1] - 90), (HOLD[0] + 120, HOLD[1] + 80),
                       (HOLD[0] - 120, HOLD[1] + 80)]
        s.poly(easel_small, fill="#FFFFFF", outline=True, sw=4)
        inner = scale_about(easel_small, HOLD[0], HOLD[1] - 5, 0.9, 0.88)
        s.poly(inner, fill=s.lingrad([(0, "#8C6BC8"), (1, "#FFB08A")]))
        s.circle(HOLD[0] + 50, HOLD[1] + 10, 20, fill="#FFB86B")
        s.rect(HOLD[0] - 108, HOLD[1] + 36, 216, 34, "#A8DC98")
        s.circle(HOLD[0] - 40, HOLD[1] + 16, 6, fill="#3A1F3D")
        s.poly([(HOLD[0] - 47, HOLD[1] + 22), (HOLD[0] - 33, HOLD[1] + 22), (HOLD[0] - 31, HOLD[1] + 46),
                (HOLD[0] - 49, HOLD[1] + 46)], fill="#3A1F3D")
    arms("hold")


def g3_4(s, arms):
    with tagged(s, "paint"):
        s.circle(398, 414, 9, fill="#7A4BD8", op=0.9)
        s.circle(410, 420, 5, fill="#43CFF2", op=0.9)
        palette(s, 650, 900)
    arms("clasp")


# ---------------------------------------------------------------- 4 the consultant at rush hour
def g4_back(k):
    def back(s):
        sky(s, "day" if k != 0 else "morning")
        city(s, 780, seed=4)
        pavement(s, 780)
        if k == 0:
            with tagged(s, "rush"):
                for i, (x, c) in enumerate([(60, "#7A4BD8"), (170, "#3A1F3D"), (640, "#5E4A78"), (740, "#1E8FB8")]):
                    pedestrian(s, x, 520 + (i % 2) * 20, c, 0.9, step=10)
        else:
            with tagged(s, "stand"):
                awning(s, depth=110)
        if k == 1:
            with tagged(s, "price"):
                price_board(s, 120, 380)
        if k == 3:
            with tagged(s, "queue"):
                queue(s, 6, 800)
    return back


def g4_0(s, arms):
    arms("clasp")


def g4_1(s, arms):
    arms("point")


def g4_2(s, arms):
    with tagged(s, "pen"):
        pencil(s, RAISE[0], RAISE[1] + 20, 8)
    arms("raise")
    with tagged(s, "counter"):
        counter(s, top=880)
    with tagged(s, "napkin"):
        napkin(s, 220, 930, -6)


def g4_3(s, arms):
    arms("cross")
    counter(s, top=900)


def g4_4(s, arms):
    with tagged(s, "card"):
        card(s, HOLD[0], HOLD[1] - 20, -6, back=True)
    arms("hold")


# ---------------------------------------------------------------- 5 the gamer's tournament night
def g5_back(k):
    def back(s):
        with tagged(s, "coffee_shop"):
            cafe_inside(s, night=True)
        with tagged(s, "night"):
            moon(s, 190, 250, 24)
    return back


def g5_0(s, arms):
    arms("yay")
    with tagged(s, "table"):
        s.poly([(-10, 900), (W + 10, 900), (W + 10, H + 10), (-10, H + 10)], fill="#B07A56", outline=True, sw=4.5)
        laptop(s, 400, 1000)
    gamepad(s, 660, 890)


def g5_1(s, arms):
    arms("cheek")
    s.poly([(-10, 900), (W + 10, 900), (W + 10, H + 10), (-10, H + 10)], fill="#B07A56", outline=True, sw=4.5)
    with tagged(s, "boss"):
        laptop(s, 400, 1000, health=0.12)
    with tagged(s, "wifi"):
        wifi(s, 640, 300, broken=True)


def g5_2(s, arms):
    arms("clasp")
    with tagged(s, "counter"):
        counter(s, "#8A5A3C", 880, None, cups=False)
    with tagged(s, "router"):
        router(s, 150, 850)
    shout(s, 680, 820, 0.6, "#43CFF2")


def g5_3(s, arms):
    arms("yay")
    s.poly([(-10, 900), (W + 10, 900), (W + 10, H + 10), (-10, H + 10)], fill="#B07A56", outline=True, sw=4.5)
    with tagged(s, "health"):
        laptop(s, 400, 1000, health=0.08, won=True)
    with tagged(s, "scream"):
        shout(s, 110, 300, 1.2)
        shout(s, 700, 260, 0.9, "#F48FB1")


def g5_4(s, arms):
    with tagged(s, "player_two"):
        gamepad(s, OFFER[0], OFFER[1] + 10)
    arms("offer")


# ---------------------------------------------------------------- 6 Lina: lemons for the bistro
def g6_back(k):
    def back(s):
        sky(s, "evening")
        with tagged(s, "bistro"):
            brick_wall(s, "#E9A48A", 0, 820)
            back_door(s, 570, 820, shaking=k == 0)
        ground(s, 820, "#C9BFD9", "#FFFFFF")
        with tagged(s, "stand"):
            stand_cart(s, 0, 930)
        if k == 1:
            with tagged(s, "lemons"):
                crate(s, 110, 640, 200, 90, fill="lemons")
    return back


def g6_0(s, arms):
    arms("wave")
    steam_puffs(s, [(720, 420, 30)])


def g6_1(s, arms):
    arms("point")
    with tagged(s, "steam"):
        steam_puffs(s, [(650, 360, 40), (720, 300, 30)])


def g6_2(s, arms):
    with tagged(s, "crate"):
        crate(s, HOLD[0], HOLD[1] + 20, 260, 110, fill="lemons")
    arms("hold")
    with tagged(s, "steam"):
        steam_puffs(s, [(660, 380, 46), (720, 300, 36), (110, 320, 30)])


def g6_3(s, arms):
    with tagged(s, "soup"):
        bowl(s, HOLD[0], HOLD[1] + 30)
    arms("hold")


def g6_4(s, arms):
    with tagged(s, "taste"):
        spoon(s, OFFER[0], OFFER[1] + 30, -14)
        bowl(s, 140, 960, steam=True)
    arms("offer")


# ---------------------------------------------------------------- 7 Maya: a song on the corner
def g7_back(k):
    def back(s):
        sky(s, "dusk")
        city(s, 800, lit=True, seed=7)
        pavement(s, 800)
        with tagged(s, "corner"):
            street_lamp(s, 700, 820, lit=True)
        if k == 0:
            with tagged(s, "stand"):
                stand_cart(s, 0, 940)
            with tagged(s, "passers"):
                for i, (x, c) in enumerate([(70, "#5E4A78"), (180, "#1E8FB8"), (620, "#7A4BD8")]):
                    pedestrian(s, x, 520 + i * 10, c, 0.85, step=12)
        if k == 1:
            with tagged(s, "passer"):
                pedestrian(s, 110, 560, "#1E8FB8", 0.8, step=16)
    return back


def g7_0(s, arms):
    guitar(s)
    arms("hold")
    with tagged(s, "song"):
        notes(s, [(130, 200, 1.0), (660, 160, 0.9), (220, 90, 0.7)])


def g7_1(s, arms):
    with tagged(s, "string"):
        guitar(s, snapped=True)
        snap_mark(s, 660, 420)
    arms("cheek")


def g7_2(s, arms):
    guitar(s)
    arms("hold")
    with tagged(s, "song"):
        notes(s, [(620, 180, 1.0), (700, 300, 0.8)])
    you(s, 110, clap=True)


def g7_3(s, arms):
    guitar(s)
    arms("yay")
    with tagged(s, "audience"):
        you(s, 110, clap=True)


def g7_4(s, arms):
    with tagged(s, "flyers"):
        flyer(s, OFFER[0], OFFER[1] - 40, 18, col="#FFF3C4")
    arms("offer")


# ---------------------------------------------------------------- 8 Eva: the mood meter
def g8_back(k):
    def back(s):
        sky(s, "morning")
        with tagged(s, "morning"):
            sun(s, 660, 110, 46)
        with tagged(s, "street"):
            for x, w, c in [(-20, 170, "#FFE2B8"), (140, 110, "#BFE3D8"), (560, 110, "#CDB8EC"), (660, 160, "#F6C6D8")]:
                house(s, x, 300, w, 480, c, roof="#C27A9A", windows=(2, 3), door=True)
            pavement(s, 780)
            tree(s, 720, 640, 60)
    return back


def g8_0(s, arms):
    with tagged(s, "gadget"):
        gadget(s, HOLD[0], HOLD[1] - 10, needle=0.2)
    arms("hold")


def g8_1(s, arms):
    with tagged(s, "needle"):
        gadget(s, HOLD[0], HOLD[1] - 10, needle=1.0, ping=True)
    arms("hold")


def g8_2(s, arms):
    with tagged(s, "readings"):
        gadget(s, HOLD[0], HOLD[1] - 10, needle=0.95, ping=True)
        for (x, y) in [(140, 300), (660, 260)]:
            s.poly(heart(x, y, 22), fill="#E8336F", outline=True, sw=3)
    arms("hold")


def g8_3(s, arms):
    with tagged(s, "instrument"):
        gadget(s, OFFER[0] - 20, OFFER[1] - 70, needle=0.9, k=1.0)
    arms("offer")


def g8_4(s, arms):
    with tagged(s, "data"):
        clipboard(s, HOLD[0], HOLD[1] - 10)
    arms("hold")


# ---------------------------------------------------------------- 9 the traveller at your hotel
def g9_back(k):
    def back(s):
        with tagged(s, "hotel"):
            hotel_lobby(s)
        with tagged(s, "doors"):
            glass_doors(s, open_=k == 0)
        with tagged(s, "storm"):
            lightning(s, 180, 200, 0.8)
    return back


def g9_0(s, arms):
    arms("clasp")
    with tagged(s, "rain"):
        rain(s, 9, 40)


def g9_1(s, arms):
    with tagged(s, "coin"):
        coin(s, OFFER[0], OFFER[1] - 10)
    arms("offer")
    with tagged(s, "stories"):
        desk(s)
        story_book(s, 180, 850)


def g9_2(s, arms):
    arms("clasp")
    desk(s)
    with tagged(s, "coin"):
        coin(s, 600, 840, 34)


def g9_3(s, arms):
    with tagged(s, "map"):
        map_scroll(s, HOLD[0], HOLD[1] - 10, glow=True)
    arms("hold")
    with tagged(s, "star"):
        s.poly(star4(620, 260, 30), fill="#FFF3A0", outline=True, sw=3)


def g9_4(s, arms):
    arms("clasp")
    with tagged(s, "suitcase"):
        box = [(560, 800), (760, 800), (760, 990), (560, 990)]
        s.poly(box, fill="#8A5A3C", outline=True, sw=4.5)
        s.poly(chain([(620, 800), (630, 760, -10), (690, 760), (700, 800, -10)]), fill=None, stroke="#3A1F3D", sw=8)
        for x in (600, 720):
            s.rect(x - 8, 800, 16, 190, "#E3AE2F")
        s.poly(star4(660, 900, 22), fill="#FFF3C4", outline=True, sw=2.5)


def _five(back_of, fronts):
    return [(back_of(k), f) for k, f in enumerate(fronts)]


SLIDES = [
    _five(g0_back, [g0_0, g0_1, g0_2, g0_3, g0_4]),
    [(pier_back(), g1_0), (pier_back(), g1_1), (pier_back("day"), g1_2), (pier_back("day"), g1_3),
     (pier_back("day"), g1_4)],
    _five(g2_back, [g2_0, g2_1, g2_2, g2_3, g2_4]),
    _five(g3_back, [g3_0, g3_1, g3_2, g3_3, g3_4]),
    _five(g4_back, [g4_0, g4_1, g4_2, g4_3, g4_4]),
    _five(g5_back, [g5_0, g5_1, g5_2, g5_3, g5_4]),
    _five(g6_back, [g6_0, g6_1, g6_2, g6_3, g6_4]),
    _five(g7_back, [g7_0, g7_1, g7_2, g7_3, g7_4]),
    _five(g8_back, [g8_0, g8_1, g8_2, g8_3, g8_4]),
    _five(g9_back, [g9_0, g9_1, g9_2, g9_3, g9_4]),
]
