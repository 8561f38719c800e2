"""Royal: a palace miniature. Rajas, ranis and princes in profile under cusped arches, on gilded parchment."""

from . import regalia
from .card import SEAM, SIGNS, SPADE_INLAY, WHITE, above, both_ends, centred, four_corners, is_red, plate, ribbon, stock
from .lettering import broad_nib as letter
from .ink import along, beads, darker, dot, fade, filled, glow, inked, line, shape, spot, tiles, wash
from svg import around, at, clipped, lighter, mirrored, star

INK, BLACK, RED, GOLD, OLD_GOLD, PEARL = "#3A1D16", "#211A1C", "#B5182A", "#F2C14E", "#B8841F", "#FFFBF0"
SAFFRON, PLUM, JADE, ROSE = "#F08A1F", "#6B2370", "#2C8A56", "#E2557F"
HAIR, GREY = "#261B22", "#DAD6D2"
PANEL = "M50 11H189V178H166Q150 178 150 194V269H11V102H34Q50 102 50 86Z"
ARCH = "M46 7H193V60H185Q188 44 175 41Q175 26 159 27Q153 15 139 20Q128 18 119.5 12Q111 18 100 20Q86 15 80 27Q64 26 64 41Q51 44 54 60H46Z"
PROFILE = "M-14-20H13C15-15 16-10 16.5-6C17-3 21 3 23.5 8C24 10 21 11 18.5 11.5C18.5 13 20 14 20 15L17.5 16.8C19.5 17.5 19.5 19.5 17 21" \
          "C18 25 16.5 28.5 11 28.5C8 28.5 6 28.5 5.5 30L8 40C2 47-12 46-18 38C-13 32-12 24-14 14Z"

# Sky, robe, and turban or veil.
COLOURS = {
    "Clubs": ("#17452F", SAFFRON, RED), "Hearts": ("#8E1B33", PEARL, SAFFRON),
    "Spades": ("#1E2E6B", RED, PEARL), "Diamonds": ("#11707D", PLUM, ROSE),
}


def bow(gold, jewel):
    limb = "M-9-102C-14-92 8-88 9-66C10-44-2-30 0-12C0-4 0 8 0 20"
    return [line("M-10-99L-7 0", PEARL, 0.7), ribbon(limb, 3.6, gold, None, 0.8), beads(limb, jewel, 2.2, 7)]


def falcon(gold, jewel):
    feathers = [line(f"M{x - 2} {y}q2 2.5 4 0", "#8A5A36", 0.8) for x, y in ((-7, -38), (-8, -32), (-6, -26), (-4, -20))]
    return [
        shape("M6-20L18 4L11 6L1-14Z", "#6B4228"), line("M-3-16V-8M1-16V-8", gold, 2),
        shape("M-10-50C-10-60 4-60 5-48C13-40 13-22 5-14C-10-12-16-30-9-44Z", PEARL), feathers,
        shape("M0-44C12-44 16-24 16-8C4-14-4-30 0-44Z", "#9A6338"), line("M3-36Q6-24 13-14M7-38Q11-28 14-20", width=0.6),
        shape("M-10-52C-8-60 4-59 5-47C1-48-2-52-10-52Z", "#6B4228"), shape("M-9-53C-15-53-16-48-14-45L-9-48Z", gold),
        spot(-5, -50.5, 1.4, INK),
    ]


# Skin, hair and what is held.
CAST = {
    ("King", "Clubs"): ("#D9A271", HAIR, regalia.sceptre), ("King", "Hearts"): ("#EBBC8E", HAIR, regalia.rose),
    ("King", "Spades"): ("#DDA878", GREY, regalia.sabre), ("King", "Diamonds"): ("#E5B283", "#6B3420", regalia.axe),
    ("Queen", "Clubs"): ("#E5B283", HAIR, regalia.daisy), ("Queen", "Hearts"): ("#F2C9A0", HAIR, regalia.lotus),
    ("Queen", "Spades"): ("#EBBC8E", HAIR, regalia.fan), ("Queen", "Diamonds"): ("#E5B283", HAIR, regalia.mirror),
    ("Jack", "Clubs"): ("#E5B283", HAIR, bow), ("Jack", "Hearts"): ("#DDA878", HAIR, regalia.sabre),
    ("Jack", "Spades"): ("#EBBC8E", HAIR, regalia.spear), ("Jack", "Diamonds"): ("#EBBC8E", HAIR, falcon),
}


