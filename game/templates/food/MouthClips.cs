using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Animations;

namespace Aquagenesis.Templates.Food;

/// <summary>
/// The looping bite clips of the mouth parts, played on the part's "Model": closed, open (the open event), closed
/// again (the close event), then a short rest at the closed pose where an idle jaw stops. At playback speed 2
/// one bite takes half a second.
/// </summary>
public static class MouthClips
{
    public const float Length = 1f;
    public const float OpenTime = 0.45f;
    public const float CloseTime = 0.9f;

    /// <summary>Mandibles spread sideways, teeth and tips with them.</summary>
    public static AnimationClip Jaw()
        => Bite("ChelustBite", "Open", "Close", new Vector3(1.4f, 1f, 1.1f), CreatureNames.Mesh1, CreatureNames.Mesh2, CreatureNames.Mesh3);

    /// <summary>The beak gapes: shell and teeth stretch open.</summary>
    public static AnimationClip Beak()
        => Bite("BeakBite", "Open", "Close", new Vector3(1.1f, 1.3f, 1.15f), CreatureNames.Mesh1, CreatureNames.Mesh2);

    /// <summary>The tube lunges out and its sucker and hooks flare.</summary>
    public static AnimationClip Strike()
        => Bite("Hobotok2Strike", "Otkr", "Zakr", new Vector3(0.9f, 1.3f, 0.9f), CreatureNames.Mesh1, CreatureNames.Mesh2, CreatureNames.Mesh3);

    private static AnimationClip Bite(string name, string openEvent, string closeEvent, Vector3 open, params string[] paths)
    {
        var clip = new AnimationClip(name, WrapMode.Loop);
        foreach (var path in paths)
            clip.Scale(path, KeyInterpolation.Smooth, (0f, Vector3.One), (OpenTime, open), (CloseTime, Vector3.One), (Length, Vector3.One));
        return clip.Event(OpenTime, openEvent).Event(CloseTime, closeEvent);
    }
}
