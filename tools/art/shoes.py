"""Shoes, drawn on the left foot and mirrored onto the right."""
import math

import artkit as K
from artkit import f, PAL as P
import clothes as C

OUT = K.OUT
FC = (225, 1138)          # centre of the left foot


def grown(pts, e, c=FC):
    out = []
    for p in pts:
        dx, dy = p[0] - c[0], p[1] - c[1]
        L = math.hypot(dx, dy) or 1
        out.append((p[0] + dx / L * e, p[1] + dy / L * e) + tuple(p[2:]))
    return out


def foot_lower(y_throat, e=2.5, toe=0.0, dip=8, point=False):
    """The toe part of a shoe below a throat line at y_throat (dipping `dip` at the front)."""
    F = grown(K.FOOT, e)
    # keep points below the throat on each side
    outer = [p for p in F[:5] if p[1] > y_throat]
    inner = [p for p in F[6:] if p[1] > y_throat]
    toe_pt = (F[5][0] - 1, F[5][1] + toe)
    xo = K.interp([(p[1], p[0]) for p in F[:5]], y_throat)
    xi = K.interp([(p[1], p[0]) for p in reversed(F[6:])], y_throat)
    pts = [(xo, y_throat, "c")] + outer
    if point:
        pts += [(toe_pt[0] - 8, toe_pt[1] - 2), (toe_pt[0], toe_pt[1] + 3), (toe_pt[0] + 8, toe_pt[1] - 2)]
    else:
        pts += [toe_pt]
    pts += inner + [(xi, y_throat, "c"), ((xo + xi) / 2 + 1, y_throat + dip)]
    return pts


def shaft(y_top, e=3.0, y_bot=1112, flare=0.0):
    """Boot shaft round the leg from y_top down to y_bot (left leg)."""
    ys = [y for y in (880, 915, 960, 1010, 1060, 1090) if y_top < y < y_bot]
    outer = [(K.leg_out(y_top) - e - flare, y_top, "c")] + [(K.leg_out(y) - e, y) for y in ys]
    inner = [(K.leg_in(y) + e, y) for y in reversed(ys)] + [(K.leg_in(y_top) + e + flare * 0.5, y_top, "c")]
    return outer, inner


def heel_peek(doc, c, top=1128, bottom=1180, x=203, w=9, block=False):
    ww = w * (1.6 if block else 1)
    doc.shape(K.Shape([(x - 2, top, "c"), (x + ww, top, "c"), (x + ww * 0.7, bottom, "c"), (x - 4 + (0 if block else 2), bottom, "c")]),
              c, OUT, 2.4)


def sole_band(doc, c, e=3.5, h=9):
    F = grown(K.FOOT, e)
    bottom = F[2:9]
    top = [(p[0] + (FC[0] - p[0]) * 0.08, p[1] - h) for p in reversed(bottom)]
    doc.shape(K.Shape(bottom + top), c, OUT, 2.4)


def sneaker(doc, c, sole="#FFFFFF", lace="#FFFFFF", accent=None, chunky=False):
    def one(d):
        F = grown(K.FOOT, 3.5)
        top_o, top_i = K.leg_out(1084) - 3, K.leg_in(1084) + 3
        up = [(top_o, 1084, "c")] + F[1:9] + [(top_i, 1084, "c"), (226, 1090)]
        d.shape(K.Shape(up), d.soft(c))
        if accent:
            d.path("M208,1140 Q226,1128 244,1120", "none", accent, 5)
        # tongue and laces
        d.shape(K.Shape([(218, 1080, "c"), (234, 1080, "c"), (236, 1128), (216, 1128)]), d.soft(K.light(c, 0.25)),
                OUT, 2)
        for y in (1096, 1108, 1120):
            d.path("M216,%s L236,%s M236,%s L216,%s" % (y - 5, y + 5, y - 5, y + 5), "none", lace, 2.2)
        sole_band(d, sole, 4.5 if chunky else 3.5, 14 if chunky else 9)
        d.path("M214,1150 Q226,1156 238,1150", "none", OUT, 1.4, 0.4)
        # padded collar
        d.path("M%s,1086 Q226,1094 %s,1086" % (f(top_o + 1), f(top_i - 1)), "none", K.dark(c, 0.2), 4)
    doc.both(one)


