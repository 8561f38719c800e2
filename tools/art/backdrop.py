"""The room behind the menus. The detail keeps to the edges, since panels and buttons cover the middle."""

from motifs import *

LAMPLIGHT = "#FFB84D"


def wall():
    damask = reused(at(0, 0, path(SPADE, "#3E8C86", opacity=.17), scale=.22),
                      line("M0-60C8-30 50-28 50 0S8 30 0 60C-8 30-50 28-50 0S-8-30 0-60", "#3E8C86", 1.6, opacity=.17))
    panel = reused(rect(0, 0, 164, 130, linear("#1B0E08", "#2C180C"), 3, **edge("#4A2A14", 3)))
    return [rect(0, 0, 1600, 560, linear("#0A1B24", "#11333B .8", "#102C35")),
            [at(x, y, damask) for x in range(100, 1600, 100) for y in range(30, 560, 120)],
            rect(0, 540, 1600, 360, linear("#33190C", "#0E0705")), [at(x, 584, panel) for x in range(18, 1600, 200)],
            rect(0, 532, 1600, 22, linear("#8A5529", "#4A2812 .3", "#1B0E08")), rect(0, 530, 1600, 2, DEEP_GOLD, opacity=.5)]


def curtain():
    velvet = across("#24060C", "#7A1824 .55", "#3A0912")
    folds = [path(f"M{x} 0h52C{x + 50} 220 {x * .7 + 36:g} 400 {x * .3 + 22:g} 500C{x * .5 + 30:g} 600 {x * .6 + 34:g} 760 "
                  f"{x * .6 + 34:g} 900h-40C{x * .6 - 6:g} 760 {x * .5 - 6:g} 600 {x * .3 - 4:g} 500C{x * .7 - 6:g} 400 {x} 220 {x} 0Z",
                  velvet)
             for x in (150, 110, 70, 30, -10)]
    return [glow(90, 260, 190, 460, "#000000", .6), folds, line("M-6 478Q36 514 70 498", GOLD_BAND, 9),
            line("M68 500V536", DEEP_GOLD, 3), path("M62 542H74L80 584H56Z", GOLD_ROUND), circle(68, 539, 7, GOLD_FACE)]


def lamp():
    return [glow(0, 80, 320, 310, "#FF9F38", .24),
            path("M-70 30H70L260 560H-260Z", radial(LAMPLIGHT + "/.3", LAMPLIGHT + "/.08", LAMPLIGHT + "/0", centre=(.5, 0), radius=.95)),
            line("M0-160V-40", "#5C3D12", 4), rect(-11, -58, 22, 26, GOLD_ROUND, 5),
            path("M-76 30C-72-14-40-38 0-38S72-14 76 30Z", radial("#36C48E", "#0F6A4C", "#052A1F", centre=(.42, .9), radius=.95)),
            line("M-56 2Q-46-20-22-27", "#FFFFFF", 4, opacity=.25),
            ellipse(0, 30, 77, 12, radial("#FFFFFF", "#FFE9A8", "#E39B2D"), **edge(DEEP_GOLD, 4)), glow(0, 38, 130, 56, "#FFE2A0", .55)]


def table():
    return [glow(800, 760, 1100, 170, "#000000", .7),
            ellipse(800, 1010, 1130, 340, linear("#9A5F2E", "#4A2812 .07", "#1B0E08 .3")),
            ellipse(800, 1018, 1090, 316, radial("#0C4A38", "#0F5A43 .7", "#06281F"), **edge("#A87722", 2.5)),
            ellipse(800, 1040, 1000, 300, "none", **edge(GOLD, 1.5), opacity=.18),
            mirrored(glow(280, 830, 380, 110, "#8FE0A0", .2), about=800)]


def still_life():
    return [at(250, 828, fan([ace(suit) for suit in reversed(SUITS)], 19), scale=1.45, turn=14, squash=.56),
            stack(420, 790, 5, flat_chip(RED)), stack(462, 826, 2, flat_chip(SAPPHIRE), 1.05),
            stack(1390, 800, 9, flat_chip(INK), 1.15), stack(1318, 796, 6, flat_chip(RED), 1.15), stack(1446, 846, 4, scale=1.15),
            stack(1352, 850, 3, scale=1.2), stack(1262, 858, 1, scale=1.15),
            [at(1170, 806 - level * 3, card_back(RED), turn=-58 + level, scale=1.15, squash=.5) for level in range(5)]]


def pictures():
    return {"Menu/Backdrop": Picture(1600, 900, [
        wall(), glow(800, 450, 720, 480, "#050C12", .8), mirrored(curtain(), about=800), table(), still_life(),
        mirrored(at(290, 130, lamp()), about=800),
        rect(0, 0, 1600, 900, radial("#03070B/0 .55", "#03070B/.7", radius=.76))])}
