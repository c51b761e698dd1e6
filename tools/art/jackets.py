"""Jackets: open fronts so the top shows; sleeves drawn over the body panels."""
import artkit as K
from artkit import f, PAL as P
import clothes as C

OUT = K.OUT


def panel_left(hem, pad=8.0, flare=3.0, front=218, front_top=380, neck=(225, 284), shoulder_out=3.0):
    pts = [(neck[0], neck[1], "c")]
    pts += [(x - shoulder_out * (1 - (x - 157) / 70.0), y - 4) for x, y in K.SHOULDER if x < neck[0] - 4]
    pts += [(157 - shoulder_out, 308, "c"), (166 - shoulder_out, 334), (182, 356), (K.torso_x(370) - pad, 370)]
    side = C.side_pts(374, hem, pad, flare)
    pts += side[:-1]
    hx = side[-1][0]
    fx = front if isinstance(front, (int, float)) else front[0]
    pts += [(hx, hem, "c"), (fx, hem + 3, "c")]
    if isinstance(front, (int, float)):
        pts += [(front, (hem + front_top) / 2), (front - 1, front_top, "c")]
    else:
        pts += [(x, y) for x, y in front[1:]]
    return pts


def jacket(doc, c, hem=560, pad=8.0, flare=3.0, t1=0.95, extra=8.0, puff=3.0, fill=None, sleeve_fill=None,
           cuff=None, front=218, front_top=380, lapel=True, pattern=None, back_collar=True, sleeve_pattern=None,
           cuff_w=0.07):
    fill = fill or doc.soft(c)
    sleeve_fill = sleeve_fill or fill
    if back_collar:
        doc.both(lambda d: d.shape(K.Shape([(226, 262), (212, 268), (200, 284), (226, 290)]), K.dark(c, 0.22)))
    left = panel_left(hem, pad, flare, front, front_top)
    pan = K.Shape(left)
    doc.both(lambda d: d.piece(pan, fill, pattern))
    C.overlay_if_needed(doc, pan, K.Shape(K.mirror_pts(left)))
    doc.both(lambda d: C.sleeve(d, sleeve_fill, t1, extra, extra - 1, puff=puff, cuff=cuff, cuff_w=cuff_w,
                                over=True, pattern=sleeve_pattern))
    if lapel:
        lap = K.Shape([(226, 284, "c"), (204, 293), (192, 318, "c"), (205, 324, "c"), (199, 338),
                       (front - 1, front_top + 6, "c"), (221, 330)])
        doc.both(lambda d: d.shape(lap, d.soft(K.dark(c, 0.06))))
    return pan


def denim(doc):
    c = P["denim"]
    gold = P["gold"]
    band = K.dark(c, 0.08)
    jacket(doc, c, 540, cuff=band, front=218, front_top=360, lapel=False)

    def det(d):
        d.shape(K.Shape([(226, 284, "c"), (200, 292), (190, 322, "c"), (210, 326), (219, 362, "c"), (222, 326)]),
                d.soft(K.light(c, 0.12)))
        d.shape(K.Shape([(178, 392, "c"), (212, 392, "c"), (212, 408, "c"), (195, 414), (178, 408, "c")]),
                d.soft(K.light(c, 0.1)), OUT, 2)
        d.circle((195, 404), 3, P["silver"], OUT, 1.2)
        C.stitch(d, [(176, 380), (196, 376), (214, 380)], gold)
        C.stitch(d, [(200, 420), (206, 516)], gold)
        left = [(218, 518, "c"), (K.torso_x(518) - 8, 518, "c"), (K.torso_x(540) - 8.5, 540, "c"), (218, 543, "c")]
        d.shape(K.Shape(left), band, OUT, 2)
        C.buttons(d, 212, (440, 480, 529), P["silver"], 3.6)
    doc.both(det)


