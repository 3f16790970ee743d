#!/usr/bin/env bash
# Builds and starts the game. ./play.sh --help lists the options.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}"
build src/desktop
exec dotnet "$(program Coachline.Desktop)" "$@"
