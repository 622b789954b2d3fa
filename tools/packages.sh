#!/usr/bin/env bash
# Sourced by ./run, ./test, ./rehearse and ./package: the Debian packages that they need, and how to get those that are missing.

RUN_PACKAGES=(
    ffmpeg fontconfig fonts-quicksand fonts-noto-color-emoji fonts-dejavu-core
    libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
)
TEST_PACKAGES=(xvfb xauth xdotool xclip fonts-wqy-microhei)

# ./package copies the fonts from their packages and draws the icons; the Windows archive is tried under Wine.
PACKAGE_PACKAGES=(file zip unzip librsvg2-bin icnsutils icoutils fonts-quicksand fonts-noto-color-emoji)
WINE_PACKAGES=(wine wine64)

need_packages() {
    # On other systems the README says what to install.
    command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0

    local as_root=()
    if [ "$(id -u)" -ne 0 ]; then
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Install them with:" >&2
            echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
            return 1
        fi
        as_root=(sudo -n)
    fi

    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds one project in Release, saying so while it lasts, and shows the compiler's output only when that fails.
# The second argument, if any, is what the build is called.
build() {
    local name=${2:-$(basename "$1" .slnx)} output status=0
    echo "Building ${name#Ringtoon.}..." >&2
    say_every 10 "still building" &
    local sayer=$!
    output=$(dotnet build "$1" -c Release --nologo -v quiet 2>&1) || status=$?
    kill "$sayer" 2>/dev/null || true
    wait "$sayer" 2>/dev/null || true
    [ "$status" -eq 0 ] || echo "$output" >&2
    return "$status"
}

# Says every few seconds that something is still going on, with how long it has taken, until it is ended.
say_every() {
    local seconds=$1 what=$2 started=$SECONDS
    while sleep "$seconds"; do
        echo "  $what, $((SECONDS - started)) s so far" >&2
    done
}
