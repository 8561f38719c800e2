#!/usr/bin/env python3
"""Redraws the pictures under assets/art. Run it after changing a module beside it."""

from pathlib import Path

import avatars
import backdrop
import brand
import decks
import icons
import props
import strips
import themes
import tiles
from svg import document

ART = Path(__file__).resolve().parents[2] / "assets" / "art"

for module in (avatars, backdrop, brand, decks, icons, props, strips, themes, tiles):
    for name, picture in module.pictures().items():
        file = ART / f"{name}.svg"
        file.parent.mkdir(parents=True, exist_ok=True)
        file.write_text(document(*picture), encoding="utf-8")
