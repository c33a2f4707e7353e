namespace Aquagenesis.Platform.Network;

/// <summary>A component whose state its view's owner streams to the other peers.</summary>
public interface INetObserved
{
    /// <summary>On the owner, each send tick; writing nothing sends nothing.</summary>
    void OnNetWrite(NetStreamWriter stream);

    /// <summary>On every other peer, for each tick that arrives.</summary>
    void OnNetRead(NetStreamReader stream, NetMessageInfo info);
}
