"""Who each girl is in her body: her face, her build and head tilt, the (pose, view) she takes in
every mood, and the thing she holds in her own poses. A mood's first look is the one her portrait
and the slides use; the talk looks take turns on the girl screen."""
from common import Face, MOODS
from held import held, book, ball, cup, palette, brush, planner, gamepad, spoon, record, flask, map_case

F, T = "front", "three"

# id: (face, body width, head tilt, {mood: [(pose, view)...]}, (two-handed thing, one-handed thing, colour))
LOOKS = {
    # Vera, the shy bookworm: a soft round face, drooping eyes, a book she hides behind
    0: (Face(head_w=0.97, jaw=8, chin=-4, chin_round=0.9, eye_k=1.14, eye_h=1.05, eye_tilt=-3, eye_shape="droop",
             lash=0.9, iris="gem", brow_w=0.8, brow_arch=2, brow_tilt=-3, nose="dot", mouth_w=0.88),
        0.92, -4,
        {"idle": [("hug", F)], "talk": [("hold", T), ("hair", T), ("point", F)], "gift": [("cheek", F)],
         "shy": [("peek", F)], "poke": [("hug", T)], "sad": [("clasp", F)], "cross": [("clasp", T)],
         "surprised": [("cover", F)], "date": [("hair", F)]},
        (book, book, "#8E6CC8")),
    # Nika, the lifeguard: a broad build, hands on hips, big brows and a wide grin
    1: (Face(jaw=8, chin=2, chin_round=0.75, eye_k=1.06, eye_h=0.95, eye_tilt=5, eye_shape="round", lash=0.8,
             iris="ring", brow_w=1.25, brow_arch=4, brow_tilt=1, nose="button", mouth_w=1.12),
        1.07, 0,
        {"idle": [("hips", F)], "talk": [("wave", T), ("point", F), ("shrug", T)], "gift": [("yay", F)],
         "shy": [("hair", T)], "poke": [("cross", F)], "sad": [("down", F)], "cross": [("hips", T)],
         "surprised": [("cover", F)], "date": [("hold", F)]},
        (ball, ball, "#E8474C")),
    # Alisa, the barista: a sharp chin, cat eyes, a smirk and her cup
    2: (Face(head_w=0.94, jaw=-20, chin=14, chin_round=0.1, eye_k=1.02, eye_h=0.86, eye_tilt=8, eye_shape="cat",
             lash=1.3, lashes="flick", iris_k=0.92, brow_w=1.1, brow_arch=-2, brow_tilt=5, nose="bridge",
             mouth_w=0.92, smile="smirk"),
        0.98, 3,
        {"idle": [("offer", T)], "talk": [("point", F), ("shrug", T), ("cross", T)], "gift": [("hair", T)],
         "shy": [("hair", F)], "poke": [("cross", F)], "sad": [("down", T)], "cross": [("hips", F)],
         "surprised": [("cover", T)], "date": [("hold", F)]},
        (cup, cup, "#C98A4E")),
    # Mila, the dreamy artist: a round face tilted to one side, starry eyes, palette and brush
    3: (Face(head_w=1.03, jaw=12, chin=-6, chin_round=1.0, eye_k=1.16, eye_h=1.08, eye_shape="round",
             lashes="lower", iris="star", brow_w=0.85, brow_arch=6, brow_tilt=-1, nose="button", mouth_w=1.05),
        0.95, -4,
        {"idle": [("hold", F)], "talk": [("offer", T), ("chin", T), ("wave", F)], "gift": [("heart", F)],
         "shy": [("cheek", T)], "poke": [("clasp", F)], "sad": [("down", F)], "cross": [("hips", F)],
         "surprised": [("cover", F)], "date": [("cheek", F)]},
        (palette, brush, "#7FC8F0")),
    # Diana, the office star: upright, almond eyes, straight brows, her planner
    4: (Face(head_w=0.95, jaw=-14, chin=10, chin_round=0.25, eye_k=1.0, eye_h=0.9, eye_tilt=4, eye_shape="almond",
             lash=1.2, lashes="flick", iris="ring", brow_arch=0, brow_tilt=3, brow_len=1.08, nose="bridge",
             mouth_w=0.95, lips=True),
        1.0, 0,
        {"idle": [("hug", F)], "talk": [("point", F), ("shrug", T), ("chin", T)], "gift": [("clasp", F)],
         "shy": [("hair", T)], "poke": [("cross", F)], "sad": [("down", T)], "cross": [("hips", F)],
         "surprised": [("cover", F)], "date": [("hair", F)]},
        (planner, planner, "#5B6FB8")),
    # Zoya, the gamer: small and round-faced, huge starry eyes, a cat smile, her gamepad
    5: (Face(head_w=1.05, jaw=14, chin=-10, chin_round=1.0, eye_k=1.18, eye_h=1.1, eye_tilt=-2, eye_shape="round",
             lash=0.8, iris="star", iris_k=1.05, brow_w=0.9, brow_arch=3, nose="dot", mouth_w=0.85, smile="cat"),
        0.93, 4,
        {"idle": [("hold", F)], "talk": [("peace", T), ("yay", F), ("point", T)], "gift": [("heart", F)],
         "shy": [("cheek", F)], "poke": [("cross", T)], "sad": [("down", F)], "cross": [("cross", F)],
         "surprised": [("shrug", F)], "date": [("peace", F)]},
        (gamepad, gamepad, "#6B8BFF")),
    # Lina, the chef: strong and warm, thick brows, full lips, a wooden spoon
    6: (Face(head_w=1.02, jaw=8, chin=4, chin_round=0.7, eye_k=1.06, eye_h=0.96, eye_tilt=2, eye_shape="almond", lash=1.1,
             iris="gem", brow_w=1.35, brow_arch=2, brow_tilt=2, nose="button", mouth_w=1.15, lips=True),
        1.04, 0,
        {"idle": [("offer", F)], "talk": [("point", T), ("wave", F), ("shrug", T)], "gift": [("clasp", F)],
         "shy": [("hair", T)], "poke": [("hips", F)], "sad": [("down", T)], "cross": [("cross", F)],
         "surprised": [("cover", F)], "date": [("cheek", T)]},
        (spoon, spoon, "#D9A066")),
    # Maya, the musician: a long jaw, heavy-lidded cool eyes, a record under her arm
    7: (Face(head_w=0.94, jaw=-16, chin=12, chin_round=0.2, eye_k=1.04, eye_h=0.9, eye_tilt=6, eye_shape="narrow",
             lash=1.4, lashes="full", iris="deep", brow_w=1.05, brow_arch=-1, brow_tilt=3, nose="line",
             mouth_w=1.05, lips=True),
        0.97, -3,
        {"idle": [("hug", F)], "talk": [("point", F), ("shrug", T), ("wave", T)], "gift": [("yay", F)],
         "shy": [("hair", F)], "poke": [("cross", T)], "sad": [("down", F)], "cross": [("hips", T)],
         "surprised": [("cover", F)], "date": [("heart", F)]},
        (record, record, "#E8336F")),
    # Eva, the scientist: freckles, round ringed eyes under high brows, a bubbling flask
    8: (Face(jaw=2, chin_round=0.6, eye_k=1.12, eye_h=1.02, eye_tilt=-1, eye_shape="round", lash=0.75,
             iris="ring", brow_w=0.95, brow_arch=7, brow_tilt=-2, nose="dot", mouth_w=0.95),
        0.96, 4,
        {"idle": [("offer", T)], "talk": [("point", F), ("chin", T), ("raise", F)], "gift": [("yay", F)],
         "shy": [("cheek", F)], "poke": [("cross", F)], "sad": [("down", F)], "cross": [("hips", F)],
         "surprised": [("shrug", F)], "date": [("clasp", F)]},
        (flask, flask, "#8FC23A")),
    # Nora, the traveller: calm almond eyes with low lashes, a hand at her chin, her map
    9: (Face(head_w=0.96, jaw=-8, chin=8, chin_round=0.4, eye_k=1.02, eye_h=0.84, eye_tilt=3, eye_shape="almond",
             lash=1.15, lashes="lower", iris="deep", brow_w=0.8, brow_len=1.1, brow_arch=1, nose="bridge", lips=True),
        1.0, 2,
        {"idle": [("chin", T)], "talk": [("hold", F), ("shrug", T), ("point", T)], "gift": [("heart", F)],
         "shy": [("hair", T)], "poke": [("cross", T)], "sad": [("down", F)], "cross": [("hips", F)],
         "surprised": [("cover", T)], "date": [("reach", F)]},
        (map_case, map_case, "#E3AE2F")),
}


def dress(girl):
    face, width, tilt, looks, (two, one, col) = LOOKS[girl.id]
    missing = [m for m in MOODS if m not in looks]
    if missing:
        raise ValueError("girl %d has no look for %s" % (girl.id, ", ".join(missing)))
    girl.face, girl.width, girl.tilt, girl.looks = face, width, tilt, looks
    girl.prop = lambda s, pose: held(s, pose, two if pose in ("hold", "hug", "peek") else one, col)
