#!/usr/bin/env python3
"""Writes the girls' pictures and quests into assets/GirlStats from the table below.

Also writes the likes of the gifts and dates (assets/Items, assets/Date) from their prices, which
tools/ShopContent/shop_content.py owns. Leaves the dialog line arrays alone (the writers' splice script
fills them). Comic slide moods come from the picture notes of the English fragments in the folder given
as argv[1]; without it the slides keep their pictures. Writes into this checkout's assets from wherever
it is run: python3 tools/GirlContent/girls_content.py [fragments folder]
"""
import json, os, re, sys

FRAGMENTS = sys.argv[1] if len(sys.argv) > 1 else None
os.chdir(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
STRENGTH, AGILITY, INTELLIGENCE, MINDFULNESS, CHARISMA, LUCK = range(6)
NAMES = ["Strength", "Agility", "Intelligence", "Mindfulness", "Charisma", "Luck"]
LEMONADE, FLOWERS, COFFEE, BAKERY, BOOKS, GYM, MUSIC, RESTAURANT, GALLERY, CINEMA, HOTEL, TECH = range(12)

# Per girl: early building (level 2), favourite building (levels 4, 5, 8), second favourite
# (level 6), second characteristic (level 7), base characteristic level, coins of her stage.
# Girl 4's coins in hand are saved well before the training rush (about hour 5): a dearer saving, spent on
# training the moment her level came, set the rush off at once and packed her level into its hour.
GIRLS = {
    0: dict(early=LEMONADE, fav=BOOKS, fav2=FLOWERS, second=LUCK, skill=2, coins=1e5),
    1: dict(early=LEMONADE, fav=GYM, fav2=BAKERY, second=AGILITY, skill=4, coins=1e6),
    2: dict(early=COFFEE, fav=COFFEE, fav2=BAKERY, second=AGILITY, skill=6, coins=3e6),
    3: dict(early=FLOWERS, fav=GALLERY, fav2=FLOWERS, second=CHARISMA, skill=8, coins=2e7),
    4: dict(early=COFFEE, fav=TECH, fav2=RESTAURANT, second=INTELLIGENCE, skill=12, coins=4e7),
    5: dict(early=BAKERY, fav=CINEMA, fav2=TECH, second=INTELLIGENCE, skill=15, coins=5e8),
    6: dict(early=BAKERY, fav=RESTAURANT, fav2=BAKERY, second=STRENGTH, skill=20, coins=3e9),
    7: dict(early=COFFEE, fav=MUSIC, fav2=HOTEL, second=AGILITY, skill=25, coins=2e10),
    8: dict(early=BOOKS, fav=TECH, fav2=BOOKS, second=LUCK, skill=35, coins=1e11),
    9: dict(early=RESTAURANT, fav=HOTEL, fav2=CINEMA, second=LUCK, skill=40, coins=3e12),
}

# What she loves, as her profile (GiftPreference) says: per girl the gift asked at levels 2, 3, 5 and 7
# and the date asked at levels 4, 6 and 8, by id (assets/Items, assets/Date). The first gifts and dates
# cost a few minutes of the income of her stage; between them the quests ask for every gift and date.
GIFT_WISHES = {
    0: [0, 0, 7, 8],      # Vera: a single flower to press, books, old ones above all
    1: [1, 2, 5, 13],     # Nika: chocolates after a shift, sunflowers, a bracelet that survives the sea
    2: [0, 1, 2, 6],      # Alisa: dark chocolate; flowers, as long as they are not roses
    3: [0, 3, 4, 6],      # Mila: flowers, anything that smells of rain, sketchbooks
    4: [3, 3, 11, 14],    # Diana: a scented candle for the office, then perfume and fine jewellery
    5: [1, 1, 5, 12],     # Zoya: chocolates for gaming nights, quirky earrings
    6: [2, 5, 9, 9],      # Lina: flowers for a salad, dark chocolate, handwritten cookbooks
    7: [1, 5, 7, 10],     # Maya: chocolate for the after-show, poetry books, a lamp for late lyrics
    8: [3, 8, 10, 13],    # Eva: science books and anything that glows; crystals
    9: [11, 11, 14, 15],  # Nora: perfume of far-off places, old jewellery with a story
}
DATE_WISHES = {
    0: [0, 1, 2], 1: [0, 2, 3], 2: [0, 1, 2], 3: [1, 0, 2], 4: [1, 3, 3],
    5: [1, 2, 3], 6: [1, 1, 3], 7: [1, 2, 2], 8: [2, 2, 3], 9: [0, 3, 3],
}
# Pieces or dates asked for at a level.
GIFT_LEVELS = {2: 3, 3: 5, 5: 10, 7: 25}
DATE_LEVELS = {4: 1, 6: 2, 8: 3}


def wishes(n):
    """Per level, the gift or date requirement that joins her quest."""
    out = {level: ("BuyItem", GIFT_WISHES[n][k], count) for k, (level, count) in enumerate(sorted(GIFT_LEVELS.items()))}
    out.update({level: ("GoDate", DATE_WISHES[n][k], count) for k, (level, count) in enumerate(sorted(DATE_LEVELS.items()))})
    return out


# Likes per coin of a gift rise with its price, from the wildflower's 5 for 300 coins by this factor a tier;
# a date gives this many times the likes per coin of the first gift dearer than the date.
BASE_LIKES_PER_COIN = 5 / 300
GIFT_RATE_STEP = 1.12
DATE_OVER_GIFTS = 2.5


def nice(x):
    return float(f"{x:.2g}")


def write_ladder():
    """Gift likes from their prices, so that no dearer gift is worth less per coin; dates above the gifts."""
    items = {}
    for name in sorted(os.listdir(os.path.join("assets", "Items"))):
        with open(os.path.join("assets", "Items", name), encoding="utf-8") as f:
            items[name] = json.load(f)
    for name, rec in sorted(items.items(), key=lambda p: p[1]["itemId"]):
        rec["likes"] = nice(rec["priceCoins"] * BASE_LIKES_PER_COIN * GIFT_RATE_STEP ** rec["itemId"])
        write(os.path.join("assets", "Items", name), rec)
    rates = sorted((rec["priceCoins"], rec["likes"] / rec["priceCoins"]) for rec in items.values())
    for name in sorted(os.listdir(os.path.join("assets", "Date"))):
        path = os.path.join("assets", "Date", name)
        with open(path, encoding="utf-8") as f:
            rec = json.load(f)
        rate = next((r for price, r in rates if price > rec["priceCoins"]), rates[-1][1])
        rec["likes"] = nice(rec["priceCoins"] * rate * DATE_OVER_GIFTS)
        write(path, rec)


def write(path, rec):
    text = json.dumps(rec, ensure_ascii=False, indent=2)
    # The shop's loved gifts stay on one line, as they are written by hand.
    text = re.sub(r'"lovedItems": \[([^\]]*)\]', lambda m: '"lovedItems": [' + ", ".join(m.group(1).replace(",", " ").split()) + "]", text)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text + "\n")


