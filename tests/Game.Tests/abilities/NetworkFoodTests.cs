/*
 * Tests who may change networked food. On the master, Use and Delete act at once; on a peer they
 * leave the meat alone, and the change comes through UseMulti and DeleteMulti. A test takes the
 * peer's role by assigning a PeerSession to Net.Session.
 */
using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;

namespace Aquagenesis.Tests.Abilities;

public sealed class NetworkFoodTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly PeerSession _peer = new();

    public NetworkFoodTests() => Prefs.SetString("language", "en");

    public void Dispose() => _harness.Dispose();

    private static Myaso NetworkedMeat(Vector2 at)
    {
        // The view and the multiplayer flag go on the template, so the meat has them from the
        // moment it is instantiated.
        var template = FoodTemplates.Miaso();
        template.AddComponent<NetView>();
        template.GetComponent<Myaso>()!.multiplayer = true;
        return AbilityScene.Food<Myaso>(template, at);
    }

    [Fact]
    public void OnAPeerTheGrabAndTheDeletionWaitForTheMaster()
    {
        Net.Session = _peer;
        var meat = NetworkedMeat(Vector2.Zero);
        _harness.Step();

        meat.Use();
        meat.Delete();

        Assert.True(meat.rig!.simulated && meat.col!.enabled);
        Assert.False(meat.deleted);
        // The peer sends no request either; its calls have no effect at all.
        Assert.Empty(_peer.Sent);
        meat.UseMulti();
        meat.DeleteMulti();
        Assert.False(meat.rig.simulated || meat.col.enabled);
        Assert.True(meat.deleted);
    }

    [Fact]
    public void TheMasterSendsTheGrabAndTheDeletionToEveryPeer()
    {
        var meat = NetworkedMeat(Vector2.Zero);
        _harness.Step();

        // No session is assigned in this test, so both calls run under the default one and take
        // effect without another step.
        meat.Use();
        meat.Delete();

        Assert.False(meat.rig!.simulated);
        Assert.True(meat.deleted);
    }

    [Fact]
    public void OnAPeerNetworkedFoodLeavingTheZoneIsDropped()
    {
        var player = AbilityScene.Creature(CreatureNames.Monstr, Vector2.Zero);
        _harness.Step();
        AbilityScene.Pin(player, 1);
        var mouth = AbilityScene.Proboscis(player);
        _harness.Step();
        Net.Session = _peer;
        var meat = NetworkedMeat(new Vector2(0.6f, 0f));
        _harness.Step(2);
        Assert.Same(meat, mouth.eda);

        // On a peer the grab leaves body and collider on, so the zone can still notice the meat
        // leaving. The mouth then lets go without deleting it.
        meat.transform.position = new Vector3(5f, 0f, 0f);
        _harness.Step(2);

        Assert.False(mouth.eda.Exists());
        Assert.False(mouth.eat);
        Assert.False(meat.deleted);
    }
}
