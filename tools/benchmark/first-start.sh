#!/usr/bin/env bash
# Measures the first frame after launch on a first start: ROUNDS rounds, each starting the bare
# raylib loop and then the game's terms stage of every build named, one after another
# (interleaved), every start with an empty cache folder (XDG_CACHE_HOME: the runtime's start-up
# profile and the renderer's shader cache) and a fresh data folder, all on one virtual screen.
# Prints each start's launch.first_frame_ms, then per build the median (lowest-highest) and the
# ratio to the bare loop of the same round.
# Usage: tools/benchmark/first-start.sh [ROUNDS] [OUT_DIR] [BUILD...]   (defaults: 5, a new
# temporary folder, this worktree's Release build). A BUILD is a Murrowen.dll or a published
# executable (./publish.sh's publish/Murrowen/Murrowen); the bare loop is started from the first.
# To measure on cores of their own, run the script under taskset and set LP_NUM_THREADS.
set -euo pipefail
cd "$(dirname "$0")/../.."
rounds="${1:-5}"
out="${2:-$(mktemp -d)}"
shift $(($# < 2 ? $# : 2))
builds=("$@")
[ ${#builds[@]} -gt 0 ] || builds=(src/Murrowen.Desktop/bin/Release/net10.0/Murrowen.dll)
for build in "${builds[@]}"; do
    [ -f "$build" ] || { echo "No build at $build." >&2; exit 1; }
done

if [ -z "${MURROWEN_FIRST_START_INNER:-}" ]; then
    MURROWEN_FIRST_START_INNER=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$rounds" "$out" "${builds[@]}"
fi

mkdir -p "$out"

# Starts one build (a dll through dotnet, else the executable itself) with its own empty folders.
first_start() {
    local build="$1" file="$2" cache data
    shift 2
    cache="$(mktemp -d)"
    data="$(mktemp -d)"
    local command=("$build")
    [[ "$build" == *.dll ]] && command=(dotnet "$build")
    XDG_CACHE_HOME="$cache" "${command[@]}" --benchmark "$@" --data-dir "$data" --frames 1 >"$file.txt" 2>"$file.err" \
        || echo "$file failed: see $file.err" >&2
    rm -rf "$cache" "$data"
}

for round in $(seq 1 "$rounds"); do
    echo "round $round of $rounds" >&2
    first_start "${builds[0]}" "$out/bare-loop.$round" --bare-loop
    for index in "${!builds[@]}"; do
        first_start "${builds[$index]}" "$out/build$index.$round" --benchmark-stage terms
    done
done

figure() { awk '$1 == "launch.first_frame_ms" { print $2 }' "$1" 2>/dev/null; }

# median (lowest-highest) of the numbers on standard input, one a line
median_spread() {
    local values count
    values="$(sort -g)"
    count="$(printf '%s\n' "$values" | grep -c . || true)"
    [ "$count" -gt 0 ] || { printf -- '-'; return; }
    printf '%s (%s-%s)' "$(printf '%s\n' "$values" | sed -n "$(((count + 1) / 2))p")" \
        "$(printf '%s\n' "$values" | head -1)" "$(printf '%s\n' "$values" | tail -1)"
}

printf 'first frame on a first start, %d rounds, raw figures in %s\n\n' "$rounds" "$out"
printf '| start | first frame, ms | x bare loop, same round |\n|---|---|---|\n'
printf '| bare loop | %s | 1 |\n' "$(for round in $(seq 1 "$rounds"); do figure "$out/bare-loop.$round.txt"; done | median_spread)"
for index in "${!builds[@]}"; do
    ms="$(for round in $(seq 1 "$rounds"); do figure "$out/build$index.$round.txt"; done | median_spread)"
    ratio="$(for round in $(seq 1 "$rounds"); do
        bare="$(figure "$out/bare-loop.$round.txt")"
        value="$(figure "$out/build$index.$round.txt")"
        [ -n "$bare" ] && [ -n "$value" ] && awk -v a="$value" -v b="$bare" 'BEGIN { if (b > 0) printf "%.2f\n", a / b }'
    done | median_spread)"
    printf '| %s | %s | %sx |\n' "${builds[$index]}" "$ms" "$ratio"
done
