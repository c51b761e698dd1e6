"""Bags, jewellery, hats, glasses, hosiery, belts, gloves, scarves and hair accessories."""
import math

import artkit as K
from artkit import f, CX, PAL as P
import clothes as C
import girl

OUT = K.OUT


def tube(doc, d, c, w=5, out_w=None):
    """A stroked band with an outline (draw twice)."""
    doc.path(d, "none", OUT, out_w or (w + 3.2))
    doc.path(d, "none", c, w)


def hand_over(doc):
    """The left hand redrawn over a bag handle so it grips it."""
    arm, _ = girl.skin_fills(doc)
    o, i = K.arm_band(0.9, 1.0, 0, 3)
    pts = o + K.hand_pts() + i[1:]
    doc.path(K.Shape(pts).d, arm)
    doc.path(K.Shape(pts, closed=False).d, "none", OUT, K.OUT_W)
    girl.finger_lines(doc)


GRIP = (138, 736)


# ----------------------------------------------------------------------------------------------
# bags (all carried on the viewer's left)

def handbag(doc):
    c = P["rose"]
    tube(doc, "M102,796 C100,740 176,740 174,796", K.dark(c, 0.1), 6)
    hand_over(doc)
    body = K.Shape([(96, 790, "c"), (180, 790, "c"), (194, 878), (186, 886, "c"), (90, 886, "c"), (82, 878)])
    doc.shape(body, doc.soft(c))
    doc.shape(K.Shape([(96, 790, "c"), (180, 790, "c"), (184, 820), (138, 842, "c"), (92, 820)]),
              doc.soft(K.light(c, 0.1)))
    doc.circle((138, 836), 6, P["gold"], OUT, 1.8)
    doc.line([(98, 860), (178, 860)], K.light(c, 0.4), 2, 0.6, smooth=False)


def crossbody(doc):
    c = P["teal"]
    tube(doc, K.Shape([(318, 302), (296, 390), (262, 500), (232, 612)], closed=False).d, K.dark(c, 0.2), 5)
    body = K.Shape([(180, 606, "c"), (258, 606, "c"), (260, 676), (252, 684, "c"), (186, 684, "c"), (178, 676)])
    doc.shape(body, doc.soft(c))
    doc.shape(K.Shape([(180, 606, "c"), (258, 606, "c"), (259, 646, "c"), (179, 646, "c")]),
              doc.soft(K.dark(c, 0.1)), OUT, 2.2)
    doc.shape(K.Shape([(212, 636, "c"), (226, 636, "c"), (226, 654, "c"), (212, 654, "c")]), P["gold"], OUT, 1.6)
    C.stitch(doc, [(186, 614), (252, 614)], K.light(c, 0.5))


def clutch(doc):
    c = P["gold"]
    body = K.Shape([(94, 712, "c"), (190, 712, "c"), (192, 766, "c"), (92, 766, "c")])
    doc.piece(body, doc.sheen(c), K.sequins(c, 21, 9, 2.4))
    doc.shape(K.Shape([(94, 712, "c"), (190, 712, "c"), (142, 746, "c")]), doc.soft(K.light(c, 0.15)), OUT, 2.2)
    doc.circle((142, 744), 5, P["rose"], OUT, 1.6)
    hand_over(doc)


def backpack(doc):
    c = P["lilac"]
    tube(doc, "M126,782 C124,722 152,722 150,782", K.dark(c, 0.2), 5)
    hand_over(doc)
    doc.path("M100,800 C84,840 90,880 104,892", "none", OUT, 6)
    doc.path("M100,800 C84,840 90,880 104,892", "none", K.dark(c, 0.2), 3.5)
    body = K.Shape([(98, 790), (138, 770), (178, 790), (184, 880, "c"), (92, 880, "c")])
    doc.shape(body, doc.soft(c))
    doc.shape(K.Shape([(110, 832, "c"), (166, 832, "c"), (168, 872, "c"), (108, 872, "c")]), doc.soft(P["pink"]),
              OUT, 2.2)
    doc.path("M104,806 Q138,788 172,806", "none", OUT, 1.8, 0.6)
    doc.circle((172, 806), 3, P["silver"], OUT, 1.2)
    doc.path(K.heart_d((138, 850), 8), "#FFFFFF", None)


