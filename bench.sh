#!/usr/bin/env bash
# Builds the benchmark and runs it with the given arguments, on a virtual display if there is no real one.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/requirements.sh

run=(dotnet run --project bench/Bench.csproj -c Release -- "$@")
need_window
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    need_command xvfb-run xvfb
    need_command xauth xauth
    run=(xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24' "${run[@]}")
fi
install_missing

exec "${run[@]}"
