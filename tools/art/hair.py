"""Hairstyles. Each is one layer over the head that never covers the face; hair that would sit behind
the head is drawn only where the body leaves room for it (beside the neck, beside the head)."""
import math

import artkit as K
from artkit import f, CX

XO = [(150, 139), (200, 136), (260, 137), (320, 141), (390, 147), (460, 152), (540, 157), (620, 160)]
XI = [(215, 163), (250, 192), (290, 209), (330, 213), (390, 214), (460, 211), (540, 207), (620, 203)]


class Hair:
    def __init__(self, doc, c, c2=None, tip=560):
        self.doc = doc
        self.c = c
        self.c2 = c2 or c
        top = K.light(self.c, 0.28)
        self.fill = doc.lin([(0, top), (0.35, self.c), (1, K.dark(self.c2, 0.08))], 0, 20, 0, max(tip, 260),
                            user=True)
        self.back = K.dark(self.c2, 0.32)
        self.strand = K.dark(self.c, 0.3)
        self.shine = K.light(self.c, 0.6)


def _wave(y, wave, period=70.0, phase=0.0):
    if not wave:
        return 0.0
    ramp = max(0.0, min(1.0, (y - 200) / 60.0))
    return wave * ramp * math.sin((y - 180) / period * math.pi + phase)


def lock_edges(tip, width=1.0, vol=0.0, wave=0.0):
    def xo(y):
        return K.interp(XO, y) - vol * max(0.0, min(1.0, (y - 120) / 80.0)) + _wave(y, wave)

    def xi(y):
        a = K.interp(XO, y) - vol * max(0.0, min(1.0, (y - 120) / 80.0))
        return a + (K.interp(XI, y) - K.interp(XO, y)) * width + _wave(y, wave)
    return xo, xi


def long_half(tip, width=1.0, vol=0.0, wave=0.0, tips=3, part_y=72, top=30, tuck=True, cheek=False):
    """Left half of long hair: crown, a lock over the shoulder, back up behind the ear."""
    xo, xi = lock_edges(tip, width, vol, wave)
    pts = [(CX, top), (204, top + 5), (171, top + 22), (151 - vol * 0.3, 78), (142 - vol * 0.7, 112)]
    y = 150
    step = 34
    while y < tip - 40:
        pts.append((xo(y), y))
        y += step
    yb = tip - 30
    pts.append((xo(yb), yb))
    a, b = xo(yb), xi(yb)
    for k in range(tips):
        tx = a + (b - a) * (k + 0.5) / tips
        pts.append((tx, tip + (0, 9, -5, 6)[k % 4]))
        if k < tips - 1:
            pts.append((a + (b - a) * (k + 1) / tips, tip - 22, "c"))
    pts.append((xi(yb), yb))
    y = yb - step
    while y > 225:
        pts.append((xi(y), y))
        y -= step
    if cheek:
        # hair over the ears, following the cheek
        pts += [(172, 212), (164, 180), (164, 150)]
    elif tuck:
        pts += [(158, 206), (152, 174), (153, 150)]
    pts += [(167, 136), (174, 116), (190, 98), (212, 84), (236, 76), (CX, part_y)]
    return pts


def back_fill(doc, h, depth=300):
    """Hair seen behind the neck, above the shoulders."""
    def one(d):
        pts = [(163, 196), (178, 209), (200, 236), (224.5, 252), (224.5, 279), (213, 289.5),
               (192, 296.5), (172, 302.5)]
        if depth > 300:
            pts += [(160, 302), (150, 260), (150, 205)]
        else:
            pts += [(165, 290), (162, 230)]
        d.shape(K.Shape(pts), h.back)
    doc.both(one)


def strands_long(doc, h, tip, width=1.0, vol=0.0, wave=0.0, fracs=(0.33, 0.68)):
    xo, xi = lock_edges(tip, width, vol, wave)

    def one(d):
        for fr in fracs:
            pts = []
            y = 235
            while y < tip - 45:
                pts.append((xo(y) + (xi(y) - xo(y)) * fr, y))
                y += 30
            if len(pts) > 2:
                d.line(pts, h.strand, 2, 0.5)
        d.line([(238, 74), (206, 84), (182, 108), (172, 134)], h.strand, 2, 0.45)
        d.line([(232, 44), (196, 54), (168, 84), (155, 122)], h.strand, 2, 0.4)
    doc.both(one)


