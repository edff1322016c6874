#!/usr/bin/env bash
# Cuts the shipped fonts down to the characters the game can show.
#
# The character list is every character the game can show (see below), so a new translation or
# a new text only needs this script run again. Needs Debian's fonts-noto-core, fonts-noto-cjk,
# fonts-quicksand and python3-fonttools; it uses Debian's own python3, which has fontTools.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
sql="$root/src/Brindle.Game/Resources/Data/Local.sql"
out="$root/src/Brindle.Game/Resources/Fonts"
py=/usr/bin/python3
mkdir -p "$out/licenses"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Every character the game can show: the literals of the design database source (the localization
# table holds the translated texts), the "text" of every template label, and the string literals
# of the game's code, plus printable ASCII and a few typographic marks. The glyph test of the game
# reads the same three sources, so running this script again is the cure for a failing glyph test.
"$py" - "$root" "$work/chars.txt" <<'PY'
import json, os, re, sys
root = sys.argv[1]
game = os.path.join(root, "src", "Brindle.Game")
chars = set()
sql = open(os.path.join(game, "Resources", "Data", "Local.sql"), encoding="utf-8").read()
# Walk the SQL text: an apostrophe in a "--" comment must not open a literal.
i = 0
while i < len(sql):
    if sql.startswith("--", i):
        i = sql.find("\n", i)
        i = len(sql) if i < 0 else i
    elif sql[i] == "'":
        j = i + 1
        while j < len(sql):
            if sql[j] == "'" and sql.startswith("''", j):
                j += 2
            elif sql[j] == "'":
                break
            else:
                j += 1
        chars.update(sql[i + 1:j].replace("''", "'"))
        i = j + 1
    else:
        i += 1
def walk(folder, ending):
    for base, _, files in os.walk(folder):
        for name in files:
            if name.endswith(ending):
                yield os.path.join(base, name)
for path in walk(os.path.join(game, "Resources"), ".json"):
    text = open(path, encoding="utf-8").read()
    for literal in re.findall(r'"text"\s*:\s*"((?:[^"\\]|\\.)*)"', text):
        chars.update(json.loads('"' + literal + '"'))
for path in walk(os.path.join(game, "Code"), ".cs"):
    text = open(path, encoding="utf-8").read()
    text = re.sub(r"//[^\n]*", "", text)
    for literal in re.findall(r'"((?:[^"\\\n]|\\.)*)"', text):
        chars.update(c for c in literal if ord(c) > 0x7E)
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
