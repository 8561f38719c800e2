"""Standard: white stock, slab letters, and woodcut courts in red, blue and gold, seen in three-quarter view."""

from functools import partial

from . import regalia
from .card import SEAM, SIGNS, SPADE_INLAY, WHITE, above, both_ends, centred, four_corners, is_red, plate, ribbon, sign, stock
from .lettering import slab as letter
from .ink import along, beads, dot, fade, filled, inked, line, oval, shape, spot, tiles, wash
from svg import around, at, mirrored, star

BLACK, RED, BLUE, GOLD, GREEN = "#1B1F2A", "#C62F3A", "#24509E", "#F2C14E", "#1F7A5A"
INK, SKIN, BLUSH, IVORY = "#1C2447", "#FDE7CF", "#EE9C88", "#FBF6E9"
SILVER, FAIR, AUBURN, BROWN = "#E9ECF2", "#F0B94A", "#C9682E", "#7C4A2B"
PANEL = "M57 11H183Q189 11 189 17V172Q189 178 183 178H156Q150 178 150 184V263Q150 269 144 269H17Q11 269 11 263V108Q11 102 17 102" \
        "H44Q50 102 50 96V17Q50 11 57 11Z"

# Mantle and tunic.
COLOURS = {"Clubs": (GREEN, RED), "Hearts": (RED, BLUE), "Spades": (BLUE, RED), "Diamonds": ("#D9622B", BLUE)}

# Hair, what is held, and whether the head turns to the right.
CAST = {
    ("King", "Clubs"): (BROWN, regalia.sceptre, False),
    ("King", "Hearts"): (FAIR, regalia.sword, False),
    ("King", "Spades"): (SILVER, regalia.sword, True),
    ("King", "Diamonds"): (AUBURN, regalia.axe, True),
    ("Queen", "Clubs"): (AUBURN, regalia.daisy, True),
    ("Queen", "Hearts"): (FAIR, regalia.rose, True),
    ("Queen", "Spades"): ("#5B4468", regalia.sceptre, False),
    ("Queen", "Diamonds"): (BROWN, regalia.mirror, False),
    ("Jack", "Clubs"): (FAIR, regalia.spear, False),
    ("Jack", "Hearts"): (AUBURN, regalia.plume, True),
    ("Jack", "Spades"): (BROWN, regalia.axe, True),
    ("Jack", "Diamonds"): (FAIR, partial(regalia.pennant, suit="Diamonds"), False),
}


def paper():
    return stock(fade("#FFFFFD", "#FAF7EF"), "#A9A598")


def pip(suit):
    return shape(SIGNS[suit], RED if is_red(suit) else BLACK)


def eye(lashes):
    lid = "M-5.5 0.5C-3-3.6 3-3.8 6 0"
    return [
        wash(lid + "C3 3-3 3-5.5 0.5Z", WHITE),
        spot(-0.8, -0.3, 2.5, BLUE), spot(-0.8, -0.3, 1.4, INK), spot(-1.6, -1.1, 0.6, WHITE),
        line(lid + ("L8-1.4" if lashes else ""), width=1.4),
        line("M-4.5 1.4C-2 3 3 2.8 5.5 0.6M-4.5-3C-2-5.2 3-5.2 5.5-3", width=0.5),
    ]


def face(rank):
    queen = rank == "Queen"
    jaw = "C-19 9-15 18-10 24C-7 28-2 28 3 26C12 22 18 14 19 2" if queen else "C-20 8-17 18-12 25C-8 30 0 30 6 27C14 23 19 14 19 2"
    return [
        filled("M-8 20V32C-9 35-13 36-16 37C-10 51 14 51 20 37C17 36 14 35 13 32V14Z", SKIN,
               wash("M-9 20V30C0 35 9 30 14 24V10Z", BLUSH, 0.45)),
        filled(f"M-17-22C-19-12-18-6-17-1{jaw}V-22Z", SKIN,
               wash("M-20-24H22V30H2C14 18 17 0 13-14H-20Z", BLUSH, 0.28), spot(9, 9, 5, BLUSH, 0.25), spot(-15, 9, 3.5, BLUSH, 0.25)),
        at(7.5, -2, eye(queen)), at(-10.8, -2, at(0, 0, eye(queen), scale=0.84, flip=True)),
        line("M1-8.5C5-11.5 11-11.5 15-8M-5-8C-8-11-13-11-16-8.5", width=1 if queen else 1.8),
        line("M-5-8C-3-2-5 4-8 9.5C-7 12-4 12-3 11.4C-1 12 1 11 0.5 9", width=0.9),
    ]


