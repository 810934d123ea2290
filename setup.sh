#!/usr/bin/env bash
# Sets up a fresh Debian or Ubuntu machine for Murrowen: the native libraries the window and
# the window tests need (a virtual screen, and a sound server that a test stops under the
# running game), Chromium for the phone page's browser test, then a build. Needs the .NET 10 SDK
# on PATH. Safe to run again.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libasound2 xdg-utils chromium zip pulseaudio)
missing=()
for package in "${packages[@]}"; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
done
if [ "${#missing[@]}" -gt 0 ]; then
    sudo_cmd=()
    [ "$(id -u)" -eq 0 ] || sudo_cmd=(sudo)
    echo "Installing: ${missing[*]}"
    "${sudo_cmd[@]}" apt-get update -qq
    DEBIAN_FRONTEND=noninteractive "${sudo_cmd[@]}" apt-get install -y -qq "${missing[@]}"
fi

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed (dotnet on PATH)." >&2; exit 1; }
dotnet build Murrowen.slnx -c Release -nologo -v quiet
