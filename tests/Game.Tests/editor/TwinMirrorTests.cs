/*
 * Checks the rules that keep a part's twin its mirror image across the plane x = 0. The first test
 * builds real transforms and compares the directions they show, and the second compares the
 * editor's rotation with another Euler form. The others cover slider rounding, when a part counts
 * as off centre, and scale-mirrored pairs. Part and Mirror supply the objects and the expected
 * reflection.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor;

public sealed class TwinMirrorTests
{
    private const float Tolerance = 1e-4f;

    // Placement keeps the yaw at 90 or 270 and the root roll at 0 or 180; the twin must then show the mirror
    // image of the part, mesh roll included, which pins the Euler order and handedness the rule assumes.
    [Theory]
    [InlineData(0f, 90f, 0f, 90f)]
    [InlineData(30f, 90f, 0f, 40f)]
    [InlineData(170f, 270f, 180f, 90f)]
    [InlineData(250f, 270f, 180f, 125f)]
    [InlineData(-90f, 90f, 0f, 0f)]
    [InlineData(90f, 90f, 0f, 200f)]
    public void TwinShowsTheMirrorImageOfItsPart(float rx, float ry, float rz, float pow)
    {
        using var harness = new Harness();
        var root = new GameObject("Monstr0");
        var (part, mesh) = Part(root, new Vector3(0.9f, 0.3f, -0.5f), new Vector3(rx, ry, rz), pow);
        // The twin gets its rotation and mesh roll from the rules under test; its position follows
        // once the part's world position can be read.
        var (twin, twinMesh) = Part(root, Vector3.Zero, TwinMirror.Rotation(new Vector3(rx, ry, rz)), TwinMirror.Roll(pow, false));
        twin.position = TwinMirror.Position(part.position);

        AssertClose(Mirror(part.position), twin.position);
        // Forward and up together fix the whole orientation, so a wrong roll fails even when the
        // direction is right.
        AssertClose(Mirror(mesh.forward), twinMesh.forward);
        AssertClose(Mirror(mesh.up), twinMesh.up);
    }

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(40f, 90f, 180f)]
    [InlineData(130f, 270f, 180f)]
    [InlineData(300f, 270f, 0f)]
    public void TwinRuleEqualsThePlayBuildersForm(float ax, float ry, float rz)
    {
        var editor = Quat.Euler(TwinMirror.Rotation(new Vector3(ax, ry, rz)));
        var play = Quat.Euler(ax, -ry, rz + 180f);
        // The absolute value is needed because q and −q are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(editor, play)) > 1f - Tolerance);
    }

    /// <summary>
    /// Halves go to the even neighbour: 90.5 becomes 90, 91.5 becomes 92. The twin then takes 180 −
    /// 92 = 88, or the unchanged roll when invers is set.
    /// </summary>
    [Theory]
    [InlineData(90.5f, 90f, 90f)]
    [InlineData(91.5f, 92f, 88f)]
    [InlineData(44.4f, 44f, 136f)]
    public void SliderRollRoundsHalvesToEvenAndTheTwinTurnsBack(float slider, float roll, float twinRoll)
    {
        var r = TwinMirror.RoundRoll(slider);
        Assert.Equal(roll, r);
        Assert.Equal(twinRoll, TwinMirror.Roll(r, invers: false));
        Assert.Equal(roll, TwinMirror.Roll(r, invers: true));
    }

    /// <summary>
    /// The pointer counts only while the part is held, and either side of the centre will do. At
    /// 0.25 both values are still central, at 0.3 they are not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true, 0.3f, true)]
    [InlineData(0.2f, false, 0.3f, false)]
    [InlineData(0.2f, true, -0.3f, true)]
    [InlineData(0.25f, true, 0.25f, false)]
    [InlineData(-0.3f, false, 0f, true)]
    [InlineData(0f, true, 0f, false)]
    public void OffCentreByPositionOrByTheHeldPointer(float x, bool held, float pointerX, bool offCentre)
        => Assert.Equal(offCentre, TwinMirror.IsOffCentre(x, held, pointerX));

    /// <summary>
    /// The sign of the incoming height is dropped: −0.5 and 0.5 give the same pair, and minus alone
    /// decides which of the two is negative.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.5f, -0.5f)]
    [InlineData(-0.5f, false, 0.5f, -0.5f)]
    [InlineData(0.5f, true, -0.5f, 0.5f)]
    public void ScaleMirroredPairsSplitTheHeightSign(float y, bool minus, float mainY, float twinY)
    {
        var (main, twin) = TwinMirror.InversScales(new Vector3(0.4f, y, 0.6f), minus);
        Assert.Equal(new Vector3(0.4f, mainY, 0.6f), main);
        Assert.Equal(new Vector3(0.4f, twinY, 0.6f), twin);
    }

    private static (Transform part, Transform mesh) Part(GameObject root, Vector3 local, Vector3 euler, float roll)
    {
        var part = new GameObject("part", root.transform).transform;
        part.localPosition = local;
        part.localEulerAngles = euler;
        var mesh = new GameObject("child", part).transform;
        mesh.localEulerAngles = new Vector3(0f, 0f, roll);
        return (part, mesh);
    }

    /// <summary>
    /// Serves positions and directions alike, because the root stands at the origin.
    /// </summary>
    private static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    private static void AssertClose(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
}
