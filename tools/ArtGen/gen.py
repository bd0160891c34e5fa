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
import girls  # noqa
from figure import VIEWS, MOODS, figure_layers  # noqa
from comics import build_slides  # noqa
from dates import build_dates  # noqa

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", "assets", "Art", "Girls"))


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


def portrait_files(g):
    """Every layer of her portraits: the parts that do not change with mood, outfit or pose once per
    view, the eyes and mouth once per mood and view, and her arms for each look of each mood
    (arms_K_MOOD_I_VIEW: outfit K, the mood's I-th look, drawn in its view)."""
    files = {}
    s = Svg(); g.background(s); files["background"] = s.text()
    for view in VIEWS:
        for mood in MOODS:
            layers = figure_layers(g, view, mood, 0, "down")
            files["eyes_%s_%s" % (mood, view)] = layers["eyes"]
            files["mouth_%s_%s" % (mood, view)] = layers["mouth"]
        for part in ("hair_back", "face", "hair_front", "accessory"):
            if part in layers:
                files["%s_%s" % (part, view)] = layers[part]
        files["blush_" + view] = figure_layers(g, view, "shy", 0, "down")["blush"]
        for k in range(3):
            files["outfit_%d_%s" % (k, view)] = figure_layers(g, view, "idle", k, "down")["outfit"]
    for mood in MOODS:
        for i, (pose, view) in enumerate(g.looks[mood]):
            for k in range(3):
                files["arms_%d_%s_%d_%s" % (k, mood, i, view)] = figure_layers(g, view, mood, k, pose)["arms"]
    files["sparkles"] = figure_layers(g, "front", "gift", 0, "down")["sparkles"]
    sil = [files[n + "_front"] for n in ("hair_back", "outfit_0", "face", "hair_front", "accessory")
           if n + "_front" in files]
    sil.append(figure_layers(g, "front", "idle", 0, "down")["arms"])
    files["silhouette"] = silhouette_of(sil)
    return files


def build(g):
    d = os.path.join(ROOT, "girl_%d" % g.id)
    files = portrait_files(g)
    files.update(build_dates(g))
    files.update(build_slides(g))
    # every file here is written from the scripts: what they no longer write goes
    if os.path.isdir(d):
        for name in os.listdir(d):
            if name.endswith(".svg") and name[:-4] not in files:
                os.remove(os.path.join(d, name))
    for name, text in files.items():
        write(os.path.join(d, name + ".svg"), text)


def build_shared():
    s = Svg()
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
