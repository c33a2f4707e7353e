/*
 * Moves the menu between its levels, each public method being one change. They keep a common
 * order: Begin stops the bubble's running routines and starts the creatures' fade, the MainMenu
 * call swaps the panels, Lists sorts the bubbles, Run stores the size and starts the other
 * routines, and Colliders decides which bubbles take the pointer. Lists must come before Run,
 * since the fades wake their sprites from the shared lists when they begin.
 */
using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// The menu's level changes, each run on the bubble that was tapped: the creatures' fade, the panel swap, which
/// bubbles come forward, step behind or vanish, the zoom, the blur, and which bubbles take the pointer.
/// </summary>
public static class BubbleTransitions
{
    public const float LevelOneSize = 7f;
    public const float LevelTwoSize = 9f;
    public const float LevelThreeSize = 11f;
    public const float Behind = 0.25f;
    public const float Gone = 0f;
    public const float Shown = 1f;

    private static readonly Vector3 PanelOpen = Vector3.Zero;
    /// <summary>
    /// Closing a panel shifts it far to the left and leaves it active, so MovePanel can find it by
    /// name again.
    /// </summary>
    private static readonly Vector3 PanelAway = new(-5000f, 0f, 0f);

    private enum Blur
    {
        Unchanged,
        On,
        Off,
    }

    public static void Play(MainMenuObject b)
    {
        Begin(b, Behind);
        MainMenuObject.Menu()?.GameMenu();
        Lists(b.LevelTwo, b.LevelOne, []);
        Run(b, LevelTwoSize, zoomOut: true, Blur.On);
        Colliders(b.LevelTwo, true);
        Colliders(b.LevelOne, false);
    }

    /// <summary>Settings or About: the level-1 bubbles step behind their panel.</summary>
    public static void PanelOn(MainMenuObject b, string panel)
    {
        Begin(b, Behind);
        var menu = MainMenuObject.Menu();
        menu?.GameMenu();
        Lists([], b.LevelOne, []);
        Run(b, LevelTwoSize, zoomOut: true, Blur.On);
        Colliders(b.LevelOne, false);
        if (menu.Exists() && menu.sett.Exists()) menu.sett.init = true;
        MovePanel(panel, PanelOpen);
    }

    /// <summary>
    /// SingleGame opens the save slot first, and only then is HasPlanet asked. Without a planet
    /// lastGame enters no list, so neither the fades nor the collider calls touch it.
    /// </summary>
    public static void SinglePlayer(MainMenuObject b)
    {
        Begin(b, Gone);
        MainMenuObject.Menu()?.SingleGame();
        SpriteRenderer?[] shown = SaveSlot.HasPlanet() ? [b.backGameMenu2, b.lastGame, b.universe] : [b.backGameMenu2, b.universe];
        Lists(shown, b.LevelTwo, b.LevelOne);
        Run(b, LevelThreeSize, zoomOut: true, Blur.On);
        Colliders(shown, true);
        Colliders(b.LevelTwo, false);
    }

    public static void Multi(MainMenuObject b)
    {
        Begin(b, Gone);
        MainMenuObject.Menu()?.MultiGame();
        SpriteRenderer?[] shown = SaveSlot.HasMultiplayerCreature() ? [b.backGameMenu2, b.lastCreat, b.redactor] : [b.backGameMenu2, b.redactor];
        Lists(shown, b.LevelTwo, b.LevelOne);
        Run(b, LevelThreeSize, zoomOut: true, Blur.On);
        Colliders(shown, true);
        Colliders(b.LevelTwo, false);
    }

    /// <summary>
    /// Lists the bubbles of both game-mode submenus as gone, because the way back may start from
    /// the second level or from either submenu. Those already invisible have nothing left to fade.
    /// </summary>
    public static void BackToFirst(MainMenuObject b)
    {
        Begin(b, Shown);
        MainMenuObject.Menu()?.BackGame();
        SpriteRenderer?[] gone = [b.singleGame, b.multiplayer, b.backGameMenu1, b.backGameMenu2, b.universe, b.lastGame, b.lastCreat, b.redactor];
        Lists(b.LevelOne, [], gone);
        Run(b, LevelOneSize, zoomOut: false, Blur.Off);
        Colliders(b.LevelOne, true);
        Colliders(gone, false);
    }

