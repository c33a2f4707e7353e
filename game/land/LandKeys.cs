using System.Globalization;

namespace Aquagenesis.Land;

/// <summary>The saved land creature: one entry per part (a mirrored pair is two), and the entry count written last.</summary>
public static class LandKeys
{
    public const string Id = "land.id.";
    public const string Zerkalo = "land.zerkalo.";
    public const string Boss = "land.boss.";
    public const string Pos = "land.pos.";
    public const string Euler = "land.euler.";
    public const string Sc = "land.sc.";
    public const string CountLand = "CountLand";

    public const string X = ".x";
    public const string Y = ".y";
    public const string Z = ".z";

    /// <summary>The key of entry <paramref name="k"/> under <paramref name="prefix"/>, such as "land.id.3".</summary>
    public static string Of(string prefix, int k) => prefix + k.ToString(CultureInfo.InvariantCulture);

    /// <summary>One axis of a vector of entry <paramref name="k"/>, such as "land.pos.3.x".</summary>
    public static string Of(string prefix, int k, string axis) => Of(prefix, k) + axis;
}
