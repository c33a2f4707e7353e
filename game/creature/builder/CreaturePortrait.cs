using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Creature.Builder;

/// <summary>The stage's picture of the player's creature: one render of the portrait camera, shown as a sprite.</summary>
internal static class CreaturePortrait
{
    private const float ScreenShare = 0.2f;
    private const int Depth = 24;
    private const float PixelsPerUnit = 100f;

    /// <summary>A square render a fifth of the screen high, read back into a texture.</summary>
    public static Texture2D Take(Camera camera)
    {
        var side = Math.Max(1, (int)(Screen.height * ScreenShare));
        var target = new RenderTexture(side, side, Depth);
        camera.targetTexture = target;
        camera.Render();
        var texture = ReadBack(target);
        // The pixels are read back, so the camera's target can go at once.
        camera.targetTexture = null;
        target.Release();
        return texture;
    }

    /// <summary>A new texture of the render texture's size holding its pixels.</summary>
    public static Texture2D ReadBack(RenderTexture rTex)
    {
        var texture = new Texture2D(rTex.width, rTex.height);
        var previous = RenderTexture.active;
        RenderTexture.active = rTex;
        texture.ReadPixels(new Rect(0f, 0f, rTex.width, rTex.height), 0, 0);
        texture.Apply();
        RenderTexture.active = previous;
        return texture;
    }

    /// <summary>The raw-image widget goes at once; an image on the same object shows the portrait, blind to the pointer.</summary>
    public static void Show(RawImage? widget, Texture2D texture)
    {
        if (!widget.Exists()) return;
        var holder = widget.gameObject;
        EngineObject.DestroyImmediate(widget);
        var image = holder.AddComponent<Image>();
        image.sprite = Sprite.Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f, 0.5f), PixelsPerUnit);
        image.raycastTarget = false;
    }
}
