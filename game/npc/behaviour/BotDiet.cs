namespace Aquagenesis.Npc.Behaviour;

/// <summary>The three diets of the non-player creatures; the mouth the generator gives a creature sets it.</summary>
public enum BotDiet
{
    /// <summary>Grazes and flees when bitten.</summary>
    Herbivore,

    /// <summary>Grazes and, with the active proboscis, answers a bite in kind when it dares.</summary>
    FightingHerbivore,

    /// <summary>Hunts meat and creatures up to one level above it, and answers a bite in kind when it dares.</summary>
    Carnivore,
}