def paper():
    flourish = at(193, 7, wash("M0 0H-22Q-13 3-14 8Q-8 6-7 7Q-6 8-8 14Q-3 13 0 22Z", OLD_GOLD, 0.8))
    return [
        stock(glow("#FFF9E6", "#FCF2D6", "#F0DCA9"), "#8F6A22"), plate(2.6, "none", stroke="#D9AE4A", stroke_width=2.4),
        both_ends(line("M54 7.5H186Q192.5 7.5 192.5 14V176", OLD_GOLD, 0.9), at(-1.5, 1.5, flourish)),
    ]


def pip(suit):
    colour = RED if is_red(suit) else BLACK
    body = shape(SIGNS[suit], fade(lighter(colour, 0.1), colour, darker(colour, 0.15)), stroke="#D1A038", stroke_width=2.6,
                 stroke_linejoin="round")
    height = {"Clubs": 4, "Hearts": -2, "Spades": 2, "Diamonds": 0}[suit]
    return [body, at(0, height, around(4, wash("M0-1.5C-7-6-4-11 0-14C4-11 7-6 0-1.5Z", "#E3B54C")))]


def pearls(d, size=3, colour=PEARL):
    return [beads(d, INK, size + 1.1, size + 0.5), beads(d, colour, size, size + 0.5)]


def brooch(x, y, radius, colour):
    return at(x, y, around(8, dot(0, -5, 1.9, PEARL, stroke_width=0.5)), dot(0, 0, 4.4, GOLD, stroke_width=0.6), spot(0, 0, 2.8, colour),
              scale=radius / 7)


def profile(skin, lips):
    almond = "M14-1.5C11-5.6 4-5.4-1.5-2.2C3 1.4 10 1.6 14-1.5Z"
    return [
        filled(PROFILE, skin, wash("M7 28.5C-1 28-8 22-10 12C-11 26-3 34 7 35Z", "#A5532F", 0.35), spot(6, 10, 6.5, "#E2614F", 0.14),
               wash("M12.5 17L19 13L22 15V19L17.5 20.4Z", lips)),
        wash(almond, WHITE), clipped(almond, spot(9, -2.6, 2.9, HAIR)), line(almond, HAIR, 0.7),
        line("M14-1.5C11-5.6 4-5.4-3.5-2.2", HAIR, 1.4),
        line("M15-8C10-11.6 2-11-3.5-6.5", HAIR, 1.3), line("M17.5 16.8L12.5 16.6M19.5 9.4C16 10.5 15 7.5 17 6.4", width=0.7),
    ]


def ear(skin):
    return [shape("M-6 0C-8-5-14-3-13 3C-12 8-9 11-6 9", skin), line("M-8 1C-11-1-11 4-8.5 6", width=0.5)]


def aigrette(x, y, scale):
    feather = [shape("M0 0C7-8 4-22-12-21C-17-20-20-16-20-12C-12-17-4-12 0 0Z", PEARL), line("M0-2C0-14-8-19-16-16", OLD_GOLD, 0.7)]
    return at(x, y, feather, shape("M0-14Q6-7 0 0Q-6-7 0-14Z", GOLD), spot(0, -7, 1.6, JADE), brooch(0, 1, 6.5, RED), scale=scale)


