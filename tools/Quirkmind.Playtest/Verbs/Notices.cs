using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quirkmind.Playtest.Verbs;

/// <summary>
/// The licence notices that a download must carry, worked out from what it really holds: each of its files, and each
/// package that its build names, is looked up in the release's table of notices. Whatever the table leaves out stops the
/// release, so that a new library cannot ship without its notice.
/// </summary>
public static class Notices
{
    /// <summary>The game's own notice, which a Debian package gives in its copyright's first paragraph.</summary>
    public const string OwnNotice = "Quirkmind.txt";

    public sealed record Entry(bool IsPackage, Regex[] Names, string[] Notices);

    /// <summary>What a build's *.deps.json says: its packages, the managed files that each brings, and the paths of their natives.</summary>
    public sealed record Build(IReadOnlyList<string> Packages, IReadOnlyDictionary<string, string> ManagedFiles, IReadOnlyList<string> Natives);

    /// <summary>The notices needed, and what has none: empty when the download may ship.</summary>
    public sealed record Verdict(IReadOnlyCollection<string> Notices, IReadOnlyList<string> Faults);

    public static IReadOnlyList<Entry> ReadTable(string text)
    {
        var entries = new List<Entry>();
        foreach (var (line, number) in text.Split('\n').Select((line, index) => (line.Trim(), index + 1)))
        {
            if (line is "" || line.StartsWith('#'))
                continue;
            var halves = line.Split(':', 2);
            var names = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var notices = halves.Length == 2 ? halves[1].Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];
            if (names is not ["package" or "file", _, ..] || notices is [])
                throw new FormatException($"line {number} of the table is not \"package|file NAME...: NOTICE...\": {line}");
            var isPackage = names[0] == "package";
            entries.Add(new Entry(isPackage, [.. names[1..].Select(name => Glob(name, isPackage ? "^" : "(?:^|/)"))], notices));
        }
        return entries;
    }

    public static Build ReadBuild(string depsJson)
    {
        using var deps = JsonDocument.Parse(depsJson);
        var packages = new List<string>();
        var managed = new Dictionary<string, string>(StringComparer.Ordinal);
        var natives = new List<string>();
        foreach (var target in deps.RootElement.GetProperty("targets").EnumerateObject())
        {
            foreach (var library in target.Value.EnumerateObject())
            {
                var name = library.Name.Split('/')[0];
                if (!packages.Contains(name))
                    packages.Add(name);
                if (library.Value.TryGetProperty("runtime", out var runtime))
                {
                    foreach (var file in runtime.EnumerateObject())
                        managed[Path.GetFileName(file.Name)] = name;
                }
                if (library.Value.TryGetProperty("runtimeTargets", out var targets))
                    natives.AddRange(targets.EnumerateObject().Where(file => file.Value.GetProperty("assetType").GetString() == "native").Select(file => file.Name));
                if (library.Value.TryGetProperty("native", out var native))
                    natives.AddRange(native.EnumerateObject().Select(file => file.Name));
            }
        }
        return new Build(packages, managed, natives);
    }

    /// <summary>Judges the files of a download, by their paths in it, and the packages of its build.</summary>
    public static Verdict Judge(IReadOnlyList<Entry> table, IEnumerable<string> files, Build build)
    {
        var notices = new SortedSet<string>(StringComparer.Ordinal);
        var faults = new List<string>();
        foreach (var package in build.Packages)
        {
            if (Find(table, isPackage: true, package) is { } entry)
                notices.UnionWith(entry.Notices);
            else
                faults.Add($"the package {package} has no notice in the table");
        }
        foreach (var file in files)
        {
            if (Find(table, isPackage: false, file) is { } entry)
                notices.UnionWith(entry.Notices);
            // A managed assembly is its package's code, whose notice came with the package.
            else if (!build.ManagedFiles.ContainsKey(Path.GetFileName(file)))
                faults.Add($"{file} has no notice in the table");
        }
        return new Verdict(notices, faults);
    }

    /// <summary>The bundled files whose notices go beyond the game's own and that no Files paragraph of a Debian copyright names.</summary>
    public static IReadOnlyList<string> UnnamedInCopyright(IReadOnlyList<Entry> table, IEnumerable<string> files, string copyright, string under)
    {
        var named = Regex.Matches(copyright, @"^Files:(.*(?:\n .*)*)", RegexOptions.Multiline)
            .SelectMany(paragraph => paragraph.Groups[1].Value.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            .Where(pattern => pattern != "*")
            .Select(pattern => new Regex("^" + Regex.Escape(pattern).Replace(@"\*", ".*").Replace(@"\?", ".") + "$"))
            .ToArray();
        return
        [
            .. files.Where(file => Find(table, isPackage: false, file) is { } entry && entry.Notices.Any(notice => notice != OwnNotice))
                .Where(file => !named.Any(pattern => pattern.IsMatch($"{under}/{file}"))),
        ];
    }

    /// <summary>./dev notices: copies the notices of what the folder holds into its licenses folder, or fails naming what has none.</summary>
    public static int Run(string folder, string tablePath, string[] depsPaths, string[] sources, string? into, string? copyright, string under)
    {
        var table = ReadTable(File.ReadAllText(tablePath));
        var builds = depsPaths.Select(path => ReadBuild(File.ReadAllText(path))).ToArray();
        var build = new Build(
            [.. builds.SelectMany(one => one.Packages).Distinct()],
            builds.SelectMany(one => one.ManagedFiles).DistinctBy(pair => pair.Key).ToDictionary(),
            [.. builds.SelectMany(one => one.Natives)]);
        var own = into is null ? null : Path.GetRelativePath(folder, into).Replace('\\', '/') + "/";
        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(file => own is null || !file.StartsWith(own, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();
        var verdict = Judge(table, files, build);
        var faults = verdict.Faults.ToList();
        var found = verdict.Notices.ToDictionary(notice => notice, notice => sources.Select(source => Path.Combine(source, notice)).FirstOrDefault(File.Exists));
        faults.AddRange(found.Where(pair => pair.Value is null).Select(pair => $"the notice {pair.Key} is in none of {string.Join(", ", sources)}"));
        if (copyright is not null)
            faults.AddRange(UnnamedInCopyright(table, files, File.ReadAllText(copyright), under).Select(file => $"{copyright} names no {under}/{file}"));
        if (faults is not [])
        {
            foreach (var fault in faults)
                Console.Error.WriteLine($"notices: {folder}: {fault}");
            return 1;
        }
        if (into is not null)
        {
            Directory.CreateDirectory(into);
            foreach (var (notice, source) in found)
                File.Copy(source!, Path.Combine(into, notice), overwrite: true);
        }
        Console.WriteLine($"notices: {files.Length} files and {build.Packages.Count} packages need {found.Count} notices{(into is null ? "" : $", in {into}")}");
        return 0;
    }

    private static Entry? Find(IReadOnlyList<Entry> table, bool isPackage, string name) =>
        table.FirstOrDefault(entry => entry.IsPackage == isPackage && entry.Names.Any(pattern => pattern.IsMatch(name)));

    // A file's name matches it wherever it lies, and a name with a slash matches the end of its path.
    private static Regex Glob(string name, string start) =>
        new(start + Regex.Escape(name).Replace(@"\*", "[^/]*").Replace(@"\?", "[^/]") + "$", RegexOptions.CultureInvariant);
}
