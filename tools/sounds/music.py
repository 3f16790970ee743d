"""The menu's music: 32 unhurried bars in D major whose last notes ring on into the first."""
import numpy as np

from synth import TAU, band, between, clip, envelope, mix, noise, note, room, struck, timeline, tone

BEAT = 60 / 90
BAR = 4 * BEAT

# A bass note and the voicing above it.
D, BM, G, A = (38, (57, 61, 64, 66)), (35, (57, 61, 62, 66)), (43, (57, 59, 62, 66)), (45, (57, 59, 62, 64))
EM, FSM = (40, (55, 59, 62, 66)), (42, (57, 61, 64, 69))
VERSE = (D, BM, G, A, D, FSM, EM, A)
BRIDGE = (G, FSM, EM, D, G, BM, EM, A)
CHORDS = VERSE + VERSE + BRIDGE + VERSE

# Per bar, (beat, note) pairs.
THEME = (((0, 78), (1.5, 76), (2, 74), (3, 69)), ((0, 73), (1.5, 74), (3, 78)), ((0, 79), (1.5, 78), (2.5, 74)), ((0, 76),),
         ((0, 78), (1.5, 81), (2, 78), (3, 76)), ((0, 73), (1.5, 76), (3, 81)), ((0, 79), (1, 78), (2, 74), (3, 71)), ((0, 76), (2, 74)))
ANSWER = (((0.5, 83), (2, 81), (3, 78)), ((0, 81), (2.5, 76)), ((0.5, 79), (2, 78), (3, 74)), ((0, 78),),
          ((0.5, 83), (1.5, 86), (3, 83)), ((0, 81), (1.5, 78), (3, 74)), ((0, 76), (1.5, 78), (2.5, 79)), ((0, 81),))
MELODY = ((),) * 8 + THEME + ANSWER + THEME


def keys(midi, decay):
    """An electric piano: a sine whose brightness dies away faster than its level."""
    time = timeline(decay * 4)
    phase = TAU * note(midi) * time
    return struck(np.sin(phase + 1.1 * np.exp(-time / 0.3) * np.sin(phase)), decay, attack=0.005)


def pad(midi):
    seconds = BAR + 1.2
    strings = sum(tone(note(midi) * detune, seconds, (1, 0.4, 0.22, 0.1)) for detune in (0.997, 1.003))
    return envelope(strings, (1, 1), (BAR, 0.8))


def bass(midi, beats):
    return struck(tone(note(midi), beats * BEAT, (1, 0.45, 0.15)), 1.1, attack=0.012)


def perform():
    """The parts for the left, the middle and the right."""
    left, middle, right = [], [], []
    for bar, ((root, voicing), melody) in enumerate(zip(CHORDS, MELODY)):
        start = bar * BAR
        for index, pitch in enumerate(voicing):
            (left, right)[index % 2].append((start, 0.035, pad(pitch)))
        for eighth, index in enumerate((0, 2, 1, 3, 0, 2, 3, 1)):
            (right, left)[index % 2].append((start + eighth * BEAT / 2 + between(0, 0.012), between(0.11, 0.16), keys(voicing[index], 0.5)))

        middle += [(start, 0.3, bass(root, 2.5)), (start + 2.5 * BEAT, 0.22, bass(root, 1.5))]
        middle += [(start + beat * BEAT, 0.24, keys(pitch, 0.8)) for beat, pitch in melody]
        if melody:
            middle += [(start + beat * BEAT, 0.22, struck(tone([95, 50, 45, 45], 0.25), 0.07)) for beat in (0, 2.5)]
            middle += [(start + beat * BEAT, 0.03, struck(noise(0.25, 900, 5000), 0.05, attack=0.008)) for beat in (1, 3)]
            right += [(start + (beat + 0.5) * BEAT, 0.012, struck(noise(0.1, 6000, 11000), 0.02, attack=0.01)) for beat in range(4)]
    return left, middle, right


@clip(-19)
def menu_music():
    left, middle, right = (mix(*parts, seconds=len(CHORDS) * BAR) for parts in perform())
    ears = (middle + left + 0.45 * right, middle + right + 0.45 * left)
    return np.stack([band(room(ear, 0.45, 0.4, loop=True), 35, 9000) for ear in ears], axis=1)