def pump(doc, c, fill=None, pattern=None, heel_c=None, platform=None, throat=1126, bow_c=None, strap=None):
    def one(d):
        heel_peek(d, heel_c or K.dark(c, 0.2), 1130, 1180)
        if strap:
            d.path("M%s,1100 Q226,1106 %s,1100" % (f(K.leg_out(1100) - 2), f(K.leg_in(1100) + 2)), "none", OUT,
                   strap + 3)
            d.path("M%s,1100 Q226,1106 %s,1100" % (f(K.leg_out(1100) - 2), f(K.leg_in(1100) + 2)), "none", c, strap)
        sh = K.Shape(foot_lower(throat, 3, 2, 7, point=True))
        d.piece(sh, fill or d.soft(c), pattern)
        if platform:
            sole_band(d, platform, 4.5, 11)
        d.path("M213,%s Q226,%s 240,%s" % (throat + 6, throat + 16, throat + 6), "none", K.light(c, 0.5), 2, 0.6)
        if bow_c:
            C.bow(d, bow_c, (226, throat + 10), 0.5, tails=False)
    doc.both(one)


def ballet_flat(doc, c):
    def one(d):
        sh = K.Shape(foot_lower(1134, 2.5, 1, 6))
        d.piece(sh, d.soft(c))
        sole_band(d, K.dark(c, 0.15), 2.8, 5)
        C.bow(d, P["pink"], (226, 1140), 0.42, tails=False)
    doc.both(one)


def mary_jane(doc, c):
    def one(d):
        heel_peek(d, K.dark(c, 0.25), 1140, 1176, 204, 9, True)
        d.path("M%s,1116 Q226,1122 %s,1116" % (f(K.leg_out(1118) - 3), f(K.leg_in(1118) + 3)), "none", OUT, 8)
        d.path("M%s,1116 Q226,1122 %s,1116" % (f(K.leg_out(1118) - 3), f(K.leg_in(1118) + 3)), "none", c, 5)
        sh = K.Shape(foot_lower(1130, 3, 1, 6))
        d.piece(sh, d.soft(c))
        sole_band(d, K.dark(c, 0.2), 3.2, 6)
        d.circle((212, 1117), 3.4, P["gold"], OUT, 1.2)
        d.path("M214,1146 Q226,1142 238,1146", "none", "#FFFFFF", 2, 0.6)
    doc.both(one)


def strappy(doc, c):
    def one(d):
        heel_peek(d, c, 1130, 1180, 203, 6)
        F = grown(K.FOOT, 2.5)
        d.path(K.Shape(F[2:9], closed=False).d, "none", OUT, 6)
        d.path(K.Shape(F[2:9], closed=False).d, "none", c, 3)
        for a, b in (((206, 1150), (244, 1138)), ((209, 1126), (243, 1150)), ((213, 1104), (240, 1104))):
            d.path("M%s L%s" % (K.pt(a), K.pt(b)), "none", OUT, 7.5)
            d.path("M%s L%s" % (K.pt(a), K.pt(b)), "none", c, 4.5)
        d.circle((226, 1144), 4, "#FFFFFF", OUT, 1.4)
    doc.both(one)


def ankle_boot(doc, c, top=1030, heel=True, fill=None):
    def one(d):
        if heel:
            heel_peek(d, K.dark(c, 0.3), 1136, 1180, 202, 10, True)
        o, i = shaft(top, 4)
        F = grown(K.FOOT, 3.5)
        pts = o + F[1:9] + i
        d.shape(K.Shape(pts), fill or d.soft(c))
        sole_band(d, K.dark(c, 0.3), 3.8, 7)
        d.line([(K.leg_in(top + 10) + 0, top + 8), (K.leg_in(1080) - 2, 1090)], K.light(c, 0.4), 2.5, 0.7)
        d.path("M%s,%s Q%s,%s %s,%s" % (f(K.leg_out(top) - 4), f(top + 10), f(226), f(top + 18),
                                         f(K.leg_in(top) + 4), f(top + 10)), "none", OUT, 1.6, 0.45)
    doc.both(one)


