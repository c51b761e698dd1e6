"""Dresses: a bodice and a skirt drawn as one item (skirt first, bodice over its waist)."""
import artkit as K
from artkit import CX, PAL as P
import clothes as C

OUT = K.OUT


def dress(doc, c, neck="sweetheart", hem=720, flare=1.0, full=None, waist=470, straps=None, thin_straps=None,
          sleeves=None, pattern=None, skirt_pattern=None, fill=None, skirt_fill=None, wave=0, zig=0, folds=0,
          bodice_pad=2.5, skirt_left=None, over_sleeves=None):
    fill = fill or doc.soft(c)
    skirt_fill = skirt_fill or fill
    left = skirt_left or C.skirt_left(waist - 4, hem, flare, 3, wave, zig, full=full)
    sk = C.sym_shape(left)
    doc.piece(sk, skirt_fill, skirt_pattern if skirt_pattern is not None else pattern)
    if folds:
        hx = min(p[0] for p in left)
        for k in range(1, folds + 1):
            xb = hx + (2 * CX - 2 * hx) * k / (folds + 1)
            doc.line([(CX + (xb - CX) * 0.3, waist + 40), (xb, hem - 4)], OUT, 1.6, 0.3, smooth=False)
    C.overlay_if_needed(doc, sk)
    if sleeves:
        doc.both(sleeves)
    if thin_straps:
        C.strap_lines(doc, thin_straps, 212, 209, 344, 3)
    body = C.sym_shape(C.bodice(neck, waist + 10, bodice_pad, 0, straps=straps,
                                sleeved=bool(sleeves or over_sleeves)))
    doc.piece(body, fill, pattern)
    if over_sleeves:
        doc.both(over_sleeves)
    return body, sk, left


def waist_seam(doc, y=480, c=None, w=None):
    x = K.torso_x(y) - 2.5
    if c:
        left = [(CX, y - 7), (K.torso_x(y - 8) - 3, y - 8, "c"), (K.torso_x(y + 8) - 3, y + 8, "c"), (CX, y + 9)]
        doc.shape(C.sym_shape(left), c, OUT, 2)
    else:
        doc.line([(x, y), (CX, y + 3), (K.mirror_x(x), y)], OUT, 1.8, 0.5)


def cocktail(doc):
    c = P["rose"]
    dress(doc, c, "sweetheart", 716, 1.5, thin_straps=K.dark(c, 0.1), folds=5, wave=5)
    waist_seam(doc, 480, K.dark(c, 0.12))
    C.bow(doc, P["pink"], (214, 480), 0.65)


def ball_gown(doc):
    c = P["lilac"]
    skirt_fill = doc.lin([(0, K.light(c, 0.3)), (0.6, c), (1, P["pink"])])
    sparkle = K.scatter(lambda d, p, i: d.path(K.sparkle_d(p, 6 + (i % 3) * 2), "#FFFFFF", None), 44, seed=9,
                        margin=10)

    def sl(d):
        # soft off-shoulder puffs
        o = [K.arm_edge(t, -1, 10) for t in C.lin(0.1, 0.3, 5)]
        i = [K.arm_edge(t, +1, 10) for t in C.lin(0.3, 0.13, 5)]
        d.shape(K.Shape([(196, 340), (160, 328)] + o + i), d.soft(K.light(c, 0.2)))
    body, sk, left = dress(doc, c, "sweetheart", 1082, full=215, wave=7, folds=8, skirt_fill=skirt_fill,
                           skirt_pattern=sparkle, sleeves=sl)
    # overskirt drape
    C.ruffle_band(doc, K.light(P["pink"], 0.3), [(60, 1040), (150, 1070), (CX, 1078), (350, 1070), (440, 1040)],
                  depth=8)
    waist_seam(doc, 480, K.dark(c, 0.15))
    doc.path(" ".join(K.circle_d((x, 480), 3) for x in range(214, 290, 10)), "#FFFFFF", OUT, 1)


def sundress(doc):
    c = P["lemon"]
    daisy = K.scatter(lambda d, p, i: K.flower(d, p, 10, "#FFFFFF", P["coral"], rot=i * 29), 32, seed=3, margin=10)
    dress(doc, c, "square", 760, 1.3, thin_straps=K.dark(c, 0.15), pattern=daisy, wave=6)
    waist_seam(doc, 478)


def wrap_dress(doc):
    c = P["teal"]
    fill = doc.soft(c)

    def sl(d):
        C.sleeve(d, fill, 0.28, 4, 7)
    # the wrap's overlapping panel crosses from the left shoulder to the right hip
    body, sk, _ = dress(doc, c, "v", 820, 1.1, sleeves=sl, folds=3)
    doc.line([(224, 296), (236, 360), (262, 430), (300, 478)], OUT, 2, 0.6)
    doc.line([(300, 480), (286, 600), (262, 760), (246, 826)], OUT, 2, 0.5)
    C.bow(doc, K.dark(c, 0.1), (302, 482), 0.7)
    waist_seam(doc, 482)


