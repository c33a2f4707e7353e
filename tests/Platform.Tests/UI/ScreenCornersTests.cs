using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class ScreenCornersTests
{
    // A 200x100 widget 100 units right of the centre and 50 up lands at (740, 410) +- (100, 50) pixels whether its
    // canvas is an overlay or lives before a camera (orthographic or perspective) at one canvas unit per pixel.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void CornersLandWhereTheWidgetIsDrawn(bool cameraCanvas, bool orthographic)
    {
        using var ui = new UiFixture();
        if (cameraCanvas)
        {
            var camGo = new GameObject("Camera");
            camGo.transform.position = new Vector3(3f, 1f, -10f);
            var cam = camGo.AddComponent(new Camera { orthographic = orthographic, orthographicSize = 3.6f });
            ui.canvas.renderMode = RenderMode.ScreenSpaceCamera;
            ui.canvas.worldCamera = cam;
            ui.canvas.planeDistance = 10f;
        }
        var panel = ui.Widget("Panel", new Vector2(100f, 50f), new Vector2(200f, 100f));
        ui.harness.Step();
        var corners = new Vector3[4];

        panel.GetComponent<RectTransform>()!.GetScreenCorners(corners);

        Assert.Equal(640f, corners[0].X, 1);
        Assert.Equal(360f, corners[0].Y, 1);
        Assert.Equal(840f, corners[2].X, 1);
        Assert.Equal(460f, corners[2].Y, 1);
        Assert.Equal(corners[0].X, corners[1].X, 1);
        Assert.Equal(corners[2].Y, corners[1].Y, 1);
    }
}
