/*
 * Checks the creature part catalogue and the templates it is made from. The tests create the
 * catalogue inside a Harness; Init lays the stored characteristics over the editor parts, while
 * GameInit prepares it for play parts that ask for cached materials by key. Editor parts carry a
 * Cube, whose game field leads to the play part with its ChangeMaterial and four object groups.
 */
using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Tests.Creature;

public sealed class PartCatalogueTests
{
    [Fact]
    public void CharacteristicsAreLaidOverEveryAuthoredPart()
    {
        using var harness = new Harness();
        var catalogue = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;

        catalogue.Init();

        for (var k = 0; k < catalogue.obj.Length; k++)
        {
            var c = catalogue.obj[k].GetComponent<Cube>()!;
            var n = c.nameChast;
            // Ids start at 1 and array slots at 0.
            Assert.Equal(k + 1, c.id);
            // Expected values are looked up again by nameChast, so a record laid over the wrong
            // part shows up as a mismatch.
            Assert.Equal((int)XmlIO.ReadValue(n, "price", -999f), c.dnk);
            Assert.Equal((int)XmlIO.ReadValue(n, "priceOfImprovement", -999f), c.dnkUpdt);
            Assert.Equal((int)XmlIO.ReadValue(n, "requiredCreatureLevel", -999f), c.MonstrLevel);
            Assert.Equal((int)XmlIO.ReadValue(n, "maximumLevel", -999f), c.maxLvl);
            // Slots holding a negative marker are skipped; the others must share the one value on
            // record.
            for (var i = 0; i < c.velichina.Length; i++)
                if (c.velichina[i] > -0.5f) Assert.Equal(XmlIO.ReadValue(n, "value", -999f), c.velichina[i]);
            Assert.Equal(c.velichina.Length, c.deltaVelichina.Length);
            Assert.NotEmpty(c.name0);
            Assert.Equal(4, c.mainColor.Length);
        }
        // With 0 as the fallback, a 10 shows that the record was found.
        Assert.Equal(10f, XmlIO.ReadValue("Жизни", "value", 0f));
    }

    [Fact]
    public void DefaultCreatureIsAMouthAndATail()
    {
        Assert.Equal(PartFamily.HerbivoreMouth, PartCatalogue.FamilyOf(0));
        Assert.Equal(PartFamily.Tail, PartCatalogue.FamilyOf(1));
        foreach (var family in Enum.GetValues<PartFamily>()) Assert.NotEmpty(PartCatalogue.IndicesOf(family));
    }

    [Fact]
    public void EveryTemplateHasItsModelRecordAndPlayTemplate()
    {
        using var harness = new Harness();
        var materials = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!.materialChasti;

        foreach (var editor in PartCatalogue.Templates())
        {
            var c = editor.GetComponent<Cube>()!;
            Assert.NotNull(c.box);
            Assert.True(c.box!.size.X > 0f && c.box.size.Y > 0f && c.box.size.Z > 0f, c.nameChast);
            Assert.NotNull(editor.GetComponent<Rigidbody>());
            // Angles can come back with small float errors, so they are rounded to whole degrees
            // before an exact comparison.
            Assert.Equal(new Vector3(0f, 270f, 90f), Round(c.child!.transform.localEulerAngles));
            Assert.NotEmpty(c.meshs1);
            // Each texture number is an index into materialChasti, hence the upper limit.
            Assert.All(c.textureNum, m => Assert.InRange(m, 0, materials.Length - 1));

            var play = c.game!;
            var state = play.GetComponent<ChangeMaterial>()!;
            Assert.NotNull(play.transform.Find("RootObject"));
            Assert.Equal(c.meshs1.Length, state.o1!.Length);
            // A group may be empty but not null, since looping over null throws.
            foreach (var group in new[] { state.o1, state.o2, state.o3, state.o4 })
                foreach (var go in group!) AssertDrawable(go, c.nameChast);
        }
    }

    [Fact]
    public void PlayPartTakesItsCachedMaterialsFromItsKeys()
    {
        using var harness = new Harness();
        var catalogue = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        catalogue.GameInit();
        var body = new Color(0.2f, 0.6f, 0.9f);
        var root = new GameObject("Monstr");
        root.AddComponent(new ChangeMaterial { ss = Material.CreatureShader });

        var eye = EngineObject.Instantiate(catalogue.obj[2], root.transform).GetComponent<ChangeMaterial>()!;
        var twin = EngineObject.Instantiate(catalogue.obj[2], root.transform).GetComponent<ChangeMaterial>()!;
        // Both parts get separate key objects with equal contents, so sharing works only if the
        // cache compares keys by value. The last group differs from the others by using material 0
        // in white.
        foreach (var part in new[] { eye, twin })
            for (var g = 0; g < 4; g++)
                part.materialKey[g] = new MaterialCollectionKey(g == 3 ? 0 : part.mater[g], g == 3 ? Color.white : body, Color.white, Color.black, part.changeMater == g + 1);
        harness.Step();
        eye.New();
        twin.New();

        Assert.Same(eye.o2r[0].sharedMaterial, twin.o2r[0].sharedMaterial);
        Assert.Equal(body, eye.o1r[0].sharedMaterial!.GetColor("_Color"));
        // Two parts with four groups ask for eight materials but need only four entries.
        Assert.Equal(4, catalogue.materialCache.Count);
        Assert.True(eye.glaz);
        Assert.Equal(2f, eye.PartValue(1));
    }

    [Fact]
    public void AuthoredTexturesAreMasksWithShading()
    {
        using var harness = new Harness();
        var catalogue = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;

        foreach (var material in catalogue.materialTelo.Concat(catalogue.materialChasti))
        {
            var texture = (Texture2D)material.mainTexture!;
            foreach (var p in texture.PixelsSpan)
            {
                // Red, green and blue are shares of one whole, so their sum may not pass 1; the
                // extra 0.0001 is for rounding.
                Assert.InRange(p.r + p.g + p.b, 0f, 1.0001f);
                Assert.True(p.r >= 0f && p.g >= 0f && p.b >= 0f);
            }
        }
        Assert.Equal(catalogue.materialTelo.Length, catalogue.decals.Length);
        // -1 is allowed although it is no valid index, so code reading decals must test for it
        // before indexing dopTextures.
        Assert.All(catalogue.decals, d => Assert.InRange(d, -1, catalogue.dopTextures.Length - 1));
    }

    private static void AssertDrawable(GameObject go, string part)
    {
        var mesh = go.GetComponent<MeshFilter>()!.sharedMesh!;
        Assert.NotNull(go.GetComponent<MeshRenderer>()!.sharedMaterial);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        foreach (var v in mesh.VerticesSpan) Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z), part);
        var lit = 0;
        // Counts normals of unit length; a mesh of 50 vertices needs at least 45 of them.
        foreach (var n in mesh.NormalsSpan) if (MathF.Abs(n.Length() - 1f) < 1e-3f) lit++;
        // Tips where a tube closes to a point may keep a zero normal; everything else is lit.
        Assert.True(lit >= mesh.vertexCount * 0.9f, part + " " + mesh.name);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
}
