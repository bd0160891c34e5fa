#!/usr/bin/env python3
"""Reads the players' archives and checks that they hold what the README promises.

Usage: tools/Release/check-archives.py ARCHIVE_FOLDER

- Linux: the highest glibc symbol version any shipped native needs is the floor the README states.
- macOS: each archive's app bundle has its executable, Info.plist, icon (16 to 1024 pixels) and fonts;
  every Mach-O in it is of the archive's architecture only, and the highest minimum macOS any of them
  carries is Info.plist's LSMinimumSystemVersion and the README's.
- Every archive carries the game's own fonts and LICENSES.txt (Windows' in clean CRLF), and
  SHA256SUMS matches the archives.
Prints what it read and exits 1 on the first archive that disagrees.
"""
import hashlib
import plistlib
import re
import struct
import subprocess
import sys
import tarfile
import tempfile
import zipfile
from pathlib import Path

ROOT = Path(__file__).resolve().parents[2]
FONTS = ("assets/Fonts/DejaVuSans.ttf", "assets/Fonts/DejaVuSans-Bold.ttf")
ICON_SIZES = {b"icp4": 16, b"icp5": 32, b"icp6": 64, b"ic07": 128, b"ic08": 256, b"ic09": 512, b"ic10": 1024}
MACHO_ARCH = {0x01000007: "x86_64", 0x0100000C: "arm64"}
RID_ARCH = {"osx-x64": "x86_64", "osx-arm64": "arm64"}
LC_VERSION_MIN_MACOSX = 0x24
LC_BUILD_VERSION = 0x32


class Disagreement(Exception):
    pass


def readme_floors():
    text = (ROOT / "README.md").read_text(encoding="utf-8")
    glibc = re.search(r"glibc (\d+\.\d+) or later", text)
    macos = re.search(r"macOS (\d+(?:\.\d+)?) or later", text)
    if not glibc or not macos:
        raise Disagreement("README.md states no 'glibc X.Y or later' or 'macOS N or later' floor")
    return version(glibc.group(1)), version(macos.group(1))


def version(text):
    parts = [int(p) for p in text.split(".")]
    return tuple(parts + [0] * (3 - len(parts)))[:3]


def shown(v):
    return ".".join(str(p) for p in (v[:2] if v[2] == 0 else v))


def check_linux(archive, glibc_floor):
    with tempfile.TemporaryDirectory() as folder:
        with tarfile.open(archive) as tar:
            tar.extractall(folder, filter="data")
        game = Path(folder) / "Quorbelline"
        check_common(archive, {str(p.relative_to(game)): p.read_bytes() for p in game.rglob("*") if p.is_file()})
        needs = {}
        for file in game.rglob("*"):
            if file.is_file() and file.read_bytes()[:4] == b"\x7fELF":
                symbols = subprocess.run(["objdump", "-T", str(file)], capture_output=True, text=True).stdout
                found = [version(v) for v in re.findall(r"GLIBC_(\d+\.\d+(?:\.\d+)?)", symbols)]
                if found:
                    needs[file.name] = max(found)
    highest = max(needs.values())
    worst = sorted(name for name, v in needs.items() if v == highest)
    print(f"{archive.name}: {len(needs)} natives; the highest glibc needed is {shown(highest)} ({', '.join(worst)})")
    if highest != glibc_floor:
        raise Disagreement(f"{archive.name} needs glibc {shown(highest)}, the README says {shown(glibc_floor)}")


def check_windows(archive):
    with zipfile.ZipFile(archive) as z:
        files = {n.removeprefix("Quorbelline/"): z.read(n) for n in z.namelist() if not n.endswith("/")}
    check_common(archive, files)
    if "Quorbelline.exe" not in files:
        raise Disagreement(f"{archive.name} holds no Quorbelline.exe")
    licences = files["LICENSES.txt"]
    if b"\r\r" in licences or re.search(rb"(?<!\r)\n", licences):
        raise Disagreement(f"{archive.name}: LICENSES.txt does not end every line in one CRLF")
    print(f"{archive.name}: Quorbelline.exe, fonts and LICENSES.txt in CRLF")


