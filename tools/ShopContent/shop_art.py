#!/usr/bin/env python3
"""Writes the gift icons (Art/GUI/item_N.svg), the date icons (Art/GUI/date_N.svg) and the four
date scenes (Art/Dates/*.svg) as plain SVG 1.1, into this checkout's assets from wherever it is run:
python3 tools/ShopContent/shop_art.py
"""
import math, os

ASSETS = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets")
GUI = os.path.join(ASSETS, "Art", "GUI")
DATES = os.path.join(ASSETS, "Art", "Dates")
ST = 'stroke-width="5" stroke-linejoin="round" stroke-linecap="round"'


def s(fill, stroke):
    return f'fill="{fill}" stroke="{stroke}" {ST}'


def icon(name, body):
    with open(os.path.join(GUI, name + ".svg"), "w", encoding="utf-8") as f:
        f.write('<?xml version="1.0" encoding="UTF-8"?>\n<svg xmlns="http://www.w3.org/2000/svg" version="1.1" '
                'width="128" height="128" viewBox="0 0 128 128">\n' + body.strip() + "\n</svg>\n")


def petals(cx, cy, n, r, pr, fill, stroke):
    out = []
    for k in range(n):
        a = 2 * math.pi * k / n
        out.append(f'<ellipse cx="{cx + r * math.cos(a):.1f}" cy="{cy + r * math.sin(a):.1f}" rx="{pr}" ry="{pr * 0.62:.1f}" '
                   f'transform="rotate({math.degrees(a):.0f} {cx + r * math.cos(a):.1f} {cy + r * math.sin(a):.1f})" {s(fill, stroke)}/>')
    return "\n".join(out)


def book(cover, dark, emblem):
    return f'''
<path d="M24 20 L96 20 Q104 20 104 28 L104 112 L32 112 Q24 112 24 104 Z" {s(cover, dark)}/>
<path d="M32 112 Q24 112 24 104 Q24 96 32 96 L104 96" fill="#FFF8EC" stroke="{dark}" {ST}/>
<path d="M38 20 L38 96" fill="none" stroke="{dark}" stroke-width="5" stroke-linecap="round"/>
{emblem}
<rect x="46" y="28" width="24" height="6" rx="3" fill="#FFFFFF" opacity="0.45"/>'''