def maxi(doc):
    c = P["peach"]
    flow = K.scatter(lambda d, p, i: K.flower(d, p, 11, (P["rose"], "#FFFFFF", P["lilac"])[i % 3], P["gold"],
                                              rot=i * 37), 34, seed=6, margin=11)

    def halter(d):
        d.shape(K.Shape([(212, 352), (226, 300), (236, 282, "c"), (244, 286, "c"), (232, 340, "c")]), d.soft(c))
    body, sk, left = dress(doc, c, "v", 1078, full=120, wave=6, pattern=flow, folds=5, sleeves=None)
    doc.both(halter)
    doc.path("M232,284 Q250,296 268,284", "none", OUT, 2.4)
    waist_seam(doc, 478, K.dark(c, 0.15))


def sequin_party(doc):
    c = "#D6C4F0"
    left = [(CX, 466), (K.torso_x(468) - 3, 468)]
    left += [(K.torso_x(y) - 3, y) for y in (505, 545, 590, 625)]
    left += [(K.leg_out(690) - 6, 690, "c"), (CX, 696)]
    body, sk, _ = dress(doc, c, "v", 690, skirt_left=left, thin_straps=P["silver"], pattern=K.sequins(c, 2))
    doc.path(" ".join(K.circle_d((x, 690 + abs(x - CX) * 0.0), 3) for x in range(186, 316, 9)), P["silver"], OUT, 1)


def tennis_dress(doc):
    c = "#FFFDFB"
    fill = doc.soft(c)
    body, sk, left = dress(doc, c, "v", 690, 1.3, zig=8, straps=22, fill=fill)
    hx = min(p[0] for p in left)
    for k in range(1, 16):
        xb = hx + (2 * CX - 2 * hx) * k / 16
        doc.line([(CX + (xb - CX) * 0.7, 520), (xb, 690)], OUT, 1.4, 0.35, smooth=False)
    # teal trims, polo collar
    doc.path(C.neck_path("v").d, "none", P["teal"], 4)
    doc.both(lambda d: d.shape(K.Shape([(226, 292, "c"), (214, 296), (222, 326, "c"), (238, 330)]), P["mint"]))
    waist_seam(doc, 480, P["teal"])
    C.buttons(doc, CX, (370, 392), "#FFFFFF", 3)


def shirt_dress(doc):
    c = P["denim"]
    fill = doc.soft(c)

    def sl(d):
        C.sleeve(d, fill, 0.3, 5, 6)
        C.rolled_cuff(d, K.light(c, 0.2), 0.3, 6)
    left = [(CX, 466), (K.torso_x(468) - 3, 468)]
    left += [(K.torso_x(y) - 4 - (y - 470) * 0.03, y) for y in (505, 545, 590, 625)]
    left += [(K.leg_out(700) - 14, 700), (K.leg_out(770) - 18, 770, "c"), (CX, 776)]
    dress(doc, c, "v", 770, skirt_left=left, sleeves=sl)
    doc.line([(CX, 352), (CX, 772)], OUT, 1.5, 0.5, smooth=False)
    C.buttons(doc, CX + 6, range(372, 760, 40), "#FFFFFF", 3.2)
    doc.both(lambda d: d.shape(K.Shape([(229, 282, "c"), (212, 292), (206, 318, "c"), (226, 316), (244, 344, "c"),
                                         (236, 306)]), d.soft(K.light(c, 0.15))))
    # belt
    left = [(CX, 474), (K.torso_x(474) - 4, 474, "c"), (K.torso_x(490) - 4, 490, "c"), (CX, 491)]
    doc.shape(C.sym_shape(left), P["sand"])
    doc.shape(K.Shape([(238, 472, "c"), (262, 472, "c"), (262, 493, "c"), (238, 493, "c")]), "none", P["gold"], 3)
    doc.both(lambda d: C.stitch(d, [(210, 380), (212, 420)], P["gold"]))


