"""Draws the parts of the four card designs into assets/art. Run: python3 -B tools/art/decks"""

from pathlib import Path

import cartoonist
import diamond
import royal
import standard
from card import HEIGHT, SUITS, WIDTH
from lettering import CELL_HEIGHT, CELL_WIDTH, RANKS
from svg import at, document

ART = Path(__file__).resolve().parents[3] / "assets" / "art"
DESIGNS = {"Standard": standard, "Cartoonist": cartoonist, "Diamond": diamond, "Royal": royal}


def write(name, drawing, width=WIDTH, height=HEIGHT):
    file = ART / f"{name}.svg"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(document(width, height, drawing))


for index, (name, design) in enumerate(DESIGNS.items()):
    folder = f"Cards/{name}"
    write(f"BackSprites/BackSide{index}", design.back())
    write(f"{folder}/Paper", design.paper())
    write(f"{folder}/AceSetting", design.ace_setting())
    write(f"{folder}/AceOfSpades", design.ace_of_spades())
    write(f"{folder}/Pips", [at(50 + 100 * i, 50, design.pip(suit)) for i, suit in enumerate(SUITS)], 100 * len(SUITS), 100)
    letters = [at(CELL_WIDTH * i, 0, design.letter(rank)) for i, rank in enumerate(RANKS)]
    write(f"{folder}/Ranks", letters, CELL_WIDTH * len(RANKS), CELL_HEIGHT)
    for suit in SUITS:
        for rank in ("Jack", "Queen", "King"):
            write(f"{folder}/{rank}Of{suit}", design.court(rank, suit))
