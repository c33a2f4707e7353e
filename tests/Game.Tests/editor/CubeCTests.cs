/*
 * Checks the editor's size buttons by calling Uvel and Umen directly on the part in the static
 * CubeC.obj0. Each press changes height and depth by 0.01, leaves the width alone and gives the
 * model child the same local scale as the root.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor;

public sealed class CubeCTests
{
    [Theory]
    [InlineData(true, 0.5f, 0.51f)]
    [InlineData(false, 0.5f, 0.49f)]
    [InlineData(false, 0.055f, 0.05f)]
    [InlineData(false, 0.05f, 0.05f)]
    public void SizeButtonsChangeHeightAndDepthAndNeverFoldThePartFlat(bool grow, float size, float after)
    {
        using var harness = new Harness();
        var root = new GameObject("part");
        var child = new GameObject("Model", root.transform);
        root.transform.localScale = new Vector3(0.4f, size, size);
        CubeC.obj0 = root.AddComponent(new Cube { child = child });
        var controls = new GameObject("Main Camera").AddComponent<CubeC>();

        if (grow) controls.Uvel();
        else controls.Umen();

        var expected = new Vector3(0.4f, after, after);
        Assert.True(Vector3.Distance(expected, root.transform.localScale) < 1e-6f);
        Assert.True(Vector3.Distance(expected, child.transform.localScale) < 1e-6f);
    }
}