def shine(doc, h, y=52, rx=70, opacity=0.5):
    def one(d):
        d.path("M%s,%s Q%s,%s %s,%s" % (f(CX - rx), f(y + 28), f(CX - rx * 0.75), f(y - 2), f(CX - 18),
                                         f(y - 8)), "none", h.shine, 7, opacity)
    doc.both(one)


def fringe_straight(doc, h, y=112, notch=100):
    """Blunt bangs with pointed strand tips; the tips stay above the brows."""
    left = [(CX, 50), (212, 54), (184, 68), (168, 96), (164, 136, "c"),
            (172, y + 10, "c"), (182, notch + 2, "c"), (194, y + 1, "c"), (206, notch - 1, "c"),
            (220, y, "c"), (234, notch, "c"), (CX, y - 1, "c")]
    doc.shape(K.Shape(K.sym(left)), h.fill)
    for x in (198, 224, 276, 302):
        doc.line([(x + (x - 250) * 0.2, 66), (x, notch - 6)], h.strand, 1.8, 0.45)


def fringe_side(doc, h, to_right=True):
    """A side-swept fringe from a parting on the left over to the right temple."""
    pts = [(208, 48), (250, 42), (300, 52), (330, 80), (338, 120), (334, 142, "c"), (324, 126),
           (316, 118, "c"), (304, 114), (284, 108), (262, 100), (240, 90), (222, 80), (206, 72),
           (194, 76, "c"), (200, 62)]
    if not to_right:
        pts = K.mirror_pts(pts)
    doc.shape(K.Shape(pts), h.fill)
    s = 1 if to_right else -1

    def X(x):
        return x if to_right else K.mirror_x(x)
    doc.line([(X(214), 60), (X(256), 66), (X(300), 84), (X(322), 116)], h.strand, 2, 0.5)
    doc.line([(X(232), 50), (X(280), 58), (X(318), 84)], h.strand, 2, 0.4)


def sleek_cap(doc, h, top=34, hairline=80, ears=True):
    left = [(CX, top), (204, top + 4), (172, top + 19), (152, 74), (144, 110), (146, 148)]
    if ears:
        left += [(150, 178), (156, 196, "c"), (154, 170), (155, 150), (166, 138)]
    else:
        left += [(150, 200), (168, 208), (166, 150)]
    left += [(172, 114), (190, 95), (218, hairline + 3), (CX, hairline)]
    sh = K.Shape(K.sym(left))
    doc.shape(sh, h.fill)

    def one(d):
        d.line([(244, hairline + 2), (212, hairline + 8), (186, 104), (170, 136)], h.strand, 1.8, 0.4)
        d.line([(246, hairline - 14), (206, hairline - 10), (176, 92), (160, 130)], h.strand, 1.8, 0.35)
        d.line([(246, top + 16), (204, top + 22), (170, 60)], h.strand, 1.8, 0.35)
    doc.both(one)


