using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Water.Controls;

namespace Aquagenesis.Templates.Abilities.Attacks;

/// <summary>
/// The HUD button groups of the four attacks: a round button with the ability's fill image over it, named as
/// the controllers look it up. A group starts hidden; its creature's controller shows it when it sets up.
/// </summary>
public static class AbilityButtonTemplate
{
    public const float Size = 150f;
    private const int SpritePixels = 128;
    private static readonly Color Dim = new(0.15f, 0.2f, 0.3f, 0.55f);

    /// <summary>One row per attack: group name, fill image name, colour.</summary>
    private static readonly (string Group, string Fill, Color Tint)[] Kinds =
    [
        ("ButtonRazr", Razriad0.FillImage, new Color(0.55f, 0.85f, 1f, 0.95f)),
        ("ButtonShip", Ship0.FillImage, new Color(0.95f, 0.75f, 0.45f, 0.95f)),
        ("ButtonStrela", Strela0.FillImage, new Color(0.95f, 0.5f, 0.4f, 0.95f)),
        ("ButtonYad", Yad0.FillImage, new Color(0.55f, 0.95f, 0.35f, 0.95f)),
    ];

    public static GameObject Razriad(Transform canvas, Vector2 at) => Create(canvas, at, 0);

    public static GameObject Ship(Transform canvas, Vector2 at) => Create(canvas, at, 1);

    public static GameObject Strela(Transform canvas, Vector2 at) => Create(canvas, at, 2);

    public static GameObject Yad(Transform canvas, Vector2 at) => Create(canvas, at, 3);

    /// <summary>Hands the group to the controller and binds the button to its use.</summary>
    public static void Wire(GameObject group, AbilityController controller)
    {
        controller.objB = group;
        var button = group.GetComponent<Button>();
        if (button.Exists()) button.onClick.Bind(controller, nameof(AbilityController.On));
    }

    private static GameObject Create(Transform canvas, Vector2 at, int kind)
    {
        var (groupName, fillName, tint) = Kinds[kind];
        var sprite = ControlSprites.Knob(SpritePixels);
        var group = new GameObject(groupName, canvas);
        group.AddComponent(new RectTransform { sizeDelta = new Vector2(Size, Size), anchoredPosition = at });
        var back = group.AddComponent(new Image { sprite = sprite, color = Dim });
        group.AddComponent(new Button { targetGraphic = back });
        var fill = new GameObject(fillName, group.transform);
        fill.AddComponent(new RectTransform { sizeDelta = new Vector2(Size, Size) * 0.86f });
        fill.AddComponent(new Image { sprite = sprite, color = tint, type = ImageType.Filled, fillMethod = FillMethod.Radial360, fillAmount = 1f, raycastTarget = false });
        group.SetActive(false);
        return group;
    }
}
