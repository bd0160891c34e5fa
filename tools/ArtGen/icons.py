#!/usr/bin/env python3
"""Interface icons drawn by script (128 x 128, flat two-tone, 5 px outline in the darker tone, one
white highlight at the upper left). Usage: python3 tools/ArtGen/icons.py"""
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


def main():
    with open(os.path.join(ROOT, "gallery.svg"), "w") as f:
        f.write(gallery())


if __name__ == "__main__":
    main()
