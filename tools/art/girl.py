"""The girl: body, base outfit and shadow."""
from artkit import *  # noqa: F401,F403
import artkit as K

FACE_L = [(250, 60), (206, 66), (178, 92), (167, 134), (168, 176), (178, 208), (200, 236),
          (228, 253), (250, 257)]
EAR_SHAPE = [(176, 150), (163, 146), (155, 158), (156, 178), (161, 193), (170, 201), (178, 198)]


def face_x(y):
    table = [(62, 240), (70, 204), (92, 178), (134, 167), (176, 168), (208, 178), (236, 200),
             (253, 228), (257, 250)]
    return K.interp(table, y)


def body_outline():
    """Torso and legs as one closed outline (arms are separate)."""
    left = [(228, 225), (228, 278)] + K.SHOULDER[1:] + [(170, 340), (192, 352)]
    left += [(x, y) for y, x in K.TORSO]
    left += [(K.leg_out(y), y) for y in (700, 760, 820, 870, 915, 960, 1010, 1060)]
    left += K.FOOT
    left += [(K.leg_in(y), y) for y in (1060, 1010, 960, 915, 870, 820, 760, 700)]
    left += [(249, 667)]
    right = [K.mirror_p(p) for p in reversed(left)]
    return K.Shape(left + right)


def arm_outline(extra=0.0):
    """Left arm with its hand; the top tucks inside the torso."""
    outer, inner = K.arm_band(0.0, 1.0, extra, 12)
    pts = [(196, 330), (172, 312), (159, 314)] + outer[1:-1] + K.hand_pts(extra) + inner[1:-2]
    return K.Shape(pts)


def skin_fills(doc):
    arm = doc.lin([(0, K.mix(K.SKIN, K.SKIN_SHADE, 0.8)), (0.45, K.SKIN), (1, K.SKIN)], 112, 0, 175, 0,
                  user=True)
    body = doc.lin([(0, K.mix(K.SKIN, K.SKIN_SHADE, 0.6)), (0.12, K.SKIN), (0.5, K.light(K.SKIN, 0.3)),
                    (0.88, K.SKIN), (1, K.mix(K.SKIN, K.SKIN_SHADE, 0.6))], 178, 0, 322, 0, user=True)
    return arm, body


def arm_overlay(doc, t0=0.42):
    """Bare forearms and hands redrawn over a wide skirt so the hands stay in front of it."""
    arm, _ = skin_fills(doc)

    def one(d):
        outer, inner = K.arm_band(t0, 1.0, 0, 8)
        hand = K.hand_pts()
        fill = K.Shape(outer + hand + inner[1:])
        d.path(fill.d, arm)
        d.path(K.Shape(outer + hand + inner[1:], closed=False).d, "none", K.OUT, K.OUT_W)
        finger_lines(d)
    doc.both(one)


def finger_lines(d):
    d.line([(129, 748), (133, 760), (138, 765)], K.OUT, 1.6, 0.45)
    d.line([(150, 724), (152, 735)], K.OUT, 1.6, 0.45)


def draw_body(doc):
    arm, body = skin_fills(doc)
    face = doc.rad([(0, K.light(K.SKIN, 0.35)), (0.7, K.SKIN), (1, K.SKIN_SHADE)], 0.5, 0.55, 0.62)
    tor = body_outline()
    arml = arm_outline()
    # outline pass: a double-width stroke under every skin part gives one clean silhouette
    doc.both(lambda d: d.path(arml.d, "none", K.OUT, K.OUT_W * 2))
    doc.path(tor.d, "none", K.OUT, K.OUT_W * 2)
    doc.path(tor.d, body)
    doc.both(lambda d: d.path(arml.d, arm))
    # soft shading and small anatomy hints
    doc.both(lambda d: d.line([(214, 306), (234, 311)], K.OUT, 1.8, 0.3))
    doc.both(lambda d: d.line([(213, 879), (222, 884), (231, 881)], K.OUT, 1.8, 0.3))
    doc.both(finger_lines)
    doc.path("M229,236 C236,262 264,262 271,236 L271,268 C262,276 238,276 229,268 Z",
             K.SKIN_SHADE, opacity=0.55)
    # head
    ear = K.Shape(EAR_SHAPE)

    def draw_ear(d):
        d.shape(ear, face)
        d.line([(170, 160), (163, 168), (166, 184)], K.OUT, 1.8, 0.45)
    doc.both(draw_ear)
    doc.shape(K.Shape(K.sym(FACE_L)), face)
    draw_face(doc)
    draw_base_set(doc)


def draw_base_set(doc):
    """A plain bandeau and briefs, so she is never bare when every layer is taken off."""
    c = "#F1E3EE"
    doc.piece(cami_shape(top_y=352, hem=408), doc.soft(c))
    doc.piece(shorts_shape(top=596, leg_y=664, flare=0), doc.soft(c))


