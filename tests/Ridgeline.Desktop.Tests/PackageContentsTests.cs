/*
 * Checks the packaged downloads from the outside. The Linux one is examined as an unpacked folder
 * and put through its install and uninstall scripts under a made-up home, while the macOS and
 * Windows ones are read straight from their zip archives. The class fixture supplies the folder
 * and the archives, and a test is skipped when its download was not packaged. Executables are
 * recognised by parsing their ELF, Mach-O or PE headers by hand, so the foreign ones never have to
 * run here.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.Xml.Linq;

namespace Ridgeline.Desktop.Tests;

/// <summary>What each download holds, read from the archives ./package.sh wrote; and the Linux one's install scripts.</summary>
[Collection(DesktopCollection.Name)]
public sealed class PackageContentsTests(UnpackedDownload download) : IClassFixture<UnpackedDownload>
{
    /// <summary>
    /// Names that a notices file must mention, looked up as case-sensitive substrings.
    /// </summary>
    private static readonly string[] Notices = ["raylib", "Raylib-cs", "DejaVu", ".NET", "zlib", "MIT"];

    /// <summary>
    /// Read from the build's own properties, so the bundle is compared with the value the build
    /// uses. Single throws if the element is missing or occurs twice.
    /// </summary>
    private static string BundleId =>
        XDocument.Load(Path.Join(DesktopProgram.RepositoryRoot, "Directory.Build.props")).Descendants("RidgelineBundleId").Single().Value;

    [SkippableFact]
    public void The_linux_download_is_a_native_program_with_its_library_fonts_notices_launcher_and_icons()
    {
        Skip.If(download.Folder == null, UnpackedDownload.NotPackaged);
        var folder = download.Folder!;

        // The literal is split because \x takes up to four hex digits: "\x7FELF" would read the E
        // as part of the number.
        Assert.Equal("\x7F" + "ELF", System.Text.Encoding.ASCII.GetString(File.ReadAllBytes(download.Program).AsSpan(0, 4)));
        // The system is checked first because GetUnixFileMode throws on Windows.
        Assert.True(OperatingSystem.IsLinux() && File.GetUnixFileMode(download.Program).HasFlag(UnixFileMode.OtherExecute), "the program is not marked runnable");
        foreach (var file in new[] { "libraylib.so", "assets/fonts/DejaVuSans.ttf", "assets/fonts/DejaVuSans-Bold.ttf", "install.sh", "uninstall.sh" })
            Assert.True(File.Exists(Path.Join(folder, file)), $"{file} is missing");
        // Nothing of a .NET runtime beside it: the program is the whole of it.
        Assert.Empty(Directory.GetFiles(folder, "*.dll", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(folder, "libcoreclr.so", SearchOption.AllDirectories));
        AssertNotices(File.ReadAllText(Path.Join(folder, "THIRD-PARTY-NOTICES")));
        Assert.Contains(".NET", File.ReadAllText(Path.Join(folder, RuntimeNotices)));

        var entry = File.ReadAllLines(Path.Join(folder, "ridgeline.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        foreach (var line in new[] { "Type=Application", "Name=Ridgeline", "Icon=ridgeline", "Terminal=false" })
            Assert.Contains(line, entry);
        // [11..] cuts off "Categories=". Splitting then compares whole names, so "ActionGame"
        // alone would not pass for "Game".
        Assert.Contains("Game", entry.Single(l => l.StartsWith("Categories=", StringComparison.Ordinal))[11..].Split(';'));
        // "Comment=" takes 8 characters, so at least 13 must follow it.
        Assert.Contains(entry, l => l.StartsWith("Comment=", StringComparison.Ordinal) && l.Length > 20);
        // The sizes desktops look for, each its size in pixels.
        foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
        {
            var icon = PngImage.Load(Path.Join(folder, "icons", "hicolor", $"{size}x{size}", "apps", "ridgeline.png"));
            Assert.Equal((size, size), (icon.Width, icon.Height));
        }
    }

    [SkippableFact]
    public void Install_and_uninstall_put_the_game_under_local_and_take_it_away_leaving_saved_progress_alone()
    {
        Skip.If(download.Folder == null, UnpackedDownload.NotPackaged);
        using var temp = new TempFolder();
        var home = temp.File("home");
        var share = Path.Join(home, ".local", "share");
        // The game's saves lie in the same share folder that receives the launcher and icons,
        // which is where a careless uninstall would take them too.
        var saves = Directory.CreateDirectory(Path.Join(share, "ridgeline")).FullName;
        File.WriteAllText(Path.Join(saves, "progress.json"), "{\"version\":1,\"values\":{\"Earnings\":4321}}\n");
        var kept = File.ReadAllBytes(Path.Join(saves, "progress.json"));

        // The working directory is the temporary folder, not the download, so the script has to
        // find its own files wherever it is called from.
        Script(Path.Join(download.Folder, "install.sh"), home, temp.Path);
        var game = Path.Join(home, ".local", "lib", "ridgeline");
        var command = new FileInfo(Path.Join(home, ".local", "bin", "ridgeline"));
        Assert.Equal(Path.Join(game, "ridgeline"), command.LinkTarget);
        Assert.True(File.Exists(Path.Join(game, "libraylib.so")) && File.Exists(Path.Join(game, "THIRD-PARTY-NOTICES")));
        var launcher = File.ReadAllLines(Path.Join(share, "applications", "ridgeline.desktop"));
        Assert.Contains($"Exec=\"{Path.Join(game, "ridgeline")}\"", launcher);
        Assert.True(File.Exists(Path.Join(share, "icons", "hicolor", "256x256", "apps", "ridgeline.png")));
        // The installed command runs from its link, finding its library beside the real file.
        var version = Process.Start(new ProcessStartInfo(command.FullName, "--version") { RedirectStandardOutput = true })!;
        Assert.Equal($"Ridgeline {DesktopProgram.BuildVersion}", version.StandardOutput.ReadToEnd().Trim());
        version.WaitForExit();

        // This is the installed copy of the script, so it removes the very folder it is running
        // from.
        Script(Path.Join(game, "uninstall.sh"), home, temp.Path);
        Assert.False(Directory.Exists(game));
        // FileInfo caches what it read before the uninstall; without Refresh the old state would
        // be tested.
        command.Refresh();
        // LinkTarget reads the link itself, so a link left dangling after its target was deleted
        // is caught as well.
        Assert.False(command.Exists || command.LinkTarget != null, "the command's link is still there");
        Assert.False(File.Exists(Path.Join(share, "applications", "ridgeline.desktop")));
        // GetFiles throws if the folder is gone, so the uninstall must take the icons but leave
        // the icons folder.
        Assert.Empty(Directory.GetFiles(Path.Join(share, "icons"), "ridgeline.png", SearchOption.AllDirectories));
        Assert.Equal(kept, File.ReadAllBytes(Path.Join(saves, "progress.json")));
    }

    /// <summary>
    /// The Mach-O processor numbers: 0x01000000 marks a 64-bit type, with 12 for ARM and 7 for x86
    /// in the low byte.
    /// </summary>
    public static TheoryData<string, uint> MacPlatforms() => new() { { "osx-arm64", 0x0100000C }, { "osx-x64", 0x01000007 } };

    [SkippableTheory]
    [MemberData(nameof(MacPlatforms))]
    public void A_mac_download_is_an_app_bundle_with_its_version_identifier_icon_and_library(string platform, uint cpu)
    {
        Skip.If(download.Dist == null, UnpackedDownload.NotPackaged);
        using var zip = ZipFile.OpenRead(download.Archive($"{platform}.zip"));
        const string contents = "Ridgeline.app/Contents/";

        var plist = XDocument.Parse(Text(zip, contents + "Info.plist"));
        Assert.Equal("plist", plist.Root!.Name.LocalName);
        // A plist dict lists key and value elements in turn, so chunks of two make the pairs. A
        // nested dict or array counts as one element and keeps the pairing intact.
        var keys = plist.Root.Element("dict")!.Elements().Chunk(2).ToDictionary(kv => kv[0].Value, kv => kv[1]);
        Assert.Equal(DesktopProgram.BuildVersion, keys["CFBundleShortVersionString"].Value);
        Assert.Equal(BundleId, keys["CFBundleIdentifier"].Value);
        Assert.Equal("APPL", keys["CFBundlePackageType"].Value);

        // The name comes from the plist, so this also proves that the plist points at a file that
        // is really there.
        var executable = zip.GetEntry(contents + "MacOS/" + keys["CFBundleExecutable"].Value);
        Assert.NotNull(executable);
        // The upper 16 bits hold the Unix mode, and 0x49 is octal 111, execute for owner, group
        // and others. Mode 755 (0x1ED) keeps all three bits; 644 (0x1A4) keeps none.
        Assert.True(((executable.ExternalAttributes >> 16) & 0x49) == 0x49, "the program is not marked runnable");
        AssertMachO(Bytes(zip, executable.FullName), cpu);
        AssertMachO(Bytes(zip, contents + "MacOS/libraylib.dylib"), cpu);
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(Bytes(zip, contents + "Resources/" + keys["CFBundleIconFile"].Value), 0, 4));
        AssertFontsAndNotices(zip, contents + "MacOS/");
    }

    [SkippableFact]
    public void The_windows_download_is_ridgeline_exe_with_its_icon_beside_raylib_the_fonts_and_notices()
    {
        Skip.If(download.Dist == null, UnpackedDownload.NotPackaged);
        using var zip = ZipFile.OpenRead(download.Archive("win-x64.zip"));

        var exe = Bytes(zip, "Ridgeline/Ridgeline.exe");
        // 0x8664 is the PE machine number for x64.
        Assert.Equal(0x8664, PeMachine(exe));
        Assert.True(HasIconGroup(exe), "Ridgeline.exe carries no icon");
        var library = Bytes(zip, "Ridgeline/raylib.dll");
        Assert.Equal(0x8664, PeMachine(library));
        Assert.False(HasIconGroup(library)); // the check tells a file with an icon from one without
        AssertFontsAndNotices(zip, "Ridgeline/");
    }

    private static void AssertFontsAndNotices(ZipArchive zip, string folder)
    {
        // The size limit also rejects an empty or cut-off font, which is then reported as missing
        // too.
        foreach (var font in new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" })
            Assert.True(zip.GetEntry(folder + "assets/fonts/" + font) is { Length: > 100_000 }, $"{font} is missing");
        AssertNotices(Text(zip, folder + "THIRD-PARTY-NOTICES"));
        Assert.Contains(".NET", Text(zip, folder + RuntimeNotices));
    }

    // The notices of the runtime each package carries, beside ours.
    private const string RuntimeNotices = "licenses/dotnet-runtime-THIRD-PARTY-NOTICES.txt";

    private static void AssertNotices(string text)
    {
        foreach (var name in Notices) Assert.Contains(name, text);
    }

    private static void AssertMachO(byte[] file, uint cpu)
    {
        // Read little-endian, so the file starts with CF FA ED FE. A universal binary has another
        // magic number and would fail: each download carries a single architecture.
        Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(file)); // 64-bit Mach-O
        Assert.Equal(cpu, BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(4)));
    }

    private static int PeMachine(byte[] pe)
    {
        Assert.Equal("MZ", System.Text.Encoding.ASCII.GetString(pe, 0, 2));
        // The four bytes at 0x3C give the offset of the PE signature; the machine number follows
        // its four bytes.
        var header = BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(0x3C));
        Assert.Equal("PE\0\0", System.Text.Encoding.ASCII.GetString(pe, header, 4));
        return BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(header + 4));
    }

    /// <summary>Whether the executable's resources hold an icon group (type 14), which the Windows shell shows.</summary>
    private static bool HasIconGroup(byte[] pe)
    {
        // Expects a 64-bit PE file, which the callers establish with PeMachine first. From the
        // signature, the section count is at +6, the optional header's size at +20 and the
        // optional header itself at +24.
        var header = BinaryPrimitives.ReadInt32LittleEndian(pe.AsSpan(0x3C));
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(header + 6));
        var optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(header + 20));
        var optional = header + 24;
        var resourceRva = BinaryPrimitives.ReadUInt32LittleEndian(pe.AsSpan(optional + 112 + 2 * 8)); // PE32+: the third data directory
        for (var i = 0; i < sections; i++)
        {
            // The section table follows the optional header, 40 bytes an entry: virtual size at
            // +8, virtual address at +12, file offset at +20.
            var s = optional + optionalSize + 40 * i;
            var (va, size, raw) = (BinaryPrimitives.ReadUInt32LittleEndian(pe.AsSpan(s + 12)),
                BinaryPrimitives.ReadUInt32LittleEndian(pe.AsSpan(s + 8)), BinaryPrimitives.ReadUInt32LittleEndian(pe.AsSpan(s + 20)));
            // Only the section whose address range holds the resource directory matters. A file
            // without resources has address 0 there, matches no section and ends in false.
            if (resourceRva < va || resourceRva >= va + size) continue;
            // Turns a memory address into a file offset: address 0x9010 in a section at 0x9000,
            // stored at 0x5000, is found at 0x5010.
            var root = (int)(raw + resourceRva - va);
            var named = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(root + 12));
            var ids = BinaryPrimitives.ReadUInt16LittleEndian(pe.AsSpan(root + 14));
            // The root directory has a 16-byte header, then 8-byte entries, named ones before
            // numbered ones. With 1 named and 3 numbered, entries 1 to 3 are searched for type 14.
            for (var e = named; e < named + ids; e++)
                if (BinaryPrimitives.ReadUInt32LittleEndian(pe.AsSpan(root + 16 + 8 * e)) == 14) return true;
        }
        return false;
    }

    private static byte[] Bytes(ZipArchive zip, string name)
    {
        var entry = zip.GetEntry(name);
        Assert.True(entry != null, $"{name} is missing");
        using var s = entry.Open();
        // A compressed entry's stream cannot seek, and the header checks jump about in the file,
        // so it is copied out whole.
        using var copy = new MemoryStream();
        s.CopyTo(copy);
        return copy.ToArray();
    }

    private static string Text(ZipArchive zip, string name) => System.Text.Encoding.UTF8.GetString(Bytes(zip, name));

    private static void Script(string script, string home, string workDir)
    {
        var start = new ProcessStartInfo("/bin/sh") { WorkingDirectory = workDir, RedirectStandardOutput = true, RedirectStandardError = true };
        // Passed to sh as an argument, so the script runs even without its execute bit.
        start.ArgumentList.Add(script);
        // Cleared so that the test runner's own variables cannot steer the script away from the
        // made-up home.
        start.Environment.Clear();
        foreach (var (k, v) in UnpackedDownload.PlayerEnvironment(home)) start.Environment[k] = v;
        start.Environment["PATH"] = "/usr/bin:/bin"; // the scripts' own tools: cp, sed, ln
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEnd() + p.StandardError.ReadToEnd();
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"{Path.GetFileName(script)} failed: {output}");
    }
}
