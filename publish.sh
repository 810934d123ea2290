#!/usr/bin/env bash
# Makes builds of Murrowen that run without the .NET SDK: self-contained and compiled ahead of
# time (ReadyToRun), so the start does not wait for the JIT.
#
#   ./publish.sh [OUT]              this machine's system
#   ./publish.sh --all [OUT]        every system: linux-x64, win-x64, osx-arm64, osx-x64
#   ./publish.sh --target RID [OUT] one system (the option may be given more than once)
#
# OUT defaults to publish. Each system's folder and archive:
#   linux-x64  OUT/Murrowen (the executable, its assets, a .desktop file, the hero's icon and a
#              script that adds the game to the application menu), OUT/Murrowen-linux-x64.tar.gz
#   win-x64    OUT/win-x64/Murrowen (Murrowen.exe with the icon embedded, no console window),
#              OUT/Murrowen-win-x64.zip
#   osx-*      OUT/osx-*/Murrowen.app (an unsigned bundle: Info.plist, the icon as .icns, the
#              program in Contents/MacOS), OUT/Murrowen-osx-*.tar.gz
# The raylib library of each system comes from the Raylib-cs package's runtimes folder.
set -euo pipefail
cd "$(dirname "$0")"
all_targets=(linux-x64 win-x64 osx-arm64 osx-x64)
targets=()
out=publish
while [ "$#" -gt 0 ]; do
    case "$1" in
        --all) targets+=("${all_targets[@]}") ;;
        --target)
            [ "$#" -ge 2 ] || { echo "--target needs a system: ${all_targets[*]}." >&2; exit 2; }
            [[ " ${all_targets[*]} " == *" $2 "* ]] || { echo "Unknown system '$2'; one of: ${all_targets[*]}." >&2; exit 2; }
            targets+=("$2")
            shift ;;
        -*) echo "Unknown option '$1'. Use: ./publish.sh [--all | --target RID]... [OUT]" >&2; exit 2 ;;
        *) out="$1" ;;
    esac
    shift
done
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed to publish (dotnet on PATH)." >&2; exit 1; }

this_system() {
    case "$(uname -s)-$(uname -m)" in
        Darwin-arm64) echo osx-arm64 ;;
        Darwin-*) echo osx-x64 ;;
        MINGW*|MSYS*|CYGWIN*) echo win-x64 ;;
        *) echo linux-x64 ;;
    esac
}
[ "${#targets[@]}" -gt 0 ] || targets=("$(this_system)")

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
icon_png=src/Murrowen.Content/Assets/Images/Characters/icon_tavrikamon1.png
mkdir -p "$out"
out="$(cd "$out" && pwd)"
icons="$out/icons"
tools/publish/make-icons.sh "$icon_png" "$icons"

publish_to() { # RID FOLDER [extra dotnet options]
    local rid="$1" folder="$2"
    shift 2
    rm -rf "$folder"
    dotnet publish src/Murrowen.Desktop/Murrowen.Desktop.csproj -c Release -r "$rid" --self-contained true \
        -p:PublishReadyToRun=true -o "$folder" -nologo -v quiet "$@"
}

publish_linux() {
    local folder="$out/Murrowen"
    publish_to linux-x64 "$folder"
    cp tools/publish/murrowen.desktop tools/publish/install-desktop-entry.sh "$folder/"
    cp "$icon_png" "$folder/murrowen.png"
    tar -czf "$out/Murrowen-linux-x64.tar.gz" -C "$out" Murrowen
    echo "Published $folder and $out/Murrowen-linux-x64.tar.gz"
}

publish_windows() {
    local folder="$out/win-x64/Murrowen" archive="$out/Murrowen-win-x64.zip"
    publish_to win-x64 "$folder" -p:ApplicationIcon="$icons/murrowen.ico"
    rm -f "$archive"
    (cd "$out/win-x64" && zip -qr "$archive" Murrowen)
    echo "Published $folder and $archive"
}

publish_mac() { # RID
    local rid="$1"
    local app="$out/$rid/Murrowen.app"
    rm -rf "$app"
    publish_to "$rid" "$app/Contents/MacOS"
    mkdir -p "$app/Contents/Resources"
    cp "$icons/murrowen.icns" "$app/Contents/Resources/"
    sed "s/@VERSION@/$version/g" tools/publish/Info.plist > "$app/Contents/Info.plist"
    tar -czf "$out/Murrowen-$rid.tar.gz" -C "$out/$rid" Murrowen.app
    echo "Published $app and $out/Murrowen-$rid.tar.gz"
}

if [[ " ${targets[*]} " == *" win-x64 "* ]]; then
    command -v zip >/dev/null || { echo "The win-x64 archive needs zip (Debian's zip package; ./setup.sh installs it)." >&2; exit 1; }
fi
for rid in "${targets[@]}"; do
    case "$rid" in
        linux-x64) publish_linux ;;
        win-x64) publish_windows ;;
        osx-*) publish_mac "$rid" ;;
    esac
done
