#!/usr/bin/env python3
"""Draws Catwalk's full-screen backdrops (1080x1920, portrait) into
src/Catwalk.Game/content/art/bg/.

    python3 tools/art/ui/make_bg.py

The backdrops are kept soft and low in contrast, with the detail pushed to
the edges, so the girl in the middle and the panels on top always read.
"""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from svgkit import *  # noqa: E402,F401,F403

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
BG = os.path.join(ROOT, "src", "Catwalk.Game", "content", "art", "bg")
W, H = 1080, 1920

FILES = {}


def out(name):
    def deco(fn):
        FILES[name] = fn
        return fn
    return deco


def soft(color, w=4, op=None):
    return stroke(color, w, opacity=op)


def cloud(cx, cy, s, fill="#FFFFFF", op=0.9, line=None):
    bumps = [(-60, 10, 38), (-22, -18, 48), (26, -26, 54), (66, 0, 40), (0, 16, 44), (40, 18, 36), (-40, 22, 30)]
    parts = [circle(cx + x * s, cy + y * s, r * s, fill=fill) for x, y, r in bumps]
    return g(*parts, opacity=op)


def bokeh(d, rnd, n, box, cols, rmin, rmax, op=(0.15, 0.4)):
    x0, y0, x1, y1 = box
    res = []
    for _ in range(n):
        x, y = rnd.uniform(x0, x1), rnd.uniform(y0, y1)
        r = rnd.uniform(rmin, rmax)
        res.append(circle(x, y, r, fill=rnd.choice(cols), opacity=rnd.uniform(*op)))
    return res


def cone(d, sx, sy, tx, ty, w0, w1, col="#FFF8E1", op=0.35, steps=4):
    """A soft light cone from (sx, sy) widening to w1 at (tx, ty)."""
    ang = math.atan2(ty - sy, tx - sx)
    nx, ny = -math.sin(ang), math.cos(ang)
    res = []
    for k in range(steps):
        f = 1.0 - k / float(steps)
        a0, a1 = w0 * f, w1 * f
        gr = d.lin([(0, col, op * 0.9), (0.75, col, op * 0.35), (1, col, 0)], x1=sx, y1=sy, x2=tx, y2=ty, user=True)
        pts = [(sx + nx * a0, sy + ny * a0), (tx + nx * a1, ty + ny * a1), (tx - nx * a1, ty - ny * a1),
               (sx - nx * a0, sy - ny * a0)]
        res.append(path(pts_d(pts), fill=gr, opacity=0.55))
    return res


def pool(d, cx, cy, rx, ry, col="#FFF8E1", op=0.6):
    f = d.rad([(0, col, op), (0.6, col, op * 0.45), (1, col, 0)])
    return ellipse(cx, cy, rx, ry, fill=f)


def curtain(d, x0, x1, y0, y1, light, dark, side, folds=4):
    """A gathered side drape; side -1 hangs on the left, +1 on the right."""
    f = d.lin([(0, light), (1, dark)], x1=0 if side < 0 else 1, x2=1 if side < 0 else 0, y2=0)
    w = x1 - x0
    if side < 0:
        dd = "M%s %s H%s C%s %s %s %s %s %s L%s %s Z" % (x0, y0, x1, x1 - w * 0.1, y0 + (y1 - y0) * 0.45,
                                                    x1 - w * 0.55, y1 - (y1 - y0) * 0.25, x1 - w * 0.5, y1, x0, y1)
    else:
        dd = "M%s %s H%s V%s L%s %s C%s %s %s %s %s %s Z" % (x1, y0, x1, y1, x0 + w * 0.5, y1, x0 + w * 0.55,
                                                         y1 - (y1 - y0) * 0.25, x0 + w * 0.1, y0 + (y1 - y0) * 0.45,
                                                         x0, y0)
    res = [path(dd, fill=f)]
    for i in range(1, folds + 1):
        t = i / (folds + 1.0)
        if side < 0:
            xa = x0 + (x1 - x0) * t * 0.95
            xb = x0 + (x1 - x0) * t * 0.45
        else:
            xa = x1 - (x1 - x0) * t * 0.95
            xb = x1 - (x1 - x0) * t * 0.45
        res.append(path("M%s %s C%s %s %s %s %s %s" % (fmt(xa), y0, fmt(xa), y0 + (y1 - y0) * 0.4, fmt(xb),
                                                       y1 - (y1 - y0) * 0.3, fmt(xb), y1),
                        **stroke(dark, 10, opacity=0.35)))
        res.append(path("M%s %s C%s %s %s %s %s %s" % (fmt(xa + 14 * -side), y0, fmt(xa + 14 * -side), y0 + (y1 - y0) * 0.4,
                                                       fmt(xb + 8 * -side), y1 - (y1 - y0) * 0.3, fmt(xb + 8 * -side), y1),
                        **stroke("#FFFFFF", 6, opacity=0.18)))
    return res


