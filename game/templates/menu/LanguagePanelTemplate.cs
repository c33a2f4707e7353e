/*
 * Builds the language choice as a full cover with a centred panel of buttons. The Language
 * component sits on the cover and holds the AgeQ it is given; each button calls one of its
 * methods, picked by name from the Choices table. Build leaves the cover active and returns the
 * component, through which the caller reaches the whole window.
 */
using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The first-run language choice over a dimmed menu: each language by its own name, in two columns. The cover
/// takes the pointer, so nothing under it is tapped.
/// </summary>
public static class LanguagePanelTemplate
{
    public const string Name = "LanguagePanel";
    private static readonly Vector2 ButtonSize = new(250f, 58f);

    /// <summary>
    /// The order here is the order on screen, filled left to right and then down; the first entry
    /// also gets the warm highlight colour.
    /// </summary>
    private static readonly (string Caption, string Method)[] Choices =
    [
        ("Русский", nameof(Language.Rus)),
        ("English", nameof(Language.Eng)),
        ("Deutsch", nameof(Language.Ger)),
        ("Français", nameof(Language.Fra)),
        ("Español", nameof(Language.Esp)),
        ("Português", nameof(Language.Port)),
        ("한국어", nameof(Language.Kor)),
        ("Українська", nameof(Language.Ukr)),
    ];

    public static Language Build(Transform canvas, AgeQ age)
    {
        var cover = Fill(canvas, Name);
        cover.AddComponent(new Image { color = new Color(0.01f, 0.05f, 0.1f, 0.72f), sprite = Aquagenesis.Templates.Water.Hud.StageSprites.White });
        var panel = Panel(cover.transform, "Choice", new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(620f, 420f), PanelColor);
        Label(panel.transform, "Title", "Language · Язык", new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(560f, 56f), 36).color = GoldColor;
        var language = cover.AddComponent(new Language { age = age });
        for (var i = 0; i < Choices.Length; i++)
        {
            var column = i % 2 == 0 ? -145f : 145f;
            // Integer division puts two entries on each row: i = 5 gives the right column and -116
            // - 70 * 2 = -256.
            var row = -116f - 70f * (i / 2);
            Button(panel.transform, "Lang" + i, Choices[i].Caption, new Vector2(0.5f, 1f), new Vector2(column, row), ButtonSize, i == 0 ? WarmColor : ButtonColor, language, Choices[i].Method);
        }
        return language;
    }
}
