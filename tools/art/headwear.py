"""Hats, glasses and hair accessories (all on the head)."""
import math

import artkit as K
from artkit import f, CX, PAL as P
import clothes as C

OUT = K.OUT


# ----------------------------------------------------------------------------------------------
# hats

def sun_hat(doc):
    c = P["sand"]
    straw = K.combine(K.stripes(K.dark(c, 0.1), 1.6, 7, 8), K.stripes(K.light(c, 0.3), 1.2, 9, -8))
    brim = K.Shape([(72, 96), (120, 76), (CX, 66), (380, 76), (428, 96), (380, 116), (CX, 120), (120, 116)])
    doc.piece(brim, doc.soft(c), straw)
    crown = K.Shape([(176, 96, "c"), (178, 52), (206, 20), (CX, 12), (294, 20), (322, 52), (324, 96, "c"), (CX, 104)])
    doc.piece(crown, doc.soft(K.light(c, 0.08)), straw)
    doc.shape(K.Shape([(176, 76, "c"), (CX, 84), (324, 76, "c"), (324, 96, "c"), (CX, 104), (176, 96, "c")]),
              doc.soft(P["pink"]))
    doc.path("M72,96 Q120,120 250,120 Q380,120 428,96", "none", OUT, K.OUT_W)
    C.bow(doc, P["rose"], (308, 90), 0.7)


def beret(doc):
    c = P["berry"]
    doc.shape(K.Shape([(164, 92), (CX, 80), (336, 92), (332, 108), (CX, 96), (168, 108)]), K.dark(c, 0.15))
    doc.ellipse((236, 58), 116, 40, doc.rad([(0, K.light(c, 0.3)), (0.7, c), (1, K.dark(c, 0.15))], 0.4, 0.35, 0.7),
                OUT, K.OUT_W, rot=-8)
    doc.shape(K.Shape([(230, 22), (236, 8, "c"), (244, 22)]), K.dark(c, 0.1), OUT, 2.4)
    doc.path("M150,70 Q230,96 330,50", "none", K.light(c, 0.4), 3, 0.5)


def cap(doc):
    c = P["mint"]
    crown = K.Shape([(160, 100, "c"), (164, 50), (200, 22), (CX, 16), (300, 22), (336, 50), (340, 100, "c"),
                     (CX, 92)])
    doc.shape(crown, doc.soft(c))
    doc.line([(CX, 18), (CX, 92)], OUT, 1.6, 0.45, smooth=False)
    doc.line([(204, 26), (196, 60), (198, 96)], OUT, 1.6, 0.45)
    doc.line([(296, 26), (304, 60), (302, 96)], OUT, 1.6, 0.45)
    doc.circle((CX, 18), 6, K.dark(c, 0.1), OUT, 1.8)
    visor = K.Shape([(156, 100, "c"), (CX, 86), (344, 100, "c"), (330, 112), (CX, 124), (170, 112)])
    doc.shape(visor, doc.soft(P["teal"]))
    doc.path(K.star_d((CX, 58), 14), "#FFFFFF", OUT, 1.8)


def beanie(doc):
    c = P["lilac"]
    dome = K.Shape([(152, 104, "c"), (152, 60), (190, 24), (CX, 14), (310, 24), (348, 60), (348, 104, "c"),
                    (CX, 96)])
    doc.piece(dome, doc.soft(c), K.stripes(K.dark(c, 0.12), 2, 10, 90))
    cuff = K.Shape([(148, 80, "c"), (CX, 70), (352, 80, "c"), (352, 112, "c"), (CX, 104), (148, 112, "c")])
    doc.piece(cuff, doc.soft(K.dark(c, 0.08)), K.stripes(K.dark(c, 0.2), 2, 6, 90))
    doc.circle((CX, 20), 20, doc.rad([(0, "#FFFFFF"), (1, P["pink"])], 0.4, 0.4, 0.7), OUT, K.OUT_W)
    doc.path(" ".join("M%s,%s l%s,%s" % (f(CX + 14 * math.cos(a)), f(20 + 14 * math.sin(a)),
                                         f(5 * math.cos(a)), f(5 * math.sin(a)))
                      for a in [k * 0.7 for k in range(9)]), "none", "#FFFFFF", 2)


