"""Drawing kit for the Catwalk girl and wardrobe.

Everything is drawn in body coordinates: a 500 x 1200 canvas, the girl front-facing and centred on
x = 250, hair top near y = 30 and soles near y = 1170. Left/right below mean the viewer's left/right;
right-hand parts are mirrored about x = 250.

Only plain SVG is written: paths, basic shapes, linear/radial gradients, groups, transforms and
opacity, all as presentation attributes.
"""
import math
import random

W, H = 500, 1200
CX = 250
OUT = "#5A4A6B"          # outline colour
OUT_W = 3                # outline width in body units

PAL = {
    "pink": "#F7A1C4", "rose": "#E86A9E", "lilac": "#C9A7EB", "violet": "#9B7FD4",
    "mint": "#7FD1C7", "teal": "#3FA7A0", "cream": "#F6E3CF", "sand": "#E8C39E",
    "ink": "#5A4A6B", "white": "#FFFDFB", "gold": "#F2C46B", "silver": "#D9DCE8",
    "denim": "#7D9CCB", "navy": "#4E5A8C", "peach": "#F9B99A", "coral": "#F28B7D",
    "berry": "#B8477A", "plum": "#6E4F86", "brown": "#9A6B52", "choc": "#6B4A3E",
    "black": "#3E344C", "red": "#E0566B", "sky": "#A9D8F2", "lemon": "#F8E08E",
    "sage": "#A9CFA0", "blush": "#FBD3E0",
}

SKIN = "#FDE3D3"
SKIN_SHADE = "#F4C7AF"


# ----------------------------------------------------------------------------------------------
# colour helpers

def _rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def _hex(r, g, b):
    return "#%02X%02X%02X" % tuple(max(0, min(255, int(round(v)))) for v in (r, g, b))


def mix(a, b, t):
    ra, rb = _rgb(a), _rgb(b)
    return _hex(*[ra[i] + (rb[i] - ra[i]) * t for i in range(3)])


def light(c, t=0.25):
    return mix(c, "#FFFFFF", t)


def dark(c, t=0.2):
    return mix(c, "#3A2F48", t)


# ----------------------------------------------------------------------------------------------
# numbers and paths

def f(v):
    s = "%.1f" % v
    if s.endswith(".0"):
        s = s[:-2]
    if s == "-0":
        s = "0"
    return s


def pt(p):
    return f(p[0]) + "," + f(p[1])


def mirror_x(x):
    return 2 * CX - x


def mirror_pts(pts):
    """Mirror a list of points about the centre line (order kept)."""
    return [mirror_p(p) for p in pts]


def mirror_p(p):
    if len(p) > 2:
        return (mirror_x(p[0]), p[1]) + tuple(p[2:])
    return (mirror_x(p[0]), p[1])


def sym(left_pts):
    """Closed outline from a left half drawn top to bottom: left half then mirrored right half
    reversed (so the outline runs down the left and back up the right). Points on the centre line
    are not doubled."""
    left = list(left_pts)
    right = [mirror_p(p) for p in reversed(left)]
    if abs(left[-1][0] - CX) < 1e-6:
        right = right[1:]
    if abs(left[0][0] - CX) < 1e-6:
        right = right[:-1]
    return left + right


def _cubic(p0, c1, c2, p3, n):
    out = []
    for i in range(1, n + 1):
        t = i / n
        u = 1 - t
        x = u * u * u * p0[0] + 3 * u * u * t * c1[0] + 3 * u * t * t * c2[0] + t * t * t * p3[0]
        y = u * u * u * p0[1] + 3 * u * u * t * c1[1] + 3 * u * t * t * c2[1] + t * t * t * p3[1]
        out.append((x, y))
    return out


