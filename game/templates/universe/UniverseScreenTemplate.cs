/*
 * Builds the universe screen's widget tree in code and returns its canvas. Create makes two layers
 * that each get a back button: one is shown at once, the other is moved to the director's hidden
 * position. Card and Difficulty then fill the second layer from the top down. Several labels start
 * with empty text, and the names given here are how other code reaches them, so renaming a widget
 * breaks that lookup. Presses go to the ToPlanet passed in, while a changed difficulty goes to a
 * UniversDiff placed on the list's own object.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Ads;
using Aquagenesis.Templates.Water.Hud;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Director;
using Aquagenesis.Water;

namespace Aquagenesis.Templates.Universe;

/// <summary>
/// The universe screen over the map: the title, the back buttons, and the planet card with the creature's photo,
/// its level bar and the difficulty list. The director finds all of it by name.
/// </summary>
public static class UniverseScreenTemplate
{
    public const string BackCaption = "Назад";
    public const string DifficultyCaption = "Сложность";
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// Also places the ObjectCol2 marker at the button's far corner: 28 + 170 = 198 across and -24
    /// - 58 = -82 down. The 28 and -24 are repeated in BackButton, so change both places together
    /// or the tap area and the button drift apart.
    /// </summary>
    private static readonly Vector2 BackSize = new(170f, 58f);
    private static readonly Vector2 CardSize = new(380f, 540f);
    private static readonly Vector2 CardOffset = new(28f, -20f);
    private static readonly Vector2 PhotoSize = new(300f, 240f);
    private static readonly Color PhotoBack = new(0.02f, 0.09f, 0.15f, 0.9f);
    private static readonly Color ListColor = new(0.9f, 0.95f, 0.97f, 1f);
    private static readonly Color ListText = new(0.05f, 0.16f, 0.24f, 1f);

    /// <summary>The canvas, with "Buttons" shown and "Buttons2" away until a planet is reached.</summary>
    public static Transform Create(ToPlanet director, Texture photo, IReadOnlyList<string> difficulties)
    {
        var canvas = new GameObject(WaterNames.Canvas);
        canvas.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay });
        // Offsets and sizes below are in units of this 1280 by 720 reference; 0.5 weighs width and
        // height equally.
        canvas.AddComponent(new CanvasScaler { referenceResolution = ReferenceSize, matchWidthOrHeight = 0.5f });
        var title = StageWidgets.Label(canvas.transform, UniverseNames.StarSystemText, "", Top, new Vector2(0f, -26f), new Vector2(760f, 56f), 36);
        title.color = StageWidgets.GoldColor;

        var buttons = StageWidgets.Fill(canvas.transform, UniverseNames.Buttons);
        BackButton(buttons.transform, director);
        var planetView = StageWidgets.Fill(canvas.transform, UniverseNames.Buttons2);
        BackButton(planetView.transform, director);
        StageWidgets.Label(planetView.transform, UniverseNames.PlanetText, "", Top, new Vector2(0f, -78f), new Vector2(600f, 40f), 26);
        Card(planetView.transform, photo, difficulties);
        // Hidden by position and not by SetActive, so the layer's objects stay active; its
        // children hang from it and move with it.
        planetView.transform.localPosition = ToPlanet.HiddenPanel;

        // Taps up and left of the back button belong to it, not to the stars behind.
        StageWidgets.Rect(canvas.transform, UniverseNames.ObjectCol2, TopLeft, new Vector2(28f + BackSize.X, -24f - BackSize.Y), Vector2.One);
        return canvas.transform;
    }

    /// <summary>
    /// Both layers bind the same Back2 by name, so the press itself does not say which layer it
    /// came from.
    /// </summary>
    private static void BackButton(Transform parent, ToPlanet director)
        => StageWidgets.Button(parent, "Back", WidgetKit.T(BackCaption), TopLeft, new Vector2(28f, -24f), BackSize, StageWidgets.ButtonColor, director, nameof(ToPlanet.Back2), 26);

    private static void Card(Transform parent, Texture photo, IReadOnlyList<string> difficulties)
    {
        var card = StageWidgets.Panel(parent, "PlanetCard", Left, CardOffset, CardSize, StageWidgets.PanelColor).transform;
        StageWidgets.Label(card, UniverseNames.Level, "", Top, new Vector2(0f, -18f), new Vector2(CardSize.X - 30f, 44f), 28).color = StageWidgets.GoldColor;
        // This container is centred at the card's own size, so offsets from its top equal offsets
        // from the card's top. Its rows run downward: frame 70 to 322, bar 334 to 358, caption 372
        // to 406, list 410 to 462, hint 474 to 534, in a card 540 high. A taller row must push
        // down those below it.
        var mobs = StageWidgets.Rect(card, UniverseNames.MobsChar, Centre, Vector2.Zero, CardSize).transform;
        StageWidgets.Panel(mobs, "PhotoFrame", Top, new Vector2(0f, -70f), PhotoSize + new Vector2(12f, 12f), PhotoBack);
        // The frame is 12 larger than the photo and starts 6 higher, which leaves an even border
        // of 6.
        StageWidgets.Rect(mobs, "Photo", Top, new Vector2(0f, -76f), PhotoSize).AddComponent(new RawImage { texture = photo, raycastTarget = false });
        StageWidgets.Bar(mobs, UniverseNames.ImageExp, Top, new Vector2(0f, -334f), new Vector2(300f, 24f), StageWidgets.GoldColor);
        StageWidgets.Label(mobs, "DifficultyCaption", WidgetKit.T(DifficultyCaption), Top, new Vector2(0f, -372f), new Vector2(300f, 34f), 24);
        Difficulty(mobs, difficulties);
        // The card's lower right corner: taps up and left of it stay on the card.
        StageWidgets.Rect(card, UniverseNames.ObjectCol3, new Vector2(1f, 0f), Vector2.Zero, Vector2.One);
    }

    /// <summary>The difficulty list of the planet, with the bonus hint a new game on a prestige entry earns.</summary>
    private static void Difficulty(Transform mobs, IReadOnlyList<string> difficulties)
    {
        var size = new Vector2(300f, 52f);
        var image = StageWidgets.Panel(mobs, "DifficultyList", Top, new Vector2(0f, -410f), size, ListColor);
        var list = image.gameObject.AddComponent(new Dropdown { targetGraphic = image });
        // The 52 taken off the width keeps the text clear of the arrow: the label spans 16 to 264
        // and the arrow 266 to 284 of 300.
        var caption = StageWidgets.Label(image.transform, "Label", "", Left, new Vector2(16f, 0f), size - new Vector2(52f, 0f), 24, TextAnchor.MiddleLeft);
        caption.color = ListText;
        list.captionText = caption;
        StageWidgets.Rect(image.transform, "Arrow", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(18f, 12f))
            .AddComponent(new Image { color = ListText, sprite = ArrowSprite.Down, raycastTarget = false });
        // Options keep the order of the given list, so an option's index is also its index in
        // difficulties.
        list.AddOptions([.. difficulties.Select(WidgetKit.T)]);
        var hint = StageWidgets.Panel(mobs, "Bonus", Top, new Vector2(0f, -474f), new Vector2(340f, 60f), new Color(0.35f, 0.22f, 0.05f, 0.9f));
        var hintText = StageWidgets.Label(hint.transform, "BonusText", "", Centre, Vector2.Zero, new Vector2(330f, 56f), 20);
        hintText.color = StageWidgets.GoldColor;
        hint.gameObject.SetActive(false);
        var diff = image.gameObject.AddComponent(new UniversDiff { pr = hint.gameObject, prText = hintText });
        // Attached after the options are filled, so filling them cannot call Difficulty. The new
        // index is dropped here, and Difficulty gets no argument.
        list.onValueChanged.AddListener(_ => diff.Difficulty());
    }
}