def braid(doc, h, pts, w0=19, w1=13, tie=None, tuft=True):
    """A plait along a centre line (list of points), drawn as overlapping leaves."""
    # resample the centre line
    sh = K.Shape(pts, closed=False)
    line = sh.poly
    L = [0.0]
    for i in range(1, len(line)):
        L.append(L[-1] + math.hypot(line[i][0] - line[i - 1][0], line[i][1] - line[i - 1][1]))
    total = L[-1]

    def at(s):
        s = max(0, min(total, s))
        i = 1
        while i < len(L) - 1 and L[i] < s:
            i += 1
        t = (s - L[i - 1]) / ((L[i] - L[i - 1]) or 1)
        x = line[i - 1][0] + (line[i][0] - line[i - 1][0]) * t
        y = line[i - 1][1] + (line[i][1] - line[i - 1][1]) * t
        dx, dy = line[i][0] - line[i - 1][0], line[i][1] - line[i - 1][1]
        n = math.hypot(dx, dy) or 1
        return x, y, dx / n, dy / n

    seg = 22.0
    n = int(total // seg)
    for k in range(n):
        x, y, dx, dy = at(k * seg + seg * 0.5)
        w = w0 + (w1 - w0) * k / max(1, n - 1)
        side = 1 if k % 2 == 0 else -1
        nx, ny = -dy, dx
        cx, cy = x + nx * side * w * 0.32, y + ny * side * w * 0.32
        ang = math.degrees(math.atan2(dy, dx)) - 90 + side * 38
        doc.ellipse((cx, cy), w * 0.78, seg * 0.85, h.fill, K.OUT, 2.4, rot=ang)
        doc.path("M%s,%s L%s,%s" % (f(cx - nx * side * w * 0.35 - dx * 6), f(cy - ny * side * w * 0.35 - dy * 6),
                                     f(cx + nx * side * w * 0.2 + dx * 8), f(cy + ny * side * w * 0.2 + dy * 8)),
                 "none", h.strand, 1.6, 0.45)
    x, y, dx, dy = at(n * seg)
    if tuft:
        nx, ny = -dy, dx
        w = w1
        tuft_pts = [(x + nx * w * 0.6, y + ny * w * 0.6), (x + nx * w * 1.1 + dx * 26, y + ny * w * 1.1 + dy * 26, "c"),
                    (x + dx * 18, y + dy * 18), (x + dx * 34, y + dy * 34, "c"),
                    (x - nx * w * 0.3 + dx * 16, y - ny * w * 0.3 + dy * 16),
                    (x - nx * w * 1.0 + dx * 26, y - ny * w * 1.0 + dy * 26, "c"), (x - nx * w * 0.6, y - ny * w * 0.6)]
        doc.shape(K.Shape(tuft_pts), h.fill, K.OUT, 2.4)
    if tie:
        nx, ny = -dy, dx
        w = w1 * 0.75
        band = [(x + nx * w - dx * 4, y + ny * w - dy * 4), (x + nx * w + dx * 6, y + ny * w + dy * 6),
                (x - nx * w + dx * 6, y - ny * w + dy * 6), (x - nx * w - dx * 4, y - ny * w - dy * 4)]
        doc.shape(K.Shape([(p[0], p[1], "c") for p in band]), tie, K.OUT, 2.2)


def bun(doc, h, c, rx, ry, swirl=True):
    doc.ellipse(c, rx, ry, h.fill)
    if swirl:
        x, y = c
        doc.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s" % (
            f(x - rx * 0.7), f(y + ry * 0.2), f(x - rx * 0.5), f(y - ry * 0.75), f(x + rx * 0.2), f(y - ry * 0.6),
            f(x + rx * 0.75), f(y - ry * 0.3), f(x + rx * 0.55), f(y + ry * 0.45)), "none", h.strand, 2, 0.5)
        doc.path("M%s,%s Q%s,%s %s,%s" % (f(x - rx * 0.35), f(y + ry * 0.55), f(x + rx * 0.1), f(y + ry * 0.75),
                                           f(x + rx * 0.5), f(y + ry * 0.55)), "none", h.strand, 2, 0.45)
        doc.path("M%s,%s Q%s,%s %s,%s" % (f(x - rx * 0.45), f(y - ry * 0.35), f(x - rx * 0.1), f(y - ry * 0.65),
                                           f(x + rx * 0.3), f(y - ry * 0.5)), "none", h.shine, 4, 0.5)


# ----------------------------------------------------------------------------------------------
# the styles

def style_long(doc, c, c2=None, tip=540, wave=6.0, vol=0.0, width=1.0, fringe=None, tips=3, knot=False):
    h = Hair(doc, c, c2, tip)
    back_fill(doc, h, 320)
    if knot:
        bun(doc, h, (CX, 40), 30, 24)
    half = K.Shape(K.sym(long_half(tip, width, vol, wave, tips)))
    doc.shape(half, h.fill)
    strands_long(doc, h, tip, width, vol, wave)
    if fringe == "straight":
        fringe_straight(doc, h)
    elif fringe == "side":
        fringe_side(doc, h)
    shine(doc, h)
    return h


