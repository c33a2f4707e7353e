

namespace Aquagenesis.Ads.StandIn;

/// <summary>How a video of the rewarded-video service ended.</summary>
public enum ShowResult
{
    Finished,
    Skipped,
    Failed,
}
