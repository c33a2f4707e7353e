namespace Aquagenesis.Menu;

/// <summary>
/// The game's own page, fixed when the game is built (none in this build), and the rule every address the
/// game opens must pass: an absolute https address.
/// </summary>
public static class GameLinks
{
    public const string Site = "";

    public static bool IsOpenable(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;
}
