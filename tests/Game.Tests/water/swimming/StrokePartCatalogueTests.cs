/*
 * Walks the accelerator entries of the part catalogue and requires a uskoritel with a clip on the
 * play object held by each template's Cube, so an entry added without either fails here.
 */
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

public sealed class StrokePartCatalogueTests
{
    [Fact]
    public void EveryCatalogueAcceleratorCarriesItsStrokeAndItsClip()
    {
        using var harness = new Harness();
        var templates = PartCatalogue.Templates();

        foreach (var index in PartCatalogue.IndicesOf(PartFamily.Accelerator))
        {
            var play = templates[index].GetComponent<Aquagenesis.Creature.Part.Cube>()!.game!;
            var stroke = play.GetComponent<uskoritel>();
            Assert.NotNull(stroke);
            Assert.NotNull(stroke!.an);
        }
    }
}
