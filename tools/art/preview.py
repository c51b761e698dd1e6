#!/usr/bin/env python3
"""Preview helper: stacks layers into one SVG and rasterises it with rsvg-convert.

  python3 tools/art/preview.py out.png girl/shadow girl/body items/00/03 ...
  python3 tools/art/preview.py --sheet CAT out.png      (all items of a category, icon-cropped)
"""
import json
import os
import re
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.join(HERE, "..", "..", "src", "Catwalk.Game", "content", "art")


def inner(rel):
    s = open(os.path.join(ART, rel if rel.endswith(".svg") else rel + ".svg"), encoding="utf-8").read()
    s = re.sub(r"^<svg[^>]*>", "", s.strip())
    return re.sub(r"</svg>$", "", s)


def compose(layers, w=500, h=1200, vb="0 0 500 1200", bg="#FFF6FA"):
    body = "".join("<g>%s</g>" % inner(l) for l in layers)
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="%s">'
            '<rect x="-2000" y="-2000" width="5000" height="5000" fill="%s"/>%s</svg>' % (w, h, vb, bg, body))


def raster(svg, out):
    tmp = out + ".svg"
    open(tmp, "w").write(svg)
    subprocess.check_call(["rsvg-convert", "-o", out, tmp])
    os.remove(tmp)


def sheet(cat, out, size=int(os.environ.get("SIZE", 90)), cols=6, under=None):
    man = json.load(open(os.path.join(ART, "items", "manifest.json")))
    c = man["categories"][cat]
    x, y, w, h = c["icon"]
    cells = []
    for i, it in enumerate(c["items"]):
        cx, cy = (i % cols) * (size + 8) + 4, (i // cols) * (size + 8) + 4
        layers = (under or []) + ["items/" + it["file"]]
        content = "".join("<g>%s</g>" % inner(l) for l in layers)
        cells.append('<rect x="%d" y="%d" width="%d" height="%d" rx="10" fill="#FFFFFF" stroke="#E0C8E8"/>'
                     '<svg x="%d" y="%d" width="%d" height="%d" viewBox="%s %s %s %s">%s</svg>'
                     % (cx, cy, size, size, cx, cy, size, size, x, y, w, h, content))
    rows = (len(c["items"]) + cols - 1) // cols
    W, H = cols * (size + 8), rows * (size + 8)
    raster('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">'
           '<rect width="%d" height="%d" fill="#F3E8F5"/>%s</svg>' % (W, H, W, H, W, H, "".join(cells)), out)


if __name__ == "__main__":
    a = sys.argv[1:]
    if a[0] == "--sheet":
        under = a[3:] if len(a) > 3 else None
        sheet(int(a[1]), a[2], under=under)
    else:
        crop = os.environ.get("CROP")
        if crop:
            x, y, w, h, z = [float(v) for v in crop.split(",")]
            raster(compose(a[1:], int(w * z), int(h * z), "%g %g %g %g" % (x, y, w, h)), a[0])
        else:
            raster(compose(a[1:]), a[0])
