#!/usr/bin/env bash
# A screenshot of a level as it opens in the level scene.
#   tools/level-shot.sh ADDRESS [OUT.png] [FRAMES]
# ADDRESS is a shipped map's name (Level12, HardLevel3); FRAMES counts from the scene's start (1: the first
# frame, the map as authored; about 120: after the opening card, with the quest title).
# Builds the desktop program first unless VELLIMO_NO_BUILD is set; runs under Xvfb when there is no display.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
address=${1:?usage: tools/level-shot.sh ADDRESS [OUT.png] [FRAMES]}
out=${2:-$address.png}
frames=${3:-1}
[ -n "${VELLIMO_NO_BUILD:-}" ] || dotnet build "$root/src/Desktop" -c Release -nologo -v q >/dev/null
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
run=(dotnet "$root/src/Desktop/bin/Release/net10.0/Vellimo.Desktop.dll"
    --data-dir "$data" --scene "$address" --frames "$frames" --screenshot "$out")
if [ -n "${DISPLAY:-}" ]; then "${run[@]}"; else xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}"; fi >/dev/null 2>&1 \
    || { echo "level-shot: $address failed" >&2; exit 1; }
