namespace Aquagenesis.Creature;

/// <summary>Object, child, texture and text-group names of a creature that several subsystems look up.</summary>
public static class CreatureNames
{
    /// <summary>The player's creature root on the water stage, and the body under the parts root in the editor.</summary>
    public const string Monstr = "Monstr";

    /// <summary>The editor's creature object, the root of the parts.</summary>
    public const string PartsRoot = "Monstr0";

    /// <summary>The scene object holding the part catalogue.</summary>
    public const string Catalogue = "ChastiTela";

    /// <summary>The frame of the body's width handles.</summary>
    public const string HandleFrame = "Skelet";

    /// <summary>The bone marker of a play part.</summary>
    public const string BoneMarker = "RootObject";

    /// <summary>A solid circle on an object of this name survives the collider trimming.</summary>
    public const string KeptCollider = "collider";

    /// <summary>The runner creature's mover child.</summary>
    public const string RunnerMover = "MoveRunner";

    /// <summary>A part's model child, which its clips animate.</summary>
    public const string Model = "Model";

    /// <summary>The model's mesh group children, named by group from 1.</summary>
    public const string Mesh1 = "Mesh1";

    public const string Mesh2 = "Mesh2";
    public const string Mesh3 = "Mesh3";

    public const string MainTexture = "_MainTex";
    public const string DecalTexture = "_DecalTex";

    /// <summary>The language files' group of texts and the field a text is read from.</summary>
    public const string TextsGroup = "texts";

    public const string TextField = "text";
}
