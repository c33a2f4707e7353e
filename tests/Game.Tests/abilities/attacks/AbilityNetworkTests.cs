/*
 * Drives the electric discharge through its networked entry On00 and checks which requests take
 * effect. Networked builds the scene: an eel with a view and an organ, a fish 1.5 units away, and
 * enough stepped time for the cooldown to pass. The tests then read the controller's time stamp
 * and the fish's lost health, both without a further step. The closing theory sends request names
 * straight through a view and finds the controller that answered by its stamp.
 */
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Abilities.Attacks;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Abilities.Attacks;

/// <summary>The request to the master and its order to every peer, run through the local network facade.</summary>
public sealed class AbilityNetworkTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case steps its own harness, 0.02 s
    /// at a time.
    /// </summary>
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// A null owner stands for the local player. The 8.5 s of stepping outlast the 8 s discharge
    /// cooldown, so a refusal in a test has another cause unless the test itself discharged before.
    /// </summary>
    private (Specifications Owner, Razriad0 Controller, Specifications Fish) Networked(NetPlayer? owner)
    {
        var creature = NewCreature("Eel");
        var view = creature.gameObject.AddComponent<NetView>();
        view.TransferOwnership(owner ?? Net.LocalPlayer);
        Part(creature, AttackParts.AddOrgan, 1f);
        var fish = NewCreature("Fish", 1.5f);
        _harness.StepSeconds(8.5f);
        return (creature, creature.GetComponent<Razriad0>()!, fish);
    }

    [Fact]
    public void OwnRequestIsOrderedToEveryPeerAndRunsTheEffect()
    {
        var (_, controller, fish) = Networked(null);

        controller.On00();

        Assert.Equal(Time.time, controller.time);
        Assert.Equal(1f, Lost(fish), 4);
    }

    [Fact]
    public void RequestFromAnotherPlayerIsDropped()
    {
        var (_, controller, fish) = Networked(new NetPlayer(7, "other", false));
        // The stamp is compared with its own earlier value, because a controller that has never
        // fired need not hold zero.
        var before = controller.time;

        controller.On00();

        Assert.Equal(before, controller.time);
        Assert.Equal(0f, Lost(fish), 4);
    }

    [Fact]
    public void RequestForADeadCreatureIsDropped()
    {
        var (owner, controller, fish) = Networked(null);
        owner.hp = 0f;

        controller.On00();

        Assert.Equal(0f, Lost(fish), 4);
    }

    [Fact]
    public void RequestDuringTheMastersCooldownIsDropped()
    {
        var (_, controller, fish) = Networked(null);
        controller.On00();
        _harness.StepSeconds(4f);
        // The first discharge pushed the fish away. Without putting it back, a second discharge
        // could miss and the loss would still read 1.
        fish.transform.position = new System.Numerics.Vector3(1.5f, 0f, 0f);

        controller.On00();

        Assert.Equal(1f, Lost(fish), 4);
    }

    [Theory]
    [InlineData("On0ShipM", "On0Ship")]
    [InlineData("On0StrelaM", "On0Strela")]
    [InlineData("On0M", "On0")]
    public void EveryControllerAnswersItsOwnPairOfCalls(string request, string order)
    {
        var creature = NewCreature("Eel");
        var view = creature.gameObject.AddComponent<NetView>();
        view.TransferOwnership(Net.LocalPlayer);
        Part(creature, AttackParts.AddOrgan, 1f);
        Part(creature, AttackParts.AddSpike, 1f);
        Part(creature, AttackParts.AddArrow, 1f);
        Part(creature, AttackParts.AddGland, 1f);
        _harness.Step(3);
        // A stamp of -100 leaves the controllers long cooled and different from the current time,
        // so equality below shows that the order ran in this very call.
        foreach (var c in creature.GetComponents<AbilityController>()) c.time = -100f;

        view.RPC(request, RpcTarget.MasterClient);

        foreach (var c in creature.GetComponents<AbilityController>())
        {
            var ordered = c.time == Time.time;
            Assert.Equal(order == OrderOf(c), ordered);
        }
    }

    private static string OrderOf(AbilityController c) => c switch
    {
        Ship0 => Ship0.OrderName,
        Strela0 => Strela0.OrderName,
        Yad0 => Yad0.OrderName,
        _ => Razriad0.OrderName,
    };
}
