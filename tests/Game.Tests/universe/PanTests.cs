using System.Numerics;
using Aquagenesis.Universe.Director;

namespace Aquagenesis.Tests.Universe;

public sealed class PanTests
{
    // With no yaw a drag to the left moves the view right by 100 units per screen height.
    [Fact]
    public void ADragSlidesTheViewByAHundredUnitsPerScreenHeight()
    {
        var t = DirectorFlights.PanTarget(new Vector3(0f, 53f, 7f), new Vector2(500f, 300f), new Vector2(428f, 300f), 0f, 1f, 720f);
        Assert.Equal(10f, t.X, 3);
        Assert.Equal(53f, t.Y, 3);
        Assert.Equal(7f, t.Z);
    }

    [Fact]
    public void APanPastTheMapsRimStaysOnItsCircle()
    {
        var t = DirectorFlights.PanTarget(new Vector3(370f, 53f, 7f), new Vector2(500f, 300f), new Vector2(0f, 300f), 0f, 1f, 720f);
        Assert.Equal(DirectorFlights.PanRadius, MathF.Sqrt(t.X * t.X + (t.Y - 53f) * (t.Y - 53f)), 2);
        Assert.Equal(7f, t.Z);
    }
}
