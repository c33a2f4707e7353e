/*
 * Checks how the player's Specifications drives the background: plane scale, texture tilings, the
 * static offsets in FonMove and DecorMobContrl, and the level tint. The constructor stores a level
 * 3 player, builds plane, cursor and creature, then steps one frame so the start has run before a
 * test looks. Later changes come through PlaneReScale and Exper.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Background;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class BackgroundPlaneTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly Specifications _player;
    private readonly Material _material = new();
    private readonly Transform _plane;
    private readonly Transform _cursor;

    public BackgroundPlaneTests()
    {
        // The progress is stored before the creature exists, because its start takes the level
        // from there.
        Prefs.SetInt("Planet", 6);
        Prefs.SetInt("level.6", 3);
        // Close enough to the next level that a single Exper(1f) reaches level 4.
        Prefs.SetFloat("exp.6", 35f);
        var plane = new GameObject("Plane");
        plane.AddComponent(new MeshRenderer { sharedMaterial = _material });
        plane.transform.localScale = new Vector3(8f, 1f, 8f);
        _plane = plane.transform;
        _cursor = new GameObject("Cursor").transform;
        var monstr = new GameObject("Monstr");
        monstr.transform.localScale = new Vector3(0.8f);
        _player = monstr.AddComponent(new Specifications { maxHp = 1f, p1 = _plane, cursor = _cursor });
        _harness.Step();
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void StartSetsTheTilingsOffsetsAndTheLevelTint()
    {
        // The tilings follow the creature's scale of 0.8: once for the first decal and twice for
        // the second, while the main texture starts at 1.
        Assert.Equal(new Vector2(0.8f), _material.GetTextureScale("_DecalTex"));
        Assert.Equal(new Vector2(1.6f), _material.GetTextureScale("_DecalTex2"));
        Assert.Equal(Vector2.One, _material.GetTextureScale("_MainTex"));
        Assert.Equal(LevelTint.For(3), _material.GetColor("_LevelColor"));
        // Both offsets fit (1 - tiling) / 2, which keeps a texture centred: (1 - 1.6) / 2 = -0.3
        // and (1 - 0.8) / 2 = 0.1.
        Assert.Equal(-0.3f, FonMove.x01, 5);
        Assert.Equal(0.1f, FonMove.x02, 5);
        Assert.Equal(1f, Specifications.scaleKoef);
    }

    [Fact]
    public void RescaleFollowsTheCreaturesScale()
    {
        var decoration = new GameObject("Camera").AddComponent<DecorMobContrl>();
        DecorMobContrl.dec = decoration;

        _player.PlaneReScale(1.2f);

        // The plane is ten times the new scale in x and z. Its y is the ratio to the starting
        // scale, 1.2 / 0.8 = 1.5, the same number as scaleKoef and the main tiling.
        Assert.Equal(new Vector3(12f, 1.5f, 12f), _plane.localScale);
        Assert.Equal(1.5f, Specifications.scaleKoef, 5);
        Assert.Equal(1.2f, _material.GetTextureScale("_DecalTex0").X, 5);
        Assert.Equal(2.4f, _material.GetTextureScale("_DecalTex2").X, 5);
        Assert.Equal(1.5f, _material.GetTextureScale("_MainTex").Y, 5);
        // Centred again: (1 - 2.4) / 2 = -0.7, (1 - 1.2) / 2 = -0.1, and for the decoration (1 -
        // 1.5) / 2 = -0.25.
        Assert.Equal(-0.7f, FonMove.y01, 5);
        Assert.Equal(-0.1f, FonMove.y02, 5);
        Assert.Equal(-0.25f, DecorMobContrl.sdvigX, 5);
        Assert.False(DecorMobContrl.changeTextureType);

        _player.PlaneReScale(1.25f);

        Assert.True(DecorMobContrl.changeTextureType);
    }

    [Fact]
    public void LevelUpGrowsTheCursorAndMovesTheTintToTheNewLevel()
    {
        _player.Exper(1f);
        // Ten frames of 0.02 s are 0.2 s, early enough to catch tint and cursor between their old
        // and new values.
        _harness.Step(10);

        var halfway = _material.GetColor("_LevelColor");
        Assert.True(halfway.r > LevelTint.For(3).r);
        Assert.True(_cursor.localScale.X is > 1f and < 1.49f);

        _harness.StepSeconds(6f);

        Assert.Equal(new Vector3(1.5f), _cursor.localScale);
        Assert.Equal(LevelTint.For(4).r, _material.GetColor("_LevelColor").r, 5);
        // The alpha stays that of level 3; the move to the new level leaves it out.
        Assert.Equal(LevelTint.For(3).a, _material.GetColor("_LevelColor").a, 5);
    }

}
