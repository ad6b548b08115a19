using System.Globalization;
using Wardens.Game.Profile;

namespace Wardens.Game.Progression;

/// <summary>
/// A squad chosen for a run ("8:6,14:6" — hero ID and level, slot 0 first): checked whole against the
/// hero catalogue and the heroes this game can put on the field, then written over the saved squad,
/// every later slot emptied.
/// </summary>
public sealed record SquadChoice(IReadOnlyList<(int ID, int Level)> Heroes)
{
    public const string Usage = "ID:LEVEL[,ID:LEVEL...], for example 1:0,8:6";

    /// <summary>The option's text as heroes; null with the reason when it is not a list of ID:LEVEL pairs.</summary>
    public static SquadChoice? Parse(string text, out string? error)
    {
        var heroes = new List<(int, int)>();
        foreach (var entry in text.Split(','))
        {
            var parts = entry.Split(':');
            if (parts.Length != 2 || !Whole(parts[0], out var id) || !Whole(parts[1], out var level))
            {
                error = $"--squad takes {Usage}, not '{text}'";
                return null;
            }
            heroes.Add((id, level));
        }
        error = null;
        return new SquadChoice(heroes);
    }

    /// <summary>Why this squad cannot be set, or null; <paramref name="placeable"/> tells the heroes the field can show.</summary>
    public string? Refusal(Func<int, bool> placeable)
    {
        if (Heroes.Count > Global.SquadSlots) return $"--squad names {Heroes.Count} heroes; the squad has {Global.SquadSlots} slots";
        var named = new HashSet<int>();
        foreach (var (id, level) in Heroes)
        {
            if (id == HeroCatalogue.MainCharacterID) return "--squad: ID 0 is Alice, who never stands in a squad slot";
            if (!HeroCatalogue.IsHero(id)) return $"--squad: there is no hero with ID {id} (heroes are {ProfileLimits.FirstHeroID} to {ProfileLimits.LastHeroID})";
            var hero = $"{HeroCatalogue.NameOf(id)} (ID {id})";
            if (!named.Add(id) && id != HeroCatalogue.BasicArcherID) return $"--squad: {hero} is named twice; only the basic archer (ID {HeroCatalogue.BasicArcherID}) may stand in several slots";
            if (level is < 0 or > ProfileLimits.LastHeroLevel) return $"--squad: level {level} of {hero} is out of range (0 to {ProfileLimits.LastHeroLevel})";
            if (!placeable(id)) return $"--squad: {hero} cannot be placed in the squad yet";
        }
        return null;
    }

    /// <summary>The heroes take slots 0, 1, …; every other slot is emptied.</summary>
    public void ApplyTo(Global global)
    {
        var ids = global.listIDRangeTroop;
        var levels = global.listLevelRangeTroop;
        for (var slot = 0; slot < ids.Length; slot++)
        {
            (ids[slot], levels[slot]) = slot < Heroes.Count ? Heroes[slot] : (0, 0);
        }
    }

    /// <summary>Heroes with a unit template can be put on the field.</summary>
    public static Func<int, bool> PlaceableIn(Global global) =>
        id => id < global.listCharacter.Length && global.listCharacter[id] != null;

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
