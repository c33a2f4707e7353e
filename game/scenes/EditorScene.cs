using Aquagenesis.Creature;
using Aquagenesis.Platform;

namespace Aquagenesis.Scenes;

/// <summary>The pieces of a built editor scene that builders and tests go on with.</summary>
public sealed record EditorScene(GameObject Root, NewBehaviourScript1 Body, Camera Camera, ChastiTela Catalogue);
