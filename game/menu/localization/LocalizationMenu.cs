using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Menu.Localization;

/// <summary>
/// The main menu's labels, and what differs by language before them: objects shown only in Russian, the
/// logo's sprite and the object of the logo's language.
/// </summary>
public sealed class LocalizationMenu : LocalizationFiller
{
    public List<GameObject?> objs = new();
    public SpriteRenderer? spriteLogo;

    /// <summary>The logo for Russian, then for every other language.</summary>
    public List<Sprite?> spr = new();

    /// <summary>The object for Russian, then for every other language.</summary>
    public List<GameObject?> cols = new();

    public override void Start()
    {
        local = Prefs.GetString(CreatureKeys.Language, XmlIO.DefaultLanguage) == XmlIO.DefaultLanguage ? 0 : 1;
        if (local != 0)
            foreach (var obj in objs)
                if (obj.Exists()) obj.SetActive(false);
        if (spriteLogo.Exists() && local < spr.Count) spriteLogo.sprite = spr[local];
        if (local < cols.Count && cols[local].Exists()) cols[local]!.SetActive(true);
        Fill();
    }
}
