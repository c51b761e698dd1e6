"""Hosiery, belts, gloves and scarves."""
import random

import artkit as K
from artkit import f, CX, PAL as P
import clothes as C
import shoes as S

OUT = K.OUT


# ----------------------------------------------------------------------------------------------
# hosiery

def legs_left(y_top=466, e=1.5, feet=True, y_bot=1100):
    """Left half of a legwear outline from y_top down (tights start at the waist)."""
    pts = []
    if y_top < 640:
        pts += [(CX, y_top - 2), (K.torso_x(y_top) - e, y_top, "c")]
        pts += [(K.torso_x(y) - e, y) for y in (505, 545, 590, 625) if y > y_top]
    ys = [y for y in (700, 760, 820, 870, 915, 960, 1010, 1060) if y > y_top + 8 and y < y_bot]
    if y_top >= 640:
        pts.append((K.leg_out(y_top) - e, y_top, "c"))
    pts += [(K.leg_out(y) - e, y) for y in ys]
    if feet:
        pts += S.grown(K.FOOT, e)
    else:
        pts += [(K.leg_out(y_bot) - e, y_bot, "c"), (K.leg_in(y_bot) + e, y_bot, "c")]
    pts += [(K.leg_in(y) + e, y) for y in reversed(ys)]
    if y_top < 640:
        pts.append((CX - 1, K.CROTCH_Y + 2))
        return K.Shape(K.sym(pts))
    pts.append((K.leg_in(y_top) + e, y_top, "c"))
    return K.Shape(pts)


def sheer(doc, c, a=0.6, pattern=None):
    sh = legs_left()
    fill = doc.lin([(0, K.dark(c, 0.1), a), (0.3, c, a * 0.75), (0.5, K.light(c, 0.2), a * 0.55), (0.7, c, a * 0.75),
                    (1, K.dark(c, 0.1), a)], 180, 0, 320, 0, user=True)
    doc.path(sh.d, fill)
    if pattern:
        pattern(doc, sh)
    doc.path(sh.d, "none", OUT, 2.2)
    doc.both(lambda d: d.line([(212, 880), (222, 886), (231, 883)], K.dark(c, 0.2), 1.6, 0.4))


def sheer_black(doc):
    sheer(doc, P["black"], 0.62)


def dot_tights(doc):
    c = P["lilac"]
    sh = legs_left()
    doc.piece(sh, doc.lin([(0, K.dark(c, 0.12)), (0.5, K.light(c, 0.2)), (1, K.dark(c, 0.12))], 180, 0, 320, 0,
                          user=True), K.dots("#FFFFFF", 3.4, 16), OUT, 2.2)


def knee_socks(doc):
    def one(d):
        sh = legs_left(888, 2.2)
        d.piece(sh, d.soft("#FFFFFF"), None, OUT, 2.4)
        top = K.Shape([(K.leg_out(888) - 2.6, 886, "c"), (K.leg_in(888) + 2.6, 886, "c"),
                       (K.leg_in(912) + 2.6, 912, "c"), (K.leg_out(912) - 2.6, 912, "c")])
        d.piece(top, P["pink"], K.stripes("#FFFFFF", 3, 5, 0, 1, 2), OUT, 2)
        d.path(K.heart_d((224, 960), 7), P["rose"], None)
    doc.both(one)


def stockings(doc):
    c = P["blush"]

    def one(d):
        sh = legs_left(806, 1.8)
        fill = d.lin([(0, K.dark(c, 0.1), 0.75), (0.5, K.light(c, 0.3), 0.45), (1, K.dark(c, 0.1), 0.75)], 180, 0, 250, 0,
                     user=True)
        d.path(sh.d, fill)
        d.path(sh.d, "none", OUT, 2.2)
        x0, x1 = K.leg_out(806) - 2.5, K.leg_in(806) + 2.5
        lace = K.Shape([(x0, 802, "c"), (x1, 802, "c"), (K.leg_in(828) + 2.5, 828, "c"), (K.leg_out(828) - 2.5, 828, "c")])
        d.piece(lace, "#FFFFFF", K.dots(P["pink"], 2.2, 7, 1, True, 0.5), OUT, 1.8)
        C.ruffle_band(d, "#FFFFFF", [(K.leg_out(830) - 2, 830), (K.leg_in(830) + 2, 830)], depth=0, n=8, r=3)
        C.bow(d, P["rose"], (218, 818), 0.36, tails=False)
    doc.both(one)


