using System.Numerics;
using Aquagenesis.Platform.Core;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.World;

/// <summary>Spawn points outside the stage's player band: the multiplayer arena and the main menu's frame.</summary>
public static class ArenaPoints
{
    public const float ArenaSide = 80f;
    public const float ArenaClearance = 6f;
    public const int MenuGapMin = 4;
    public const int MenuGapMax = 8;
    public const float MenuDepth = 15f;

    /// <summary>A free point of the arena square; after ten tries the last one, free or not.</summary>
    public static Vector3 FindPositionMulti()
    {
        var p = ArenaPoint();
        for (var i = 1; i < Respaun.PlaceTries && Respaun.Okrest(p, ArenaClearance); i++) p = ArenaPoint();
        return p;
    }

    /// <summary>A point just outside the menu's frame, on its left or right or above it.</summary>
    public static Vector3 GetPositionMenu()
    {
        var r = Edge(WaterNames.RightR, static p => p.X);
        var u = Edge(WaterNames.UpR, static p => p.Y);
        float x;
        float y;
        if (Random.Range(0, 2) == 1)
        {
            x = Random.Range(r + MenuGapMin, r + MenuGapMax);
            if (Random.Range(0, 2) != 1) x = -x;
            y = Random.Range(-u - MenuGapMax, u + MenuGapMax);
        }
        else
        {
            x = Random.Range(-r - MenuGapMax, r + MenuGapMax);
            y = Random.Range(u + MenuGapMin, u + MenuGapMax);
        }
        return new Vector3(x, y, MenuDepth);
    }

    private static Vector3 ArenaPoint()
    {
        var x = (Random.value - 0.5f) * ArenaSide;
        var y = (Random.value - 0.5f) * ArenaSide;
        return new Vector3(x, y, 0f);
    }

    private static int Edge(string name, Func<Vector3, float> axis)
    {
        var marker = GameObject.Find(name);
        return marker is null ? 0 : (int)MathF.Abs(axis(marker.transform.position));
    }
}
