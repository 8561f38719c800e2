"""The illustrations on the menu's tiles and on the stakes."""

from avatars import medallion
from motifs import *
from treasure import *


def robot():
    steel = diagonal("#FFFFFF", "#C9D6E0", "#7890A3")
    outline = edge("#2B3E4E", 1.5)
    return [path("M-44 84C-46 46-30 40 0 40S46 46 44 84Q0 102-44 84Z", steel, **outline), rect(-12, 30, 24, 14, "#44596B"),
            mirrored(path("M0 48L17 40V57Z", RED), rect(42, -16, 13, 30, GOLD_ROUND, 5, **GOLD_EDGE)), circle(0, 48, 4, "#8E1626"),
            line("M0-38V-52", "#7890A3", 4), jewel(0, -56, 7, "#E8344A"), rect(-46, -40, 92, 74, steel, 28, **outline),
            rect(-36, -26, 72, 48, linear("#0B1620", "#1B3C50"), 19),
            mirrored(glow(16, -7, 15, 15, "#6FFFFF", .6), ellipse(16, -7, 6, 8, "#B5FFFF")),
            line("M-10 9Q0 17 10 9", "#6FFFFF", 3), line("M-32-31Q-24-36-10-35", "#FFFFFF", 3)]


def globe():
    sea = circle(0, 0, 62, radial("#6FD0FF", "#1F74D0", "#0C2C6E", centre=(.35, .28), radius=.8))
    land = ("M-56-34Q-40-56-16-54Q-6-46-18-38Q-14-28-28-22Q-36-14-28-6Q-10-8-6 6Q-8 22-20 32Q-22 46-28 48"
            "Q-36 30-34 16Q-44 6-40-6Q-56-14-56-34Z"
            "M8-44Q20-60 46-46L66-14Q56-12 52 2Q44-2 42-12Q32-14 36-2Q42 8 34 20Q30 38 20 36Q14 22 16 10Q0 8 2-8Q6-20 20-20Q24-28 10-30Z")
    return [glow(0, 0, 86, 86, "#6FD0FF", .5), sea,
            clipped(sea, path(land, diagonal("#9BEA8C", "#1E9457")),
                    line("M0-62C-44-30-44 30 0 62C44 30 44-30 0-62V62M-62 0Q0 16 62 0M-54-32Q0-20 54-32M-54 32Q0 48 54 32", "#FFFFFF", .9,
                         opacity=.3),
                    circle(0, 0, 62, radial("#06183A/0 .6", "#06183A/.6", centre=(.38, .32), radius=.72))),
            line("M-48-24A54 54 0 0 1-18-51", "#FFFFFF", 3.5, opacity=.55)]


def mystery_card():
    question = "M-13-14C-12-33 15-32 14-14C13-4 0-4 0 8M0 23v.1"
    return [card_back(AMETHYST), rect(-26, -41, 52, 82, diagonal("#8B4FD6", "#3E1A7A"), 2), at(0, 2, line(question, "#200A44", 10)),
            line(question, GOLD, 8)]


def die():
    pips = ((-9, -9), (9, -9), (0, 0), (-9, 9), (9, 9))
    return [rect(-18, -16, 38, 39, "#A89872", 8), rect(-19, -19, 38, 38, diagonal("#FFFFFF", "#E9DDC0"), 8),
            [circle(x, y, 3.6, RED) for x, y in pips]]


def aces():
    return fan([ace(suit) for suit in reversed(SUITS)], 17)


