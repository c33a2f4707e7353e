using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The stage camera on the main camera; here only the scenery transforms a creature copies at its start.</summary>
public sealed class CamContrl : Component
{
    /// <summary>The current planet's water colour.</summary>
    public static Color mainColor;

    public Transform? water;
    public Transform? fon1;
    public Transform? fon2;
}
