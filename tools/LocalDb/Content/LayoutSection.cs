/*
 * Regenerates the marked stretch of the SQL script from ContentPlan. Rewrite finds the two
 * markers, takes the new text from Generate and puts it between them; Generate itself touches no
 * file. Boards are checked while the text is built, before anything is written, so a bad board
 * ends the run with an exception and leaves the script as it was.
 */
using System.Text;

namespace Brindle.Tools.LocalDb.Content;

/// <summary>
/// Writes the layouts and the Classic chances into the marked part of Local.sql. The Adventure levels
/// and their maps are written by tools/LevelForge into a part of their own.
/// </summary>
public static class LayoutSection
{
    /// <summary>
    /// Both markers stay in the script after a rewrite, so the next run finds them again. Changing
    /// either text here means changing it in the script too.
    /// </summary>
    public const string BeginMarker = "-- BEGIN GENERATED LAYOUTS";
    public const string EndMarker = "-- END GENERATED LAYOUTS";

    public static int Rewrite(string scriptPath)
    {
        var text = File.ReadAllText(scriptPath).ReplaceLineEndings("\n");
        var begin = text.IndexOf(BeginMarker, StringComparison.Ordinal);
        var end = text.IndexOf(EndMarker, StringComparison.Ordinal);
        // A missing end marker gives -1, which is below a found begin, so the second test catches
        // that as well as markers in the wrong order.
        if (begin < 0 || end < begin)
            throw new InvalidDataException($"{scriptPath} has no '{BeginMarker}' … '{EndMarker}' section");

        var (section, count) = Generate();
        // The old section is dropped. The new one ends in a line break, which keeps the end marker
        // at the start of its own line.
        var rewritten = text[..(begin + BeginMarker.Length)] + "\n" + section + text[end..];
        File.WriteAllText(scriptPath, rewritten, new UTF8Encoding(false));
        return count;
    }

    public static (string Sql, int Rows) Generate()
    {
        var sql = new StringBuilder();
        var rows = 0;
        var layouts = ContentPlan.Layouts();

        sql.Append("-- Board layouts. BlockType 0: guides then fixed Classic boards, in play order;\n")
           .Append("-- 1: random Classic pool; 2: adventure boards (Ids from 2001).\n");
        // A heading is written whenever the type differs from the layout before, so layouts of one
        // type must be adjacent in the plan to share one.
        var lastType = -1;
        foreach (var layout in layouts)
        {
            // Type 0 layouts with Id 1 or 2 get the looser guide test; the others must pass
            // Board.Problem().
            var problem = layout.BlockType == 0 && layout.Id <= 2 ? GuideProblem(layout.Board) : layout.Board.Problem();
            if (problem != null) throw new InvalidDataException($"layout {layout.Id} ({layout.Name}): {problem}");
            if (layout.BlockType != lastType)
            {
                sql.Append('\n').Append(layout.BlockType switch
                {
                    0 => "-- Fixed Classic layouts\n",
                    1 => "-- Random Classic layouts\n",
                    _ => "-- Adventure layouts\n",
                });
                lastType = layout.BlockType;
            }
            sql.Append($"-- {layout.Id}: {layout.Name}\n");
            foreach (var line in layout.Board.PictureLines()) sql.Append("--   ").Append(line).Append('\n');
            sql.Append($"INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES ({layout.Id}, '{layout.Board.ToGridText()}', '{layout.BlockShape}', {layout.BlockType});\n");
            rows++;
        }

        sql.Append("\n-- Chances of the Classic random-layout draw, walked in order; the last row covers every later game.\n");
        sql.Append("-- A draw at or below the first chance brings a new board, else one at or below twice the second\n")
           .Append("-- chance a board played before; a draw that picks neither moves on to the next row for good, so\n")
           .Append("-- every row but the last must pick every draw (first chance 10000, or twice the second reaching\n")
           .Append("-- 10000). The last row is never left: a draw that picks nothing there is drawn again.\n");
        // Ids count 1, 2, 3 in plan order, so moving a row in the plan renumbers it.
        var proId = 1;
        foreach (var (range, pro, why) in ContentPlan.LayoutChances())
        {
            sql.Append($"-- {why}\n");
            sql.Append($"INSERT INTO LevelProData (Id, Level_Range, Layout_Pro) VALUES ({proId++}, '{range}', '{pro}');\n");
            rows++;
        }

        return (sql.ToString(), rows);
    }

    // The guides are made to be cleared by their one preset piece; they only must not be cleared already.
    private static string? GuideProblem(Board board) => board.HasFullLine() ? "a row or column is already full" : null;
}
