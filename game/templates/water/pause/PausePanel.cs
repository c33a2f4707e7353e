using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.Pause;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;
using StagePause = Aquagenesis.Water.Pause.Pause;

namespace Aquagenesis.Templates.Water.Pause;

/// <summary>
/// The pause screen: a blurred still of the stage under a menu of the ways out, with a tip at the bottom,
/// and the prestige offer that stops time the same way.
/// </summary>
public static class PausePanel
{
    public const int BlurIterations = 4;
    public const float BlurSpread = 2f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 ButtonSize = new(300f, 54f);
    private const float FirstRow = -86f;
    private const float RowStep = 62f;

    /// <summary>Fills <paramref name="pause"/> with its panel, still and blur camera; the panel starts hidden.</summary>
    public static void Build(Transform canvas, StagePause pause, Camera main)
    {
        // The still lies under every other widget; while paused the main camera draws nothing behind it.
        var still = Fill(canvas, "BlurImage");
        still.transform.SetAsFirstSibling();
        var image = still.AddComponent<RawImage>();
        still.SetActive(false);

        var blur = new GameObject("BlurCamera");
        var camera = blur.AddComponent(new Camera { orthographic = true, backgroundColor = main.backgroundColor, depth = -2f });
        blur.AddComponent(new BlurEffect { iterations = BlurIterations, spread = BlurSpread });
        blur.transform.rotation = main.transform.rotation;
        blur.SetActive(false);

        var menu = Panel(canvas, "PauseMenu", Centre, Vector2.Zero, new Vector2(380f, 470f), PanelColor).gameObject;
        Label(menu.transform, "Title", T("Пауза"), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(340f, 56f), 40).color = GoldColor;
        (string Caption, string Method, Color Colour)[] rows =
        [
            (T("Продолжить"), nameof(StagePause.Pau), WarmColor),
            (T("Вселенная"), nameof(StagePause.Uny), ButtonColor),
            (T("Главное меню"), nameof(StagePause.MainMenu), ButtonColor),
            (T("Повторить"), nameof(StagePause.Dead), ButtonColor),
            (T("Выход"), nameof(StagePause.Out), new Color(0.55f, 0.2f, 0.24f, 1f)),
        ];
        for (var i = 0; i < rows.Length; i++)
            Button(menu.transform, "Row" + i, rows[i].Caption, new Vector2(0.5f, 1f), new Vector2(0f, FirstRow - RowStep * i), ButtonSize, rows[i].Colour, pause, rows[i].Method);
        menu.SetActive(false);

        // On the still, so the tip leaves with it when play resumes.
        var tips = Panel(still.transform, "Tips", new Vector2(0.5f, 0f), new Vector2(0f, -400f), new Vector2(900f, 84f), new Color(0.03f, 0.14f, 0.22f, 0.92f));
        var tipText = Label(tips.transform, "TipText", "", Centre, Vector2.Zero, new Vector2(860f, 76f), 22);
        var tipsPos = Rect(canvas, "TipsPos", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(900f, 84f));
        canvas.gameObject.AddComponent(new TipsForGame { textTips0 = tipText });

        pause.menu = menu;
        pause.blurCamera = camera;
        pause.blurImage = image;
        pause.la = 0;
        pause.tips = tips.rectTransform;
        pause.tipsPos = tipsPos.GetComponent<RectTransform>();
    }

    /// <summary>Adds the way into the settings under the pause menu's rows.</summary>
    public static void SettingsRow(StagePause pause, Aquagenesis.Menu.CloseWindow settings)
    {
        if (!pause.menu.Exists()) return;
        var rows = pause.menu.transform.childCount - 1;
        Button(pause.menu.transform, "Row" + rows, T("Настройки"), new Vector2(0.5f, 1f), new Vector2(0f, FirstRow - RowStep * rows), ButtonSize, ButtonColor, settings, nameof(Aquagenesis.Menu.CloseWindow.SettingsOn));
    }

    /// <summary>The prestige offer: a text and its two ways out, hidden until the level calls for it.</summary>
    public static (GameObject Panel, Text Text) Prestige(Transform canvas)
    {
        var panel = Panel(canvas, "Prestige", Centre, Vector2.Zero, new Vector2(640f, 320f), PanelColor).gameObject;
        var perst = panel.AddComponent<Perst>();
        var text = Label(panel.transform, "PrestigeText", "", new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(580f, 180f), 24);
        Button(panel.transform, "Go", T("Вселенная"), Vector2.Zero, new Vector2(30f, 30f), new Vector2(260f, 68f), WarmColor, perst, nameof(Perst.Go));
        Button(panel.transform, "Skip", T("Продолжить"), new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(260f, 68f), ButtonColor, perst, nameof(Perst.Skip));
        panel.SetActive(false);
        return (panel, text);
    }
}
