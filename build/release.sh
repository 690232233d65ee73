#!/usr/bin/env bash
# Builds the game a player unpacks and starts without .NET installed, for one platform:
#   build/release.sh linux-x64|win-x64|osx-arm64|osx-x64 [OUTPUT_FOLDER]
# It leaves OUTPUT_FOLDER (default: dist) with the game's folder and its archive, and prints their sizes.
set -euo pipefail
cd "$(dirname "$0")/.."

rid=${1:-}
case "$rid" in
  linux-x64|win-x64|osx-arm64|osx-x64) ;;
  *) echo "usage: build/release.sh linux-x64|win-x64|osx-arm64|osx-x64 [OUTPUT_FOLDER]" >&2; exit 2 ;;
esac
out=$(mkdir -p "${2:-dist}" && cd "${2:-dist}" && pwd)
version=$(dotnet msbuild src/Broadside/Broadside.csproj -getProperty:Version)
name="broadside-$version-$rid"
stage="$out/$name"
rm -rf "$stage" "$out/$name.tar.gz" "$out/$name.zip"

# Self-contained (the .NET runtime inside), one file with the native Raylib and SQLite libraries in it
# (unpacked to a cache folder at the first start), ReadyToRun as the development build is. Not trimmed:
# the engine finds components, their fields and the JSON records by reflection.
publish=( -c Release -r "$rid" --self-contained true
  -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:PublishReadyToRun=true
  -p:DebugType=embedded -p:GenerateDocumentationFile=false
  # Its own build folders, so the development build beside it is left as it was.
  --artifacts-path "$out/.build" )

icons="$out/.icons"
mkdir -p "$icons"
# The icon is painted by the game's own code; the development build writes it in each format.
dotnet run -c Release --project src/Broadside -- --write-icon "$icons/broadside.png" >/dev/null
dotnet run -c Release --no-build --project src/Broadside -- --write-icon "$icons/broadside.icns" >/dev/null

case "$rid" in
  osx-*)
    # An app bundle: the Finder and the Dock show the game's name and icon (macOS ignores a window's own icon).
    app="$stage/Broadside.app/Contents"
    dotnet publish src/Broadside "${publish[@]}" -o "$app/MacOS"
    mkdir -p "$app/Resources"
    cp "$icons/broadside.icns" "$app/Resources/broadside.icns"
    cat >"$app/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Broadside</string>
  <key>CFBundleDisplayName</key><string>Broadside</string>
  <key>CFBundleIdentifier</key><string>games.broadside</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleExecutable</key><string>Broadside</string>
  <key>CFBundleIconFile</key><string>broadside.icns</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
    ;;
  linux-*)
    dotnet publish src/Broadside "${publish[@]}" -o "$stage"
    cp "$icons/broadside.png" "$stage/broadside.png"
    cat >"$stage/broadside.desktop" <<DESKTOP
[Desktop Entry]
Type=Application
Name=Broadside
Comment=Naval battles under sail
Exec=Broadside
Icon=broadside
Terminal=false
Categories=Game;ActionGame;
StartupWMClass=Broadside
DESKTOP
    # Puts the game in the desktop's menu, started from wherever it was unpacked.
    cat >"$stage/add-to-menu.sh" <<'MENU'
#!/bin/sh
set -e
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/broadside.png" "$data/icons/hicolor/256x256/apps/broadside.png"
sed "s|^Exec=.*|Exec=\"$here/Broadside\"|" "$here/broadside.desktop" >"$data/applications/broadside.desktop"
echo "Broadside is in the menu (Games)."
MENU
    chmod +x "$stage/add-to-menu.sh" "$stage/Broadside"
    ;;
  win-*)
    dotnet publish src/Broadside "${publish[@]}" -o "$stage"
    ;;
esac
rm -f "$stage"/*.pdb "$stage"/Broadside.app/Contents/MacOS/*.pdb

# Windows players unpack zips; the others keep the executable bit in a tarball.
if [[ $rid == win-* ]] && command -v python3 >/dev/null; then
  (cd "$out" && python3 -m zipfile -c "$name.zip" "$name")
  archive="$out/$name.zip"
else
  tar -C "$out" -czf "$out/$name.tar.gz" "$name"
  archive="$out/$name.tar.gz"
fi
echo "$name: folder $(du -sh "$stage" | cut -f1), archive $(du -h "$archive" | cut -f1) ($archive)"
