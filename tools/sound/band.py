"""Plays written parts in 4/4 and records them as a stereo loop. Time is counted in eighths, eight to the bar."""

import math
import random

from audio import add, levelled, looped, sox
from instruments import bass, electric_piano, shaker, thud, woodblock

EIGHTHS = 8
LEVEL = -29

# The root and the other bass note, then the voicing.
CHORDS = {
    "Fmaj7": "F2 C2 A3 C4 E4 G4",
    "F6": "F2 C2 A3 C4 D4 G4",
    "F9": "F2 C2 A3 C4 Eb4 G4",
    "Gm7": "G2 D2 F3 Bb3 D4 F4",
    "Am7": "A2 E2 G3 A3 C4 E4",
    "A7": "A1 E2 G3 A3 C#4 E4",
    "Bbmaj7": "Bb1 F2 F3 A3 D4 F4",
    "Bbm6": "Bb1 F2 G3 Bb3 Db4 F4",
    "Cm7": "C2 G2 G3 Bb3 D4 Eb4",
    "C9": "C2 G2 G3 Bb3 D4 E4",
    "Csus": "C2 G2 G3 Bb3 D4 F4",
    "Dm9": "D2 A2 F3 A3 C4 E4",
    "D7b9": "D2 A2 F#3 A3 C4 Eb4",
    "Em7b5": "E2 Bb1 G3 Bb3 D4 E4",
}


class Band:
    def __init__(self, tempo, changes):
        """`changes` has one chord to the bar, or two that share it; bars are parted by "|"."""
        self.eighth = 30 / tempo
        self.bars = [bar.split() for bar in changes.split("|")]
        self.channels = [[], []]
        self.chance = random.Random(tempo)

    def melody(self, instrument, score, level, pan=0.0, first_bar=0):
        """A note is "A4" for an eighth or "A4:3" for three; "-" is a rest."""
        for bar, notes in enumerate(score.split("|"), first_bar):
            beat = 0
            for token in notes.split():
                note, _, length = token.partition(":")
                eighths = int(length or 1)
                if note != "-":
                    accent = 1 if eighths > 1 else 0.8
                    self._play(instrument(note, eighths * self.eighth), bar, beat, level * accent, pan)
                beat += eighths
            if beat != EIGHTHS:
                raise ValueError(f"The bar '{notes.strip()}' has {beat} eighths.")

    def chords(self, rhythms, level):
        """The bars take turns through `rhythms`, each a list of (beat, length)."""
        for bar in range(len(self.bars)):
            for beat, length in rhythms[bar % len(rhythms)]:
                for finger, note in enumerate(self._chord(bar, beat)[2:]):
                    tone = electric_piano(note, length * self.eighth)
                    self._play(tone, bar, beat + 0.025 * finger, level, -0.55 + 0.2 * finger)

    def arpeggios(self, instrument, fingers, level, pan, first_bar=0):
        """`fingers` picks a note of the voicing for each eighth."""
        for bar in range(first_bar, len(self.bars)):
            for beat, finger in enumerate(fingers):
                self._play(instrument(self._chord(bar, beat)[2 + finger], 1.5 * self.eighth), bar, beat, level, pan)

    def bass_line(self, rhythm, level):
        """Each chord begins on its root; one that lasts the bar moves off it halfway."""
        for bar, chords in enumerate(self.bars):
            for beat, length in rhythm:
                root, other = self._chord(bar, beat)[:2]
                note = other if beat >= EIGHTHS / 2 and len(chords) == 1 else root
                self._play(bass(note, length * self.eighth), bar, beat, level * (1 if length > 1 else 0.65), 0)

    def percussion(self, clave, level):
        """A shaker and a soft drum, under a woodblock that takes the bars of `clave` in turn."""
        for bar in range(len(self.bars)):
            for beat in range(EIGHTHS):
                self._play(shaker(beat), bar, beat, level * (1 if beat % 4 == 2 else 0.55), 0.5)
            for beat in (0, 4):
                self._play(thud(70), bar, beat, level * 1.6, 0)
            for beat in clave[bar % len(clave)]:
                self._play(woodblock(880), bar, beat, level * 0.8, -0.4)

    def record(self):
        room = sox(self.channels, "pad 0 3 highpass 35 reverb 48 60 70 90 14 -4")
        return levelled([looped(signal, len(self.bars) * EIGHTHS * self.eighth) for signal in room], LEVEL)

    def _chord(self, bar, beat):
        names = self.bars[bar]
        return CHORDS[names[beat * len(names) // EIGHTHS]].split()

    def _play(self, signal, bar, beat, level, pan):
        # Everything is a little late, so that the loop's seam falls before the first attack, and a little uneven, as players are.
        at = (bar * EIGHTHS + beat) * self.eighth + 0.04 + 0.008 * self.chance.random()
        level *= 0.9 + 0.2 * self.chance.random()
        angle = (pan + 1) * math.pi / 4
        for channel, share in zip(self.channels, (math.cos(angle), math.sin(angle))):
            add(channel, signal, at, level * share)
