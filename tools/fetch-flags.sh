#!/usr/bin/env bash
# Fetches the country flags again: the 4x3 SVG files of the flag-icons npm package (MIT), only those of the
# codes in the game's country table, into content/flags as flag-<code>.svg, with the package's licence.
#   tools/fetch-flags.sh
# Needs npm. The package version is pinned so that a fetch gives the flags that are shipped.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
version=7.6.0
out="$root/content/flags"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# The package is only files to copy: none of its install scripts run.
npm install --prefix "$work" --no-save --no-audit --no-fund --ignore-scripts "flag-icons@$version" >/dev/null
flags="$work/node_modules/flag-icons/flags/4x3"
mapfile -t codes < <(sed -nE 's/^ *\("([A-Z]{2})", ".*$/\1/p' "$root/src/Game/online/CountryTable.cs")
[ "${#codes[@]}" -gt 0 ] || { echo "fetch-flags: no codes found in CountryTable.cs" >&2; exit 1; }
missing=()
for code in "${codes[@]}"; do [ -f "$flags/${code,,}.svg" ] || missing+=("$code"); done
[ "${#missing[@]}" -eq 0 ] || { echo "fetch-flags: flag-icons $version has no flag for ${missing[*]}" >&2; exit 1; }
mkdir -p "$out"
rm -f "$out"/flag-*.svg
for code in "${codes[@]}"; do cp "$flags/${code,,}.svg" "$out/flag-${code,,}.svg"; done
cp "$work/node_modules/flag-icons/LICENSE" "$out/LICENSE"
echo "content/flags: ${#codes[@]} flags from flag-icons $version"
