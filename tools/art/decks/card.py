"""What the designs share: the card's outline, the suit signs and the double-ended court."""

from .ink import line, shape
from svg import at, clipped, node, reused

WIDTH, HEIGHT = 200, 280
SUITS = ("Clubs", "Hearts", "Spades", "Diamonds")
WHITE = "#FFFFFF"

# Each fills a box of 100 about the origin. The club's leaves stand well apart, so that it never reads as a spade.
SIGNS = {
    "Clubs": "M-7-5C-30-20-23-47 0-47C23-47 30-20 7-5C22-19 47-10 47 10C47 33 16 40 4 14C4 30 8 41 18 47H-18C-8 41-4 30-4 14"
             "C-16 40-47 33-47 10C-47-10-22-19-7-5Z",
    "Hearts": "M0 46C-12 24-45 6-45-20C-45-48-8-52 0-23C8-52 45-48 45-20C45 6 12 24 0 46Z",
    "Spades": "M0-48C12-26 42-11 42 12C42 35 13 39 4 21C5 34 9 42 18 47H-18C-9 42-5 34-4 21C-13 39-42 35-42 12C-42-11-12-26 0-48Z",
    "Diamonds": "M0-48Q16-21 38 0Q16 21 0 48Q-16 21-38 0Q-16-21 0-48Z",
}

# A line that runs just inside the spade's blade.
SPADE_INLAY = "M0-39C12-21 38-8 38 12C38 30 15 34 7 18Q0 9-7 18C-15 34-38 30-38 12C-38-8-12-21 0-39Z"

# The two figures of a court card meet along this curve, which is its own half turn.
SEAM = "M6 124C50 112 70 126 100 140C130 154 150 168 194 156"


def is_red(suit):
    return suit in ("Hearts", "Diamonds")


def sign(suit, x, y, size, fill):
    return at(x, y, shape(SIGNS[suit], fill, stroke="none"), scale=size / 100)


def plate(inset, fill, radius=None, **style):
    """The card's outline, drawn in from the edge."""
    corner = max(16 - inset, 4) if radius is None else radius
    return node("rect", x=inset, y=inset, width=WIDTH - 2 * inset, height=HEIGHT - 2 * inset, rx=corner, fill=fill, **style)


def stock(fill, edge):
    """Blank card. The edge keeps neighbours apart in a fan."""
    return plate(0.75, fill, stroke=edge, stroke_width=1.5)


def centred(*parts, **placing):
    return at(WIDTH / 2, HEIGHT / 2, parts, **placing)


def both_ends(*parts):
    half = reused(parts)
    return [half, at(WIDTH, HEIGHT, half, turn=180)]


def four_corners(*parts):
    corner = reused(parts)
    return both_ends(corner, at(WIDTH, 0, corner, flip=True))


def above(seam, *parts):
    return clipped(seam + "V0H6Z", parts)


def ribbon(d, width, colour, edge, rim=1):
    """A band with an edge on either side."""
    return [line(d, edge, width + 2 * rim, stroke_linecap="butt"), line(d, colour, width, stroke_linecap="butt")]
