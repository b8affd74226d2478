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
# The program as play.sh ships it; a window test starts it.
tools/publish-desktop.sh

# The backend's tests run on PostgreSQL as well as SQLite: a throwaway cluster in a temporary folder on a
# free loopback port, stopped on exit. As root it is installed when missing and run as the postgres user,
# since initdb refuses root. Without a server those tests fail; they are never skipped.
pg_dir=""
cleanup() {
  rm -f "${log:-}"
  if [ -n "$pg_dir" ]; then
    as_pg "$pg_bin/pg_ctl" -D "$pg_dir/data" -m immediate stop >/dev/null 2>&1 || true
    rm -rf "$pg_dir"
  fi
}
trap cleanup EXIT
as_pg() { if [ "$(id -u)" = 0 ]; then runuser -u postgres -- "$@"; else "$@"; fi; }
find_pg_bin() { ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1; }
if [ -z "${VELLIMO_TEST_POSTGRES:-}" ]; then
  pg_bin=$(find_pg_bin)
  if [ -z "$pg_bin" ] && [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -qq >/dev/null
    apt-get install -y -qq postgresql >/dev/null
    pg_bin=$(find_pg_bin)
  fi
  if [ -n "$pg_bin" ]; then
    pg_dir=$(mktemp -d)
    [ "$(id -u)" = 0 ] && chown postgres "$pg_dir"
    as_pg "$pg_bin/initdb" -D "$pg_dir/data" -U postgres --auth=trust -E UTF8 >/dev/null
    for _ in 1 2 3 4 5; do
      pg_port=$((20000 + RANDOM % 40000))
      if as_pg "$pg_bin/pg_ctl" -D "$pg_dir/data" -l "$pg_dir/server.log" -w -t 30 \
           -o "-h 127.0.0.1 -p $pg_port -k $pg_dir -F -c max_connections=600" start >/dev/null; then
        export VELLIMO_TEST_POSTGRES="Host=127.0.0.1;Port=$pg_port;Username=postgres;Database=postgres"
        break
      fi
    done
  fi
  [ -n "${VELLIMO_TEST_POSTGRES:-}" ] || echo "no PostgreSQL server: the backend's PostgreSQL tests will fail" >&2
fi

# A test that hangs fails its run after five minutes, naming the test, instead of stalling the suite.
tests=(dotnet test Vellimo.slnx -c Release --no-build -nologo -v q --blame-hang-timeout 5m --blame-hang-dump-type none)
log=$(mktemp)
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
