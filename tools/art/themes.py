"""The four tables, with their floors and centre emblems. Tables and emblems are drawn about the origin."""

import math
import random

from motifs import *

STRAIGHT, RADIUS = 284, 280  # Half the straight side, and the radius of the ends, at the rim's outer edge.
FELT_INSET = 40


def stadium(inset, fill="none", **style):
    radius = RADIUS - inset
    return rect(-STRAIGHT - radius, -radius, 2 * (STRAIGHT + radius), 2 * radius, fill, radius, **style)


def band(inset, paint, width, **style):
    return stadium(inset, stroke=paint, stroke_width=width, **style)


def along(inset, count, *pieces):
    """The pieces in turn, spaced evenly round the table with their tops outwards."""
    radius = RADIUS - inset
    half = 2 * STRAIGHT + math.pi * radius
    pieces = [reused(piece) for piece in pieces]
    for index in range(count):
        side, walked = divmod((index * 2 * half / count + STRAIGHT) % (2 * half), half)
        angle = math.degrees(max(0, walked - 2 * STRAIGHT) / radius)
        x, y = polar(radius, angle)
        x += min(walked, 2 * STRAIGHT) - STRAIGHT
        sign = -1 if side else 1
        yield at(round(x * sign, 1), round(y * sign, 1), pieces[index % len(pieces)], turn=round(angle + 180 * side, 1))


def rim(light, middle, dark):
    """A padded rail: nested bands of rising brightness give it a rounded section."""
    steps = range(9)
    return [at(0, 5, [stadium(-spread, "#000000", opacity=.07) for spread in range(0, 15, 2)]),
            at(0, 5, stadium(0, darker(dark, .45))), stadium(0, dark),
            [band(18, mix(dark, middle, math.sin((step + 1) / 9 * math.pi / 2)), 35 - step * 3.4) for step in steps],
            [band(14, diagonal(*(f"{light}/{opacity}" for opacity in (.1, .34, .04, .2, .03))), width) for width in (13, 7, 2.5)]]


def felt(light, middle, dark, *pattern):
    surface = stadium(FELT_INSET, radial(light, middle + " .58", dark, centre=(.5, .47), radius=.62))
    return [surface, clipped(stadium(FELT_INSET, "#000000"), pattern,
                             [band(FELT_INSET, "#000000", width, opacity=.034) for width in (4, 7, 11, 15, 20, 26, 32, 39, 47, 56)])]


