"""The five story slides of every girl, each composed as one panel from its row in assets/Comics.

A slide is (back, front, fore): back(s, row) draws the place, time of day and weather behind her;
front(s, arms) draws in her portrait frame what she holds, calling arms() where her forearms go
(props she grips first, so the hands close over them); fore(s, me) draws in the panel's own frame
what is in front of her (a counter, a laptop, what the player holds) and calls me() where the player
comes. The row decides the framing, her pose and expression, the place, the weather and the player;
pieces a caption names are wrapped with tagged(s, name), and the content tests tie them to the rows.
"""
import random
from geom import *
from scenes import *
from props import *
import panel


def place(name):
    """Names the place a back draws, which the row of every slide drawn over it must name too."""
    def mark(back):
        back.place = name
        return back
    return mark


def player_only(s, me):
    me()


class Slide:
    def __init__(self, back, front, fore=player_only):
        self.back, self.front, self.fore = back, front, fore


def sky_of(s, row):
    sky(s, "rain" if row["weather"] == "rain" and not row["indoors"] else row["time"])


def bubble(s, x, y, r=80):
    """A thought bubble."""
    s.circle(x, y, r, fill="#FFFFFF", outline=True, sw=4)
    s.circle(x - r * 0.7, y + r * 1.1, r * 0.22, fill="#FFFFFF", outline=True, sw=3)
    s.circle(x - r * 0.95, y + r * 1.45, r * 0.12, fill="#FFFFFF", outline=True, sw=3)


def table_top(s, top=900, col="#B07A56"):
    s.poly([(-10, top), (W + 10, top), (W + 10, H + 10), (-10, H + 10)], fill=col, outline=True, sw=4.5)
    s.poly([(-10, top), (W + 10, top), (W + 10, top + 18), (-10, top + 18)], fill=light(col, 0.3))


# ---------------------------------------------------------------- 0 Vera: the rain at your stand
@place("lemonade stand")
def g0_back(s, row):
    sky_of(s, row)
    if row["weather"] == "rain":
        rain_clouds(s)
    city(s, 800, lit=True, seed=1)
    pavement(s, 800, "#B9B3CC")
    with tagged(s, "stand"):
        stand_cart(s, 0, 930)
        awning(s)


@place("lemonade stand")
def g0_2_back(s, row):
    g0_back(s, row)
    with tagged(s, "sign"):
        sign_board(s, 130, 330, fixed=False)


def g0_books(s, arms):
    with tagged(s, "books"):
        books(s)
    arms()


def g0_2(s, arms):
    with tagged(s, "pencil"):
        pencil(s, RAISE[0], RAISE[1] + 20, -10)
    arms()


def g0_3_fore(s, me):
    # the player holds out a closed umbrella, clear of her face
    with tagged(s, "umbrella"):
        umbrella(s, 190, 880, open_=False, tip=(60, 430))
    me()


def g0_4(s, arms):
    with tagged(s, "umbrella"):
        umbrella(s, HOLD[0], HOLD[1] + 90, open_=False, tip=(470, 560))
    arms()
    drips(s, [(130, 880), (680, 900)])


# ---------------------------------------------------------------- 1 Nika: flyers off the pier
@place("pier")
def pier_back(s, row):
    sky_of(s, row)
    with tagged(s, "sun"):
        sun(s, 660, 120)
    cloud(s, 120, 120, 0.9)
    with tagged(s, "water"):
        sea(s, 560)
    with tagged(s, "pier"):
        pier(s, 780)
    lifebuoy(s, 90, 620)


def g1_0_fore(s, me):
    me()
    with tagged(s, "wind"):
        gust(s, [(40, 300, 120), (560, 420, 150), (80, 640, 100)])
    with tagged(s, "flyers"):
        for (x, y, a) in [(120, 220, -20), (680, 300, 25), (260, 470, 40), (620, 560, -35), (190, 640, 10)]:
            flyer(s, x, y, a)


def g1_1(s, arms):
    with tagged(s, "whistle"):
        whistle(s, 440, 452)
    arms()


def g1_1_fore(s, me):
    splash(s, 110, 900)


def g1_2(s, arms):
    with tagged(s, "flyers"):
        for k in range(4):
            flyer(s, HOLD[0] + k * 6 - 10, HOLD[1] - k * 8, -6 + k * 4)
    arms()
    with tagged(s, "water"):
        drips(s, [(300, 180), (520, 220), (250, 520), (560, 560), (400, 980)])
        splash(s, 110, 700)


