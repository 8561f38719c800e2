"""Riches, drawn about the origin, that the props, the stakes and the menu tiles arrange."""

import random

from motifs import *

WOOD = linear("#A5622C", "#6B3E1F", "#47240F")
GOLD_EDGE = edge(BRONZE, 1.4)


def heap(width, height):
    """A mound of loose coins standing on y = 0."""
    chance = random.Random(width)
    coins = []
    for y in range(-height, 0, 8):
        reach = int((width / 2 - 14) * ((y + height) / (height - 6)) ** .7)
        row = [(x + chance.randint(-3, 3), y + chance.randint(0, 5)) for x in range(-(reach // 10) * 10, reach + 1, 20)]
        chance.shuffle(row)
        coins += [at(x, y, flat_coin(), scale=.48, turn=chance.randint(-24, 24)) for x, y in row]
    mound = f"M{-width // 2 + 22} 0Q{-width // 4} {-height * .7:g} 0 {-height}Q{width // 4} {-height * .7:g} {width // 2 - 22} 0Z"
    return [path(mound, "#9A6212"), coins]


def bag(colour="#B97A3C"):
    """110 wide, standing on y = 60."""
    leather = radial(lighter(colour, .35), colour, darker(colour, .55), centre=(.36, .4), radius=.72)
    outline = edge(darker(colour, .65), 1.5)
    return [shadow(0, 60, 66, 13), path("M-16-28L-32-54Q-22-62-12-56Q0-66 12-56Q24-62 32-53L16-28Z", leather, **outline),
            line("M-12-54L-6-32M12-54L6-32", darker(colour, .45), 2),
            path("M-17-30C-40-14-56 10-55 34C-54 56-32 62 0 62S54 56 55 34C56 10 40-14 17-30Z", leather, **outline),
            line("M-12-24Q-24-14-29-2M12-24Q22-16 27-6", darker(colour, .4), 2, opacity=.7),
            line("M-42 8Q-48 22-46 34", "#FFFFFF", 3.5, opacity=.25),
            line("M12-28Q30-26 36-8M12-28Q34-36 44-22", DEEP_GOLD, 3.4), circle(36, -7, 4, GOLD_FACE), circle(44, -21, 4, GOLD_FACE),
            rect(-21, -34, 42, 9, GOLD_ROUND, 4.5, **GOLD_EDGE), at(0, 24, coin(), scale=.8)]


def _strap(x, top, height):
    return [rect(x - 8, top, 16, height, GOLD_ROUND, 2, **GOLD_EDGE),
            [circle(x, y, 2.2, BRONZE) for y in range(top + 12, top + height - 6, 18)]]


def _chest_body():
    return [rect(-82, 0, 164, 72, WOOD, 5, **edge("#2A1406", 2)), line("M-80 26H80M-80 46H80", "#2A1406", 1.6, opacity=.6),
            line("M-44 18h22M22 36h24M-42 54h30M26 19h16", "#C98648", 1, opacity=.5),
            mirrored(_strap(58, 0, 72), rect(62, 68, 24, 11, GOLD_ROUND, 4, **GOLD_EDGE)),
            rect(-86, 62, 172, 11, GOLD_BAND, 3, **GOLD_EDGE), rect(-87, -2, 174, 12, GOLD_BAND, 3, **GOLD_EDGE)]


def _lock(y):
    return at(0, y, path("M-17-12Q0-20 17-12V10Q15 24 0 30Q-15 24-17 10Z", GOLD_FACE, **GOLD_EDGE),
                 path(disc(0, 1, 5) + "M-2 3H2L4 16H-4Z", "#2A1406"), circle(0, 1, 5, "#2A1406"))


def closed_chest():
    """174 wide, standing on y = 78."""
    lid = path("M-84-4C-86-44-72-62-52-62H52C72-62 86-44 84-4Z", linear("#8A4E22", "#C27A3A .25", "#5A3015"), **edge("#2A1406", 2))
    strap = [path("M50-4C51-36 48-54 40-64H55C64-54 67-36 66-4Z", GOLD_ROUND, **GOLD_EDGE), circle(58, -24, 2.2, BRONZE),
             circle(55, -44, 2.2, BRONZE)]
    return [shadow(0, 77, 112, 14), _chest_body(), lid, line("M-82-28H82M-75-47H75", "#2A1406", 1.6, opacity=.5),
            line("M-34-53H20", "#FFE0B0", 3, opacity=.4), mirrored(strap), rect(-87, -14, 174, 11, GOLD_BAND, 3, **GOLD_EDGE), _lock(0)]


def open_chest():
    beams = [at(0, 0, path("M-5 0L-13-106H13L5 0Z", linear(GOLD + "/0", GOLD + "/.5")), turn=turn) for turn in range(-66, 67, 22)]
    return [shadow(0, 77, 112, 14), path("M-76 0L-88-70Q-84-92-56-94H56Q84-92 88-70L76 0Z", WOOD, **edge("#2A1406", 2)),
            path("M-74 0L-85-70H85L74 0Z", linear("#3A0610", "#B0142A"), **edge(GOLD_BAND, 8)),
            mirrored(path("M52-74Q50-88 44-95H58Q66-88 68-74Z", GOLD_ROUND, **GOLD_EDGE)),
            glow(0, -14, 104, 62, "#FFB52E", .8), beams, at(0, 4, heap(176, 52)),
            at(-40, -17, gem("#E8344A"), scale=.5, turn=-18), at(42, -14, gem(SAPPHIRE), scale=.44, turn=20),
            at(6, -34, coin(), scale=.52), _chest_body(), _lock(16), sparkle(-58, -46, 12), sparkle(48, -54, 9), sparkle(-14, -66, 7)]


def crown():
    """140 wide, standing on y = 44."""
    tips = ((-62, -22), (-33, -35), (0, -46), (33, -35), (62, -22))
    pearl = radial("#FFFFFF", PALE_GOLD, DEEP_GOLD, centre=(.35, .3), radius=.75)
    return [path("M-48 24C-58-38 58-38 48 24Z", radial("#E8465A", "#6E0E20", centre=(.4, .2), radius=.8)),
            path("M-50 32L-62-22Q-50 2-39 2Q-31-6-33-35Q-26-2-15-2Q-4-10 0-46Q4-10 15-2Q26-2 33-35Q31-6 39 2Q50 2 62-22L50 32Z", GOLD_ROUND,
                 **GOLD_EDGE),
            [circle(x, y, 6, pearl, **edge(BRONZE, 1)) for x, y in tips],
            path("M-53 25Q0 34 53 25L51 41Q0 51-51 41Z", GOLD_BAND, **GOLD_EDGE), line("M-49 28.5Q0 37 49 28.5", PALE_GOLD, 1.2),
            jewel(0, 12, 9, "#E0263E"), mirrored(jewel(29, 14, 5.5, SAPPHIRE)),
            [jewel(x, 38.5 - x * x / 520, 3, EMERALD if x % 40 == 0 else "#E0263E") for x in range(-40, 41, 20)]]


def cup():
    """130 wide, standing on y = 68."""
    handle = "M36-46C72-58 70-6 24 4"
    return [shadow(0, 68, 56, 9), mirrored(line(handle, BRONZE, 10), line(handle, GOLD_FACE, 7)),
            path("M-7 12H7C6 32 12 38 24 44H-24C-12 38-6 32-7 12Z", GOLD_ROUND, **GOLD_EDGE),
            path("M-42-58H42C42-14 30 12 0 18C-30 12-42-14-42-58Z", GOLD_ROUND, **GOLD_EDGE),
            rect(-13, 16, 26, 7, GOLD_ROUND, 3.5, **GOLD_EDGE),
            ellipse(0, -58, 44, 8, across("#7C4B0D", "#D99A2B"), **edge(GOLD_BAND, 4)),
            line("M-31-42Q-29-16-19-3", "#FFFFFF", 4, opacity=.6), at(0, -21, embossed(SPADE, .33, diagonal("#FFFDF0", "#FFE08A"))),
            rect(-31, 43, 62, 21, across("#4A2812", "#8A5529 .3", "#2E170A"), 3), rect(-37, 61, 74, 8, GOLD_ROUND, 3, **GOLD_EDGE),
            rect(-16, 48, 32, 9, GOLD_FACE, 2)]


def gift(colour=RED):
    """110 wide, standing on y = 58."""
    paper = across(lighter(colour, .1), lighter(colour, .22) + " .25", darker(colour, .35))
    loop = [path("M0-26C10-66 50-62 40-38Q32-26 0-26Z", GOLD_FACE, **GOLD_EDGE), path("M8-29C18-46 34-48 30-38Q24-31 8-29Z", "#9A6212")]
    return [shadow(0, 58, 68, 11), rect(-46, -8, 92, 66, paper, 5, **edge(darker(colour, .6), 1.4)),
            mirrored([at(x, y, path(DIAMOND, "#FFFFFF", opacity=.25), scale=.11) for x, y in ((22, 18), (35, 31), (22, 45))]),
            rect(-10, -8, 20, 66, GOLD_ROUND), rect(-46, -4, 92, 10, "#000000", opacity=.25), mirrored(loop),
            rect(-54, -26, 108, 25, paper, 5, **edge(darker(colour, .6), 1.4)), rect(-12, -26, 24, 25, GOLD_ROUND),
            line("M-48-21H-18", "#FFFFFF", 2, opacity=.45), rect(-10, -38, 20, 16, GOLD_FACE, 6, **GOLD_EDGE)]
