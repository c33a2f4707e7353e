using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Universe;

/// <summary>One planet of the shown star system: its id and number, size and orbit.</summary>
public sealed class World : Component
{
    /// <summary>A turn as the orbit placement counts it.</summary>
    public const float Turn = 6.28f;

    public int id;
    public int num;
    public float l = 40f;
    public float r = 200f;
    public float t;
    public float speed;
    public Vector3 vrSpeed;
    public Vector3 vrSpeedOb;
    public Vector3 vrSpeed0;
    public Vector3 vrSpeedOb0;
    public ToPlanet? pl;
    public Transform? trans;

    public override void Awake()
    {
        transform.localScale = new Vector3(l, l, l);
        pl = Camera.main?.GetComponent<ToPlanet>();
        trans = transform;
    }

    /// <summary>Puts the planet at <paramref name="t0"/> of a turn along its orbit, unless the planet view holds it.</summary>
    public void Update0(float t0)
    {
        if (pl.Exists() && pl.newSpawn) return;
        t = t0;
        transform.localPosition = new Vector3(MathF.Sin(t * Turn) * r, MathF.Cos(t * Turn) * r, 0f);
    }
}
