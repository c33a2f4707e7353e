using System.Globalization;

namespace Aquagenesis.Universe;

/// <summary>The planet visit record: when a planet was last entered and where it lies.</summary>
public static class UniverseKeys
{
    private const string Planet = "Planet";
    public const string Year = ".Year";
    public const string Month = ".Month";
    public const string Day = ".Day";
    public const string Hours = ".Hours";
    public const string Minutes = ".Minutes";
    public const string Seconds = ".Seconds";
    public const string Num = ".Num";
    private const string System = ".System";

    /// <summary>One field of planet <paramref name="id"/>'s visit, such as <see cref="Year"/>.</summary>
    public static string Visit(int id, string field) => Planet + Digits(id) + field;

    public static string SystemPlanet(int systemId, int num) => Planet + Digits(systemId) + System + Digits(num);

    private static string Digits(int n) => n.ToString(CultureInfo.InvariantCulture);
}
