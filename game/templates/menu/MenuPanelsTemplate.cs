/*
 * Creates the menu's panels and position markers under the canvas and stores them in the fields of
 * MainMenu, which moves and toggles them afterwards. Build fills those fields in one pass; the
 * small helpers below it each make one kind of widget. Panels that slide start parked to the side,
 * while notices and covers start inactive. Autors and Close are separate entry points, because
 * their buttons act on a MainMenuObject instead of the menu.
 */
using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The menu's sliding panels and the widgets the controller shows and hides: the title, the version, the
/// single-player and multiplayer submenus with the preview's points, the runner notice, the loading cover
/// and the about panel.
/// </summary>
public static class MenuPanelsTemplate
{
    /// <summary>
    /// Far enough to clear the view: the main panel is 1280 wide, so its edge lies 640 from the
    /// centre, and a 470 wide submenu parked at 1500 stays well outside it.
    /// </summary>
    public const float ParkOffset = 1500f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 SubmenuAt = new(330f, -110f);
    private static readonly Vector2 SubmenuSize = new(470f, 230f);
    /// <summary>
    /// Heights of the preview's three stops. Together with the submenu's x they form a vertical
    /// path from below the screen, to rest above the submenu, and out over the top.
    /// </summary>
    private const float PreviewRest = 110f;
    private const float PreviewEntry = -720f;
    private const float PreviewExit = 1500f;
    private static readonly Color SubmenuColor = new(0.03f, 0.12f, 0.24f, 0.82f);

    public static void Build(Transform canvas, MainMenu menu)
    {
        // The markers are tiny rects whose positions serve as targets, so moving one here changes
        // where a panel or the preview travels without touching the menu's code.
        menu.rt1 = Point(canvas, "ParkLeft", new Vector2(-ParkOffset, 0f));
        menu.rt2 = Point(canvas, "ParkRight", new Vector2(ParkOffset, 0f));
        menu.tempPos = Point(canvas, "SubmenuPos", SubmenuAt);
        menu.trb1 = Point(canvas, "PreviewEntry", new Vector2(SubmenuAt.X, PreviewEntry));
        menu.trb2 = Point(canvas, "PreviewRest", new Vector2(SubmenuAt.X, PreviewRest));
        menu.tr3 = Point(canvas, "PreviewExit", new Vector2(SubmenuAt.X, PreviewExit));

        var title = Label(canvas, "Title", "AQUAGENESIS", new Vector2(0.5f, 1f), new Vector2(0f, -78f), new Vector2(1000f, 120f), 88);
        title.color = GoldColor;
        menu.title = title.rectTransform;
        // Starts with no text; the label is handed over through menu.version so that the text can
        // be set later.
        var version = Label(canvas, "Version", "", new Vector2(1f, 0f), new Vector2(-110f, 26f), new Vector2(200f, 32f), 20, TextAnchor.MiddleRight);
        version.color = new Color(0.85f, 0.92f, 1f, 0.8f);
        menu.version = version;

        // The main panel starts at the centre, unlike the submenus, which start parked on opposite
        // sides.
        menu.main = MainPanel(canvas, menu);
        // The single-player panel waits where the menu sends the panel going out at the start.
        (menu.sing, menu.lastGame) = Submenu(canvas, "SingleMenuPanel", T("Одиночная игра"), T("Последняя планета"), -ParkOffset);
        Label(menu.sing.transform, "About", T("Летите по звёздной карте, выберите планету и вырастите на ней своё существо."), Centre, new Vector2(0f, -4f), new Vector2(420f, 90f), 21);
        (menu.mult, menu.lastGameMulti) = Submenu(canvas, "MultiMenuPanel", T("Мультиплеер"), T("Играть онлайн"), ParkOffset);
        menu.multiInfo = Label(menu.mult.transform, "MultiInfo", T("Сетевая игра: до 10 игроков в одном океане. Создайте в редакторе существо для сетевой игры и сразитесь с другими!"), Centre, new Vector2(0f, -6f), new Vector2(420f, 110f), 20).gameObject;
        // Hidden at the start, like the last-game lines of the submenus; the field keeps the
        // object so it can be switched on.
        menu.multiInfo.SetActive(false);
        // These three get an empty rect each, so the fields hold a real transform that can be
        // moved like the larger panels.
        menu.gameMenu = Parked(canvas, "GameMenuPanel");
        menu.singleMenu = Parked(canvas, "SingleGameMenuPanel");
        menu.autors = Parked(canvas, "AutorsMenuPanel");
        menu.runnerMassage = RunnerNotice(canvas, menu);
        // The loading cover is the last child added here, after the panels it has to cover.
        menu.wait = Wait(canvas);
    }

    /// <summary>A close button bound to a bubble's widget operation, under a panel of the scene.</summary>
    public static Button Close(Transform panel, MainMenuObject bubble, string method)
        => Button(panel, "Close", T("Назад"), new Vector2(0.5f, 0f), new Vector2(0f, 46f), new Vector2(240f, 60f), ButtonColor, bubble, method);