class Shape:
    """A smooth outline through points (Catmull-Rom turned into cubic Beziers). A point may carry a
    third element 'c' to make it a sharp corner. Keeps a flattened polygon for pattern clipping."""

    def __init__(self, pts, closed=True, tension=1.0):
        self.pts = [tuple(p) for p in pts]
        self.closed = closed
        self.tension = tension
        self._build()

    def _build(self):
        pts = self.pts
        n = len(pts)
        P = [(p[0], p[1]) for p in pts]
        corner = [len(p) > 2 and p[2] == "c" for p in pts]
        k = self.tension / 6.0
        d = ["M" + pt(P[0])]
        poly = [P[0]]
        segs = n if self.closed else n - 1
        for i in range(segs):
            i0 = (i - 1) % n if (self.closed or i > 0) else i
            i1 = i
            i2 = (i + 1) % n
            i3 = (i + 2) % n if (self.closed or i + 2 < n) else i2
            p0, p1, p2, p3 = P[i0], P[i1], P[i2], P[i3]
            if corner[i1]:
                c1 = p1
            else:
                c1 = (p1[0] + (p2[0] - p0[0]) * k, p1[1] + (p2[1] - p0[1]) * k)
            if corner[i2]:
                c2 = p2
            else:
                c2 = (p2[0] - (p3[0] - p1[0]) * k, p2[1] - (p3[1] - p1[1]) * k)
            if corner[i1] and corner[i2]:
                d.append("L" + pt(p2))
                poly.append(p2)
            else:
                d.append("C" + pt(c1) + " " + pt(c2) + " " + pt(p2))
                poly.extend(_cubic(p1, c1, c2, p2, 8))
        if self.closed:
            d.append("Z")
            if poly and poly[-1] == poly[0]:
                poly.pop()
        self.d = " ".join(d)
        self.poly = poly

    def bbox(self):
        xs = [p[0] for p in self.poly]
        ys = [p[1] for p in self.poly]
        return min(xs), min(ys), max(xs), max(ys)


def lines_d(pts, closed=False):
    d = "M" + pt(pts[0]) + "".join(" L" + pt(p) for p in pts[1:])
    return d + (" Z" if closed else "")


# ----------------------------------------------------------------------------------------------
# geometry helpers for pattern clipping

def clip_convex(subject, clip):
    """Sutherland-Hodgman: clip polygon `subject` by convex polygon `clip` (counter- or clockwise)."""
    def area(poly):
        return sum(poly[i][0] * poly[(i + 1) % len(poly)][1] - poly[(i + 1) % len(poly)][0] * poly[i][1]
                   for i in range(len(poly))) / 2

    if area(clip) < 0:
        clip = list(reversed(clip))
    out = list(subject)
    for i in range(len(clip)):
        a, b = clip[i], clip[(i + 1) % len(clip)]
        inp, out = out, []
        if not inp:
            break

        def inside(p):
            return (b[0] - a[0]) * (p[1] - a[1]) - (b[1] - a[1]) * (p[0] - a[0]) >= 0

        def inter(p, q):
            x1, y1, x2, y2 = p[0], p[1], q[0], q[1]
            x3, y3, x4, y4 = a[0], a[1], b[0], b[1]
            den = (x1 - x2) * (y3 - y4) - (y1 - y2) * (x3 - x4)
            if abs(den) < 1e-9:
                return q
            t = ((x1 - x3) * (y3 - y4) - (y1 - y3) * (x3 - x4)) / den
            return (x1 + t * (x2 - x1), y1 + t * (y2 - y1))

        s = inp[-1]
        for e in inp:
            if inside(e):
                if not inside(s):
                    out.append(inter(s, e))
                out.append(e)
            elif inside(s):
                out.append(inter(s, e))
            s = e
    return out


def point_in(poly, p):
    x, y = p
    inside = False
    n = len(poly)
    for i in range(n):
        x1, y1 = poly[i]
        x2, y2 = poly[(i + 1) % n]
        if (y1 > y) != (y2 > y):
            xi = x1 + (y - y1) * (x2 - x1) / (y2 - y1)
            if xi > x:
                inside = not inside
    return inside


def dist_to_edges(poly, p):
    best = 1e9
    n = len(poly)
    for i in range(n):
        ax, ay = poly[i]
        bx, by = poly[(i + 1) % n]
        dx, dy = bx - ax, by - ay
        L = dx * dx + dy * dy
        t = 0 if L == 0 else max(0, min(1, ((p[0] - ax) * dx + (p[1] - ay) * dy) / L))
        qx, qy = ax + t * dx, ay + t * dy
        best = min(best, math.hypot(p[0] - qx, p[1] - qy))
    return best


def fits(poly, p, r):
    return point_in(poly, p) and dist_to_edges(poly, p) >= r


# ----------------------------------------------------------------------------------------------
# 1-D smooth interpolation (monotone-ish Hermite through a table)

