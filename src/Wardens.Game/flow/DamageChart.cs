using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Progression;

namespace Wardens.Game.Flow;

/// <summary>
/// The end notice's damage chart: one bar per unit, largest first, each with its share of the battle's
/// damage and its total. Bars fill columns of <see cref="rowsPerColumn"/> side by side; past the last row
/// the rest are summed up in one "more" bar.
/// </summary>
public sealed class DamageChart : Behaviour
{
    public RectTransform? panel;
    public UIText? emptyText;
    public GameObject[] listRow = [];
    public UIText[] listName = [];
    public UIImage[] listFill = [];
    public UIText[] listShare = [];
    public UIText[] listAmount = [];
    public int rowsPerColumn = 1;
    public float rowHeight;
    public float columnWidth;
    public float columnGap;
    public float padding;
    public float titleHeight;
    /// <summary>Bar colours: heroes by class number, Alice and her skills, troops.</summary>
    public Color[] listClassColor = [];
    public Color aliceColor;
    public Color troopColor;

    public const string NoDamage = "No damage dealt";

    public void Show(IReadOnlyList<(string Key, long Damage)> ranking)
    {
        var shown = Math.Min(ranking.Count, listRow.Length);
        var folded = ranking.Count > listRow.Length;
        var total = Math.Max(1, ranking.Sum(r => r.Damage));
        var largest = Math.Max(1, ranking.Count > 0 ? ranking[0].Damage : 0);
        for (var i = 0; i < listRow.Length; i++) listRow[i].SetActive(i < shown);
        for (var i = 0; i < shown; i++)
        {
            var last = folded && i == shown - 1;
            var damage = last ? ranking.Skip(i).Sum(r => r.Damage) : ranking[i].Damage;
            var name = last ? $"+{ranking.Count - i} more" : ShownName(ranking, i);
            Fill(i, name, damage, total, Math.Min(1f, damage / (float)largest), last ? troopColor : ColorOf(ranking[i].Key));
        }
        emptyText?.GameObject.SetActive(shown == 0);
        Arrange(Math.Max(shown, 1));
    }

    private void Fill(int i, string name, long damage, long total, float bar, Color color)
    {
        listName[i].text = name;
        listFill[i].fillAmount = bar;
        listFill[i].color = color;
        listShare[i].text = string.Create(CultureInfo.InvariantCulture, $"{Math.Round(100.0 * damage / total)}%");
        listAmount[i].text = Compact(damage);
    }

    /// <summary>The panel grows to the columns in use; rows run down each column.</summary>
    private void Arrange(int rows)
    {
        var columns = (rows + rowsPerColumn - 1) / rowsPerColumn;
        var down = Math.Min(rows, rowsPerColumn);
        if (panel != null) panel.sizeDelta = new Vector2(columns * columnWidth + (columns - 1) * columnGap + 2 * padding, titleHeight + down * rowHeight + padding);
        for (var i = 0; i < rows && i < listRow.Length; i++)
        {
            var rect = listRow[i].GetComponent<RectTransform>()!;
            rect.anchoredPosition = new Vector2(padding + i / rowsPerColumn * (columnWidth + columnGap), -(titleHeight + i % rowsPerColumn * rowHeight));
        }
    }

    /// <summary>A hero by name, with its slot (counted from 1, as the squad buttons are) when the name stands more than once; a skill of Alice's by its name.</summary>
    private static string ShownName(IReadOnlyList<(string Key, long Damage)> ranking, int i)
    {
        var (slot, name) = DamageSource.Split(ranking[i].Key);
        if (name.Length == 0) return ranking[i].Key;
        if (slot < 0) return name;
        var twin = ranking.Count(r => DamageSource.Split(r.Key) is var (s, n) && s >= 0 && n == name) > 1;
        return twin ? string.Create(CultureInfo.InvariantCulture, $"{name} {slot + 1}") : name;
    }

    /// <summary>Heroes in their class colour, Alice and her skills in hers, troops in theirs.</summary>
    private Color ColorOf(string key)
    {
        if (key == DamageSource.Alice) return aliceColor;
        var (slot, name) = DamageSource.Split(key);
        if (name.Length == 0) return troopColor;
        if (slot < 0) return aliceColor;
        var id = Enumerable.Range(HeroCatalogue.BasicArcherID, HeroCatalogue.HeroCount).FirstOrDefault(h => HeroCatalogue.NameOf(h) == name);
        var cls = id > 0 ? (int)HeroCatalogue.ClassOf(id) : -1;
        return cls >= 0 && cls < listClassColor.Length ? listClassColor[cls] : troopColor;
    }

    /// <summary>Whole numbers up to 9999, then thousands and millions with one decimal.</summary>
    public static string Compact(long n) => n switch
    {
        < 10_000 => n.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => (n / 1000.0).ToString("0.#", CultureInfo.InvariantCulture) + "k",
        _ => (n / 1_000_000.0).ToString("0.#", CultureInfo.InvariantCulture) + "M",
    };
}
