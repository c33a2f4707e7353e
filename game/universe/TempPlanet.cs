/*
 * Sets the model's local z angle from the pointer's sideways offset since the press, not frame by
 * frame, so a still pointer adds no turn.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Universe;

/// <summary>A planet model the player turns about its axis by dragging sideways.</summary>
public sealed class TempPlanet : Component
{
    public float sdVigK = 0.4f;
    public Vector3 ugl;
    public float xPos0;
    public float uglZ0;
    public bool down;
    public float napr = 1f;

    public override void Awake() => ugl = transform.localEulerAngles;

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            xPos0 = Input.mousePosition.X;
            uglZ0 = ugl.Z;
            down = true;
        }
        if (Input.GetMouseButtonUp(0))
        {
            // Cleared before the turn below, so pointer movement in the release frame is not
            // applied.
            down = false;
            napr = ugl.Z < uglZ0 ? -1f : 1f;
        }
        // At 0.4, 50 pixels left of the press adds 20 degrees.
        if (down) ugl.Z = uglZ0 + (xPos0 - Input.mousePosition.X) * sdVigK;
        transform.localEulerAngles = new Vector3(ugl.X, ugl.Y, ugl.Z);
    }
}
