namespace Aquagenesis.Multiplayer.Contract;

/// <summary>What a received call must be: its sender, its arguments in order, and any check of their values.</summary>
public sealed record CallRule(SenderRule Sender, ArgShape[] Args, Func<object?[], bool>? Values = null);