def valance(d, y, depth, light, dark, n=6):
    f = d.lin([(0, light), (1, dark)])
    w = W / float(n)
    dd = "M0 0 H%d V%d" % (W, y)
    for i in range(n):
        xa = W - w * (i + 1)
        dd += " Q%s %s %s %s" % (fmt(xa + w / 2), y + depth * 2, fmt(xa), y)
    dd += " Z"
    res = [path(dd, fill=f)]
    for i in range(n):
        xa = w * i
        res.append(path("M%s %s Q%s %s %s %s" % (fmt(xa + 10), y - 6, fmt(xa + w / 2), y + depth * 2 - 24, fmt(xa + w - 10), y - 6),
                        **stroke("#FFFFFF", 6, opacity=0.22)))
    for i in range(n + 1):
        res.append(circle(w * i, y + 4, 16, fill=GOLD, **soft("#E9A93A", 4)))
    return res


def bulbs(x0, y0, x1, y1, n, r=9):
    res = []
    for i in range(n):
        t = i / float(n - 1)
        x, y = x0 + (x1 - x0) * t, y0 + (y1 - y0) * t
        res.append(circle(x, y, r * 2.4, fill="#FFF4C2", opacity=0.25))
        res.append(circle(x, y, r, fill="#FFF6D0"))
    return res


def arc_bulbs(cx, cy, rx, ry, a0, a1, n, r=9):
    res = []
    for i in range(n):
        a = math.radians(a0 + (a1 - a0) * i / float(n - 1))
        x, y = cx + rx * math.cos(a), cy + ry * math.sin(a)
        res.append(circle(x, y, r * 2.4, fill="#FFF4C2", opacity=0.25))
        res.append(circle(x, y, r, fill="#FFF6D0"))
    return res


def audience(rnd, x0, x1, y0, rows, col="#3E3056", op=0.85, flashes=True):
    res = []
    for row in range(rows):
        y = y0 + row * 90
        x = x0 + (row % 2) * 40
        while x < x1:
            s = rnd.uniform(0.9, 1.1)
            res.append(path("M%s %s C%s %s %s %s %s %s Z" % tuple(fmt(float(v)) for v in (
                x - 58 * s, y + 130, x - 56 * s, y + 40, x + 56 * s, y + 40, x + 58 * s, y + 130)), fill=col))
            res.append(circle(x, y + 10, 34 * s, fill=col))
            x += rnd.uniform(100, 125)
    if flashes:
        for _ in range(4):
            fx, fy = rnd.uniform(x0 + 20, x1 - 20), rnd.uniform(y0 - 10, y0 + 60)
            res.append(circle(fx, fy, 26, fill="#FFFFFF", opacity=0.25))
            res.append(path(twinkle_d(fx, fy, 20), fill="#FFFFFF", opacity=0.9))
    return g(*res, opacity=op)


def flower(cx, cy, r, petal, centre=GOLD, op=1.0):
    res = []
    for k in range(5):
        a = math.radians(-90 + k * 72)
        res.append(circle(cx + r * 0.62 * math.cos(a), cy + r * 0.62 * math.sin(a), r * 0.5, fill=petal))
    res.append(circle(cx, cy, r * 0.36, fill=centre))
    return g(*res, opacity=op)


def bush(cx, cy, w, h, col, dark):
    res = []
    n = 5
    for k in range(n):
        t = k / (n - 1.0)
        x = cx - w / 2 + w * t
        yy = cy - h * 0.35 * math.sin(math.pi * t)
        res.append(circle(x, yy, h * 0.5, fill=col))
    res.append(rect(cx - w / 2, cy, w, h * 0.5, fill=col))
    res.append(path("M%s %s Q%s %s %s %s" % (fmt(cx - w / 2 + 20), cy + h * 0.2, fmt(cx), cy + h * 0.35, fmt(cx + w / 2 - 20), cy + h * 0.2),
                    **stroke(dark, 8, opacity=0.35)))
    return res


def garment(d, x, y, kind, col, dark):
    """A small hanging garment on a rail (hook at x, y)."""
    f = d.lin([(0, col), (1, dark)])
    res = [path("M%s %s C%s %s %s %s %s %s" % (x, y + 22, x, y + 10, x + 12, y + 4, x + 6, y - 6), **soft("#B9A3C9", 5)),
           path("M%s %s L%s %s H%s Z" % (x, y + 20, x - 44, y + 44, x + 44), **soft("#D9C4E6", 5))]
    if kind == "dress":
        res.append(path("M%s %s H%s L%s %s L%s %s C%s %s %s %s %s %s L%s %s Z" % tuple(fmt(float(v)) for v in (
            x - 26, y + 42, x + 26, x + 20, y + 120, x + 58, y + 300, x + 30, y + 320, x - 30, y + 320, x - 58, y + 300,
            x - 20, y + 120)), fill=f, **soft(dark, 4)))
        res.append(path("M%s %s H%s" % (x - 20, y + 120, x + 20), **soft("#FFFFFF", 5, 0.5)))
    elif kind == "coat":
        res.append(path(rrect_d(x - 48, y + 40, 96, 290, 20), fill=f, **soft(dark, 4)))
        res.append(path("M%s %s L%s %s L%s %s" % (x - 20, y + 42, x, y + 120, x + 20, y + 42), **soft("#FFFFFF", 5, 0.45)))
        for k in range(3):
            res.append(circle(x + 12, y + 150 + k * 40, 6, fill="#FFFFFF", opacity=0.6))
    elif kind == "top":
        res.append(path("M%s %s H%s L%s %s L%s %s L%s %s V%s H%s V%s L%s %s L%s %s Z" % tuple(fmt(float(v)) for v in (
            x - 30, y + 42, x + 30, x + 62, y + 70, x + 52, y + 104, x + 40, y + 96, y + 200, x - 40, y + 96,
            x - 52, y + 104, x - 62, y + 70)), fill=f, **soft(dark, 4)))
        res.append(path("M%s %s H%s M%s %s H%s" % (x - 40, y + 140, x + 40, x - 40, y + 160, x + 40), **soft("#FFFFFF", 8, 0.4)))
    elif kind == "skirt":
        res.append(path("M%s %s H%s L%s %s C%s %s %s %s %s %s Z" % tuple(fmt(float(v)) for v in (
            x - 34, y + 46, x + 34, x + 62, y + 200, x + 30, y + 214, x - 30, y + 214, x - 62, y + 200)), fill=f, **soft(dark, 4)))
        res.append(path("M%s %s L%s %s M%s %s L%s %s" % (x - 12, y + 52, x - 22, y + 206, x + 12, y + 52, x + 22, y + 206),
                        **soft("#FFFFFF", 4, 0.45)))
    return res


