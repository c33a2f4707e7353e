/*
 * Polls the session's statistics on a timer and writes them to the labels that exist. The timer
 * starts at zero, so nothing is written until the game clock reaches 5 s.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Multiplayer.Lobby;

/// <summary>The lobby's three counts, refreshed every 5 s: players online, players in rooms, rooms.</summary>
public sealed class PlayerCount : Component
{
    public const float RefreshSeconds = 5f;

    public Text? online;
    public Text? active;
    public Text? rooms;
    public IRoomSession? session;

    private float _time;

    public override void Update()
    {
        if (Time.time - _time < RefreshSeconds) return;
        _time = Time.time;
        // An assigned session wins over the shared one; without either, default statistics are
        // shown.
        var stats = (session ?? Net.Session as IRoomSession)?.Stats ?? default;
        if (online.Exists()) online.text = "Игроков: " + stats.PlayersOnline;
        if (active.Exists()) active.text = "Активных: " + stats.PlayersInRooms;
        if (rooms.Exists()) rooms.text = "Комнат: " + stats.Rooms;
    }
}