def interp(table, x):
    xs = [a for a, _ in table]
    ys = [b for _, b in table]
    if x <= xs[0]:
        return ys[0]
    if x >= xs[-1]:
        return ys[-1]
    i = 0
    while xs[i + 1] < x:
        i += 1

    def slope(j):
        if j == 0:
            return (ys[1] - ys[0]) / (xs[1] - xs[0])
        if j == len(xs) - 1:
            return (ys[j] - ys[j - 1]) / (xs[j] - xs[j - 1])
        return (ys[j + 1] - ys[j - 1]) / (xs[j + 1] - xs[j - 1])

    h = xs[i + 1] - xs[i]
    t = (x - xs[i]) / h
    m0, m1 = slope(i) * h, slope(i + 1) * h
    t2, t3 = t * t, t * t * t
    return ((2 * t3 - 3 * t2 + 1) * ys[i] + (t3 - 2 * t2 + t) * m0 + (-2 * t3 + 3 * t2) * ys[i + 1]
            + (t3 - t2) * m1)


# ----------------------------------------------------------------------------------------------
# the body's measurements (left half)

# torso side edge x by y (below the armpit)
TORSO = [(352, 199), (390, 196), (430, 201), (470, 207), (505, 203), (545, 193), (590, 182),
         (625, 180), (650, 181)]
# shoulder line from the neck to the shoulder tip
SHOULDER = [(228, 280), (214, 293), (192, 300), (172, 306), (158, 315)]
NECK_X = 228
WAIST_Y = 470
HIP_Y = 610

# arm centre line by parameter t: 0 shoulder joint, 0.5 elbow, 1 wrist
ARM_C = [(0.0, (178, 324)), (0.5, (152, 515)), (1.0, (138, 686))]
ARM_W = [(0.0, 26.5), (0.2, 23.5), (0.5, 17.5), (0.62, 17.5), (0.8, 15.5), (1.0, 12.5)]

# left leg: outer and inner edge x by y
LEG_OUT = [(600, 181), (650, 181), (700, 185), (760, 191), (820, 197), (870, 199), (915, 196),
           (960, 195), (1010, 201), (1060, 210), (1100, 215)]
LEG_IN = [(664, 250), (700, 245), (760, 241), (820, 239), (870, 239), (915, 240), (960, 241),
          (1010, 240), (1060, 238), (1100, 237)]
CROTCH_Y = 664
KNEE_Y = 870
ANKLE_Y = 1100

# left foot outline from the outer ankle round the toe to the inner ankle
FOOT = [(215, 1098), (211, 1120), (205, 1143), (203, 1158), (209, 1169), (226, 1172), (240, 1167),
        (245, 1152), (243, 1125), (237, 1098)]

# face
FACE = [(250, 62), (296, 68), (324, 96), (333, 140), (331, 178), (320, 210), (296, 238), (250, 257)]
EYE_Y = 170
EYE_DX = 38
EAR_L = (170, 168)
EARLOBE_L = (165, 199)


def torso_x(y):
    return interp(TORSO, y)


def leg_out(y):
    return interp(LEG_OUT, y)


def leg_in(y):
    return interp(LEG_IN, y)


def arm_c(t):
    x = interp([(a, p[0]) for a, p in ARM_C], t)
    y = interp([(a, p[1]) for a, p in ARM_C], t)
    return x, y


def arm_w(t):
    return interp(ARM_W, t)


def arm_dir(t):
    e = 0.01
    a = arm_c(t - e)
    b = arm_c(t + e)
    dx, dy = b[0] - a[0], b[1] - a[1]
    L = math.hypot(dx, dy)
    return dx / L, dy / L


def arm_edge(t, side, extra=0.0):
    """side = -1 outer (away from body), +1 inner."""
    x, y = arm_c(t)
    dx, dy = arm_dir(t)
    nx, ny = dy, -dx          # normal pointing to the viewer's left (outer for the left arm)
    w = arm_w(t) + extra
    return (x + side * nx * w, y + side * ny * w)


def arm_t_at_y(y):
    lo, hi = 0.0, 1.0
    for _ in range(40):
        m = (lo + hi) / 2
        if arm_c(m)[1] < y:
            lo = m
        else:
            hi = m
    return (lo + hi) / 2


def wrist_t():
    return 1.0


# hand (left), fingers pointing down, thumb forward on the inner side
HAND = [(126.5, 684), (121, 705), (120, 730), (124, 752), (131, 767), (140, 771), (147, 764),
        (150, 748), (152, 731), (158, 727), (161, 716), (155, 701), (150.5, 688)]


