using Aquagenesis.Platform.Core;

namespace Aquagenesis.Multiplayer;

/// <summary>Marks the local player's ability forwarder in a match; the static holds that player's linked creature.</summary>
public sealed class LocalGamer : Component
{
    public static GameObject? localCreature;

    /// <summary>Back to a fresh process: no linked creature.</summary>
    public static void ResetState() => localCreature = null;
}
