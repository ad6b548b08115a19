using System.Runtime.InteropServices;
using System.Text;

namespace Wardens.Desktop.Host;

/// <summary>
/// Finds functions a loaded native library carries but does not export, from the symbol table in its
/// file and where the process mapped it. Linux only; anything unexpected gives null.
/// </summary>
public static class LocalSymbols
{
    private const uint SymbolTable = 2;

    /// <summary>
    /// The address of <paramref name="name"/> in the mapped library whose file name contains
    /// <paramref name="library"/>, checked against a function it exports (<paramref name="anchor"/>) so a
    /// file that does not match what was loaded is never trusted.
    /// </summary>
    public static IntPtr? Find(string library, string name, string anchor)
    {
        try
        {
            if (MappedBase(library) is not var (path, baseAddress)) return null;
            if (!NativeLibrary.TryLoad(path, out var handle) || !NativeLibrary.TryGetExport(handle, anchor, out var anchorAddress)) return null;
            var symbols = ReadSymbols(File.ReadAllBytes(path), [name, anchor]);
            if (!symbols.TryGetValue(name, out var at) || !symbols.TryGetValue(anchor, out var anchorAt)) return null;
            if ((long)baseAddress + (long)anchorAt != (long)anchorAddress) return null;
            return checked((IntPtr)((long)baseAddress + (long)at));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or FormatException or IndexOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>The library's file and its load address: the mapping of its first byte.</summary>
    private static (string Path, ulong Base)? MappedBase(string library)
    {
        if (!File.Exists("/proc/self/maps")) return null;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || !parts[5].Contains(library, StringComparison.Ordinal) || parts[2] != "00000000") continue;
            return (parts[5].Trim(), Convert.ToUInt64(parts[0].Split('-')[0], 16));
        }
        return null;
    }

    /// <summary>The values of the named symbols in a 64-bit little-endian ELF file's symbol table.</summary>
    internal static Dictionary<string, ulong> ReadSymbols(byte[] elf, IReadOnlyCollection<string> wanted)
    {
        var found = new Dictionary<string, ulong>();
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[4] != 2 || elf[5] != 1) return found;
        var sectionsAt = (long)BitConverter.ToUInt64(elf, 0x28);
        int entrySize = BitConverter.ToUInt16(elf, 0x3A), count = BitConverter.ToUInt16(elf, 0x3C);
        for (var i = 0; i < count; i++)
        {
            var header = (int)(sectionsAt + i * entrySize);
            if (BitConverter.ToUInt32(elf, header + 4) != SymbolTable) continue;
            var strings = (int)(sectionsAt + BitConverter.ToUInt32(elf, header + 0x28) * entrySize);
            var stringsAt = (long)BitConverter.ToUInt64(elf, strings + 0x18);
            long at = (long)BitConverter.ToUInt64(elf, header + 0x18), size = (long)BitConverter.ToUInt64(elf, header + 0x20);
            for (var s = at; s + 24 <= at + size; s += 24)
            {
                var name = NameAt(elf, stringsAt + BitConverter.ToUInt32(elf, (int)s));
                if (wanted.Contains(name)) found[name] = BitConverter.ToUInt64(elf, (int)s + 8);
            }
        }
        return found;
    }

    private static string NameAt(byte[] elf, long at)
    {
        var end = Array.IndexOf(elf, (byte)0, (int)at);
        return Encoding.ASCII.GetString(elf, (int)at, end - (int)at);
    }
}
