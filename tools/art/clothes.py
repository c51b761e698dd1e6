"""Garment templates built on the body's measurements: bodices, sleeves, skirts, trousers, jackets."""
import math

import artkit as K
from artkit import f, CX
import girl

OUT = K.OUT


def lin(a, b, n):
    return [a + (b - a) * i / n for i in range(n + 1)]


# ----------------------------------------------------------------------------------------------
# bodice

def neckline(kind):
    """Left half of a neckline from the centre front to where it meets the shoulder/strap."""
    if kind == "crew":
        return [(CX, 304), (238, 301), (227.5, 292, "c")]
    if kind == "scoop":
        return [(CX, 338), (231, 331), (218, 316), (213, 298, "c")]
    if kind == "deep_scoop":
        return [(CX, 352), (230, 344), (216, 326), (211, 300, "c")]
    if kind == "v":
        return [(CX, 352, "c"), (238, 326), (224, 296, "c")]
    if kind == "square":
        return [(CX, 338), (216, 338, "c"), (212, 300, "c")]
    if kind == "boat":
        return [(CX, 302), (226, 299), (204, 298, "c")]
    if kind == "sweetheart":
        return [(CX, 352, "c"), (238, 340), (222, 336), (206, 346, "c")]
    if kind == "straight":
        return [(CX, 348), (212, 346, "c")]
    raise ValueError(kind)


def neck_path(kind):
    """Open outline of a neckline from the left shoulder across to the right."""
    nl = neckline(kind)
    pts = list(reversed(nl)) + [K.mirror_p(p) for p in nl][1:]
    pts = [(p[0], p[1]) for p in pts]
    return K.Shape(pts, closed=False)


def shoulder_pts(from_x, lift=2.5):
    """The shoulder line (lifted a little) from just outside `from_x` out to the shoulder tip."""
    pts = [(x, y - lift) for x, y in K.SHOULDER if x < from_x - 4]
    return pts + [(157, 313 - lift, "c")]


def side_pts(y0, hem, pad, flare=0.0, flare_from=470):
    ys = [y for y in (372, 400, 430, 470, 505, 545, 590, 625, 650) if y0 <= y < hem - 12]
    out = []
    for y in ys + [hem]:
        x = K.torso_x(y) - pad - flare * max(0.0, y - flare_from) / 100.0
        out.append((x, y))
    return out


def bodice(neck="crew", hem=540, pad=3.0, flare=0.0, straps=None, sleeved=True, hem_curve=4, hem_pts=None):
    """Left half outline of a top. straps: width of tank straps (sleeveless) or None."""
    pts = list(neckline(neck))
    nx = pts[-1][0]
    if straps:
        sx = nx - straps
        pts += [(sx, K.interp([(p[0], p[1]) for p in reversed(K.SHOULDER)], sx) - 1, "c"),
                (sx - 4, 330), (K.torso_x(365) - pad + 1, 360)]
    elif neck in ("sweetheart", "straight"):
        pts += [(K.torso_x(372) - pad, 372)]
    elif sleeved:
        pts += shoulder_pts(nx) + [(165, 334), (182, 356), (K.torso_x(370) - pad, 370)]
    else:
        pts += shoulder_pts(nx)[:-1] + [(160, 314, "c"), (176, 346), (K.torso_x(372) - pad, 372)]
    side = side_pts(374, hem, pad, flare)
    pts += side[:-1]
    hx = side[-1][0]
    if hem_pts is None:
        pts += [(hx, hem, "c"), (CX, hem + hem_curve)]
    else:
        pts += [(hx, hem, "c")] + hem_pts
    return pts


def sym_shape(left):
    return K.Shape(K.sym(left))


def strap_lines(doc, c, x0=212, x1=208, y1=346, w=3.5):
    def one(d):
        d.line([(x0, 296), (x1, y1)], OUT, w + 4, smooth=False)
        d.line([(x0, 296), (x1, y1)], c, w, smooth=False)
    doc.both(one)


# ----------------------------------------------------------------------------------------------
# sleeves

def sleeve_pts(t1, extra0=3.0, extra1=4.0, puff=0.0, bell=0.0, steps=10, over=False):
    def e(t):
        u = t / t1
        return extra0 + (extra1 - extra0) * u + puff * math.sin(math.pi * min(1, u)) + bell * u ** 3

    outer = [K.arm_edge(t, -1, e(t)) for t in lin(0.0, t1, steps)]
    inner = [K.arm_edge(t, +1, e(t)) for t in lin(t1, 0.14, steps)]
    # hem: slightly rounded across the arm
    oe, ie = outer[-1], inner[0]
    dx, dy = K.arm_dir(t1)
    mid = ((oe[0] + ie[0]) / 2 + dx * 3, (oe[1] + ie[1]) / 2 + dy * 3)
    if over:
        # drawn over the bodice: the top edge is the armhole seam
        inner = [K.arm_edge(t, +1, e(t)) for t in lin(t1, 0.22, steps)]
        ie = inner[0]
        mid = ((oe[0] + ie[0]) / 2 + dx * 3, (oe[1] + ie[1]) / 2 + dy * 3)
        pts = [(156, 310, "c")] + outer[1:-1] + [(oe[0], oe[1], "c"), mid, (ie[0], ie[1], "c")]
        pts += inner[1:] + [(186, 364), (170, 340)]
        return pts
    pts = [(198, 300), (176, 303), (159, 310)] + outer[1:-1] + [(oe[0], oe[1], "c"), mid, (ie[0], ie[1], "c")]
    pts += inner[1:] + [(204, 352)]
    return pts


