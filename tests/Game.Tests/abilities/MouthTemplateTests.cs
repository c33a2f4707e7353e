/*
 * Checks the catalogue's mouth parts, first as wired templates and then at work on a creature.
 * Play looks up a part by name, and the wiring tests inspect what it returns without stepping the
 * harness. The pose tests go through PlaceAsBuilt, which instantiates the part under a creature,
 * and ZoneBounds, which reads where its zones ended up. Food and prey are placed from those
 * bounds, so the tests follow the part's real geometry.
 */
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Tests.Abilities;

public sealed class MouthTemplateTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public MouthTemplateTests() => Prefs.SetString("language", "en");

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Catalogue entries are editor objects whose Cube refers to the play version, and that is what
    /// comes back. It is a template, so a test that wants to pose it instantiates it first. An
    /// unknown name throws, so a misspelt case fails here and not later on a null.
    /// </summary>
    private static GameObject Play(string part)
    {
        foreach (var editor in PartCatalogue.Templates())
            if (editor.name == part) return editor.GetComponent<Cube>()!.game!;
        throw new ArgumentException("no part " + part);
    }

    [Theory]
    [InlineData("Rot1", typeof(Hobotok))]
    [InlineData("Hobotok1", typeof(Hobotok))]
    [InlineData("Chelust1", typeof(Chelust2))]
    [InlineData("ChelustKlyki", typeof(Chelust2))]
    [InlineData("ChelustV1", typeof(ChelustVseyadnaya))]
    [InlineData("Hobotok2", typeof(Hobotok2))]
    public void CatalogueMouthsCarryTheirMouthAndZones(string part, Type mouthType)
    {
        var play = Play(part);
        var mouth = (Rot)play.GetComponent(mouthType)!;

        Assert.NotNull(mouth);
        Assert.Same(play.transform, mouth.pointTransform!.parent);
        // On a mouth without zones this loop checks nothing; the count at the end settles the
        // number, 2 for a RotActive and 0 for the rest.
        foreach (var zone in play.GetComponentsInChildren<JawZone>()) Assert.Same(mouth, zone.rot);
        var relay = play.GetComponentInChildren<HobotokEnter1>();
        // A Hobotok needs a relay that points back to it. For the other kinds the right side must
        // be false, as it is when there is no relay.
        Assert.Equal(mouth is Hobotok, relay is not null && relay.hob == mouth);
        Assert.Equal(mouth is RotActive ? 2 : 0, play.GetComponentsInChildren<JawZone>().Length);
    }

    // The clip's events reach the jaw only through the relay on the clip's own object.
    [Theory]
    [InlineData("Chelust1", "Open", "Close")]
    [InlineData("ChelustV1", "Open", "Close")]
    [InlineData("Hobotok2", "Otkr", "Zakr")]
    public void BitingMouthsPlayTheirClipWithOpenAndCloseEventsOnTheRelay(string part, string open, string close)
    {
        var play = Play(part);
        var model = play.transform.Find(CreatureNames.Model)!.gameObject;
        var clip = model.GetComponent<Animation>()!.clip!;

        // Events are compared by index, so opening must be stored first. It must also come earlier
        // in time, and closing must fall before the clip ends.
        Assert.Equal([open, close], [clip.events[0].functionName, clip.events[1].functionName]);
        Assert.True(clip.events[0].time < clip.events[1].time && clip.events[1].time < clip.length);
        Assert.NotNull(model.GetComponent<AnimationControll>());
        var jaw = play.GetComponent<RotActive>()!;
        var del = model.GetComponent<Del>();
        var dub = model.GetComponent<DubHob2>();
        // Del can hold its jaw in either of two fields, chel or chelV, so the one that is set must
        // be this jaw. Without a Del the relay has to be a DubHob2.
        Assert.True(del is not null ? (del.chel ?? (RotActive?)del.chelV) == jaw : dub!.hob == jaw);
        // The clip plays on the model, where its relay sits, so the part's root must not carry an
        // Animation of its own.
        Assert.Null(play.GetComponent<Animation>());
    }

    /// <summary>A catalogue part placed as the builder places the default mouth: under "Chasti", turned, half size.</summary>
    private GameObject PlaceAsBuilt(Specifications creature, string part)
    {
        // Under a creature of scale 0.8 the part ends up 1.25 x 0.8 = 1 unit below the creature's
        // centre, at scale 0.8 x 0.5 = 0.4.
        var chasti = new GameObject("Chasti", creature.transform);
        var placed = EngineObject.Instantiate(Play(part), chasti.transform);
        placed.transform.localPosition = new Vector3(0f, -1.25f, 0f);
        placed.transform.localEulerAngles = new Vector3(270f, 90f, 0f);
        placed.transform.localScale = new Vector3(0.5f);
        // The step comes after the pose is set, so the part starts up in place before its zone
        // bounds are read.
        _harness.Step();
        return placed;
    }

    /// <summary>
    /// Bounds are in world space, so centre and extents already include pose and scale. The zone
    /// must be a child of that name with a circle collider.
    /// </summary>
    private static Bounds ZoneBounds(GameObject part, string zone)
        => part.transform.Find(zone)!.gameObject.GetComponent<CircleCollider2D>()!.bounds;

    [Theory]
    [InlineData("Rot1")]
    [InlineData("Hobotok1")]
    public void CatalogueMouthInItsBuiltPoseEatsGrassInItsZone(string part)
    {
        var player = AbilityScene.Creature(CreatureNames.Monstr, Vector2.Zero, scale: 0.8f);
        _harness.Step();
        AbilityScene.Pin(player, 1);
        var mouth = PlaceAsBuilt(player, part);
        var zone = ZoneBounds(mouth, MouthParts.FoodZone).center;
        var grass = AbilityScene.Food<Trava>(FoodTemplates.Trava(), new Vector2(zone.X, zone.Y));

        // Swallowing half-scale grass takes about 2.15 s, so 2.5 s leaves time for the mouth to
        // notice it first.
        _harness.StepSeconds(2.5f);

        Assert.True(grass.deleted);
        Assert.Equal(1f, player.exp);
    }

    [Fact]
    public void CatalogueJawInItsBuiltPoseBitesPreyThatComesWithinReach()
    {
        var biter = AbilityScene.Creature(AbilityScene.Bot, Vector2.Zero, scale: 0.8f);
        var prey = AbilityScene.Creature(AbilityScene.Bot + "2", new Vector2(30f, 0f), scale: 0.5f);
        _harness.Step();
        AbilityScene.Pin(biter, 2);
        AbilityScene.Pin(prey, 2, hp: 10f);
        var part = PlaceAsBuilt(biter, "Chelust1");
        var jaw = part.GetComponent<Chelust2>()!;
        // Fixing the damage at 1 keeps the expected health, 10 - 1 = 9, independent of the part's
        // own bite value.
        jaw.damage = 1f;
        var outer = ZoneBounds(part, MouthParts.OuterZone);
        var inner = ZoneBounds(part, MouthParts.InnerZone);
        var below = new Vector2(outer.center.X, outer.center.Y);

        // The extents of a circle's bounds equal its radius. The prey goes below the zones by the
        // mean of both radii plus 0.25, where it is seen but not yet within reach.
        prey.transform.position = new Vector3(below - new Vector2(0f, (outer.extents.X + inner.extents.X) * 0.5f + 0.25f), 0f);
        _harness.StepSeconds(0.6f);
        Assert.True(jaw.enter1 && jaw.openRot);
        prey.transform.position = new Vector3(below, 0f);
        // 0.3 s at the zone's centre covers the 0.225 s to one close but not a second.
        _harness.StepSeconds(0.3f);

        Assert.Equal(9f, prey.hp);
        Assert.Same(prey.gameObject, biter.cel);
    }
}
