#!/usr/bin/env bash
# Listens to the shipped counts by proxy: a speech recogniser (PocketSphinx with its US English
# model), held to the 300 count phrases, says which number it hears in each clip. Prints every
# count heard as another and the total; a good voice is heard right almost every time. Installs
# the recogniser on Debian or Ubuntu when it is missing.
set -euo pipefail

export LC_ALL=C

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
# shellcheck source=debian-packages.sh
source "$here/debian-packages.sh"
# shellcheck source=count-words.sh
source "$here/count-words.sh"
install_missing pocketsphinx pocketsphinx-en-us sox
count_dir="$here/../../src/Murrowen.Content/Assets/Audio/Voice/Count"
model=/usr/share/pocketsphinx/model/en-us

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# The recogniser takes the words without hyphens, one phrase per count.
{
    echo "#JSGF V1.0;"
    echo "grammar counts;"
    printf 'public <count> = '
    for n in $(seq 1 300); do
        (( n > 1 )) && printf ' | '
        count_words "$n" | tr '-' ' '
    done
    echo ";"
} > "$work/counts.gram"

misheard=0
for n in $(seq 1 300); do
    sox -V1 "$count_dir/$n.ogg" -r 16000 -b 16 -e signed -c 1 "$work/count.wav" pad 0.3 0.3
    heard="$(pocketsphinx_continuous -infile "$work/count.wav" -jsgf "$work/counts.gram" \
        -dict "$model/cmudict-en-us.dict" -hmm "$model/en-us" 2>/dev/null | head -n 1)"
    said="$(count_words "$n" | tr '-' ' ')"
    if [[ "$heard" != "$said" ]]; then
        echo "$n: said \"$said\", heard \"$heard\""
        misheard=$(( misheard + 1 ))
    fi
done
echo "$misheard of 300 counts heard as another."
