using System.Text;

namespace Wardens.Game.Content;

/// <summary>Long texts broken into lines at spaces, for boxes that hold a few words a line.</summary>
public static class TextWrap
{
    /// <summary>Characters a line holds in a box of this width: the game's font runs about half its size wide.</summary>
    public static int CharsPerLine(float width, float fontSize) => Math.Max(1, (int)(width / (fontSize * 0.52f)));

    public static string Wrap(string text, int maxChars)
    {
        var result = new StringBuilder();
        var line = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line > 0 && line + 1 + word.Length > maxChars)
            {
                result.Append('\n');
                line = 0;
            }
            else if (line > 0)
            {
                result.Append(' ');
                line++;
            }
            result.Append(word);
            line += word.Length;
        }
        return result.ToString();
    }
}
