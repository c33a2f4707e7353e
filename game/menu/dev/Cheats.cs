using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Water;

namespace Aquagenesis.Menu.Dev;

/// <summary>
/// Developer buttons over the current slot's progress: a level up or down (experience back to 0), 100 DNK
/// more or less. They write the saved values only; a running scene shows them after its next load.
/// </summary>
public sealed class Cheats : Component
{
    public const int DnaStep = 100;

    private static int Slot => Prefs.GetInt(ProgressKeys.Planet);

    public void AddLevel()
    {
        Prefs.SetInt(ProgressKeys.Level(Slot), Prefs.GetInt(ProgressKeys.Level(Slot)) + 1);
        Prefs.SetFloat(ProgressKeys.Exp(Slot), 0f);
    }

    public void RemLevel()
    {
        Prefs.SetInt(ProgressKeys.Level(Slot), Math.Max(Prefs.GetInt(ProgressKeys.Level(Slot)) - 1, 1));
        Prefs.SetFloat(ProgressKeys.Exp(Slot), 0f);
    }

    public void AddDNA() => Prefs.SetFloat(ProgressKeys.Dnk(Slot), Prefs.GetFloat(ProgressKeys.Dnk(Slot)) + DnaStep);

    public void MinDNA() => Prefs.SetFloat(ProgressKeys.Dnk(Slot), Math.Max(Prefs.GetFloat(ProgressKeys.Dnk(Slot)) - DnaStep, 0f));
}
