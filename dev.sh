#!/usr/bin/env bash
# The developer's commands. Without arguments it lists them.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}"
build tools/dev
with_display dotnet "$(program Coachline.Dev)" "$@"
