using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Multiplayer;

/// <summary>The match's score table on "Rating"; here only the list every networked creature joins.</summary>
public sealed class Rating : Component
{
    public List<Specifications> mobs = new();
}
