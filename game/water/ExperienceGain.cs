/*
 * Credits a gain to a creature's DNK and, outside multiplayer, passes the same amount through the
 * glutton counter, the experience and a possible level-up before saving. A level-up multiplies the
 * creature's scales, the camera factor, the water and the spawner's growth by one shared factor,
 * so they grow in step. It then queues the banner and schedules Generate after a delay.
 */
using Aquagenesis.Menu;
using Aquagenesis.Platform;

namespace Aquagenesis.Water;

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
        if (LevelRules.TryLevelUp(ref s.level, ref s.exp)) LevelUp(s);
        // Saved after the level-up check, so the store gets the experience TryLevelUp left, not
        // the sum before it.
        SavedProgress.Save(s.planet, s.dnk, s.exp);
    }

    private static void LevelUp(Specifications s)
    {
        Respaun.levelM = s.level;
        Respaun.monstrRost *= LevelRules.Growth;
        // An inactive object cannot run a coroutine, hence the check.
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
        SavedProgress.SaveLevel(s.planet, s.level);
        Statistic.NewLevel();
        s.Invoke(nameof(Specifications.Generate), Specifications.GenerateDelay);
    }

    private static void GrowWater()
    {
        var settings = GameObject.Find(WaterNames.Canvas)?.GetComponent<Settings>();
        if (!settings.Exists() || !settings.waterObj.Exists()) return;
        settings.waterObj.transform.localScale *= LevelRules.Growth;
    }
}
