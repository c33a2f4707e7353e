/*
 * Runs a GameManagerVik in a small registered scene against a fake room session and watches what
 * it requests and when it reloads the scene. The session is created once per test and outlives
 * reloads, while the scene's builder makes a new manager on each load. Events are raised on the
 * session first, and then the harness steps so the manager can act on them.
 */
using Aquagenesis.Multiplayer;
using Aquagenesis.Multiplayer.Contract;
using Aquagenesis.Multiplayer.Match;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Multiplayer;

public sealed class GameManagerVikTests : IDisposable
{
    private const int ArenaScene = 9104;

    private readonly Harness _harness = new(0.1f);
    private readonly FakeRoomSession _session = new() { IsConnected = true };
    private GameManagerVik _manager = null!;
    /// <summary>
    /// Counts scene loads: 1 after the constructor, 2 after a reload.
    /// </summary>
    private int _builds;

    public GameManagerVikTests()
    {
        SceneManager.Register(ArenaScene, "ArenaTest", () =>
        {
            _builds++;
            _manager = new GameObject("Code").AddComponent(new GameManagerVik { session = _session });
        });
        _harness.LoadScene(ArenaScene);
        _harness.Step();
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void JoiningCreatesExactlyOneInputObjectInTheArena()
    {
        _session.RaiseJoined();
        _harness.Step(3);

        var (template, at) = Assert.Single(_session.Created);
        Assert.Equal(MultiplayerNames.ValueSinc, template);
        Assert.InRange(at.X, -ContractCalls.ArenaHalf, ContractCalls.ArenaHalf);
        Assert.InRange(at.Y, -ContractCalls.ArenaHalf, ContractCalls.ArenaHalf);
    }

    [Fact]
    public void TheReloadComesOnlyOnceOutsideTheRoomAndConnected()
    {
        _session.RaiseJoined();
        _session.RaiseLeft();
        // Overrides the state left by RaiseLeft so that both conditions for the reload fail; each
        // is then met in turn.
        _session.InRoom = true;
        _session.IsConnected = false;
        _harness.Step(2);
        Assert.Equal(1, _builds);

        _session.InRoom = false;
        _harness.Step(2);
        Assert.Equal(1, _builds);

        _session.IsConnected = true;
        _harness.Step(3);
        Assert.Equal(2, _builds);
        // Three more frames with both conditions still met bring no second reload.
        _harness.Step(3);
        Assert.Equal(2, _builds);
    }

    [Fact]
    public void ChangeMasterWithOnlyTheMasterListedDoesNothing()
    {
        // The only listed player is already the master, so there is nobody to hand the role to.
        _manager.players.Add(_session.LocalPlayer);
        _manager.ChangeMaster();
        Assert.DoesNotContain(_session.Requests, r => r.StartsWith("master", StringComparison.Ordinal));

        var other = new NetPlayer(2, "Bob", false);
        _manager.players.Add(other);
        _manager.ChangeMaster();
        Assert.Contains("master 2", _session.Requests);
    }
}
