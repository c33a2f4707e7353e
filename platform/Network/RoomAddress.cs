/*
 * Splits the text at its last colon into host and port, and reports false when either part is
 * unusable.
 */
using System.Globalization;
using System.Net;

namespace Aquagenesis.Platform.Network;

/// <summary>Reads "HOST:PORT" (a name, an IPv4 address, or an IPv6 address in brackets).</summary>
public static class RoomAddress
{
    public static bool TryParse(string text, out string host, out int port)
    {
        host = "";
        port = 0;
        var colon = text.LastIndexOf(':');
        // NumberStyles.None takes digits only, so signs and spaces fail.
        if (colon <= 0 || !int.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out port)
            || port is < 1 or > IPEndPoint.MaxPort)
            return false;
        host = text[..colon].Trim();
        // "[::1]:7000" splits into "[::1]" and 7000, then loses its brackets to give "::1".
        if (host.StartsWith('[') && host.EndsWith(']')) host = host[1..^1];
        return host.Length > 0 && !host.Contains(' ', StringComparison.Ordinal);
    }
}