def king(suit, skin, hair):
    cloth = COLOURS[suit][2]
    turban = "M16-14C24-22 20-35 7-39C-4-48-30-45-32-27C-35-14-27 0-17 3C-12-8 2-12 16-14Z"
    folds = "M20-22C2-22-16-14-24 0M18-30C0-31-22-22-30-8M12-37C-6-38-24-31-33-18M2-42C-10-42-24-38-32-28"
    band = "M-16-44C-10-34-2-22 2-10"
    beard = {
        "Clubs": "M-6-8H-1C-2 8 4 20 13 21.5H17.5C23 28 20 38 10 38C-4 38-12 22-6-8Z",
        "Hearts": "M-6-9H-1C-2 2 0 8 5 13C0 17-8 12-6-9Z",
        "Spades": "M-6-8H-1C-2 8 4 20 13 21.5H17.5C23 28 23 40 18 47C0 42-12 26-6-8Z",
        "Diamonds": "M-6-8H-1C-3 10 3 23 13 23H17.5C21 27 23 31 24 35C2 38-11 22-6-8Z",
    }[suit]
    return [
        shape("M-20-4C-25 8-22 16-25 22C-16 26-10 18-8 4Z", hair), profile(skin, "#B5604F"), shape(beard, hair),
        suit != "Hearts" and line("M-3 16Q1 27 9 33M4 23Q9 30 15 33M12 25L17 30", "#8C8080", 0.6),
        shape("M19 11.8C14 11 10 15 6 12.5C4.5 11 5 9 6.5 8C1 9 1 17 9 17C13 17 16 15 20 14.4Z", hair, stroke_width=0.6),
        ear(skin), dot(-9, 13.5, 3.4, "none", stroke=GOLD, stroke_width=1.3), dot(-9, 17.5, 2, PEARL, stroke_width=0.5),
        filled(turban, fade(lighter(cloth, 0.15), darker(cloth, 0.12)), line(folds, darker(cloth, 0.4), 0.9),
               ribbon(band, 7, GOLD, INK, 0.7),
               beads(band, JADE, 3.4, 5.5)),
        pearls("M14-24C6-12-12-12-28-24", 2.6), aigrette(14, -28, 1),
    ]


def queen(suit, skin, hair):
    cloth = COLOURS[suit][2]
    veil = "M6-29C-14-38-34-24-34 0C-34 20-42 32-52 56L-22 60C-16 34-20 20-18 4C-17-12-8-24 6-29Z"
    hem = "M6-29C-8-24-17-12-18 4C-20 20-16 34-22 60"
    tiara = [shape("M-4.5 0C-6-6-2-8 0-14C2-8 6-6 4.5 0Z", GOLD), spot(0, -5, 1.6, RED), dot(0, -15, 1.8, PEARL, stroke_width=0.6)]
    return [
        profile(skin, "#C81E3A"),
        shape("M14-16C14-30-8-34-20-22C-30-8-28 20-20 34C-12 26-12 12-8 0C-6-10 4-16 14-16Z", hair),
        line("M9-20C-2-19-10-12-13-2M4-25C-6-23-13-16-16-8", "#6A5A6A", 0.6), line("M-4-5C-6 4-2 8-3 13", hair, 1),
        shape(veil, tiles(7, 7, cloth, [spot(x, x, 0.9, OLD_GOLD if cloth == PEARL else GOLD) for x in (1.7, 5.2)])),
        ribbon(hem, 4.6, GOLD, INK, 0.7), beads(hem, RED, 2, 4.4),
        [at(x, y, tiara, turn=turn, scale=size) for x, y, turn,
         size in ((-15, -28, -28, 0.85), (10, -26, 24, 0.85), (-7, -30, -12, 1.05), (2, -29, 6, 1.2))],
        ribbon("M-20-25Q-2-35 14-22", 3.4, GOLD, INK, 0.7), pearls("M11-23Q14-19 14.5-15", 1.8), brooch(14.5, -13, 3, RED),
        shape("M-14 19C-14 11-4 11-4 19Z", GOLD, stroke_width=0.6), pearls("M-13.5 20.6H-4", 1.7), brooch(-9, 8, 4.8, JADE),
        dot(17.5, 12, 3.6, "none", stroke=GOLD, stroke_width=0.9), dot(15.4, 14.4, 1.1, PEARL, stroke_width=0.3),
        ribbon("M-13 30Q-4 36 6 33", 3.6, GOLD, INK, 0.6), beads("M-12 30.6Q-4 36 6 33", RED, 1.8, 3.6),
    ]


