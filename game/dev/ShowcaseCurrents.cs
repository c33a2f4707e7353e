using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Dev;

/// <summary>Drifts the two light layers of the background at different speeds, so the far water seems deep.</summary>
public sealed class ShowcaseCurrents : Component
{
    private static readonly Vector2 NearDrift = new(0.012f, 0.004f);
    private static readonly Vector2 FarDrift = new(-0.005f, 0.002f);

    private Material? _material;

    public override void Start() => _material = GetComponent<MeshRenderer>()?.sharedMaterial;

    public override void Update()
    {
        if (_material is null) return;
        _material.SetTextureOffset("_DecalTex2", NearDrift * Time.time);
        _material.SetTextureOffset("_DecalTex0", FarDrift * Time.time);
    }
}
