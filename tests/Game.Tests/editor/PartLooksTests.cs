/*
 * Checks when Svet gives a part a new material, by comparing the renderer's shared material before
 * and after changes of colour, body material and selection state.
 */
using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Editor;

public sealed class PartLooksTests
{
    private static readonly Color Blue = new(0f, 0f, 1f, 1f);

    [Fact]
    public void MaterialsChangeOnlyWithTheShownState()
    {
        using var f = new EditorFixture();
        var part = f.Place(new Vector3(3f, 0f, 0f), AttachmentSweep.RightStart);
        f.Harness.Step();
        var renderer = part.child!.GetComponent<Renderer>()!;
        part.Svet(CubePlacement.Unselected, false);
        var normal = renderer.sharedMaterial;
        Assert.NotNull(normal);

        // Changing the colour alone is not a change of shown state, so the same material instance
        // must remain.
        part.mainColor[0] = Blue;
        part.Svet(CubePlacement.Unselected, false);
        Assert.Same(normal, renderer.sharedMaterial);

        // A new body material index does count as a change, and the rebuild picks up the blue that
        // was set earlier.
        PartLooks.bodyMaterial = 1;
        part.Svet(CubePlacement.Unselected, false);
        Assert.Equal(Blue, renderer.sharedMaterial!.GetColor(MaterialProperties.Color2));

        // Selecting with true marks the part red and overrides the blue in its main colour.
        part.Svet(CubePlacement.Selected, true);
        Assert.True(part.red);
        Assert.True(part.redCvet);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), renderer.sharedMaterial!.GetColor(MaterialProperties.Color));
    }
}