def jack(suit, skin, hair):
    cloth = COLOURS[suit][2]
    turban = "M15-14C20-22 14-32 2-33C-4-44-26-44-27-28C-30-18-24-6-17-3C-10-10 2-13 15-14Z"
    stripes = [line(f"M{x}-48q10 16-2 46", JADE if cloth in (SAFFRON, PEARL) else GOLD, 1.6) for x in range(-32, 16, 7)]
    helmet = [
        shape("M-22-14H-7C-10 2-9 16-7 30L-28 32C-24 16-25 0-22-14Z", tiles(4, 4, "#8E9BB0", line("M0 1Q2 5 4 1", "#39435A", 0.7))),
        shape("M-23-16C-24-34-8-38-4-43C0-38 17-34 16-16Z", fade("#F4F7FB", "#8E9BB0", across=1, down=0)),
        line("M-4-42Q-16-30-14-17M-4-42V-17M-4-42Q8-30 7-17", OLD_GOLD, 1), shape("M-6-41L-4-51L-2-41Z", GOLD),
        shape("M-24-20H17V-13H-24Z", GOLD), beads("M-20-16.5H16", RED, 2.6, 5.5),
    ]
    wrapped = [
        shape("M-24-22C-36-8-30 12-40 32L-28 36C-22 18-24 0-18-8Z", cloth), line("M-39 29L-27 33", GOLD, 3),
        filled(turban, cloth, stripes, line("M4-33C-8-32-20-24-26-14"), ribbon("M18-18C2-17-12-13-20-4", 5, GOLD, INK, 0.7)),
        aigrette(10, -25, 0.85),
    ]
    return [
        shape("M-18-8C-24 6-20 14-25 22C-18 30-8 22-8 4Z", hair), profile(skin, "#BF6355"),
        shape("M-7-14H1C-3-6-2 2-1 8C-4 8-7 2-7-14Z", hair), ear(skin), dot(-9, 12, 2, PEARL, stroke_width=0.5),
        not is_red(suit) and line("M18.5 13C14 13 11 16 8 13.5", hair, 1.5),
        helmet if suit == "Spades" else wrapped,
    ]


def necklace(drop):
    return f"M{92 - drop * 0.6:g} 102C{92 - drop / 2:g} {102 + drop} {110 + drop / 2:g} {102 + drop} {108 + drop * 0.6:g} 102"


def robe(rank, suit):
    _, cloth, second = COLOURS[suit]
    thread = RED if cloth == PEARL else GOLD
    sprig = [line("M0 4V-1", JADE if cloth == PEARL else GOLD, 0.7),
             [spot(x, y, 1.2, thread) for x, y in ((0, -2.6), (-2, -0.4), (2, -0.4))]]
    brocade = tiles(14, 16, cloth, at(3.5, 4, sprig), at(10.5, 12, sprig))
    drape = {
        "King": "M147 96C143 124 132 140 120 160", "Queen": "M152 98C140 122 120 134 90 146", "Jack": "M146 94C128 120 104 132 80 140",
    }[rank]
    flower = around(4, spot(0, -1.9, 1.4, OLD_GOLD if second == PEARL else GOLD))
    shawl = [ribbon(drape, 15, GOLD, INK, 0.8), ribbon(drape, 10, second, INK, 0.5), along(drape, 9, flower)]
    strands = {"King": (18, 26, 34), "Queen": (17, 24), "Jack": (18,)}[rank]
    return [
        filled("M32 140C38 114 60 106 86 98C94 106 106 106 113 99C146 104 166 112 172 170H32Z", brocade, shawl),
        ribbon("M85 99C93 109 107 109 114 100", 4, GOLD, INK, 0.7),
        [pearls(necklace(drop), colour=JADE if cloth == PEARL else PEARL) for drop in strands],
        brooch(101, 103 + strands[-1] * 0.75, 6, JADE),
    ]


