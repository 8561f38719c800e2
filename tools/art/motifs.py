"""The palette, and the objects that many pictures share. Each is drawn about the origin and lit from the upper left."""

from paint import *

NIGHT, IVORY, RED, INK = "#0B1620", "#FBF6E9", "#C62F3A", "#18222E"
GOLD, PALE_GOLD, DEEP_GOLD, BRONZE = "#F2C14E", "#FFF3BF", "#C8922A", "#6E420C"
EMERALD, SAPPHIRE, AMETHYST = "#17A36F", "#2F7FE0", "#7B3FC4"

GOLD_FACE = diagonal(PALE_GOLD, GOLD + " .45", "#C07F1B")
GOLD_ROUND = across("#B0741A", "#FFEDA8 .24", GOLD + " .5", "#A96A14 .86", DEEP_GOLD)
GOLD_BAND = diagonal(PALE_GOLD, "#DDA235 .28", "#FFE697 .5", "#B0741A .78", GOLD)

# Each fills 100 x 100.
SPADE = ("M0-50C12-30 46-14 46 11C46 33 19 40 5 23C6 36 11 44 19 50H-19C-11 44-6 36-5 23"
         "C-19 40-46 33-46 11C-46-14-12-30 0-50Z")
HEART = "M0 47C-12 28-48 8-48-19C-48-48-10-54 0-25C10-54 48-48 48-19C48 8 12 28 0 47Z"
DIAMOND = "M0-50Q17-22 40 0Q17 22 0 50Q-17 22-40 0Q-17-22 0-50Z"
CLUB = ("M-13-8A23 23 0 1 1 13-8A23 23 0 1 1 5 20C6 35 11 44 19 50H-19C-11 44-6 35-5 20A23 23 0 1 1-13-8Z")
SUITS = (SPADE, HEART, CLUB, DIAMOND)


def shadow(x, y, rx, ry):
    return glow(x, y, rx, ry, "#000000", .6)


def sparkle(x, y, size, colour="#FFFFFF"):
    return at(x, y, reused(glow(0, 0, 8, 8, PALE_GOLD, .55), path("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z", colour)),
                 scale=size / 10)


def _card_blank():
    return [rect(-38, -51, 78, 108, "#000000", 9, opacity=.12), rect(-36, -50, 74, 104, "#000000", 7, opacity=.2),
            rect(-36, -51, 72, 102, diagonal("#FFFFFF", IVORY, "#E2D5B5"), 6, **edge("#B9A983", .7))]


def ace(suit):
    """72 x 102."""
    ink = diagonal("#E8505B", "#A81E2B") if suit in (HEART, DIAMOND) else diagonal("#3A4A5E", "#0E151E")
    index = [line("M-31-33L-26.5-45L-22-33M-29.5-36.5H-23.5", RED if suit in (HEART, DIAMOND) else INK, 2.1),
             at(-26.5, -25, path(suit, ink), scale=.1)]
    return reused(_card_blank(), around(2, index), at(0, 0, path(suit, ink), scale=.4))


def card_back(colour):
    lattice = "".join(f"M{x} -46l92 92M{x + 92} -46l-92 92" for x in range(-126, 40, 10))
    panel = rect(-31, -46, 62, 92, diagonal(lighter(colour, .1), darker(colour, .4)), 3)
    return reused(_card_blank(), panel, clipped(panel, line(lattice, GOLD, .6, opacity=.45)),
                    rect(-28, -43, 56, 86, "none", 2, **edge(GOLD, 1)),
                    circle(0, 0, 16, darker(colour, .35), **edge(GOLD, 1.4)), at(0, -.5, path(SPADE, GOLD_FACE), scale=.2))


def fan(cards, spread, reach=90):
    """The cards held as in a hand, the middle one at the origin."""
    first = -spread * (len(cards) - 1) / 2
    return [at(0, reach, at(0, -reach, card), turn=first + spread * index) for index, card in enumerate(cards)]


