/*
 * Checks ReadSymbols on raw bytes from both sides: a real Linux raylib binary must yield a nonzero
 * address for both requested names, and plain text must yield an empty result, not an exception.
 */
using Wardens.Desktop.Host;

namespace Wardens.Desktop.Tests;

public class LocalSymbolsTests
{
    /// <summary>The window's button listener relies on this: the bundled raylib keeps its symbol table.</summary>
    [Fact]
    public void The_bundled_raylib_names_the_button_listener_setter_and_an_exported_function()
    {
        // The file is only read, not loaded.
        var file = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var symbols = LocalSymbols.ReadSymbols(File.ReadAllBytes(file), ["glfwSetMouseButtonCallback", "InitWindow"]);
        Assert.Equal(2, symbols.Count);
        Assert.All(symbols.Values, address => Assert.NotEqual(0ul, address));
    }

    [Fact]
    public void A_file_that_is_not_a_library_names_nothing()
    {
        Assert.Empty(LocalSymbols.ReadSymbols("not an ELF file at all, just text"u8.ToArray(), ["InitWindow"]));
    }
}
