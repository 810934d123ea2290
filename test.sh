#!/usr/bin/env bash
# Sets up what is missing and runs every test on a virtual screen, so the window tests open a
# real window (the game's own under Debian's xvfb) and check what it draws.
set -euo pipefail
cd "$(dirname "$0")"
./setup.sh
export MURROWEN_REQUIRE_WINDOW=1
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test Murrowen.slnx -c Release --no-build -nologo
