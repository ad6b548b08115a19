using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Wardens.Engine;

namespace Wardens.Game.Flow;

/// <summary>
/// The screen as a player sees it, one JSON object a line: what each visible element is, its path under
/// its canvas, where it sits in window pixels (top-left origin), and whether a click there would press
/// it; texts add their words and colour.
/// </summary>
public sealed class ScreenDump(World world)
{
    public IEnumerable<string> Lines() => new ScreenElements(world).Visible().Select(ToJson);

    public static string ToJson(ScreenElement e)
    {
        using var buffer = new MemoryStream();
        // Texts read as the player sees them ("Shield +1"); quotes and control characters are still escaped.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("kind", e.Kind.ToString().ToLowerInvariant());
            json.WriteString("name", e.Name);
            if (e.Graphic is UIText text) json.WriteString("text", text.text);
            json.WriteNumber("x", (int)MathF.Round(e.Bounds.X));
            json.WriteNumber("y", (int)MathF.Round(e.Bounds.Y));
            json.WriteNumber("w", (int)MathF.Round(e.Bounds.Width));
            json.WriteNumber("h", (int)MathF.Round(e.Bounds.Height));
            if (e.Graphic is UIText) json.WriteString("colour", Hex(e.Graphic.color));
            json.WriteBoolean("clickable", e.Clickable);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static string Hex(Color c)
    {
        static int Channel(float v) => (int)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return $"#{Channel(c.R):x2}{Channel(c.G):x2}{Channel(c.B):x2}";
    }
}
