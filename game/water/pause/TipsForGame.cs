using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.Pause;

/// <summary>The gameplay tips of the pause menu, read once from the language and shown one at random.</summary>
public sealed class TipsForGame : Component
{
    private const string Group = "tips";
    private const string Item = Menu.MenuNames.SingleGame;
    private const string Field = "tip";
    private const int MaxTips = 7;

    public static List<string> tips = new();
    public static Text? textTips;

    public Text? textTips0;

    public override void Start()
    {
        textTips = textTips0;
        tips = new List<string>();
        for (var i = 0; i < MaxTips; i++)
        {
            var text = XmlIO.ReadString(Group, Item, Field + i);
            if (text.Length == 0) break;
            tips.Add(text);
        }
    }

    /// <summary>Shows one tip drawn from the runtime's random source; nothing before the tips are read.</summary>
    public static void NewTipsStr()
    {
        if (tips.Count == 0 || !textTips.Exists()) return;
        textTips.text = tips[Random.Range(0, tips.Count)];
    }

    /// <summary>The same for a button.</summary>
    public void NewTips() => NewTipsStr();

    public static void ResetState()
    {
        tips = new List<string>();
        textTips = null;
    }
}
