#!/usr/bin/env bash
# Plays the game: builds the desktop program as it ships (compiled ahead for this machine, so the first screens
# do not wait on the JIT) into artifacts/desktop, then starts it with the options given.
set -euo pipefail
cd "$(dirname "$0")"
dotnet publish src/Desktop -c Release --use-current-runtime -o artifacts/desktop -nologo -v q -clp:ErrorsOnly >&2
exec dotnet artifacts/desktop/Vellimo.Desktop.dll "$@"