def tote(doc):
    c = P["cream"]
    tube(doc, "M96,796 C100,756 124,736 136,732 C150,736 172,756 184,796", P["sand"], 5)
    hand_over(doc)
    body = K.Shape([(86, 790, "c"), (194, 790, "c"), (204, 890, "c"), (76, 890, "c")])
    doc.piece(body, doc.soft(c), K.stripes(P["mint"], 8, 20, 90, 0.9, 4))
    doc.path(K.heart_d((140, 842), 18), doc.soft(P["rose"]), OUT, 2)


def chain_bag(doc):
    c = P["black"]
    d = "M102,800 C98,744 178,744 174,800"
    doc.path(d, "none", OUT, 6.5)
    doc.path(d, "none", P["gold"], 3.5, extra=' stroke-dasharray="5 2"')
    hand_over(doc)
    body = K.Shape([(92, 794, "c"), (184, 794, "c"), (186, 870, "c"), (90, 870, "c")])
    quilt = K.combine(K.stripes(K.light(c, 0.3), 1.5, 14, 45), K.stripes(K.light(c, 0.3), 1.5, 14, -45))
    doc.piece(body, doc.soft(c), quilt)
    doc.shape(K.Shape([(92, 794, "c"), (184, 794, "c"), (184, 826), (138, 832), (92, 826)]), doc.soft(K.light(c, 0.1)),
              OUT, 2.2)
    doc.shape(K.Shape([(128, 820, "c"), (148, 820, "c"), (148, 836, "c"), (128, 836, "c")]), P["gold"], OUT, 1.6)


def heart_purse(doc):
    c = P["pink"]
    tube(doc, "M126,786 C122,730 154,730 150,786", P["rose"], 4)
    hand_over(doc)
    doc.path(K.heart_d((138, 818), 38), doc.soft(c), OUT, K.OUT_W)
    doc.path(K.heart_d((126, 806), 10), "#FFFFFF", None, opacity=0.55)
    doc.path("M112,800 Q138,812 164,800", "none", OUT, 1.6, 0.5)
    doc.circle((138, 812), 4, P["gold"], OUT, 1.4)


def basket(doc):
    c = P["sand"]
    tube(doc, "M90,812 C86,720 190,720 186,812", K.dark(c, 0.1), 6)
    hand_over(doc)
    body = K.Shape([(80, 800, "c"), (196, 800, "c"), (188, 860), (138, 884), (88, 860)])
    weave = K.combine(K.stripes(K.dark(c, 0.15), 2, 8, 0), K.stripes(K.light(c, 0.3), 2, 10, 90))
    doc.piece(body, doc.soft(c), weave)
    doc.shape(K.Shape([(78, 796, "c"), (198, 796, "c"), (198, 810, "c"), (78, 810, "c")]), K.dark(c, 0.05), OUT, 2)
    K.flower(doc, (180, 812), 14, P["rose"], P["lemon"], OUT, 1.4)
    doc.path("M170,816 l-8,22 M178,818 l2,20", "none", P["teal"], 3)


def duffel(doc):
    c = P["navy"]
    tube(doc, "M110,790 C108,736 168,736 166,790", K.dark(c, 0.1), 5)
    hand_over(doc)
    body = K.Shape([(76, 786), (200, 786), (216, 818), (200, 852, "c"), (76, 852, "c"), (60, 818)])
    doc.piece(body, doc.soft(c), K.stripes("#FFFFFF", 5, 20, 0, 0.9, 8))
    doc.ellipse((72, 819), 10, 28, K.dark(c, 0.15), OUT, 2)
    doc.ellipse((204, 819), 10, 28, K.dark(c, 0.15), OUT, 2)
    doc.line([(86, 790), (190, 790)], P["silver"], 2.5, smooth=False)
    doc.path(K.star_d((138, 826), 10), P["mint"], OUT, 1.4)


def star_clutch(doc):
    c = P["lilac"]
    doc.path(K.star_d((138, 794), 46, 24), doc.soft(c), OUT, K.OUT_W)
    K.sequins(c, 31, 8, 2.2)(doc, K.Shape(K.star_pts((138, 794), 46, 24)))
    doc.path(K.star_d((138, 794), 46, 24), "none", OUT, K.OUT_W)
    hand_over(doc)


