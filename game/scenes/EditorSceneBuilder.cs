using Aquagenesis.Ads;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Templates.Editor;
using Aquagenesis.Templates.Editor.Panels;
using Aquagenesis.Templates.Menu;

namespace Aquagenesis.Scenes;

/// <summary>Scene 3, the creature editor: the creature and camera, the screen, the start-up and the finishing.</summary>
public static class EditorSceneBuilder
{
    public const int Index = 3;
    public const string Name = "Editor";
    private const float ViewSize = 3.2f;
    /// <summary>The camera rises so the creature stands in the middle of the screen, below the tabs and the top bar.</summary>
    private const float ViewLift = 0.45f;

    public static void Build()
    {
        var scene = EditorSceneContent.Build();
        AdsManager.HideBunner();
        var hud = EditorHud.Build(scene.Catalogue, scene.Camera);
        // A little more room around the creature for the panels at its sides and below.
        scene.Camera.orthographicSize = ViewSize;
        scene.Camera.transform.position += new System.Numerics.Vector3(0f, ViewLift, 0f);
        EditorBackdrop.Build(scene.Camera);

        var finishing = scene.Camera.gameObject.AddComponent(new AllObjects { black = hud.Black, NoRotObj = hud.Warning });
        finishing.enabled = false;
        hud.Finish.onClick.Bind(finishing, nameof(AllObjects.Go));
        hud.Confirm.onClick.Bind(finishing, nameof(AllObjects.NoRotCont));
        hud.Back.onClick.Bind(finishing, nameof(AllObjects.CanselNoRot));

        var body = scene.Root.AddComponent(new MonstrChange { o = scene.Body.gameObject, chasti = scene.Catalogue, widthSlider = hud.Width });
        EditorBodyHandles.Build(body);
        hud.Length.onValueChanged.Bind(body, nameof(MonstrChange.Dlina));
        hud.Width.onValueChanged.Bind(body, nameof(MonstrChange.Shirina));

        scene.Root.AddComponent(new Spauwn
        {
            rod = scene.Root,
            chasti = scene.Catalogue,
            body = body,
            finishing = finishing,
            lengthSlider = hud.Length,
            dnkText = hud.Dnk,
            levelText = hud.Level,
            levelBar = hud.Experience,
            hpBar = hud.Health,
        });
        scene.Root.AddComponent(new ShopCashier { dnkText = hud.Dnk });
        EditorMenuButtons.Build(hud.Canvas);
    }
}
