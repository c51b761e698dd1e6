#!/usr/bin/env python3
"""Draws Catwalk's interface art (buttons, panels, icons, badges, avatars)
into src/Catwalk.Game/content/art/ui/.  Run from anywhere:

    python3 tools/art/ui/make_ui.py

Every piece is built from the palette and outline weight in svgkit.py so the
set stays cohesive; edit the drawing functions here and re-run.
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from svgkit import *  # noqa: E402,F401,F403

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
UI = os.path.join(ROOT, "src", "Catwalk.Game", "content", "art", "ui")

FILES = {}


def out(name):
    def deco(fn):
        FILES[name] = fn
        return fn
    return deco


def shine(x, y, w, h, r=None, op=0.5):
    return path(rrect_d(x, y, w, h, r if r is not None else h / 2), fill="#FFFFFF", opacity=op)


def glint(cx, cy, R, op=0.9):
    return path(twinkle_d(cx, cy, R), fill="#FFFFFF", opacity=op)


# ====================================================================== buttons

BUTTONS = {
    "pink": ("#FFC8DD", "#F08DB7", "#C9568A"),
    "teal": ("#B2ECE4", "#5CC2B8", "#2F8C85"),
    "lilac": ("#E3D1F8", "#B596E4", "#7F66BD"),
    "gold": ("#FFEDA6", "#FFCB4F", "#D69A2C"),
}


def pill_button(light, mid, lip):
    d = Doc(360, 120)
    face = d.lin([(0, light), (0.55, mid), (1, mid)])
    d.add(path(rrect_d(3, 3, 354, 114, 57), fill=lip))
    d.add(path(rrect_d(3, 3, 354, 103, 51.5), fill=face))
    d.add(shine(34, 13, 292, 26, op=0.5))
    d.add(circle(318, 26, 5, fill="#FFFFFF", opacity=0.8))
    d.add(path(rrect_d(3, 3, 354, 114, 57), **ink()))
    return d


for _name, _cols in BUTTONS.items():
    FILES["button_%s.svg" % _name] = (lambda c: (lambda: pill_button(*c)))(_cols)


@out("button_round.svg")
def button_round():
    d = Doc(120, 120)
    face = d.lin([(0, "#FFFFFF"), (1, CREAM)])
    d.add(circle(60, 60, 56, fill="#F2A9C8"))
    d.add(circle(60, 56.5, 52.5, fill=face))
    d.add(path("M30 38 A34 34 0 0 1 60 20", **stroke("#FFFFFF", 8, opacity=0.9)))
    d.add(circle(60, 60, 56, **ink()))
    return d


def tab(on):
    d = Doc(120, 120)
    if on:
        face = d.lin([(0, "#FFD0E3"), (1, "#F28DB8")])
        lip, line_col = "#C9568A", INK
    else:
        face = d.lin([(0, WHITE), (1, "#F3E6F3")])
        lip, line_col = "#D9C4E6", "#A996BF"
    d.add(path(rrect_d(3, 3, 114, 114, 30), fill=lip))
    d.add(path(rrect_d(3, 3, 114, 107, 29), fill=face))
    if on:
        d.add(shine(18, 11, 84, 16, op=0.55))
    d.add(path(rrect_d(3, 3, 114, 114, 30), **ink(OUT, line_col)))
    return d


FILES["tab_on.svg"] = lambda: tab(True)
FILES["tab_off.svg"] = lambda: tab(False)


# ====================================================================== panels

@out("panel.svg")
def panel():
    d = Doc(400, 400)
    face = d.lin([(0, "#FFFEFB"), (1, "#FFF5EA")])
    d.add(path(rrect_d(4, 4, 392, 392, 44), fill=face, **stroke("#E9A8C8", OUT)))
    d.add(path(rrect_d(16, 16, 368, 368, 32), **stroke("#F6E3CF", 3)))
    return d


@out("panel_header.svg")
def panel_header():
    d = Doc(600, 120)
    band = d.lin([(0, "#FFC6DC"), (1, "#EE83B0")])
    tail = d.lin([(0, "#F08DB7"), (1, "#D8618F")])
    # tails behind the band, notched
    lt = "M98 34 H6 L36 70 L6 106 H108 Z"
    rt = "M502 34 H594 L564 70 L594 106 H492 Z"
    d.add(path(lt, fill=tail, **ink()), path(rt, fill=tail, **ink()))
    # folds where the tails tuck under the band
    d.add(path("M80 94 L108 106 L108 94 Z", fill="#B4487A", **ink()),
          path("M520 94 L492 106 L492 94 Z", fill="#B4487A", **ink()))
    d.add(path(rrect_d(78, 8, 444, 88, 26), fill=band, **ink()))
    d.add(shine(102, 17, 396, 16, op=0.5))
    # stitched edge
    d.add(path("M98 24 H502 M98 80 H502", **stroke("#FFFFFF", 3, stroke_dasharray="10 9", opacity=0.7)))
    return d


@out("snackbar.svg")
def snackbar():
    d = Doc(900, 120)
    d.add(path(rrect_d(0, 0, 900, 120, 60), fill="#3B2E4D", opacity=0.82))
    d.add(path("M60 8 H840", **stroke("#FFFFFF", 3, opacity=0.14)))
    return d


@out("popup.svg")
def popup():
    d = Doc(900, 1100)
    body = d.lin([(0, "#FFFEFB"), (1, "#FFF3E6")])
    head = d.lin([(0, "#FFC6DC"), (1, "#EE86B2")])
    d.add(path(rrect_d(6, 14, 888, 1080, 56), fill="#EBC7D9"))  # soft drop edge
    d.add(path(rrect_d(6, 6, 888, 1076, 56), fill=body))
    # header band with scalloped lower edge
    n, x0, x1, y = 14, 6.0, 894.0, 168.0
    w = (x1 - x0) / n
    hd = "M6 62 A56 56 0 0 1 62 6 H838 A56 56 0 0 1 894 62 V%s" % fmt(y)
    for i in range(n):
        xa = x1 - w * (i + 1)
        hd += " A%s %s 0 0 1 %s %s" % (fmt(w / 2), fmt(w / 2 * 0.8), fmt(xa), fmt(y))
    hd += " Z"
    d.add(path(hd, fill=head))
    d.add(shine(60, 18, 780, 26, op=0.45))
    d.add(path("M46 70 H854", **stroke("#FFFFFF", 3, stroke_dasharray="14 12", opacity=0.6)))
    # inner soft frame on the body
    d.add(path(rrect_d(30, 200, 840, 860, 36), **stroke("#F6E3CF", 4)))
    d.add(path(rrect_d(6, 6, 888, 1076, 56), **ink()))
    # little hearts on the header corners
    for cx in (70, 830):
        d.add(path(heart_d(cx, 118, 30), fill="#FFFFFF", opacity=0.85))
    return d


@out("item_slot.svg")
def item_slot():
    d = Doc(200, 200)
    face = d.lin([(0, "#FFFFFF"), (1, "#FFF2E6")])
    d.add(path(rrect_d(5, 5, 190, 190, 30), fill="#EBCFB5"))
    d.add(path(rrect_d(5, 5, 190, 184, 30), fill=face))
    d.add(path("M26 20 H100", **stroke("#FFFFFF", 6, opacity=0.9)))
    d.add(path(rrect_d(5, 5, 190, 190, 30), **stroke("#DDB690", OUT)))
    return d


@out("item_slot_selected.svg")
def item_slot_selected():
    d = Doc(200, 200)
    fr = rrect_d(7, 7, 186, 186, 29)
    d.add(path(fr, **stroke(INK, 16)))
    d.add(path(fr, **stroke("#F27BAE", 6)))
    # check badge, top-right
    d.add(circle(170, 30, 24, fill=TEAL_D, **ink()))
    d.add(path("M159 31 L167 39 L182 22", **stroke("#FFFFFF", 6)))
    # twinkles, bottom-left
    d.add(path(twinkle_d(24, 176, 18), fill=GOLD, **stroke(INK, 3)))
    return d


@out("lock_layer.svg")
def lock_layer():
    d = Doc(200, 200)
    d.add(path(rrect_d(5, 5, 190, 190, 30), fill="#3B2E4D", opacity=0.55))
    d.add(g(*lock_parts(d), transform="translate(52 50) scale(0.8)"))
    return d


# ====================================================================== small glyph icons

@out("tick.svg")
def tick():
    d = Doc(120, 120)
    d.add(line_glyph("M24 62 L50 88 L98 32", "#52C3B6", 20))
    d.add(path("M30 60 L44 74", **stroke("#FFFFFF", 5, opacity=0.7)))
    return d


@out("cross.svg")
def cross():
    d = Doc(120, 120)
    d.add(line_glyph("M30 30 L90 90 M90 30 L30 90", ROSE, 20))
    d.add(path("M33 33 L45 45", **stroke("#FFFFFF", 5, opacity=0.6)))
    return d


@out("close.svg")
def close():
    d = Doc(120, 120)
    face = d.lin([(0, "#FFB9D4"), (1, "#E8689E")])
    d.add(circle(60, 60, 54, fill="#C24F84"))
    d.add(circle(60, 56.5, 50.5, fill=face))
    d.add(path("M34 38 A30 30 0 0 1 56 22", **stroke("#FFFFFF", 7, opacity=0.6)))
    d.add(path("M42 40 L78 76 M78 40 L42 76", **stroke("#FFFFFF", 13)))
    d.add(circle(60, 60, 54, **ink()))
    return d


@out("back.svg")
def back():
    d = Doc(120, 120)
    d.add(line_glyph("M98 60 H28 M54 30 L24 60 L54 90", "#B596E4", 20))
    d.add(path("M70 55 H92", **stroke("#FFFFFF", 5, opacity=0.6)))
    return d


@out("arrow.svg")
def arrow():
    d = Doc(120, 120)
    f = d.lin([(0, "#FFC8DD"), (1, "#EA74A6")])
    d.add(outlined([(R(8, 40, 70, 40, 14), f), (P("M62 14 L112 60 L62 106 Z"), f)]))
    d.add(shine(16, 46, 50, 9, op=0.55))
    return d


@out("home.svg")
def home():
    d = Doc(120, 120)
    roof = d.lin([(0, "#FFC0D8"), (1, "#EA74A6")])
    wall = d.lin([(0, WHITE), (1, CREAM)])
    d.add(rect(80, 18, 14, 30, 3, fill="#D8618F", **ink()))
    d.add(path(rrect_d(22, 50, 76, 58, 8), fill=wall, **ink()))
    d.add(path("M60 12 L112 58 C114 60 112 64 108 64 H12 C8 64 6 60 8 58 Z", fill=roof, **ink()))
    d.add(path("M48 108 V84 A12 12 0 0 1 72 84 V108", fill=TEAL, **ink()))
    d.add(path(heart_d(60, 46, 16), fill="#FFFFFF"))
    d.add(path("M26 54 L54 28", **stroke("#FFFFFF", 5, opacity=0.55)))
    return d


def curl_arrow(color):
    return line_glyph("M96 98 C108 60 80 34 32 44 M52 22 L28 45 L52 66", color, 17)


@out("undo.svg")
def undo():
    d = Doc(120, 120)
    d.add(curl_arrow("#B596E4"))
    return d


@out("redo.svg")
def redo():
    d = Doc(120, 120)
    d.add(g(curl_arrow("#B596E4"), transform="translate(120 0) scale(-1 1)"))
    return d


def hanger(d, col="#B596E4", w=9):
    return line_glyph("M50 28 C50 16 70 16 70 28 C70 38 60 38 60 48 L14 82 C8 86 10 94 18 94 H102 C110 94 112 86 106 82 L60 48",
                      col, w)


@out("remove_all.svg")
def remove_all():
    d = Doc(120, 120)
    d.add(g(hanger(d), transform="translate(4 2) scale(0.86)"))
    d.add(circle(90, 88, 24, fill=ROSE, **ink()))
    d.add(path("M81 79 L99 97 M99 79 L81 97", **stroke("#FFFFFF", 7)))
    return d


@out("camera.svg")
def camera():
    d = Doc(120, 120)
    body = d.lin([(0, "#E3D1F8"), (1, "#A98ADF")])
    d.add(path("M40 34 L46 22 H74 L80 34 Z", fill="#8E74C9", **ink()))
    d.add(path(rrect_d(10, 32, 100, 72, 18), fill=body, **ink()))
    d.add(circle(60, 68, 26, fill=WHITE, **ink()))
    lens = d.rad([(0, "#C8F0EA"), (0.6, "#5CC2B8"), (1, "#2F8C85")], fx=0.35, fy=0.35)
    d.add(circle(60, 68, 17, fill=lens, **ink(4)))
    d.add(circle(54, 62, 5, fill="#FFFFFF"))
    d.add(rect(20, 42, 16, 10, 4, fill=GOLD, **ink(4)))
    d.add(circle(94, 46, 5, fill=PINK_D))
    return d


@out("review.svg")
def review():
    d = Doc(120, 120)
    board = d.lin([(0, "#F3D2B0"), (1, "#DDA877")])
    d.add(path(rrect_d(18, 16, 84, 98, 12), fill=board, **ink()))
    d.add(path(rrect_d(28, 28, 64, 78, 6), fill=WHITE, **ink(4)))
    d.add(path(rrect_d(42, 8, 36, 20, 8), fill="#B596E4", **ink()))
    d.add(circle(60, 14, 4, fill=WHITE))
    for i, y in enumerate((48, 68, 88)):
        d.add(path("M36 %d L41 %d L49 %d" % (y, y + 5, y - 5), **stroke(TEAL_D if i < 2 else "#D9C4E6", 5)))
        d.add(path("M56 %d H84" % y, **stroke(PINK if i < 2 else "#E9DDF0", 6)))
    return d


@out("ready_mark.svg")
def ready_mark():
    d = Doc(80, 80)
    f = d.lin([(0, "#A6E6DE"), (1, "#3FA7A0")])
    d.add(circle(40, 40, 34, fill=f, **ink()))
    d.add(path("M24 28 A20 20 0 0 1 40 18", **stroke("#FFFFFF", 5, opacity=0.6)))
    d.add(path("M24 41 L35 52 L57 28", **stroke("#FFFFFF", 9)))
    return d


@out("info.svg")
def info():
    d = Doc(120, 120)
    f = d.lin([(0, "#B2ECE4"), (1, "#3FA7A0")])
    d.add(circle(60, 60, 52, fill=f, **ink()))
    d.add(path("M32 40 A32 32 0 0 1 56 24", **stroke("#FFFFFF", 7, opacity=0.55)))
    d.add(circle(60, 36, 9, fill="#FFFFFF"))
    d.add(path(rrect_d(51, 52, 18, 44, 9), fill="#FFFFFF"))
    return d


def lock_parts(d):
    body = d.lin([(0, "#FFE89A"), (1, "#F0B443")])
    return [
        line_glyph("M38 60 V42 A22 22 0 0 1 82 42 V60", "#DCD0E8", 12),
        path(rrect_d(20, 52, 80, 60, 16), fill=body, **ink()),
        shine(30, 60, 60, 8, op=0.6),
        circle(60, 78, 9, fill=INK),
        path("M56 80 L53 97 H67 L64 80 Z", fill=INK, stroke=INK, stroke_width=2, stroke_linejoin="round"),
    ]


@out("lock.svg")
def lock():
    d = Doc(120, 120)
    d.add(g(*lock_parts(d), transform="translate(0 -2)"))
    return d


# ====================================================================== money, stars, hearts

def coin_parts(d, cx, cy, r):
    s = r / 52.0
    f = d.rad([(0, "#FFF4C2"), (0.55, GOLD), (1, "#F0AE3C")], cx=0.4, cy=0.35, r=0.7)
    dollar = ("M72 45 C70 39 65 37 60 37 C52 37 47 41 47 48 C47 56 55 58 60 59 "
              "C66 60 73 63 73 71 C73 78 67 82 60 82 C53 82 48 79 46 74 M60 30 V89")
    return [g(
        circle(60, 60, 52, fill=f, **ink(OUT / s)),
        circle(60, 60, 39, **stroke("#E9A93A", 4 / s if s < 1 else 4)),
        path(dollar, **stroke("#D18A1E", 8)),
        path("M24 44 A38 38 0 0 1 44 24", **stroke("#FFFFFF", 6, opacity=0.8)),
        transform="translate(%s %s) scale(%s)" % (fmt(cx - 60 * s), fmt(cy - 60 * s), fmt(s)))]


@out("coin.svg")
def coin():
    d = Doc(120, 120)
    d.add(*coin_parts(d, 60, 60, 52))
    return d


@out("coins_pile.svg")
def coins_pile():
    d = Doc(160, 120)
    side = d.lin([(0, "#F6B94B"), (1, "#D89024")], x2=1, y2=0)
    top = d.lin([(0, "#FFF0B0"), (1, GOLD)])

    def stack(cx, base, n):
        parts = []
        for i in range(n):
            y = base - i * 11
            parts.append(path("M%s %s V%s A28 10 0 0 0 %s %s V%s" % (cx - 28, y - 10, y, cx + 28, y, y - 10),
                              fill=side, **ink(4)))
            parts.append(ellipse(cx, y - 10, 28, 10, fill=top, **ink(4)))
        yt = base - (n - 1) * 11 - 10
        parts.append(ellipse(cx, yt, 17, 5, **stroke("#E9A93A", 3)))
        return parts

    d.add(*stack(50, 104, 5))
    d.add(*stack(104, 108, 3))
    d.add(*coin_parts(d, 118, 74, 30))
    d.add(path(twinkle_d(26, 22, 12), fill="#FFFFFF", **stroke(GOLD_D, 2)))
    return d


def star_body(d, empty=False):
    sd = soft_star_d(60, 64, 56, 25, round_=0.2)
    if empty:
        return [path(sd, fill="#EEE5F4", **stroke("#A996BF", OUT)),
                path(soft_star_d(60, 64, 38, 17, round_=0.2), fill="#E2D6EC")]
    f = d.rad([(0, "#FFF6C8"), (0.5, GOLD), (1, "#F2A93A")], cx=0.45, cy=0.4, r=0.65)
    return [path(sd, fill=f, **ink()),
            path("M44 46 L52 34", **stroke("#FFFFFF", 7, opacity=0.8)),
            circle(40, 56, 3.5, fill="#FFFFFF", opacity=0.8)]


@out("star.svg")
def star():
    d = Doc(120, 120)
    d.add(*star_body(d))
    return d


@out("star_empty.svg")
def star_empty():
    d = Doc(120, 120)
    d.add(*star_body(d, True))
    return d


@out("heart.svg")
def heart():
    d = Doc(120, 120)
    f = d.rad([(0, "#FFD0E2"), (0.6, "#F27BAE"), (1, "#DB5890")], cx=0.35, cy=0.3, r=0.8)
    d.add(path(heart_d(60, 62, 106), fill=f, **ink()))
    d.add(path("M22 40 C22 30 30 22 40 22", **stroke("#FFFFFF", 8, opacity=0.75)))
    d.add(circle(28, 52, 4, fill="#FFFFFF", opacity=0.75))
    return d


@out("sparkle.svg")
def sparkle():
    d = Doc(120, 120)
    f = d.rad([(0, "#FFFFFF"), (0.45, "#FFF3B8"), (1, GOLD)], r=0.5)
    d.add(path(twinkle_d(56, 62, 52, 0.14), fill=f, **stroke("#F2B84B", 3)))
    d.add(path(twinkle_d(98, 22, 16, 0.16), fill="#FFFFFF", **stroke("#F2B84B", 2.5)))
    d.add(circle(20, 22, 5, fill="#FFFFFF", **stroke("#F2B84B", 2)))
    return d


@out("hand.svg")
def hand():
    d = Doc(160, 160)
    skin = d.lin([(0, "#FFF1E6"), (1, "#F9D3BA")])
    cuff = d.lin([(0, "#FFC8DD"), (1, "#EE86B2")])
    inner = [
        outlined([(R(30, 0, 26, 92, 13), skin), (R(16, 58, 82, 66, 26), skin)]),
        path(rrect_d(36, 6, 13, 17, 6.5), fill="#FFFFFF", opacity=0.8),
        path(rrect_d(50, 58, 48, 21, 10.5), fill=skin, **ink(4.5)),
        path(rrect_d(50, 77, 48, 21, 10.5), fill=skin, **ink(4.5)),
        path(rrect_d(48, 96, 46, 21, 10.5), fill=skin, **ink(4.5)),
        path(rrect_d(10, 86, 56, 24, 12), fill=skin, transform="rotate(-24 38 98)", **ink(4.5)),
        path(rrect_d(20, 120, 76, 28, 10), fill=cuff, **ink()),
        path("M32 128 H84", **stroke("#FFFFFF", 4, opacity=0.6)),
    ]
    d.add(g(*inner, transform="translate(17 12) rotate(-35) translate(-43 0)"))
    return d


# ====================================================================== menu icons

@out("shop.svg")
def shop():
    d = Doc(120, 120)
    wall = d.lin([(0, WHITE), (1, CREAM)])
    d.add(path(rrect_d(18, 48, 84, 62, 6), fill=wall, **ink()))
    d.add(path(rrect_d(28, 64, 22, 20, 5), fill="#C8F0EA", **ink(4)))
    d.add(path("M60 110 V70 A6 6 0 0 1 66 64 H84 A6 6 0 0 1 90 70 V110", fill="#B596E4", **ink(4)))
    d.add(circle(84, 88, 3, fill=INK))
    # striped scalloped awning
    n, xb0, xb1, xt0, xt1, yt, yb = 5, 8.0, 112.0, 18.0, 102.0, 30.0, 54.0
    wb, wt = (xb1 - xb0) / n, (xt1 - xt0) / n
    for i in range(n):
        a, b = xt0 + wt * i, xt0 + wt * (i + 1)
        c, e = xb0 + wb * (i + 1), xb0 + wb * i
        d.add(path("M%s %s L%s %s L%s %s A%s %s 0 0 1 %s %s Z" % tuple(fmt(v) for v in (
            a, yt, b, yt, c, yb, wb / 2, wb / 2, e, yb)), fill="#F28DB8" if i % 2 == 0 else WHITE))
    aw = "M%s %s H%s L%s %s" % (fmt(xt0), fmt(yt), fmt(xt1), fmt(xb1), fmt(yb))
    for i in range(n):
        aw += " A%s %s 0 0 1 %s %s" % (fmt(wb / 2), fmt(wb / 2), fmt(xb1 - wb * (i + 1)), fmt(yb))
    d.add(path(aw + " Z", **ink()))
    d.add(path(rrect_d(32, 8, 56, 22, 8), fill=GOLD, **ink()))
    d.add(path(heart_d(60, 19, 12), fill=PINK_D))
    return d


@out("video_play.svg")
def video_play():
    d = Doc(200, 200)
    f = d.rad([(0, "#EBDDF9"), (0.6, "#B596E4"), (1, "#8A6FCB")], cx=0.4, cy=0.35, r=0.7)
    d.add(circle(100, 100, 92, fill=f, **ink(OUT + 1)))
    d.add(circle(100, 100, 78, **stroke("#FFFFFF", 4, opacity=0.45)))
    d.add(path("M44 64 A64 64 0 0 1 88 38", **stroke("#FFFFFF", 10, opacity=0.5)))
    d.add(poly([(84, 64), (84, 136), (142, 100)], fill="#FFFFFF", **stroke("#FFFFFF", 16)))
    return d


@out("gift.svg")
def gift():
    d = Doc(120, 120)
    box = d.lin([(0, "#FFC0D8"), (1, "#E8689E")])
    lid = d.lin([(0, "#FFD3E4"), (1, "#F28DB8")])
    rib = d.lin([(0, "#FFEDA6"), (1, "#F2B43F")])
    d.add(ellipse(44, 30, 18, 11, fill=rib, transform="rotate(-25 44 30)", **ink()))
    d.add(ellipse(76, 30, 18, 11, fill=rib, transform="rotate(25 76 30)", **ink()))
    d.add(path(rrect_d(18, 54, 84, 56, 8), fill=box, **ink()))
    d.add(path(rrect_d(10, 38, 100, 22, 8), fill=lid, **ink()))
    d.add(rect(51, 60, 18, 50, fill=rib, **ink(4)))
    d.add(rect(50, 38, 20, 22, fill=rib, **ink(4)))
    d.add(circle(60, 37, 9, fill=rib, **ink()))
    d.add(shine(16, 42, 30, 6, op=0.6))
    return d


@out("crown.svg")
def crown():
    d = Doc(120, 120)
    f = d.lin([(0, "#FFF0B0"), (1, "#F2B43F")])
    d.add(path("M20 92 L12 40 L38 62 L60 26 L82 62 L108 40 L100 92 Z", fill=f, **ink()))
    d.add(path(rrect_d(16, 84, 88, 22, 8), fill="#F4BC4A", **ink()))
    for (x, y, c) in ((12, 40, PINK_D), (60, 24, TEAL_D), (108, 40, PINK_D)):
        d.add(circle(x, y, 8, fill=c, **ink(4)))
    d.add(path("M60 86 L67 95 L60 104 L53 95 Z", fill=TEAL, **ink(3)))
    d.add(circle(34, 95, 4, fill=PINK_D), circle(86, 95, 4, fill=PINK_D))
    d.add(path("M26 78 L22 52", **stroke("#FFFFFF", 5, opacity=0.7)))
    return d


@out("trophy.svg")
def trophy():
    d = Doc(120, 120)
    f = d.lin([(0, "#FFF0B0"), (0.5, GOLD), (1, "#EEA93A")], x2=1, y2=0)
    d.add(line_glyph("M32 30 H18 C8 30 10 56 34 58 M88 30 H102 C112 30 110 56 86 58", "#F4BC4A", 7))
    d.add(rect(52, 74, 16, 18, fill="#E9A93A", **ink()))
    d.add(path("M28 14 H92 V42 C92 64 78 78 60 78 C42 78 28 64 28 42 Z", fill=f, **ink()))
    d.add(path(rrect_d(32, 88, 56, 20, 6), fill="#B596E4", **ink()))
    d.add(path(soft_star_d(60, 44, 17, 7.5), fill="#FFFFFF"))
    d.add(path("M38 22 V44", **stroke("#FFFFFF", 5, opacity=0.7)))
    return d


@out("settings.svg")
def settings():
    d = Doc(120, 120)
    f = d.lin([(0, "#E3D1F8"), (1, "#9B7FD4")])
    d.add(path(gear_d(60, 60, 54, 40, 8, 0.55), fill=f, **ink()))
    d.add(circle(60, 60, 17, fill=WHITE, **ink()))
    d.add(path("M36 42 A30 30 0 0 1 52 32", **stroke("#FFFFFF", 5, opacity=0.6)))
    return d


def note_parts(d):
    f = d.lin([(0, "#FFC0D8"), (1, "#E8689E")])
    return [outlined([
        (E(34, 88, 17, 12.5, 'transform="rotate(-20 34 88)"'), f),
        (E(86, 78, 17, 12.5, 'transform="rotate(-20 86 78)"'), f),
        (R(42, 30, 9, 58, 3), f), (R(94, 20, 9, 58, 3), f),
        (P("M42 30 L103 18 L103 36 L42 48 Z"), f)]),
        path("M24 84 A10 8 -20 0 1 34 78", **stroke("#FFFFFF", 4, opacity=0.7))]


@out("music.svg")
def music():
    d = Doc(120, 120)
    d.add(*note_parts(d))
    return d


@out("music_off.svg")
def music_off():
    d = Doc(120, 120)
    d.add(g(*note_parts(d), opacity=0.75))
    d.add(line_glyph("M18 18 L102 102", ROSE, 10))
    return d


def speaker_parts(d):
    f = d.lin([(0, "#B2ECE4"), (1, "#3FA7A0")])
    return [outlined([(R(10, 42, 28, 36, 6), f), (P("M30 44 L62 18 C64 16 68 18 68 22 V98 C68 102 64 104 62 102 L30 76 Z"), f)]),
            path("M52 34 V50", **stroke("#FFFFFF", 5, opacity=0.6))]


@out("sound.svg")
def sound():
    d = Doc(120, 120)
    d.add(*speaker_parts(d))
    d.add(line_glyph("M82 46 C88 54 88 66 82 74 M94 34 C106 48 106 72 94 86", "#5CC2B8", 7, 5))
    return d


@out("sound_off.svg")
def sound_off():
    d = Doc(120, 120)
    d.add(*speaker_parts(d))
    d.add(line_glyph("M82 48 L106 72 M106 48 L82 72", ROSE, 9, 5))
    return d


@out("wheel_icon.svg")
def wheel_icon():
    d = Doc(120, 120)
    cx, cy, r = 60, 64, 50
    cols = ["#F28DB8", GOLD, "#5CC2B8", "#B596E4"] * 2
    for i in range(8):
        a0 = math.radians(-90 + i * 45 - 22.5)
        a1 = math.radians(-90 + (i + 1) * 45 - 22.5)
        d.add(path("M%s %s L%s %s A%s %s 0 0 1 %s %s Z" % tuple(fmt(v) for v in (
            cx, cy, cx + r * math.cos(a0), cy + r * math.sin(a0), r, r,
            cx + r * math.cos(a1), cy + r * math.sin(a1))), fill=cols[i], stroke="#FFFFFF", stroke_width=2.5,
            stroke_linejoin="round"))
    d.add(circle(cx, cy, r, **ink()))
    for i in range(8):
        a = math.radians(-90 + i * 45 - 22.5)
        d.add(circle(cx + (r - 6) * math.cos(a), cy + (r - 6) * math.sin(a), 2.5, fill="#FFFFFF"))
    d.add(circle(cx, cy, 11, fill=GOLD, **ink(5)))
    d.add(path("M48 4 H72 L60 24 Z", fill=PINK_D, **ink(5)))
    return d


@out("daily_icon.svg")
def daily_icon():
    d = Doc(120, 120)
    d.add(path(rrect_d(12, 22, 96, 88, 14), fill=WHITE, **ink()))
    d.add(path("M12 50 V36 A14 14 0 0 1 26 22 H94 A14 14 0 0 1 108 36 V50 Z", fill="#F28DB8", **ink()))
    for x in (34, 86):
        d.add(path(rrect_d(x - 6, 10, 12, 24, 6), fill="#B596E4", **ink(5)))
    f = d.rad([(0, "#FFF6C8"), (1, "#F4B23E")], cx=0.45, cy=0.4)
    d.add(path(soft_star_d(60, 80, 24, 11, round_=0.2), fill=f, **ink(5)))
    return d


@out("luckbox.svg")
def luckbox():
    d = Doc(120, 120)
    box = d.lin([(0, "#CFB4F1"), (1, "#8E70CC")])
    lid = d.lin([(0, "#E3D1F8"), (1, "#B596E4")])
    d.add(path(rrect_d(16, 54, 88, 56, 8), fill=box, **ink()))
    d.add(rect(16, 54, 88, 8, fill="#7A5FB8", opacity=0.5))
    d.add(g(path(rrect_d(10, 38, 100, 20, 7), fill=lid, **ink()),
            rect(52, 38, 16, 20, fill=GOLD, **ink(4)), transform="rotate(-10 20 50)"))
    d.add(rect(52, 62, 16, 48, fill=GOLD, **ink(4)))
    d.add(path("M27 74 C27 66 41 66 41 73 C41 79 34 79 34 85", **stroke("#FFFFFF", 5)))
    d.add(circle(34, 94, 3, fill="#FFFFFF"))
    d.add(path("M79 74 C79 66 93 66 93 73 C93 79 86 79 86 85", **stroke("#FFFFFF", 5)))
    d.add(circle(86, 94, 3, fill="#FFFFFF"))
    d.add(path(twinkle_d(92, 18, 13), fill=GOLD, **stroke(INK, 3)))
    d.add(path(twinkle_d(66, 14, 8), fill="#FFFFFF", **stroke(INK, 2.5)))
    return d


# ====================================================================== price tags

@out("price_buy.svg")
def price_buy():
    d = Doc(200, 70)
    f = d.lin([(0, "#FFFFFF"), (1, "#FFF0D6")])
    d.add(path(rrect_d(3, 3, 194, 64, 32), fill=f, **stroke("#E9A93A", 5)))
    d.add(*coin_parts(d, 35, 35, 25))
    return d


@out("price_video.svg")
def price_video():
    d = Doc(200, 70)
    f = d.lin([(0, "#FFFFFF"), (1, "#F1E7FB")])
    d.add(path(rrect_d(3, 3, 194, 64, 32), fill=f, **stroke("#9B7FD4", 5)))
    pf = d.rad([(0, "#E3D1F8"), (1, "#8A6FCB")], cx=0.4, cy=0.35)
    d.add(circle(35, 35, 25, fill=pf, **ink(4)))
    d.add(poly([(29, 23), (29, 47), (48, 35)], fill="#FFFFFF", **stroke("#FFFFFF", 5)))
    return d


# ====================================================================== bars, cards, stage bits

@out("progress_bg.svg")
def progress_bg():
    d = Doc(800, 60)
    f = d.lin([(0, "#D6C4E8"), (0.4, "#EBDDF6"), (1, "#F6F0FB")])
    d.add(path(rrect_d(3, 3, 794, 54, 27), fill=f, **ink()))
    return d


@out("progress_fill.svg")
def progress_fill():
    d = Doc(800, 60)
    f = d.lin([(0, "#FFC8DD"), (0.6, "#F28DB8"), (1, "#E06A9C")])
    d.add(path(rrect_d(9, 9, 782, 42, 21), fill=f))
    d.add(path(rrect_d(24, 14, 752, 10, 5), fill="#FFFFFF", opacity=0.55))
    return d


@out("card_back.svg")
def card_back():
    d = Doc(300, 420)
    f = d.lin([(0, "#D9C2F4"), (1, "#9B7FD4")])
    d.add(path(rrect_d(6, 6, 288, 408, 28), fill=f, **ink()))
    d.add(path(rrect_d(22, 22, 256, 376, 18), **stroke(GOLD, 5)))
    for j in range(11):
        for i in range(7):
            x = 45 + i * 35 + (17.5 if j % 2 else 0)
            y = 48 + j * 33
            if x > 262 or (abs(x - 150) < 80 and abs(y - 210) < 80):
                continue
            d.add(path("M%s %s L%s %s L%s %s L%s %s Z" % tuple(fmt(float(v)) for v in (
                x, y - 7, x + 6, y, x, y + 7, x - 6, y)), fill="#FFFFFF", opacity=0.35))
    em = d.rad([(0, "#FFFFFF"), (1, "#FFF0DC")])
    d.add(circle(150, 210, 66, fill=em, **ink()))
    d.add(circle(150, 210, 56, **stroke(GOLD, 5)))
    hf = d.lin([(0, "#FFC0D8"), (1, "#E8689E")])
    d.add(path(heart_d(150, 214, 70), fill=hf, **ink()))
    d.add(path("M126 196 C126 190 130 186 136 186", **stroke("#FFFFFF", 5, opacity=0.8)))
    for (x, y, s) in ((62, 62, 14), (238, 358, 14), (238, 62, 9), (62, 358, 9)):
        d.add(path(twinkle_d(x, y, s), fill=GOLD, **stroke(INK, 2.5)))
    return d


@out("spotlight.svg")
def spotlight():
    d = Doc(600, 1200)
    for (top, bot, op) in ((70, 300, 0.10), (50, 250, 0.12), (32, 200, 0.14), (18, 150, 0.16)):
        f = d.lin([(0, "#FFFBEA", op * 2.2), (0.7, "#FFF3D6", op), (1, "#FFF3D6", op * 0.4)])
        d.add(path("M%s 0 H%s L%s 1080 H%s Z" % (300 - top, 300 + top, 300 + bot, 300 - bot), fill=f))
    pool = d.rad([(0, "#FFFBEA", 0.7), (0.6, "#FFF3D6", 0.3), (1, "#FFF3D6", 0)])
    d.add(ellipse(300, 1080, 290, 110, fill=pool))
    return d


@out("vs.svg")
def vs():
    d = Doc(300, 300)
    outer = d.lin([(0, "#FFE37F"), (1, "#F4A93A")])
    inner = d.rad([(0, "#FFD3E4"), (1, "#E8689E")], cx=0.5, cy=0.45)
    jit = [1.0, 0.86, 0.95, 0.82, 1.0, 0.9, 0.84, 0.97]
    d.add(path(pts_d(burst_pts(150, 150, 144, 104, 16, -90, jit)), fill=outer, **ink()))
    d.add(path(pts_d(burst_pts(150, 150, 112, 86, 16, -78.75)), fill=inner, **ink(5)))
    d.add(path("M86 104 A78 78 0 0 1 140 72", **stroke("#FFFFFF", 9, opacity=0.5)))
    # twinkles at the edge; the centre stays free for the word
    d.add(path(twinkle_d(236, 70, 20), fill="#FFFFFF", **stroke(INK, 3)))
    d.add(path(twinkle_d(66, 232, 14), fill="#FFFFFF", **stroke(INK, 3)))
    return d


@out("avatar_frame.svg")
def avatar_frame():
    d = Doc(200, 200)
    f = d.lin([(0, "#FFEFB0"), (0.5, GOLD), (1, "#EBA43A")], x1=0, y1=0, x2=1, y2=1)
    ring = circle_d(100, 100, 96) + " " + circle_d(100, 100, 80, sweep=0)
    d.add(path(ring, fill=f, fill_rule="evenodd", **ink()))
    d.add(circle(100, 100, 88, **stroke("#FFFFFF", 3, opacity=0.55, stroke_dasharray="2 10")))
    hf = d.lin([(0, "#FFC0D8"), (1, "#E8689E")])
    d.add(path(heart_d(100, 188, 36), fill=hf, **ink(5)))
    d.add(path(twinkle_d(172, 34, 18), fill="#FFFFFF", **stroke(INK, 3)))
    return d


# ====================================================================== avatars

AVATARS = [
    # bg, skin, hair, hair_dark, style, accent
    ("#FFD3E4", "#FFE3D3", "#8A5A3C", "#6E4530", "long", PINK_D),
    ("#C8F0EA", "#F6CFAF", "#F5C96A", "#D9A640", "bob", "#7FD1C7"),
    ("#E3D1F8", "#C98F67", "#3E3046", "#2C2233", "buns", GOLD),
    ("#FFF0B8", "#FFE9DC", "#F49CC3", "#D8749F", "pigtails", LILAC_D),
    ("#FFDCC8", "#E6B08A", "#C45A3A", "#9E4229", "curly", TEAL_D),
    ("#D7EEDD", "#8F5C3F", "#B596E4", "#8A6FCB", "pony", PINK),
]


def avatar(idx):
    bg, skin, hair, hdark, style, acc = AVATARS[idx]
    d = Doc(200, 200)
    cx, cy, r = 100, 100, 80
    bgf = d.rad([(0, "#FFFFFF"), (1, bg)], cx=0.5, cy=0.4, r=0.6)
    d.add(circle(cx, cy, r, fill=bgf))
    hf = d.lin([(0, hair), (1, hdark)])
    body = []
    # shoulders cut to the circle
    ys = 164
    dx = math.sqrt(r * r - (ys - cy) ** 2)

    def shoulders(col):
        y0 = 150
        xa = cx - math.sqrt(r * r - (y0 + 24 - cy) ** 2)
        xb = cx + math.sqrt(r * r - (y0 + 24 - cy) ** 2)
        return path("M%s %s C%s %s %s %s %s %s H%s C%s %s %s %s %s %s A%s %s 0 0 1 %s %s Z" % tuple(fmt(float(v)) for v in (
            xa, y0 + 24, xa + 8, y0 + 2, cx - 34, y0 - 6, cx - 18, y0 - 8, cx + 18, cx + 34, y0 - 6, xb - 8, y0 + 2,
            xb, y0 + 24, r, r, xa, y0 + 24)), fill=col, **ink(4))

    # hair behind the head
    if style == "long":
        body.append(path("M52 96 C50 60 70 44 100 44 C130 44 150 60 148 96 C147 120 152 140 156 150 C140 160 60 160 44 150 C48 140 53 120 52 96 Z",
                         fill=hf, **ink(4)))
    elif style == "curly":
        pts = []
        for k in range(14):
            a = math.radians(150 + k * (240 / 13))
            pts.append((100 + 54 * math.cos(a), 94 + 52 * math.sin(a)))
        for (x, y) in pts:
            body.append(circle(x, y, 15, fill=hair, **ink(4)))
        body.append(circle(100, 94, 52, fill=hair))
        body.append(ellipse(100, 140, 40, 20, fill=hair))
    elif style == "pony":
        body.append(path("M138 70 C170 76 172 120 150 146 C148 120 146 100 132 86 Z", fill=hf, **ink(4)))
    elif style == "pigtails":
        for sgn in (-1, 1):
            x = 100 + sgn * 50
            body.append(path("M%s 84 C%s 96 %s 128 %s 146 C%s 134 %s 110 %s 90 Z" % tuple(fmt(float(v)) for v in (
                x - 8 * sgn, x + 22 * sgn, x + 26 * sgn, x + 10 * sgn, x - 4 * sgn, x - 6 * sgn, x - 8 * sgn)),
                fill=hf, **ink(4)))
    elif style == "buns":
        for x in (62, 138):
            body.append(circle(x, 52, 20, fill=hf, **ink(4)))
    top = shoulders(acc)
    neck = path(rrect_d(88, 126, 24, 24, 8), fill=skin, **ink(4))
    face = ellipse(100, 100, 38, 40, fill=skin, **ink(4))
    ears = [circle(62, 104, 8, fill=skin, **ink(4)), circle(138, 104, 8, fill=skin, **ink(4))]
    # fringe / top hair on the head
    if style == "bob":
        front = path("M56 112 C48 70 66 50 100 50 C134 50 152 70 144 112 C140 122 132 126 128 126 C134 104 130 84 120 78 "
                     "C104 88 84 88 66 80 C66 96 68 112 72 126 C66 126 58 120 56 112 Z", fill=hf, **ink(4))
    elif style == "curly":
        front = path("M62 92 C62 62 80 54 100 54 C120 54 138 62 138 92 C128 78 118 76 110 82 C104 72 92 72 88 82 C80 76 70 80 62 92 Z",
                     fill=hair, **ink(4))
    else:
        front = path("M60 100 C58 66 76 56 100 56 C124 56 142 66 140 100 C136 86 130 80 124 78 C112 90 90 92 72 84 C66 88 62 94 60 100 Z",
                     fill=hf, **ink(4))
    eyes = []
    for x in (84, 116):
        eyes.append(ellipse(x, 106, 7, 9, fill="#4A3A5C"))
        eyes.append(circle(x - 2, 102, 3, fill="#FFFFFF"))
        eyes.append(circle(x + 2.5, 109, 1.5, fill="#FFFFFF"))
    blush = [ellipse(76, 118, 8, 5, fill="#F27BAE", opacity=0.45), ellipse(124, 118, 8, 5, fill="#F27BAE", opacity=0.45)]
    mouth = path("M92 122 C96 128 104 128 108 122", **stroke("#C2456F", 3.5))
    extra = []
    if style == "bob":
        extra.append(path(heart_d(130, 62, 18), fill=PINK_D, **ink(3)))
    if style == "buns":
        extra.append(path("M56 46 A14 14 0 0 1 66 38", **stroke("#FFFFFF", 3, opacity=0.35)))
    if style == "pigtails":
        for x in (54, 146):
            extra.append(circle(x, 88, 6, fill=LILAC_D, **ink(3)))
    if style == "pony":
        extra.append(circle(140, 74, 7, fill=PINK_D, **ink(3)))
    if style == "long":
        extra.append(path(twinkle_d(136, 66, 8), fill="#FFFFFF", **stroke(INK, 2)))
    # highlight on hair
    extra.append(path("M76 66 C84 60 94 58 104 58", **stroke("#FFFFFF", 4, opacity=0.35)))
    d.add(*body)
    d.add(top, neck, *ears, face, front, *eyes, *blush, mouth, *extra)
    d.add(circle(cx, cy, r, **stroke(INK, 4)))
    return d


for _i in range(len(AVATARS)):
    FILES["avatar_%d.svg" % _i] = (lambda k: (lambda: avatar(k)))(_i)


@out("splash_logo.svg")
def splash_logo():
    d = Doc(600, 600)
    glow = d.rad([(0, "#FFFFFF", 0.9), (0.7, "#FFE4EF", 0.6), (1, "#FFE4EF", 0)])
    d.add(circle(300, 310, 290, fill=glow))
    hf = d.rad([(0, "#FFD0E2"), (0.6, "#F27BAE"), (1, "#D9558D")], cx=0.35, cy=0.3, r=0.8)
    d.add(path(heart_d(300, 340, 420), fill=hf, **ink(12)))
    d.add(path("M148 236 C150 196 180 166 220 164", **stroke("#FFFFFF", 20, opacity=0.7)))
    # hanger across the heart
    hd = "M270 150 C270 112 330 112 330 150 C330 180 300 184 300 216 L130 330 C112 342 120 364 142 364 H458 C480 364 488 342 470 330 L300 216"
    d.add(path(hd, **stroke(INK, 44)))
    hgf = d.lin([(0, "#FFF0B0"), (1, "#F2B43F")])
    d.add(path(hd, **stroke(hgf, 22)))
    d.add(path("M278 140 C280 124 296 118 310 122", **stroke("#FFFFFF", 7, opacity=0.8)))
    sf = d.rad([(0, "#FFF6C8"), (0.5, GOLD), (1, "#F2A93A")], cx=0.45, cy=0.4)
    d.add(path(soft_star_d(470, 150, 62, 27), fill=sf, **ink(10)))
    d.add(path(twinkle_d(120, 150, 36), fill="#FFFFFF", **stroke(INK, 6)))
    d.add(path(twinkle_d(500, 470, 28), fill="#FFFFFF", **stroke(INK, 5)))
    d.add(circle(96, 470, 12, fill=TEAL, **ink(5)))
    return d


# ====================================================================== category glyphs

CAT_LIGHT = "#D8C2F2"


def cat_fill(d):
    return d.lin([(0, "#9479C2"), (1, "#5A4A6B")])


def cat_icon(idx):
    d = Doc(120, 120)
    f = cat_fill(d)
    L = CAT_LIGHT
    sil = dict(fill=f, stroke=f, stroke_width=6, stroke_linejoin="round")
    ln = lambda dd, w=4: path(dd, **stroke(L, w))  # noqa: E731
    parts = []
    if idx == 0:  # top
        parts = [path("M42 18 C48 26 72 26 78 18 L104 30 C106 31 107 33 106 35 L97 54 C96 56 94 57 92 56 L84 52 V102 H36 V52 "
                      "L28 56 C26 57 24 56 23 54 L14 35 C13 33 14 31 16 30 Z", **sil),
                 ln("M46 20 C52 30 68 30 74 20"), ln("M36 88 H84", 3)]
    elif idx == 1:  # bottoms
        parts = [path(rrect_d(32, 16, 56, 16, 5), **sil),
                 path("M34 32 H86 L104 94 C90 104 30 104 16 94 Z", **sil),
                 ln("M48 38 L40 96 M60 38 V100 M72 38 L80 96", 3), circle(60, 24, 3.5, fill=L)]
    elif idx == 2:  # shoes
        parts = [path("M12 92 C12 80 22 74 34 74 C46 74 54 76 62 68 L86 40 C90 32 100 28 104 34 L107 62 "
                      "L104 102 L97 102 L94 70 C82 76 72 90 56 98 C46 102 20 102 12 92 Z", **sil),
                 ln("M66 70 L88 44 C92 38 98 36 101 40", 3), path("M14 94 C30 98 48 98 56 96", **stroke(L, 3))]
    elif idx == 3:  # hair
        parts = [path("M60 10 C28 10 16 36 18 62 C19 82 14 96 10 106 C20 110 36 108 42 100 L42 80 H78 L78 100 "
                      "C84 108 100 110 110 106 C106 96 101 82 102 62 C104 36 92 10 60 10 Z", **sil),
                 ellipse(60, 60, 21, 26, fill=L),
                 path("M37 56 C38 38 48 30 62 30 C76 30 84 40 84 56 C78 44 66 40 54 46 C46 50 40 52 37 56 Z", fill=f),
                 path("M30 40 C34 24 46 18 56 18", **stroke("#FFFFFF", 4, opacity=0.35))]
    elif idx == 4:  # dresses
        parts = [path("M44 12 L50 32 H70 L76 12 C80 20 80 30 78 38 C77 46 74 50 71 54 L100 102 C78 110 42 110 20 102 "
                      "L49 54 C46 50 43 46 42 38 C40 30 40 20 44 12 Z", **sil),
                 ln("M49 55 H71", 4), ln("M52 64 L40 100 M68 64 L80 100", 3)]
    elif idx == 5:  # jackets
        parts = [path("M36 14 L84 14 L104 26 C108 50 108 78 106 104 H14 C12 78 12 50 16 26 Z", **sil),
                 path("M46 14 L60 62 L74 14 Z", fill=L),
                 ln("M46 15 L50 42 L42 48 L60 80 L78 48 L70 42 L74 15", 3), ln("M60 80 V104", 3),
                 circle(67, 88, 3.5, fill=L), circle(67, 98, 3.5, fill=L), ln("M30 44 V100 M90 44 V100", 3)]
    elif idx == 6:  # bags
        parts = [path("M40 52 C40 16 80 16 80 52", **stroke(f, 10)),
                 path("M20 50 H100 L94 100 C94 104 92 106 88 106 H32 C28 106 26 104 26 100 Z", **sil),
                 ln("M22 60 C44 76 76 76 98 60", 3), circle(60, 73, 6, fill=L)]
    elif idx == 7:  # necklaces
        parts = []
        for k in range(15):
            t = k / 14.0
            x = (1 - t) ** 3 * 20 + 3 * (1 - t) ** 2 * t * 22 + 3 * (1 - t) * t * t * 98 + t ** 3 * 100
            y = (1 - t) ** 3 * 18 + 3 * (1 - t) ** 2 * t * 80 + 3 * (1 - t) * t * t * 80 + t ** 3 * 18
            parts.append(circle(x, y, 5.5, fill=f))
        parts += [path("M60 70 C72 84 74 92 74 96 C74 104 68 110 60 110 C52 110 46 104 46 96 C46 92 48 84 60 70 Z", **sil),
                  path("M56 88 C54 92 53 96 54 100", **stroke(L, 3))]
    elif idx == 8:  # earrings
        parts = []
        for x in (36, 84):
            parts += [circle(x, 20, 7, fill=f), path("M%d 26 V42" % x, **stroke(f, 5)),
                      path("M%d 40 C%d 56 %d 66 %d 74 C%d 84 %d 92 %d 92 C%d 92 %d 84 %d 74 C%d 66 %d 56 %d 40 Z" % (
                          x, x + 14, x + 16, x + 16, x + 16, x + 8, x, x - 8, x - 16, x - 16, x - 16, x - 14, x), **sil),
                      path("M%d 60 C%d 66 %d 72 %d 78" % (x - 6, x - 9, x - 10, x - 9), **stroke(L, 3)),
                      circle(x, 102, 6, fill=f)]
    elif idx == 9:  # bracelets
        ring = "M14 62 A46 30 0 1 1 106 62 A46 30 0 1 1 14 62 Z M28 58 A32 18 0 1 0 92 58 A32 18 0 1 0 28 58 Z"
        parts = [path(ring, fill=f, fill_rule="evenodd", stroke=f, stroke_width=2)]
        for (x, y) in ((34, 82), (60, 90), (86, 82)):
            parts.append(circle(x, y, 6, fill=L))
        parts.append(path("M24 48 C30 40 40 36 50 34", **stroke(L, 3)))
    elif idx == 10:  # hats
        parts = [ellipse(60, 80, 54, 18, fill=f),
                 path("M32 80 C32 44 44 30 60 30 C76 30 88 44 88 80 Z", **sil),
                 path("M33 66 C48 72 72 72 87 66", **stroke(L, 7))]
    elif idx == 11:  # glasses
        lens = dict(fill=L, fill_opacity=0.55, **stroke(f, 8))
        parts = [path(rrect_d(12, 44, 42, 34, 14), **lens), path(rrect_d(66, 44, 42, 34, 14), **lens),
                 path("M54 54 C58 48 62 48 66 54", **stroke(f, 6)), path("M12 52 L6 44 M108 52 L114 44", **stroke(f, 6)),
                 path("M20 54 L30 50 M74 54 L84 50", **stroke("#FFFFFF", 3, opacity=0.9))]
    elif idx == 12:  # hosiery
        parts = [path("M48 10 H86 L84 66 C84 80 84 90 80 98 C76 106 68 110 58 110 H24 C16 110 12 104 14 98 "
                      "C16 92 24 88 34 88 L50 84 C52 60 50 36 48 10 Z", **sil),
                 ln("M50 20 H85", 5), ln("M22 96 C28 92 34 92 38 93", 3), ln("M70 98 C74 94 78 92 80 88", 3)]
    elif idx == 13:  # belts
        parts = [path("M8 48 H100 L112 61 L100 74 H8 Z", **sil),
                 path(rrect_d(38, 38, 32, 46, 7), fill="none", **stroke(L, 7)),
                 path("M42 61 H66", **stroke(L, 5)), circle(84, 61, 3.5, fill=L), circle(96, 61, 3.5, fill=L),
                 rect(14, 48, 8, 26, fill=L, opacity=0.6)]
    elif idx == 14:  # gloves
        parts = [outlined([(R(28, 22, 14, 44, 7), f), (R(44, 12, 15, 52, 7.5), f), (R(61, 14, 15, 50, 7.5), f),
                           (R(78, 26, 13, 42, 6.5), f), (R(28, 46, 63, 46, 16), f),
                           (R(12, 52, 16, 38, 8, 'transform="rotate(-38 20 71)"'), f)], w=1, color=f),
                 path(rrect_d(30, 88, 58, 22, 6), **sil),
                 ln("M36 96 H82 M36 103 H82", 3), ln("M50 50 V30 M67 50 V32", 3)]
    elif idx == 15:  # scarves
        parts = [ellipse(60, 30, 36, 16, fill="none", **stroke(f, 16)),
                 path("M42 38 L60 44 L52 96 L32 92 Z", **sil),
                 path("M62 44 L78 38 L90 88 L70 94 Z", **sil),
                 ln("M40 56 L56 60 M38 72 L54 76 M66 58 L82 54 M69 72 L86 68", 4),
                 path("M34 96 L32 106 M40 97 L39 108 M46 98 L46 109 M52 99 L53 109 M72 98 L72 108 M78 97 L79 108 "
                      "M84 95 L86 106 M90 93 L93 103", **stroke(f, 4))]
    elif idx == 16:  # hair accessories
        parts = [path("M54 64 L42 100 L50 96 L54 106 L62 70 Z", **sil), path("M66 64 L78 100 L70 96 L66 106 L58 70 Z", **sil),
                 path("M60 58 C44 36 14 28 12 46 V72 C14 90 44 82 60 62 Z", **sil),
                 path("M60 58 C76 36 106 28 108 46 V72 C106 90 76 82 60 62 Z", **sil),
                 path(rrect_d(49, 46, 22, 28, 9), fill=f, stroke=L, stroke_width=3),
                 ln("M22 50 C30 52 40 56 48 60 M22 68 C30 66 40 64 48 62", 3),
                 ln("M98 50 C90 52 80 56 72 60 M98 68 C90 66 80 64 72 62", 3)]
    d.add(*parts)
    return d


CATEGORY_NAMES = ["top", "bottoms", "shoes", "hair", "dresses", "jackets", "bags", "necklaces", "earrings",
                  "bracelets", "hats", "glasses", "hosiery", "belts", "gloves", "scarves", "hair_accessories"]
for _i in range(17):
    FILES["categories/%02d.svg" % _i] = (lambda k: (lambda: cat_icon(k)))(_i)


# ====================================================================== judging criteria badges

CRITERIA = [
    # light, mid, dark
    ("#D9C8F7", "#9B7FD4", "#6F57AE"),   # elegant
    ("#B8EEE6", "#3FA7A0", "#2A7C77"),   # casual
    ("#F3C3F0", "#C25BC9", "#8E3A96"),   # party
    ("#FFC3D2", "#E8557A", "#B8385A"),   # romantic
    ("#BFE0FF", "#4A9BE0", "#2F6FB0"),   # sporty
    ("#FFD2BC", "#FF8A5B", "#D9603A"),   # trendy
    ("#FFE0EC", "#F59AC0", "#D66C9C"),   # cute
    ("#FFF0B0", "#F2B84B", "#C98A22"),   # glamour
    ("#DCEFC6", "#8DB36B", "#5F8A45"),   # boho
]


def crit_glyph(idx, W, A):
    """Glyph in white W with accent A (the badge's dark tone)."""
    s = lambda w=3: stroke(A, w)  # noqa: E731
    if idx == 0:  # swan
        return [path("M24 37 L36 30 C38 21 51 19 55 28 C59 36 57 44 53 52 C49 60 47 65 49 71 C57 68 65 61 77 57 "
                     "C89 53 100 57 107 50 C108 69 101 84 89 92 C75 102 41 102 29 92 C21 85 25 76 35 74 "
                     "C39 72 39 66 41 60 C43 52 46 46 46 41 C46 37 43 37 39 39 Z", fill=W),
                path("M36 30 L24 37 L39 39 Z", fill=GOLD, **stroke(GOLD, 2)),
                circle(45, 29, 2.8, fill=A),
                path("M55 82 C67 73 83 70 98 62 M60 90 C72 85 84 82 94 76", **s(3))]
    if idx == 1:  # sneaker
        return [path("M16 80 C16 70 22 64 30 62 L48 56 C52 46 58 40 64 38 L80 38 C84 50 92 58 104 62 C110 64 110 72 108 80 Z",
                     fill=W),
                path(rrect_d(14, 78, 96, 14, 7), fill=W, **s(3)),
                path("M54 54 L62 60 M60 48 L68 54 M66 42 L74 48", **s(3)),
                path("M20 85 H104", **stroke(A, 2.5, stroke_dasharray="6 6")),
                path("M30 68 C46 66 72 66 90 72", **s(3))]
    if idx == 2:  # disco ball
        res = [path("M60 12 V26", **stroke(W, 4)), circle(60, 62, 34, fill=W)]
        for yy in (44, 56, 68, 80):
            hw = math.sqrt(max(0, 34 * 34 - (yy - 62) ** 2))
            res.append(path("M%s %s H%s" % (fmt(60 - hw), yy, fmt(60 + hw)), **s(2.5)))
        for xx, rx in ((60, 0.1), (60, 14), (60, 28)):
            if rx < 1:
                res.append(path("M60 28 V96", **s(2.5)))
            else:
                res.append(ellipse(60, 62, rx, 34, fill="none", **s(2.5)))
        res.append(rect(40, 46, 10, 8, fill=A, opacity=0.35))
        res.append(rect(66, 70, 10, 8, fill=A, opacity=0.35))
        res.append(path(twinkle_d(96, 30, 11), fill=GOLD))
        res.append(path(twinkle_d(24, 90, 8), fill=GOLD))
        return res
    if idx == 3:  # heart with a small heart
        return [path(heart_d(56, 66, 70), fill=W),
                path(heart_d(92, 34, 24), fill=W),
                path("M34 54 C34 48 38 44 44 44", **stroke(A, 4, opacity=0.5))]
    if idx == 4:  # ball
        return [circle(60, 60, 34, fill=W),
                path("M26 60 H94 M60 26 V94", **s(3.5)),
                path("M36 36 C48 48 48 72 36 84 M84 36 C72 48 72 72 84 84", **s(3.5))]
    if idx == 5:  # lightning + star
        return [path("M66 14 L32 66 H56 L48 106 L88 50 H64 L76 14 Z", fill=W, **stroke(W, 4)),
                path(soft_star_d(94, 90, 13, 6), fill=GOLD),
                path(twinkle_d(26, 30, 9), fill=GOLD)]
    if idx == 6:  # bunny
        return [ellipse(46, 38, 9, 24, fill=W, transform="rotate(-12 46 38)"),
                ellipse(74, 38, 9, 24, fill=W, transform="rotate(12 74 38)"),
                ellipse(46, 38, 4, 15, fill=A, opacity=0.45, transform="rotate(-12 46 38)"),
                ellipse(74, 38, 4, 15, fill=A, opacity=0.45, transform="rotate(12 74 38)"),
                ellipse(60, 74, 30, 26, fill=W),
                circle(49, 72, 4, fill=INK), circle(71, 72, 4, fill=INK),
                path("M56 80 Q60 84 64 80", **stroke(INK, 2.5)),
                ellipse(42, 82, 5, 3.5, fill=A, opacity=0.6), ellipse(78, 82, 5, 3.5, fill=A, opacity=0.6)]
    if idx == 7:  # diamond
        return [path("M36 30 H84 L104 52 L60 102 L16 52 Z", fill=W, **stroke(W, 4)),
                path("M16 52 H104 M36 30 L48 52 L60 30 L72 52 L84 30 M48 52 L60 102 L72 52", **s(3)),
                path(twinkle_d(92, 82, 9), fill="#FFFFFF")]
    if idx == 8:  # feather
        return [path("M86 16 C100 30 96 62 74 82 C62 92 46 96 36 94 C34 82 38 64 50 48 C60 34 74 22 86 16 Z", fill=W),
                path("M28 104 C44 84 64 56 84 22", **s(3.5)),
                path("M50 70 L40 66 M60 56 L52 48 M70 42 L66 34 M58 76 L72 78 M68 62 L82 62", **s(2.5)),
                circle(30, 34, 7, fill=GOLD), circle(30, 34, 3, fill="#FFFFFF")]
    return []


def crit_icon(idx):
    light, mid, dark = CRITERIA[idx]
    d = Doc(120, 120)
    f = d.rad([(0, light), (0.55, mid), (1, dark)], cx=0.38, cy=0.3, r=0.8)
    d.add(circle(60, 60, 54, fill=f, **ink()))
    d.add(circle(60, 60, 46, **stroke("#FFFFFF", 3, opacity=0.5)))
    fit = "translate(60 60) scale(0.86) translate(-64 -62)" if idx == 0 else None
    d.add(g(g(*crit_glyph(idx, dark, dark), transform=fit), transform="translate(0 3)", opacity=0.35))
    d.add(g(*crit_glyph(idx, "#FFFFFF", dark), transform=fit))
    return d


CRITERIA_NAMES = ["elegant", "casual", "party", "romantic", "sporty", "trendy", "cute", "glamour", "boho"]
for _i in range(9):
    FILES["criteria/%d.svg" % _i] = (lambda k: (lambda: crit_icon(k)))(_i)


def main():
    only = set(sys.argv[1:])
    for name, fn in sorted(FILES.items()):
        if only and name not in only:
            continue
        fn().save(os.path.join(UI, name))
    print("wrote %d files to %s" % (len(FILES) if not only else len(only), UI))


if __name__ == "__main__":
    main()