def g1_3(s, arms):
    with tagged(s, "flyers"):
        flyer(s, OFFER[0], OFFER[1] - 40, 14, col="#D9ECF5")
    arms()
    drips(s, [(560, 690), (620, 880)])
    bubble(s, 140, 300, 90)
    with tagged(s, "lemonade"):
        glass(s, 140, 340)


def g1_4(s, arms):
    with tagged(s, "flyers"):
        flyer(s, RAISE[0], RAISE[1] - 50, -8)
    arms()


# ---------------------------------------------------------------- 2 Alisa: the barista next door
@place("espresso cart")
def g2_back(s, row):
    sky_of(s, row)
    with tagged(s, "morning"):
        sun(s, 120, 90, 44)
    city(s, 780, seed=2)
    pavement(s, 780)
    with tagged(s, "stand"):
        stand_cart(s, 0, 900)
    with tagged(s, "coffee"):
        espresso_bar(s, 580, 780)


def g2_0(s, arms):
    arms()


def g2_0_fore(s, me):
    me()
    with tagged(s, "lemons"):
        for x in (230, 280, 330):
            lemon(s, x, 930, 22)


def g2_1(s, arms):
    arms()


def g2_1_fore(s, me):
    me()
    with tagged(s, "lemonade"):
        glass(s, 300, 1000)


def g2_2(s, arms):
    with tagged(s, "cup"):
        glass(s, OFFER[0], OFFER[1] + 20)
    arms()


def g2_3(s, arms):
    arms()


def g2_3_fore(s, me):
    with tagged(s, "counter"):
        counter(s, "#B07A56", 880, None, cups=False)
    with tagged(s, "cup"):
        coffee_cup(s, 640, 882, 1.2, mark="lemon")
    me()


def g2_4(s, arms):
    with tagged(s, "coffee"):
        coffee_cup(s, OFFER[0], OFFER[1] + 30, 0.8)
    arms()
    with tagged(s, "rivals"):
        coffee_cup(s, 150, 722, 0.7, mark="lemon")


# ---------------------------------------------------------------- 3 Mila: the painter in the park
@place("park")
def g3_back(s, row):
    with tagged(s, "park"):
        park(s, row["time"])
    if row["framing"] != "wide" or row["time"] == "dusk":
        with tagged(s, "sun"):
            sun(s, 640, 640 if row["time"] == "dusk" else 520, 60, low=True)


@place("park")
def g3_0_back(s, row):
    g3_back(s, row)
    easel(s, 700, 860)


@place("park")
def g3_2_back(s, row):
    g3_back(s, row)
    with tagged(s, "painting"):
        easel(s, 250, 1000)


def g3_brush(s, arms):
    brush(s, RAISE[0], RAISE[1] + 10, 10)
    arms()


def g3_0_fore(s, me):
    me()
    with tagged(s, "flowers"):
        crate(s, 230, 930, 240, 120)


def g3_1(s, arms):
    with tagged(s, "light"):
        s.poly([(560, -400), (900, -400), (520, 1000), (300, 1000)], fill="#FFF3C4", op=0.22)
    brush(s, RAISE[0], RAISE[1] + 10, 10)
    arms()


def g3_2_fore(s, me):
    me()
    with tagged(s, "flowers"):
        crate(s, 180, 960, 220, 100)


def g3_3(s, arms):
    with tagged(s, "tiny_you"):
        canvas = [(HOLD[0] - 120, HOLD[1] - 90), (HOLD[0] + 120, HOLD[1] - 90), (HOLD[0] + 120, HOLD[1] + 80),
                  (HOLD[0] - 120, HOLD[1] + 80)]
        s.poly(canvas, fill="#FFFFFF", outline=True, sw=4)
        inner = scale_about(canvas, HOLD[0], HOLD[1] - 5, 0.9, 0.88)
        s.poly(inner, fill=s.lingrad([(0, "#8C6BC8"), (1, "#FFB08A")]))
        s.circle(HOLD[0] + 50, HOLD[1] + 10, 20, fill="#FFB86B")
        s.rect(HOLD[0] - 108, HOLD[1] + 36, 216, 34, "#A8DC98")
        s.circle(HOLD[0] - 40, HOLD[1] + 16, 6, fill="#3A1F3D")
        s.poly([(HOLD[0] - 47, HOLD[1] + 22), (HOLD[0] - 33, HOLD[1] + 22), (HOLD[0] - 31, HOLD[1] + 46),
                (HOLD[0] - 49, HOLD[1] + 46)], fill="#3A1F3D")
    arms()


def g3_4(s, arms):
    with tagged(s, "paint"):
        s.circle(398, 414, 9, fill="#7A4BD8", op=0.9)
        s.circle(410, 420, 5, fill="#43CFF2", op=0.9)
    arms()