BAGS = [
    ("Pink Handbag", [0, 6], 3, handbag),
    ("Crossbody Bag", [1, 5], 2, crossbody),
    ("Golden Clutch", [2, 7], 4, clutch),
    ("Mini Backpack", [4, 1, 6], 1, backpack),
    ("Canvas Tote", [1, 8], 1, tote),
    ("Quilted Chain Bag", [7, 0], 5, chain_bag),
    ("Heart Purse", [6, 3], 2, heart_purse),
    ("Straw Basket Bag", [8, 3], 2, basket),
    ("Gym Duffel", [4, 5], 2, duffel),
    ("Star Clutch", [2, 5], 3, star_clutch),
]


# ----------------------------------------------------------------------------------------------
# necklaces

def neck_curve(drop, spread=1.0, y0=283):
    left = [(226.5, y0), (228 - 8 * spread, y0 + drop * 0.5), (236 - 4 * spread, y0 + drop * 0.85), (CX, y0 + drop)]
    return left + [K.mirror_p(p) for p in reversed(left[:-1])]


def along(pts, spacing):
    line = K.Shape(pts, closed=False).poly
    out = []
    acc = 0.0
    nxt = spacing / 2
    for i in range(1, len(line)):
        a, b = line[i - 1], line[i]
        L = math.hypot(b[0] - a[0], b[1] - a[1])
        while acc + L >= nxt:
            t = (nxt - acc) / (L or 1)
            out.append((a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t))
            nxt += spacing
        acc += L
    return out


def chain(doc, pts, c=None, w=2.2):
    c = c or P["gold"]
    d = K.Shape(pts, closed=False).d
    doc.path(d, "none", OUT, w + 2.4)
    doc.path(d, "none", c, w)


def pearl(doc, c, r, col="#FFFFFF"):
    g = doc.rad([(0, "#FFFFFF"), (0.6, col), (1, K.dark(col, 0.12))], 0.35, 0.35, 0.7)
    doc.circle(c, r, g, OUT, 1.4)


def pearls(doc):
    for p in along(neck_curve(42, 1.2), 11):
        pearl(doc, p, 5.2, "#F8F1F6")


def heart_pendant(doc):
    pts = neck_curve(46)
    chain(doc, pts, P["gold"], 1.8)
    doc.path(K.heart_d((CX, 342), 12), doc.soft(P["rose"]), OUT, 2)
    doc.path(K.heart_d((CX - 4, 337), 3.5), "#FFFFFF", None, opacity=0.7)


def gold_choker(doc):
    pts = [(227, 268), (238, 276), (CX, 279), (262, 276), (273, 268)]
    for i, p in enumerate(along(pts, 7)):
        doc.ellipse(p, 4.6, 3.2 if i % 2 else 2.2, P["gold"], OUT, 1.4, rot=0)
    chain(doc, neck_curve(30), P["gold"], 2)
    doc.circle((CX, 316), 5, P["gold"], OUT, 1.6)


def bib(doc):
    cols = [P["teal"], P["rose"], P["violet"], P["mint"]]
    for row, (drop, r) in enumerate(((34, 6.5), (50, 7.5), (66, 8.5))):
        pts = along(neck_curve(drop, 1.4 + row * 0.3), r * 2.3)
        for i, p in enumerate(pts):
            if row == 2 and abs(p[0] - CX) > 30:
                continue
            if row == 1 and abs(p[0] - CX) > 38:
                continue
            c = cols[(i + row) % 4]
            doc.path(K.star_d(p, r * 1.1, r * 0.75, 6, -90), doc.rad([(0, K.light(c, 0.6)), (1, c)]), OUT, 1.6)
            doc.circle((p[0] - r * 0.3, p[1] - r * 0.3), r * 0.25, "#FFFFFF", None)
    chain(doc, neck_curve(30, 1.2), P["gold"], 2.4)


