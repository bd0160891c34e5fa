#!/usr/bin/env python3
"""Writes the girls' pictures and quests into assets/GirlStats from the table below.

Leaves the dialog line arrays alone (the writers' splice script fills them). Comic slide moods
come from the picture notes in the English fragments (/work/content by default, or argv[1]).
Run from the repository root: python3 tools/GirlContent/girls_content.py
"""
import json, os, re, sys
import xml.etree.ElementTree as ET

FRAGMENTS = sys.argv[1] if len(sys.argv) > 1 else "/work/content"
STRENGTH, AGILITY, INTELLIGENCE, MINDFULNESS, CHARISMA, LUCK = range(6)
NAMES = ["Strength", "Agility", "Intelligence", "Mindfulness", "Charisma", "Luck"]
LEMONADE, FLOWERS, COFFEE, BAKERY, BOOKS, GYM, MUSIC, RESTAURANT, GALLERY, CINEMA, HOTEL, TECH = range(12)

# Per girl: early building (level 2), favourite building (levels 4, 5, 8), second favourite
# (level 6), second characteristic (level 7), base characteristic level, coins of her stage.
GIRLS = {
    0: dict(early=LEMONADE, fav=BOOKS, fav2=FLOWERS, second=LUCK, skill=2, coins=1e5),
    1: dict(early=LEMONADE, fav=GYM, fav2=BAKERY, second=AGILITY, skill=4, coins=1e6),
    2: dict(early=COFFEE, fav=COFFEE, fav2=BAKERY, second=AGILITY, skill=6, coins=3e6),
    3: dict(early=FLOWERS, fav=GALLERY, fav2=FLOWERS, second=CHARISMA, skill=8, coins=2e7),
    4: dict(early=COFFEE, fav=TECH, fav2=RESTAURANT, second=INTELLIGENCE, skill=12, coins=1e8),
    5: dict(early=BAKERY, fav=CINEMA, fav2=TECH, second=INTELLIGENCE, skill=15, coins=5e8),
    6: dict(early=BAKERY, fav=RESTAURANT, fav2=BAKERY, second=STRENGTH, skill=20, coins=3e9),
    7: dict(early=COFFEE, fav=MUSIC, fav2=HOTEL, second=AGILITY, skill=25, coins=2e10),
    8: dict(early=BOOKS, fav=TECH, fav2=BOOKS, second=LUCK, skill=35, coins=1e11),
    9: dict(early=RESTAURANT, fav=HOTEL, fav2=CINEMA, second=LUCK, skill=40, coins=3e12),
}

# Gifts she would like and dates that suit her, by id (assets/Items, assets/Date), cheapest first.
LIKED_GIFTS = {
    0: [0, 3, 6, 7, 8, 14], 1: [1, 2, 5, 10, 12, 13], 2: [1, 2, 5, 6, 11, 13], 3: [0, 2, 3, 4, 6, 10],
    4: [3, 5, 11, 13, 14, 15], 5: [1, 5, 10, 12, 13], 6: [1, 2, 5, 6, 9, 14], 7: [1, 5, 7, 8, 10, 12],
    8: [3, 7, 8, 10, 13, 15], 9: [8, 11, 12, 13, 14, 15],
}
SUITED_DATES = {
    0: [0, 1, 2], 1: [0, 2, 3], 2: [0, 1, 3], 3: [0, 1, 2, 3], 4: [1, 3], 5: [1, 2, 3], 6: [1, 3], 7: [1, 2],
    8: [0, 2, 3], 9: [0, 3],
}
# Coins in hand at a level, as a multiple of her stage's coins; and the pieces or dates asked for.
GIFT_LEVELS = {2: (0.03, 3), 3: (0.05, 5), 5: (50, 10), 7: (2000, 25)}
DATE_LEVELS = {4: (0.3, 1), 6: (300, 2), 8: (20000, 3)}


def prices(folder, key):
    out = {}
    for name in sorted(os.listdir(os.path.join("assets", folder))):
        with open(os.path.join("assets", folder, name), encoding="utf-8") as f:
            rec = json.load(f)
        out[rec[key]] = rec["priceCoins"]
    return out