def fedora(doc):
    c = P["plum"]
    brim = K.Shape([(96, 104), (140, 86), (CX, 80), (360, 86), (404, 104), (370, 112), (CX, 110), (130, 112)])
    doc.shape(brim, doc.soft(K.dark(c, 0.05)))
    crown = K.Shape([(182, 96, "c"), (186, 40), (214, 18), (CX, 30), (286, 18), (314, 40), (318, 96, "c"),
                     (CX, 100)])
    doc.shape(crown, doc.soft(c))
    doc.shape(K.Shape([(184, 72, "c"), (CX, 78), (316, 72, "c"), (318, 96, "c"), (CX, 100), (182, 96, "c")]),
              P["black"])
    doc.path("M236,34 Q250,60 264,34", "none", OUT, 1.6, 0.5)
    doc.path("M96,104 Q150,124 250,124 Q350,124 404,104", "none", OUT, K.OUT_W)
    doc.path("M96,104 Q150,124 250,124 Q350,124 404,104 Q350,114 250,112 Q150,114 96,104 Z", doc.soft(K.dark(c, 0.1)))
    K.flower(doc, (300, 86), 10, P["gold"], P["coral"], OUT, 1.2)


def fascinator(doc):
    c = P["rose"]
    doc.group('transform="rotate(14 312 54)"')
    net = K.Shape([(262, 60), (300, 20), (352, 30), (360, 80), (318, 100)])
    doc.piece(net, "#FFFFFF", K.combine(K.stripes(OUT, 0.8, 6, 45, 0.6), K.stripes(OUT, 0.8, 6, -45, 0.6)), OUT, 1.4,
              opacity=0.55)
    doc.ellipse((312, 54), 40, 14, doc.soft(c), OUT, K.OUT_W)
    doc.shape(K.Shape([(312, 42, "c"), (334, -2), (346, -6, "c"), (336, 20), (318, 44, "c")]),
              doc.lin([(0, P["pink"]), (1, "#FFFFFF")]), OUT, 1.8)
    doc.line([(316, 42), (340, 0)], OUT, 1.2, 0.6, smooth=False)
    K.flower(doc, (296, 46), 16, P["pink"], P["gold"], OUT, 1.6)
    doc.end()


def bucket(doc):
    c = P["mint"]
    crown = K.Shape([(178, 92, "c"), (182, 42), (214, 20), (CX, 16), (286, 20), (318, 42), (322, 92, "c")])
    pat = K.dots("#FFFFFF", 3.5, 16)
    doc.piece(crown, doc.soft(c), pat)
    brim = K.Shape([(178, 84, "c"), (322, 84, "c"), (358, 120), (CX, 130), (142, 120)])
    doc.piece(brim, doc.soft(K.dark(c, 0.06)), pat)
    C.stitch(doc, [(170, 100), (CX, 110), (330, 100)], "#FFFFFF")


def top_hat(doc):
    c = P["black"]
    doc.group('transform="rotate(12 300 70)"')
    doc.ellipse((300, 76), 62, 14, doc.soft(K.light(c, 0.05)), OUT, K.OUT_W)
    doc.shape(K.Shape([(268, 76, "c"), (266, 6, "c"), (334, 6, "c"), (332, 76, "c"), (300, 84)]), doc.soft(c))
    doc.ellipse((300, 6), 34, 8, K.light(c, 0.2), OUT, K.OUT_W)
    doc.shape(K.Shape([(267, 54, "c"), (333, 54, "c"), (332, 70, "c"), (268, 70, "c")]), P["rose"], OUT, 2)
    K.flower(doc, (322, 62), 11, P["pink"], P["gold"], OUT, 1.2)
    doc.end()


def cloche(doc):
    c = P["violet"]
    bell = K.Shape([(148, 126, "c"), (158, 96), (158, 58), (192, 22), (CX, 14), (308, 22), (342, 58), (342, 96),
                    (352, 126, "c"), (CX, 108)])
    doc.shape(bell, doc.soft(c))
    doc.shape(K.Shape([(156, 84, "c"), (CX, 74), (344, 84, "c"), (346, 100, "c"), (CX, 92), (154, 100, "c")]),
              P["pink"])
    K.flower(doc, (316, 88), 18, K.light(P["pink"], 0.3), P["rose"], OUT, 1.6, petals=6)
    doc.path("M190,40 Q250,20 300,36", "none", K.light(c, 0.4), 3, 0.5)


