using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The stage camera on the main camera; here only the scenery transforms a creature copies at its start.</summary>
public sealed class CamContrl : Component
{
    /// <summary>The planet's grass colour, given to the grass templates when the spawner starts.</summary>
    public static Color travaColor = Color.green;

    /// <summary>The planet's water colour, which tails tint their bubble trails with.</summary>
    public static Color mainColor;

    public Transform? water;
    public Transform? fon1;
    public Transform? fon2;

    public static void ResetState()
    {
        travaColor = Color.green;
        mainColor = default;
    }
}