def twinkles(rnd, n, box, col="#FFFFFF", rmin=8, rmax=22, op=0.8):
    x0, y0, x1, y1 = box
    return [path(twinkle_d(rnd.uniform(x0, x1), rnd.uniform(y0, y1), rnd.uniform(rmin, rmax)), fill=col, opacity=op)
            for _ in range(n)]


# ====================================================================== boutique

@out("boutique.svg")
def boutique():
    d = Doc(W, H)
    rnd = random.Random(3)
    wall = d.lin([(0, "#FFF3F6"), (1, "#FADCE7")])
    d.add(rect(0, 0, W, 1500, fill=wall))
    for i in range(13):
        d.add(rect(20 + i * 90, 0, 40, 1150, fill="#FFFFFF", opacity=0.32))
        d.add(path(heart_d(40 + i * 90 + 45, 120 + (i % 2) * 180, 22), fill="#F7B9D3", opacity=0.35))
    for i in range(13):
        for j in range(1, 6):
            d.add(path(heart_d(85 + i * 90, 120 + j * 180 + (i % 2) * 90, 20), fill="#F7B9D3", opacity=0.28))
    # wainscot
    d.add(rect(0, 1150, W, 340, fill="#FFF7F0"))
    d.add(rect(0, 1136, W, 24, fill="#F2D2C2"))
    for i in range(6):
        d.add(path(rrect_d(30 + i * 180, 1200, 140, 240, 14), **soft("#EFCDBA", 5)))
    d.add(rect(0, 1480, W, 30, fill="#EAC5B0"))
    # floor
    fl = d.lin([(0, "#F3D6BE"), (1, "#E3B894")])
    d.add(rect(0, 1508, W, 412, fill=fl))
    for i in range(-8, 21):
        x = i * 80
        vx, vy = 540, 700
        t = (1920 - vy) / (1508.0 - vy)
        d.add(path("M%s 1508 L%s 1920" % (fmt(float(x)), fmt(vx + (x - vx) * t)), **soft("#D9A67E", 3, 0.45)))
    for y in (1560, 1640, 1750, 1880):
        d.add(path("M0 %d H%d" % (y, W), **soft("#D9A67E", 2, 0.25)))
    # rug
    rug = d.rad([(0, "#FCE1EC"), (0.7, "#F6C2D8"), (1, "#EFA9C8")])
    d.add(ellipse(540, 1760, 420, 120, fill=rug))
    d.add(ellipse(540, 1760, 370, 96, **soft("#FFFFFF", 5, 0.7), stroke_dasharray="18 14"))
    # pendant lamps
    for x in (270, 810):
        d.add(path("M%d 0 V250" % x, **soft("#C9A7EB", 5)))
        d.add(circle(x, 330, 120, fill="#FFF4C2", opacity=0.35))
        d.add(path("M%d 250 C%d 250 %d 300 %d 320 H%d C%d 300 %d 250 %d 250 Z" % (x - 10, x - 50, x - 70, x - 74, x + 74, x + 70, x + 50, x + 10),
                   fill=GOLD, **soft("#E9A93A", 5)))
        d.add(circle(x, 326, 20, fill="#FFF9DF"))
    # valance
    d.add(*valance(d, 110, 45, "#F9B7D2", "#E98AB5", 6))
    # clothes rail, left
    d.add(path("M50 1560 V600 M370 1560 V600", **soft("#CDB4E6", 14)))
    d.add(path("M32 600 H388", **soft("#B9A3C9", 14)))
    for x in (50, 370):
        d.add(circle(x, 1572, 18, fill="#B9A3C9"))
    items = [("coat", "#C8F0EA", "#7FD1C7"), ("dress", "#FFD3E4", "#F28DB8"), ("top", "#FFF0B8", "#F2C45A"),
             ("dress", "#E3D1F8", "#B596E4"), ("skirt", "#FFC6DC", "#E86A9E")]
    for i, (k, c, dk) in enumerate(items):
        x = 110 + i * 56
        d.add(g(*garment(d, 0, 0, k, c, dk), transform="translate(%d 600) scale(1.35)" % x))
    # hat boxes
    hb = [(150, 1600, 110, 120, "#C8F0EA", "#7FD1C7"), (150, 1480, 86, 100, "#FFD3E4", "#F28DB8")]
    for (cx, yb, rx, h, c, dk) in hb:
        f = d.lin([(0, c), (1, dk)], x2=1, y2=0)
        d.add(path("M%d %d V%d A%d 24 0 0 0 %d %d V%d" % (cx - rx, yb - h, yb, rx, cx + rx, yb, yb - h), fill=f, **soft(dk, 4)))
        d.add(ellipse(cx, yb - h, rx, 24, fill=c, **soft(dk, 4)))
        d.add(path("M%d %d V%d A%d 24 0 0 0 %d %d V%d" % (cx - rx, yb - h + 6, yb - h + 30, rx, cx + rx, yb - h + 30, yb - h + 6),
                   **soft("#FFFFFF", 5, 0.55)))
    d.add(path(heart_d(150, 1545, 40), fill="#FFFFFF", opacity=0.7))
    # mirror, right
    fr = d.lin([(0, "#FFEFB0"), (0.5, GOLD), (1, "#E9A93A")], x2=1, y2=1)
    glass = d.lin([(0, "#EAF7F6"), (0.5, "#E6DDF6"), (1, "#F8E3EE")], x2=1, y2=1)
    md = "M800 1450 V640 A120 120 0 0 1 1040 640 V1450 Z"
    d.add(path(md, fill=glass, **stroke(fr, 26)))
    d.add(path("M830 900 L1000 700 M830 1010 L1010 800 M850 1200 L1010 1010", **soft("#FFFFFF", 18, 0.55)))
    d.add(path(md, **soft("#D69A2C", 3, 0.6)))
    d.add(path(heart_d(920, 505, 44), fill=PINK_D, **soft("#C9568A", 4)))
    d.add(rect(790, 1440, 260, 30, 10, fill=fr, **soft("#D69A2C", 4)))
    # pouf
    pf = d.rad([(0, "#E3D1F8"), (1, "#B596E4")], cy=0.35)
    d.add(ellipse(905, 1700, 120, 36, fill="#9B7FD4", opacity=0.25))
    d.add(path("M790 1600 C790 1560 1020 1560 1020 1600 V1660 C1020 1700 790 1700 790 1660 Z", fill=pf, **soft("#9B7FD4", 4)))
    d.add(ellipse(905, 1598, 115, 26, fill="#EBDDF9", **soft("#9B7FD4", 4)))
    d.add(circle(905, 1598, 7, fill="#9B7FD4"))
    d.add(*twinkles(rnd, 6, (360, 420, 760, 1100), "#FFFFFF", 8, 18, 0.8))
    return d


