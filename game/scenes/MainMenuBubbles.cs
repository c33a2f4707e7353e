/*
 * Turns a fixed table of bubbles into scene objects in two passes. Build first makes a home object
 * and a bubble for each row, then, once the whole set exists, gives each bubble the sprite
 * renderers of all of them along with the blur image, effect and camera it was passed. The result
 * is keyed by the names in MenuNames, and MainMenuScene uses those keys to reach the Settings and
 * About bubbles when it builds their panels.
 */
using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Menu;

namespace Aquagenesis.Scenes;

/// <summary>
/// The thirteen bubbles of the menu at their homes: the first level around the emblem, the game modes across
/// the middle, and the third level on the left, clear of the submenu and its creature on the right.
/// </summary>
public static class MainMenuBubbles
{
    private static readonly Color Warm = new(0.95f, 0.5f, 0.16f, 1f);
    private static readonly Color Sea = new(0.12f, 0.5f, 0.7f, 1f);
    private static readonly Color Deep = new(0.16f, 0.3f, 0.66f, 1f);
    private static readonly Color Coral = new(0.72f, 0.2f, 0.3f, 1f);
    private static readonly Color Weed = new(0.2f, 0.6f, 0.4f, 1f);
    private static readonly Color Pearl = new(0.55f, 0.72f, 0.9f, 1f);

    private readonly record struct Bubble(string Name, string Caption, Vector2 Home, float Radius, Color Tint, bool Shown);

    /// <summary>
    /// Two pairs share a home, Universe with Redactor at (-10.2, 2) and LastGame with
    /// MultiplayerGame at (-4.2, 2.8), so the two of a pair would lie on top of each other if shown
    /// together. Names must be unique: Build uses them as dictionary keys, and a repeated one would
    /// silently replace the earlier bubble.
    /// </summary>
    private static readonly Bubble[] All =
    [
        new(MenuNames.Logo, "", new Vector2(0f, 1.3f), 1.9f, Pearl, true),
        new(MenuNames.Play, "Играть", new Vector2(0f, -2.8f), 1.45f, Warm, true),
        new(MenuNames.Settings, "Настройки", new Vector2(-5.4f, -1.5f), 1.15f, Sea, true),
        new(MenuNames.About, "Об игре", new Vector2(5.4f, -1.5f), 1.15f, Sea, true),
        new(MenuNames.Out, "Выход", new Vector2(9.2f, -4.4f), 0.9f, Coral, true),
        new(MenuNames.SingleGame, "Одиночная игра", new Vector2(-4.4f, 0.8f), 2.1f, Warm, false),
        new(MenuNames.MultiPlayer, "Мультиплеер", new Vector2(4.4f, 0.8f), 2.1f, Deep, false),
        new(MenuNames.BackGameMenu1, "Назад", new Vector2(0f, -4.4f), 1.2f, Sea, false),
        new(MenuNames.Universe, "Вселенная", new Vector2(-10.2f, 2f), 2.3f, Warm, false),
        new(MenuNames.LastGame, "Продолжить", new Vector2(-4.2f, 2.8f), 2.1f, Weed, false),
        new(MenuNames.Redactor, "Редактор", new Vector2(-10.2f, 2f), 2.3f, Deep, false),
        new(MenuNames.MultiplayerGame, "Играть онлайн", new Vector2(-4.2f, 2.8f), 2.1f, Weed, false),
        new(MenuNames.BackGameMenu2, "Назад", new Vector2(-7.2f, -4.2f), 1.4f, Sea, false),
    ];

    /// <summary>Every bubble by name, each holding the sprites of all of them and the blur they drive.</summary>
    public static Dictionary<string, MainMenuObject> Build(RawImage blurImg, BlurEffect blur, Camera blurCam)
    {
        var bubbles = new Dictionary<string, MainMenuObject>();
        var emblem = MenuTextures.Emblem();
        foreach (var s in All)
        {
            var home = new GameObject("Home" + s.Name).transform;
            home.position = new Vector3(s.Home, 0f);
            bubbles[s.Name] = MenuBubbleTemplate.Create(s.Name, s.Caption, home, s.Radius, s.Tint, s.Shown, s.Name == MenuNames.Logo ? emblem : null);
        }
        // Sprites are gathered after the first loop because a bubble also needs those of later
        // rows. The null-forgiving mark checks nothing at run time, so the template must put a
        // SpriteRenderer on the bubble's own object.
        var sprites = new Dictionary<string, SpriteRenderer>();
        foreach (var (name, b) in bubbles) sprites[name] = b.GetComponent<SpriteRenderer>()!;
        foreach (var b in bubbles.Values)
        {
            // These lookups throw when a name has no row in All, so a row can't be removed without
            // its line here.
            b.play = sprites[MenuNames.Play];
            b.setting = sprites[MenuNames.Settings];
            b.exit = sprites[MenuNames.Out];
            b.about = sprites[MenuNames.About];
            b.logo = sprites[MenuNames.Logo];
            b.singleGame = sprites[MenuNames.SingleGame];
            b.multiplayer = sprites[MenuNames.MultiPlayer];
            b.backGameMenu1 = sprites[MenuNames.BackGameMenu1];
            b.universe = sprites[MenuNames.Universe];
            b.lastGame = sprites[MenuNames.LastGame];
            b.redactor = sprites[MenuNames.Redactor];
            // The field lastCreat takes the MultiplayerGame bubble's sprite, not that of LastGame.
            b.lastCreat = sprites[MenuNames.MultiplayerGame];
            b.backGameMenu2 = sprites[MenuNames.BackGameMenu2];
            b.blurImg = blurImg;
            b.blur = blur;
            b.blurCam = blurCam;
        }
        return bubbles;
    }
}
