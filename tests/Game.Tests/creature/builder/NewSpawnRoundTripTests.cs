/*
 * Saves a creature of three parts, one with a twin, builds it, and checks that four parts come out
 * as written. Part fills a record with values that can be told apart, BuiltPart.Of reads back each
 * result, and the two helpers at the end compare material keys and renderers. The body material is
 * saved by a call of its own after Write.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using static Aquagenesis.Tests.Creature.Builder.PlayScene;

namespace Aquagenesis.Tests.Creature.Builder;

public sealed class NewSpawnRoundTripTests : IDisposable
{
    private const int Slot = 4;

    private readonly PlayScene _scene = new(Slot);

    public void Dispose() => _scene.Dispose();

    private static readonly Color BodyColor1 = new(0.5f, 0.25f, 1f);
    private static readonly Color BodyColor2 = new(1f, 1f, 0f);

    [Fact]
    public void SavedCreatureIsBuiltWithEveryPartAsWritten()
    {
        var plain = Part(PlainKind, new Vector3(0.05f, 0.4f, -0.5f), roll: 30f, level: 3);
        var turned = Part(InvertedKind, new Vector3(0.3f, 0.1f, -0.2f), roll: 90f, level: 2, twin: true);
        var second = Part(PlainKind, new Vector3(-0.2f, -0.3f, 0f), roll: 120f, level: 1);
        var creature = new SavedCreature { Length = 0.7f, Color1 = BodyColor1, Color2 = BodyColor2 };
        creature.Parts.AddRange([plain, turned, second]);
        creature.Write(Slot, 10f);
        SavedCreature.WriteBodyMaterial(Slot, 2);

        _scene.Build();
        _scene.Harness.Step();

        var built = _scene.Parts().Select(p => BuiltPart.Of(p, _scene.Rod)).ToList();
        // Names are sorted, so build order does not matter. The twin makes four objects out of
        // three records.
        Assert.Equal(["PlainGame(Clone)", "PlainGame(Clone)", "TurnedGame(Clone)", "TurnedGame(Clone)"], built.Select(b => b.Name).Order());
        // The name alone cannot tell the two plain parts apart, so they are sorted by x: 0.05
        // first, then -0.2.
        var plains = built.Where(b => b.Name.StartsWith("Plain", StringComparison.Ordinal)).OrderByDescending(b => b.Position.X).ToList();
        // The x angle grows by 90 minus the roll: 90 - 30 = 60 here and 90 - 120 = -30 for the
        // next part.
        plains[0].AssertPose(plain.Position, new Vector3(10f + 60f, 20f, 30f), plain.Scale);
        plains[1].AssertPose(second.Position, new Vector3(10f - 30f, 20f, 30f), second.Scale);
        Assert.Equal([3, 1], plains.Select(b => b.Level));
        Assert.All(plains, b => Assert.False(b.Two));

        var turnedPair = built.Where(b => b.Name.StartsWith("Turned", StringComparison.Ordinal)).OrderByDescending(b => b.Position.X).ToList();
        // Right of the centre line the roll turns back, and the turned kind subtracts it.
        turnedPair[0].AssertPose(turned.Position, new Vector3(10f, 20f, 30f), turned.Scale);
        // The twin is mirrored in x: the position changes sign, the y angle turns the other way,
        // 180 is added to the z angle and the y scale is negative. The roll of 90 adds nothing to
        // either of the pair.
        turnedPair[1].AssertPose(new Vector3(-0.3f, 0.1f, -0.2f), new Vector3(10f, -20f, 210f), new Vector3(0.5f, -0.5f, 0.5f));
        Assert.All(turnedPair, b => Assert.True(b.Two));
        Assert.All(turnedPair, b => Assert.Equal(2, b.Level));

        AssertGroupKeys(plains[0], plain, groups: 2, decalGroup: 1);
        // -1 matches no group, so none of the four may carry a decal.
        AssertGroupKeys(turnedPair[0], turned, groups: 4, decalGroup: -1);
        AssertGroupKeys(turnedPair[1], turned, groups: 4, decalGroup: -1);
        AssertRenderersShowTheirKeys();

        var bodyKey = _scene.Root.GetComponent<ChangeMaterial>()!.materialKey[0]!;
        Assert.Equal((2, BodyColor1, BodyColor2), (bodyKey.text1, bodyKey.mainColor, bodyKey.color2));
        // Same, not Equal: the body must show the very material the catalogue hands out for this
        // key.
        Assert.Same(_scene.Catalogue.GetMaterialTelo(bodyKey), _scene.Body.sharedMaterial);
        Assert.Equal(0.7f, _scene.Root.GetComponent<Specifications>()!.dl);
        Assert.Empty(_scene.Warnings);
    }

    private static SavedPart Part(int id, Vector3 position, float roll, int level, bool twin = false)
    {
        var part = new SavedPart
        {
            Id = id,
            Position = position,
            Angles = new Vector3(10f, 20f, 30f),
            Roll = roll,
            Scale = new Vector3(0.5f, 0.5f, 0.5f),
            Level = level,
            HasTwin = twin,
        };
        // Colours depend on g and materials on id + g, so swapped groups show up; the modulo keeps
        // the number below PartMaterials.
        for (var g = 0; g < SavedPart.Groups; g++)
        {
            part.Materials[g] = (id + g) % PartMaterials;
            part.Colors1[g] = new Color(0.25f * g, 0.5f, 0.75f);
            part.Colors2[g] = new Color(1f, 0.25f * g, 0f);
        }
        return part;
    }

    /// <summary>Groups 1 to 3 carry the saved material and colours; group 4 is always material 0 in the body colour.</summary>
    private static void AssertGroupKeys(BuiltPart built, SavedPart saved, int groups, int decalGroup)
    {
        for (var g = 0; g < groups; g++)
        {
            var key = built.Keys[g]!;
            var expected = g == 3
                ? (0, Color.white, BodyColor1, BodyColor1, false)
                : (saved.Materials[g], BodyColor1, saved.Colors1[g], saved.Colors2[g], g == decalGroup);
            Assert.Equal(expected, (key.text1, key.mainColor, key.color2, key.color3, key.decal));
        }
        // Groups the kind does not have must stay null and not get a default key.
        for (var g = groups; g < 4; g++) Assert.Null(built.Keys[g]);
    }

    private void AssertRenderersShowTheirKeys()
    {
        foreach (var part in _scene.Parts())
        {
            // Slot g of this list belongs to materialKey[g]. A part may lack a group, so null
            // counts as empty.
            GameObject[]?[] groups = [part.o1, part.o2, part.o3, part.o4];
            for (var g = 0; g < 4; g++)
                foreach (var obj in groups[g] ?? [])
                    Assert.Same(_scene.Catalogue.GetMaterial(part.materialKey[g]), obj.GetComponent<Renderer>()!.sharedMaterial);
        }
    }
}
