namespace Aquagenesis.Menu.Dev;

/// <summary>The developer switch of the command line: only with it do scenes carry the developer tools.</summary>
public static class DeveloperMode
{
    public static bool On { get; set; }

    public static void ResetState() => On = false;
}
