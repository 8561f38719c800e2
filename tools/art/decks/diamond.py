"""Diamond: everything is cut like a gem. Faceted courts stand against night-dark sunbursts on frosted stock."""

import colorsys
import math

from .card import WHITE, above, both_ends, centred, four_corners, is_red, plate, ribbon, stock
from .lettering import cut as letter
from .ink import darker, fade, line, shape, spot, tiles, wash
from svg import around, at, clipped, lighter, mirrored, mix, polar, polygon, star

NIGHT, ONYX, RUBY, GOLD, ICE = "#0F1B38", "#1C2B52", "#DB1C4C", "#EDBF55", "#BFE6FA"
SAPPHIRE, EMERALD, AMETHYST, TOPAZ = "#2F7BE0", "#14A880", "#9450D8", "#F08A2C"
FAIR, TAN, DEEP = "#FBDCC4", "#E9B68C", "#B97C56"
PANEL = "M60 11H179L189 21V168L179 178H160L150 188V259L140 269H21L11 259V112L21 102H40L50 92V21Z"
SEAM = "M6 112L194 168"

# Backdrop, robe and jewels.
COLOURS = {
    "Clubs": ("#07332F", EMERALD, TOPAZ), "Hearts": ("#440C2C", RUBY, SAPPHIRE),
    "Spades": ("#0E1E4A", SAPPHIRE, RUBY), "Diamonds": ("#2B124F", AMETHYST, RUBY),
}


def points(text):
    return [tuple(map(float, pair.split(","))) for pair in text.split()]


def whole(right):
    """Completes the right half of an outline, given from top to bottom."""
    half = points(right)
    return half + [(-x, y) for x, y in reversed(half) if x]


def deeper(colour, amount):
    """Shade that gains colour as it darkens. Plain grey would make the stones look dull."""
    hue, saturation, value = colorsys.rgb_to_hsv(*(channel / 255 for channel in bytes.fromhex(colour[1:])))
    if saturation < 0.1:
        hue = 0.6
    elif hue < 0.17:
        hue -= amount * 0.05
    channels = colorsys.hsv_to_rgb(hue % 1, min(1, saturation + amount * 0.7), value * (1 - amount * 0.6))
    return "#" + bytes(round(channel * 255) for channel in channels).hex().upper()


def lit(colour, start, end, depth):
    """The colour of the facet along an edge of a clockwise outline, with the light at the top left."""
    facing = math.cos(math.atan2(start[0] - end[0], end[1] - start[1]) + math.radians(125))
    return lighter(colour, facing * depth) if facing > 0 else deeper(colour, -facing * depth)


def gem(outline, colour, table=0.5, depth=0.4, centre=None):
    """A cut stone: a facet along each edge of the outline, around a flat table."""
    cx, cy = centre or (sum(x for x, _ in outline) / len(outline), sum(y for _, y in outline) / len(outline))
    inner = [(cx + (x - cx) * table, cy + (y - cy) * table) for x, y in outline]
    edges = zip(outline, outline[1:] + outline[:1], inner[1:] + inner[:1], inner)
    return [wash(polygon(outline), colour), [wash(polygon(edge), lit(colour, edge[0], edge[1], depth)) for edge in edges]]


def stone(x, y, radius, colour, sides=8):
    return at(x, y, gem([polar(radius, (i + 0.5) * 360 / sides) for i in range(sides)], colour, 0.55, 0.5))


def shard(x, y, width, height, colour, turn=0):
    """A long crystal that grows upwards from its foot."""
    return at(x, y, gem([(0, -height), (width, -height * 0.55), (0, 0), (-width, -height * 0.55)], colour, 0, 0.45), turn=turn)


def flat(text, colour, opacity=None):
    return wash(polygon(points(text)), colour, opacity)


def pip(suit, depth=0.3):
    colour = RUBY if is_red(suit) else ONYX
    foot = gem(whole("0,0 5,28 17,47"), colour, 0, depth / 2)
    if suit == "Clubs":
        leaves = [at(x, y, gem([polar(22, 22.5 + 45 * i) for i in range(8)], colour, 0.55, depth))
                  for x, y in ((0, -27), (-27, 11), (27, 11))]
        return [foot, flat("0,-14 14,10 -14,10", colour), leaves]
    if suit == "Spades":
        return [foot, gem(whole("0,-48 38,-4 42,16 30,31 15,31 0,18"), colour, 0.5, depth, (0, 2))]
    if suit == "Hearts":
        return gem(whole("0,-25 15,-41 32,-41 45,-26 45,-6 0,46"), colour, 0.5, depth, (0, -6))
    return gem(whole("0,-48 38,0 0,48"), colour, 0.5, depth)


