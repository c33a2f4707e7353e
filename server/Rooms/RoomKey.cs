namespace Aquagenesis.Server.Rooms;

/// <summary>Rooms are apart per game version; names are cleaned of control characters, so one joins the two.</summary>
public static class RoomKey
{
    private const char Separator = '\u001f';

    public static string Of(string version, string room) => version + Separator + room;
}
