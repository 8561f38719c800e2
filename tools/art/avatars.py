"""Round portraits. Each sitter is drawn about the upright x = 0, with the eyes at y = 93."""

from motifs import *

OVAL = "M-41 84C-41 50-24 38 0 38S41 50 41 84C41 118 21 143 0 143S-41 118-41 84Z"
ROUND = "M-43 86C-43 52-25 40 0 40S43 52 43 86C43 122 24 141 0 141S-43 122-43 86Z"
SQUARE = "M-41 84C-41 50-24 38 0 38S41 50 41 84C41 104 39 118 32 128Q18 146 0 146T-32 128C-39 118-41 104-41 84Z"
SHOULDERS = "M-82 210C-80 172-56 163-20 154H20C56 163 80 172 82 210Z"


def shade(skin, amount):
    return mix(skin, "#6A2415", amount)


def cloth(colour):
    return diagonal(lighter(colour, .18), colour, darker(colour, .35))


def neck(skin, neckline="Q0 186-24 156"):
    return path(f"M-15 126H15V146Q16 153 24 156{neckline}Q-16 153-15 146Z", linear(shade(skin, .55) + " .2", shade(skin, .14) + " .62"))


def head(skin, outline):
    ear = [ellipse(42, 98, 8, 11, shade(skin, .12)), line("M42 94Q47 92 45 102", shade(skin, .4), 1.8)]
    return [mirrored(ear), path(outline, radial(lighter(skin, .22), skin + " .6", shade(skin, .26), centre=(.42, .45), radius=.66)),
            mirrored(glow(26, 112, 14, 10, "#F0504F", .3)),
            path("M2 94Q4 104 8 109Q4 114-3 113Q5 110 2 94Z", shade(skin, .22)),
            line("M-6 110Q0 115 6 110", shade(skin, .48), 1.8), glow(-1, 106, 4, 4, "#FFFFFF", .4)]


def eyes(iris, lashes=False, openness=1):
    white = path(f"M-9.5 2C-8 {-10 * openness:g} 7 {-11 * openness:g} 10 1C6 7.5-5 8-9.5 2Z", "#FFFDF8")
    lid = f"M-9.5 2C-8 {-10 * openness:g} 7 {-11 * openness:g} 10 1"
    eye = at(18, 93, white,
                clipped(white, circle(-.4, 0, 6.2, linear(darker(iris, .55), lighter(iris, .12))), circle(-.4, 0, 3.2, "#120A08")),
                line(lid, "#24120C", 2.1), path("M5-6Q10-3 15-5Q13 0 9.5 2Z", "#24120C") if lashes else [])
    return [mirrored(eye), [circle(x - 2, 90.6, 1.8, "#FFFFFF") for x in (-17.6, 17.6)]]


def brows(colour, weight):
    return mirrored(path(f"M8 80Q7 {80 - weight} 11 {79 - weight}Q22 {74 - weight} 31 81Q21 76.5 8 80Z", colour, **edge(colour, .8)))


def grin(y=120, width=15):
    mouth = path(f"M{-width} {y}Q0 {y + 4} {width} {y}C{width - 4} {y + 17} {4 - width} {y + 17} {-width} {y}Z", "#5E1519")
    return [mouth, clipped(mouth, ellipse(0, y + 14, 9, 5, "#E8686B"), ellipse(0, y, 18, 6.6, "#FFFFFF"))]


def lips(colour):
    return [path("M-14 120Q-6 118-3 118.4L0 119.6L3 118.4Q6 118 14 120C9 135-9 135-14 120Z", linear(darker(colour, .2), colour)),
            path("M-11.5 121Q0 123.5 11.5 121Q0 130-11.5 121Z", "#FFFFFF"), ellipse(-1, 128.4, 3.6, .9, "#FFFFFF", opacity=.4)]