def boho_beads(doc):
    pts = neck_curve(118, 2.4)
    doc.path(K.Shape(pts, closed=False).d, "none", OUT, 1.5)
    cols = [P["coral"], P["teal"], P["sand"], P["lemon"], P["brown"]]
    for i, p in enumerate(along(pts, 11)):
        if p[1] < 292:
            continue
        doc.circle(p, 4.6 if i % 3 else 5.8, cols[i % 5], OUT, 1.3)
    x, y = CX, 283 + 118
    doc.shape(K.Shape([(x - 5, y + 4, "c"), (x + 5, y + 4, "c"), (x + 9, y + 40), (x, y + 44), (x - 9, y + 40)]),
              doc.soft(P["coral"]), OUT, 1.8)
    doc.path("M%s,%s l0,30 M%s,%s l0,30" % (f(x - 3), f(y + 10), f(x + 3), f(y + 10)), "none", K.dark(P["coral"], 0.2), 1.4)
    doc.circle((x, y + 4), 5.5, P["teal"], OUT, 1.4)


def velvet_choker(doc):
    d = K.Shape([(227, 266), (238, 273), (CX, 275), (262, 273), (273, 266)], closed=False).d
    doc.path(d, "none", OUT, 10)
    doc.path(d, "none", P["plum"], 7)
    doc.path("M%s,%s" % (f(CX), 275) + " l0,10", "none", P["silver"], 1.6)
    doc.path("M%s,%s a9,9 0 1,0 9,-2 a7,7 0 1,1 -9,2 Z" % (f(CX - 5), 288), P["silver"], OUT, 1.4)
    doc.path(K.star_d((CX + 7, 296), 4), P["gold"], None)


def crystal_drop(doc):
    chain(doc, neck_curve(54), P["silver"], 1.6)
    x, y = CX, 337
    doc.shape(K.Shape([(x, y, "c"), (x + 9, y + 14), (x + 7, y + 26), (x, y + 32, "c"), (x - 7, y + 26), (x - 9, y + 14)]),
              doc.lin([(0, "#FFFFFF"), (0.5, K.light(P["mint"], 0.4)), (1, P["lilac"])]), OUT, 1.8)
    doc.path("M%s,%s L%s,%s L%s,%s" % (f(x), f(y + 2), f(x - 3), f(y + 16), f(x), f(y + 30)), "none", "#FFFFFF", 1.4, 0.8)
    doc.circle((x, y - 2), 3, P["silver"], OUT, 1.2)


def sport_tag(doc):
    pts = neck_curve(70, 1.2)
    for p in along(pts, 5):
        doc.circle(p, 1.9, P["silver"], OUT, 0.8)
    x, y = CX, 354
    doc.shape(K.Shape([(x - 11, y, "c"), (x + 11, y, "c"), (x + 11, y + 28, "c"), (x - 11, y + 28, "c")]),
              doc.lin([(0, "#FFFFFF"), (1, P["silver"])]), OUT, 1.8)
    doc.path(K.star_d((x, y + 14), 6), P["teal"], None)


def coins(doc):
    for drop, n in ((32, 5), (62, 7)):
        pts = neck_curve(drop, 1.4)
        chain(doc, pts, P["gold"], 1.6)
        for p in along(pts, 16)[1:-1]:
            doc.path("M%s,%s l0,5" % (f(p[0]), f(p[1])), "none", P["gold"], 1.4)
            doc.circle((p[0], p[1] + 10), 5.2, doc.rad([(0, K.light(P["gold"], 0.5)), (1, P["gold"])]), OUT, 1.3)


def candy_beads(doc):
    cols = [P["pink"], P["mint"], P["lemon"], P["lilac"], P["peach"]]
    for i, p in enumerate(along(neck_curve(36, 1.3), 10.5)):
        doc.circle(p, 5, doc.rad([(0, K.light(cols[i % 5], 0.6)), (1, cols[i % 5])], 0.35, 0.35, 0.7), OUT, 1.3)
    doc.path(K.heart_d((CX, 330), 9), P["rose"], OUT, 1.6)


NECKLACES = [
    ("Pearl Strand", [0, 3], 4, pearls),
    ("Heart Pendant", [3, 6], 2, heart_pendant),
    ("Gold Chain Choker", [5, 2], 2, gold_choker),
    ("Jewel Bib", [7, 2], 5, bib),
    ("Boho Bead Necklace", [8, 1], 1, boho_beads),
    ("Velvet Choker", [5, 6], 1, velvet_choker),
    ("Crystal Drop", [0, 7], 4, crystal_drop),
    ("Sport Tag", [4, 1], 1, sport_tag),
    ("Layered Coins", [8, 5], 2, coins),
    ("Candy Beads", [6, 4, 1], 1, candy_beads),
]


