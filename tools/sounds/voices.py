"""The GPS voice and the announcements, spoken once here so that playing needs no synthesiser."""
import subprocess
import tempfile
from functools import partial

import numpy as np
from scipy.io import wavfile
from scipy.signal import resample_poly

from synth import RATE, band, bell, clip, envelope, mix

GPS = {
    "right": ("Turn right.", "前方右转。"),
    "left": ("Turn left.", "前方左转。"),
    "straight": ("Continue straight ahead.", "请继续直行。"),
    "exit-right": ("Take the exit on the right.", "请从右侧出口驶出。"),
    "exit-left": ("Take the exit on the left.", "请从左侧出口驶出。"),
    "start": ("Your route is ready. Drive safely.", "导航开始，请安全驾驶。"),
    "destination": ("You have reached your destination.", "您已到达目的地。"),
    "warning": ("Calculating the route.", "正在规划路线。"),
}
ANNOUNCEMENTS = {
    "journey-starting": ("Welcome aboard. We are about to leave, so please take your seats.", "欢迎乘车。我们即将出发，请您坐好。"),
    "nice-journey": ("We wish you a pleasant journey.", "祝您旅途愉快。"),
    "journey-ending": ("We have arrived. Please remember your luggage, and thank you for travelling with us.", "终点站到了。请带好行李，感谢您的乘坐。"),
    "journey-resting": ("We are stopping for a short break. Time to stretch your legs.", "我们在此短暂休息，请下车活动一下。"),
    "journey-rest-ending": ("Our break is over. Please return to your seats.", "休息结束，请回到座位。"),
    "catering-starting": ("Refreshments are now being served. Enjoy.", "现在为您提供茶点，请慢用。"),
    "seat-belt": ("For your safety, please fasten your seat belt.", "为了您的安全，请系好安全带。"),
    "captain-info": ("This is your driver. All is well, so sit back and enjoy the view.", "各位乘客，一路顺利，请放松欣赏沿途风景。"),
}
SYNTHESISERS = {
    "english": lambda path: ["text2wave", "-eval", "(voice_cmu_us_slt_arctic_hts)", "-o", path],
    # The pinyin variant is the one that reads Chinese characters with their tones.
    "chinese": lambda path: ["espeak-ng", "-v", "cmn-latn-pinyin+f3", "-s", "150", "-w", path, "--stdin"],
}


def speak(language, text):
    with tempfile.NamedTemporaryFile(suffix=".wav") as file:
        subprocess.run(SYNTHESISERS[language](file.name), input=text.encode(), check=True)
        rate, samples = wavfile.read(file.name)
    speech = band(resample_poly(samples.astype(float), RATE, rate), 110, 9000)
    speech /= np.abs(speech).max()
    voiced = np.flatnonzero(np.abs(speech) > 0.01)
    speech = speech[max(0, voiced[0] - 400):voiced[-1] + 2000]
    return envelope(np.tanh(1.4 * speech), (0.005, 1), (len(speech) / RATE - 0.02, 1))


def announce(language, text):
    return mix((0, 0.22, bell(79, 0.2)), (0.25, 0.22, bell(75, 0.25)), (0.8, 1, speak(language, text)))


for column, language in enumerate(SYNTHESISERS):
    for name, lines in GPS.items():
        clip(-14, f"{language}/gps-{name}")(partial(speak, language, lines[column]))
    for name, lines in ANNOUNCEMENTS.items():
        # The wish follows the welcome, which has already rung the chime.
        clip(-14, f"{language}/{name}")(partial(speak if name == "nice-journey" else announce, language, lines[column]))