ITEMS = [
    # 0 a wildflower
    '''<path d="M64 122 C60 100 66 86 64 66" fill="none" stroke="#2E8B57" stroke-width="7" stroke-linecap="round"/>
<path d="M63 100 C48 96 40 86 42 78 C54 80 62 88 63 100 Z" {leaf}/>
{petals}
<circle cx="64" cy="44" r="13" {centre}/>
<circle cx="59" cy="40" r="4" fill="#FFFFFF" opacity="0.6"/>'''.format(
        leaf=s("#7BD389", "#2E8B57"), petals=petals(64, 44, 8, 22, 14, "#FFFFFF", "#B58BD9"), centre=s("#FFC93C", "#C98A00")),
    # 1 a chocolate bar
    '''<rect x="30" y="14" width="68" height="100" rx="8" {bar}/>
<path d="M30 64 L98 64 L98 106 Q98 114 90 114 L38 114 Q30 114 30 106 Z" {wrap}/>
<path d="M53 14 L53 64 M76 14 L76 64 M30 39 L98 39" fill="none" stroke="#4E2A14" stroke-width="5" stroke-linecap="round"/>
<path d="M30 64 L42 72 L54 64 L66 72 L78 64 L90 72 L98 66" fill="none" stroke="#A8184A" stroke-width="5" stroke-linejoin="round"/>
<path d="M56 92 C50 86 44 84 44 78 C44 74 48 72 51 72 C54 72 56 75 56 77 C56 75 58 72 61 72 C64 72 68 74 68 78 C68 84 62 86 56 92 Z" fill="#FFFFFF" opacity="0.85"/>'''.format(
        bar=s("#8B4A24", "#4E2A14"), wrap=s("#E8336F", "#A8184A")),
    # 2 sunflowers
    '''<path d="M64 124 L64 84" fill="none" stroke="#2E8B57" stroke-width="7" stroke-linecap="round"/>
<path d="M64 108 C80 104 90 94 88 86 C76 88 66 96 64 108 Z" {leaf}/>
{petals}
<circle cx="64" cy="52" r="18" {centre}/>
<circle cx="58" cy="48" r="3" fill="#C98A00"/><circle cx="68" cy="50" r="3" fill="#C98A00"/><circle cx="62" cy="58" r="3" fill="#C98A00"/>'''.format(
        leaf=s("#7BD389", "#2E8B57"), petals=petals(64, 52, 12, 30, 14, "#FFC93C", "#C98A00"), centre=s("#8B4A24", "#4E2A14")),
    # 3 a scented candle
    '''<path d="M64 14 C74 28 74 38 64 44 C54 38 54 28 64 14 Z" {flame}/>
<path d="M64 44 L64 54" fill="none" stroke="#3A1F3D" stroke-width="5" stroke-linecap="round"/>
<rect x="28" y="54" width="72" height="64" rx="12" {jar}/>
<rect x="28" y="72" width="72" height="28" {label}/>
<path d="M64 94 C58 89 52 87 52 82 C52 78 55 77 58 77 C60 77 63 79 64 81 C65 79 68 77 70 77 C73 77 76 78 76 82 C76 87 70 89 64 94 Z" fill="#E8336F"/>
<rect x="36" y="60" width="8" height="50" rx="4" fill="#FFFFFF" opacity="0.45"/>'''.format(
        flame=s("#FFC93C", "#E07A00"), jar=s("#F6D3EC", "#B0538A"), label=s("#FFFFFF", "#B0538A")),
    # 4 a sketchbook with a pencil
    '''<rect x="18" y="22" width="80" height="94" rx="8" {pad}/>
<path d="M32 22 L32 12 M48 22 L48 12 M64 22 L64 12 M80 22 L80 12" fill="none" stroke="#4A2A99" stroke-width="5" stroke-linecap="round"/>
<path d="M34 86 C44 62 58 60 66 72 C72 80 78 76 84 66" fill="none" stroke="#43CFF2" stroke-width="6" stroke-linecap="round"/>
<circle cx="48" cy="50" r="9" fill="#FFC93C"/>
<path d="M88 118 L118 48 L110 44 L80 114 Z" {pencil}/>
<path d="M80 114 L84 124 L88 118" {tip}/>'''.format(
        pad=s("#FFFFFF", "#4A2A99"), pencil=s("#FFC93C", "#C98A00"), tip=s("#F7DDB5", "#C98A00")),
    # 5 a heart box of chocolates
    '''<path d="M64 118 C40 98 12 80 12 50 C12 28 28 18 42 18 C54 18 62 26 64 36 C66 26 74 18 86 18 C100 18 116 28 116 50 C116 80 88 98 64 118 Z" {box}/>
<circle cx="46" cy="52" r="10" {choc}/><circle cx="82" cy="52" r="10" {choc}/><circle cx="64" cy="78" r="10" {choc}/>
<path d="M30 34 C34 28 40 26 46 28" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.7"/>'''.format(
        box=s("#E8336F", "#A8184A"), choc=s("#8B4A24", "#4E2A14")),
    # 6 a bouquet
    '''<path d="M40 70 L64 124 L88 70 Z" {wrap}/>
<path d="M52 96 L76 96" fill="none" stroke="#A8184A" stroke-width="6" stroke-linecap="round"/>
<circle cx="44" cy="50" r="18" {pink}/><circle cx="84" cy="50" r="18" {violet}/><circle cx="64" cy="32" r="18" {yellow}/>
<circle cx="44" cy="50" r="6" fill="#A8184A"/><circle cx="84" cy="50" r="6" fill="#4A2A99"/><circle cx="64" cy="32" r="6" fill="#C98A00"/>
<path d="M30 72 C24 64 26 58 32 58" {leaf}/><path d="M98 72 C104 64 102 58 96 58" {leaf}/>'''.format(
        wrap=s("#F7DDB5", "#A9704A"), pink=s("#F48FB1", "#A8184A"), violet=s("#B9A3E8", "#4A2A99"),
        yellow=s("#FFE08A", "#C98A00"), leaf=s("#7BD389", "#2E8B57")),
    # 7 a book of poems
    book("#B9A3E8", "#4A2A99", '<path d="M70 80 C60 72 50 66 50 56 C50 49 55 46 60 46 C65 46 69 50 70 54 C71 50 75 46 80 46 C85 46 90 49 90 56 C90 66 80 72 70 80 Z" fill="#E8336F" stroke="#A8184A" stroke-width="4" stroke-linejoin="round"/>'),
    # 8 a rare old edition
    book("#A9704A", "#5A3418", '<rect x="52" y="40" width="40" height="36" rx="4" fill="none" stroke="#FFC93C" stroke-width="5"/><circle cx="72" cy="58" r="7" fill="#FFC93C"/><path d="M92 20 L104 20 L104 32 Z M92 96 L104 96 L104 84 Z" fill="#FFC93C"/>'),
    # 9 a handwritten cookbook
    book("#7BD389", "#2E6B47", '<path d="M56 70 L56 58 C48 58 46 46 54 44 C56 36 68 34 72 40 C78 34 90 38 88 46 C96 48 94 58 86 58 L86 70 Z" fill="#FFFFFF" stroke="#2E6B47" stroke-width="4" stroke-linejoin="round"/><path d="M56 64 L86 64" stroke="#2E6B47" stroke-width="4"/>'),
    # 10 a star lamp
    '''<circle cx="64" cy="54" r="44" fill="#FFE08A" opacity="0.45"/>
<path d="M64 14 L75 42 L104 44 L82 62 L90 92 L64 76 L38 92 L46 62 L24 44 L53 42 Z" {star}/>
<rect x="44" y="100" width="40" height="18" rx="6" {base}/>
<path d="M64 84 L64 100" fill="none" stroke="#4A2A99" stroke-width="6" stroke-linecap="round"/>
<path d="M52 46 L58 40" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.8"/>'''.format(
        star=s("#FFC93C", "#C98A00"), base=s("#9B74EA", "#4A2A99")),
    # 11 perfume
    '''<rect x="50" y="12" width="28" height="18" rx="4" {cap}/>
<rect x="56" y="30" width="16" height="12" {neck}/>
<path d="M30 62 Q30 42 50 42 L78 42 Q98 42 98 62 L98 104 Q98 118 84 118 L44 118 Q30 118 30 104 Z" {glass}/>
<path d="M30 76 L98 76 L98 104 Q98 118 84 118 L44 118 Q30 118 30 104 Z" {liquid}/>
<rect x="40" y="52" width="8" height="44" rx="4" fill="#FFFFFF" opacity="0.6"/>
<path d="M100 24 L108 16 M104 34 L116 32" fill="none" stroke="#B9A3E8" stroke-width="5" stroke-linecap="round"/>'''.format(
        cap=s("#FFC93C", "#C98A00"), neck=s("#F6D3EC", "#B0538A"), glass=s("#FBE3F1", "#B0538A"), liquid=s("#F48FB1", "#B0538A")),
    # 12 earrings
    '''<path d="M40 14 C30 14 30 28 40 28" fill="none" stroke="#9C90A3" stroke-width="5" stroke-linecap="round"/>
<path d="M88 14 C98 14 98 28 88 28" fill="none" stroke="#9C90A3" stroke-width="5" stroke-linecap="round"/>
<path d="M40 28 L40 46 M88 28 L88 46" fill="none" stroke="#9C90A3" stroke-width="5" stroke-linecap="round"/>
<path d="M40 104 C26 92 16 82 16 68 C16 58 24 52 30 52 C35 52 39 55 40 60 C41 55 45 52 50 52 C56 52 64 58 64 68 C64 82 54 92 40 104 Z" {gem}/>
<path d="M88 104 C74 92 64 82 64 68 C64 58 72 52 78 52 C83 52 87 55 88 60 C89 55 93 52 98 52 C104 52 112 58 112 68 C112 82 102 92 88 104 Z" {gem}/>
<path d="M26 66 C28 61 31 59 34 60 M74 66 C76 61 79 59 82 60" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round"/>'''.format(
        gem=s("#43CFF2", "#1E8FB8")),
    # 13 a gem bracelet
    '''<ellipse cx="64" cy="70" rx="50" ry="34" fill="none" stroke="#C98A00" stroke-width="18"/>
<ellipse cx="64" cy="70" rx="50" ry="34" fill="none" stroke="#FFC93C" stroke-width="9"/>
<path d="M64 22 L80 36 L64 56 L48 36 Z" {ruby}/>
<circle cx="22" cy="66" r="9" {blue}/><circle cx="106" cy="66" r="9" {blue}/><circle cx="64" cy="104" r="9" {green}/>
<path d="M58 34 L64 28" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round"/>'''.format(
        ruby=s("#E8336F", "#A8184A"), blue=s("#43CFF2", "#1E8FB8"), green=s("#7BD389", "#2E8B57")),
    # 14 a pearl necklace
    '\n'.join(f'<circle cx="{64 + 46 * math.sin(a):.1f}" cy="{28 + 62 * math.cos(a) * 0.9:.1f}" r="9" {s("#FFFFFF", "#9C90A3")}/>'
              for a in [math.radians(d) for d in range(-80, 81, 20)])
    + f'\n<path d="M64 92 L76 106 L64 124 L52 106 Z" {s("#F48FB1", "#A8184A")}/>'
    + '\n<path d="M14 20 C30 8 98 8 114 20" fill="none" stroke="#9C90A3" stroke-width="5" stroke-linecap="round"/>',
    # 15 a diamond ring
    '''<circle cx="64" cy="86" r="32" fill="none" stroke="#C98A00" stroke-width="16"/>
<circle cx="64" cy="86" r="32" fill="none" stroke="#FFC93C" stroke-width="7"/>
<path d="M40 30 L52 14 L76 14 L88 30 L64 58 Z" {gem}/>
<path d="M40 30 L88 30 M52 14 L58 30 L64 58 L70 30 L76 14" fill="none" stroke="#1E8FB8" stroke-width="4" stroke-linejoin="round"/>
<path d="M102 12 L106 22 L116 26 L106 30 L102 40 L98 30 L88 26 L98 22 Z" fill="#FFFFFF" stroke="#43CFF2" stroke-width="3" stroke-linejoin="round"/>'''.format(
        gem=s("#BDEFFC", "#1E8FB8")),
]

