/*
 * Checks the symbol lookup by running it on the real raylib library and on byte arrays it must
 * turn down. The first test compares the result with the system loader: names present are found, a
 * made-up name is left out without an error, and the distance between two exports matches the one
 * in memory. The other two pass input that is no 64-bit ELF file, or only the start of one, and
 * expect an empty result and no exception.
 */
using System.Runtime.InteropServices;
using Cafe.Engine.Raylib.Native;

namespace Cafe.Desktop.Tests.Backend;

/// <summary>The symbol table of the shipped native library is where the button listener is found.</summary>
public sealed class ElfSymbolTableTests
{
    private static readonly string Library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [SkippableFact]
    public void The_shipped_library_lists_the_button_listener_and_its_exports_at_their_loaded_offsets()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The listener is found only in the Linux library.");
        Assert.True(File.Exists(Library), $"The native library is not next to the tests: '{Library}'.");

        var found = ElfSymbolTable.Find(File.ReadAllBytes(Library), ["glfwSetMouseButtonCallback", "glfwGetCurrentContext", "IsMouseButtonDown", "IsKeyDown", "NoSuchFunction"]);

        Assert.Contains("glfwSetMouseButtonCallback", found.Keys);
        Assert.Contains("glfwGetCurrentContext", found.Keys);
        Assert.DoesNotContain("NoSuchFunction", found.Keys);

        // Two exports lie as far apart in memory as their symbol values say: the load address found from one holds for the rest.
        var handle = NativeLibrary.Load(Library);
        var apart = (long)NativeLibrary.GetExport(handle, "IsKeyDown") - (long)NativeLibrary.GetExport(handle, "IsMouseButtonDown");
        Assert.Equal((long)found["IsKeyDown"] - (long)found["IsMouseButtonDown"], apart);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7F, (byte)'E', (byte)'L', (byte)'F', 1, 1 })]
    [InlineData(new byte[] { (byte)'M', (byte)'Z', 0x90, 0 })]
    public void A_file_that_is_not_a_64_bit_elf_lists_nothing(byte[] file)
    {
        // The 64 added zeros give even the empty case the length of a 64-bit ELF header, so length
        // alone cannot turn these files down. The second case has the right magic but class byte
        // 1, which means 32-bit.
        var padded = file.Concat(new byte[64]).ToArray();

        Assert.Empty(ElfSymbolTable.Find(padded, ["glfwSetMouseButtonCallback"]));
    }

    [SkippableFact]
    public void A_truncated_library_lists_nothing_instead_of_reading_past_its_end()
    {
        Skip.IfNot(File.Exists(Library), "No Linux library here.");
        // The cut keeps the ELF header intact, so the magic and class still match while the header
        // describes a file longer than this array.
        var head = File.ReadAllBytes(Library).AsSpan(0, 4096).ToArray();

        Assert.Empty(ElfSymbolTable.Find(head, ["glfwSetMouseButtonCallback"]));
    }
}
