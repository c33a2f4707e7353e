using Aquagenesis.Platform;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities;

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
        var spec = mouth.rodSpec;
        if (!spec.Exists()) return;
        var multiplayer = spec.multiplayer;
        if (!multiplayer && mouth.audioManager.Exists()) mouth.audioManager.PlayEda();
        // A creature of the stage only eats: it neither grows nor gains nor heals.
        if (!spec.isMonstr && !multiplayer) return;
        spec.sc0 *= Specifications.rost;
        if (multiplayer)
        {
            spec.Exper(food.highProfit ? MeatExperience : GrassExperience);
            var view = spec.GetComponent<NetView>();
            if (view.Exists()) view.RPC(FoodNames.PlayEat, RpcTarget.All);
        }
        else if (food.highProfit)
        {
            Statistic.Plotoyad();
            spec.Exper(MeatExperience);
            if (IsBigMeal(spec.transform.localScale.X, food.transform.localScale.X)) spec.Exper(SmallMeatBonus);
        }
        else
        {
            Statistic.Travoed();
            spec.Exper(GrassExperience);
        }
        spec.Damage(-MathF.Sqrt(spec.level), spec);
    }
}
