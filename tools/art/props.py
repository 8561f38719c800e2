"""Rewards, badges and the small illustrations of dialogs."""

from avatars import medallion
from motifs import *
from treasure import *

# Strokes about the origin, 32 high.
NUMERALS = ("M-7-10L2-16V16M-7 16H10", "M-10-8C-9-20 11-19 10-7C9 1-4 6-10 16H11",
            "M-9-11C-4-20 10-17 9-8Q8-2-1-1Q10-1 10 7C10 18-6 19-10 11", "M5 16V-16L-12 7H12")
METALS = (("#FFF3BF", GOLD, "#8A5410", RED), ("#FFFFFF", "#C3CDD8", "#525F70", SAPPHIRE),
          ("#FFD9B5", "#D4874A", "#6A3414", EMERALD), ("#BFD9E0", "#5F8794", "#1F3842", AMETHYST))
DEVANAGARI_A = "M-23-16C-14-27 2-20-3-10Q-6-5-13-4C4-5 5 17-10 17Q-21 17-27 2M-6-3Q4 2 15-3M15-20V22M6-20H26"


def square(size, *shapes):
    return Picture(size, size, [at(size // 2, size // 2, shapes)])


def raised(outline, face, dark, width):
    return [at(0, 1.5, line(outline, dark, width + 3)), line(outline, dark, width + 3), line(outline, face, width)]


def medal(numeral, light, middle, dark, ribbon):
    face = diagonal(light, middle, mix(middle, dark, .55))
    tail = [path("M4 14L24 6L36 40L24 37L17 47Z", linear(darker(ribbon, .5), ribbon)), line("M16 14L25 36", IVORY, 2.4, opacity=.8)]
    return square(96, mirrored(tail), at(0, -7, path(star(18, 38, 34), face, **edge(dark, 1.5)),
                                               circle(0, 0, 28, diagonal(mix(middle, dark, .5), middle),
                                                      **edge(diagonal(dark, light), 2.4)),
                                               at(0, -.5, raised(numeral, "#FFFFFF", dark, 6), scale=.98)))


def language(colour, letter):
    return square(96, circle(0, 1.5, 45.5, BRONZE), circle(0, -.5, 45, GOLD_BAND),
                  circle(0, -.5, 39.5, radial(lighter(colour, .25), darker(colour, .35), centre=(.4, .25), radius=.8), **edge(BRONZE, 1.2)),
                  path("M-35-8A36 36 0 0 1 35-8Q0-20-35-8Z", "#FFFFFF", opacity=.14), raised(letter, IVORY, darker(colour, .55), 5.5))


def ribbon():
    tail = [path("M76 34H4L28 68L4 104H96V84Z", linear("#B02533", "#6E0E20"), **edge("#4A0812", 1.5)),
            line("M14 41H70M14 97H90", GOLD, 1.6), path("M56 86L96 104V80Z", "#3A060F")]
    return Picture(520, 110, [
        mirrored(tail, about=260),
        path("M56 16Q260-6 464 16V88Q260 68 56 88Z", across("#8E1626", "#D93A45 .2", "#E24852", "#D93A45 .8", "#8E1626"),
             **edge("#4A0812", 1.5)),
        path("M56 16Q260-6 464 16V88Q260 68 56 88Z", linear("#FFFFFF/.16", "#FFFFFF/0", "#000000/.25")),
        line("M57 22Q260 0 463 22M57 82Q260 62 463 82", across(DEEP_GOLD, PALE_GOLD, DEEP_GOLD), 2.4)])


def hand():
    outline = ("M-19-48C-19-62 1-62 1-48V-17C4-25 17-23 18-13C22-20 33-17 34-7C39-12 48-8 48 1V14C48 28 41 32 39 42H-11"
               "C-16 32-30 22-41 4C-47-7-34-14-27-5L-19 5Z")
    return square(128, at(2, 3, path(outline, "#000000", opacity=.3)),
                  path(outline, diagonal("#FFFFFF", IVORY, "#D6C9AA"), **edge("#33261A", 3)),
                  line("M1-17V-3M18-13V-1M34-7V2M-19 5V12", "#33261A", 2.4), line("M4 16L6 30M16 16V30M28 16L26 30", "#BFB08C", 2.4),
                  rect(-16, 40, 60, 18, GOLD_ROUND, 6, **edge("#33261A", 3)))


def versus():
    return square(160, glow(0, 0, 80, 80, "#FF8A2B", .6), path(star(12, 72, 54), GOLD_BAND, **GOLD_EDGE),
                  circle(0, 0, 52, radial("#E8465A", "#6E0E20", centre=(.4, .3), radius=.8), **edge(BRONZE, 2)),
                  path("M14-50L-12 4H2L-14 50L16-8H2Z", GOLD, opacity=.35),
                  raised("M-35-21L-22 19L-7-21M32-14C26-25 7-21 9-9C11 2 33-1 32 12C31 25 10 25 5 14", linear("#FFFFFF", GOLD), "#4A0812",
                         9))


def bubble(colour, *content):
    outline = "M-28-32H28Q48-32 48-12V6Q48 26 28 26H-8L-32 44L-28 26Q-48 26-48 6V-12Q-48-32-28-32Z"
    return [at(1, 4, path(outline, "#000000", opacity=.28)),
            path(outline, diagonal(lighter(colour, .35), colour, darker(colour, .2)), **edge(darker(colour, .5), 1.5)),
            line("M-40-12Q-39-24-26-25", "#FFFFFF", 3, opacity=.6), content]


def chat_pack():
    smile = [circle(0, -3, 22, GOLD_FACE, **GOLD_EDGE), mirrored(ellipse(8, -9, 2.6, 4, "#4A2408")),
             path("M-13 0H13C10 17-10 17-13 0Z", "#7A1A18"),
             path("M-11 1H11L10 4H-10Z", "#FFFFFF")]
    return square(160, group(bubble(SAPPHIRE, [circle(x, -8, 6, "#FFFFFF") for x in (-20, 0, 20)]), transform="matrix(-1 0 0 1 24 -32)"),
                  at(-20, 22, bubble(IVORY, smile), scale=1.1), sparkle(56, 40, 11))


def video_reward():
    holes = [rect(x, y, 9, 7, IVORY, 2) for x in range(-52, 50, 16) for y in (-43, 30)]
    return square(160, at(-6, -10, rect(-62, -49, 124, 92, diagonal("#3D5670", INK), 12, **edge(GOLD_BAND, 4)), holes,
                             rect(-54, -31, 108, 56, diagonal("#A56BF0", "#4B1F96"), 6),
                             path("M-10-17L16-3L-10 11Z", "#FFFFFF", **edge("#FFFFFF", 6)), turn=-7),
                  stack(44, 54, 4, scale=.8), at(6, 50, coin(), scale=.72), sparkle(62, -58, 12))


def offline():
    cloud = "M-40 34C-76 34-76-14-44-17C-42-58 14-64 26-28C72-36 82 34 40 34Z"
    return square(160,
                  at(0, -6, at(0, 5, path(cloud, "#000000", opacity=.3)),
                        path(cloud, linear("#F2F7FA", "#8CA5B5"), **edge("#44606F", 1.5)),
                        line("M-32-6Q-6-30 20-6M-21 6Q-6-8 9 6", "#44606F", 6.5), circle(-6, 18, 5.5, "#44606F")),
                  circle(40, 36, 25, radial("#F2606A", "#A01A28", centre=(.4, .3), radius=.8), **edge(IVORY, 4)),
                  line("M31 27L49 45M49 27L31 45", "#FFFFFF", 6))


def rays():
    def beam(width, opacity):
        return path(f"M0 0L{-width} -298H{width}Z", linear(GOLD + "/0", f"{GOLD}/{opacity * .5} .45", f"{PALE_GOLD}/{opacity}"))

    return square(600, glow(0, 0, 260, 260, GOLD, .5), around(12, beam(40, .3), beam(30, .5)), around(12, beam(9, .5), start=15))


def pictures():
    props = {
        "Coin": square(64, coin()),
        "CoinStack": square(160, stack(-24, 30, 9, scale=1.2), stack(32, 40, 5, scale=1.2), at(-8, 42, coin(), scale=.95),
                            sparkle(8, -56, 11)),
        "CoinBag": square(160, at(-4, -2, bag(), scale=1.08), stack(50, 58, 3, scale=.7), stack(-50, 63, 1, scale=.66),
                          sparkle(-52, -32, 10)),
        "TreasureClosed": Picture(240, 200, [at(120, 108, closed_chest())]),
        "TreasureOpen": Picture(240, 200, [at(120, 108, open_chest())]),
        "Cup": square(160, at(0, -1, cup(), scale=1.05), sparkle(30, -50, 12)),
        "Crown": Picture(160, 120, [at(80, 63, crown(), scale=1.12), sparkle(100, 30, 9)]),
        "LevelStar": square(64,
                            at(0, 2.5, path(star(5, 29, 19), GOLD_FACE, **edge(BRONZE, 5)),
                                  path(star(5, 29, 19), GOLD_FACE, **edge(GOLD_FACE, 2.5)),
                                  path(star(5, 25, 16.5), linear("#FFE9A0", GOLD), **edge(PALE_GOLD, .8)))),
        "Xp": square(64, path(star(3, 29, 29), diagonal("#B98AF5", "#4B1F96"), **edge(GOLD_BAND, 3.5)),
                     raised("M-17-9L-4 9M-4-9L-17 9M5 9V-9H11C20-9 20 2 11 2H5", "#FFFFFF", "#30125E", 4)),
        "Rays": rays(),
        "Sparkle": square(64, at(0, 0, sparkle(0, 0, 16), turn=45), sparkle(0, 0, 31)),
        "Ribbon": ribbon(),
        "Versus": versus(),
        "Hand": hand(),
        "Gift": square(160, at(0, 2, gift(), scale=1.12), sparkle(-58, -50, 11), sparkle(64, -42, 8)),
        "VideoReward": video_reward(),
        "Referral": square(160, medallion(0, -36, -22, 36), medallion(5, 36, -22, 36), at(0, 36, gift(), scale=.6), sparkle(0, -62, 10)),
        "ChatPack": chat_pack(),
        "FlagEnglish": language("#2A62C4", "M-17 19L0-22L17 19M-11 7H11"),
        "FlagHindi": language("#E8701A", DEVANAGARI_A),
        "Offline": offline(),
    }
    props |= {f"Place{index + 1}": medal(numeral, *metal) for index, (numeral, metal) in enumerate(zip(NUMERALS, METALS))}
    return {f"Props/{name}": picture for name, picture in props.items()}
