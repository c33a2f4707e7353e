using Aquagenesis.Platform;

namespace Aquagenesis.Menu;

/// <summary>
/// The player's settings, published as process-wide statics that creature, ability, spawner and network code
/// read when they act; the settings panel on "Canvas" writes them. Scene loads keep them.
/// </summary>
public sealed class Settings : Component
{
    public static int graficLevel;
    public static int difficulty;
    public static float soundLevel;
    public static bool JoyContrl;
    public static bool partOn = true;
    public static bool ground;

    /// <summary>The water object that grows with the player's level.</summary>
    public GameObject? waterObj;

    /// <summary>The difficulty entries; the selected one is the current planet's.</summary>
    public Dropdown? dropDiff;

    /// <summary>The steering toggle: on is tap-to-target, off the stick.</summary>
    public Toggle? controll;

    /// <summary>Set once the pause menu has been opened: the highest graphics level then asks for confirmation.</summary>
    public bool init;

    /// <summary>Back to the values a fresh process starts with.</summary>
    public static void ResetState()
    {
        graficLevel = 0;
        difficulty = 0;
        soundLevel = 0f;
        JoyContrl = false;
        partOn = true;
        ground = false;
    }
}
