/*
 * Checks both ways of looking up a sprite, by atlas and name or by resource path, against a
 * temporary resource folder holding two small images. The constructor builds the folder and a host
 * reading from it, and each lookup is judged by its result and by the errors it leaves in the
 * engine log.
 */
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.Util;

public sealed class UtilitySpriteTests : IDisposable
{
    private static readonly byte[] OnePixelPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAQAAAC1HAwCAAAAC0lEQVR42mNkYAAAAAYAAjCB0C8AAAAASUVORK5CYII=");

    private readonly string _resources = Path.Combine(Path.GetTempPath(), "brindle-sprites-" + Guid.NewGuid().ToString("N"));
    private readonly GameTestHost _host;

    /// <summary>
    /// The images are written before the host is created, so they are in place whenever it reads
    /// the folder.
    /// </summary>
    public UtilitySpriteTests()
    {
        Directory.CreateDirectory(Path.Combine(_resources, "Atlas", "UI"));
        Directory.CreateDirectory(Path.Combine(_resources, "Image", "Icon"));
        File.WriteAllBytes(Path.Combine(_resources, "Atlas", "UI", "1_block_3.png"), OnePixelPng);
        File.WriteAllBytes(Path.Combine(_resources, "Image", "Icon", "coin.png"), OnePixelPng);
        _host = new GameTestHost(new GameTestHostOptions { ResourceFolder = _resources, CreateClient = false });
    }

    /// <summary>
    /// The host goes first, so that it is finished with the folder before the files are deleted.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_resources, recursive: true);
    }

    /// <summary>
    /// The log is read again at each use, so an assertion sees the errors written up to that
    /// moment.
    /// </summary>
    private IEnumerable<string> Errors => _host.Engine.Log.History.Snapshot().Where(l => l.IsError).Select(l => l.Text);

    /// <summary>
    /// A missing sprite in a known atlas gives null silently; only a missing atlas is logged as an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("UI", "1_block_3", true, null)]
    [InlineData("UI", "1_block_9", false, null)]
    [InlineData("Board", "1_block_3", false, "Not exist atlas: Board")]
    public void GetSprite_from_an_atlas(string atlas, string sprite, bool found, string? error)
    {
        var result = Utility.GetSprite(_host.Engine, atlas, sprite);

        Assert.Equal(found, result != null);
        if (found) Assert.Equal(atlas, result!.AtlasName);
        if (error == null) Assert.Empty(Errors);
        else Assert.Equal([error], Errors);
        // A second lookup must return the same instance, not an equal copy.
        if (found) Assert.Same(result, Utility.GetSprite(_host.Engine, atlas, sprite));
    }

    /// <summary>
    /// Paths carry no file extension, and here a missing sprite is logged, unlike one missing from
    /// an atlas.
    /// </summary>
    [Theory]
    [InlineData("Image/Icon/coin", true)]
    [InlineData("Image/Icon/gem", false)]
    public void GetSprite_by_path(string path, bool found)
    {
        var result = Utility.GetSprite(_host.Engine, path);

        Assert.Equal(found, result != null);
        Assert.Equal(found ? [] : new[] { "Not exist sprite: " + path }, Errors);
    }
}