def style_default(doc):
    style_long(doc, "#A8694F", tip=390, wave=3.0, width=1.0, fringe="side")


def style_bob(doc, c):
    h = Hair(doc, c, None, 260)
    def one(d):
        d.shape(K.Shape([(196, 236), (212, 246), (224.5, 252), (224.5, 264), (200, 262), (180, 258)]), h.back)
    doc.both(one)
    left = [(CX, 30), (202, 34), (166, 52), (145, 86), (136, 128), (134, 172), (136, 212),
            (140, 246, "c"), (168, 257), (206, 252, "c"), (190, 232), (176, 206), (168, 176), (166, 140),
            (170, 112), (188, 90), (216, 76), (CX, 72)]
    doc.shape(K.Shape(K.sym(left)), h.fill)

    def one2(d):
        d.line([(150, 120), (148, 180), (156, 240)], h.strand, 2, 0.45)
        d.line([(168, 210), (178, 236), (190, 250)], h.strand, 1.8, 0.4)
        d.line([(232, 44), (196, 54), (168, 84), (155, 122)], h.strand, 2, 0.4)
    doc.both(one2)
    fringe_straight(doc, h, 113, 100)
    shine(doc, h, 50, 72)


def style_ponytail(doc, c):
    h = Hair(doc, c, None, 430)
    # the tail, swinging out from behind the crown to the right
    tail = K.Shape([(300, 40), (340, 34), (374, 56), (392, 104), (398, 170), (392, 240), (380, 310),
                    (368, 372), (352, 428, "c"), (356, 380), (354, 330), (360, 270), (362, 214),
                    (356, 160), (344, 110), (322, 70)])
    doc.shape(tail, h.fill)
    doc.line([(352, 60), (378, 120), (382, 220), (370, 330), (358, 400)], h.strand, 2, 0.5)
    doc.line([(336, 64), (364, 140), (372, 250), (362, 340)], h.strand, 2, 0.45)
    sleek_cap(doc, h, 34, 80)
    # hair tie
    doc.shape(K.Shape([(318, 44), (336, 38), (346, 62), (330, 70)]), K.PAL["teal"], K.OUT, 2.4)
    shine(doc, h, 54, 70)


def style_bun(doc, c, buns="top"):
    h = Hair(doc, c, None, 220)
    if buns == "top":
        bun(doc, h, (CX, 30), 50, 30)
        sleek_cap(doc, h, 42, 82)
    else:
        bun(doc, h, (176, 50), 38, 36)
        bun(doc, h, (324, 50), 38, 36)
        sleek_cap(doc, h, 36, 80)
        fringe_straight(doc, h, 111, 99)
        # loose face-framing wisps
        doc.both(lambda d: d.shape(K.Shape([(164, 140), (160, 176), (152, 214, "c"), (162, 190), (168, 160)]),
                                   h.fill, K.OUT, 2.2))
    shine(doc, h, 56, 66)


def style_braids(doc, c, tie):
    h = Hair(doc, c, None, 520)
    back_fill(doc, h, 300)
    doc.both(lambda d: braid(d, h, [(158, 200), (162, 260), (172, 330), (180, 400), (184, 470)], 19, 14, tie))
    left = [(CX, 30), (204, 35), (171, 52), (151, 78), (142, 112), (141, 152), (146, 196), (158, 214, "c"),
            (156, 180), (153, 152), (166, 134), (172, 112), (187, 92), (210, 77), (236, 69), (CX, 66)]
    doc.shape(K.Shape(K.sym(left)), h.fill)
    doc.both(lambda d: d.line([(238, 74), (206, 84), (182, 108), (170, 136)], h.strand, 2, 0.45))
    doc.both(lambda d: d.line([(232, 44), (196, 54), (168, 84), (155, 122)], h.strand, 2, 0.4))
    shine(doc, h)


