namespace Aquagenesis.Platform;

/// <summary>Stand-in for the drawing host's hooks until it lands; removed when the two are joined.</summary>
internal static class Graphics
{
    public static List<Action<Camera>> AfterCamera { get; } = new();

    public static void DrawRendererNow(Renderer r, Camera cam)
    {
    }

    public static Func<Renderer, bool>? ExcludeFromCameraPass { get; set; }
}
