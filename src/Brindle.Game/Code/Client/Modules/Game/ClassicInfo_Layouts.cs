using System.Globalization;
using Brindle.Engine;
using Brindle.Game.Client.Table;
using Brindle.Game.Core;

namespace Brindle.Game.Client.Modules.Game;

// Which layout a Classic game starts from: the two guides, then the fixed layouts, then random
// layouts drawn by the probability table.
public sealed partial class ClassicInfo
{
    /// <summary>Cap on draws in one <see cref="GetLevelIndex"/>: a table whose last row never picks would otherwise spin for ever.</summary>
    public const int MaxLayoutDraws = 10_000;

    /// <summary>
    /// Moves the record on to the layout of <see cref="CurrentLevelIndex"/> and says which one it is:
    /// a fixed layout by position, or a random one by its key.
    /// </summary>
    public ClassicLayout UpdateClassicLevelType()
    {
        var i = CurrentLevelIndex;
        if (i > _game.NotRandomLevelData.Count || LevelType == GameLevelType.Random)
        {
            LevelType = GameLevelType.Random;
            return ChooseLayout(GetLevelIndex(i), true);
        }
        // Layouts 1 and 2 keep the type they have: Guide for a new player.
        if (i > 2) LevelType = GameLevelType.Normal;
        return ChooseLayout(i - 1, false);
    }

    /// <summary>The layout of an index; a random one also becomes the one a restart plays again.</summary>
    public ClassicLayout ChooseLayout(int index, bool isRandom)
    {
        LevelData? layout;
        if (isRandom)
        {
            RandomLevelDataDicIndex = index;
            layout = _game.RandomLevelDataDic.GetValueOrDefault(index);
        }
        else
        {
            layout = index >= 0 && index < _game.NotRandomLevelData.Count ? _game.NotRandomLevelData[index] : null;
        }
        if (layout == null)
            Client.LogError($"[{LogName}] There is no {(isRandom ? "random" : "fixed")} layout {index}; the game starts on an empty board");
        return new ClassicLayout(index, isRandom, layout);
    }

    /// <summary>
    /// Draws the key of a random layout for layout number <paramref name="levelIndex"/> from the
    /// probability table: a layout not played yet, or one played before, with the chances of the
    /// first row that applies.
    /// </summary>
    public int GetLevelIndex(int levelIndex)
    {
        var rows = _game.LevelProData;
        if (_game.RandomLevelDataDic.Count == 0)
        {
            Client.LogError($"[{LogName}] There are no random layouts to draw from");
            return 0;
        }
        if (rows.Count == 0)
        {
            Client.LogError($"[{LogName}] The layout probability table is empty; drawing a layout not played yet");
            return TakeNewLayout(refillWhenEmpty: true);
        }
        if (LevelProDatasIndex < 0 || LevelProDatasIndex >= rows.Count)
        {
            Client.LogError($"[{LogName}] \"LevelProDatasIndex\" {LevelProDatasIndex} is outside the table of {rows.Count} rows; using the nearest row");
            LevelProDatasIndex = Math.Clamp(LevelProDatasIndex, 0, rows.Count - 1);
        }

        // The walk only goes forward; a row kept in the save that starts after this number (left
        // there by an older table whose row could pick nothing) would never apply again, so the
        // walk goes back to the first row that covers the number.
        if (!RangeApplies(rows[LevelProDatasIndex], levelIndex) && RangeStart(rows[LevelProDatasIndex]) > levelIndex)
        {
            var covering = rows.FindIndex(r => RangeApplies(r, levelIndex));
            if (covering >= 0) LevelProDatasIndex = covering;
        }

        var random = _game.EngineOrNull?.Random ?? Random.Shared;
        for (var draw = 0; draw < MaxLayoutDraws; draw++)
        {
            var row = rows[LevelProDatasIndex];
            if (RangeApplies(row, levelIndex))
            {
                var c = random.Next(1, 10001);
                var (newChance, halfPlayedChance) = LayoutChances(row);
                if (c <= newChance) return TakeNewLayout(refillWhenEmpty: LevelProDatasIndex == 0);
                if (c <= 2 * halfPlayedChance) return TakePlayedLayout();
            }
            if (LevelProDatasIndex < rows.Count - 1) LevelProDatasIndex++;
        }
        Client.LogError($"[{LogName}] The layout probability table picked nothing for layout {levelIndex} in {MaxLayoutDraws} draws; drawing a layout not played yet");
        return TakeNewLayout(refillWhenEmpty: true);
    }

    // The first of the shuffled layouts not played yet. The first table row starts a new shuffle of
    // all layouts when they have all been played; later rows replay a played one instead.
    private int TakeNewLayout(bool refillWhenEmpty)
    {
        if (LevelEmployIndexPool.Count == 0)
        {
            if (!refillWhenEmpty && LevelUsedIndexPool.Count > 0) return PickPlayed();
            if (!refillWhenEmpty)
                Client.LogError($"[{LogName}] No layout is left to play and none has been played; shuffling all layouts again");
            RefillEmployPool();
        }
        var index = LevelEmployIndexPool[0];
        LevelEmployIndexPool.RemoveAt(0);
        LevelUsedIndexPool.Add(index);
        return index;
    }

    // Picking a played layout before any has been played would pick from nothing: a new one comes instead.
    private int TakePlayedLayout()
    {
        if (LevelUsedIndexPool.Count > 0) return PickPlayed();
        Client.LogError($"[{LogName}] A played layout was drawn but none has been played yet; taking a new one");
        return TakeNewLayout(refillWhenEmpty: true);
    }

    private int PickPlayed()
    {
        var random = _game.EngineOrNull?.Random ?? Random.Shared;
        return LevelUsedIndexPool[random.Next(LevelUsedIndexPool.Count)];
    }

    private void RefillEmployPool()
    {
        LevelEmployIndexPool = Enumerable.Range(0, _game.RandomLevelDataDic.Count).ToList();
        Brindle.Game.Util.Utility.Shuffle(LevelEmployIndexPool, _game.EngineOrNull?.Random ?? Random.Shared);
    }

    private static int RangeStart(LevelProData row) => ParseTableInt((row.Level_Range ?? "").Split(','), 0);

    private static bool RangeApplies(LevelProData row, int levelIndex)
    {
        var parts = (row.Level_Range ?? "").Split(',');
        var a = ParseTableInt(parts, 0);
        var b = ParseTableInt(parts, 1);
        return a <= levelIndex && (b == 0 || levelIndex <= b);
    }

    // The second number of each pair; the first numbers carry no meaning.
    private static (int NewChance, int HalfPlayedChance) LayoutChances(LevelProData row)
    {
        var pairs = (row.Layout_Pro ?? "").Split('|');
        var first = pairs.Length > 0 ? pairs[0].Split(',') : [];
        var second = pairs.Length > 1 ? pairs[1].Split(',') : [];
        return (ParseTableInt(first, 1), ParseTableInt(second, 1));
    }

    private static int ParseTableInt(string[] parts, int position) =>
        position < parts.Length && int.TryParse(parts[position].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}

/// <summary>A Classic layout to load: its index among the fixed layouts or its random key, and the row (null when missing).</summary>
public readonly record struct ClassicLayout(int Index, bool IsRandom, LevelData? Layout);