GIFT_PRICES = prices("Items", "itemId")
DATE_PRICES = prices("Date", "dateId")


def affordable(choices, price, budget, floor):
    """The dearest choice from floor on that the budget pays for, else the cheapest from floor on."""
    rest = [c for c in choices if c >= floor] or choices[-1:]
    paid = [c for c in rest if price[c] <= budget]
    return paid[-1] if paid else rest[0]


def wishes(n):
    """Per level, the gift or date requirement that joins her quest, rising with the level."""
    out, gift, date = {}, 0, 0
    coins = GIRLS[n]["coins"]
    for level in sorted(set(GIFT_LEVELS) | set(DATE_LEVELS)):
        if level in GIFT_LEVELS:
            scale, count = GIFT_LEVELS[level]
            gift = affordable(LIKED_GIFTS[n], GIFT_PRICES, coins * scale * 0.5 / count, gift)
            out[level] = ("BuyItem", gift, count)
        else:
            scale, count = DATE_LEVELS[level]
            date = affordable(SUITED_DATES[n], DATE_PRICES, coins * scale / count, date)
            out[level] = ("GoDate", date, count)
    return out


# The pending rebirth bonus per level; later girls pay a little more for the same level. Tuned with
# tools/Balance so that the first rebirth worth taking (a bonus of half the multiplier) comes after 2-4 hours.
REWARDS = [0.012, 0.021, 0.031, 0.039, 0.06, 0.1, 0.16, 0.25, 0.4]

# Likes per level and unlock thresholds the balance runs changed; the other girls keep their records' values.
CAPS = {
    # Level 2 (gifts) after about a quarter of an hour of talking and poking.
    0: [120, 700, 2500, 8000, 25000, 80000, 250000, 800000, 2500000, 10000000],
}
OPEN_VALUES = {
    # The second girl once the first buildings have earned for about twenty-five minutes.
    1: 2500000,
    # Characteristics at a doubling past the one the bot trains for income anyway, so that each girl
    # comes after the one before her, at the frame rate of the real game.
    2: 30,
    3: 15000000,
    4: 50,
    6: 70,
    8: 110,
}

MOODS = [
    ("poke", ("pout", "surpris", "startled", "guilty", "frown", "annoy", "embarrass", "apolog", "scowl", "cross",
              "flustered", "glare", "huff")),
    ("gift", ("delight", "laugh", "beam", "sparkl", "grin", "excit", "glow", "triumph", "cheer")),
    ("date", ("blush", "shy smile", "dream", "soft smile", "tender", "wistful", "gentle", "warm smile")),
    ("talk", ("says", "talk", "explain", "speak", "call", "shout", "point", "ask", "tells", "waves")),
]


def late_coins(n):
    """Coins in hand for her later levels where LATE_LAST names none: the first girls, whose later
    levels fall on the first day while training doubles the incomes."""
    return 1e15 * 2.5 ** n


# The later levels of girls 4 to 9 ask for coins in hand, one after another in this order (each girl's
# levels in turn), step k for what an attentive player has saved by day 0.75 x 1.21^k: a step every few
# hours on the first two days, every day or two in the second week, the last in the third.
LATE_ORDER = [(4, 7), (5, 7), (4, 8), (6, 7), (8, 5), (5, 8), (7, 6), (9, 5), (6, 8), (7, 7), (8, 6), (9, 6),
              (8, 7), (7, 8), (9, 7), (8, 8), (9, 8)]
# What the balance bot saves at 60 frames a second: from the end of the first day's rush (about 13 h)
# some 7.6e19 by day 1, then about 3e20 a day while the income settles near 1.25e19 an hour (tools/Balance).
FIRST_DAY_SAVING = 7.6e19
LATE_SAVING_PER_DAY = 3.0e20


def saved_by(day):
    if day < 1:
        return FIRST_DAY_SAVING * (day - 0.55) / 0.45
    return FIRST_DAY_SAVING + LATE_SAVING_PER_DAY * (day - 1)


