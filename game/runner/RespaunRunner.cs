using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Runner;

/// <summary>
/// The ring of obstacles: one is placed ahead of the creature for every 15 units it travels, at a random
/// height, and each is reused once the whole ring has been placed again.
/// </summary>
public sealed class RespaunRunner : Component
{
    public const float Spacing = 15f;
    private const float LowScreenShare = 0.1f;
    private const float HeightSpread = 1.7f;
    private const float HeightLift = 0.15f;
    private const float Depth = 1f;
    private static readonly Vector3 Parked = new(-169f, 0f, 0f);

    public Transform?[] pregradi = [];
    public Transform? mob;
    public float y0;
    public int i;
    public int j;

    public override void Start() => BeginRun();

    /// <summary>A run starts: every obstacle is parked and the first stands 15 units ahead.</summary>
    public void BeginRun()
    {
        var camera = Camera.main;
        if (camera.Exists()) y0 = -camera.ScreenToWorldPoint(new Vector3(0f, Screen.height * LowScreenShare, 0f)).Y;
        i = 0;
        j = 0;
        foreach (var obstacle in pregradi)
            if (obstacle.Exists()) obstacle.position = Parked;
        if (mob.Exists()) Place(mob.position.X + Spacing);
    }

    public override void Update()
    {
        if (!mob.Exists() || pregradi.Length == 0 || mob.position.X <= j * Spacing) return;
        i = (i + 1) % pregradi.Length;
        j++;
        Place(mob.position.X + 2f * Spacing);
    }

    private void Place(float x)
    {
        if (pregradi.Length == 0 || !pregradi[i].Exists()) return;
        pregradi[i]!.position = new Vector3(x, y0 * ((Random.value - 0.5f) * HeightSpread + HeightLift), Depth);
    }
}
