/*
 * Plays a creature's death as a coroutine that splits by kind of creature. Stiffen acts first,
 * then a one-second wait precedes the meat and the return to normal mass. The ending depends on
 * the flags, tested in order: isMonstr records the death and shows an advert, a bot calls
 * ResetMobD, and what remains is a multiplayer creature, which only the master client restarts. A
 * creature in the runner slot leaves early, with just its score call scheduled.
 */
using System.Collections;
using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Ads;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Network;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.Death;

/// <summary>
/// The death routine: the body slows and stiffens, a bot leaves three pieces of meat a second later and
/// goes back to the pool; the player only counts the death and waits for its respawn.
/// </summary>
internal static class HpZero
{
    public const int RunnerSlot = -3;
    private const float SlowDown = 0.33f;
    private const float DeadMass = 9999f;
    private const float ScoreDelay = 2f;
    private const float MeatDelay = 1f;
    private const int FramesBetweenPieces = 2;
    private const float MeatSpread = 0.66f;
    private const float MeatScale = 0.17f;
    private const float FullTurn = 360f;

    public static IEnumerator Run(Specifications s)
    {
        Stiffen(s);
        if (s.planet == RunnerSlot)
        {
            s.Invoke(nameof(Specifications.ViewScore), ScoreDelay);
            yield break;
        }
        if ((s.isMonstr || s.isLocalPlayer) && s.ImHp.Exists()) s.ImHp.fillAmount = 0f;
        yield return new WaitForSeconds(MeatDelay);
        var bot = !s.multiplayer && !s.isMonstr;
        // Only the master client creates the networked meat, so a room gets three pieces and not
        // three per client.
        if (s.multiplayer && Net.IsMasterClient)
        {
            for (var i = 0; i < 3; i++) Net.InstantiateRoomObject(FoodNames.Meat, MeatPlace(s, i), Quaternion.Identity);
        }
        else if (bot && !s.menu && s.myaso.Exists())
        {
            for (var i = 0; i < 3; i++)
            {
                // The place is worked out anew for each piece, because the body may still drift
                // during the frames between drops.
                DropMeat(s, s.myaso, MeatPlace(s, i));
                for (var f = 0; f < FramesBetweenPieces; f++) yield return null;
            }
        }
        // Undoes the mass set by Stiffen before any of the endings below; the runner exit above
        // never gets here.
        if (s.rig.Exists()) s.rig.mass = Specifications.BodyMass;
        if (s.isMonstr)
        {
            Statistic.Mertvec();
            AdsManager.ShowFullScreenAdvertising(null, null);
            yield break;
        }
        if (bot)
        {
            s.ResetMobD();
            yield break;
        }
        if (!Net.IsMasterClient) yield break;
        s.Restart();
        yield return null;
    }

    private static void Stiffen(Specifications s)
    {
        if (s.rig.Exists())
        {
            s.rig.velocity *= SlowDown;
            // The huge mass keeps collisions from pushing the body around while it waits.
            s.rig.mass = DeadMass;
            if (s.menu) s.rig.velocity = Vector2.Zero;
        }
        // Switches on the part states that BotRecycling.RenewParts switches off again when the
        // creature is renewed.
        foreach (var part in s.changeMaterial)
            if (part.Exists()) part.enabled = true;
        if (s.multiplayer && Net.IsMasterClient) s.enabled = false;
        HpView.SetWidth(s);
        if (s.isMonstr && s.hps.Exists()) s.hps.Off();
        if (s.isMonstr || s.multiplayer) s.timeDead = Time.time;
    }

    /// <summary>Lower left, lower right, then the centre, spread by the creature's scale.</summary>
    private static Vector3 MeatPlace(Specifications s, int piece)
    {
        var p = s.transform.position;
        var scale = s.transform.localScale;
        // At scale 2 and position (10, 5) the pieces land at (8.68, 3.68), (11.32, 3.68) and (10,
        // 5).
        return piece switch
        {
            0 => new Vector3(p.X - MeatSpread * scale.X, p.Y - MeatSpread * scale.Y, p.Z),
            1 => new Vector3(p.X + MeatSpread * scale.X, p.Y - MeatSpread * scale.Y, p.Z),
            _ => p,
        };
    }

    private static void DropMeat(Specifications s, GameObject template, Vector3 place)
    {
        var meat = EngineObject.Instantiate(template, place, Quaternion.Identity);
        // Replaces the template's own scale, so meat grows with the creature: scale 2 gives pieces
        // of 0.34.
        meat.transform.localScale = MeatScale * s.transform.localScale;
        meat.transform.rotation = Quat.Euler(FullTurn * Random.value, FullTurn * Random.value, FullTurn * Random.value);
    }
}
