using System.Numerics;
using Aquagenesis.Menu.Tutorial;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// A tutorial's screen: a slide card with its next button (pulsing until first pressed, then steady) over a
/// shade that darkens the scene from the first press on.
/// </summary>
public static class TutorialPanelTemplate
{
    public const string PanelName = "Podskazki";
    public const string ShadeName = "TrainingShade";
    public const float CardWidth = 640f;
    private const float CardHeight = 230f;
    private static readonly Color CardColor = new(0.03f, 0.14f, 0.22f, 0.96f);
    private static readonly Vector2 NextSize = new(220f, 58f);
    private static readonly Color ShadeColor = new(0f, 0.02f, 0.05f, 0.55f);

    /// <summary>Builds the tutorial <typeparamref name="TTutorial"/> on <paramref name="canvas"/>, its card centred at <paramref name="offset"/>.</summary>
    public static TTutorial Build<TTutorial>(Transform canvas, Vector2 offset, float width = CardWidth) where TTutorial : TutorialSlides, new()
    {
        var shade = Fill(canvas, ShadeName);
        var dim = shade.AddComponent(new Image { color = ShadeColor, enabled = false });

        var card = Panel(canvas, PanelName, new Vector2(0.5f, 0.5f), offset, new Vector2(width, CardHeight), CardColor).gameObject;
        Label(card.transform, "Title", T("Помощь"), new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(width - 40f, 40f), 26).color = GoldColor;
        var text = Label(card.transform, "Slide", "", new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(width - 40f, 100f), 24);
        var tutorial = card.AddComponent(new TTutorial { podskazki = card, tranObj = shade, textPodsk = text, img = dim });
        var pulsing = Button(card.transform, "NextPulse", T("Далее"), new Vector2(0.5f, 0f), new Vector2(0f, 16f), NextSize, WarmColor, tutorial, nameof(TutorialSlides.NextButton));
        var steady = Button(card.transform, "Next", T("Далее"), new Vector2(0.5f, 0f), new Vector2(0f, 16f), NextSize, ButtonColor, tutorial, nameof(TutorialSlides.NextButton));
        steady.gameObject.SetActive(false);
        tutorial.butt = pulsing.gameObject;
        tutorial.butt0 = steady.gameObject;
        return tutorial;
    }
}
