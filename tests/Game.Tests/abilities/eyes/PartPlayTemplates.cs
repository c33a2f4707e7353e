using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Tests.Abilities.Eyes;

/// <summary>The catalogue's play templates, placed on a creature root as the play builder places parts.</summary>
internal static class PartPlayTemplates
{
    public static GameObject Place(string partName, GameObject root)
    {
        foreach (var editor in PartCatalogue.Templates())
        {
            if (editor.name != partName) continue;
            var play = editor.GetComponent<Cube>()!.game!;
            return EngineObject.Instantiate(play, root.transform);
        }
        throw new ArgumentException("No part named " + partName, nameof(partName));
    }
}
