using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform;

namespace Aquagenesis.Editor;

/// <summary>The size buttons of the editor camera, acting on the part last taken from the shop or loaded.</summary>
public sealed class CubeC : Component
{
    private const float Step = 0.01f;

    /// <summary>Below this height and depth a part's box would fold flat, so shrinking stops there.</summary>
    private const float MinSize = 0.05f;

    /// <summary>The part most recently taken from the shop or rebuilt from the save.</summary>
    public static Cube? obj0;

    /// <summary>The mesh holder of the part last taken from the shop.</summary>
    public static GameObject? obj;

    public void Uvel() => Grow(Step);

    public void Umen() => Grow(-Step);

    public static void ResetStatics()
    {
        obj0 = null;
        obj = null;
    }

    private static void Grow(float delta)
    {
        if (!obj0.Exists()) return;
        var s = obj0.transform.localScale;
        var scale = new Vector3(s.X, MathF.Max(s.Y + delta, MinSize), MathF.Max(s.Z + delta, MinSize));
        obj0.transform.localScale = scale;
        if (obj0.child.Exists()) obj0.child.transform.localScale = scale;
    }
}
