#!/usr/bin/env bash
# Launch to the first menu frame, as a returning player starts the game: the game's own log line says how long
# after the process started the menu was first drawn. Each launch runs in its own virtual screen and is ended
# once the line is written.
#   bench/scripts/launch-time.sh [RUNS] [warm|first] [GAME]
# warm: the sound cache was made by an earlier launch of this build; first: a build's first launch (no cache).
# GAME defaults to this tree's Release build; give another build's executable to compare.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
runs="${1:-5}"
kind="${2:-warm}"
game="${3:-$root/src/Vornhal/bin/Release/net10.0/vornhal}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# A returning player: consent and language answered, so the game opens on the menu.
prepare() {
    rm -rf "$1"; mkdir -p "$1"
    cat >"$1/prefs.json" <<'JSON'
{"format":1,"values":{"GDPRfirst":{"type":"int","value":1},"GDPRConsentAppodeal":{"type":"int","value":0},"Language":{"type":"string","value":"English"},"TUTORIAL_FINISHED":{"type":"int","value":1}}}
JSON
}

launch() {
    local data="$1"
    xvfb-run -a -s "-screen 0 1920x1080x24" "$game" --data-dir "$data" --width 1280 --height 720 >/dev/null 2>&1 &
    local runner=$!
    local line=""
    for _ in $(seq 600); do
        line="$(grep -h -o 'first menu frame [0-9]* ms' "$data"/vornhal*.log 2>/dev/null | head -1 || true)"
        [ -n "$line" ] && break
        sleep 0.05
    done
    # End the game and its virtual screen: the runner's children first, then the runner.
    pkill -TERM -P "$runner" 2>/dev/null || true
    wait "$runner" 2>/dev/null || true
    echo "${line:-no menu frame}" | grep -o '[0-9]*' || echo "none"
}

if [ "$kind" = warm ]; then
    prepare "$work/data"
    launch "$work/data" >/dev/null   # makes the sound cache
fi

for i in $(seq "$runs"); do
    if [ "$kind" = first ]; then prepare "$work/data"; else rm -f "$work"/data/vornhal*.log "$work/data/vornhal.lock"; fi
    echo "launch $i ($kind): $(launch "$work/data") ms (load $(cut -d' ' -f1-3 /proc/loadavg))"
done
