#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/requirements.sh

need_window
install_missing

exec dotnet run --project src/Desktop -c Release
