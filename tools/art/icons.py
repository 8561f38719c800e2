"""White 48 x 48 icons: solid bodies with softened corners, and round strokes of one weight."""

from motifs import SPADE
from paint import *

WHITE, HOLE = "#FFFFFF", "#000000"


def stroke(outline, width=4.5):
    return line(outline, WHITE, width)


def solid(outline):
    return path(outline, WHITE, **edge(WHITE, 3))


def slit(outline, width=3.8):
    return line(outline, HOLE, width)


def hole(outline, margin=0):
    return path(outline, HOLE, **(edge(HOLE, margin * 2) if margin else {}))


def cut(body, *holes):
    mask = node("mask", rect(0, 0, 48, 48, WHITE), holes, maskUnits="userSpaceOnUse", x=0, y=0, width=48, height=48)
    return group(body, mask=mask)


def box(x, y, width, height, r):
    return (f"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}"
            f"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z")


def bust(x, y, scale):
    return at(x, y, path(BUST, WHITE), scale=scale)


def bust_gap(x, y, scale):
    return at(x, y, hole(BUST, 2.4 / scale), scale=scale)


def struck(body):
    return [cut(body, slit("M7 6L42 42", 10)), stroke("M7 6L42 42", 4)]


BUST = disc(0, -10, 9) + "M-16 16C-16 6-9 2 0 2S16 6 16 16Q16 19 13 19H-13Q-16 19-16 16Z"
BADGE = circle(24, 24, 21, WHITE)
NOTES = [stroke("M18 35V11L39 7V31", 4), solid("M18 11L39 7V14L18 18Z"), circle(13, 36, 7, WHITE), circle(34, 32, 7, WHITE)]
SPEAKER = solid("M5 19H12L23 9V39L12 29H5Z")
STAR = star(5, 20, 9.6)
FRONT_CARD = "M23 7L42 11Q45 12 44.4 15L39 40Q38 43 35 42.4L17 38.5Q14 37.6 14.6 34.6L19.6 9.5Q20.3 6.5 23 7Z"

