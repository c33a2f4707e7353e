using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.Background;

/// <summary>
/// The background decals on "PlaneMove": two layers follow the followed position at their own parallax,
/// or drift toward random targets when nothing is followed.
/// </summary>
public sealed class FonMove : Component
{
    private const float Reached = 0.01f;

    public static float x01;
    public static float y01;
    public static float x02;
    public static float y02;

    public GameObject? fon;
    public Transform? mob;
    public float koef;
    public float koef2;
    public float speedFon;

    private Material? _m;
    private Vector2 _posF;
    private Vector2 _posF2;
    private float _p1;
    private float _p2;
    private float _p01;
    private float _p02;
    private Vector2 _zeroV;

    public override void Start()
    {
        _zeroV = new Vector2(1.15f, 1.15f);
        _m = fon.Exists() ? fon.GetComponent<Renderer>()?.sharedMaterial : null;
        _p1 = _p2 = _p01 = _p02 = 0f;
        if (Prefs.GetInt(ProgressKeys.Planet) >= 0) enabled = false;
    }

    /// <summary>For scene bindings: the decals move again.</summary>
    public void Start2() => enabled = true;

    public override void Update()
    {
        if (mob.Exists())
        {
            var p = mob.position;
            _posF = new Vector2(x01 + koef * p.X, y01 + koef * p.Y);
            _posF2 = new Vector2(x02 + koef2 * p.X, y02 + koef2 * p.Y);
        }
        else
        {
            // Without a followed position the layer offsets are added on top of the drift every frame.
            _posF.X = Drift(_posF.X, ref _p1) + x01;
            _posF.Y = Drift(_posF.Y, ref _p2) + y01;
            _posF2.X = Drift(_posF2.X, ref _p01) + x02;
            _posF2.Y = Drift(_posF2.Y, ref _p02) + y02;
        }
        if (_m is null) return;
        _m.SetTextureOffset(BackgroundPlane.DecalTex2, _posF);
        _m.SetTextureOffset(CreatureNames.DecalTexture, _posF2);
        _m.SetTextureOffset(BackgroundPlane.DecalTex0, _posF2 + _zeroV);
    }

    private float Drift(float q, ref float target)
    {
        if (MathF.Abs(q - target) >= Reached) return Mathf.MoveTowards(q, target, speedFon * Time.deltaTime);
        target = Random.value;
        return q;
    }

    public static void ResetState() => x01 = y01 = x02 = y02 = 0f;
}
