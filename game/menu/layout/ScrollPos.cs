/*
 * Remembers where the object starts and looks up the slider once, then places the object anew on
 * each update.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Layout;

/// <summary>Moves its object up and down with the slider "SliderPos".</summary>
public sealed class ScrollPos : Component
{
    public Slider? scroll;
    public Vector3 pos0;
    public Vector3 pos;

    public override void Start()
    {
        pos0 = transform.position;
        scroll = GameObject.Find(MenuNames.SliderPos)?.GetComponent<Slider>();
    }

    public override void Update()
    {
        if (!scroll.Exists()) return;
        // Adding to the start position keeps the offset from accumulating: start height 10 with
        // slider value 3 gives 13 on every frame.
        pos = pos0 + new Vector3(0f, scroll.value, 0f);
        transform.position = pos;
    }
}
