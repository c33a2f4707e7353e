using Aquagenesis.Platform;

namespace Aquagenesis.Npc;

/// <summary>A non-player creature's behaviour; here only the speed its tails add and the diet its generator gives it.</summary>
public sealed class BotMove : Component
{
    public float dopSpeed;

    /// <summary>A carnivore hunts; a herbivore grazes.</summary>
    public bool hishnik;

    /// <summary>A herbivore that fights back.</summary>
    public bool sdacha;

    public void SetType(bool b) => hishnik = b;
}
