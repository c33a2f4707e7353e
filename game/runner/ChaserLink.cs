using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Water.World;

namespace Aquagenesis.Runner;

/// <summary>
/// Hands the generator's chaser to the follow: the runner's pool holds one parked copy per run, which this
/// wakes and gives to <see cref="BotRunner"/> whenever the follow has none.
/// </summary>
public sealed class ChaserLink : Component
{
    public BotRunner? follow;
    public Respaun? resp;

    public override void Update()
    {
        if (!follow.Exists() || !resp.Exists() || follow.mob.Exists()) return;
        if (resp.bots.Length <= GenerationRules.FirstBotSlot) return;
        var chaser = resp.bots[GenerationRules.FirstBotSlot];
        if (chaser.Exists()) follow.Chase(chaser);
    }
}
