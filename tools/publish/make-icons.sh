#!/usr/bin/env bash
# Wraps a 256 x 256 PNG into the icon files the other systems want, without re-encoding it:
# OUT/murrowen.ico (Windows keeps PNG images in icon files since Vista; the executable embeds
# it) and OUT/murrowen.icns (macOS's "ic08" entry is a 256 x 256 PNG). Both systems scale the
# one image to the smaller sizes they show.
set -euo pipefail
png="$1"
out="$2"
size=$(stat -c %s "$png")
[ "$(head -c 8 "$png" | od -An -tx1 | tr -d ' \n')" = "89504e470d0a1a0a" ] || { echo "$png is not a PNG file." >&2; exit 1; }
[ "$(od -An -j16 -N8 -tx1 "$png" | tr -d ' \n')" = "0000010000000100" ] || { echo "$png is not 256 x 256 pixels." >&2; exit 1; }

# Unsigned numbers as raw bytes: little-endian for the icon file, big-endian for the icns file.
le16() { printf "\\x$(printf %02x $(($1 & 255)))\\x$(printf %02x $(($1 >> 8 & 255)))"; }
le32() { le16 $(($1 & 65535)); le16 $(($1 >> 16 & 65535)); }
be32() { printf "\\x$(printf %02x $(($1 >> 24 & 255)))\\x$(printf %02x $(($1 >> 16 & 255)))\\x$(printf %02x $(($1 >> 8 & 255)))\\x$(printf %02x $(($1 & 255)))"; }

mkdir -p "$out"
{
    # Header: reserved, type 1 (icon), one image; the entry: 256 x 256 (written as 0), no
    # palette, one plane, 32 bits a pixel, the image's size and its offset after the 22 bytes.
    le16 0; le16 1; le16 1
    printf '\x00\x00\x00\x00'; le16 1; le16 32; le32 "$size"; le32 22
    cat "$png"
} > "$out/murrowen.ico"
{
    printf 'icns'; be32 $((8 + 8 + size))
    printf 'ic08'; be32 $((8 + size))
    cat "$png"
} > "$out/murrowen.icns"
