/*
 * Checks the star map that a ListPlanets builds when it is attached: the scattered decor and the
 * named stars of the catalogue. Build makes the templates, fills the lists and attaches the
 * component, and the tests inspect the clones without stepping a frame. The decor is compared with
 * a MyRandom started from ListPlanets.Seed, so the order and number of draws are part of what is
 * tested.
 */
using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Map;

namespace Aquagenesis.Tests.Universe;

public sealed class StarMapTests
{
    /// <summary>
    /// Attaching the list comes last because that is when the map is built, so template, generator
    /// and catalogue must already be in place. The star and nebula templates are inactive, while
    /// their clones are expected to be active.
    /// </summary>
    private static ListPlanets Build(out GameObject decorRoot)
    {
        var map = new GameObject("Stars");
        var template = new GameObject("StarTemplate", map.transform);
        template.AddComponent(new Planet());
        new GameObject("Glow", template.transform).AddComponent(new SpriteRenderer());
        template.SetActive(false);
        decorRoot = new GameObject("Decor");
        var decor = new GameObject("DecorStar", decorRoot.transform);
        decor.AddComponent(new SpriteRenderer());
        var nebula = new GameObject("Nebula", decorRoot.transform);
        for (var i = 0; i < 5; i++) new GameObject("Cloud" + i, nebula.transform).AddComponent(new ParticleSystem());
        nebula.SetActive(false);
        var gen = new GameObject("Gen").AddComponent(new GenerationPlanet { decorStar = decor, decorStar2 = nebula });
        var list = new ListPlanets { template = template, gen = gen };
        StarCatalogue.Apply(list);
        map.AddComponent(list);
        return list;
    }

    /// <summary>
    /// Describes each clone as one line of text, so two builds can be compared as lists. The
    /// templates lie under the same root and are skipped by their missing "(Clone)" suffix.
    /// Inactive children are read too.
    /// </summary>
    private static List<string> Decor(GameObject root)
    {
        var lines = new List<string>();
        for (var i = 0; i < root.transform.childCount; i++)
        {
            var child = root.transform.GetChild(i);
            if (!child.name.EndsWith("(Clone)", StringComparison.Ordinal)) continue;
            var colours = string.Join(" ", child.gameObject.GetComponentsInChildren<SpriteRenderer>(true).Select(s => s.color.ToString()));
            var particles = string.Join(" ", child.gameObject.GetComponentsInChildren<ParticleSystem>(true).Select(p => p.main.startColor.ToString()));
            lines.Add($"{child.localPosition} {child.localEulerAngles} {child.localScale} {colours} {particles}");
        }
        return lines;
    }

    [Fact]
    public void TwoBuildsScatterTheSameDecorAndDrawExactly1438Times()
    {
        List<string> first;
        using (var h = new Harness())
        {
            // An unrelated seed is set first, so the match with ListPlanets.Seed below shows that
            // the build seeds the generator itself.
            RandomGenerate.SetSeed(17);
            Build(out var root);
            first = Decor(root);
            var expected = new MyRandom(ListPlanets.Seed);
            for (var i = 0; i < 1438; i++) expected.Sample();
            // Equal next values mean the build used 1438 draws. One draw more or less would shift
            // whatever reads the generator afterwards.
            Assert.Equal((float)expected.Sample(), RandomGenerate.Value());
        }
        using (new Harness())
        {
            Build(out var root);
            Assert.Equal(first, Decor(root));
        }

        Assert.Equal(ListPlanets.DecorStars + ListPlanets.Nebulae, first.Count);
    }

    [Fact]
    public void DecorStarsAndNebulaeTakeTheirDrawsInOrder()
    {
        using var h = new Harness();
        Build(out var root);
        var d = new MyRandom(ListPlanets.Seed);
        float Next() => (float)d.Sample();
        // Three draws pass before the first decor star's position, and they are skipped here to
        // stay in step.
        for (var i = 0; i < 3; i++) Next();
        // C# evaluates the arguments from left to right, so X takes the first draw. A draw of 0.75
        // gives 40 * 0.75 - 20 = 10.
        var position = new Vector3(40f * Next() - 20f, 40f * Next() - 20f, 40f * Next() - 20f);
        var c1 = 0.4f + 0.6f * Next();
        var c2 = 0.4f + 0.6f * Next();
        var c3 = 0.4f + 0.6f * Next();

        // Children 0 and 1 are the two templates, so the first clone is child 2 and the first
        // nebula follows after DecorStars more.
        var star = root.transform.GetChild(2);

        Assert.Equal(position, star.localPosition);
        // The channels are filled in reverse: the last of the three draws becomes red. Each lies
        // between 0.4 and 1.
        Assert.Equal(new Color(c3, c2, c1, 1f), star.gameObject.GetComponent<SpriteRenderer>()!.color);
        var nebula = root.transform.GetChild(2 + ListPlanets.DecorStars);
        Assert.True(nebula.gameObject.activeSelf);
        Assert.InRange(nebula.localScale.X, 0.1f, 0.2f);
        Assert.Equal(0.8f, nebula.GetChild(0).gameObject.GetComponent<ParticleSystem>()!.main.startColor.a);
        // The last cloud keeps plain white, while the first is tinted with an alpha of 0.8.
        Assert.Equal(Color.white, nebula.GetChild(4).gameObject.GetComponent<ParticleSystem>()!.main.startColor);
    }

    [Fact]
    public void EveryStarOfTheCatalogueStandsNamedTintedAndListedWithItsPlanets()
    {
        using var h = new Harness();
        var list = Build(out _);

        // Planet.planets is static, so this count would also fail if stars of an earlier map were
        // still in it.
        Assert.Equal(StarCatalogue.Stars.Length, Planet.planets.Count);
        // Start of the current star's run in the flat planetId list. It moves on by that star's
        // count, so after a star with 3 planets the next run starts 3 entries later.
        var next = 0;
        for (var j = 0; j < Planet.planets.Count; j++)
        {
            var star = Planet.planets[j];
            var entry = StarCatalogue.Stars[j];
            Assert.Equal("Star" + entry.Id, star.name);
            Assert.True(star.gameObject.activeSelf);
            // A star's own id comes first in idPlanets and its further planets follow, so the
            // array is one longer than the count in planetInStar.
            Assert.Equal([entry.Id, .. list.planetId.Skip(next).Take(list.planetInStar[j])], star.idPlanets);
            Assert.Equal((entry.Name, entry.Position), (star.str, star.transform.localPosition));
            Assert.Equal(entry.Color, star.GetComponentInChildren<SpriteRenderer>()!.color);
            next += list.planetInStar[j];
        }
        Assert.NotNull(GameObject.Find("Star100"));
    }
}
