"""Cartoonist: marker letters, plump glossy pips, and big-headed courts on sweet-shop colours."""

from functools import partial

from . import regalia
from .card import SEAM, SUITS, WHITE, above, both_ends, centred, is_red, plate, ribbon, sign, stock
from .lettering import marker as letter
from .ink import along, beads, darker, dot, filled, inked, line, oval, shape, spot, tiles, wash
from svg import around, at, lighter, mirrored, star

INK, BLACK, RED, GOLD, PINK = "#2B2545", "#38325C", "#F2415A", "#FFCB3D", "#FF8FA3"
BLUE, TEAL, PURPLE, ORANGE = "#3F8CF0", "#1FB58F", "#8A5CE0", "#FF8A33"
FAIR, TAN, DEEP = "#FFDDBF", "#F0B988", "#BF8155"
PANEL = "M72 11H173Q189 11 189 27V162Q189 178 173 178H168Q150 178 150 196V247Q150 269 128 269H27Q11 269 11 253V118Q11 102 27 102" \
        "H32Q50 102 50 84V33Q50 11 72 11Z"

PLUMP = {
    "Clubs": "M-6-6C-28-17-23-45 0-45C23-45 28-17 6-6V-1C22-14 46-7 46 12C46 33 16 39 4 16Q4 33 12 40Q15 45 9 45H-9Q-15 45-12 40"
             "Q-4 33-4 16C-16 39-46 33-46 12C-46-7-22-14-6-1Z",
    "Hearts": "M-5 40C-20 28-44 12-44-14C-44-42-12-48 0-24C12-48 44-42 44-14C44 12 20 28 5 40Q0 44-5 40Z",
    "Spades": "M-3-43Q0-47 3-43C16-26 41-12 41 10C41 31 16 35 5 23Q7 34 14 39Q17 44 10 44H-10Q-17 44-14 39Q-7 34-5 23"
              "C-16 35-41 31-41 10C-41-12-16-26-3-43Z",
    "Diamonds": "M-6-41Q0-48 6-41L35-6Q39 0 35 6L6 41Q0 48-6 41L-35 6Q-39 0-35-6Z",
}
SHINE = {
    "Clubs": "M-10-27Q-9-34-3-35M-36 11Q-35 4-29 3", "Hearts": "M-33-13Q-33-25-23-27", "Spades": "M-29 8Q-27-3-16-12",
    "Diamonds": "M-21-5L-7-23",
}

# Backdrop, coat and its trimming.
COLOURS = {
    "Clubs": ("#BDF0D2", TEAL, ORANGE), "Hearts": ("#FFD3DE", RED, PURPLE), "Spades": ("#C6E4FF", BLUE, RED),
    "Diamonds": ("#FFEBA8", PURPLE, TEAL),
}


def balloon(gold, colour):
    return [line("M0 14C-3-20 4-36 2-56", width=1.4), shape("M2-60L-2-54H6Z", colour), at(1, -75, pip("Hearts"), scale=0.39)]


def lollipop(gold, colour):
    swirl = line("M0 0C4-3 6 3 1 5C-7 7-9-4-2-8C8-13 16 0 9 8C2 16-14 12-14-1", colour, 3.6)
    return [regalia.staff(-56, WHITE), at(2, -68, dot(0, 0, 16, WHITE), swirl, dot(0, 0, 16, "none"))]


def wand(gold, colour):
    return [regalia.staff(-62, colour), at(2, -72, shape(star(5, 18, 9), gold), turn=12), sparkle(-8, -98, 5), sparkle(15, -46, 4)]


# Skin, hair, mood and what is held.
CAST = {
    ("King", "Clubs"): (DEEP, "#4A3550", "laughing", regalia.sceptre),
    ("King", "Hearts"): (FAIR, WHITE, "jolly", lollipop),
    ("King", "Spades"): (TAN, "#C9CEE0", "sly", regalia.sword),
    ("King", "Diamonds"): (FAIR, "#F0803C", "winking", regalia.axe),
    ("Queen", "Clubs"): (FAIR, "#E8622F", "laughing", regalia.daisy),
    ("Queen", "Hearts"): (FAIR, "#FFD95E", "winking", regalia.rose),
    ("Queen", "Spades"): (TAN, "#4A3F7A", "sly", wand),
    ("Queen", "Diamonds"): (DEEP, "#5A3328", "smiling", regalia.mirror),
    ("Jack", "Clubs"): (TAN, "#6B4028", "winking", regalia.spear),
    ("Jack", "Hearts"): (DEEP, "#3D2B3F", "laughing", balloon),
    ("Jack", "Spades"): (FAIR, "#E8622F", "sly", partial(regalia.pennant, suit="Spades")),
    ("Jack", "Diamonds"): (FAIR, "#FFD95E", "jolly", regalia.plume),
}