# ---------------------------------------------------------------- 4 Diana: the consultant at rush hour
@place("business street")
def g4_0_back(s, row):
    sky_of(s, row)
    city(s, 780, seed=4)
    pavement(s, 780)


def g4_0_fore(s, me):
    with tagged(s, "rush"):
        for i, (x, c) in enumerate([(60, "#7A4BD8"), (170, "#3A1F3D"), (660, "#5E4A78"), (760, "#1E8FB8")]):
            pedestrian(s, x, 700 + (i % 2) * 30, c, 1.6, step=10)


@place("lemonade stand")
def g4_back(s, row):
    g4_0_back(s, row)
    with tagged(s, "stand"):
        awning(s, depth=110)


@place("lemonade stand")
def g4_1_back(s, row):
    g4_back(s, row)
    with tagged(s, "price"):
        price_board(s, 130, 330)


@place("lemonade stand")
def g4_3_back(s, row):
    g4_back(s, row)
    with tagged(s, "queue"):
        queue(s, 6, 760)


def g4_2(s, arms):
    with tagged(s, "pen"):
        pencil(s, RAISE[0], RAISE[1] + 20, 8)
    arms()


def g4_2_fore(s, me):
    with tagged(s, "counter"):
        counter(s, top=880)
    with tagged(s, "napkin"):
        napkin(s, 220, 930, -6)
    me()


def g4_3_fore(s, me):
    counter(s, top=920)
    me()


def g4_4(s, arms):
    with tagged(s, "card"):
        card(s, OFFER[0], OFFER[1] - 30, -6, back=True)
    arms()


# ---------------------------------------------------------------- 5 Zoya: tournament night
@place("coffee shop")
def g5_back(s, row):
    with tagged(s, "coffee_shop"):
        cafe_inside(s, night=True)
    with tagged(s, "night"):
        moon(s, 190, 250, 24)


def g5_0_fore(s, me):
    with tagged(s, "table"):
        table_top(s, 880)
        laptop(s, 400, 1000)
    gamepad(s, 660, 930)
    me()


def g5_1_fore(s, me):
    with tagged(s, "boss"):
        laptop(s, 400, 1040, health=0.12)
    with tagged(s, "wifi"):
        wifi(s, 660, 200, broken=True)
    me()


def g5_2_fore(s, me):
    with tagged(s, "counter"):
        counter(s, "#8A5A3C", 860, None, cups=False)
    with tagged(s, "router"):
        router(s, 230, 830)
    me()
    shout(s, 700, 800, 0.6, "#43CFF2")


def g5_3_fore(s, me):
    table_top(s, 900)
    with tagged(s, "health"):
        laptop(s, 400, 1000, health=0.08, won=True)
    with tagged(s, "scream"):
        shout(s, 110, 300, 1.2)
        shout(s, 700, 260, 0.9, "#F48FB1")
    me()


def g5_4(s, arms):
    with tagged(s, "player_two"):
        gamepad(s, OFFER[0], OFFER[1] + 10)
    arms()


# ---------------------------------------------------------------- 6 Lina: lemons for the bistro
@place("bistro yard")
def g6_back(s, row, shaking=False):
    sky_of(s, row)
    with tagged(s, "bistro"):
        brick_wall(s, "#E9A48A", 0, 820)
        back_door(s, 570, 820, shaking=shaking)
    ground(s, 820, "#C9BFD9", "#FFFFFF")
    with tagged(s, "stand"):
        stand_cart(s, 0, 930)


@place("bistro yard")
def g6_0_back(s, row):
    g6_back(s, row, shaking=True)


@place("bistro yard")
def g6_1_back(s, row):
    g6_back(s, row)
    with tagged(s, "lemons"):
        crate(s, 110, 640, 200, 90, fill="lemons")


def g6_0_fore(s, me):
    me()
    steam_puffs(s, [(720, 420, 30)])


def g6_1_fore(s, me):
    me()
    steam_puffs(s, [(650, 360, 40), (720, 300, 30)])


def g6_2(s, arms):
    with tagged(s, "crate"):
        crate(s, HOLD[0], HOLD[1] + 20, 260, 110, fill="lemons")
    arms()
    with tagged(s, "steam"):
        steam_puffs(s, [(660, 380, 46), (720, 300, 36), (110, 320, 30)])


def g6_3(s, arms):
    with tagged(s, "soup"):
        bowl(s, HOLD[0], HOLD[1] + 30)
    arms()


def g6_4(s, arms):
    with tagged(s, "taste"):
        spoon(s, OFFER[0], OFFER[1] + 30, -14)
    arms()


