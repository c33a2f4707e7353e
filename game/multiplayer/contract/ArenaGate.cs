using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using static Aquagenesis.Multiplayer.Contract.ArgShape;

namespace Aquagenesis.Multiplayer.Contract;

/// <summary>
/// The arena's acceptance of what other peers send: master orders only from the master, ability requests only
/// from the creature's own player, arguments that fit their layout, and creations that only their rightful
/// creator makes. What an honest peer sends always passes.
/// </summary>
public sealed class ArenaGate(Func<NetPlayer?> master, Func<int, NetView?> findView, string creatureTemplate) : INetGate
{
    private const int PlayerNameCap = 64;

    private static readonly ArgShape[] CreatureData = [Whole, Text(PlayerNameCap)];
    private static readonly ArgShape[] BloodData = [Number, Number, Number, Flag, Point, Point];

    private readonly HashSet<int> _inputOwners = new();
    private readonly HashSet<int> _creatureOwners = new();

    public bool AdmitsCall(NetView view, string method, object?[] args, NetPlayer sender)
    {
        if (!ContractCalls.Rules.TryGetValue(method, out var rule)) return false;
        var senderOk = rule.Sender switch
        {
            SenderRule.Master => sender == master(),
            SenderRule.CreaturePlayer => sender == view.Creator,
            _ => true,
        };
        return senderOk && ContractCodec.Fits(rule.Args, args) && (rule.Values?.Invoke(args) ?? true);
    }

    public bool AdmitsCreation(string templateName, NetPlayer creator, bool roomObject, object[] data)
    {
        if (templateName == MultiplayerNames.ValueSinc)
            return !roomObject && data.Length == 0 && _inputOwners.Add(creator.ActorNumber);
        if (templateName == creatureTemplate)
            return !roomObject && OwnInput(creator, data) && _creatureOwners.Add(creator.ActorNumber);
        if (templateName == CreatureDamage.BloodTemplate)
            return creator == master() && !roomObject && ContractCodec.Fits(BloodData, data);
        if (templateName == FoodNames.Meat)
            return creator == master() && roomObject && data.Length == 0;
        return false;
    }

    // A creature links to an input object its own creator made, so no one can take over another player's controls.
    private bool OwnInput(NetPlayer creator, object[] data)
    {
        if (!ContractCodec.Fits(CreatureData, data)) return false;
        var input = findView((int)data[0]);
        return input.Exists() && input.Creator == creator && input.gameObject.name.StartsWith(MultiplayerNames.ValueSinc, StringComparison.Ordinal);
    }
}
