#!/usr/bin/env python3
"""Writes the gift records (assets/Items) and the date records (assets/Date) from the tables below.
Run from the repository root: python3 tools/ShopContent/shop_content.py

Gifts: coin prices rise about ninefold a tier up to the jewellery, then about threefold, while
likes rise about two and a half times a tier and then faster than the price, so that each tier's
biggest pack is the way to more likes per purchase once the tier below no longer gives enough, and
the jewels are the best buy of the late game. Dates give clearly more likes than any single gift
purchase costing as much (see the content test).
"""
import json, os

# (price in coins, price in diamonds, likes)
ITEMS = [
    (300, 1, 5),                 # 0 wildflower
    (2_500, 1, 10),              # 1 chocolate bar
    (25_000, 1, 40),             # 2 sunflowers
    (200_000, 2, 100),           # 3 scented candle
    (2_000_000, 2, 250),         # 4 sketchbook
    (15_000_000, 3, 600),        # 5 box of chocolates
    (150_000_000, 3, 1_500),     # 6 bouquet
    (1.2e9, 4, 3_800),           # 7 book of poems
    (1e10, 5, 9_500),            # 8 rare edition
    (1e11, 6, 24_000),           # 9 handwritten cookbook
    (1e12, 8, 60_000),           # 10 star lamp
    (8e12, 10, 150_000),         # 11 perfume
    (2.5e13, 13, 560_000),       # 12 earrings
    (8e13, 17, 2_100_000),       # 13 gem bracelet
    (2.5e14, 22, 7_800_000),     # 14 pearl necklace
    (8e14, 30, 29_000_000),      # 15 diamond ring
]

# (price in coins, price in diamonds, likes, length in seconds)
DATES = [
    (200_000, 5, 2_000, 300),            # 0 a walk in the park, 5 minutes
    (5_000_000, 12, 100_000, 1_800),     # 1 a cafe evening, 30 minutes
    (2e9, 25, 1_200_000, 7_200),         # 2 a concert, 2 hours
    (5e12, 40, 40_000_000, 14_400),      # 3 a grand evening out, 4 hours
]


def write(folder, name, record):
    os.makedirs(folder, exist_ok=True)
    with open(os.path.join(folder, name), "w", encoding="utf-8") as f:
        json.dump(record, f, indent=2)
        f.write("\n")


for n, (coins, diamonds, likes) in enumerate(ITEMS):
    write(os.path.join("assets", "Items"), f"Item_{n:02d}.json", {
        "itemId": n, "itemImage": f"item_{n}", "priceCoins": coins, "priceDiamond": diamonds, "likes": likes})
for n, (coins, diamonds, likes, seconds) in enumerate(DATES):
    write(os.path.join("assets", "Date"), f"Date_{n:02d}.json", {
        "dateId": n, "dateImage": f"date_{n}", "priceCoins": coins, "priceDiamond": diamonds, "likes": likes,
        "completionTime": seconds})
print(f"written {len(ITEMS)} gifts and {len(DATES)} dates")
