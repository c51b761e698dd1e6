#!/usr/bin/env python3
"""Frames every wardrobe drawing for its item button.

Each item is drawn over the whole girl (500 x 1200 body units), so a button that showed the whole
drawing would show a tiny earring. This renders every drawing listed in the item manifest, finds the
box its paint covers, and writes a square crop around it (with a margin, never smaller than MIN_SIDE)
to content/art/items/icons.json, which the game's manifest reader prefers to the category's box.

Needs rsvg-convert and ImageMagick's convert. Run again whenever the item art changes:
    python3 tools/icons/item_icons.py
"""
import json
import os
import subprocess
import tempfile

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
ITEMS = os.path.join(ROOT, "src", "Catwalk.Game", "content", "art", "items")
MARGIN = 1.18
MIN_SIDE = 72.0
# A pair worn on both sides (earrings, bracelets, gloves) is framed by its left piece alone, so it reads
# at button size: a drawing much wider than tall with no paint down the middle of the body.
PAIR_RATIO = 1.8
MIDDLE = (235, 265)


def bounds(png_path, region=None):
    """The box of the paint in the picture (or in a region "WxH+X+Y" of it), in body units; None if empty."""
    args = ["convert", png_path]
    if region:
        args += ["-crop", region, "+repage"]
    args += ["-alpha", "extract", "-threshold", "8%", "-format", "%@", "info:"]
    out = subprocess.run(args, check=True, capture_output=True, text=True).stdout.strip()
    size, x, y = out.split("+")
    w, h = (float(v) for v in size.split("x"))
    if w <= 1 or h <= 1 or w >= 499 and h >= 1199:
        return None
    dx = float(region.split("+")[1]) if region else 0.0
    return float(x) + dx, float(y), w, h


def paint_box(svg_path, png_path):
    subprocess.run(["rsvg-convert", "-w", "500", "-h", "1200", svg_path, "-o", png_path], check=True)
    box = bounds(png_path)
    x, y, w, h = box
    middle = bounds(png_path, f"{MIDDLE[1] - MIDDLE[0]}x1200+{MIDDLE[0]}+0")
    if w > PAIR_RATIO * h and middle is None:
        left = bounds(png_path, f"{MIDDLE[0]}x1200+0+0")
        if left is not None:
            return left
    return box


def square(x, y, w, h):
    side = max(w, h, MIN_SIDE / MARGIN) * MARGIN
    cx, cy = x + w / 2, y + h / 2
    return [round(cx - side / 2, 1), round(cy - side / 2, 1), round(side, 1), round(side, 1)]


def main():
    with open(os.path.join(ITEMS, "manifest.json")) as f:
        manifest = json.load(f)
    icons = {}
    with tempfile.TemporaryDirectory() as tmp:
        png = os.path.join(tmp, "item.png")
        for category in manifest["categories"]:
            for item in category["items"]:
                icons[item["file"]] = square(*paint_box(os.path.join(ITEMS, item["file"]), png))
    with open(os.path.join(ITEMS, "icons.json"), "w") as f:
        json.dump(icons, f, indent=1, sort_keys=True)
        f.write("\n")
    print(f"framed {len(icons)} items")


if __name__ == "__main__":
    main()
