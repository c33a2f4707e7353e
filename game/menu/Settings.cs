using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Menu;

/// <summary>
/// The player's settings, published as process-wide statics that creature, ability, spawner and network code
/// read when they act; the settings panel on "Canvas" writes them. Scene loads keep them.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The steering toggle and its handler are both named by the game.")]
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

    /// <summary>Set in the main menu, which has no water cursor to move.</summary>
    public bool menu;

    private static readonly Vector3 CursorAway = new(0f, 0f, -10f);

    public override void Start()
    {
        JoyContrl = false;
        if (!controll.Exists()) return;
        controll.SetIsOnWithoutNotify(Prefs.GetInt(MenuKeys.Controll) == 1);
        Controll();
    }

    /// <summary>The steering toggle's change handler: the scheme is saved and taken at once.</summary>
    public void Controll()
    {
        if (!controll.Exists()) return;
        Prefs.SetInt(MenuKeys.Controll, controll.isOn ? 1 : 0);
        JoyContrl = !controll.isOn;
        if (menu) return;
        var cursor = GameObject.Find(WaterNames.Cursor);
        if (cursor.Exists()) cursor.transform.position = CursorAway;
    }

    /// <summary>Switches the particle effects on or off.</summary>
    public void PartOn(bool partSt) => partOn = partSt;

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
