/*
 * Checks which remote calls and object creations an ArenaGate lets through, given who sends them
 * and what arguments they carry. The constructor sets up three players, an input object and a
 * creature, both created by the owner, and gives the gate lookups for the master and for views by
 * id. Most rules are rows in two tables: each names a call or template, its arguments, the sender
 * and the expected verdict. The creation test is different, because its calls depend on what the
 * same gate admitted before.
 */
using System.Numerics;
using Aquagenesis.Multiplayer;
using Aquagenesis.Multiplayer.Contract;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Multiplayer;

public sealed class ArenaGateTests : IDisposable
{
    private const string CreatureTemplate = "MonstrNet";
    /// <summary>
    /// Three separate roles, so a row can tell the master's rights from the creature owner's and
    /// from those of a player who is neither.
    /// </summary>
    private const int MasterActor = 1;
    private const int OwnerActor = 2;
    private const int OtherActor = 3;
    private const int InputViewId = 2001;

    private readonly Harness _harness = new(0.02f);
    private readonly Dictionary<int, NetPlayer> _players = new()
    {
        [MasterActor] = new(MasterActor, "Ann", false),
        [OwnerActor] = new(OwnerActor, "Bob", false),
        [OtherActor] = new(OtherActor, "Cid", true),
    };

    /// <summary>
    /// Backs the gate's view lookup; an id that is not in here resolves to null.
    /// </summary>
    private readonly Dictionary<int, NetView> _views = new();
    private readonly NetView _creature;
    private readonly ArenaGate _gate;

