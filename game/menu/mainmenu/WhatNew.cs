using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>The what's-new notice: shown until the player acknowledges the running version.</summary>
public sealed class WhatNew : Component
{
    public override void Start()
    {
        if (Prefs.GetString(MenuKeys.NewVersion) == Application.version) gameObject.SetActive(false);
    }

    public void Good()
    {
        Prefs.SetString(MenuKeys.NewVersion, Application.version);
        MenuRoute.Load(Scenes.MainMenu);
    }
}
