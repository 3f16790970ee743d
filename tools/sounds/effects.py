"""The interface, the celebrations and the weather."""
import numpy as np

from synth import TAU, band, bell, between, clip, envelope, knock, mix, noise, ring, room, scatter, struck, timeline, tone


@clip(-24)
def click():
    return mix((0, 1, struck(tone([900, 620], 0.06), 0.012)), (0, 0.15, struck(noise(0.02, 2000, 6000), 0.003)))


@clip(-20)
def cash():
    coins = scatter(7, 0.22, lambda: ring([between(3200, 4600), between(5800, 7400)], 0.03))
    return room(mix((0, 0.35, mix(*coins)), (0.05, 0.8, bell(88, 0.12)), (0.15, 1, bell(93, 0.2))), 0.12, 0.2)


@clip(-20)
def warning():
    return room(mix((0, 1, bell(76, 0.14)), (0.17, 1, bell(72, 0.22))), 0.1, 0.15)


@clip(-21)
def claps():
    def clap():
        hertz = between(700, 1700)
        return struck(noise(0.06, hertz, hertz * 2), between(0.005, 0.011), attack=0.0005)
    return room(envelope(mix(*scatter(520, 4, clap)), (0.3, 1), (2.2, 0.9)), 0.16, 0.6)


@clip(-19)
def fireworks():
    def rocket():
        crackle = mix(*scatter(70, 0.9, lambda: struck(noise(0.012, 2000, 8000), 0.002)))
        return mix((0, 0.05, envelope(tone([900, between(1900, 2500)], 0.6), (0.15, 1))),
                   (0.62, 1, knock(between(48, 70), 0.13)), (0.85, 0.25, struck(crackle, 0.6)))
    return room(mix((0, 1, rocket()), (0.7, 0.7, rocket()), (1.5, 0.9, rocket())), 0.3, 0.5)


@clip(-23)
def fuel():
    flow = noise(9, 350, 1600) * (1 + 0.3 * noise(9, 4, 14)) + 0.8 * tone(100, 9, (1, 0.5, 0.3))
    return mix((0, 1, knock(380, 0.02)), (0.25, 0.12, envelope(flow, (0.4, 1), (8.8, 1))), (9.2, 1, knock(260, 0.025)))


@clip(-24)
def eat():
    cutlery = scatter(16, 5, lambda: ring([between(1900, 3200), between(4200, 5200), between(6500, 8000)], 0.035))
    plates = scatter(4, 5, lambda: ring([between(700, 1000), between(1800, 2300)], 0.06))
    murmur = envelope(noise(5.5, 200, 600) * (1 + 0.4 * noise(5.5, 1, 5)), (0.6, 1), (4.5, 1))
    return room(mix(*cutlery, *plates, (0, 0.035, murmur)), 0.14, 0.4)


@clip(-19)
def celebration():
    run = [(0.09 * step, 0.7, bell(pitch, 0.2)) for step, pitch in enumerate((72, 76, 79, 84, 88))]
    chord = [(0.55, 0.5, bell(pitch, 0.45)) for pitch in (60, 67, 76, 84, 91)]
    return room(mix(*run, *chord), 0.3, 0.35)


@clip(-26)
def radio_tuning():
    whistle = np.sin(TAU * 1400 * timeline(3) + 900 * np.sin(TAU * timeline(3) / 1.5))
    return noise(3, 500, 3800) * (1 + 0.3 * noise(3, 1, 7)) + 0.18 * whistle


@clip(-22)
def rain():
    def ear():
        drops = mix(*scatter(900, 6, lambda: struck(noise(0.015, between(1200, 3500), 7000), 0.002)), seconds=6)
        return 0.12 * noise(6, 700, 6500) + 0.06 * noise(6, 120, 600) + 0.5 * drops
    return np.stack([ear(), ear()], axis=1)


@clip(-26)
def birds():
    def call():
        pitch = between(2600, 4200)
        chirp = envelope(tone([pitch, pitch * between(1.1, 1.4), pitch * 0.9], 0.09), (0.03, 1))
        return mix(*[(0.13 * repeat, 1, chirp) for repeat in range(round(between(2, 5)))])
    return room(mix(*scatter(5, 2.5, call)), 0.2, 0.3)


@clip(-20)
def ship_horn():
    return room(envelope(band(tone(104, 1.8, (1, 0.9, 0.8, 0.6, 0.5, 0.3, 0.2)), 80, 900), (0.15, 1), (1.5, 0.9)), 0.4, 0.7)
