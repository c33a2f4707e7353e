namespace Aquagenesis.Menu.Mainmenu;

/// <summary>Object names of the menu scene that its components look up or dispatch on.</summary>
public static class MenuNames
{
    public const string Canvas = "Canvas";
    public const string CameraBlur = "CameraBlur";
    public const string ImageBlur = "ImageBlur";
    public const string SettingsMenu = "SettingsMenu";
    public const string AutorsMenu = "AutorsMenu";
    public const string Preview = "Monstr";

    /// <summary>The background creatures are this followed by 0 to 4.</summary>
    public const string Bot = "Bot";
    public const int BotCount = 5;

    public const string Play = "Play";
    public const string Settings = "Settings";
    public const string Out = "Out";
    public const string About = "About";
    public const string Logo = "Logo";
    public const string SingleGame = "SingleGame";
    public const string MultiPlayer = "MultiPlayer";
    public const string BackGameMenu1 = "BackGameMenu1";
    /// <summary>The universe bubble; the universe scene's registry name is the same word by chance only.</summary>
    public static readonly string Universe = "Universe";
    public const string LastGame = "LastGame";
    public const string Redactor = "Redactor";
    public const string MultiplayerGame = "MultiplayerGame";
    public const string BackGameMenu2 = "BackGameMenu2";
}