# ====================================================================== runway

@out("runway.svg")
def runway():
    d = Doc(W, H)
    rnd = random.Random(7)
    sky = d.lin([(0, "#5E4B8B"), (0.45, "#9A7BC8"), (0.62, "#D9A2D0"), (1, "#F2C1DA")])
    d.add(rect(0, 0, W, H, fill=sky))
    d.add(*bokeh(d, rnd, 40, (0, 150, W, 1100), ["#FFFFFF", "#FFD3E4", "#C8F0EA"], 10, 46, (0.08, 0.25)))
    # back panel with lights
    bp = d.lin([(0, "#B79AE0"), (1, "#E7B6DA")])
    d.add(path("M200 1150 V560 A340 340 0 0 1 880 560 V1150 Z", fill=bp, opacity=0.85))
    d.add(path("M250 1150 V580 A290 290 0 0 1 830 580 V1150 Z", fill="#FFFFFF", opacity=0.12))
    d.add(*arc_bulbs(540, 560, 340, 340, 180, 360, 19, 9))
    d.add(*bulbs(200, 600, 200, 1120, 8, 9))
    d.add(*bulbs(880, 600, 880, 1120, 8, 9))
    d.add(path(soft_star_d(540, 380, 70, 30), fill="#FFFFFF", opacity=0.35))
    # stage front
    st = d.lin([(0, "#8D6FB8"), (1, "#6E5596")])
    d.add(rect(0, 1130, W, 70, fill=st))
    d.add(path("M0 1132 H%d" % W, **soft("#FFFFFF", 4, 0.35)))
    # runway
    rw = d.lin([(0, "#E8D8F6"), (1, "#FBEFF7")])
    d.add(path("M420 1150 H660 L920 1920 H160 Z", fill=rw))
    d.add(path("M530 1150 H550 L620 1920 H460 Z", fill="#FFFFFF", opacity=0.45))
    for side in (-1, 1):
        for i in range(12):
            t = (i + 0.5) / 12.0
            t2 = t * t * 0.65 + t * 0.35
            y = 1150 + 770 * t2
            x = (420 + (160 - 420) * t2) if side < 0 else (660 + (920 - 660) * t2)
            r = 5 + 9 * t2
            d.add(circle(x, y, r * 2.2, fill="#FFF4C2", opacity=0.3), circle(x, y, r, fill="#FFF6D0"))
    # curtains
    d.add(*curtain(d, 0, 230, 0, 1400, "#F6A6CB", "#C95A8F", -1))
    d.add(*curtain(d, 850, W, 0, 1400, "#F6A6CB", "#C95A8F", 1))
    d.add(*valance(d, 120, 48, "#F6A6CB", "#D66C9C", 5))
    # light
    for sx, tx in ((180, 470), (540, 540), (900, 610)):
        d.add(*cone(d, sx, 130, tx, 1500, 26, 190, op=0.32))
    d.add(pool(d, 540, 1560, 300, 90, op=0.45))
    # audience
    d.add(audience(rnd, -30, 230, 1660, 3, col="#4A3A66", op=0.7))
    d.add(audience(rnd, 860, 1120, 1660, 3, col="#4A3A66", op=0.7))
    d.add(*twinkles(rnd, 10, (260, 180, 820, 1000), "#FFFFFF", 6, 16, 0.7))
    return d


