"""The spoken Bluff claim: a count, a pause, then a rank."""

from array import array

from audio import RAW, faded, levelled, run, samples, trimmed

LEVEL = -15
WINDOW = 0.05

# The rank cuts the count off this many seconds after the count began.
PAUSES = {"One": 0.56, "Two": 0.43, "Three": 0.76, "Four": 0.67}
RANKS = "Ace Two Three Four Five Six Seven Eight Nine Ten Jack Queen King More".split()
IRREGULAR_PLURALS = {"Six": "Sixes", "More": "More"}


def say(text):
    speech = run(["espeak-ng", "-v", "en-us+f3", "-s", "160", "-p", "42", "-a", "70", "--stdout", text])
    # Takes the buzz off the voice and gives it some chest.
    polish = "gain -6 rate -v 44100 highpass 90 equalizer 250 1q 2 equalizer 3200 1q -3 lowpass 8500"
    signal = list(array("f", run(["sox", "-R", "-V1", "-t", "wav", "-", *RAW, "-", *polish.split()], speech)))
    return levelled([faded(trimmed(signal, 40), 0.004, 0.02)], LEVEL, WINDOW)


def count(word):
    # The comma keeps the voice up, so that the rank sounds like the end of the same sentence.
    sound = say(f"{word},")
    if len(sound[0]) > samples(PAUSES[word]):
        raise ValueError(f"'{word}' is longer than its pause.")
    return sound


def sounds():
    return {
        **{f"Count/{word}": count(word) for word in PAUSES},
        **{f"Single/{rank}": say(f"{rank}.") for rank in RANKS},
        **{f"Plural/{rank}": say(f"{IRREGULAR_PLURALS.get(rank, rank + 's')}.") for rank in RANKS},
    }
