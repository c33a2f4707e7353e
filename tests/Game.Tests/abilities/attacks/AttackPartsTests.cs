/*
 * Checks that the attack parts in the catalogue arrive with the components the abilities need, and
 * that an arrow built from the catalogue really flies. PlayTemplate fetches a family's play
 * object, which is inspected directly or instantiated under a creature and fired through its
 * controller. The last test reads the layer collision matrix after configuring it.
 */
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Parts;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Abilities.Attacks;

/// <summary>The catalogue's play templates of the attack families, mounted on a creature as the builders mount them.</summary>
public sealed class AttackPartsTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Takes the first catalogue entry of the family and follows its Cube to the play object. This
    /// is the template itself, so a test that fires it has to instantiate it first.
    /// </summary>
    private static GameObject PlayTemplate(PartFamily family)
        => PartCatalogue.Templates()[PartCatalogue.IndicesOf(family)[0]].GetComponent<Cube>()!.game!;

    /// <summary>
    /// The attack component sits on the play object, while the relay and the animation with its
    /// clip are both expected on the child named Model.
    /// </summary>
    [Theory]
    [InlineData(PartFamily.Spike, typeof(Ship), typeof(DopShip))]
    [InlineData(PartFamily.Arrow, typeof(Strela), typeof(DopStr))]
    [InlineData(PartFamily.Poison, typeof(Yad), typeof(DopYad))]
    public void AttackPartsCarryTheirComponentAndTheirClipsRelay(PartFamily family, Type part, Type relay)
    {
        var play = PlayTemplate(family);

        Assert.NotNull(play.GetComponent(part));
        var model = play.transform.Find("Model")!.gameObject;
        Assert.NotNull(model.GetComponent(relay));
        Assert.NotNull(model.GetComponent<Animation>()!.clip);
    }

    [Fact]
    public void ElectricOrgansCarryTheOrgan()
        => Assert.NotNull(PlayTemplate(PartFamily.Electric).GetComponent<Razriad>());

    [Fact]
    public void MountedCatalogueArrowFiresAlongItsPartWithItsDartAboard()
    {
        var player = NewCreature("Monstr");
        var part = EngineObject.Instantiate(PlayTemplate(PartFamily.Arrow), player.transform);
        part.transform.localEulerAngles = AlongX;
        // Waits out the 5 s shot cooldown; an earlier On would be refused and leave no copy to
        // find.
        _harness.StepSeconds(5.5f);

        player.GetComponent<Strela0>()!.On();
        _harness.Step(3);

        // The mounted arrow is a Strela too, and vipusk tells the flying copy from it.
        var copy = GameObject.FindObjectsOfType<Strela>().Find(s => s.vipusk)!;
        Assert.True(copy.GetComponent<Rigidbody2D>()!.velocity.X > 0f);
        Assert.NotEmpty(copy.dart);
        // The dart pieces must hang under the copy. References still leading to the mounted arrow
        // would leave the flying one without its dart.
        Assert.All(copy.dart, piece => Assert.Same(copy.transform, piece.parent));
        Assert.All(copy.dart, piece => Assert.True(piece.localScale.X > 0.5f));
    }

    [Fact]
    public void FlyingArrowsMeetOnlyWhatTheyPush()
    {
        // The matrix must be configured before it is read. True means that the pair ignores each
        // other.
        AttackLayers.Configure();

        Assert.False(Physics2D.GetIgnoreLayerCollision(AttackLayers.FlyingArrow, AttackLayers.Meat));
        Assert.False(Physics2D.GetIgnoreLayerCollision(AttackLayers.FlyingArrow, AttackLayers.Grass));
        Assert.True(Physics2D.GetIgnoreLayerCollision(AttackLayers.FlyingArrow, AttackLayers.PartCollider));
        Assert.True(Physics2D.GetIgnoreLayerCollision(AttackLayers.FlyingArrow, AttackLayers.FlyingArrow));
    }
}