def hand_pts(extra=0.0):
    """Left hand outline, grown by `extra` away from its centre."""
    if not extra:
        return list(HAND)
    cx, cy = 139, 728
    out = []
    for x, y in HAND:
        dx, dy = x - cx, y - cy
        L = math.hypot(dx, dy) or 1
        out.append((x + dx / L * extra, y + dy / L * extra))
    return out


def arm_band(t0, t1, extra=0.0, steps=10):
    """Outer edge t0->t1 then inner edge back: a closed sleeve-like outline on the left arm."""
    outer = [arm_edge(t0 + (t1 - t0) * i / steps, -1, extra) for i in range(steps + 1)]
    inner = [arm_edge(t1 - (t1 - t0) * i / steps, +1, extra) for i in range(steps + 1)]
    return outer, inner


# ----------------------------------------------------------------------------------------------
# the SVG document

class Doc:
    def __init__(self, prefix):
        self.prefix = prefix
        self.defs = []
        self.body = []
        self.stack = [self.body]
        self.n = 0
        self.cache = {}

    # -- ids and gradients
    def _id(self):
        self.n += 1
        return "%s_%d" % (self.prefix, self.n)

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1, user=False):
        key = ("lin", tuple(stops), x1, y1, x2, y2, user)
        if key in self.cache:
            return self.cache[key]
        gid = self._id()
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
            f(o), c, (' stop-opacity="%s"' % f(a)) if a != 1 else "") for o, c, a in
            [(st + (1,)) if len(st) == 2 else st for st in stops])
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>'
                         % (gid, f(x1), f(y1), f(x2), f(y2), units, s))
        ref = "url(#%s)" % gid
        self.cache[key] = ref
        return ref

    def rad(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
        key = ("rad", tuple(stops), cx, cy, r, fx, fy, user)
        if key in self.cache:
            return self.cache[key]
        gid = self._id()
        units = ' gradientUnits="userSpaceOnUse"' if user else ""
        foc = ""
        if fx is not None:
            foc = ' fx="%s" fy="%s"' % (f(fx), f(fy))
        s = "".join('<stop offset="%s" stop-color="%s"%s/>' % (
            f(o), c, (' stop-opacity="%s"' % f(a)) if a != 1 else "") for o, c, a in
            [(st + (1,)) if len(st) == 2 else st for st in stops])
        self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s%s>%s</radialGradient>'
                         % (gid, f(cx), f(cy), f(r), foc, units, s))
        ref = "url(#%s)" % gid
        self.cache[key] = ref
        return ref

    def soft(self, c, vertical=True, amount=1.0):
        """The house gradient: a light top fading to a slightly deeper base."""
        a, b = light(c, 0.22 * amount), dark(c, 0.10 * amount)
        if vertical:
            return self.lin([(0, a), (1, b)])
        return self.lin([(0, b), (0.45, light(c, 0.15 * amount)), (1, b)], 0, 0, 1, 0)

    def sheen(self, c):
        """Satin look: side-to-side highlights."""
        return self.lin([(0, dark(c, 0.12)), (0.3, light(c, 0.35)), (0.55, c), (0.8, light(c, 0.25)),
                         (1, dark(c, 0.12))], 0, 0, 1, 0)

    # -- elements
    def raw(self, s):
        self.stack[-1].append(s)

    def group(self, attrs=""):
        g = []
        self.stack[-1].append(("g", attrs, g))
        self.stack.append(g)
        return self

    def end(self):
        self.stack.pop()

    def path(self, d, fill="none", stroke=None, sw=OUT_W, opacity=None, extra=""):
        a = 'd="%s" fill="%s"' % (d, fill)
        if stroke:
            a += ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (
                stroke, f(sw))
        if opacity is not None:
            a += ' opacity="%s"' % f(opacity)
        self.raw("<path %s%s/>" % (a, extra))

    def shape(self, sh, fill, stroke=OUT, sw=OUT_W, opacity=None):
        d = sh.d if isinstance(sh, Shape) else sh
        self.path(d, fill, stroke, sw, opacity)

    def piece(self, sh, fill, pattern=None, stroke=OUT, sw=OUT_W, opacity=None):
        """Fill, then a pattern kept inside the outline, then the outline on top."""
        if pattern is None:
            self.shape(sh, fill, stroke, sw, opacity)
            return
        if opacity is not None:
            self.group('opacity="%s"' % f(opacity))
        self.path(sh.d, fill)
        pattern(self, sh)
        if stroke:
            self.path(sh.d, "none", stroke, sw)
        if opacity is not None:
            self.end()

    def line(self, pts, stroke=OUT, sw=2, opacity=None, smooth=True):
        d = Shape(pts, closed=False).d if smooth and len(pts) > 2 else lines_d(pts)
        self.path(d, "none", stroke, sw, opacity)

    def circle(self, c, r, fill, stroke=OUT, sw=OUT_W, opacity=None):
        a = 'cx="%s" cy="%s" r="%s" fill="%s"' % (f(c[0]), f(c[1]), f(r), fill)
        if stroke:
            a += ' stroke="%s" stroke-width="%s"' % (stroke, f(sw))
        if opacity is not None:
            a += ' opacity="%s"' % f(opacity)
        self.raw("<circle %s/>" % a)

    def ellipse(self, c, rx, ry, fill, stroke=OUT, sw=OUT_W, opacity=None, rot=0):
        a = 'cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"' % (f(c[0]), f(c[1]), f(rx), f(ry), fill)
        if stroke:
            a += ' stroke="%s" stroke-width="%s"' % (stroke, f(sw))
        if opacity is not None:
            a += ' opacity="%s"' % f(opacity)
        if rot:
            a += ' transform="rotate(%s %s %s)"' % (f(rot), f(c[0]), f(c[1]))
        self.raw("<ellipse %s/>" % a)

    def mirror_group(self):
        """Open a group that draws its content mirrored onto the right side."""
        self.group('transform="matrix(-1 0 0 1 %s 0)"' % f(2 * CX))

    def both(self, draw):
        """Call draw(doc) for the left side and again mirrored for the right side."""
        draw(self)
        self.mirror_group()
        draw(self)
        self.end()

    def render(self):
        def emit(items, ind):
            out = []
            for it in items:
                if isinstance(it, tuple):
                    _, attrs, kids = it
                    out.append(ind + "<g%s>" % ((" " + attrs) if attrs else ""))
                    out.extend(emit(kids, ind + " "))
                    out.append(ind + "</g>")
                else:
                    out.append(ind + it)
            return out

        lines = ['<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">'
                 % (W, H, W, H)]
        if self.defs:
            lines.append("<defs>")
            lines.extend(" " + d for d in self.defs)
            lines.append("</defs>")
        lines.extend(emit(self.body, ""))
        lines.append("</svg>")
        return "\n".join(lines) + "\n"


