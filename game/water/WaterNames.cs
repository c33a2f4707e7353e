namespace Aquagenesis.Water;

/// <summary>Names of the water stage's scene objects that its components look up.</summary>
public static class WaterNames
{
    public const string Resp = "Resp";
    public const string ImHp = "ImHp";
    public const string ExpH = "ExpH";
    public const string Dnk = "DNK";
    public const string LevelT = "LevelT";
    public const string AddDnkText = "AddDnkText";
    public const string Canvas = "Canvas";
    public const string Rating = "Rating";
    public const string NewLevel = "NewLevel";
    public const string NewLevelText = "NewLevelText";
    public const string RightR = "RightR";
    public const string UpR = "UpR";

    /// <summary>The background decals' holder, which follows the camera.</summary>
    public const string PlaneMove = "PlaneMove";

    /// <summary>The tap marker in the water.</summary>
    public const string Cursor = "Cursor";

    /// <summary>The generator's working copy, which keeps its colliders until it is placed.</summary>
    public const string GeneratorCopy = "Bot0(Clone)";
}
