/*
 * Checks how a body mesh is stretched to a length, thickened by six forces and given a second
 * texture set. Most tests open a CreatureScene, make a body, shape it through the scene helper or
 * Dlina, and compare allVert with the rest vertices. The line tables, koefNow and forceKoefsBody
 * are read through static members, so they describe the body that was shaped last. The fade
 * functions and MyMath.Move are plain calculations and are tested without a scene.
 */
using System.Numerics;
using Aquagenesis.Creature.Body;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Tests.Creature;

public sealed class NewBehaviourScript1Tests
{
    private const float Tolerance = 1e-6f;

    [Fact]
    public void NeutralForcesLeaveTheRestShape()
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        var rest = CreatureScene.Rest();

        CreatureScene.Shape(body, 1f);

        Assert.Equal(0f, body.deltaZ);
        for (var i = 0; i < rest.Length; i++)
        {
            Assert.Equal(rest[i].X, body.allVert[i].X, Tolerance);
            Assert.Equal(rest[i].Z, body.allVert[i].Z, Tolerance);
        }
        Assert.Equal(CreatureScene.Model.koefs, CreatureScene.Model.koefNow);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1f, 1.4f, 0.7f, 1.2f, 1f)]
    [InlineData(0.2f, 2f, 2f, 0.2f, 2f, 0.2f, 2f)]
    [InlineData(0.1f, 1f, 1f, 1.5f, 1.5f, 1.5f, 1.5f)]
    [InlineData(1.6f, 0.6f, 1.3f, 1.3f, 0.6f, 1.5f, 0.8f)]
    public void ShapedBodyStaysFiniteSymmetricAndFlatInDepth(float length, float f1, float f2, float f3, float f4, float f5, float f6)
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        var rest = CreatureScene.Rest();

        CreatureScene.Shape(body, length, f1, f2, f3, f4, f5, f6);

        var v = body.allVert;
        foreach (var p in v) Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z));
        for (var i = 0; i < v.Length; i++)
        {
            Assert.Equal(rest[i].Y, v[i].Y);
            var factor = rest[i].X == 0f ? 1f : v[i].X / rest[i].X;
            // Vertices close to the axis are left out, because a rounding error divided by a tiny
            // rest x gives a meaningless ratio.
            if (MathF.Abs(rest[i].X) > 1e-6f) Assert.InRange(factor, 0.5f - Tolerance, 1.5f + Tolerance);
        }
        // Rings are symmetric about the body's axis: side i and side Sides - i mirror in x.
        var sides = BodyMeshBuilder.Sides;
        for (var ring = 0; ring < BodyMeshBuilder.BodyRings; ring++)
        {
            var start = ring * (sides + 1);
            // A ring takes sides + 1 slots. Starting at 1 and stopping before sides / 2 visits
            // each mirrored pair once and leaves out slots 0 and sides.
            for (var i = 1; i < sides / 2; i++)
            {
                Assert.Equal(-v[start + i].X, v[start + sides - i].X, Tolerance);
                Assert.Equal(v[start + i].Z, v[start + sides - i].Z, Tolerance);
            }
        }
        // Along the body the rings keep their order from the top end down.
        for (var ring = 1; ring < BodyMeshBuilder.BodyRings; ring++)
            Assert.True(v[ring * (sides + 1)].Z < v[(ring - 1) * (sides + 1)].Z);
    }

    [Fact]
    public void HalfLengthStretchesBodyAndMovesTheBottomCap()
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        var rest = CreatureScene.Rest();
        var model = CreatureScene.Model;
        var lastRing = model.bodyLines[^1].numArray[0];
        var bottomPole = model.bottomLines[^1].numArray[0];

        body.Dlina(0.5f);

        Assert.Equal(rest[lastRing].Z * 0.5f, body.allVert[lastRing].Z, Tolerance);
        // deltaZ is how far the last ring moved. With a rest z of -0.02 the ring goes to -0.01, so
        // deltaZ is -0.01.
        Assert.Equal(rest[lastRing].Z * 0.5f, rest[lastRing].Z - body.deltaZ, Tolerance);
        // The pole is shifted by deltaZ, not scaled, so its distance from the last ring stays the
        // same.
        Assert.Equal(rest[bottomPole].Z - body.deltaZ, body.allVert[bottomPole].Z, Tolerance);
        Assert.Equal(-2f, model.koefNow[0], 4);
        Assert.Equal(0.5611f, model.koefNow[4], 4);
        Assert.Equal(0.5f, body.skinnedMesh!.transform.localPosition.Y);
        Assert.Equal(0.5f + 0.636f, body.armature!.transform.localPosition.Y, Tolerance);
    }

    [Fact]
    public void ThicknessStepDoesNotAccumulate()
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        CreatureScene.Shape(body, 0.7f, 1.3f, 1.2f, 0.8f, 1.4f, 0.9f, 1.1f);
        var once = (Vector3[])body.allVert.Clone();

        // Widths must be worked out from the rest shape. Multiplying the current ones would turn a
        // factor of 1.3 into 1.69 on this second call.
        CreatureScene.Shape(body, 0.7f, 1.3f, 1.2f, 0.8f, 1.4f, 0.9f, 1.1f);

        Assert.Equal(once, body.allVert);
    }

    [Theory]
    [InlineData(0, 2f, 1.5f)]
    [InlineData(0, 0.2f, 0.5f)]
    [InlineData(5, 1.3f, 1.3f)]
    public void ForceAtALinesOwnPositionSetsItsFactorWithinTheClamp(int point, float force, float expected)
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        var forces = new[] { 1f, 1f, 1f, 1f, 1f, 1f };
        forces[point] = force;

        CreatureScene.Shape(body, 1f, forces);

        // Only points 0 and 5 are mapped to a line, the first and the last; a row with another
        // point would be checked against the last line.
        var line = point == 0 ? 0 : BodyModelParamaters.forceKoefsBody.Length - 1;
        Assert.Equal(expected, BodyModelParamaters.forceKoefsBody[line], Tolerance);
    }

    /// <summary>
    /// At a distance of 0.1 a force of 1.4 still gives about 1.31. The second row is 0.91 away and
    /// the third 0.8, where the force has faded to the neutral 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.47f, 0.37f, 1.4f, 1.3105264f)]
    [InlineData(1f, 0.5f, -0.41f, 1.4f, 1f)]
    [InlineData(1f, 0.9f, 0.1f, 1.4f, 1f)]
    public void DeformActionFadesWithDistance(float length, float position, float point, float force, float expected)
    {
        var body = new NewBehaviourScript1 { dl = length };

        Assert.Equal(expected, body.DeformAction(null, position, point, force, 1f), Tolerance);
    }

    [Fact]
    public void VeryShortBodyStrengthensForcesWithDistanceOnBodyLinesOnly()
    {
        var body = new NewBehaviourScript1 { dl = 0.1f };

        // near is 0.05 from the line and far is 0.2. At this length the body formula grows with
        // distance, past the 1.2 put in, while the sphere formula still fades.
        var near = body.DeformAction(null, 0.5f, 0.45f, 1.2f, 1f);
        var far = body.DeformAction(null, 0.5f, 0.3f, 1.2f, 1f);

        Assert.True(far > near && near > 1.2f);
        Assert.True(body.DeformActionSphere(null, 0.5f, 0.3f, 1.2f, 1f) < 1.2f);
    }

    [Fact]
    public void RepeatedLengthSkipsTheStretchButKeepsItsOwnControlPoints()
    {
        using var scene = new CreatureScene();
        var a = CreatureScene.MakeBody();
        var b = CreatureScene.MakeBody();
        CreatureScene.Shape(a, 0.5f);
        CreatureScene.Shape(b, 0.9f);
        var stretched = (Vector3[])a.allVert.Clone();

        // b was shaped last and left its values in the shared table. The repeated 0.5 must refill
        // koefNow for a, although a's vertices are already stretched.
        a.Dlina(0.5f);

        Assert.Equal(stretched, a.allVert);
        Assert.Equal(-0.89f, CreatureScene.Model.koefNow[1], 4);
    }

    [Fact]
    public void BodyWithoutArmatureIsNeverStretched()
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody(withArmature: false);

        body.Dlina(0.5f);

        Assert.Equal(CreatureScene.Rest(), body.allVert);
        // The refused call leaves oldDl at -1, so 0.5 is not remembered as a length already
        // applied.
        Assert.Equal(-1f, body.oldDl);
    }

    [Fact]
    public void SecondTextureSetFollowsTheShapedVertices()
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();
        CreatureScene.Shape(body, 1f);

        var uv2 = body.q!.uv2;
        var bottomRingBack = CreatureScene.Model.bodyLines[^1].numArray[0];

        // The bottom ring lies at z -0.02: v = (0.67 + 66.67 x 0.012 - 1.65) / 2.
        Assert.Equal(0.25f, uv2[bottomRingBack].X, 5);
        Assert.Equal(-0.09f, uv2[bottomRingBack].Y, 5);
        Assert.Same(body.q, body.skinnedMesh!.sharedMesh);
        // The body writes to a mesh of its own; shaping the template's mesh would alter what later
        // bodies start from.
        Assert.NotSame(BodyModelTemplate.BodyMesh, body.q);
    }

    [Fact]
    public void ZeroLengthKeepsTheTextureSetFinite()
    {
        using var scene = new CreatureScene();
        var body = CreatureScene.MakeBody();

        CreatureScene.Shape(body, 0f);

        foreach (var uv in body.q!.uv2) Assert.True(float.IsFinite(uv.X) && float.IsFinite(uv.Y));
    }

    [Fact]
    public void BodyMeshNormalsPointOutward()
    {
        var mesh = BodyModelTemplate.BodyMesh;
        var vertices = mesh.vertices;
        var normals = mesh.normals;
        var centre = new Vector3(0f, 0f, -BodyMeshBuilder.Length * 0.5f);

        for (var i = 0; i < vertices.Length; i++)
        {
            // The reference is the nearest point on the axis segment from -Length to 0. A cap
            // vertex at z 0.01 clamps to 0, so its outward direction points along the axis, away
            // from the body.
            var outward = vertices[i] - new Vector3(0f, 0f, Math.Clamp(vertices[i].Z, -BodyMeshBuilder.Length, 0f));
            // A vertex on the segment itself has no such direction and is measured from the middle
            // of the body.
            if (outward.LengthSquared() < 1e-12f) outward = vertices[i] - centre;
            Assert.True(Vector3.Dot(normals[i], outward) > 0f, $"vertex {i} faces inward");
        }
    }

    [Fact]
    public void MoveStepsTowardTheTargetWithoutPassingIt()
    {
        // The step is a positive size in both directions. From 2.8 a step of 0.5 would pass 3, so
        // the target itself is returned.
        Assert.Equal(1.5f, MyMath.Move(1f, 3f, 0.5f));
        Assert.Equal(3f, MyMath.Move(2.8f, 3f, 0.5f));
        Assert.Equal(2.5f, MyMath.Move(3f, 1f, 0.5f));
        Assert.Equal(1f, MyMath.Move(1.2f, 1f, 0.5f));
    }
}