# The pending rebirth bonus per level; later girls pay a little more for the same level. Tuned with
# tools/Balance so that the first rebirth worth taking (a bonus of half the multiplier) comes after 2-4 hours.
REWARDS = [0.012, 0.021, 0.031, 0.039, 0.06, 0.1, 0.16, 0.25, 0.4]
# The last quest, after the top level: dates of her favourite kind, and a reward worth more than any level's.
FINALE_DATES = 3
FINALE_REWARD = 0.6

# Likes per level and unlock thresholds the balance runs changed; the other girls keep their records' values.
CAPS = {
    # Level 2 (gifts) after about a quarter of an hour of talking and poking.
    0: [120, 600, 2500, 8000, 25000, 80000, 250000, 800000, 2500000, 10000000],
}
# Unlocking (kind, threshold) the balance runs changed; the other girls keep their records' values.
OPENING = {
    # The second girl once the first buildings have earned for about twenty-five minutes, the third some
    # twenty minutes later; the fourth at about 1 h 20 min, the fifth at Agility 50 (about 3 h).
    1: ("AccumulatedMoney", 2.5e6),
    2: ("AccumulatedMoney", 6e6),
    3: ("AccumulatedMoney", 1.5e7),
    4: ("Agility", 50),
    # Once training has lifted every income (about hour 5) characteristics come all at once: the last
    # five girls wait for coins earned, an hour or more apart on the first day, each after the rush (the sixth
    # just over an hour after it, so her first levels fall in an hour of their own).
    5: ("AccumulatedMoney", 1.2e18),
    6: ("AccumulatedMoney", 5e18),
    7: ("AccumulatedMoney", 1e19),
    8: ("AccumulatedMoney", 1.6e19),
    9: ("AccumulatedMoney", 2.5e19),
}

# Levels 6 to 9 of every girl (her quests 5 to 8) ask for coins in hand, one after another in this order
# (level by level, girl by girl). On the first evening a step comes about every 45 minutes, between the last girls'
# arrivals (DAY_ONE_HOURS: when it is reached, asking what the attentive player holds then); after them each
# step asks a little more than the attentive player has saved by its day, a sixth later than the one before
# (within the bot's saving horizon of a quarter of the time played), at most 0.45 days to day 7 (so no wait on
# days 2 to 7 passes 12 hours) and 1.1 days after, the last reached on about day 17.
LATE_ORDER = [(n, level) for level in range(5, 9) for n in range(10)]
DAY_ONE_HOURS = [10.3, 12.8, 14.6, 15.4, 16.2, 17.0, 17.8, 18.6, 19.4, 20.2, 21.0, 21.8, 22.6, 23.8]
STEP_SHARE = 0.15
FIRST_WEEK_STEP_DAYS = 0.45
LATER_STEP_DAYS = 1.1
# Coins in hand of the attentive balance bot at 60 frames a second (tools/Balance), by day: on the first day from
# its milestones (it saves from the training rush's end, about hour 9), then its samples: most of an income of 4e18
# an hour on day 2 that rises to 1.7e19 with the later rebirths.
SAVED = [(0.39, 3.93e18), (0.405, 4.82e18), (0.464, 9.93e18), (0.538, 1.60e19), (0.568, 1.86e19), (0.619, 2.30e19),
         (0.721, 3.20e19), (0.835, 4.20e19), (0.969, 5.40e19), (1, 5.52e19), (2, 1.53e20), (3, 2.69e20), (5, 5.42e20),
         (7, 8.70e20), (9, 1.33e21), (11, 1.90e21), (13, 2.59e21), (15, 3.39e21)]