def draw_face(doc):
    iris = doc.rad([(0, K.light(K.PAL["mint"], 0.3)), (0.55, K.PAL["teal"]), (1, K.dark(K.PAL["teal"], 0.35))],
                   0.5, 0.62, 0.6)

    def eye(d):
        cx, cy = CX - K.EYE_DX, K.EYE_Y
        d.group('transform="translate(%s %s) scale(1.28) translate(%s %s)"' % (f(cx), f(cy), f(-cx), f(-cy)))
        white = K.Shape([(cx - 20, cy + 2, "c"), (cx - 12, cy - 11), (cx + 1, cy - 15),
                         (cx + 14, cy - 10), (cx + 20, cy, "c"), (cx + 11, cy + 11), (cx - 1, cy + 14),
                         (cx - 12, cy + 10)])
        d.path(white.d, "#FFFFFF")
        d.circle((cx + 1, cy + 1), 12.5, iris, None)
        d.circle((cx + 1, cy + 2), 6, "#3B2F4A", None)
        d.circle((cx - 3, cy - 4), 4, "#FFFFFF", None)
        d.circle((cx + 5.5, cy + 6), 2, "#FFFFFF", None)
        d.path(white.d, "none", K.OUT, 1.6, 0.5)
        # upper lid with lashes, heavier toward the outer corner
        d.path(K.Shape([(cx + 21, cy - 1), (cx + 13, cy - 12), (cx, cy - 16.5), (cx - 13, cy - 12),
                        (cx - 22, cy + 1)], closed=False).d, "none", K.OUT, 4.2)
        d.path("M%s,%s Q%s,%s %s,%s" % (f(cx - 20), f(cy - 3), f(cx - 27), f(cy - 6), f(cx - 30),
                                         f(cy - 13)), "none", K.OUT, 3)
        d.path("M%s,%s Q%s,%s %s,%s" % (f(cx - 15), f(cy - 10), f(cx - 20), f(cy - 15), f(cx - 21),
                                         f(cy - 21)), "none", K.OUT, 2.4)
        d.line([(cx - 8, cy + 15), (cx + 2, cy + 16.5), (cx + 10, cy + 13)], K.OUT, 1.6, 0.4)
        # brow
        d.path("M%s,%s Q%s,%s %s,%s" % (f(cx - 19), f(cy - 31), f(cx - 3), f(cy - 43), f(cx + 17),
                                         f(cy - 35)), "none", "#8A6470", 3.6)
        d.end()
        # blush
        d.ellipse((cx - 14, cy + 40), 17, 9, K.PAL["pink"], None, opacity=0.5)
    doc.both(eye)
    # nose and mouth
    doc.path("M251,198 Q255,207 248,210", "none", K.OUT, 2, 0.55)
    doc.path("M236,224 Q250,229 264,224 Q258,240 250,240 Q242,240 236,224 Z", "#EE7FA8", K.OUT, 2.2)
    doc.path("M242,233 Q250,237 258,233 Q254,239 250,239 Q246,239 242,233 Z", "#F9B3CB")


# ----------------------------------------------------------------------------------------------
# base outfit

def cami_shape(top_y=346, hem=522, pad=2.5):
    left = [(250, top_y + 4), (226, top_y + 1), (205, top_y - 4, "c"), (K.torso_x(372) - pad, 372)]
    left += [(K.torso_x(y) - pad, y) for y in (400, 430, 470, 500)]
    left += [(K.torso_x(hem) - pad - 1, hem, "c"), (250, hem + 3)]
    return K.Shape(K.sym(left))


def draw_default_top(doc):
    c = "#FBE0EB"
    sh = cami_shape()
    doc.both(lambda d: d.line([(212, 296), (208, 344)], K.OUT, 7.5, smooth=False))
    doc.both(lambda d: d.line([(212, 296), (208, 344)], K.light(c, 0.2), 3.5, smooth=False))
    doc.piece(sh, doc.soft(c))
    # scalloped trim
    doc.path(" ".join(K.circle_d((x, 347 + abs(x - 250) * -0.12), 2.2) for x in range(214, 290, 9)),
             "#FFFFFF", K.OUT, 1.2)
    doc.both(lambda d: d.line([(232, 395), (236, 460)], K.OUT, 1.6, 0.25))


def shorts_shape(top=466, leg_y=700, pad=3, flare=4):
    left = [(250, top - 2), (K.torso_x(top) - pad, top, "c")]
    left += [(K.torso_x(y) - pad, y) for y in (520, 570, 610)]
    left += [(K.leg_out(leg_y) - pad - flare, leg_y, "c"), (K.leg_in(leg_y) + 1, leg_y + 4, "c"),
             (250, K.CROTCH_Y - 4, "c")]
    return K.Shape(K.sym(left))


def draw_default_short(doc):
    c = "#E2D2F5"
    doc.piece(shorts_shape(leg_y=680, flare=3), doc.soft(c))
    doc.path("M%s,474 L%s,474" % (f(K.torso_x(474) - 1), f(K.mirror_x(K.torso_x(474) - 1))), "none",
             K.OUT, 1.6, 0.4)
    doc.path("M250,482 L250,640", "none", K.OUT, 1.4, 0.3)


def draw_default_dress(doc):
    c = "#FAD3E2"
    hem = 748
    left = [(250, 350), (226, 347), (205, 342, "c"), (K.torso_x(372) - 2.5, 372)]
    left += [(K.torso_x(y) - 2.5, y) for y in (400, 430, 470)]
    left += [(K.torso_x(y) - 3 - (y - 470) * 0.045, y) for y in (540, 610)]
    left += [(168, hem - 4, "c"), (208, hem + 2), (250, hem + 4)]
    sh = K.Shape(K.sym(left))
    doc.both(lambda d: d.line([(212, 296), (207, 343)], K.OUT, 7.5, smooth=False))
    doc.both(lambda d: d.line([(212, 296), (207, 343)], K.light(c, 0.2), 3.5, smooth=False))
    doc.piece(sh, doc.soft(c))
    doc.both(lambda d: d.line([(214, 560), (204, 700)], K.OUT, 1.6, 0.25))
    doc.line([(250, 590), (250, 740)], K.OUT, 1.4, 0.2)
    doc.path(" ".join(K.circle_d((x, 349 + abs(x - 250) * -0.1), 2.2) for x in range(214, 290, 9)),
             "#FFFFFF", K.OUT, 1.2)


def draw_shadow(doc):
    g = doc.rad([(0, K.OUT, 0.38), (0.6, K.OUT, 0.18), (1, K.OUT, 0)])
    doc.ellipse((250, 1166), 120, 20, g, None)
