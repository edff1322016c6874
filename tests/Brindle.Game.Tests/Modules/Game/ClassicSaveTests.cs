/*
 * Checks how ClassicInfo reads its part of the save document and writes it back. Saved wraps a
 * Classic object in the surrounding document, GameModuleHost boots a game from it, and the tests
 * then read the loaded record and the log. Damaged values must fall back to defaults one key at a
 * time, with a log line, while a key that is merely absent stays silent. EnteredGame acts as a
 * gate: without it the board, the layout pools and the free hint keep their defaults even when the
 * save holds values for them.
 */
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Game;

public class ClassicSaveTests
{
    private static string Saved(string classic) => "{\"ModGame\":{\"Classic\":" + classic + "}}";

    /// <summary>
    /// Each row holds a damaged Classic object, a reader for the affected member and the value
    /// expected instead. Rows for gated keys set EnteredGame, since otherwise the key would be
    /// skipped and no damage logged. A bad list entry costs only itself: "3,x,5" loads as 3,0,5, so
    /// the other entries keep their places. Lists are joined to text so that they compare as plain
    /// values.
    /// </summary>
    public static TheoryData<string, Func<ClassicInfo, object>, object> BadValues => new()
    {
        { "{\"BestScore\":\"lots\"}", c => c.BestScore, 0 },
        { "{\"CurrentLevelIndex\":-3}", c => c.CurrentLevelIndex, 1 },
        { "{\"CurrentLevelIndex\":\"x\"}", c => c.CurrentLevelIndex, 1 },
        { "{\"LevelType\":\"Boss\"}", c => c.LevelType, GameLevelType.Guide },
        { "{\"IsBackUpd\":7}", c => c.IsBackUpd, false },
        { "{\"TargetEffectScore\":[1]}", c => c.TargetEffectScore, 1000 },
        { "{\"GradeScore\":[1]}", c => string.Join(",", c.GradeScore), "5000,10000,20000" },
        { "{\"GradeScore\":\"high\"}", c => string.Join(",", c.GradeScore), "5000,10000,20000" },
        { "{\"EnteredGame\":true,\"LevelUsedIndexPool\":\"3,x,5\"}", c => string.Join(",", c.LevelUsedIndexPool), "3,0,5" },
        { "{\"EnteredGame\":true,\"BlockGridInfo\":\"rows\"}", c => c.BlockGridInfo.Count, 0 },
        { "{\"EnteredGame\":true,\"ShapeInfoString\":12}", c => c.ShapeInfoString, "" },
        { "{\"EnteredGame\":true,\"FreeHintUsed\":\"yes\"}", c => c.FreeHintUsed, false },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_saved_value_that_cannot_be_read_gives_its_default_and_a_log_line(string classic, Func<ClassicInfo, object> read, object expected)
    {
        using var host = new GameModuleHost(Saved(classic));

        Assert.Equal(expected, read(host.Classic));
        Assert.True(host.Logged("[ClassicInfo]"), "the damaged key is named on the log");
    }

    [Fact]
    public void A_mode_member_that_is_not_an_object_starts_the_mode_from_defaults()
    {
        // Both modes are damaged in one document to show that each falls back by itself: Classic
        // to level 1, AdventureLevel to level 101.
        using var host = new GameModuleHost("{\"ModGame\":{\"Classic\":7,\"AdventureLevel\":\"x\"}}");

        Assert.Equal((1, GameLevelType.Guide, 0), (host.Classic.CurrentLevelIndex, host.Classic.LevelType, host.Classic.BestScore));
        Assert.Equal(101, host.Game.AdventureLevel.CurrentLevelIndex);
        Assert.True(host.Logged("\"Classic\" = 7 is not an object"));
    }

    [Fact]
    public void Without_EnteredGame_a_saved_board_and_the_pools_are_not_read()
    {
        // Each gated key gets a value other than its default, so a key read by mistake would show
        // up. BestScore is not gated and must survive as 900.
        using var host = new GameModuleHost(Saved(
            "{\"EnteredGame\":false,\"IsBackUpd\":true,\"LevelEmployIndexPool\":\"1,2\",\"LevelUsedIndexPool\":\"3\",\"RandomLevelDataDicIndex\":4," +
            "\"LevelProDatasIndex\":2,\"BlockGridInfo\":[\"1,1\"],\"ShapeInfoString\":\"1001,-1,-1\",\"BestScore\":900}"));
        var classic = host.Classic;

        Assert.Empty(classic.LevelEmployIndexPool);
        Assert.Empty(classic.LevelUsedIndexPool);
        Assert.Equal((0, 0, "", 0), (classic.RandomLevelDataDicIndex, classic.LevelProDatasIndex, classic.ShapeInfoString, classic.BlockGridInfo.Count));
        Assert.Equal(900, classic.BestScore);
    }

    [Fact]
    public void The_record_writes_every_key_in_its_order_and_reads_back_the_same()
    {
        // The values differ from the defaults on purpose: a key that is not read would come back
        // as its default, and a default in the save would hide that.
        using var host = new GameModuleHost(Saved(
            "{\"EnteredGame\":true,\"BestScore\":4200,\"LastScore\":1200,\"CurrentLevelIndex\":15,\"LevelType\":\"Random\"," +
            "\"LevelEmployIndexPool\":\"4,1\",\"LevelUsedIndexPool\":\"0,3\",\"RandomLevelDataDicIndex\":3,\"LevelGrade\":2,\"PackageLevelIndex\":1," +
            "\"GradeScore\":[7500,17500,25000],\"TargetEffectScore\":2500,\"FreeHintUsed\":true}"));

        var json = host.Classic.ToJson();

        // The comparison covers order as well as presence, so adding, dropping or moving a key in
        // ToJson must be matched here.
        Assert.Equal(
            ["BestScoreLevelIndex", "ReviveCount", "LastScore", "BestScore", "ComboCount", "OperationCount", "ClearCount", "CurrentLevelIndex",
             "LevelType", "IsBackUpd", "EnteredGame", "LevelEmployIndexPool", "LevelUsedIndexPool", "RandomLevelDataDicIndex", "LevelProDatasIndex",
             "BlockGridInfo", "ShapeInfoString", "ShapeColorInfo", "TargetEffectScore", "LevelGrade", "PackageLevelIndex", "IsOpenClearScreenEffect", "GradeScore",
             "FreeHintUsed"],
            json.Keys);
        Assert.Equal("Random", json["LevelType"].OptString(null));
        Assert.Equal("4,1", json["LevelEmployIndexPool"].OptString(null));
        Assert.True(json["FreeHintUsed"].OptBool(false));
        // Reading the written object into a second record and writing it again must give the same
        // text, which catches a key that is written in a form the constructor cannot read.
        Assert.Equal(json.ToString(), new ClassicInfo(json, host.Game).ToJson().ToString());
    }

    /// <summary>
    /// The first row lacks the key and loads as unused; the third has it set, but EnteredGame is
    /// false, so it is ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"EnteredGame\":true,\"IsBackUpd\":true,\"ShapeInfoString\":\"1001,-1,-1\"}", false)]
    [InlineData("{\"EnteredGame\":true,\"IsBackUpd\":true,\"ShapeInfoString\":\"1001,-1,-1\",\"FreeHintUsed\":true}", true)]
    [InlineData("{\"EnteredGame\":false,\"FreeHintUsed\":true}", false)]
    public void The_free_hint_is_kept_with_the_saved_game_and_an_older_save_has_it_unused(string classic, bool used)
    {
        using var host = new GameModuleHost(Saved(classic));

        Assert.Equal(used, host.Classic.FreeHintUsed);
        // An absent key is no damage, so an older save must load without a warning.
        Assert.False(host.Logged("[ClassicInfo]"));
    }
}
