"""Cues that tell the player what happened, and the quieter sounds of cards and buttons under the hand."""

import random

from audio import faded, levelled, looped, mix, sox, trimmed
from instruments import bass, electric_piano, frequency, guitar, marimba, ringing, rustle, thud, vibraphone, woodblock

CUE_LEVEL = -15
TOUCH_LEVEL = -19
WINDOW = 0.05


def phrase(instrument, notes, step, hold):
    """Even notes, `step` seconds apart, of which the last is held."""
    *passing, last = notes.split()
    return mix(*((i * step, 0.75, instrument(note, step)) for i, note in enumerate(passing)),
               (len(passing) * step, 1, instrument(last, hold)))


def chord(instrument, notes, hold):
    return mix(*((i * 0.008, 0.35, instrument(note, hold)) for i, note in enumerate(notes.split())))


def coins(notes, step):
    """Each coin strikes and bounces once."""
    chance = random.Random(notes)
    events = []
    for i, note in enumerate(notes.split()):
        clink = ringing(frequency(note), [(1, 0.7, 0.07), (1.007, 0.3, 0.1), (2.32, 0.3, 0.04), (3.9, 0.1, 0.02)], 0.45, 0.001, 0.15)
        at, level = (i + 0.25 * chance.random()) * step, 0.7 + 0.3 * chance.random()
        events += [(at, level, clink), (at + 0.04, 0.3 * level, clink)]
    return mix(*events)


def flick(seed):
    return mix((0, 1, rustle(700, 4500, 0.06, 0.005, seed)), (0.003, 0.4, woodblock(290 + 13 * (seed % 7))))


def bluff_caught():
    return mix((0, 0.7, thud(130)), (0, 0.8, chord(electric_piano, "E4 G4 C#5", 0.06)),
               (0.17, 0.8, thud(98)), (0.17, 1, chord(electric_piano, "D4 F4 A4 D5", 0.55)), (0.17, 0.4, bass("D3", 0.6)))


def bluff_check():
    """A question: it rises and does not resolve."""
    return mix((0, 1, phrase(marimba, "G4 C5 G5", 0.11, 0.25)), (0.22, 0.3, vibraphone("D5", 0.2)))


def cards_taken():
    """The pile is swept over the felt and squared up."""
    return mix((0, 0.9, rustle(350, 2800, 0.5, 0.22, 1)), *((0.1 + 0.05 * i, 0.25 + 0.05 * i, flick(i)) for i in range(5)),
               (0.42, 0.6, thud(190)), (0.42, 0.6, flick(6)))


def fooled_you():
    return mix((0, 0.8, phrase(marimba, "C5 A4 C5 A4", 0.11, 0.05)), (0.5, 0.4, marimba("E5", 0.02)),
               (0.55, 0.8, marimba("F5", 0.3)), (0.55, 0.7, chord(guitar, "F3 C4 A4", 0.3)))


def knock_to_pass():
    return mix((0, 0.9, thud(210)), (0, 0.5, woodblock(470)), (0.14, 0.8, thud(185)), (0.14, 0.4, woodblock(420)))


def coins_increased():
    return mix((0, 0.7, coins("F6 A6 G6 C7 A6 D7 C7 A6 D7 F7", 0.085)), (0, 0.4, phrase(vibraphone, "F5 A5 C6 F6", 0.21, 0.4)))


def coins_decreased():
    return mix((0, 0.7, coins("D7 C7 A6 G6 F6 D6", 0.1)), (0, 0.5, phrase(marimba, "A4 F4 D4", 0.22, 0.3)))


def player_entered():
    return phrase(vibraphone, "F5 C6", 0.12, 0.25)


def deal():
    """As long as the cards take to leave the pack; one flick for every two, or they blur into a buzz."""
    chance = random.Random(52)
    return mix(*((0.06 * i + 0.008 * chance.random(), (0.7 + 0.3 * chance.random()) * (1 if i % 2 else 0.75), flick(i)) for i in range(26)))


def throw():
    return mix((0, 0.5, rustle(600, 3600, 0.2, 0.07, 2)), (0.085, 0.8, flick(3)), (0.088, 0.35, thud(170)))


def card_click():
    return mix((0, 0.8, rustle(900, 4200, 0.07, 0.004, 4)), (0.002, 0.6, woodblock(520)))


def button_tap():
    return ringing(frequency("F5"), [(1, 1, 0.02), (0.5, 0.6, 0.025), (2, 0.2, 0.008)], 0.13, attack=0.0015)


def timer_tick():
    """One second of a wooden clock, to be looped. It is low because the timer raises its pitch."""
    return looped(mix((0.01, 1, woodblock(780)), (0.51, 0.8, woodblock(620))), 1)


def cue(signal):
    [room] = sox([signal], "pad 0 0.6 highpass 60 reverb 30 60 45 0 6 -6")
    return levelled([faded(trimmed(room, 54), 0.001, 0.04)], CUE_LEVEL, WINDOW)


def touch(signal, level=TOUCH_LEVEL):
    return levelled([signal], level, WINDOW)


def sounds():
    return {
        "BluffCaught": cue(bluff_caught()),
        "BluffCheck": cue(bluff_check()),
        "CardsTaken": cue(cards_taken()),
        "FooledYou": cue(fooled_you()),
        "Pass": cue(knock_to_pass()),
        "CoinsIncreased": cue(coins_increased()),
        "CoinsDecreased": cue(coins_decreased()),
        "PlayerEntered": cue(player_entered()),
        # A long rustle seems louder than a single tap of the same level.
        "Deal": touch(deal(), TOUCH_LEVEL - 3),
        "Throw": touch(throw()),
        "CardClick": touch(card_click()),
        "ButtonTap": touch(button_tap()),
        "TimerTick": touch(timer_tick()),
    }
