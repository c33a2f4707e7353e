using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Universe;

/// <summary>Turns its object slowly about the map's centre while the map is idle; the director switches it off for flights.</summary>
public sealed class UniversCam : Component
{
    public Transform? univ;
    public float speed = 1f;
    public Transform? tr;

    public override void Awake() => tr = transform;

    public override void Update()
    {
        if (univ is null) return;
        transform.RotateAround(univ.position, Vector3.UnitZ, speed * Time.deltaTime);
    }
}
