using System.Numerics;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>The menu panels' slide: along x only, taking the target's height in the step that reaches its x.</summary>
public static class PanelSlide
{
    public static Vector2 DvigX(Vector2 vTemp0, Vector2 vTemp1, float t)
    {
        if (vTemp0.X > vTemp1.X)
        {
            var x = vTemp0.X - t;
            return x < vTemp1.X ? vTemp1 : new Vector2(x, vTemp0.Y);
        }
        if (vTemp0.X < vTemp1.X)
        {
            var x = vTemp0.X + t;
            return vTemp1.X < x ? vTemp1 : new Vector2(x, vTemp0.Y);
        }
        return vTemp0;
    }
}
