/*
 * Assembles the main menu from templates, with Build as the entry point and the MainMenu component
 * on the main camera as the place where most references are collected. The cameras come first,
 * since the blur canvas, the bubbles and the background lookup depend on them; the bubbles come
 * before the panels whose buttons act on them. Layers and camera depths decide what is drawn
 * where: backdrop, world, front bubbles, tooltip and interface each have a camera, and one more
 * draws backdrop and world together for the blur.
 */
using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Ads;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Templates.Parts;
using MenuSettings = Aquagenesis.Menu.Settings;

namespace Aquagenesis.Scenes;

/// <summary>
/// Scene 0, the main menu: the water world with its five creatures under the main camera, the bubbles over
/// it (sharp on the front camera, blurred with the world when they step behind), the tooltip, and the panels,
/// language choice and notice on the interface camera, which stands apart so the world's zoom leaves it be.
/// </summary>
public static class MainMenuScene
{
    /// <summary>
    /// The full name is needed because a bare "Scenes" here would mean this namespace, not the
    /// class that holds the scene numbers.
    /// </summary>
    public const int Index = Aquagenesis.Menu.Mainmenu.Scenes.MainMenu;
    public const string Name = "MainMenu";
    public const float CameraDepth = -10f;
    public const float InterfaceX = 500f;
    /// <summary>
    /// Its negative is the interface canvas's plane distance, so the canvas lies at z = -40 + 40 =
    /// 0.
    /// </summary>
    public const float InterfaceDepth = -40f;
    public const float BlurSpread = 2.5f;
    public const int BlurIterations = 3;
    private static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public static void Build()
    {
        MenuLook.Light();
        var size = BubbleTransitions.LevelOneSize;
        var main = Cameras(size, out var blurCam, out var blur);
        var menu = main.gameObject.AddComponent(new MainMenu());
        var chasti = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;

        MenuWorldTemplate.Backdrop();
        menu.ground = MenuWorldTemplate.Ground();
        menu.part = MenuWorldTemplate.Specks();
        // The cast avoids whole-number division, which would turn 1280 / 720 into 1, and the lower
        // bound of 1 keeps the ratio finite when the screen height is 0.
        MenuWorldTemplate.FrameMarkers(size, (float)Screen.width / Math.Max(Screen.height, 1));
        MenuWorldTemplate.BubbleCollisions();
        // Found by name, so it relies on Cameras having already created the background camera.
        menu.cam2 = GameObject.Find(MenuLook.BackgroundCamera)?.GetComponent<Camera>();

        var blurImage = BlurCanvas(main, menu);
        var bubbles = MainMenuBubbles.Build(blurImage, blur, blurCam);
        TooltipTemplate.Create();

        var canvas = InterfaceCanvas();
        // The settings panel "SettingsMenu" with its component on "Canvas" goes here; until it stands, an empty
        // panel with its close button keeps the Settings bubble's way back.
        menu.sett = canvas.gameObject.AddComponent(new MenuSettings { menu = true });
        SettingsPlace(canvas, bubbles[MenuNames.Settings]);
        MenuPanelsTemplate.Build(canvas, menu);
        MenuPanelsTemplate.Autors(canvas, bubbles[MenuNames.About]);
        menu.obj0 = MenuPreviewTemplate.Create(chasti);
        // Built before the language panel, whose start hides them on the first run.
        MenuCreaturesTemplate.Create().chasti = chasti;
        WhatNewPanelTemplate.Build(canvas);
        // The age panel is an argument, so it is built before the language panel that receives it.
        LanguagePanelTemplate.Build(canvas, AgePanelTemplate.Build());
    }

