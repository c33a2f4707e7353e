using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Tutorial;

/// <summary>
/// A first-visit tutorial: text slides read from the language, a pulsing next button, a saved flag once the
/// last slide is passed, and a help button that replays it. An empty slide list leaves it hidden.
/// </summary>
public abstract class TutorialSlides : Component
{
    public const string Group = "trainings";
    public const string Field = "slide";
    public const int MaxSlides = 10;
    private const float PulseSpeed = 2f;
    private const float FadeOutAbove = 0.8f;
    private const float FadeInBelow = 0.2f;

    public GameObject? podskazki;
    public GameObject? tranObj;
    public Text? textPodsk;
    public Image? img;
    public GameObject? butt;
    public GameObject? butt0;
    public List<string> textSlide = new();
    public int tr;
    public int numSlide;
    public Color col;

    private float _targetAlpha = 1f;

    /// <summary>The language item of the slides.</summary>
    protected abstract string Item { get; }

    /// <summary>The saved key of the finished flag.</summary>
    protected abstract string FlagKey { get; }

    public override void Start()
    {
        tr = Prefs.GetInt(FlagKey);
        var image = butt.Exists() ? butt.GetComponent<Image>() : null;
        if (image.Exists()) col = image.color;
        textSlide = Collect(Item);
        if (textSlide.Count == 0)
        {
            HidePanels();
            Ended();
            return;
        }
        Write(0);
        numSlide = 1;
        if (tr == 0) return;
        HidePanels();
        Ended();
    }

    /// <summary>Slides 0 to 9 up to the first empty one.</summary>
    public static List<string> Collect(string item)
    {
        var slides = new List<string>();
        for (var i = 0; i < MaxSlides; i++)
        {
            var text = XmlIO.ReadString(Group, item, Field + i);
            if (text.Length == 0) break;
            slides.Add(text);
        }
        return slides;
    }

    public override void Update()
    {
        if (!butt.Exists() || !butt.activeSelf) return;
        var image = butt.GetComponent<Image>();
        if (!image.Exists()) return;
        var alpha = image.color.a;
        if (alpha > FadeOutAbove) _targetAlpha = 0f;
        else if (alpha < FadeInBelow) _targetAlpha = 1f;
        image.color = Color.Lerp(image.color, new Color(col.r, col.g, col.b, _targetAlpha), PulseSpeed * Time.deltaTime);
    }

    /// <summary>The next button: the next slide, or the end of the tutorial after the last.</summary>
    public void NextButton()
    {
        Hold();
        if (img.Exists()) img.enabled = true;
        if (butt0.Exists()) butt0.SetActive(true);
        if (butt.Exists()) butt.SetActive(false);
        if (numSlide >= textSlide.Count)
        {
            Prefs.SetInt(FlagKey, 1);
            HidePanels();
            Release();
            Ended();
            return;
        }
        Write(numSlide);
        numSlide++;
    }

    /// <summary>The help button: the tutorial again from its first slide; the saved flag stays.</summary>
    public void Show()
    {
        if (textSlide.Count == 0) return;
        Hold();
        numSlide = 0;
        Write(0);
        numSlide = 1;
        if (podskazki.Exists()) podskazki.SetActive(true);
        gameObject.SetActive(true);
        if (tranObj.Exists()) tranObj.SetActive(true);
    }

    /// <summary>Called when a slide press or the help button starts holding the scene.</summary>
    protected virtual void Hold() { }

    /// <summary>Called when the last slide is passed.</summary>
    protected virtual void Release() { }

    /// <summary>Called when the tutorial is over or was finished before.</summary>
    protected virtual void Ended() { }

    private void Write(int index)
    {
        if (textPodsk.Exists()) textPodsk.text = textSlide[index];
    }

    private void HidePanels()
    {
        if (podskazki.Exists()) podskazki.SetActive(false);
        gameObject.SetActive(false);
        if (tranObj.Exists()) tranObj.SetActive(false);
    }
}
