"""Tiny SVG writing kit shared by the interface and backdrop generators.

Only plain shapes, paths, groups, transforms, opacity and linear/radial
gradients are emitted, as presentation attributes (no CSS, no filters,
no masks, no text), so every file renders the same in Skia and librsvg.
"""
import math
import os

# ---------------------------------------------------------------- palette
PINK = "#F7A1C4"
PINK_D = "#E86A9E"
PINK_L = "#FFD3E4"
LILAC = "#C9A7EB"
LILAC_D = "#9B7FD4"
LILAC_L = "#EBDDF9"
TEAL = "#7FD1C7"
TEAL_D = "#3FA7A0"
TEAL_L = "#C8F0EA"
CREAM = "#F6E3CF"
TAN = "#E8C39E"
GOLD = "#FFD66B"
GOLD_D = "#E9A93A"
GOLD_L = "#FFF0B8"
INK = "#5A4A6B"
WHITE = "#FFFDF8"
ROSE = "#E8557A"

OUT = 6  # outline weight of every interface piece at its native size


def fmt(v):
    if isinstance(v, float):
        s = ("%.2f" % v).rstrip("0").rstrip(".")
        return "0" if s == "-0" else s
    return str(v)


def attrs(kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        k = k.rstrip("_").replace("_", "-")
        out.append('%s="%s"' % (k, fmt(v)))
    return " ".join(out)


def el(tag, **kw):
    return "<%s %s/>" % (tag, attrs(kw))


def g(*children, **kw):
    a = attrs(kw)
    return "<g%s>%s</g>" % ((" " + a) if a else "", "".join(children))


def path(d, **kw):
    kw.setdefault("fill", "none")
    return el("path", d=d, **kw)


def circle(cx, cy, r, **kw):
    kw.setdefault("fill", "none")
    return el("circle", cx=cx, cy=cy, r=r, **kw)


def ellipse(cx, cy, rx, ry, **kw):
    kw.setdefault("fill", "none")
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, **kw)


def rect(x, y, w, h, r=0, **kw):
    kw.setdefault("fill", "none")
    return el("rect", x=x, y=y, width=w, height=h, rx=r if r else None,
              ry=r if r else None, **kw)


def line(x1, y1, x2, y2, **kw):
    return el("line", x1=x1, y1=y1, x2=x2, y2=y2, **kw)


def poly(pts, **kw):
    kw.setdefault("fill", "none")
    return el("polygon", points=" ".join("%s,%s" % (fmt(float(x)), fmt(float(y))) for x, y in pts), **kw)


def stroke(color, w, **kw):
    """Keyword set for a rounded stroke."""
    d = dict(stroke=color, stroke_width=w, stroke_linecap="round", stroke_linejoin="round")
    d.update(kw)
    return d


def ink(w=OUT, color=INK):
    return stroke(color, w)


# ---------------------------------------------------------------- document
class Doc:
    def __init__(self, w, h, vb=None):
        self.w, self.h = w, h
        self.vb = vb or (0, 0, w, h)
        self.defs = []
        self.body = []
        self.n = 0

    def _id(self):
        self.n += 1
        return "g%d" % self.n

    @staticmethod
    def _stops(stops):
        out = []
        for s in stops:
            off, col = s[0], s[1]
            op = s[2] if len(s) > 2 else None
            out.append(el("stop", offset=off, stop_color=col, stop_opacity=op))
        return "".join(out)

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1, user=False):
        i = self._id()
        self.defs.append('<linearGradient id="%s" %s>%s</linearGradient>' % (
            i, attrs(dict(x1=x1, y1=y1, x2=x2, y2=y2,
                          gradientUnits="userSpaceOnUse" if user else None)),
            self._stops(stops)))
        return "url(#%s)" % i

    def rad(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, user=False):
        i = self._id()
        self.defs.append('<radialGradient id="%s" %s>%s</radialGradient>' % (
            i, attrs(dict(cx=cx, cy=cy, r=r, fx=fx, fy=fy,
                          gradientUnits="userSpaceOnUse" if user else None)),
            self._stops(stops)))
        return "url(#%s)" % i

    def add(self, *items):
        self.body.extend(items)
        return self

    def text(self):
        vb = " ".join(fmt(v) for v in self.vb)
        defs = "<defs>%s</defs>" % "".join(self.defs) if self.defs else ""
        body = "\n".join(self.body)
        return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="%s" width="%s" height="%s">\n'
                '%s\n%s\n</svg>\n' % (vb, fmt(self.w), fmt(self.h), defs, body))

    def save(self, fname):
        os.makedirs(os.path.dirname(fname), exist_ok=True)
        with open(fname, "w", encoding="utf-8") as f:
            f.write(self.text())


# ---------------------------------------------------------------- shapes
def rrect_d(x, y, w, h, r):
    r = min(r, w / 2, h / 2)
    return ("M%s %s H%s A%s %s 0 0 1 %s %s V%s A%s %s 0 0 1 %s %s H%s A%s %s 0 0 1 %s %s V%s A%s %s 0 0 1 %s %s Z"
            % tuple(fmt(float(v)) for v in (
                x + r, y, x + w - r, r, r, x + w, y + r, y + h - r, r, r, x + w - r, y + h,
                x + r, r, r, x, y + h - r, y + r, r, r, x + r, y)))


def circle_d(cx, cy, r, sweep=1):
    return "M%s %s A%s %s 0 1 %d %s %s A%s %s 0 1 %d %s %s Z" % (
        fmt(float(cx - r)), fmt(float(cy)), fmt(float(r)), fmt(float(r)), sweep, fmt(float(cx + r)), fmt(float(cy)),
        fmt(float(r)), fmt(float(r)), sweep, fmt(float(cx - r)), fmt(float(cy)))


