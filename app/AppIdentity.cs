namespace Aquagenesis.App;

/// <summary>What the game calls itself on the desktop: the window title and where its saved data lives.</summary>
public static class AppIdentity
{
    public const string Title = "Aquagenesis";

    /// <summary>The folder under the user's data home.</summary>
    public const string DataFolder = "aquagenesis";

    /// <summary>The environment variable that moves the data folder.</summary>
    public const string DataFolderVariable = "AQUAGENESIS_DATA_DIR";
}
