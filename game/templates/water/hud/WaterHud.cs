using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.Death;
using Aquagenesis.Water.Fade;
using Aquagenesis.Water.Pause;
using Aquagenesis.Water.World;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;
using StagePause = Aquagenesis.Water.Pause.Pause;


namespace Aquagenesis.Templates.Water.Hud;

/// <summary>
/// The play overlay of the water stage: health, experience, level and DNK at the top left, the pause and
/// editor buttons at the top right, and the screens of leaving: the fade, the video offer and its error.
/// </summary>
public static class WaterHud
{
    public static readonly Color HpColor = new(0.93f, 0.27f, 0.32f, 1f);
    public static readonly Color ExpColor = new(0.35f, 0.86f, 0.72f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector3 OffScreen = new(3000f, 3000f, 0f);

    /// <summary>The play bars and counters; returns the objects the pause hides over its still.</summary>
    public static (GameObject Bars, GameObject Buttons) Build(Transform canvas, StagePause pause, Bddg leave, ToRedactor zoom)
    {
        var bars = Panel(canvas, "Status", TopLeft, new Vector2(18f, -18f), new Vector2(372f, 108f), PanelColor).gameObject;
        var badge = Panel(bars.transform, "LevelBadge", new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(84f, 84f), GoldColor);
        Label(badge.transform, "LevelCaption", T("Уровень"), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(84f, 22f), 14).color = PanelColor;
        Label(badge.transform, WaterNames.LevelT, "1", new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(84f, 54f), 40).color = PanelColor;
        Bar(bars.transform, WaterNames.ImHp, TopLeft, new Vector2(110f, -16f), new Vector2(246f, 26f), HpColor);
        Bar(bars.transform, WaterNames.ExpH, TopLeft, new Vector2(110f, -48f), new Vector2(246f, 16f), ExpColor).fillAmount = 0f;
        Label(bars.transform, "DnkCaption", T("ДНК"), TopLeft, new Vector2(112f, -70f), new Vector2(60f, 30f), 20, TextAnchor.MiddleLeft).color = GoldColor;
        Label(bars.transform, WaterNames.Dnk, "0", TopLeft, new Vector2(170f, -70f), new Vector2(180f, 30f), 24, TextAnchor.MiddleLeft);

        var buttons = Rect(canvas, "StageButtons", TopRight, new Vector2(-18f, -18f), new Vector2(300f, 64f));
        Button(buttons.transform, "PauseButton", "II", TopRight, Vector2.Zero, new Vector2(64f, 64f), ButtonColor, pause, nameof(StagePause.Pau), 30);
        var editor = Button(buttons.transform, "ToEditor", T("В редактор"), TopRight, new Vector2(-78f, 0f), new Vector2(210f, 64f), WarmColor, leave, nameof(Bddg.asddf));
        editor.onClick.Bind(zoom, nameof(ToRedactor.GoR));
        return (bars, buttons);
    }

    /// <summary>The full-screen white of the editor button and the black of the fade, over all but the offer.</summary>
    /// <summary>The full-screen flash of the player's death and respawn, clear until one happens.</summary>
    public static DeathFlash Flash(Transform canvas)
    {
        var image = Fill(canvas, "DeathFlash").AddComponent(new Image { color = Color.clear, sprite = StageSprites.Vignette, raycastTarget = false });
        image.enabled = false;
        return image.gameObject.AddComponent(new DeathFlash { flash = image });
    }

    public static GameObject Curtains(Transform canvas)
    {
        var white = Fill(canvas, ToRedactor.WhImg).AddComponent(new Image { color = new Color(1f, 1f, 1f, 0.35f), sprite = StageSprites.White, raycastTarget = false });
        white.enabled = false;
        var black = Fill(canvas, "black");
        black.AddComponent(new Image { color = new Color(0.01f, 0.03f, 0.06f, 1f), sprite = StageSprites.White });
        return black;
    }

    /// <summary>The video offer (kept off screen until the fade is black) and the panel telling it failed.</summary>
    public static GameObject Offer(Transform canvas, StageFade fade, Respaun spawner)
    {
        var offer = Panel(canvas, StageFade.BonusButt, Centre, Vector2.Zero, new Vector2(620f, 280f), PanelColor);
        offer.transform.localPosition = OffScreen;
        Label(offer.transform, StageFade.DnkBonus, "", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(560f, 130f), 28);
        Button(offer.transform, "Watch", T("Смотреть видео"), new Vector2(0f, 0f), new Vector2(30f, 30f), new Vector2(270f, 72f), WarmColor, fade, nameof(StageFade.RedBonus));
        Button(offer.transform, "NoThanks", T("В редактор"), new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(250f, 72f), ButtonColor, fade, nameof(StageFade.Red));

        var error = Panel(canvas, "ErrorAds", Centre, Vector2.Zero, new Vector2(560f, 220f), new Color(0.16f, 0.05f, 0.07f, 0.95f)).gameObject;
        Label(error.transform, "ErrorText", T("Видео сейчас недоступно. Попробуйте позже."), new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(500f, 100f), 24);
        Button(error.transform, "ErrorOk", T("Понятно"), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(220f, 64f), ButtonColor, spawner, nameof(Respaun.ErrorAdsOff));
        error.SetActive(false);
        return error;
    }

    /// <summary>The rising line of new levels and achievements; only its text shows, so an empty run is unseen.</summary>
    public static void Banner(Transform canvas)
    {
        var banner = Rect(canvas, WaterNames.NewLevel, Vector2.Zero, Vector2.Zero, new Vector2(600f, 64f));
        // The code places the line by its middle, right of the screen's centre; a corner pivot would push it past the edge.
        banner.GetComponent<RectTransform>()!.pivot = Centre;
        banner.transform.localPosition = new Vector3(300f, -300f, 0f);
        Label(banner.transform, WaterNames.NewLevelText, "", Centre, Vector2.Zero, new Vector2(600f, 64f), 30).color = GoldColor;
    }
}