# ----------------------------------------------------------------------------------------------
# earrings (drawn at the left lobe and mirrored)

LOBE = K.EARLOBE_L


def ear(draw):
    def fn(doc):
        doc.both(draw)
    return fn


def e_pearl(d):
    pearl(d, (LOBE[0], LOBE[1] + 3), 8, "#F8F1F6")


def e_hoops(d):
    x, y = LOBE
    d.ellipse((x - 2, y + 24), 15, 22, "none", OUT, 7)
    d.ellipse((x - 2, y + 24), 15, 22, "none", P["gold"], 4)


def e_heart(d):
    x, y = LOBE
    d.circle((x, y + 2), 3.5, P["gold"], OUT, 1.2)
    d.path("M%s,%s l0,12" % (f(x), f(y + 5)), "none", P["gold"], 2)
    d.path(K.heart_d((x, y + 26), 10), d.soft(P["rose"]), OUT, 1.8)


def e_chandelier(d):
    x, y = LOBE
    d.circle((x, y + 2), 4, P["gold"], OUT, 1.2)
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s" % (f(x - 14), f(y + 18), f(x), f(y + 4), f(x + 14), f(y + 18),
                                                 f(x), f(y + 30), f(x - 14), f(y + 18)), "none", P["gold"], 2.4)
    for k, dx in enumerate((-14, -7, 0, 7, 14)):
        L = 18 + (12 if dx == 0 else (6 if abs(dx) == 7 else 0))
        d.path("M%s,%s l0,%s" % (f(x + dx), f(y + 18), f(L)), "none", P["gold"], 1.4)
        d.path(K.star_d((x + dx, y + 20 + L), 5, 3, 4, -90), (P["teal"], P["rose"], P["violet"])[k % 3], OUT, 1.2)
    d.circle((x, y + 14), 4, P["rose"], OUT, 1.2)


def e_feather(d):
    x, y = LOBE
    d.circle((x, y + 2), 3, P["gold"], OUT, 1)
    d.circle((x, y + 10), 3.5, P["teal"], OUT, 1.2)
    sh = K.Shape([(x, y + 14, "c"), (x + 8, y + 30), (x + 6, y + 52), (x, y + 66, "c"), (x - 6, y + 52), (x - 8, y + 30)])
    d.piece(sh, d.lin([(0, P["mint"]), (0.6, P["teal"]), (1, P["coral"])]), K.stripes(K.light(P["mint"], 0.5), 1.2, 5, 60))
    d.line([(x, y + 14), (x, y + 66)], OUT, 1.4, 0.7, smooth=False)


def e_star(d):
    x, y = LOBE
    d.path(K.star_d((x, y + 3), 12), d.soft(P["gold"]), OUT, 1.8)


def e_crystal(d):
    x, y = LOBE
    d.circle((x, y + 2), 3, P["silver"], OUT, 1)
    d.path("M%s,%s l0,8" % (f(x), f(y + 4)), "none", P["silver"], 1.8)
    d.shape(K.Shape([(x, y + 12, "c"), (x + 8, y + 30), (x + 5, y + 44), (x, y + 48, "c"), (x - 5, y + 44), (x - 8, y + 30)]),
            d.lin([(0, "#FFFFFF"), (0.5, K.light(P["lilac"], 0.4)), (1, P["violet"])]), OUT, 1.6)
    d.path("M%s,%s l-3,14 l3,14" % (f(x), f(y + 14)), "none", "#FFFFFF", 1.2, 0.8)


def e_tassel(d):
    x, y = LOBE
    d.circle((x, y + 4), 4.5, P["gold"], OUT, 1.2)
    sh = K.Shape([(x - 3, y + 9, "c"), (x + 3, y + 9, "c"), (x + 9, y + 50, "c"), (x - 9, y + 50, "c")])
    d.piece(sh, d.soft(P["rose"]), K.stripes(K.dark(P["rose"], 0.2), 1.2, 3, 90))
    d.shape(K.Shape([(x - 4, y + 12, "c"), (x + 4, y + 12, "c"), (x + 4, y + 17, "c"), (x - 4, y + 17, "c")]), P["gold"], OUT, 1)


