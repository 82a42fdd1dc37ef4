#!/usr/bin/env bash
# A headless smoke run of the built game: it starts and answers on its command line.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Vornhal -c Release -v q -nologo >/dev/null
game="dotnet src/Vornhal/bin/Release/net10.0/vornhal.dll"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

version=$($game --version)
echo "smoke: vornhal $version starts"