# ====================================================================== garden party

@out("garden.svg")
def garden():
    d = Doc(W, H)
    rnd = random.Random(11)
    sky = d.lin([(0, "#B7E4EE"), (0.6, "#E4F4F2"), (1, "#FFF2E6")])
    d.add(rect(0, 0, W, 1150, fill=sky))
    sun = d.rad([(0, "#FFF6D0", 0.95), (0.4, "#FFF1C0", 0.5), (1, "#FFF1C0", 0)])
    d.add(circle(880, 260, 300, fill=sun))
    d.add(cloud(230, 300, 1.6, op=0.85), cloud(760, 520, 1.2, op=0.7), cloud(150, 720, 0.9, op=0.6))
    # hills
    d.add(path("M0 940 C200 840 380 860 560 920 C740 980 900 880 1080 900 V1160 H0 Z", fill="#CBEBDD"))
    d.add(path("M0 1040 C240 970 460 1000 640 1050 C820 1100 960 1020 1080 1030 V1200 H0 Z", fill="#AEDFCB"))
    # trees
    for (x, y, s, c) in ((90, 960, 1.2, "#8FD3BC"), (990, 990, 1.0, "#9ED8C4"), (250, 1010, 0.75, "#A9DDCB")):
        d.add(rect(x - 12 * s, y, 24 * s, 120 * s, 8, fill="#D9B393"))
        d.add(circle(x, y - 60 * s, 90 * s, fill=c), circle(x - 60 * s, y - 10 * s, 60 * s, fill=c),
              circle(x + 60 * s, y - 10 * s, 64 * s, fill=c))
        d.add(circle(x - 30 * s, y - 90 * s, 30 * s, fill="#FFFFFF", opacity=0.18))
    # lawn
    lawn = d.lin([(0, "#BDE7CF"), (1, "#94D2B5")])
    d.add(rect(0, 1120, W, 800, fill=lawn))
    # path
    pth = d.lin([(0, "#F8EADB"), (1, "#F1D7BE")])
    d.add(path("M500 1130 H580 C640 1300 760 1500 820 1920 H260 C320 1500 440 1300 500 1130 Z", fill=pth))
    for (x, y, rx, ry) in ((540, 1200, 34, 9), (520, 1290, 46, 12), (560, 1400, 58, 15), (520, 1530, 74, 19),
                           (570, 1680, 90, 23), (520, 1850, 110, 28)):
        d.add(ellipse(x, y, rx, ry, fill="#FFFFFF", opacity=0.45))
    # arch
    arch_f = d.lin([(0, "#FFFFFF"), (1, "#F3EAF4")], x2=1, y2=0)
    d.add(path("M330 1180 V640 A210 210 0 0 1 750 640 V1180 H710 V640 A170 170 0 0 0 370 640 V1180 Z",
               fill=arch_f, **soft("#D9C4E6", 5)))
    for k in range(19):
        a = math.radians(180 + k * 10)
        x, y = 540 + 190 * math.cos(a), 640 + 190 * math.sin(a)
        d.add(circle(x, y, 30, fill="#9ED8C4"))
    for y in range(660, 1180, 70):
        for x in (350, 730):
            d.add(circle(x + rnd.uniform(-8, 8), y, 24, fill="#9ED8C4"))
    for k in range(10):
        a = math.radians(185 + k * 19)
        x, y = 540 + 190 * math.cos(a), 640 + 190 * math.sin(a)
        d.add(flower(x, y, 26, [PINK, "#FFFFFF", LILAC][k % 3]))
    for i, y in enumerate(range(700, 1160, 110)):
        d.add(flower(350, y, 22, [PINK, LILAC, "#FFFFFF"][i % 3]), flower(730, y + 50, 22, ["#FFFFFF", PINK, LILAC][i % 3]))
    # bunting
    for (y0, y1, sag) in ((240, 200, 150),):
        pts = []
        for i in range(15):
            t = i / 14.0
            x = t * W
            y = y0 + (y1 - y0) * t + sag * 4 * t * (1 - t)
            pts.append((x, y))
        d.add(path(pts_d(pts, False), **soft("#B9A3C9", 4)))
        cols = [PINK, GOLD, TEAL, LILAC]
        for i in range(14):
            (xa, ya), (xb, yb) = pts[i], pts[i + 1]
            mx, my = (xa + xb) / 2, (ya + yb) / 2
            d.add(poly([(xa + 6, ya), (xb - 6, yb), (mx, my + 80)], fill=cols[i % 4], **soft("#FFFFFF", 3, 0.5)))
    # hedges with flowers
    d.add(*bush(120, 1400, 320, 230, "#86CDB2", "#5FB79A"))
    d.add(*bush(960, 1430, 320, 220, "#86CDB2", "#5FB79A"))
    for _ in range(16):
        x = rnd.uniform(-10, 250) if _ % 2 == 0 else rnd.uniform(830, 1090)
        y = rnd.uniform(1290, 1520)
        d.add(flower(x, y, rnd.uniform(16, 24), rnd.choice([PINK, "#FFFFFF", LILAC, "#FFC6DC"])))
    # cake table, right
    tbl = d.lin([(0, "#FFFFFF"), (1, "#F6E3CF")])
    d.add(ellipse(950, 1612, 150, 22, fill="#5FB79A", opacity=0.35))
    d.add(path("M820 1460 H1080 V1610 H820 Z", fill=tbl, **soft("#E8C39E", 4)))
    d.add(path("M820 1460 Q852 1500 884 1460 Q916 1500 948 1460 Q980 1500 1012 1460 Q1044 1500 1076 1460",
               **soft("#F7A1C4", 7)))
    d.add(path(rrect_d(890, 1366, 120, 94, 14), fill="#FFD3E4", **soft("#E86A9E", 4)))
    d.add(path(rrect_d(914, 1300, 72, 68, 12), fill="#FFF0F6", **soft("#E86A9E", 4)))
    d.add(circle(950, 1290, 13, fill=ROSE))
    d.add(path("M890 1396 Q910 1416 930 1396 Q950 1416 970 1396 Q990 1416 1010 1398", **soft("#FFFFFF", 6)))
    for (x, c) in ((850, TEAL), (1050, LILAC)):
        d.add(path("M%d 1460 L%d 1420 H%d L%d 1460 Z" % (x - 16, x - 22, x + 22, x + 16), fill=c, **soft("#FFFFFF", 3, 0.6)))
        d.add(ellipse(x, 1420, 22, 6, fill="#FFFFFF", opacity=0.8))
    # butterflies
    for (x, y, c) in ((220, 560, PINK), (860, 760, LILAC), (640, 430, TEAL)):
        d.add(ellipse(x - 14, y, 14, 18, fill=c, transform="rotate(-20 %d %d)" % (x - 14, y)),
              ellipse(x + 14, y, 14, 18, fill=c, transform="rotate(20 %d %d)" % (x + 14, y)),
              path("M%d %d V%d" % (x, y - 12, y + 14), **soft(INK, 4, 0.6)))
    return d