def g6_4_fore(s, me):
    bowl(s, 160, 980, steam=True)


# ---------------------------------------------------------------- 7 Maya: a song on the corner
@place("street corner")
def g7_back(s, row):
    sky_of(s, row)
    city(s, 800, lit=True, seed=7)
    pavement(s, 800)
    with tagged(s, "corner"):
        street_lamp(s, 700, 820, lit=True)


@place("street corner")
def g7_0_back(s, row):
    g7_back(s, row)
    with tagged(s, "stand"):
        stand_cart(s, 0, 940)
    with tagged(s, "passers"):
        for i, (x, c) in enumerate([(70, "#5E4A78"), (180, "#1E8FB8"), (640, "#7A4BD8")]):
            pedestrian(s, x, 620 + i * 10, c, 1.1, step=12)


@place("street corner")
def g7_1_back(s, row):
    g7_back(s, row)
    with tagged(s, "passer"):
        pedestrian(s, 700, 600, "#1E8FB8", 0.9, step=16)


def g7_guitar(s, arms):
    guitar(s)
    arms()


def g7_0(s, arms):
    g7_guitar(s, arms)
    with tagged(s, "song"):
        notes(s, [(130, 200, 1.0), (660, 160, 0.9), (220, 90, 0.7)])


def g7_1(s, arms):
    with tagged(s, "string"):
        guitar(s, snapped=True)
        snap_mark(s, 660, 420)
    arms()


def g7_2(s, arms):
    g7_guitar(s, arms)
    with tagged(s, "song"):
        notes(s, [(620, 180, 1.0), (700, 300, 0.8)])


def g7_3(s, arms):
    g7_guitar(s, arms)
    notes(s, [(160, 240, 0.9), (660, 200, 1.0)])


def g7_3_fore(s, me):
    with tagged(s, "audience"):
        me()


def g7_4(s, arms):
    with tagged(s, "flyers"):
        flyer(s, OFFER[0], OFFER[1] - 40, 18, col="#FFF3C4")
    arms()


# ---------------------------------------------------------------- 8 Eva: the mood meter
@place("quiet street")
def g8_back(s, row):
    sky_of(s, row)
    with tagged(s, "morning"):
        sun(s, 660, 110, 46)
    with tagged(s, "street"):
        for x, w, c in [(-20, 170, "#FFE2B8"), (140, 110, "#BFE3D8"), (560, 110, "#CDB8EC"), (660, 160, "#F6C6D8")]:
            house(s, x, 300, w, 480, c, roof="#C27A9A", windows=(2, 3), door=True)
        pavement(s, 780)
        tree(s, 720, 640, 60)


def g8_meter(name, needle, ping):
    def front(s, arms):
        with tagged(s, name):
            gadget(s, HOLD[0], HOLD[1] - 10, needle=needle, ping=ping)
        arms()
    return front


def g8_2(s, arms):
    g8_meter("readings", 0.95, True)(s, arms)
    for (x, y) in [(140, 300), (660, 260)]:
        s.poly(heart(x, y, 22), fill="#E8336F", outline=True, sw=3)


def g8_3(s, arms):
    with tagged(s, "instrument"):
        gadget(s, OFFER[0] - 20, OFFER[1] - 70, needle=0.9, k=1.0)
    arms()


def g8_4(s, arms):
    with tagged(s, "data"):
        clipboard(s, HOLD[0], HOLD[1] - 10)
    arms()


# ---------------------------------------------------------------- 9 Nora: the traveller at your hotel
@place("hotel lobby")
def g9_back(s, row):
    with tagged(s, "hotel"):
        hotel_lobby(s)
    with tagged(s, "doors"):
        glass_doors(s, open_=row["weather"] == "rain")
    if row["weather"] == "rain":
        # the storm stays outside: rain and lightning only beyond the doors' glass
        with tagged(s, "storm"):
            lightning(s, 180, 200, 0.8)
        with tagged(s, "rain"):
            rnd = random.Random(9)
            for x0, x1 in ((110, 250), (550, 690)):
                for _ in range(16):
                    x, y = rnd.uniform(x0 + 14, x1 - 14), rnd.uniform(150, 760)
                    s.line([(x, y), (x - 10, y + 44)], stroke="#E8F6FF", sw=3, op=0.8)


def g9_1(s, arms):
    with tagged(s, "coin"):
        coin(s, OFFER[0], OFFER[1] - 10)
    arms()


def g9_1_fore(s, me):
    with tagged(s, "stories"):
        desk(s, top=880)
        story_book(s, 620, 870)
    me()