def hair(outline, colour, skin=None, face=OVAL):
    """Given the skin, the hair also casts a shadow on the forehead."""
    cast = clipped(path(face, "#000000"), at(0, 4, path(outline, shade(skin, .5), opacity=.4))) if skin else []
    return [cast, path(outline, diagonal(mix(colour, "#FFE2C0", .16), colour + " .5", darker(colour, .35)))]


def boy():
    skin, locks = "#F0B98A", "#5A3018"
    return [path(SHOULDERS, cloth("#E2452F")), line("M-66 186Q0 204 66 186", IVORY, 7), neck(skin),
            line("M-24 156Q0 184 24 156", IVORY, 6), head(skin, ROUND), eyes("#7A4A1E", openness=1.12), brows(locks, 3.5), grin(119, 17),
            mirrored([circle(x, y, .9, shade(skin, .45)) for x, y in ((21, 107), (26, 109), (30, 106))]),
            hair("M-42 94C-56 72-54 50-42 40L-50 33Q-38 28-28 29Q-20 15 2 16L-2 8Q16 9 24 21Q34 18 43 22L38 30C56 42 55 72 42 94"
                 "Q41 76 34 63Q26 71 12 70L17 60Q2 73-16 71L-10 61Q-22 70-35 68Q-41 78-42 94Z", locks, skin, ROUND),
            line("M-34 48Q-22 34-4 32M-8 48Q4 38 14 32M20 48Q28 42 30 34", "#A8683A", 2.6, opacity=.7)]


def girl():
    skin, locks = "#F6C9A2", "#A8431C"
    bunch = [hair("M36 54C58 30 86 52 82 86C80 108 70 116 76 134C54 130 46 106 50 84Z", locks),
             line("M60 58Q74 72 68 98M58 84Q56 104 64 120", "#E2803E", 2.2, opacity=.7)]
    bow = at(45, 50, around(2, path("M0 0L15-10Q20 0 15 10Z", cloth("#FFD23E"))), circle(0, 0, 4.6, "#E9A21B"), turn=52)
    return [mirrored(bunch), path(SHOULDERS, cloth("#2BB3A6")), neck(skin),
            mirrored(path("M0 170L20 151L33 157C36 178 12 188 0 170Z", linear("#FFFFFF", "#DFE5E8"))), circle(0, 186, 3, GOLD),
            head(skin, ROUND), eyes("#2E9663", lashes=True, openness=1.15), brows("#8A3514", 2), grin(120, 13),
            hair("M-43 98C-60 56-36 24 0 24S60 56 43 98Q42 82 36 72C22 72 10 64 4 52C-4 66-20 73-36 72Q-42 82-43 98Z", locks, skin, ROUND),
            line("M-34 56Q-26 38-8 34M-22 60Q-10 54-4 42M14 38Q28 42 34 58", "#EE9350", 2.4, opacity=.7), mirrored(bow)]


def gentleman():
    skin, beard, turban = "#CF9160", "#2E2624", "#E8641E"
    return [path(SHOULDERS, cloth("#F1E4C3")), mirrored(line("M30 158Q24 186 6 204", DEEP_GOLD, 5)), neck(skin), head(skin, OVAL),
            hair("M-41 92C-48 134-28 170 0 174C28 170 48 134 41 92Q38 112 24 116Q0 108-24 116Q-38 112-41 92Z", beard),
            mirrored(line("M33 128Q31 146 20 157M20 140Q18 152 9 163", "#8B817C", 1.6, opacity=.6)),
            path("M-12 124H12C8 138-8 138-12 124Z", "#B5604C"), path("M-10 124H10Q0 135-10 124Z", "#FFFFFF"),
            mirrored(path("M0 115C10 109 18 120 27 118Q33 116 32 109C41 122 22 133 0 122Z", linear("#5A4C47", "#15100F"))),
            eyes("#4A2A14", openness=.85), brows(beard, 5), mirrored(line("M31 95l4-1M30 99l4 2", shade(skin, .4), 1)),
            hair("M-43 100C-66 70-58 28-22 15Q0 4 22 15C58 28 66 70 43 100C38 76 20 66 0 56C-20 66-38 76-43 100Z", turban, skin),
            path("M43 100C34 66-6 56-38 24Q-30 17-20 14C6 40 46 48 56 70Q52 88 43 100Z", cloth("#F58A2E")),
            line("M50 84C34 56 0 48-29 19M55 58Q38 38 8 27M46 36Q28 22 4 16M-49 86Q-36 62-8 50M-55 68Q-42 50-20 41M-53 50Q-44 38-31 33",
                 "#9C3508", 1.8, opacity=.6),
            path("M0 40C-10 26-4 10 12 5C6 16 10 28 0 40Z", diagonal("#FFFFFF", "#D9D2C2")),
            at(0, 46, path(star(8, 13, 9), GOLD_FACE, **edge(BRONZE, .8))), jewel(0, 46, 6.5, EMERALD)]


