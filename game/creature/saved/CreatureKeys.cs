using Aquagenesis.Water;

namespace Aquagenesis.Creature.Saved;

/// <summary>
/// Keys of the saved creature of a slot. Every key is a plain concatenation, integers in invariant decimal
/// with their sign, so slot -2 ends in ".-2".
/// </summary>
public static class CreatureKeys
{
    public const string VersionMultiplayer = "VersionMultiplayer";
    public const string BodyColor1 = "ColorTeloWater1";
    public const string BodyColor2 = "ColorTeloWater2";

    /// <summary>The language file the texts are read from.</summary>
    public const string Language = "language";

    public const string Red = ".r.";
    public const string Green = ".g.";
    public const string Blue = ".b.";

    public const int MultiplayerSlot = -2;
    public const int RunnerSlot = -3;

    public const string PositionX = ".p.x";
    public const string PositionY = ".p.y";
    public const string PositionZ = ".p.z";
    public const string AngleX = ".r.x";
    public const string AngleY = ".r.y";
    public const string AngleZ = ".r.z";
    public const string Roll = ".r";
    public const string ScaleX = ".s.x";
    public const string ScaleY = ".s.y";
    public const string ScaleZ = ".s.z";
    public const string Level = ".level";
    public const string Twin = ".n";

    private const string PartColor1 = "ChastColorWater1";
    private const string PartColor2 = "ChastColorWater2";

    public static string Length(int slot) => "DlinaS." + slot;

    /// <summary>Thickness force <paramref name="k"/>, 1 to 6.</summary>
    public static string Force(int k, int slot) => "Sphere" + k + "." + slot;

    public static string BodyMaterial(int slot) => "Mater." + slot;

    public static string MaxSphere(int slot) => "maxSphere." + slot;

    public static string Balance(int slot) => ProgressKeys.Dnk(slot);

    public static string Normals(int slot) => "Normals." + slot;

    /// <summary>The name the player gave the slot's creature.</summary>
    public static string Name(int slot) => "MonstrName." + slot;

    /// <summary>One channel (<see cref="Red"/>, <see cref="Green"/>, <see cref="Blue"/>) of a saved colour on a slot.</summary>
    public static string ColorChannel(string color, string channel, int slot) => color + channel + slot;

    public static string Count(int id, int slot) => "t" + id + "." + slot;

    /// <summary>A per-part value: "t" + id + <paramref name="suffix"/> + n + "." + slot.</summary>
    public static string Part(int id, string suffix, int n, int slot) => "t" + id + suffix + n + "." + slot;

    /// <summary>The group comes before the occurrence here, unlike in the colour names.</summary>
    public static string Material(int id, int group, int n, int slot) => "t" + id + "." + group + "material" + n + "." + slot;

    /// <summary>The saved colour name of colour 1 of a group; the occurrence comes before the group.</summary>
    public static string Color1(int id, int n, int group) => PartColor1 + id + "." + n + "." + group;

    public static string Color2(int id, int n, int group) => PartColor2 + id + "." + n + "." + group;
}
