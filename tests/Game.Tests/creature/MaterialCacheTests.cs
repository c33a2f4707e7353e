/*
 * Pins down when two material keys count as the same and what the catalogue builds for them.
 * GetMaterial looks a key up through its hash and tolerant equality, and copies a source material
 * only when no match is cached. GetMaterialTelo does the like for bodies, from its own table and
 * with fewer properties. The tests compare instances, since sharing one material between equal
 * keys is the point of the cache.
 */
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Tests.Creature;

public sealed class MaterialCacheTests
{
    private static readonly Color Gold = new(1f, 0.8f, 0f);

    /// <summary>
    /// The two keys differ only in the decal flag, and the second hash is exactly twice the first:
    /// 2 * 285050 = 570100.
    /// </summary>
    [Theory]
    [InlineData(false, 285050)]
    [InlineData(true, 570100)]
    public void HashWeighsColoursAndIndexAndDoublesForTheDecal(bool decal, int expected)
    {
        var key = new MaterialCollectionKey(2, Color.white, Color.black, Color.black, decal);

        Assert.Equal(expected, new MaterialCollectionKeyEqualityComparer().GetHashCode(key));
    }

    /// <summary>
    /// A shift of 0.000005 in green still matches and 0.0001 does not, so the tolerance lies
    /// between them. Keys that match must also hash alike, or the lookup would miss the cached
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(5e-6f, true)]
    [InlineData(1e-4f, false)]
    [InlineData(0.01f, false)]
    public void KeysMatchWithinTheColourTolerance(float shift, bool same)
    {
        using var scene = new CreatureScene();
        var a = new MaterialCollectionKey(1, Gold, Color.white, Color.black, false);
        var b = new MaterialCollectionKey(1, new Color(1f, 0.8f + shift, 0f), Color.white, Color.black, false);

        var first = scene.Catalogue.GetMaterial(a);
        var second = scene.Catalogue.GetMaterial(b);

        Assert.Equal(same, ReferenceEquals(first, second));
        Assert.Equal(same ? 1 : 2, scene.Catalogue.materialCache.Count);
    }

    [Fact]
    public void AlphaOnlyDifferenceHashesAlikeButGetsItsOwnMaterial()
    {
        using var scene = new CreatureScene();
        var comparer = new MaterialCollectionKeyEqualityComparer();
        var opaque = new MaterialCollectionKey(0, Gold, Color.white, Color.black, false);
        var faded = new MaterialCollectionKey(0, new Color(1f, 0.8f, 0f, 0.5f), Color.white, Color.black, false);

        // The hash leaves alpha out, so these keys collide and only Equals keeps them apart.
        // Without its alpha check a faded part would receive the opaque material.
        Assert.Equal(comparer.GetHashCode(opaque), comparer.GetHashCode(faded));
        Assert.False(comparer.Equals(opaque, faded));
        Assert.NotSame(scene.Catalogue.GetMaterial(opaque), scene.Catalogue.GetMaterial(faded));
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, -1)]
    public void CompareToOrdersByMaterialIndex(int left, int right, int expected)
    {
        var a = new MaterialCollectionKey(left, Gold, Gold, Gold, false);
        var b = new MaterialCollectionKey(right, Gold, Gold, Gold, false);

        Assert.Equal(expected, a.CompareTo(b));
        // Any key sorts after null. On the next line index and colours are equal and only the
        // decal differs, and the key without it compares as greater.
        Assert.Equal(1, a.CompareTo(null));
        Assert.Equal(1, a.CompareTo(new MaterialCollectionKey(left, Gold, Gold, Gold, true)));
    }

    [Fact]
    public void PartMaterialCopiesItsSourceWithTheKeysColoursAndDecal()
    {
        using var scene = new CreatureScene();
        var key = new MaterialCollectionKey(1, Gold, Color.red, Color.blue, true);

        var material = scene.Catalogue.GetMaterial(key)!;

        Assert.Equal("part1", material.name);
        // The table's material must stay untouched, because every key with index 1 is copied from
        // it.
        Assert.NotSame(scene.Catalogue.materialChasti[1], material);
        Assert.Equal(Gold, material.GetColor("_Color"));
        Assert.Equal(Color.red, material.GetColor("_Color2"));
        Assert.Equal(Color.blue, material.GetColor("_Color3"));
        Assert.Same(scene.Catalogue.dopTextures0, material.GetTexture("_DecalTex"));
        // A newly built key with equal content finds the same instance, so the lookup goes by
        // value and not by reference.
        Assert.Same(material, scene.Catalogue.GetMaterial(new MaterialCollectionKey(1, Gold, Color.red, Color.blue, true)));
    }

    [Fact]
    public void BodyMaterialTakesMainAndSecondColourOnly()
    {
        using var scene = new CreatureScene();
        // The third colour and the decal flag are set here to show that a body ignores both.
        var key = new MaterialCollectionKey(0, Gold, Color.red, Color.blue, true);

        var material = scene.Catalogue.GetMaterialTelo(key)!;

        Assert.Equal("body0", material.name);
        Assert.Equal(Gold, material.GetColor("_Color"));
        Assert.Equal(Color.red, material.GetColor("_DopColor"));
        Assert.False(material.HasProperty("_Color3"));
        Assert.Null(material.GetTexture("_DecalTex"));
        // A body material must not enter the part cache: index 0 is valid in both tables, so equal
        // keys could otherwise fetch the wrong kind.
        Assert.Empty(scene.Catalogue.materialCache);
    }

    [Fact]
    public void AbsentOrOutOfTableKeysGiveNoneAndCacheNothing()
    {
        using var scene = new CreatureScene();

        Assert.Null(scene.Catalogue.GetMaterial(null));
        Assert.Null(scene.Catalogue.GetMaterialTelo(null));
        // The scene has two part materials, so index 2 is the first one outside the table.
        Assert.Null(scene.Catalogue.GetMaterial(new MaterialCollectionKey(2, Gold, Gold, Gold, false)));
        // A failed lookup must leave no entry behind, not even one holding null.
        Assert.Empty(scene.Catalogue.materialCache);
        Assert.Empty(scene.Catalogue.teloMaterialCache);
    }
}
