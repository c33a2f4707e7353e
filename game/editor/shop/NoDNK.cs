using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Shop;

/// <summary>The not-enough notice: shown at full alpha by <see cref="Show"/>, then faded until it hides.</summary>
public sealed class NoDNK : Component
{
    public Text? noDNK;
    public Image? noi1;

    public override void Awake() => Apply(0f);

    /// <summary>Shows <paramref name="text"/> on the scene's notice at full alpha.</summary>
    public static void Show(string text)
    {
        if (GameObject.FindObjectOfType<NoDNK>() is not { } notice || !notice.noDNK.Exists()) return;
        notice.noDNK.text = text;
        notice.Apply(NoticeFade.Shown);
    }

    public override void Update()
    {
        if (noDNK.Exists()) Apply(NoticeFade.Step(noDNK.color.a, Time.deltaTime));
    }

    private void Apply(float alpha)
    {
        var visible = NoticeFade.IsVisible(alpha);
        if (noDNK.Exists())
        {
            var c = noDNK.color;
            c.a = alpha;
            noDNK.color = c;
            noDNK.enabled = visible;
        }
        if (!noi1.Exists()) return;
        var b = noi1.color;
        b.a = alpha;
        noi1.color = b;
        noi1.enabled = visible;
    }
}
