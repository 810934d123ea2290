#!/usr/bin/env bash
# Adds Murrowen to the desktop's application menu for the current user: writes the desktop entry,
# pointing at this folder's executable and icon, into the user's applications folder. Run it from
# the unpacked Murrowen folder; run it again after moving the folder.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
[ -x "$here/Murrowen" ] || { echo "Run this from the Murrowen folder (the executable Murrowen is missing beside it)." >&2; exit 1; }
# A desktop entry's Exec key gives these characters meanings of their own; a folder named with
# them is refused rather than written into a command line that would mean something else.
case "$here" in
    *[\"\`\$\\%]* | *$'\n'*) echo "The folder's path has a character a menu entry cannot hold (\" \` \$ \\ % or a line break): $here. Move the folder and run this again." >&2; exit 1 ;;
esac
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
entry="$apps/murrowen.desktop"
while IFS= read -r line; do
    case "$line" in
        Exec=*) printf 'Exec="%s"\n' "$here/Murrowen" ;;
        Icon=*) printf 'Icon=%s\n' "$here/murrowen.png" ;;
        *) printf '%s\n' "$line" ;;
    esac
done < "$here/murrowen.desktop" > "$entry"
chmod 644 "$entry"
if command -v update-desktop-database >/dev/null; then update-desktop-database "$apps" >/dev/null 2>&1 || true; fi
echo "Murrowen is in the application menu ($entry)."