def blazer(doc):
    c = P["navy"]
    jacket(doc, c, 596, pad=7, flare=2, cuff=None, front=224, front_top=470)

    def det(d):
        d.shape(K.Shape([(176, 540, "c"), (212, 540, "c"), (212, 552, "c"), (176, 552, "c")]), K.dark(c, 0.1), OUT, 2)
        d.line([(200, 380), (204, 400)], OUT, 1.6, 0.5, smooth=False)
        o, i = K.arm_band(0.86, 0.92, 8, 3)
        for t in (0.84, 0.87):
            d.circle(K.arm_edge(t, -1, 3), 2.4, P["gold"], OUT, 1)
    doc.both(det)
    C.buttons(doc, 218, (474,), P["gold"], 5)
    doc.path(K.Shape([(268, 330), (282, 322, "c"), (292, 332), (284, 338)]).d, P["pink"], OUT, 1.6)


def leather(doc):
    c = P["black"]
    fill = doc.lin([(0, K.light(c, 0.2)), (0.5, c), (1, K.dark(c, 0.1))])
    jacket(doc, c, 532, pad=7, flare=1, fill=fill, cuff=K.dark(c, 0.15), front=220, front_top=420, lapel=False)

    def det(d):
        d.shape(K.Shape([(226, 284, "c"), (196, 296), (184, 330, "c"), (204, 336, "c"), (196, 360),
                         (219, 424, "c"), (222, 340)]), d.soft(K.light(c, 0.1)))
        d.circle((192, 326), 2.6, P["silver"], OUT, 1)
        d.circle((202, 360), 2.6, P["silver"], OUT, 1)
        d.line([(182, 440), (198, 500)], P["silver"], 2.6, smooth=False)
        d.line([(180, 438), (184, 444)], P["silver"], 4, smooth=False)
        left = [(220, 512, "c"), (K.torso_x(512) - 7, 512, "c"), (K.torso_x(532) - 7.5, 532, "c"), (220, 535, "c")]
        d.shape(K.Shape(left), K.dark(c, 0.15), OUT, 2)
        d.shape(K.Shape([(200, 511, "c"), (214, 511, "c"), (214, 534, "c"), (200, 534, "c")]), "none", P["silver"], 2.4)
        d.line([(172, 330), (164, 420)], K.light(c, 0.45), 3, 0.5)
        a, b = K.arm_c(0.6), K.arm_c(0.9)
        d.line([(a[0] + 10, a[1]), (b[0] + 9, b[1])], P["silver"], 2, 0.8, smooth=False)
    doc.both(det)


def cardigan(doc):
    c = P["cream"]
    rib = K.dark(c, 0.08)
    knit = K.stripes(K.dark(c, 0.1), 2, 9, 90)
    front = [222, (222, 470), (236, 330), (229, 288)]
    jacket(doc, c, 600, pad=9, flare=3, extra=9, puff=4, cuff=rib, cuff_w=0.1, front=front, lapel=False,
           pattern=knit, back_collar=False)

    def det(d):
        d.path(K.Shape([(229, 286), (236, 330), (222, 470), (222, 600)], closed=False).d, "none", rib, 9)
        d.path(K.Shape([(229, 286), (236, 330), (222, 470), (222, 600)], closed=False).d, "none", OUT, 1.4, 0.5)
        for y in (372, 420, 468, 530):
            x = K.interp([(330, 233), (470, 220), (600, 218)], y)
            d.circle((x, y), 4.5, P["brown"], OUT, 1.5)
        d.shape(K.Shape([(180, 520, "c"), (214, 520, "c"), (214, 566, "c"), (182, 566, "c")]), rib, OUT, 2)
        left = [(222, 578, "c"), (K.torso_x(578) - 9, 578, "c"), (K.torso_x(600) - 9.5, 600, "c"), (222, 603, "c")]
        d.shape(K.Shape(left), rib, OUT, 2)
    doc.both(det)


