using System.Numerics;

namespace Aquagenesis.Multiplayer.Contract;

/// <summary>One tick of a player's input object: the joystick's steering, or the tap's target and cursor.</summary>
public struct InputTick
{
    public bool Joystick;
    public float Sin;
    public float Cos;
    public float R;
    public float R00;
    public float Speed00;
    public bool MouseDown;
    public bool Usk;
    public bool JPeredv;
    public int ViewId;
    public Vector3 PosCurs;
    public bool Cel;
}
