namespace Aquagenesis.Menu;

/// <summary>Names of the settings' scene objects.</summary>
public static class MenuNames
{
    /// <summary>The steering toggle.</summary>
    public const string Controll = "Controll";

    public const string Canvas = "Canvas";

    /// <summary>The language item of the water stage's slides and the pause tips.</summary>
    public const string SingleGame = "Одиночная игра";

    public const string WaterProDaytime = "WaterProDaytime";
    public const string Music = "Music";
    public const string SliderPos = "SliderPos";
    public const string DropdownVsync = "DropdownVsync";
    public const string DropdownBones = "DropdownBones";
    public const string DropdownTexture = "DropdownTexture";
    public const string InputFieldFrames = "InputFieldFrames";
    public const string InputFieldPhis = "InputFieldPhis";
}
