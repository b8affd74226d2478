#!/usr/bin/env bash
# Publishes the desktop program as it ships into artifacts/desktop: its code compiled ahead for this machine.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet publish src/Desktop -c Release --use-current-runtime -o artifacts/desktop -nologo -v q -clp:ErrorsOnly
