/*
 * Counts red, gold and green pixels in one shared screenshot of a new slot's creature, so that
 * parts tinted red as invalid are told from parts in their own colours.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>A new slot's creature in a real window: the starter parts sit on the body in their own colours.</summary>
public sealed class EditorStarterWindowTests(EditorStarterScreenshot run) : IClassFixture<EditorStarterScreenshot>
{
    private static readonly PixelRegion Creature = new(500, 60, 280, 360);

    [WindowFact]
    public void TheStarterPartsShowTheirOwnColoursNotTheInvalidRed()
    {
        // Red needs green below 0.3 and Gold needs it above 0.65, so no pixel counts as both.
        static bool Red((float r, float g, float b) p) => p.r > 0.75f && p.g < 0.3f && p.b < 0.3f;
        static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.3f;
        static bool Green((float r, float g, float b) p) => p.g > 0.5f && p.g > p.r + 0.25f && p.g > p.b + 0.25f;

        Assert.True(run.ExitCode == 0, run.Output);
        var red = Creature.Count(run.Image, Red);
        var gold = Creature.Count(run.Image, Gold);
        // Tolerates a few stray pixels among 280 x 360 = 100800.
        Assert.True(red < 60, $"{red} red pixels");
        Assert.True(gold > 400, $"{gold} gold pixels of the lips and the tail");
        Assert.True(Creature.Count(run.Image, Green) > 20000, "the green body");
    }
}
