#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/requirements.sh

need_window
need_command Xvfb xvfb
need_command xdotool xdotool
need_command setxkbmap x11-xkb-utils
# Full screen needs a window manager; xprop tells when it has started.
need_command evilwm evilwm
need_command xprop x11-utils
install_missing

# The totals are read from the runner's English summary lines.
export DOTNET_CLI_UI_LANGUAGE=en
log=$(mktemp)
trap 'rm -f "$log"' EXIT

status=0
if dotnet build Fourfold.slnx -c Release -warnaserror --tl:off; then
    dotnet format Fourfold.slnx --verify-no-changes --no-restore || {
        echo "The formatting is off; 'dotnet format' mends it." >&2
        status=1
    }
    dotnet test Fourfold.slnx -c Release --no-build --tl:off "$@" | tee "$log" || status=1
else
    status=1
fi

total() {
    grep -oE -- '- Failed: +[0-9]+, Passed: +[0-9]+' "$log" | grep -oE "$1: +[0-9]+" | awk '{ sum += $2 } END { print sum + 0 }' || true
}
passed=$(total Passed)
failed=$(total Failed)

# A broken build, bad formatting, a crashed test host or no test at all must not read as "0 failed".
if ((failed == 0 && (status != 0 || passed == 0))); then
    failed=1
fi
echo "$passed passed, $failed failed"
((failed == 0))
