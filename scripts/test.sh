#!/usr/bin/env bash
# Runs every test. Window tests open a real window: on a machine without a screen they run inside a
# virtual X server. With REQUIRE_WINDOW=1 a window test that cannot open a window fails instead of skipping.
set -euo pipefail
cd "$(dirname "$0")/.."

if command -v apt-get >/dev/null 2>&1; then
  bash scripts/install-prerequisites.sh
fi

dotnet build SpotTheDifference.slnx -c Release

run=(dotnet test SpotTheDifference.slnx -c Release --no-build --logger "console;verbosity=minimal")
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1920x1080x24" "${run[@]}"
else
  "${run[@]}"
fi
