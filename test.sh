#!/usr/bin/env bash
# Sets up what is missing and runs every test on a virtual screen, so the window tests open a
# real window (the game's own under Debian's xvfb) and check what it draws.
set -euo pipefail
cd "$(dirname "$0")"
./setup.sh
export MURROWEN_REQUIRE_WINDOW=1
# A test host or a game that aborts or crashes leaves the runtime's dump and its report of every
# thread's stack here, for finding out why.
dumps="${MURROWEN_DUMPS:-${TMPDIR:-/tmp}/murrowen-test-dumps}"
mkdir -p "$dumps"
export DOTNET_DbgEnableMiniDump=1 DOTNET_DbgMiniDumpType=1 DOTNET_EnableCrashReport=1
export DOTNET_DbgMiniDumpName="$dumps/%e.%p.dmp"
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test Murrowen.slnx -c Release --no-build -nologo || {
    status=$?
    ls "$dumps"/*.dmp >/dev/null 2>&1 && echo "Crash dumps (with a .crashreport.json of every stack beside each): $dumps" >&2
    exit "$status"
}
