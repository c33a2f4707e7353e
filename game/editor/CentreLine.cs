using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor;

/// <summary>
/// The two centre-line places of the creature, one above (y &gt; 0) and one below (y &lt; 0), each held by at
/// most one part. The slots are passed by reference so the rules work on whatever holds them.
/// </summary>
public static class CentreLine
{
    /// <summary>Local x a centred part snaps to: just off the plane, so it reads as centred and not as a side.</summary>
    public const float SnapX = 0.001f;

    public static readonly Vector3 UpperRotation = new(90f, 90f, 0f);
    public static readonly Vector3 LowerRotation = new(-90f, 90f, 0f);

    /// <summary>An off-centre pair gives up the slot on its side if it holds it.</summary>
    public static void Release(float y, GameObject self, GameObject? twin, ref GameObject? up, ref GameObject? down)
    {
        if (y > 0f && IsPair(up, self, twin)) up = null;
        else if (y < 0f && IsPair(down, self, twin)) down = null;
    }

    /// <summary>
    /// Whether a centred part may settle on the line: at height 0, with its side's slot free or its own, or when
    /// upright. Otherwise another part holds the place and this one stays paired where it is.
    /// </summary>
    public static bool MaySettle(float y, GameObject self, bool grad90, GameObject? up, GameObject? down)
        => y == 0f || (y > 0f && !up.Exists()) || (y < 0f && !down.Exists())
           || Holds(up, self) || Holds(down, self) || grad90;

    /// <summary>Takes the free slot on the part's side; height 0 takes none.</summary>
    public static void Claim(float y, GameObject self, ref GameObject? up, ref GameObject? down)
    {
        if (y > 0f && !up.Exists()) up = self;
        else if (y < 0f && !down.Exists()) down = self;
    }

    /// <summary>The local pose of a part snapped onto the line at height <paramref name="y"/> and depth <paramref name="z"/>.</summary>
    public static (Vector3 position, Vector3 euler) SnapPose(float y, float z, bool grad90)
        => (new Vector3(SnapX, y, z), grad90 || y > 0f ? UpperRotation : LowerRotation);

    private static bool Holds(GameObject? slot, GameObject self) => slot.Exists() && slot == self;

    private static bool IsPair(GameObject? slot, GameObject self, GameObject? twin)
        => slot.Exists() && (slot == self || (twin.Exists() && slot == twin));
}