def check_macos(archive, rid, macos_floor):
    arch = RID_ARCH[rid]
    with tarfile.open(archive) as tar:
        files = {m.name: tar.extractfile(m).read() for m in tar.getmembers() if m.isfile()}
        executable = tar.getmember("Quorbelline.app/Contents/MacOS/Quorbelline")
    app = "Quorbelline.app/Contents/"
    for name in ("Info.plist", "MacOS/Quorbelline", "Resources/Quorbelline.icns"):
        if app + name not in files:
            raise Disagreement(f"{archive.name} has no {app}{name}")
    if not executable.mode & 0o100:
        raise Disagreement(f"{archive.name}: the app's executable is not executable")
    for beside in ("LICENSES.txt", "README.txt"):
        if beside not in files:
            raise Disagreement(f"{archive.name} has no {beside} beside the app")
    check_fonts(archive, {n.removeprefix(app + "MacOS/"): b for n, b in files.items()})
    plist = plistlib.loads(files[app + "Info.plist"])
    stated = version(plist["LSMinimumSystemVersion"])
    sizes = icon_sizes(files[app + "Resources/Quorbelline.icns"])
    if sorted(sizes) != sorted(ICON_SIZES.values()):
        raise Disagreement(f"{archive.name}: the icon holds sizes {sorted(sizes)}, not 16 to 1024")
    minimums = {}
    for name, data in files.items():
        if data[:4] in (b"\xca\xfe\xba\xbe", b"\xbe\xba\xfe\xca"):
            raise Disagreement(f"{archive.name}: {name} is universal; a {arch} archive carries {arch} only")
        if data[:4] == b"\xcf\xfa\xed\xfe":
            cpu, minimum = macho(data)
            if cpu != arch:
                raise Disagreement(f"{archive.name}: {name} is built for {cpu}, not {arch}")
            if minimum:
                minimums[Path(name).name] = minimum
    highest = max(minimums.values())
    worst = sorted(name for name, v in minimums.items() if v == highest)
    print(f"{archive.name}: {len(minimums)} Mach-O files, all {arch}; the highest minimum is macOS "
          f"{shown(highest)} ({', '.join(worst)}); Info.plist says {shown(stated)}; icon sizes {sorted(sizes)}")
    if not highest == stated == macos_floor:
        raise Disagreement(f"{archive.name}: its files need macOS {shown(highest)}, Info.plist says "
                           f"{shown(stated)}, the README {shown(macos_floor)}")


def macho(data):
    """The architecture and the minimum macOS of a thin 64-bit Mach-O file."""
    cpu, _, _, ncmds = struct.unpack_from("<iiiI", data, 4)
    offset, minimum = 32, None
    for _ in range(ncmds):
        command, size = struct.unpack_from("<II", data, offset)
        if command == LC_BUILD_VERSION:
            minimum = nibbles(struct.unpack_from("<I", data, offset + 12)[0])
        elif command == LC_VERSION_MIN_MACOSX and minimum is None:
            minimum = nibbles(struct.unpack_from("<I", data, offset + 8)[0])
        offset += size
    return MACHO_ARCH.get(cpu, hex(cpu)), minimum


def nibbles(encoded):
    return (encoded >> 16, (encoded >> 8) & 0xFF, encoded & 0xFF)


def icon_sizes(icns):
    if icns[:4] != b"icns" or struct.unpack_from(">I", icns, 4)[0] != len(icns):
        raise Disagreement("the icon is no icns file")
    sizes, offset = [], 8
    while offset < len(icns):
        kind, length = struct.unpack_from(">4sI", icns, offset)
        if kind in ICON_SIZES:
            sizes.append(ICON_SIZES[kind])
        offset += length
    return sizes


def check_common(archive, files):
    check_fonts(archive, files)
    if "LICENSES.txt" not in files:
        raise Disagreement(f"{archive.name} has no LICENSES.txt")


def check_fonts(archive, files):
    missing = [f for f in FONTS if f not in files]
    if missing:
        raise Disagreement(f"{archive.name} lacks the game's own fonts: {', '.join(missing)}")


def check_sums(folder, archives):
    sums = folder / "SHA256SUMS"
    if not sums.exists():
        raise Disagreement("no SHA256SUMS beside the archives")
    listed = dict(reversed(line.split(maxsplit=1)) for line in sums.read_text().splitlines())
    for archive in archives:
        digest = hashlib.sha256(archive.read_bytes()).hexdigest()
        if listed.get(archive.name) != digest:
            raise Disagreement(f"SHA256SUMS does not hold {archive.name}'s sum")
    print(f"SHA256SUMS: the sums of {len(archives)} archives")


def main():
    if len(sys.argv) != 2:
        print(__doc__.strip().splitlines()[2], file=sys.stderr)
        return 2
    folder = Path(sys.argv[1])
    glibc_floor, macos_floor = readme_floors()
    archives = sorted(folder.glob("Quorbelline-*"))
    kinds = {"linux-x64": None, "win-x64": None, "osx-x64": None, "osx-arm64": None}
    try:
        for archive in archives:
            rid = next((r for r in kinds if archive.name.endswith(f"-{r}.tar.gz") or archive.name.endswith(f"-{r}.zip")), None)
            if rid is None:
                continue
            kinds[rid] = archive
            if rid == "linux-x64":
                check_linux(archive, glibc_floor)
            elif rid == "win-x64":
                check_windows(archive)
            else:
                check_macos(archive, rid, macos_floor)
        absent = [r for r, a in kinds.items() if a is None]
        if absent:
            raise Disagreement(f"no archive for {', '.join(absent)} in {folder}")
        check_sums(folder, [a for a in kinds.values()])
    except Disagreement as e:
        print(f"Archive check failed: {e}", file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
