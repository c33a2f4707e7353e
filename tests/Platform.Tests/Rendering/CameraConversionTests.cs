/*
 * Checks that two routes from the world to the screen agree: the conversions of Camera and
 * ViewMath.ProjectToPixels, which stands for what is drawn. MakeCamera builds the camera, and the
 * tests compare the routes with each other or with pixel positions worked out by hand. The
 * expected numbers assume a screen of 1280 by 720 with y growing upwards.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class CameraConversionTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    private static Camera MakeCamera(bool orthographic, Rect viewport, Vector3 position, Vector3 euler)
    {
        var go = new GameObject("Cam");
        go.transform.position = position;
        go.transform.localEulerAngles = euler;
        // Both sizes are set whichever projection is used; the orthographic flag decides which one
        // counts.
        return go.AddComponent(new Camera { orthographic = orthographic, orthographicSize = 5f, fieldOfView = 60f, rect = viewport });
    }

    /// <summary>
    /// Each row is the projection, then x, y, width and height of the viewport as fractions of the
    /// screen. The third row starts at pixel (640, 180) and covers 640 by 360.
    /// </summary>
    public static TheoryData<bool, float, float, float, float> Views => new()
    {
        { false, 0f, 0f, 1f, 1f },
        { true, 0f, 0f, 1f, 1f },
        { false, 0.5f, 0.25f, 0.5f, 0.5f },
        { true, 0.1f, 0f, 0.4f, 1f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void ScreenPointWithDepthRoundTripsToTheSameWorldPoint(bool orthographic, float x, float y, float w, float h)
    {
        var cam = MakeCamera(orthographic, new Rect(x, y, w, h), new Vector3(1f, 2f, -10f), new Vector3(10f, 20f, 0f));
        var world = new Vector3(2f, 3f, 4f);

        // The z of the result is the distance in front of the camera. ScreenToWorldPoint needs it,
        // as a pixel alone stands for a whole line of points.
        var screen = cam.WorldToScreenPoint(world);
        var back = cam.ScreenToWorldPoint(screen);

        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
        Assert.Equal(world.Z, back.Z, 3);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void DeviceMatricesPutPointsWhereTheCameraSaysTheyAre(bool orthographic, float x, float y, float w, float h)
    {
        // Unlike the round trip above, this camera also rolls by 5 degrees, so x and y mix on the
        // screen.
        var cam = MakeCamera(orthographic, new Rect(x, y, w, h), new Vector3(1f, 2f, -10f), new Vector3(10f, 20f, 5f));
        var world = new Vector3(2f, 3f, 4f);

        var expected = cam.WorldToScreenPoint(world);
        var drawn = ViewMath.ProjectToPixels(cam, world);

        Assert.Equal(expected.X, drawn.X, 2);
        Assert.Equal(expected.Y, drawn.Y, 2);
        // The drawn z is a device depth from -1 to 1 and not the distance held in expected.Z, so
        // it is only checked for range.
        Assert.InRange(drawn.Z, -1f, 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenYGrowsUpwardsAndXToTheRight(bool orthographic)
    {
        var cam = MakeCamera(orthographic, new Rect(0f, 0f, 1f, 1f), Vector3.Zero, Vector3.Zero);

        var centre = cam.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        var above = cam.WorldToScreenPoint(new Vector3(0f, 1f, 10f));
        var right = cam.WorldToScreenPoint(new Vector3(1f, 0f, 10f));

        // The point straight ahead lands at half of 1280 by 720.
        Assert.Equal(640f, centre.X, 2);
        Assert.Equal(360f, centre.Y, 2);
        Assert.True(above.Y > centre.Y);
        Assert.True(right.X > centre.X);
        Assert.Equal(10f, centre.Z, 3);
    }

    [Fact]
    public void OrthographicSizeIsHalfTheViewHeight()
    {
        var cam = MakeCamera(true, new Rect(0f, 0f, 1f, 1f), Vector3.Zero, Vector3.Zero);

        // With size 5 the view reaches 5 units above its centre, so y = 5 falls on the top edge:
        // 360 + 5 / 5 * 360 = 720.
        var top = cam.WorldToScreenPoint(new Vector3(0f, 5f, 1f));

        Assert.Equal(720f, top.Y, 2);
    }

    [Fact]
    public void NearAndFarPlanesMapToTheDepthRangeEnds()
    {
        var cam = MakeCamera(false, new Rect(0f, 0f, 1f, 1f), Vector3.Zero, Vector3.Zero);
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 50f;

        // The camera stands unturned at the origin, so z is the distance itself: 0.5 gives -1 and
        // 50 gives 1.
        Assert.Equal(-1f, ViewMath.ProjectToPixels(cam, new Vector3(0f, 0f, 0.5f)).Z, 3);
        Assert.Equal(1f, ViewMath.ProjectToPixels(cam, new Vector3(0f, 0f, 50f)).Z, 3);
    }

    [Fact]
    public void AFieldOfViewChangedBetweenFramesIsUsedAtOnce()
    {
        var cam = MakeCamera(false, new Rect(0f, 0f, 1f, 1f), Vector3.Zero, Vector3.Zero);
        var point = new Vector3(0f, 1f, 10f);
        // Projecting once before the change matters: a matrix kept from this call would show up as
        // an unchanged result below.
        var wide = ViewMath.ProjectToPixels(cam, point).Y;

        cam.fieldOfView = 10f;

        // A narrower view magnifies, so the same point lands further above the centre.
        Assert.True(ViewMath.ProjectToPixels(cam, point).Y > wide);
        Assert.Equal(cam.WorldToScreenPoint(point).Y, ViewMath.ProjectToPixels(cam, point).Y, 1);
    }
}
