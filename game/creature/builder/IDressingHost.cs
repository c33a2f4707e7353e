using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Creature.Builder;

/// <summary>What the part dressing reads from the builder it dresses for: the play builder or the bot generator.</summary>
internal interface IDressingHost
{
    Transform?[] Bones { get; }
    float BodyLength { get; }
    GameObject? ColliderTemplate { get; }
    Color BodyColor { get; }
    ChastiTela? Catalogue { get; }

    /// <summary>Marks each circle's object that the dressing moves or replaces with this suffix ("" for none).</summary>
    string MovedMark { get; }
}
