using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe;

namespace Aquagenesis.Templates.Universe;

/// <summary>The star's floating name label the stars clone, and the marker that flares at a star while its system opens.</summary>
public static class StarLabelTemplate
{
    /// <summary>Far from everything; each star clones it under itself.</summary>
    public static readonly Vector3 Parking = new(0f, 0f, -30000f);

    /// <summary>The name sits under the star, on the screen's down.</summary>
    public static readonly Vector3 TextDrop = new(0f, -30f, 0f);

    public static GameObject Label()
    {
        var label = new GameObject(UniverseNames.TextNamePlanet);
        label.transform.position = Parking;
        var text = new GameObject("Name", label.transform);
        text.transform.localPosition = TextDrop;
        text.AddComponent(new TextMesh { text = "", fontSize = 48, characterSize = 0.35f, color = new Color(0.85f, 0.93f, 1f, 0.95f) });
        return label;
    }

    public static GameObject Marker()
    {
        var marker = GameObject.CreateTemplate("StarMarker");
        var particles = marker.AddComponent(new ParticleSystem { sharedMaterial = new Material(Material.SpriteShader) { mainTexture = UniverseTextures.Puff(64) } });
        particles.main.startSize = 400f;
        particles.main.startSpeed = 20f;
        particles.main.startLifetime = 1.2f;
        particles.main.endSizeFactor = 2.5f;
        particles.main.endAlphaFactor = 0f;
        particles.shape.shapeType = ParticleShapeType.Sphere;
        particles.shape.radius = 30f;
        particles.emission.rateOverTime = 30f;
        return marker;
    }
}