# ----------------------------------------------------------------------------------------------
# patterns (drawn inside a Shape's flattened outline, no clipping needed)

def stripes(color, width=10, gap=12, angle=0, opacity=1.0, offset=0):
    def draw(doc, sh):
        x0, y0, x1, y1 = sh.bbox()
        cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
        R = math.hypot(x1 - x0, y1 - y0) / 2 + 5
        a = math.radians(angle)
        ux, uy = math.cos(a), math.sin(a)      # along the stripe
        vx, vy = -uy, ux                        # across
        period = width + gap
        k = -R + (offset % period)
        ds = []
        while k < R:
            p = [(cx + ux * -R + vx * k, cy + uy * -R + vy * k),
                 (cx + ux * R + vx * k, cy + uy * R + vy * k),
                 (cx + ux * R + vx * (k + width), cy + uy * R + vy * (k + width)),
                 (cx + ux * -R + vx * (k + width), cy + uy * -R + vy * (k + width))]
            c = clip_convex(sh.poly, p)
            if len(c) >= 3:
                ds.append(lines_d(c, True))
            k += period
        if ds:
            doc.path(" ".join(ds), color, opacity=opacity if opacity != 1 else None)
    return draw


def dots(color, r=4.5, step=20, opacity=1.0, stagger=True, margin=2.5):
    def draw(doc, sh):
        x0, y0, x1, y1 = sh.bbox()
        ds = []
        row = 0
        y = y0 + step / 2
        while y < y1:
            x = x0 + step / 2 + (step / 2 if (stagger and row % 2) else 0)
            while x < x1:
                if fits(sh.poly, (x, y), r + margin):
                    ds.append(circle_d((x, y), r))
                x += step
            y += step * (0.87 if stagger else 1)
            row += 1
        if ds:
            doc.path(" ".join(ds), color, opacity=opacity if opacity != 1 else None)
    return draw


