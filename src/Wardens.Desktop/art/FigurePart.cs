namespace Wardens.Desktop.Art;

/// <summary>The names of a figure rig's parts, as the last segment of a part's key ("unit/alice/part/head").</summary>
public static class FigurePart
{
    public const string Back = "back";
    public const string Wings = "wings";
    public const string BackArm = "backarm";
    public const string BackLeg = "backleg";
    public const string FrontLeg = "frontleg";
    public const string Body = "body";
    public const string Head = "head";
    public const string Arm = "arm";
    public const string Front = "front";
}
