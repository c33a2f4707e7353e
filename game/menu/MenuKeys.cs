namespace Aquagenesis.Menu;

/// <summary>The saved keys of the settings.</summary>
public static class MenuKeys
{
    /// <summary>1 when the player steers by tapping where to swim, else the stick.</summary>
    public const string Controll = "Controll";
}
