using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Mouths;

/// <summary>What eating one food gives the eater: growth, experience and DNK, the diet statistics and healing.</summary>
public static class MouthReward
{
    public const float MeatExperience = 2f;
    public const float GrassExperience = 1f;
    public const float SmallMeatBonus = 3f;

    /// <summary>Below this ratio of eater scale to meat scale the meat counts as a big meal.</summary>
    public const float SmallMeatRatio = 3.3f;

    /// <summary>Meat that is large beside its eater pays a second, separate bonus.</summary>
    public static bool IsBigMeal(float eaterScaleX, float foodScaleX) => eaterScaleX / foodScaleX < SmallMeatRatio;

    public static void Pay(Rot mouth, Eda food)
    {
        var vitals = mouth.rodSpec;
        if (!vitals.Exists()) return;
        var multiplayer = vitals.multiplayer;
        if (!multiplayer && mouth.audioManager.Exists()) mouth.audioManager.PlayEda();
        // A creature of the stage only eats: it neither grows nor gains nor heals.
        if (!vitals.isMonstr && !multiplayer) return;
        vitals.sc0 *= Specifications.rost;
        if (multiplayer)
        {
            vitals.Exper(food.highProfit ? MeatExperience : GrassExperience);
            var view = vitals.GetComponent<NetView>();
            if (view.Exists()) view.RPC(FoodNames.PlayEat, RpcTarget.All);
        }
        else if (food.highProfit)
        {
            Statistic.Plotoyad();
            vitals.Exper(MeatExperience);
            if (IsBigMeal(vitals.transform.localScale.X, food.transform.localScale.X)) vitals.Exper(SmallMeatBonus);
        }
        else
        {
            Statistic.Travoed();
            vitals.Exper(GrassExperience);
        }
        vitals.Damage(-MathF.Sqrt(vitals.level), vitals);
    }
}
