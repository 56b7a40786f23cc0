#!/usr/bin/env bash
# Bakes the SVG sources and sound recipes in this folder into Assets/GameMain/.
# A picture lands at the same relative path as its source. With the same tools, the same sources
# give the same bytes, so baking again changes only what was edited.
set -euo pipefail
export LC_ALL=C

art=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
assets=$art/../Assets/GameMain

missing=()
for need in rsvg-convert:librsvg2-bin convert:imagemagick sox:sox lame:lame; do
    command -v "${need%:*}" >/dev/null || missing+=("${need#*:}")
done
if ((${#missing[@]})); then
    echo "Baking needs more tools. On Debian: sudo apt-get install ${missing[*]}" >&2
    exit 1
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# Sprites get spare pixels to stay crisp on dense displays. Backdrops are too big for that to be
# worth the bytes, and the window icon is not drawn on the canvas.
pixels_per_unit() {
    case $1 in
        Sprites/Backdrops/* | Sprites/WindowIcon.svg) echo 1 ;;
        *) echo 1.5 ;;
    esac
}

bake_picture() {
    local target=$assets/${1%.svg}.png
    mkdir -p "$(dirname "$target")"
    rsvg-convert --zoom "$(pixels_per_unit "$1")" --output "$scratch/picture.png" "$art/$1"
    convert "$scratch/picture.png" -strip -interlace none -depth 8 -quality 95 \
        -define png:exclude-chunks=all "PNG32:$target"
}

while IFS= read -r picture; do
    bake_picture "${picture#./}"
done < <(cd "$art" && find . -name '*.svg' | sort)

# shellcheck source=sounds.sh
source "$art/sounds.sh"

echo "Baked pictures and sounds into Assets/GameMain/."