def leg_warmers(doc):
    c = P["pink"]

    def one(d):
        ys = [930, 960, 990, 1020, 1050, 1080, 1106]
        outer = [(K.leg_out(y) - 7 - (3 if i % 2 else 0), y) for i, y in enumerate(ys)]
        inner = [(K.leg_in(y) + 6 + (2 if i % 2 else 0), y) for i, y in reversed(list(enumerate(ys)))]
        outer[0] = outer[0] + ("c",)
        outer[-1] = outer[-1] + ("c",)
        inner[0] = inner[0] + ("c",)
        inner[-1] = inner[-1] + ("c",)
        sh = K.Shape(outer + [(226, 1112)] + inner)
        d.piece(sh, d.soft(c), K.stripes(K.dark(c, 0.15), 2, 6, 90))
        for y in (972, 1034):
            d.path("M%s,%s Q226,%s %s,%s" % (f(K.leg_out(y) - 8), f(y), f(y + 8), f(K.leg_in(y) + 7), f(y)), "none", OUT,
                   1.8, 0.5)
        top = K.Shape([(K.leg_out(930) - 8, 924, "c"), (K.leg_in(930) + 7, 924, "c"), (K.leg_in(944) + 7, 944, "c"),
                       (K.leg_out(944) - 8, 944, "c")])
        d.piece(top, K.light(c, 0.2), K.stripes(K.dark(c, 0.2), 1.6, 4, 90), OUT, 2)
    doc.both(one)


def fishnet(doc):
    net = K.combine(K.stripes(P["black"], 1.3, 8, 40, 0.85), K.stripes(P["black"], 1.3, 8, -40, 0.85))
    sheer(doc, P["black"], 0.12, net)


def crochet(doc):
    c = P["cream"]
    sh = legs_left()
    pat = K.scatter(lambda d, p, i: (d.circle(p, 5, "none", K.dark(c, 0.2), 1.6), d.circle(p, 1.8, K.dark(c, 0.2), None)),
                    15, seed=4, margin=6, jitter=0.05)
    doc.piece(sh, doc.lin([(0, K.dark(c, 0.1), 0.95), (0.5, K.light(c, 0.3), 0.9), (1, K.dark(c, 0.1), 0.95)],
                          180, 0, 320, 0, user=True), pat, OUT, 2.2)


def glitter(doc):
    c = P["violet"]
    sheer(doc, c, 0.55, K.scatter(lambda d, p, i: d.path(K.sparkle_d(p, 3 + (i % 3) * 1.5), "#FFFFFF", None), 16,
                                  seed=12, margin=4))


HOSIERY = [
    ("Sheer Black Tights", [0, 3, 7], 2, sheer_black),
    ("Polka Dot Tights", [6, 5], 1, dot_tights),
    ("Knee Socks", [6, 4, 1], 1, knee_socks),
    ("Lace-Top Stockings", [3, 7, 2], 3, stockings),
    ("Knit Leg Warmers", [4, 5, 8], 1, leg_warmers),
    ("Fishnet Tights", [2, 5], 2, fishnet),
    ("Crochet Tights", [8, 1], 2, crochet),
    ("Glitter Tights", [2, 7, 0], 4, glitter),
]


# ----------------------------------------------------------------------------------------------
# belts (at the waist, over tops, bottoms and dresses)

def belt_shape(y=470, h=16, pad=8.0):
    left = [(CX, y - 1), (K.torso_x(y) - pad, y, "c"), (K.torso_x(y + h) - pad, y + h, "c"), (CX, y + h + 1)]
    return C.sym_shape(left)


