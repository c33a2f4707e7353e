/*
 * Checks the creature built from a slot without a saved length: the default body and two parts.
 * The scene uses slot 1 and saves no creature, so what is asserted after the first step comes from
 * the builder's defaults.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Tests.Creature.Builder;

public sealed class NewSpawnDefaultCreatureTests : IDisposable
{
    private static readonly Color Gold = new(1f, 0.8f, 0f);

    private readonly PlayScene _scene = new(slot: 1);

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Both rows expect the same result; the second saves a red body colour that must not show.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EmptySlotGetsTheDefaultBodyAndTwoParts(bool staleColours)
    {
        // A wiped slot keeps its colours; without a length they are not used.
        if (staleColours) SavesManager.SaveColor("ColorTeloWater1", new Color(1f, 0f, 0f), 1);
        _scene.Build();
        _scene.Harness.Step();

        var vitals = _scene.Root.GetComponent<Specifications>()!;
        Assert.Equal(0.5f, vitals.dl);
        // Length 0.5 lies between the limits 0.36 and 0.52, which is length state 2, and the
        // animation name ends in that number.
        Assert.True(_scene.Root.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("telo2"));
        Assert.Equal([1f, 1f, 1f, 1f, 1f, 1f], BodyModelParamaters.modelParam!.force);
        var bodyKey = _scene.Root.GetComponent<ChangeMaterial>()!.materialKey[0]!;
        Assert.Equal((0, Color.green, Color.white), (bodyKey.text1, bodyKey.mainColor, bodyKey.color2));
        Assert.Equal(Color.green, vitals.color);
        // The root is scaled by 0.8, so the poses below are taken relative to the parts root and
        // not from world values.
        Assert.Equal(new Vector3(0.8f), _scene.Root.transform.localScale);

        var jaw = BuiltPart.Of(Assert.Single(_scene.PartsOfKind("Jaw")), _scene.Rod);
        jaw.AssertPose(new Vector3(0f, -1.25f, 0f), new Vector3(270f, 90f, 0f), new Vector3(0.5f));
        var plain = BuiltPart.Of(Assert.Single(_scene.PartsOfKind("Plain")), _scene.Rod);
        plain.AssertPose(new Vector3(0f, 0f, -1.7f), new Vector3(270f, 90f, 0f), new Vector3(0.6f));
        Assert.Equal((1, false), (jaw.Level, jaw.Two));
        // Materials come from the part's own numbers, colours from the default table, main colour green.
        Assert.Equal((1, Color.green, Gold, Gold), Fields(jaw.Keys[0]!));
        Assert.Equal((1, Color.green, Color.black, Color.black), Fields(plain.Keys[0]!));
        Assert.Equal((2, Color.green, Color.white, Color.white), Fields(plain.Keys[1]!));
    }

    /// <summary>
    /// The decal flag is left out, so these comparisons say nothing about it.
    /// </summary>
    private static (int, Color, Color, Color) Fields(MaterialCollectionKey key) => (key.text1, key.mainColor, key.color2, key.color3);
}