def menu():
    return {
        "SinglePlayer": [glow(0, 0, 116, 88, "#6FFFFF", .2), shadow(0, 76, 100, 12), at(-30, -16, robot()),
                         at(44, 18, fan([ace(DIAMOND), ace(HEART), ace(SPADE)], 18), scale=.85, turn=8),
                         rect(22, 54, 26, 20, diagonal("#FFFFFF", "#7890A3"), 9, **edge("#2B3E4E", 1.5)),
                         line("M31 55v9M39 55v9", "#2B3E4E", 1.2),
                         stack(-76, 66, 3, flat_chip(RED), .72), sparkle(76, -52, 10)],
        "Online": [at(0, -6, globe()), at(0, 4, line("M-62-26C-130 10-70 44 0 44S130 10 62-26", GOLD, 2.6, stroke_dasharray="1 7")),
                   medallion(4, -80, -36, 28), medallion(3, 80, -36, 28),
                   at(0, 45, fan([ace(HEART), ace(CLUB), ace(SPADE)], 22), scale=.6), sparkle(86, 46, 9)],
        "Friends": [glow(0, 0, 116, 88, GOLD, .25), medallion(0, -68, -6, 42), medallion(2, 68, -6, 42), medallion(5, 0, -30, 50),
                    at(0, 46, aces(), scale=.55), sparkle(-68, -66, 9), sparkle(76, 58, 8)],
        "Stakes": [glow(0, 0, 116, 88, GOLD, .3), at(0, -20, aces(), scale=1.02), stack(-66, 54, 6, flat_chip(RED)),
                   stack(66, 54, 7, flat_chip(INK)),
                   stack(-22, 64, 3, flat_chip(SAPPHIRE)), at(26, 52, coin(), scale=.92), sparkle(92, -50, 10)],
        "Shop": [glow(0, 0, 116, 88, GOLD, .25), at(62, -8, card_back(SAPPHIRE), turn=22, scale=.85),
                 at(-62, -8, card_back(AMETHYST), turn=-22, scale=.85),
                 at(0, 8, open_chest(), scale=.8), stack(-80, 66, 3, scale=.7), at(80, 60, gem(EMERALD), scale=.7, turn=14)],
    }


def stakes():
    return {
        "Stake0": [stack(-20, 30, 4, scale=1.2), at(28, 20, coin(), scale=1.05), sparkle(52, -18, 10)],
        "Stake1": [stack(0, 22, 9, scale=1.05), stack(-48, 38, 5, scale=1.05), stack(48, 38, 6, scale=1.05), at(0, 36, coin(), scale=.9),
                   sparkle(44, -42, 11)],
        "Stake2": [at(0, -2, bag(), scale=.98), stack(-60, 46, 5, scale=.85), stack(60, 48, 3, scale=.85), sparkle(-52, -36, 11)],
        "Stake3": [at(-38, -2, bag(EMERALD), scale=.8), at(30, -6, bag("#B32637"), scale=.92), at(-6, 58, heap(170, 26)),
                   sparkle(-70, -42, 10)],
        "Stake4": [at(0, 4, open_chest(), scale=.72), stack(-70, 54, 4, scale=.7), stack(70, 56, 2, scale=.7)],
        "Stake5": [stack(-62, 30, 8, scale=.75), stack(62, 30, 9, scale=.75), shadow(0, 60, 98, 14), at(0, 62, heap(190, 60)),
                   at(0, -24, crown(), scale=.84),
                   at(-40, 44, gem("#E8344A"), scale=.6, turn=-16), at(42, 46, gem(SAPPHIRE), scale=.55, turn=18),
                   sparkle(-66, -52, 10), sparkle(70, -56, 8)],
        "Random": [at(0, -6, fan([card_back(RED), card_back(SAPPHIRE)], 50, 80), mystery_card(), scale=1.05),
                   at(-58, 46, die(), turn=-16, scale=.9),
                   at(56, 46, coin(), scale=.72), sparkle(66, -54, 10)],
        "Friends3": [medallion(0, -52, 22, 38), medallion(3, 52, 22, 38), medallion(5, 0, -22, 44), at(0, 46, coin(), scale=.66)],
        "Friends4": [medallion(2, -32, -32, 35), medallion(1, 32, -32, 35), medallion(4, -56, 26, 35), medallion(5, 56, 26, 35),
                     at(0, 32, coin(), scale=.8)],
    }


def pictures():
    drawn = {f"Menu/{name}": Picture(240, 180, [at(120, 90, shapes)]) for name, shapes in menu().items()}
    return drawn | {f"Stakes/{name}": Picture(200, 150, [at(100, 75, glow(0, 0, 98, 74, GOLD, .22), shapes)])
                    for name, shapes in stakes().items()}
