/*
 * Builds particle templates for the attacks on first request and keeps them in static fields, so
 * later requests get the same object. AttackControllers hands the discharge to the creature's
 * controller, and AttackParts hands the jet to the poison gland. The jet in turn holds the cloud
 * template, which is why the cloud needs no field or accessor. Particles sets up what the three
 * effects share, and each maker then adjusts shape, size and components.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Templates.Abilities.Attacks;

/// <summary>
/// The attacks' effect templates: the discharge's crackling burst, the poison jet and the cloud it leaves.
/// Made once per process; the templates are inert and only ever copied.
/// </summary>
public static class AttackEffects
{
    public const string DischargeName = "RazriadEffect";
    public const string JetName = "YadJet";
    public const string CloudName = "YadCloud";

    /// <summary>Reach of one cloud at a creature size of 1.</summary>
    public const float CloudRadius = 1.2f;

    /// <summary>
    /// Side of the square dot texture, in pixels.
    /// </summary>
    private const int GlowPixels = 32;
    /// <summary>
    /// The alpha of these colours reaches only the particles' start colour; Glow reads just the
    /// red, green and blue.
    /// </summary>
    private static readonly Color Spark = new(0.65f, 0.9f, 1f, 0.95f);
    private static readonly Color Venom = new(0.45f, 0.95f, 0.25f, 0.8f);
    private static readonly Color Fog = new(0.35f, 0.8f, 0.2f, 0.35f);

    /// <summary>
    /// Null until Discharge is first called. The one instance is shared, so a change to it shows in
    /// whatever is copied from it afterwards.
    /// </summary>
    [BuiltOnce]
    private static GameObject? _discharge;
    [BuiltOnce]
    private static GameObject? _jet;

    public static GameObject Discharge() => _discharge ??= MakeDischarge();

    public static GameObject Jet() => _jet ??= MakeJet();

    private static GameObject MakeDischarge()
    {
        var go = GameObject.CreateTemplate(DischargeName);
        var ps = Particles(go, Spark, lifetime: 0.35f, speed: 9f, size: 0.25f, rate: 220f);
        ps.shape.shapeType = ParticleShapeType.Circle;
        ps.shape.radius = 0.2f;
        ps.main.endSizeFactor = 0.2f;
        go.AddComponent(new EndPart2());
        return go;
    }

    private static GameObject MakeJet()
    {
        var go = GameObject.CreateTemplate(JetName);
        var ps = Particles(go, Venom, lifetime: 0.9f, speed: 3f, size: 0.35f, rate: 60f);
        ps.shape.angle = 18f;
        // World space leaves emitted venom where it is when the part turns or swims on, instead of
        // dragging the jet along.
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.main.endSizeFactor = 2.5f;
        // The cloud is built here, once, together with the jet that refers to it.
        go.AddComponent(new Yad2 { template = MakeCloud() });
        return go;
    }

    private static GameObject MakeCloud()
    {
        var go = GameObject.CreateTemplate(CloudName);
        var ps = Particles(go, Fog, lifetime: 2.5f, speed: 0.25f, size: 1.1f, rate: 6f);
        ps.shape.shapeType = ParticleShapeType.Circle;
        // Particles start within 0.72 and drift at most 0.25 * 2.5, about 0.63, so the visible fog
        // ends near the trigger's 1.2 radius. Keep the two in step when changing either.
        ps.shape.radius = CloudRadius * 0.6f;
        // Emission runs once for the lifetime Yad3 declares, so a new lifetime there carries over
        // to the fog.
        ps.main.duration = Yad3.Lifetime;
        ps.main.loop = false;
        go.AddComponent(new CircleCollider2D { radius = CloudRadius, isTrigger = true });
        go.AddComponent(new Yad3());
        return go;
    }

    /// <summary>
    /// Adds the system with the settings common to the effects, including the fade to zero alpha.
    /// Each call makes its own material and texture, so effects do not share a tint.
    /// </summary>
    private static ParticleSystem Particles(GameObject go, Color color, float lifetime, float speed, float size, float rate)
    {
        var ps = go.AddComponent(new ParticleSystem());
        ps.main.startColor = color;
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = speed;
        ps.main.startSize = size;
        ps.main.endAlphaFactor = 0f;
        ps.emission.rateOverTime = rate;
        ps.sharedMaterial = new Material(Material.SpriteShader) { mainTexture = Glow(color) };
        return ps;
    }

    // A soft round dot in the effect's colour, bright at the centre.
    private static Texture2D Glow(Color color)
    {
        var pixels = new Color[GlowPixels * GlowPixels];
        // The centre is 15.5, between the middle pixels, so the dot is symmetric and its brightest
        // alpha is about 0.91.
        var half = (GlowPixels - 1) * 0.5f;
        for (var y = 0; y < GlowPixels; y++)
        {
            for (var x = 0; x < GlowPixels; x++)
            {
                var d = new Vector2(x - half, y - half).Length() / half;
                // Corners lie about 1.41 half widths out; without the clamp, squaring would turn
                // their negative values into visible alpha.
                var a = MathF.Max(0f, 1f - d);
                pixels[y * GlowPixels + x] = new Color(color.r, color.g, color.b, a * a);
            }
        }
        var texture = new Texture2D(GlowPixels, GlowPixels);
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }
}