# ====================================================================== city street at dusk

@out("street.svg")
def street():
    d = Doc(W, H)
    rnd = random.Random(5)
    sky = d.lin([(0, "#7B69B6"), (0.35, "#B58FD0"), (0.6, "#F2AFC6"), (0.75, "#FFD4B8"), (1, "#FFE7CC")])
    d.add(rect(0, 0, W, 1250, fill=sky))
    for _ in range(40):
        x, y = rnd.uniform(0, W), rnd.uniform(20, 560)
        d.add(circle(x, y, rnd.uniform(1.5, 4), fill="#FFFFFF", opacity=rnd.uniform(0.4, 0.9)))
    d.add(*twinkles(rnd, 6, (60, 60, 1020, 420), "#FFFFFF", 8, 14, 0.85))
    sun = d.rad([(0, "#FFF1C8", 0.95), (0.45, "#FFDDB0", 0.6), (1, "#FFDDB0", 0)])
    d.add(circle(540, 1040, 420, fill=sun))
    d.add(circle(540, 1040, 140, fill="#FFF0CC", opacity=0.9))
    # far skyline
    far = [(60, 880, 110), (160, 820, 90), (250, 900, 120), (360, 780, 80), (430, 860, 100), (520, 930, 70),
           (580, 810, 90), (660, 880, 110), (760, 760, 80), (830, 850, 120), (940, 800, 90), (1020, 900, 100)]
    for (x, top, w) in far:
        d.add(rect(x - w / 2, top, w, 400, fill="#C8A6D8", opacity=0.75))
    for (x, top, w) in far[::2]:
        d.add(path("M%s %s L%s %s" % (x, top, x, top - 50), **soft("#C8A6D8", 5, 0.75)))
    mid = [(120, 960, 200), (320, 1010, 160), (760, 990, 180), (960, 940, 220)]
    for (x, top, w) in mid:
        d.add(rect(x - w / 2, top, w, 300, fill="#A98CC6"))
        for r in range(3):
            for c in range(3):
                if rnd.random() < 0.6:
                    d.add(rect(x - w / 2 + 24 + c * (w - 48) / 3.0, top + 30 + r * 60, 22, 30, 4, fill="#FFE6A6", opacity=0.8))
    # road and pavements
    road = d.lin([(0, "#9A86B8"), (1, "#C2AED6")])
    walk = d.lin([(0, "#EBCFDD"), (1, "#F6E3EA")])
    d.add(rect(0, 1200, W, 720, fill=walk))
    d.add(path("M490 1200 H590 L860 1920 H220 Z", fill=road))
    for k in range(7):
        t0 = k / 7.0
        t1 = t0 + 0.06
        f = lambda t: 1200 + 720 * (t * t * 0.5 + t * 0.5)  # noqa: E731
        y0, y1 = f(t0), f(t1)
        w0, w1 = 3 + 10 * (y0 - 1200) / 720, 3 + 10 * (y1 - 1200) / 720
        d.add(path("M%s %s L%s %s L%s %s L%s %s Z" % tuple(fmt(float(v)) for v in (
            540 - w0, y0, 540 + w0, y0, 540 + w1, y1, 540 - w1, y1)), fill="#FFF3D6", opacity=0.8))
    for side in (-1, 1):
        d.add(path("M%s 1200 L%s 1920" % (540 + side * 50, 540 + side * 320), **soft("#FFFFFF", 8, 0.5)))
    # buildings, left and right
    for side in (-1, 1):
        x0 = 0 if side < 0 else 780
        x1 = 300 if side < 0 else W
        bf = d.lin([(0, "#F7C9D8"), (1, "#EBA9C4")]) if side < 0 else d.lin([(0, "#DCC6F0"), (1, "#BFA2E0")])
        d.add(rect(x0, 160, x1 - x0, 1060, fill=bf))
        d.add(rect(x0, 150, x1 - x0, 26, fill="#FFFFFF", opacity=0.5))
        for r in range(6):
            for c in range(2):
                wx = x0 + 40 + c * 130 if side < 0 else x0 + 50 + c * 130
                wy = 230 + r * 140
                lit = rnd.random() < 0.7
                d.add(path("M%d %d V%d A45 45 0 0 1 %d %d V%d Z" % (wx, wy + 100, wy + 45, wx + 90, wy + 45, wy + 100),
                           fill="#FFE6A6" if lit else "#A98CC6", **soft("#FFFFFF", 6)))
                d.add(rect(wx - 8, wy + 100, 106, 12, 4, fill="#FFFFFF", opacity=0.6))
        # awning and shop window
        aw_y = 1060
        n = 4
        sw = (x1 - x0) / float(n)
        for i in range(n):
            xa = x0 + i * sw
            d.add(path("M%s %s H%s V%s A%s %s 0 0 1 %s %s Z" % tuple(fmt(float(v)) for v in (
                xa, aw_y - 90, xa + sw, aw_y, sw / 2, sw / 3, xa, aw_y)),
                fill=(TEAL if side < 0 else PINK) if i % 2 == 0 else "#FFFFFF"))
        d.add(rect(x0, 1080, x1 - x0, 140, fill="#FFF3D6", opacity=0.85))
        d.add(path("M%d 1080 V1220 M%d 1080 V1220" % (x0 + (x1 - x0) / 3, x0 + 2 * (x1 - x0) / 3), **soft("#FFFFFF", 6)))
    # lamps
    for x in (250, 830):
        d.add(circle(x, 852, 170, fill=d.rad([(0, "#FFF3C4", 0.8), (0.35, "#FFE9A8", 0.35), (1, "#FFE9A8", 0)])))
        d.add(path("M%d 1420 V900" % x, **soft("#6E5596", 14)))
        d.add(path(rrect_d(x - 36, 1400, 72, 30, 10), fill="#6E5596"))
        d.add(path("M%d 880 L%d 920 H%d L%d 880 Z" % (x - 30, x - 20, x + 20, x + 30), fill="#6E5596"))
        d.add(path(rrect_d(x - 26, 820, 52, 64, 18), fill="#FFF3C4", **soft("#6E5596", 8)))
        d.add(path("M%d 818 L%d 796 H%d L%d 818 Z" % (x - 30, x - 12, x + 12, x + 30), fill="#6E5596", **soft("#6E5596", 6)))
        d.add(pool(d, x, 1460, 160, 40, "#FFE9A8", 0.55))
    # flower planters at the kerb
    for x in (70, 1010):
        d.add(path(rrect_d(x - 60, 1500, 120, 90, 16), fill="#E8C39E", **soft("#D9A67E", 4)))
        d.add(*bush(x, 1500, 130, 80, "#8FD3BC", "#5FB79A"))
        for k in range(4):
            d.add(flower(x - 45 + k * 30, 1470 - (k % 2) * 20, 14, [PINK, "#FFFFFF"][k % 2]))
    return d