    /// <summary>
    /// Level one's colliders are left alone: Play turned them off, and they must stay off while
    /// those bubbles rest behind. The blur is unchanged because levels two and three both use it.
    /// </summary>
    public static void BackToSecond(MainMenuObject b)
    {
        Begin(b, Behind);
        MainMenuObject.Menu()?.BackGame();
        SpriteRenderer?[] gone = [b.backGameMenu2, b.universe, b.lastGame, b.lastCreat, b.redactor];
        Lists(b.LevelTwo, b.LevelOne, gone);
        Run(b, LevelTwoSize, zoomOut: false, Blur.Unchanged);
        Colliders(b.LevelTwo, true);
        Colliders(gone, false);
    }

    /// <summary>Closing the settings or authors panel: back to level 1.</summary>
    public static void PanelOff(MainMenuObject b, string panel)
    {
        Begin(b, Shown);
        MainMenuObject.Menu()?.BackGame();
        Lists(b.LevelOne, [], []);
        Run(b, LevelOneSize, zoomOut: false, Blur.Off);
        Colliders(b.LevelOne, true);
        MovePanel(panel, PanelAway);
    }

    /// <summary>
    /// The target is set before BotsAlfa starts, as that routine picks its speed from it.
    /// </summary>
    private static void Begin(MainMenuObject b, float creatures)
    {
        b.StopAllCoroutines();
        MainMenuObject.alfa = creatures;
        b.StartCoroutine(BubbleFades.BotsAlfa(b));
    }

    private static void Lists(SpriteRenderer?[] full, SpriteRenderer?[] behind, SpriteRenderer?[] gone)
    {
        Fill(MainMenuObject.spListFullNeProzr, full);
        Fill(MainMenuObject.spListNoFullProzr, behind);
        Fill(MainMenuObject.spListFullProzr, gone);
    }

    /// <summary>
    /// Refills the same list object, because running fades hold or reread it. Missing sprites are
    /// dropped here, so the fades can use each element without a check.
    /// </summary>
    private static void Fill(List<SpriteRenderer> list, SpriteRenderer?[] sprites)
    {
        list.Clear();
        foreach (var s in sprites)
            if (s.Exists()) list.Add(s);
    }

    /// <summary>
    /// The size goes in first: Zoom aims at it, and the forward fade picks its layer from it, 31
    /// for size 7 and 22 for 9 or 11.
    /// </summary>
    private static void Run(MainMenuObject b, float size, bool zoomOut, Blur blur)
    {
        b.f = size;
        b.StartCoroutine(BubbleFades.Zoom(b, zoomOut));
        b.StartCoroutine(BubbleFades.NeProzrachFullMainMenu(b));
        b.StartCoroutine(BubbleFades.ProzrachNoFullMainMenu());
        b.StartCoroutine(BubbleFades.ProzrachFullMainMenu());
        if (blur == Blur.On) b.StartCoroutine(BubbleFades.PlusBlur(b));
        else if (blur == Blur.Off) b.StartCoroutine(BubbleFades.MinusBlur(b));
    }

    /// <summary>
    /// Takes the unfiltered arrays rather than the shared lists, so absent bubbles are skipped
    /// here.
    /// </summary>
    private static void Colliders(SpriteRenderer?[] sprites, bool on)
    {
        foreach (var s in sprites)
        {
            if (!s.Exists()) continue;
            foreach (var c in s.gameObject.GetComponents<Collider2D>()) c.enabled = on;
        }
    }

    private static void MovePanel(string name, Vector3 local)
    {
        var panel = GameObject.Find(name);
        if (panel.Exists()) panel.transform.localPosition = local;
    }
}
