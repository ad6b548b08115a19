/*
 * Checks the text UnitLabels makes from numbers: the theory compares each produced label with the
 * exact string beside it in the table.
 */
using Wardens.Game.Combat;

namespace Wardens.Game.Tests.Combat;

public class UnitLabelsTests
{
    /// <summary>
    /// Whole values are cut toward zero, not rounded: 7.9 reads 7, -2.6 reads -2, and -0.4 reads 0
    /// without a minus sign.
    /// </summary>
    public static TheoryData<string, string> Labels => new()
    {
        { UnitLabels.Stun(2f), "Stun 2s" },
        { UnitLabels.Stun(1.5f), "Stun 1.5s" },
        { UnitLabels.PoisonLevel(0.05f), "Poison 5%" },
        { UnitLabels.PoisonLevel(0.07f), "Poison 7%" },
        { UnitLabels.Speed(-0.5f), "-50% Speed" },
        { UnitLabels.Speed(-0.3f), "-30% Speed" },
        { UnitLabels.Armor(-0.2f), "-20% Armor" },
        { UnitLabels.Flame(-3), "Flame -3" },
        { UnitLabels.Whole(7.9f), "7" },
        { UnitLabels.Whole(-0.4f), "0" },
        { UnitLabels.Whole(-2.6f), "-2" },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void Labels_print_numbers_in_their_shortest_form(string label, string expected) => Assert.Equal(expected, label);
}
