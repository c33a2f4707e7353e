using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Scenes;

/// <summary>The pieces of a built editor scene that builders and tests go on with.</summary>
public sealed record EditorScene(GameObject Root, NewBehaviourScript1 Body, Camera Camera, ChastiTela Catalogue);