    /// <summary>The about panel, moved in when its bubble opens it.</summary>
    public static RectTransform Autors(Transform canvas, MainMenuObject about)
    {
        // Laid out at the centre first and moved aside at the end of the method, so the sizes and
        // offsets here read as they look when the panel is open.
        var panel = Panel(canvas, MenuNames.AutorsMenu, Centre, Vector2.Zero, new Vector2(620f, 360f), PanelColor);
        Label(panel.transform, "Title", T("Авторы"), new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(560f, 56f), 36).color = GoldColor;
        Label(panel.transform, "Game", "Aquagenesis", Centre, new Vector2(0f, 40f), new Vector2(560f, 44f), 30);
        Label(panel.transform, "About", T("Вырастите своё существо: пусть оно ест, растёт, сражается и меняется в подводном мире."), Centre, new Vector2(0f, -24f), new Vector2(540f, 90f), 21);
        Close(panel.transform, about, nameof(MainMenuObject.AutorsOff));
        // Parked by position and left active, so opening it means moving it back, not activating
        // it. At -5000 it is well beyond the parking distance of the other panels.
        panel.transform.localPosition = new Vector3(-5000f, 0f, 0f);
        return panel.rectTransform;
    }

    /// <summary>
    /// A 1280 by 720 frame that carries the runner button. The button is its child, so it slides
    /// away together with the frame.
    /// </summary>
    private static RectTransform MainPanel(Transform canvas, MainMenu menu)
    {
        var panel = Rect(canvas, "MainPanel", Centre, Vector2.Zero, new Vector2(1280f, 720f)).GetComponent<RectTransform>()!;
        // This button leads to RunnerGameMass, while the notice's own button is the one bound to
        // RunnerGame.
        Button(panel.transform, "Runner", T("Побег"), new Vector2(0f, 0f), new Vector2(120f, 44f), new Vector2(200f, 56f), WarmColor, menu, nameof(MainMenu.RunnerGameMass));
        return panel;
    }

    /// <summary>
    /// Returns the panel together with its last-game line, because the menu moves the one and
    /// toggles the other. The sign of parkedX picks the side: -1500 is left, 1500 is right.
    /// </summary>
    private static (RectTransform Panel, GameObject Widget) Submenu(Transform canvas, string name, string title, string widget, float parkedX)
    {
        var panel = Panel(canvas, name, Centre, new Vector2(parkedX, 0f), SubmenuSize, SubmenuColor);
        Label(panel.transform, "Title", title, new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(420f, 50f), 32).color = GoldColor;
        var shown = Label(panel.transform, "LastGame", widget, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(420f, 40f), 22);
        shown.color = new Color(0.7f, 0.95f, 1f, 1f);
        // Starts hidden, so a submenu shows this line only once something activates it.
        shown.gameObject.SetActive(false);
        return (panel.rectTransform, shown.gameObject);
    }

    private static RectTransform Parked(Transform canvas, string name)
        => Rect(canvas, name, Centre, new Vector2(ParkOffset, 0f), new Vector2(10f, 10f)).GetComponent<RectTransform>()!;

    private static RectTransform Point(Transform canvas, string name, Vector2 at)
        => Rect(canvas, name, Centre, at, new Vector2(2f, 2f)).GetComponent<RectTransform>()!;

    /// <summary>
    /// The runner mode's rules and its start button, placed at the centre and inactive until shown.
    /// </summary>
    private static GameObject RunnerNotice(Transform canvas, MainMenu menu)
    {
        var panel = Panel(canvas, "RunnerMassage", Centre, Vector2.Zero, new Vector2(640f, 340f), PanelColor);
        Label(panel.transform, "Title", T("Побег"), new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(580f, 56f), 36).color = GoldColor;
        Label(panel.transform, "Text", T("Спасайтесь от хищника! Нажимайте на экран, чтобы подняться, и проплывайте сквозь ворота."), Centre, new Vector2(0f, 10f), new Vector2(560f, 110f), 22);
        Button(panel.transform, "Go", T("Играть"), new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(260f, 64f), WarmColor, menu, nameof(MainMenu.RunnerGame));
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>
    /// Dims the whole canvas at 85 percent opacity behind the loading text. The text is a child of
    /// the cover, so one SetActive call switches both.
    /// </summary>
    private static GameObject Wait(Transform canvas)
    {
        var cover = Fill(canvas, "Wait");
        cover.AddComponent(new Image { color = new Color(0.01f, 0.05f, 0.1f, 0.85f), sprite = Aquagenesis.Templates.Water.Hud.StageSprites.White });
        Label(cover.transform, "Text", T("Загрузка..."), Centre, Vector2.Zero, new Vector2(600f, 60f), 34).color = GoldColor;
        cover.SetActive(false);
        return cover;
    }
}