DATE_ICONS = [
    # 0 a walk in the park
    '''<path d="M20 124 C40 96 56 84 64 60 C72 84 88 96 108 124 Z" {path}/>
<path d="M30 64 L30 100" fill="none" stroke="#8B4A24" stroke-width="8" stroke-linecap="round"/>
<circle cx="30" cy="46" r="24" {tree}/>
<path d="M98 60 L98 96" fill="none" stroke="#8B4A24" stroke-width="8" stroke-linecap="round"/>
<circle cx="98" cy="44" r="20" {tree}/>
<circle cx="64" cy="26" r="14" {sun}/>'''.format(path=s("#F7DDB5", "#A9704A"), tree=s("#7BD389", "#2E8B57"), sun=s("#FFC93C", "#C98A00")),
    # 1 a cafe evening
    '''<path d="M92 14 C80 16 74 28 78 40 C82 50 94 54 104 50 C92 46 86 30 92 14 Z" {moon}/>
<path d="M22 62 L90 62 L84 108 Q82 118 72 118 L40 118 Q30 118 28 108 Z" {cup}/>
<path d="M88 72 C104 70 108 92 86 96" fill="none" stroke="#A8184A" stroke-width="6" stroke-linecap="round"/>
<path d="M56 52 C46 44 38 40 38 32 C38 26 42 24 46 24 C50 24 54 27 56 31 C58 27 62 24 66 24 C70 24 74 26 74 32 C74 40 66 44 56 52 Z" {heart}/>
<rect x="34" y="70" width="8" height="34" rx="4" fill="#FFFFFF" opacity="0.5"/>'''.format(moon=s("#FFE08A", "#C98A00"), cup=s("#F48FB1", "#A8184A"), heart=s("#FFFFFF", "#A8184A")),
    # 2 a concert
    '''<path d="M8 10 L46 10 L70 122 L20 122 Z" fill="#FFE08A" opacity="0.55"/>
<path d="M44 30 L104 16 L104 90" fill="none" stroke="#4A2A99" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M44 30 L44 104" fill="none" stroke="#4A2A99" stroke-width="9" stroke-linecap="round"/>
<ellipse cx="34" cy="104" rx="16" ry="12" {note}/>
<ellipse cx="94" cy="90" rx="16" ry="12" {note}/>
<path d="M112 104 L116 112 L124 114 L116 118 L112 126 L108 118 L100 114 L108 112 Z" fill="#FFC93C" stroke="#C98A00" stroke-width="3" stroke-linejoin="round"/>'''.format(note=s("#9B74EA", "#4A2A99")),
    # 3 a grand evening out
    '''<path d="M22 20 L54 20 L52 48 Q48 62 38 62 Q28 62 24 48 Z" {glass}/>
<path d="M74 20 L106 20 L104 48 Q100 62 90 62 Q80 62 76 48 Z" {glass}/>
<path d="M24 34 L52 34 L51 48 Q48 58 38 58 Q28 58 25 48 Z M76 34 L104 34 L103 48 Q100 58 90 58 Q80 58 77 48 Z" fill="#FFC93C"/>
<path d="M38 62 L38 104 M24 108 L52 108 M90 62 L90 104 M76 108 L104 108" fill="none" stroke="#4A2A99" stroke-width="6" stroke-linecap="round"/>
<path d="M64 4 L68 14 L78 18 L68 22 L64 32 L60 22 L50 18 L60 14 Z" fill="#FFFFFF" stroke="#C98A00" stroke-width="3" stroke-linejoin="round"/>
<circle cx="64" cy="92" r="10" {heart}/>'''.format(glass=s("#FBE3F1", "#4A2A99"), heart=s("#E8336F", "#A8184A")),
]


