#!/usr/bin/env python3
"""Writes the gift records (assets/Items) and the date records (assets/Date) from the tables below, into
this checkout's assets from wherever it is run: python3 tools/ShopContent/shop_content.py

This script owns the prices, pictures and lengths; the likes belong to tools/GirlContent/girls_content.py,
which derives them from these prices (its gift ladder), so a record's likes are kept as they stand and a
new record starts at 0 until that script runs.

Gifts: coin prices rise about ninefold a tier up to the jewellery, then about threefold, so that the
shop spans the whole economy; diamond prices run from 1 to a few dozen.
"""
import json, os

ASSETS = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets")

# (price in coins, price in diamonds)
ITEMS = [
    (300, 1),                 # 0 wildflower
    (2_500, 1),               # 1 chocolate bar
    (25_000, 1),              # 2 sunflowers
    (200_000, 2),             # 3 scented candle
    (2_000_000, 2),           # 4 sketchbook
    (15_000_000, 3),          # 5 box of chocolates
    (150_000_000, 3),         # 6 bouquet
    (1.2e9, 4),               # 7 book of poems
    (1e10, 5),                # 8 rare edition
    (1e11, 6),                # 9 handwritten cookbook
    (1e12, 8),                # 10 star lamp
    (8e12, 10),               # 11 perfume
    (2.5e13, 13),             # 12 earrings
    (8e13, 17),               # 13 gem bracelet
    (2.5e14, 22),             # 14 pearl necklace
    (8e14, 30),               # 15 diamond ring
]

# (price in coins, price in diamonds, length in seconds)
DATES = [
    (200_000, 5, 300),            # 0 a walk in the park, 5 minutes
    (5_000_000, 12, 1_800),       # 1 a cafe evening, 30 minutes
    (2e9, 25, 7_200),             # 2 a concert, 2 hours
    (5e12, 40, 14_400),           # 3 a grand evening out, 4 hours
]


def likes_of(path):
    if not os.path.exists(path):
        return 0
    with open(path, encoding="utf-8") as f:
        return json.load(f)["likes"]


def write(folder, name, record):
    os.makedirs(folder, exist_ok=True)
    with open(os.path.join(folder, name), "w", encoding="utf-8") as f:
        json.dump(record, f, indent=2)
        f.write("\n")


items, dates = os.path.join(ASSETS, "Items"), os.path.join(ASSETS, "Date")
for n, (coins, diamonds) in enumerate(ITEMS):
    name = f"Item_{n:02d}.json"
    write(items, name, {"itemId": n, "itemImage": f"item_{n}", "priceCoins": coins, "priceDiamond": diamonds,
                        "likes": likes_of(os.path.join(items, name))})
for n, (coins, diamonds, seconds) in enumerate(DATES):
    name = f"Date_{n:02d}.json"
    write(dates, name, {"dateId": n, "dateImage": f"date_{n}", "priceCoins": coins, "priceDiamond": diamonds,
                        "likes": likes_of(os.path.join(dates, name)), "completionTime": seconds})
print(f"written {len(ITEMS)} gifts and {len(DATES)} dates")
