#!/usr/bin/env bash
# Installs, on Debian or Ubuntu, what the game's window, text and tests need beyond the .NET SDK:
# an X server for window tests without a screen, the OpenGL and X libraries that the window loads,
# the DejaVu typefaces that the text is set in, xdotool (window tests click and type as a player does),
# PostgreSQL (the rating store tests start servers of their own with its initdb and pg_ctl),
# systemd-analyze to check the server's unit file, and nginx and wrk for the bench that sets the catalogue
# server beside a static file server. Does nothing when everything is there.
set -euo pipefail

packages=(xvfb xauth xdotool fonts-dejavu-core libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxrandr2 libxinerama1 libxi6 libasound2 postgresql systemd nginx wrk)

missing=()
for package in "${packages[@]}"; do
  if ! dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'install ok installed'; then
    missing+=("$package")
  fi
done

if [ ${#missing[@]} -eq 0 ]; then
  exit 0
fi

if [ "$(id -u)" -ne 0 ]; then
  echo "Missing packages: ${missing[*]}"
  echo "Install them with: sudo apt-get install ${missing[*]}"
  exit 1
fi

echo "Installing ${missing[*]}"
export DEBIAN_FRONTEND=noninteractive
apt-get update -qq
apt-get install -y -qq --no-install-recommends "${missing[@]}"
