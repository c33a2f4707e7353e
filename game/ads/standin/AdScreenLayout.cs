/*
 * Builds the object tree behind the offline adverts, which AdScreen then drives. Build makes a
 * root with an overlay canvas, a scaler and the AdScreen component, adds three views under it and
 * stores them in that component's fields. The views start inactive; AdScreen.Update switches them
 * on and off from the services' state and moves the countdown and bar. Buttons call back into
 * AdScreen by method name. Card backgrounds are painted pixel by pixel in Striped, so no image
 * asset is needed for them.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Ads.StandIn;

/// <summary>
/// The stand-in's drawing, on a canvas above every scene: a bottom banner strip, a full-window
/// interstitial with a close button and a rewarded-video panel with a countdown bar and Skip. Each carries
/// a striped card and the word "advert placeholder", so nobody takes it for a real advert.
/// </summary>
public static class AdScreenLayout
{
    public const int SortingOrder = 900;
    /// <summary>
    /// The strings from here to Seconds are keys handed to T, not finished text, so changing one
    /// also changes what is looked up.
    /// </summary>
    public const string Badge = "Реклама";
    public const string BannerText = "Рекламный баннер — заглушка";
    public const string InterstitialTitle = "Межстраничная реклама — заглушка";
    public const string VideoTitle = "Видео с наградой — заглушка";
    public const string Explanation = "Здесь была бы реклама. Это заглушка: игра ничего не загружает из сети.";
    public const string Close = "Закрыть";
    public const string Skip = "Пропустить";
    /// <summary>
    /// AdScreen.Count joins RewardIn, the whole seconds left and Seconds with nothing between them,
    /// so the trailing space here and the leading space in Seconds are part of the layout.
    /// </summary>
    public const string RewardIn = "Награда через ";
    public const string Seconds = " с";

    public static readonly Vector2 BannerSize = new(728f, 90f);
    private static readonly Vector2 CardSize = new(760f, 420f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.9f);
    private static readonly Color CardColor = new(0.97f, 0.95f, 0.88f, 1f);
    private static readonly Color StripeColor = new(0.9f, 0.86f, 0.74f, 1f);
    private static readonly Color Ink = new(0.16f, 0.15f, 0.13f, 1f);
    private static readonly Color BadgeColor = new(1f, 0.8f, 0.16f, 1f);
    private static readonly Color TrackColor = new(0.78f, 0.74f, 0.62f, 1f);
    private static readonly Color FillColor = new(0.93f, 0.55f, 0.2f, 1f);
    /// <summary>
    /// Counted in pixels along a row or a column; across the diagonal a stripe is thinner, about 14
    /// / 1.41 = 9.9 pixels.
    /// </summary>
    private const int StripeWidth = 14;
    private const float CornerRadius = 16f;

    public static string T(string key) => WidgetKit.T(key);

    public static AdScreen Build()
    {
        var root = new GameObject(AdScreen.ObjectName);
        root.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay, sortingOrder = SortingOrder });
        // Sizes and offsets in this layout are units of a 1280 by 720 screen, and the scaler fits
        // them to the window.
        root.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280f, 720f), matchWidthOrHeight = 0.5f });
        // The component must exist before the views, because their buttons take it as the target
        // of their clicks.
        var screen = root.AddComponent<AdScreen>();
        screen.banner = BannerStrip(root.transform);
        screen.interstitial = Interstitial(root.transform, screen);
        (screen.rewarded, screen.countdown, screen.progress) = Video(root.transform, screen);
        return screen;
    }

    private static GameObject BannerStrip(Transform root)
    {
        var strip = Card(root, "AdBanner", new Vector2(0.5f, 0f), new Vector2(0f, 6f), BannerSize);
        BadgeLabel(strip.transform, new Vector2(0f, 0.5f), new Vector2(14f, 0f));
        Inked(Label(strip.transform, "AdBannerText", T(BannerText), new Vector2(0f, 0.5f), new Vector2(150f, 0f), new Vector2(560f, 60f), 24, TextAnchor.MiddleLeft));
        // Hidden until AdScreen.Update finds a banner shown and no full-screen advert or video
        // over it.
        strip.SetActive(false);
        return strip;
    }

    private static GameObject Interstitial(Transform root, AdScreen screen)
    {
        var view = Dim(root, "AdInterstitial");
        var card = Card(view.transform, "AdCard", Centre, Vector2.Zero, CardSize);
        BadgeLabel(card.transform, new Vector2(0f, 1f), new Vector2(24f, -24f));
        Inked(Label(card.transform, "AdTitle", T(InterstitialTitle), new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(680f, 60f), 34));
        Inked(Label(card.transform, "AdText", T(Explanation), Centre, new Vector2(0f, -10f), new Vector2(620f, 110f), 24));
        // The click is bound by name: CloseInterstitial must stay a method of AdScreen, and nameof
        // makes a rename show up at compile time.
        Button(card.transform, "AdClose", T(Close), new Vector2(1f, 0f), new Vector2(-28f, 28f), new Vector2(220f, 64f), ButtonColor, screen, nameof(AdScreen.CloseInterstitial));
        view.SetActive(false);
        return view;
    }

    /// <summary>
    /// Returns the view with the two parts that change during playback, in the order Build assigns
    /// them.
    /// </summary>
    private static (GameObject, Text, Image) Video(Transform root, AdScreen screen)
    {
        var view = Dim(root, "AdRewarded");
        var card = Card(view.transform, "AdCard", Centre, Vector2.Zero, CardSize);
        BadgeLabel(card.transform, new Vector2(0f, 1f), new Vector2(24f, -24f));
        Inked(Label(card.transform, "AdTitle", T(VideoTitle), new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(680f, 60f), 34));
        Inked(Label(card.transform, "AdText", T(Explanation), Centre, new Vector2(0f, 20f), new Vector2(620f, 90f), 22));
        // Starts empty; AdScreen.Count writes it whenever the whole number of seconds changes.
        var countdown = Inked(Label(card.transform, "AdCountdown", "", Centre, new Vector2(0f, -54f), new Vector2(620f, 40f), 28));
        var track = Rect(card.transform, "AdProgressTrack", new Vector2(0.5f, 0f), new Vector2(-90f, 40f), new Vector2(460f, 22f));
        track.AddComponent(new Image { color = TrackColor, sprite = Rounded(new Vector2(460f, 22f)) });
        // The bar is 8 units smaller than its track both ways, leaving a 4-unit rim. It starts
        // empty and fills as time runs out, since Count sets one minus the share of time left.
        var fill = Rect(track.transform, "AdProgress", Centre, Vector2.Zero, new Vector2(452f, 14f)).AddComponent(new Image
        {
            color = FillColor,
            sprite = Rounded(new Vector2(452f, 14f)),
            type = ImageType.Filled,
            fillMethod = FillMethod.Horizontal,
            fillAmount = 0f,
        });
        Button(card.transform, "AdSkip", T(Skip), new Vector2(1f, 0f), new Vector2(-28f, 22f), new Vector2(190f, 60f), ButtonColor, screen, nameof(AdScreen.SkipVideo));
        view.SetActive(false);
        return (view, countdown, fill);
    }

    private static GameObject Dim(Transform root, string name)
    {
        var view = Fill(root, name);
        view.AddComponent(new Image { color = Backdrop });
        return view;
    }

    private static GameObject Card(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var card = Rect(parent, name, anchor, offset, size);
        // White leaves the sprite's own colours untinted.
        card.AddComponent(new Image { color = Color.white, sprite = Striped(size) });
        return card;
    }

    private static void BadgeLabel(Transform card, Vector2 anchor, Vector2 offset)
    {
        var size = new Vector2(120f, 40f);
        var badge = Rect(card, "AdBadge", anchor, offset, size);
        badge.AddComponent(new Image { color = BadgeColor, sprite = Rounded(size) });
        Inked(Label(badge.transform, "AdBadgeText", T(Badge).ToUpperInvariant(), Centre, Vector2.Zero, size, 20));
    }

    private static Text Inked(Text text)
    {
        text.color = Ink;
        return text;
    }

    private static Sprite Rounded(Vector2 size) => Aquagenesis.Templates.Water.Hud.StageSprites.Rounded(size);

    /// <summary>A rounded card with diagonal stripes, the usual mark of a space kept for something else.</summary>
    private static Sprite Striped(Vector2 size)
    {
        // Fractions are cut off, and the minimum of 2 keeps the texture from being empty for a
        // tiny or zero size.
        var w = Math.Max(2, (int)size.X);
        var h = Math.Max(2, (int)size.Y);
        var texture = new Texture2D(w, h) { name = "AdStripes", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[w * h];
        // Capped at half the shorter side so that opposite corners cannot overlap; a 728 by 90
        // banner keeps the full 16.
        var r = MathF.Min(CornerRadius, MathF.Min(w, h) * 0.5f);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // How far the pixel's centre lies outside the inner rectangle left after taking r
                // off each side; zero between the corner zones. With r = 16, x = 0 gives 15.5.
                var dx = MathF.Max(0f, MathF.Max(r - x - 0.5f, x + 0.5f - (w - r)));
                var dy = MathF.Max(0f, MathF.Max(r - y - 0.5f, y + 0.5f - (h - r)));
                // Depth inside the rounded outline, negative beyond it. Halfway up the left edge
                // it is 16 - 15.5 = 0.5; at the very corner it is 16 - 21.9 = -5.9.
                var inside = r - MathF.Sqrt(dx * dx + dy * dy);
                // Integer division numbers the diagonal bands: sums 0 to 13 give band 0 in
                // CardColor, 14 to 27 band 1 in StripeColor, 28 starts CardColor again.
                var stripe = (x + y) / StripeWidth % 2 == 0;
                // Depths 0.5, 1.5 and 2.5 fall below 3, so a three-pixel frame in the badge colour
                // follows the outline, corners included.
                var c = inside < 3f ? BadgeColor : stripe ? CardColor : StripeColor;
                // Rows lie one after another in the array. Alpha fades over one pixel across the
                // outline: depth 0.5 is opaque, 0 is half clear, -0.5 and beyond is invisible.
                pixels[y * w + x] = new Color(c.r, c.g, c.b, Math.Clamp(inside + 0.5f, 0f, 1f));
            }
        }
        texture.SetPixels(pixels);
        return Sprite.Create(texture, new Rect(0f, 0f, w, h), new Vector2(0.5f, 0.5f));
    }
}
