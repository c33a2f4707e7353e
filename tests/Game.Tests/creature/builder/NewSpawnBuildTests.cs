/*
 * Checks how the builder turns a saved creature into play objects. A test writes a creature to a
 * slot, calls Build on the PlayScene and steps the Harness: the first step creates the parts, the
 * second takes the portrait, removes the builder and starts the generator. The slot has to be
 * written before that first step. Where a test writes nothing, the default creature with two parts
 * is built.
 */
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Tests.Creature.Builder.PlayScene;

namespace Aquagenesis.Tests.Creature.Builder;

public sealed class NewSpawnBuildTests : IDisposable
{
    private PlayScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void CreatureIsBuiltInTheStartStepAndTheBuilderSwitchesOff()
    {
        WriteCreature(0, Part(PlainKind, 0.4f), Part(JawKind, -0.4f));
        _scene.Build();
        Assert.Empty(_scene.Parts());

        _scene.Harness.Step();

        Assert.Equal(2, _scene.Parts().Count);
        Assert.False(_scene.Builder.enabled);
        Assert.Null(GameObject.Find(CreatureNames.HandleFrame));
    }

    [Fact]
    public void RunnerMoverIsSwitchedOnRightAfterTheBuild()
    {
        _scene.Build();
        var mover = _scene.Root.AddComponent<MoveRunner>();
        // Switched off so that its Start cannot run before the build; the count of 2 then shows
        // that the parts existed when it was enabled.
        mover.enabled = false;

        _scene.Harness.Step();

        Assert.True(mover.enabled);
        Assert.Equal(2, mover.partsAtStart);
    }

    [Fact]
    public void NextFrameTakesThePortraitRemovesTheBuilderAndStartsTheGenerator()
    {
        _scene.Build();
        _scene.Harness.Step();
        Assert.False(_scene.Generator.enabled);

        _scene.Harness.Step();

        Assert.False(_scene.Builder.Exists());
        Assert.False(_scene.Portrait.Exists());
        // Only the camera component is removed; its object stays and now carries an Image.
        var image = _scene.Portrait.gameObject.GetComponent<Image>()!;
        Assert.False(image.raycastTarget);
        // The picture is a square with a fifth of the screen height as its side, cut to a whole
        // number, so a height of 1080 gives 216.
        var side = (int)(Screen.height * 0.2f);
        Assert.Equal((side, side), ((int)image.sprite!.rect.width, (int)image.sprite.rect.height));
        Assert.Equal(new Vector2(0.5f, 0.5f), image.sprite.pivot);
        Assert.True(_scene.Generator.enabled);
    }

    [Fact]
    public void WithoutPortraitCameraTheBuilderStaysAndTheGeneratorStaysOff()
    {
        _scene.Build(withCamera: false);
        // Three steps are one more than the portrait needs, so the builder is not merely late.
        _scene.Harness.Step(3);

        Assert.True(_scene.Builder.Exists());
        Assert.False(_scene.Generator.enabled);
    }

    [Fact]
    public void JawCircleMovesToAColliderObjectAndTriggersToTheHolder()
    {
        WriteCreature(0, Part(JawKind, 0.4f, twin: true));
        _scene.Build();
        _scene.Harness.Step();

        foreach (var jaw in _scene.PartsOfKind("Jaw"))
        {
            var jawObject = jaw.transform.Find("Jaw")!;
            Assert.Null(jawObject.gameObject.GetComponent<CircleCollider2D>());
            Assert.NotNull(jawObject.gameObject.GetComponent<Chelust2>());
            // The solid circle now sits on a child named collider with the same radius and offset,
            // at the jaw's position, so contact stays where it was while Chelust2 remains on the
            // jaw object.
            var copy = jaw.transform.Find("collider")!.gameObject.GetComponent<CircleCollider2D>()!;
            Assert.Equal((0.25f, false, new Vector2(0.1f, 0f)), (copy.radius, copy.isTrigger, copy.offset));
            Assert.Equal(jawObject.position, copy.transform.position);
            Assert.Null(jaw.transform.Find("Sense"));
            Assert.Null(jaw.transform.Find(CreatureNames.BoneMarker));
        }
        // Counts direct children of the parts root: one trigger for each of the twin jaws.
        var senses = Enumerable.Range(0, _scene.Rod.childCount).Count(i => _scene.Rod.GetChild(i).gameObject.name == "Sense");
        Assert.Equal(2, senses);
    }

