#!/usr/bin/env bash
# What the scripted players reach of the game: runs their tests alone under code coverage and lists, per project of
# src/, the classes that play never runs. Usage: bench/play-coverage.sh [OUT_DIR] (default: bench/PlayCoverage/out).
# Needs a display for the window's players: run it under xvfb-run, as CI runs the tests.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:-bench/PlayCoverage/out}"
rm -rf "$out"
mkdir -p "$out"

dotnet test tests/Desktop.Tests \
  --filter "FullyQualifiedName~Cafe.Desktop.Tests.ScriptedPlayer" \
  --collect:"XPlat Code Coverage" \
  --results-directory "$out/raw" \
  --settings bench/PlayCoverage/coverage.runsettings

report=$(find "$out/raw" -name 'coverage.cobertura.xml' | head -n 1)
if [ -z "$report" ]; then
  echo "No coverage report was written under $out/raw." >&2
  exit 1
fi

python3 bench/PlayCoverage/summarise.py "$report" "$out/never-run.txt"
echo "Classes that play never runs: $out/never-run.txt"
