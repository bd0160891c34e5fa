"""A girl's figure, whole or by layers, for the portraits, the story slides and the dates.

    from figure import draw_figure, figure_layers, VIEWS, MOODS
    draw_figure(s, girls.ALL[3], view="three", pose="wave", mood="gift", outfit=1,
                transform="translate(120 300) scale(0.6)")

draw_figure(s, girl, view, pose, mood, outfit, transform=None, parts=None) draws her into the Svg s
(gradient ids come from s, so several figures and a scene can share one picture), back to front:
hair_back, outfit, face, blush, eyes, mouth, arms, hair_front, accessory, sparkles. transform is any
SVG transform of the 800 x 1000 portrait frame (head near (400, 330), about 300 px wide): a scale of
about 1.6 round the face is a close-up, 1 a medium shot, 0.5 or less a wide shot. parts, if given,
keeps only those layers (e.g. everything but "arms", to draw her hands round a prop yourself with
draw_arms).

figure_layers(girl, view, mood, outfit, pose) gives the same as {layer name: SVG text}, each layer a
full 800 x 1000 picture; the portrait files are written from it.

view: "front" or "three" (three-quarter, turned toward the viewer's right: face and hair turned by
the head's warp, her shoulders a little less). mood: one of MOODS. outfit: 0 casual, 1 everyday,
2 date night. pose: a name of arms.POSES or None for her own pose for that mood (her first look for
it); girl.looks[mood] lists her (pose, view) for each mood.
"""
import math
from geom import *
from common import MOODS, BLUSH_MOODS, draw_face, draw_eyes, draw_mouth, draw_blush, draw_sparkles
from clothes import Outfit
from arms import POSES, draw_pose
from held import PROP_AT

VIEWS = ("front", "three")
PARTS = ("hair_back", "outfit", "face", "blush", "eyes", "mouth", "arms", "hair_front", "accessory",
         "sparkles")


def _sphere_shift(dx, y, r, cy, ry, phi):
    """How far a point on a sphere's face moves sideways when the sphere turns by phi."""
    v = max(-0.95, min(0.95, (y - cy) / ry))
    rr = r * math.sqrt(1 - v * v)
    if dx >= rr:
        return rr * (math.cos(phi) - 1)
    if dx <= -rr:
        return rr * (1 - math.cos(phi))
    t = math.asin(dx / rr)
    return rr * (math.sin(t + phi) - math.sin(t))


def three_quarter(p, head=math.radians(28), body=math.radians(12)):
    """The three-quarter warp of a point of the front view: the head turns more than the shoulders,
    and the head is moved back so its silhouette stays at the frame's place."""
    x, y = p
    hs = _sphere_shift(x - 400, y, 168, 340, 240, head) - 24
    bs = _sphere_shift(x - 400, y, 260, 800, 10000, body) - 38
    t = max(0.0, min(1.0, (y - 460) / 130))
    t = t * t * (3 - 2 * t)
    return (x + hs * (1 - t) + bs * t, y)


WARPS = {"front": None, "three": three_quarter}


def _svg(view):
    if view not in WARPS:
        raise ValueError("unknown view %r (one of %s)" % (view, ", ".join(VIEWS)))
    return Svg(WARPS[view])


def _tilted(s, girl, draw):
    """Her head's own tilt, about the neck."""
    if girl.tilt:
        s.open_group("rotate(%s 400 520)" % fmt2(girl.tilt))
    draw(s)
    if girl.tilt:
        s.close_group()


def sleeve_of(girl, k):
    """The sleeves of her outfit k (drawn into a scratch picture to find them)."""
    o = Outfit(girl.skin, girl.width)
    girl.outfits[k](o)
    return o.sleeve


def draw_arms(s, girl, pose, outfit):
    """Her arms in a pose, in the sleeves of outfit k, with what the pose has her hold."""
    prop = (lambda t: girl.prop(t, pose)) if pose in PROP_AT else None
    draw_pose(s, pose, girl.skin, sleeve_of(girl, outfit), girl.width, prop)


def look(girl, mood, i=0):
    """Her i-th (pose, view) for a mood."""
    looks = girl.looks[mood]
    return looks[i % len(looks)]


def _draw_part(s, part, girl, mood, outfit, pose):
    if part == "hair_back":
        _tilted(s, girl, girl.hair_back)
    elif part == "outfit":
        o = Outfit(girl.skin, girl.width, s)
        girl.outfits[outfit](o)
        o.done()
    elif part == "face":
        _tilted(s, girl, lambda t: (draw_face(t, girl.skin, freckles=girl.freckles, f=girl.face), girl.face_extra(t)))
    elif part == "blush":
        if mood in BLUSH_MOODS:
            _tilted(s, girl, draw_blush)
    elif part == "eyes":
        _tilted(s, girl, lambda t: draw_eyes(t, girl.iris, girl.skin, girl.brow, mood, girl.face))
    elif part == "mouth":
        _tilted(s, girl, lambda t: draw_mouth(t, girl.skin, mood, girl.lip, girl.face))
    elif part == "arms":
        draw_arms(s, girl, pose, outfit)
    elif part == "hair_front":
        _tilted(s, girl, girl.hair_front)
    elif part == "accessory":
        if girl.accessory:
            _tilted(s, girl, girl.accessory)
    elif part == "sparkles":
        if mood == "gift":
            draw_sparkles(s, girl.sig)
    else:
        raise ValueError("unknown part " + part)


def _check(mood, outfit, pose):
    if mood not in MOODS:
        raise ValueError("unknown mood %r (one of %s)" % (mood, ", ".join(MOODS)))
    if outfit not in (0, 1, 2):
        raise ValueError("unknown outfit %r (0, 1 or 2)" % (outfit,))
    if pose not in POSES:
        raise ValueError("unknown pose %r" % (pose,))


def draw_figure(s, girl, view="front", pose=None, mood="idle", outfit=0, transform=None, parts=None):
    """Draws her into s; see the module's description."""
    pose = pose or look(girl, mood)[0]
    _check(mood, outfit, pose)
    inner = _svg(view)
    inner.gid = s.gid
    for part in PARTS:
        if parts is None or part in parts:
            _draw_part(inner, part, girl, mood, outfit, pose)
    s.gid = inner.gid
    s.defs += inner.defs
    if transform:
        s.raw('<g transform="%s">' % transform)
    s.body += inner.body
    if transform:
        s.raw("</g>")


def figure_layers(girl, view="front", mood="idle", outfit=0, pose=None):
    """{layer name: SVG text} of her figure; layers with nothing to draw in that mood are left out."""
    pose = pose or look(girl, mood)[0]
    _check(mood, outfit, pose)
    out = {}
    for part in PARTS:
        s = _svg(view)
        _draw_part(s, part, girl, mood, outfit, pose)
        if s.body:
            out[part] = s.text()
    return out
