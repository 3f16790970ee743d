# Shared by play.sh, test.sh and dev.sh: installs what is missing, builds, and finds a display.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Two heaps for all threads, from the first allocation on: the game asks for the same once it runs, but by then the runtime's
# own threads have made several.
export MALLOC_ARENA_MAX=${MALLOC_ARENA_MAX:-2}

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
    fonts-inter fonts-droid-fallback fonts-dejavu-core fonts-nanum libsecret-tools)
display_packages=(xvfb xauth)

# Installs the Debian packages that are missing. Other Linux systems are told what they need.
need() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "If anything is missing, install your system's counterparts of: $*" >&2
        return 0
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Says nothing unless the build fails.
build() {
    command -v dotnet >/dev/null || { echo "Coachline needs the .NET 10 SDK." >&2; exit 1; }
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet "${@:2}" 2>&1) || { echo "$output" >&2; exit 1; }
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# Runs a command on the user's display, or on a virtual one where there is none.
with_display() {
    if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}" ]; then
        "$@"
    else
        need "${display_packages[@]}"
        xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24' "$@"
    fi
}
