#!/usr/bin/env bash
# Measures the game against the bare raylib loop: ROUNDS rounds, each running the bare loop and
# every benchmark stage once, one after another (interleaved, so a slow spell of the machine
# touches all of them alike), all on one virtual screen; then prints, for each figure, the
# median over the rounds and the spread (lowest to highest).
# Usage: tools/benchmark/compare.sh [ROUNDS] [FRAMES] [OUT_DIR]   (defaults: 5, 600, a new temporary folder)
# MURROWEN_GAME_DLL names another build of the game to measure; MURROWEN_GAME_EXE names a
# published executable (./publish.sh's publish/Murrowen/Murrowen) to measure instead;
# MURROWEN_STAGES lists the stages to run (the bare loop is always run first).
# MURROWEN_REPLAY_STAGES lists stages whose bare replay (--bare-replay, the stage's floor) is run
# too, each right after its stage, as a column "replay-STAGE"; a third table then gives each
# stage's ratio to its replay in the same round.
# To measure on cores of their own, run the script under taskset and set LP_NUM_THREADS
# (the software renderer's drawing threads): the game, the bare loop and the virtual screen
# all inherit them alike.
set -euo pipefail
cd "$(dirname "$0")/../.."
rounds="${1:-5}"
frames="${2:-600}"
out="${3:-$(mktemp -d)}"
if [ -n "${MURROWEN_GAME_EXE:-}" ]; then
    [ -x "$MURROWEN_GAME_EXE" ] || { echo "No executable at $MURROWEN_GAME_EXE (run ./publish.sh first)." >&2; exit 1; }
    game=("$MURROWEN_GAME_EXE")
else
    dll="${MURROWEN_GAME_DLL:-src/Murrowen.Desktop/bin/Release/net10.0/Murrowen.dll}"
    [ -f "$dll" ] || dotnet build Murrowen.slnx -c Release -nologo -v quiet
    game=(dotnet "$dll")
fi
mkdir -p "$out"
read -r -a chosen <<<"${MURROWEN_STAGES:-terms figure training home select history battle journey}"
read -r -a replayed <<<"${MURROWEN_REPLAY_STAGES:-}"
stages=(bare-loop)
for stage in "${chosen[@]}"; do
    stages+=("$stage")
    for replay in "${replayed[@]}"; do
        if [ "$replay" = "$stage" ]; then stages+=("replay-$stage"); fi
    done
done
for replay in "${replayed[@]}"; do
    if [[ " ${chosen[*]} " != *" $replay "* ]]; then stages+=("replay-$replay"); fi
done

run_round() {
    local round="$1" stage data
    for stage in "${stages[@]}"; do
        data="$(mktemp -d)"
        if [ "$stage" = bare-loop ]; then
            # A folder of its own too: the bare loop holds its data folder's lock as the game does,
            # and a second measurement running at the same time would find the default one held.
            set -- --bare-loop --data-dir "$data"
        elif [[ "$stage" == replay-* ]]; then
            set -- --bare-replay "${stage#replay-}" --data-dir "$data"
        else
            set -- --benchmark-stage "$stage" --data-dir "$data"
        fi
        "${game[@]}" --benchmark "$@" --frames "$frames" >"$out/$stage.$round.txt" 2>"$out/$stage.$round.err" \
            || echo "$stage, round $round failed: see $out/$stage.$round.err" >&2
        rm -rf "$data"
    done
    data="$(mktemp -d)"
    "${game[@]}" --headless --benchmark --data-dir "$data" --frames "$frames" >"$out/headless-terms.$round.txt" 2>"$out/headless-terms.$round.err" \
        || echo "headless terms, round $round failed: see $out/headless-terms.$round.err" >&2
    rm -rf "$data"
}

if [ -z "${MURROWEN_COMPARE_INNER:-}" ]; then
    MURROWEN_COMPARE_INNER=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$rounds" "$frames" "$out"
fi

for round in $(seq 1 "$rounds"); do
    echo "round $round of $rounds" >&2
    run_round "$round"
done

