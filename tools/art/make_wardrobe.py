#!/usr/bin/env python3
"""Writes the girl and every wardrobe item of Catwalk as SVG layers, plus items/manifest.json.

Run from anywhere:  python3 tools/art/make_wardrobe.py
Output is deterministic (no clock, seeded randomness only).
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import artkit as K  # noqa: E402
import girl  # noqa: E402

ROOT = os.path.abspath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
ART = os.path.join(ROOT, "src", "Catwalk.Game", "content", "art")


def write(rel, doc):
    path = os.path.join(ART, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as fh:
        fh.write(doc.render())


def girl_layer(name, draw):
    doc = K.Doc("girl_" + name)
    draw(doc)
    write(os.path.join("girl", name + ".svg"), doc)


def main():
    girl_layer("body", girl.draw_body)
    girl_layer("default_dress", girl.draw_default_dress)
    girl_layer("default_top", girl.draw_default_top)
    girl_layer("default_short", girl.draw_default_short)
    girl_layer("shadow", girl.draw_shadow)


if __name__ == "__main__":
    main()
