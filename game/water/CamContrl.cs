using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The stage camera on the main camera; here only the scenery transforms a creature copies at its start.</summary>
public sealed class CamContrl : Component
{
    public Transform? water;
    public Transform? fon1;
    public Transform? fon2;
}
