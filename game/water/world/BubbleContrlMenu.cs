using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.World;

/// <summary>The wobble of a UI bubble: it first grows tenfold, then breathes around that size.</summary>
public sealed class BubbleContrlMenu : Component
{
    public const float StartGrowth = 10f;

    public Vector3 scale0;
    public Vector3 cell;
    public Vector3 tek;
    public Quaternion rot;
    public Quaternion cellRot;

    public override void Start()
    {
        scale0 = tek = transform.localScale;
        cell = StartGrowth * scale0;
        rot = cellRot = transform.localRotation;
    }

    public override void Update()
        => Wobble.Advance(transform, Wobble.Menu, scale0, ref cell, ref tek, ref rot, ref cellRot, Time.deltaTime);
}
