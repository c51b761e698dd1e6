#!/usr/bin/env python3
"""Writes the girl and every wardrobe item of Catwalk as SVG layers, plus items/manifest.json.

Run from anywhere:  python3 tools/art/make_wardrobe.py      (standard library only, deterministic)
Look at the result: python3 tools/art/preview.py out.png girl/shadow girl/body items/00/03 ...
                    python3 tools/art/preview.py --sheet 0 out.png   (a category as 90 px buttons)

Every file is a 500 x 1200 layer in the same body coordinates, so layers stack without placement.
Items are drawn to be stacked in this order (bottom first):

  girl/shadow, girl/body, Hosiery, girl/default_dress|default_top|default_short, Bottoms, Shoes, Tops,
  Dresses, Belts, Jackets, Bags, Gloves, Bracelets, Necklaces, Hair (or girl/default_hair), Scarves,
  Earrings, Glasses, Hats, Hair Accessories

Wide skirts, gowns and long coats carry their own copy of the bare forearms and hands, and hand-held
bags redraw the gripping hand, so hands stay in front of them in this order.

items/manifest.json: {"criteria": [names], "categories": [{"index", "name", "icon": [x, y, w, h],
"items": [{"file": "CC/II.svg", "name", "criteria": [criterion indices], "tier": 1..5}]}]}
"icon" is a square crop in body coordinates that frames the category's items on a button.
"""
import json
import os
import sys
import xml.etree.ElementTree as ET

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import artkit as K  # noqa: E402
import girl  # noqa: E402
import hair  # noqa: E402
import tops  # noqa: E402
import bottoms  # noqa: E402
import dresses  # noqa: E402
import jackets  # noqa: E402
import shoes  # noqa: E402
import accessories  # noqa: E402
import headwear  # noqa: E402
import bodywear  # noqa: E402

ROOT = os.path.abspath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
ART = os.path.join(ROOT, "src", "Catwalk.Game", "content", "art")


ALLOWED = {"svg", "defs", "linearGradient", "radialGradient", "stop", "g", "path", "circle", "ellipse", "rect"}


def validate(rel, text):
    """Plain SVG only: well-formed, a known element set, no styles, links, filters, masks or text."""
    root = ET.fromstring(text)
    ids = set()
    for el in root.iter():
        tag = el.tag.split("}")[-1]
        if tag not in ALLOWED:
            raise SystemExit("%s: element <%s> is not allowed" % (rel, tag))
        for k, v in el.attrib.items():
            if k in ("style", "class", "filter", "mask", "clip-path") or "href" in k:
                raise SystemExit("%s: attribute %s is not allowed" % (rel, k))
            if "nan" in v.lower() or "inf" in v.lower():
                raise SystemExit("%s: bad number in %s" % (rel, k))
        if "id" in el.attrib:
            ids.add(el.attrib["id"])
    for ref in set(__import__("re").findall(r"url\(#([^)]+)\)", text)):
        if ref not in ids:
            raise SystemExit("%s: missing gradient %s" % (rel, ref))
    if root.attrib.get("viewBox") != "0 0 500 1200":
        raise SystemExit("%s: wrong viewBox" % rel)


def write(rel, doc):
    path = os.path.join(ART, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    text = doc.render()
    validate(rel, text)
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)


def girl_layer(name, draw):
    doc = K.Doc("girl_" + name)
    draw(doc)
    write(os.path.join("girl", name + ".svg"), doc)


CRITERIA = ["Elegant", "Casual", "Party", "Romantic", "Sporty", "Trendy", "Cute", "Glamour", "Boho"]
EL, CA, PA, RO, SP, TR, CU, GL, BO = range(9)

P = K.PAL


def H(fn, *a, **kw):
    return lambda doc: fn(doc, *a, **kw)