def paper():
    frost = both_ends(flat("200,0 90,0 200,110", "#8FC3E8", 0.13), flat("200,0 140,0 200,170", "#8FC3E8", 0.13))
    return [
        stock(fade("#FFFFFF", "#EEF6FD", "#FFFFFF", across=1), "#7F9DBD"),
        clipped("M16 1H184Q199 1 199 16V264Q199 279 184 279H16Q1 279 1 264V16Q1 1 16 1Z", frost),
        both_ends(line("M56 7H181L193 19V172", "#8FB2D4", 1.2)),
    ]


def face(skin, eye_shadow, lips, slender):
    iris = "#4A7FB5" if skin == FAIR else "#6B4226"
    shade = mix(skin, "#7A3B4A", 0.2)
    jaw = "17,10 10,22 3,27" if slender else "18,13 11,24 5,28"
    lash = "18,-3.6" if slender else "15.8,-1.6"
    eye = [
        flat("3.5,-0.5 7,-3.6 12,-3.6 15.5,-1.5 12,1.4 7,1.4", WHITE), spot(9.3, -1.2, 2.6, iris), spot(9.3, -1.2, 1.3, NIGHT),
        slender and flat("3.5,-1.5 7,-6.5 13,-7 17.5,-4 12,-3.6 7,-3.6", eye_shadow, 0.55),
        flat(f"3,0 6.7,-4.4 12.3,-4.4 {lash} 15.5,-1 12,-2.9 7.2,-2.9", NIGHT),
        flat("3,-8 12,-11 17,-8 12,-9.6" if slender else "2.5,-6.5 3,-9.5 12,-11 17.5,-7.5 12,-8.4", "#33223A"),
    ]
    return [
        flat("-7,18 7,18 8,33 17,35 0,54 -17,35 -8,33" if slender else "-7,18 7,18 8,33 0,40 -8,33", skin),
        flat("-7,18 7,18 8,36 -7,29", shade),
        wash(polygon(whole(f"16,-22 19,-6 {jaw}")), skin),
        flat(f"0,-22 16,-22 19,-6 {jaw} 0,27", shade, 0.45),
        mirrored(flat("18.4,3 8,9 10,22 17,11", shade, 0.55), eye),
        flat("0,-6 2.5,-5 4,10 0,12.5", shade), flat("-4,10 0,10.5 4,10 0,13", darker(shade, 0.2)),
        flat("-6.5,18 -2,15.6 0,16.6 2,15.6 6.5,18", darker(lips, 0.2)), flat("-6.5,18 6.5,18 2.6,21.4 -2.6,21.4", lips),
    ]


def king(suit, skin, hair):
    _, robe, jewel = COLOURS[suit]
    tip = {"Clubs": "16,38 0,42", "Hearts": "10,46 0,37", "Spades": "9,38 0,53", "Diamonds": "7,45 0,45"}[suit]
    return [
        gem(whole("22,-22 28,0 31,22 20,30"), darker(hair, 0.15), 0.5, 0.25), face(skin, robe, "#C0706A", False),
        gem(whole(f"0,23 8,21 19,3 20,23 {tip}"), hair, 0, 0.3, (0, 30)),
        flat("0,12.5 -7,13 -15,22 0,16", lighter(hair)), flat("0,12.5 7,13 15,22 0,16", darker(hair)),
        [shard(x, -16, 7.5, height, colour, turn) for x, height, colour, turn in
         ((-9, 30, ICE, -10), (9, 30, ICE, 10), (-17, 30, GOLD, -22), (17, 30, GOLD, 22), (0, 38, GOLD, 0))],
        gem(whole("23,-25 22,-15"), GOLD, 0.75), stone(0, -21, 6.5, jewel), mirrored(stone(14, -20, 3.2, robe)),
    ]


def queen(suit, skin, hair):
    _, robe, jewel = COLOURS[suit]
    fall = "0,-32 20,-27 29,-6 27,12 37,30 24,46" if is_red(suit) else "0,-32 20,-27 28,-6 30,22 14,27"
    return [
        gem(whole(fall), hair, 0.6, 0.25), face(skin, robe, RUBY, True),
        flat("0,-28 -18,-24 -22,4 -15,-11 0,-19", lighter(hair, 0.15)), flat("0,-28 18,-24 22,4 15,-11 0,-19", darker(hair, 0.12)),
        [shard(turn / 4, -19 + abs(turn) / 30, 4.6, 35 - abs(turn) / 5, GOLD if turn % 36 else ICE, turn)
         for turn in (-54, 54, -36, 36, -18, 18, 0)],
        line("M-21-15L0-23L21-15", GOLD, 3.4), stone(0, -21, 5.4, jewel, 6),
        mirrored(shard(20, 23, 3, 15, ICE)), line("M-9 32L0 40L9 32", GOLD, 2), stone(0, 42, 4.4, jewel, 6),
    ]