LATE_LAST = {key: float(f"{saved_by(0.75 * 1.21 ** k):.2g}") for k, key in enumerate(LATE_ORDER)}


def late_step(n, level, factor):
    return LATE_LAST.get((n, level), late_coins(n) * factor)


def quest(n, level, cap, main):
    g = GIRLS[n]
    hearts = ("GainHearts", 0, cap)
    rows = {
        0: [hearts],
        1: [hearts, ("GetSkillLevel", main, g["skill"] + 1)],
        2: [hearts, ("GetJobLevel", g["early"], 10 + 5 * (n % 3))],
        3: [hearts, ("EarnMoney", 0, g["coins"])],
        4: [hearts, ("GetSkillLevel", main, g["skill"] + 5), ("GetJobLevel", g["fav"], 10)],
        5: [hearts, ("EarnMoney", 0, late_step(n, 5, 1)), ("GetJobLevel", g["fav"], 25)],
        6: [hearts, ("EarnMoney", 0, LATE_LAST[(n, 6)]) if (n, 6) in LATE_LAST
            else ("GetSkillLevel", main, g["skill"] + 10), ("GetJobLevel", g["fav2"], 60)],
        7: [hearts, ("GetSkillLevel", g["second"], g["skill"] + 8), ("EarnMoney", 0, late_step(n, 7, 10))],
        # Her date wish joins level 8, so it asks no building level: four requirements at most.
        8: [hearts, ("GetSkillLevel", main, g["skill"] + 18), ("EarnMoney", 0, late_step(n, 8, 30))],
        9: [("YouDidIt", 0, 0)],
    }[level]
    if level in WISHES[n]:
        rows.append(WISHES[n][level])
    reward = 0 if level == 9 else round(REWARDS[level] * (1 + 0.1 * n), 3)
    return {
        "reward": reward,
        "requirementsType": [r[0] for r in rows],
        "itemID": [r[1] for r in rows],
        "necessaryQuestValue": [float(r[2]) for r in rows],
    }


def comic_moods(n):
    path = os.path.join(FRAGMENTS, f"girl_{n}.en.xml")
    if not os.path.exists(path):
        return ["idle", "talk", "poke", "date"]
    text = open(path, encoding="utf-8").read()
    moods = []
    for note, key in re.findall(r"<!--(.*?)-->\s*<(Dialogue_g\d+_comic_\d+)>", text, re.S):
        note = note.lower()
        mood = next((m for m, words in MOODS if any(w in note for w in words)), "idle")
        moods.append(mood)
    return moods


WISHES = {n: wishes(n) for n in GIRLS}
for n in range(10):
    path = os.path.join("assets", "GirlStats", f"Girl_{n:02d}.json")
    with open(path, encoding="utf-8") as f:
        rec = json.load(f)
    main = NAMES.index(rec["mainParameter"])
    rec["girlsLvLValue"] = CAPS.get(n, rec["girlsLvLValue"])
    rec["openParameterValue"] = OPEN_VALUES.get(n, rec["openParameterValue"])
    rec["girlPhoto"] = f"girl_{n}_lvl4_idle"
    rec["girlActiv"] = f"girl_{n}_lvl0_idle"
    rec["girlNotActiv"] = f"girl_{n}_locked"
    rec["dialogComicsImage"] = [f"girl_{n}_comic_{k}_{m}" for k, m in enumerate(comic_moods(n))]
    rec["questMass"] = [quest(n, L, rec["girlsLvLValue"][L], main) for L in range(10)]
    for L, lvl in enumerate(rec["lvlRelationshipsMass"]):
        for mood in ("Idle", "Gift", "Poke", "Talk", "Date"):
            lvl[f"girlsImage{mood}"] = f"girl_{n}_lvl{L}_{mood.lower()}"
    with open(path, "w", encoding="utf-8") as f:
        json.dump(rec, f, ensure_ascii=False, indent=2)
        f.write("\n")
print("written")