def puffer(doc):
    c = "#B99AE6"
    fill = doc.soft(c)
    pan = jacket(doc, c, 566, pad=14, flare=2, extra=13, puff=6, fill=fill, cuff=K.dark(c, 0.12), front=224,
                 front_top=330, lapel=False, back_collar=False, cuff_w=0.07)

    def det(d):
        for y in (400, 450, 500):
            x0 = K.torso_x(y) - 14
            d.path("M%s,%s Q%s,%s 224,%s" % (f(x0), f(y), f((x0 + 224) / 2), f(y + 8), f(y)), "none", OUT, 1.8, 0.55)
        for t in (0.25, 0.45, 0.65, 0.82):
            a, b = K.arm_edge(t, -1, 14), K.arm_edge(t, +1, 14)
            d.path("M%s,%s Q%s,%s %s,%s" % (f(a[0]), f(a[1]), f((a[0] + b[0]) / 2), f((a[1] + b[1]) / 2 + 8),
                                             f(b[0]), f(b[1])), "none", OUT, 1.8, 0.55)
        # standing collar
        d.shape(K.Shape([(226, 258, "c"), (212, 262), (200, 290), (214, 308), (232, 312, "c")]), d.soft(K.dark(c, 0.05)))
        d.line([(224, 318), (224, 560)], P["silver"], 2.4, smooth=False)
    doc.both(det)


def trench(doc):
    c = P["sand"]
    jacket(doc, c, 800, pad=8, flare=4, cuff=None, front=214, front_top=420)

    def det(d):
        d.shape(K.Shape([(226, 284, "c"), (196, 294), (182, 336, "c"), (204, 340, "c"), (196, 360),
                         (213, 426, "c"), (220, 340)]), d.soft(K.light(c, 0.1)))
        C.buttons(d, 200, (440, 520), K.dark(c, 0.35), 4)
        # belt with loose end
        left = [(214, 468, "c"), (K.torso_x(468) - 8, 468, "c"), (K.torso_x(488) - 8, 488, "c"), (214, 490, "c")]
        d.shape(K.Shape(left), K.dark(c, 0.1), OUT, 2)
        d.shape(K.Shape([(160, 312, "c"), (184, 302, "c"), (186, 312, "c"), (162, 322, "c")]), K.dark(c, 0.08), OUT, 1.8)
        o, i = K.arm_band(0.82, 0.87, 9, 3)
        d.shape(K.Shape(o + i), K.dark(c, 0.1), OUT, 1.8)
        d.line([(206, 600), (208, 790)], OUT, 1.5, 0.3)
    doc.both(det)
    doc.shape(K.Shape([(222, 470, "c"), (238, 470, "c"), (244, 530), (234, 534, "c"), (228, 490)]), K.dark(c, 0.1), OUT, 2)
    doc.shape(K.Shape([(202, 466, "c"), (222, 466, "c"), (222, 492, "c"), (202, 492, "c")]), "none", P["gold"], 3)


def bomber(doc):
    c = P["teal"]
    rib_fill = K.stripes(P["rose"], 3, 5, 0)
    rib = K.dark(c, 0.2)
    jacket(doc, c, 540, pad=9, flare=-2, extra=9, puff=5, cuff=None, front=222, front_top=320, lapel=False,
           back_collar=False)

    def det(d):
        o, i = K.arm_band(0.88, 0.96, 8.5, 3)
        d.piece(K.Shape(o + i), rib, rib_fill)
        left = [(222, 516, "c"), (K.torso_x(516) - 7, 516, "c"), (K.torso_x(540) - 6, 540, "c"), (222, 543, "c")]
        d.piece(K.Shape(left), rib, K.stripes(P["rose"], 3, 5, 0))
        d.piece(K.Shape([(226, 270, "c"), (212, 276), (206, 296), (222, 318, "c"), (229, 296)]), rib,
                K.stripes(P["rose"], 2.5, 5, 60))
        d.line([(222, 318), (222, 514)], P["silver"], 2.2, smooth=False)
        d.shape(K.Shape([(186, 400, "c"), (206, 470, "c"), (198, 472, "c"), (178, 402, "c")]), K.dark(c, 0.15), OUT, 1.6)
    doc.both(det)
    doc.path(K.star_d((178, 360), 10), P["gold"], OUT, 1.4)


