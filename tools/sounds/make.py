"""Renders the registered clips, matches their levels and writes them as Ogg files."""
import subprocess
import sys
import zlib
from pathlib import Path

import numpy as np

import effects, music, vehicle, voices  # noqa: F401 (importing registers their clips)
import synth

FOLDER = Path(__file__).resolve().parents[2] / "assets" / "sounds"
PEAK = 0.8


def levelled(samples, loudness_db):
    """Brings the loudest third of a second to the level asked for, as far as the peaks leave room."""
    power = samples ** 2 if samples.ndim == 1 else (samples ** 2).mean(axis=1)
    window = min(len(power), synth.RATE // 3)
    sums = np.concatenate([[0], np.cumsum(power)])
    loudest = np.sqrt((sums[window:] - sums[:-window]).max() / window)
    return samples * min(10 ** (loudness_db / 20) / loudest, PEAK / np.abs(samples).max())


def write(name, samples):
    path = FOLDER / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    encoder = ["oggenc", "--quiet", "--raw", f"--raw-chan={samples.ndim}", f"--raw-rate={synth.RATE}", "--quality=3", "--serial=1"]
    subprocess.run([*encoder, "-o", path, "-"], input=(samples * 32767).astype("<i2").tobytes(), check=True)


for name, (render, loudness_db) in synth.CLIPS.items():
    if len(sys.argv) == 1 or any(word in name for word in sys.argv[1:]):
        synth.reseed(zlib.crc32(name.encode()))
        write(name, levelled(render(), loudness_db))
        print(name)
