"""What marks the turn, in three colour families: the timer ring, its glows and stars, and the claimed-rank panel."""

from motifs import *

FAMILIES = {"Blue": ("#6FFFFF", "#1597E0"), "Yellow": ("#FFE27A", "#F59A1E"), "Green": ("#9BFFB4", "#17B35E")}


def halo(colour, opacity):
    falloff = ((0, .58), (.35, .66), (1, .72), (.45, .8), (.14, .9), (0, 1))
    return circle(80, 80, 80, radial(*(f"{colour}/{opacity * share:.2f} {offset}" for share, offset in falloff)))


def comet(light):
    """Arcs that share their head, so the light builds up towards it."""
    arcs = [line("M{} {}A66 66 0 0 1 0-66".format(*polar(66, -length)), "#FFFFFF", 7 - length / 32, opacity=.17)
            for length in range(10, 150, 10)]
    return at(80, 80, glow(0, -66, 14, 14, light, .95), arcs, circle(0, -66, 4, "#FFFFFF"))


def family(name, light, deep):
    twinkle = path(star(5, 14, 7), linear("#FFFFFF", light, deep), **edge(darker(deep, .25), 1.2))
    return {
        f"Strips/{name}Strip": Picture(128, 128, [circle(64, 64, 56, "none", **edge(darker(deep, .65), 13)),
                                                  circle(64, 64, 56, "none", **edge(diagonal(light, deep), 9)),
                                                  circle(64, 64, 57, "none", **edge("#FFFFFF", 2.4), opacity=.55)]),
        f"Strips/{name}StripGlow": Picture(160, 160, [halo(light, .7)]),
        f"Strips/{name}StripHighGlow": Picture(160, 160, [halo(light, .45), comet(light)]),
        f"Strips/{name}Star": Picture(32, 32, [at(16, 17, twinkle)]),
        f"Strips/{name}GlowingStar": Picture(32, 32, [glow(16, 16, 16, 16, light, 1), at(16, 16.5, path(star(5, 11, 5), "#FFFFFF"))]),
        f"CurrentCard/{name}CurrentCardParent": Picture(120, 120, [
            rect(4, 7, 112, 112, "#000000", 24, opacity=.35),
            rect(4, 3, 112, 112, diagonal(light, deep, darker(deep, .3)), 24, **edge(darker(deep, .55), 2)),
            rect(7, 6, 106, 106, "none", 21, **edge(linear("#FFFFFF/.8", "#FFFFFF/0"), 1.6)), rect(13, 13, 94, 94, darker(deep, .55), 16)]),
        f"CurrentCard/{name}CurrentCardChild": Picture(90, 90, [
            rect(0, 0, 90, 90, linear("#FFFFFF", IVORY, mix(IVORY, light, .4)), 14),
            rect(5, 5, 80, 80, "none", 10, **edge(deep, 1.2), opacity=.45)]),
    }


def pictures():
    return {path: picture for name, colours in FAMILIES.items() for path, picture in family(name, *colours).items()}
