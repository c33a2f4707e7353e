using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Dev;

/// <summary>Rises and wobbles, and starts again from the bottom once above <see cref="top"/>; or only sways when <see cref="rise"/> is 0.</summary>
public sealed class ShowcaseDrift : Component
{
    private const float WobbleSpeed = 2.1f;

    public float rise = 0.6f;
    public float wobble = 0.15f;
    public float sway;
    public float bottom = -3f;
    public float top = 4f;
    public float phase;

    private Vector3 _home;

    public override void Start() => _home = transform.position;

    public override void Update()
    {
        var t = Time.time;
        if (rise > 0f)
        {
            var y = bottom + Mathf.Repeat(_home.Y - bottom + t * rise, top - bottom);
            transform.position = new Vector3(_home.X + MathF.Sin(t * WobbleSpeed + phase) * wobble, y, _home.Z);
        }
        if (sway != 0f) transform.localEulerAngles = new Vector3(0f, 0f, MathF.Sin(t * 0.8f + phase) * sway);
    }
}
