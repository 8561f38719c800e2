"""Sample buffers and what is done to them. A signal is a list of floats; a sound is a list of signals, one per channel."""

import math
import subprocess
from array import array
from itertools import accumulate

RATE = 44100
RAW = ["-t", "f32", "-r", str(RATE)]

# -2 dB: Vorbis overshoots on sharp attacks.
CEILING = 0.8


def samples(seconds):
    return round(seconds * RATE)


def gain(decibels):
    return 10 ** (decibels / 20)


def scaled(signal, factor):
    return [sample * factor for sample in signal]


def add(target, signal, at=0.0, level=1.0):
    """Mixes the signal into the target, `at` seconds in. The target grows as needed."""
    start = samples(at)
    end = start + len(signal)
    target.extend([0.0] * (end - len(target)))
    target[start:end] = [old + new * level for old, new in zip(target[start:end], signal)]


def mix(*events):
    """One signal from (seconds, level, signal) events."""
    result = []
    for at, level, signal in events:
        add(result, signal, at, level)
    return result


def faded(signal, attack, release):
    result = list(signal)
    for seconds, edge, step in ((attack, 0, 1), (release, -1, -1)):
        length = min(samples(seconds), len(result))
        for i in range(length):
            result[edge + step * i] *= math.sin(math.pi / 2 * i / length) ** 2
    return result


def trimmed(signal, below):
    """Cuts off both ends that lie more than `below` decibels under the peak."""
    floor = max(map(abs, signal)) * gain(-below)
    heard = [i for i, sample in enumerate(signal) if abs(sample) > floor]
    return signal[heard[0]:heard[-1] + 1]


def looped(signal, seconds):
    """Wraps whatever rings past the end round to the start, as a repeat would sound."""
    length = samples(seconds)
    result = [0.0] * length
    for start in range(0, len(signal), length):
        add(result, signal[start:start + length])
    return result


def loudness(sound, window=None):
    """The RMS level of the loudest `window` seconds, or of the whole sound."""
    energy = [0.0, *accumulate(sum(s * s for s in frame) / len(frame) for frame in zip(*sound))]
    length = samples(window) if window else len(sound[0])
    energy += energy[-1:] * (length + 1 - len(energy))
    return math.sqrt(max(after - before for before, after in zip(energy, energy[length:])) / length)


def levelled(sound, decibels, window=None):
    """Brings the loudness to `decibels`, or as near as the peaks allow."""
    peak = max(max(map(abs, signal)) for signal in sound)
    factor = min(gain(decibels) / loudness(sound, window), CEILING / peak)
    return [scaled(signal, factor) for signal in sound]


def run(command, data=b""):
    return subprocess.run(command, input=data, stdout=subprocess.PIPE, check=True).stdout


def sox(sound, effects):
    """Runs the sound through a chain of sox effects. These must be linear: the level is lowered meanwhile, as sox clips at 1."""
    count = len(sound)
    stream = [*RAW, "-c", str(count), "-"]
    headroom = 4 * max(max(map(abs, signal)) for signal in sound)
    result = array("f", run(["sox", "-R", *stream, *stream, *effects.split()], interleaved(sound, 1 / headroom)))
    return [scaled(result[channel::count], headroom) for channel in range(count)]


def interleaved(sound, factor=1.0):
    return array("f", (sample * factor for frame in zip(*sound) for sample in frame)).tobytes()


def write_ogg(path, sound):
    path.parent.mkdir(parents=True, exist_ok=True)
    channels = str(len(sound))
    pcm = run(["sox", "-D", *RAW, "-c", channels, "-", "-t", "s16", "-L", "-"], interleaved(sound))
    # The stream's serial number is random unless given.
    run(["oggenc", "-Q", "-q", "5", "--serial", "1", "-r", "-C", channels, "-R", str(RATE), "-o", str(path), "-"], pcm)
