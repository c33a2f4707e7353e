using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Universe;

/// <summary>
/// The colours planets pick from. Seas are mostly blue and green, with a violet and a rare red one; grass runs
/// from greens and kelp golds to red and purple algae. Saved grass is doubled on the stage, so it is kept dark here.
/// </summary>
public static class PlanetPalettes
{
    public static Color[] Water() =>
    [
        new(0.10f, 0.30f, 0.75f, 1f),
        new(0.15f, 0.45f, 0.85f, 1f),
        new(0.10f, 0.60f, 0.65f, 1f),
        new(0.20f, 0.75f, 0.70f, 1f),
        new(0.15f, 0.65f, 0.40f, 1f),
        new(0.25f, 0.80f, 0.85f, 1f),
        new(0.45f, 0.30f, 0.80f, 1f),
        new(0.80f, 0.30f, 0.35f, 1f),
    ];

    public static Color[] Grass() =>
    [
        new(0.20f, 0.45f, 0.15f, 1f),
        new(0.35f, 0.45f, 0.10f, 1f),
        new(0.30f, 0.35f, 0.12f, 1f),
        new(0.10f, 0.40f, 0.30f, 1f),
        new(0.45f, 0.15f, 0.15f, 1f),
        new(0.35f, 0.18f, 0.40f, 1f),
        new(0.45f, 0.35f, 0.10f, 1f),
        new(0.30f, 0.50f, 0.15f, 1f),
    ];
}
