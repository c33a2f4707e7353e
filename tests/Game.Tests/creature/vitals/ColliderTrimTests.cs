/*
 * Checks which colliders a creature keeps once Specifications has trimmed it. A bot is trimmed
 * when it is enabled, the player only when ColiderResize is called, and a decorative bot loses
 * even its biting circles. The Creature helper assembles the tree while inactive and activates it
 * last; the tests then step a frame before they look. The kept circles end up in coliders, which
 * SetTriggers later switches.
 */
using Aquagenesis.Abilities;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class ColliderTrimTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void KeepsTheBitingCirclesAndDropsTheOtherSolidOnes()
    {
        var creature = Creature("Bot", out var jaw, out var named, out var plain, out var trigger);

        _harness.Step();

        // Kept are the circle beside a Chelust2 and the one on the object named "collider", in
        // tree order. The trigger circle survives too but is not listed.
        Assert.Equal([jaw, named], creature.coliders);
        Assert.False(plain.Exists());
        Assert.True(trigger.Exists());
        Assert.Null(creature.GetComponentInChildren<MeshCollider>(true));
        Assert.Null(creature.GetComponent<BotSpawn>());
        Assert.True(creature.init);
    }

    /// <summary>
    /// These two names are exempt from the trim on enable, and init stays false, so a later
    /// ColiderResize still has its work to do.
    /// </summary>
    [Theory]
    [InlineData("Monstr")]
    [InlineData("Bot0(Clone)")]
    public void PlayerAndGeneratorCopyKeepTheirCollidersOnEnable(string name)
    {
        var creature = Creature(name, out _, out _, out var plain, out _);

        _harness.Step();

        Assert.True(plain.Exists());
        Assert.False(creature.init);
    }

    // The player trims when its builder asks, once its start has run; later calls do nothing.
    [Fact]
    public void BuilderCallTrimsOnceAfterTheStart()
    {
        var creature = Creature("Monstr", out var jaw, out var named, out var plain, out _);
        _harness.Step();

        creature.ColiderResize();
        // A solid circle with no mark, just the sort a trim removes. That it survives shows the
        // second call did nothing.
        var late = new GameObject("Late", creature.transform).AddComponent<CircleCollider2D>();
        creature.ColiderResize();
        // Gives a destruction that is put off to the end of the frame time to happen, so the check
        // on the late circle means something.
        _harness.Step();

        Assert.False(plain.Exists());
        Assert.True(late.Exists());
        Assert.Equal([jaw, named], creature.coliders);
    }

    [Fact]
    public void BotTrimmedOnEnableIsNotListedTwiceByTheBuildersCall()
    {
        var creature = Creature("Bot", out var jaw, out var named, out _, out _);
        _harness.Step();

        creature.ColiderResize();

        // Adding them again would give four entries: jaw, named, jaw, named.
        Assert.Equal([jaw, named], creature.coliders);
    }

    [Fact]
    public void SetTriggersSwitchesTheKeptCirclesAndTheBodyCapsule()
    {
        var creature = Creature("Bot", out var jaw, out var named, out _, out _);
        // Added to the creature itself after activation but before the first step. It is no part
        // of the circle list, yet SetTriggers has to switch it too.
        var capsule = creature.gameObject.AddComponent<CapsuleCollider2D>();
        _harness.Step();

        creature.SetTriggers(true);

        Assert.True(jaw.isTrigger && named.isTrigger && capsule.isTrigger);

        creature.SetTriggers(false);

        Assert.False(jaw.isTrigger || named.isTrigger || capsule.isTrigger);
    }

    private static Specifications Creature(string name, out CircleCollider2D jaw, out CircleCollider2D named, out CircleCollider2D plain, out CircleCollider2D trigger)
    {
        var root = new GameObject(name);
        // Kept inactive while it is put together, so that enabling finds the children, their
        // colliders and BotSpawn in place.
        root.SetActive(false);
        var jawPart = new GameObject("Jaw", root.transform);
        jawPart.AddComponent<Chelust2>();
        jaw = jawPart.AddComponent<CircleCollider2D>();
        // No Chelust2 here: only the object's name sets this circle apart from the one on Fin.
        named = new GameObject("collider", root.transform).AddComponent<CircleCollider2D>();
        plain = new GameObject("Fin", root.transform).AddComponent<CircleCollider2D>();
        trigger = new GameObject("Zone", root.transform).AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        // The mesh collider is there to be removed; the bot test expects none left, even on
        // inactive objects.
        new GameObject("Body", root.transform).AddComponent<MeshCollider>();
        root.AddComponent<BotSpawn>();
        var creature = root.AddComponent(new Specifications { maxHp = 1f });
        root.SetActive(true);
        return creature;
    }

    [Fact]
    public void DecorativeBotLosesItsCirclesBarAndClips()
    {
        var root = new GameObject("Decor");
        root.SetActive(false);
        var body = new GameObject("BodyState", root.transform);
        // The state object stays inactive, and the creature reaches its decorBot flag through
        // changeMaterialOsnova.
        body.SetActive(false);
        var state = body.AddComponent(new ChangeMaterial { decorBot = true });
        var frame = new GameObject("HpFrame", root.transform);
        // The creature is handed only the bar, so removing the frame means going up to the bar's
        // parent.
        var bar = new GameObject("HpBar", frame.transform);
        var jaw = new GameObject("Jaw", root.transform);
        jaw.AddComponent<Chelust2>();
        var circle = jaw.AddComponent<CircleCollider2D>();
        var clip = new GameObject("Fin", root.transform).AddComponent<Animation>();
        var creature = root.AddComponent(new Specifications { maxHp = 1f, changeMaterialOsnova = state, spriteHp = bar });

        root.SetActive(true);
        _harness.Step();

        Assert.False(circle.Exists());
        Assert.False(frame.Exists());
        // The clip is switched off, not destroyed, unlike the circle and the frame.
        Assert.False(clip.enabled);
        Assert.True(creature.init);
        // Empty although the jaw has a Chelust2, which would have saved its circle on an ordinary
        // bot.
        Assert.Empty(creature.coliders);
    }
}
