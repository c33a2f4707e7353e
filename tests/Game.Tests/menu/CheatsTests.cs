/*
 * Presses the developer buttons of Cheats and reads back the progress they leave in Prefs, then
 * checks when the panel holding them is built. Progress keys end in the number stored under
 * "Planet", so the constructor picks slot 4 before a test seeds or reads anything.
 */
using Aquagenesis.Menu.Dev;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Menu;

namespace Aquagenesis.Tests.Menu;

public sealed class CheatsTests : IDisposable
{
    private readonly Harness _harness = new();

    public CheatsTests() => Prefs.SetInt("Planet", 4);

    public void Dispose() => _harness.Dispose();

    // Start values (null: never saved), the button, then the saved level, experience and DNK.
    [Theory]
    [InlineData(null, null, nameof(Cheats.AddLevel), 1, 0f, 0f)]
    [InlineData(5, null, nameof(Cheats.AddLevel), 6, 0f, 0f)]
    [InlineData(1, null, nameof(Cheats.RemLevel), 1, 0f, 0f)]
    [InlineData(7, null, nameof(Cheats.RemLevel), 6, 0f, 0f)]
    [InlineData(null, 40f, nameof(Cheats.MinDNA), 0, 12f, 0f)]
    [InlineData(null, 340f, nameof(Cheats.MinDNA), 0, 12f, 240f)]
    [InlineData(null, null, nameof(Cheats.AddDNA), 0, 12f, 100f)]
    public void EachButtonChangesTheSlotsSavedProgress(int? level, float? dnk, string button, int savedLevel, float exp, float savedDnk)
    {
        if (level is { } l) Prefs.SetInt("level.4", l);
        if (dnk is { } d) Prefs.SetFloat("dnk.4", d);
        Prefs.SetFloat("exp.4", 12f);
        var cheats = new GameObject("Cheats").AddComponent<Cheats>();

        typeof(Cheats).GetMethod(button)!.Invoke(cheats, null);

        Assert.Equal((savedLevel, exp, savedDnk), (Prefs.GetInt("level.4"), Prefs.GetFloat("exp.4"), Prefs.GetFloat("dnk.4")));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheToolsExistOnlyBehindTheDeveloperSwitch(bool on, bool built)
    {
        DeveloperMode.On = on;
        var canvas = new GameObject("Canvas");

        DevPanelTemplate.Build(canvas.transform);

        // The search includes inactive objects, so a panel built hidden still counts.
        Assert.Equal(built, canvas.GetComponentsInChildren<Cheats>(true).Length == 1);
    }
}
