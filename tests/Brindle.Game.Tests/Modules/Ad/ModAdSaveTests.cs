/*
 * Boots a host with a chosen save document and compares what the ads module made of it. Text in
 * place of a number, a negative count, an array in place of the section and no save at each give
 * false and zeros.
 */
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Ad;

public sealed class ModAdSaveTests
{
    [Theory]
    // The day's refresh is not due yet, so today's interstitial count survives the restart.
    [InlineData("""{"ModSystem":{"DailyGapTime":99999999999},"ModAd":{"IsRemoveAd":true,"VideoFinishCount":4,"NativeFinishCount":2,"InterDailyFinishCount":1}}""", true, 4, 2, 1)]
    [InlineData("""{"ModAd":{"InterDailyFinishCount":5}}""", false, 0, 0, 0)]
    [InlineData("""{"ModAd":{"VideoFinishCount":"lots","InterDailyFinishCount":-3}}""", false, 0, 0, 0)]
    [InlineData("""{"ModAd":[1,2]}""", false, 0, 0, 0)]
    [InlineData(null, false, 0, 0, 0)]
    public void The_saved_counters_are_read_leniently(string? saved, bool removed, int videos, int natives, int inters)
    {
        // Created before the host, so it is there during boot and, as using disposes in reverse
        // order, outlives it.
        using var native = new AdNativeFake();
        using var host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored(saved, null));
        var ad = host.Client.Ad;

        Assert.Equal((removed, videos, natives, inters),
            (ad.IsRemoveAd, ad.VideoFinishCount, ad.NativeFinishCount, ad.InterDailyFinishCount));
        Assert.False(ad.IsBlockInterAd);
    }
}