def scene(name, defs, body):
    os.makedirs(DATES, exist_ok=True)
    with open(os.path.join(DATES, name + ".svg"), "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="800" height="1000" viewBox="0 0 800 1000">\n'
                f'<defs>{defs}</defs>\n{body.strip()}\n</svg>\n')


def grad(id_, top, bottom):
    return (f'<linearGradient id="{id_}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient>')


def glow(id_, colour):
    return (f'<radialGradient id="{id_}" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{colour}" stop-opacity="0.9"/>'
            f'<stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>')


def tree(x, y, r, light="#9ED98C", dark="#5FB36A"):
    return (f'<rect x="{x - 10}" y="{y}" width="20" height="{r * 1.6:.0f}" rx="8" fill="#A9704A"/>'
            f'<circle cx="{x}" cy="{y}" r="{r}" fill="{dark}"/><circle cx="{x - r * 0.25:.0f}" cy="{y - r * 0.25:.0f}" r="{r * 0.72:.0f}" fill="{light}"/>')


def park():
    flowers = "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="{c}"/><circle cx="{x}" cy="{y}" r="3.5" fill="#FFC93C"/>'
                      for x, y, c in [(60, 840, "#FFFFFF"), (120, 900, "#F48FB1"), (700, 860, "#FFFFFF"), (740, 930, "#B9A3E8"),
                                      (90, 960, "#B9A3E8"), (660, 950, "#F48FB1"), (40, 760, "#F48FB1"), (760, 780, "#FFFFFF")])
    scene("park_walk", grad("sky", "#BFE6FA", "#FFE6F0") + grad("grass", "#BFE8B0", "#8FD08A") + glow("sun", "#FFF3B0"), f'''
<rect x="0" y="0" width="800" height="1000" fill="url(#sky)"/>
<circle cx="640" cy="150" r="150" fill="url(#sun)"/><circle cx="640" cy="150" r="60" fill="#FFE08A"/>
<path d="M90 180 Q120 140 160 170 Q200 150 220 190 Q180 210 120 205 Q80 205 90 180 Z" fill="#FFFFFF" opacity="0.85"/>
<path d="M420 110 Q450 80 480 105 Q510 90 530 120 Q490 140 440 135 Q410 132 420 110 Z" fill="#FFFFFF" opacity="0.8"/>
<path d="M0 520 Q200 430 420 500 Q620 560 800 470 L800 1000 L0 1000 Z" fill="#A8DC9A"/>
<path d="M0 600 Q240 540 460 600 Q640 650 800 590 L800 1000 L0 1000 Z" fill="url(#grass)"/>
{tree(90, 470, 85)}{tree(720, 440, 95)}{tree(250, 520, 55)}{tree(560, 505, 60)}
<path d="M300 1000 Q360 760 400 620 Q440 760 500 1000 Z" fill="#F7DDB5"/>
<path d="M395 660 L405 660 M388 730 L412 730 M378 820 L422 820 M366 920 L434 920" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.7"/>
{flowers}''')


