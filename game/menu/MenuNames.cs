namespace Aquagenesis.Menu;

/// <summary>Names of the settings' scene objects.</summary>
public static class MenuNames
{
    /// <summary>The steering toggle.</summary>
    public const string Controll = "Controll";
}
