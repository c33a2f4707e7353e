using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// An editor part's idle clip: its mesh groups swell a little and settle again in a slow loop, as if the part
/// breathed with the creature. The groups move, not the model, whose turn carries the part's roll.
/// </summary>
internal static class PartIdle
{
    public const string ClipName = "Idle";

    /// <summary>The pace parts play it at, the same as a part's pace from its enabling.</summary>
    public const float Pace = Cube.EnabledSpeed;

    /// <summary>Clip seconds of one breath: three seconds at <see cref="Pace"/>.</summary>
    public const float Length = 0.3f;

    private static readonly Vector3 Swell = new(1.05f, 1.05f, 1.05f);

    /// <summary>Adds the idle player to the editor template's root, held until the part enables it.</summary>
    public static Animation Add(GameObject editor, GameObject[][] groups)
    {
        var clip = new AnimationClip(ClipName, WrapMode.Loop);
        foreach (var group in groups)
            foreach (var mesh in group)
                clip.Scale(CreatureNames.Model + "/" + mesh.name, KeyInterpolation.Smooth, (0f, Vector3.One), (Length * 0.5f, Swell), (Length, Vector3.One));
        var player = editor.AddComponent(new Animation { playAutomatically = false });
        player.clip = clip;
        return player;
    }
}
