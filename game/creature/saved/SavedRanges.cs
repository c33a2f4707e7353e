namespace Aquagenesis.Creature.Saved;

/// <summary>
/// What the editor can make of a creature, with room to spare. A saved value outside is damage or a hand edit:
/// readers clamp or skip it, so whatever they accept builds and plays at normal speed.
/// </summary>
public static class SavedRanges
{
    /// <summary>The length slider ends at 1.2.</summary>
    public const float MaxLength = 2f;

    /// <summary>The width handles reach 2; the body's lines clamp every factor beyond that anyway.</summary>
    public const float MaxForce = 10f;

    /// <summary>Parts sit on the body, which spans a few units of the parts root even at full length.</summary>
    public const float MaxReach = 6f;

    /// <summary>The size slider reaches 1.2 and the grow buttons a little more; the shrink button stops at 0.05.</summary>
    public const float MinScale = 0.05f;

    public const float MaxScale = 4f;

    /// <summary>Angles keep their place on the circle; only whole turns beyond one are dropped.</summary>
    public const float FullTurn = 360f;

    /// <summary>The highest upgrade level any part of the catalogue allows.</summary>
    public const int MaxPartLevel = 10;

    /// <summary>
    /// Parts may not overlap on the body, and each is a set of colliders (twice over with its mirror twin) that
    /// the physics pairs with every other near it on each move; past these counts the stage's first frames
    /// take several times as long as a full creature's.
    /// </summary>
    public const int MaxPartsPerKind = 6;

    public const int MaxParts = 24;

    /// <summary>The scale's size kept between the bounds, its sign (a mirrored part) kept too.</summary>
    public static float ClampScale(float s) => MathF.CopySign(Math.Clamp(MathF.Abs(s), MinScale, MaxScale), s);

    /// <summary>Whole turns dropped: the same orientation within one turn either way.</summary>
    public static float WrapAngle(float degrees) => degrees % FullTurn;
}
