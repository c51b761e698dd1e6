"""Bottoms: skirts, trousers, shorts."""
import artkit as K
from artkit import f, CX, PAL as P
import clothes as C

OUT = K.OUT


def skirt(doc, c, hem, flare=1.0, pattern=None, band=None, zig=0, wave=0, fill=None, full=None, pad=3.0,
          folds=0):
    left = C.skirt_left(468, hem, flare, pad, wave, zig, full=full)
    sh = C.sym_shape(left)
    doc.piece(sh, fill or doc.soft(c), pattern)
    if folds:
        hx = min(p[0] for p in left)
        for k in range(1, folds + 1):
            u = k / (folds + 1)
            xb = hx + (2 * CX - 2 * hx) * u
            xt = CX + (xb - CX) * 0.35
            doc.line([(xt, 600), (xb, hem - 4)], OUT, 1.6, 0.3, smooth=False)
    if band:
        C.waistband(doc, band)
    C.overlay_if_needed(doc, sh)
    return sh, left


def pleated_mini(doc):
    c = P["pink"]
    sh, left = skirt(doc, c, 664, 1.25, zig=7, band=K.dark(c, 0.08))
    hx = min(p[0] for p in left)
    for k in range(1, 14):
        xb = hx + (2 * CX - 2 * hx) * k / 14
        xt = CX + (xb - CX) * 0.72
        doc.line([(xt, 486), (xb, 664)], OUT, 1.6, 0.4, smooth=False)


def aline_midi(doc):
    c = P["mint"]
    flow = K.scatter(lambda d, p, i: K.flower(d, p, 10, ("#FFFFFF", P["pink"], P["lemon"])[i % 3], P["rose"],
                                              rot=i * 23), 34, seed=11, margin=11)
    skirt(doc, c, 880, 1.1, flow, band=K.dark(c, 0.12), folds=4)


def pencil(doc):
    c = P["plum"]
    left = [(CX, 466), (K.torso_x(468) - 3, 468, "c")]
    left += [(K.torso_x(y) - 3, y) for y in (505, 545, 590, 625)]
    left += [(K.leg_out(700) - 4, 700), (K.leg_out(790) - 3, 798, "c"), (CX - 5, 804, "c"), (CX - 2, 770, "c"),
             (CX, 768, "c")]
    sh = C.sym_shape(left)
    doc.piece(sh, doc.sheen(c))
    C.waistband(doc, K.dark(c, 0.15), 466, 20)
    C.buttons(doc, 214, (476,), P["gold"], 4)
    doc.both(lambda d: d.line([(220, 500), (224, 560)], OUT, 1.5, 0.35))


def jeans_like(doc, c, hem, ease_out=0.0, flare=0.0, taper=0.0, pattern=None, fill=None, pockets=True,
               stitch_c=None, cuff=None, fly=True):
    left = C.trouser_left(468, hem, 3.0, ease_out, 0.0, flare, taper)
    sh = C.sym_shape(left)
    doc.piece(sh, fill or doc.soft(c), pattern)
    C.waistband(doc, K.dark(c, 0.1), 466, 18)
    if pockets:
        doc.both(lambda d: d.line([(K.torso_x(485) - 2, 486), (206, 512), (224, 486)], OUT, 1.8, 0.55))
    if stitch_c:
        doc.both(lambda d: C.stitch(d, [(K.torso_x(490) + 2, 490), (209, 516), (226, 488)], stitch_c))
    if fly:
        doc.line([(CX, 484), (CX, 586)], OUT, 1.6, 0.5, smooth=False)
        doc.path("M250,586 Q262,586 264,566 L264,486", "none", stitch_c or OUT, 1.5, 0.6,
                 extra=' stroke-dasharray="4 3"' if stitch_c else "")
        C.buttons(doc, CX, (476,), P["silver"], 4.2)
    if cuff:
        ho = [p for p in left if len(p) > 2 and p[1] >= hem][:2]
        def cf(d):
            a, b = ho[0], ho[1]
            d.shape(K.Shape([(a[0] - 2, hem - 22, "c"), (b[0] + 2, hem - 20, "c"), (b[0] + 2, hem + 4, "c"),
                             (a[0] - 2, hem + 1, "c")]), cuff)
        doc.both(cf)
    return sh, left


