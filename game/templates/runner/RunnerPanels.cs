/*
 * Builds the runner's interface in code under a canvas the caller supplies. The run-end panel is
 * wired in two directions: its ViewScore holds the text lines and the extra-life offer, while the
 * gamer's Specifications receives the same panel and offer objects. Buttons take a target
 * component and a method name, so the target must exist before its button is built. The run-end
 * and error panels are left inactive, and other code has to activate them.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using Aquagenesis.Runner;
using Aquagenesis.Water.World;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Runner;

/// <summary>The runner's overlay: the score at the top, the first-tap hint, the run-end panel and the advert error.</summary>
public static class RunnerPanels
{
    public const string TapHintText = "Нажимайте, чтобы плыть вверх";
    public const string ExtraLifeText = "Ещё одна жизнь";
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Hud(Transform canvas)
    {
        var badge = Panel(canvas, "ScoreBadge", Top, new Vector2(0f, -64f), new Vector2(190f, 100f), PanelColor);
        // The caller gets no reference to this label, so its object name is what later code has to
        // find it by.
        Label(badge.transform, RunnerNames.TextScore, "0", Centre, Vector2.Zero, new Vector2(190f, 100f), 72).color = TextColor;
    }

    /// <summary>The run-end panel "Score", hidden until the runner creature's death shows it.</summary>
    public static ViewScore RunEnd(Transform canvas, Specifications gamer)
    {
        var panel = Panel(canvas, RunnerNames.Score, Centre, new Vector2(0f, -40f), new Vector2(620f, 440f), PanelColor).gameObject;
        var score = Label(panel.transform, "ScoreLine", "", Top, new Vector2(0f, -52f), new Vector2(560f, 70f), 52);
        score.color = GoldColor;
        var high = Label(panel.transform, "HighScoreLine", "", Top, new Vector2(0f, -114f), new Vector2(560f, 44f), 30);
        var dnk = Label(panel.transform, "DnkLine", "", Top, new Vector2(0f, -158f), new Vector2(560f, 44f), 30);
        // Added before the offer exists because both the extra-life component and the Repeat
        // button need this view; its dopLife field is filled in further down.
        var view = panel.AddComponent(new ViewScore { score = score, highScore = high, dnkScore = dnk });
        // The offer is an object of its own, so switching it off takes the video button along and
        // leaves Repeat in place. It is anchored 90 units above Repeat, more than either one's
        // height (80 and 76), so the two do not overlap.
        var offer = Rect(panel.transform, "DopLife", new Vector2(0.5f, 0f), new Vector2(0f, 146f), new Vector2(560f, 80f));
        var life = offer.AddComponent(new RunnerExtraLife { gamer = gamer, panel = view });
        Button(offer.transform, "Watch", T(ExtraLifeText) + " · " + T("Смотреть видео"), Centre, Vector2.Zero, new Vector2(520f, 68f), WarmColor, life, nameof(RunnerExtraLife.Watch), 26);
        view.dopLife = offer;
        Button(panel.transform, "Repeat", T("Повторить"), new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(300f, 76f), ButtonColor, view, nameof(ViewScore.Repeat), 30);
        panel.SetActive(false);
        gamer.score = panel;
        gamer.dopLife = offer;
        return view;
    }

    public static Text TapHint(Transform canvas)
        => Label(canvas, "TapHint", T(TapHintText), new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(700f, 60f), 32);

    /// <summary>The panel the extra life's video shows when no video could play.</summary>
    public static GameObject AdvertError(Transform canvas, Respaun spawner)
    {
        var error = Panel(canvas, "ErrorAds", Centre, Vector2.Zero, new Vector2(560f, 220f), new Color(0.16f, 0.05f, 0.07f, 0.95f)).gameObject;
        Label(error.transform, "ErrorText", T("Видео сейчас недоступно. Попробуйте позже."), Top, new Vector2(0f, -24f), new Vector2(500f, 100f), 24);
        Button(error.transform, "ErrorOk", T("Понятно"), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(220f, 64f), ButtonColor, spawner, nameof(Respaun.ErrorAdsOff));
        error.SetActive(false);
        return error;
    }
}