def court(rank, suit):
    skin, hair, held = CAST[rank, suit]
    sky, cloth, _ = COLOURS[suit]
    head = {"King": king, "Queen": queen, "Jack": jack}[rank](suit, skin, hair)
    stars = tiles(16, 16, sky, [at(x, x, wash(star(4, 2.4, 0.8), lighter(sky, 0.25))) for x in (4, 12)])
    halo = rank == "King" and at(102, 60, wash(star(36, 46, 39), GOLD), spot(0, 0, 37, lighter(sky, 0.3)))
    arch = shape(ARCH, tiles(6, 6, "#E9BE55", wash("M3 1L5 3L3 5L1 3Z", OLD_GOLD)))
    arm = at(162, 124, at(0, 0, held(GOLD, ROSE if rank == "Queen" else RED), scale=0.9),
             shape("M-2 14L13 9C20 18 24 30 24 46H-8C-8 32-6 24-2 14Z", cloth),
             regalia.fist(skin), shape("M-2 12L13 7L16 14L-3 20Z", GOLD), beads("M0 15L14 10.5", RED, 2.4, 4))
    figure = above(SEAM, halo, arch, robe(rank, suit), at(104, 66, head, scale=1.04), arm)
    sash = [ribbon(SEAM, 10, GOLD, INK, 0.8), ribbon(SEAM, 5.5, darker(sky), INK, 0), beads(SEAM, PEARL, 3, 5)]
    return [inked(INK, 0.9, wash(PANEL, stars), clipped(PANEL, both_ends(figure), sash), brooch(100, 140, 11, RED)),
            line(PANEL, "#7A5414", 3), line(PANEL, GOLD, 1.6)]


def mandala(ground, thread):
    petal = "M-11-50C-13-60-4-62 0-70C4-62 13-60 11-50"
    return [
        around(16, spot(0, -68, 1.8, thread), start=11.25),
        around(16, shape(petal, ground, stroke=thread, stroke_width=1.3), spot(0, -58, 2, thread)),
        dot(0, 0, 52, ground, stroke=thread, stroke_width=1.6),
    ]


def finial(colour):
    return [wash("M0-22C7-13 6-6 0 0C-6-6-7-13 0-22Z", colour), mirrored(wash("M2 0C5-9 12-12 19-10C16-3 10 1 2 0Z", colour)),
            spot(0, 5, 2.2, colour)]


def ace_setting():
    return [centred(mandala("#FFF9E6", "#C8982F")), both_ends(at(100, 58, finial("#C8982F")))]


def ace_of_spades():
    petal = shape("M0 0C-8-8-6-20 0-29C6-20 8-8 0 0Z", RED, stroke=GOLD, stroke_width=1.1)
    lotus = [at(0, 10, petal, turn=turn, scale=size)
             for turn, size in ((-88, 1), (88, 1), (-58, 0.95), (58, 0.95), (-29, 1), (29, 1), (0, 1.25))]
    spade = [
        shape(SIGNS["Spades"], BLACK, stroke=GOLD, stroke_width=2, stroke_linejoin="round"), beads(SPADE_INLAY, GOLD, 1.5, 3),
        lotus, inked(INK, 0.6, brooch(0, 9, 7, JADE)),
    ]
    return [centred(mandala("#F6DF9F", OLD_GOLD), scale=1.08), both_ends(at(100, 54, finial(RED))), at(100, 135, spade, scale=1.22)]


def back():
    ground, deep = "#55185E", "#3A0F45"
    damask = tiles(24, 32, ground, line("M12 0C12 8 0 8 0 16C0 24 12 24 12 32C12 24 24 24 24 16C24 8 12 8 12 0", "#B9893A", 0.9),
                   [at(x, y, finial("#D9AE4A"), scale=0.32) for x, y in ((12, 19), (0, 3), (24, 3), (0, 35), (24, 35))])
    lotus = [around(12, shape("M0-16C-12-26-8-40 0-47C8-40 12-26 0-16Z", fade(GOLD, OLD_GOLD)), start=15),
             around(12, shape("M0-10C-9-18-7-29 0-36C7-29 9-18 0-10Z", RED, stroke=GOLD)), brooch(0, 0, 17, JADE)]
    corner = at(20, 20, shape("M0 0H40Q40 14 28 14Q30 30 14 28Q14 40 0 40Z", deep, stroke=GOLD, stroke_width=1.4),
                at(9, 9, finial(GOLD), turn=135, scale=0.66))
    return [
        stock(fade("#F7DC8A", "#D3A23A", "#F7DC8A", across=1), "#8F6A22"), plate(7, deep),
        beads("M13.5 13.5H186.5V266.5H13.5Z", GOLD, 3, 6.65),
        both_ends(at(4, 12, wash("M16 8H176V128.5H16Z", damask))),
        four_corners(corner), plate(20, "none", radius=0, stroke=GOLD, stroke_width=1.6),
        centred(mandala(deep, GOLD), inked(deep, 0.9, lotus), scale=0.98),
    ]
