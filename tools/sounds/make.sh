#!/usr/bin/env bash
# Makes the clips in assets/sounds anew: all of them, or those whose names contain an argument.
source "$(dirname "$0")/../../scripts/common.sh"

need python3-numpy python3-scipy vorbis-tools festival festvox-us-slt-hts espeak-ng
exec /usr/bin/python3 "$root/tools/sounds/make.py" "$@"