def sleeve(doc, fill, t1, extra0=3.0, extra1=4.0, puff=0.0, bell=0.0, pattern=None, cuff=None, cuff_w=0.06,
           folds=True, over=False):
    sh = K.Shape(sleeve_pts(t1, extra0, extra1, puff, bell, over=over))
    doc.piece(sh, fill, pattern)
    if cuff:
        e1 = extra1 + bell + 1.2
        o, i = K.arm_band(t1 - cuff_w, t1, e1, 4)
        doc.shape(K.Shape(o + i), cuff)
    if folds and t1 > 0.5:
        a = K.arm_c(0.5)
        doc.line([(a[0] - 6, a[1] - 14), (a[0] + 2, a[1] - 4), (a[0] + 8, a[1] + 4)], OUT, 1.6, 0.35)
    return sh


def rolled_cuff(doc, c, t, extra):
    o, i = K.arm_band(t - 0.07, t, extra + 2.5, 4)
    doc.shape(K.Shape(o + i), c)
    a, b = K.arm_edge(t - 0.035, -1, extra + 2.5), K.arm_edge(t - 0.035, +1, extra + 2.5)
    doc.line([a, b], OUT, 1.5, 0.4, smooth=False)


def puff_sleeve(doc, fill, t1=0.26, size=14, pattern=None, band=None):
    sh = K.Shape(sleeve_pts(t1, 4, 4, size))
    doc.piece(sh, fill, pattern)
    c0 = K.arm_c(0.05)
    c1 = K.arm_c(t1 - 0.02)
    for k in (-1, 0, 1):
        doc.line([(c0[0] + k * 8, c0[1] + 2), (c1[0] + k * 10, c1[1] - 6)], OUT, 1.5, 0.35, smooth=False)
    if band:
        o, i = K.arm_band(t1 - 0.035, t1, 5.5, 4)
        doc.shape(K.Shape(o + i), band, OUT, 2)


# ----------------------------------------------------------------------------------------------
# arm overlay test

def covers_arm(shape):
    pts = [K.arm_edge(t, +1, -2) for t in lin(0.45, 1.0, 12)] + K.hand_pts(-3)
    pts += [K.mirror_p(p) for p in pts]
    return any(K.point_in(shape.poly, p) for p in pts)


def overlay_if_needed(doc, *shapes):
    if any(covers_arm(s) for s in shapes):
        girl.arm_overlay(doc)


# ----------------------------------------------------------------------------------------------
# skirts and trousers

def skirt_left(waist=468, hem=660, flare=1.0, pad=3.0, hem_wave=0, hem_zig=0, ease=0.0, full=None):
    """Left half of a skirt: fitted over the hips, then out toward the hem. `full` gives the hem's half
    width directly (from the centre line)."""
    pts = [(CX, waist - 2), (K.torso_x(waist) - pad, waist, "c")]
    hip = min(hem - 30, 600)
    for y in (500, 540, 575, 600):
        if y <= hip:
            x = K.torso_x(y) - pad - ease * (y - waist) / 100.0
            if full is not None:
                x -= (y - waist) / (hem - waist) * (full - 72) * 0.35
            pts.append((x, y))
    hx_hip = pts[-1][0]
    if full is None:
        hx = hx_hip - flare * (hem - hip) * 0.22
    else:
        hx = CX - full
    if hem > hip + 60:
        for u in (0.5,):
            y = hip + (hem - hip) * u
            pts.append((hx_hip + (hx - hx_hip) * (u ** 0.9), y))
    pts.append((hx, hem, "c"))
    if hem_zig:
        n = hem_zig
        for k in range(1, n * 2):
            x = hx + (CX - hx) * k / (n * 2)
            pts.append((x, hem + (6 if k % 2 else 0) + abs(CX - x) * 0.02, "c"))
    elif hem_wave:
        n = hem_wave
        for k in range(1, n * 2):
            x = hx + (CX - hx) * k / (n * 2)
            pts.append((x, hem + (9 if k % 2 else -2) + (CX - x) * 0.0))
    pts.append((CX, hem + 6 + (0 if not hem_zig else 0)))
    return pts


