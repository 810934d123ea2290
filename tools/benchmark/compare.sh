#!/usr/bin/env bash
# Measures the game against the bare raylib loop: ROUNDS rounds, each running the bare loop and
# every benchmark stage once, one after another (interleaved, so a slow spell of the machine
# touches all of them alike), all on one virtual screen; then prints, for each figure, the
# median over the rounds and the spread (lowest to highest).
# Usage: tools/benchmark/compare.sh [ROUNDS] [FRAMES] [OUT_DIR]   (defaults: 5, 600, a new temporary folder)
# MURROWEN_GAME_DLL names another build of the game to measure.
set -euo pipefail
cd "$(dirname "$0")/../.."
rounds="${1:-5}"
frames="${2:-600}"
out="${3:-$(mktemp -d)}"
game="${MURROWEN_GAME_DLL:-src/Murrowen.Desktop/bin/Release/net10.0/Murrowen.dll}"
[ -f "$game" ] || dotnet build Murrowen.slnx -c Release -nologo -v quiet
mkdir -p "$out"
stages=(bare-loop terms figure training)

run_round() {
    local round="$1" stage data
    for stage in "${stages[@]}"; do
        data="$(mktemp -d)"
        if [ "$stage" = bare-loop ]; then
            dotnet "$game" --benchmark --bare-loop --frames "$frames" >"$out/$stage.$round.txt"
        else
            dotnet "$game" --benchmark --benchmark-stage "$stage" --data-dir "$data" --frames "$frames" >"$out/$stage.$round.txt"
        fi
        rm -rf "$data"
    done
    dotnet "$game" --headless --benchmark --data-dir "$(mktemp -d)" --frames "$frames" >"$out/headless-terms.$round.txt"
}

if [ -z "${MURROWEN_COMPARE_INNER:-}" ]; then
    MURROWEN_COMPARE_INNER=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$rounds" "$frames" "$out"
fi

for round in $(seq 1 "$rounds"); do
    echo "round $round of $rounds" >&2
    run_round "$round" 2>/dev/null
done

# median (lowest-highest) of one key over the rounds of one stage
summary() {
    local values count
    values="$(cat "$out/$1".*.txt | awk -v key="$2" '$1 == key { print $2 }' | sort -g)"
    count="$(printf '%s\n' "$values" | grep -c . || true)"
    if [ "$count" -eq 0 ]; then
        printf '%s' "-"
        return
    fi
    printf '%s (%s-%s)' "$(printf '%s\n' "$values" | sed -n "$(((count + 1) / 2))p")" \
        "$(printf '%s\n' "$values" | head -1)" "$(printf '%s\n' "$values" | tail -1)"
}

keys=(unpaced.frame_ms_p50 unpaced.frame_ms_p95 unpaced.cpu_ms_per_frame paced.frame_ms_p50 paced.cores
      paced.alloc_bytes_per_frame unpaced.alloc_bytes_per_frame unpaced.alloc_bytes_max_frame
      paced.gc_gen0 paced.gc_gen1 paced.gc_gen2 paced.gc_pause_ms unpaced.gc_gen0 unpaced.gc_gen2
      launch.first_frame_ms launch.first_screen_ms memory.rss_mib)
printf '%d rounds of %d frames each, raw figures in %s\n\n' "$rounds" "$frames" "$out"
printf '| figure | %s | headless-terms |\n|---|---|---|---|---|---|\n' "$(IFS='|'; echo "${stages[*]}" | sed 's/|/ | /g')"
for key in "${keys[@]}"; do
    row="| $key"
    for stage in "${stages[@]}" headless-terms; do
        row="$row | $(summary "$stage" "$key")"
    done
    echo "$row |"
done
