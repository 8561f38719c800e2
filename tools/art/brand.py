"""The wordmark and the window icon."""

from motifs import *

# Capitals 100 high, standing on y = 100.
STEM_AND_SERIFS = "H0V95C10 95 13 92 13 83V17C13 8 10 5 0 5Z"
LETTERS = {
    "D": "M0 0H46C82 0 100 21 100 50C100 79 80 100 46 100" + STEM_AND_SERIFS
         + "M35 8V83C35 90 38 92 46 92C66 92 76 76 76 50C76 24 66 8 44 8Z",
    "O": "M0 50a49 52 0 1 0 98 0a49 52 0 1 0-98 0ZM24 50C24 22 33 6 49 6S74 22 74 50S65 94 49 94S24 78 24 50Z",
    "R": "M0 0H46C71 0 83 11 83 27C83 41 74 49 61 52C80 78 94 113 128 112V116C82 124 64 92 41 56H35V83C35 92 38 95 48 95V100"
         + STEM_AND_SERIFS + "M35 8V48H41C54 48 60 41 60 28C60 15 54 8 42 8Z",
    "V": "M0 0H46V5C37 5 35 8 38 16L58 70L77 19C80 9 77 5 68 5V0H104V5C95 5 91 9 87 18L55 102H47L14 16C11 8 8 5 0 5Z",
    "A": "M49-2H57L90 84C93 92 96 95 104 95V100H58V95C67 95 69 92 66 84L61 70H31L27 81C24 91 27 95 36 95V100H0V95"
         "C9 95 13 91 17 82ZM46 30L34 62H58Z",
    "N": "M0 0H31L81 65V19C81 9 77 5 68 5V0H102V5C93 5 89 9 89 19V102H81L21 24V81C21 91 25 95 34 95V100H0V95"
         "C9 95 13 91 13 81V15C9 8 6 5 0 5Z",
    "E": "M0 0H76L78 27H73C69 13 64 8 50 8H35V45H43C52 45 55 41 56 32H61V66H56C55 57 52 53 43 53H35V84C35 90 38 92 48 92"
         "C66 92 72 86 77 70H82L79 100" + STEM_AND_SERIFS,
}
POLISHED = linear("#FFF9DA", "#F9D770 .42", "#D99A2B .56", "#F2C14E .82", "#FFE9A0", end=(0, 104), absolute=True)


def lettering(setting):
    """Raised gold capitals on a common baseline, from (letter, x, scale) triples."""
    def layer(drop, fill, **style):
        return [at(x, drop + 100 - 100 * scale, path(LETTERS[letter], fill, fill_rule="evenodd", **style), scale=scale)
                for letter, x, scale in setting]

    return [group(layer(8, "#000000", **edge("#000000", 11)), opacity=.3), layer(5, "#3B2105", **edge("#3B2105", 6)),
            layer(0, "#3B2105", **edge("#3B2105", 6)), layer(3.5, "#9A6212", **edge("#9A6212", 2)),
            layer(0, POLISHED, **edge(PALE_GOLD, 1.1))]


def wordmark():
    scroll = [path("M228 55C200 62 186 44 160 48C148 50 140 54 128 54C142 57 150 53 161 52C184 49 200 67 228 58Z", GOLD_FACE),
              line("M226 50C208 52 194 44 196 35C198 28 208 29 207 36C206 39 203 39 202 37", GOLD, 2.2),
              path("M184 44C180 36 172 34 165 36C169 42 176 44 184 44Z", GOLD)]
    rule = [path("M30 171L262 169.4V172.6Z", across(DEEP_GOLD + "/.2", GOLD)), circle(262, 171, 2.4, GOLD)]
    setting = list(zip("DORVANE", (0, 138, 240, 323, 397, 507, 615), (1.3, 1, 1, 1, 1, 1, 1)))
    side_cards = at(-27, 5, ace(HEART), turn=-20, scale=.47), at(27, 5, ace(DIAMOND), turn=20, scale=.47)
    return Picture(560, 180, [
        glow(280, 38, 110, 38, GOLD, .25), mirrored(at(4, -6, scroll), about=280),
        at(280, 30, side_cards, at(0, 0, ace(SPADE), scale=.56)),
        at(15, 69, lettering(setting), scale=.76),
        mirrored(rule, about=280), at(280, 171, path(DIAMOND, GOLD_FACE), scale=.16, turn=90),
        sparkle(78, 54, 11), sparkle(538, 71, 8)])


def icon():
    return Picture(256, 256, [
        rect(8, 8, 240, 240, GOLD_BAND, 54),
        rect(16, 16, 224, 224, radial("#1F9470", "#0F5A43", "#06281F", centre=(.5, .35), radius=.75), 46, **edge(BRONZE, 2)),
        at(128, 118, fan([ace(HEART), card_back(RED)], 40, 70), scale=1.3),
        shadow(128, 150, 92, 84),
        at(128, 136, at(0, 3, path(SPADE, "#2A1703", **edge("#2A1703", 9))), path(SPADE, GOLD_BAND, **edge(GOLD_BAND, 6)),
              path(SPADE, diagonal("#3D5670", "#0B1620 .6", "#050A10"), **edge(BRONZE, 1)),
              at(-16.5, -20, lettering([("D", 0, 1)]), scale=.35), scale=1.66),
        sparkle(164, 84, 16)])


def pictures():
    return {"Brand/Wordmark": wordmark(), "Brand/Icon": icon()}
