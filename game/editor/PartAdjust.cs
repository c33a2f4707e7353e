using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor;

/// <summary>The size and roll controls' effect on a part and its twin.</summary>
public static class PartAdjust
{
    /// <summary>A uniform scale on the pair; the mirror step puts back the height signs of a scale-mirrored pair.</summary>
    public static void Razmer(Cube part, float v)
    {
        var scale = new Vector3(v);
        part.transform.localScale = scale;
        if (part.Twin() is { } twin) twin.transform.localScale = scale;
    }

    /// <summary>Rolls the part's mesh to the slider's whole degree and its twin's mesh the mirrored way.</summary>
    public static void Povorot(Cube part, float sliderValue)
    {
        var r = TwinMirror.RoundRoll(sliderValue);
        part.pow = r;
        if (part.child.Exists()) SetRoll(part.child.transform, r);
        if (part.Twin() is not { } twin) return;
        twin.pow = TwinMirror.Roll(r, part.invers);
        if (twin.child.Exists()) SetRoll(twin.child.transform, twin.pow);
    }

    private static void SetRoll(Transform mesh, float roll)
    {
        var e = mesh.localEulerAngles;
        mesh.localEulerAngles = new Vector3(e.X, e.Y, roll);
    }
}
