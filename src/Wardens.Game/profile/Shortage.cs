namespace Wardens.Game.Profile;

/// <summary>The warnings a board shows when the player is short of what something costs.</summary>
public static class Shortage
{
    public const string Gold = "Not enough gold";
    public const string Gems = "Not enough gems";
    public const string Jewels = "Not enough jewels";
    public const string JewelForJob = "Not enough jewel";
    public const string Books = "Not enough books";
    public const string Medal = "Not enough medal";
    public const string Medals = "Not enough medals";
    public const string PurePearl = "Not enough pure pearl";
    public const string ResetScroll = "Not enough reset scroll";
}
