#!/usr/bin/env bash
# Runs the published Windows build for real under Wine on a virtual screen: the first start
# shows the terms window, a scripted journey goes through the title and the character form to
# the home screen (which saves the profile), and a second start reads that profile back. The
# game, its data folder and the last screenshot sit under a Japanese user name, as on a
# player's machine. Installs Debian's wine64 when it is missing. Writes its screenshots and
# trees into OUT (default publish/wine-check) and exits non-zero, naming the step, when a step
# fails.
#
#   tools/publish/wine-check.sh [WINDOWS-FOLDER] [OUT]   (default publish/win-x64/Murrowen)
set -euo pipefail
cd "$(dirname "$0")/../.."
build="$(cd "${1:-publish/win-x64/Murrowen}" && pwd)"
out="${2:-publish/wine-check}"
[ -f "$build/Murrowen.exe" ] || { echo "No Murrowen.exe in $build: run ./publish.sh --target win-x64 first." >&2; exit 1; }

if ! command -v wine >/dev/null || ! dpkg -s wine64 >/dev/null 2>&1; then
    sudo_cmd=()
    [ "$(id -u)" -eq 0 ] || sudo_cmd=(sudo)
    echo "Installing Wine (Debian's wine64)"
    "${sudo_cmd[@]}" apt-get update -qq
    DEBIAN_FRONTEND=noninteractive "${sudo_cmd[@]}" apt-get install -y -qq wine64 >/dev/null
fi

rm -rf "$out"
mkdir -p "$out"
out="$(cd "$out" && pwd)"
export WINEPREFIX="$out/prefix" WINEDEBUG=-all
user_folder="$out/ユーザー"
data="$user_folder/Murrowen"
mkdir -p "$data" "$user_folder/Downloads"
# Played from a copy unpacked under the user's folder, as a player's download would be: raylib
# then opens every picture and sound by a path with Japanese in it.
cp -r "$build" "$user_folder/Downloads/"
build="$user_folder/Downloads/$(basename "$build")"

fail() { echo "Wine check stopped at: $1" >&2; exit 1; }
# Wine's drive Z: is the root folder. (Asking winepath would start Wine's server off the virtual screen.)
windows_path() { printf 'Z:%s' "${1//\//\\}"; }
# One start of the game; its standard output and error go to OUT/STEP.log.
play() { # STEP ARGS...
    local step="$1"
    shift
    xvfb-run -a -s "-screen 0 1280x1024x24" timeout 300 wine "$build/Murrowen.exe" --data-dir "$(windows_path "$data")" "$@" \
        >"$out/$step.log" 2>&1 || fail "$step (exit code $?; see $out/$step.log)"
    # Wine's server outlives the program; the next start gets a virtual screen of its own.
    wineserver -w
}
script() { # NAME, the script on standard input
    cat >"$out/$1.script"
    windows_path "$out/$1.script"
}

{ wineboot --init && wineserver -w; } >/dev/null 2>&1 || fail "making the Wine prefix"
# No debugger for a crash: a fault while the virtual screen closed at the end of a start has made
# Wine start its debugger, which then waited on the closed screen for ever and held up the check.
# A crashed process simply ends instead; the check still reads the pictures, dumps and saved files.
{ wine reg delete 'HKLM\Software\Microsoft\Windows NT\CurrentVersion\AeDebug' /v Debugger /f && wineserver -w; } >/dev/null 2>&1 || true

play first-start --frames 90 --screenshot "$(windows_path "$out/terms.png")"
[ -s "$out/terms.png" ] || fail "first-start: no screenshot was written"

journey=$(script journey <<EOF
frames 45
dump $(windows_path "$out/terms.txt")
click-text Accept
frames 40
click-text Tap to start
frames 30
click Canvas/Card/NameField
type 勇者 Robin
click-text Powerhouse
click-text Deep
click-text Other
frames 3
click-text Create hero
frames 90
dump $(windows_path "$out/home.txt")
screenshot $(windows_path "$out/home.png")
EOF
)
play journey --script "$journey" --frames 1
grep -q "Terms of Service" "$out/terms.txt" || fail "journey: the terms window was not shown"
grep -q "勇者 Robin" "$data/UserData" 2>/dev/null || fail "journey: the profile was not saved with the hero's name"

second=$(script second-start <<EOF
frames 45
click-text Tap to start
frames 90
dump $(windows_path "$out/home-again.txt")
screenshot $(windows_path "$user_folder/home-again.png")
EOF
)
play second-start --script "$second" --frames 1
grep -q "勇者 Robin" "$out/home-again.txt" || fail "second-start: the home screen does not show the saved hero"
# raylib writes the picture through the C library: a path under the Japanese name must work.
[ -s "$user_folder/home-again.png" ] || fail "second-start: no screenshot under the Japanese folder name"
echo "Wine ran the Windows build: terms window, journey to home, save, second start ($out)"
