#!/usr/bin/env bash
# Packs the game for Linux, unpacks it far from the checkout, and starts it there under a virtual display.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
cd "$root"

./dev package linux-x64
place=$(mktemp -d)
trap 'rm -rf "$place"' EXIT
tar xzf artifacts/package/Musterfield-*-linux-x64.tar.gz -C "$place"
game=$(echo "$place"/Musterfield-*/Musterfield)
"$game" --version

cd "$place"
# The server picks a free display and writes its number once it is ready.
Xvfb -displayfd 5 -screen 0 800x1400x24 -nolisten tcp 5>"$place/display" >/dev/null 2>&1 &
display=$!
for _ in $(seq 50); do [ -s "$place/display" ] && break; sleep 0.2; done
DISPLAY=":$(cat "$place/display")" "$game" --data-dir "$place/data" &
pid=$!
for _ in $(seq 60); do
  grep -q "The window is open" "$place/data/game.log" 2>/dev/null && break
  sleep 1
done
grep -q "The window is open" "$place/data/game.log" || { cat "$place/data/game.log" >&2; kill $pid $display; exit 1; }
sleep 3
kill -TERM $pid
status=0
wait $pid || status=$?
kill $display
[ $status = 0 ] || { echo "The unpacked game quit with $status." >&2; exit 1; }
echo "The unpacked game started and quit cleanly."