def cafe():
    bulbs = "".join(f'<circle cx="{x}" cy="{70 + 30 * math.sin(x / 130):.0f}" r="11" fill="#FFE08A"/>'
                    f'<circle cx="{x}" cy="{70 + 30 * math.sin(x / 130):.0f}" r="26" fill="url(#bulb)"/>' for x in range(40, 800, 80))
    scene("cafe_evening", grad("wall", "#6B3E6E", "#C98A7A") + grad("night", "#2A1F5E", "#7A4BD8") + glow("bulb", "#FFE08A")
          + glow("lamp", "#FFC93C"), f'''
<rect x="0" y="0" width="800" height="1000" fill="url(#wall)"/>
<rect x="40" y="150" width="300" height="420" rx="30" fill="url(#night)" stroke="#3A1F3D" stroke-width="14"/>
<rect x="460" y="150" width="300" height="420" rx="30" fill="url(#night)" stroke="#3A1F3D" stroke-width="14"/>
<path d="M190 150 L190 570 M40 360 L340 360 M610 150 L610 570 M460 360 L760 360" stroke="#3A1F3D" stroke-width="10"/>
<path d="M280 200 C255 205 245 235 258 255 C270 272 295 272 308 262 C285 258 268 230 280 200 Z" fill="#FFE08A"/>
<circle cx="520" cy="220" r="4" fill="#FFFFFF"/><circle cx="700" cy="280" r="3" fill="#FFFFFF"/><circle cx="90" cy="420" r="3" fill="#FFFFFF"/>
<circle cx="560" cy="450" r="4" fill="#FFFFFF"/><circle cx="120" cy="230" r="3" fill="#FFFFFF"/><circle cx="690" cy="500" r="3" fill="#FFFFFF"/>
<path d="M0 70 Q200 120 400 70 Q600 20 800 70" fill="none" stroke="#3A1F3D" stroke-width="4"/>
{bulbs}
<circle cx="110" cy="700" r="120" fill="url(#lamp)"/><circle cx="690" cy="700" r="120" fill="url(#lamp)"/>
<rect x="0" y="820" width="800" height="180" fill="#8B4A24"/>
<rect x="0" y="805" width="800" height="30" rx="12" fill="#A9704A"/>
<path d="M60 805 L80 740 L140 740 L160 805 Z" fill="#FFFFFF" stroke="#3A1F3D" stroke-width="5" stroke-linejoin="round"/>
<path d="M640 805 L660 740 L720 740 L740 805 Z" fill="#FFFFFF" stroke="#3A1F3D" stroke-width="5" stroke-linejoin="round"/>
<path d="M100 720 C92 700 108 690 100 670 M680 720 C672 700 688 690 680 670" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.7"/>''')


