

namespace Aquagenesis.Ads;

/// <summary>
/// The game clock every advert timer compares with: scaled seconds since launch, refreshed each frame by
/// the catalogue object, so it stands still while time is stopped and is stale in scenes without one.
/// </summary>
public static class MyTime
{
    public static float time;

    public static void ResetState() => time = 0f;
}
