#!/usr/bin/env bash
# Approves every screen record that the tests last received, over the approved one.
# Run it only after looking at each changed screen, in its diff and in the game itself.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

count=0
while IFS= read -r -d '' received; do
    mv -f "$received" "${received%.received.txt}.approved.txt"
    count=$((count + 1))
done < <(find tests -name '*.received.txt' -not -path '*/bin/*' -not -path '*/obj/*' -print0)
echo "$count records approved."