    /// <summary>
    /// Creates the scene's cameras except the interface one, at one position and with one size so
    /// that their pictures line up. Returns the main camera and hands out the blur camera and its
    /// effect, both of which start disabled.
    /// </summary>
    private static Camera Cameras(float size, out Camera blurCam, out BlurEffect blur)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, CameraDepth);
        // Everything but four layers: each shift sets one layer's bit and the complement clears it
        // from a full mask. Were the layers 8 to 11, the bits removed would be 0xF00. The excluded
        // layers are drawn by the background, front and tooltip cameras, so the main camera
        // doesn't draw them a second time.
        var world = ~((1 << BubbleFades.FrontLayer) | (1 << BubbleFades.NearLayer) | (1 << TooltipTemplate.Layer) | (1 << MenuWorldTemplate.BackdropLayer));
        // Clearing only depth keeps the backdrop that the background camera has drawn; a colour
        // clear would wipe it.
        var main = go.AddComponent(new Camera { orthographic = true, orthographicSize = size, clearFlags = CameraClearFlags.Depth, cullingMask = world, farClipPlane = 200f });

        var back = new GameObject(MenuLook.BackgroundCamera);
        back.transform.position = go.transform.position;
        back.AddComponent(new Camera { orthographic = true, orthographicSize = size, depth = -1f, cullingMask = 1 << MenuWorldTemplate.BackdropLayer, farClipPlane = 200f });
        back.AddComponent<ZoomFollower>().own = back.GetComponent<Camera>();

        var blurGo = new GameObject(MenuNames.CameraBlur);
        blurGo.transform.position = go.transform.position;
        // Adding the backdrop layer back puts the whole scenery behind the front bubbles into one
        // picture, while front bubbles and tooltip stay out of the blur.
        blurCam = blurGo.AddComponent(new Camera { orthographic = true, orthographicSize = size, depth = -2f, cullingMask = world | (1 << MenuWorldTemplate.BackdropLayer), farClipPlane = 200f, enabled = false });
        blur = blurGo.AddComponent(new BlurEffect { iterations = BlurIterations, spread = BlurSpread, enabled = false });

        // The tooltip's depth of 2 draws it over the front bubbles at 1.
        Overlay("FrontCamera", 1f, (1 << BubbleFades.FrontLayer) | (1 << BubbleFades.NearLayer), go.transform.position, size);
        Overlay("TooltipCamera", 2f, 1 << TooltipTemplate.Layer, go.transform.position, size);
        return main;
    }

    private static void Overlay(string name, float depth, int mask, Vector3 at, float size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var camera = go.AddComponent(new Camera { orthographic = true, orthographicSize = size, depth = depth, clearFlags = CameraClearFlags.Depth, cullingMask = mask, farClipPlane = 200f });
        go.AddComponent(new ZoomFollower { own = camera });
    }

    /// <summary>The canvas in the main camera's view: the blur image over the world, and the frame's edge anchors, which follow the zoom.</summary>
    private static RawImage BlurCanvas(Camera main, MainMenu menu)
    {
        var go = new GameObject("BlurCanvas");
        // The plane distance is the camera's depth negated, so the canvas lies at z = 0 with the
        // bubbles' homes.
        go.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceCamera, worldCamera = main, planeDistance = -CameraDepth });
        go.AddComponent(new CanvasScaler { referenceResolution = ReferenceSize, matchWidthOrHeight = 1f });
        // The image starts fully transparent and takes no pointer hits, so it doesn't block the
        // bubbles although it fills the view.
        var image = Aquagenesis.Templates.Water.Hud.StageWidgets.Fill(go.transform, MenuNames.ImageBlur).AddComponent(new RawImage { color = new Color(1f, 1f, 1f, 0f), raycastTarget = false });
        // Anchors and walls are paired by number: o01 and o1 are left, then right, top and bottom.
        // An anchor is a fraction of the canvas, so (0, 0.5) is the middle of the left edge.
        menu.o01 = Edge(go.transform, "EdgeLeft", new Vector2(0f, 0.5f));
        menu.o02 = Edge(go.transform, "EdgeRight", new Vector2(1f, 0.5f));
        menu.o03 = Edge(go.transform, "EdgeTop", new Vector2(0.5f, 1f));
        menu.o04 = Edge(go.transform, "EdgeBottom", new Vector2(0.5f, 0f));
        // Each wall's vector points from its side toward the middle of the view, so the left wall
        // gets +X and the top wall -Y.
        menu.o1 = MenuWorldTemplate.Wall("WallLeft", Vector2.UnitX);
        menu.o2 = MenuWorldTemplate.Wall("WallRight", -Vector2.UnitX);
        menu.o3 = MenuWorldTemplate.Wall("WallTop", -Vector2.UnitY);
        menu.o4 = MenuWorldTemplate.Wall("WallBottom", Vector2.UnitY);
        return image;
    }

    private static Transform Edge(Transform canvas, string name, Vector2 anchor)
        => Aquagenesis.Templates.WidgetKit.Rect(canvas, name, anchor, Vector2.Zero, Vector2.One).transform;

    private static Transform InterfaceCanvas()
    {
        var cameraGo = new GameObject("InterfaceCamera");
        cameraGo.transform.position = new Vector3(InterfaceX, 0f, InterfaceDepth);
        // Unlike the background and overlay cameras, this one gets no ZoomFollower and keeps its
        // size; depth 5 draws it after them.
        var camera = cameraGo.AddComponent(new Camera { orthographic = true, orthographicSize = BubbleTransitions.LevelOneSize, depth = 5f, clearFlags = CameraClearFlags.Depth, farClipPlane = 200f });
        var go = new GameObject(MenuNames.Canvas);
        go.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceCamera, worldCamera = camera, planeDistance = -InterfaceDepth });
        go.AddComponent(new CanvasScaler { referenceResolution = ReferenceSize, matchWidthOrHeight = 1f });
        return go.transform;
    }

    private static void SettingsPlace(Transform canvas, MainMenuObject settingsBubble)
    {
        var panel = Aquagenesis.Templates.Water.Hud.StageWidgets.Panel(canvas, MenuNames.SettingsMenu, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 420f), Aquagenesis.Templates.Water.Hud.StageWidgets.PanelColor);
        Aquagenesis.Templates.Water.Hud.StageWidgets.Label(panel.transform, "Title", Aquagenesis.Templates.WidgetKit.T("Настройки"), new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(560f, 56f), 36).color = Aquagenesis.Templates.Water.Hud.StageWidgets.GoldColor;
        MenuPanelsTemplate.Close(panel.transform, settingsBubble, nameof(MainMenuObject.SettingsOff));
        // The panel is parked out of view rather than deactivated: at 620 wide its right edge lies
        // at -5000 + 310 = -4690, far beyond the 640 units of half the reference width. This comes
        // last because Panel has placed it at the centre.
        panel.transform.localPosition = new Vector3(-5000f, 0f, 0f);
    }
}
