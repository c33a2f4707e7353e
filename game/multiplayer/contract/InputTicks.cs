using System.Numerics;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Multiplayer.Contract;

/// <summary>
/// The input object's stream: a mode flag, then nine values in all for the joystick or four for a tap. What is
/// read is held to what an honest stick or cursor can give, so a forged tick cannot divide by zero or fling a
/// creature across the arena.
/// </summary>
public static class InputTicks
{
    public const float MaxSpeed00 = 8f;

    public static void Write(NetStreamWriter w, in InputTick t)
    {
        w.Write(t.Joystick);
        if (t.Joystick)
        {
            w.Write(t.Sin);
            w.Write(t.Cos);
            w.Write(t.R);
            w.Write(t.R00);
            w.Write(t.Speed00);
            w.Write(t.MouseDown);
            w.Write(t.Usk);
            w.Write(t.JPeredv);
        }
        else
        {
            w.Write(t.ViewId);
            w.Write(t.PosCurs);
            w.Write(t.Cel);
        }
    }

    /// <summary>False when the tick ended early (a wrong type, a cut tick); then nothing of it is taken.</summary>
    public static bool TryRead(NetStreamReader r, out InputTick t)
    {
        t = default;
        if (!r.TryRead(out t.Joystick)) return false;
        return t.Joystick ? ReadJoystick(r, ref t) : ReadTap(r, ref t);
    }

    private static bool ReadJoystick(NetStreamReader r, ref InputTick t)
    {
        if (!r.TryRead(out t.Sin) || !r.TryRead(out t.Cos) || !r.TryRead(out t.R) || !r.TryRead(out t.R00)
            || !r.TryRead(out t.Speed00) || !r.TryRead(out t.MouseDown) || !r.TryRead(out t.Usk) || !r.TryRead(out t.JPeredv))
            return false;
        t.Sin = Math.Clamp(t.Sin, -1f, 1f);
        t.Cos = Math.Clamp(t.Cos, -1f, 1f);
        t.R00 = MathF.Max(t.R00, 1f);
        t.R = Math.Clamp(t.R, 0f, t.R00);
        t.Speed00 = Math.Clamp(t.Speed00, 0f, MaxSpeed00);
        return true;
    }

    private static bool ReadTap(NetStreamReader r, ref InputTick t)
    {
        if (!r.TryRead(out t.ViewId) || !r.TryRead(out t.PosCurs) || !r.TryRead(out t.Cel)) return false;
        var half = ContractCalls.ArenaHalf;
        t.PosCurs = new Vector3(Math.Clamp(t.PosCurs.X, -half, half), Math.Clamp(t.PosCurs.Y, -half, half), t.PosCurs.Z);
        return true;
    }
}
