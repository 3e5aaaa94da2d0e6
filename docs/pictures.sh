#!/bin/sh
# Remakes docs/themes.png (eight chapters side by side) and docs/chapters.png (the third level of every chapter),
# from a Release build under a private X server. Needs xvfb-run and ImageMagick's montage.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)
game="$root/src/Lexmoor.Desktop/bin/Release/net10.0/Lexmoor.Desktop"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build -c Release "$root/src/Lexmoor.Desktop" >/dev/null
shoot() {
    data="$work/data-$1"
    mkdir -p "$data"
    # The how-to-play panel has been seen; sound and music are off.
    printf '{ "howtoplay": 1, "audioli": 0, "musicli": 0 }\n' >"$data/preferences.json"
    xvfb-run -a -s "-screen 0 1280x1024x24" "$game" --data-dir "$data" --fixed-step --frames 150 \
        --level "$1-3" --size 540x960 --screenshot "$work/chapter-$(printf %02d "$1").png" >/dev/null 2>&1
}
for c in $(seq 1 32); do
    shoot "$c" &
    if [ $((c % 4)) -eq 0 ]; then wait; fi
done
wait
cd "$work"
montage chapter-01.png chapter-04.png chapter-07.png chapter-13.png chapter-15.png chapter-20.png chapter-24.png \
    chapter-28.png -tile 8x1 -geometry 270x480+6+6 -background "#1E2030" -depth 8 -strip "$root/docs/themes.png"
montage chapter-*.png -tile 8x4 -geometry 180x320+4+4 -background "#1E2030" -depth 8 -strip "$root/docs/chapters.png"