def jack(suit, skin, hair):
    _, robe, jewel = COLOURS[suit]
    cap = "-22,-16 -33,-32 -8,-45 20,-39 25,-18" if is_red(suit) else "-22,-17 -19,-35 0,-47 19,-35 22,-17"
    return [
        gem(whole("22,-22 26,0 24,13 14,17"), hair, 0.6, 0.25), face(skin, robe, "#C97A70", False),
        flat("-20,-19 14,-19 -4,-12 -15,-11 -20,2", lighter(hair, 0.12)), flat("8,-19 20,-19 20,0 15,-12", darker(hair, 0.12)),
        [shard(17, -22, 4, height, colour, turn) for height, colour, turn in ((26, ICE, 58), (33, WHITE, 38), (31, ICE, 18))],
        gem(points(cap), robe, 0.35), gem(whole("23,-23 22,-16"), GOLD, 0.7), stone(15, -21, 5.4, jewel),
        gem(points("-12,25 0,36 -7,45 -21,35"), WHITE, 0, 0.25), gem(points("12,25 21,35 7,45 0,36"), WHITE, 0, 0.25),
    ]


def rod(top):
    return [flat(f"-2,24 -2,{top} 2,{top} 2,24", GOLD), flat(f"0,24 0,{top} 2,{top} 2,24", deeper(GOLD, 0.4))]


def blade(jewel):
    return [rod(-16), gem(whole("0,-106 7,-92 5,-18"), ICE, 0, 0.5), gem(whole("0,-22 17,-24 11,-13 0,-11"), GOLD, 0),
            stone(0, -17, 4.4, jewel)]


def sceptre(jewel):
    return [rod(-70), mirrored(shard(0, -58, 4, 24, GOLD, 36)), shard(0, -86, 4, 18, GOLD), stone(0, -79, 12, jewel), stone(0, -38, 4, ICE)]


def bloom(jewel):
    petals = [shard(0, 0, 6, 19, lighter(jewel, 0.25), 60 * i) for i in range(6)]
    return [rod(-60), shard(0, -22, 4.5, 23, EMERALD, 40), shard(0, -32, 4.5, 21, EMERALD, -40), at(0, -72, petals),
            stone(0, -72, 5.5, GOLD)]


def brilliant(jewel):
    return [rod(-58), at(0, -72, gem(whole("9,-11 16,-3 0,17"), ICE, 0.4, 0.55)), stone(0, -52, 4, jewel),
            at(8, -92, wash(star(4, 8, 1.6), WHITE))]


def lance(jewel):
    return [gem(points("1,-72 20,-62 1,-48"), jewel, 0), rod(-76), shard(0, -72, 7.5, 34, ICE)]


def halberd(jewel):
    return [gem(points("0,-78 13,-92 19,-74 13,-56 0,-70"), ICE, 0.3), shard(0, -74, 4, 16, ICE, -90), rod(-88), shard(0, -84, 4, 22, GOLD),
            stone(0, -74, 4.4, jewel)]


# Skin, hair and what is held.
CAST = {
    ("King", "Clubs"): (TAN, "#8A5230", sceptre), ("King", "Hearts"): (FAIR, "#D9893A", blade),
    ("King", "Spades"): (FAIR, "#D5DEEC", blade), ("King", "Diamonds"): (DEEP, "#C4C2D6", halberd),
    ("Queen", "Clubs"): (FAIR, "#CF5A2A", bloom), ("Queen", "Hearts"): (FAIR, "#EFC25E", bloom),
    ("Queen", "Spades"): (TAN, "#C9D6EE", sceptre), ("Queen", "Diamonds"): (DEEP, "#7A4438", brilliant),
    ("Jack", "Clubs"): (DEEP, "#5C3A30", halberd), ("Jack", "Hearts"): (TAN, "#94552F", lance),
    ("Jack", "Spades"): (FAIR, "#E2B050", lance), ("Jack", "Diamonds"): (FAIR, "#CF5A2A", brilliant),
}


