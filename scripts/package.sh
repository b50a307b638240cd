#!/usr/bin/env bash
# Packaged releases of the game: self-contained (no .NET needed on the player's machine), trimmed of the
# framework's code the game never reaches (its own libraries stay whole), compiled ahead of time
# (ReadyToRun), with the shipped content. Written to artifacts/packages/:
#   linux-x64   spot-the-difference-VERSION-linux-x64.tar.gz   a folder with a launcher, a .desktop file,
#                                                              hicolor icons and install.sh (per user)
#               spot-the-difference_VERSION_amd64.deb          the same, installed under /opt for everyone
#   win-x64     spot-the-difference-VERSION-win-x64.zip        SpotTheDifference.exe and what it needs
#   osx-arm64   spot-the-difference-VERSION-osx-arm64.zip      Spot the Difference.app
#   scripts/package.sh [RUNTIME ...]      (default: linux-x64 win-x64 osx-arm64)
set -euo pipefail
cd "$(dirname "$0")/.."
root="$PWD"
out="$root/artifacts/packages"
work="$root/artifacts/package-work"
name=spot-the-difference
title="Spot the Difference"
runtimes=("$@")
[ ${#runtimes[@]} -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)

version="$(dotnet msbuild src/Game -getProperty:Version)"
rm -rf "$work"
mkdir -p "$out" "$work"

publish() {
  local runtime="$1" into="$2"
  dotnet publish src/Game -c Release -r "$runtime" --self-contained -nologo -v quiet \
    -p:PublishTrimmed=true -p:PublishReadyToRun=true -p:DebugType=none -o "$into"
  # The API documentation files are for developers, not players.
  rm -f "$into"/*.xml
}

icons() {
  dotnet build tools/Icons -c Release -nologo -v quiet >/dev/null
  dotnet tools/Icons/bin/Release/net10.0/Icons.dll "$1" "$name" >/dev/null
}

desktop_entry() {
  cat <<ENTRY
[Desktop Entry]
Type=Application
Name=$title
Comment=Find the five differences between two pictures
Exec=$1
Icon=$name
Terminal=false
Categories=Game;LogicGame;
Keywords=puzzle;differences;pictures;
ENTRY
}

zip_folder() {
  local folder="$1" archive="$2"
  rm -f "$archive"
  (cd "$(dirname "$folder")" && python3 -m zipfile -c "$archive" "$(basename "$folder")")
}

linux() {
  local stage="$work/$name-$version-linux-x64"
  publish linux-x64 "$stage/lib"
  icons "$stage/share/icons/hicolor"
  mkdir -p "$stage/share/applications"
  desktop_entry "$name" >"$stage/share/applications/$name.desktop"
  cat >"$stage/$name" <<'LAUNCHER'
#!/bin/sh
# Starts the game from wherever this folder was unpacked; options as for the game (--help lists them).
here="$(dirname "$(readlink -f "$0")")"
exec "$here/lib/SpotTheDifference" "$@"
LAUNCHER
  cat >"$stage/install.sh" <<'INSTALL'
#!/bin/sh
# Puts the game in the desktop's menu for this user: a command in ~/.local/bin, the menu entry and icons
# in ~/.local/share. The game itself stays in this folder.
set -eu
here="$(dirname "$(readlink -f "$0")")"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
mkdir -p "$HOME/.local/bin" "$data/applications"
ln -sf "$here/spot-the-difference" "$HOME/.local/bin/spot-the-difference"
cp -r "$here/share/icons" "$data/"
sed "s|^Exec=.*|Exec=$here/spot-the-difference|" "$here/share/applications/spot-the-difference.desktop" >"$data/applications/spot-the-difference.desktop"
echo "Installed: spot-the-difference (menu entry and icons in $data)"
INSTALL
  chmod +x "$stage/$name" "$stage/install.sh"
  tar -C "$work" -czf "$out/$name-$version-linux-x64.tar.gz" "$(basename "$stage")"
  echo "$out/$name-$version-linux-x64.tar.gz"

  local deb="$work/deb"
  mkdir -p "$deb/opt" "$deb/usr/bin" "$deb/usr/share/applications" "$deb/usr/share/icons" "$deb/DEBIAN"
  cp -r "$stage/lib" "$deb/opt/$name"
  cp -r "$stage/share/icons/hicolor" "$deb/usr/share/icons/"
  desktop_entry "$name" >"$deb/usr/share/applications/$name.desktop"
  cat >"$deb/usr/bin/$name" <<LAUNCHER
#!/bin/sh
exec /opt/$name/SpotTheDifference "\$@"
LAUNCHER
  chmod 755 "$deb/usr/bin/$name"
  cat >"$deb/DEBIAN/control" <<CONTROL
Package: $name
Version: $version
Architecture: amd64
Maintainer: The Spot the Difference developers <games@localhost>
Section: games
Priority: optional
Installed-Size: $(du -sk "$deb" | cut -f1)
Depends: libc6, libgcc-s1, libstdc++6, zlib1g, libicu72 | libicu74 | libicu76, libssl3 | libssl3t64, libgl1, libx11-6, libxrandr2, libxinerama1, libxcursor1, libxi6, libasound2 | libasound2t64, fonts-dejavu-core | fonts-noto-core
Description: Spot-the-difference puzzles
 Each puzzle is a pair of illustrated pictures with five differences between them. Find them on both
 pictures, zoom and pan both together, ask for a hint. Pictures come in categories; the game serves its
 own catalogue and plays offline.
CONTROL
  dpkg-deb --build --root-owner-group "$deb" "$out/${name}_${version}_amd64.deb" >/dev/null
  echo "$out/${name}_${version}_amd64.deb"
}

windows() {
  local stage="$work/$name-$version-win-x64"
  publish win-x64 "$stage"
  zip_folder "$stage" "$out/$name-$version-win-x64.zip"
  echo "$out/$name-$version-win-x64.zip"
}

macos() {
  local app="$work/mac/$title.app"
  publish osx-arm64 "$app/Contents/MacOS"
  mkdir -p "$app/Contents/Resources"
  cat >"$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>$title</string>
  <key>CFBundleDisplayName</key><string>$title</string>
  <key>CFBundleIdentifier</key><string>games.spotthedifference</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleExecutable</key><string>SpotTheDifference</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.puzzle-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
  zip_folder "$app" "$out/$name-$version-osx-arm64.zip"
  echo "$out/$name-$version-osx-arm64.zip"
}

for runtime in "${runtimes[@]}"; do
  case "$runtime" in
    linux-x64) linux ;;
    win-x64) windows ;;
    osx-arm64) macos ;;
    *) echo "unknown runtime '$runtime' (linux-x64, win-x64, osx-arm64)" >&2; exit 2 ;;
  esac
done
rm -rf "$work"
