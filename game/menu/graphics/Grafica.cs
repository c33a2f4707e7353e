/*
 * Carries the graphics choices between saved preferences, widgets and the engine's quality
 * settings. Start seeds the preferences if needed, finds the widgets, fills them from the saved
 * values and then runs the handlers once. Each handler reads its widget, sets its engine value and
 * saves the choice, so widgets must be filled before a handler runs.
 */
using System.Globalization;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Graphics;

/// <summary>
/// The advanced graphics panel: vertical sync, bone weights, texture quality and the frame and physics rate
/// fields, its widgets found by name. The first run writes its defaults.
/// </summary>
public sealed class Grafica : Component
{
    /// <summary>
    /// Start tests the Graf entry only against 0, so a nonzero value is enough to mark the defaults
    /// as written.
    /// </summary>
    public const int FirstRunDone = 3;
    public const int DefaultTextureQual = 3;
    public const int DefaultPhisRate = 50;
    public const float PhysicsStep = 0.02f;

    public Dropdown? vsync;
    public Dropdown? bones;
    public Dropdown? texture;
    public InputField? frames;
    public InputField? phis;

    public override void Start()
    {
        Debug.Log("dd");
        if (Prefs.GetInt(MenuKeys.Graf) == 0)
        {
            Prefs.SetInt(MenuKeys.VSync, 0);
            Prefs.SetInt(MenuKeys.Bones, 0);
            Prefs.SetInt(MenuKeys.TextureQual, DefaultTextureQual);
            Prefs.SetInt(MenuKeys.FrameRate, 0);
            Prefs.SetInt(MenuKeys.Graf, FirstRunDone);
            Prefs.SetInt(MenuKeys.PhisRate, DefaultPhisRate);
        }
        vsync = Found<Dropdown>(MenuNames.DropdownVsync);
        bones = Found<Dropdown>(MenuNames.DropdownBones);
        texture = Found<Dropdown>(MenuNames.DropdownTexture);
        frames = Found<InputField>(MenuNames.InputFieldFrames);
        phis = Found<InputField>(MenuNames.InputFieldPhis);
        if (vsync.Exists()) vsync.SetValueWithoutNotify(Prefs.GetInt(MenuKeys.VSync));
        if (bones.Exists()) bones.SetValueWithoutNotify(Prefs.GetInt(MenuKeys.Bones));
        if (texture.Exists()) texture.SetValueWithoutNotify(Prefs.GetInt(MenuKeys.TextureQual));
        if (frames.Exists()) frames.text = Number(Prefs.GetInt(MenuKeys.FrameRate));
        if (phis.Exists()) phis.text = Number(Prefs.GetInt(MenuKeys.PhisRate));
        // SetValueWithoutNotify raises no change event, so the handlers are called here to put the
        // loaded values into effect. Called before the widgets were filled, they would save the
        // widgets' old values over the player's.
        Vsinc();
        Bounce();
        TextureQual();
        PhisRate();
    }

    public void Vsinc()
    {
        var index = vsync.Exists() ? vsync.value : 0;
        // Index 2 and above give a count of 2; a missing dropdown counts as index 0, which is also
        // saved.
        QualitySettings.vSyncCount = index switch { 0 => 0, 1 => 1, _ => 2 };
        // The frame rate can be typed only while vertical sync is off.
        if (frames.Exists()) frames.interactable = index == 0;
        Prefs.SetInt(MenuKeys.VSync, index);
    }

    public void Bounce()
    {
        var index = bones.Exists() ? bones.value : 0;
        // Maps the option to bones per vertex: 0 gives 1, 1 gives 2, 2 gives 4, and other values
        // fall back to 1.
        QualitySettings.skinWeights = index switch { 2 => 4, 1 => 2, _ => 1 };
        Prefs.SetInt(MenuKeys.Bones, index);
    }

    public void TextureQual()
    {
        var index = texture.Exists() ? texture.value : DefaultTextureQual;
        // The limit counts halvings, so the scale is reversed: a higher option means a lower limit
        // and sharper textures, and an index equal to MaxTextureLimit gives 0, full size.
        QualitySettings.masterTextureLimit = QualitySettings.MaxTextureLimit - index;
        Prefs.SetInt(MenuKeys.TextureQual, index);
    }

    /// <summary>The step stays 0.02 s; a whole number typed is saved (invariant digits), anything else saves nothing.</summary>
    public void PhisRate()
    {
        Time.fixedDeltaTime = PhysicsStep;
        if (phis.Exists() && int.TryParse(phis.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rate))
            Prefs.SetInt(MenuKeys.PhisRate, rate);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives null when the object is absent or lacks the component, which is why the callers test
    /// Exists before use.
    /// </summary>
    private static T? Found<T>(string name) where T : Component => GameObject.Find(name)?.GetComponent<T>();
}
