namespace Wardens.Desktop.Art;

/// <summary>
/// A painter's steps in drawing order, each belonging to one part of its unit's rig: a part's key draws only its
/// own steps, in the same place as the whole picture has them, so the parts put back together give the whole again.
/// </summary>
public static class RigSteps
{
    /// <summary>Whether the picture being drawn (a whole one, or one part) includes a step of <paramref name="part"/>.</summary>
    public static bool Shows(SpriteCanvas c, string part) => c.Key.RigPart is not { } drawn || drawn == part;

    public static void Paint(SpriteCanvas c, IEnumerable<(string Part, Action<SpriteCanvas> Paint)> steps)
    {
        foreach (var (part, paint) in steps)
            if (Shows(c, part))
                paint(c);
    }
}
