/*
 * Builds the what's-new card on a canvas: a panel with a title, a text and one button, whose press
 * goes to the Good method of the WhatNew component on that same panel.
 */
using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>The what's-new notice in the middle of the menu, with the one button that acknowledges it.</summary>
public static class WhatNewPanelTemplate
{
    public const string Name = "WhatNewPanel";

    public static WhatNew Build(Transform canvas)
    {
        var panel = Panel(canvas, Name, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(600f, 320f), PanelColor);
        Label(panel.transform, "Title", T("Что нового"), new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(540f, 56f), 36).color = GoldColor;
        Label(panel.transform, "Text", T("Новые детали тела, сетевая игра на 10 игроков и восемь языков. Приятной игры!"), new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(520f, 110f), 23);
        // Added before the button, which takes this component as the target of its press; sitting
        // on the panel itself, it also leads the caller back to the card.
        var notice = panel.gameObject.AddComponent<WhatNew>();
        Button(panel.transform, "Good", T("Продолжить"), new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(260f, 64f), WarmColor, notice, nameof(WhatNew.Good));
        return notice;
    }
}
