/*
 * Opens font faces from a folder of font files or from the system's installed families, and checks
 * which one was taken and what was logged. The tests rely on fonts installed on the machine: one
 * is copied from the system's font directory, others are found by family name.
 */
namespace Quirkmind.Tests;

public sealed class FontFaceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own empty folder and log.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quirkmind-fonts-").FullName;
    private readonly Recorder _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFileInTheFolderComesBeforeTheSystemsFamily()
    {
        // Another face under the file's name shows which of the two was taken.
        File.Copy("/usr/share/fonts/truetype/motoya-l-maruberi/MTLmr3m.ttf", Path.Combine(_folder, "Comfortaa-Bold.ttf"));

        using var face = Comfortaa.Open(_folder, _log);

        Assert.Equal("MotoyaLMaru", face?.FamilyName);
        Assert.Empty(_log.Log);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void WithoutItsFileTheFamilyComesFromTheSystem(bool fromFolder, int warnings)
    {
        using var face = Comfortaa.Open(fromFolder ? _folder : null, _log);

        Assert.Equal("Comfortaa", face?.FamilyName);
        // A folder that lacks the file earns one warning naming it; with no folder given there is
        // nothing to miss, and so no warning.
        Assert.Equal(warnings, _log.Log.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("Comfortaa-Bold.ttf")));
    }

    [Fact]
    public void AFaceThatIsNowhereIsNamedInTheLog()
    {
        File.WriteAllText(Path.Combine(_folder, "Nowhere.ttf"), "not a font");

        // The file exists but holds no font, and no such family is installed, so both sources fail
        // and the result is null.
        Assert.Null(new FontFace("Nowhere Round", SKFontStyle.Bold, "Nowhere.ttf").Open(_folder, _log));
        Assert.Equal(2, _log.Log.Count(line => line.Message.Contains("Nowhere")));
    }

    [Fact]
    public void TheGamesFacesCoverEachOfItsScripts()
    {
        var faces = Quirkmind.Game.Art.Lettering.Faces.Select(face => face.Open(null, _log)).ToList();

        // The order matters too: Comfortaa below takes the first face, and the weight check takes
        // the second.
        Assert.Equal(["Comfortaa", "MotoyaLMaru", "NanumSquareRound"], faces.Select(face => face?.FamilyName));
        // The Japanese face is taken as it is, since a bold made up for it would clog its kanji.
        Assert.Equal(SKFontStyleWeight.Normal, (SKFontStyleWeight)faces[1]!.FontWeight);
        Assert.Empty(_log.Log);
    }

    private static FontFace Comfortaa => Quirkmind.Game.Art.Lettering.Faces[0];
}