def paper():
    return [stock("#FFFDF4", INK), plate(1.5, "none", stroke=INK, stroke_width=3)]


def pip(suit):
    body, colour = PLUMP[suit], RED if is_red(suit) else BLACK
    return inked("#A81838" if is_red(suit) else "#1B1730", 4,
                 filled(body, darker(colour, 0.18), at(-5, -7, wash(body, colour))), line(SHINE[suit], lighter(colour, 0.75), 6))


def sparkle(x, y, size, colour=WHITE):
    return at(x, y, wash("M0-1Q0.2-0.2 1 0Q0.2 0.2 0 1Q-0.2 0.2-1 0Q-0.2-0.2 0-1Z", colour), scale=size)


def eyes(mood, skin, lashes):
    wide = [oval(0, 0, 7, 8.2, WHITE, stroke_width=1.5), spot(0.8, 0.6, 4.8, INK), spot(-0.8, -1.6, 1.8, WHITE), spot(2.6, 2.8, 0.8, WHITE)]
    shut = line("M-6.5 2Q0-7 6.5 2", width=2.6)
    hooded = [wide, shape("M-7-1C-7-11 7-11 7-1Z", darker(skin, 0.12), stroke_width=1.7)]
    left, right = {"jolly": (shut, shut), "winking": (wide, shut), "sly": (hooded, hooded)}.get(mood, (wide, wide))
    brows = "M-18-13L-6-11M6-14Q12-19 18-14" if mood == "sly" else "M-18-12Q-12-17-6-14M6-14Q12-17 18-12"
    return [at(-12, 0, left), at(12, 0, right), line(brows, width=1.6 if lashes else 2.6),
            lashes and mirrored(line("M18-3L22-6M19 0L23-1", width=1.6))]


def mouth(mood, lipstick=False):
    if mood == "sly":
        lips = lipstick and wash("M-7 19Q-3 14.5 0 16.5Q4 13.5 9 16Q4 28-7 19Z", RED)
        return [lips, line("M-7 19Q3 22 10 15", width=1.4 if lipstick else None)]
    if mood == "smiling":
        return shape("M-8 17Q-3 14.5 0 16.5Q3 14.5 8 17Q0 28-8 17Z", RED, stroke_width=1.3)
    return inked("#C4203F" if lipstick else INK, 1.8,
                 filled("M-10 15Q0 18 10 15C9 29-9 29-10 15Z", "#7A1F3D", spot(1, 27, 6, PINK),
                        wash("M-10 13H10V17.5Q0 21-10 17.5Z", WHITE)))


def face(skin, mood, lashes=False):
    outline = "M-29-8C-29-38 29-38 29-8C33 18 18 31 0 31C-18 31-33 18-29-8Z"
    return [
        mirrored(dot(30, 5, 5.5, skin)),
        filled(outline, darker(skin, 0.1), at(-2.5, -2.5, wash(outline, skin))),
        mirrored(oval(20, 12, 5.5, 3.8, "#FF6F7F", stroke="none", fill_opacity=0.5)),
        eyes(mood, skin, lashes),
    ]


def crown(suit):
    return [
        filled("M-21 0L-26-22L-11-13L0-27L11-13L26-22L21 0Q0 4-21 0Z", GOLD, wash("M-26-5Q0-1 26-5V6H-26Z", "#F5A623")),
        [dot(x, y, 3.4, WHITE) for x, y in ((-26, -22), (0, -27), (26, -22))],
        sign(suit, 0, -10, 13, RED if is_red(suit) else INK),
    ]


