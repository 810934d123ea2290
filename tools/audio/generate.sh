#!/usr/bin/env bash
# Rebuilds every audio clip of the game from scratch: spoken counts, cues and battle lines
# (Festival's HTS voice and Flite's voices), sound effects and background music (sox
# synthesis), all encoded as mono OGG Vorbis under src/Murrowen.Content/Assets/Audio/. Each
# file is named after its asset address. The output is deterministic: same tools, same bytes.
set -euo pipefail

export LC_ALL=C

# The generator installs what it needs (Debian or Ubuntu); the game and its tests never do,
# since they read the committed clips.
# shellcheck source=debian-packages.sh
source "$(dirname "${BASH_SOURCE[0]}")/debian-packages.sh"
install_missing festival festvox-us-slt-hts flite sox vorbis-tools

repo_root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
out_root="$repo_root/src/Murrowen.Content/Assets/Audio"
count_dir="$out_root/Voice/Count"
encourage_dir="$out_root/Voice/Encourage"
se_dir="$out_root/SE"
bgm_dir="$out_root/BGM"

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Counts: the narrator's HTS voice, a little quicker than its natural pace, sped up step by
# step for the long numbers and time-stretched as a last resort, so each one finishes before
# the next count of the fastest timed exercise (one a second).
count_rate=1.15
count_rate_step=0.1
count_max_rate=1.6
count_max_len=0.90        # seconds

# Loudness targets (dBFS RMS) and the peak ceiling shared by every clip. A voice's level is
# measured over its speech only (the pauses between words left out), after a gentle limiter, so
# each reaches its target instead of stopping at the ceiling and every count and line is equally
# loud; effects sit under the voices and music well under them, so a cue never drowns a count.
voice_level=-18
se_rms=-21
bgm_rms=-27
peak_cap=-1.5

# Voice clips are resampled to this rate: speech needs nothing above 12 kHz.
voice_rate=24000

# Fixed Vorbis stream serial so re-encoding gives identical bytes.
ogg_serial=1764

sox_q() { sox -R -D -V1 "$@"; }

# Prints the value of one `sox stats` line (for example "Pk lev dB") of a file.
stat_of() {
    sox -R -V1 "$1" -n stats 2>&1 | awk -v key="$2" 'index($0, key) == 1 { print $NF }'
}

# Gives a clip the gain that takes its measured level to the target, lowered further if its
# peak would pass the ceiling.
gain_to() {
    local src="$1" dst="$2" target="$3" measured="$4"
    local pk gain
    pk="$(stat_of "$src" "Pk lev dB")"
    gain="$(awk -v r="$measured" -v p="$pk" -v t="$target" -v c="$peak_cap" \
        'BEGIN { g = t - r; if (p + g > c) g = c - p; printf "%.2f", g }')"
    sox_q "$src" -b 16 "$dst" gain "$gain"
}

# Sets a clip's RMS level to the target, under the ceiling.
level() { gain_to "$1" "$2" "$3" "$(stat_of "$1" "RMS lev dB")"; }

# Prints the level of the speech in a clip: the RMS, in dBFS, of its 10 ms frames that lie
# within 30 dB of the loudest, so the pauses between words do not pull it down.
speech_level() {
    sox -R -V1 "$1" -t dat - | awk -v frame="$(( $(soxi -r "$1") / 100 ))" '
        /^;/ { next }
        { sum += $2 * $2; if (++k == frame) { power[n++] = sum / k; sum = 0; k = 0 } }
        END {
            for (i = 0; i < n; i++) if (power[i] > loudest) loudest = power[i]
            for (i = 0; i < n; i++) if (power[i] >= loudest / 1000) { kept += power[i]; m++ }
            printf "%.2f", 10 * log(kept / m) / log(10)
        }'
}

