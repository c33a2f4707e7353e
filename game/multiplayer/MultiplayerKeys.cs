namespace Aquagenesis.Multiplayer;

/// <summary>The arena's saved keys.</summary>
public static class MultiplayerKeys
{
    /// <summary>The name the player chose in the lobby, per planet slot.</summary>
    public static string MonstrName(string slot) => "MonstrName." + slot;
}
