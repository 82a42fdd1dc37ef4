#!/usr/bin/env bash
# Resident memory while playing the Mansion in the real window (the sounds read from a warm cache), read from
# /proc after SECONDS of play: the peak (VmHWM) and the present (VmRSS). Sound needs an audio server the window
# can open: under a virtual screen start one first, e.g. `pulseaudio -D --exit-idle-time=-1 -n
# --load=module-null-sink --load=module-native-protocol-unix`; without one the game plays silent and says so in its log.
#   bench/scripts/play-memory.sh [RUNS] [SECONDS] [GAME]
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
runs="${1:-3}"
seconds="${2:-20}"
game="${3:-$root/src/Vornhal/bin/Release/net10.0/vornhal}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

play() {
    rm -f "$work/data/vornhal.lock"
    xvfb-run -a -s "-screen 0 1920x1080x24" "$game" --data-dir "$work/data" --scene Mansion --width 1280 --height 720 >/dev/null 2>&1 &
    local runner=$!
    sleep "$seconds"
    local pid
    pid="$(pgrep -f "^$game --data-dir $work/data" | head -1 || true)"
    if [ -n "$pid" ]; then
        echo "$(grep -E 'VmHWM|VmRSS' "/proc/$pid/status" | tr -s ' \t' ' ' | tr '\n' ' ')load $(cut -d' ' -f1-3 /proc/loadavg)"
        kill "$pid"
    else
        echo "the game was not running after $seconds s"
    fi
    wait "$runner" 2>/dev/null || true
}

mkdir -p "$work/data"
play >/dev/null   # makes the sound cache
grep -q "sound is off" "$work"/data/vornhal*.log && echo "no audio device: these runs are without sound"
for i in $(seq "$runs"); do echo "run $i: $(play)"; done