def boater(doc):
    c = P["cream"]
    straw = K.stripes(K.dark(c, 0.12), 1.6, 6, 0)
    brim = K.Shape([(94, 98), (150, 82), (CX, 78), (350, 82), (406, 98), (350, 112), (CX, 116), (150, 112)])
    doc.piece(brim, doc.soft(c), straw)
    crown = K.Shape([(184, 96, "c"), (186, 44, "c"), (314, 44, "c"), (316, 96, "c"), (CX, 102)])
    doc.piece(crown, doc.soft(c), straw)
    doc.ellipse((CX, 44), 64, 12, doc.soft(K.light(c, 0.2)), OUT, 2.4)
    doc.shape(K.Shape([(185, 76, "c"), (CX, 82), (315, 76, "c"), (316, 96, "c"), (CX, 102), (184, 96, "c")]),
              P["navy"])
    C.bow(doc, P["navy"], (300, 88), 0.55)
    doc.path("M94,98 Q150,116 250,116 Q350,116 406,98", "none", OUT, K.OUT_W)


HATS = [
    ("Straw Sun Hat", [8, 3, 1], 2, sun_hat),
    ("Berry Beret", [5, 3], 2, beret),
    ("Baseball Cap", [4, 1], 1, cap),
    ("Pompom Beanie", [6, 1], 1, beanie),
    ("Fedora", [5, 8], 3, fedora),
    ("Fascinator", [0, 7, 2], 4, fascinator),
    ("Bucket Hat", [5, 4], 2, bucket),
    ("Mini Top Hat", [2, 7], 4, top_hat),
    ("Flower Cloche", [3, 0], 3, cloche),
    ("Ribbon Boater", [6, 0, 3], 3, boater),
]


# ----------------------------------------------------------------------------------------------
# glasses

EL = (CX - K.EYE_DX, K.EYE_Y)
ER = (CX + K.EYE_DX, K.EYE_Y)


def temples(doc, c, y=162, x0=180):
    def one(d):
        d.path("M%s,%s L168,%s" % (f(x0), f(y), f(y - 4)), "none", OUT, 6.5)
        d.path("M%s,%s L168,%s" % (f(x0), f(y), f(y - 4)), "none", c, 3.5)
    doc.both(one)


def tint(doc, c, a=0.85):
    return doc.lin([(0, K.dark(c, 0.1), a), (0.55, c, a), (1, K.light(c, 0.35), a)])


def lens(doc, sh, fill, frame, w=3.5):
    doc.path(sh.d, fill)
    doc.path(sh.d, "none", OUT, w + 3)
    doc.path(sh.d, "none", frame, w)


def glint(doc, x, y, s=1.0):
    doc.path("M%s,%s l%s,%s" % (f(x), f(y), f(10 * s), f(-8 * s)), "none", "#FFFFFF", 3 * s, 0.7)
    doc.path("M%s,%s l%s,%s" % (f(x + 4 * s), f(y + 6 * s), f(5 * s), f(-4 * s)), "none", "#FFFFFF", 2 * s, 0.6)


def cat_eye(doc):
    frame = P["rose"]
    temples(doc, frame, 160)
    sh = K.Shape([(238, 160), (226, 150), (200, 150), (176, 140, "c"), (182, 166), (192, 184), (212, 192),
                  (232, 186), (240, 172)])

    def one(d):
        lens(d, sh, tint(d, P["black"], 0.88), frame, 4)
        glint(d, 196, 176)
    doc.both(one)
    doc.path("M238,164 Q250,156 262,164", "none", OUT, 6.5)
    doc.path("M238,164 Q250,156 262,164", "none", frame, 3.5)


def round_frames(doc):
    frame = P["gold"]
    temples(doc, frame, 166, 186)

    def one(d):
        sh = K.Shape([(EL[0] + 25 * math.cos(a), EL[1] + 25 * math.sin(a)) for a in [k * math.pi / 8 for k in range(16)]])
        lens(d, sh, d.lin([(0, "#FFFFFF", 0.25), (1, P["sky"], 0.2)]), frame, 2.6)
        glint(d, 200, 178, 0.8)
    doc.both(one)
    doc.path("M237,166 Q250,156 263,166", "none", OUT, 5)
    doc.path("M237,166 Q250,156 263,166", "none", frame, 2.4)