# Levels a spoken clip: brought to the target with its few peaks above -9 dBFS pressed down by
# a limiter with a short look-ahead (in one step, so nothing clips on the way), then levelled
# again so its speech lands on the target under the ceiling.
level_voice() {
    local src="$1" dst="$2"
    local level curve
    # From a peak of -20 dBFS every clip is raised, never lowered, so the curve stays below 0 dB.
    sox_q "$src" "$work/lv_quiet.wav" gain -n -20
    level="$(speech_level "$work/lv_quiet.wav")"
    # The limiter's curve is written for the quiet clip; its output gain then raises it.
    curve="$(awk -v r="$level" -v t="$voice_level" 'BEGIN {
        g = t - r; printf "6:-90,-90,%.2f,%.2f,%.2f,%.2f %.2f", -9 - g, -9 - g, -g, -5 - g, g }')"
    # shellcheck disable=SC2086
    sox_q "$work/lv_quiet.wav" "$work/lv_limited.wav" compand 0.001,0.06 $curve -90 0.004 trim 0.004
    gain_to "$work/lv_limited.wav" "$dst" "$voice_level" "$(speech_level "$work/lv_limited.wav")"
}

# Encodes a levelled WAV to OGG Vorbis and checks the result is neither empty, silent
# nor clipped, and no longer than the given maximum.
encode() {
    local src="$1" dst="$2" quality="$3" max_len="$4"
    oggenc -Q -q "$quality" -s "$ogg_serial" -o "$dst" "$src"
    [[ -s "$dst" ]] || { echo "generate.sh: $dst came out empty" >&2; exit 1; }
    local len pk
    len="$(soxi -D "$dst")"
    pk="$(stat_of "$dst" "Pk lev dB")"
    if ! awk -v l="$len" -v p="$pk" -v m="$max_len" \
        'BEGIN { exit !(l > 0.02 && l <= m && p > -24 && p < -0.1) }'; then
        echo "generate.sh: $dst failed its check (length ${len}s, peak ${pk} dBFS)" >&2
        exit 1
    fi
}

# Encodes a levelled voice and checks it; Vorbis at this quality moves a short clip's speech
# level by up to a dB, so one correction, measured on the encoded clip, puts it back on target.
encode_voice() {
    local src="$1" dst="$2" max_len="$3"
    encode "$src" "$dst" 0 "$max_len"
    gain_to "$src" "$work/trued.wav" "$voice_level" "$(speech_level "$dst")"
    encode "$work/trued.wav" "$dst" 0 "$max_len"
}

# ---------------------------------------------------------------- voices

# The voices a line of voice-lines.tsv can name. The narrator ("-") is Festival's HTS voice;
# the others are Flite voices, with a pitch in Hz for the voices that take one (their own
# synthesis moves it, so nothing is pitch-shifted afterwards), a pace (Flite's duration stretch)
# and sox effects. The table's pitch column may set another pitch.
voice_engine() {
    case "$1" in
        -) echo "hts slt - 1.0 -" ;;
        bright) echo "flite slt 205 0.92 -" ;;
        calm) echo "flite rms - 1.08 -" ;;
        deep) echo "flite awb 80 1.1 -" ;;
        enemy) echo "flite awb 60 1.15 overdrive 4 20 reverb 15 50 20" ;;
        *) return 1 ;;
    esac
}

# Speaks words with the narrator's HTS voice at a speed rate (1 is its natural pace) into a WAV.
speak_hts() {
    local text="$1" rate="$2" dst="$3"
    printf '%s\n' "$text" > "$work/words.txt"
    text2wave -eval '(voice_cmu_us_slt_arctic_hts)' \
        -eval "(set! hts_engine_params (append hts_engine_params (list (list \"-r\" $rate))))" \
        "$work/words.txt" -o "$dst" >/dev/null 2>&1
}

# Speaks words with a Flite voice, a pitch ("-" for its own) and a duration stretch into a WAV.
speak_flite() {
    local text="$1" name="$2" pitch="$3" stretch="$4" dst="$5"
    local features=(--setf "duration_stretch=$stretch")
    [[ "$pitch" == "-" ]] || features+=(--setf "int_f0_target_mean=$pitch")
    flite -voice "$name" "${features[@]}" -t "$text" -o "$dst"
}

# Cuts the leading and trailing silence, resamples and gives the clip short soft edges.
tidy() {
    local src="$1" dst="$2"
    sox_q "$src" "$dst" highpass 70 \
        silence 1 0.01 0.1% reverse silence 1 0.01 0.1% reverse \
        fade t 0.005 reverse fade t 0.015 reverse pad 0.01 0.02 rate -v "$voice_rate"
}