def canvas_belt(doc):
    sh = belt_shape()
    doc.piece(sh, P["mint"], K.stripes(K.dark(P["mint"], 0.15), 1.6, 5, 0), OUT, 2.4)
    doc.shape(K.Shape([(246, 466, "c"), (264, 466, "c"), (268, 478), (264, 490, "c"), (246, 490, "c")]), "none",
              P["silver"], 3.5)
    doc.shape(K.Shape([(258, 470, "c"), (300, 470, "c"), (300, 486, "c"), (258, 486, "c")]), P["mint"], OUT, 1.8)


def chain_belt(doc):
    pts = [(K.torso_x(476) - 8, 472), (214, 482), (CX, 486), (286, 482), (K.mirror_x(K.torso_x(476) - 8), 472)]
    from accessories import along
    for i, p in enumerate(along(pts, 8)):
        doc.ellipse(p, 5, 3.4 if i % 2 else 2.2, P["gold"], OUT, 1.3)
    drop = [(262, 484), (266, 510), (262, 534)]
    for p in along(drop, 7):
        doc.ellipse(p, 2.4, 3.6, P["gold"], OUT, 1.1)
    doc.circle((262, 540), 5, P["teal"], OUT, 1.3)


def sash(doc):
    sh = belt_shape(466, 24)
    doc.shape(sh, doc.sheen(P["pink"]), OUT, 2.4)
    C.bow(doc, P["pink"], (218, 478), 0.9)


def braided(doc):
    c = P["brown"]
    sh = belt_shape(470, 14)
    doc.piece(sh, doc.soft(c), K.combine(K.stripes(K.light(c, 0.3), 2, 7, 55), K.stripes(K.dark(c, 0.2), 1.4, 7, -55)),
              OUT, 2.4)
    for x in (236, 246):
        doc.path("M%s,484 C%s,500 %s,510 %s,524" % (x, x - 2, x + 2, x - 1), "none", OUT, 5)
        doc.path("M%s,484 C%s,500 %s,510 %s,524" % (x, x - 2, x + 2, x - 1), "none", c, 3)
        doc.shape(K.Shape([(x - 5, 522, "c"), (x + 4, 522, "c"), (x + 6, 542, "c"), (x - 7, 542, "c")]), P["coral"], OUT, 1.4)


def coin_belt(doc):
    pts = [(K.torso_x(476) - 8, 470), (214, 482), (CX, 487), (286, 482), (K.mirror_x(K.torso_x(476) - 8), 470)]
    from accessories import along
    doc.path(K.Shape(pts, closed=False).d, "none", OUT, 5.5)
    doc.path(K.Shape(pts, closed=False).d, "none", P["gold"], 3)
    for i, p in enumerate(along(pts, 10)):
        doc.circle((p[0], p[1] + 7), 4.6, doc.rad([(0, K.light(P["gold"], 0.5)), (1, P["gold"])]), OUT, 1.2)
        if i % 3 == 1:
            doc.circle((p[0], p[1] + 1), 2.6, P["teal"], OUT, 1)


def belt_bag(doc):
    sh = belt_shape(468, 10, 8)
    doc.shape(sh, P["black"], OUT, 2.2)
    c = P["lilac"]
    pouch = K.Shape([(212, 466), (CX, 460), (288, 466), (292, 500), (CX, 514), (208, 500)])
    doc.shape(pouch, doc.soft(c))
    doc.path("M214,478 Q250,470 286,478", "none", P["silver"], 2.2)
    doc.circle((282, 478), 3, P["silver"], OUT, 1.2)
    doc.path(K.star_d((CX, 496), 8), "#FFFFFF", None)


