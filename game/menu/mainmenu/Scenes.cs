namespace Aquagenesis.Menu.Mainmenu;

/// <summary>The scene indices every route of the menu loads.</summary>
public static class Scenes
{
    public const int MainMenu = 0;
    public const int Universe = 1;
    public const int Singleplay = 2;
    public const int Redactor = 3;
    public const int Multipleer = 4;

    /// <summary>The runner scene, whatever the name says: the menu's runner route loads index 5.</summary>
    public const int RedactorLand = 5;
}
