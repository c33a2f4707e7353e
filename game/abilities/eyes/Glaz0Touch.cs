using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>On the editor's creature: whether the finger is down and the world point under it, for the pupils.</summary>
public sealed class Glaz0Touch : Component
{
    public bool sled;
    public Vector2 sledV;

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            sled = true;
            return;
        }
        if (Input.GetMouseButtonUp(0))
        {
            sled = false;
            return;
        }
        var camera = Camera.main;
        if (!sled || !camera.Exists()) return;
        var pointer = Input.mousePosition;
        sledV = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0f)).XY();
    }
}
