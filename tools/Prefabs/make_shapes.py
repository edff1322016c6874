#!/usr/bin/env python3
"""Writes the 41 piece templates Resources/Prefabs/Block_Shape/Shape-1001.json ... Shape-1041.json.

The squares of every piece are listed below in child order (row, column); row 0 is the top row.
Everything else about a template follows from that list, so the output is the same on every run.
Run from anywhere:  python3 tools/Prefabs/make_shapes.py
"""

import json
import os
import sys

# Half the board pitch (122): a piece lifted at scale 2 lines up with the board cells.
SQUARE_PITCH = 61
SQUARE_SIZE = 58
TEMPLATE_SIZE = 290
PLACEHOLDER_SPRITE = "UI:1_block_1"

SHAPES = {
    1001: [(0, 0), (0, 1), (1, 0), (1, 1)],
    1002: [(0, 0), (0, 1)],
    1003: [(0, 0), (1, 0)],
    1004: [(0, 0), (0, 1), (0, 2)],
    1005: [(0, 0), (1, 0), (2, 0)],
    1006: [(0, 0), (0, 1), (0, 2), (0, 3)],
    1007: [(0, 0), (1, 0), (2, 0), (3, 0)],
    1008: [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2)],
    1009: [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4)],
    1010: [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)],
    1011: [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2)],
    1012: [(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1)],
    1013: [(0, 0)],
    1014: [(0, 0), (0, 1), (1, 0)],
    1015: [(0, 0), (0, 1), (1, 1)],
    1016: [(0, 0), (1, 0), (1, 1)],
    1017: [(0, 1), (1, 0), (1, 1)],
    1018: [(0, 1), (1, 0), (1, 1), (1, 2)],
    1019: [(0, 0), (0, 1), (0, 2), (1, 1)],
    1020: [(0, 1), (1, 0), (1, 1), (2, 1)],
    1021: [(0, 0), (1, 0), (1, 1), (2, 0)],
    1022: [(0, 0), (1, 0), (2, 0), (2, 1)],
    1023: [(0, 1), (1, 1), (2, 0), (2, 1)],
    1024: [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2)],
    1025: [(0, 0), (0, 1), (0, 2), (1, 0), (2, 0)],
    1026: [(0, 0), (0, 1), (0, 2), (1, 2), (2, 2)],
    1027: [(0, 2), (1, 2), (2, 0), (2, 1), (2, 2)],
    1028: [(0, 1), (0, 2), (1, 0), (1, 1)],
    1029: [(0, 0), (0, 1), (1, 1), (1, 2)],
    1030: [(0, 0), (1, 0), (1, 1), (2, 1)],
    1031: [(0, 1), (1, 0), (1, 1), (2, 0)],
    1032: [(0, 0), (0, 1), (1, 1), (2, 1)],
    1033: [(0, 0), (0, 1), (1, 0), (2, 0)],
    1034: [(0, 0), (1, 1)],
    1035: [(0, 1), (1, 0)],
    1036: [(0, 0), (1, 1), (2, 2)],
    1037: [(0, 2), (1, 1), (2, 0)],
    1038: [(0, 0), (0, 1), (0, 2), (1, 0)],
    1039: [(0, 0), (0, 1), (0, 2), (1, 2)],
    1040: [(0, 2), (1, 0), (1, 1), (1, 2)],
    1041: [(0, 0), (1, 0), (1, 1), (1, 2)],
}


def number(value):
    """Whole numbers without a trailing .0, so the files stay easy to read."""
    return int(value) if float(value).is_integer() else value


def square_position(row, column, squares):
    rows = [r for r, _ in squares]
    columns = [c for _, c in squares]
    # The centre of the squares' bounding box sits on the template's centre.
    centre_x = (min(columns) + max(columns)) * SQUARE_PITCH / 2
    centre_y = -(min(rows) + max(rows)) * SQUARE_PITCH / 2
    return [number(column * SQUARE_PITCH - centre_x), number(-row * SQUARE_PITCH - centre_y)]


def to_json(value, indent=0):
    """JSON with objects spread over lines and short lists of numbers kept on one line."""
    pad = "  " * indent
    inner = "  " * (indent + 1)
    if isinstance(value, dict):
        if not value:
            return "{}"
        parts = [f"{inner}{json.dumps(k)}: {to_json(v, indent + 1)}" for k, v in value.items()]
        return "{\n" + ",\n".join(parts) + "\n" + pad + "}"
    if isinstance(value, list):
        if all(not isinstance(v, (dict, list)) for v in value):
            return "[" + ", ".join(json.dumps(v) for v in value) + "]"
        parts = [inner + to_json(v, indent + 1) for v in value]
        return "[\n" + ",\n".join(parts) + "\n" + pad + "]"
    return json.dumps(value)


def check(shape_id, squares):
    if len(set(squares)) != len(squares):
        sys.exit(f"Shape-{shape_id}: a square is listed twice")
    if squares[0][0] != 0:
        sys.exit(f"Shape-{shape_id}: the first square must lie in row 0")


def template(shape_id, squares):
    check(shape_id, squares)
    return {
        "name": f"Shape-{shape_id}",
        "size": [TEMPLATE_SIZE, TEMPLATE_SIZE],
        "components": [
            {"type": "Canvas", "overrideSorting": False},
            # The transparent root image is the touch area of the piece.
            {"type": "Image", "color": "#FFFFFF00", "raycastTarget": True},
            {"type": "ShapeInfo", "ShapeColorId": 1, "BlockImage": PLACEHOLDER_SPRITE},
        ],
        "children": [
            {
                "name": f"B-{row}-{column}",
                "pos": square_position(row, column, squares),
                "size": [SQUARE_SIZE, SQUARE_SIZE],
                "components": [{"type": "Image", "sprite": PLACEHOLDER_SPRITE, "raycastTarget": False}],
            }
            for row, column in squares
        ],
    }


def main():
    repo = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
    folder = os.path.join(repo, "src", "Brindle.Game", "Resources", "Prefabs", "Block_Shape")
    os.makedirs(folder, exist_ok=True)
    for shape_id in sorted(SHAPES):
        text = to_json(template(shape_id, SHAPES[shape_id])) + "\n"
        with open(os.path.join(folder, f"Shape-{shape_id}.json"), "w", encoding="utf-8", newline="\n") as out:
            out.write(text)
    print(f"Wrote {len(SHAPES)} piece templates to {folder}")


if __name__ == "__main__":
    main()
