namespace Aquagenesis.Menu;

/// <summary>
/// The web addresses the game may open, fixed when it is built: only an absolute https address counts, and
/// none is configured in this build, so the buttons that would open them hide.
/// </summary>
public static class GameLinks
{
    public const string Site = "";
    public const string Policy = "";

    public static bool IsOpenable(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;
}