def robe(rank, suit):
    _, cloth, jewel = COLOURS[suit]
    weave = tiles(14, 22, cloth, flat("7,0 7,22 0,11", lighter(cloth, 0.22)), flat("7,0 14,11 7,22", darker(cloth, 0.3)))
    shoulder = {
        "King": [gem(points("14,92 44,98 34,122 0,160 0,136"), "#EAF2FB", 0.4, 0.25),
                 [shard(x, y, 2, 8, NIGHT) for x, y in ((33, 112), (22, 127))]],
        "Queen": [shard(14, 120, 6, length, colour, turn) for length, colour, turn in ((42, ICE, 68), (46, WHITE, 52), (46, ICE, 36))],
        "Jack": [gem(points("34,106 56,110 64,126 42,124"), GOLD, 0.5), gem(points("20,98 44,98 52,113 28,116"), GOLD, 0.5)],
    }[rank]
    return at(103, 0, wash(polygon(whole("16,97 54,108 76,140 80,175")), weave), wash(polygon(whole("17,97 0,165")), darker(cloth, 0.55)),
              line("M-19 100L0 140L19 100", GOLD, 3), mirrored(shoulder))


def court(rank, suit):
    skin, hair, held = CAST[rank, suit]
    backdrop, cloth, jewel = COLOURS[suit]
    head = {"King": king, "Queen": queen, "Jack": jack}[rank](suit, skin, hair)
    hand = [gem(points("-4,12 11,8 24,50 -8,50"), deeper(cloth, 0.45), 0.3, 0.15),
            gem(points("-8,-6 3,-9 10,-2 10,10 -2,13 -8,7"), skin, 0.6, 0.2),
            line("M-8-2H1M-8 2H1M-8 6H0", darker(skin, 0.35), 0.7), gem(points("-5,11 12,7 14,13 -5,17"), GOLD, 0.6)]
    halo = at(103, 64, around(20, wash("M0 0L-11-150H11Z", mix(backdrop, cloth, 0.22))),
              line(polygon(polar(45, 22.5 + 45 * i) for i in range(8)), GOLD, 0.9))
    figure = above(SEAM, halo, robe(rank, suit), at(103, 66, head), at(167, 121, held(jewel), hand))
    band = [ribbon(SEAM, 6, NIGHT, GOLD, 1.5), line(SEAM, ICE, 2.4, stroke_dasharray="2.4 4")]
    return [wash(PANEL, backdrop), clipped(PANEL, both_ends(figure), band), line(PANEL, "#C8922A", 1.8), stone(100, 140, 10.5, GOLD),
            stone(100, 140, 7.5, ICE)]


def ace_setting():
    rays = around(24, line("M0-54V-62", "#8FB2D4", 1.2))
    return [centred(rays, line("M0-96L72 0L0 96L-72 0Z", "#C8922A", 1.4)), both_ends(shard(100, 54, 6, 22, "#7CC4F0"))]


def ace_of_spades():
    rays = [shard(*polar(40, turn), 5, 46 if turn % 45 == 0 else 32, GOLD if turn % 45 == 0 else "#8FCDF2", turn)
            for turn in range(0, 360, 15)]
    inlay = [shard(0, 8, 5, 32, GOLD), mirrored(shard(0, 6, 4, 24, GOLD, 52), shard(0, 4, 3.4, 22, GOLD, 108)), stone(0, 4, 8, ICE)]
    return [centred(rays, scale=0.92), at(100, 136, pip("Spades", 0.36), inlay, scale=1.32),
            both_ends(stone(100, 42, 7, SAPPHIRE))]


def back():
    deep = "#173A80"
    facets = gem(whole("0,-16 11,0 0,16"), deep, 0, 0.16)
    quilt = tiles(22, 32, "#102A62", at(11, 16, facets), line("M0 16L11 0L22 16L11 32Z", "#4F8AD8", 0.7))
    rim = "M26 15H174L185 26V254L174 265H26L15 254V26Z"
    heart = [shape("M0-88L66 0L0 88L-66 0Z", NIGHT, stroke=GOLD, stroke_width=2.4),
             around(24, line("M0-36V-46", GOLD, 1)), gem(whole("0,-62 22,-34 42,0 22,34 0,62"), "#7CC8F5", 0.5, 0.6),
             gem(whole("0,-31 21,0 0,31"), ICE, 0, 0.45), at(-14, -24, wash(star(4, 15, 2.2), WHITE))]
    return [stock("#F4F9FE", "#7F9DBD"), plate(8, NIGHT), clipped(rim, at(1, 12, wash("M0 0H200V260H0Z", quilt))), line(rim, GOLD, 1.8),
            four_corners(shard(22, 22, 6, 28, GOLD, 135)), centred(heart)]