def style_side_braid(doc, c, tie):
    h = Hair(doc, c, None, 540)
    back_fill(doc, h, 300)
    left = [(CX, 30), (204, 35), (171, 52), (151, 78), (142, 112), (141, 152), (146, 196), (158, 214, "c"),
            (156, 180), (153, 152), (166, 134), (172, 112), (187, 92), (210, 77), (236, 69), (CX, 66)]
    right = [(CX, 30), (296, 35), (332, 54), (352, 84), (362, 124), (364, 170), (356, 214), (344, 236, "c"),
             (340, 200), (346, 170), (334, 134), (328, 112), (313, 92), (290, 77), (264, 69), (CX, 66)]
    braid(doc, h, [(352, 200), (346, 270), (330, 340), (318, 410), (314, 480)], 23, 15, tie)
    doc.shape(K.Shape(left + list(reversed(right))[1:-1]), h.fill)
    fringe_side(doc, h, to_right=True)
    doc.line([(232, 44), (196, 54), (168, 84), (155, 122)], h.strand, 2, 0.4)
    shine(doc, h)


def style_curls(doc, c):
    h = Hair(doc, c, None, 400)
    back_fill(doc, h, 320)
    # bumpy outline of big curls
    outer = []
    ring = [(CX, 14), (204, 16), (166, 32), (136, 62), (118, 104), (108, 152), (106, 200), (110, 250),
            (118, 298), (132, 342), (152, 378), (180, 392)]
    for i in range(len(ring) - 1):
        a, b = ring[i], ring[i + 1]
        outer.append(a)
        mx, my = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
        dx, dy = b[0] - a[0], b[1] - a[1]
        n = math.hypot(dx, dy) or 1
        outer.append((mx + dy / n * -9, my - dx / n * -9))
    outer.append(ring[-1])
    inner = [(206, 382, "c"), (210, 340), (204, 300), (190, 262), (176, 228), (166, 196), (164, 160),
             (166, 134, "c"), (176, 118), (182, 104, "c"), (194, 110), (206, 96, "c"), (220, 104), (234, 92, "c"),
             (CX, 98)]
    left = outer + inner
    sh = K.Shape(K.sym(left))
    doc.shape(sh, h.fill)
    # curl marks
    import random
    rnd = random.Random(7)
    ds = []
    for _ in range(400):
        x, y = rnd.uniform(110, 390), rnd.uniform(20, 390)
        if K.fits(sh.poly, (x, y), 10):
            ds.append("M%s,%s q%s,%s %s,%s" % (f(x - 6), f(y), f(6), f(-9), f(12), f(0)))
        if len(ds) > 46:
            break
    doc.path(" ".join(ds), "none", h.strand, 2, 0.55)
    shine(doc, h, 40, 80, 0.45)


def style_pixie(doc, c):
    h = Hair(doc, c, None, 200)
    left = [(CX, 36), (202, 40), (170, 58), (152, 88), (146, 122), (148, 152), (154, 172, "c"),
            (158, 150), (166, 136), (172, 112), (190, 92), (218, 80), (CX, 78)]
    doc.shape(K.Shape(K.sym(left)), h.fill)
    # a soft quiff of volume on the crown
    doc.shape(K.Shape([(176, 56), (196, 26), (236, 14), (282, 20), (316, 42), (300, 50), (262, 40),
                       (222, 44), (196, 60)]), h.fill, K.OUT, 2.6)
    doc.line([(206, 36), (246, 26), (288, 32)], h.strand, 1.8, 0.45)
    fringe_side(doc, h, to_right=True)
    doc.both(lambda d: d.line([(160, 100), (152, 130), (154, 160)], h.strand, 1.8, 0.45))
    shine(doc, h, 58, 64)


def style_sleek(doc, c):
    h = style_long(doc, c, tip=610, wave=0, width=0.95, tips=4)
    doc.both(lambda d: d.line([(150, 200), (148, 320), (156, 440), (162, 560)], h.shine, 4, 0.35))


def style_mermaid(doc, c, c2):
    h = style_long(doc, c, c2, tip=620, wave=10, vol=4, width=1.0, tips=4)
    doc.both(lambda d: d.line([(150, 230), (140, 300), (150, 380), (162, 450)], h.shine, 4, 0.35))
