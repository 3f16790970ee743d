#!/usr/bin/env bash
# Every test, the content check and the code style. Arguments go to dotnet test.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}" postgresql dbus gnome-keyring icecast2 lame
build Coachline.slnx -p:EnforceCodeStyleInBuild=true
dotnet format whitespace "$root" --folder --exclude artifacts --verify-no-changes
dotnet "$(program Coachline.Dev)" check
with_display dotnet test "$root/Coachline.slnx" --configuration Release --no-build "$@"