# ====================================================================== menu

@out("menu.svg")
def menu():
    d = Doc(W, H)
    rnd = random.Random(21)
    base = d.rad([(0, "#FFF6FA"), (0.55, "#FBD3E5"), (1, "#D9BDF0")], cx=0.5, cy=0.36, r=0.75)
    d.add(rect(0, 0, W, H, fill=base))
    cx, cy = 540, 700
    for k in range(24):
        a0 = math.radians(k * 15)
        a1 = math.radians(k * 15 + 7.5)
        rr = 2400
        d.add(path("M%d %d L%s %s L%s %s Z" % (cx, cy, fmt(cx + rr * math.cos(a0)), fmt(cy + rr * math.sin(a0)),
                                             fmt(cx + rr * math.cos(a1)), fmt(cy + rr * math.sin(a1))),
                   fill="#FFFFFF", opacity=0.16))
    glow = d.rad([(0, "#FFFFFF", 0.85), (1, "#FFFFFF", 0)])
    d.add(circle(cx, cy, 460, fill=glow))
    d.add(*bokeh(d, rnd, 30, (0, 0, W, H), ["#FFFFFF", "#FFC6DC", "#C8F0EA", "#E3D1F8"], 12, 50, (0.2, 0.5)))
    # floating hearts, stars and twinkles round the edges
    spots = [(110, 260, "heart", 80, PINK), (960, 200, "star", 60, GOLD), (90, 1100, "star", 46, GOLD),
             (990, 980, "heart", 70, LILAC), (180, 1450, "heart", 50, TEAL), (930, 1400, "star", 52, PINK),
             (300, 140, "tw", 26, "#FFFFFF"), (780, 330, "tw", 22, "#FFFFFF"), (60, 700, "tw", 20, "#FFFFFF"),
             (1010, 640, "tw", 28, "#FFFFFF"), (240, 900, "tw", 16, "#FFFFFF"), (860, 1180, "tw", 18, "#FFFFFF")]
    for (x, y, k, s, c) in spots:
        if k == "heart":
            d.add(g(path(heart_d(x, y, s), fill=c, opacity=0.85), path(heart_d(x - s * 0.18, y - s * 0.16, s * 0.25), fill="#FFFFFF", opacity=0.6),
                    transform="rotate(%d %d %d)" % (rnd.choice([-14, 12, -8]), x, y)))
        elif k == "star":
            d.add(path(soft_star_d(x, y, s / 2, s / 4.4), fill=c, opacity=0.9))
        else:
            d.add(path(twinkle_d(x, y, s), fill=c, opacity=0.95))
    # rolling soft clouds at the bottom
    d.add(path("M0 1560 C180 1480 320 1520 420 1580 C540 1500 720 1480 820 1560 C920 1500 1020 1510 1080 1540 V1920 H0 Z",
               fill="#E3D1F8", opacity=0.9))
    d.add(path("M0 1680 C160 1610 300 1640 380 1700 C500 1630 660 1620 760 1690 C880 1620 1000 1640 1080 1680 V1920 H0 Z",
               fill="#FFD3E4"))
    d.add(path("M0 1800 C200 1750 360 1770 540 1810 C720 1760 900 1750 1080 1800 V1920 H0 Z", fill="#FFFFFF", opacity=0.85))
    return d


