#!/usr/bin/env bash
# Builds what a player downloads: the game with its own .NET runtime, assets, fonts, icon and
# third-party licences for each platform, one archive each (tar.gz for Linux and macOS, zip for Windows).
# Usage: tools/Release/release.sh [OUTPUT_FOLDER]   (default: artifacts/release)
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
out=$(realpath -m "${1:-$root/artifacts/release}")
platforms=(linux-x64 win-x64 osx-x64 osx-arm64)
# 1.0.N, N the commits so far: the numeric form macOS wants for a bundle's version.
version="1.0.$(git -C "$root" rev-list --count HEAD 2>/dev/null || echo 0)"
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
command -v zip >/dev/null || { echo "release: zip is needed for the Windows archive (apt-get install zip)." >&2; exit 1; }
command -v rsvg-convert >/dev/null || { echo "release: rsvg-convert is needed for the macOS icon (apt-get install librsvg2-bin)." >&2; exit 1; }
lipo=$(command -v llvm-lipo || ls /usr/lib/llvm-*/bin/llvm-lipo 2>/dev/null | tail -n 1)
[ -n "$lipo" ] || { echo "release: llvm-lipo is needed to thin the macOS libraries (apt-get install llvm)." >&2; exit 1; }

stage="$out/stage"
rm -rf "$stage"
mkdir -p "$stage"
rm -f "$out"/Quorbelline-*.tar.gz "$out"/Quorbelline-*.zip "$out"/SHA256SUMS # an earlier version's archives

# The licence file every archive carries: our list, then the notices the runtime and Skia ship verbatim,
# in plain LF line ends whatever each source file uses (the Windows copy then gets CRLF, once).
licences() { licence_texts | sed 's/\r$//'; }

licence_texts() {
  cat "$here/THIRD-PARTY.txt"
  printf '\n\n==== DejaVu fonts (assets/Fonts/LICENSE.txt) ====\n\n'
  cat "$root/assets/Fonts/LICENSE.txt"
  printf '\n\n==== SkiaSharp and HarfBuzzSharp native libraries: third-party notices ====\n\n'
  cat "$packages/skiasharp.nativeassets.linux.nodependencies/$(skia_version)/THIRD-PARTY-NOTICES.txt"
  printf '\n\n==== .NET runtime: licence and third-party notices ====\n\n'
  local runtime="$packages/microsoft.netcore.app.runtime.linux-x64/$runtime_version"
  cat "$runtime/LICENSE.TXT"
  printf '\n'
  cat "$runtime/THIRD-PARTY-NOTICES.TXT"
}

# The README's section for players, so the archive says how to run it and where the save and log live.
players_readme() { awk '/^## / { p = ($0 == "## Play") } p' "$root/README.md"; }

skia_version() { sed -n 's/.*"SkiaSharp" Version="\([^"]*\)".*/\1/p' "$root/Directory.Packages.props"; }