def king(suit, skin, hair, mood):
    fluffy = "M-30 6C-39 12-36 22-31 24C-33 34-24 39-18 37C-15 46-5 47 0 43C5 47 15 46 18 37C24 39 33 34 31 24C36 22 39 12 30 6"
    pointed = "M-30 4C-36 26-20 34-12 38L-12 34L0 49L12 34L12 38C20 34 36 26 30 4"
    beard = fluffy if is_red(suit) else pointed
    return [
        mirrored(shape("M20-28C34-32 40-20 35-14C42-8 37 2 29 2Z", hair)),
        face(skin, mood),
        shape(beard + "C24 18 12 16 0 14C-12 16-24 18-30 6Z", hair),
        at(0, 6, mouth("laughing"), scale=0.9 if mood == "sly" else 1),
        mirrored(shape("M0 12C8 7 13 17 22 12C21 24 6 24 0 18Z", hair, stroke_width=1.7)),
        oval(0, 9, 6, 5, lighter("#F28B78", 0.1) if skin == FAIR else darker(skin, 0.08), stroke_width=1.6),
        at(-1, -24, crown(suit), turn=-6 if is_red(suit) else 5, scale=1.08),
    ]


def queen(suit, skin, hair, mood):
    half = {
        "Clubs": [[dot(x, y, 7, hair) for x, y in ((35, 40), (36, 30), (35, 19))], shape("M0-35C34-35 40-10 34 14H0Z", hair)],
        "Hearts": shape("M0-35C36-36 40-6 37 12C36 20 42 24 46 21C47 38 24 42 17 24Z", hair),
        "Spades": shape("M0-35C36-35 40-4 39 28Q24 36 0 30Z", hair),
        "Diamonds": [dot(x, y, 13, hair) for x, y in ((22, 24), (31, 9), (31, -9), (22, -24))],
    }[suit]
    fringe = "M-31 0C-36-42 36-42 31 0C26-6 26-12 25-16H-25C-26-12-26-6-31 0Z" if suit == "Spades" \
        else "M-31 2C-38-42 38-42 31 2C28-12 14-14 6-24C-4-14-26-16-31 2Z"
    return [
        mirrored(half), face(skin, mood, lashes=True), mouth(mood, lipstick=True), line("M-2 9Q0 11.5 2.5 9", width=1.5),
        shape(fringe, hair), line("M-24-18Q-20-25-13-27", lighter(hair, 0.5), 2.4),
        mirrored(dot(30, 14, 3.2, WHITE, stroke_width=1.4)),
        at(3, -29, crown(suit), turn=7, scale=0.8),
    ]


def jack(suit, skin, hair, mood):
    _, coat, trimming = COLOURS[suit]
    jester = [
        shape("M-8-22C-14-40-4-52 10-52C6-44 14-34 12-22Z", GOLD),
        shape("M-29-16C-30-24-34-28-42-26C-36-46-6-44 0-22Z", coat), shape("M29-16C30-24 34-28 42-26C36-46 6-44 0-22Z", trimming),
        [dot(x, y, 3.8, GOLD) for x, y in ((-42, -24), (12, -51), (42, -24))],
    ]
    beret = [
        shape("M12-28C10-44 24-56 40-53C36-49 39-46 35-42C34-34 24-28 12-28Z", WHITE),
        shape("M-28-18C-50-26-30-46-4-45C22-45 38-32 28-20Z", coat), line("M-27-30Q-22-38-12-40", lighter(coat, 0.5), 2.6),
    ]
    return [
        mirrored(shape("M24-22C38-18 38-4 39 2L33-1L28 6Z", hair)),
        face(skin, mood), mouth(mood), line("M-3 8Q0 12.5 4 8", width=1.7),
        suit == "Spades" and mirrored([spot(x, y, 0.9, "#B5602F") for x, y in ((16, 11), (20, 13.5), (22, 10))]),
        shape("M-29-20L-28-6L-21-17L-8-19L-3-12L4-20L21-18L28-6L29-20L0-28Z", hair),
        jester if is_red(suit) else beret,
        shape("M-30-24Q0-35 30-24Q33-20 30-16Q0-27-30-16Q-33-20-30-24Z", WHITE if is_red(suit) else trimming),
    ]


