/*
 * Fills the star map in Awake, first with the catalogue's stars and then with random decor. Decor
 * and Nebula take position, colour, rotation and scale from the one seeded RandomGenerate stream,
 * so the number and order of draws are part of the map's look: adding, dropping or swapping one
 * changes everything placed after it.
 */
using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Universe;

/// <summary>
/// Builds the star map when the scene starts: a star for every catalogue entry with the ids of its planets, then
/// decorative stars and nebulae from the stream seeded with <see cref="Seed"/>, the same on every start.
/// </summary>
public sealed class ListPlanets : Component
{
    public const int Seed = 444;
    public const int DecorStars = 220;
    public const int Nebulae = 6;
    public const int NebulaLayers = 4;
    public const float DecorSpan = 40f;
    public const float ColourFloor = 0.4f;
    public const float ColourSpan = 0.6f;
    public const float NebulaAlpha = 0.8f;
    public const float NebulaScaleBase = 0.1f;
    public const float NebulaScaleSpan = 0.1f;

    /// <summary>
    /// The star lists and planetInStar run in parallel, one entry per star at the same index.
    /// planetId is flat, with the planets of all stars end to end: counts of 2 and 3 give the first
    /// star entries 0 and 1, the second 2 to 4. A list that is too short makes Stars throw.
    /// </summary>
    public List<int> starId = new();
    public List<string> starName = new();
    public List<Color> starColor = new();
    public List<Vector3> starPos = new();
    public List<int> planetInStar = new();
    public List<int> planetId = new();
    public GameObject? template;
    public GenerationPlanet? gen;

    public override void Awake()
    {
        RandomGenerate.SetSeed(Seed);
        // This list is static and outlives the scene, so entries from an earlier start must go
        // before new stars are made.
        Planet.planets.Clear();
        Stars();
        // These three values are thrown away, as is the single draw before Nebula; they only move
        // the stream on, and removing them would shift all the decor.
        for (var d = 0; d < 3; d++) Shade();
        Decor();
        RandomGenerate.Value();
        Nebula();
    }

    private void Stars()
    {
        if (template is null) return;
        var next = 0;
        for (var j = 0; j < starId.Count; j++)
        {
            // Slot 0 holds the star's own id and the planets follow from 1, so a star without
            // planets gets an array of one.
            var ids = new int[planetInStar[j] + 1];
            ids[0] = starId[j];
            for (var m = 1; m < ids.Length; m++) ids[m] = planetId[next + m - 1];
            // Moves to the next star's first planet, and must come after the copy that reads from
            // the old value.
            next += planetInStar[j];
            var star = Instantiate(template, template.transform.parent);
            star.GetComponent<Planet>()?.SetPlanet(starId[j], ids, starName[j], starPos[j], starColor[j]);
        }
    }

    private void Decor()
    {
        if (gen?.decorStar is not { } decor) return;
        for (var n = 0; n < DecorStars; n++)
        {
            var star = Instantiate(decor, decor.transform.parent);
            star.transform.localPosition = Spot();
            // One colour is drawn per star and shared by all its sprites, inactive ones included,
            // so the sprite count does not affect the stream.
            var c = Colour(1f);
            foreach (var sprite in star.GetComponentsInChildren<SpriteRenderer>(true)) sprite.color = c;
        }
    }

    private void Nebula()
    {
        // Both templates are needed: the cloud is what gets copied, and the decor star supplies
        // the parent.
        if (gen?.decorStar is not { } decor || gen.decorStar2 is not { } cloud) return;
        for (var n = 0; n < Nebulae; n++)
        {
            var nebula = Instantiate(cloud, decor.transform.parent);
            nebula.transform.localPosition = Spot();
            var x = 360f * RandomGenerate.Value();
            var y = 360f * RandomGenerate.Value();
            var z = 360f * RandomGenerate.Value();
            nebula.transform.localEulerAngles = new Vector3(x, y, z);
            var scale = NebulaScaleBase + NebulaScaleSpan * RandomGenerate.Value();
            nebula.transform.localScale = new Vector3(scale, scale, scale);
            nebula.SetActive(true);
            for (var i = 0; i < NebulaLayers; i++)
            {
                // Drawn before the layer is looked up, so a missing child or particle system still
                // uses its three draws and later nebulae stay the same.
                var c = Colour(NebulaAlpha);
                if (i < nebula.transform.childCount && nebula.transform.GetChild(i).gameObject.GetComponent<ParticleSystem>() is { } particles)
                    particles.main.startColor = c;
            }
        }
    }

    private static Vector3 Spot()
    {
        // Centres the span on zero: a draw of 0 gives -20, 0.5 gives 0 and 1 gives 20.
        var x = DecorSpan * RandomGenerate.Value() - DecorSpan / 2f;
        var y = DecorSpan * RandomGenerate.Value() - DecorSpan / 2f;
        var z = DecorSpan * RandomGenerate.Value() - DecorSpan / 2f;
        return new Vector3(x, y, z);
    }

    /// <summary>
    /// One draw, lifted to between 0.4 and 1 so that no channel gets too dark.
    /// </summary>
    private static float Shade() => ColourFloor + ColourSpan * RandomGenerate.Value();

    /// <summary>Three shades drawn in turn; the first goes to blue.</summary>
    private static Color Colour(float alpha)
    {
        var c1 = Shade();
        var c2 = Shade();
        var c3 = Shade();
        return new Color(c3, c2, c1, alpha);
    }
}
