using Aquagenesis.Ads;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// The first-run language panel: it stays up, with the background creatures hidden, until a language is
/// chosen; every later visit it steps aside and asks the birth date.
/// </summary>
public sealed class Language : Component
{
    private static readonly string[] BotNames = BuildBotNames();

    public bool active;
    public AgeQ? age;

    public override void Start()
    {
        if (!Prefs.HasKey(MenuKeys.Language) || active)
        {
            HideBots();
            return;
        }
        gameObject.SetActive(false);
        age?.View();
    }

    public void SetLang(string a)
    {
        XmlIO.SetLanguage(a);
        MenuRoute.Load(Scenes.MainMenu);
    }

    public void Rus() => SetLang("ru");

    public void Eng() => SetLang("en");

    public void Ger() => SetLang("de");

    public void Fra() => SetLang("fr");

    public void Esp() => SetLang("es");

    public void Port() => SetLang("pt");

    public void Kor() => SetLang("ko");

    public void Ukr() => SetLang("uk");

    public static void HideBots()
    {
        foreach (var name in BotNames) GameObject.Find(name)?.SetActive(false);
    }

    public void SetAct()
    {
        active = true;
        gameObject.SetActive(true);
        HideBots();
    }

    /// <summary>"Bot0" to "Bot4", the names the background creatures are given.</summary>
    internal static string BotName(int i) => BotNames[i];

    private static string[] BuildBotNames()
    {
        var names = new string[MenuNames.BotCount];
        for (var i = 0; i < names.Length; i++) names[i] = MenuNames.Bot + i;
        return names;
    }
}
