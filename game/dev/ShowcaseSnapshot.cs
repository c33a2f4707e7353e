using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Dev;

/// <summary>
/// Takes a still of a camera once, a few frames in: renders it into its texture, reads the pixels back into
/// <see cref="photo"/> and shows them on this object's sprite (a photo of the creature, as a planet visit keeps).
/// </summary>
public sealed class ShowcaseSnapshot : Component
{
    private const int TakeAtFrame = 3;

    public Camera? source;
    public Texture2D? photo;

    private int _frames;

    public override void Update()
    {
        if (++_frames != TakeAtFrame || !source.Exists() || source.targetTexture is not { } target || photo is null) return;
        var previous = RenderTexture.active;
        RenderTexture.active = target;
        source.Render();
        photo.ReadPixels(new Rect(0f, 0f, target.width, target.height), 0, 0);
        photo.Apply();
        RenderTexture.active = previous;
    }
}