def lips(colour):
    return [
        wash("M-9 17.6Q-6 14.8-3.8 16Q-1 14.6 3.5 17.2Q-3 24-9 17.6Z", colour),
        line("M-9.5 17.4Q-3.5 19.6 4 17", width=0.7),
    ]


def curl(x, y, radius, hair):
    return at(x, y, dot(0, 0, 6, hair), line("M-6 0C-5-5 3.5-5 3.5 0C3.5 3.6-2 3.8-2 0.4Q-1.6-1.4 0.4-0.8", width=0.8), scale=radius / 6)


def locks(hair, length):
    """Hair that falls on both sides of the face and rolls up at the ends."""
    return [
        shape(f"M15-22H25C31-8 28 4 34 {length}L19 {length + 4}C21 8 18-6 15-22Z", hair),
        line(f"M18.5-20C23-6 22 6 24 {length}M22-20C27-6 25 6 29 {length}", width=0.6),
        shape(f"M-15-22H-22C-27-8-24 4-28 {length}L-18 {length + 2}C-21 6-18-8-15-22Z", hair),
        line(f"M-19-20C-23-6-21 6-23 {length}", width=0.6),
        curl(-24, length + 2, 5.5, hair), curl(32, length + 1, 6, hair), curl(22.5, length + 4, 6, hair),
    ]


def circlet(jewel):
    return [
        shape("M-23-25Q1-32 26-25L25-16Q1-23-22-16Z", GOLD),
        along("M-22-20.5C-8-25.5 10-25.5 25-20.5", 5, shape("M-3.4 0L0-2.4L3.4 0L0 2.4Z", jewel, stroke_width=0.6)),
    ]


def crown(suit, velvet):
    emblem = sign(suit, 1.3, -34, 9, RED if is_red(suit) else BLACK)
    if suit == "Hearts":
        hoop = "M-21-25C-38-44-10-50 1.3-42C13-50 41-44 24-25"
        top = [shape(hoop + "Z", velvet), ribbon(hoop, 4, GOLD, INK, 0.9), beads(hoop, WHITE, 2.2, 4.2), dot(1.3, -47, 3.4, GOLD),
               shape("M-5-26C-10-36-4-42 1.3-45C7-42 13-36 8-26Z", GOLD)]
    elif suit == "Clubs":
        trefoil = [shape("M-7 0Q-2-4-2-11H2Q2-4 7 0Z", GOLD), [dot(x, y, 3.3, GOLD) for x, y in ((-3.6, -11), (3.6, -11), (0, -16))]]
        top = [shape("M-22-26C-24-48 26-48 25-26Z", velvet), at(-18, -25, trefoil, turn=-20), at(21, -25, trefoil, turn=20),
               at(1.3, -27, trefoil, spot(0, -12, 2.4, RED), scale=1.3)]
        emblem = None
    elif suit == "Diamonds":
        top = [shape("M-23-24L-30-45L-17-33L-14-47L-6-35L1.3-51L9-35L17-47L20-33L33-45L26-24Z", GOLD),
               [dot(x, y, 2.2, velvet) for x, y in ((-30, -45), (-14, -47), (17, -47), (33, -45))]]
    else:
        top = [shape("M-22-26C-27-52 29-52 25-26Z", velvet),
               shape("M-23-24L-30-44Q-21-33-15-35Q-11-38-13-43Q-8-31 1-48Q10-31 16-43Q14-38 18-35Q24-33 33-44L26-24Z", GOLD),
               [dot(x, y, 2.4, WHITE) for x, y in ((-30, -44), (-13, -44), (1, -49), (16, -44), (33, -44))]]
    return [top, emblem, circlet(RED)]


def veil(colour):
    cloth = "M-20-24C-34-8-28 20-44 50H50C36 20 42-8 24-24Z"
    return filled(cloth, IVORY, line(cloth, colour, 11), beads(cloth, GOLD, 5.4, 6))


