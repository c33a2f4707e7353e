using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Land;

/// <summary>Keeps its object (the camera rig) at the offset it had from the followed object when enabled, easing after it.</summary>
public sealed class Camcon : Component
{
    public const float Catch = 10f;

    public Transform? cel;
    public Vector3 sdvig;
    public Transform? trans;

    public override void OnEnable()
    {
        trans = transform;
        if (cel is not null) sdvig = cel.position - trans.position;
    }

    public override void Update()
    {
        if (cel is null || trans is null) return;
        trans.position = Vector3.Lerp(trans.position, cel.position - sdvig, Mathf.Clamp01(Catch * Time.deltaTime));
    }
}
