/*
 * Drives the lobby by polling the room session every frame: Update takes an offline or an online
 * branch, and each sets the visibility of the same menu, match and retry objects. Start must run
 * first, because it settles the session that the Session property assumes is there. Two clocks
 * carry the timing, time for the room list and time2 for the current connection attempt. The
 * button methods only pass requests to the session; their outcome shows on a later frame through
 * InRoom. Connect may replace the session, so the event handlers have to move with it.
 */
using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Multiplayer.Lobby;

/// <summary>
/// The arena's lobby: connects, names the player and the room, lists the rooms with space every 5 s, and
/// creates or joins one. In a room it gives way to the match's interface; on a lost connection it offers a retry.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The fields and the buttons that set them are both named by the game.")]
public sealed class MainMenuVik : Component
{
    public const float ListRefreshSeconds = 5f;
    public const float RetrySeconds = 10f;
    public const int MaxPlayers = 10;
    public const int NameNumberEnd = 9999;
    public const string DefaultPlayer = "Игрок";
    public const string DefaultRoom = "Комната";
    public const string ConnectionError = "Ошибка подключения";
    public const string Connecting = "Подключение к серверу";

    public InputField? inputRoom;
    public InputField? playerName;
    public GameObject? RandomeButton;
    public RoomPanel? panel0;
    public GameObject? menu;
    public GameObject? leave;
    public GameObject? leaveButt;
    public GameObject[] game = [];
    public Text? textCon;
    public GameObject? rep;
    public IRoomSession? session;

    public string planet = ProgressKeys.Planet;
    public float time;
    public float time2 = -400f;
    public string roomName = "myRoom";
    public readonly List<GameObject> panels = new();
    /// <summary>
    /// The room state seen on the last online frame, so that the ad calls run on a change and not
    /// each frame. It starts false, so first arriving in the lobby does not count as leaving a
    /// room.
    /// </summary>
    public bool cacheRoom;

    private IRoomSession Session => session!;

    public override void Start()
    {
        AdsManager.HideBunner();
        planet = ProgressKeys.Planet;
        // Both clocks start now: the first room list comes 5 s later, and the error only after
        // more than 10 s offline.
        time = time2 = Time.time;
        // A session already assigned wins, then the shared one, so a reloaded scene keeps its
        // connection; a new one is opened only when neither exists.
        session ??= Net.Session as IRoomSession ?? Open();
        Session.Connected += OnConnectedToMaster;
        Session.Disconnected += OnDisconnected;
        var key = MultiplayerKeys.MonstrName(planet);
        // A generated name is not saved here; until PlayerName stores one, each Start draws a new
        // number.
        var name = Prefs.HasKey(key) ? Prefs.GetString(key) : DefaultPlayer + Random.Range(1, NameNumberEnd);
        if (playerName.Exists()) playerName.text = name;
        Session.SetLocalName(name);
        roomName = DefaultRoom + Random.Range(1, NameNumberEnd);
        if (inputRoom.Exists()) inputRoom.text = roomName;
        // Leaves a slice only 0.1 deep to draw, which hides the world behind the lobby until
        // GameManagerVik.StartGame restores the far plane.
        if (Camera.main is { } cam) cam.farClipPlane = cam.nearClipPlane + 0.1f;
    }

    public override void OnDestroy() => Unhook();

    /// <summary>
    /// Reads the field and not the property, so destruction before Start has set a session does
    /// nothing.
    /// </summary>
    private void Unhook()
    {
        if (session is null) return;
        session.Connected -= OnConnectedToMaster;
        session.Disconnected -= OnDisconnected;
    }

    /// <summary>
    /// Publishes the new session in Net.Session, where GameManagerVik and PlayerCount look for
    /// theirs.
    /// </summary>
    private static RoomSession Open()
    {
        var s = RoomService.Open(Application.version);
        Net.Session = s;
        return s;
    }

    public override void Update()
    {
        if (!Session.IsConnected)
        {
            ConnectionStep();
            return;
        }
        RoomStep();
        // The clock stands still while in a room, so after a stay of 5 s or more the list is
        // rebuilt on the first connected frame outside it.
        if (!Session.InRoom && Time.time - time >= ListRefreshSeconds)
        {
            time = Time.time;
            RefreshRooms(Session.RoomList);
        }
    }

