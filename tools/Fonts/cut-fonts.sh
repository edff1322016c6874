#!/usr/bin/env bash
# Cuts the shipped fonts down to the characters the game can show.
#
# The character list is every character of the text literals in the design database source
# (the localization table holds every text the game shows) plus printable ASCII, so a new
# translation only needs this script run again. Needs Debian's fonts-noto-core, fonts-noto-cjk,
# fonts-quicksand and python3-fonttools; it uses Debian's own python3, which has fontTools.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
sql="$root/src/Brindle.Game/Resources/Data/Local.sql"
out="$root/src/Brindle.Game/Resources/Fonts"
py=/usr/bin/python3
mkdir -p "$out/licenses"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Every character inside single-quoted SQL literals, plus printable ASCII and a few typographic marks.
"$py" - "$sql" "$work/chars.txt" <<'PY'
import re, sys
text = open(sys.argv[1], encoding="utf-8").read()
# Comment lines come first: an apostrophe in one ("the desktop's") would pair the quotes wrongly.
text = re.sub(r"^\s*--.*$", "", text, flags=re.M)
chars = set()
for literal in re.findall(r"'((?:[^']|'')*)'", text):
    chars.update(literal.replace("''", "'"))
chars.update(chr(c) for c in range(0x20, 0x7F))
chars.update("×–—…•·©®™%‰€£¥“”‘’«»°")
chars.discard("\n"); chars.discard("\r"); chars.discard("\t")
open(sys.argv[2], "w", encoding="utf-8").write("".join(sorted(chars)))
PY

subset() { # source, output, font number, what it is for
  local src=$1 dst=$2 number=$3
  "$py" -m fontTools.subset "$src" --font-number="$number" \
    --text-file="$work/chars.txt" --output-file="$out/$dst" \
    --layout-features='*' --no-hinting --desubroutinize --notdef-outline --name-IDs='*' 2>/dev/null
  # The host loads a font for exactly the code points it covers.
  "$py" - "$out/$dst" "$work/chars.txt" "$out/${dst%.*}.codepoints.txt" <<'PY'
import sys
from fontTools.ttLib import TTFont
font = TTFont(sys.argv[1])
cmap = font.getBestCmap()
wanted = open(sys.argv[2], encoding="utf-8").read()
points = sorted({ord(c) for c in wanted if ord(c) in cmap})
open(sys.argv[3], "w").write("\n".join(str(p) for p in points) + "\n")
PY
}

subset /usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf Quicksand-Bold.ttf 0
subset /usr/share/fonts/truetype/noto/NotoSans-Bold.ttf NotoSans-Bold.ttf 0
subset /usr/share/fonts/truetype/noto/NotoSansThai-Bold.ttf NotoSansThai-Bold.ttf 0
subset /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc NotoSansSC-Bold.otf 2
subset /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc NotoSansTC-Bold.otf 3

cp /usr/share/doc/fonts-quicksand/copyright "$out/licenses/Quicksand.txt"
cp /usr/share/doc/fonts-noto-core/copyright "$out/licenses/NotoSans.txt"
cp /usr/share/doc/fonts-noto-cjk/copyright "$out/licenses/NotoSansCJK.txt"
echo "fonts written to $out"