def side_x(left, y):
    """x of a left-half outline's side edge at height y (the points running down the side)."""
    side = []
    for p in left[1:]:
        side.append((p[1], p[0]))
        if len(p) > 2 and p[2] == "c" and p[1] > left[1][1] + 20:
            break
    side.sort()
    return K.interp(side, y)


def skirt_hem_x(left):
    return min(p[0] for p in left)


def trouser_left(waist=468, hem=1090, pad=3.0, ease_out=0.0, ease_in=0.0, flare=0.0, taper=0.0):
    """Left half of trousers or shorts (hem above the knee makes shorts)."""
    pts = [(CX, waist - 2), (K.torso_x(waist) - pad, waist, "c")]
    for y in (505, 545, 590, 630):
        pts.append((K.torso_x(y) - pad - ease_out * 0.3, y))
    ys = [y for y in (680, 740, 800, 870, 940, 1010, 1060) if y < hem - 20]

    def grow(y):
        u = max(0.0, (y - 650) / (1090 - 650))
        return ease_out + flare * u * u - taper * u

    for y in ys:
        pts.append((K.leg_out(y) - pad - grow(y), y))
    ho = K.leg_out(hem) - pad - grow(hem)
    hi = K.leg_in(hem) + pad * 0.5 + ease_in + flare * 0.25 * max(0.0, (hem - 650) / 440) - taper * 0.2
    hi = min(hi, CX - 2)
    pts.append((ho, hem, "c"))
    pts.append((hi, hem + 3, "c"))
    for y in reversed(ys):
        if y > K.CROTCH_Y + 10:
            u = max(0.0, (y - 650) / 440)
            pts.append((min(CX - 2, K.leg_in(y) + pad * 0.5 + ease_in + flare * 0.25 * u - taper * 0.2 * u), y))
    pts.append((CX - 1.5, K.CROTCH_Y + 4, "c"))
    return pts


def waistband(doc, c, waist=468, h=16, pad=3.5):
    left = [(CX, waist - 2.5), (K.torso_x(waist) - pad, waist, "c"), (K.torso_x(waist + h) - pad, waist + h, "c"),
            (CX, waist + h - 1)]
    doc.shape(sym_shape(left), c)


# ----------------------------------------------------------------------------------------------
# small details

def buttons(doc, x, ys, c="#FFFFFF", r=3.6):
    for y in ys:
        doc.circle((x, y), r, c, OUT, 1.6)


def stitch(doc, pts, c, sw=1.4, opacity=0.7):
    doc.path(K.Shape(pts, closed=False).d if len(pts) > 2 else K.lines_d(pts), "none", c, sw, opacity,
             extra=' stroke-dasharray="4 3"')


def bow(doc, c, at, s=1.0, tails=True, rot=0):
    x, y = at
    g = 'transform="translate(%s %s) rotate(%s) scale(%s)"' % (f(x), f(y), f(rot), f(s))
    doc.group(g)
    if tails:
        doc.shape(K.Shape([(-4, 4), (-16, 34, "c"), (-8, 30), (-2, 36, "c"), (2, 6)]), K.dark(c, 0.06))
        doc.shape(K.Shape([(4, 4), (16, 34, "c"), (8, 30), (2, 36, "c"), (-2, 6)]), K.dark(c, 0.06))
    doc.shape(K.Shape([(0, 0), (-18, -14), (-28, -8), (-28, 8), (-18, 13)]), doc.soft(c))
    doc.shape(K.Shape([(0, 0), (18, -14), (28, -8), (28, 8), (18, 13)]), doc.soft(c))
    doc.ellipse((0, 0), 6.5, 7.5, K.dark(c, 0.08), OUT, 2.4)
    doc.line([(-20, -4), (-10, -1)], OUT, 1.4, 0.4, smooth=False)
    doc.line([(20, -4), (10, -1)], OUT, 1.4, 0.4, smooth=False)
    doc.end()


def ruffle_band(doc, c, pts, depth=9, n=None, r=None):
    """A scalloped frill along a polyline (drawn below the line)."""
    sh = K.Shape(pts, closed=False)
    line = sh.poly
    total = sum(math.hypot(line[i][0] - line[i - 1][0], line[i][1] - line[i - 1][1]) for i in range(1, len(line)))
    n = n or max(3, int(total / 16))
    ds = []
    for k in range(n):
        s = (k + 0.5) / n * total
        acc = 0
        for i in range(1, len(line)):
            L = math.hypot(line[i][0] - line[i - 1][0], line[i][1] - line[i - 1][1])
            if acc + L >= s:
                t = (s - acc) / (L or 1)
                x = line[i - 1][0] + (line[i][0] - line[i - 1][0]) * t
                y = line[i - 1][1] + (line[i][1] - line[i - 1][1]) * t
                break
            acc += L
        ds.append(K.circle_d((x, y + depth * 0.35), r or total / n * 0.62))
    doc.path(" ".join(ds), c, OUT, 2)