    private void ConnectionStep()
    {
        AdsManager.HideBunner();
        // With time2 at 100 the error appears once the clock passes 110; at negative infinity the
        // difference is infinite, so it appears on the next offline frame.
        if (Time.time - time2 > RetrySeconds) ShowError();
        SetActive(leaveButt, true);
        SetActive(menu, false);
        SetActive(leave, false);
        foreach (var g in game) SetActive(g, false);
    }

    private void ShowError()
    {
        if (GameObject.FindObjectOfType<CamContrl>() is { } cam) cam.enabled = false;
        SetActive(rep, true);
        if (textCon.Exists()) textCon.text = ConnectionError;
    }

    private void RoomStep()
    {
        var inRoom = Session.InRoom;
        SetActive(leave, inRoom);
        foreach (var g in game) SetActive(g, inRoom);
        SetActive(menu, !inRoom);
        SetActive(rep, false);
        // Past this line only changes count: false to true shows the banner, true to false hides
        // it and plays a full-screen ad.
        if (inRoom == cacheRoom) return;
        cacheRoom = inRoom;
        if (inRoom) AdsManager.ShowBunner();
        else
        {
            AdsManager.HideBunner();
            AdsManager.ShowFullScreenAdvertising(null, null);
        }
    }

    /// <summary>Rows for the rooms with space, one row height apart; full rooms are left out.</summary>
    public void RefreshRooms(IReadOnlyList<RoomInfo> rooms)
    {
        // The list is rebuilt from nothing. Clearing panels also resets its count to 0, which the
        // loop uses as the index of the next row.
        foreach (var p in panels) Destroy(p);
        panels.Clear();
        if (rooms.Count == 0) SetActive(RandomeButton, false);
        if (!panel0.Exists()) return;
        var step = panel0.GetComponent<RectTransform>()?.rect.height ?? 0f;
        var origin = panel0.GetComponent<RectTransform>()?.anchoredPosition ?? Vector2.Zero;
        foreach (var room in rooms)
        {
            if (room.IsFull) continue;
            SetActive(RandomeButton, true);
            var row = Instantiate(panel0.gameObject, panel0.transform.parent);
            row.SetActive(true);
            // Counts the rows made so far, not the rooms visited, so a skipped full room leaves no
            // gap: with a step of 40 the third row sits 80 below the first.
            if (row.GetComponent<RectTransform>() is { } rect) rect.anchoredPosition = origin - new Vector2(0, step * panels.Count);
            var panel = row.GetComponent<RoomPanel>()!;
            panel.menu = this;
            // The plain name is kept for joining; the label with its player counts is only for
            // display.
            panel.SetName(room.Name, room.Name + "\t\t" + room.PlayerCount + "/" + room.MaxPlayers);
            panels.Add(row);
        }
    }

    public void Connect()
    {
        if (textCon.Exists()) textCon.text = Connecting;
        // Restarts the wait, so the error stays away for another 10 s while this attempt runs.
        time2 = Time.time;
        SetActive(rep, false);
        if (Session.IsConnected) return;
        // Must come before the field is replaced, or the old session would go on calling this
        // component.
        Unhook();
        session = Open();
        Session.Connected += OnConnectedToMaster;
        Session.Disconnected += OnDisconnected;
    }

    /// <summary>
    /// CreateRoom and ConnectToRoom use roomName and not the input field, so an edit counts only
    /// after this has run.
    /// </summary>
    public void RoomName()
    {
        if (inputRoom.Exists()) roomName = inputRoom.text;
    }

    /// <summary>
    /// Saves under the same planet key that Start reads, so the name returns in the next lobby.
    /// </summary>
    public void PlayerName()
    {
        if (!playerName.Exists()) return;
        Session.SetLocalName(playerName.text);
        Prefs.SetString(MultiplayerKeys.MonstrName(planet), playerName.text);
    }

    public void CreateRoom() => Session.CreateRoom(roomName, MaxPlayers);

    public void ConnectToRoom() => JoinRoom(roomName);

    public void JoinRoom(string name) => Session.JoinRoom(name);

    public void ConnectToRandom() => Session.JoinRandomRoom();

    public void Leave() => Session.LeaveRoom();

    private void OnConnectedToMaster() => Session.JoinLobby();

    // A failed or lost connection shows its error and the retry at once, not after the wait.
    private void OnDisconnected(string why) => time2 = float.NegativeInfinity;

    /// <summary>
    /// Acts only when the state differs, which lets the per-frame steps call it freely, and skips
    /// objects that do not exist.
    /// </summary>
    private static void SetActive(GameObject? o, bool on)
    {
        if (o.Exists() && o.activeSelf != on) o.SetActive(on);
    }
}
