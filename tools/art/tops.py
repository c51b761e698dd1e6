"""Tops."""
import artkit as K
from artkit import f, CX, PAL as P
import clothes as C

OUT = K.OUT


def tee(doc, c, pattern=None, sleeve_pattern=None, hem=545, t1=0.3, neck="crew", print_fn=None, collar=None):
    fill = doc.soft(c)
    doc.both(lambda d: C.sleeve(d, fill, t1, 4, 6, pattern=sleeve_pattern))
    body = C.sym_shape(C.bodice(neck, hem, 3.5, 2))
    doc.piece(body, fill, pattern)
    if collar:
        doc.path(C.neck_path(neck).d, "none", collar, 5)
    if print_fn:
        print_fn(doc)
    doc.both(lambda d: d.line([(226, 430), (224, 520)], OUT, 1.5, 0.25))
    return body


def striped_tee(doc):
    st = K.stripes(P["violet"], 9, 11, 0)
    tee(doc, "#FFFDFB", st, K.stripes(P["violet"], 9, 11, 7), collar=P["violet"])


def dotty_tee(doc):
    def heart(d):
        d.path(K.heart_d((CX, 420), 30), d.soft(P["rose"]), OUT, 2.4)
        d.path(K.heart_d((CX - 10, 410), 7), "#FFFFFF", None, opacity=0.6)
    tee(doc, "#FBD3E0", K.dots("#FFFFFF", 4.2, 22), K.dots("#FFFFFF", 4.2, 22), print_fn=heart, collar=P["pink"])


def ruffle_blouse(doc):
    c = "#FFF3EA"
    fill = doc.soft(c)
    body = C.sym_shape(C.bodice("v", 548, 4, 3))
    doc.piece(body, fill)
    doc.both(lambda d: C.sleeve(d, fill, 0.93, 6, 6, puff=7, cuff=K.dark(c, 0.05), cuff_w=0.08, over=True))
    # frilled collar and a pussy bow
    doc.both(lambda d: d.shape(K.Shape([(226, 290), (206, 298), (212, 322), (238, 342), (CX, 354, "c")]),
                               doc.soft(K.dark(c, 0.03))))
    doc.both(lambda d: C.ruffle_band(d, "#FFFFFF", [(206, 300), (212, 322), (238, 342)], depth=0, n=8, r=4))
    C.bow(doc, P["pink"], (CX, 356), 0.85)
    C.buttons(doc, CX, (420, 456, 492, 528), P["pink"], 3.4)
    doc.both(lambda d: d.line([(214, 380), (222, 470)], OUT, 1.5, 0.25))


def crop_top(doc):
    c = P["lilac"]
    fill = doc.lin([(0, K.light(P["pink"], 0.2)), (1, c)])
    doc.both(lambda d: C.puff_sleeve(d, fill, 0.2, 7))
    body = C.sym_shape(C.bodice("square", 446, 3, 0))
    doc.piece(body, fill, K.scatter(lambda d, p, i: d.path(K.star_d(p, 6), "#FFFFFF", None), 30, seed=4, margin=9))
    # ribbed band at the hem
    left = [(CX, 430), (K.torso_x(432) - 3, 432, "c"), (K.torso_x(446) - 3, 446, "c"), (CX, 450)]
    doc.piece(C.sym_shape(left), P["violet"], K.stripes(K.light(P["violet"], 0.35), 2, 6, 90))


def tank(doc):
    c = P["teal"]
    fill = doc.soft(c)
    body = C.sym_shape(C.bodice("deep_scoop", 540, 3, 1, straps=20))
    doc.piece(body, fill)
    # white piping round the neck and armholes, a sporty stripe down each side
    doc.path(C.neck_path("deep_scoop").d, "none", "#FFFFFF", 2.5, 0.9)
    doc.both(lambda d: d.line([(201, 372), (203, 440), (200, 537)], "#FFFFFF", 5, 0.9))
    doc.path(K.star_d((CX, 420), 18), "#FFFFFF", OUT, 2)


