/*
 * Names the preference entries that hold the player's settings; several strings equal those in
 * MenuKeys and so address the same saved entry, which means changing one copy alone would split
 * that setting in two.
 */
namespace Aquagenesis.Menu;

/// <summary>The saved keys of the player's settings.</summary>
public static class SettingsKeys
{
    public const string GraficLevel = "GraficLevel";
    public const string SoundLevel = "SoundLevel";
    public const string Ekonom = "Ekonom";
    public const string Controll = "Controll";
    public const string Water = "Water";
    public const string Graf = "Graf";
    public const string VSync = "VSync";
    public const string Bones = "Bones";
    public const string TextureQual = "TextureQual";
    public const string FrameRate = "FrameRate";
    public const string PhisRate = "PhisRate";
    public const string Language = "language";
}