def tresses(suit, hair):
    """Plaits for the black suits, loose waves for the red."""
    if is_red(suit):
        wave = "M12-22H22C32-8 24 4 29 14C34 24 26 28 30 36C31 42 24 46 17 44C22 38 14 34 15 26L6 20Z"
        strands = line("M22-10C26 0 20 6 24 15C28 24 22 28 25 36Q26 41 22 43M19 14C23 24 18 28 21 35", width=0.6)
        return mirrored(shape(wave, hair), strands, about=1.5)
    plait = along("M22 44C24 30 23 18 21 0", 8, shape("M-5 0C-2-7 5-6 5 0C5 6-2 7-5 0Z", hair), line("M-4 0H1", width=0.6))
    return mirrored(shape("M10-22H22C28-10 27 0 24 6H10Z", hair), plait, dot(22, 45, 2.6, GOLD), about=1.5)


def king(suit, hair, mantle):
    beard = {
        "Clubs": "C20 30 12 42-3 42C-16 42-22 28-18 6",
        "Hearts": "C20 26 14 38 5 45L-3 38L-11 45C-18 36-21 22-18 6",
        "Spades": "C20 26 8 42-5 51C-15 40-21 24-18 6",
        "Diamonds": "C20 22 16 34 12 41Q8 45 4 41Q-2 47-7 41Q-12 45-16 40C-19 30-20 20-18 6",
    }[suit]
    strands = "M-15 18Q-16 30-11 44M-10 24Q-11 34-7 48M-4 26Q-5 36-4 50M2 25Q2 36-1 48M8 22Q8 34 3 46M14 17Q14 30 7 44"
    return [
        face("King"),
        filled(f"M19 2{beard}C-15 16-12 23-4 23C6 23 14 16 19 2Z", hair, line(strands, width=0.6)),
        lips("#CF6A62"),
        at(-3.5, 13, mirrored(shape("M0 0C5-2 8 3 15 1C13 8 4 7 0 3Z", hair, stroke_width=0.8))),
        locks(hair, 18),
        crown(suit, mantle),
    ]


def queen(suit, hair, mantle):
    point = "M-6 0C-9-8-3-11 0-18C3-11 9-8 6 0Z" if is_red(suit) \
        else "M-6 0C-2-3-2-5-2-6C-9-6-7-14-2-12L0-18L2-12C7-14 9-6 2-6C2-5 2-3 6 0Z"
    leaf = [shape(point, GOLD), spot(0, -8, 1.8, mantle), dot(0, -19, 2, WHITE)]
    return [
        tresses(suit, hair), face("Queen"), lips(RED),
        shape("M-3-22C0-12 13-13 17-4L20 6C26-4 26-16 22-24ZM-3-22C-6-14-15-14-18-3C-23-10-22-18-20-24Z", hair),
        line("M3-19C9-15 18-14 21-3M-8-19C-13-16-18-15-19-9", width=0.6),
        dot(19, 10, 2.4, WHITE),
        beads("M-8 33Q2 41 13 32", INK, 4.2, 3.8), beads("M-8 33Q2 41 13 32", WHITE, 2.8, 3.8),
        at(0, -3, [at(x, y, leaf, turn=turn, scale=size) for x, y, turn, size in
                   ((-19, -24, -22, 0.8), (22, -24, 22, 0.8), (-10, -26, -10, 0.92), (13, -26, 10, 0.92), (1.5, -27, 0, 1.05))],
           circlet(BLUE if is_red(suit) else RED)),
    ]


