/*
 * Poses the spine and the root's height afresh from the clock in each Update, based on the
 * position stored in Start, so nothing builds up between frames.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Dev;

/// <summary>Swims on the spot: a wave runs down the spine, growing towards the tail, and the body bobs.</summary>
public sealed class ShowcaseSwim : Component
{
    private const float WaveSpeed = 4.2f;
    private const float WaveLag = 0.9f;
    private const float BaseSwing = 6f;
    private const float SwingGrowth = 5f;
    private const float BobHeight = 0.12f;
    private const float BobSpeed = 1.3f;

    public Transform[] spine = [];
    public float phase;

    private Vector3 _home;

    public override void Start() => _home = transform.position;

    public override void Update()
    {
        var t = Time.time * WaveSpeed + phase;
        // Bone 0 is left out, so the head end holds steady. Bones 1 to 3 swing up to 11, 16 and 21
        // degrees, each 0.9 radians behind the one before.
        for (var i = 1; i < spine.Length; i++)
        {
            var swing = (BaseSwing + SwingGrowth * i) * MathF.Sin(t - i * WaveLag);
            spine[i].localEulerAngles = new Vector3(0f, swing, 0f);
        }
        transform.position = _home + new Vector3(0f, MathF.Sin(Time.time * BobSpeed + phase) * BobHeight, 0f);
    }
}
