"""The three tunes. They share the key signature of F, as do the effects that play over them."""

from band import Band
from instruments import guitar, marimba, vibraphone

BOSSA_BASS = [(0, 3), (3, 1), (4, 3), (7, 1)]


def main_screen():
    """A slow bossa: the guitar states the tune twice and the vibraphone takes the bridge."""
    band = Band(104, """
        Fmaj7  | Dm9 | Gm7    | C9   | Am7     | D7b9     | Gm7 | C9      |
        Fmaj7  | F9  | Bbmaj7 | Bbm6 | Am7 Dm9 | Gm7 C9   | F6  | Cm7 F9  |
        Bbmaj7 | C9  | Am7    | Dm9  | Gm7     | Am7 D7b9 | Gm7 | Csus C9""")
    band.melody(guitar, """
        A4:3 C5 E5:2 D5 C5 | A4:5 - F4 A4        | Bb4:3 D5 F5:2 E5 D5 | G4:5 - A4 Bb4  |
        C5:3 E5 G5:2 E5 C5 | Eb5:3 D5 C5:2 A4:2  | Bb4 D5:2 A4:3 G4 F4 | G4:5 - E4 G4   |
        A4:3 C5 E5:2 D5 C5 | Eb5:5 - C5 A4       | D5:3 F5 A5:2 G5 F5  | G5:3 F5 Db5:4  |
        C5 E5:2 C5 A4:3 F4 | Bb4 D5:2 Bb4 G4:3 E4 | F4:8""", 0.62, pan=0.15)
    band.melody(vibraphone, """
        -:3 G4 A4 C5 Eb5:2 |
        D5:2 F5 A5:4 F5    | G5:3 E5 D5:2 E5:2   | C5:2 E5 G5:4 E5     | F5:3 E5 D5:2 A4:2 |
        Bb4:2 D5 F5:4 D5   | E5:3 C5 Eb5:2 C5:2  | D5:3 Bb4 A4:2 Bb4:2 | G4:6 -:2""", 0.46, pan=-0.1, first_bar=15)
    band.arpeggios(guitar, [0, 2, 1, 3, 0, 2, 3, 1], 0.13, pan=0.55, first_bar=16)
    band.chords([[(0, 2.2), (3, 1), (6, 1.6)], [(0, 1), (2, 1.6), (5, 2.4)]], 0.12)
    band.bass_line(BOSSA_BASS, 0.36)
    band.percussion([(0, 3, 6), (2, 5)], 0.085)
    return band.record()


def win_screen():
    band = Band(124, "F6 | Bbmaj7 | Gm7 C9 | F6 | F9 | Bbmaj7 Bbm6 | Gm7 C9 | F6 Csus")
    tune = """
        C5 F5 A5 C6:3 A5 F5  | G5 F5 D5 F5:4 -    | G5 Bb5:2 G5 E5 G5:2 E5 | F5 G5 A5:4 -:2 |
        C5 F5 A5 C6:3 A5 C6  | D6:3 Bb5 G5:2 F5:2 | G5 Bb5:2 A5 G5 E5:2 G5 | F5:5 - G4 Bb4"""
    band.melody(marimba, tune, 0.4, pan=0.25)
    band.melody(vibraphone, tune, 0.25, pan=-0.2)
    band.arpeggios(guitar, [0, 2, 3, 2, 0, 2, 3, 1], 0.16, pan=0.55)
    band.chords([[(0, 1), (2, 0.7), (5, 0.7), (7, 0.7)], [(1, 0.7), (3, 0.7), (6, 1.4)]], 0.13)
    band.bass_line(BOSSA_BASS, 0.38)
    band.percussion([(0, 3, 6), (2, 4)], 0.12)
    return band.record()


def lose_screen():
    """Wistful, not grim: the player is about to be asked for another game."""
    band = Band(84, "Dm9 | Gm7 | Csus C9 | Fmaj7 | Bbmaj7 | Gm7 | Em7b5 | A7")
    band.melody(guitar, """
        A5:3 F5 E5:2 D5:2 | Bb4:6 A4 Bb4      | G5:3 F5 E5:2 D5 C5  | A4:6 -:2 |
        F5:3 D5 C5:2 A4:2 | Bb4:3 D5 F5:2 D5:2 | G4:3 Bb4 E5:2 D5:2 | C#5:5 - E5 G5""", 0.6, pan=0.15)
    band.arpeggios(vibraphone, [0, 1, 2, 3, 1, 2, 3, 2], 0.07, pan=0.5)
    band.chords([[(0, 3.8), (4, 3.8)]], 0.1)
    band.bass_line([(0, 4), (4, 4)], 0.32)
    band.percussion([()], 0.04)
    return band.record()


def sounds():
    return {"MainScreen": main_screen(), "WinScreen": win_screen(), "LoseScreen": lose_screen()}