def bolero(doc):
    c = P["gold"]
    fill = doc.soft(c)
    front = [226, (226, 404), (232, 340), (229, 288)]
    jacket(doc, c, 406, pad=7, flare=0, t1=0.7, extra=7, puff=4, fill=fill, cuff=K.dark(c, 0.12), front=front,
           lapel=False, pattern=K.sequins(c, 12), sleeve_pattern=K.sequins(c, 13), back_collar=False)
    doc.both(lambda d: d.line([(229, 288), (232, 340), (226, 404), (K.torso_x(406) - 7, 406)], K.light(c, 0.5), 3))


def fringe(doc):
    c = "#C9955F"
    jacket(doc, c, 560, pad=8, flare=2, cuff=None, front=220, front_top=380)

    def det(d):
        # yoke seam with fringe hanging from it
        d.line([(158, 360), (186, 372), (218, 372)], OUT, 2, 0.6)
        ds = []
        for k in range(9):
            x = 186 + k * 3.8
            ds.append("M%s,372 L%s,%s" % (f(x), f(x - 1), f(410 + (k % 3) * 4)))
        d.path(" ".join(ds), "none", K.dark(c, 0.2), 2.2)
        ds = []
        for k in range(12):
            t = 0.3 + k * 0.05
            a = K.arm_edge(t, -1, 6)
            dx, dy = K.arm_dir(t)
            ds.append("M%s,%s l%s,%s" % (f(a[0]), f(a[1]), f(-7 + dx * 12), f(dy * 12)))
        d.path(" ".join(ds), "none", K.dark(c, 0.25), 2.6)
        C.stitch(d, [(206, 420), (210, 556)], K.light(c, 0.4))
    doc.both(det)


def lace_shrug(doc):
    c = P["pink"]
    fill = doc.lin([(0, K.light(c, 0.3)), (1, c)])
    front = [228, (228, 392), (236, 340), (229, 288)]
    lace = K.combine(K.dots("#FFFFFF", 2.6, 12, 0.7),
                     K.scatter(lambda d, p, i: K.flower(d, p, 8, K.light(c, 0.55), "#FFFFFF"), 30, seed=2, margin=9))
    jacket(doc, c, 394, pad=6, flare=0, t1=0.46, extra=6, puff=6, fill=fill, front=front, lapel=False,
           pattern=lace, sleeve_pattern=lace, back_collar=False)

    def det(d):
        C.ruffle_band(d, "#FFFFFF", [(229, 290), (236, 340), (228, 392), (K.torso_x(396) - 6, 396)], depth=0,
                      n=26, r=3.2)
        o = K.arm_edge(0.46, -1, 6)
        i = K.arm_edge(0.46, +1, 6)
        C.ruffle_band(d, "#FFFFFF", [o, i], depth=0, n=9, r=3)
    doc.both(det)


JACKETS = [
    ("Denim Jacket", [1, 5], 2, denim),
    ("Navy Blazer", [0, 5], 3, blazer),
    ("Leather Jacket", [5, 2], 3, leather),
    ("Cosy Cardigan", [1, 6, 3], 1, cardigan),
    ("Puffer Jacket", [4, 1], 2, puffer),
    ("Trench Coat", [0, 7], 4, trench),
    ("Bomber Jacket", [4, 5], 2, bomber),
    ("Sequin Bolero", [2, 7], 5, bolero),
    ("Fringe Jacket", [8, 5], 3, fringe),
    ("Lace Shrug", [3, 8, 6], 2, lace_shrug),
]