def jeans(doc):
    c = P["denim"]
    jeans_like(doc, c, 1090, 1, stitch_c=P["gold"], cuff=K.light(c, 0.15))
    doc.both(lambda d: d.line([(222, 720), (225, 1040)], OUT, 1.4, 0.25))
    doc.both(lambda d: d.path("M212,868 q8,6 18,0", "none", "#FFFFFF", 2, 0.5))


def denim_shorts(doc):
    c = K.light(P["denim"], 0.2)
    sh, left = jeans_like(doc, c, 702, 5, stitch_c=P["gold"])
    # frayed hem
    def fr(d):
        x0, x1 = K.leg_out(702) - 8, K.leg_in(702) + 1
        ds = []
        for k in range(8):
            x = x0 + (x1 - x0) * (k + 0.5) / 8
            ds.append("M%s,%s l0,7" % (f(x), f(700 + (k % 2) * 2)))
        d.path(" ".join(ds), "none", "#FFFFFF", 2, 0.9)
    doc.both(fr)


def track_pants(doc):
    c = P["teal"]
    left = C.trouser_left(468, 1080, 3.0, 7, 0, 0, 4)
    sh = C.sym_shape(left)
    doc.piece(sh, doc.soft(c))
    C.waistband(doc, K.dark(c, 0.12), 466, 20)
    def edge(y):
        u = max(0.0, (y - 650) / 440.0)
        return (K.leg_out(y) if y > 650 else K.torso_x(min(y, 630))) - 3 - (7 - 4 * u if y > 650 else 2.1) + 8

    def stripe(d):
        pts = [(edge(y), y) for y in (490, 560, 630, 700, 800, 900, 1000, 1056)]
        d.line(pts, "#FFFFFF", 6)
        d.line(pts, P["mint"], 2)
    doc.both(stripe)
    def cuff(d):
        x0, x1 = K.leg_out(1080) - 6, K.leg_in(1080) + 1
        d.shape(K.Shape([(x0, 1058, "c"), (x1 + 1, 1060, "c"), (x1 + 1, 1084, "c"), (x0, 1081, "c")]),
                K.dark(c, 0.12))
    doc.both(cuff)
    doc.line([(244, 476), (240, 510)], "#FFFFFF", 2.5)
    doc.line([(256, 476), (260, 510)], "#FFFFFF", 2.5)


def tutu(doc):
    layers = [(P["lilac"], 690, 128), (P["pink"], 670, 118), ("#FFD8E8", 640, 104)]
    shapes = []
    for i, (c, hem, full) in enumerate(layers):
        left = C.skirt_left(468, hem, 1, 3, 9 - i, 0, full=full)
        sh = C.sym_shape(left)
        doc.piece(sh, doc.lin([(0, K.light(c, 0.4)), (1, c)]), opacity=0.92)
        shapes.append(sh)
        hx = min(p[0] for p in left)
        for k in range(1, 9):
            xb = hx + (2 * CX - 2 * hx) * k / 9
            doc.line([(CX + (xb - CX) * 0.4, 520), (xb, hem - 6)], "#FFFFFF", 1.6, 0.6, smooth=False)
    doc.path(" ".join(K.sparkle_d((x, y), 6) for x, y in ((170, 620), (210, 650), (290, 640), (330, 610),
                                                          (250, 600), (140, 670), (360, 665))), "#FFFFFF")
    C.waistband(doc, P["rose"], 466, 16)
    C.overlay_if_needed(doc, *shapes)


def wide_trousers(doc):
    c = P["sand"]
    sh, left = jeans_like(doc, c, 1094, 4, flare=20, pockets=False, fly=False)
    C.waistband(doc, K.dark(c, 0.1), 462, 24)
    doc.both(lambda d: d.line([(224, 490), (222, 700), (214, 1088)], OUT, 1.6, 0.35))
    C.buttons(doc, 232, (474,), P["gold"], 4)
    C.buttons(doc, 268, (474,), P["gold"], 4)