def lady():
    skin, silver = "#EEC0A0", "#B9BCCB"
    pearl = radial("#FFFFFF", "#F3EADB", "#B5A58C", centre=(.35, .3), radius=.75)
    lens = [path("M5 88Q20 79 37 83C37 110 7 112 5 88Z", "#FFFFFF", fill_opacity=.16, **edge("#8A1F47", 2.6)),
            line("M37 85L43 87", "#8A1F47", 2.4)]
    return [hair(disc(0, 30, 22), silver), line("M-14 22Q0 10 14 22", "#FFFFFF", 2, opacity=.7), path(SHOULDERS, cloth("#8A1F47")),
            neck(skin, "Q0 216-24 156"), mirrored(line("M24 156Q12 186 0 186", GOLD, 3)),
            [circle(x, 168 - x * x / 27, 3.6, pearl) for x in (-19, 19, -13.5, 13.5, -7, 7, 0)], head(skin, OVAL),
            eyes("#4C7FA8", lashes=True, openness=.85), at(0, -3, brows("#85828F", 2)), lips("#C23558"),
            mirrored(line("M12 111Q18 115 19 123", shade(skin, .3), 1.2), circle(43, 111, 4.6, pearl), lens),
            line("M-5 89Q0 85 5 89", "#8A1F47", 2.4),
            hair("M-41 94C-56 86-56 66-49 58C-48 36-24 24 0 28C26 24 48 36 50 58C57 68 54 86 41 94C40 80 36 72 30 66"
                 "C12 68-6 62-14 52C-22 64-38 66-41 94Z", silver, skin),
            line("M-10 44C2 58 30 54 42 68M-6 36C12 44 32 38 44 56M-20 44Q-40 54-46 74M-22 35Q-36 40-42 52", "#FFFFFF", 2.2, opacity=.75)]


def listener():
    skin, locks = "#9C6240", "#1D1412"
    curls = "".join(disc(x, y, 11) for x, y in ((-32, 50), (-22, 39), (-8, 33), (8, 33), (22, 39), (32, 50)))
    cup = [rect(38, 76, 13, 42, "#1A2028", 6), rect(47, 80, 14, 34, across("#FFFFFF", "#AAB6C2"), 7), rect(55, 89, 4, 16, RED, 2)]
    return [path(SHOULDERS, cloth("#23478C")), path("M-46 164C-46 138 46 138 46 164Q30 186 0 190Q-30 186-46 164Z", cloth("#3567C0")),
            path("M-25 152H25Q20 176 0 186Q-20 176-25 152Z", IVORY), neck(skin, "Q0 180-24 156"),
            mirrored(path("M15 143C32 144 46 150 46 164Q30 186 0 190Q24 168 15 143Z", cloth("#3F76D6"))),
            mirrored(line("M15 184V200", IVORY, 2.6)), head(skin, SQUARE),
            eyes("#3E2210", openness=.9), brows(locks, 4.5), grin(120, 17),
            line("M-52 84C-62-2 62-2 52 84", "#1A2028", 9), line("M-53 76C-58-1 58-1 53 76", "#E9EEF3", 4.5),
            hair("M-42 88C-54 52-38 21 0 21S54 52 42 88L34 64Q0 56-34 64Z", locks, skin, SQUARE), path(curls, "#2A1D19"),
            line("M-30 48q3-5 8-3M-16 37q4-4 8-1M3 34q5-3 8 1M20 42q5-2 7 3M-10 50q4-4 8-1M10 50q5-3 8 1", "#66504A", 1.8),
            mirrored(cup)]


