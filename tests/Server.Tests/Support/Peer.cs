/*
 * Turns the session's callbacks into an ordered list of short strings that a test can compare with
 * what it expects. The handlers are attached in the constructor, before a caller can connect, so
 * the log starts with the first event. Nothing here drives the session: its owner has to service
 * it.
 */
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>A game's session with the node, and what it has heard, in order.</summary>
public sealed class Peer : IDisposable
{
    public RoomSession Session { get; } = new();
    public List<string> Events { get; } = new();

    public Peer(string name)
    {
        Session.SetLocalName(name);
        Session.Connected += () => Events.Add("connected");
        Session.Disconnected += _ => Events.Add("disconnected");
        Session.CreatedRoom += () => Events.Add("created");
        Session.JoinedRoom += () => Events.Add("joined");
        Session.JoinFailed += why => Events.Add("failed " + why);
        Session.LeftRoom += () => Events.Add("left");
        // Actor numbers go into the text, so player 2 entering reads "entered 2".
        Session.PlayerEntered += p => Events.Add("entered " + p.ActorNumber);
        Session.PlayerLeft += p => Events.Add("player left " + p.ActorNumber);
        Session.MasterChanged += p => Events.Add("master " + p.ActorNumber);
    }

    public int Actor => Session.LocalPlayer.ActorNumber;

    /// <summary>
    /// Throws when no such actor is in the session's list; ProbeOf gives null instead for a missing
    /// view.
    /// </summary>
    public NetPlayer Player(int actor) => Session.Players.First(p => p.ActorNumber == actor);

    public Probe? ProbeOf(int viewId) => Session.FindView(viewId)?.GetComponent<Probe>();

    public void Dispose() => Session.Dispose();
}