# median (lowest-highest) of the numbers on standard input, one a line
median_spread() {
    local values count
    values="$(sort -g)"
    count="$(printf '%s\n' "$values" | grep -c . || true)"
    if [ "$count" -eq 0 ]; then
        printf '%s' "-"
        return
    fi
    printf '%s (%s-%s)' "$(printf '%s\n' "$values" | sed -n "$(((count + 1) / 2))p")" \
        "$(printf '%s\n' "$values" | head -1)" "$(printf '%s\n' "$values" | tail -1)"
}

# median (lowest-highest) of one key over the rounds of one stage
summary() {
    cat "$out/$1".*.txt 2>/dev/null | awk -v key="$2" '$1 == key { print $2 }' | median_spread
}

# median (lowest-highest) over the rounds of one key's ratio to another stage's (the bare loop's unless given) in the same round
ratio() {
    local round bare value
    for round in $(seq 1 "$rounds"); do
        bare="$(awk -v key="$2" '$1 == key { print $2 }' "$out/${3:-bare-loop}.$round.txt" 2>/dev/null)"
        value="$(awk -v key="$2" '$1 == key { print $2 }' "$out/$1.$round.txt" 2>/dev/null)"
        [ -n "$bare" ] && [ -n "$value" ] && awk -v a="$value" -v b="$bare" 'BEGIN { if (b > 0) printf "%.2fx\n", a / b }'
    done | median_spread
}

keys=(unpaced.frame_ms_p50 unpaced.frame_ms_p95 unpaced.cpu_ms_per_frame paced.frame_ms_p50 paced.cores paced.cores_proc
      paced.present_on_time_share paced.alloc_bytes_per_frame unpaced.alloc_bytes_per_frame unpaced.alloc_bytes_max_frame
      paced.gc_gen0 paced.gc_gen1 paced.gc_gen2 paced.gc_pause_ms unpaced.gc_gen0 unpaced.gc_gen2
      launch.first_frame_ms launch.first_screen_ms memory.rss_mib
      journey.loop1.peak_rss_mib journey.loop1.end_rss_mib journey.loop2.peak_rss_mib journey.loop2.end_rss_mib
      replay.recorded_frames replay.shown_frames)
printf '%d rounds of %d frames each, raw figures in %s\n\n' "$rounds" "$frames" "$out"
printf '| figure | %s | headless-terms |\n|---%s|---|---|\n' "$(IFS='|'; echo "${stages[*]}" | sed 's/|/ | /g')" "$(printf '|---%.0s' "${stages[@]}")"
for key in "${keys[@]}"; do
    row="| $key"
    for stage in "${stages[@]}" headless-terms; do
        row="$row | $(summary "$stage" "$key")"
    done
    echo "$row |"
done

printf '\n| ratio to the bare loop, same round | %s |\n|---%s|\n' "$(IFS='|'; echo "${stages[*]:1}" | sed 's/|/ | /g')" "$(printf '|---%.0s' "${stages[@]:1}")"
for key in unpaced.frame_ms_p50 unpaced.cpu_ms_per_frame paced.cores paced.cores_proc launch.first_frame_ms memory.rss_mib; do
    row="| $key"
    for stage in "${stages[@]:1}"; do
        row="$row | $(ratio "$stage" "$key")"
    done
    echo "$row |"
done

floors=()
for stage in "${stages[@]}"; do
    if [[ "$stage" == replay-* && " ${stages[*]} " == *" ${stage#replay-} "* ]]; then floors+=("${stage#replay-}"); fi
done
if [ "${#floors[@]}" -gt 0 ]; then
    printf '\n| ratio to the stage'"'"'s bare replay, same round | %s |\n|---%s|\n' "$(IFS='|'; echo "${floors[*]}" | sed 's/|/ | /g')" "$(printf '|---%.0s' "${floors[@]}")"
    for key in unpaced.frame_ms_p50 unpaced.cpu_ms_per_frame paced.cores paced.cores_proc; do
        row="| $key"
        for stage in "${floors[@]}"; do
            row="$row | $(ratio "$stage" "$key" "replay-$stage")"
        done
        echo "$row |"
    done
fi
