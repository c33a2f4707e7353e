using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.Fade;

/// <summary>The stage's leave button: the fade on "Resp" takes the player to the editor.</summary>
public sealed class Bddg : Component
{
    public void asddf()
    {
        var fade = GameObject.Find(WaterNames.Resp)?.GetComponent<StageFade>();
        if (fade.Exists()) fade.Leave();
    }
}
