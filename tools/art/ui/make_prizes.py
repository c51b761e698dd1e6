#!/usr/bin/env python3
"""Draws the art of the menu's prize windows (the fortune wheel and the daily
reward) into src/Catwalk.Game/content/art/prizes/.  Run from anywhere:

    python3 tools/art/ui/make_prizes.py

Layout facts the scene relies on (each file's own pixels):

| file | size | note |
| --- | --- | --- |
| wheel_face.svg | 600x600 | six 60-degree sectors; sector k is centred k*60 degrees counter-clockwise from the top: 0 gold (200 coins), 1 pink (item), 2 teal (100 coins), 3 pink (item), 4 lilac (free spin), 5 pink (item) |
| wheel_rim.svg | 700x700 | the fixed ring with bulbs; the face fits inside radius 300 |
| wheel_pointer.svg | 120x160 | points down; tip at (60, 150) |
| wheel_hub.svg | 200x200 | the spin button in the wheel's centre |
| slot.svg | 120x120 | the plate an item sits on |
| rays.svg, glow.svg | 600x600 | soft light behind prizes |
| free_spin.svg, gift_open.svg | 120x120 | icons |
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from svgkit import *  # noqa: E402,F401,F403

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
OUTDIR = os.path.join(ROOT, "src", "Catwalk.Game", "content", "art", "prizes")

FILES = {}


def out(name):
    def deco(fn):
        FILES[name] = fn
        return fn
    return deco


def polar(cx, cy, r, deg):
    """A point at deg degrees counter-clockwise from the top (screen y grows downwards)."""
    a = math.radians(deg)
    return cx - r * math.sin(a), cy - r * math.cos(a)


def sector_d(cx, cy, r, a0, a1):
    x0, y0 = polar(cx, cy, r, a0)
    x1, y1 = polar(cx, cy, r, a1)
    # Counter-clockwise on screen is a negative sweep in SVG.
    return "M%s %s L%s %s A%s %s 0 0 0 %s %s Z" % tuple(fmt(float(v)) for v in (cx, cy, x0, y0, r, r, x1, y1))


SECTORS = [
    ("#FFE79A", GOLD, "#F2B43F"),      # 200 coins
    ("#FFD3E4", PINK, "#EE86B2"),      # item
    ("#C8F0EA", TEAL, "#4DB6AC"),      # 100 coins
    ("#FFE0EC", "#F9B8D2", "#F28DB8"), # item
    ("#EBDDF9", LILAC, "#A98BDC"),     # free spin
    ("#FFD3E4", PINK, "#EE86B2"),      # item
]


@out("wheel_face.svg")
def wheel_face():
    d = Doc(600, 600)
    cx = cy = 300
    r = 296
    for k, (light, mid, dark) in enumerate(SECTORS):
        f = d.rad([(0, light), (0.65, mid), (1, dark)], cx=300, cy=300, r=300, user=True)
        d.add(path(sector_d(cx, cy, r, k * 60 - 30, k * 60 + 30), fill=f))
    for k in range(6):
        x, y = polar(cx, cy, r, k * 60 + 30)
        d.add(line(cx, cy, x, y, **stroke("#FFFDF8", 7)))
    d.add(circle(cx, cy, 262, **stroke("#FFFFFF", 3, opacity=0.55, stroke_dasharray="4 14")))
    d.add(circle(cx, cy, 120, **stroke("#FFFFFF", 3, opacity=0.4)))
    for k in range(6):
        x, y = polar(cx, cy, 286, k * 60 + 30)
        d.add(circle(x, y, 7, fill="#FFFDF8", **ink(3)))
    d.add(circle(cx, cy, r, **ink(8)))
    return d


@out("wheel_rim.svg")
def wheel_rim():
    d = Doc(700, 700)
    cx = cy = 350
    f = d.lin([(0, "#FFD3E4"), (0.5, "#F08DB7"), (1, "#C9568A")])
    d.add(circle(cx, cy + 8, 342, fill="#000000", opacity=0.12))
    ring = circle_d(cx, cy, 342) + " " + circle_d(cx, cy, 300, sweep=0)
    d.add(path(ring, fill=f, fill_rule="evenodd"))
    d.add(circle(cx, cy, 342, **ink(8)))
    d.add(circle(cx, cy, 300, **ink(6)))
    d.add(path("M92 230 A282 282 0 0 1 230 92", **stroke("#FFFFFF", 10, opacity=0.45)))
    for k in range(18):
        x, y = polar(cx, cy, 321, k * 20 + 10)
        glow = d.rad([(0, "#FFFFFF"), (0.45, "#FFF0B8"), (1, GOLD)], cx=0.4, cy=0.35, r=0.7)
        d.add(circle(x, y, 11, fill=glow if k % 2 == 0 else "#FFF6DA", **ink(3)))
    return d


@out("wheel_pointer.svg")
def wheel_pointer():
    d = Doc(120, 160)
    f = d.lin([(0, "#FFC8DD"), (1, PINK_D)])
    d.add(path("M60 150 C44 118 18 86 18 56 A42 42 0 0 1 102 56 C102 86 76 118 60 150 Z", fill=f, **ink(6)))
    d.add(circle(60, 56, 18, fill=GOLD, **ink(5)))
    d.add(path("M36 40 A30 30 0 0 1 54 24", **stroke("#FFFFFF", 6, opacity=0.7)))
    return d


@out("wheel_hub.svg")
def wheel_hub():
    d = Doc(200, 200)
    f = d.rad([(0, "#FFF6C8"), (0.55, GOLD), (1, "#F2A93A")], cx=0.4, cy=0.35, r=0.75)
    d.add(circle(100, 106, 88, fill="#C9568A"))
    d.add(circle(100, 100, 88, fill=f, **ink(7)))
    d.add(circle(100, 100, 72, **stroke("#FFFFFF", 4, opacity=0.55)))
    d.add(path("M44 70 A62 62 0 0 1 86 40", **stroke("#FFFFFF", 9, opacity=0.7)))
    return d


@out("slot.svg")
def slot():
    d = Doc(120, 120)
    d.add(circle(60, 62, 54, fill="#000000", opacity=0.08))
    d.add(circle(60, 60, 54, fill="#FFFDF8", **stroke("#FFFFFF", 4)))
    d.add(circle(60, 60, 46, **stroke(PINK_L, 4, stroke_dasharray="3 8")))
    return d


@out("rays.svg")
def rays():
    d = Doc(600, 600)
    f = d.rad([(0, "#FFFFFF", 0.9), (0.6, "#FFF6DA", 0.45), (1, "#FFFFFF", 0)], user=True, cx=300, cy=300, r=300)
    for k in range(16):
        d.add(path(sector_d(300, 300, 300, k * 22.5 - 6, k * 22.5 + 6), fill=f))
    return d


@out("glow.svg")
def glow():
    d = Doc(600, 600)
    f = d.rad([(0, "#FFFFFF", 0.95), (0.35, "#FFF0B8", 0.7), (0.7, PINK_L, 0.25), (1, PINK_L, 0)])
    d.add(circle(300, 300, 300, fill=f))
    return d


@out("free_spin.svg")
def free_spin():
    d = Doc(120, 120)
    f = d.rad([(0, "#FFFFFF"), (0.5, LILAC_L), (1, LILAC)], cx=0.4, cy=0.35, r=0.7)
    d.add(circle(60, 60, 52, fill=f, **ink()))
    d.add(path("M36 52 A26 26 0 0 1 82 44", **stroke(LILAC_D, 10)))
    d.add(poly([(88, 28), (92, 56), (66, 48)], fill=LILAC_D, **stroke(LILAC_D, 4)))
    d.add(path("M84 68 A26 26 0 0 1 38 76", **stroke(PINK_D, 10)))
    d.add(poly([(32, 92), (28, 64), (54, 72)], fill=PINK_D, **stroke(PINK_D, 4)))
    d.add(path(twinkle_d(60, 60, 10), fill=GOLD, **stroke(GOLD_D, 2)))
    return d


@out("gift_open.svg")
def gift_open():
    d = Doc(120, 120)
    box = d.lin([(0, "#FFC0D8"), (1, "#E8689E")])
    lid = d.lin([(0, "#FFD3E4"), (1, "#F28DB8")])
    rib = d.lin([(0, "#FFEDA6"), (1, "#F2B43F")])
    d.add(circle(60, 52, 34, fill=d.rad([(0, "#FFFFFF", 0.95), (1, GOLD_L, 0)])))
    d.add(path(rrect_d(18, 62, 84, 48, 8), fill=box, **ink()))
    d.add(rect(51, 62, 18, 48, fill=rib, **ink(4)))
    d.add(g(path(rrect_d(4, 30, 70, 20, 8), fill=lid, **ink()), rect(30, 30, 18, 20, fill=rib, **ink(4)),
            transform="rotate(-28 40 40)"))
    for (x, y, r) in ((84, 26, 10), (98, 48, 6), (62, 16, 7)):
        d.add(path(twinkle_d(x, y, r), fill="#FFFFFF", **stroke(GOLD_D, 2)))
    return d


def main():
    for name, fn in sorted(FILES.items()):
        fn().save(os.path.join(OUTDIR, name))
    print("wrote %d files to %s" % (len(FILES), OUTDIR))


if __name__ == "__main__":
    main()
