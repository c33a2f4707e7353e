using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Templates.Menu;

/// <summary>The menu tooltip: a dark card with the caption in gold, on its own layer above every bubble, clear at first.</summary>
public static class TooltipTemplate
{
    /// <summary>Drawn by a camera of its own after the bubbles.</summary>
    public const int Layer = 23;

    private const int CardWidth = 256;
    private const int CardHeight = 128;
    private const float CardWorldWidth = 3.2f;
    private static readonly Color Gold = new(1f, 0.86f, 0.42f, 0f);

    public static MainMenuPodskazka Create()
    {
        var tip = new GameObject("Podskazka") { layer = Layer };
        tip.transform.position = new Vector3(0f, -50f, -5f);
        var card = MenuTextures.Card(CardWidth, CardHeight);
        var sprite = tip.AddComponent(new SpriteRenderer
        {
            sprite = Sprite.Create(card, new Rect(0f, 0f, CardWidth, CardHeight), new Vector2(0.5f, 0.5f), CardWidth / CardWorldWidth),
            color = new Color(1f, 1f, 1f, 0f),
        });
        var label = new GameObject("Text", tip.transform) { layer = Layer };
        label.transform.localPosition = new Vector3(0f, 0f, -0.05f);
        var text = label.AddComponent(new TextMesh { text = "", fontSize = 40, characterSize = 0.13f, color = Gold });
        return tip.AddComponent(new MainMenuPodskazka { textMesh = text, sprite = sprite });
    }
}
