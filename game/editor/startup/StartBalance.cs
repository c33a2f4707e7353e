using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Water;

namespace Aquagenesis.Editor.Startup;

/// <summary>The DNK balance the editor opens a slot with.</summary>
public static class StartBalance
{
    public const int MultiplayerSlot = -2;
    public const float Multiplayer = 250f;
    public const float NewCreature = 15f;
    public const int DefaultDifficulty = 3;

    /// <summary>
    /// A saved balance is used rounded half to even and left as stored; one outside what play can gather reads as 15. A slot without one gets 250 on the
    /// multiplayer slot, else 15 plus the unlocked difficulty bonus, which is used up; the new balance is stored.
    /// </summary>
    public static float Load(int slot)
    {
        var key = ProgressKeys.Dnk(slot);
        if (Prefs.HasKey(key)) return Mathf.Round(SavedNumbers.ReadFloat(key, SavedProgress.StartDnk, 0f, SavedProgress.MaxDnk));
        float balance;
        if (slot == MultiplayerSlot)
        {
            balance = Multiplayer;
        }
        else
        {
            balance = NewCreature;
            var k = Prefs.GetInt(ProgressKeys.Difficulty(Prefs.GetInt(ProgressKeys.Planet)), DefaultDifficulty) - 1;
            var unlock = ProgressKeys.Prestige(k);
            if (Prefs.GetInt(unlock) == 1)
            {
                balance += k * Specifications.dnkBonus;
                Prefs.SetInt(unlock, 0);
            }
        }
        Prefs.SetFloat(key, balance);
        return balance;
    }
}
