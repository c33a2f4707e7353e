using System.Numerics;

namespace Aquagenesis.Land.Editor;

/// <summary>
/// Settles a dragged part where its placement put it: on the centre line it stands at x 0 and loses its twin;
/// off it, it gains a twin across the line. A leg then hangs straight and takes its length from its height.
/// </summary>
public static class LandStand
{
    public static void Settle(LandPart part, float uglx, float ugly, bool foot, float koefFoot)
    {
        ArgumentNullException.ThrowIfNull(part);
        if (LandPlacement.OnCentre(part.Pos.X))
        {
            part.Pos = part.Pos with { X = 0f };
            part.Euler = new Vector3(uglx, LandPlacement.CentreYaw(ugly), 0f);
            part.DropZerkalo();
        }
        else
        {
            var twin = part.Zerkalo ?? part.RespZerkalo();
            (twin.Pos, twin.Euler) = LandPlacement.Mirror(part.Pos, uglx, ugly);
        }
        if (foot) StandLeg(part, koefFoot);
    }

    private static void StandLeg(LandPart part, float koefFoot)
    {
        var scale = LandPlacement.LegScale(part.Pos.Y, koefFoot);
        part.Euler = LandPlacement.LegEuler;
        part.Scale = scale;
        if (part.Zerkalo is not { } twin) return;
        twin.Euler = LandPlacement.LegEuler;
        twin.Scale = scale;
    }
}
