#!/usr/bin/env bash
# Whole-program timings of the published Release program (compiled ahead of time, as it ships), each against a
# floor measured in the same session:
#   boot       headless and in the window (under Xvfb when there is no display) until the cafe plays,
#              beside the program's own start that does nothing ("--help"), and the window's boot also beside
#              a window hello-world (bench/WindowHelloWorld: a window of the game's size opened on the same
#              display, drawn once and closed), which is what any program pays for its window;
#   the hours  of the headless fast run (the simulated clock), wall time and heap per simulated hour.
# Usage: bench/whole-program-timings.sh [HOURS]   (default 24; 1 for a quick look)
set -euo pipefail
cd "$(dirname "$0")/.."
hours="${1:-24}"
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

rid=$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')
dotnet publish src/Desktop -c Release -r "$rid" --self-contained false -o "$out/program" -v q >/dev/null
program=$out/program/Cafe.Desktop.dll
hello=$out/hello/Cafe.WindowHelloWorld.dll
publish_hello() { dotnet publish bench/WindowHelloWorld -c Release -r "$rid" --self-contained false -o "$out/hello" -v q >/dev/null; }

seconds() { # the wall time of a command, in seconds
  local start end
  start=$(date +%s.%N); "$@" >/dev/null 2>&1 || true; end=$(date +%s.%N)
  awk -v a="$start" -v b="$end" 'BEGIN { printf "%.3f", b - a }'
}

seconds_if_ok() { # as seconds, but nothing when the command fails (no display, no OpenGL)
  local start end
  start=$(date +%s.%N); "$@" >/dev/null 2>&1 || return 0; end=$(date +%s.%N)
  awk -v a="$start" -v b="$end" 'BEGIN { printf "%.3f", b - a }'
}

until_playing() { # the wall time from the start of a command to the cafe playing, in seconds; the command is then stopped
  local start end log="$out/until-playing.log"
  : >"$log"
  start=$(date +%s.%N)
  # In a process group of its own, so that stopping it stops what it started too: xvfb-run leaves the program and
  # its X server running when it is stopped itself.
  setsid "$@" >"$log" 2>&1 &
  local pid=$!
  while ! grep -q "the scene 'Cafe - Game' is playing" "$log"; do
    kill -0 "$pid" 2>/dev/null || { echo "the program stopped before the cafe played:" >&2; tail -5 "$log" >&2; return 1; }
    sleep 0.01
  done
  end=$(date +%s.%N)
  kill -TERM -- "-$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  awk -v a="$start" -v b="$end" 'BEGIN { printf "%.3f", b - a }'
}

floor=$(seconds dotnet "$program" --help)
headless=$(until_playing dotnet "$program" --headless --fast --seed 1 --data-dir "$out/boot")
if [ -n "${DISPLAY:-}" ]; then
  publish_hello
  window_floor=$(seconds_if_ok dotnet "$hello")
  window=$(until_playing dotnet "$program" --data-dir "$out/window")
elif command -v xvfb-run >/dev/null; then
  # Each under an X server of its own, started inside the measured time, so that both pay for it alike.
  publish_hello
  window_floor=$(seconds_if_ok xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$hello")
  window=$(until_playing xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$program" --data-dir "$out/window")
else window=""; window_floor=""; fi

printf 'floor (the program printing its help): %.2f s\n' "$floor"
printf 'boot to the playing cafe, headless: %.2f s (%.2f s over the floor)\n' "$headless" "$(awk -v a="$headless" -v b="$floor" 'BEGIN { print a - b }')"
[ -n "$window" ] && printf 'boot to the playing cafe, window: %.2f s (%.2f s over the floor)\n' "$window" "$(awk -v a="$window" -v b="$floor" 'BEGIN { print a - b }')"
[ -n "$window_floor" ] && printf 'window floor (a window hello-world opened, drawn once and closed): %.2f s\n' "$window_floor"
[ -n "$window" ] && [ -n "$window_floor" ] && printf 'boot to the playing cafe, window, over the window floor: %.2f s\n' "$(awk -v a="$window" -v b="$window_floor" 'BEGIN { print a - b }')"

frames=$((216000 * hours))
dotnet "$program" --headless --fast --frames "$frames" --seed 1 --data-dir "$out/hours" 2>&1 \
  | grep -o 'Simulated hour [0-9]*: [0-9.]* s of wall time, [0-9.]* MB on the heap, [0-9.]* s of processor time' | tee "$out/hours.txt"

awk '{ hour = $3 + 0; wall[hour] = $4; heap[hour] = $9; cpu[hour] = $14 }
     END { if (2 in wall && hour > 2) printf "hour %d against hour 2: %.2fx the wall time, %.2fx the heap, %.2fx the processor time\n", hour, wall[hour] / wall[2], heap[hour] / heap[2], cpu[hour] / cpu[2] }' "$out/hours.txt"
