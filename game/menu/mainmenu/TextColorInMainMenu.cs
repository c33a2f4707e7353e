using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>A caption that keeps its own colour but takes the transparency of the sprite it belongs to.</summary>
public sealed class TextColorInMainMenu : Component
{
    public SpriteRenderer? sp;
    public TextMesh? tm;
    public Color temp;

    public override void Start()
    {
        sp = transform.parent?.gameObject.GetComponent<SpriteRenderer>();
        tm = GetComponent<TextMesh>();
        if (tm.Exists()) temp = tm.color;
    }

    public override void Update()
    {
        if (tm.Exists() && sp.Exists()) tm.color = temp with { a = sp.color.a };
    }
}
