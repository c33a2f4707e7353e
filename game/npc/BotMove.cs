using Aquagenesis.Platform;

namespace Aquagenesis.Npc;

/// <summary>A bot's behaviour; here only the diet its generator gives it.</summary>
public sealed class BotMove : Component
{
    /// <summary>A carnivore hunts; a herbivore grazes.</summary>
    public bool hishnik;

    /// <summary>A herbivore that fights back.</summary>
    public bool sdacha;

    public void SetType(bool b) => hishnik = b;
}