def mermaid(doc):
    c = P["berry"]
    fill = doc.sheen(c)
    left = [(CX, 466), (K.torso_x(468) - 3, 468)]
    left += [(K.torso_x(y) - 2.5, y) for y in (505, 545, 590, 625)]
    left += [(K.leg_out(700) - 3, 700), (K.leg_out(800) - 3, 800), (K.leg_out(880) - 4, 880), (170, 980),
             (112, 1066), (96, 1084, "c")]
    for k in range(1, 12):
        x = 96 + (CX - 96) * k / 12
        left.append((x, 1084 + (10 if k % 2 else -1)))
    left.append((CX, 1090))
    sparkle = K.scatter(lambda d, p, i: d.path(K.sparkle_d(p, 5 + (i % 3) * 2), P["gold"], None), 36, seed=8,
                        margin=10)
    body, sk, _ = dress(doc, c, "sweetheart", 1084, skirt_left=left, fill=fill, skirt_pattern=sparkle)
    doc.both(lambda d: d.line([(222, 880), (196, 1000), (150, 1076)], OUT, 1.6, 0.35))
    doc.line([(CX, 900), (CX, 1080)], OUT, 1.6, 0.3)
    doc.both(lambda d: d.line([(180, 890), (214, 900), (250, 902)], K.light(c, 0.4), 3, 0.7))


def puff_mini(doc):
    c = P["blush"]
    fill = doc.soft(c)
    pat = K.dots("#FFFFFF", 3.5, 18)

    def sl(d):
        C.puff_sleeve(d, fill, 0.3, 16, pattern=pat, band=P["pink"])
    dress(doc, c, "square", 704, 1.4, sleeves=sl, pattern=pat, wave=7, folds=4)
    waist_seam(doc, 480, P["pink"])
    C.bow(doc, P["rose"], (CX, 338), 0.5, tails=False)


def boho_tiered(doc):
    c = "#F3E2C8"
    fill = doc.soft(c)

    def sl(d):
        C.sleeve(d, fill, 0.66, 6, 4, puff=5, bell=16, over=True)
        d.line([K.arm_edge(0.62, -1, 17), K.arm_edge(0.62, +1, 17)], P["coral"], 2.5, smooth=False)
    body, sk, left = dress(doc, c, "scoop", 900, 1.3, over_sleeves=sl, wave=8)
    # tier seams with lace trim
    for y in (640, 780):
        x0 = C.side_x(left, y) + 2
        doc.line([(x0, y), (CX, y + 6), (K.mirror_x(x0), y)], P["coral"], 2.5)
        doc.path(" ".join(K.circle_d((x, y + 8), 2.5) for x in range(int(x0 + 8), int(K.mirror_x(x0 + 4)), 10)),
                 "#FFFFFF", OUT, 1)
    for i, x in enumerate(range(218, 290, 14)):
        K.flower(doc, (x, 343 + (x - CX) ** 2 * 0.005), 7, (P["rose"], P["teal"])[i % 2], P["gold"])
    waist_seam(doc, 480, P["coral"])


def sport_dress(doc):
    c = P["mint"]
    fill = doc.soft(c)

    def sl(d):
        C.sleeve(d, fill, 0.26, 4, 5)
        o, i = K.arm_band(0.2, 0.23, 6.5, 3)
        d.shape(K.Shape(o + i), "#FFFFFF", OUT, 1.4)
    left = [(CX, 466), (K.torso_x(468) - 3.5, 468)]
    left += [(K.torso_x(y) - 4 - (y - 470) * 0.03, y) for y in (505, 545, 590, 625)]
    left += [(K.leg_out(700) - 9, 700, "c"), (CX, 705)]
    dress(doc, c, "crew", 700, skirt_left=left, sleeves=sl, bodice_pad=3.5)
    doc.both(lambda d: d.line([(198, 372), (201, 470), (192, 600), (182, 696)], "#FFFFFF", 6))
    doc.both(lambda d: d.line([(198, 372), (201, 470), (192, 600), (182, 696)], P["teal"], 2))
    doc.path(C.neck_path("crew").d, "none", "#FFFFFF", 4)
    doc.path(K.star_d((CX, 410), 16), "#FFFFFF", OUT, 2)


DRESSES = [
    ("Cocktail Dress", [2, 0], 3, cocktail),
    ("Ball Gown", [0, 7, 3], 5, ball_gown),
    ("Daisy Sundress", [1, 6, 8], 1, sundress),
    ("Wrap Dress", [0, 5], 3, wrap_dress),
    ("Flower Maxi Dress", [8, 3], 2, maxi),
    ("Sequin Party Dress", [2, 7], 4, sequin_party),
    ("Tennis Dress", [4, 6], 2, tennis_dress),
    ("Denim Shirt Dress", [1, 5], 2, shirt_dress),
    ("Mermaid Gown", [7, 0], 5, mermaid),
    ("Puff Sleeve Mini", [6, 3, 5], 3, puff_mini),
    ("Boho Tiered Dress", [8, 1], 2, boho_tiered),
    ("Sporty Tee Dress", [4, 1], 1, sport_dress),
]
