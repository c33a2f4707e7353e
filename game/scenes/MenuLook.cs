using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Scenes;

/// <summary>The menu's light: soft and high, so the creatures and their preview read well against the haze.</summary>
public static class MenuLook
{
    public const string BackgroundCamera = "BackgroundCamera";

    public static void Light()
    {
        Lighting.direction = Vector3.Normalize(new Vector3(-0.3f, -0.6f, 1f));
        Lighting.color = new Color(0.82f, 0.86f, 0.92f);
        Lighting.ambient = new Color(0.3f, 0.36f, 0.48f);
        Lighting.fogStart = Lighting.fogEnd = 0f;
    }
}
