/*
 * Measures the outline of a shaped body from its vertices. Each test opens a CreatureScene first,
 * because Shape and RingWidths read the shared body model that the scene sets up, then calls
 * MakeBody and Shape in that order. RingWidths reduces the vertices to one width per ring, which
 * the ring tests compare along the body or with an earlier, neutral shape of the same body.
 */
using Aquagenesis.Creature.Body;

namespace Aquagenesis.Tests.Creature;

public sealed class BodyShapeTests
{
    // A new creature's length gives a round body; the longest ones read as long swimmers.
    [Theory]
    [InlineData(0.5f, 0.9f, 1.3f)]
    [InlineData(1f, 1.4f, 1.8f)]
    public void NeutralWidthsGiveARoundedBodyThatLengthens(float length, float least, float most)
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();

        CreatureScene.Shape(body, length);

        float width = 0f, top = float.MinValue, bottom = float.MaxValue;
        foreach (var p in body.allVert)
        {
            // Twice the largest |X| is the full width only for a body mirrored about X = 0.
            width = MathF.Max(width, 2f * MathF.Abs(p.X));
            top = MathF.Max(top, p.Z);
            bottom = MathF.Min(bottom, p.Z);
        }
        Assert.InRange((top - bottom) / width, least, most);
    }

    [Fact]
    public void TheBodyIsWidestAtTheHeadAndNarrowsToTheTail()
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        CreatureScene.Shape(body, 0.5f);

        var widths = RingWidths(body);
        var widest = Array.IndexOf(widths, widths.Max());

        // Both bounds are inclusive: with 20 rings, indices 1 to 9 pass, so neither the first ring
        // nor the rear half may be widest.
        Assert.InRange(widest, 1, widths.Length / 2 - 1);
        for (var j = widest + 1; j < widths.Length; j++) Assert.True(widths[j] < widths[j - 1], $"ring {j} widens again");
        Assert.InRange(widths[^1] / widths[widest], 0.4f, 0.6f);
    }

    // At full length all six points lie on the body; each one alone reshapes the outline around it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachControlPointWidensTheOutlineAroundIt(int point)
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        CreatureScene.Shape(body, 1f);
        // Taken before the second Shape call, which reshapes this same body.
        var neutral = RingWidths(body);
        var forces = new[] { 1f, 1f, 1f, 1f, 1f, 1f };
        forces[point] = 1.5f;

        CreatureScene.Shape(body, 1f, forces);

        var widths = RingWidths(body);
        // Turns a fraction of the body's length into a ring index: 0.5 with 21 rings gives 10.
        var nearest = (int)MathF.Round(CreatureScene.Model.koefs[point] * (widths.Length - 1));
        Assert.InRange(widths[nearest] / neutral[nearest], 1.4f, 1.5001f);
        // The ring at the far end from the point must stay as it was.
        Assert.Equal(neutral[nearest > widths.Length / 2 ? 0 : ^1], widths[nearest > widths.Length / 2 ? 0 : ^1], 6);
    }

    private static float[] RingWidths(NewBehaviourScript1 body)
    {
        var lines = CreatureScene.Model.bodyLines;
        var widths = new float[lines.Length];
        for (var j = 0; j < lines.Length; j++)
            foreach (var i in lines[j].numArray)
                widths[j] = MathF.Max(widths[j], 2f * MathF.Abs(body.allVert[i].X));
        return widths;
    }
}
