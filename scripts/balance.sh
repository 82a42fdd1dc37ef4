#!/usr/bin/env bash
# Regenerates docs/balance.md: a 200-run bot soak across every level, monster, mode and difficulty (8 at a time),
# and the balance table it gives. Takes about ten minutes on a busy 16-core machine.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Vornhal -c Release -v q -nologo >/dev/null
dotnet src/Vornhal/bin/Release/net10.0/vornhal.dll bot --seed 1000 --runs 200 --parallel 8 --table docs/balance.md "$@"