def dancer():
    skin, locks = "#DDA272", "#241521"
    petal = path("M0 0C-13-8-11-23 0-22C10-21 9-8 0 0Z", linear("#FFFFFF", "#FFD0DE", "#F0457E"), **edge("#D9668F", .6))
    earring = [circle(42, 110, 2.6, GOLD), path("M35 123a7 9 0 0 1 14 0Z", GOLD_FACE), [circle(x, 125.5, 1.5, IVORY) for x in (37, 42, 47)]]
    return [hair("M0 24C-44 24-58 60-56 100C-55 126-70 146-60 180H60C70 146 55 126 56 100C58 60 44 24 0 24Z", locks),
            path(SHOULDERS, cloth("#D42A6B")), neck(skin, "L31 158C28 192-28 192-31 158L-24 156"),
            line("M-31 158C-28 192 28 192 31 158", GOLD, 3.4), line("M-17 151Q0 178 17 151", GOLD, 1.6), jewel(0, 167, 3.6, EMERALD),
            head(skin, OVAL), eyes("#5A3014", lashes=True), brows(locks, 2.4), lips("#CE2F4E"), circle(0, 79, 2.3, "#B3162F"),
            hair("M-42 106C-58 60-38 26 0 26S58 60 42 100C40 76 24 70 12 50C2 70-36 70-42 106Z", locks, skin),
            hair("M-46 110C-40 134-28 150-36 174Q-40 188-52 196C-66 170-56 140-46 110Z", locks),
            line("M2 40C-12 54-34 52-44 78M-6 34Q-28 38-38 54M-49 134Q-42 156-49 180", "#74506E", 2.2, opacity=.7), mirrored(earring),
            path("M48 62Q70 62 72 84Q52 82 48 62Z", cloth("#2F9E55")),
            at(40, 54, around(5, petal, start=10), circle(0, 0, 4.6, GOLD_FACE))]


def stranger():
    return path(disc(0, 84, 38) + "M-74 210C-74 150-40 132 0 132S74 150 74 210Z", linear("#B4C8D2", "#5C7785"))


SITTERS = ((boy, "#2F9BE0"), (girl, "#F277A4"), (gentleman, "#12897E"), (lady, "#7B55C9"), (listener, "#F2A81E"), (dancer, "#4DB36A"))


def portrait(sitter, colour):
    """Radius 100 about the origin."""
    backing = circle(0, 0, 100, radial(lighter(colour, .36), colour + " .62", darker(colour, .3), centre=(.5, .4), radius=.66))
    return clipped(circle(0, 0, 100, "#000000"), backing, at(0, -103, sitter(), scale=1.06))


def medallion(index, x, y, radius):
    """A gold-rimmed portrait, for use in other pictures."""
    return at(x, y, shadow(0, 22, 132, 128), circle(0, 0, 112, GOLD_BAND, **edge(BRONZE, 3)), portrait(*SITTERS[index]),
                 scale=radius / 112)


def pictures():
    sitters = {f"Avatar{index}": sitter for index, sitter in enumerate(SITTERS)} | {"Unknown": (stranger, "#1F4658")}
    return {f"Avatars/{name}": Picture(200, 200, [at(100, 100, portrait(*sitter))]) for name, sitter in sitters.items()}
