using Aquagenesis.Platform;

namespace Aquagenesis.Npc;

/// <summary>The generator's record on a generated bot, dropped once the bot is in play.</summary>
public sealed class BotSpawn : Component
{
}
