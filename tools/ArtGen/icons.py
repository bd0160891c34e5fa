#!/usr/bin/env python3
"""Interface icons drawn by script (128 x 128, flat two-tone, 5 px outline in the darker tone, one
white highlight at the upper left). Usage: python3 tools/ArtGen/icons.py"""
import math
import os

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", "assets", "Art", "GUI"))


def gallery():
    """Her gallery: two framed pictures, the front one of a heart over a hill."""
    return """<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="128" height="128" viewBox="0 0 128 128">
<path d="M30 14 L114 20 L108 92 L24 86 Z" fill="#C9B3E8" stroke="#5E36B5" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M12 34 L98 34 L98 116 L12 116 Z" fill="#7A4BD8" stroke="#5E36B5" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M22 44 L88 44 L88 106 L22 106 Z" fill="#FFE6F0" stroke="#5E36B5" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M22 106 L22 92 Q44 76 62 90 Q74 82 88 88 L88 106 Z" fill="#3DBE7A" stroke="#1F8A52" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M55 82 C47 75 36 68 36 60 C36 53 42 50 46 50 C50 50 53 53 55 57 C57 53 60 50 64 50 C68 50 74 53 74 60 C74 68 63 75 55 82 Z" fill="#E8336F" stroke="#A8184A" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M18 44 L18 40 L30 40" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.7"/>
</svg>
"""


def reveal_light():
    """The light behind a girl in a big moment: a warm glow with soft rays (512 x 512, transparent round it)."""
    rays = []
    for k in range(16):
        a0, a1 = math.radians(k * 22.5 - 4), math.radians(k * 22.5 + 4)
        r = 250 if k % 2 == 0 else 190
        rays.append('<path d="M256 256 L%.1f %.1f L%.1f %.1f Z" fill="url(#ray)"/>' % (
            256 + r * math.cos(a0), 256 + r * math.sin(a0), 256 + r * math.cos(a1), 256 + r * math.sin(a1)))
    return """<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="512" height="512" viewBox="0 0 512 512">
<defs><radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFF3C4" stop-opacity="0.95"/><stop offset="0.45" stop-color="#FFC93C" stop-opacity="0.45"/><stop offset="1" stop-color="#E8336F" stop-opacity="0"/></radialGradient>
<radialGradient id="ray" cx="256" cy="256" r="250" gradientUnits="userSpaceOnUse"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0.8"/><stop offset="1" stop-color="#FFE6F0" stop-opacity="0"/></radialGradient></defs>
%s
<circle cx="256" cy="256" r="256" fill="url(#glow)"/>
</svg>
""" % "\n".join(rays)


def trophy():
    """The achievements: a gold cup with two handles on a purple stand, a star on the cup."""
    return """<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="128" height="128" viewBox="0 0 128 128">
<path d="M34 28 C14 28 12 54 38 62 M94 28 C114 28 116 54 90 62" fill="none" stroke="#C98A00" stroke-width="8" stroke-linecap="round"/>
<path d="M30 14 L98 14 L96 44 Q92 76 64 80 Q36 76 32 44 Z" fill="#FFC93C" stroke="#C98A00" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M56 80 L72 80 L74 96 L54 96 Z" fill="#FFC93C" stroke="#C98A00" stroke-width="5" stroke-linejoin="round"/>
<path d="M34 96 L94 96 Q100 96 100 102 L100 116 L28 116 L28 102 Q28 96 34 96 Z" fill="#7A4BD8" stroke="#5E36B5" stroke-width="5" stroke-linejoin="round"/>
<path d="M64 26 L69 38 L82 39 L72 47 L75 60 L64 53 L53 60 L56 47 L46 39 L59 38 Z" fill="#FFFFFF" stroke="#C98A00" stroke-width="3" stroke-linejoin="round"/>
<path d="M40 22 L40 40" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.7"/>
</svg>
"""


def main():
    for name, draw in (("gallery", gallery), ("trophy", trophy), ("reveal_light", reveal_light)):
        with open(os.path.join(ROOT, name + ".svg"), "w") as f:
            f.write(draw())


if __name__ == "__main__":
    main()
