"""The parts of the four card designs, from which the game composes the faces."""

from . import cartoonist, diamond, royal, standard
from .card import HEIGHT, SUITS, WIDTH
from .lettering import CELL, MARGIN, RANKS
from svg import Picture, at

DESIGNS = {"Standard": standard, "Cartoonist": cartoonist, "Diamond": diamond, "Royal": royal}


def parts(design):
    whole = {"Paper": design.paper(), "AceSetting": design.ace_setting(), "AceOfSpades": design.ace_of_spades()}
    whole |= {f"{rank}Of{suit}": design.court(rank, suit) for suit in SUITS for rank in ("Jack", "Queen", "King")}
    return {name: Picture(WIDTH, HEIGHT, drawing) for name, drawing in whole.items()} | {
        "Pips": Picture(100 * len(SUITS), 100, [at(50 + 100 * i, 50, design.pip(suit)) for i, suit in enumerate(SUITS)]),
        "Ranks": Picture(CELL * len(RANKS), CELL, [at(CELL * i + MARGIN, 0, design.letter(rank)) for i, rank in enumerate(RANKS)]),
    }


def pictures():
    backs = {f"BackSprites/BackSide{index}": Picture(WIDTH, HEIGHT, design.back()) for index, design in enumerate(DESIGNS.values())}
    return backs | {f"Cards/{name}/{part}": picture for name, design in DESIGNS.items() for part, picture in parts(design).items()}
