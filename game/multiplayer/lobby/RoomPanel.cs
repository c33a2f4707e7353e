using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Multiplayer.Lobby;

/// <summary>One row of the lobby's room list: its label, and a button that joins the room.</summary>
public sealed class RoomPanel : Component
{
    public Text? text;
    public MainMenuVik? menu;
    public string roomName = "";

    public void SetName(string name, string label)
    {
        roomName = name;
        if (text.Exists()) text.text = label;
    }

    public void Connect() => menu?.JoinRoom(roomName);
}