def sweater(doc):
    c = P["pink"]
    fill = doc.soft(c)
    rib = K.dark(c, 0.08)
    body = C.sym_shape(C.bodice("crew", 560, 6, 3))
    doc.piece(body, fill)
    doc.both(lambda d: C.sleeve(d, fill, 0.96, 7, 6, puff=3, cuff=rib, cuff_w=0.09, over=True))
    # cable knit: twisted columns
    for x in (CX - 32, CX, CX + 32):
        ds = []
        for y in range(318, 530, 20):
            ds.append("M%s,%s q8,10 0,20 M%s,%s q-8,10 0,20" % (f(x - 4), f(y), f(x + 4), f(y)))
        doc.path(" ".join(ds), "none", K.dark(c, 0.22), 2, 0.6)
    # ribbed hem and collar
    left = [(CX, 538), (K.torso_x(538) - 6.5, 538, "c"), (K.torso_x(560) - 6.5, 560, "c"), (CX, 564)]
    doc.piece(C.sym_shape(left), rib, K.stripes(K.dark(c, 0.2), 1.6, 5, 90))
    neck = [(CX, 312), (236, 309), (222, 296, "c"), (229, 282, "c"), (240, 294), (CX, 297)]
    doc.piece(C.sym_shape(neck), rib, K.stripes(K.dark(c, 0.2), 1.6, 5, 90))


def collar_shirt(doc):
    c = "#DDEBFA"
    fill = doc.soft(c)

    def sl(d):
        C.sleeve(d, fill, 0.5, 5, 5, folds=False)
        C.rolled_cuff(d, K.dark(c, 0.06), 0.5, 5)
    doc.both(sl)
    curve = [(226, 548), (CX, 560)]
    body = C.sym_shape(C.bodice("v", 540, 4, 3, hem_pts=curve))
    doc.piece(body, fill, K.stripes(K.light(P["sky"], 0.1), 2, 8, 90, 0.8))
    # placket, buttons, pocket, pointed collar
    doc.path("M244,350 L244,555 M256,350 L256,558", "none", OUT, 1.5, 0.45)
    C.buttons(doc, CX, (372, 412, 452, 492, 532), "#FFFFFF", 3.2)
    doc.shape(K.Shape([(268, 388, "c"), (296, 388, "c"), (296, 418), (282, 424, "c"), (268, 418)]), fill, OUT, 2)
    doc.both(lambda d: d.shape(K.Shape([(229, 282, "c"), (212, 292), (204, 318, "c"), (226, 316), (243, 340, "c"),
                                         (236, 306)]), d.soft(K.light(c, 0.4))))


def off_shoulder(doc):
    c = P["rose"]
    fill = doc.soft(c)
    flow = K.scatter(lambda d, p, i: K.flower(d, p, 9, "#FFFFFF", P["lemon"], rot=i * 17), 28, seed=2, margin=9)

    def sl(d):
        pts = [(200, 336), (176, 332), (150, 336)]
        o = [K.arm_edge(t, -1, 8) for t in C.lin(0.12, 0.34, 5)]
        i = [K.arm_edge(t, +1, 8) for t in C.lin(0.34, 0.14, 5)]
        sh = K.Shape(pts[1:] + o + i + [(206, 352)])
        d.piece(sh, fill, flow)
    doc.both(sl)
    left = [(CX, 346), (220, 342), (198, 346, "c")] + C.side_pts(372, 520, 4, 3)[:-1]
    hx = C.side_pts(372, 520, 4, 3)[-1][0]
    left += [(hx, 520, "c"), (CX, 524)]
    body = C.sym_shape(left)
    doc.piece(body, fill, flow)
    # frill across the arms and the bust
    C.ruffle_band(doc, K.light(c, 0.3), [(138, 338), (180, 332), (CX, 338), (320, 332), (362, 338)], depth=6)


