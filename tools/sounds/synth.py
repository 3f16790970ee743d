"""The building blocks of every clip. Filters work on the whole signal as a ring, so what goes in as a loop comes out as one."""
import numpy as np

RATE = 44100
TAU = 2 * np.pi
CLIPS = {}
_random = np.random.default_rng(0)


def clip(loudness_db, name=None):
    """Registers a function as the clip of its name, with dashes for underscores."""
    def register(render):
        CLIPS[name or render.__name__.replace("_", "-")] = (render, loudness_db)
        return render
    return register


def reseed(seed):
    global _random
    _random = np.random.default_rng(seed)


def between(low, high):
    return _random.uniform(low, high)


def timeline(seconds):
    return np.arange(round(seconds * RATE)) / RATE


def unit(signal):
    return signal / signal.std()


def shaped(signal, response):
    return np.fft.irfft(np.fft.rfft(signal) * response(np.fft.rfftfreq(len(signal), 1 / RATE) + 1e-9), len(signal))


def band(signal, low, high):
    """Passes what lies between two frequencies, falling 12 dB an octave outside."""
    return shaped(signal, lambda hertz: 1 / np.sqrt((1 + (low / hertz) ** 4) * (1 + (hertz / high) ** 4)))


def noise(seconds, low=20, high=16000):
    return unit(band(_random.standard_normal(round(seconds * RATE)), low, high))


def tone(hertz, seconds, harmonics=(1,)):
    """A fixed pitch, or one that glides through a list of pitches."""
    pitches = np.atleast_1d(hertz)
    time = timeline(seconds)
    phase = TAU * np.cumsum(np.interp(time, np.linspace(0, seconds, len(pitches)), pitches)) / RATE
    return sum(level * np.sin(phase * (index + 1)) for index, level in enumerate(harmonics))


def note(midi):
    return 440 * 2 ** ((midi - 69) / 12)


def envelope(signal, *points):
    """Multiplies by straight lines through (seconds, level) points, from silence and back to it."""
    times, levels = zip((0, 0), *points, (len(signal) / RATE, 0))
    return signal * np.interp(np.arange(len(signal)) / RATE, times, levels)


def struck(signal, decay, attack=0.002):
    seconds = len(signal) / RATE
    return envelope(signal, (attack, 1), (seconds * 0.85, 1)) * np.exp(-timeline(seconds) / decay)


def ring(partials, decay):
    """A struck object; its higher partials are weaker and die sooner."""
    return sum(struck(tone(hertz, decay * 6), decay / (1 + index / 2)) / (1 + index) for index, hertz in enumerate(partials))


def bell(midi, decay=0.25):
    return ring([note(midi) * ratio for ratio in (1, 2, 3.01, 4.2)], decay)


def knock(hertz, decay=0.04):
    return struck(tone([hertz * 1.5, hertz, hertz, hertz * 0.9], decay * 6) + 0.35 * noise(decay * 6, hertz, hertz * 8), decay)


def hiss(seconds, decay):
    return struck(noise(seconds, 1800, 7000) + 0.4 * noise(seconds, 500, 1500), decay, attack=0.015)


def mix(*parts, seconds=None):
    """Sums (start, level, signal) parts. With a length, what runs past the end wraps round to the start."""
    length = round(seconds * RATE) if seconds else max(round(start * RATE) + len(signal) for start, _, signal in parts)
    total = np.zeros(length)
    for start, level, signal in parts:
        total[(round(start * RATE) + np.arange(len(signal))) % length] += level * signal
    return total


def scatter(count, seconds, make):
    """Parts for `mix`: many small sounds at random moments and levels."""
    return [(between(0, seconds), between(0.25, 1), make()) for _ in range(count)]


def room(signal, decay, wet, loop=False):
    """Adds a reverberant tail."""
    dry = signal if loop else np.pad(signal, (0, round(decay * 5 * RATE)))
    tail = struck(noise(decay * 5, 150, 4500), decay, attack=0.02)
    response = np.fft.rfft(tail / np.linalg.norm(tail), len(dry))
    return dry + wet * np.fft.irfft(np.fft.rfft(dry) * response, len(dry))