    [Fact]
    public void PartsHangFromTheBoneTheirMarkerHeightPicks()
    {
        // Length 0.5: the jaw's marker lands at 0.2 + 0.6 = 0.8 (bone 1), the plain part's at -0.4 + 0.3 = -0.1 (bone 4).
        WriteCreature(0, Part(JawKind, 0.4f, y: 0.2f, twin: true), Part(PlainKind, 0f, y: -0.4f));
        _scene.Build();
        _scene.Harness.Step();

        // With length 0.5 bone 1 starts at 0.7 and bone 4 covers -0.31 up to -0.01, which is where
        // 0.8 and -0.1 fall.
        Assert.All(_scene.PartsOfKind("Jaw"), p => Assert.Same(_scene.Bones[1], p.transform.parent));
        Assert.Same(_scene.Bones[4], Assert.Single(_scene.PartsOfKind("Plain")).transform.parent);
    }

    [Fact]
    public void WithoutColliderTemplatePartsStayUnderTheRootAsCloned()
    {
        WriteCreature(0, Part(JawKind, 0.4f, twin: true));
        _scene.Build(withTemplate: false);
        _scene.Harness.Step();

        // Without the template the jaw keeps its marker and its circle collider, so re-hanging and
        // the collider move are skipped together.
        Assert.All(_scene.PartsOfKind("Jaw"), p =>
        {
            Assert.Same(_scene.Rod, p.transform.parent);
            Assert.NotNull(p.transform.Find(CreatureNames.BoneMarker));
            Assert.NotNull(p.transform.Find("Jaw")!.gameObject.GetComponent<CircleCollider2D>());
        });
    }

    [Fact]
    public void RunnerCreatureKeepsOnlyItsTriggerCircles()
    {
        // The old scene is disposed before the new one is made, so the two never exist at once;
        // the test class's Dispose then closes the new one.
        _scene.Dispose();
        _scene = new PlayScene(slot: -3);
        WriteCreature(-3, Part(JawKind, 0.4f));
        _scene.Build();
        _scene.Harness.Step();

        var circles = _scene.Root.GetComponentsInChildren<CircleCollider2D>(true);
        Assert.Contains(circles, c => c.isTrigger);
        // Enabled must equal isTrigger: trigger circles on, solid ones off. The Contains checks
        // around it make sure both sorts are present, since All passes on an empty list.
        Assert.All(circles, c => Assert.Equal(c.isTrigger, c.enabled));
        Assert.Contains(circles, c => !c.isTrigger);
    }

    [Fact]
    public void BadSavedValuesLeaveTheRestOfTheCreatureBuilt()
    {
        WriteCreature(0, Part(PlainKind, 0.4f), Part(JawKind, -0.4f), Part(InvertedKind, 0.2f));
        // The bad values go in after WriteCreature, which would otherwise overwrite them.
        Prefs.SetFloat("t1.s.y1.0", 0f);
        Prefs.SetInt("t2.0", 1_000_000);
        Prefs.SetFloat("t3.p.x1.0", float.NaN);
        Prefs.SetInt("t3.2material1.0", 77);
        Prefs.SetInt("Mater.0", -5);
        Prefs.SetInt("t4.0", 3);
        _scene.Build();
        _scene.Harness.Step(2);

        Assert.Empty(_scene.PartsOfKind("Plain"));
        Assert.Single(_scene.PartsOfKind("Jaw"));
        var turned = Assert.Single(_scene.PartsOfKind("Turned"));
        Assert.Equal(0, turned.materialKey[2]!.text1);
        // The NaN position has become 0, not the 0.2 that was written first.
        Assert.Equal(0f, BuiltPart.Of(turned, _scene.Rod).Position.X, 4);
        Assert.NotEmpty(_scene.Warnings);
        // An exception that only reaches the log does not fail a test by itself, so the log is
        // searched for it.
        Assert.DoesNotContain(_scene.Log, line => line.StartsWith("exception", StringComparison.Ordinal));
    }

    private static SavedPart Part(int id, float x, float y = 0f, bool twin = false)
        => new() { Id = id, Position = new Vector3(x, y, 0f), Roll = 90f, Scale = new Vector3(1f), HasTwin = twin };

    private static void WriteCreature(int slot, params SavedPart[] parts)
    {
        var creature = new SavedCreature { Length = 0.5f };
        creature.Parts.AddRange(parts);
        creature.Write(slot, 0f);
    }

    /// <summary>Stands in for the runner's mover, which the builder knows by name only.</summary>
    private sealed class MoveRunner : Component
    {
        public int partsAtStart = -1;

        /// <summary>
        /// One is taken off for the root's own ChangeMaterial, which GetComponentsInChildren
        /// includes. The field stays at -1 if Start never runs.
        /// </summary>
        public override void Start() => partsAtStart = GetComponentsInChildren<ChangeMaterial>().Length - 1;
    }
}
