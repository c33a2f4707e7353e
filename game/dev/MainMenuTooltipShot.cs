using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Scenes;

namespace Aquagenesis.Dev;

/// <summary>
/// The main menu with a finger on its Play bubble, for screenshots of the tooltip: once the creatures have had
/// time to swim in, it presses the bubble as a player would and holds it.
/// </summary>
public sealed class MainMenuTooltipShot : Component
{
    public const int Index = 97;
    public const string Name = "MainMenuTooltip";

    public int framesBefore = 150;

    public static void Build()
    {
        MainMenuScene.Build();
        new GameObject(Name).AddComponent<MainMenuTooltipShot>();
    }

    public override void Update()
    {
        if (--framesBefore > 0) return;
        GameObject.Find(MenuNames.Play)?.GetComponent<MainMenuObject>()?.Press();
        enabled = false;
    }
}
