using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering;

/// <summary>The scene light of lit shaders: one directional light and an ambient term, in world space.</summary>
public static class Lighting
{
    private static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(-0.4f, -0.7f, 0.6f));
    private static readonly Color DefaultColor = new(1f, 0.97f, 0.92f);
    private static readonly Color DefaultAmbient = new(0.32f, 0.38f, 0.46f);

    /// <summary>Direction the light travels (from the light towards the scene).</summary>
    public static Vector3 direction { get; set; } = DefaultDirection;

    public static Color color { get; set; } = DefaultColor;
    public static Color ambient { get; set; } = DefaultAmbient;

    /// <summary>Strength of the soft edge glow that rounds lit creatures.</summary>
    public static float rimStrength { get; set; } = 0.55f;

    /// <summary>Colour distant surfaces of lit and unlit meshes fade into.</summary>
    public static Color fogColor { get; set; }

    /// <summary>Distance from the camera where fog begins.</summary>
    public static float fogStart { get; set; }

    /// <summary>Distance where surfaces are fully fogged; at or below <see cref="fogStart"/> there is no fog.</summary>
    public static float fogEnd { get; set; }

    internal static void ResetState()
    {
        fogColor = default;
        fogStart = 0f;
        fogEnd = 0f;
        direction = DefaultDirection;
        color = DefaultColor;
        ambient = DefaultAmbient;
        rimStrength = 0.55f;
    }
}
