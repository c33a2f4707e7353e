using System.Numerics;
using Aquagenesis.Multiplayer.Contract;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Rendering;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Multiplayer.Match;

/// <summary>
/// The match: on joining, shows the world and creates this player's input object in a clear spot; after
/// leaving, reloads the scene once back in the lobby; hands the master role on when asked.
/// </summary>
public sealed class GameManagerVik : Component
{
    public const float WorldFarClip = 1000f;
    public const float SpawnClearance = 6f;
    public const int SpawnTries = 10;

    public string playerTemplateName = "MonstrNet";
    public IRoomSession? session;

    /// <summary>Players in the order their creatures linked; kept for the whole match.</summary>
    public readonly List<NetPlayer> players = new();

    private bool _reload;

    private IRoomSession Session => session!;

    public override void Start()
    {
        session ??= Net.Session as IRoomSession;
        if (session is null) return;
        if (session is RoomSession rs) rs.Gate = new ArenaGate(() => rs.Master, rs.FindView, playerTemplateName);
        Session.JoinedRoom += StartGame;
        Session.CreatedRoom += OnCreatedRoom;
        Session.LeftRoom += OnLeftRoom;
        Session.MasterChanged += OnMasterClientSwitched;
        Session.Disconnected += OnConnectionLost;
    }

    public override void OnDestroy()
    {
        if (session is null) return;
        Session.JoinedRoom -= StartGame;
        Session.CreatedRoom -= OnCreatedRoom;
        Session.LeftRoom -= OnLeftRoom;
        Session.MasterChanged -= OnMasterClientSwitched;
        Session.Disconnected -= OnConnectionLost;
    }

    public override void Update()
    {
        if (!_reload || session is null || Session.InRoom || !Session.IsConnected) return;
        _reload = false;
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    public void StartGame()
    {
        if (Camera.main is { } cam) cam.farClipPlane = WorldFarClip;
        Session.Instantiate(MultiplayerNames.ValueSinc, FindPositionMulti(), Quaternion.Identity, null, false);
    }

    /// <summary>A spot within the arena with no collider within 6 units; after 10 tries, the last one.</summary>
    public static Vector3 FindPositionMulti()
    {
        var half = ContractCalls.ArenaHalf;
        var at = Vector3.Zero;
        for (var k = 0; k < SpawnTries; k++)
        {
            at = new Vector3(Random.Range(-half, half), Random.Range(-half, half), 0f);
            if (Physics2D.OverlapCircle(new Vector2(at.X, at.Y), SpawnClearance) is null) break;
        }
        return at;
    }

    /// <summary>
    /// Hands the master role to the first listed player that is not master; alone, nothing changes. A listed
    /// player who has left is refused by the room.
    /// </summary>
    public void ChangeMaster()
    {
        foreach (var p in players)
        {
            if (p == Session.Master) continue;
            Session.SetMaster(p);
            return;
        }
    }

    private void OnCreatedRoom() => Debug.Log("room created");

    private void OnLeftRoom() => _reload = true;

    private void OnMasterClientSwitched(NetPlayer master) => Debug.Log("master is now " + master.Name);

    private void OnConnectionLost(string why) => Debug.Log("connection lost: " + why);
}
