#!/usr/bin/env python3
"""Rasterises art SVGs into labelled contact sheets for checking by eye.

    python3 tools/art/ui/contact_sheet.py OUT.png [--tile 160] [--bg "#FFF6FA"] FILE_OR_DIR...

Needs rsvg-convert (librsvg2-bin) and montage (imagemagick).  Set
SVG_RENDER to a command that takes "in.svg out.png" pairs to rasterise with
another renderer instead (the game's own Skia path, for instance).
"""
import argparse
import os
import shlex
import subprocess
import sys
import tempfile


def collect(items):
    out = []
    for it in items:
        if os.path.isdir(it):
            for f in sorted(os.listdir(it)):
                if f.endswith(".svg"):
                    out.append(os.path.join(it, f))
        else:
            out.append(it)
    return out


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("out")
    ap.add_argument("files", nargs="+")
    ap.add_argument("--tile", type=int, default=160)
    ap.add_argument("--bg", default="#FFF6FA")
    ap.add_argument("--cols", type=int, default=8)
    a = ap.parse_args()
    files = collect(a.files)
    tmp = tempfile.mkdtemp(prefix="sheet")
    pngs = []
    render = os.environ.get("SVG_RENDER")
    pairs = []
    for i, f in enumerate(files):
        p = os.path.join(tmp, "%03d.png" % i)
        pairs += [f, p]
        pngs.append((f, p))
    if render:
        subprocess.check_call(shlex.split(render) + pairs)
    else:
        for f, p in pngs:
            subprocess.check_call(["rsvg-convert", "-o", p, f])
    args = ["montage"]
    for f, p in pngs:
        args += ["-label", os.path.splitext(os.path.basename(f))[0], p]
    args += ["-tile", "%dx" % a.cols, "-geometry", "%dx%d+8+8" % (a.tile, a.tile), "-background", a.bg,
             "-pointsize", "14", a.out]
    subprocess.check_call(args)
    print(a.out)


if __name__ == "__main__":
    sys.exit(main())
