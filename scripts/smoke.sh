#!/usr/bin/env bash
# A smoke run of the built game: it answers on its command line, a headless sim runs on the fake
# clock and writes its report, and a screenshot under the virtual screen has real content.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Vornhal -c Release -v q -nologo >/dev/null
game=(dotnet src/Vornhal/bin/Release/net10.0/vornhal.dll)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

echo "smoke: vornhal $("${game[@]}" --version) starts"

# Every building under content/levels meets what the game needs of it (exits non-zero on any problem).
"${game[@]}" level-check | sed 's/^/smoke: level-check: /'

"${game[@]}" sim --scene RenderTest --seconds 5 --data-dir "$data" --report "$data/report.json"
python3 - "$data/report.json" <<'PY'
import json, sys
report = json.load(open(sys.argv[1]))
assert report["scenes"] == ["RenderTest"], report["scenes"]
assert report["performance"]["frames"] >= 299, report["performance"]
assert not report["errors"], report["errors"]
print(f"smoke: sim ran {report['performance']['frames']} frames, median {report['performance']['medianFrameMs']} ms a frame")
PY

# From the menu to a won run and back, then a second launch on the same data folder keeps what was won.
"${game[@]}" sim --scene Menu --script content/sims/menu-casual-win.sim --consent yes --data-dir "$data/launches" --report "$data/run.json"
printf 'wait 1\n' > "$data/look.sim"
"${game[@]}" sim --scene Menu --script "$data/look.sim" --data-dir "$data/launches" --report "$data/again.json"
python3 - "$data/run.json" "$data/again.json" <<'PY'
import json, sys
run, again = (json.load(open(p)) for p in sys.argv[1:3])
assert run["scenes"][-3:] == ["Win", "MenuLoader", "Menu"], run["scenes"]
assert any(e["event"] == "Coins" and e["parameters"]["Earned"] == 12 for e in run["analytics"]), run["analytics"]
# The win's 12 and the first day of the streak's 50, paid as the menu opened.
assert again["prefs"]["secure"].get("COINS") == 62, again["prefs"]
assert again["state"]["hospitalUnlocked"] is True, again["state"]
print("smoke: a Casual win from the menu paid 12 coins beside the streak's 50 and unlocked the Hospital, and all were there on the next launch")
PY

# The same run again on a fresh folder replays exactly: the same report apart from its performance figures,
# and the calendar is the fixed one (a Saturday, 7 March 2026: day 66), not the machine's: the analytics say so too.
"${game[@]}" sim --scene Menu --script content/sims/menu-casual-win.sim --consent yes --data-dir "$data/replay" --report "$data/replay.json"
python3 - "$data/run.json" "$data/replay.json" <<'PY'
import json, sys
run, replay = (json.load(open(p)) for p in sys.argv[1:3])
for r in (run, replay):
    r.pop("performance", None)
    r.pop("frameTimes", None)
assert run == replay, [k for k in run if run.get(k) != replay.get(k)]
assert run["options"]["date"] == "2026-03-07T20:00", run["options"]
assert run["prefs"]["plain"].get("LAST_WIN_DAY") == 66, run["prefs"]
assert run["analytics"][0]["parameters"]["Local time"] == "07/03/2026 20:00:00", run["analytics"][0]
print("smoke: the same sim twice gave the same report apart from its performance, on the fixed calendar")
PY

# A first launch that says no to the events keeps none, in the file or the report; a yes keeps them.
for answer in ConsentDecline ConsentAccept; do
    printf 'wait 1\nclick LanguageEnglish\nwait 0.5\nclick AcceptWarning\nwait 0.5\nclick %s\nwait 30\n' "$answer" > "$data/first.sim"
    "${game[@]}" sim --scene Consent --script "$data/first.sim" --data-dir "$data/first-$answer" --report "$data/first-$answer.json"
done
python3 - "$data" <<'PY'
import json, os, sys
data = sys.argv[1]
no, yes = (json.load(open(f"{data}/first-{a}.json")) for a in ("ConsentDecline", "ConsentAccept"))
assert no["scenes"][:2] == ["Consent", "Intro"] and not no["analytics"], no["analytics"]
assert not os.path.exists(f"{data}/first-ConsentDecline/analytics.jsonl")
assert yes["analytics"] and os.path.getsize(f"{data}/first-ConsentAccept/analytics.jsonl") > 0, yes["analytics"]
print(f"smoke: a first launch that declined kept no event; one that accepted kept {len(yes['analytics'])}")
PY

bash scripts/smoke-screenshot.sh "$data/smoke.png"
bash scripts/smoke-screenshot.sh "$data/mansion.png" --scene Mansion
bash scripts/smoke-window.sh
bash scripts/smoke-input.sh
