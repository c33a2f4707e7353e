using Aquagenesis.Creature.Body;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Npc;

/// <summary>The generator's record on a generated bot, dropped once the bot is in play.</summary>
public sealed class BotSpawn : Component
{
    /// <summary>The deformable body mesh.</summary>
    public NewBehaviourScript1? telo;

    /// <summary>The skeleton object, moved with the length and removed once the bot is complete.</summary>
    public GameObject? skelet;

    /// <summary>The bones; entries 1 (head) to 6 (tail) carry parts.</summary>
    public Transform?[] skelets = [];
}
