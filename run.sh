#!/usr/bin/env bash
# Sets up what is missing and plays Murrowen in a window. Extra arguments go to the game.
set -euo pipefail
cd "$(dirname "$0")"
./setup.sh
exec dotnet src/Murrowen.Desktop/bin/Release/net10.0/Murrowen.dll "$@"