def aviators(doc):
    frame = P["silver"]
    temples(doc, frame, 158)
    sh = K.Shape([(236, 152), (212, 148), (186, 152), (180, 166), (190, 188), (212, 196), (232, 184), (240, 166)])

    def one(d):
        lens(d, sh, d.lin([(0, P["teal"], 0.9), (0.6, P["violet"], 0.85), (1, P["pink"], 0.8)]), frame, 2.6)
        glint(d, 194, 178)
    doc.both(one)
    doc.path("M236,154 L264,154 M240,164 Q250,158 260,164", "none", OUT, 5)
    doc.path("M236,154 L264,154 M240,164 Q250,158 260,164", "none", frame, 2.4)


def heart_shades(doc):
    frame = "#FFFFFF"
    temples(doc, P["pink"], 160, 184)

    def one(d):
        sh = K.Shape([(EL[0], EL[1] + 24, "c"), (EL[0] - 20, EL[1] + 6), (EL[0] - 26, EL[1] - 10), (EL[0] - 14, EL[1] - 22),
                      (EL[0], EL[1] - 14, "c"), (EL[0] + 14, EL[1] - 22), (EL[0] + 26, EL[1] - 10), (EL[0] + 20, EL[1] + 6)])
        lens(d, sh, tint(d, P["rose"], 0.9), P["pink"], 3.5)
        glint(d, EL[0] - 14, EL[1] + 2, 0.8)
    doc.both(one)
    doc.path("M238,160 Q250,152 262,160", "none", OUT, 6)
    doc.path("M238,160 Q250,152 262,160", "none", P["pink"], 3)


def shield(doc):
    temples(doc, P["black"], 158, 178)
    sh = K.Shape([(176, 152, "c"), (CX, 146), (324, 152, "c"), (322, 172), (300, 190), (268, 188), (CX, 174, "c"),
                  (232, 188), (200, 190), (178, 172)])
    doc.path(sh.d, doc.lin([(0, P["mint"], 0.9), (0.5, P["teal"], 0.9), (1, P["violet"], 0.9)], 0, 0, 1, 0))
    doc.path(sh.d, "none", OUT, 6.5)
    doc.path(sh.d, "none", P["black"], 3.5)
    doc.path("M178,152 Q250,140 322,152", "none", P["black"], 6)
    glint(doc, 196, 176)
    glint(doc, 274, 176)


def glam(doc):
    frame = P["black"]
    temples(doc, P["gold"], 156, 176)

    def one(d):
        sh = K.Shape([(242, 150), (214, 140), (180, 144), (172, 168), (182, 194), (214, 200), (238, 188), (244, 168)])
        lens(d, sh, tint(d, P["black"], 0.92), frame, 5)
        glint(d, 192, 180)
    doc.both(one)
    doc.path("M242,160 Q250,154 258,160", "none", OUT, 7)
    doc.path("M242,160 Q250,154 258,160", "none", frame, 4)
    doc.both(lambda d: d.circle((178, 148), 3.5, P["gold"], OUT, 1.2))


def classic(doc):
    frame = P["black"]
    temples(doc, frame, 160, 182)

    def one(d):
        sh = K.Shape([(184, 150, "c"), (238, 150, "c"), (238, 184, "c"), (186, 184, "c")])
        lens(d, K.Shape([(184, 152), (211, 149), (238, 152), (238, 182), (212, 186), (186, 182)]),
             d.lin([(0, "#FFFFFF", 0.2), (1, P["sky"], 0.15)]), frame, 4.4)
        glint(d, 198, 176, 0.8)
    doc.both(one)
    doc.path("M238,160 Q250,154 262,160", "none", OUT, 7)
    doc.path("M238,160 Q250,154 262,160", "none", frame, 4)


def star_glasses(doc):
    temples(doc, P["gold"], 160, 180)

    def one(d):
        sh = K.Shape(K.star_pts(EL, 34, 18, 5, -90))
        d.piece(sh, d.soft(P["gold"]), K.sequins(P["gold"], 7, 7, 2), OUT, 2.4)
        d.circle(EL, 14, d.lin([(0, P["pink"], 0.8), (1, P["violet"], 0.8)]), OUT, 2)
    doc.both(one)
    doc.path("M232,166 Q250,158 268,166", "none", OUT, 6)
    doc.path("M232,166 Q250,158 268,166", "none", P["gold"], 3)