def e_sport(d):
    x, y = LOBE
    d.circle((x - 1, y + 10), 9, "none", OUT, 7)
    d.circle((x - 1, y + 10), 9, "none", P["teal"], 4)


def e_rose(d):
    x, y = LOBE
    d.shape(K.Shape([(x + 2, y + 8), (x + 12, y + 14), (x + 4, y + 18)]), P["sage"], OUT, 1.2)
    K.flower(d, (x, y + 3), 12, P["rose"], K.dark(P["rose"], 0.2), OUT, 1.3)
    d.circle((x, y + 3), 2.2, P["pink"], None)


EARRINGS = [
    ("Pearl Studs", [0, 3], 3, ear(e_pearl)),
    ("Gold Hoops", [5, 1], 2, ear(e_hoops)),
    ("Heart Drops", [6, 3], 2, ear(e_heart)),
    ("Chandelier Earrings", [7, 2], 5, ear(e_chandelier)),
    ("Feather Earrings", [8, 1], 2, ear(e_feather)),
    ("Star Studs", [6, 4], 1, ear(e_star)),
    ("Crystal Drops", [0, 7], 4, ear(e_crystal)),
    ("Tassel Earrings", [8, 2, 5], 2, ear(e_tassel)),
    ("Mini Sport Hoops", [4, 1], 1, ear(e_sport)),
    ("Rose Earrings", [3, 5], 3, ear(e_rose)),
]


# ----------------------------------------------------------------------------------------------
# bracelets (left wrist, mirrored)

def band(t, extra=2.5, th=8.0, bow=3.0):
    cx, cy = K.arm_c(t)
    dx, dy = K.arm_dir(t)
    nx, ny = dy, -dx
    w = K.arm_w(t) + extra
    a = (cx - nx * w - dx * th / 2, cy - ny * w - dy * th / 2)
    b = (cx + nx * w - dx * th / 2, cy + ny * w - dy * th / 2)
    c = (cx + nx * w + dx * th / 2, cy + ny * w + dy * th / 2)
    d_ = (cx - nx * w + dx * th / 2, cy - ny * w + dy * th / 2)
    mt = (cx - dx * th / 2 + dx * bow, cy - dy * th / 2 + dy * bow)
    mb = (cx + dx * th / 2 + dx * bow, cy + dy * th / 2 + dy * bow)
    return K.Shape([(a[0], a[1], "c"), mt, (b[0], b[1], "c"), (c[0], c[1], "c"), mb, (d_[0], d_[1], "c")])


def across(t, extra=2.5, n=5, bow=3.0):
    cx, cy = K.arm_c(t)
    dx, dy = K.arm_dir(t)
    nx, ny = dy, -dx
    w = K.arm_w(t) + extra
    out = []
    for k in range(n):
        u = -1 + 2 * (k + 0.5) / n
        sag = bow * (1 - u * u)
        out.append((cx + nx * w * u + dx * sag, cy + ny * w * u + dy * sag))
    return out


WT = 0.95


def b_charm(d):
    d.shape(band(WT, 2, 4), P["gold"], OUT, 1.6)
    for k, p in enumerate(across(WT + 0.01, 0, 3)):
        d.path("M%s,%s l0,5" % (f(p[0]), f(p[1])), "none", P["gold"], 1.4)
        q = (p[0], p[1] + 10)
        if k == 0:
            d.path(K.heart_d(q, 5.5), P["rose"], OUT, 1.2)
        elif k == 1:
            d.path(K.star_d(q, 6.5), P["gold"], OUT, 1.2)
        else:
            d.circle(q, 4.5, P["mint"], OUT, 1.2)


def b_bangles(d):
    for k, t in enumerate((0.9, 0.935, 0.97)):
        d.shape(band(t, 2.5 + k * 0.4, 4.2, 3), d.lin([(0, K.light(P["gold"], 0.5)), (1, K.dark(P["gold"], 0.15))]), OUT, 1.5)


