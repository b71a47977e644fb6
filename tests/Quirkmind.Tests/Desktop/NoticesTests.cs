/*
 * Checks that a release carries the licence notices for what it bundles. Notices.ReadTable parses
 * the table of notices and Notices.ReadBuild the build's deps.json; Notices.Judge compares both
 * with a list of files and returns faults and the notices needed. The first test does this with
 * the real table and build, the next two with SmallTable and SmallBuild. The last runs the whole
 * verb through Notices.Run on files in a scratch folder and looks at its exit code and the copied
 * texts.
 */
using System.Text.RegularExpressions;
using Quirkmind.Playtest.Verbs;

namespace Quirkmind.Tests;

public sealed class NoticesTests : IDisposable
{
    private static readonly string Release = Path.Combine(AppContext.BaseDirectory, "release");

    // A table as small as the cases need, beside the release's own.
    private const string SmallTable = """
        # the game
        package quirkmind Kit.*: Quirkmind.txt
        file quirkmind: Quirkmind.txt Runtime.txt
        file Pages/*: Quirkmind.txt
        file libkit.so: Kit.txt
        """;

    /// <summary>
    /// Both packages match a pattern of SmallTable, so a fault in a test that uses this build
    /// unchanged comes from the file under test. The dictionary leads from a managed file to its
    /// package: Kit.Managed.dll has no file line in the table and gets its notice through
    /// Kit.Managed, which matches Kit.*.
    /// </summary>
    private static readonly Notices.Build SmallBuild = new(
        ["quirkmind", "Kit.Managed"], new Dictionary<string, string> { ["Kit.Managed.dll"] = "Kit.Managed" }, []);

    private readonly string _scratch = Directory.CreateTempSubdirectory("notices").FullName;

    public void Dispose() => Directory.Delete(_scratch, recursive: true);

    [Fact]
    public void EveryPackageAndNativeOfTheGamesBuildForTheReleasedSystemsHasANoticeThatExists()
    {
        var table = Notices.ReadTable(File.ReadAllText(Path.Combine(Release, "notices")));
        // The build beside the tests names the natives of every system; the release is made for these, without symbols.
        var build = Notices.ReadBuild(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "quirkmind.deps.json")));
        // Only files directly in a native folder of these five systems count, and debug symbols
        // are left out.
        var natives = build.Natives.Where(path => Regex.IsMatch(path, "^runtimes/(linux-x64|win-x64|osx|osx-arm64|osx-x64)/native/[^/]+$") && !path.EndsWith(".pdb")).ToArray();

        var verdict = Notices.Judge(table, [.. natives, "quirkmind", "quirkmind.exe"], build);

        Assert.Empty(verdict.Faults);
        // These two guard the filter above: if it matched nothing, there would be hardly anything
        // to judge and the test could pass for no reason.
        Assert.Contains("runtimes/win-x64/native/SDL3.dll", natives);
        Assert.Contains("runtimes/osx/native/libSkiaSharp.dylib", natives);
        Assert.All(verdict.Notices, notice => Assert.True(File.Exists(Path.Combine(Release, "licenses", notice)), $"{notice} is not in tools/release/licenses"));
        // The first set is the least that must be there; the table may ask for more notices than
        // these six.
        Assert.Superset(new SortedSet<string> { "dotnet.txt", "SkiaSharp.txt", "HarfBuzz.txt", "SDL.txt", "Svg.Custom.txt", "FreeType.txt" }, new SortedSet<string>(verdict.Notices));
    }

    [Theory]
    [InlineData("quirkmind", null)]
    [InlineData("MacOS/quirkmind", null)]
    [InlineData("Resources/Pages/terms.html", null)]
    [InlineData("Kit.Managed.dll", null)]
    [InlineData("libkit.so", null)]
    [InlineData("libnew.so", "libnew.so has no notice in the table")]
    [InlineData("Pages/deeper/page.css", "Pages/deeper/page.css has no notice in the table")]
    [InlineData("quirkmind.dll", "quirkmind.dll has no notice in the table")]
    public void AFileIsBundledOnlyWithANotice(string file, string? fault)
    {
        var verdict = Notices.Judge(Notices.ReadTable(SmallTable), [file], SmallBuild);

        Assert.Equal(fault is null ? [] : [fault], verdict.Faults);
    }

    [Fact]
    public void APackageOfTheBuildThatTheTableLeavesOutIsRefused()
    {
        var build = SmallBuild with { Packages = ["quirkmind", "Kit.Managed", "New.Package"] };

        var verdict = Notices.Judge(Notices.ReadTable(SmallTable), ["libkit.so"], build);

        // A package without a notice is a fault even though no bundled file comes from it, and the
        // notices of the rest are still listed.
        Assert.Equal(["the package New.Package has no notice in the table"], verdict.Faults);
        Assert.Equal(["Kit.txt", "Quirkmind.txt"], verdict.Notices);
    }

    [Fact]
    public void TheVerbCopiesExactlyTheNoticesNeededOrFailsLeavingNone()
    {
        var (download, texts) = (Folder("download"), Folder("texts"));
        foreach (var file in new[] { "quirkmind", "libkit.so", "Pages/terms.html" })
            Write(download, file, "");
        // Each text holds its own name, so a copy can be told by its content. Unused.txt must stay
        // behind, as nothing in the table asks for it.
        foreach (var notice in new[] { "Quirkmind.txt", "Runtime.txt", "Kit.txt", "Unused.txt" })
            Write(texts, notice, notice);
        Write(_scratch, "notices", SmallTable);
        Write(_scratch, "deps.json", """{"targets": {"x": {"quirkmind/1.0.0": {"runtime": {"quirkmind.dll": {}}}}}}""");
        Write(_scratch, "copyright", "Files: *\nLicense: Own\n\nFiles: usr/lib/quirkmind/quirkmind\n usr/lib/quirkmind/lib*.so\nLicense: Kit\n");
        var into = Path.Combine(download, "licenses");
        int Run(string? copyright = null) => Notices.Run(download, Path.Combine(_scratch, "notices"), [Path.Combine(_scratch, "deps.json")], [texts],
            into, copyright, "usr/lib/quirkmind");

        Assert.Equal(0, Run());
        Assert.Equal(["Kit.txt", "Quirkmind.txt", "Runtime.txt"], Directory.GetFiles(into).Select(Path.GetFileName).Order());
        Assert.Equal("Kit.txt", File.ReadAllText(Path.Combine(into, "Kit.txt")));
        // Run again, it does not take the notices that it copied in for bundled files.
        Assert.Equal(0, Run(Path.Combine(_scratch, "copyright")));

        // Now only the catch-all paragraph is left, without the one that gave the program and its
        // library the Kit licence, and the same download is refused.
        Write(_scratch, "copyright", "Files: *\nLicense: Own\n");
        Assert.Equal(1, Run(Path.Combine(_scratch, "copyright")));

        // The earlier runs left this folder behind. It has to go first, or the last check could
        // not tell whether the failing run made one.
        Directory.Delete(into, recursive: true);
        File.Delete(Path.Combine(texts, "Kit.txt"));
        Assert.Equal(1, Run());
        Assert.False(Directory.Exists(into));
    }

    private string Folder(string name) => Directory.CreateDirectory(Path.Combine(_scratch, name)).FullName;

    /// <summary>
    /// Makes the parent folders too, which Pages/terms.html needs.
    /// </summary>
    private static void Write(string folder, string file, string text)
    {
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