def hoodie(doc):
    c = P["mint"]
    fill = doc.soft(c)
    rib = K.dark(c, 0.1)
    # the hood lies round the back of the neck
    doc.both(lambda d: d.shape(K.Shape([(228, 262), (206, 268), (180, 290), (172, 306), (210, 300), (232, 292)]),
                               K.dark(c, 0.2)))
    body = C.sym_shape(C.bodice("crew", 560, 6, 3))
    doc.piece(body, fill)
    doc.both(lambda d: C.sleeve(d, fill, 0.95, 7, 6, puff=3, cuff=rib, cuff_w=0.08, over=True))
    # kangaroo pocket
    doc.shape(K.Shape([(206, 470, "c"), (294, 470, "c"), (310, 530, "c"), (190, 530, "c")]), fill, OUT, 2.2)
    doc.path("M206,470 L196,510 M294,470 L304,510", "none", OUT, 1.5, 0.4)
    left = [(CX, 540), (K.torso_x(540) - 6.5, 540, "c"), (K.torso_x(560) - 6.5, 560, "c"), (CX, 564)]
    doc.shape(C.sym_shape(left), rib)
    # drawstrings
    for x, dx in ((240, -4), (260, 4)):
        doc.line([(x, 304), (x + dx, 360)], "#FFFFFF", 3.5)
        doc.circle((x + dx, 364), 3.5, "#FFFFFF", OUT, 1.4)
    doc.path(K.Shape([(226, 294), (CX, 310), (274, 294)], closed=False).d, "none", K.dark(c, 0.25), 4)


def sequin_cami(doc):
    c = P["gold"]
    C.strap_lines(doc, K.dark(c, 0.1), 212, 210, 342, 3)
    body = C.sym_shape(C.bodice("sweetheart", 522, 3, 2, hem_pts=[(224, 514, "c"), (CX, 532)]))
    doc.piece(body, doc.soft(c), K.sequins(c, 5))


def peasant_blouse(doc):
    c = "#FFF6EC"
    fill = doc.soft(c)
    body = C.sym_shape(C.bodice("scoop", 556, 5, 5))
    doc.piece(body, fill)
    doc.both(lambda d: C.sleeve(d, fill, 0.68, 7, 4, puff=6, bell=14, over=True))
    # embroidered yoke: a band of little flowers under the neckline
    for i, x in enumerate(range(214, 290, 13)):
        y = 346 + abs(x - CX) * -0.35 + (x - CX) ** 2 * 0.004
        K.flower(doc, (x, y), 8, (P["rose"], P["teal"], P["coral"])[i % 3], P["gold"], rot=i * 20)
    doc.both(lambda d: K.flower(d, K.arm_c(0.56), 8, P["teal"], P["gold"]))
    doc.line([(236, 336), (CX, 342), (264, 336)], P["coral"], 2)
    doc.line([(CX, 342), (246, 362)], P["coral"], 2)
    doc.line([(CX, 342), (254, 364)], P["coral"], 2)


def corset_top(doc):
    c = P["violet"]
    fill = doc.sheen(c)
    C.strap_lines(doc, K.dark(c, 0.15), 212, 208, 344, 3)
    body = C.sym_shape(C.bodice("sweetheart", 500, 2.5, 0, hem_pts=[(226, 502), (CX, 516, "c")]))
    doc.piece(body, fill)
    # boning and lacing
    doc.both(lambda d: d.line([(216, 356), (222, 500)], K.light(c, 0.5), 2, 0.6))
    doc.both(lambda d: d.line([(232, 350), (236, 508)], OUT, 1.5, 0.4))
    for y in range(366, 500, 20):
        doc.path("M242,%s L258,%s M258,%s L242,%s" % (y, y + 14, y, y + 14), "none", "#FFF6FB", 2)
    bowpos = (CX, 356)
    C.bow(doc, P["pink"], bowpos, 0.55)


TOPS = [
    ("Striped Tee", [1, 6], 1, striped_tee),
    ("Ruffle Blouse", [0, 3], 3, ruffle_blouse),
    ("Lilac Crop Top", [5, 2], 2, crop_top),
    ("Teal Tank", [4, 1], 1, tank),
    ("Cosy Knit Sweater", [1, 6], 2, sweater),
    ("Collar Shirt", [0, 1], 2, collar_shirt),
    ("Off-Shoulder Top", [3, 8, 5], 3, off_shoulder),
    ("Sport Hoodie", [4, 1], 2, hoodie),
    ("Sequin Cami", [2, 7], 4, sequin_cami),
    ("Peasant Blouse", [8, 3], 3, peasant_blouse),
    ("Heart Tee", [6, 1], 1, dotty_tee),
    ("Satin Corset Top", [0, 7, 2], 5, corset_top),
]