    public ArenaGateTests()
    {
        // Both lookups are delegates that run when the gate asks, so views added after this line
        // are still found.
        _gate = new ArenaGate(() => _players[MasterActor], id => _views.GetValueOrDefault(id), CreatureTemplate);
        View(InputViewId, MultiplayerNames.ValueSinc + InputViewId, OwnerActor);
        // The creature's name ends in the view id of its input object, 2001, while its own id is
        // 2002. Both have the same creator.
        _creature = View(2002, MultiplayerNames.CreaturePrefix + InputViewId, OwnerActor);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Makes a named object with a NetView and adds it to the lookup, so the gate can find it by
    /// id.
    /// </summary>
    private NetView View(int id, string name, int creator)
    {
        var view = new GameObject(name).AddComponent(new NetView());
        view.ViewId = id;
        view.Creator = _players[creator];
        _views[id] = view;
        return view;
    }

    private static float[] Four => [0.1f, 0.2f, 0.3f, 0.4f];

    /// <summary>
    /// The defaults form a layout the gate admits; a row overrides one argument to spoil just that
    /// value, such as 6 forces or material -1.
    /// </summary>
    private static object?[] Body(int material = 1, int forces = ContractCalls.ForceCount)
        => [0.5f, new float[forces], material, 1f, 0.5f, 0.2f, 0.1f, 0.1f, 0.9f];

    /// <summary>
    /// Works like Body: a row changes only the number of groups or the level, and every other value
    /// stays admissible.
    /// </summary>
    private static object?[] Part(int groups = ContractCalls.PartGroups, int level = 2)
        => [3, new int[groups], Four, Four, Four, Four, Four, Four, 1f, 1f, 1f, Vector3.One, Vector3.Zero, Vector3.One, true, level];

    /// <summary>
    /// Damage, restarts and the On0 calls without a final M are admitted from the master, while the
    /// M forms and the body layouts are admitted from the creature's owner. Types must match
    /// exactly: the integer 3 is refused where 3f passes, and so are NaN and a missing argument.
    /// Chat and PlayEat pass even from a player with neither role, provided the layout fits. The
    /// last two calls are refused even from the master.
    /// </summary>
    public static TheoryData<string, object?[], int, bool> Calls => new()
    {
        { "Damage0", [3f, 10f], MasterActor, true },
        { "Damage0", [3f, 10f], OwnerActor, false },
        { "Damage0", [float.NaN, 10f], MasterActor, false },
        { "Damage0", [3f], MasterActor, false },
        { "Damage0", [3, 10f], MasterActor, false },
        { "RestartRPC", [], MasterActor, true },
        { "RestartRPC", [], OtherActor, false },
        { "UseMulti", [], MasterActor, true },
        { "UseMulti", [], OtherActor, false },
        { "DeleteMulti", [], MasterActor, true },
        { "DeleteMulti", [], OtherActor, false },
        { "TravaRsp", [new Vector3(10, -5, 0)], MasterActor, true },
        { "TravaRsp", [new Vector3(10, -5, 0)], OwnerActor, false },
        { "TravaRsp", [new Vector3(400, 0, 0)], MasterActor, false },
        { "On0Razriad", [], MasterActor, true },
        { "On0Razriad", [], OwnerActor, false },
        { "On0Ship", [], MasterActor, true },
        { "On0Ship", [], OwnerActor, false },
        { "On0Strela", [], MasterActor, true },
        { "On0Strela", [], OwnerActor, false },
        { "On0", [], MasterActor, true },
        { "On0", [], OwnerActor, false },
        { "On0RazriadM", [], OwnerActor, true },
        { "On0RazriadM", [], OtherActor, false },
        { "On0ShipM", [], OwnerActor, true },
        { "On0ShipM", [], MasterActor, false },
        { "On0StrelaM", [], OwnerActor, true },
        { "On0StrelaM", [], OtherActor, false },
        { "On0M", [], OwnerActor, true },
        { "On0M", [], OtherActor, false },
        { "ParametriTela", Body(), OwnerActor, true },
        { "ParametriTela", Body(), OtherActor, false },
        { "ParametriTela", Body(forces: 6), OwnerActor, false },
        { "ParametriTela", Body(material: -1), OwnerActor, false },
        { "ChastTela", Part(), OwnerActor, true },
        { "ChastTela", Part(), MasterActor, false },
        { "ChastTela", Part(groups: 3), OwnerActor, false },
        { "ChastTela", Part(level: 0), OwnerActor, false },
        { "SendChatMessage", ["hello"], OtherActor, true },
        { "SendChatMessage", [new string('a', ContractCalls.ChatTextCap + 1)], OtherActor, false },
        { "SendChatMessage", [7], OtherActor, false },
        { "PlayEat", [], OtherActor, true },
        { "PlayEat", [1], OtherActor, false },
        { "TransformMob", [1f, 1f, 1f, 1f, 1f], MasterActor, false },
        { "NewObjResp", ["Monstr1001"], MasterActor, false },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void ACallRunsOnlyFromItsRightfulSenderWithItsLayout(string method, object?[] args, int sender, bool admitted)
        => Assert.Equal(admitted, _gate.AdmitsCall(_creature, method, args, _players[sender]));

    [Fact]
    public void EachActorGetsOneInputObjectAndOneCreatureLinkedToIt()
    {
        // The extra argument gets this refused without using up the actor's single input object,
        // so the next attempt still passes.
        Assert.False(_gate.AdmitsCreation(MultiplayerNames.ValueSinc, _players[OwnerActor], false, [1]));
        Assert.True(_gate.AdmitsCreation(MultiplayerNames.ValueSinc, _players[OwnerActor], false, []));
        Assert.False(_gate.AdmitsCreation(MultiplayerNames.ValueSinc, _players[OwnerActor], false, []));

        // Another actor cannot make a creature named for the owner's input object and so take its controls.
        Assert.False(_gate.AdmitsCreation(CreatureTemplate, _players[OtherActor], false, [InputViewId, "Cid"]));
        // The link must name an input object; the owner's own creature id, 2002, is not accepted
        // in its place.
        Assert.False(_gate.AdmitsCreation(CreatureTemplate, _players[OwnerActor], false, [_creature.ViewId, "Bob"]));
        Assert.True(_gate.AdmitsCreation(CreatureTemplate, _players[OwnerActor], false, [InputViewId, "Bob"]));
        // The same request that passed a line earlier now fails, because the gate remembers that
        // this actor has its creature.
        Assert.False(_gate.AdmitsCreation(CreatureTemplate, _players[OwnerActor], false, [InputViewId, "Bob"]));
    }

    /// <summary>
    /// Blood needs the master and all six values. Miaso needs the master and the room object flag.
    /// A template the gate does not know is refused even from the master.
    /// </summary>
    public static TheoryData<string, int, bool, object[], bool> Creations => new()
    {
        { "Blood", MasterActor, false, [1f, 0f, 0f, true, new Vector3(0, 0, -2), Vector3.One], true },
        { "Blood", OwnerActor, false, [1f, 0f, 0f, true, new Vector3(0, 0, -2), Vector3.One], false },
        { "Blood", MasterActor, false, [1f, 0f, 0f, true], false },
        { "Miaso", MasterActor, true, [], true },
        { "Miaso", OwnerActor, true, [], false },
        { "Miaso", MasterActor, false, [], false },
        { "Anything", MasterActor, false, [], false },
    };

    [Theory]
    [MemberData(nameof(Creations))]
    public void MasterCreationsComeOnlyFromTheMaster(string template, int creator, bool roomObject, object[] data, bool admitted)
        => Assert.Equal(admitted, _gate.AdmitsCreation(template, _players[creator], roomObject, data));
}