def weave(step, colour, width, opacity):
    threads = "".join(f"M{x} -240l480 480M{x + 480} -240l-480 480" for x in range(-240 - step * (800 // step), 540, step))
    return line(threads, colour, width, opacity=opacity)


def scatter(width, height, step, *pieces):
    """The pieces in turn on a staggered grid about the origin."""
    pieces = [reused(piece) for piece in pieces]
    columns, rows = width // step // 2 + 1, height // step + 1
    return [at(column * step + row % 2 * step // 2, row * step // 2, pieces[(column + row) % len(pieces)])
            for row in range(-rows, rows + 1) for column in range(-columns, columns + 1)]


def standard_table():
    chance = random.Random(1)
    grain = [band(inset, "#2A1206", .9, opacity=.3, stroke_dasharray=" ".join(str(chance.randint(20, 260)) for _ in range(6)))
             for inset in range(4, 34, 3)]
    return [rim("#FFD2A0", "#85491F", "#341A0B"), grain, band(37.5, GOLD_BAND, 4.5),
            felt("#1A8562", "#0F5A43", "#083226", weave(6, "#000000", 1, .06)),
            band(74, GOLD, 1.6, opacity=.28), band(80, GOLD, .8, opacity=.18)]


def cartoon_table():
    dots = [circle(0, 0, 6, colour, **edge("#0B5670", 2)) for colour in ("#FFD23E", IVORY, "#FF6F61", IVORY)]
    doodles = [at(0, 0, path(suit, "#FFFFFF"), scale=.26, turn=turn) for suit, turn in zip(SUITS, (-18, 14, 20, -12))]
    return [rim("#FFFFFF", "#2CC5D6", "#0E7F9E"), band(0, "#3A1C14", 5), along(20, 64, *dots),
            felt("#DB6620", "#C64E1C", "#A3361B", group(along(112, 24, *doodles), opacity=.11)),
            band(39, "#3A1C14", 5), band(70, "#FFE9B0", 4, opacity=.5, stroke_dasharray="18 14", stroke_linecap="round")]


def diamond_table():
    stud = [path("M-11 0L0-7L11 0L0 7Z", "#7CC8F5", **edge("#1B3556", 1)), path("M-11 0L0-7V0ZM11 0L0 7V0Z", "#FFFFFF", opacity=.85)]
    ice = diagonal("#FFFFFF", "#7FA9CF", "#EAF7FF", "#5C84AD", "#D5ECFF")
    return [rim("#FFFFFF", "#8EABC9", "#2B4262"), band(1, ice, 2), along(19, 44, stud), band(37, ice, 5),
            felt("#2468BE", "#15428C", "#0A1F4F", weave(64, "#BFE6FF", 1, .08), weave(6, "#000000", 1, .05)),
            [band(42, "#6FE3FF", width, opacity=opacity) for width, opacity in ((12, .08), (6, .18), (2, .9))],
            band(76, "#BFE6FF", 1.4, opacity=.3)]


def royal_table():
    tuft = [line("M-20-14L20 14M20-14L-20 14", "#1E0730", 1.4, opacity=.5), circle(0, 0, 4.2, GOLD_FACE, **edge(BRONZE, .8))]
    trefoil = [at(0, 0, path(CLUB, GOLD), scale=.13, turn=180), mirrored(line("M8-3Q15 6 22-4", GOLD, 1.2))]
    return [rim("#E9C6FF", "#5F2391", "#220A38"), along(19, 68, tuft), band(1.5, GOLD_BAND, 4),
            felt("#AE2238", "#80142B", "#450818",
                 group(scatter(1000, 440, 84, at(0, 0, path(DIAMOND, "#000000"), scale=.2)), opacity=.09)),
            band(38, GOLD_BAND, 8), band(38, BRONZE, 5, stroke_dasharray="1.5 5", opacity=.6),
            group(band(66, GOLD, 2), along(77, 56, trefoil), opacity=.33)]


def planks(colour, joint):
    chance = random.Random(2)
    boards = [rect(x, y, 400, 75, mix(colour, joint, chance.uniform(0, .35)), **edge(joint, 2.5))
              for y in range(-450, 450, 75) for x in range(-800 - chance.randint(0, 380), 800, 400)]
    grain = "".join(f"M{chance.randint(-900, 750)} {y}q90 {chance.randint(-5, 5)} {chance.randint(160, 420)} 0"
                    for y in range(-450, 450, 4))
    return [boards, line(grain, joint, 1.2, opacity=.3)]


def standard_floor():
    return planks("#38241A", "#130B08")


def cartoon_floor():
    squares = "".join(f"M{x} {y}l70 70l-70 70l-70-70Z" for x in range(-840, 900, 140) for y in range(-490, 450, 140))
    return [rect(-800, -450, 1600, 900, "#A8641C"), path(squares, "#BD7A24", **edge("#8A4C14", 3))]


def diamond_floor():
    chance = random.Random(3)
    facets = [path(f"M{x + row % 2 * 80} {row * 130}{sides}Z", mix("#0A1730", "#1F4272", chance.random()), **edge("#2C5588", 1))
              for row in range(-4, 4) for x in range(-960, 900, 160) for sides in ("l80 130h-160", "h160l-80 130")]
    return [rect(-800, -450, 1600, 900, "#0A1730"), facets]


def royal_floor():
    rosette = [line("M0-60Q14-14 60 0Q14 14 0 60Q-14 14-60 0Q-14-14 0-60Z", GOLD, 1.4), path(star(4, 18, 6), GOLD)]
    return [rect(-800, -450, 1600, 900, "#2C1042"), group(scatter(1600, 800, 150, rosette), opacity=.17)]


def standard_emblem():
    ink = "#CFF5DC"
    return group(circle(0, 0, 124, "none", **edge(ink, 3)), circle(0, 0, 117, "none", **edge(ink, 1)),
                 circle(0, 0, 80, "none", **edge(ink, 1.6)),
                 [at(*polar(99, 30 * index), path(SUITS[index % 4], ink), scale=.2, turn=30 * index) for index in range(12)],
                 around(12, circle(0, -99, 2.4, ink), start=15), at(0, -3, path(SPADE, ink), scale=1.08), opacity=.13)


def cartoon_emblem():
    ink = "#FFF0C0"
    return group(around(14, path("M-13-92L0-122L13-92Z", ink, **edge(ink, 7))), circle(0, 0, 78, "none", **edge(ink, 8)),
                 mirrored(ellipse(25, -18, 9, 14, ink)), path("M-44 14Q0 26 44 14C36 66-36 66-44 14Z", ink), opacity=.17)


def diamond_emblem():
    ink = "#D5F1FF"
    return group(line(star(12, 126, 106), ink, 2), circle(0, 0, 98, "none", **edge(ink, 1.4)),
                 around(12, circle(0, -122, 3, ink), start=15),
                 path("M-40-50H40L72-14L0 70L-72-14Z", ink, fill_opacity=.4, **edge(ink, 3)),
                 line("M-72-14H72M-40-50L-28-14L0-50L28-14L40-50M-28-14L0 70L28-14", ink, 2.4), opacity=.2)


def royal_emblem():
    leaves = [path("M0 0Q-2-16-22-17Q-18-1 0 0ZM0 0Q-2 16-22 17Q-18 1 0 0Z", GOLD)]
    wreath = [at(*polar(98, angle), leaves, turn=angle) for angle in range(42, 176, 12)]
    points = ((-56, -22), (-30, -38), (0, -50), (30, -38), (56, -22))
    return group(circle(0, 0, 126, "none", **edge(GOLD, 2)), mirrored(wreath),
                 path("M-44 28L-56-22L-30 2L-30-38L-12-4L0-50L12-4L30-38L30 2L56-22L44 28Z", GOLD), rect(-45, 34, 90, 11, GOLD, 4),
                 [circle(x, y - 4, 6, GOLD) for x, y in points], at(0, -98, path(star(5, 14, 6), GOLD)), opacity=.2)


THEMES = ((standard_table, standard_floor, standard_emblem, "#04080E/.85"), (cartoon_table, cartoon_floor, cartoon_emblem, "#3A1004/.7"),
          (diamond_table, diamond_floor, diamond_emblem, "#04080E/.75"), (royal_table, royal_floor, royal_emblem, "#04080E/.8"))
# Those of the four decks' backs.
CARD_COLOURS = ("#B8222F", "#2F9BEF", "#1A3C88", "#561660")


def pictures():
    drawn = {"Theme2/Glow": Picture(1160, 600, [glow(580, 290, 520, 260, "#7FDCFF", .2),
                                                group(sparkle(250, 170, 9), sparkle(930, 420, 11), sparkle(860, 150, 6),
                                                      sparkle(310, 440, 6), opacity=.5)])}
    for index, (table, floor, emblem, gloom) in enumerate(THEMES):
        vignette = rect(0, 0, 1600, 900, radial(gloom.partition("/")[0] + "/0 .4", gloom, radius=.75))
        drawn[f"Theme{index}/Background"] = Picture(1600, 900, [rect(0, 0, 1600, 900, NIGHT), at(800, 450, floor()), vignette])
        drawn[f"Theme{index}/Table"] = Picture(1160, 600, [at(580, 300, table())])
        drawn[f"Theme{index}/Center"] = Picture(260, 260, [at(130, 130, emblem())])
        # The previews count from 1.
        drawn[f"TablesAndCards/Table{index + 1}"] = Picture(320, 200, [at(160, 100, table(), emblem(), scale=.275)])
        drawn[f"TablesAndCards/Card{index + 1}"] = Picture(160, 140, [at(80, 68, fan([card_back(CARD_COLOURS[index]), ace(SPADE)], 26))])
    return drawn
