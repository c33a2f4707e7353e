namespace Aquagenesis.Water.World;

/// <summary>Scene object names and saved colour keys the world's components look up.</summary>
public static class WorldNames
{
    public const string RightR = "RightR";
    public const string UpR = "UpR";
    public const string PlaneMove = "PlaneMove";

    public const string WaterColorKey = "Planet.waterColor";
    public const string TravaColorKey = "Planet.travaColor";
}
