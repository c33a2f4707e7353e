/*
 * Thrusts the creature's spikes together. Each Ship adds itself to ships and enables this
 * controller from its own Start, so the list fills as spikes start. Effect only starts the
 * thrusts; each Ship then finds and hurts its own target.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>The spike controller: every spike of the creature thrusts, 5 s apart, silently.</summary>
public sealed class Ship0 : AbilityController
{
    public const float Reload = 5f;
    public const string FillImage = "ImShip";
    public const string RequestName = "On0ShipM";
    public const string OrderName = "On0Ship";

    public Image? i1Tr;
    public List<Ship> ships = new();

    protected override float Cooldown => Reload;
    protected override string FillName => FillImage;
    protected override string RequestCall => RequestName;
    protected override string OrderCall => OrderName;
    protected override Image? Fill { get => i1Tr; set => i1Tr = value; }

    protected override void PlaySound()
    {
    }

    protected override void Effect(bool ordered)
    {
        foreach (var spike in ships)
        {
            // A resting spike is re-armed by this call; one still thrusting keeps its ud flag and
            // cannot hit twice.
            if (spike.Exists()) spike.AnimSpeed(1f);
        }
    }

    /// <summary>The hurt bot's answer: no sound and no health test, only the cooldown.</summary>
    public void Update0()
    {
        if (!IsBot(vitals) || !AbilityRules.Cooled(Time.time, time, Reload)) return;
        // Restarts the 5 s wait, so hits taken sooner get no thrust.
        time = Time.time;
        Effect(false);
    }

    public void On0ShipM(NetMessageInfo info) => Request(info);

    public void On0Ship() => Order();
}
