namespace Aquagenesis.Editor.Startup;

/// <summary>Finishing's validation of the creature's live parts.</summary>
public static class FinishCheck
{
    /// <summary>
    /// The verdict and, for <see cref="FinishVerdict.SelectPart"/>, the index of the first bad part. Nothing
    /// happens before loading is done or once finishing has started.
    /// </summary>
    public static (FinishVerdict Verdict, int Part) Judge(IReadOnlyList<PartCheck> parts, bool loaded, bool ending, bool noMouthAccepted)
    {
        if (!loaded || ending) return (FinishVerdict.Ignore, -1);
        var mouth = false;
        for (var i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            if (p.IsMouth) mouth = true;
            if (p.Red || !p.Bought) return (FinishVerdict.SelectPart, i);
        }
        return !mouth && !noMouthAccepted ? (FinishVerdict.WarnNoMouth, -1) : (FinishVerdict.Save, -1);
    }
}
