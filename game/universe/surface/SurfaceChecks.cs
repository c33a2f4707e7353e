namespace Aquagenesis.Universe.Surface;

/// <summary>Scene values a planet surface cannot be generated from, found when the surface loads.</summary>
public static class SurfaceChecks
{
    /// <summary>Why the surface is refused, or null when it can be generated.</summary>
    public static string? Problem(SphereTest s, int vertexCount)
    {
        var w = SurfaceMask.Size(vertexCount);
        if (w * w < SurfaceMask.SmallestTexelCount)
            return $"its mesh of {vertexCount} vertices gives a {w}x{w} mask; the pole fix-ups need {SurfaceMask.SmallestTexelCount} texels";
        if (s.waterColor.Length == 0 || s.travaColor.Length == 0 || s.groundColor.Length == 0 || s.hotColor.Length == 0)
            return "a water, grass, ground or hot colour list is empty";
        if (s.groundNormals.Length < 2)
            return $"it has {s.groundNormals.Length} ground normal maps; the ice map is drawn from entries 1 and up, so it needs two";
        if (s.offsetsGroundNormals.Length < s.groundNormals.Length)
            return "a ground normal map has no tiling factor";
        if (s.r <= 0f)
            return "the bump radius is not positive";
        return null;
    }
}
