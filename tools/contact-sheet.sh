#!/usr/bin/env bash
# One image of the first frames of every shipped level, main series then hard mode, each labelled with its name.
#   tools/contact-sheet.sh [OUT.png] [FRAMES]
# Needs ImageMagick's montage.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=${1:-levels.png}
frames=${2:-1}
dotnet build "$root/src/Desktop" -c Release -nologo -v q >/dev/null
shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT
mapfile -t addresses < <(cd "$root/content/levels" && ls | sed -nE 's/^Level([0-9]+)\.json$/0 \1 Level\1/p; s/^HardLevel([0-9]+)\.json$/1 \1 HardLevel\1/p' \
    | sort -k1,1n -k2,2n | cut -d' ' -f3)
printf '%s\n' "${addresses[@]}" | VELLIMO_NO_BUILD=1 xargs -P 4 -I{} "$root/tools/level-shot.sh" {} "$shots/{}.png" "$frames"
files=()
for a in "${addresses[@]}"; do files+=("$shots/$a.png"); done
montage -label '%t' -font "$root/content/fonts/Comfortaa-Bold.ttf" -pointsize 28 -background '#2B2B3A' -fill white \
    "${files[@]}" -tile 8x -geometry 270x480+8+8 "$out"
echo "$out: ${#addresses[@]} levels"
