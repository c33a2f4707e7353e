using System.Globalization;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Creature.Vitals;

/// <summary>DNK and experience gains of a creature, with the level-up and what grows with it.</summary>
internal static class ExperienceGain
{
    private const float LevelUpHold = 3f;

    public static void Run(Specifications s, float exp0)
    {
        s.dnk += exp0;
        if (s.multiplayer)
        {
            if (s.dnk > s.maxDnk) s.maxDnk = s.dnk;
            return;
        }
        Statistic.Obzhora(exp0);
        s.exp += exp0;
        if (s.adt.Exists()) s.adt.NewText("+" + exp0.ToString(CultureInfo.InvariantCulture));
        if (LevelRules.TryLevelUp(ref s.level, ref s.exp)) LevelUp(s);
        SavedProgress.Save(s.planet, s.dnk, s.exp);
        s.ShowDnk();
    }

    private static void LevelUp(Specifications s)
    {
        Respaun.levelM = s.level;
        Respaun.monstrRost *= LevelRules.Growth;
        if (s.gameObject.activeInHierarchy) s.StartCoroutine(BackgroundPlane.ResizePlane(s));
        if (s.move.Exists())
        {
            s.move.camk0 *= LevelRules.Growth;
            s.move.maxSpeedPow *= LevelRules.SpeedGrowth;
            s.move.maxSpeed0 = 1f;
        }
        s.sc0 *= LevelRules.Growth;
        s.sc00 *= LevelRules.Growth;
        s.sc000 *= LevelRules.Growth;
        s.scX *= LevelRules.Growth;
        GrowWater();
        s.timeUp = Time.time + LevelUpHold;
        s.ShowLevel();
        SavedProgress.SaveLevel(s.planet, s.level);
        Statistic.NewLevel();
        s.Invoke(nameof(Specifications.Generate), Specifications.GenerateDelay);
        OfferPrestige(s);
    }

    /// <summary>Stops time on the offer panel; its two buttons are the only ways out and both restart time.</summary>
    private static void OfferPrestige(Specifications s)
    {
        if (!PrestigeOffer.IsDue(s.level, s.planet)) return;
        var entries = CanvasSettings()?.dropDiff;
        // Without the panel or its list there is nothing to offer and no way out of a stopped time.
        if (!entries.Exists() || entries.options.Count == 0 || !s.prestig.Exists()) return;
        var entry = PrestigeOffer.OfferedEntry(entries.value, entries.options.Count);
        s.prestig.SetActive(true);
        if (s.prestigeText.Exists()) s.prestigeText.text = PrestigeOffer.Text(s.level, entries.options[entry].text, entry);
        Time.timeScale = 0f;
        PrestigeOffer.MarkShown(s.planet, entry);
    }

    private static void GrowWater()
    {
        var water = CanvasSettings()?.waterObj;
        if (water.Exists()) water.transform.localScale *= LevelRules.Growth;
    }

    private static Settings? CanvasSettings() => GameObject.Find(WaterNames.Canvas)?.GetComponent<Settings>();
}
