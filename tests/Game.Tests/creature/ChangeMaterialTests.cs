/*
 * Follows a creature part through its start, its fade after death and the return of its cached
 * materials. The Creature helper assembles a root with health, a Glaz0 and its own ChangeMaterial,
 * plus one part with two meshes. It only builds objects, so most tests take a harness step to run
 * the starts before they change health or materials. The part switches itself off when it starts,
 * which is why the fade tests enable it again by hand.
 */
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Creature;

public sealed class ChangeMaterialTests
{
    /// <summary>
    /// Both meshes of the part use this one key, so they begin with the same cached material, and a
    /// later lookup with it must return that instance.
    /// </summary>
    private static readonly MaterialCollectionKey PartKey = new(0, Color.white, Color.red, Color.blue, false);

    /// <summary>
    /// Level 3 adds two steps of 0.5 to the base 2, giving 3. For a twin, PartValue halves the
    /// whole sum to 1.5, while PartValueHalvingBase halves only the base: 1 + 1 = 2. At level 1
    /// there is nothing to add, so both give 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2f, 2f)]
    [InlineData(3, false, 3f, 3f)]
    [InlineData(3, true, 1.5f, 2f)]
    [InlineData(1, true, 1f, 1f)]
    public void PartValueAddsLevelsAndHalvesForATwin(int level, bool two, float whole, float baseHalved)
    {
        var part = new ChangeMaterial { velichina = [2f, 9f], updateVel = [0.5f, 1f], level = level, two = two };

        Assert.Equal(whole, part.PartValue(0));
        Assert.Equal(baseHalved, part.PartValueHalvingBase(0));
        // Index 2 is past the end of both arrays and must give 0 instead of throwing.
        Assert.Equal(0f, part.PartValue(2));
    }

    [Fact]
    public void StartRegistersWithTheCreatureAndSwitchesItselfOff()
    {
        using var scene = new CreatureScene();
        var (creature, part) = Creature();

        scene.Harness.Step();

        var state = creature.GetComponent<Specifications>()!;
        Assert.Contains(part, state.changeMaterial);
        Assert.False(part.enabled);
        Assert.True(part.newStart);
        Assert.Equal(5, part.dnk);
        // The helper sets rod only on the root's own ChangeMaterial, so the part has to find its
        // creature during the start.
        Assert.Same(creature, part.rod);
        Assert.Equal("Creature", part.ss);
        Assert.Single(part.o1r);
        Assert.Single(part.o2r);
    }

    /// <summary>
    /// The bonus is the part's level, halved for a twin: 3 / 2 = 1.5. With a life of 10 and 1 for
    /// the root's own state, the first case ends at 12.5.
    /// </summary>
    [Theory]
    [InlineData(3, true, 1.5f)]
    [InlineData(2, false, 2f)]
    public void RunnerPartsAddTheirLevelToHealth(int level, bool two, float bonus)
    {
        using var scene = new CreatureScene();
        Prefs.SetInt("Planet", -3);
        var (creature, part) = Creature();
        // Level and twin flag are set before the first step, so the part's start already sees
        // them.
        part.level = level;
        part.two = two;
        var state = creature.GetComponent<Specifications>()!;

        scene.Harness.Step();

        // The body's own state counts as a level-1 part as well; the creature starts full and the heal keeps it so.
        Assert.Equal(11f + bonus, state.maxHp);
        Assert.Equal(11f + bonus, state.maxHp0);
        Assert.Equal(11f + bonus, state.hp);
    }

    [Fact]
    public void DeadAwakeCreatureFadesItsOwnCopiesUntilGone()
    {
        using var scene = new CreatureScene();
        var (creature, part) = Creature("Bot");
        scene.Harness.Step();
        // Held before the fade begins, because the part then moves its renderers to copies. This
        // one belongs to the catalogue's cache, and fading it would fade other parts with the same
        // key.
        var shared = part.o1r[0].sharedMaterial!;
        creature.GetComponent<Specifications>()!.hp = 0f;
        part.enabled = true;

        scene.Harness.StepSeconds(0.5f);
        Assert.True(part.enabled);
        // A steady fade that stands near 0.25 after half a second reaches zero at about 0.67 s, so
        // the further quarter second below is enough to end it.
        Assert.InRange(part.o1r[0].sharedMaterial!.color.a, 0.2f, 0.3f);
        Assert.Equal(part.o1r[0].sharedMaterial!.color, part.o2r[0].sharedMaterial!.color);
        Assert.Equal(1f, shared.color.a);

        scene.Harness.StepSeconds(0.25f);
        Assert.False(part.enabled);
    }

