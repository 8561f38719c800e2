"""What the courts hold. The grip is at the origin, and each thing rises to about y = -105."""

from .card import WHITE, ribbon, sign
from .ink import along, darker, dot, fade, filled, line, oval, shape, spot, wash
from svg import around, at, lighter, mirrored

STEEL, STEEL_SHADE = "#EEF3F8", "#A9BBD0"
LEAF, WOOD = "#3F8F5A", "#9A5B2E"


def fist(skin):
    fingers = [shape(f"M-1 {y}H-7C-11 {y}-11 {y + 4.4:g}-7 {y + 4.4:g}H0C3 {y + 4.4:g} 3 {y}-1 {y}Z", skin) for y in (4.8, 0.4, -4)]
    return [
        shape("M-4-8C4-11 10-6 11 2L12 11L1 14L-5 8Z", skin),
        fingers,
        shape("M7-4C3-3-2-3.5-6-4C-11-5-10-9.5-5-9.5C0-10 5-10 8-6", skin),
    ]


def staff(top, fill):
    return shape(f"M-2.2 22V{top}H2.2V22Z", fill)


def sword(gold, jewel):
    return [
        filled("M-6-16V-90L0-106L6-90V-16Z", STEEL, wash("M0-110H8V-10H0Z", STEEL_SHADE)),
        staff(-14, jewel),
        shape("M0-22C5-15 11-16 16-21C20-15 12-10 0-11C-12-10-20-15-16-21C-11-16-5-15 0-22Z", gold),
        dot(0, -15, 2.6, jewel),
    ]


def sabre(gold, jewel):
    return [
        filled("M-4-15C-5-50-7-78 9-106C11-90 8-84 6-70C4-52 5-34 4-15Z", STEEL, line("M3-15C3-50 1-78 10-102", STEEL_SHADE, 4)),
        staff(-14, gold),
        shape("M0-25L4-17H11C16-19 16-10 11-12H-11C-16-10-16-19-11-17H-4Z", gold),
        dot(0, -15, 2.2, jewel),
    ]


def axe(gold, jewel):
    return [
        staff(-90, jewel),
        filled("M2-83C8-83 11-88 12-95C22-84 22-66 12-55C11-64 8-69 2-69Z", STEEL, line("M14-96C22-84 22-66 14-54", STEEL_SHADE, 6)),
        shape("M-2-81L-15-76L-2-71Z", STEEL),
        shape("M0-106L4.5-94L0-87L-4.5-94Z", gold),
        shape("M-4-86H4V-66H-4Z", gold),
        dot(0, -76, 2, jewel),
    ]


def spear(gold, jewel):
    return [
        staff(-74, WOOD),
        filled("M0-107C3-97 9-90 9-84L0-74L-9-84C-9-90-3-97 0-107Z", STEEL, wash("M0-110H10V-70H0Z", STEEL_SHADE)),
        shape("M-3-70C-7-64-8-58-8-52L-3-55L0-50L3-55L8-52C8-58 7-64 3-70Z", jewel),
        oval(0, -72, 5, 3, gold),
    ]


def sceptre(gold, jewel):
    return [
        staff(-68, gold),
        [oval(0, y, 4.5, 2.6, jewel) for y in (-24, -44, -62)],
        mirrored(shape("M0-64C8-66 15-73 13-82C10-76 6-74 0-73Z", gold)),
        shape("M0-105L5-97L0-88L-5-97Z", gold),
        dot(0, -81, 9, jewel),
        shape("M-9-83Q0-79 9-83V-79Q0-75-9-79Z", gold),
        spot(-3, -85.5, 1.6, WHITE, 0.8),
    ]


def pennant(gold, jewel, suit):
    return [
        shape("M1-94C8-98 14-91 21-94V-58L11-65L1-58Z", jewel),
        sign(suit, 11.5, -80, 14, WHITE),
        staff(-96, gold),
        shape("M0-107L4-99L0-94L-4-99Z", gold),
    ]


def stem():
    leaf = [shape("M0 0C2-10 8-15 15-16C15-7 9-1 0 0Z", LEAF), line("M2-2L10-11", width=0.6)]
    return [shape("M-1.3 18C-3-10 1-30-1.3-56H1.3C3.6-30-0.4-10 1.3 18Z", LEAF), at(1, -20, leaf), at(0, -30, leaf, flip=True, scale=0.9)]


def rose(gold, petal):
    leaf = shape("M0 0C-13-8-9-17-3-16L0-14.5L3-16C9-17 13-8 0 0Z", petal)
    inner = at(0, 0, around(5, shape("M0 0C-13-8-8-17 0-15C8-17 13-8 0 0Z", lighter(petal, 0.7)), start=36), scale=0.62)
    return [stem(), at(0, -66, around(5, shape("M-4-10L0-19L4-10Z", LEAF), start=36), around(5, leaf), inner, dot(0, 0, 3.6, gold))]


def daisy(gold, petal):
    return [stem(), at(0, -66, around(9, oval(0, -10.5, 4, 7, petal)), dot(0, 0, 5.5, gold))]


def lotus(gold, petal):
    leaf = shape("M0 0C-9-7-7-19 0-27C7-19 9-7 0 0Z", fade(petal, lighter(petal, 0.8)))
    return [stem(), [at(0, -54, leaf, turn=turn, scale=size) for turn, size in ((-68, 0.75), (68, 0.75), (-34, 0.92), (34, 0.92), (0, 1))],
            oval(0, -53, 4.5, 2.5, gold)]


def fan(gold, jewel):
    feather = [
        shape("M0 0C-9-16-9-34 0-38C9-34 9-16 0 0Z", LEAF),
        oval(0, -27, 4.2, 5.6, gold, stroke="none"),
        spot(0, -26, 2.6, "#1B3F94"),
    ]
    return [staff(-44, gold), [at(0, -44, feather, turn=turn) for turn in (-26, 26)], at(0, -44, feather, scale=1.15),
            dot(0, -45, 5, jewel)]


def plume(gold, jewel):
    vane = "M0-18C-15-38-14-76 7-98C17-74 15-40 0-18Z"
    barbs = along("M0-22C0-50 0-70 6-92", 8, line("M7-13L0 0L7 13", darker(jewel), 0.8))
    return [filled(vane, jewel, barbs), ribbon("M0 16C0-30-2-66 6-90", 1.6, gold, None, 0.7)]


def mirror(gold, jewel):
    glass = [oval(0, 0, 10.5, 14.5, "#CFE9F7"), line("M-5 1L3-8M-3 6L5-3", WHITE, 1.6)]
    return [staff(-46, gold), at(0, -64, oval(0, 0, 14.5, 19, gold), glass, dot(0, -21, 3.2, jewel), dot(0, 21, 3.6, jewel))]
