namespace Aquagenesis.Water;

/// <summary>Scene object names and saved keys the world's components look up.</summary>
public static class WorldNames
{
    public const string Monstr = "Monstr";
    public const string RightR = "RightR";
    public const string UpR = "UpR";

    public const string PlanetKey = "Planet";
    public const string LevelKey = "level.";
    public const string DnkKey = "dnk.";
    public const string WaterColorKey = "Planet.waterColor";
    public const string TravaColorKey = "Planet.travaColor";
}
