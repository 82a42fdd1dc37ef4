#!/usr/bin/env bash
# A level's cold load: the first load in a fresh process, reading the plans, building the scene while the
# navigation mesh is baked and checked beside it, as the game's log line gives it. Each run opens the level in a hidden window
# under a virtual screen and draws one frame.
#   bench/scripts/level-load.sh [RUNS] [LEVEL...] (all three buildings when none is named)
# GAME=path/to/vornhal picks another build.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
runs="${1:-5}"
shift || true
levels=("$@")
[ ${#levels[@]} -gt 0 ] || levels=(Mansion Hospital School)
game="${GAME:-$root/src/Vornhal/bin/Release/net10.0/vornhal}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

for level in "${levels[@]}"; do
    totals=()
    for i in $(seq "$runs"); do
        rm -rf "$work/data"
        xvfb-run -a -s "-screen 0 1920x1080x24" "$game" --data-dir "$work/data" --scene "$level" \
            --screenshot "$work/shot.png" --frames 1 >/dev/null 2>&1 || true
        line="$(grep -h -o "$level: loaded in [0-9]* ms (read in [0-9]* ms, baked and checked in [0-9]* ms" "$work"/data/vornhal*.log | head -1 || true)"
        if [ -z "$line" ]; then echo "$level run $i: no load line"; continue; fi
        total="$(echo "$line" | sed -E 's/.*loaded in ([0-9]+) ms.*/\1/')"
        read_ms="$(echo "$line" | sed -E 's/.*read in ([0-9]+) ms.*/\1/')"
        bake_ms="$(echo "$line" | sed -E 's/.*checked in ([0-9]+) ms.*/\1/')"
        totals+=("$total")
        echo "$level run $i: $total ms (read $read_ms; baked and checked beside the build $bake_ms) load $(cut -d' ' -f1-3 /proc/loadavg)"
    done
    if [ ${#totals[@]} -gt 0 ]; then
        echo "$level median: $(printf '%s\n' "${totals[@]}" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}') ms"
    fi
done
