"""The band. A pitched instrument takes a note name such as "Bb4" and the seconds for which it is held."""

import math
import random
from functools import cache

from audio import RATE, add, faded, mix, samples, scaled, sox

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def frequency(note):
    semitone = SEMITONES[note[0]] + note.count("#") - note.count("b") + 12 * int(note[-1])
    return 440 * 2 ** ((semitone - 57) / 12)


def ringing(hertz, partials, seconds, attack=0.002, release=0.02):
    """A struck body. Each partial is (multiple of `hertz`, level, seconds in which it falls to 1/e)."""
    result = [0.0] * samples(seconds)
    for multiple, level, decay in partials:
        turn, fall = math.tau * hertz * multiple / RATE, -1 / (decay * RATE)
        length = min(len(result), samples(9 * decay))
        add(result, [level * math.exp(fall * i) * math.sin(turn * i) for i in range(length)])
    return faded(result, attack, release)


def rustle(low, high, seconds, attack, seed):
    """A burst of noise between two frequencies, which swells for `attack` seconds and dies away."""
    chance = random.Random(seed)
    [noise] = sox([[chance.random() - 0.5 for _ in range(samples(seconds))]], f"highpass {low} lowpass {high} lowpass {high}")
    swell = samples(attack)
    burst = [sample * math.exp(-4 * max(0, i - swell) / (len(noise) - swell)) for i, sample in enumerate(noise)]
    return faded(scaled(burst, 1 / max(map(abs, burst))), attack, seconds / 5)


def with_tremolo(signal, hertz, depth):
    return [sample * (1 - depth * math.sin(math.pi * hertz * i / RATE) ** 2) for i, sample in enumerate(signal)]


@cache
def guitar(note, seconds):
    """A nylon string plucked near a sixth of its length: the high partials die first."""
    partials = [(n * (1 + 0.00004 * n * n), math.sin(n * math.pi * 0.17) / n ** 1.45, 0.95 / n ** 0.8) for n in range(1, 15)]
    [string] = sox([ringing(frequency(note), partials, seconds + 0.18, attack=0.003, release=0.2)], "lowpass 3200")
    body = ringing(105, [(1, 1, 0.03), (2.03, 0.8, 0.025), (3.8, 0.4, 0.015)], 0.15)
    return mix((0, 1.2, string), (0, 0.06, body))


@cache
def electric_piano(note, seconds):
    """Frequency modulation that mellows as the note fades, with the short ping of the tine."""
    turn = math.tau * frequency(note) / RATE
    tone = [
        math.exp(-i / (1.5 * RATE)) * math.sin(turn * i + (0.5 + 1.0 * math.exp(-i / (0.3 * RATE))) * math.sin(turn * i + 0.4))
        for i in range(samples(seconds + 0.14))
    ]
    tine = ringing(frequency(note), [(7, 1, 0.05)], 0.2)
    return faded(with_tremolo(mix((0, 0.8, tone), (0, 0.04, tine)), 4.2, 0.15), 0.005, 0.16)


@cache
def bass(note, seconds):
    # The second and third partials carry the line on small speakers.
    partials = [(1, 0.7, 0.9), (2, 0.5, 0.55), (3, 0.25, 0.3), (4, 0.12, 0.18), (5, 0.06, 0.1), (7, 0.03, 0.05)]
    return ringing(frequency(note), partials, seconds + 0.04, attack=0.008, release=0.09)


@cache
def vibraphone(note, seconds):
    partials = [(1, 0.75, 1.1), (2, 0.04, 0.5), (4, 0.16, 0.22), (9.9, 0.015, 0.04)]
    return with_tremolo(ringing(frequency(note), partials, seconds + 0.35, attack=0.003, release=0.4), 5, 0.25)


@cache
def marimba(note, seconds):
    return ringing(frequency(note), [(1, 0.9, 0.16), (3.98, 0.25, 0.04), (9.3, 0.04, 0.012)], seconds + 0.2, release=0.2)


def woodblock(hertz):
    return ringing(hertz, [(1, 0.8, 0.016), (1.58, 0.3, 0.009), (2.6, 0.14, 0.005)], 0.11, attack=0.0008)


def thud(hertz):
    return ringing(hertz, [(1, 0.8, 0.035), (1.6, 0.4, 0.022), (2.7, 0.2, 0.012)], 0.2, release=0.05)


@cache
def shaker(variant):
    return rustle(4000, 8500, 0.11, 0.018, variant)
