/*
 * Shifts the player's creature, its body and the cursor together, then resets scale and heading,
 * derives the growth ratio kSc from that scale, and ends with health, poison and parts. DNK is
 * left as it was.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.Death;

/// <summary>The player's creature restored away from its death place with full health; its progress stays.</summary>
internal static class RestartMonstr
{
    private const float CursorZ = -20f;
    private const float FullTurn = 360f;

    public static void Run(Specifications s)
    {
        s.showHp = false;
        var t = s.transform;
        // The signs are random, so subtracting spreads the same way as adding; a monstrRost of 2
        // moves each axis by 190 to 228.
        t.position -= RespawnOffset.Draw(Respaun.monstrRost);
        if (s.rig.Exists()) s.rig.position = new Vector2(t.position.X, t.position.Y);
        if (s.cursor.Exists())
        {
            var p = t.position;
            s.cursor.position = new Vector3(p.X, p.Y, CursorZ);
            Joy.posCurs = s.cursor.position;
        }
        t.localScale = s.sc000;
        s.PlaneReScale(t.localScale.X);
        t.rotation = Quat.Euler(0f, 0f, FullTurn * Random.value);
        s.sc0 = t.localScale;
        s.kSc = t.localScale.X / Specifications.StartScale;
        // Turning strength grows with the square of the scale: kSc 2 makes it four times
        // maxSpeedPow0.
        if (s.move.Exists()) s.move.maxSpeedPow = s.kSc * s.kSc * s.move.maxSpeedPow0;
        s.enabled = true;
        if (s.hps.Exists()) s.hps.Off();
        s.yadHp = s.yadHpMax = 0f;
        s.maxHp = s.maxHp0;
        s.hp = s.hp0 = s.maxHp0;
        BotRecycling.RenewParts(s);
        if (s.glaz0.Exists()) s.glaz0.Dis();
    }
}