def tinted_round(doc):
    frame = P["gold"]
    temples(doc, frame, 168, 192)

    def one(d):
        d.circle(EL, 20, d.lin([(0, P["coral"], 0.8), (1, P["lemon"], 0.75)]), OUT, 5)
        d.circle(EL, 20, "none", frame, 2.4)
        glint(d, 202, 176, 0.7)
    doc.both(one)
    doc.path("M232,168 Q250,160 268,168", "none", OUT, 5)
    doc.path("M232,168 Q250,160 268,168", "none", frame, 2.4)


def pearl_frames(doc):
    frame = P["lilac"]
    temples(doc, frame, 158, 180)
    sh = K.Shape([(240, 158), (226, 148), (200, 146), (180, 150), (182, 172), (196, 188), (216, 190), (234, 180)])

    def one(d):
        lens(d, sh, d.lin([(0, "#FFFFFF", 0.25), (1, P["pink"], 0.25)]), frame, 4)
        for x in (186, 198, 211, 224):
            y = 148 + (x - 205) ** 2 * 0.006 - 2
            g = d.rad([(0, "#FFFFFF"), (1, "#EADDEA")], 0.35, 0.35, 0.7)
            d.circle((x, y), 4, g, OUT, 1)
        glint(d, 198, 176, 0.8)
    doc.both(one)
    doc.path("M240,162 Q250,154 260,162", "none", OUT, 6.5)
    doc.path("M240,162 Q250,154 260,162", "none", frame, 3.5)


GLASSES = [
    ("Cat-Eye Sunglasses", [7, 5], 3, cat_eye),
    ("Round Frames", [1, 8], 1, round_frames),
    ("Aviators", [5, 4, 1], 2, aviators),
    ("Heart Sunglasses", [6, 2], 2, heart_shades),
    ("Sport Shades", [4, 5], 2, shield),
    ("Glam Sunglasses", [7, 0], 4, glam),
    ("Classic Frames", [0, 1], 1, classic),
    ("Star Party Glasses", [2, 6], 1, star_glasses),
    ("Tinted Round Shades", [8, 3], 2, tinted_round),
    ("Pearl Frames", [3, 0, 7], 5, pearl_frames),
]


# ----------------------------------------------------------------------------------------------
# hair accessories

def head_arc(a0, a1, n=9, rx=102, ry=118, c=(CX, 150)):
    return [(c[0] + rx * math.cos(math.radians(a)), c[1] + ry * math.sin(math.radians(a)))
            for a in [a0 + (a1 - a0) * k / (n - 1) for k in range(n)]]


def big_bow(doc):
    C.bow(doc, P["pink"], (318, 60), 1.7, rot=18)


def headband(doc):
    pts = head_arc(200, 340, 11, 100, 112)
    d = K.Shape(pts, closed=False).d
    doc.path(d, "none", OUT, 20)
    doc.path(d, "none", P["plum"], 14)
    doc.path(K.Shape(head_arc(215, 325, 9, 100, 109), closed=False).d, "none", K.light(P["plum"], 0.35), 3.5, 0.7)


def tiara(doc):
    c = P["silver"]
    base = head_arc(232, 308, 9, 98, 100, (CX, 160))
    pts = []
    peaks = [(186, 58), (204, 42), (222, 40), (236, 20), (CX, 4), (264, 20), (278, 40), (296, 42), (314, 58)]
    sh = K.Shape([(base[0][0], base[0][1], "c")] + [(x, y, "c") if i % 2 == 0 else (x, y) for i, (x, y) in enumerate(peaks)]
                 + [(base[-1][0], base[-1][1], "c")] + [(p[0], p[1] + 8) for p in reversed(base[1:-1])])
    doc.shape(sh, doc.lin([(0, "#FFFFFF"), (0.5, c), (1, K.dark(c, 0.15))]))
    doc.path(K.Shape([(p[0], p[1]) for p in base], closed=False).d, "none", OUT, 2)
    doc.path(K.star_d((CX, 40), 9, 5, 4, -90), P["mint"], OUT, 1.4)
    for x, y, col in ((218, 54, P["pink"]), (282, 54, P["pink"]), (CX, 58, P["violet"])):
        doc.circle((x, y), 5, col, OUT, 1.3)
    doc.path(K.sparkle_d((CX, 4), 10), "#FFFFFF", None)


