#!/usr/bin/env bash
# Runs every test. Window tests need a display: without one we run under xvfb-run,
# installing Xvfb, Mesa's software OpenGL and xdotool (to click in the window) first when we are root and
# they are missing.
set -euo pipefail
cd "$(dirname "$0")"

need_pkgs=()
command -v xvfb-run >/dev/null 2>&1 || need_pkgs+=(xvfb xauth)
command -v xdotool >/dev/null 2>&1 || need_pkgs+=(xdotool)
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] || need_pkgs+=(libgl1-mesa-dri)
ldconfig -p 2>/dev/null | grep -q 'libGL.so.1' || need_pkgs+=(libgl1)
if [ ${#need_pkgs[@]} -gt 0 ] && [ -z "${DISPLAY:-}" ]; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -qq >/dev/null
    apt-get install -y -qq "${need_pkgs[@]}" >/dev/null
  else
    echo "window tests need: ${need_pkgs[*]}" >&2
  fi
fi

dotnet build Vellimo.slnx -c Release -nologo -v q

# A test that hangs fails its run after five minutes, naming the test, instead of stalling the suite.
tests=(dotnet test Vellimo.slnx -c Release --no-build -nologo -v q --blame-hang-timeout 5m --blame-hang-dump-type none)
log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x1024x24" "${tests[@]}" 2>&1 | tee "$log" || status=$?
else
  "${tests[@]}" 2>&1 | tee "$log" || status=$?
fi

# One closing line over every test assembly.
awk '/(Passed|Failed)! +- +Failed:/ {
       gsub(",", ""); for (i = 1; i <= NF; i++) { if ($i == "Failed:") f += $(i+1); if ($i == "Passed:") p += $(i+1); if ($i == "Skipped:") s += $(i+1) }
     }
     END { printf "%d passed, %d failed, %d skipped\n", p, f, s }' "$log"
exit "$status"
