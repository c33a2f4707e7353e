using System.Numerics;

namespace Aquagenesis.Universe.Director;

/// <summary>Where the planet view's creature stands for its photo, and how full its experience bar is.</summary>
public static class PlanetPhoto
{
    public static readonly Vector3 CreaturePlace = new(40000f, 0f, 0f);

    /// <summary>The first render, with nothing in view, clears the photo of the previous planet.</summary>
    public static readonly Vector3 EmptySpot = new(-9999f, 9999f, 0f);

    public const float Distance = 15f;
    public const float Delay = 1f;
    public const float MarkerScale = 0.1f;
    public const float LevelSpan = 10f;
    public const float FirstLevelSpan = 5f;

    /// <summary>Experience over what the level needs: 5 at level 0, 35 at level 3.</summary>
    public static float ExperienceFill(float experience, int level) => experience / (level * LevelSpan + FirstLevelSpan);
}