def star_pts(cx, cy, R, r, n=5, rot=-90.0):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + i * 180.0 / n)
        rr = R if i % 2 == 0 else r
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts


def pts_d(pts, close=True):
    d = "M" + " L".join("%s %s" % (fmt(float(x)), fmt(float(y))) for x, y in pts)
    return d + (" Z" if close else "")


def soft_star_d(cx, cy, R, r, n=5, rot=-90.0, round_=0.18):
    """A star with gently rounded tips (quadratic corners)."""
    pts = star_pts(cx, cy, R, r, n, rot)
    m = len(pts)
    d = ""
    for i in range(m):
        p0, p1, p2 = pts[i - 1], pts[i], pts[(i + 1) % m]
        t = round_ if i % 2 == 0 else round_ * 0.6
        a = (p1[0] + (p0[0] - p1[0]) * t, p1[1] + (p0[1] - p1[1]) * t)
        b = (p1[0] + (p2[0] - p1[0]) * t, p1[1] + (p2[1] - p1[1]) * t)
        d += ("M" if i == 0 else " L") + "%s %s Q%s %s %s %s" % tuple(
            fmt(float(v)) for v in (a[0], a[1], p1[0], p1[1], b[0], b[1]))
    return d + " Z"


def heart_d(cx, cy, w):
    """Heart centred on (cx, cy), w wide (about 0.9 w tall)."""
    s = w / 100.0
    raw = [("M", 50, 92), ("C", 20, 70, 2, 52, 2, 31), ("C", 2, 14, 14, 3, 29, 3),
           ("C", 39, 3, 46, 9, 50, 18), ("C", 54, 9, 61, 3, 71, 3),
           ("C", 86, 3, 98, 14, 98, 31), ("C", 98, 52, 80, 70, 50, 92)]
    d = ""
    for cmd in raw:
        c, nums = cmd[0], cmd[1:]
        xy = []
        for i in range(0, len(nums), 2):
            xy.append(fmt(cx + (nums[i] - 50) * s))
            xy.append(fmt(cy + (nums[i + 1] - 47) * s))
        d += c + " ".join(xy) + " "
    return d + "Z"


def twinkle_d(cx, cy, R, k=0.16):
    """Four-point twinkle with concave sides."""
    q = R * k
    return ("M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Z" % tuple(fmt(float(v)) for v in (
        cx, cy - R, cx + q, cy - q, cx + R, cy, cx + q, cy + q, cx, cy + R,
        cx - q, cy + q, cx - R, cy, cx - q, cy - q, cx, cy - R)))


def burst_pts(cx, cy, R, r, n, rot=-90.0, jitter=None):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + i * 180.0 / n)
        rr = R if i % 2 == 0 else r
        if jitter and i % 2 == 0:
            rr *= jitter[(i // 2) % len(jitter)]
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts


def gear_d(cx, cy, R, r, n, tooth=0.5):
    """Gear outline with n flat-topped teeth between radius r and R."""
    d = ""
    step = 2 * math.pi / n
    for i in range(n):
        a0 = i * step - math.pi / 2
        half = step * tooth / 2
        pts = [(a0 - half * 1.25, r), (a0 - half * 0.8, R), (a0 + half * 0.8, R), (a0 + half * 1.25, r)]
        for j, (a, rr) in enumerate(pts):
            x, y = cx + rr * math.cos(a), cy + rr * math.sin(a)
            d += ("M" if (i == 0 and j == 0) else " L") + "%s %s" % (fmt(x), fmt(y))
        a_next = (i + 1) * step - math.pi / 2 - half * 1.25
        x, y = cx + r * math.cos(a_next), cy + r * math.sin(a_next)
        d += " A%s %s 0 0 1 %s %s" % (fmt(float(r)), fmt(float(r)), fmt(x), fmt(y))
    return d + " Z"


def outlined(parts, fill_parts=None, w=OUT * 2, color=INK):
    """Merge several shapes under one outline: an ink pass of every shape
    (filled and stroked twice the outline weight), then the colour pass on
    top, so touching pieces read as one silhouette with a clean outline.
    parts: list of (tag_fn_result_without_fill, fill) where tag text has
    the placeholder '@F' for fill attributes."""
    inkpass = [p.replace("@F", 'fill="%s" stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"'
                         % (color, color, w)) for p, _ in parts]
    colpass = [p.replace("@F", 'fill="%s"' % f) for p, f in parts]
    return "".join(inkpass) + "".join(colpass)


def P(d, extra=""):
    """Path template for outlined(): fill is filled in later."""
    return '<path d="%s" @F %s/>' % (d, extra)


def C(cx, cy, r, extra=""):
    return '<circle cx="%s" cy="%s" r="%s" @F %s/>' % (fmt(cx), fmt(cy), fmt(r), extra)


def E(cx, cy, rx, ry, extra=""):
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" @F %s/>' % (fmt(cx), fmt(cy), fmt(rx), fmt(ry), extra)


def R(x, y, w, h, r, extra=""):
    return '<path d="%s" @F %s/>' % (rrect_d(x, y, w, h, r), extra)


def line_glyph(d, color, w, outline=OUT, ink_color=INK):
    """A thick rounded stroke with an ink outline of `outline` on both sides."""
    return (path(d, **stroke(ink_color, w + 2 * outline)) + path(d, **stroke(color, w)))