def tall_boot(doc, c, top=930):
    def one(d):
        heel_peek(d, K.dark(c, 0.3), 1136, 1180, 202, 10, True)
        o, i = shaft(top, 5, flare=4)
        F = grown(K.FOOT, 3.5)
        d.shape(K.Shape(o + F[1:9] + i), d.lin([(0, K.light(c, 0.15)), (0.5, c), (1, K.dark(c, 0.1))], 0, 0, 1, 0))
        sole_band(d, K.dark(c, 0.3), 3.8, 7)
        # folded cuff
        x0, x1 = K.leg_out(top) - 9, K.leg_in(top) + 7
        d.shape(K.Shape([(x0, top - 2, "c"), (x1, top - 2, "c"), (x1 - 1, top + 22, "c"), (x0 + 2, top + 22, "c")]),
                d.soft(K.dark(c, 0.1)), OUT, 2.4)
        d.line([(K.leg_out(980) + 2, 980), (K.leg_out(1080) + 2, 1080)], K.light(c, 0.5), 3, 0.5)
    doc.both(one)


def gladiator(doc, c):
    def one(d):
        F = grown(K.FOOT, 2.5)
        d.path(K.Shape(F[2:9], closed=False).d, "none", OUT, 7)
        d.path(K.Shape(F[2:9], closed=False).d, "none", K.light(c, 0.2), 4)
        for y in (1030, 1054, 1078, 1100):
            x0, x1 = K.leg_out(y) - 3, K.leg_in(y) + 3
            d.path("M%s,%s Q%s,%s %s,%s" % (f(x0), f(y), f((x0 + x1) / 2), f(y + 5), f(x1), f(y)), "none", OUT, 8)
            d.path("M%s,%s Q%s,%s %s,%s" % (f(x0), f(y), f((x0 + x1) / 2), f(y + 5), f(x1), f(y)), "none", c, 5)
        d.path("M226,1104 L226,1146", "none", OUT, 8)
        d.path("M226,1104 L226,1146", "none", c, 5)
        d.path("M207,1146 Q226,1156 245,1146", "none", OUT, 8)
        d.path("M207,1146 Q226,1156 245,1146", "none", c, 5)
        for y in (1032, 1080):
            d.circle((226, y + 3), 3, P["gold"], OUT, 1.2)
    doc.both(one)


def fringe_boot(doc, c):
    ankle_boot(doc, c, 985, True)

    def one(d):
        x0, x1 = K.leg_out(985) - 7, K.leg_in(985) + 6
        ds = []
        n = 9
        for k in range(n):
            x = x0 + (x1 - x0) * (k + 0.5) / n
            ds.append("M%s,990 L%s,%s" % (f(x), f(x - 2), f(1026 + (k % 2) * 6)))
        d.path(" ".join(ds), "none", OUT, 5)
        d.path(" ".join(ds), "none", K.light(c, 0.15), 2.8)
        d.shape(K.Shape([(x0, 980, "c"), (x1, 980, "c"), (x1, 994, "c"), (x0, 994, "c")]), K.dark(c, 0.15), OUT, 2)
        for x in (214, 226, 238):
            d.circle((x, 987), 2.2, P["mint"], None)
    doc.both(one)


SHOES = [
    ("White Sneakers", [4, 1], 1, lambda d: sneaker(d, "#FFFDFB", P["lilac"], P["pink"], accent=P["pink"])),
    ("Pink Pumps", [0, 2], 3, lambda d: pump(d, P["rose"])),
    ("Ballet Flats", [6, 3], 2, lambda d: ballet_flat(d, P["blush"])),
    ("Golden Sandals", [7, 2], 4, lambda d: strappy(d, P["gold"])),
    ("Ankle Boots", [5, 1], 2, lambda d: ankle_boot(d, P["brown"])),
    ("Tall Boots", [0, 5], 3, lambda d: tall_boot(d, P["plum"])),
    ("Running Shoes", [4, 5], 2, lambda d: sneaker(d, P["teal"], "#FFFFFF", P["lemon"], accent=P["lemon"],
                                                   chunky=True)),
    ("Mary Janes", [6, 0], 2, lambda d: mary_jane(d, P["red"])),
    ("Boho Sandals", [8, 1], 1, lambda d: gladiator(d, P["brown"])),
    ("Glitter Heels", [2, 7], 5, lambda d: pump(d, "#D9C9F2", pattern=K.sequins("#D9C9F2", 4, 7, 2.2),
                                                 platform=P["violet"], strap=3)),
    ("Fringe Boots", [8, 5], 3, lambda d: fringe_boot(d, P["sand"])),
    ("Bow Heels", [3, 0], 3, lambda d: pump(d, P["lilac"], bow_c=P["pink"], throat=1122)),
]