def concert():
    beams = "".join(f'<path d="M{x} 0 L{x - 40} 0 L{x + d - 140} 1000 L{x + d + 140} 1000 Z" fill="url(#beam{i % 2})" opacity="0.55"/>'
                    for i, (x, d) in enumerate([(120, 160), (300, 60), (520, -60), (700, -180)]))
    confetti = "".join(f'<rect x="{x}" y="{y}" width="14" height="8" rx="3" fill="{c}" transform="rotate({r} {x} {y})"/>'
                       for x, y, c, r in [(80, 300, "#FFC93C", 20), (180, 220, "#43CFF2", -30), (640, 260, "#F48FB1", 40),
                                          (720, 360, "#FFC93C", -10), (560, 160, "#7BD389", 30), (260, 380, "#F48FB1", 60),
                                          (40, 500, "#43CFF2", 15), (760, 520, "#7BD389", -40)])
    crowd = "".join(f'<circle cx="{x}" cy="{900 - (x * 7) % 40}" r="42" fill="#1E1240"/>' for x in range(0, 840, 70))
    scene("concert", grad("hall", "#1E1240", "#7A4BD8") + grad("beam0", "#FFE08A", "#FFE08A00".replace("00", "") if False else "#FFE08A")
          .replace('<stop offset="1" stop-color="#FFE08A"/>', '<stop offset="1" stop-color="#FFE08A" stop-opacity="0"/>')
          + grad("beam1", "#F48FB1", "#F48FB1").replace('<stop offset="1" stop-color="#F48FB1"/>',
                                                          '<stop offset="1" stop-color="#F48FB1" stop-opacity="0"/>')
          + glow("spot", "#FFFFFF"), f'''
<rect x="0" y="0" width="800" height="1000" fill="url(#hall)"/>
{beams}
<rect x="0" y="0" width="800" height="60" fill="#0F0A24"/>
<circle cx="120" cy="40" r="26" fill="#FFE08A"/><circle cx="300" cy="40" r="26" fill="#F48FB1"/>
<circle cx="520" cy="40" r="26" fill="#FFE08A"/><circle cx="700" cy="40" r="26" fill="#F48FB1"/>
<circle cx="400" cy="420" r="260" fill="url(#spot)" opacity="0.35"/>
{confetti}
<path d="M90 600 L110 560 M690 620 L712 580" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round"/>
<rect x="0" y="860" width="800" height="140" fill="#1E1240"/>
{crowd}
<path d="M70 800 L70 720 L100 700 M730 810 L730 730 L700 710" fill="none" stroke="#1E1240" stroke-width="14" stroke-linecap="round"/>''')


