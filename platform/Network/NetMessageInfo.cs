namespace Aquagenesis.Platform.Network;

/// <summary>Who sent a call or created an object; taken as an optional last parameter of a remote call.</summary>
public readonly record struct NetMessageInfo(NetPlayer Sender, NetView? View);