# ====================================================================== competition stage

@out("competition.svg")
def competition():
    d = Doc(W, H)
    rnd = random.Random(9)
    sky = d.lin([(0, "#6A55A0"), (0.5, "#A888D4"), (1, "#E7B2D6")])
    d.add(rect(0, 0, W, 1300, fill=sky))
    d.add(*bokeh(d, rnd, 34, (0, 150, W, 1200), ["#FFFFFF", "#FFD3E4", "#C8F0EA"], 10, 40, (0.08, 0.22)))
    # back wall panels
    for x in (140, 540, 940):
        d.add(path("M%d 1300 V620 A170 170 0 0 1 %d 620 V1300 Z" % (x - 170, x + 170), fill="#FFFFFF", opacity=0.1))
    d.add(*arc_bulbs(540, 1300, 360, 820, 180, 360, 21, 9))
    # stage floor
    fl = d.lin([(0, "#D7BDEB"), (1, "#F4E3F2")])
    d.add(path("M0 1300 H%d V1920 H0 Z" % W, fill=fl))
    for i in range(-6, 18):
        x = i * 90
        vx, vy = 540, 900
        t = (1920 - vy) / (1300.0 - vy)
        d.add(path("M%s 1300 L%s 1920" % (fmt(float(x)), fmt(vx + (x - vx) * t)), **soft("#C3A6DD", 3, 0.45)))
    d.add(rect(0, 1290, W, 20, fill="#8D6FB8"))
    # two podiums
    for x in (290, 790):
        pf = d.lin([(0, "#FFE1EE"), (1, "#F4B3D0")])
        d.add(pool(d, x, 1650, 260, 90, "#FFF8E1", 0.55))
        d.add(path("M%d 1650 V1690 A210 50 0 0 0 %d 1690 V1650 Z" % (x - 210, x + 210), fill="#E89BC0"))
        d.add(ellipse(x, 1650, 210, 50, fill=pf, **soft("#FFFFFF", 5, 0.8)))
        d.add(ellipse(x, 1650, 170, 36, **soft("#FFFFFF", 4, 0.6), stroke_dasharray="14 12"))
    # curtains and valance
    d.add(*curtain(d, 0, 170, 0, 1360, "#F6A6CB", "#C95A8F", -1, 3))
    d.add(*curtain(d, 910, W, 0, 1360, "#F6A6CB", "#C95A8F", 1, 3))
    d.add(*valance(d, 120, 48, "#F6A6CB", "#D66C9C", 5))
    # spotlights on each podium
    for sx, tx in ((120, 290), (420, 290), (660, 790), (960, 790)):
        d.add(*cone(d, sx, 130, tx, 1660, 20, 150, op=0.28))
    # front row audience
    d.add(audience(rnd, -20, 1120, 1850, 1, col="#4A3A66", op=0.6))
    return d


def main():
    only = set(sys.argv[1:])
    for name, fn in sorted(FILES.items()):
        if only and name not in only:
            continue
        fn().save(os.path.join(BG, name))
    print("wrote backdrops to %s" % BG)


if __name__ == "__main__":
    main()
