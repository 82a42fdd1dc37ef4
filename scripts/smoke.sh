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

"${game[@]}" sim --scene RenderTest --seconds 5 --data-dir "$data" --report "$data/report.json"
python3 - "$data/report.json" <<'PY'
import json, sys
report = json.load(open(sys.argv[1]))
assert report["scenes"] == ["RenderTest"], report["scenes"]
assert report["performance"]["frames"] >= 299, report["performance"]
assert not report["errors"], report["errors"]
print(f"smoke: sim ran {report['performance']['frames']} frames, median {report['performance']['medianFrameMs']} ms a frame")
PY

bash scripts/smoke-screenshot.sh "$data/smoke.png"
