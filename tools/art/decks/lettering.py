"""The index letters, as pen strokes in a box of 44 x 52. They are white: the game tints them."""

from .card import WHITE
from .ink import line
from svg import at, group, reused

# The margin keeps a wide letter from bleeding into the next cell.
CELL, MARGIN = 52, 4
RANKS = "A 2 3 4 5 6 7 8 9 10 J Q K".split()

CURVED = {
    "A": "M10 44L21.5 8H22.5L34 44M14 33H30",
    "2": "M11.5 19C10 4 33 4 33 18C33 29 11 30 11 44H35",
    "3": "M11 8H32L20 23C38 20 38 44.5 22 44.5C16 44.5 11.5 42 10 36",
    "4": "M28 44V8H26.5L8 34H38",
    "5": "M33 8H14L12.5 25C21 17 34 21 34 32C34 47 14 48 10 37",
    "6": "M32 13C25 2 10 8 10 28C10 39 14 44.5 22 44.5C38 44.5 38 22 22.5 22C16 22 11 26 10.3 32",
    "7": "M9 8H34C25 20 20 31 19.5 46",
    "8": "M22 24C8 24 8 7.5 22 7.5C36 7.5 36 24 22 24C6 24 6 44.5 22 44.5C38 44.5 38 24 22 24Z",
    "9": "M12 39C19 50 34 44 34 24C34 13 30 7.5 22 7.5C6 7.5 6 30 21.5 30C28 30 33 26 33.7 20",
    "10": "M3.5 12L9 8V44M28 7.5C21 7.5 19.5 16 19.5 26S21 44.5 28 44.5S36.5 36 36.5 26S35 7.5 28 7.5Z",
    "J": "M28 8V34C28 48 10.5 48 10.5 32",
    "Q": "M21.5 7.5C12 7.5 8.5 15 8.5 25.5S12 43.5 21.5 43.5S34.5 36 34.5 25.5S31 7.5 21.5 7.5Z"
         "M20 32C27 34 28 46 37 46.5",
    "K": "M12 8V44M32 8L12 30M20 22L33 44",
}

SERIFS = {
    "A": "M4 45H17M27 45H40",
    "2": "M34 46V37",
    "3": "M11 6V15",
    "4": "M20 45H36",
    "7": "M10 6V16",
    "10": "M2.5 45H15.5",
    "J": "M19 7H37",
    "K": "M4.5 7H19.5M25 7H39M4.5 45H19.5M25.5 45H40",
}

CHAMFERED = {
    "A": "M8 46.5L20 8H24L36 46.5M12 34H32",
    "2": "M11 18V13L16 8H28L33 13V21L11 37V44H36",
    "3": "M11 16V13L16 8H28L33 13V20L28 25H18H28L33 30V39L28 44H16L11 39V35",
    "4": "M29 47V8H25L9 31V35H38",
    "5": "M35 8H12V23H28L33 28V39L28 44H16L11 39V35",
    "6": "M33 16V13L28 8H16L11 13V39L16 44H28L33 39V29L28 24H11",
    "7": "M8 8H33V13L18 46",
    "8": "M16 25L12 21V13L17 8H27L32 13V21L28 25H16L11 30V39L16 44H28L33 39V30L28 25",
    "9": "M11 36V39L16 44H28L33 39V13L28 8H16L11 13V23L16 28H33",
    "10": "M3 12L7 8H9V47M24 8H32L36 12V40L32 44H24L20 40V12Z",
    "J": "M19 8H32V38L26 44H16L11 39V31",
    "Q": "M16 8H27L33 14V37L27 43H16L10 37V14ZM21 31L37 48",
    "K": "M11 5V47M34 6L19 25H11H19L35 46",
}


def slab(rank):
    serifs = rank in SERIFS and line(SERIFS[rank], WHITE, 4.2)
    return [line(CURVED[rank], WHITE, 6.2, stroke_linejoin="round"), serifs]


def marker(rank):
    stroke = line(CURVED[rank], WHITE, 7 if rank == "10" else 8, stroke_linecap="round", stroke_linejoin="round")
    return group(stroke, transform="rotate(-5 22 26) translate(1.3 1.5) scale(0.94)")


def cut(rank):
    return line(CHAMFERED[rank], WHITE, 6, stroke_miterlimit=2)


def broad_nib(rank):
    """A thin stroke repeated along the nib's edge gives thick stems and fine curves."""
    hairline = reused(line(CURVED[rank], WHITE, 3, stroke_linejoin="round", stroke_linecap="round"))
    serifs = rank in SERIFS and line(SERIFS[rank], WHITE, 2.6, stroke_linecap="round")
    return [[at(step, -step / 4, hairline) for step in (-2.2, -1.1, 0, 1.1, 2.2)], serifs]