def flower_crown(doc):
    pts = head_arc(196, 344, 11, 104, 112)
    doc.path(K.Shape(pts, closed=False).d, "none", P["sage"], 5)
    cols = [P["pink"], "#FFFFFF", P["lilac"], P["peach"], P["lemon"]]
    for i, p in enumerate(pts):
        a = math.radians(196 + i * 14.8)
        doc.shape(K.Shape([(p[0], p[1], "c"), (p[0] + 14, p[1] - 10), (p[0] + 20, p[1] + 2, "c"), (p[0] + 8, p[1] + 6)]),
                  P["sage"], OUT, 1.4)
    for i, p in enumerate(pts):
        K.flower(doc, p, 17 if i % 2 == 0 else 13, cols[i % 5], P["gold"] if i % 2 else P["rose"], OUT, 1.4,
                 rot=i * 20)


def snap_clips(doc):
    cols = [P["pink"], P["lemon"], P["mint"]]
    for i, (x, y) in enumerate(((290, 58), (312, 76), (328, 98))):
        doc.group('transform="rotate(%s %s %s)"' % (40, x, y))
        doc.shape(K.Shape([(x - 26, y - 7), (x + 26, y - 7), (x + 31, y), (x + 26, y + 7), (x - 26, y + 7), (x - 31, y)]),
                  doc.soft(cols[i]), OUT, 2.4)
        doc.path(K.heart_d((x, y - 1), 5) if i == 0 else K.star_d((x, y), 6), "#FFFFFF", None)
        doc.end()


def sport_band(doc):
    pts = [(158, 138), (178, 106), (212, 88), (CX, 84), (288, 88), (322, 106), (342, 138)]
    d = K.Shape(pts, closed=False).d
    doc.path(d, "none", OUT, 27)
    doc.path(d, "none", "#FFFFFF", 21)
    doc.path(d, "none", P["teal"], 6)
    doc.path(K.star_d((CX, 84), 7), P["lemon"], OUT, 1.2)


def butterflies(doc):
    cols = [P["mint"], P["lilac"], P["pink"], P["lemon"]]
    for i, (x, y, r) in enumerate(((196, 50, -20), (292, 46, 20), (318, 74, 35), (176, 78, -30))):
        doc.group('transform="rotate(%s %s %s)"' % (r, x, y))
        c = cols[i]
        doc.ellipse((x - 8, y - 5), 9, 7, doc.soft(c), OUT, 1.6, rot=-25)
        doc.ellipse((x + 8, y - 5), 9, 7, doc.soft(c), OUT, 1.6, rot=25)
        doc.ellipse((x - 6, y + 6), 6, 5, doc.soft(K.dark(c, 0.1)), OUT, 1.4, rot=20)
        doc.ellipse((x + 6, y + 6), 6, 5, doc.soft(K.dark(c, 0.1)), OUT, 1.4, rot=-20)
        doc.ellipse((x, y), 2.2, 9, OUT, None)
        doc.end()


def star_pins(doc):
    for i, (x, y, r) in enumerate(((296, 52, 16), (320, 74, 13), (334, 102, 14), (294, 84, 10), (312, 110, 9))):
        doc.path(K.star_d((x, y), r), doc.soft(P["gold"]), OUT, 1.6)
    doc.path(K.sparkle_d((280, 44), 8), "#FFFFFF", OUT, 1)


HAIR_ACCESSORIES = [
    ("Big Pink Bow", [6, 3], 1, big_bow),
    ("Velvet Headband", [0, 5], 2, headband),
    ("Silver Tiara", [7, 2, 0], 5, tiara),
    ("Flower Crown", [8, 3], 3, flower_crown),
    ("Snap Clips", [6, 5, 4], 1, snap_clips),
    ("Sport Headband", [4, 1], 1, sport_band),
    ("Butterfly Clips", [8, 1], 2, butterflies),
    ("Star Hair Pins", [2, 7, 5], 3, star_pins),
]
