#!/usr/bin/env bash
# Kills the real program at random moments across many restarts (the test's own harness, run longer) and checks that
# every start loads the last save written. Usage: bench/kill-restarts.sh [KILLS]   (default 400)
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build tests/Desktop.Tests -v q
CAFE_KILL_TEST_KILLS="${1:-400}" dotnet test tests/Desktop.Tests --no-build --filter "FullyQualifiedName~KilledRestartsTests"
