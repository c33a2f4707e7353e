using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Tube;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Creature;

public sealed class NewBehaviourScript6Tests
{
    private const float Width = 0.5f;

    [Fact]
    public void LinesHoldSixtyEightDistinctRingsEach()
    {
        var lines = TubeLines.Build();

        Assert.Equal(TubeLines.Lines, lines.Length);
        Assert.All(lines, line => Assert.Equal(TubeLines.Rings, line.Length));
        var all = lines.SelectMany(l => l).ToArray();
        // A vertex shared by two lines would have its width handled twice, so indices must be
        // unique across the lines as well as within one.
        Assert.Equal(all.Length, all.Distinct().Count());
        Assert.InRange(all.Max(), 0, TubeLines.VertexCount - 1);
    }

    [Fact]
    public void NeutralFactorChangesNothingButMarksTheUpload()
    {
        using var harness = new Harness();
        var tube = Tube();

        tube.Deform1(30, 1f);

        Assert.True(tube.p);
        Assert.All(tube.vert00, x => Assert.Equal(Width, x));
    }

    [Fact]
    public void HalfFactorNarrowsFourteenRingsEachSideWithAFallOff()
    {
        using var harness = new Harness();
        var tube = Tube();

        // Deform takes the change and Deform1 the factor, so -0.5 here means half width.
        tube.Deform(30, -0.5f);

        Assert.Equal(Width * 0.5f, tube.vert00[30], 5);
        // Fourteen rings away the width is 0.25 + 0.5 x 0.0025 x 196 = 0.495. At fifteen the same
        // sum gives 0.531, above the rest width of 0.5, so that ring is left alone.
        Assert.Equal(Width * 0.5f + Width * 0.0025f * 196f, tube.vert03[44], 5);
        Assert.Equal(Width, tube.vert00[45]);
        Assert.Equal(Width, tube.vert00[15]);
        Assert.True(tube.vert00[16] < Width);
        Assert.Equal(-Width * 0.5f, tube.vert07[30], 5);
    }

    [Fact]
    public void GrowingNeverPassesTheCapAndRingsOffTheTubeAreSkipped()
    {
        using var harness = new Harness();
        var tube = Tube();

        // Without the cap, five steps of 1.4 would bring the width to about 2.69. Ring 0 also has
        // neighbours below index 0, which must not be touched.
        for (var i = 0; i < 5; i++) tube.Deform1(0, 1.4f);

        Assert.Equal(Width * 1.49f, tube.vert00[0], 5);
        Assert.Equal(-Width * 1.49f, tube.vert04[0], 5);
        Assert.Equal(Width, tube.vert00[20]);
    }

    [Fact]
    public void UploadWaitsForTheFrameAndResetRestoresRestWidths()
    {
        using var harness = new Harness();
        var tube = Tube();
        var mesh = tube.GetComponent<MeshFilter>()!.mesh;
        var vertex = TubeLines.Build()[0][10];

        tube.Deform1(10, 0.5f);
        Assert.Equal(Width, mesh.vertices[vertex].X);
        harness.Step();
        Assert.Equal(Width * 0.5f, tube.GetComponent<MeshFilter>()!.mesh.vertices[vertex].X, 5);

        tube.ShirinaReset();
        // The length goes into the z scale of the transform, so the vertices still come back at
        // rest width.
        tube.Dlina(0.5f);
        harness.Step();
        Assert.Equal(Width, tube.GetComponent<MeshFilter>()!.mesh.vertices[vertex].X);
        Assert.Equal(new Vector3(98.5f, 98.5f, 50f), tube.transform.localScale);
    }

    [Fact]
    public void SwitchesOffWithoutTheEditorCreature()
    {
        using var harness = new Harness();
        var tube = Tube(withEditorCreature: false);

        harness.StepSeconds(2.5f);
        Assert.True(tube.enabled);
        harness.StepSeconds(1f);

        Assert.False(tube.enabled);
    }

    [Fact]
    public void MeshWithoutTheTubeNumberingIsLeftAlone()
    {
        using var harness = new Harness();
        var go = new GameObject("Small");
        go.AddComponent(new MeshFilter { sharedMesh = new Mesh { vertices = new Vector3[10] } });
        var tube = go.AddComponent(new NewBehaviourScript6());

        // Ten vertices cannot hold indices up to VertexCount - 1, so the width arrays stay empty
        // and both calls have to return before indexing them.
        tube.Deform1(5, 0.5f);
        tube.def(400);

        Assert.Empty(tube.vert00);
    }

    private static NewBehaviourScript6 Tube(bool withEditorCreature = true)
    {
        if (withEditorCreature) _ = new GameObject(CreatureNames.PartsRoot);
        var vertices = new Vector3[TubeLines.VertexCount];
        var lines = TubeLines.Build();
        for (var l = 0; l < lines.Length; l++)
            for (var r = 0; r < TubeLines.Rings; r++)
                vertices[lines[l][r]] = new Vector3(l < 4 ? Width : -Width, l, r);
        var go = new GameObject("Tube");
        go.AddComponent(new MeshFilter { sharedMesh = new Mesh { vertices = vertices } });
        var tube = go.AddComponent(new NewBehaviourScript6());
        // Start2 comes after the MeshFilter is added, since the rest widths are taken from its
        // mesh.
        tube.Start2();
        tube.dl = 1f;
        return tube;
    }
}
