namespace Aquagenesis.Land;

/// <summary>Scene object names the land stage's components and templates share.</summary>
public static class LandNames
{
    /// <summary>A terrain tile, and the terrain object each shown tile carries.</summary>
    public const string Terr = "terr";
}
