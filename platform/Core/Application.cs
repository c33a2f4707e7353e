namespace Aquagenesis.Platform.Core;

/// <summary>Process-level facts and requests: quitting, the version string, opening a web address.</summary>
public static class Application
{
    /// <summary>The running game version, compared with saved version markers.</summary>
    public static string version { get; set; } = "1.0.0";

    public static bool isMobilePlatform => false;

    /// <summary>Set once quitting was asked for; the host closes after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Receives web addresses the game opens; the host hands them to the system browser.</summary>
    public static Action<string> UrlOpener { get; set; } = _ => { };

    public static void OpenURL(string url) => UrlOpener(url);

    /// <summary>Frames per second the host aims at; -1 (or 0) is the platform default.</summary>
    public static int targetFrameRate { get; set; } = -1;

    internal static void ResetState()
    {
        QuitRequested = false;
        targetFrameRate = -1;
    }
}