def embossed(outline, scale=1, fill=GOLD_FACE):
    return [at(.8, 1.5, path(outline, BRONZE, opacity=.7), scale=scale), at(0, 0, path(outline, fill), scale=scale)]


def coin():
    """Face on, radius 30."""
    return reused(circle(0, 1.5, 29.5, "#8A5410"), circle(0, -1, 29, GOLD_FACE, **edge("#9A6212", .8)),
                    circle(0, -1, 22.5, diagonal("#B97716", "#E9AE35", "#FBD66E"), **edge(diagonal("#8A5410", PALE_GOLD), 1.5)),
                    at(0, -1, around(28, circle(0, -26, .8, "#A96A14", opacity=.7))),
                    at(0, -2, embossed(SPADE, .29, diagonal("#FFFBE3", "#F8D268"))),
                    line("M-25-11A27 27 0 0 1-8-27", "#FFFFFF", 1.8, opacity=.8))


def flat_coin():
    """Lying down, 60 wide and 7 thick."""
    milling = "".join(f"M{x} {-y * .4 + 1:.1f}v5" for x, y in (polar(30, angle) for angle in range(112, 250, 11)))
    return reused(path("M-30 0v7a30 12 0 0 0 60 0v-7Z", GOLD_ROUND, **edge("#7C4B0D", .9)), line(milling, "#8A5410", .8, opacity=.5),
                    ellipse(0, 0, 30, 12, diagonal("#FFF6CF", GOLD), **edge("#B97716", .6)),
                    ellipse(0, 0, 23, 8.6, diagonal("#CE8E22", "#FBD66E")),
                    at(0, -.3, path(SPADE, PALE_GOLD), scale=.29, squash=.42))


def flat_chip(colour):
    return reused(path("M-30 0v7a30 12 0 0 0 60 0v-7Z", across(darker(colour, .35), colour + " .3", darker(colour, .6)),
                         **edge(darker(colour, .7), .8)),
                    path("M-6 12h12v6.5h-12ZM-27 5l7 4v6.5l-7-4ZM27 5l-7 4v6.5l7-4Z", "#DDD3BB"),
                    at(0, 0, circle(0, 0, 30, diagonal(lighter(colour, .25), colour)), around(6, rect(-5.5, -29.5, 11, 7, IVORY)),
                          circle(0, 0, 18, darker(colour, .15), **edge(IVORY, 1.5)), at(0, 0, path(SPADE, IVORY), scale=.2),
                          squash=.4))


def stack(x, y, count, piece=None, scale=1):
    """A slightly uneven pile of coins, or of the given piece, whose lowest lies at (x, y)."""
    sway = (0, 1.2, -.8, .6, -1.4, .9, -.3)
    return at(x, y, shadow(2, 12, 42, 15), [at(sway[level % 7], -7.5 * level, piece or flat_coin()) for level in range(count)],
                 scale=scale)


def gem(colour):
    """A cut stone from the side, 60 wide."""
    facets = (("M-17-20L-30-5H-13Z", .35), ("M-17-20L-13-5L0-20Z", .65), ("M0-20L-13-5H13Z", .4), ("M17-20L13-5L0-20Z", .55),
              ("M17-20L30-5H13Z", .1), ("M-13-5H13L0 28Z", .2))
    return reused(path("M-17-20H17L30-5L0 28L-30-5Z", colour, **edge(darker(colour, .5), 1.6)),
                    [path(outline, lighter(colour, light)) for outline, light in facets], path("M13-5H30L0 28Z", darker(colour, .3)))


def jewel(x, y, radius, colour):
    return [circle(x, y, radius, radial(lighter(colour, .5), colour, darker(colour, .5), centre=(.35, .3), radius=.75),
                   **edge(BRONZE, radius / 6)),
            circle(x - radius * .3, y - radius * .38, radius * .24, "#FFFFFF", opacity=.85)]