def maxi_boho(doc):
    tiers = [(468, 600, 0.8, P["peach"]), (596, 760, 1.0, P["coral"]), (756, 1076, 1.0, P["sand"])]
    shapes = []
    prev_x = None
    for i, (y0, y1, fl, c) in enumerate(tiers):
        if i == 0:
            left = C.skirt_left(468, y1, fl, 3)
        else:
            x0 = prev_x + 4
            x1 = x0 - (y1 - y0) * 0.14
            left = [(CX, y0 - 2), (x0, y0, "c"), ((x0 + x1) / 2, (y0 + y1) / 2), (x1, y1, "c")]
            n = 6
            for k in range(1, n * 2):
                x = x1 + (CX - x1) * k / (n * 2)
                left.append((x, y1 + (8 if k % 2 else -1)))
            left.append((CX, y1 + 6))
        prev_x = min(p[0] for p in left)
        sh = C.sym_shape(left)
        pat = [K.dots(K.light(c, 0.6), 3, 16),
               K.scatter(lambda d, p, j: K.flower(d, p, 9, P["lemon"], P["rose"], rot=j * 31), 30, seed=5 + i,
                         margin=10),
               K.stripes(K.dark(c, 0.12), 3, 14, 90)][i]
        shapes.append(sh)
        doc.piece(sh, doc.soft(c), pat)
    # drawn tiers again so each frill edge sits over the one below
    C.waistband(doc, K.dark(P["peach"], 0.15), 466, 14)
    doc.line([(242, 478), (236, 520)], P["teal"], 2.2)
    doc.line([(258, 478), (264, 520)], P["teal"], 2.2)
    doc.circle((236, 524), 4, P["teal"], OUT, 1.4)
    doc.circle((264, 524), 4, P["teal"], OUT, 1.4)
    C.overlay_if_needed(doc, *shapes)


def sequin_mini(doc):
    c = "#C8C9E8"
    sh, left = skirt(doc, c, 656, 0.7, K.sequins(c, 8), band=P["silver"])


def running_shorts(doc):
    c = P["coral"]
    left = C.trouser_left(468, 676, 3, 9)
    sh = C.sym_shape(left)
    doc.piece(sh, doc.soft(c))
    doc.both(lambda d: d.shape(K.Shape([(K.leg_out(676) - 12, 660, "c"), (K.leg_out(640) - 10, 636),
                                         (K.leg_out(676) - 2, 650, "c")]), "#FFFFFF", OUT, 1.6))
    C.waistband(doc, "#FFFFFF", 466, 16)
    doc.both(lambda d: d.line([(K.leg_out(676) - 12, 676), (K.leg_in(676) + 1, 679)], "#FFFFFF", 3, smooth=False))
    doc.line([(246, 476), (242, 500)], c, 2)
    doc.line([(254, 476), (258, 500)], c, 2)


def ball_skirt(doc):
    c = P["berry"]
    fill = doc.lin([(0, K.dark(c, 0.1)), (0.25, K.light(c, 0.3)), (0.5, c), (0.72, K.light(c, 0.35)),
                    (1, K.dark(c, 0.1))], 0, 0, 1, 0)
    sh, left = skirt(doc, c, 990, 1, fill=fill, full=150, wave=5, folds=6)
    C.waistband(doc, K.dark(c, 0.2), 466, 16)
    C.bow(doc, K.light(c, 0.3), (218, 476), 0.6)


BOTTOMS = [
    ("Denim Jeans", [1, 5], 2, jeans),
    ("Pleated Mini Skirt", [6, 5], 1, pleated_mini),
    ("Flower Midi Skirt", [3, 0], 3, aline_midi),
    ("Pencil Skirt", [0, 7], 3, pencil),
    ("Denim Shorts", [1, 8], 1, denim_shorts),
    ("Track Pants", [4, 1], 1, track_pants),
    ("Tulle Tutu", [6, 2, 3], 3, tutu),
    ("Wide-Leg Trousers", [0, 5], 3, wide_trousers),
    ("Boho Maxi Skirt", [8, 3], 2, maxi_boho),
    ("Sequin Mini Skirt", [2, 7], 4, sequin_mini),
    ("Running Shorts", [4, 1], 1, running_shorts),
    ("Satin Ball Skirt", [7, 0, 3], 5, ball_skirt),
]
