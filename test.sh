#!/usr/bin/env bash
# Sets up what is missing and runs every test: the unit and behaviour tests, then the window
# test, which runs the game in a window on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
./setup.sh
dotnet test Murrowen.slnx -c Release --no-build -nologo
