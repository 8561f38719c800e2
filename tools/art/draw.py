#!/usr/bin/env python3
"""Redraws the pictures under assets/art, other than the playing cards. Run it after changing a module beside it."""

from pathlib import Path

import backdrop
import brand
import icons

ART = Path(__file__).resolve().parents[2] / "assets" / "art"

for module in (backdrop, brand, icons):
    for name, picture in module.pictures().items():
        file = ART / f"{name}.svg"
        file.parent.mkdir(parents=True, exist_ok=True)
        file.write_text(picture.markup(), encoding="utf-8")
