/*
 * Checks two lookup rules: body length to a state from 1 to 5, and marker height to a bone from 1
 * to 6.
 */
using Aquagenesis.Creature.Builder;

namespace Aquagenesis.Tests.Creature.Builder;

public sealed class BodyRulesTests
{
    /// <summary>
    /// A limit belongs to the higher state, except 2, which still gives 5 before 2.01 falls back to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.36f, 2)]
    [InlineData(0.52f, 3)]
    [InlineData(0.68f, 4)]
    [InlineData(0.84f, 5)]
    [InlineData(2f, 5)]
    [InlineData(2.01f, 1)]
    public void LengthPicksTheNextStateUpAtEachLimit(float d, int state)
        => Assert.Equal(state, BodyLength.State(d));

    [Theory]
    [InlineData(0.5f, 0.5f, 2)]
    [InlineData(0.5f, -0.35f, 5)]
    [InlineData(0.5f, 1f, 1)]
    [InlineData(0.5f, 0.1f, 3)]
    [InlineData(0.5f, -0.2f, 4)]
    [InlineData(0.5f, -0.8f, 6)]
    public void MarkerHeightPicksTheBone(float dl, float y, int bone)
        => Assert.Equal(bone, BoneChoice.Bone(y, dl));

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void EachBandStartsAtItsLowerEdge(float dl)
    {
        // For dl 0.5 b is 0.3, so the heights tried are 0.7, 0.29, -0.01, -0.31 and -0.7.
        var b = dl - 0.2f;
        Assert.Equal(1, BoneChoice.Bone(b + 0.4f, dl));
        Assert.Equal(2, BoneChoice.Bone(b - 0.01f, dl));
        Assert.Equal(3, BoneChoice.Bone(-0.01f, dl));
        Assert.Equal(4, BoneChoice.Bone(-0.01f - b, dl));
        // This edge belongs to the lower band: at -0.7 the bone is already 6, not 5.
        Assert.Equal(6, BoneChoice.Bone(-0.4f - b, dl));
    }
}