def jack(suit, hair, mantle):
    cap = "M-22-22C-42-30-28-47 0-46C26-47 44-34 25-22Z" if is_red(suit) else "M-22-22L-29-45Q1-52 32-45L25-22Z"
    slashes = [wash(f"M{x}-25Q{x * 1.2 - 4:g}-36 {x * 1.3:g}-45Q{x * 1.2 + 4:g}-36 {x}-25Z", GOLD) for x in (-16, -7, 2, 11, 20)]
    moustache = suit == "Spades" and at(-3.5, 13.5, mirrored(shape("M0 0C5-1 8 3 12-1C11 5 4 4 0 1.6Z", hair, stroke_width=0.6)))
    return [
        face("Jack"), lips("#D9776C"), moustache, line("M-6 24.5Q-3.5 23.5-1 24.5", width=0.5),
        shape("M-8 29Q2 37 13 28L24 37C16 53-12 53-20 37Z", WHITE),
        line("M-5 31L-13 44M-1 33L-4 48M4 33L7 48M9 31L16 44", width=0.6),
        locks(hair, 12),
        shape("M-18-22V-13Q-13-11-10-16Q-5-11 0-16Q5-11 9-16Q14-11 19-13V-22Z", hair),
        filled(cap, mantle, slashes),
        at(0, -2, circlet(mantle)),
        shape("M21-24C20-38 28-48 41-47C36-44 40-41 38-38C34-37 36-33 33-31C29-31 29-25 21-24Z", WHITE),
        line("M21-24Q27-38 36-44", width=0.6), dot(21, -23, 3.4, RED),
    ]


def trim(d, count, rank, tunic):
    """The mantle's edge: ermine for a king, embroidery for a queen, chevrons for a jack."""
    ground, motif = {
        "King": (WHITE, [wash("M-2 0Q1-0.6 4-2.4Q3 0 4 2.4Q1 0.6-2 0Z", BLACK), spot(-3.4, 0, 0.9, BLACK)]),
        "Queen": (GOLD, [around(4, spot(0, -2.2, 1.6, tunic)), spot(0, 0, 1, WHITE)]),
        "Jack": (GOLD, wash("M-4-6H0L4 0L0 6H-4L0 0Z", tunic)),
    }[rank]
    return [ribbon(d, 12, ground, INK), along(d, count, motif)]


def robe(rank, suit):
    mantle, tunic = COLOURS[suit]
    brocade = tiles(16, 16, mantle, sign(suit, 4, 4, 7.5, GOLD), sign(suit, 12, 12, 7.5, GOLD), spot(12, 4, 0.9, WHITE),
                    spot(4, 12, 0.9, WHITE))
    lattice = tiles(8, 8, tunic, line("M0 0L8 8M8 0L0 8", GOLD, 0.7), spot(4, 0, 0.8, WHITE), spot(4, 8, 0.8, WHITE))
    body = "M26 140C32 112 54 104 70 100C76 92 86 90 94 94H114C122 90 132 92 138 100C158 104 176 112 184 134L186 170H26Z"
    panels = mirrored(ribbon("M60 98C61 120 68 134 76 160", 5, GOLD, INK, 0.8), beads("M60 98C61 120 68 134 76 160", tunic, 2.4, 4.5),
                      trim("M80 88C75 112 84 134 94 160", 8, rank, tunic), about=104)
    return [
        filled(body, brocade, shape("M82 90H126L124 160H84Z", lattice), panels),
        at(105, 125, dot(0, 0, 7.5, GOLD), dot(0, 0, 5.5, WHITE, stroke_width=0.6), sign(suit, 0, 0, 8, RED if is_red(suit) else BLACK)),
    ]


def court(rank, suit):
    hair, held, turned = CAST[rank, suit]
    mantle, tunic = COLOURS[suit]
    head = {"King": king, "Queen": queen, "Jack": jack}[rank](suit, hair, mantle)
    sleeve = filled("M-2 15L14 9C22 18 26 30 26 46H-8C-8 32-6 24-2 15Z", tunic, line("M2 16L-1 46M8 14L9 46M13 13L19 46", GOLD, 1.6))
    arm = at(165, 120, held(GOLD, BLUE if is_red(suit) and rank != "Queen" else RED), sleeve, regalia.fist(SKIN),
             shape("M-3 13L14 7L17 13L-4 20Z", WHITE))
    placed = partial(at, 104, 67, flip=turned, scale=1.04)
    figure = above(SEAM, rank == "Queen" and placed(veil(tunic)), robe(rank, suit), placed(head), arm)
    sash = [ribbon(SEAM, 12, GOLD, INK), ribbon(SEAM, 7, BLACK, INK, 0), along(SEAM, 22, wash("M-3.6 0L0-2.6L3.6 0L0 2.6Z", WHITE))]
    return inked(INK, 1.1, filled(PANEL, "#FCF3DA", both_ends(figure), sash), centred(rosette(mantle)))


