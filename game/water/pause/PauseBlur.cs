using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Water.Pause;

/// <summary>
/// The blurred still behind the pause menu: the blur camera renders the stage once into a half-size texture
/// while the main camera draws only what the menu lets through.
/// </summary>
internal static class PauseBlur
{
    public static void Render(Pause pause, bool b)
    {
        var blur = pause.blurCamera;
        if (!blur.Exists()) return;
        var main = Camera.main;
        if (b && main.Exists())
        {
            pause.layerMask = main.cullingMask;
            main.cullingMask = pause.la;
            blur.transform.position = main.transform.position;
            blur.orthographicSize = main.orthographicSize;
        }
        if (b)
        {
            blur.targetTexture?.Release();
            blur.targetTexture = new RenderTexture(Screen.width / 2, Screen.height / 2, 0);
        }
        else if (main.Exists() && main.cullingMask == pause.la) main.cullingMask = pause.layerMask;
        ShowOverlay(pause, !b);
        if (pause.blurImage.Exists())
        {
            pause.blurImage.texture = blur.targetTexture;
            pause.blurImage.gameObject.SetActive(b);
        }
        blur.gameObject.SetActive(b);
        blur.Render();
        blur.gameObject.SetActive(false);
    }

    private static void ShowOverlay(Pause pause, bool shown)
    {
        if (!pause.obj1.Exists()) return;
        pause.obj1.SetActive(shown);
        pause.obj2?.SetActive(shown);
        pause.obj3?.SetActive(shown);
        if (!pause.obj4.Exists()) return;
        pause.obj4.SetActive(shown);
        pause.obj5?.SetActive(shown);
    }
}