def corset_belt(doc):
    c = P["black"]
    left = [(CX, 442), (K.torso_x(448) - 7, 448, "c"), (K.torso_x(504) - 7, 504, "c"), (CX, 510)]
    sh = C.sym_shape(left)
    doc.shape(sh, doc.soft(c))
    for y in range(452, 502, 12):
        doc.path("M242,%s L258,%s M258,%s L242,%s" % (y, y + 10, y, y + 10), "none", P["pink"], 1.8)
    doc.both(lambda d: d.line([(222, 446), (224, 508)], K.light(c, 0.4), 2, 0.7))


def heart_buckle(doc):
    sh = belt_shape(470, 15)
    doc.shape(sh, doc.soft(P["rose"]), OUT, 2.4)
    doc.path(K.heart_d((CX, 477), 15), doc.soft(P["gold"]), OUT, 2)
    doc.path(K.heart_d((CX, 477), 7.5), P["rose"], OUT, 1.4)
    def holes(d):
        for x in (212, 224):
            d.circle((x, 478), 1.8, "#FFFFFF", None)
    doc.both(holes)


BELTS = [
    ("Canvas Belt", [4, 1], 1, canvas_belt),
    ("Gold Chain Belt", [7, 2, 0], 4, chain_belt),
    ("Satin Sash", [3, 6, 0], 2, sash),
    ("Braided Belt", [8, 1], 1, braided),
    ("Coin Belt", [8, 2, 5], 3, coin_belt),
    ("Belt Bag", [4, 5], 2, belt_bag),
    ("Corset Belt", [0, 7], 3, corset_belt),
    ("Heart Buckle Belt", [6, 3, 5], 2, heart_buckle),
]


# ----------------------------------------------------------------------------------------------
# gloves (left hand, mirrored)

def glove_pts(t0, extra=2.0, hand_extra=1.8, cut=None):
    o, i = K.arm_band(t0, 1.0, extra, 8)
    hand = K.hand_pts(hand_extra)
    if cut is not None:
        # fingerless: the hand is covered down to y = cut
        outer_side = [p for p in hand[:4] if p[1] < cut]
        inner_side = [p for p in hand[7:] if p[1] < cut]
        xo = K.interp([(p[1], p[0]) for p in hand[:5]], cut)
        xi = K.interp([(p[1], p[0]) for p in reversed(hand[6:10])], cut)
        hand = outer_side + [(xo, cut, "c"), ((xo + xi) / 2, cut + 3), (xi, cut - 2, "c")] + inner_side
    return [(o[0][0], o[0][1], "c")] + o[1:] + hand + i[1:-1] + [(i[-1][0], i[-1][1], "c")]


def glove(doc, c, t0, fill=None, pattern=None, cut=None, extra=2.0):
    def one(d):
        sh = K.Shape(glove_pts(t0, extra, 1.8, cut))
        d.piece(sh, fill or d.soft(c), pattern)
        if cut is None:
            d.line([(130, 750), (134, 762), (139, 766)], OUT, 1.5, 0.5)
            d.line([(151, 724), (153, 736)], OUT, 1.5, 0.5)
    doc.both(one)


def cuff_band(doc, c, t, th=10, extra=3.2, pattern=None):
    from accessories import band
    doc.both(lambda d: d.piece(band(t, extra, th, 2), c, pattern, OUT, 2))


def lace_gloves(doc):
    c = "#FFFFFF"
    lace = K.combine(K.dots(P["pink"], 1.8, 7, 0.8), K.scatter(lambda d, p, i: K.flower(d, p, 8, K.light(P["pink"], 0.4),
                                                                                      "#FFFFFF"), 22, seed=3, margin=6))
    glove(doc, c, 0.86, d_fill(doc, c, 0.8), lace)

    def frill(d):
        from accessories import across
        for p in across(0.86, 4, 6, 3):
            d.circle(p, 3.4, "#FFFFFF", OUT, 1.2)
    doc.both(frill)


def d_fill(doc, c, a):
    return doc.lin([(0, K.dark(c, 0.06), a), (1, K.light(c, 0.2), a)])


