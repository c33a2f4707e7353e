using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Ads;

/// <summary>
/// The templates the advert code loads by name: the host "AdsManager" and the consent dialog "GDPR", a
/// card over a dimmed screen with the question and three buttons.
/// </summary>
public static class AdsTemplates
{
    /// <summary>Over the scenes' own canvases, under the advert placeholders.</summary>
    public const int DialogSortingOrder = 800;

    public const string Title = "Реклама и ваши данные";
    public const string Question = "Мы показываем рекламу, чтобы игра оставалась бесплатной. Разрешаете ли вы нашим партнёрам использовать данные устройства для подбора рекламы?";
    public const string Yes = "Да";
    public const string No = "Нет";
    public const string More = "Подробнее";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 CardSize = new(720f, 400f);
    private static readonly Color Dim = new(0.01f, 0.03f, 0.06f, 0.72f);
    private static readonly Color YesColor = new(0.2f, 0.62f, 0.42f, 1f);

    public static void Register()
    {
        Resources.RegisterTemplate(AdsNames.HostTemplate, Host);
        Resources.RegisterTemplate(AdsNames.DialogTemplate, Dialog);
    }

    public static GameObject Host()
    {
        var host = GameObject.CreateTemplate(AdsNames.HostTemplate);
        host.AddComponent<AdsManager>();
        return host;
    }

    public static GameObject Dialog()
    {
        var root = GameObject.CreateTemplate(AdsNames.DialogTemplate);
        var dialog = root.AddComponent<GDPR>();
        var card = ModalCard(root, DialogSortingOrder, CardSize);
        Label(card, "Title", T(Title), new Vector2(0.5f, 1f), new Vector2(0f, -34f), new Vector2(640f, 50f), 34).color = GoldColor;
        Label(card, "Question", T(Question), Centre, new Vector2(0f, 24f), new Vector2(640f, 150f), 24);
        Button(card, "Yes", T(Yes), new Vector2(0f, 0f), new Vector2(36f, 36f), new Vector2(200f, 66f), YesColor, dialog, nameof(GDPR.Yes), 28);
        Button(card, "No", T(No), new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(200f, 66f), ButtonColor, dialog, nameof(GDPR.No), 28);
        Button(card, "LearMore", T(More), new Vector2(1f, 0f), new Vector2(-36f, 36f), new Vector2(200f, 66f), WarmColor, dialog, nameof(GDPR.LearMore), 26);
        return root;
    }

    /// <summary>
    /// A canvas of its own over a dimmed, click-catching screen with a centred card; returns the card.
    /// Nothing behind it takes a tap while it is up.
    /// </summary>
    public static Transform ModalCard(GameObject root, int sortingOrder, Vector2 size)
    {
        root.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay, sortingOrder = sortingOrder });
        root.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280f, 720f), matchWidthOrHeight = 0.5f });
        Fill(root.transform, "Blocker").AddComponent(new Image { color = Dim });
        return Panel(root.transform, "Card", Centre, Vector2.Zero, size, PanelColor).transform;
    }
}
