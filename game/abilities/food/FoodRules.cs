using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Abilities.Food;

/// <summary>The arithmetic of food: the square around the player it may float in, and one frame of its fade.</summary>
public static class FoodRules
{
    /// <summary>Half the side of the square, at growth factor 1.</summary>
    public const float FarAwayHalfSide = 50f;

    public const float FadeAlphaPerSecond = 3.5f;
    public const float FadeShrinkPerSecond = 0.1f;

    /// <summary>Each axis is tested on its own: the food may float in a square around the player, not a circle.</summary>
    public static bool IsFarAway(Vector3 food, Vector3 player, float monstrRost)
    {
        var limit = FarAwayHalfSide * monstrRost;
        return MathF.Abs(food.X - player.X) > limit || MathF.Abs(food.Y - player.Y) > limit;
    }

    /// <summary>The alpha one frame later, never below zero.</summary>
    public static float FadeAlpha(float a, float dt) => Mathf.Max(a - FadeAlphaPerSecond * dt, 0f);

    /// <summary>The scale one frame later: x and y shrink, z stays.</summary>
    public static Vector3 FadeScale(Vector3 scale, float dt)
        => new(scale.X - FadeShrinkPerSecond * dt, scale.Y - FadeShrinkPerSecond * dt, scale.Z);
}