    [Fact]
    public void PartsOfASleepingCreatureStopAtOnce()
    {
        using var scene = new CreatureScene();
        var (creature, part) = Creature("Bot");
        scene.Harness.Step();
        creature.GetComponent<Specifications>()!.hp = 0f;
        // The only difference from the fading case is this flag; the part must then stop within
        // one step, with its alpha still at 1.
        creature.GetComponent<Glaz0>()!.activ = false;
        part.enabled = true;

        scene.Harness.Step();

        Assert.False(part.enabled);
        Assert.Equal(1f, part.o1r[0].sharedMaterial!.color.a);
    }

    [Fact]
    public void AlfaOneHoldsThePartOpaqueWhileDead()
    {
        using var scene = new CreatureScene();
        var (creature, part) = Creature("Bot");
        part.alfa = 1f;
        scene.Harness.Step();
        creature.GetComponent<Specifications>()!.hp = 0f;
        part.enabled = true;

        // Two seconds is far beyond the normal fade, so a part that is still enabled and opaque is
        // being held by alfa, not merely fading late.
        scene.Harness.StepSeconds(2f);

        Assert.True(part.enabled);
        Assert.Equal(1f, part.o1r[0].sharedMaterial!.color.a);
    }

    [Fact]
    public void NewPutsTheCachedMaterialsBackAndKeepsWhatAnEmptyKeyCannotGive()
    {
        using var scene = new CreatureScene();
        var (_, part) = Creature();
        scene.Harness.Step();
        part.SetColorAlfa(0.3f);
        Assert.Equal(0.3f, part.o2r[0].sharedMaterial!.color.a);
        var faded = part.o2r[0].sharedMaterial;
        // Key 0 serves the o1 renderers and key 1 the o2 renderers. Clearing key 1 leaves New with
        // no material to look up for the second mesh.
        part.materialKey[1] = null;

        part.New();

        // Identity matters here: an equal key returns the cached instance, so a fresh copy with
        // the same colours would fail.
        Assert.Same(scene.Catalogue.GetMaterial(PartKey), part.o1r[0].sharedMaterial);
        Assert.Same(faded, part.o2r[0].sharedMaterial);
    }

    [Fact]
    public void NewOnTheRootSetsOnlyTheFirstBodyRenderer()
    {
        using var scene = new CreatureScene();
        var root = new GameObject("Monstr");
        var first = new GameObject("Telo", root.transform);
        var second = new GameObject("Telo2", root.transform);
        var plain = new Material { name = "plain" };
        foreach (var go in new[] { first, second }) go.AddComponent(new MeshRenderer { sharedMaterial = plain });
        var bodyKey = new MaterialCollectionKey(0, Color.green, Color.white, Color.white, false);
        var state = root.AddComponent(new ChangeMaterial { o1 = [first, second], materialKey = [bodyKey, null, null, null] });
        // Lets the root's start run before New is called on it.
        scene.Harness.Step();

        state.New();

        Assert.Same(state, state.rodMater);
        // The root's first renderer takes its material from the body table through
        // GetMaterialTelo, unlike a part, which uses GetMaterial. The second renderer keeps the
        // plain one although it is listed in o1.
        Assert.Same(scene.Catalogue.GetMaterialTelo(bodyKey), first.GetComponent<MeshRenderer>()!.sharedMaterial);
        Assert.Same(plain, second.GetComponent<MeshRenderer>()!.sharedMaterial);
    }

    // The dead-part cases use a bot: a dead player's creature is restored 1.5 s after its death.
    private static (GameObject Creature, ChangeMaterial Part) Creature(string name = "Monstr")
    {
        var creature = new GameObject(name);
        // With the characteristics' life of 10 the creature starts at 10 HP.
        creature.AddComponent(new Specifications { maxHp = 1f });
        creature.AddComponent(new Glaz0 { activ = true });
        creature.AddComponent(new ChangeMaterial { ss = "Creature", rod = creature });
        var holder = new GameObject("Rod", creature.transform);
        var partObject = new GameObject("Chast", holder.transform);
        var mesh1 = new GameObject("Mesh1", partObject.transform);
        var mesh2 = new GameObject("Mesh2", partObject.transform);
        // Set by the scene's catalogue, so a CreatureScene must be open before this helper is
        // called.
        var catalogue = ChastiTela.chasti!;
        mesh1.AddComponent(new MeshRenderer { sharedMaterial = catalogue.GetMaterial(PartKey) });
        mesh2.AddComponent(new MeshRenderer { sharedMaterial = catalogue.GetMaterial(PartKey) });
        var part = partObject.AddComponent(new ChangeMaterial { o1 = [mesh1], o2 = [mesh2], materialKey = [PartKey, PartKey, null, null] });
        return (creature, part);
    }
}