ICONS = {
    "Home": solid("M24 6L43 23H38V41H29.5V28H18.5V41H10V23H5Z"),
    "Back": stroke("M40 24H9M22 10L8 24L22 38", 5.5),
    "Close": stroke("M11 11L37 37M37 11L11 37", 5.5),
    "Check": stroke("M8 25L19 36L40 13", 6),
    "Plus": stroke("M24 9V39M9 24H39", 6),
    "Pause": solid(box(12, 9, 7, 30, 1) + box(29, 9, 7, 30, 1)),
    "Play": path("M15 10L39 24L15 38Z", WHITE, **edge(WHITE, 6)),
    "Settings": cut(at(24, 24, circle(0, 0, 15.5, WHITE), around(8, solid("M-2.5-19.5H2.5L4-12H-4Z"))), hole(disc(24, 24, 7))),
    "Shop": [stroke("M4 8H10L16 32H37", 4), solid("M12 13H43L39 25H15Z"), circle(18, 40, 3.8, WHITE), circle(35, 40, 3.8, WHITE)],
    "Chat": cut(solid(box(5, 8, 38, 26, 8) + "M13 32V42L25 32Z"), [hole(disc(x, 21, 2.9)) for x in (15, 24, 33)]),
    "Help": cut(BADGE, slit("M17.5 18.5C18 10 31 10.5 30.5 18.5C30.3 23 24 23 24 28", 4.4), hole(disc(24, 35.5, 2.8))),
    "Info": cut(BADGE, slit("M24 22.5V35", 5), hole(disc(24, 14, 3.1))),
    "Music": NOTES,
    "MusicOff": struck(NOTES),
    "Sound": [SPEAKER, stroke("M31 18Q35.5 24 31 30M37 11Q48 24 37 37", 4)],
    "SoundOff": [SPEAKER, stroke("M32 18L43 30M43 18L32 30", 4)],
    "Bell": [solid("M8 34Q12 30 12 21C12 5 36 5 36 21Q36 30 40 34Z"), stroke("M24 5V9"), path("M18.5 38.5a5.5 5.5 0 0 0 11 0Z", WHITE)],
    "Share": [stroke("M35 11L12 24L35 37", 3.8), [circle(x, y, 7, WHITE) for x, y in ((35, 11), (12, 24), (35, 37))]],
    "Copy": [solid(box(18, 16, 22, 26, 3)), stroke("M9 32V10Q9 7 12 7H30", 4)],
    "Mail": cut(solid(box(5, 11, 38, 26, 3)), slit("M9 15L24 27L39 15", 3.4)),
    "Edit": cut(solid("M7 41L9 31L33 7Q34.5 5.5 36 7L41 12Q42.5 13.5 41 15L17 39Z"), slit("M26 9L39 22", 2.8)),
    "Person": bust(24, 24, 1),
    "Friends": [cut([bust(10.5, 22, .6), bust(37.5, 22, .6)], bust_gap(24, 26, .8)), bust(24, 26, .8)],
    "Robot": [cut(solid(box(10, 16, 28, 24, 6)), hole(disc(17.5, 25, 3.5) + disc(30.5, 25, 3.5)), slit("M19 34H29", 3)),
              stroke("M24 15V8M4 25V31M44 25V31", 3.6), circle(24, 6.5, 3.7, WHITE)],
    "Globe": stroke(disc(24, 24, 19) + "M24 5C12 15 12 33 24 43C36 33 36 15 24 5M7 17.5H41M7 30.5H41", 3.3),
    "Language": [cut(solid(box(4, 5, 26, 22, 4) + "M9 26V33L16 26Z"), slit("M11.5 22L17 9.5L22.5 22M13.5 18.5H20.5", 2.8)),
                 cut(solid(box(21, 19, 23, 19, 4) + "M39 37V44L32 37Z"), hole(box(4, 5, 26, 22, 4), 4), slit("M37 26H39M27 33.5H39", 2.6))],
    "Gift": [cut(solid("M6 17H42V23H6ZM9 29H39V42H9Z"), slit("M24 14V46", 4)), stroke("M24 15C20 1 8 7 16 14M24 15C28 1 40 7 32 14", 3.4)],
    "Video": cut(solid(box(5, 10, 38, 28, 6)), hole("M20 18L31 24L20 30Z", 1.2)),
    "Star": at(24, 26, solid(STAR)),
    "StarEmpty": at(24, 26, stroke(STAR, 3.4)),
    "Lock": [cut(solid(box(10, 22, 28, 20, 3)), hole(disc(24, 30, 3.5)), slit("M24 31V36", 3.2)), stroke("M16 21V15a8 8 0 0 1 16 0V21")],
    "Clock": stroke(disc(24, 24, 18.5) + "M24 13.5V24L31.5 29", 4.2),
    "Scores": solid(box(6, 23, 7, 18, 1) + box(20.5, 7, 7, 34, 1) + box(35, 16, 7, 25, 1)),
    "Cards": [cut(solid("M5 15L22 9L30 36L13 41Z"), hole(FRONT_CARD, 2.6)),
              cut(path(FRONT_CARD, WHITE), at(29.5, 24.5, hole(SPADE), scale=.16, turn=12))],
    "Table": [stroke(box(4, 12, 40, 24, 12), 3.6), at(24, 24, path(SPADE, WHITE), scale=.14), stroke("M18 5.5H30M18 42.5H30", 3.6)],
    "Tutorial": [solid("M24 9L44 18L24 27L4 18Z"), solid("M13 28L24 33L35 28V35Q24 44 13 35Z"), stroke("M43 19V32", 3)],
    "Tip": [solid("M19 32C19 26 11 25 11 17C11 1 37 1 37 17C37 25 29 26 29 32Z"), stroke("M19 38H29M22 43.5H26", 3.6)],
    "Ticket": cut(solid(box(4, 12, 40, 24, 2)), hole(disc(2, 24, 5.5) + disc(46, 24, 5.5)), at(24, 24.6, hole(star(5, 8.5, 4), .4))),
    "Login": stroke("M28 7H37Q41 7 41 11V37Q41 41 37 41H28M6 24H29M21 15L30 24L21 33"),
    "Exit": stroke("M24 5V23M14 11.5A17 17 0 1 0 34 11.5", 5),
    "Offline": struck([stroke("M4 18Q24 1 44 18M11 26Q24 15 37 26M18 33Q24 28 30 33", 4.2), circle(24, 40, 3.4, WHITE)]),
    "Refresh": [stroke("M39 30A16 16 0 1 1 36 13.5", 5), solid("M41 7V19H29Z")],
    "Spinner": stroke("M24 6A18 18 0 1 1 6 24", 5),
    "ChevronRight": stroke("M18 9L33 24L18 39", 6),
    "Apps": [solid(box(x, y, 12, 12, 2)) for x in (8, 28) for y in (8, 28)],
    "Spade": at(24, 24, path(SPADE, WHITE), scale=.41),
}


def pictures():
    return {f"Icons/{name}": Picture(48, 48, [shapes]) for name, shapes in ICONS.items()}
