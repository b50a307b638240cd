#!/usr/bin/env bash
# Screenshots of every screen the automation can reach, at four window shapes (9:16, 9:20 and the
# desktop's 1280x720 and 1920x1080), written to docs/screenshots/<shape>-<screen>.png. Drives the real game in a real
# window; without a display it runs under a virtual X server.
#   scripts/screenshots.sh [OUTPUT-FOLDER]
# SHAPES="9x16:540x960" limits the run to the shapes named (name:WIDTHxHEIGHT, separated by spaces).
set -euo pipefail
cd "$(dirname "$0")/.."
root="$PWD"
out="$(realpath -m "${1:-docs/screenshots}")"
mkdir -p "$out"

if [ -z "${DISPLAY:-}" ] && [ -z "${SCREENSHOTS_IN_XVFB:-}" ]; then
  command -v xvfb-run >/dev/null 2>&1 || { echo "No DISPLAY and no xvfb-run: install xvfb or run on a desktop." >&2; exit 1; }
  SCREENSHOTS_IN_XVFB=1 exec xvfb-run -a -s "-screen 0 1920x1200x24" "$0" "$out"
fi

dotnet build src/Game -c Release -v quiet -nologo >/dev/null
game="$root/src/Game/bin/Release/net10.0/SpotTheDifference.dll"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Keeps the X pointer in the screen's corner, off the window (which puts it in its centre when it
# opens), so no control shows its hover look.
park_pointer() {
  while true; do
    warp_pointer
    sleep 0.3
  done
}

warp_pointer() {
  python3 - <<'PY' || true
import ctypes, ctypes.util
x11 = ctypes.cdll.LoadLibrary(ctypes.util.find_library("X11") or "libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XDefaultRootWindow.argtypes = [ctypes.c_void_p]
x11.XDefaultRootWindow.restype = ctypes.c_ulong
display = x11.XOpenDisplay(None)
if display:
    root = x11.XDefaultRootWindow(display)
    x11.XWarpPointer.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_ulong] + [ctypes.c_int] * 2 + [ctypes.c_uint] * 2 + [ctypes.c_int] * 2
    x11.XWarpPointer(display, 0, root, 0, 0, 0, 0, 0, 0)
    x11.XFlush.argtypes = [ctypes.c_void_p]
    x11.XFlush(display)
PY
}

# Runs one automation script in a fresh data folder, with the game's output in $work/out.txt. A game
# that fails is not started again: the script stops with its exit code and what it wrote on standard error.
run() {
  local size="$1" script="$2" output status=0
  rm -rf "$work/data"
  park_pointer &
  local parker=$!
  dotnet "$game" --window-size "$size" --data-dir "$work/data" --automation "$script" >"$work/out.txt" 2>"$work/stderr" || status=$?
  kill "$parker"
  if [ "$status" -ne 0 ]; then
    echo "$(basename "$script") at $size: the game ended with exit code $status" >&2
    cat "$work/stderr" >&2
    tail -n 20 "$work/data/game.log" >&2 || true
    exit "$status"
  fi
}

# From the last state line: a tap on the centre of each region (found or not), then a "miss" line with
# the point inside the regions' bounds farthest from every region, for taps that find nothing.
region_taps() {
  grep '^STATE ' | tail -n 1 | cut -c7- | python3 -c '
import json, sys
rects = [r["rect"] for r in json.load(sys.stdin)["regions"]]
for r in rects:
    print("tap %.0f %.0f" % (r["x"] + r["width"] / 2, r["y"] + r["height"] / 2))
if rects:
    left, right = min(r["x"] for r in rects), max(r["x"] + r["width"] for r in rects)
    top, bottom = min(r["y"] for r in rects), max(r["y"] + r["height"] for r in rects)
    def gap(x, y):
        return min(max(r["x"] - x, x - r["x"] - r["width"], r["y"] - y, y - r["y"] - r["height"]) for r in rects)
    points = [(left + (right - left) * i / 20, top + (bottom - top) * j / 20) for i in range(21) for j in range(21)]
    print("miss %.0f %.0f" % max(points, key=lambda p: gap(*p)))
'
}

