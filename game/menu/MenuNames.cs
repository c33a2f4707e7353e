namespace Aquagenesis.Menu;

/// <summary>The scene object names the settings and their helpers look up or answer to.</summary>
public static class MenuNames
{
    public const string Canvas = "Canvas";
    public const string WaterProDaytime = "WaterProDaytime";
    public const string Cursor = "Cursor";
    public const string Music = "Music";
    public const string SliderPos = "SliderPos";
    public const string DropdownVsync = "DropdownVsync";
    public const string DropdownBones = "DropdownBones";
    public const string DropdownTexture = "DropdownTexture";
    public const string InputFieldFrames = "InputFieldFrames";
    public const string InputFieldPhis = "InputFieldPhis";
}
