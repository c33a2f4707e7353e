/*
 * Checks that colour and material changes made to one group of a part also reach its twin, and
 * that impossible requests are refused. Pair builds the two linked parts, and the tests read their
 * colour and material arrays after each call. The boolean result tells whether anything was
 * applied.
 */
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor.Colors;

public sealed class GroupColorsTests
{
    private static (Cube Part, Cube Twin) Pair()
    {
        // These are the default materials by group: 2 for group 1 and 5 for group 2, with none for
        // later groups.
        var part = new GameObject("Part").AddComponent(new Cube { textureNum = [2, 5] });
        var twin = new GameObject("Twin").AddComponent(new Cube());
        // This link is how a change to the part finds its twin.
        part.child0 = twin.gameObject;
        return (part, twin);
    }

    [Fact]
    public void ThirdColourOfGroupTwoReachesPartAndTwin()
    {
        using var harness = new Harness();
        var (part, twin) = Pair();
        var blue = new Color(0f, 0f, 1f);

        Assert.True(GroupColors.SetColor(part, 2, 1, blue));

        Assert.Equal(blue, part.mainColor2[1]);
        Assert.Equal(blue, twin.mainColor2[1]);
        // Group 1 keeps its own array and must stay untouched.
        Assert.Equal(Color.white, part.mainColor[1]);
    }

    [Fact]
    public void GroupZeroOrNoPartChangesNothing()
    {
        using var harness = new Harness();
        var (part, _) = Pair();

        Assert.False(GroupColors.SetColor(part, 0, 0, Color.red));
        Assert.False(GroupColors.SetColor(null, 1, 0, Color.red));
        // SetMaterial takes the material first and the group second, the reverse of SetColor, so
        // this is material 3 for group 0.
        Assert.False(GroupColors.SetMaterial(part, 3, 0));
        Assert.All(part.mainColor, c => Assert.Equal(Color.white, c));
    }

    /// <summary>
    /// Groups count from 1 and the array from 0. For −1 and group 2 the default is textureNum[1] =
    /// 5; an explicit number works for group 4 too, which has no default.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 4)]
    [InlineData(-1, 2, 5)]
    [InlineData(7, 4, 7)]
    public void MaterialGoesToTheGroupWithMinusOneTheDefault(int n, int group, int expected)
    {
        using var harness = new Harness();
        var (part, twin) = Pair();

        Assert.True(GroupColors.SetMaterial(part, n, group));

        Assert.Equal(expected, part.MaterialNum[group - 1]);
        Assert.Equal(expected, twin.MaterialNum[group - 1]);
    }

    [Fact]
    public void DefaultBeyondThePartsListIsRefused()
    {
        using var harness = new Harness();
        var (part, _) = Pair();

        // Group 3 would need textureNum[2], but the list has two entries.
        Assert.False(GroupColors.SetMaterial(part, -1, 3));
        Assert.Equal(0, part.MaterialNum[2]);
    }
}
