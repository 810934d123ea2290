#!/usr/bin/env bash
# Makes a build of Murrowen that runs without the .NET SDK: self-contained for linux-x64 and
# compiled ahead of time (ReadyToRun), so the start does not wait for the JIT. Writes the folder
# OUT/Murrowen (the executable, its assets, a .desktop file, the hero's icon and a script that
# adds the game to the application menu) and OUT/Murrowen-linux-x64.tar.gz. OUT defaults to publish.
set -euo pipefail
cd "$(dirname "$0")"
out="${1:-publish}"
folder="$out/Murrowen"
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed to publish (dotnet on PATH)." >&2; exit 1; }
rm -rf "$folder"
dotnet publish src/Murrowen.Desktop/Murrowen.Desktop.csproj -c Release -r linux-x64 --self-contained true \
    -p:PublishReadyToRun=true -o "$folder" -nologo -v quiet
cp tools/publish/murrowen.desktop tools/publish/install-desktop-entry.sh "$folder/"
cp src/Murrowen.Content/Assets/Images/Characters/icon_tavrikamon1.png "$folder/murrowen.png"
tar -czf "$out/Murrowen-linux-x64.tar.gz" -C "$out" Murrowen
echo "Published $folder and $out/Murrowen-linux-x64.tar.gz"
