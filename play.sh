#!/usr/bin/env bash
# Plays the game: publishes the desktop program as it ships (compiled ahead, so the first screens do not wait
# on the JIT), then starts it with the options given (as a child, so its start-up report counts from its own start).
set -euo pipefail
cd "$(dirname "$0")"
tools/publish-desktop.sh >&2
dotnet artifacts/desktop/Vellimo.Desktop.dll "$@"