LATE_SAVING_PER_DAY = 4e20


def saved_by(day):
    for (d0, s0), (d1, s1) in zip(SAVED, SAVED[1:]):
        if day <= d1:
            return s0 + (s1 - s0) * (day - d0) / (d1 - d0)
    return SAVED[-1][1] + LATE_SAVING_PER_DAY * (day - SAVED[-1][0])


def later_step_days():
    days = [DAY_ONE_HOURS[-1] / 24]
    while len(days) <= len(LATE_ORDER) - len(DAY_ONE_HOURS):
        days.append(days[-1] + min(STEP_SHARE * days[-1], FIRST_WEEK_STEP_DAYS if days[-1] < 7 else LATER_STEP_DAYS))
    return days[1:]


# From the second day each step asks a little more than the attentive player has saved by its day: with the exact
# saving a diamond spender's week-long time skips finished the story on day 13.
LATE_COINS_MARGIN = 1.08
LATE_COINS = dict(zip(LATE_ORDER, [nice(saved_by(h / 24)) for h in DAY_ONE_HOURS]
                      + [nice(LATE_COINS_MARGIN * saved_by(day)) for day in later_step_days()]))


def quest(n, level, cap, main):
    g = GIRLS[n]
    hearts = ("GainHearts", 0, cap)
    rows = {
        0: [hearts],
        1: [hearts, ("GetSkillLevel", main, g["skill"] + 1)],
        2: [hearts, ("GetJobLevel", g["early"], 10 + 5 * (n % 3))],
        3: [hearts, ("EarnMoney", 0, g["coins"])],
        4: [hearts, ("GetSkillLevel", main, g["skill"] + 5), ("GetJobLevel", g["fav"], 10)],
        5: [hearts, ("EarnMoney", 0, LATE_COINS[(n, 5)]), ("GetJobLevel", g["fav"], 25)],
        6: [hearts, ("EarnMoney", 0, LATE_COINS[(n, 6)]), ("GetJobLevel", g["fav2"], 60)],
        7: [hearts, ("GetSkillLevel", g["second"], g["skill"] + 8), ("EarnMoney", 0, LATE_COINS[(n, 7)])],
        # Her date wish joins level 8, so it asks no building level: four requirements at most.
        8: [hearts, ("GetSkillLevel", main, g["skill"] + 18), ("EarnMoney", 0, LATE_COINS[(n, 8)])],
        # Her last quest: a few more of the date she loves most, paid once into the rebirth bonus, her level kept.
        9: [("YouDidIt", 0, 0), ("GoDate", DATE_WISHES[n][-1], FINALE_DATES)],
    }[level]
    if level in WISHES[n]:
        rows.append(WISHES[n][level])
    reward = round((FINALE_REWARD if level == 9 else REWARDS[level]) * (1 + 0.1 * n), 3)
    return {
        "reward": reward,
        "requirementsType": [r[0] for r in rows],
        "itemID": [r[1] for r in rows],
        "necessaryQuestValue": [float(r[2]) for r in rows],
    }


def comic_count(n):
    """How many story slides her fragment captions (the slides' looks live in assets/Comics)."""
    path = os.path.join(FRAGMENTS, f"girl_{n}.en.xml")
    return len(re.findall(r"<Dialogue_g\d+_comic_\d+>", open(path, encoding="utf-8").read()))


WISHES = {n: wishes(n) for n in GIRLS}
for n in range(10):
    path = os.path.join("assets", "GirlStats", f"Girl_{n:02d}.json")
    with open(path, encoding="utf-8") as f:
        rec = json.load(f)
    main = NAMES.index(rec["mainParameter"])
    rec["girlsLvLValue"] = CAPS.get(n, rec["girlsLvLValue"])
    rec["openParameterType"], rec["openParameterValue"] = OPENING.get(n, (rec["openParameterType"], rec["openParameterValue"]))
    rec["girlPhoto"] = f"girl_{n}_lvl4_idle"
    rec["girlActiv"] = f"girl_{n}_lvl0_idle"
    rec["girlNotActiv"] = f"girl_{n}_locked"
    if FRAGMENTS:
        rec["dialogComicsImage"] = [f"girl_{n}_comic_{k}" for k in range(comic_count(n))]
    rec["questMass"] = [quest(n, L, rec["girlsLvLValue"][L], main) for L in range(10)]
    for L, lvl in enumerate(rec["lvlRelationshipsMass"]):
        for mood in ("Idle", "Gift", "Poke", "Talk", "Date"):
            lvl[f"girlsImage{mood}"] = f"girl_{n}_lvl{L}_{mood.lower()}"
    write(path, rec)
write_ladder()
print("written")
