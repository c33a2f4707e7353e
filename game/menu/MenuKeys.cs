namespace Aquagenesis.Menu;

/// <summary>The saved keys of the settings and the tutorials.</summary>
public static class MenuKeys
{
    /// <summary>1 when the player steers by tapping where to swim, else the stick.</summary>
    public const string Controll = "Controll";

    public const string GraficLevel = "GraficLevel";
    public const string Ekonom = "Ekonom";
    public const string Water = "Water";
    public const string Graf = "Graf";
    public const string VSync = "VSync";
    public const string Bones = "Bones";
    public const string TextureQual = "TextureQual";
    public const string FrameRate = "FrameRate";
    public const string PhisRate = "PhisRate";

    /// <summary>1 once the editor's tutorial was passed.</summary>
    public const string Training = "training0";

    /// <summary>1 once the water stage's tutorial was passed.</summary>
    public const string TrainingGame = "trainingGame0";
}
