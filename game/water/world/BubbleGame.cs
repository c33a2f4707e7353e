using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.World;

/// <summary>A bubble that only records its start scale and rotation; it keeps whatever it is given.</summary>
public sealed class BubbleGame : Component
{
    public Vector3 scale0;
    public Vector3 cell;
    public Vector3 tek;
    public Quaternion rot;

    public override void Start()
    {
        scale0 = cell = tek = transform.localScale;
        rot = transform.localRotation;
    }
}
