namespace Aquagenesis.Server.Hosting;

/// <summary>Where the nodes of one cluster meet: a Redis server given as <c>redis://HOST:PORT</c>.</summary>
public static class ClusterAddress
{
    private const string Scheme = "redis://";

    /// <summary>The "HOST:PORT" of a <c>redis://</c> address; false for anything else.</summary>
    public static bool TryParse(string text, out string endpoint)
    {
        endpoint = "";
        if (!text.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase)) return false;
        var rest = text[Scheme.Length..].TrimEnd('/');
        var colon = rest.LastIndexOf(':');
        if (colon <= 0 || !ushort.TryParse(rest[(colon + 1)..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var port) || port == 0)
            return false;
        endpoint = rest;
        return true;
    }
}