def b_friendship(d):
    sh = band(WT, 2.5, 10)
    d.piece(sh, P["pink"], K.combine(K.stripes(P["teal"], 3, 7, 50), K.stripes(P["lemon"], 2, 9, 50, 1, 5)), OUT, 1.8)


def b_pearls(d):
    for p in across(WT, 2, 5):
        pearl(d, p, 4.6, "#F8F1F6")


def b_sport(d):
    sh = band(0.93, 4, 18, 3)
    d.piece(sh, "#FFFFFF", K.stripes(P["teal"], 4, 6, 8, 1, 0), OUT, 2.2)


def b_boho(d):
    cols = [P["coral"], P["teal"], P["sand"], P["brown"], P["lemon"]]
    for row, t in enumerate((0.915, 0.965)):
        for i, p in enumerate(across(t, 2.5, 6)):
            d.circle(p, 3.6, cols[(i + row * 2) % 5], OUT, 1.1)
    p = across(0.965, 2.5, 6)[3]
    d.shape(K.Shape([(p[0] - 2, p[1] + 3, "c"), (p[0] + 2, p[1] + 3, "c"), (p[0] + 5, p[1] + 20, "c"), (p[0] - 5, p[1] + 20, "c")]),
            P["coral"], OUT, 1.1)


def b_tennis(d):
    d.shape(band(WT, 2, 6), d.lin([(0, "#FFFFFF"), (1, "#A9ADC8")]), OUT, 1.8)
    for p in across(WT, 2, 5):
        d.path(K.star_d(p, 4.2, 2.4, 4, 0), P["sky"], OUT, 1)
    d.path(K.sparkle_d(across(WT, 2, 5)[2], 8), "#FFFFFF", None)


def b_watch(d):
    d.shape(band(0.94, 2.5, 9), P["lilac"], OUT, 1.8)
    cx, cy = K.arm_c(0.94)
    dx, dy = K.arm_dir(0.94)
    x, y = cx + dx * 3, cy + dy * 3
    d.shape(K.Shape([(x - 9, y - 10, "c"), (x + 9, y - 10, "c"), (x + 9, y + 10, "c"), (x - 9, y + 10, "c")]),
            P["black"], OUT, 1.8)
    d.shape(K.Shape([(x - 6, y - 7, "c"), (x + 6, y - 7, "c"), (x + 6, y + 7, "c"), (x - 6, y + 7, "c")]),
            d.lin([(0, P["mint"]), (1, P["teal"])]), None)
    d.path(K.heart_d((x, y), 3.2), "#FFFFFF", None)


def b_candy(d):
    cols = [P["pink"], P["mint"], P["lemon"], P["lilac"]]
    for i, p in enumerate(across(WT, 3, 4)):
        d.circle(p, 5.4, d.rad([(0, K.light(cols[i % 4], 0.6)), (1, cols[i % 4])], 0.35, 0.35, 0.7), OUT, 1.3)


def b_cuff(d):
    d.shape(band(0.935, 3, 16, 3.5), d.lin([(0, K.light(P["gold"], 0.45)), (0.5, P["gold"]), (1, K.dark(P["gold"], 0.2))]),
            OUT, 2)
    p = across(0.935, 3, 3)[1]
    d.path(K.star_d(p, 5.5, 4, 6, -90), P["teal"], OUT, 1.2)


def wrists(draw):
    def fn(doc):
        doc.both(draw)
    return fn


BRACELETS = [
    ("Charm Bracelet", [6, 3], 2, wrists(b_charm)),
    ("Gold Bangles", [7, 0], 4, wrists(b_bangles)),
    ("Friendship Bracelet", [8, 1], 1, wrists(b_friendship)),
    ("Pearl Bracelet", [0, 3], 3, wrists(b_pearls)),
    ("Sport Wristband", [4, 1], 1, wrists(b_sport)),
    ("Boho Bead Stack", [8, 5], 1, wrists(b_boho)),
    ("Diamond Bracelet", [7, 2], 5, wrists(b_tennis)),
    ("Smart Watch", [4, 5], 3, lambda doc: b_watch(doc)),
    ("Candy Bead Bracelet", [6, 2], 1, wrists(b_candy)),
    ("Golden Cuff", [5, 2, 0], 3, wrists(b_cuff)),
]
