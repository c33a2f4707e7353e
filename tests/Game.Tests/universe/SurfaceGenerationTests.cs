/*
 * Checks the relief, mask, colours, normals and maps that SphereTest.Gen gives a planet. Generate
 * sets the class flags, runs Gen and gathers the outcome into a Look, so that runs can be compared
 * field by field. The tests reuse one surface for several planets, which also shows what a run
 * leaves behind for the next. Much of the file rests on one rule: the same id and class give the
 * same planet, whatever was generated or drawn before.
 */
using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Water.Scenery;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Surface;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Universe;

public sealed class SurfaceGenerationTests
{
    public enum Kind { Temperate, Hot, Frost, Gas, HotGas }

    /// <summary>
    /// Holds one finished planet, plus the generator's next value, which reveals whether two runs
    /// took the same number of draws.
    /// </summary>
    private sealed record Look(Vector3[] Vertices, float[] Heights, Color[] Texels, Vector3[] Normals, Color Water, Color Grass, Color Ground,
        string? GroundMap, Vector2 GroundTiling, Vector2 WaterTiling, string? IceMap, float NextDraw);

    /// <summary>
    /// All three flags are written on each call because Gen can change them: a gas giant comes out
    /// with frost set and hot cleared, which would otherwise spill into the next planet.
    /// </summary>
    private static void SetKind(SphereTest s, Kind kind)
    {
        s.hot = kind is Kind.Hot or Kind.HotGas;
        s.frost = kind == Kind.Frost;
        s.gaz = kind is Kind.Gas or Kind.HotGas;
    }

    private static Look Generate(SphereTest s, int id, Kind kind)
    {
        SetKind(s, kind);
        s.Gen(id);
        var m = s.surfaceMaterial!;
        var mesh = s.GetComponent<MeshFilter>()!.sharedMesh!;
        // The heights are cloned so that a later Gen on the same surface can't alter this
        // snapshot. The draw is the last argument and so is taken after Gen has finished.
        return new Look(mesh.vertices, (float[])s.high.Clone(), s.text!.GetPixels(), mesh.normals,
            m.GetColor(UniverseNames.WaterColor), m.GetColor(UniverseNames.TravaColor), m.GetColor(UniverseNames.GroundColor),
            m.GetTexture(UniverseNames.GroundNormal)?.name, m.GetTextureScale(UniverseNames.GroundNormal),
            m.GetTextureScale(UniverseNames.WaterNormal), m.GetTexture(UniverseNames.IceNormal)?.name, RandomGenerate.Value());
    }

    [Theory]
    [InlineData(Kind.Temperate)]
    [InlineData(Kind.Hot)]
    [InlineData(Kind.Frost)]
    [InlineData(Kind.Gas)]
    public void TheSamePlanetLooksTheSameWhateverWasDrawnBefore(Kind kind)
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        var a = Generate(s, 4711, kind);
        // The second run starts from a different seed, 37 draws further on, and on a surface that
        // has just been a frozen planet.
        RandomGenerate.SetSeed(99);
        for (var i = 0; i < 37; i++) RandomGenerate.Value();
        Generate(s, 808, Kind.Frost);
        var b = Generate(s, 4711, kind);