# Speaks a line of the table with its voice (and pitch) and writes it, levelled, to the path.
voice_line() {
    local text="$1" dst="$2" voice="$3" pitch="$4"
    local engine name own_pitch stretch effects
    if ! read -r engine name own_pitch stretch effects < <(voice_engine "$voice"); then
        echo "generate.sh: unknown voice '$voice' for $(basename "$dst"); use -, bright, calm, deep or enemy" >&2
        exit 1
    fi
    [[ "$pitch" == "-" ]] && pitch="$own_pitch"
    if [[ "$engine" == hts ]]; then
        speak_hts "$text" "$stretch" "$work/line_raw.wav"
    else
        speak_flite "$text" "$name" "$pitch" "$stretch" "$work/line_raw.wav"
    fi
    if [[ "$effects" != "-" ]]; then
        # shellcheck disable=SC2086
        sox_q "$work/line_raw.wav" "$work/line_fx.wav" $effects
        mv "$work/line_fx.wav" "$work/line_raw.wav"
    fi
    tidy "$work/line_raw.wav" "$work/line.wav"
    level_voice "$work/line.wav" "$work/line_lv.wav"
    encode_voice "$work/line_lv.wav" "$dst" 3.0
}

# shellcheck source=count-words.sh
source "$(dirname "${BASH_SOURCE[0]}")/count-words.sh"

rm -rf "$out_root/Voice" "$se_dir" "$bgm_dir"
mkdir -p "$count_dir" "$encourage_dir" "$se_dir" "$bgm_dir"

echo "Counts 1..300"
for n in $(seq 1 300); do
    words="$(count_words "$n")"
    rate=$count_rate
    while :; do
        speak_hts "$words" "$rate" "$work/count_raw.wav"
        tidy "$work/count_raw.wav" "$work/count.wav"
        len="$(soxi -D "$work/count.wav")"
        awk -v l="$len" -v m="$count_max_len" 'BEGIN { exit !(l > m) }' || break
        if awk -v r="$rate" -v m="$count_max_rate" 'BEGIN { exit !(r >= m) }'; then
            # Still too long at the fastest speech: shorten without changing pitch.
            factor="$(awk -v l="$len" -v m="$count_max_len" 'BEGIN { printf "%.3f", l / (m - 0.02) }')"
            sox_q "$work/count.wav" "$work/stretched.wav" tempo -s "$factor"
            mv "$work/stretched.wav" "$work/count.wav"
            break
        fi
        rate="$(awk -v r="$rate" -v s="$count_rate_step" 'BEGIN { printf "%.2f", r + s }')"
    done
    level_voice "$work/count.wav" "$work/count_lv.wav"
    encode_voice "$work/count_lv.wav" "$count_dir/$n.ogg" 0.95
done