shot() { echo "wait ${2:-1.3}"; echo "screenshot $out/$shape-$1.png"; }

to_gameplay() {
  cat <<STEPS
until shown splashMenu 20
call LevelManager.LeaveSplash
until shown mainPageMenu 20
until hidden mainPageMenu/mainPageSpinner 20
call LevelManager.ShowSelectImageMenu
until shown selecImageMenu 20
STEPS
  shot gallery 2
  cat <<STEPS
click selecImageMenu/playButton
until shown gameplayMenu 20
wait 1.3
call LevelManager.FinishTutorial
STEPS
}

for shape in ${SHAPES:-9x16:540x960 9x20:540x1200 720p:1280x720 1080p:1920x1080}; do
  size="${shape#*:}"
  shape="${shape%%:*}"
  echo "== $shape ($size)"

  {
    echo "until shown splashMenu 20"
    shot splash 0.6
    echo "call LevelManager.LeaveSplash"
    echo "until shown mainPageMenu 20"
    echo "until hidden mainPageMenu/mainPageSpinner 20"
    shot main-page
    echo "call LevelManager.ShowSettingsMenu"
    shot settings
    echo "click settingsMenu/DeleteButton"
    shot delete-prompt 0.4
    echo "call LevelManager.CloseSettingsMenu"
    echo "wait 1.3"
    echo "click mainPageMenu/Buttons/creditsButton"
    shot credits 0.4
    echo "click creditsMenu/CloseButton"
    echo "key Escape"
    shot exit-prompt 0.4
    echo "key Escape"
    echo "call LevelManager.ShowTutorial"
    shot tutorial
    echo "quit"
  } >"$work/menus.txt"
  run "$size" "$work/menus.txt"
  grep '^ERROR' "$work/out.txt" || true

  { to_gameplay; echo "state"; echo "quit"; } >"$work/probe.txt"
  run "$size" "$work/probe.txt"
  found="$(region_taps <"$work/out.txt")"
  taps="$(echo "$found" | grep '^tap' || true)"
  miss="$(echo "$found" | grep '^miss' | sed 's/^miss/tap/' || true)"

  {
    to_gameplay
    shot gameplay 1.5
    echo "$taps" | head -n 2
    echo "$miss"
    shot gameplay-found 0.3
    echo "call LevelManager.UseHint"
    shot gameplay-hint 0.5
    echo "call LevelManager.ShowPauseMenu"
    shot pause
    echo "call LevelManager.ResumeGame"
    echo "wait 1.3"
    echo "pinch 1.8"
    shot gameplay-zoomed 0.6
    echo "call Zoom.ResetZoom"
    echo "wait 0.3"
    echo "$taps" | tail -n +3
    echo "until shown gameOverWinMenu 10"
    shot win 1.2
    echo "quit"
  } >"$work/win.txt"
  run "$size" "$work/win.txt"
  grep '^ERROR' "$work/out.txt" || true

  {
    to_gameplay
    echo "wait 1.5"
    echo "$miss"
    echo "wait 0.6"
    echo "$miss"
    echo "wait 0.6"
    echo "$miss"
    echo "until shown gameOverLoseMenu 10"
    shot lose 1.2
    echo "call LevelManager.ShowMissedDifferences"
    shot lose-reveal 0.5
    echo "quit"
  } >"$work/lose.txt"
  run "$size" "$work/lose.txt"
  grep '^ERROR' "$work/out.txt" || true
done

missing=0
for shape in ${SHAPES:-9x16:540x960 9x20:540x1200 720p:1280x720 1080p:1920x1080}; do
  for screen in splash main-page settings delete-prompt credits exit-prompt tutorial gallery gameplay gameplay-found \
    gameplay-hint pause gameplay-zoomed win lose lose-reveal; do
    if [ ! -f "$out/${shape%%:*}-$screen.png" ]; then
      echo "missing: ${shape%%:*}-$screen.png" >&2
      missing=1
    fi
  done
done

[ -f "$out/9x16-main-page.png" ] && cp "$out/9x16-main-page.png" "$out/main-page.png"
echo "Screenshots in $out"
exit "$missing"