def scatter(draw_one, step=26, seed=1, margin=8, jitter=0.3):
    """Place motifs on a jittered grid inside the outline. draw_one(doc, (x, y), i)."""
    def draw(doc, sh):
        rnd = random.Random(seed)
        x0, y0, x1, y1 = sh.bbox()
        i = 0
        row = 0
        y = y0 + step / 2
        while y < y1:
            x = x0 + step / 2 + (step / 2 if row % 2 else 0)
            while x < x1:
                p = (x + rnd.uniform(-jitter, jitter) * step, y + rnd.uniform(-jitter, jitter) * step)
                if fits(sh.poly, p, margin):
                    draw_one(doc, p, i)
                    i += 1
                x += step
            y += step * 0.87
            row += 1
    return draw


def combine(*pats):
    def draw(doc, sh):
        for p in pats:
            p(doc, sh)
    return draw


def circle_d(c, r):
    x, y = c
    return "M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0 Z" % (
        f(x - r), f(y), f(r), f(r), f(2 * r), f(r), f(r), f(-2 * r))


def flower(doc, c, size, petal, centre, stroke=None, sw=1.5, rot=0, petals=5):
    ds = []
    for k in range(petals):
        a = math.radians(rot + k * 360 / petals)
        px, py = c[0] + math.cos(a) * size * 0.55, c[1] + math.sin(a) * size * 0.55
        ds.append(circle_d((px, py), size * 0.42))
    doc.path(" ".join(ds), petal, stroke, sw)
    doc.circle(c, size * 0.3, centre, stroke, sw if stroke else 0)


def heart_d(c, s):
    x, y = c
    return ("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
        f(x), f(y + s * 0.9),
        f(x - s * 0.35), f(y + s * 0.6), f(x - s), f(y + s * 0.2), f(x - s), f(y - s * 0.25),
        f(x - s), f(y - s * 0.75), f(x - s * 0.2), f(y - s * 0.85), f(x), f(y - s * 0.35),
        f(x + s * 0.2), f(y - s * 0.85), f(x + s), f(y - s * 0.75), f(x + s), f(y - s * 0.25),
        f(x + s), f(y + s * 0.2), f(x + s * 0.35), f(y + s * 0.6), f(x), f(y + s * 0.9)))


def star_pts(c, r, r2=None, n=5, rot=-90):
    r2 = r * 0.45 if r2 is None else r2
    pts = []
    for k in range(n * 2):
        a = math.radians(rot + k * 180 / n)
        rr = r if k % 2 == 0 else r2
        pts.append((c[0] + math.cos(a) * rr, c[1] + math.sin(a) * rr, "c"))
    return pts


def star_d(c, r, r2=None, n=5, rot=-90):
    return lines_d(star_pts(c, r, r2, n, rot), True)


def sparkle_d(c, r):
    """Four-point twinkle."""
    x, y = c
    q = r * 0.22
    return ("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        f(x), f(y - r), f(x + q), f(y - q), f(x + r), f(y), f(x + q), f(y + q), f(x), f(y + r),
        f(x - q), f(y + q), f(x - r), f(y), f(x - q), f(y - q), f(x), f(y - r)))


def sequins(base, seed=3, step=11, r=3.2):
    """Sparkling sequins: small discs in light and deep tones plus a few twinkles."""
    def draw(doc, sh):
        rnd = random.Random(seed)
        x0, y0, x1, y1 = sh.bbox()
        light_ds, dark_ds, tw = [], [], []
        row = 0
        y = y0 + step / 2
        while y < y1:
            x = x0 + step / 2 + (step / 2 if row % 2 else 0)
            while x < x1:
                p = (x + rnd.uniform(-1.5, 1.5), y + rnd.uniform(-1.5, 1.5))
                if fits(sh.poly, p, r + 1.5):
                    v = rnd.random()
                    if v < 0.45:
                        light_ds.append(circle_d(p, r))
                    elif v < 0.8:
                        dark_ds.append(circle_d(p, r))
                    elif v < 0.88:
                        tw.append(sparkle_d(p, r * 2.4))
                x += step
            y += step * 0.87
            row += 1
        if light_ds:
            doc.path(" ".join(light_ds), light(base, 0.55))
        if dark_ds:
            doc.path(" ".join(dark_ds), dark(base, 0.18))
        if tw:
            doc.path(" ".join(tw), "#FFFFFF")
    return draw
