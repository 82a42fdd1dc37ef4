#!/usr/bin/env bash
# A small bot batch for CI: 24 seeded runs across the levels, monsters, modes and difficulties, 8 at a time.
# Fails on any run that erred, stuck or logged an error line (the bot's own exit code says so).
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Vornhal -c Release -v q -nologo >/dev/null
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
status=0
dotnet src/Vornhal/bin/Release/net10.0/vornhal.dll bot --seed 100 --runs 24 --parallel 8 --seconds 600 --report "$out/bot.json" \
    | sed 's/^/bot-batch: /' || status=$?
if [ "$status" -ne 0 ]; then
  echo "bot-batch: a run erred, stuck or logged an error line (exit $status)" >&2
  exit 1
fi
