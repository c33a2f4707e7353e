/*
 * Restores a networked creature in two steps. Send broadcasts RestartRPC through the creature's
 * NetView, and Run does the work on a peer: health, poison and DNK are reset and the parts
 * renewed. Only the master sets position and scale and schedules HpFull.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.World;

namespace Aquagenesis.Water.Death;

/// <summary>A networked creature restored on every peer; the master places it and fills its health a second later.</summary>
internal static class NetRestart
{
    public const string RestartCall = "RestartRPC";
    private const float HpFullDelay = 1f;

    public static void Send(Specifications s)
    {
        var view = s.GetComponent<NetView>();
        if (view.Exists()) view.RPC(RestartCall, RpcTarget.All);
    }

    public static void Run(Specifications s)
    {
        s.showHp = false;
        var master = Net.IsMasterClient;
        if (master)
        {
            var place = Respaun.FindPositionMulti();
            s.transform.position = place;
            if (s.rig.Exists()) s.rig.position = new Vector2(place.X, place.Y);
            s.transform.localScale = Vector3.One;
            s.sc0 = Vector3.One;
        }
        s.enabled = true;
        if (s.hps.Exists()) s.hps.Off();
        // A zero yadHpMax marks the creature as unpoisoned, so the next dose through YadDamage.Add
        // starts a new damage routine.
        s.yadHp = s.yadHpMax = 0f;
        s.maxHp = s.maxHp0;
        s.hp = s.maxHp0;
        s.dnk = 0f;
        s.hp0 = s.maxHp0;
        if (master) s.Invoke(nameof(Specifications.HpFull), HpFullDelay);
        BotRecycling.RenewParts(s);
        if (Joy.joy0.Exists()) Joy.joy0.Reset(s.gameObject);
    }
}