# A macOS icon file: PNG entries from 16 to 1024 pixels behind the 'icns' header, lengths big-endian,
# each drawn from the icon's SVG at its own size.
icns() {
  local svg=$1 dir entries="" total=8 type size png
  dir=$(mktemp -d)
  for entry in icp4:16 icp5:32 icp6:64 ic07:128 ic08:256 ic09:512 ic10:1024; do
    type=${entry%:*} size=${entry#*:} png="$dir/$type.png"
    rsvg-convert -w "$size" -h "$size" -o "$png" "$svg"
    entries="$entries $type"
    total=$((total + 8 + $(stat -c %s "$png")))
  done
  {
    printf 'icns'; be32 "$total"
    for type in $entries; do
      printf '%s' "$type"; be32 $((8 + $(stat -c %s "$dir/$type.png")))
      cat "$dir/$type.png"
    done
  }
  rm -rf "$dir"
}

# A single-architecture archive carries single-architecture libraries: SkiaSharp's and HarfBuzzSharp's
# come universal (both architectures in one file), twice the size.
thin_macos() {
  local folder=$1 arch=$2 lib
  for lib in "$folder"/*.dylib; do
    if "$lipo" -info "$lib" | grep -q '^Architectures in the fat file'; then
      "$lipo" -thin "$arch" "$lib" -output "$lib.thin" && mv "$lib.thin" "$lib"
    fi
  done
}

be32() { printf "$(printf '\\x%02x\\x%02x\\x%02x\\x%02x' $(($1 >> 24 & 255)) $(($1 >> 16 & 255)) $(($1 >> 8 & 255)) $(($1 & 255)))"; }

publish() {
  local rid=$1
  echo "== $rid"
  # No symbols (ours, nor the native ones SkiaSharp ships for Windows: 120 MB). The framework is
  # trimmed, the game and its libraries are not (src/Quorbelline/Quorbelline.csproj says why).
  dotnet publish "$root/src/Quorbelline/Quorbelline.csproj" -c Release -r "$rid" --self-contained \
    -p:DebugType=none -p:DebugSymbols=false -p:GenerateDocumentationFile=false \
    -p:Version="$version" -o "$stage/$rid/publish" -v quiet -nologo
  find "$stage/$rid/publish" -name '*.pdb' -delete
}

pack_linux() {
  local dir="$stage/linux-x64/Quorbelline"
  mv "$stage/linux-x64/publish" "$dir"
  cp "$here/quorbelline.desktop" "$here/install-desktop-entry.sh" "$dir/"
  cp "$root/assets/Icon/Quorbelline.png" "$dir/quorbelline.png"
  licences > "$dir/LICENSES.txt"
  players_readme > "$dir/README.txt"
  tar -C "$stage/linux-x64" --owner=0 --group=0 --sort=name -czf "$out/Quorbelline-$version-linux-x64.tar.gz" Quorbelline
}

pack_windows() {
  local dir="$stage/win-x64/Quorbelline"
  mv "$stage/win-x64/publish" "$dir"
  licences | sed 's/$/\r/' > "$dir/LICENSES.txt"
  players_readme | sed 's/$/\r/' > "$dir/README.txt"
  (cd "$stage/win-x64" && zip -qr9 "$out/Quorbelline-$version-win-x64.zip" Quorbelline)
}

pack_macos() {
  local rid=$1 app="$stage/$1/Quorbelline.app"
  mkdir -p "$app/Contents/Resources"
  mv "$stage/$rid/publish" "$app/Contents/MacOS"
  thin_macos "$app/Contents/MacOS" "$([ "$rid" = osx-arm64 ] && echo arm64 || echo x86_64)"
  sed "s/VERSION/$version/" "$here/Info.plist" > "$app/Contents/Info.plist"
  icns "$root/assets/Icon/Quorbelline.svg" > "$app/Contents/Resources/Quorbelline.icns"
  licences > "$stage/$rid/LICENSES.txt"
  players_readme > "$stage/$rid/README.txt"
  tar -C "$stage/$rid" --owner=0 --group=0 --sort=name -czf "$out/Quorbelline-$version-$rid.tar.gz" \
    Quorbelline.app LICENSES.txt README.txt
}

# One restore at a time: parallel restores of one project tree trip over each other's files.
for rid in "${platforms[@]}"; do
  publish "$rid"
done
# The runtime a self-contained publish bundles, as its own dependency file names it.
runtime_version=$(grep -o 'Microsoft.NETCore.App.Runtime.linux-x64/[0-9][^"]*' "$stage/linux-x64/publish/Quorbelline.deps.json" |
  head -n 1 | cut -d/ -f2)
pack_linux
pack_windows
pack_macos osx-x64
pack_macos osx-arm64
rm -rf "$stage"
# The sums a player (or a download page) checks an archive against: sha256sum -c SHA256SUMS.
(cd "$out" && sha256sum Quorbelline-*.tar.gz Quorbelline-*.zip > SHA256SUMS)
echo "Archives in $out:"
for archive in "$out"/Quorbelline-*; do
  awk -v name="$(basename "$archive")" -v size="$(stat -c %s "$archive")" \
    'BEGIN { printf "  %-45s %6.1f MiB\n", name, size / 1048576 }'
done