def rosette(colour):
    return [around(8, dot(0, -7, 3.2, GOLD, stroke_width=0.8)), dot(0, 0, 5.5, colour), spot(0, 0, 2, WHITE)]


def scroll(colour, width):
    """A leafy tendril that grows right and up from the origin."""
    return [
        line("M0 0C12 2 30 0 32-13C33-24 18-26 16-17C15-11 23-10 24-15M14 0C26 4 36 6 44-1C48-6 42-10 40-6", colour, width,
             stroke_linecap="round"),
        wash("M4 0C4-7 8-11 13-12C13-6 10-2 4 0ZM31-8C35-14 39-16 44-15C42-10 37-8 31-8ZM14 1C17 7 22 10 28 9C25 4 20 2 14 1Z", colour),
    ]


def ace_setting():
    return both_ends(at(100, 208, mirrored(scroll("#C8922A", 1.4)), wash("M0-7L4 0L0 9L-4 0Z", "#C8922A"), scale=0.8))


def ace_of_spades():
    curls = "M0 8C6 2 12-4 21-2C33 1 36 18 26 23C18 26 12 18 16 13C19 9 25 12 23 16M0-4C3-12 14-14 15-8C15-4 10-4 10-7"
    leaves = "M12 6C14 1 20 1 25 5C20 8 15 8 12 6ZM1-14C2-19 5-20 8-21C8-17 6-14 1-14ZM6 9C10 8 12 10 12 13C9 13 7 12 6 9Z"
    tracery = [mirrored(line(curls, WHITE, 1, stroke_linecap="round"), wash(leaves, WHITE)), line("M0 0V-20", WHITE, 1),
               wash("M0-32C4-26 3-22 0-18C-3-22-4-26 0-32Z", GOLD), wash("M0 31L3 39L0 44L-3 39Z", GOLD)]
    return [
        at(100, 136, shape(SIGNS["Spades"], BLACK), line(SPADE_INLAY, GOLD, 1.1), tracery,
           at(0, 2, inked(BLACK, 1, rosette(RED)), scale=0.7), scale=1.5),
        at(100, 238, mirrored(scroll(BLACK, 1.5)), wash("M0-7L4 0L0 9L-4 0Z", RED)),
        at(100, 58, inked(BLACK, 1.2, shape("M-13 0L-18-17L-8-10L0-22L8-10L18-17L13 0Z", GOLD), line("M-13-4H13"),
                          [dot(x, y, 2.2, RED) for x, y in ((-18, -17), (0, -22), (18, -17))])),
    ]


def back():
    ground, pale = "#B02432", "#FBE9E0"
    lace = tiles(14, 14, ground, line("M0 7Q7 7 7 0Q7 7 14 7Q7 7 7 14Q7 7 0 7", "#E58C8C", 0.9), spot(7, 7, 1, pale))
    wheel = [
        around(24, dot(0, -46, 6, ground, stroke=pale, stroke_width=1.2)), dot(0, 0, 46, ground, stroke=pale, stroke_width=2),
        around(18, oval(0, -24, 9, 18, "none", stroke=pale, stroke_width=0.8)),
        dot(0, 0, 17, pale), wash(star(8, 15, 6), ground), spot(0, 0, 3, pale),
    ]
    end = at(100, 56, dot(0, 0, 22, ground, stroke=pale, stroke_width=1.8),
             beads("M0-18A18 18 0 0 0 0 18A18 18 0 0 0 0-18", pale, 1.6, 3.75),
             sign("Spades", 0, -1, 23, pale))
    corner = at(22, 22, wash("M0 0H30A30 30 0 0 1 0 30Z", ground), line("M30 0A30 30 0 0 1 0 30", pale, 1.6),
                [at(0, 0, wash("M0 4Q5 18 0 26Q-5 18 0 4Z", pale), turn=-turn) for turn in (15, 45, 75)])
    return [
        paper(), plate(9, ground), plate(22, lace, radius=0), four_corners(corner),
        plate(22, "none", radius=0, stroke=pale, stroke_width=1.8),
        beads("M15.5 15.5H184.5V264.5H15.5Z", pale, 3.4, 6.63), both_ends(end), centred(wheel),
    ]
