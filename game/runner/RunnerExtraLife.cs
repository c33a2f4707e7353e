using Aquagenesis.Ads;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Runner;

/// <summary>The extra-life button: a rewarded video continues the run; when none plays the panel says so.</summary>
public sealed class RunnerExtraLife : Component
{
    public Specifications? gamer;
    public ViewScore? panel;

    public void Watch()
    {
        if (!gamer.Exists() || !panel.Exists()) return;
        AdsManager.ShowRewardedVideo(gamer.ResetMonstrRunner, panel.DopLife);
    }
}
