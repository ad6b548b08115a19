#!/usr/bin/env bash
# Smoke run: the real game window under a virtual X server for a few hundred frames, then a look at
# the screenshot. Fails on a crash, a missing picture or a blank one (fewer than 24 colours, or one
# colour covering more than 85 % of it). Expects a Release build. SMOKE_SHOT=path keeps the picture.
set -euo pipefail
cd "$(dirname "$0")/.."

dll=src/Wardens.Desktop/bin/Release/net10.0/Wardens.Desktop.dll
frames=${SMOKE_FRAMES:-300}

fail() { echo "smoke: $*" >&2; exit 1; }

as_root() {
  if [ "$(id -u)" -eq 0 ]; then "$@"
  elif command -v sudo >/dev/null 2>&1; then sudo "$@"
  else fail "need root to install: $*"
  fi
}

# Xvfb, Mesa's software GL and the X libraries the window library loads; python3 for the picture check.
ensure_tools() {
  local missing=()
  command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0 libxrandr2 libxinerama1 libxcursor1 libxi6)
  command -v python3 >/dev/null 2>&1 || missing+=(python3)
  [ ${#missing[@]} -eq 0 ] && return
  echo "smoke: installing ${missing[*]}"
  as_root env DEBIAN_FRONTEND=noninteractive apt-get update -qq
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

[ -f "$dll" ] || fail "$dll is missing: build with 'dotnet build Wardens.sln -c Release' first"
ensure_tools

tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
shot="$tmp/shot.png"

echo "smoke: $frames frames under Xvfb"
status=0
xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet "$dll" --data-dir "$tmp/data" --frames "$frames" --screenshot "$shot" >"$tmp/run.log" 2>&1 || status=$?
if [ "$status" -ne 0 ]; then
  tail -n 40 "$tmp/run.log" >&2
  fail "the game exited with status $status"
fi
[ -s "$shot" ] || { tail -n 40 "$tmp/run.log" >&2; fail "no screenshot was written"; }
[ -n "${SMOKE_SHOT:-}" ] && cp "$shot" "$SMOKE_SHOT"

python3 - "$shot" <<'PY'
"""Decodes the PNG with the standard library only and judges whether it shows a picture."""
import struct, sys, zlib
from collections import Counter

MIN_COLOURS, MAX_SHARE = 24, 0.85

def paeth(a, b, c):
    p = a + b - c
    pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
    return a if pa <= pb and pa <= pc else (b if pb <= pc else c)

def decode(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        sys.exit("smoke: the screenshot is not a PNG")
    pos, idat, header = 8, [], None
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat.append(body)
        pos += 12 + length
    width, height, depth, colour, _, _, interlace = header
    channels = {2: 3, 6: 4, 0: 1, 4: 2}.get(colour)
    if depth != 8 or channels is None or interlace:
        sys.exit(f"smoke: unsupported PNG layout (depth {depth}, colour type {colour}, interlace {interlace})")
    raw = zlib.decompress(b"".join(idat))
    stride = width * channels
    rows, previous = [], bytearray(stride)
    for y in range(height):
        start = y * (stride + 1)
        kind, line = raw[start], bytearray(raw[start + 1:start + 1 + stride])
        if kind == 1:
            for i in range(channels, stride):
                line[i] = (line[i] + line[i - channels]) & 255
        elif kind == 2:
            for i in range(stride):
                line[i] = (line[i] + previous[i]) & 255
        elif kind == 3:
            for i in range(stride):
                left = line[i - channels] if i >= channels else 0
                line[i] = (line[i] + ((left + previous[i]) >> 1)) & 255
        elif kind == 4:
            for i in range(stride):
                left = line[i - channels] if i >= channels else 0
                upper_left = previous[i - channels] if i >= channels else 0
                line[i] = (line[i] + paeth(left, previous[i], upper_left)) & 255
        rows.append(bytes(line))
        previous = line
    return width, height, channels, rows

width, height, channels, rows = decode(sys.argv[1])
colours = Counter()
keep = min(channels, 3)
for row in rows:
    colours.update(row[i:i + keep] for i in range(0, len(row), channels))
total = width * height
share = colours.most_common(1)[0][1] / total
print(f"smoke: {width}x{height}, {len(colours)} colours, the commonest covers {share:.0%}")
if len(colours) < MIN_COLOURS:
    sys.exit(f"smoke: blank picture: only {len(colours)} colours (at least {MIN_COLOURS} expected)")
if share > MAX_SHARE:
    sys.exit(f"smoke: blank picture: one colour covers {share:.0%} (at most {MAX_SHARE:.0%} allowed)")
PY
echo "smoke: passed"
