using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Panels;

/// <summary>The tab marker the editor's scene carries; its two slots are kept for the screens that set them.</summary>
public sealed class CategoryCh : Component
{
    public static GameObject? oldObj;
    public static GameObject? newObj;

    public static void ResetStatics()
    {
        oldObj = null;
        newObj = null;
    }
}
