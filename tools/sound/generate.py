"""Writes the game's sounds: all of them, or the groups named on the command line."""

import sys
from pathlib import Path

import effects
import music
import voice
from audio import write_ogg

FOLDER = Path(__file__).resolve().parents[2] / "assets" / "sounds"
GROUPS = {"Music": music, "Effects": effects, "Voice": voice}


def main(groups):
    if not set(groups) <= set(GROUPS):
        sys.exit(f"Usage: generate.py [{' | '.join(GROUPS)}]...")
    for group in groups:
        for name, sound in GROUPS[group].sounds().items():
            write_ogg(FOLDER / group / f"{name}.ogg", sound)


if __name__ == "__main__":
    main(sys.argv[1:] or GROUPS)
