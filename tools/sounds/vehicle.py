"""The coach and the traffic around it."""
import numpy as np

from synth import RATE, TAU, band, between, clip, envelope, hiss, knock, mix, noise, ring, scatter, struck, timeline, tone, unit

# No two cylinders fire quite alike, which is what gives an engine its beat.
CYLINDERS = (1.0, 0.82, 0.94, 0.76, 0.98, 0.86)


def firings(times, seconds, load):
    """A diesel that fires at the given moments: exhaust thump, ringing block and injector clatter."""
    def train(make):
        parts = [(time, CYLINDERS[index % 6] * between(0.92, 1.08), make()) for index, time in enumerate(times)]
        return unit(mix(*parts, seconds=seconds))

    thump = ring([72, 118, 190, 305], 0.022)
    exhaust = train(lambda: thump)
    block = train(lambda: struck(noise(0.04, 180, 650), 0.011))
    clatter = train(lambda: struck(noise(0.02, 1100, 3000), 0.003))
    return band(np.tanh((exhaust + 0.45 * block) * (0.35 + 0.6 * load)) + (0.035 + 0.03 * load) * clatter, 32, 2200 + 1500 * load)


def diesel(rpm, load, seconds=4):
    return firings(np.arange(0, seconds, 20 / rpm), seconds, load)


def spun(rpm_points, seconds):
    """A diesel whose speed follows (seconds, rpm) points."""
    turns = np.cumsum(np.interp(timeline(seconds), *zip(*rpm_points)) / 20) / RATE
    return firings(np.flatnonzero(np.diff(np.floor(turns))) / RATE, seconds, 0.4)


# The game pitches these three from the revolutions they were made at; see EngineSound.
@clip(-19)
def engine_idle():
    return diesel(600, 0.1)


@clip(-19)
def engine_coast():
    return diesel(1500, 0.1) + 0.05 * noise(4, 300, 1200)


@clip(-17)
def engine_load():
    return diesel(1500, 1) + 0.012 * tone(2600, 4) + 0.025 * noise(4, 1500, 4000)


@clip(-22)
def electric_motor():
    return tone(300, 4, (1, 0.5, 0.12, 0.3, 0, 0.1)) + 0.5 * tone(100.5, 4) + 0.25 * tone(451, 4) + 0.2 * noise(4, 200, 900)


@clip(-18)
def engine_start():
    starter = tone([70, 150, 160, 175], 0.85, (1, 0.7, 0.5, 0.5, 0.3, 0.2)) * (0.6 + 0.4 * np.sin(TAU * 9 * timeline(0.85)))
    engine = spun([(0, 150), (0.6, 210), (0.95, 950), (1.5, 620), (2, 600)], 2)
    return mix((0, 0.5, knock(400, 0.015)), (0.05, 0.16, envelope(starter, (0.05, 1), (0.7, 1))),
               (0, 1, envelope(engine, (0.1, 0.4), (0.6, 0.5), (0.9, 1), (1.3, 0.8))))


@clip(-20)
def engine_stop():
    return mix((0, 1, envelope(spun([(0, 600), (1.1, 60)], 1.2), (0.02, 1), (0.7, 0.6))), (1, 0.1, hiss(0.7, 0.16)))


@clip(-22)
def tyres():
    return noise(5, 70, 380) + 0.3 * noise(5, 500, 1300)


@clip(-22)
def air_brake():
    return mix((0, 0.7, knock(220, 0.015)), (0.01, 1, hiss(0.9, 0.17)))


@clip(-13)
def impact():
    glass = scatter(22, 0.55, lambda: ring([between(2500, 6500), between(4000, 9000)], 0.02))
    return np.tanh(mix((0, 1.6, knock(55, 0.12)), (0, 0.6, struck(noise(0.7, 200, 2500), 0.09)),
                       (0.01, 0.5, ring([173, 289, 431, 677, 1013], 0.14)), (0.04, 0.1, mix(*glass))))


def slide(seconds):
    return envelope(noise(seconds, 120, 500) + 0.3 * tone([95, 120, 105], seconds, (1, 0.5, 0.3)), (0.15, 1), (seconds - 0.2, 0.8))


@clip(-21)
def door_open():
    return mix((0, 0.8, knock(180, 0.02)), (0.02, 0.4, hiss(1.1, 0.28)), (0.2, 0.1, slide(1.2)), (1.35, 0.5, knock(90)))


@clip(-21)
def door_close():
    return mix((0, 0.3, hiss(0.8, 0.2)), (0.1, 0.1, slide(1.2)), (1.25, 1.2, knock(70, 0.06)), (1.35, 0.4, knock(420, 0.012)))


@clip(-22)
def hold_open():
    return mix((0, 0.7, knock(520, 0.012)), (0.07, 0.9, knock(130)), (0.15, 0.06, envelope(noise(1.1, 900, 2600), (0.3, 1))))


@clip(-20)
def hold_close():
    return mix((0, 0.05, envelope(noise(0.9, 900, 2600), (0.6, 1))), (0.9, 1.4, knock(62, 0.08)), (0.9, 0.3, ring([210, 347, 590], 0.07)))


@clip(-24)
def indicator():
    return mix((0, 1, ring([1250, 2100, 3400], 0.007)), (0, 0.6, knock(420, 0.008)))


@clip(-26)
def wiper():
    """There and back, in the time the arms take."""
    def sweep(pitch):
        return envelope(noise(0.5, 500 * pitch, 1700 * pitch) + 0.5 * tone([130, 165, 135], 0.5, (1, 0.4)), (0.25, 1))
    return mix((0.02, 0.25, sweep(1)), (0.53, 0.7, knock(110, 0.02)), (0.585, 0.25, sweep(0.8)), (1.09, 0.6, knock(95, 0.02)), seconds=1.13)


@clip(-22)
def parking_beep():
    return envelope(tone(1480, 0.11, (1, 0, 0.08)), (0.006, 1), (0.09, 1))


@clip(-28)
def climate():
    return noise(4, 150, 1400) + 0.25 * tone(118, 4, (1, 0.4))


@clip(-17)
def horn():
    def blast(seconds):
        reeds = sum(tone(hertz, seconds, (1, 0.9, 0.7, 0.6, 0.45, 0.4, 0.25, 0.15)) for hertz in (410, 512))
        return envelope(band(np.tanh(reeds), 350, 3200), (0.015, 1), (seconds - 0.04, 0.9))
    return mix((0, 1, blast(0.16)), (0.25, 1, blast(0.5)))


@clip(-20)
def traffic_engine():
    return 0.5 * tone(84, 3, (1, 0.7, 0.4, 0.25, 0.12)) + noise(3, 150, 900)