def g9_2_fore(s, me):
    desk(s, top=880)
    with tagged(s, "coin"):
        coin(s, 600, 860, 34)
    me()


def g9_3(s, arms):
    with tagged(s, "map"):
        map_scroll(s, HOLD[0], HOLD[1] - 10, glow=True)
    arms()
    with tagged(s, "star"):
        s.poly(star4(620, 260, 30), fill="#FFF3A0", outline=True, sw=3)


def g9_4_fore(s, me):
    with tagged(s, "suitcase"):
        box = [(560, 800), (760, 800), (760, 990), (560, 990)]
        s.poly(box, fill="#8A5A3C", outline=True, sw=4.5)
        s.poly(chain([(620, 800), (630, 760, -10), (690, 760), (700, 800, -10)]), fill=None, stroke="#3A1F3D", sw=8)
        for x in (600, 720):
            s.rect(x - 8, 800, 16, 190, "#E3AE2F")
        s.poly(star4(660, 900, 22), fill="#FFF3C4", outline=True, sw=2.5)
    me()


def arms_only(s, arms):
    arms()


SLIDES = [
    [Slide(g0_back, g0_books), Slide(g0_back, g0_books), Slide(g0_2_back, g0_2), Slide(g0_back, arms_only, g0_3_fore),
     Slide(g0_back, g0_4)],
    [Slide(pier_back, arms_only, g1_0_fore), Slide(pier_back, g1_1, g1_1_fore), Slide(pier_back, g1_2),
     Slide(pier_back, g1_3), Slide(pier_back, g1_4)],
    [Slide(g2_back, g2_0, g2_0_fore), Slide(g2_back, g2_1, g2_1_fore), Slide(g2_back, g2_2),
     Slide(g2_back, g2_3, g2_3_fore), Slide(g2_back, g2_4)],
    [Slide(g3_0_back, g3_brush, g3_0_fore), Slide(g3_back, g3_1), Slide(g3_2_back, g3_brush, g3_2_fore),
     Slide(g3_back, g3_3), Slide(g3_back, g3_4)],
    [Slide(g4_0_back, arms_only, g4_0_fore), Slide(g4_1_back, arms_only), Slide(g4_back, g4_2, g4_2_fore),
     Slide(g4_3_back, arms_only, g4_3_fore), Slide(g4_back, g4_4)],
    [Slide(g5_back, arms_only, g5_0_fore), Slide(g5_back, arms_only, g5_1_fore), Slide(g5_back, arms_only, g5_2_fore),
     Slide(g5_back, arms_only, g5_3_fore), Slide(g5_back, g5_4)],
    [Slide(g6_0_back, arms_only, g6_0_fore), Slide(g6_1_back, arms_only, g6_1_fore), Slide(g6_back, g6_2),
     Slide(g6_back, g6_3), Slide(g6_back, g6_4, g6_4_fore)],
    [Slide(g7_0_back, g7_0), Slide(g7_1_back, g7_1), Slide(g7_back, g7_2), Slide(g7_back, g7_3, g7_3_fore),
     Slide(g7_back, g7_4)],
    [Slide(g8_back, g8_meter("gadget", 0.2, False)), Slide(g8_back, g8_meter("needle", 1.0, True)),
     Slide(g8_back, g8_2), Slide(g8_back, g8_3), Slide(g8_back, g8_4)],
    [Slide(g9_back, arms_only), Slide(g9_back, g9_1, g9_1_fore), Slide(g9_back, arms_only, g9_2_fore),
     Slide(g9_back, g9_3), Slide(g9_back, arms_only, g9_4_fore)],
]


def outdoor_weather(row):
    def draw(s):
        if row["weather"] == "rain" and not row["indoors"]:
            with tagged(s, "rain"):
                rain(s, 1 + row.get("at", 400) % 7, 70)
    return draw


def build_slides(g):
    """{"comic_K": svg} for girl g, each slide from its row."""
    out = {}
    table = panel.rows(g.id)
    if len(table) != len(SLIDES[g.id]):
        raise ValueError("assets/Comics/Comic_%02d.json: %d slides, the comic draws %d"
                         % (g.id, len(table), len(SLIDES[g.id])))
    for k, (row, slide) in enumerate(zip(table, SLIDES[g.id])):
        if row["place"] != slide.back.place:
            raise ValueError("assets/Comics/Comic_%02d.json: slide %d: place \"%s\", but its scene is the %s"
                             % (g.id, k, row["place"], slide.back.place))
        out["comic_%d" % k] = panel.compose(g, row, lambda s, row=row, slide=slide: slide.back(s, row), slide.front,
                                            slide.fore, outdoor_weather(row))
    return out
