using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Scenes;

namespace Aquagenesis.Dev;

/// <summary>
/// The main menu with a finger on its Play bubble, for screenshots of the tooltip: once a creature swims in
/// view (or after a while in any case), it presses the bubble as a player would and holds it.
/// </summary>
public sealed class MainMenuTooltipShot : Component
{
    public const int Index = 87;
    public const string Name = "MainMenuTooltip";

    public int framesBefore = 300;
    public int framesAtMost = 380;
    public float inView = 9f;

    private int _frame;

    public static void Build()
    {
        MainMenuScene.Build();
        new GameObject(Name).AddComponent<MainMenuTooltipShot>();
    }

    public override void Update()
    {
        _frame++;
        if (_frame < framesBefore || (_frame < framesAtMost && !CreatureInView())) return;
        GameObject.Find(MenuNames.Play)?.GetComponent<MainMenuObject>()?.Press();
        enabled = false;
    }

    private bool CreatureInView()
    {
        for (var i = 0; i < MenuNames.BotCount; i++)
        {
            var bot = GameObject.Find(Language.BotName(i));
            if (bot is null) continue;
            var p = bot.transform.position;
            if (MathF.Abs(p.X) < inView && MathF.Abs(p.Y) < inView / 2f) return true;
        }
        return false;
    }
}
