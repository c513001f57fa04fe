#!/usr/bin/env bash
# Builds the game and runs every test. Arguments go on to `dotnet test`, e.g. --filter AdsTests.
set -euo pipefail
cd "$(dirname "$0")"

# The tests that open a real window need a virtual screen, a software OpenGL, and a hand for the mouse.
packages=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

has_window_tools() {
    local libraries
    libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p)
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null &&
        [[ $libraries == *libGL.so.1* && $libraries == *libGLX_mesa* && $libraries == *libXi.so* ]]
}

install_window_tools() {
    local as_root=()
    command -v apt-get >/dev/null || return 1
    if [[ $EUID -ne 0 ]]; then
        sudo -n true 2>/dev/null || return 1
        as_root=(sudo)
    fi

    echo "Installing ${packages[*]}"
    "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
}

if [[ $(uname) != Linux ]]; then
    echo "The tests that open a window need Xvfb, so they run on Linux only and are left out here."
    set -- --filter 'Needs!=Xvfb' "$@"
elif ! has_window_tools && ! install_window_tools; then
    echo "Please install Xvfb, xdotool and Mesa. On Debian or Ubuntu: sudo apt-get install ${packages[*]}" >&2
    exit 1
fi

dotnet test --configuration Release "$@"
