#!/usr/bin/env bash
# Unpacks the Linux release archive and the .deb into a temporary folder and starts each packaged game
# as a player would (the launcher, the installed program) in a window, through the automation interface:
# to its main page, then into the gallery, downloading Ocean from the embedded catalogue server, and into
# its first puzzle. The release is trimmed of unused code, so this is where a part that trimming broke
# would show. Without a display it runs under a virtual X server.
#   scripts/check-package.sh [ARCHIVE.tar.gz] [PACKAGE.deb]     (default: the newest in artifacts/packages)
set -euo pipefail
cd "$(dirname "$0")/.."
archive="${1:-$(ls -t artifacts/packages/*-linux-x64.tar.gz | head -n 1)}"
deb="${2:-$(ls -t artifacts/packages/*_amd64.deb | head -n 1)}"

if [ -z "${DISPLAY:-}" ] && [ -z "${CHECK_PACKAGE_IN_XVFB:-}" ]; then
  CHECK_PACKAGE_IN_XVFB=1 exec xvfb-run -a -s "-screen 0 1920x1080x24" "$0" "$archive" "$deb"
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cat >"$work/script.txt" <<'SCRIPT'
until shown splashMenu 30
call LevelManager.LeaveSplash
until shown mainPageMenu 30
until hidden mainPageMenu/mainPageSpinner 30
state
call LevelManager.ShowSelectImageMenu
until shown selecImageMenu 30
until hidden categoryLoadingMenu 30
click selecImageMenu/CategoryStrip/categoriesParent/Ocean
until shown downloadingMenu 30
until hidden downloadingMenu 120
until hidden categoryLoadingMenu 60
click selecImageMenu/playButton
until shown gameplayMenu 30
state
quit
SCRIPT

# Starts a program with the script and checks that it reached the main page with its strip, then Ocean's first
# puzzle with its differences, and quit cleanly.
play_ocean() {
  local what="$1" program="$2" status=0
  "$program" --automation "$work/script.txt" --data-dir "$work/data-$what" --window-size 960x540 >"$work/$what.out" 2>&1 || status=$?
  if [ "$status" -ne 0 ] || grep -q '^ERROR' "$work/$what.out" \
    || ! grep '^STATE ' "$work/$what.out" | head -n 1 | grep -q '"mainPageMenu".*"categories":\["[^]]'; then
    echo "$what: the packaged game did not reach its main page (exit code $status)" >&2
    tail -n 30 "$work/$what.out" >&2
    exit 1
  fi
  echo "$what: main page reached"
  if ! grep '^STATE ' "$work/$what.out" | tail -n 1 | grep -q '"gameplayMenu".*"currentCategory":"Ocean".*"regions":\[{'; then
    echo "$what: the packaged game did not download Ocean and open its first puzzle" >&2
    tail -n 30 "$work/$what.out" >&2
    exit 1
  fi
  echo "$what: Ocean downloaded and its first puzzle open"
}

tar -C "$work" -xzf "$archive"
play_ocean archive "$(ls -d "$work"/spot-the-difference-*-linux-x64)/spot-the-difference"

dpkg-deb -x "$deb" "$work/root"
play_ocean deb "$work/root/opt/spot-the-difference/SpotTheDifference"
