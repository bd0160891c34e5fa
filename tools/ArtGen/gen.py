#!/usr/bin/env python3
"""Writes every layer of the ten girls' portraits into assets/Art/Girls/.

Usage: python3 tools/ArtGen/gen.py [girl ids...]
"""
import os
import re
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from geom import *  # noqa
from common import *  # noqa
from clothes import Outfit  # noqa
import girls  # noqa
from arms import POSES, draw_pose  # noqa
from comics import SLIDES  # noqa
from dates import build_dates  # noqa

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", "assets", "Art", "Girls"))
MOODS = ["idle", "talk", "gift", "poke", "date"]


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


def silhouette_of(svgs):
    """One flat shape from the given layers: every filled shape in #7C6A80, no lines, no details."""
    body = []
    for t in svgs:
        inner = re.sub(r"(?s)^.*?<svg[^>]*>", "", t)
        inner = re.sub(r"(?s)</svg>\s*$", "", inner)
        inner = re.sub(r"(?s)<defs>.*?</defs>", "", inner)
        for line in inner.splitlines():
            line = line.strip()
            if not line:
                continue
            if line.startswith("<g") or line.startswith("</g"):
                body.append(line)
                continue
            if 'fill="none"' in line:
                continue
            # small translucent details are skipped, the rest becomes the flat colour
            m = re.search(r'\bopacity="([0-9.]+)"', line)
            if m and float(m.group(1)) < 0.5:
                continue
            line = re.sub(r'fill="[^"]*"', 'fill="#7C6A80"', line)
            line = re.sub(r'\s(stroke|stroke-width|stroke-opacity|stroke-linejoin|stroke-linecap|opacity|fill-opacity)="[^"]*"',
                          "", line)
            body.append(line)
    head = ('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%d" height="%d" viewBox="0 0 %d %d">\n'
            % (W, H, W, H))
    return head + "\n".join(body) + "\n</svg>\n"


def build(g):
    d = os.path.join(ROOT, "girl_%d" % g.id)
    files = {}

    s = Svg(); g.background(s); files["background"] = s.text()
    s = Svg(); g.hair_back(s); files["hair_back"] = s.text()
    s = Svg(); draw_face(s, g.skin, freckles=g.freckles, f=g.face); g.face_extra(s); files["face"] = s.text()
    sleeves = []
    for k, fn in enumerate(g.outfits):
        o = Outfit(g.skin)
        fn(o)
        sleeves.append((o.sleeve, o.sleeve_stripe))
        files["outfit_%d" % k] = o.text()
        for pose, shape in zip(POSES, g.poses):
            s = Svg(); draw_pose(s, shape, g.skin, o.sleeve, stripe=o.sleeve_stripe); files["arms_%d_%s" % (k, pose)] = s.text()
    for m in MOODS:
        s = Svg(); draw_eyes(s, g.iris, g.skin, g.brow, m, g.face); files["eyes_" + m] = s.text()
        s = Svg(); draw_mouth(s, g.skin, m, g.lip, g.face); files["mouth_" + m] = s.text()
    s = Svg(); draw_blush(s); files["blush"] = s.text()
    s = Svg(); draw_sparkles(s, g.sig); files["sparkles"] = s.text()
    s = Svg(); g.hair_front(s); files["hair_front"] = s.text()
    if g.accessory:
        s = Svg(); g.accessory(s); files["accessory"] = s.text()
    sil = [files["hair_back"], files["outfit_0"], files["face"], files["hair_front"]]
    if "accessory" in files:
        sil.append(files["accessory"])
    files["silhouette"] = silhouette_of(sil)
    for k, text in enumerate(build_dates(g, sleeves)):
        files["date_%d" % k] = text
    for k, (back, front) in enumerate(SLIDES[g.id]):
        s = Svg(); back(s); s.rect(0, 0, W, H, g.sig, op=0.12); files["comic_%d_back" % k] = s.text()
        s = Svg(); front(s, lambda shape: draw_pose(s, shape, g.skin, *sleeves[0])); files["comic_%d_front" % k] = s.text()
    for name, text in files.items():
        write(os.path.join(d, name + ".svg"), text)


def build_shared():
    s = Svg()
    from common import draw_body_skin
    draw_body_skin(s, "#F6D5C3")
    write(os.path.join(ROOT, "shared", "body_base.svg"), s.text())
    s = Svg(); draw_face(s, "#F6D5C3"); write(os.path.join(ROOT, "shared", "face_base.svg"), s.text())
    s = Svg(); draw_blush(s); write(os.path.join(ROOT, "shared", "blush.svg"), s.text())
    s = Svg(); draw_sparkles(s, "#E8336F"); write(os.path.join(ROOT, "shared", "sparkles.svg"), s.text())


def main():
    ids = [int(a) for a in sys.argv[1:]] or list(range(len(girls.ALL)))
    build_shared()
    for gi in ids:
        build(girls.ALL[gi])
        print("girl", gi)


if __name__ == "__main__":
    main()