CATEGORIES = [
    ("Tops", [100, 262, 300, 300], tops.TOPS),
    ("Bottoms", [15, 458, 470, 470], bottoms.BOTTOMS),
    ("Shoes", [145, 980, 210, 210], shoes.SHOES),
    ("Hair", [50, 10, 400, 400], [
        ("Golden Waves", [RO, EL], 2, H(hair.style_long, "#F2CF7E", "#E0A95A", tip=540, wave=7)),
        ("Chocolate Bob", [CA, TR], 1, H(hair.style_bob, "#7A4E3E")),
        ("High Ponytail", [SP, CA], 1, H(hair.style_ponytail, "#4A3B55")),
        ("Ballerina Bun", [EL, GL], 3, H(hair.style_bun, "#C0603F", "top")),
        ("Space Buns", [CU, PA, TR], 3, H(hair.style_bun, "#F59CC0", "space")),
        ("Twin Braids", [BO, CU], 2, H(hair.style_braids, "#D27A4A", P["mint"])),
        ("Big Curls", [BO, PA], 2, H(hair.style_curls, "#5C3B34")),
        ("Pixie Cut", [TR, SP], 2, H(hair.style_pixie, "#E6D8F4")),
        ("Long Sleek", [EL, GL], 4, H(hair.style_sleek, "#3E3348")),
        ("Lilac Half-Up", [RO, CU], 3, H(hair.style_long, "#C3A3E8", tip=520, wave=4, knot=True,
                                          fringe="straight")),
        ("Side Braid", [BO, RO, CA], 2, H(hair.style_side_braid, "#E2B06A", P["rose"])),
        ("Mermaid Waves", [PA, GL, TR], 5, H(hair.style_mermaid, "#6FCFC4", "#A98BE0")),
        ]),
    ("Dresses", [-40, 290, 600, 600], dresses.DRESSES),
    ("Jackets", [70, 255, 360, 360], jackets.JACKETS),
    ("Bags", [20, 596, 296, 296], accessories.BAGS),
    ("Necklaces", [165, 236, 170, 170], accessories.NECKLACES),
    ("Earrings", [116, 172, 96, 96], accessories.EARRINGS),
    ("Bracelets", [92, 630, 96, 96], accessories.BRACELETS),
    ("Hats", [60, -110, 380, 380], headwear.HATS),
    ("Glasses", [165, 90, 170, 170], headwear.GLASSES),
    ("Hosiery", [125, 800, 250, 250], bodywear.HOSIERY),
    ("Belts", [150, 380, 200, 200], bodywear.BELTS),
    ("Gloves", [50, 596, 180, 180], bodywear.GLOVES),
    ("Scarves", [130, 230, 240, 240], bodywear.SCARVES),
    ("Hair Accessories", [120, -10, 260, 260], headwear.HAIR_ACCESSORIES),
]


def check(manifest):
    """Every item suits 1 to 3 criteria and has a tier; every category offers every criterion."""
    problems = []
    for cat in manifest["categories"]:
        counts = [0] * len(CRITERIA)
        x, y, w, h = cat["icon"]
        if w != h:
            problems.append("%s: icon is not square" % cat["name"])
        for it in cat["items"]:
            crit = it["criteria"]
            if not 1 <= len(crit) <= 3 or len(set(crit)) != len(crit) or not all(0 <= c < len(CRITERIA) for c in crit):
                problems.append("%s: bad criteria %r" % (it["name"], crit))
            if not 1 <= it["tier"] <= 5:
                problems.append("%s: bad tier" % it["name"])
            for c in crit:
                counts[c] += 1
        need = 2 if len(cat["items"]) >= 8 else 1
        for c, n in enumerate(counts):
            if n < need:
                problems.append("%s: only %d item(s) for %s" % (cat["name"], n, CRITERIA[c]))
    names = [it["name"] for cat in manifest["categories"] for it in cat["items"]]
    for n in set(names):
        if names.count(n) > 1:
            problems.append("name used twice: %s" % n)
    return problems


def build_items():
    manifest = {"criteria": CRITERIA, "categories": []}
    for ci, (name, icon, items) in enumerate(CATEGORIES):
        cat = {"index": ci, "name": name, "icon": icon, "items": []}
        for ii, (iname, crit, tier, draw) in enumerate(items):
            rel = "%02d/%02d.svg" % (ci, ii)
            doc = K.Doc("c%02di%02d" % (ci, ii))
            draw(doc)
            write(os.path.join("items", rel), doc)
            cat["items"].append({"file": rel, "name": iname, "criteria": crit, "tier": tier})
        manifest["categories"].append(cat)
    problems = check(manifest)
    if problems:
        raise SystemExit("wardrobe table problems:\n  " + "\n  ".join(problems))
    path = os.path.join(ART, "items", "manifest.json")
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        fh.write(manifest_text(manifest))


def manifest_text(m):
    """The manifest with one line per item, so it reads (and diffs) as a table."""
    out = ['{', ' "criteria": %s,' % json.dumps(m["criteria"]), ' "categories": [']
    for ci, cat in enumerate(m["categories"]):
        out.append('  {"index": %d, "name": %s, "icon": %s, "items": [' % (
            cat["index"], json.dumps(cat["name"]), json.dumps(cat["icon"])))
        for ii, it in enumerate(cat["items"]):
            out.append('   %s%s' % (json.dumps(it), "," if ii < len(cat["items"]) - 1 else ""))
        out.append('  ]}%s' % ("," if ci < len(m["categories"]) - 1 else ""))
    out.append(' ]')
    out.append('}')
    return "\n".join(out) + "\n"


def main():
    girl_layer("body", girl.draw_body)
    girl_layer("default_dress", girl.draw_default_dress)
    girl_layer("default_top", girl.draw_default_top)
    girl_layer("default_short", girl.draw_default_short)
    girl_layer("shadow", girl.draw_shadow)
    girl_layer("default_hair", hair.style_default)
    build_items()


if __name__ == "__main__":
    main()
