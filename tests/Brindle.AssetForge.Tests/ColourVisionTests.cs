using Brindle.AssetForge.Colour;

namespace Brindle.AssetForge.Tests;

public class ColourVisionTests
{
    // Pairs from the CIEDE2000 test data of Sharma, Wu and Dalal (2005): hue wrap-round, the
    // blue rotation term, a large difference and near-black.
    [Theory]
    [InlineData(50.0, 2.6772, -79.7751, 50.0, 0.0, -82.7485, 2.0425)]
    [InlineData(50.0, 3.1571, -77.2803, 50.0, 0.0, -82.7485, 2.8615)]
    [InlineData(50.0, 0.0, 0.0, 50.0, -1.0, 2.0, 2.3669)]
    [InlineData(50.0, 2.4900, -0.0010, 50.0, -2.4900, 0.0009, 7.1792)]
    [InlineData(50.0, 2.5, 0.0, 73.0, 25.0, -18.0, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(2.0776, 0.0795, -1.1350, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void DeltaE2000_matches_the_published_pairs(double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        Assert.Equal(expected, ColourVision.DeltaE2000((l1, a1, b1), (l2, a2, b2)), 4);
        Assert.Equal(expected, ColourVision.DeltaE2000((l2, a2, b2), (l1, a1, b1)), 4);
    }

    [Fact]
    public void Greys_look_the_same_to_every_viewer_and_red_and_green_meet_without_red_cones()
    {
        foreach (var kind in ColourVision.Simulated)
        {
            Assert.True(ColourVision.Distance((128, 128, 128), (128, 128, 128), kind) < 0.01);
            var grey = ColourVision.Simulate(200, 200, 200, kind);
            Assert.Equal(200 / 255.0, grey.R, 2);
            Assert.Equal(200 / 255.0, grey.B, 2);
        }

        // A red and a green of one lightness, far apart to normal sight, close for a protanope.
        var normal = ColourVision.Distance((0xCC, 0x55, 0x33), (0x6E, 0x7A, 0x33), Deficiency.None);
        var protan = ColourVision.Distance((0xCC, 0x55, 0x33), (0x6E, 0x7A, 0x33), Deficiency.Protanopia);
        Assert.True(protan < normal / 2, $"protanopia {protan:F1}, normal {normal:F1}");
    }
}