def grand():
    windows = "".join(f'<rect x="{x + 12}" y="{y}" width="10" height="14" fill="#FFE08A"/>'
                      for x, top in [(0, 470), (90, 420), (170, 500), (560, 440), (650, 390), (730, 480)]
                      for y in range(top + 20, 780, 40))
    towers = "".join(f'<rect x="{x}" y="{top}" width="{w}" height="{800 - top}" fill="#2A1F5E"/>'
                     for x, top, w in [(0, 470, 80), (90, 420, 70), (170, 500, 90), (540, 440, 90), (650, 390, 70), (730, 480, 70)])
    stars = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFFFFF"/>' for x, y, r in
                    [(60, 80, 3), (160, 180, 2), (260, 60, 3), (380, 140, 2), (520, 70, 3), (620, 170, 2), (740, 90, 3), (700, 260, 2), (90, 300, 2)])
    chandelier = "".join(f'<circle cx="{400 + 90 * math.cos(math.radians(a)):.0f}" cy="{150 + 26 * math.sin(math.radians(a)):.0f}" r="9" fill="#FFE08A"/>'
                         for a in range(0, 360, 30))
    scene("grand_evening", grad("night", "#141036", "#7A4BD8") + grad("floor", "#3A1F3D", "#1E1240") + glow("glow", "#FFC93C"), f'''
<rect x="0" y="0" width="800" height="1000" fill="url(#night)"/>
{stars}
<path d="M650 120 C620 125 605 160 620 185 C635 205 665 205 680 192 C652 188 635 152 650 120 Z" fill="#FFE08A"/>
{towers}{windows}
<circle cx="400" cy="160" r="170" fill="url(#glow)" opacity="0.6"/>
<path d="M400 0 L400 120" stroke="#C98A00" stroke-width="6"/>
<ellipse cx="400" cy="150" rx="90" ry="26" fill="none" stroke="#C98A00" stroke-width="6"/>
{chandelier}
<rect x="0" y="800" width="800" height="200" fill="url(#floor)"/>
<rect x="0" y="780" width="800" height="26" rx="10" fill="#FFC93C"/>
''' + "".join(f'<rect x="{x}" y="806" width="14" height="120" rx="6" fill="#C98A00"/>' for x in range(20, 800, 60)) + '''
<rect x="0" y="920" width="800" height="20" rx="8" fill="#FFC93C"/>
<path d="M110 760 L130 700 M150 770 L170 690" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.5"/>''')


for n, body in enumerate(ITEMS):
    icon(f"item_{n}", body)
for n, body in enumerate(DATE_ICONS):
    icon(f"date_{n}", body)
park(); cafe(); concert(); grand()
print(f"written {len(ITEMS)} gift icons, {len(DATE_ICONS)} date icons, 4 scenes")