def evening(doc):
    c = P["black"]
    glove(doc, c, 0.42, doc.sheen(c), extra=2.2)
    doc.both(lambda d: d.line([K.arm_c(0.5), K.arm_c(0.9)], K.light(c, 0.45), 3, 0.45, smooth=False))


def mittens(doc):
    c = P["red"]

    def one(d):
        o, i = K.arm_band(0.86, 1.0, 3.5, 3)
        mitt = [(128, 686), (118, 708), (115, 736), (120, 760), (132, 774), (146, 772), (154, 756), (156, 738),
                (165, 732), (168, 716), (160, 700), (152, 688)]
        sh = K.Shape([(o[0][0], o[0][1], "c")] + o[1:] + mitt + i[1:-1] + [(i[-1][0], i[-1][1], "c")])
        d.piece(sh, d.soft(c), K.scatter(lambda dd, p, k: dd.path(K.star_d(p, 4, 2, 6, 0), "#FFFFFF", None), 14,
                                          seed=2, margin=5, jitter=0.1))
        from accessories import band
        d.piece(band(0.9, 5, 14, 2), "#FFFFFF", K.stripes(K.dark("#FFFFFF", 0.1), 1.6, 4, 95), OUT, 2)
        d.line([(154, 738), (150, 724)], OUT, 1.6, 0.5)
    doc.both(one)


def fingerless(doc):
    c = P["sage"]
    glove(doc, c, 0.84, pattern=K.stripes(K.dark(c, 0.12), 1.6, 5, 95), cut=748, extra=3)
    cuff_band(doc, K.dark(c, 0.1), 0.86, 10, 4, K.stripes(K.dark(c, 0.25), 1.5, 4, 95))


def cycling(doc):
    c = P["teal"]
    glove(doc, c, 0.93, cut=746, extra=2.5)

    def one(d):
        d.shape(K.Shape([(124, 712, "c"), (146, 706, "c"), (148, 726, "c"), (124, 732, "c")]), "#FFFFFF", OUT, 1.6)
        from accessories import band
        d.shape(band(0.985, 3.5, 8, 2), P["lemon"], OUT, 1.8)
    doc.both(one)


def sequin_gloves(doc):
    c = P["silver"]
    glove(doc, c, 0.5, pattern=K.sequins("#C9C3E6", 17, 7, 2.2), extra=2.5)


def crochet_gloves(doc):
    c = P["cream"]
    pat = K.scatter(lambda d, p, i: d.circle(p, 3, "none", K.dark(c, 0.25), 1.4), 9, seed=6, margin=4, jitter=0.05)
    glove(doc, c, 0.8, pattern=pat, cut=742, extra=2.5)
    doc.both(lambda d: K.flower(d, K.arm_c(0.86), 13, P["coral"], P["lemon"], OUT, 1.2))


def bow_gloves(doc):
    c = P["pink"]
    glove(doc, c, 0.9, doc.sheen(c))
    doc.both(lambda d: C.bow(d, P["rose"], K.arm_edge(0.93, -1, 0), 0.42, rot=-10))


GLOVES = [
    ("Lace Gloves", [3, 0], 2, lace_gloves),
    ("Evening Gloves", [0, 7], 4, evening),
    ("Snowflake Mittens", [6, 1, 4], 1, mittens),
    ("Fingerless Knit Gloves", [1, 8, 5], 1, fingerless),
    ("Cycling Gloves", [4, 5], 2, cycling),
    ("Sequin Gloves", [2, 7], 4, sequin_gloves),
    ("Crochet Gloves", [8, 3], 2, crochet_gloves),
    ("Bow Gloves", [2, 6], 3, bow_gloves),
]


# ----------------------------------------------------------------------------------------------
# scarves (round the neck)

