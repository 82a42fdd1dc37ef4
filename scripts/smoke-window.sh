#!/usr/bin/env bash
# The game in its real window under a virtual screen, on the window's real frame times: after the
# Mansion has loaded and 300 frames have run, the player must stand on the ground floor in the hall.
# Three ways in: a first launch straight into the Mansion, a second launch on the same data folder,
# and a Casual run chosen in the menu.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/src/Vornhal/Vornhal.csproj" -c Release -v quiet -nologo >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
game=(dotnet "$root/src/Vornhal/bin/Release/net10.0/vornhal.dll" --data-dir "$work/data" --width 640 --height 360 --frames 300)
screen=(xvfb-run -a -s "-screen 0 1920x1080x24")
if [ -n "${DISPLAY:-}" ]; then screen=(); fi

"${screen[@]}" "${game[@]}" --scene Mansion --report "$work/first.json" >/dev/null
"${screen[@]}" "${game[@]}" --scene Mansion --report "$work/second.json" >/dev/null
"${screen[@]}" "${game[@]}" --scene Menu --click ChooseLevel,SetDifficulty.Casual,Play --after-scene Mansion --report "$work/menu.json" >/dev/null

python3 - "$work" <<'PY'
import json, sys
for name in ("first", "second", "menu"):
    report = json.load(open(f"{sys.argv[1]}/{name}.json"))
    player, frames = report["player"], report["frameTimes"]
    assert report["outcome"] == "300 frames in Mansion", (name, report["outcome"], report["scenes"])
    assert player is not None and player["floor"] == 0, (name, player)
    x, y, z = player["position"]
    # The hall, where the level's start marker stands; the basement is 3.5 m below.
    assert abs(y) < 0.1 and abs(x - 19.5) < 1.5 and abs(z + 26.5) < 1.5, (name, player)
    assert frames["kind"] == "window" and frames["frames"] >= 300, (name, frames)
    assert not report["errors"], (name, report["errors"])
    print(f"smoke: window run '{name}': player at {player['position']} on floor 0 after {frames['frames']} real frames "
          f"(median {frames['medianMs']} ms, longest {frames['longestMs']} ms)")
PY
