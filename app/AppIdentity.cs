using Aquagenesis.Platform.UI;

namespace Aquagenesis.App;

/// <summary>What the game calls itself on the desktop: the window title, its fonts and where its saved data lives.</summary>
public static class AppIdentity
{
    public const string Title = "Aquagenesis";

    /// <summary>The folder under the user's data home.</summary>
    public const string DataFolder = "aquagenesis";

    /// <summary>The environment variable that moves the data folder.</summary>
    public const string DataFolderVariable = "AQUAGENESIS_DATA_DIR";

    /// <summary>The game's fonts; the atlases hold the characters of the language files.</summary>
    public static FontSet Fonts { get; } =
        new("fonts/NotoSans-Regular.ttf", "fonts/AquagenesisHangul-Regular.ttf", "languages");
}