def wrap(doc, fill, pattern=None, y=262, depth=64, width=62, th=26):
    """A scarf wrapped round the neck: a loop in front, its back showing beside the neck."""
    back = [(CX - width + 8, y + 16), (CX - 34, y - 2), (CX - 22, y - 4, "c"), (CX - 22, y + 30, "c"),
            (CX - width + 4, y + 34)]
    doc.both(lambda d: d.piece(K.Shape(back), fill, pattern))
    doc.both(lambda d: d.path(K.Shape(back).d, K.OUT, opacity=0.18))
    top = y + depth - th
    loop = [(CX - width - 4, y + 22), (CX - 30, top - 4), (CX, top + 2), (CX + 30, top - 4), (CX + width + 4, y + 22),
            (CX + width + 2, y + 40), (CX + 34, y + depth), (CX, y + depth + 6), (CX - 34, y + depth),
            (CX - width - 2, y + 40)]
    sh = K.Shape(loop)
    doc.piece(sh, fill, pattern)
    doc.path("M%s,%s Q%s,%s %s,%s" % (f(CX - width + 6), f(y + 34), f(CX), f(y + depth + 4), f(CX + width - 6),
                                       f(y + 34)), "none", K.OUT, 1.5, 0.35)
    return sh


def knit_scarf(doc):
    c = P["rose"]
    pat = K.stripes("#FFFFFF", 8, 14, 0)
    fill = doc.soft(c)

    # hanging end
    e1 = K.Shape([(214, 300, "c"), (250, 300, "c"), (246, 500, "c"), (212, 502, "c")])
    doc.piece(e1, fill, K.stripes("#FFFFFF", 8, 14, 2))
    ds = " ".join("M%s,502 l%s,14" % (f(x), f(-1)) for x in range(215, 246, 6))
    doc.path(ds, "none", OUT, 4.5)
    doc.path(ds, "none", c, 2.5)
    wrap(doc, fill, pat)
    doc.path("M214,300 Q232,316 252,312", "none", OUT, 1.6, 0.5)


def silk_scarf(doc):
    c = P["teal"]
    pat = K.dots(P["lemon"], 2.4, 10)
    band = K.Shape([(226, 264, "c"), (CX, 274), (274, 264, "c"), (276, 278), (CX, 290), (224, 280)])
    doc.piece(band, doc.soft(c), pat)
    for pts in ([(232, 286, "c"), (206, 318), (212, 328, "c"), (236, 296)], [(236, 288, "c"), (228, 334), (238, 340, "c"), (244, 294)]):
        doc.piece(K.Shape(pts), doc.soft(K.dark(c, 0.06)), pat)
    doc.ellipse((236, 286), 8, 7, doc.soft(c), OUT, 2.2)


def boa(doc):
    c = P["pink"]
    rnd = random.Random(5)
    path = [(176, 520), (184, 440), (196, 360), (212, 300), (236, 278), (CX, 274), (264, 278), (288, 300), (304, 360),
            (316, 440), (324, 520)]
    from accessories import along
    pts = along(path, 6)
    for layer, (rr, col) in enumerate(((13, K.dark(c, 0.1)), (9, c), (5, K.light(c, 0.5)))):
        ds = []
        for p in pts:
            q = (p[0] + rnd.uniform(-3, 3), p[1] + rnd.uniform(-3, 3))
            ds.append(K.circle_d(q, rr + rnd.uniform(-2, 2)))
        doc.path(" ".join(ds), col, OUT if layer == 0 else None, 2)


def pashmina(doc):
    c = P["coral"]
    pat = K.combine(K.stripes(P["lemon"], 4, 22, 0), K.stripes(P["teal"], 3, 22, 0, 1, 9))
    fill = doc.soft(c)
    e1 = K.Shape([(206, 300, "c"), (252, 306, "c"), (240, 470, "c"), (198, 460, "c")])
    doc.piece(e1, fill, pat)
    ds = " ".join("M%s,%s l%s,16" % (f(x), f(460 + (x - 198) * 0.24), f(-1)) for x in range(200, 240, 5))
    doc.path(ds, "none", OUT, 4)
    doc.path(ds, "none", P["lemon"], 2)
    wrap(doc, fill, pat, 262, 74, 72, 30)


