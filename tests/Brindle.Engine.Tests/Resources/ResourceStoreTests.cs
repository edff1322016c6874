/*
 * Checks how the resource store turns extensionless paths into text, sprites, atlases and sounds.
 * Tests write files into the engine's resource folder with WriteResource and then load them
 * through the engine's own store. Missing resources and refused paths both give null, and the
 * logged errors tell them apart: a missing one adds no line, a refused one does.
 */
using Brindle.Engine.Resources;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private ResourceStore Store => _engine.Engine.Resources;

    [Fact]
    public void Text_sprites_atlases_and_sounds_load_by_path_without_extension()
    {
        _engine.WriteResource("Client/Config.json", """{"a":1}""");
        _engine.WriteResource("Notes/Readme.txt", "hello");
        _engine.WriteResource("Theme/BG/bg_theme_1.png", TestEngine.PngOfSize(1080, 1920));
        // The sprites are written b first, and a text file is put beside them, so the expected
        // names a, b show that the atlas sorts its sprites and takes only images.
        _engine.WriteResource("Atlas/UI/b.png", TestEngine.PngOfSize(10, 20));
        _engine.WriteResource("Atlas/UI/a.png", TestEngine.PngOfSize(122, 122));
        _engine.WriteResource("Atlas/UI/notes.txt", "not a sprite");
        _engine.WriteResource("Audio/Pick_Up.wav", TestEngine.WavOfLength(0.5f));

        Assert.Equal("""{"a":1}""", Store.LoadText("Client/Config"));
        Assert.Equal("hello", Store.LoadText("Notes/Readme"));

        var bg = Store.LoadSprite("Theme/BG/bg_theme_1")!;
        Assert.Equal(("bg_theme_1", 1080, 1920), (bg.Name, bg.Width, bg.Height));

        var atlas = Store.LoadAtlas("UI")!;
        Assert.Equal(["a", "b"], atlas.SpriteNames);
        Assert.Equal(20, Store.GetSprite("UI", "b")!.Height);
        // The form is atlas name, colon, sprite name. Same checks that both routes lead to one
        // shared sprite object and not to equal copies.
        Assert.Same(atlas.GetSprite("a"), Store.ResolveSprite("UI:a"));

        var clip = Store.LoadAudio("Audio/Pick_Up")!;
        Assert.Equal("Audio/Pick_Up", clip.Path);
        Assert.Equal(0.5f, clip.LengthSeconds, 3);
        // A second load returns the same clip, so the file is not decoded again for each use.
        Assert.Same(clip, Store.LoadAudio("Audio/Pick_Up"));
    }

    [Fact]
    public void Missing_resources_give_null_without_a_line_of_their_own()
    {
        Assert.Null(Store.LoadText("Client/Nothing"));
        Assert.Null(Store.LoadSprite("Image/Nothing"));
        Assert.Null(Store.LoadAtlas("Nothing"));
        Assert.Null(Store.GetSprite("Nothing", "x"));
        Assert.Null(Store.LoadAudio("Audio/Nothing"));
        // The store stays silent here, so a caller that probes for an optional file does not
        // litter the log.
        Assert.Empty(_engine.Errors);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Client/../../secret")]
    [InlineData("/etc/hostname")]
    [InlineData("C:/Windows/win")]
    [InlineData("")]
    public void Paths_that_leave_the_folder_are_refused(string path)
    {
        // A real file is placed just above the resource folder, so ../secret has something to
        // find. Without it, null could simply mean that the file is missing.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_engine.ResourceFolder)!, "secret.txt"), "no");
        Assert.Null(Store.LoadText(path));
        Assert.Null(Store.LoadSprite(path));
        Assert.Contains(_engine.Errors, e => e.StartsWith("[Resources] Refused"));
    }

    [Fact]
    public void A_file_that_is_not_a_png_is_no_sprite()
    {
        // The text is 39 bytes, more than a PNG's signature and header chunk take (8 + 25 = 33),
        // so checking the length is not enough to reject it.
        _engine.WriteResource("Image/fake.png", "just text, long enough to fill a header");
        Assert.Null(Store.LoadSprite("Image/fake"));
        Assert.Contains(_engine.Errors, e => e.Contains("not a readable PNG"));
    }
}