echo "Spoken lines"
# Every line but the counts comes from voice-lines.tsv, which the game also reads for its
# captions. Each row names its folder and its voice, and may give its own pitch.
lines_table="$(dirname "${BASH_SOURCE[0]}")/voice-lines.tsv"
while IFS=$'\t' read -r -u 3 address folder line_voice line_pitch text; do
    [[ -z "$address" || "$address" == \#* || "$address" == address ]] && continue
    mkdir -p "$out_root/$folder"
    voice_line "$text" "$out_root/$folder/$address.ogg" "$line_voice" "$line_pitch"
done 3< "$lines_table"

# ---------------------------------------------------------------- sound effects

rate=44100

# A decaying sine partial: frequency, length, gain (dB), start offset (s), output.
partial() {
    local freq="$1" len="$2" gain="$3" at="$4" dst="$5"
    sox_q -n -r "$rate" -c 1 "$dst" synth "$len" sine "$freq" \
        fade l 0.002 "$len" "$(awk -v l="$len" 'BEGIN { print l - 0.002 }')" \
        gain "$gain" pad "$at" 0
}

# Mixes the given WAVs at unit volume each into the last argument.
mix() {
    local dst="${*: -1}" args=()
    local f
    for f in "${@:1:$#-1}"; do args+=(-v 1 "$f"); done
    if (( ${#args[@]} == 2 )); then
        cp "${args[1]}" "$dst"
    else
        sox_q -m "${args[@]}" "$dst"
    fi
}

# A small bell: fundamental with a soft octave and a faint inharmonic shimmer.
bell() {
    local freq="$1" len="$2" at="$3" dst="$4" tag="$5"
    partial "$freq" "$len" -6 "$at" "$work/${tag}_a.wav"
    partial "$(awk -v f="$freq" 'BEGIN { print f * 2 }')" "$(awk -v l="$len" 'BEGIN { print l * 0.6 }')" -16 "$at" "$work/${tag}_b.wav"
    partial "$(awk -v f="$freq" 'BEGIN { print f * 2.76 }')" "$(awk -v l="$len" 'BEGIN { print l * 0.3 }')" -24 "$at" "$work/${tag}_c.wav"
    mix "$work/${tag}_a.wav" "$work/${tag}_b.wav" "$work/${tag}_c.wav" "$dst"
}

finish_se() {
    local name="$1" src="$2" max_len="$3"
    level "$src" "$work/${name}_lv.wav" "$se_rms"
    encode "$work/${name}_lv.wav" "$se_dir/$name.ogg" 2 "$max_len"
}

echo "Sound effects"

# se_ping: one soft bell on C6.
bell 1046.5 0.45 0 "$work/ping.wav" ping
finish_se se_ping "$work/ping.wav" 1.0

# se_ping2: a higher two-note chime, E6 then A6.
bell 1318.5 0.30 0 "$work/p2a.wav" p2a
bell 1760.0 0.40 0.08 "$work/p2b.wav" p2b
mix "$work/p2a.wav" "$work/p2b.wav" "$work/ping2.wav"
finish_se se_ping2 "$work/ping2.wav" 1.0

# se_getExp: a quick rising arpeggio over a faint upward glide.
exp_notes=(1046.5 1318.5 1568.0 2093.0 2637.0)
exp_parts=()
for k in 0 1 2 3 4; do
    bell "${exp_notes[k]}" 0.35 "$(awk -v k="$k" 'BEGIN { print k * 0.055 }')" "$work/exp$k.wav" "exp$k"
    exp_parts+=("$work/exp$k.wav")
done
sox_q -n -r "$rate" -c 1 "$work/exp_glide.wav" synth 0.35 sine 900:2600 fade h 0.05 0.35 0.2 gain -22
mix "${exp_parts[@]}" "$work/exp_glide.wav" "$work/getexp.wav"
finish_se se_getExp "$work/getexp.wav" 1.2

# se_defence: a low thud under a short metallic clank and a scrape of noise.
sox_q -n -r "$rate" -c 1 "$work/def_thud.wav" synth 0.25 sine 140:55 fade l 0.002 0.25 0.24 gain -3
partial 523 0.30 -12 0 "$work/def_m1.wav"
partial 1187 0.22 -14 0 "$work/def_m2.wav"
partial 1861 0.16 -16 0 "$work/def_m3.wav"
partial 2749 0.10 -18 0 "$work/def_m4.wav"
sox_q -n -r "$rate" -c 1 "$work/def_noise.wav" synth 0.05 whitenoise bandpass 3000 1000h fade l 0.001 0.05 0.048 gain -14
mix "$work/def_thud.wav" "$work/def_m1.wav" "$work/def_m2.wav" "$work/def_m3.wav" "$work/def_m4.wav" "$work/def_noise.wav" "$work/defence.wav"
finish_se se_defence "$work/defence.wav" 1.0

# se_cs: a rising power-up whoosh that lands on a bright chime.
sox_q -n -r "$rate" -c 1 "$work/cs_saw.wav" synth 0.8 sawtooth 110:660 lowpass 1800 tremolo 14 40 fade q 0.3 0.8 0.1 gain -10
sox_q -n -r "$rate" -c 1 "$work/cs_noise.wav" synth 0.8 pinknoise highpass 800 fade q 0.6 0.8 0.2 gain -20
sox_q -n -r "$rate" -c 1 "$work/cs_sweep.wav" synth 0.8 sine 220:1320 fade q 0.4 0.8 0.1 gain -12
bell 1318.5 0.5 0.72 "$work/cs_bell1.wav" csb1
bell 1975.5 0.5 0.72 "$work/cs_bell2.wav" csb2
mix "$work/cs_saw.wav" "$work/cs_noise.wav" "$work/cs_sweep.wav" "$work/cs_bell1.wav" "$work/cs_bell2.wav" "$work/cs.wav"
finish_se se_cs "$work/cs.wav" 1.6

# A soft brass-like note: lowpassed sawtooth with a gentle vibrato-free swell.
brass() {
    local freq="$1" len="$2" at="$3" dst="$4"
    sox_q -n -r "$rate" -c 1 "$dst" synth "$len" sawtooth "$freq" sawtooth mix "$(awk -v f="$freq" 'BEGIN { print f * 1.004 }')" \
        lowpass 2200 lowpass 3000 \
        fade h 0.015 "$len" "$(awk -v l="$len" 'BEGIN { print (l > 0.5) ? l * 0.6 : 0.05 }')" \
        gain -12 pad "$at" 0
}

# se_battleWin: three quick pick-up notes and a held major chord.
brass 392.0 0.14 0.00 "$work/win1.wav"
brass 392.0 0.14 0.16 "$work/win2.wav"
brass 392.0 0.14 0.32 "$work/win3.wav"
brass 523.3 1.90 0.48 "$work/win4.wav"
brass 659.3 1.90 0.48 "$work/win5.wav"
brass 784.0 1.90 0.48 "$work/win6.wav"
bell 1046.5 1.2 0.48 "$work/win7.wav" winb
mix "$work"/win[1-7].wav "$work/win_dry.wav"
sox_q "$work/win_dry.wav" "$work/win.wav" reverb 30 50 40 trim 0 2.6 fade t 0 2.6 0.2
finish_se se_battleWin "$work/win.wav" 3.0

# se_tick: a short, clean wooden tick for the last seconds of a rest.
sox_q -n -r "$rate" -c 1 "$work/tick_tone.wav" synth 0.05 sine 1750 fade l 0.0005 0.05 0.049
sox_q -n -r "$rate" -c 1 "$work/tick_click.wav" synth 0.006 whitenoise highpass 2500 fade l 0.0003 0.006 0.005 gain -10
mix "$work/tick_tone.wav" "$work/tick_click.wav" "$work/tick.wav"
finish_se se_tick "$work/tick.wav" 0.5

# ---------------------------------------------------------------- music

midi_hz() { awk -v m="$1" 'BEGIN { printf "%.3f", 440 * 2 ^ ((m - 69) / 12) }'; }

# A sustained chord pad: length, then MIDI note numbers; warm triangles, softly detuned.
pad_chord() {
    local len="$1" dst="$2"; shift 2
    local spec=() first=1 m f
    for m in "$@"; do
        f="$(midi_hz "$m")"
        if (( first )); then spec+=(triangle "$f"); first=0; else spec+=(triangle mix "$f"); fi
        spec+=(sine mix "$(awk -v f="$f" 'BEGIN { print f * 1.003 }')")
    done
    sox_q -n -r "$rate" -c 1 "$dst" synth "$len" "${spec[@]}" lowpass 1600 \
        fade h 0.35 "$len" 0.35 gain -6
}

# A plucked note filling one step: length, MIDI note.
pluck() {
    local len="$1" m="$2" dst="$3"
    local f; f="$(midi_hz "$m")"
    sox_q -n -r "$rate" -c 1 "$dst" synth "$len" triangle "$f" sine mix "$(awk -v f="$f" 'BEGIN { print f * 2 }')" \
        lowpass 3000 fade l 0.004 "$len" "$(awk -v l="$len" 'BEGIN { print l - 0.004 }')" gain -8
}

# Renders a track: seconds per chord, chord list ("m m m m" MIDI notes per chord),
# arpeggio steps per chord (0 for none), name.
render_track() {
    local chord_len="$1" steps="$2" name="$3"; shift 3
    local chords=("$@") pads=() arps=() i=0 chord step_len
    for chord in "${chords[@]}"; do
        # shellcheck disable=SC2086
        pad_chord "$chord_len" "$work/${name}_pad$i.wav" $chord
        pads+=("$work/${name}_pad$i.wav")
        if (( steps > 0 )); then
            read -r -a notes <<<"$chord"
            step_len="$(awk -v c="$chord_len" -v s="$steps" 'BEGIN { printf "%.6f", c / s }')"
            for (( s = 0; s < steps; s++ )); do
                # Up and down the chord, an octave above the pad.
                local idx=$(( s % (2 * ${#notes[@]} - 2) ))
                (( idx >= ${#notes[@]} )) && idx=$(( 2 * ${#notes[@]} - 2 - idx ))
                pluck "$step_len" $(( notes[idx] + 12 )) "$work/${name}_n${i}_$s.wav"
                arps+=("$work/${name}_n${i}_$s.wav")
            done
        fi
        i=$(( i + 1 ))
    done
    local total; total="$(awk -v c="$chord_len" -v n="${#chords[@]}" 'BEGIN { print c * n }')"
    # Two passes through the reverb; only the second one is kept.
    sox_q "${pads[@]}" "${pads[@]}" "$work/${name}_pads.wav"
    if (( ${#arps[@]} > 0 )); then
        sox_q "${arps[@]}" "${arps[@]}" "$work/${name}_arp.wav"
        sox_q -m -v 1 "$work/${name}_pads.wav" -v 0.6 "$work/${name}_arp.wav" "$work/${name}_dry.wav"
    else
        cp "$work/${name}_pads.wav" "$work/${name}_dry.wav"
    fi
    sox_q "$work/${name}_dry.wav" "$work/${name}_wet.wav" reverb 50 50 80
    # The second pass starts with the first pass's reverb tail, exactly what the loop's
    # own end rings into, so it repeats without a seam.
    sox_q "$work/${name}_wet.wav" "$work/${name}_loop.wav" trim "$total" "$total"
    level "$work/${name}_loop.wav" "$work/${name}_lv.wav" "$bgm_rms"
    encode "$work/${name}_lv.wav" "$bgm_dir/$name.ogg" 0 40
}

echo "Music"
# bgm_home: slow and calm, Cmaj7 - Am7 - Fmaj7 - G6, four seconds a chord, twice around.
render_track 4 0 bgm_home "48 55 64 71" "45 52 60 67" "41 48 57 64" "43 50 59 64" \
    "48 55 64 71" "45 52 60 67" "41 48 57 64" "43 50 59 62"
# bgm_training: brighter, an eighth-note arpeggio at 120 bpm over C - G - Am - F.
render_track 2 8 bgm_training "48 55 60 64" "43 50 59 62" "45 52 60 64" "41 48 57 60" \
    "48 55 60 64" "43 50 59 62" "41 48 57 60" "43 50 55 62" \
    "48 55 60 64" "43 50 59 62" "45 52 60 64" "41 48 57 60" \
    "41 48 57 60" "43 50 59 62" "45 52 60 64" "43 50 59 62"
# bgm_main: the title theme, warm and steady, G - Em - C - D with a six-step arpeggio.
render_track 4 12 bgm_main "43 50 59 62" "40 47 55 59" "36 43 52 55" "38 45 54 57" \
    "43 50 59 62" "40 47 55 59" "36 43 52 57" "38 45 50 54"
# bgm_battle: driving and minor, sixteenth notes at 120 bpm over Am - F - G - E.
render_track 2 16 bgm_battle "45 52 57 60" "41 48 57 60" "43 50 55 59" "40 47 56 59" \
    "45 52 57 60" "41 48 53 57" "43 50 55 59" "40 47 52 56" \
    "45 52 57 60" "41 48 57 60" "38 45 53 57" "40 47 56 59" \
    "41 48 57 60" "43 50 55 59" "40 47 56 59" "40 47 52 56"
# bgm_island: easy and sunny, D - Gmaj7 - Bm7 - A, a lazy triplet arpeggio.
render_track 4 12 bgm_island "50 57 62 66" "43 50 59 66" "47 54 62 69" "45 52 61 64" \
    "50 57 62 66" "43 50 59 66" "47 54 62 69" "45 52 57 61"
# bgm_mountain: wide and open, Dm(add9) - Bb - F - C in open voicings, slow quarter notes.
render_track 4 4 bgm_mountain "38 45 52 53" "34 41 50 53" "41 48 55 57" "36 43 52 55" \
    "38 45 52 53" "34 41 50 53" "41 48 57 60" "36 43 50 55"

count="$(find "$out_root" -name '*.ogg' | wc -l)"
size="$(du -sh "$out_root" | cut -f1)"
echo "Done: $count clips, $size in total."
