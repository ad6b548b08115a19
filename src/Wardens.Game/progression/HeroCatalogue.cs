using System.Collections.Immutable;
using System.Globalization;
using Wardens.Game.Content;

namespace Wardens.Game.Progression;

/// <summary>
/// Who each unit ID is. IDs index the unit template and button lists: 0 Alice, 1 to 31 heroes,
/// 32 to 37 melee troops, 38 and up constructions.
/// </summary>
public static class HeroCatalogue
{
    public const int MainCharacterID = 0;
    public const int BasicArcherID = 1;
    public const int LastHeroID = 31;
    public const int HeroCount = LastHeroID;
    public const int FirstMeleeTroopID = 32;
    public const int FirstConstructionID = 38;

    /// <summary>Copies of a template carry its name plus this.</summary>
    public const string CloneSuffix = "(Clone)";

    /// <summary>Nicknames by ID 0 to 31.</summary>
    public static ImmutableArray<string> listNickname { get; } = Column(e => e.Nickname);

    /// <summary>Rank letters by ID 0 to 31.</summary>
    public static ImmutableArray<string> listLevel { get; } = Column(e => e.RankLetter);

    /// <summary>Rank numbers by ID 0 to 31, the index of the cost tables.</summary>
    public static ImmutableArray<int> listLevelByInt { get; } = Column(e => e.RankNumber);

    /// <summary>Class numbers by ID 0 to 31.</summary>
    public static ImmutableArray<int> listIDJobByChar { get; } = Column(e => (int)e.Class);

    public static UnitKind KindOf(int id) => id switch
    {
        < MainCharacterID => UnitKind.None,
        MainCharacterID => UnitKind.MainCharacter,
        <= LastHeroID => UnitKind.Hero,
        < FirstConstructionID => UnitKind.MeleeTroop,
        _ => UnitKind.Construction,
    };

    public static bool IsHero(int id) => KindOf(id) == UnitKind.Hero;

    /// <summary>The roster row of Alice or a hero; null for any other ID.</summary>
    public static HeroEntry? Find(int id) => id is >= MainCharacterID and <= LastHeroID ? HeroTable.Rows[id] : null;

    /// <summary>The roster row of Alice or a hero; other IDs are a caller's mistake.</summary>
    public static HeroEntry Entry(int id) =>
        Find(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "Not Alice or a hero.");

    public static string NameOf(int id) => Entry(id).Name;

    public static HeroClass ClassOf(int id) => Entry(id).Class;

    /// <summary>
    /// The name a squad hero carries on the field. Basic archers may stand in several slots at once,
    /// so theirs ends with the slot number.
    /// </summary>
    public static string FieldName(int id, int serial) =>
        NameOf(id) + CloneSuffix + (id == BasicArcherID ? serial.ToString(CultureInfo.InvariantCulture) : "");

    private static ImmutableArray<T> Column<T>(Func<HeroEntry, T> field) => [.. HeroTable.Rows.Select(field)];
}