def costume(rank, suit):
    _, coat, trimming = COLOURS[suit]
    pale = lighter(coat, 0.4)
    cloth = {
        "King": tiles(18, 18, coat, sign(suit, 4.5, 4.5, 8, pale), sign(suit, 13.5, 13.5, 8, pale)),
        "Queen": tiles(12, 12, coat, spot(3, 3, 2, WHITE), spot(9, 9, 2, WHITE)),
        "Jack": tiles(14, 20, coat, wash("M7 0L14 10L7 20L0 10Z", trimming)),
    }[rank]
    neck = "M66 100C76 124 128 124 138 100"
    collar = {
        "King": [line(neck, INK, 20), line(neck, WHITE, 16), along(neck, 7, oval(0, 2, 1.4, 2.6, INK, stroke="none"))],
        "Queen": [along(neck, 8, dot(0, 0, 7, WHITE)), wash("M66 96H138C128 122 76 122 66 96Z", WHITE),
                  along(neck, 8, spot(0, 1.5, 1.7, trimming))],
        "Jack": [along("M68 96C78 114 126 114 136 96", 5, shape("M-9-4L0 16L9-4Z", GOLD), dot(0, 17, 2.8, WHITE, stroke_width=1.5))],
    }[rank]
    return [shape("M38 150C38 112 62 98 102 98C142 98 166 112 168 170H38Z", cloth), collar]


def court(rank, suit):
    skin, hair, mood, held = CAST[rank, suit]
    backdrop, coat, trimming = COLOURS[suit]
    head = {"King": king, "Queen": queen, "Jack": jack}[rank](suit, skin, hair, mood)
    mitten = [shape("M-4 6H12L16 48H-14Z", coat), oval(3, 12, 11, 5, WHITE), dot(1, 0, 9, skin), line("M-7-2H-1M-7 3H-1", width=1.4)]
    arm = at(166, 122, inked(INK, 1.7, held(GOLD, trimming)), mitten)
    figure = above(SEAM, costume(rank, suit), at(101, 73, head, turn=-4 if SUITS.index(suit) % 2 else 3), arm)
    rays = centred(around(14, wash("M0 0L-19-170H19Z", lighter(backdrop, 0.45))))
    sash = [ribbon(SEAM, 8, GOLD, INK, 2), beads(SEAM, WHITE, 3.4, 10)]
    return inked(INK, 2.1, filled(PANEL, backdrop, rays, both_ends(figure), sash))


def burst(colour, scale=1):
    return centred(wash(star(14, 68, 55), colour), spot(0, 0, 48, lighter(colour, 0.5)), scale=scale)


def ace_setting():
    return [burst("#FFE694"), both_ends(sparkle(150, 66, 11, ORANGE), sparkle(128, 44, 6, BLUE), sparkle(168, 96, 5, TEAL))]


def ace_of_spades():
    eye = [oval(0, 0, 9, 11, WHITE), spot(1, 1, 5.2, INK), spot(-0.8, -1.6, 2, WHITE)]
    smile = [wash("M-12 15Q0 18 12 15C10 30-10 30-12 15Z", WHITE), wash("M-6 24.6Q0 19 6 24.6Q0 28-6 24.6Z", RED)]
    grin = [at(-11, 0, eye), at(11, 0, eye), smile, mirrored(oval(26, 14, 6, 4, PINK, stroke="none"))]
    return [
        burst("#A9D6FF", 1.22), both_ends(sparkle(160, 62, 11, GOLD), sparkle(140, 36, 6, RED), sparkle(176, 96, 5, TEAL)),
        at(100, 144, pip("Spades"), scale=1.3),
        inked(INK, 2, at(100, 137, grin, scale=1.08), at(104, 95, crown("Spades"), turn=10)),
    ]


def back():
    confetti = tiles(44, 44, "#2E9BF0", [at(x, y, wash(PLUMP[suit], colour), turn=turn, scale=0.16) for suit, x, y, turn, colour in (
        ("Hearts", 11, 11, -18, "#FFC2D1"), ("Clubs", 33, 11, 16, WHITE), ("Spades", 11, 33, 196, WHITE), ("Diamonds", 33, 33, -16, GOLD))],
        [spot(x, y, 1.6, "#9AD3FF") for x in (0, 22, 44) for y in (0, 22, 44)])
    sun = [
        around(12, shape("M-11-34Q-7-50 0-56Q7-50 11-34Z", ORANGE)), dot(0, 0, 39, GOLD), eyes("winking", GOLD, False), mouth("laughing"),
        mirrored(oval(23, 12, 6, 4, "#FF6F7F", stroke="none", fill_opacity=0.6)),
    ]
    return [paper(), inked(INK, 2.6, plate(11, confetti, radius=12), centred(sun))]