        Assert.Equal(a.Vertices, b.Vertices);
        Assert.Equal(a.Heights, b.Heights);
        Assert.Equal(a.Texels, b.Texels);
        Assert.Equal(a.Normals, b.Normals);
        Assert.Equal((a.Water, a.Grass, a.Ground), (b.Water, b.Grass, b.Ground));
        Assert.Equal(a.GroundMap, b.GroundMap);
        // A gas giant sets no tilings and no ice map: they stay as the surface's last solid planet left them.
        if (kind != Kind.Gas) Assert.Equal((a.GroundTiling, a.WaterTiling, a.IceMap), (b.GroundTiling, b.WaterTiling, b.IceMap));
        Assert.Equal(a.NextDraw, b.NextDraw);
    }

    [Fact]
    public void ColoursOfASolidPlanetFollowOnlyItsIdAndWhetherItIsHot()
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        var temperate = Generate(s, 321, Kind.Temperate);
        var frost = Generate(s, 321, Kind.Frost);
        var hot = Generate(s, 321, Kind.Hot);
        var other = Generate(s, 322, Kind.Temperate);

        Assert.Equal((temperate.Water, temperate.Grass, temperate.Ground), (frost.Water, frost.Grass, frost.Ground));
        Assert.Equal((temperate.Water, temperate.Grass), (hot.Water, hot.Grass));
        // Heat changes the ground colour and leaves water and grass alone.
        Assert.NotEqual(temperate.Ground, hot.Ground);
        Assert.NotEqual(temperate.Water, other.Water);
        // Frost keeps the colours of the temperate planet but gives it another relief.
        Assert.NotEqual(temperate.Heights, frost.Heights);
    }

    [Fact]
    public void TheColoursAreTheOnesTheWaterStageDrawsForTheSamePlanet()
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        var look = Generate(s, 555, Kind.Temperate);

        // The surface's own palettes are passed in, so a difference could come only from the seed
        // or the order of draws.
        var (water, grass) = Aquagenesis.Water.World.PlanetColours.Generate(555, s.waterColor, s.travaColor);

        Assert.Equal((water, grass), (look.Water, look.Grass));
    }

    [Fact]
    public void EachClassGetsItsMaskAndSecondRenderer()
    {
        using var h = new Harness();
        var clouds = new GameObject("Clouds").AddComponent(new MeshRenderer());
        // The second renderer is set through adjust, so it is already there when the surface is
        // attached.
        var s = PlanetFixture.Surface(adjust: x => x.meshRend = clouds);

        var hot = Generate(s, 40, Kind.Hot);
        Assert.All(hot.Texels, t => Assert.Equal(SurfaceMask.Hot, t));
        Assert.False(clouds.enabled);
        var frost = Generate(s, 40, Kind.Frost);
        Assert.All(frost.Texels, t => Assert.Equal(SurfaceMask.Frost, t));
        Assert.False(clouds.enabled);
        var temperate = Generate(s, 40, Kind.Temperate);
        Assert.Contains(temperate.Texels, t => t == SurfaceMask.Water);
        // Hot and frozen planets have one mask value throughout, while a temperate one must show
        // water as well as texels with full alpha.
        Assert.Contains(temperate.Texels, t => t.a == 1f);
        Assert.True(clouds.enabled);
        Assert.True(s.hot is false && s.frost is false);
    }

    [Fact]
    public void AGasGiantLosesItsHotReliefEndsFrozenAndHasNoGroundMap()
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        var mesh = s.GetComponent<MeshFilter>()!.sharedMesh!;
        // The undeformed vertices are already there once the surface is attached, so they can be
        // read before the first Gen.
        var sphere = s.vec0;

        var gas = Generate(s, 77, Kind.HotGas);

        Assert.Equal(sphere, gas.Vertices);
        Assert.All(gas.Heights, x => Assert.Equal(0f, x));
        Assert.Null(gas.GroundMap);
        Assert.True(s.frost);
        Assert.False(s.hot);
        Assert.Equal(mesh.vertexCount, gas.Vertices.Length);
        // The "or" belongs to the pattern, so the green and alpha checks apply to each of the
        // three red values.
        Assert.All(gas.Texels, t => Assert.True(t.r is 0f or 0.5f or 1f && t.g == 0f && t.a == 1f));
    }

    [Fact]
    public void NormalMapsComeFromTheSceneListAndTheIceMapNeverTakesTheFirst()
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        var ice = new HashSet<string?>();
        // Runs over 54 ids so that the different maps get a chance to be picked.
        for (var id = 6; id < 60; id++)
        {
            var look = Generate(s, id, Kind.Temperate);
            ice.Add(look.IceMap);
            // The tiling belongs to the chosen map and varies by up to a fifth: N1 has a base of
            // 3, so 2.4 to 3.6 is accepted. Water has a base of 30, and its Y tiling is a quarter
            // of X.
            var factor = look.GroundMap switch { "N0" => 2f, "N1" => 3f, _ => 4f };
            Assert.InRange(look.GroundTiling.X / factor, 0.8f - 1e-5f, 1.2f + 1e-5f);
            Assert.InRange(look.WaterTiling.X / 30f, 0.8f - 1e-5f, 1.2f + 1e-5f);
            Assert.Equal(look.WaterTiling.X / 4f, look.WaterTiling.Y, 4);
        }

        Assert.DoesNotContain("N0", ice);
        Assert.Equal(2, ice.Count);
    }

    [Fact]
    public void SeamVerticesShareOneNormalAndNormalsPointOutward()
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        var look = Generate(s, 1234, Kind.Temperate);

        // dup is a flat list of index pairs, hence the step of two. Each pair is the same point on
        // both sides of the seam, and unequal normals there would show as a line in the lighting.
        for (var p = 0; p < s.dup.Count; p += 2) Assert.Equal(look.Normals[s.dup[p]], look.Normals[s.dup[p + 1]]);
        var outward = 0;
        for (var j = 0; j < look.Vertices.Length; j++)
            if (Vector3.Dot(look.Normals[j], look.Vertices[j]) > 0f) outward++;
        Assert.True(outward > look.Vertices.Length * 0.95, $"{outward} of {look.Vertices.Length} normals point outward");
    }

    [Fact]
    public void GeneratingAgainStartsFromTheUndeformedSphere()
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        var first = Generate(s, 900, Kind.Temperate);
        // Three hot planets deform the mesh in between. If relief were added to the current shape
        // instead of the stored sphere, the last run would not match the first.
        for (var i = 0; i < 3; i++) Generate(s, 900 + i, Kind.Hot);

        Assert.Equal(first.Vertices, Generate(s, 900, Kind.Temperate).Vertices);
    }
}
