using Aquagenesis.Platform.Core;

namespace Aquagenesis.Universe;

/// <summary>
/// The universe director on the main camera. Its phase flags tell the camera rig, the shooting star and the
/// planets which flight, zoom or back step is under way; all clear is the plain star map.
/// </summary>
public sealed class ToPlanet : Component
{
    /// <summary>A flight or zoom toward the current target is under way.</summary>
    public bool go;

    /// <summary>At a star (star view, or zooming into it).</summary>
    public bool faza1;

    /// <summary>Entering the generated system.</summary>
    public bool faza2;

    /// <summary>Inside a star system.</summary>
    public bool faza3;

    public bool back;
    public bool backf1;
    public bool backf2;

    /// <summary>The planet view was set up for the current planet.</summary>
    public bool newSpawn;

    /// <summary>No flag at all: the plain map.</summary>
    public bool OnPlainMap => !(back || backf1 || backf2 || go || faza1 || faza2 || faza3);
}
