using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Water.Death;
using static Aquagenesis.Multiplayer.Contract.ArgShape;

namespace Aquagenesis.Multiplayer.Contract;

/// <summary>
/// Every call a peer of the arena may receive, by name, with who may send it and its arguments in order. A name
/// not listed is not receivable: a call or relink no honest peer sends runs nowhere.
/// </summary>
public static class ContractCalls
{
    /// <summary>The arena's square runs ±40 on both axes.</summary>
    public const float ArenaHalf = 40f;

    public const int ChatTextCap = 120;
    public const int ForceCount = 7;
    public const int PartGroups = 4;

    private static readonly ArgShape[] None = [];

    private static readonly ArgShape[] BodyLayout =
        [Number, Numbers(ForceCount), Whole, Number, Number, Number, Number, Number, Number];

    private static readonly ArgShape[] PartLayout =
    [
        Whole, Wholes(PartGroups),
        Numbers(PartGroups), Numbers(PartGroups), Numbers(PartGroups),
        Numbers(PartGroups), Numbers(PartGroups), Numbers(PartGroups),
        Number, Number, Number, Point, Point, Point, Flag, Whole,
    ];

    public static readonly IReadOnlyDictionary<string, CallRule> Rules = new Dictionary<string, CallRule>
    {
        [MultiplayerNames.ParametriTela] = new(SenderRule.CreaturePlayer, BodyLayout, a => (int)a[2]! >= 0),
        [MultiplayerNames.ChastTela] = new(SenderRule.CreaturePlayer, PartLayout, PartValues),
        [CreatureDamage.Damage0Call] = new(SenderRule.Master, [Number, Number]),
        [NetRestart.RestartCall] = new(SenderRule.Master, None),
        [FoodNames.PlayEat] = new(SenderRule.Member, None),
        [FoodNames.UseMulti] = new(SenderRule.Master, None),
        [FoodNames.DeleteMulti] = new(SenderRule.Master, None),
        [MultiplayerNames.TravaRsp] = new(SenderRule.Master, [Point], a => ContractCodec.InArena((Vector3)a[0]!, ArenaHalf)),
        [MultiplayerNames.SendChatMessage] = new(SenderRule.Member, [Text(ChatTextCap)]),
        [Razriad0.RequestName] = new(SenderRule.CreaturePlayer, None),
        [Razriad0.OrderName] = new(SenderRule.Master, None),
        [Ship0.RequestName] = new(SenderRule.CreaturePlayer, None),
        [Ship0.OrderName] = new(SenderRule.Master, None),
        [Strela0.RequestName] = new(SenderRule.CreaturePlayer, None),
        [Strela0.OrderName] = new(SenderRule.Master, None),
        [Yad0.RequestName] = new(SenderRule.CreaturePlayer, None),
        [Yad0.OrderName] = new(SenderRule.Master, None),
    };

    // A part names a catalogue entry, materials that exist, and a level from 1.
    private static bool PartValues(object?[] a)
        => (int)a[0]! >= 0 && Array.TrueForAll((int[])a[1]!, m => m >= 0) && (int)a[15]! >= 1;
}