def snood(doc):
    c = P["lilac"]
    sh = K.Shape([(CX, 344), (206, 336), (184, 318), (182, 284), (198, 262), (226, 258), (CX, 264), (274, 258), (302, 262),
                  (318, 284), (316, 318), (294, 336)])
    doc.piece(sh, doc.soft(c), K.stripes(K.dark(c, 0.12), 2, 8, 90))
    doc.path("M200,266 Q250,284 300,266", "none", OUT, 2, 0.6)
    doc.path("M190,304 Q250,326 310,304", "none", OUT, 1.6, 0.4)


def bandana(doc):
    c = P["red"]
    pat = K.scatter(lambda d, p, i: (d.circle(p, 3, "#FFFFFF", None), d.circle((p[0] + 5, p[1] + 4), 1.4, "#FFFFFF", None)),
                    13, seed=8, margin=5)
    tri = K.Shape([(212, 280, "c"), (288, 280, "c"), (252, 352, "c")])
    doc.piece(tri, doc.soft(c), pat)
    band = K.Shape([(222, 268, "c"), (CX, 278), (278, 268, "c"), (290, 284, "c"), (CX, 294), (210, 284, "c")])
    doc.piece(band, doc.soft(K.dark(c, 0.05)), pat)
    doc.ellipse((216, 282), 7, 6, K.dark(c, 0.1), OUT, 2)


def chiffon(doc):
    c = P["lilac"]
    fill = doc.lin([(0, K.light(c, 0.3), 0.8), (1, c, 0.75)])
    e = K.Shape([(214, 296), (232, 300), (230, 400), (238, 520), (222, 540, "c"), (206, 520), (214, 420)])
    doc.path(e.d, fill)
    doc.path(e.d, "none", OUT, 2)
    e2 = K.Shape([(262, 300), (284, 296), (290, 380), (286, 460, "c"), (272, 450), (266, 380)])
    doc.path(e2.d, fill)
    doc.path(e2.d, "none", OUT, 2)
    sh = wrap(doc, fill, None, 264, 56, 56, 22)
    doc.path(sh.d, "none", OUT, 2.2)
    doc.path(" ".join(K.sparkle_d(p, 5) for p in ((222, 440), (280, 400), (230, 500))), "#FFFFFF", None)


def fur_stole(doc):
    c = "#FFF6F2"
    rnd = random.Random(9)
    outer = [(150, 340), (156, 310), (190, 292), (CX, 288), (310, 292), (344, 310), (350, 340), (322, 366), (280, 356),
             (CX, 352), (220, 356), (178, 366)]
    pts = K.Shape(outer).poly
    fluff = []
    for i in range(0, len(pts), 3):
        p = pts[i]
        fluff.append(K.circle_d((p[0], p[1]), 9 + rnd.uniform(-2, 2)))
    doc.path(" ".join(fluff), doc.soft(K.dark(c, 0.04)), OUT, 2)
    doc.shape(K.Shape(outer), doc.soft(c), None)
    ds = []
    for _ in range(60):
        x, y = rnd.uniform(150, 350), rnd.uniform(290, 366)
        if K.fits(pts, (x, y), 6):
            ds.append("M%s,%s q3,-5 6,0" % (f(x), f(y)))
    doc.path(" ".join(ds), "none", K.dark(c, 0.18), 1.6)
    doc.circle((CX, 352), 6, P["pink"], OUT, 1.6)


SCARVES = [
    ("Striped Knit Scarf", [1, 6], 1, knit_scarf),
    ("Silk Neck Scarf", [0, 5], 3, silk_scarf),
    ("Feather Boa", [2, 7], 4, boa),
    ("Fringe Pashmina", [8, 3], 2, pashmina),
    ("Fleece Snood", [4, 1, 6], 2, snood),
    ("Bandana", [4, 8, 5], 1, bandana),
    ("Chiffon Scarf", [3, 0], 3, chiffon),
    ("Faux Fur Stole", [7, 2], 5, fur_stole),
]
