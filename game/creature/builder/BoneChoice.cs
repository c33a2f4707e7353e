namespace Aquagenesis.Creature.Builder;

/// <summary>Which of the six body bones carries a part, from the height of its marker on the body.</summary>
public static class BoneChoice
{
    private const float BodyOffset = 0.2f;
    private const float TopBand = 0.4f;
    private const float Margin = 0.01f;

    /// <summary>Bone 1 at the top (+y) end of the body down to bone 6 at the bottom end.</summary>
    public static int Bone(float y, float dl)
    {
        var b = dl - BodyOffset;
        if (y >= b + TopBand) return 1;
        if (y >= b - Margin) return 2;
        if (y >= -Margin) return 3;
        if (y >= -Margin - b) return 4;
        if (y > -TopBand - b) return 5;
        return 6;
    }
}
